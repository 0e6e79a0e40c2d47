using System.Security.Cryptography;
using System.Text;

namespace Durvik.Server;

/// <summary>What a request has in common with its resends and with no other request.</summary>
public readonly record struct RequestKey(string Credential, string Path, string PackUid);

public sealed partial class Database
{
    /// <summary>More than one, since a sign-in that was sent twice may be answered in either order.</summary>
    private const int TokensPerAccount = 8;

    /// <summary>Far more than the one request a game has unanswered at a time, so a late copy of one too finds its reply.</summary>
    private const int RepliesPerCredential = 32;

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
        Execute("INSERT INTO tokens VALUES ($1, $2)", Digest(token), account);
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

    /// <summary>The reply kept for a resend; empty for a request that was answered so long ago that only the request is remembered.</summary>
    public string? FindReply(RequestKey key) => Execute<string>("SELECT reply FROM replies WHERE digest = $1", Digest(key));

    /// <summary>Keeps the reply for a resend, unless the request has no id to be known by or its account is gone.</summary>
    /// <remarks>
    /// A request is known by its token, not by a number: a game stamps each with its device, its seconds since start and a count that
    /// starts at 1 again in each run, run together without separators, so nothing in the stamp can be put in order; and a run may send
    /// a request again at any later time, since its retry box waits for the player and a late copy may still be on its way. All of a
    /// run's requests carry the token its sign-in issued, so each is remembered for as long as that token is accepted, through logins
    /// and any number of other changes; a token left behind by newer sign-ins is refused, and so are its resends. The reply is kept
    /// in full for the newest of each token's requests, as a game has one unanswered at a time; an older one that comes again is
    /// refused as answered long ago, which pays nothing twice.
    /// </remarks>
    public void StoreReply(long account, RequestKey key, string reply)
    {
        if (key.PackUid.Length > 0)
        {
            var credential = Digest(key.Credential);
            Execute("INSERT INTO replies SELECT $1, id, $3, $4 FROM accounts WHERE id = $2", Digest(key), account, reply, credential);
            Execute(
                """
                UPDATE replies SET reply = '' WHERE rowid IN
                    (SELECT rowid FROM replies WHERE credential = $1 AND reply != '' ORDER BY rowid DESC LIMIT -1 OFFSET $2)
                """,
                credential,
                RepliesPerCredential);
        }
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

    private static byte[] Digest(RequestKey key) => Digest($"{key.Credential}\n{key.Path}\n{key.PackUid}");

    private static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
