/*
 * Checks the ranking window, the rival result, the deck popup and the rival herald against rows
 * written straight into the player's state, then two static rules for reviews and coupons. Fill
 * replaces the battle ranking, Show picks which ranking the window lists, and Row and Shows read a
 * row back. The rows are not there as soon as Show returns, so a test waits for a grid node by
 * script before it calls Row.
 */
namespace Durvik.Client.Tests;

public sealed class RankWindowTests : GameFixture
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each starts in the main scene with an opponent
    /// present.
    /// </summary>
    public RankWindowTests() => Game.Do("scene MainScene", "until Opponent");

    private static ksUI_Main Main => ksUI.instance!;

    [Fact]
    public void OnlyRivalsBelowThePlayerOfferTheirRewardAndThePlayersOwnRowIsMarked()
    {
        Fill(own: 7, paid: [9]);
        var window = Main.p_pu_rank!;
        window.Show(true, ksE_RANK_TYPE.MissionRank, null);
        // Index 6 is rank 7, the player's own row, and Edge is the mark it carries.
        Game.Do("until Rank/Grid/6/Edge");

        // Indexes count from 0, ranks from 1. Rank 6, above the player, has a button without a
        // dot; rank 7 is the player and has none; rank 8, below and unpaid, has button and dot;
        // rank 9, already paid, shows CompleteReward in place of the button.
        Assert.Equal(
            [(6, false, false, true), (7, false, false, false), (8, false, true, true), (9, true, false, false)],
            new[] { 5, 6, 7, 8 }.Select(index => Row(window, index)).Select(row => (row.p_info!._rank, Shows(row, "CompleteReward"), Shows(row, "BTN_Reward/Notify"), Shows(row, "BTN_Reward"))));
        Assert.True(window.Node.Require(ksUIPopUp_Rank.BTN_RECEIVEALL).Active);
        Assert.Equal("7", window.Node.Require("MyRank").Require<Label>("Rank").Text);

        window.Show(true, ksE_RANK_TYPE.PreMissionRank, null);
        Game.Do("until Rank/Grid/6");
        Assert.All(new[] { 6, 7, 8 }.Select(index => Row(window, index)), row => Assert.False(Shows(row, "BTN_Reward") || Shows(row, "CompleteReward")));
        Assert.False(window.Node.Require("Time").Active);
    }

    [Fact]
    public void ARankingWithoutRowsSaysSo()
    {
        Fill(own: 7, paid: []);
        // Only the boss ranking is emptied; the battle rows from Fill stay.
        Player._world_boss._world_boss_rank_list.Clear();
        var window = Main.p_pu_rank!;
        bool Empty() => window.Node.Require("List").Require("Empty").ActiveInTree;

        // One window goes from a filled list to an empty one and back, so the notice must be taken
        // down again as well as put up.
        window.Show(true, ksE_RANK_TYPE.MissionRank, null);
        Assert.False(Empty());

        window.Show(true, ksE_RANK_TYPE.WorldBossRank, null);
        Assert.True(Empty());
        Assert.Equal(ksGameText.GetText("GT_Rank_Empty"), window.Node.Require("List").Require<Label>("Empty").Text);

        window.Show(true, ksE_RANK_TYPE.PreMissionRank, null);
        Assert.False(Empty());
    }

    [Fact]
    public void ADeckShowsItsKnownHeroesAndAnswersForNoneOther()
    {
        var deck = Main.p_pu_rank_deck_info!;
        // Three kinds of slot: a known hero, a key the game does not know, and an entry with
        // nothing set. Only the first may get an item.
        deck.Show(true, new kswUserDetailInfo { heroes = [new() { hero_key = 113, soul_grade = 3 }, new() { hero_key = 99999 }, new()] });

        Assert.True(deck.Node.Require("0").Find("CollectionHeroItem")?.Active);
        Assert.Null(deck.Node.Require("1").Find("CollectionHeroItem"));
        // 113 answers with its soul grade, 114 is not in this deck and gives 0.
        Assert.Equal((3, 0), (deck.GetHeroGrade(113), deck.GetHeroGrade(114)));
        Game.Do("tap EnemyDeck/BTN_Close", "gone EnemyDeck");
        // Closing forgets the deck, so even 113 now gives 0.
        Assert.Equal(0, deck.GetHeroGrade(113));
    }

    [Fact]
    public void TheHeraldTellsOfARivalWhoseKmMovedAndNeverOfThePlayer()
    {
        var rank = ksNetManager.Instance.m_web_raknig;
        var own = Player._account_info._account_id;
        // With no earlier list to compare with, the first update only stores its list.
        Player._rival_herald_rank_list = null;
        kswMissionRankList List(int rival, int mine) => new()
        {
            list = [new() { account_id = "R01", name = "Sleepy", sector = rival }, new() { account_id = own, name = "Me", sector = mine }],
        };

        var first = List(10, 10);
        rank.UpdateRivalHerald(first);
        rank.UpdateRivalHerald(List(10, 99));
        // The player's own km went from 10 to 99, yet the stored list is still the first object: a
        // change of one's own neither replaces it nor is told.
        Assert.Same(first.list, Player._rival_herald_rank_list);

        rank.UpdateRivalHerald(List(12, 99));
        Game.Do("until MsgItem Sleepy");
        Assert.Equal(12, Player._rival_herald_rank_list![0].sector);
    }

    /// <summary>A place, a score and a rival's km are written as the language groups a number, in the list, the own line, the result and the herald.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "12,345", "1,234,567")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "12.345", "1.234.567")]
    public void PlacesAndScoresAreGroupedAsTheLanguageWritesThem(ksE_LANGUAGE_TYPE language, string place, string score)
    {
        // The language is static and shared by the tests, so the finally block must put it back.
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            var boss = Player._world_boss;
            boss._world_boss_rank_list.Clear();
            boss._world_boss_rank_list.Add(new ksRankInfo(new kswWorldBossRankInfo { account_id = "R01", name = "Sleepy", score = "1234567" }) { _rank = 12345, _my_info = true });
            // The own line reads its rank from here, not from the list, so it needs the row as
            // well.
            boss._my_rank_info = boss._world_boss_rank_list[0];
            var window = Main.p_pu_rank!;
            window.Show(true, ksE_RANK_TYPE.WorldBossRank, null);
            Game.Do("until Rank/Grid/0/Edge");
            var row = Row(window, 0).Node;
            Assert.Equal((place, score), (row.Require<Label>("Rank").Text, row.Require<Label>("Point").Text));
            Assert.Equal(place, window.Node.Require("MyRank").Require<Label>("Rank").Text);

            Player._battle_rank_list.Clear();
            Player._battle_rank_list.Add(new ksRankInfo(new kswRankInfo { account_id = "R01" }) { _rank = 12345, _my_info = true });
            var result = Main.p_pu_rival_result!;
            result.Show(true, new kswMissionRankResult { rank = 12345 });
            // The place may stand inside a longer text, hence Contains.
            Assert.All(new[] { "Rank", "MyRankLabel" }, label => Assert.Contains(place, result.Node.Require<Label>(label).Text));
            result.Show(false, null);

            var own = Player._account_info._account_id;
            Player._rival_herald_rank_list = null;
            kswMissionRankList Rivals(int km) => new() { list = [new() { account_id = "R01", name = "Sleepy", sector = km }, new() { account_id = own, name = "Me" }] };
            ksNetManager.Instance.m_web_raknig.UpdateRivalHerald(Rivals(10));
            // The first call sets the km to compare with; the move from 10 to 12,345 here is what
            // raises the message.
            ksNetManager.Instance.m_web_raknig.UpdateRivalHerald(Rivals(12345));
            Game.Do($"until MsgItem {place}");
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    /// <summary>
    /// Due when the sector is a whole multiple of the step: 300 is one of 100, 250 is not. A step
    /// of zero or less gives no offer, nor does a review already answered.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, true)]
    [InlineData(300, 100, false, true)]
    [InlineData(250, 100, false, false)]
    [InlineData(50, 100, false, false)]
    [InlineData(100, 100, true, false)]
    [InlineData(100, 0, false, false)]
    [InlineData(100, -1, false, false)]
    public void AReviewIsOfferedAtEachStepOfProgressUntilItIsAnswered(int sector, int step, bool reviewed, bool offered) =>
        Assert.Equal(offered, ksUIPopUp_Review.IsReviewDue(sector, step, reviewed));

    /// <summary>
    /// The second case pins the plain capital I; upper-casing by Turkish rules would give a dotted
    /// one.
    /// </summary>
    [Theory]
    [InlineData(" abc12 ", "ABC12")]
    [InlineData("istanbul", "ISTANBUL")]
    public void ACouponIsReadWithoutCaseOrSpaces(string typed, string sent) => Assert.Equal(sent, ksUIPopUp_Coupon.Normalize(typed));

    private static ksMissionRankItem Row(ksUIPopUp_Rank window, int index) => window.p_sv.p_csv.GetItem(index)!.Get<ksMissionRankItem>()!;

    /// <summary>
    /// Walks the path a child at a time, so "BTN_Reward/Notify" goes through the button to its dot.
    /// The last node's own flag decides; a hidden parent does not count.
    /// </summary>
    private static bool Shows(ksMissionRankItem row, string path) =>
        path.Split('/').Aggregate((Node?)row.Node, (node, name) => node?.Require(name)) is { Active: true };

    /// <summary>
    /// Makes ranks 1 to 20 with km falling from 999 to 980. The own rank must lie in 1 to 20,
    /// because the player's row is taken from the list at own - 1.
    /// </summary>
    private static void Fill(int own, int[] paid)
    {
        Player._battle_rank_list.Clear();
        for (var rank = 1; rank <= 20; rank++)
        {
            var row = new ksRankInfo(new kswRankInfo { account_id = $"R{rank:D2}", name = $"Rival{rank}", sector = 1000 - rank })
            {
                _rank = rank,
                _my_info = rank == own,
                _is_reward = paid.Contains(rank),
            };
            Player._battle_rank_list.Add(row);
        }

        Player.p_my_rank = own;
        Player._account_info._my_rank_info = Player._battle_rank_list[own - 1];
    }
}
