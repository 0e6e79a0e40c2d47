using System.Numerics;

namespace Durvik.Data;

public sealed partial class ksGameText
{
    /// <summary>Whether a nickname holds only characters that the current language allows.</summary>
    public static bool CheckFilterName(string strString) =>
        strString.All(letter => char.IsAsciiLetterOrDigit(letter) || IsOfLanguage(letter, ksGameServiceType.LANGUAGE_TYPE));

    public static bool IsEnglishOrNumber(string strText) => strText.All(char.IsAsciiLetterOrDigit);

    public static bool IsAlphabet(string strText) => strText is [var letter] && char.IsAsciiLetter(letter);

    /// <summary>RRGGBB from channels of 0 to 1.</summary>
    public static string GetColorToString(float r, float g, float b) =>
        Convert.ToHexString([(byte)(r * byte.MaxValue), (byte)(g * byte.MaxValue), (byte)(b * byte.MaxValue)]);

    /// <summary>Red, green, blue and a full alpha from a text that starts with RRGGBB.</summary>
    public static Vector4 GetStringToColor(string hex)
    {
        byte[] channels = Convert.FromHexString(hex.AsSpan(0, 6));
        return new Vector4(channels[0], channels[1], channels[2], byte.MaxValue) / byte.MaxValue;
    }

    private static bool IsOfLanguage(char letter, ksE_LANGUAGE_TYPE language) => language switch
    {
        ksE_LANGUAGE_TYPE.KOR => IsHangul(letter),
        ksE_LANGUAGE_TYPE.JPN => IsKana(letter) || IsIdeograph(letter),
        _ => true,
    };

    private static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3';

    private static bool IsKana(char letter) => letter is >= '\u3040' and <= '\u30FF';

    private static bool IsIdeograph(char letter) => letter is >= '\u4E00' and < '\u9FD0';
}
