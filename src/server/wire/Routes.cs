namespace Durvik.Server;

/// <summary>
/// The table of paths. A domain adds a line for each of its own and writes only the rule: the checks of the data version and the token,
/// the transaction, the reply's goods list and the answer to a resend are all done here.
/// </summary>
public sealed class Routes(Service service)
{
    private readonly Dictionary<string, Func<Call, string, string?>> _routes = [];

    /// <summary>For the few rules that reach beyond the account document. They run inside the request's transaction.</summary>
    public Database Database => service.Database;

    /// <summary>The seed the server was started with, for a run that must come out the same each time.</summary>
    public int? Seed => service.Options.Seed;

    /// <summary>A path that answers whatever data the client has.</summary>
    public void Boot<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Call, TRequest, TReply> rule)
        where TRequest : kswDataBase
        where TReply : kswResult =>
        Add<TRequest>(path.Path, (call, request) => WireJson.Write(rule(call, request)));

    /// <summary>A path that needs no token.</summary>
    public void SignIn<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Call, TRequest, TReply> rule)
        where TRequest : kswDataBase
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => WireJson.Write(rule(call, request)));

    /// <summary>
    /// A path that only looks at the token's account. Nothing is saved but the account's game time, and a resend is
    /// answered afresh.
    /// </summary>
    public void Read<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TRequest, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => Look(call, request, rule));

    /// <summary>
    /// The read by which a new run of the game starts: it tells the player how far the game's time has parted from the clock
    /// (<see cref="GameTime.Untold"/>), and the account keeps the parting as heard.
    /// </summary>
    public void Login<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => Look(call, request, (player, _) => rule(player), tells: true));

    /// <summary>A read that also answers with addresses of this server, which the request's call knows.</summary>
    public void Read<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Call, Player, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => Look(call, request, (player, _) => rule(call, player)));

    /// <summary>A path that changes the token's account, all or nothing. A resend gets the first reply and changes nothing.</summary>
    public void Change<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TRequest, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => ApplyOnce(call, request, rule));

    /// <inheritdoc cref="Read{TRequest, TReply}(WirePath{TRequest, TReply}, Func{Player, TRequest, TReply})"/>
    public void Read<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        Read(path, (player, _) => rule(player));

    /// <inheritdoc cref="Change{TRequest, TReply}(WirePath{TRequest, TReply}, Func{Player, TRequest, TReply})"/>
    public void Change<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        Change(path, (player, _) => rule(player));

    /// <summary>The paths that are answered.</summary>
    public IReadOnlyCollection<string> Paths => _routes.Keys;

    /// <summary>The reply's JSON, or null when the text is not the path's request record.</summary>
    public string? Answer(Call call, string json)
    {
        try
        {
            if (_routes.TryGetValue(call.Path, out var route))
            {
                return route(call, json);
            }

            return WireJson.Read<kswDataBase>(json) is null ? null : throw new Refusal(ksE_RESULT.NotFoundAPI, "No such path");
        }
        catch (Refusal refusal)
        {
            return WireJson.Write(refusal.Reply);
        }
        catch (Exception error) when (Database.IsFull(error))
        {
            // Nothing was kept, so the client may ask again once there is room.
            RulesLog.Error($"{call.Path} was refused: there is no room on the disk for the saves");
            return WireJson.Write(new Refusal(ksE_RESULT.DiskFull, "There is no room on the server's disk").Reply);
        }
        catch (Exception error)
        {
            // The transaction is rolled back. A result code spares the client a series of resends that would fail alike.
            RulesLog.Error($"{call.Path} failed: {error}");
            return WireJson.Write(new Refusal("The server could not do that").Reply);
        }
    }

    private void Add<T>(string path, Func<Call, T, string> answer) where T : kswDataBase =>
        _routes.Add(path, (call, json) => WireJson.Read<T>(json) is { } request ? answer(call, request) : null);

    private void AddChecked<T>(string path, Func<Call, T, string> answer) where T : kswDataBase =>
        Add<T>(path, (call, request) =>
        {
            Refusal.Unless(service.Settings.Notice != Notice.ServerCheck, "The server is being checked", ksE_RESULT.ServerCheck);
            Refusal.Unless(
                request.data_version == service.Content.DataVersion,
                "The game data has changed",
                ksE_RESULT.DifferentDataVersion);
            return service.Database.Transact(service.Clock, clock => answer(call with { Clock = clock }, request), call.Held);
        });

    private long AccountOf(kswDataBaseCredential request) =>
        service.Database.FindAccountByToken(request.auth_token) ?? throw new Refusal(ksE_RESULT.FailedAuth, "Unknown token");

    /// <summary>
    /// The account at the request's game time, which its reading of the computer's clock has moved on: the one place where the time
    /// moves. Every request keeps that, a read and a refused change too, so that the next one moves on from there.
    /// </summary>
    private Account LoadAt(long id, ClockReading clock, out GameTime seen)
    {
        var account = service.Database.LoadAccount(id);
        seen = account.Time;
        account.Time = seen.At(clock);
        return account;
    }

    /// <summary>Stores the game's time alone, as the rest of the account was before the request.</summary>
    private void KeepTime(long id, GameTime time)
    {
        var account = service.Database.LoadAccount(id);
        if (account.Time != time)
        {
            account.Time = time;
            service.Database.SaveAccount(id, account);
        }
    }

    private string Look<T>(Call call, T request, Func<Player, T, kswResult> rule, bool tells = false) where T : kswDataBaseCredential
    {
        var id = AccountOf(request);
        var account = LoadAt(id, call.Clock, out var seen);
        var kept = tells ? account.Time.Heard() : account.Time;
        var player = new Player(id, account, service.Random);
        string reply;
        try
        {
            reply = Apply(player, request, rule);
        }
        catch (Refusal refusal)
        {
            reply = WireJson.Write(refusal.Reply);
        }

        // Nothing else of a read is kept.
        if (kept != seen)
        {
            KeepTime(id, kept);
        }

        return reply;
    }

    private string ApplyOnce<T>(Call call, T request, Func<Player, T, kswResult> rule) where T : kswDataBaseCredential
    {
        var id = AccountOf(request);
        var key = new RequestKey(request.auth_token, call.Path, request.pack_uid);
        if (KeptReply(key) is not { } reply)
        {
            var account = LoadAt(id, call.Clock, out _);
            try
            {
                reply = Apply(new Player(id, account, service.Random), request, rule);
                service.Database.SaveAccount(id, account);
            }
            catch (Refusal refusal)
            {
                // What the rule changed is dropped, but not the game's time. The reply is kept like any other, or a late copy of a
                // refused request could still go through.
                KeepTime(id, account.Time);
                reply = WireJson.Write(refusal.Reply);
            }

            service.Database.StoreReply(id, key, reply);
        }

        return reply;
    }

    /// <summary>The first reply to a request that is sent again, or its refusal once only the request is remembered; null for a new one.</summary>
    private string? KeptReply(RequestKey key) => service.Database.FindReply(key) switch
    {
        "" => WireJson.Write(new Refusal("The request was answered long ago").Reply),
        var reply => reply,
    };

    private static string Apply<T>(Player player, T request, Func<Player, T, kswResult> rule)
    {
        var reply = rule(player, request);
        if (reply is kswGoodslist goods)
        {
            player.ListChangedGoods(goods);
        }

        return WireJson.Write(reply);
    }
}
