namespace Durvik.Client.Tests;

public sealed class RankWindowTests : GameFixture
{
    public RankWindowTests() => Game.Do("scene MainScene", "until Opponent");

    private static ksUI_Main Main => ksUI.instance!;

    [Fact]
    public void OnlyRivalsBelowThePlayerOfferTheirRewardAndThePlayersOwnRowIsMarked()
    {
        Fill(own: 7, paid: [9]);
        var window = Main.p_pu_rank!;
        window.Show(true, ksE_RANK_TYPE.MissionRank, null);
        Game.Do("until Rank/Grid/6/Edge");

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
        Player._world_boss._world_boss_rank_list.Clear();
        var window = Main.p_pu_rank!;
        bool Empty() => window.Node.Require("List").Require("Empty").ActiveInTree;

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
        deck.Show(true, new kswUserDetailInfo { heroes = [new() { hero_key = 113, soul_grade = 3 }, new() { hero_key = 99999 }, new()] });

        Assert.True(deck.Node.Require("0").Find("CollectionHeroItem")?.Active);
        Assert.Null(deck.Node.Require("1").Find("CollectionHeroItem"));
        Assert.Equal((3, 0), (deck.GetHeroGrade(113), deck.GetHeroGrade(114)));
        Game.Do("tap EnemyDeck/BTN_Close", "gone EnemyDeck");
        Assert.Equal(0, deck.GetHeroGrade(113));
    }

    [Fact]
    public void TheHeraldTellsOfARivalWhoseKmMovedAndNeverOfThePlayer()
    {
        var rank = ksNetManager.Instance.m_web_raknig;
        var own = Player._account_info._account_id;
        Player._rival_herald_rank_list = null;
        kswMissionRankList List(int rival, int mine) => new()
        {
            list = [new() { account_id = "R01", name = "Sleepy", sector = rival }, new() { account_id = own, name = "Me", sector = mine }],
        };

        var first = List(10, 10);
        rank.UpdateRivalHerald(first);
        rank.UpdateRivalHerald(List(10, 99));
        Assert.Same(first.list, Player._rival_herald_rank_list);

        rank.UpdateRivalHerald(List(12, 99));
        Game.Do("until MsgItem Sleepy");
        Assert.Equal(12, Player._rival_herald_rank_list![0].sector);
    }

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

    [Theory]
    [InlineData(" abc12 ", "ABC12")]
    [InlineData("istanbul", "ISTANBUL")]
    public void ACouponIsReadWithoutCaseOrSpaces(string typed, string sent) => Assert.Equal(sent, ksUIPopUp_Coupon.Normalize(typed));

    private static ksMissionRankItem Row(ksUIPopUp_Rank window, int index) => window.p_sv.p_csv.GetItem(index)!.Get<ksMissionRankItem>()!;

    private static bool Shows(ksMissionRankItem row, string path) =>
        path.Split('/').Aggregate((Node?)row.Node, (node, name) => node?.Require(name)) is { Active: true };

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
