namespace Durvik.Engine;

/// <summary>A choice among the 32 layers. Templates write it as a list of layer numbers, or <c>all</c>.</summary>
public readonly record struct LayerMask(int Bits) : IYamlValue<LayerMask>
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return bits;
    }

    public static LayerMask Read(Yaml yaml) => yaml.Text == "all" ? All : Of(yaml.As<int[]>());

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
