namespace Durvik.Engine;

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Active,

    // These three are on top of the pose the node was built in, so one clip fits rigs of any proportions.
    Move,
    Turn,
    Grow,

    Setting,
}

/// <summary>Something a clip drives, written <c>Node.property</c> or <c>Node.Component.setting</c>. Without a node it is the animator's own.</summary>
internal sealed record Channel(string Target, string? Component, string Property)
{
    public ChannelKind Kind { get; } = Component is null && Enum.TryParse<ChannelKind>(Property, ignoreCase: true, out var kind) ? kind : ChannelKind.Setting;

    public bool IsAngle => Kind is ChannelKind.Rotation or ChannelKind.Turn;

    /// <summary>What it returns to in a clip that leaves it out; none when it stays as it was left.</summary>
    public Vector4? Rest => Kind switch
    {
        ChannelKind.Move or ChannelKind.Turn => Vector4.Zero,
        ChannelKind.Grow => Vector4.One,
        _ => null,
    };

    public static Channel Parse(string text, Yaml place) => text.Split('.') switch
    {
        [var property] => new("", null, property),
        [var target, var property] => new(target, null, property),
        [var target, var component, var property] => new(target, component, property),
        _ => throw place.Error($"'{text}' is not Node.property"),
    };

    public Keyframes ReadKeys(Yaml yaml, Ease usualEase)
    {
        var isSwitch = (yaml.Fields?.Values.FirstOrDefault() ?? yaml).Text is "true" or "false";
        return Keyframes.Read(yaml, isSwitch ? Ease.Step : usualEase, ReadValue);
    }

    public override string ToString() => $"{Target}.{Property}";

    private Vector4 ReadValue(Yaml yaml) => yaml.Text switch
    {
        "true" => Vector4.One,
        "false" => Vector4.Zero,
        { Length: 6 or 8 } text when Kind == ChannelKind.Setting && Color.TryParse(text, out var color) => color.ToVector(),
        not null when IsAngle => new Vector4(0, 0, yaml.As<float>(), 0),
        not null => new Vector4(yaml.As<float>()),
        _ when yaml.Items?.Count == 4 => yaml.As<Vector4>(),
        _ => new Vector4(YamlValues.ReadVector3(yaml, missingZ: Kind is ChannelKind.Scale or ChannelKind.Grow ? 1 : 0), 0),
    };
}
