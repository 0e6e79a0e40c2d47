/*
 * Runs the client's login requests against a started test server and compares the client's model
 * with the server's account. The account is written as text for the server, and an added route
 * hands the live Account object to the test. A guest logs in through the test's own connection;
 * its token and login reply are then put into the client, whose request chain fills in the rest.
 * The chain runs one request at a time.
 */
using Durvik.Server;
using Durvik.Server.Tests;

namespace Durvik.Client.Tests;

/// <summary>The client's own request layer and handlers against the real server.</summary>
public sealed class LoginListTests : IDisposable
{
    /// <summary>
    /// The transport is static and so shared by the process; it is put back on disposal.
    /// </summary>
    private readonly HttpTransport _formerTransport = Http.Transport;

    public void Dispose() => Http.Transport = _formerTransport;

    [Fact]
    public async Task AfterTheLoginListsTheModelEqualsTheAccount()
    {
        GameData.Load(PackFiles.BuiltFolder);
        var skin = GameData.Tables.All<ksDataInfoCharacterSkin>(ksE_DATAINFO_TYPE.CharacterSkin).First();
        var heroes = GameData.Tables.All<ksDataInfoCharacter>(ksE_DATAINFO_TYPE.Character).Where(row => row.IsHero).ToList();
        // Set by the /peek route below when the guest asks it, so it must not be read before that
        // call.
        Account account = null!;
        // The gold has 30 digits, more than a 64-bit integer or a double holds exactly, so a lossy
        // step on the way to the model would show.
        await using var server = await TestServer.Start(
            $$"""
            goods: { Gold: 123456789012345678901234567890 }
            heroes: [{{string.Join(',', heroes.Select(hero => $"{{ key: {hero._key}, level: 7, breakLimit: 1 }}"))}}]
            items: [{ key: 102, level: 3, set: 2 }, { key: 2101, set: 2 }, { key: 2101, count: 298 }]
            skins: [{{skin._key}}]
            heroGroups: { 1: 2 }
            """,
            routes => routes.Read(new WirePath<kswDataBaseCredential, kswResult>("/peek"), player =>
            {
                account = player.Account;
                return new kswResult();
            }));
        var guest = await server.Guest();
        await guest.Ask<kswResult>("/peek");
        var login = await guest.Login();

        var host = HeadlessHost.Start();

        // The request layer covers the screen while it waits, so the screens' own pack must be there.
        Game.LoadBuiltInPack();
        var (model, net) = (ksPlayerInfo.Instance, ksNetManager.Instance);
        Http.Transport = Network.SendNow;
        ksVersionInfo._GATEWAY_URL = ksVersionInfo._GAME_SERVER_URL = server.Address;
        model.Clear();
        model.Init();
        model._account_info.SetData(login);
        model._account_info._auth_token = guest.Token;
        Action[] chain =
        [
            () => net.m_web_rsa.GetKey(ksRSA.p_public_key_pem), net.m_web_system.ResetData, () => net.m_web_hero.GetHeroList(1),
            net.m_web_system.GetDeckList, () => net.m_web_hero.GetHeroGroupList(1), () => net.m_web_item.GetItemList(1),
            net.m_web_item.GetItemGroupList, () => net.m_web_hero.GetHeroSkinList(1),
        ];
        // The key exchange comes first in the chain. Each request must have its answer within the
        // one run, or the flag is still set and the loop stops at that request.
        foreach (var request in chain)
        {
            request();
            host.Run(1);
            Assert.False(ksWebPacket.WAIT_RESPONSE);
        }

        Assert.Equal(account.Goods[ksE_GOODS_TYPE.Gold], model.GetGoods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(account.Heroes.Owned.Keys, model._character_list.Select(hero => hero._key));
        Assert.Equal(account.Items.Owned.Select(item => item.Id).Order(), ksItemManager.Instance.p_item_list.Select(item => item.p_item_id).Order());
        Assert.Equal(skin._key, Assert.Single(model._character_skin_list[skin._original_key])._key);

        var deck = account.Decks.Battle.Select(key => model.GetCharacterBaseInfo(key)!).ToList();
        // Two of the item rows name a set, and just the second hero of the deck ends up with
        // items, two of them.
        Assert.Equal([0, 2, 0, 0, 0], deck.Select(hero => hero._item_list.Count));
        Assert.Equal(account.DeckPower, deck.Aggregate(BigInt.Zero, (sum, hero) => sum + hero.p_combat_power));
        // For heroes without items the power kept in the model must equal the one the formula
        // works out afresh.
        Assert.All(
            model._character_list.Where(hero => hero._item_list.Count == 0),
            hero => Assert.Equal(hero.p_orignal_combat_power, ksDataFormula.GetCharacterCombatPower(hero)));
    }
}
