using System.Security.Cryptography;
using System.Text;

namespace Durvik.Server;

/// <summary>What a request has in common with its resends and with no other request.</summary>
public readonly record struct RequestKey(string Credential, string Path, string PackUid);

public sealed partial class Database
{
    /// <summary>More than one, since a sign-in that was sent twice may be answered in either order.</summary>
    private const int TokensPerAccount = 8;

    private const int RepliesPerAccount = 32;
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

    public string IssueToken(long account)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        Execute("INSERT INTO tokens VALUES ($1, $2)", Digest(token), account);
        KeepNewest("tokens", account, TokensPerAccount);
        return token;
    }

    public string? FindReply(RequestKey key) => Execute<string>("SELECT reply FROM replies WHERE digest = $1", Digest(key));

    /// <summary>Keeps the reply for a resend, unless the request has no id to be known by or its account is gone.</summary>
    public void StoreReply(long account, RequestKey key, string reply)
    {
        if (key.PackUid.Length > 0)
        {
            Execute("INSERT INTO replies SELECT $1, id, $3 FROM accounts WHERE id = $2", Digest(key), account, reply);
            KeepNewest("replies", account, RepliesPerAccount);
        }
    }

    public void ForgetReplies(long account) => Execute("DELETE FROM replies WHERE account = $1", account);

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

    private static byte[] Digest(RequestKey key) => Digest($"{key.Credential}\n{key.Path}\n{key.PackUid}");

    private static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
