namespace Durvik.Engine;

/// <summary>Where a line may end. Korean breaks at spaces like English; Chinese and Japanese between most characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;)]}%…、。，．！？：；）］｝」』】〉》〕・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ”’ๆฯ";
    private const string NeverLast = "([{（［｛「『【〈《〔“‘";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B' or '\t' or '\r' or '\n';

    public static bool AllowedBetween(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;

        // Thai has no spaces between words. These are the places where a syllable is certain to begin.
        if (IsThai(before) && IsThai(after))
            return !ThaiLeadingVowels.Contains(before) && (ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before));
        return before == '-' && char.IsLetter(after);
    }

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    private static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60';
}
