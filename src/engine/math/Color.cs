/*
 * Holds colours as four floats and converts them to and from packed bytes, vectors and hexadecimal
 * text. Arithmetic leaves channels unclamped, so sums may pass 1 until ToByte limits them on the
 * way to Packed or ToString. TryParse does the reading for Hex, and also reads back what ToString
 * writes, to byte precision.
 */
namespace Durvik.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in memory order red, green, blue, alpha, as vertices and textures hold them.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A * f);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour that <see cref="Packed"/> gave these four bytes.</summary>
    public static Color FromPacked(uint packed) => FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Alpha is blended apart from the other channels, so halfway from White to Clear is (0.5, 0.5,
    /// 0.5, 0.5), a grey and not a fainter white.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads 3, 4, 6 or 8 hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves White in the out parameter.
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        var width = text.Length > 4 ? 8 : 4;
        var max = (1u << width) - 1;
        // Without alpha digits, full alpha is appended as the lowest channel: "F80" becomes
        // 0xF80F, read as 15/15, 8/15, 0/15 and 15/15.
        if (text.Length is 3 or 6)
            bits = bits << width | max;
        float Channel(int fromEnd) => (bits >> fromEnd * width & max) / (float)max;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public override readonly string ToString() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding 0.5 before the cast, which truncates, rounds to the nearest byte: 0.5 gives 128. NaN
    /// gives 0, through Clamp01.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
