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
    /// A path that only looks at the token's account. Nothing is saved but how far the account's clock has gone, and a resend is
    /// answered afresh.
    /// </summary>
    public void Read<TRequest, TReply>(WirePath<TRequest, TReply> path, Func<Player, TRequest, TReply> rule)
        where TRequest : kswDataBaseCredential
        where TReply : kswResult =>
        AddChecked<TRequest>(path.Path, (call, request) => Look(call, request, rule));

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
            return WireJson.Write(new Refusal("There is no room on the server's disk").Reply);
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
            return service.Database.Transact(() => answer(call, request));
        });

    private long AccountOf(kswDataBaseCredential request) =>
        service.Database.FindAccountByToken(request.auth_token) ?? throw new Refusal(ksE_RESULT.FailedAuth, "Unknown token");

    /// <summary>
    /// The account, with how far its clock has gone stored at once: every request moves that on, even one that changes nothing else
    /// or is refused, so that a clock set back later counts from there. It is stored once it has moved by a second, the least that
    /// counts as the clock being behind, which spares the disk a write for each of a burst of reads.
    /// </summary>
    private Account LoadWithClock(long id, DateTimeOffset now)
    {
        var account = service.Database.LoadAccount(id);
        var (day, latest) = (account.Today.Day, account.Today.Latest);
        account.Today = account.Today.At(now);
        if (account.Today.Day != day || account.Today.Latest - latest >= Player.ClockStep)
        {
            service.Database.SaveAccount(id, account);
        }

        return account;
    }

    private string Look<T>(Call call, T request, Func<Player, T, kswResult> rule) where T : kswDataBaseCredential
    {
        var id = AccountOf(request);
        var player = new Player(id, LoadWithClock(id, call.Now), call.Now, service.Random);
        try
        {
            return Apply(player, request, rule);
        }
        catch (Refusal refusal)
        {
            return WireJson.Write(Refused(player, refusal));
        }
    }

    private string ApplyOnce<T>(Call call, T request, Func<Player, T, kswResult> rule) where T : kswDataBaseCredential
    {
        var id = AccountOf(request);
        var key = new RequestKey(request.auth_token, call.Path, request.pack_uid);
        if (KeptReply(key) is not { } reply)
        {
            Player? player = null;
            try
            {
                player = new Player(id, service.Database.LoadAccount(id), call.Now, service.Random);
                reply = Apply(player, request, rule);
                service.Database.SaveAccount(id, player.Account);
            }
            catch (Refusal refusal)
            {
                // What the rule changed is dropped, but not how far the clock has gone. The reply is kept like any other, or a late
                // copy of a refused request could still go through.
                LoadWithClock(id, call.Now);
                reply = WireJson.Write(Refused(player, refusal));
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

    /// <summary>
    /// The reply to a refusal. A request that the rules refuse while the computer's clock is behind the latest time it has shown
    /// is refused because of the clock, as far as the player can tell, so the reply says so and names that time.
    /// </summary>
    private static kswResult Refused(Player? player, Refusal refusal)
    {
        var reply = refusal.Reply;
        if (player is { IsClockBehind: true } && reply.code == (int)ksE_RESULT.FailedParameter)
        {
            RulesLog.Info($"Refused while the clock is behind: {refusal.Message}");
            return new kswResult { code = (int)ksE_RESULT.ClockBehind, message = ClockBehind.Describe(player.Latest) };
        }

        return reply;
    }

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
