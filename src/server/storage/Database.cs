using Microsoft.Data.Sqlite;

namespace Durvik.Server;

/// <summary>The saves: one SQLite file in the home folder. Requests take turns, each in a transaction of its own.</summary>
public sealed partial class Database : IDisposable
{
    public const string FileName = HomeFiles.Saves;

    /// <summary>The version of the tables. Each account document carries its own.</summary>
    private const long Version = 3;

    /// <summary>
    /// The mark in the file's header of saves that a scripted run made, whose clock its requests moved and whose accounts came from a
    /// file of its own: a game's saves have none, and neither is ever served as the other.
    /// </summary>
    private const long ScriptsMark = 0x52564D53;

    // Device ids, tokens and request ids are credentials, so only their digests are kept.
    private const string Schema = """
        CREATE TABLE cipher (key BLOB NOT NULL, iv BLOB NOT NULL);
        CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, guest BLOB NOT NULL UNIQUE, document TEXT NOT NULL);
        CREATE TABLE tokens (digest BLOB NOT NULL UNIQUE, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE TABLE replies (digest BLOB NOT NULL UNIQUE, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                              reply TEXT NOT NULL);
        """;

    /// <summary>What takes the tables of each version to the next, the first taking version 1 to 2.</summary>
    private static readonly string[] Upgrades =
    [
        // Requests are remembered by the credential they came with, for as long as it is accepted, and the newest of each keep
        // their replies. Those kept before say nothing of theirs, and stay, as few as they are.
        """
        ALTER TABLE replies ADD COLUMN credential BLOB;
        CREATE INDEX replies_by_credential ON replies (credential);
        CREATE INDEX kept_replies_by_credential ON replies (credential) WHERE reply != '';
        """,

        // Only the newest replies of a token are kept whole, and an older request is remembered by the token's number and the first
        // bytes of its own digest (RememberedLength), and goes with the token. The room that a row for each took is given back after.
        """
        CREATE TABLE numbered_tokens (id INTEGER PRIMARY KEY, digest BLOB NOT NULL UNIQUE,
                                      account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE);
        INSERT INTO numbered_tokens SELECT rowid, digest, account FROM tokens;
        DROP TABLE tokens;
        ALTER TABLE numbered_tokens RENAME TO tokens;
        CREATE TABLE answered (token INTEGER NOT NULL REFERENCES tokens ON DELETE CASCADE, request BLOB NOT NULL,
                               PRIMARY KEY (token, request)) WITHOUT ROWID;
        INSERT OR IGNORE INTO answered
            SELECT tokens.id, substr(replies.digest, 1, 8) FROM replies JOIN tokens ON tokens.digest = replies.credential
            WHERE replies.reply = '';
        DELETE FROM replies WHERE reply = '';
        DROP INDEX kept_replies_by_credential;
        """,
    ];

    /// <summary>How each opening sets the file up, beginning with the room it keeps, which a new file must be told before its first page.</summary>
    private const string Settings = RoomSettings + "; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL";

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    private Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ToString());
        _connection.Open();
    }

    /// <param name="forScripts">
    /// Whether a scripted run is to play on them (<see cref="ServerOptions.ForScripts"/>), which a new home's saves are marked with.
    /// </param>
    /// <exception cref="StartException">
    /// The file is damaged, newer than this program, or made for the other of a game and a script. It is left as it is.
    /// </exception>
    public static Database Open(string home, bool forScripts)
    {
        var path = Path.GetFullPath(Path.Combine(home, FileName));
        if (Directory.Exists(path))
        {
            throw new StartException($"The saved games at {path} cannot be opened: it is a folder. It was left untouched.") { Refusal = StartRefusal.OutOfReach };
        }

        try
        {
            if (!File.Exists(path))
            {
                CreateForOwnerOnly(path, forScripts);
            }

            LookBeforeOpening(path, forScripts);

            var database = new Database(path, SqliteOpenMode.ReadWrite);
            database.Execute(Settings);
            database.Transact(database.CreateTablesOnce);
            database.LetShrink();
            return database;
        }
        catch (SqliteException error) when (IsFull(error))
        {
            throw new StartException($"There is no room on the disk for the saved games at {path}. They were left untouched.", error)
            {
                Refusal = StartRefusal.NoRoom,
            };
        }
        catch (SqliteException error) when (IsOutOfReach(error))
        {
            throw new StartException($"The saved games at {path} cannot be opened: the file may not be yours, or may not be a file at all. They were left untouched: {error.Message}", error)
            {
                Refusal = StartRefusal.OutOfReach,
            };
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            throw new StartException($"The saved games at {path} are damaged and were left untouched: {error.Message}", error)
            {
                Refusal = StartRefusal.Damaged,
            };
        }
    }

    /// <summary>
    /// Reads the saves without writing them, to refuse them before they are opened for play. Reading them makes their log beside them
    /// where there was none, which saves that are refused are left without, as they were found.
    /// </summary>
    private static void LookBeforeOpening(string path, bool forScripts)
    {
        var madeByLooking = Array.FindAll(["-wal", "-shm"], end => !File.Exists(path + end));
        try
        {
            using var onlooker = new Database(path, SqliteOpenMode.ReadOnly);
            onlooker.Check(path);
            onlooker.CheckMaker(path, forScripts);
        }
        catch
        {
            foreach (var beside in madeByLooking.Select(end => path + end))
            {
                if (new FileInfo(beside) is { Exists: true } file && (beside.EndsWith("-shm", StringComparison.Ordinal) || file.Length == 0))
                {
                    file.Delete();
                }
            }

            throw;
        }
    }

    /// <summary>Keeps everything the work did, or nothing if it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            GiveBackFreePages();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>
    /// The same for a request, which reads the clock once it has its turn: requests answered side by side read it in the order in
    /// which they change the saves, and so move the game's time on in that order.
    /// </summary>
    /// <param name="held">The time that a scripted run's request holds the clock at (<see cref="ServerClock.Read"/>).</param>
    public T Transact<T>(ServerClock clock, Func<ClockReading, T> work, DateTimeOffset? held = null) => Transact(() => work(clock.Read(held)));

    /// <summary>No request names its session outside the cipher text, so one key serves the whole installation for good.</summary>
    public SessionCipher LoadCipher() =>
        new(Execute<byte[]>("SELECT key FROM cipher") ?? [], Execute<byte[]>("SELECT iv FROM cipher") ?? []);

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// Makes the tables of a new home's saves in a file beside them and then moves it into place, so that no kill leaves an empty file
    /// there: saves without tables are always damage.
    /// </summary>
    private static void CreateForOwnerOnly(string path, bool forScripts)
    {
        var folder = Path.GetDirectoryName(path) ?? path;
        var beside = path + ".part";
        File.Delete(beside + "-journal");
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            File.Create(beside).Dispose();
        }
        else
        {
            const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Directory.CreateDirectory(folder, ReadWrite | UnixFileMode.UserExecute);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, UnixCreateMode = ReadWrite };
            File.Open(beside, options).Dispose();
        }

        using (var fresh = new Database(beside, SqliteOpenMode.ReadWrite))
        {
            fresh.Execute($"{RoomOfANewFile}; PRAGMA synchronous = FULL");
            fresh.Execute($"PRAGMA application_id = {(forScripts ? ScriptsMark : 0)}");
            fresh.Transact(fresh.CreateTablesOnce);
        }

        File.Move(beside, path);
    }

    private void Check(string path)
    {
        var newer = new StartException($"The saved games at {path} come from a newer version of the game and were left untouched.")
        {
            Refusal = StartRefusal.Newer,
        };
        var version = Execute<long>("PRAGMA user_version");
        if (version > Version)
        {
            throw newer;
        }

        if (Execute<string>("PRAGMA quick_check") is not "ok" and var damage)
        {
            throw new InvalidDataException(damage);
        }

        if (Execute<long>("SELECT count(*) FROM sqlite_schema") == 0)
        {
            throw new InvalidDataException("The file holds no tables.");
        }

        if (version == 0 || LoadCipher() is not { Key.Length: SessionCipher.KeySize, IV.Length: SessionCipher.IVSize })
        {
            throw new InvalidDataException("The file holds something else.");
        }

        if (Execute<long?>($"SELECT max(json_extract(document, '$.{nameof(Account.Version)}')) FROM accounts") > Account.CurrentVersion)
        {
            throw newer;
        }

        CheckAccounts();
    }

    /// <summary>
    /// A script may make a rich account, and move the clock by years, in saves of its own; a game's are the player's, and neither kind
    /// is played as the other.
    /// </summary>
    private void CheckMaker(string path, bool forScripts)
    {
        var madeForScripts = Execute<long>("PRAGMA application_id") == ScriptsMark;
        if (madeForScripts && !forScripts)
        {
            throw new StartException($"The saved games at {path} were made by a scripted run, and a game does not play them; they were left untouched.")
            {
                Refusal = StartRefusal.ScriptsSaves,
            };
        }

        if (!madeForScripts && forScripts)
        {
            throw new StartException($"The saved games at {path} belong to a game played by hand, and a scripted run does not play them; they were left untouched.")
            {
                Refusal = StartRefusal.PlayersSaves,
            };
        }
    }

    /// <summary>Makes the tables of a new file, or brings those of an older version up to this one, and says whether it did.</summary>
    private bool CreateTablesOnce()
    {
        var version = Execute<long>("PRAGMA user_version");
        if (version == Version)
        {
            return false;
        }

        if (version == 0)
        {
            var cipher = SessionCipher.CreateRandom();
            Execute(Schema);
            Execute("INSERT INTO cipher VALUES ($1, $2)", cipher.Key, cipher.IV);
            version = 1;
        }

        foreach (var upgrade in Upgrades[(int)(version - 1)..])
        {
            Execute(upgrade);
        }

        Execute($"PRAGMA user_version = {Version}");
        return true;
    }

    private T? Execute<T>(string sql, params object[] values) => Execute(sql, values) is T value ? value : default;

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and answers its first value.</summary>
    private object? Execute(string sql, params object[] values)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"${index + 1}", value);
        }

        return command.ExecuteScalar();
    }
}
