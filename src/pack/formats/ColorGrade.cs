using System.Numerics;

namespace Durvik.Pack;

/// <summary>The recipe of a colour look-up table: squares side by side, with red across each, green up, and blue from square to square.</summary>
public sealed class ColorGrade
{
    public const string Ending = ".lut";

    private const int Steps = 16;

    public Color Tint { get; set; } = Color.White;

    public static AssetFile Bake(AssetFile source) =>
        new(source.Stem + Texture.Extension, source.Source, Texture.Paint(Steps * Steps, Steps, source.ReadYaml().As<ColorGrade>().ColorAt).ToPng());

    private Color ColorAt(Vector2 uv)
    {
        var (blue, red) = Math.DivRem((int)(uv.X * Steps * Steps), Steps);
        return Color.FromVector(new Vector4(new Vector3(red, (int)(uv.Y * Steps), blue) / (Steps - 1), 1)) * Tint;
    }
}
