namespace Durvik.Server;

public sealed partial class Database
{
    /// <summary>Lets the file grow by this many pages at most, as a disk that is nearly full would.</summary>
    internal void LimitGrowth(long pages) => Execute($"PRAGMA max_page_count = {Execute<long>("PRAGMA page_count") + pages}");

    internal void LiftGrowthLimit() => Execute("PRAGMA max_page_count = 4294967294");

    /// <summary>What the integrity check finds wrong with the file, or "ok".</summary>
    internal string? CheckIntegrity() => Execute<string>("PRAGMA integrity_check");
}
