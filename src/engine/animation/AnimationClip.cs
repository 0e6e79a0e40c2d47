namespace Durvik.Engine;

/// <summary>One state of an <see cref="AnimationSet"/> and the keyframes it plays.</summary>
public sealed class AnimationClip
{
    private const float UsualFade = 0.08f;

    internal AnimationClip(string state, Yaml yaml, bool isRig)
    {
        Name = State = state;
        Loop = yaml.Get("loop", false);
        Next = yaml.Get<string?>("next", null);
        Fade = yaml.Get("fade", isRig ? UsualFade : 0);
        var ease = yaml.Get("ease", Ease.Smooth);
        foreach (var (key, keys) in yaml.AsMap().Where(field => field.Key is not ("length" or "loop" or "next" or "fade" or "ease")))
        {
            var channel = Channel.Parse(key, keys);
            Tracks[channel] = channel.ReadKeys(keys, ease);
        }
        Length = yaml.Get("length", Tracks.Values.Select(track => track.EndTime).DefaultIfEmpty().Max());
    }

    /// <summary>The state's name, behind the set's prefix and an underscore if it has one.</summary>
    public string Name { get; internal set; }

    public string State { get; }

    /// <summary>In seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>The state that follows by itself when this one has played out.</summary>
    public string? Next { get; }

    /// <summary>The seconds over which the pose before it blends into it.</summary>
    public float Fade { get; }

    internal Dictionary<Channel, Keyframes> Tracks { get; } = [];

    /// <summary>The tracks in the order of the set's channels, with gaps for those this clip leaves alone.</summary>
    internal Keyframes?[] ByChannel { get; set; } = [];
}
