/*
 * Looks for a name among the other accounts' JSON documents, row by row until the first match.
 */
namespace Durvik.Server;

public sealed partial class Database
{
    /// <summary>Whether another account has chosen this name, in any case.</summary>
    public bool IsNameTaken(string name, long except)
    {
        using var command = _connection.CreateCommand();
        // Unnamed accounts are left out, since GetString throws on NULL.
        command.CommandText =
            "SELECT json_extract(document, '$.Profile.Name') FROM accounts WHERE id != $1 AND json_extract(document, '$.Profile.Name') IS NOT NULL";
        command.Parameters.AddWithValue("$1", except);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // Compared here because SQLite's own NOCASE folds only ASCII letters; this also
            // matches "Élan" with "élan".
            if (string.Equals(reader.GetString(0), name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
