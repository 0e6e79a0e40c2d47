namespace Durvik.Server;

public sealed partial class Database
{
    /// <summary>Far more than the one request a game has unanswered at a time, so a late copy of one too finds its reply.</summary>
    private const int RepliesPerCredential = 32;

    /// <summary>
    /// The bytes of its digest that an older request is remembered by. Were two requests of one token to share them, the later would
    /// be refused as answered long ago, which pays nothing twice; among the requests of one sign-in that is as good as never.
    /// </summary>
    private const int RememberedLength = 8;

    /// <summary>The reply kept for a resend; empty for a request that was answered so long ago that only the request is remembered.</summary>
    public string? FindReply(RequestKey key)
    {
        var request = Digest(key);
        if (Execute<string>("SELECT reply FROM replies WHERE digest = $1", request) is { } reply)
        {
            return reply;
        }

        const string Remembered = "SELECT 1 FROM answered JOIN tokens ON tokens.id = answered.token WHERE tokens.digest = $1 AND request = $2";
        return Execute<long?>(Remembered, Digest(key.Credential), request[..RememberedLength]) is null ? null : "";
    }

    /// <summary>Keeps the reply for a resend, unless the request has no id to be known by or its account is gone.</summary>
    /// <remarks>
    /// A request is known by its token, not by a number: a game stamps each with its device, its seconds since start and a count that
    /// starts at 1 again in each run, run together without separators, so nothing in the stamp can be put in order; and a run may send
    /// a request again at any later time, since its retry box waits for the player and a late copy may still be on its way. All of a
    /// run's requests carry the token its sign-in issued, so each is remembered for as long as that token is accepted, through logins
    /// and any number of other changes; a token left behind by newer sign-ins is refused, and so are its resends. The reply is kept
    /// in full for the newest of each token's requests, as a game has one unanswered at a time; an older one that comes again is
    /// refused as answered long ago, which pays nothing twice. So the oldest whole reply makes way for each new one in the same
    /// transaction, and what a long session keeps grows by a few bytes a change.
    /// </remarks>
    public void StoreReply(long account, RequestKey key, string reply)
    {
        if (key.PackUid.Length > 0)
        {
            var credential = Digest(key.Credential);
            Execute("INSERT INTO replies SELECT $1, id, $3, $4 FROM accounts WHERE id = $2", Digest(key), account, reply, credential);
            Execute(
                """
                INSERT OR IGNORE INTO answered
                    SELECT tokens.id, substr(replies.digest, 1, $3) FROM replies JOIN tokens ON tokens.digest = replies.credential
                    WHERE replies.credential = $1 ORDER BY replies.rowid DESC LIMIT -1 OFFSET $2;
                DELETE FROM replies WHERE rowid IN (SELECT rowid FROM replies WHERE credential = $1 ORDER BY rowid DESC LIMIT -1 OFFSET $2);
                """,
                credential,
                RepliesPerCredential,
                RememberedLength);
        }
    }

    private static byte[] Digest(RequestKey key) => Digest($"{key.Credential}\n{key.Path}\n{key.PackUid}");
}
