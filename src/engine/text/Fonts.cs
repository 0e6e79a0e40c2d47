using System.Text;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>Finds, among the system's fonts, one for each character.</summary>
public static class Fonts
{
    private static readonly string[] s_preferredFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly Dictionary<(string Family, int Weight), FontFace> s_faces = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), FontFace?> s_fallbacks = [];
    private static readonly FontFace?[] s_primary = new FontFace?[2];

    /// <summary>The player's language as a tag such as "ko" or "zh-TW". It picks the regional shapes of Han characters, and labels look their keys up anew.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            s_fallbacks.Clear();
            Label.RefreshAll();
        }
    } = "en";

    /// <summary>Whether every character has a glyph in some font.</summary>
    public static bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune == Rune.ReplacementChar || Rune.IsControl(rune) || IsEmoticon(rune.Value) || Find(rune.Value, bold: true) is null)
                return false;
        }
        return true;
    }

    /// <summary>Characters of the private use area are drawn as sprites: U+E001 is the sprite "Emoticon_E001".</summary>
    internal static bool IsEmoticon(int codePoint) => codePoint is >= 0xE000 and <= 0xF8FF;

    internal static FontFace Primary(bool bold) => s_primary[bold ? 1 : 0] ??= FaceOf(
        s_preferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, Style(bold))).FirstOrDefault(found => found is not null)
        ?? SKTypeface.Default);

    internal static FontFace? Find(int codePoint, bool bold)
    {
        if (!s_fallbacks.TryGetValue((codePoint, bold), out var face))
            s_fallbacks[(codePoint, bold)] = face = Primary(bold).Has(codePoint) ? Primary(bold) : Search(codePoint, bold);
        return face;
    }

    private static FontFace? Search(int codePoint, bool bold)
    {
        // Asking the system takes milliseconds, and a page of Chinese has hundreds of different characters.
        var block = codePoint is >= 0x4E00 and <= 0x9FFF ? '一' : codePoint is >= 0xAC00 and <= 0xD7A3 ? '가' : codePoint & ~0x7F | 1;
        if (block != codePoint && Find(block, bold) is { } neighbour && neighbour.Has(codePoint))
            return neighbour;

        var thai = codePoint is >= 0x0E00 and <= 0x0E7F;
        var typeface = SKFontManager.Default.MatchCharacter(thai ? "Noto Sans Thai" : RegionalFamily(), Style(bold), [Language], codePoint);
        return typeface is null ? null : FaceOf(typeface);
    }

    private static string RegionalFamily() => "Noto Sans CJK " + Language switch
    {
        "ko" => "KR",
        "ja" => "JP",
        "zh-TW" or "zh-Hant" => "TC",
        _ => "SC",
    };

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static FontFace FaceOf(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return s_faces.TryGetValue(key, out var face) ? face : s_faces[key] = new FontFace(typeface);
    }
}
