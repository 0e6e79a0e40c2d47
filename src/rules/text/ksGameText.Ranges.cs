namespace Durvik.Data;

public sealed partial class ksGameText
{
    // The marks the game's own tables were first written with; a table without the language's forms (the start texts alone) keeps them.
    private const string RangeMark = "~";

    /// <summary>Two bounds as the language joins them: "11~12" in English, "11–12" where a dash does it. Either may carry its unit already.</summary>
    public static string GetRange(string from, string to) =>
        IsHasText("GT_Range") ? Format("GT_Range", ("From", from), ("To", to)) : from + RangeMark + to;

    /// <summary>A band with no upper end, as the last of a ranking's: "81~" in English, "81+" where that reads better.</summary>
    public static string GetRangeFrom(string from) =>
        IsHasText("GT_Range_From") ? Format("GT_Range_From", ("From", from)) : from + RangeMark;

    /// <summary>
    /// A word or a figure with the count or the aside that belongs to it, "Reset(2/2)", "+493(44)", spaced and bracketed where the language
    /// spaces and brackets it: "Reiniciar (2/2)", "+493 (44)", "重置（2/2）".
    /// </summary>
    public static string WithCount(string word, string count) =>
        IsHasText("GT_Word_Count") ? Format("GT_Word_Count", ("Word", word), ("Count", count)) : $"{word} ({count})";
}
