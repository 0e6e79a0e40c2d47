namespace Durvik.Engine;

/// <summary>A number over a life or a length, from 0 to 1. Written as evenly spread values, <c>[0, 1, 0]</c>, or as keys, <c>{0: 0, 0.2 out: 1, 1: 0}</c>.</summary>
public sealed class Curve(Keyframes keys) : IYamlValue<Curve>
{
    public static Curve One { get; } = Of(1);

    public static Curve Of(params float[] values) => new(Keyframes.Spread([.. values.Select(value => new Vector4(value))]));

    public static Curve Read(Yaml yaml) =>
        yaml.Items is { Count: > 0 } ? Of(yaml.As<float[]>()) : new(Keyframes.Read(yaml, Ease.Linear, value => new Vector4(value.As<float>())));

    public float At(float t) => keys.At(t).X;
}

/// <summary>A <see cref="Curve"/> of colours.</summary>
public sealed class Gradient(Keyframes keys) : IYamlValue<Gradient>
{
    public static Gradient White { get; } = Of(Color.White);

    public static Gradient Of(params Color[] colors) => new(Keyframes.Spread([.. colors.Select(color => color.ToVector())]));

    public static Gradient Read(Yaml yaml) =>
        yaml.Items is { Count: > 0 } ? Of(yaml.As<Color[]>()) : new(Keyframes.Read(yaml, Ease.Linear, value => value.As<Color>().ToVector()));

    public Color At(float t) => Color.FromVector(keys.At(t));
}

/// <summary>A number drawn anew each time. Written as <c>[least, most]</c> or as one number.</summary>
public readonly record struct FloatRange(float Min, float Max) : IYamlValue<FloatRange>
{
    /// <summary>The largest size it can have, whatever its sign.</summary>
    public float Reach => MathF.Max(MathF.Abs(Min), MathF.Abs(Max));

    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public static FloatRange Read(Yaml yaml) => yaml.As<Vector2>() is var ends ? new FloatRange(ends.X, ends.Y) : default;

    public float Draw(Random random) => random.Between(Min, Max);
}
