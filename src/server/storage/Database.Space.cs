using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Durvik.Server;

public sealed partial class Database
{
    /// <summary>Whether the disk, or the limit set on the file, left no room. The transaction that met it has been undone.</summary>
    public static bool IsFull(Exception error) => error is SqliteException { SqliteErrorCode: SQLITE_FULL };

    /// <summary>Whether the file could not be opened, read or written. That says nothing about what it holds.</summary>
    public static bool IsOutOfReach(SqliteException error) => error.SqliteErrorCode is SQLITE_READONLY or SQLITE_IOERR or SQLITE_CANTOPEN;

    /// <summary>Lets the file grow by this many pages at most, as a disk that is nearly full would.</summary>
    internal void LimitGrowth(long pages) => Execute($"PRAGMA max_page_count = {Execute<long>("PRAGMA page_count") + pages}");

    internal void LiftGrowthLimit() => Execute("PRAGMA max_page_count = 4294967294");

    /// <summary>What the integrity check finds wrong with the file, or "ok".</summary>
    internal string? CheckIntegrity() => Execute<string>("PRAGMA integrity_check");
}
