namespace Durvik.Data;

public sealed partial class ksGameText
{
    private static readonly string[] _TimeText1 = ["GT_Days", "GT_Hours", "GT_Minutes", "GT_Seconds"];
    private static readonly string[] _TimeText2 = ["{Days}", "{Hours}", "{Minutes}", "{Seconds}"];

    /// <summary>A countdown of at most <paramref name="part"/> consecutive units, from the largest that is not zero.</summary>
    public static string GetTimeString(int seconds, int part, bool hide_zero)
    {
        int[] values = Split(TimeSpan.FromSeconds(seconds));
        int secondsUnit = values.Length - 1;
        int first = Array.FindIndex(values, value => value >= 1);
        if (first < 0)
            first = secondsUnit;

        string text = FillTime(values, unit => unit >= first && unit - first < part && !(hide_zero && values[unit] == 0));
        return text.Length > 0 ? text : OneValue(GetUnitText(secondsUnit, 0));
    }

    /// <summary>Every unit that is not zero.</summary>
    public static string GetTimeString(TimeSpan span)
    {
        int[] values = Split(span);
        return FillTime(values, unit => values[unit] != 0);
    }

    public static string GetOnePartTimeString(TimeSpan span) => JoinLargestUnits(span, 1);

    public static string GetTwoPartTimeString(TimeSpan span) => JoinLargestUnits(span, 2);

    /// <summary>A clock text: "01 Day 02:03:04", "02 Days 00:24:42", "02:03:04", "03:04".</summary>
    /// <remarks>
    /// The days are worded by the language for their number, as every count is ("1일 02:03:04"); the clock itself is the same everywhere. After days
    /// the hours always stand, so that minutes never read as hours.
    /// </remarks>
    public static string GetTimeShortString(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;

        string hours = span.Hours > 0 || span.Days > 0 ? TwoDigits(span.Hours) + ":" : "";
        string clock = $"{hours}{TwoDigits(span.Minutes)}:{TwoDigits(span.Seconds)}";
        return span.Days > 0 ? OneValue(FormatCount("GT_Time_DaysClock", span.Days, DayCount(span.Days), "Days", ("Clock", clock))) : clock;
    }

    /// <summary>
    /// The days before a clock, with as many digits at least as the language writes them there: "01 Day" in English, "1 d" where a
    /// leading zero would read as a misprint.
    /// </summary>
    private static string DayCount(int days) =>
        IsHasText("GT_Time_DayDigits") && GetText("GT_Time_DayDigits") == "1" ? days.ToString(CultureInfo.InvariantCulture) : TwoDigits(days);

    /// <summary>The two largest parts of the clock text; days and hours count only when they are not zero. A time gone by reads "00:00".</summary>
    public static string GetTimeTwoPartShortString(TimeSpan span)
    {
        const int MinutesUnit = 2;
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;

        var parts = Split(span).Where((value, unit) => unit < MinutesUnit ? value > 0 : value >= 0);
        return string.Join(':', parts.Take(2).Select(TwoDigits));
    }

    public static string GetMinutes(TimeSpan span) =>
        Replace("GT_Minutes", "{Value}", span.TotalMinutes.ToString(CultureInfo.InvariantCulture));

    public static string GetDateYMDW(DateTime date, bool week) => Format(
        "GT_Date",
        ("Y", $"{date.Year}"),
        ("M", $"{date.Month}"),
        ("D", $"{date.Day}"),
        ("W", week ? GetText("GT_" + date.DayOfWeek) : ""));

    /// <summary>The name of a weekday, from 1 for Sunday to 7 for Saturday.</summary>
    public static string GetWeek(int type) => type is >= 1 and <= 7 ? GetText("GT_" + (DayOfWeek)(type - 1)) : "";

    private static int[] Split(TimeSpan span) => [span.Days, span.Hours, span.Minutes, span.Seconds];

    private static string GetUnitText(int unit, int value) => Format(_TimeText1[unit], ("Value", $"{Math.Abs(value)}"));

    /// <summary>
    /// A time is one value: its numbers, units and days stay on one line, as a label's value does ("Renova em" | "1 d 11:59:50",
    /// never "Renova em 1 d" | "11:59:50"), so the spaces the language writes between them do not break.
    /// </summary>
    private static string OneValue(string time) => time.Replace(' ', '\u00A0');

    // Trimmed, because the template keeps the blanks between units that are left out.
    private static string FillTime(int[] values, Func<int, bool> isShown)
    {
        var fills = new (string Name, string? Value)[values.Length];
        for (int unit = 0; unit < values.Length; unit++)
            fills[unit] = (_TimeText2[unit][1..^1], isShown(unit) ? GetUnitText(unit, values[unit]) : "");
        return OneValue(Format("GT_Time", fills).Trim(' '));
    }

    /// <summary>The largest units that are not zero, each joined to the next as the language joins them: "20m 3s", "20分3秒".</summary>
    private static string JoinLargestUnits(TimeSpan span, int count)
    {
        var units = Split(span).Index().Where(unit => unit.Item != 0).Take(count).Select(unit => GetUnitText(unit.Index, unit.Item));
        return OneValue(units.Aggregate("", (larger, smaller) => larger.Length == 0 ? smaller : JoinUnits(larger, smaller)));
    }

    // A table without the language's forms (the start texts alone) spaces them, as the game's own tables were first written.
    private static string JoinUnits(string larger, string smaller) =>
        IsHasText("GT_Time_Units") ? Format("GT_Time_Units", ("Larger", larger), ("Smaller", smaller)) : larger + " " + smaller;
}
