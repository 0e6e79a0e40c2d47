namespace Durvik.Engine;

/// <summary>The states an <see cref="Animator"/> can be in, shared by all who use it. docs/motion.md describes the format.</summary>
public sealed class AnimationSet : IAsset<AnimationSet>, IYamlValue<AnimationSet>
{
    private const int DeepestBase = 8;

    private readonly OrderedDictionary<string, AnimationClip> _states = [];
    private readonly Dictionary<string, string> _triggers = [];

    private AnimationSet(Yaml yaml, string? usualPrefix)
    {
        var layers = Layers(yaml, 0).ToList();
        Yaml? Field(string key) => layers.Select(layer => layer[key]).LastOrDefault(value => value is not null);

        IsRig = Field("rig")?.As<bool>() ?? false;
        foreach (var layer in layers)
        {
            foreach (var (state, clip) in layer["states"]?.AsMap() ?? [])
                _states[state] = new AnimationClip(state, clip, IsRig);
            foreach (var (trigger, state) in layer["triggers"]?.AsMap() ?? [])
                _triggers[trigger] = state.AsText();
        }

        Channels = [.. _states.Values.SelectMany(clip => clip.Tracks.Keys).Distinct()];
        var prefix = Field("prefix")?.AsText() ?? (IsRig ? usualPrefix : null);
        foreach (var clip in _states.Values)
        {
            clip.Name = prefix is null ? clip.State : $"{prefix}_{clip.State}";
            clip.ByChannel = Array.ConvertAll(Channels, channel => clip.Tracks.GetValueOrDefault(channel));
        }

        var start = Field("start") is { } given ? given.As<string?>() : _states.ContainsKey("Idle") ? "Idle" : _states.Keys.FirstOrDefault();
        if (_states.Values.Select(clip => clip.Next).Concat(_triggers.Values).Append(start).FirstOrDefault(name => name is not null && Find(name) is null) is { } unknown)
            throw yaml.Error($"there is no state '{unknown}'");
        Start = start is null ? null : Find(start);
    }

    public static string Extension => ".anim";

    public IReadOnlyList<AnimationClip> Clips => _states.Values;

    public AnimationClip? Start { get; }

    /// <summary>Made for models: clips blend into each other, bones may be absent, and the pose is only worked out when it is drawn.</summary>
    public bool IsRig { get; }

    internal Channel[] Channels { get; }

    public static AnimationSet Load(AssetFile file) => new(Variables.Fill(file.ReadYaml()), file.Stem.Replace("_", ""));

    /// <summary>A template names a set or writes one in place.</summary>
    public static AnimationSet Read(Yaml yaml) => yaml.Text is { } name
        ? Assets.Find<AnimationSet>(name) ?? throw yaml.Error($"there is no asset {name}{Extension}")
        : new AnimationSet(yaml, null);

    public AnimationClip? Find(string state) => _states.GetValueOrDefault(state);

    /// <summary>A trigger leads to the state of its own name unless the set says otherwise.</summary>
    public AnimationClip? FindTriggered(string trigger) => Find(_triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>The sets this one builds on, and then itself.</summary>
    private static IEnumerable<Yaml> Layers(Yaml yaml, int depth)
    {
        if (yaml.Allow("base", "rig", "prefix", "start", "triggers", "states")["base"] is not { } name)
            return [yaml];
        if (depth > DeepestBase)
            throw name.Error($"{name.Text} builds on itself");
        var file = Assets.Mounted.Select(bundle => bundle.FindFile(name.AsText() + Extension)).FirstOrDefault(found => found is not null)
            ?? throw name.Error($"there is no asset {name.Text}{Extension}");
        return Layers(Variables.Fill(file.ReadYaml()), depth + 1).Append(yaml);
    }
}
