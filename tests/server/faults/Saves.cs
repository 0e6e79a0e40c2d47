using Microsoft.Data.Sqlite;

namespace Durvik.Server.Tests;

/// <summary>Looks into a server's saves from outside, read-only, while the server runs.</summary>
public static class Saves
{
    /// <summary>Every account's stored document, by account id.</summary>
    public static Dictionary<long, string> Documents(string home)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(home, Database.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, document FROM accounts ORDER BY id";
        using var reader = command.ExecuteReader();
        var documents = new Dictionary<long, string>();
        while (reader.Read())
        {
            documents[reader.GetInt64(0)] = reader.GetString(1);
        }

        return documents;
    }

    /// <summary>A copy of the saves as they stand, taken through SQLite, so a running server's half-written pages are not copied.</summary>
    public static void CopyTo(string home, string copyHome)
    {
        Directory.CreateDirectory(copyHome);
        var target = Path.Combine(copyHome, Database.FileName);
        File.Delete(target);
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(home, Database.FileName), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $target";
        command.Parameters.AddWithValue("$target", target);
        command.ExecuteNonQuery();
    }
}
