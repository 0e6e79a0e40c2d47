/*
 * Plays the game's client against a TestServer. Boot must come first: it fetches the session key
 * by RSA, and without that key nothing can be sealed or opened. SignIn then obtains the token that
 * later requests carry. Ask, Reply and Code differ in how they judge the reply, but all go through
 * Exchange, which stamps and seals the request, has Post send it, and opens the answer.
 */
using System.Net;
using System.Security.Cryptography;

namespace Durvik.Server.Tests;

/// <summary>Speaks the protocol over HTTP and nothing more: it stamps, enciphers and posts.</summary>
public sealed class TestClient(TestServer server)
{
    private static readonly RSA KeyPair = RSA.Create(2048);

    /// <summary>
    /// What Snapshot reads. A change that shows in none of these replies goes unnoticed by
    /// IsRefused.
    /// </summary>
    private static readonly string[] Lists =
    [
        "/player/goods", "/hero/list", "/hero/skin/list", "/hero/group/list", "/deck/list", "/item/list", "/itemgroup/list",
        "/collection/list", "/buff/list", "/account/reset",
    ];

    /// <summary>
    /// Numbers the requests of this client; a new client for the same device counts from 1 again.
    /// </summary>
    private int _requests;

    /// <summary>
    /// A lifetime of zero keeps connections from being reused, so a request after a restart never
    /// picks up one that the old server process left behind.
    /// </summary>
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero });

    public SessionCipher Cipher { get; private set; } = null!;

    public string DataVersion { get; set; } = "";

    public string Token { get; set; } = "";

    /// <summary>A client that has the session key and the data version.</summary>
    public static async Task<TestClient> Boot(TestServer server)
    {
        var client = new TestClient(server);
        var (_, text) =
            await client.Post("/getkey", WireJson.Write(new kswRSA_Request { public_key = KeyPair.ExportSubjectPublicKeyInfoPem() }));
        // The reply's data is Base64 over an RSA block, and inside that is JSON whose key and iv
        // are Base64 again.
        var plain = KeyPair.Decrypt(Convert.FromBase64String(WireJson.Read<ksInnerClass>(text)!.data), RSAEncryptionPadding.OaepSHA1);
        var keys = WireJson.Read<kswRSAResult>(System.Text.Encoding.UTF8.GetString(plain))!;
        client.Cipher = new SessionCipher(Convert.FromBase64String(keys.key), Convert.FromBase64String(keys.iv));
        // This is the first sealed request, so the cipher must be set before it. It goes out with
        // an empty data version, since the reply is what supplies one.
        client.DataVersion = (await client.Ask<kswCheckVersionFromGameServer>("/server/version", new kswClientVersion())).game_data_version;
        return client;
    }

    public static kswAuth GuestAuth(string deviceId) => new() { platform = (int)ksE_PLATFORM.Guest, platform_id = deviceId };

    public async Task SignIn(string deviceId)
    {
        // An unknown device is an expected answer here, so the code is read without asserting. Any
        // other failure shows at the second /auth below, which must succeed.
        if (await Code("/auth", GuestAuth(deviceId)) == ksE_RESULT.NotExitAccount)
        {
            await Ask<kswResult>("/account/create", GuestAuth(deviceId));
        }

        Token = (await Ask<ksWCredentials>("/auth", GuestAuth(deviceId))).auth_token;
        await Login();
    }

    public Task<kswLoginInfo> Login() => Ask<kswLoginInfo>("/account/login", new kswLogin());

    /// <summary>The reply to a request that must succeed. A request that is passed again goes as a resend.</summary>
    public async Task<T> Ask<T>(string path, kswDataBase? request = null) where T : kswResult
    {
        var reply = await Reply<T>(path, request);
        Assert.True(reply.code == 0, $"{path}: {(ksE_RESULT)reply.code} {reply.message}");
        return reply;
    }

    /// <inheritdoc cref="Ask{T}(string, kswDataBase?)"/>
    public Task<TReply> Ask<TRequest, TReply>(WirePath<TRequest, TReply> path, TRequest? request = null)
        where TRequest : kswDataBase
        where TReply : kswResult =>
        Ask<TReply>(path.Path, request);

    /// <summary>The reply, whatever its code.</summary>
    public async Task<T> Reply<T>(string path, kswDataBase? request = null) where T : kswResult => WireJson.Read<T>(await Exchange(path, request))!;

    public async Task<ksE_RESULT> Code(string path, kswDataBase? request = null) =>
        (ksE_RESULT)WireJson.Read<kswResult>(await Exchange(path, request))!.code;

    /// <summary>Checks that the request gets this code and that nothing the player can see has changed.</summary>
    public async Task IsRefused(string path, kswDataBase request, ksE_RESULT code = ksE_RESULT.FailedParameter)
    {
        // The two snapshots must enclose the request directly, or a change made by something else
        // would be blamed on it.
        var before = await Snapshot();
        Assert.Equal(code, await Code(path, request));
        Assert.Equal(before, await Snapshot());
    }

    /// <summary>
    /// Single throws if the goods list lacks this type or names it twice.
    /// </summary>
    public async Task<BigInt> Goods(ksE_GOODS_TYPE type) =>
        BigInt.Parse((await Ask<kswGoodslist>("/player/goods")).goods_infos.Single(goods => goods.type == (int)type).count);

    public Task<List<kswHeroInfo>> Heroes() => AllPages("/hero/list", (kswHeroList page) => page.heroes);

    public Task<List<kswItemInfo>> Items() => AllPages("/item/list", (kswItemList page) => page.items);

    public async Task<List<int>> Deck(ksE_DECK_TYPE type = ksE_DECK_TYPE.Battle) =>
        [.. (await Ask<kswDecklist>("/deck/list")).decks.Single(deck => deck.deck_type == (int)type).Keys];

    /// <summary>What the account owns, as text to compare.</summary>
    public async Task<List<string>> Snapshot()
    {
        List<string> replies = [];
        foreach (var path in Lists)
        {
            // A new request for each path, because Exchange writes a pack_uid into the object and
            // a reused one would keep it. Only the first page of a list is compared.
            replies.Add(await Exchange(path, new kswPage_Request { page = 1 }));
        }

        return replies;
    }

    public string Seal(string json) => Envelope.Seal(json, Cipher.Encrypt);

    public async Task<(HttpStatusCode Status, string Text)> Post(string path, string body)
    {
        using var content = new StringContent(body);
        // The header carries the test's clock as it stands at this post, so moving Now takes
        // effect with the next request.
        content.Headers.Add(ScriptedClock.Header, ScriptedClock.Write(server.Now));
        using var response = await Http.PostAsync(server.Address + path, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private async Task<string> Exchange(string path, kswDataBase? request)
    {
        request ??= new kswDataBaseCredential();
        // The number is written into the caller's object, which is what makes a second pass a
        // resend: a request sent as "request7" goes as "request7" again. A pack_uid set by the
        // test is kept. The increment is atomic because tests send requests side by side.
        request.pack_uid = request.pack_uid.Length > 0 ? request.pack_uid : $"request{Interlocked.Increment(ref _requests)}";
        request.data_version = DataVersion;
        (request as kswDataBaseCredential)?.auth_token = Token;

        var (status, text) = await Post(path, Seal(WireJson.Write(request)));
        // A refusal also arrives with status 200 and tells its reason in the code, so a test that
        // expects another status must use Post.
        Assert.Equal(HttpStatusCode.OK, status);
        return Envelope.Open(text, Cipher.DecryptBase64Text)!;
    }

    private async Task<List<T>> AllPages<TPage, T>(string path, Func<TPage, List<T>> entries) where TPage : kswPageInfo
    {
        List<T> all = [];
        // Starting pages at 1 makes sure that the first page is asked for; each reply then sets
        // the real count. With 3 pages it asks for 1, 2 and 3, and with 0 it stops after the
        // first.
        for (int page = 1, pages = 1; page <= pages; page++)
        {
            var reply = await Ask<TPage>(path, new kswPage_Request { page = page });
            all.AddRange(entries(reply));
            pages = reply.pages;
        }

        return all;
    }
}
