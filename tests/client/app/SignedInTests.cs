/*
 * Checks a signed-in client against the server's own saves, its polling against the clock, and a
 * second sign-in against leftovers of the first. Each test runs a ScriptedGame; the first gives it
 * a content pack built in a temporary folder, which Dispose deletes after the game has closed.
 * AssertModelEqualsAccount opens the saves directly and compares them with the client's
 * singletons.
 */
using Durvik.Pack;
using Durvik.Server;
using Durvik.Tools;

namespace Durvik.Client.Tests;

public sealed class SignedInTests : IDisposable
{
    private const int FirstExtraHero = 9101;
    /// <summary>
    /// Hero 116 and 299 extras, with keys 9101 to 9399, so that the account does not fit a single
    /// page.
    /// </summary>
    private const int Heroes = 300;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravenmir-");

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheModelEqualsTheAccountOverManyPagesAndAfterARestart()
    {
        // Levels run from 1 to 20 by key: 9101 % 20 + 1 gives 2.
        var extras = Enumerable.Range(FirstExtraHero, Heroes - 1).Select(key => $"{{ key: {key}, level: {key % 20 + 1} }}");
        // Gold is far beyond a 64-bit integer, to show that no digit is lost on the way. The items
        // come to 300: one of key 102, one of 2101, and 298 more of 2101.
        using var game = new ScriptedGame(
            $$"""
            goods: { Gold: 123456789012345678901234567890, CaratReward: 7 }
            heroes: [{ key: 116, level: 9, grade: B, breakLimit: 1, copies: 3 }, {{string.Join(',', extras)}}]
            items: [{ key: 102, level: 3, set: 2 }, { key: 2101, set: 2 }, { key: 2101, count: 298 }]
            skins: [7001]
            buffs: { 2: 600 }
            """,
            ScriptedGame.Defaults with { Content = PackWithManyHeroes() });
        game.Do("signed-in");
        AssertModelEqualsAccount();

        game.Restart();
        game.Do("signed-in");
        AssertModelEqualsAccount();
    }

    [Fact]
    public void PollsKeepTheirIntervalsAndMidnightRefreshesOnce()
    {
        // One minute before midnight UTC: the first wait ends short of it, the second goes past
        // it.
        using var game = ScriptedGame.SignedIn(options: ScriptedGame.Defaults with { Now = new DateTimeOffset(2030, 1, 1, 23, 59, 0, TimeSpan.Zero) });
        game.Do("wait 35", "sent /account/reset 1");
        Assert.Equal((4, 2, 2), (game.Script.CountSent("/polling/herald"), game.Script.CountSent("/polling/count"), game.Script.CountSent("/account/alarm")));

        game.Do("wait 60", "sent /account/reset 2");
        // The countdown has started over: what remains is a full day less six minutes at the most.
        Assert.InRange(Player.p_param_reset_remain_time, TimeSpan.FromHours(23.9).TotalSeconds, TimeSpan.FromHours(24).TotalSeconds);
    }

    [Fact]
    public void SigningInAgainFromTheMainSceneLoadsNothingAnew()
    {
        using var game = ScriptedGame.SignedIn();
        game.Do("wait 3");
        // Marks the session with values that only the sign-out can clear, so the checks right
        // after ReLogin, before the next sign-in, prove that it does.
        ksLeagueManager.Instance.p_league_up_cool_time = 100;
        // As an opening won by play leaves it.
        foreach (var name in new[] { nameof(ksUITutorial_League1.p_taught_skills), nameof(ksUITutorial_League1.p_won_by_play) })
            typeof(ksUITutorial_League1).GetProperty(name)!.SetValue(null, true);
        GlobalObject.ReLogin();

        // The sign-out leaves the next account no league-up cool time to wait out, nor praise and skill lines for an opening it
        // did not play.
        Assert.Equal(0, ksLeagueManager.Instance.p_league_up_cool_time);
        Assert.Equal((false, (bool?)null), (ksUITutorial_League1.p_taught_skills, ksUITutorial_League1.p_won_by_play));
        // A second login is sent, but Ver.txt is not asked for again, so the content loaded at the
        // start is still in use.
        game.Do("scene StartScene", "scene MainScene", "wait 3", "sent /account/login 2", "sent /Ver.txt 1");
        // A list filled twice would hold more heroes than one deck.
        Assert.Equal(ksDeckInfo.Size, Player._character_list.Count);
    }

    private static void AssertModelEqualsAccount()
    {
        using var saves = Database.Open(Storage.Home, forScripts: true);
        var account = saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
        // Checked first, as the comparisons over whole lists would also pass if both sides were
        // empty.
        Assert.Equal((Heroes, 300), (account.Heroes.Owned.Count, account.Items.Owned.Count));

        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
        // Heroes must also arrive in the account's order; items are sorted on both sides below, so
        // their order is free.
        Assert.Equal(
            account.Heroes.Owned.Values.Select(hero => (hero.Key, hero.Level, hero.Grade, hero.BreakLimit, hero.CombatPower)),
            Player._character_list.Select(hero => (hero._key, (int)hero.p_level, hero.p_grade, hero.p_break_limit, hero.p_orignal_combat_power)));
        // Here the client's own formula works the power out afresh and must agree with the
        // server's. Heroes wearing items are left out; their stored original power was compared
        // above.
        Assert.All(
            Player._character_list.Where(hero => hero._item_list.Count == 0),
            hero => Assert.Equal(account.Heroes.Owned[hero._key].CombatPower, ksDataFormula.GetCharacterCombatPower(hero)));
        Assert.Equal(
            account.Items.Owned.Select(item => (item.Id, item.Level)).Order(),
            ksItemManager.Instance.p_item_list.Select(item => (item.p_item_id, (int)item.p_level)).Order());
        Assert.Equal(account.Heroes.Skins, Player._character_skin_list.Values.SelectMany(skins => skins).Select(skin => skin._key));
        Assert.Equal(account.Buffs.Keys, ksPlayerBuffManager.Instance._buff_list.Select(buff => buff._data._key));

        var deck = Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Select(key => Player.GetCharacterBaseInfo(key)!).ToList();
        Assert.Equal(account.Decks.Battle, deck.Select(hero => hero._key));
        // The two items scripted with "set: 2" must both be on the hero in the second place, and
        // nobody else in the deck wears any.
        Assert.Equal([0, 2, 0, 0, 0], deck.Select(hero => hero._item_list.Count));
        // Summed from p_combat_power, the client's current figure, and not from the original power
        // compared above.
        Assert.Equal(account.DeckPower, deck.Aggregate(BigInt.Zero, (sum, hero) => sum + hero.p_combat_power));
    }

    /// <summary>The game's own content, with hundreds of copies of its first hero.</summary>
    private string PackWithManyHeroes()
    {
        var (content, pack) = (Path.Combine(_folder.FullName, "content"), Path.Combine(_folder.FullName, "pack"));
        // Works on a copy, so the new rows never reach the game's real content.
        foreach (var source in Directory.GetFiles(ContentCommand.GameContent, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(content, Path.GetRelativePath(ContentCommand.GameContent, source)));
            copy.Directory!.Create();
            File.Copy(source, copy.FullName);
        }
        var sheet = Directory.GetFiles(content, "Character.csv", SearchOption.AllDirectories).Single();
        // The first line starting with a digit is the first data row, past any headings. Cutting
        // at the first comma only keeps its other cells whole: "116,a,b" leaves "a,b", which
        // becomes "9101,a,b".
        var cells = File.ReadLines(sheet).First(line => line is [>= '0' and <= '9', ..]).Split(',', 2)[1];
        // Must come before the pack is built from the folder. The sheet has to end in a line
        // break, or the first new row would join its last line.
        File.AppendAllLines(sheet, Enumerable.Range(FirstExtraHero, Heroes).Select(key => $"{key},{cells}"));
        new ContentPack(content).WriteTo(pack);
        return pack;
    }
}
