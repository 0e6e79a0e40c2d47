namespace Durvik.Data;

/// <summary>A code that brings the rows of a reward group by mail, once per account and once per group, between two times.</summary>
public sealed record Coupon(string Code, int Group, int RewardGroup, DateTimeOffset Start, DateTimeOffset End)
{
    public const int LongestCode = 32;

    /// <summary>The code as it is listed: trimmed and in upper case.</summary>
    public static string Normalize(string typed) => typed.Trim().ToUpperInvariant();

    /// <summary>Letters, digits and hyphens, and not too long; no such code is looked up otherwise.</summary>
    public static bool IsWellFormed(string code) =>
        code.Length is > 0 and <= LongestCode && code.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');

    public bool IsOpenAt(DateTimeOffset now) => now >= Start && now < End;
}

/// <summary>
/// The coupons, which only the server reads: lines of Code, Group, RewardGroup, Start and End, after a header, with times in UTC
/// such as 2027-01-01 00:00.
/// </summary>
public static class CouponList
{
    public const string FileName = "Coupons.csv";
    public const string Header = "Code,Group,RewardGroup,Start,End";

    /// <exception cref="FormatException">A line, with its number, that is not a coupon.</exception>
    public static List<Coupon> Parse(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        if (lines[0].Trim() != Header)
            throw new FormatException($"line 1: the header must be {Header}");

        List<Coupon> coupons = [];
        foreach (var (index, line) in lines.Index().Skip(1).Where(entry => entry.Item.Trim().Length > 0 && !entry.Item.StartsWith('#')))
        {
            try
            {
                coupons.Add(ParseLine(line));
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }

        if (coupons.CountBy(coupon => coupon.Code).FirstOrDefault(count => count.Value > 1) is { Key: { } twice })
            throw new FormatException($"{twice} is listed twice");
        return coupons;
    }

    private static Coupon ParseLine(string line)
    {
        if (line.Split(',') is not [var code, var group, var reward, var start, var end])
            throw new FormatException("a coupon has five cells");
        code = code.Trim();
        if (code != Coupon.Normalize(code) || !Coupon.IsWellFormed(code))
            throw new FormatException($"{code} is not a code of up to {Coupon.LongestCode} capitals, digits and hyphens");
        var coupon = new Coupon(code, int.Parse(group, CultureInfo.InvariantCulture), int.Parse(reward, CultureInfo.InvariantCulture), Time(start), Time(end));
        return coupon.Start < coupon.End ? coupon : throw new FormatException($"{code} ends before it starts");
    }

    private static DateTimeOffset Time(string text) =>
        DateTimeOffset.ParseExact(text.Trim(), "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
}
