namespace Durvik.Tools;

/// <summary>What the game's resident memory is made of, from the system's own account of its mappings, where it gives one.</summary>
internal static class Resident
{
    private const string Mappings = "/proc/self/smaps";
    private const double Megabyte = 1 << 20;

    /// <summary>Each share by the name of what holds it; the software renderer's compiler counts apart.</summary>
    private static readonly (string Share, Func<string, bool> Holds)[] s_shares =
    [
        ("native heap", name => name == "[heap]"),
        ("renderer's compiler", name => name.Contains("libLLVM", StringComparison.Ordinal) || name.Contains("_dri.so", StringComparison.Ordinal)),
        ("compiled code", name => name.Contains("doublemapper", StringComparison.Ordinal)),
        ("other anonymous", name => name.Length == 0 || name.StartsWith('[')),
        ("libraries and fonts", _ => true),
    ];

    /// <summary>For example "managed heap 90, other anonymous 35, native heap 60, ..." in MB; empty where the system keeps no such account.</summary>
    public static string Breakdown()
    {
        if (!File.Exists(Mappings))
            return "";
        var kilobytes = new long[s_shares.Length];
        var share = s_shares.Length - 1;
        foreach (var line in File.ReadLines(Mappings))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var name = fields.Length == 6 ? fields[5].Trim() : "";
                share = Array.FindIndex(s_shares, candidate => candidate.Holds(name));
            }
            else if (fields is ["Rss:", var size, ..])
            {
                kilobytes[share] += long.Parse(size, CultureInfo.InvariantCulture);
            }
        }

        // The managed heap is anonymous memory too, and is told apart by what the collector has committed.
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        var anonymous = Array.FindIndex(s_shares, candidate => candidate.Share == "other anonymous");
        var parts = s_shares.Select((candidate, i) => (candidate.Share, Megabytes: kilobytes[i] / 1024.0 - (i == anonymous ? managed : 0)));
        return string.Join(", ", parts.Prepend((Share: "managed heap", Megabytes: managed)).Select(part => $"{part.Share} {part.Megabytes:F0}"));
    }
}
