/*
 * Drives the crack map through a booted game with taps and waits, then compares what the map shows
 * with the crack's data and the server's replies. A test first calls OpenCrack, which boots the
 * game with an account and walks the menus to the map, and then usually PlaceTakers, which
 * lengthens the chain hero by hero. Main, Crack and Map look their object up at each use, so they
 * follow the running game and need OpenCrack to have run before them.
 */
namespace Durvik.Client.Tests;

/// <summary>The crack map against the real server: what the chain is shown to pay, and how it comes apart.</summary>
public sealed class CrackMapTests : RunningGame
{
    /// <summary>
    /// A raw string literal ends without a line break, so the "\n" is what puts the heroes key of
    /// Party on a line of its own.
    /// </summary>
    private const string Account = """
        league: 6
        km: 140
        goods: { CaratReward: 300, VIPPoint: 200 }
        """ + "\n" + Party;

    /// <summary>No VIP level, so no line has a VIP part.</summary>
    private const string NewPlayer = """
        league: 6
        km: 140
        goods: { CaratReward: 300 }
        """ + "\n" + Party;

    /// <summary>
    /// Twelve heroes, because the test of a full crack needs ten in the chain and at least one left
    /// over to be turned away.
    /// </summary>
    private const string Party = """
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
                 { key: 118 }, { key: 121 }, { key: 124 }, { key: 117 }, { key: 120 }, { key: 122 }, { key: 123 }]
        """;

    /// <summary>Heroes whose moves bunch the chain near the start of crack 1.</summary>
    private const string Bunching = """
        league: 6
        km: 140
        goods: { CaratReward: 300, VIPPoint: 200 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
                 { key: 118, level: 15 }, { key: 121, level: 15 }, { key: 124, level: 15 }, { key: 130 }, { key: 145 }, { key: 140 }]
        """;

    private static ksUI_Main Main => ksUI.instance!;

    private static ksCrack Crack => ksPlayerInfo.Instance._crack._cur_crack!;

    private static ksCrackMap Map => Main.p_crack_info!.p_map;

    [Theory]
    [InlineData(Account)]
    [InlineData(NewPlayer)]
    public void TheExpectedRewardsAreWhatTheServerPays(string account)
    {
        OpenCrack(1, account);
        PlaceTakers(4);
        var rows = Main.p_crack_info!.p_reward_info!.p_reward_list.Where(row => row.p_type != ksE_CRACK_REWARD_TYPE.None).ToList();
        Assert.NotEmpty(rows);
        // The pay is worked out from what the map holds before the end is sent: the square's base
        // count, the hero's combo and the multi rate. Heroes that took nothing are left out, and
        // the rest keep the order of the chain, which the comparison below relies on.
        var expected = Map.p_hero_list.Where(item => item.p_reward_item is not null)
            .Select(item => ksDataFormula.GetCrackPay(WireNumber.Read(item.p_reward_item!.p_reward!.count).ToInt(), item.p_combo, item.p_reward_item.p_is_multi_rate))
            .ToList();

        List<kswRewardMetaInfo>? paid = null;
        // The hook only reads the reply and changes nothing in it. It has to be in place before
        // ClickOK, which leads to the request, or paid would stay null.
        Tamper<kswSetCrackHeroesReward>(Wire.CrackEnd.Path, reply => paid = reply.rewards);
        Main.p_hero_list!.ClickOK();
        Do("until OKButton", "tap OKButton", "until CrackSkipReward/BTN_Close");

        // The count the server sends includes the VIP part, which the expected pay leaves out, so
        // that part is subtracted first.
        Assert.Equal(expected, paid!.Select(line => WireNumber.Read(line.count) - WireNumber.Read(line.meta.GetDataString(ksE_META.VIPBonus))));
        // The paid lines carry their combo in order and without gaps: three rewards have to come
        // as 1, 2, 3.
        Assert.Equal(Enumerable.Range(1, expected.Count), paid!.Select(line => line.meta.GetDataInt(ksE_META.ComboCount)));
        Assert.All(Map.p_hero_list, item => Assert.True(item.p_complete));
        Assert.Empty(Crack._hero_list);

        // The squares taken come back with the next start of the crack.
        ksNetManager.Instance.m_web_crack.GetCrackRewards(1);
        Do("wait 0.5");
        Assert.Equal(expected.Count, Map.p_reward_list.Count(square => square.p_reward is not null));
    }

    [Fact]
    public void AStartAskedAgainHoldsEachSquareOnce()
    {
        OpenCrack(2);
        // Counted before the second start, so that squares added on top of the present ones, in
        // the data or on the map, would show as a larger number.
        int squares = Crack._reward_data.Values.Sum(sector => sector.Count);

        ksNetManager.Instance.m_web_crack.GetCrackRewards(2);
        Do("wait 0.5");

        Assert.Equal(squares, Crack._reward_data.Values.Sum(sector => sector.Count));
        Assert.Equal(squares, Map.p_reward_list.Count);
    }

    [Fact]
    public void CallingAHeroBackTakesTheLaterOnesAndTheirSquaresAndAFullCrackTakesNoMore()
    {
        OpenCrack(1);
        PlaceTakers(4);
        var second = Map.p_hero_list[1];
        var chainEnd = Map.GetCurCoord();

        Main.p_crack_info!.RemoveHero(second.p_key);
        Do("until OKButton", "tap OKButton", "wait 0.2");

        Assert.Single(Map.p_hero_list);
        Assert.Single(Crack._hero_list);
        // The first hero may or may not have taken a square, so the number expected here, 0 or 1,
        // is read from the map.
        Assert.Equal(Map.p_hero_list.Count(item => item.p_reward_item is not null), Crack._heros_got_reward.Count);
        Assert.Single(Main.p_crack_info.p_hero_info.p_hero_list);
        Assert.NotEqual(chainEnd, Map.GetCurCoord());
        // A key of 0 marks a square that no hero has taken. Those that are taken must belong to
        // the one hero left, or the heroes called back would still hold theirs.
        Assert.All(Map.p_reward_list.Where(square => square.p_get_hero_key != 0), square => Assert.Equal(Map.p_hero_list[0].p_key, square.p_get_hero_key));

        // One hero is left from the removal, so nine more bring the chain to its limit of ten.
        PlaceTakers(9);
        var spare = ksPlayerInfo.Instance._character_list.First(hero => Crack._hero_list.TrueForAll(placed => placed._hero_info != hero));
        Main.p_crack_info.AddHero(spare);
        Do("until CenterButton");
        // The spare hero was neither listed nor left as the one on the move: the count stays at
        // ten and the moving key is 0.
        Assert.Equal((10, 0), (Crack._hero_list.Count, Crack._cur_move_hero_key));
        Assert.Equal("[ff0000]0[-]/10", Main.p_crack_info.p_hero_info.Node.Require<Label>("HeroCount").Text);
    }

    [Fact]
    public void AHeroTappedInTheListOpensAboveTheMapAndClosesBackToTheList()
    {
        OpenCrack(1);
        Do("tap ScrollHeros/Grid/0", "until HeroView");
        Do("tap HeroInfoPos/HeroInfo/Front/Close", "gone HeroView", "until ScrollHeros/Grid/0");
        Assert.True(Main.p_crack_info!.p_show);
    }

    [Fact]
    public void TheComboLabelsOfAChainEachReadClearOfTheOthersAlsoZoomedIn()
    {
        OpenCrack(1, Bunching);
        PlaceTakers(5);
        Do("wait 0.5");
        AssertCombosApart(4, inView: true);
        // Each badge words its count as the language does: "1 combo", "4 combos".
        Assert.All(Map.p_hero_list.Where(item => item.p_combo > 0), item =>
            Assert.Equal(item.p_combo == 1 ? "combo" : "combos", item.Node.Require<Label>("ComboLabel").PlainText));
        // Zoomed in, the view shows a part of the board.
        Main.p_crack_info!.SetScale(ksCrackInfo.MAX_SCALE);
        // The labels still have to stand apart, but some may now lie outside the view, so only the
        // first check asks for that.
        AssertCombosApart(4, inView: false);
    }

    /// <summary>Units between two labels at the least, so that each reads as its own.</summary>
    private const float Gap = 6;

    /// <summary>No combo label comes near another, and each stands within the map's view.</summary>
    private static void AssertCombosApart(int least, bool inView)
    {
        // Each label grows by half of Gap on every side, 3 / 640 in world space. Two grown labels
        // that don't intersect are therefore at least a whole Gap apart on one axis.
        var unit = new Vector2(Gap / 2 / 640f);
        var view = Map.Node.GetInParents<ScrollView>()!.Panel;
        var seen = view.ClipRect.Transformed(view.Node.LocalToWorld);
        var labels = Map.p_hero_list.Where(item => item.p_combo > 0)
            .Select(item => (item.p_combo, Rect: item.Node.Require<Sprite>("ComboBG").WorldRect.Grown(unit))).ToList();
        // Without a least number, a chain with no combos would leave nothing to compare and the
        // test would pass.
        Assert.True(labels.Count >= least, $"{labels.Count} combos");
        // Asking for the smaller combo first takes each pair once and keeps a label from being
        // compared with itself.
        var piled = labels.SelectMany(a => labels.Where(b => a.p_combo < b.p_combo && !a.Rect.Intersect(b.Rect).IsEmpty).Select(b => $"{a.p_combo} on {b.p_combo}"))
            .Concat(labels.Where(label => inView && !seen.Contains(label.Rect)).Select(label => $"{label.p_combo} out of view"));
        Assert.Empty(piled);
    }

    /// <summary>Once a target is chosen, the steps to it read in full, in a row of their own that hides no cell of the map.</summary>
    [Fact]
    public void TheStepsToTheTargetStandClearOfTheMap()
    {
        OpenCrack(1);
        Do("tap CrackMap/Items/CrackRewardItem", "until CoordInfo/CoordLabel", "wait 0.5");
        var view = Main.p_crack_info!.Node.Require<Area>("ScrollView").WorldRect;

        Assert.All(Main.p_crack_info.Node.Require("CoordInfoPos").GetAllInChildren<Area>(), part => Assert.False(part.WorldRect.Overlaps(view), part.Node.Name));
    }

    /// <summary>
    /// Waits for each element before tapping it, and returns once the map is there. The index picks
    /// the crack by the name of its list item.
    /// </summary>
    private void OpenCrack(int index, string account = Account)
    {
        Boot(account);
        Do("until Opponent", "tap BTN_Contents", "tap BTN_Crack", $"until CrackListItem_{index}", $"tap CrackListItem_{index}", "until CrackMap");
    }

    /// <summary>Heroes that take a square where one can; the others go anyway.</summary>
    private void PlaceTakers(int count)
    {
        for (var n = 0; n < count; n++)
        {
            // Read anew in each round, since the hero placed before changes both who is free and
            // where the next one starts.
            var chain = Crack._complete_hero_list.Concat(Crack._hero_list).ToList();
            var free = ksPlayerInfo.Instance._character_list.Where(hero => chain.TrueForAll(placed => placed._hero_info != hero)).ToList();
            // Replays the whole chain with the candidate's move at its end and looks at the last
            // step alone, because where a hero lands depends on all the moves before it. A cell
            // counts as takeable while the crack still has a reward there.
            bool Takes(ksCharacterBaseInfo hero) => ksDataFormula.ReplayCrackChain(
                Crack._data!._start_index, [.. chain.Select(placed => placed._coord), hero._data._coordinate],
                (sector, cell) => Crack.GetReward(sector, cell) is not null)[^1]._takes;
            // Find gives null when no free hero would take a square, and the first free one goes
            // instead. With no free hero left, free[0] throws, so the account must own more heroes
            // than are placed.
            Main.p_crack_info!.AddHero(free.Find(Takes) ?? free[0]);
            // Adding takes time, so the next round waits until the list has grown by one. Taking
            // the completed heroes off the chain's count leaves the list's old length: with 2
            // completed and 3 listed, the chain is 5 and the wait ends at 4.
            Until(() => Crack._hero_list.Count == chain.Count - Crack._complete_hero_list.Count + 1);
        }
    }
}
