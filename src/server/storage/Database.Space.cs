using Microsoft.Data.Sqlite;

namespace Durvik.Server;

public sealed partial class Database
{
    private const int ReadOnlyCode = 8;
    private const int IoErrorCode = 10;
    private const int FullCode = 13;
    private const int CantOpenCode = 14;

    /// <summary>Whether the disk, or the limit set on the file, left no room. The transaction that met it has been undone.</summary>
    public static bool IsFull(Exception error) => error is SqliteException { SqliteErrorCode: FullCode };

    /// <summary>Lets the file grow by this many pages at most, as a disk that is nearly full would.</summary>
    internal void LimitGrowth(long pages) => Execute($"PRAGMA max_page_count = {Execute<long>("PRAGMA page_count") + pages}");

    internal void LiftGrowthLimit() => Execute("PRAGMA max_page_count = 4294967294");

    /// <summary>What the integrity check finds wrong with the file, or "ok".</summary>
    internal string? CheckIntegrity() => Execute<string>("PRAGMA integrity_check");
}
