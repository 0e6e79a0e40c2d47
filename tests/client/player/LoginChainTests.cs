/*
 * Signs a scripted account in through the client's own network handlers against a running test
 * server, then checks what the client's singletons hold. SignIn resets the player and buffs and
 * passes the login requests one by one to Ask, which runs frames until the reply is in. Carry is
 * the transport between the two sides: it sends each call over HTTP at once and records its path
 * in _paths. One test restarts the server and signs in again, the other steps through a minute of
 * ticks and counts the polls. Transport, scene and packet queue are static, so DisposeAsync has to
 * reset them.
 */
using Durvik.Server;
using Durvik.Server.Tests;

namespace Durvik.Client.Tests;

/// <summary>The client's handlers against the real server and the real content.</summary>
public sealed class LoginChainTests : IAsyncLifetime
{
    private const string Account = """
        league: 40
        km: 99
        goods: { Gold: 123456789012345678901234567890 }
        heroes: [{ key: 116, level: 15, grade: B, breakLimit: 2, copies: 3 }, { key: 113 }, { key: 114 }]
        items: [{ key: 102, set: 1, level: 3 }, { key: 2101, count: 300 }]
        skins: [7001]
        buffs: { 2: 600 }
        """;

    /// <summary>
    /// Captured while the test object is constructed, before InitializeAsync installs Carry, so
    /// that DisposeAsync can hand it back.
    /// </summary>
    private readonly HttpTransport _formerTransport = Http.Transport;
    private readonly List<string> _paths = [];
    private HeadlessHost _host = null!;
    private TestServer _server = null!;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksNetManager Net => ksNetManager.Instance;

    public async Task InitializeAsync()
    {
        GameData.Load(PackFiles.BuiltFolder);
        _server = await TestServer.Start(Account);
        // The key and IV this boot yields are given to ksCryptography below, so that the client
        // and the server work with one cipher.
        var cipher = (await TestClient.Boot(_server)).Cipher;
        _host = HeadlessHost.Start();
        Game.LoadBuiltInPack();
        ksCryptography.SetKey(Convert.ToBase64String(cipher.Key));
        ksCryptography.SetIV(Convert.ToBase64String(cipher.IV));
        ksVersionInfo._GAME_SERVER_URL = _server.Address;
        ksWebHeader.p_header_ip_value = "127.0.0.1";
        Http.Transport = Carry;
        // This sends requests at once, so the tables, cipher, address and transport must be in
        // place before it.
        SignIn();
    }

    public async Task DisposeAsync()
    {
        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.StartScene;
        ksWeb.Instance.Clear();
        Http.Transport = _formerTransport;
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task TheModelEqualsTheAccountAndStillDoesAfterARestart()
    {
        Assert.Equal(["/auth", "/account/create", "/auth", "/account/login"], _paths.Take(4));
        Assert.True(Player._account_info._new_player);
        Ask(() => Net.m_web_system.SwitchingDeck(116, 114));
        Ask(() => Net.m_web_system.UpdateDeck(ksE_DECK_TYPE.Battle, new ksDeckInfo(114, 116)));
        // This deck names hero 114 twice. The deck expected after the restart is still 114, 116,
        // so the duplicate must not replace the one set just before.
        Ask(() => Net.m_web_system.UpdateDeck(ksE_DECK_TYPE.Battle, new ksDeckInfo(114, 114)));
        var before = Snapshot();

        await _server.Restart();
        // The player is cleared first, so the hero and deck values compared next have to come back
        // from the restarted server.
        SignIn();

        Assert.Equal(before, Snapshot());
        Assert.Equal([114, 116, 0, 0, 0], Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle));
        Assert.Equal((40, 99), (Player._account_info._league, Player.GetRealClearSector()));
        Assert.Equal("123456789012345678901234567890", Player._account_info.p_gold.ToString());
        // Units are counted, not stacks: one item 102 and 300 of item 2101 make 301.
        Assert.Equal(301, ksItemManager.Instance.p_item_count);
        Assert.Single(Player._character_skin_list);
        Assert.True(ksPlayerBuffManager.Instance.IsUseBuff(ksE_BUFF_TYPE.Gold));
        Assert.All(Player._character_list, hero => Assert.Equal(hero.p_orignal_combat_power, ksDataFormula.GetCharacterCombatPower(hero)));
    }

    [Fact]
    public void PollsKeepTheirIntervalsAndTheDailyResetIsFetchedOnce()
    {
        const float Tick = 1.02f; // A real tick is a second and the rest of a frame.
        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.MainScene;
        // The countdown starts at 20 and the loop covers 64 × 1.02 = 65.28 seconds, so it runs out
        // early and the remaining ticks would expose a second fetch.
        Player.p_param_reset_remain_time = 20;
        _paths.Clear();

        Net.InitPackets();
        for (var second = 0; second < 64; second++)
        {
            _host.Run(Tick);
            Player.UpdatePerSecond(Tick);
            ksWeb.Instance.Update(Tick);
        }

        // World boss paths are left out, but the dictionaries are compared whole, so any other
        // path not listed here fails the test too.
        Assert.Equal(
            new Dictionary<string, int> { ["/polling/herald"] = 7, ["/polling/count"] = 3, ["/account/alarm"] = 2, ["/account/reset"] = 1 },
            _paths.Where(path => !path.StartsWith("/worldboss")).CountBy(path => path).ToDictionary());
    }

    /// <summary>
    /// Text lines make the comparison go by value, and since they follow list order, a changed
    /// order of heroes or items also counts as a difference.
    /// </summary>
    private static List<string> Snapshot() =>
    [
        .. Player._character_list.Select(hero =>
            $"{hero._key} {hero.p_total_level} {hero._battle_deck_index} {hero.p_combat_power} {string.Join(' ', hero._cur_level_state)}"),
        .. ksItemManager.Instance.p_item_list.Select(item => $"{item.p_item_id} {item.p_level} {item.p_group_no} {item.p_hero_key}"),
    ];

    private void SignIn()
    {
        Player.Clear();
        Player.Init();
        ksPlayerBuffManager.Instance.Clear();
        Player.SetCurrentLoginData("device", ksE_PLATFORM.Guest, "");
        Action[] chain =
        [
            () => Net.m_web_auth.Auth(""), Net.m_web_system.ResetData, () => Net.m_web_hero.GetHeroList(), Net.m_web_system.GetDeckList,
            () => Net.m_web_hero.GetHeroGroupList(), () => Net.m_web_item.GetItemList(), Net.m_web_item.GetItemGroupList,
            () => Net.m_web_expedition.GetExpeditionList(false), Net.m_web_system.CollectionList, Net.m_web_world_boss.GetInfo,
            () => Net.m_web_crack.GetCrackInfoList(true), Net.m_web_achievement.AchievementList, () => Net.m_web_hero.GetHeroSkinList(),
            Net.m_web_system.BuffList,
        ];
        Array.ForEach(chain, Ask);
    }

    /// <summary>
    /// Handles one request at a time. If a reply's handler sends a follow-up that raises
    /// WAIT_RESPONSE again, the loop waits for that as well, within the same 30 seconds.
    /// </summary>
    private void Ask(Action request)
    {
        request();
        var deadline = Clock.RealTime + 30;
        while (ksWebPacket.WAIT_RESPONSE)
        {
            Assert.True(Clock.RealTime < deadline, $"{_paths[^1]} was never answered");
            _host.RunFrame();
        }
    }

    private void Carry(HttpCall call)
    {
        _paths.Add(call.Url[_server.Address.Length..]);
        using var request = new HttpRequestMessage(call.Method, call.Url) { Content = new ByteArrayContent(call.RequestBody!) };
        // Carries the host's scripted time along, so that the server can follow the client's clock
        // instead of its own.
        request.Headers.Add(ScriptedClock.Header, ScriptedClock.Write(_host.Now));
        using var response = TestClient.Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        // The body has been copied in full by now, and the reply is completed before Carry returns
        // to the sender.
        call.Complete(new HttpReply((int)response.StatusCode, body.ToArray()));
    }
}
