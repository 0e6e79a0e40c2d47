using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Durvik.Server;

/// <summary>
/// The room the saves keep on the disk, decided here alone. Each change gives back the pages it left unused, but for a few that the
/// next changes are likely to fill; the log is emptied into the file every few hundred kilobytes and cut back to that size after, so
/// that a busy moment does not leave it large. A new file is made so from its first page, and one made before that is rewritten once.
/// </summary>
public sealed partial class Database
{
    /// <summary>Free pages the file keeps for the next changes before it gives the rest back to the disk.</summary>
    private const int KeptFreePages = 16;

    /// <summary>What the file says of itself once its free pages can be given back.</summary>
    private const long IncrementalVacuum = 2;

    private const string RoomOfANewFile = "PRAGMA auto_vacuum = INCREMENTAL";

    /// <summary>
    /// The log is emptied into the file once it holds 64 of the file's 4 KB pages, and then cut back to 256 KB, however large one change
    /// made it.
    /// </summary>
    private const string RoomSettings = RoomOfANewFile + "; PRAGMA wal_autocheckpoint = 64; PRAGMA journal_size_limit = 262144";

    /// <summary>Whether the disk, or the limit set on the file, left no room. The transaction that met it has been undone.</summary>
    public static bool IsFull(Exception error) => error is SqliteException { SqliteErrorCode: SQLITE_FULL };

    /// <summary>Whether the file could not be opened, read or written. That says nothing about what it holds.</summary>
    public static bool IsOutOfReach(SqliteException error) => error.SqliteErrorCode is SQLITE_READONLY or SQLITE_IOERR or SQLITE_CANTOPEN;

    /// <summary>Lets the file grow by this many pages at most, as a disk that is nearly full would.</summary>
    internal void LimitGrowth(long pages) => Execute($"PRAGMA max_page_count = {Execute<long>("PRAGMA page_count") + pages}");

    internal void LiftGrowthLimit() => Execute("PRAGMA max_page_count = 4294967294");

    /// <summary>What the integrity check finds wrong with the file, or "ok".</summary>
    internal string? CheckIntegrity() => Execute<string>("PRAGMA integrity_check");

    /// <summary>Returns to the disk the pages the file no longer uses, but for a few that the next changes are likely to fill; every transaction ends with it.</summary>
    private void GiveBackFreePages()
    {
        if (Execute<long>("PRAGMA freelist_count") > KeptFreePages)
        {
            Execute("PRAGMA incremental_vacuum");
        }
    }

    /// <summary>
    /// A file made before the pages it frees went back to the disk is rewritten once, in a transaction of its own, so that they do. That
    /// needs room for a copy, and the saves are sound without it: a file that could not be rewritten goes on as it is, and the next
    /// start tries again.
    /// </summary>
    private void LetShrink()
    {
        if (Execute<long>("PRAGMA auto_vacuum") != IncrementalVacuum)
        {
            try
            {
                Execute("PRAGMA auto_vacuum = INCREMENTAL; VACUUM");
            }
            catch (SqliteException error)
            {
                RulesLog.Error($"The saves keep the room they no longer use, for now: {error.Message}");
            }
        }
    }
}
