using System.Security.Cryptography;
using System.Text;

namespace Durvik.Server;

/// <summary>What a request has in common with its resends and with no other request.</summary>
public readonly record struct RequestKey(string Credential, string Path, string PackUid);

public sealed partial class Database
{
    /// <summary>More than one, since a sign-in that was sent twice may be answered in either order.</summary>
    private const int TokensPerAccount = 8;

    private const int TokenLength = 48;

    public long? FindGuest(string deviceId) => Execute<long?>("SELECT id FROM accounts WHERE guest = $1", Digest(deviceId));

    public long? FindAccountByToken(string token) => Execute<long?>("SELECT account FROM tokens WHERE digest = $1", Digest(token));

    public long CreateGuest(string deviceId, Account account)
    {
        Execute("INSERT INTO accounts (guest, document) VALUES ($1, $2)", Digest(deviceId), AccountJson.Write(account));
        return Execute<long>("SELECT last_insert_rowid()");
    }

    public Account LoadAccount(long id) => AccountJson.Read(Execute<string>("SELECT document FROM accounts WHERE id = $1", id) ?? "");

    public void SaveAccount(long id, Account account) =>
        Execute("UPDATE accounts SET document = $2 WHERE id = $1", id, AccountJson.Write(account));

    public void RemoveAccount(long id) => Execute("DELETE FROM accounts WHERE id = $1", id);

    /// <summary>A token of its own for each sign-in. The oldest beyond the few that are kept is refused from then on, and so are its resends.</summary>
    public string IssueToken(long account)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        Execute("INSERT INTO tokens (digest, account) VALUES ($1, $2)", Digest(token), account);
        Execute(
            """
            DELETE FROM replies WHERE account = $1 AND credential IN
                (SELECT digest FROM tokens WHERE account = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)
            """,
            account,
            TokensPerAccount);
        KeepNewest("tokens", account, TokensPerAccount);
        return token;
    }

    private void KeepNewest(string table, long account, int count) => Execute(
        $"DELETE FROM {table} WHERE rowid IN (SELECT rowid FROM {table} WHERE account = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2)",
        account,
        count);

    private void CheckAccounts()
    {
        for (var id = 0L; Execute<long?>("SELECT min(id) FROM accounts WHERE id > $1", id) is { } next; id = next)
        {
            LoadAccount(next);
        }
    }

    private static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
