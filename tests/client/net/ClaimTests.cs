namespace Durvik.Client.Tests;

/// <summary>Replies to the claims that the local server does not offer yet.</summary>
public sealed class ClaimTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }]");

    public ClaimTests() => _game.Do("until Opponent");

    private static ksWPH_System Handler => ksNetManager.Instance.m_web_system;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static bool RewardsShow => ksUI.instance!.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Reward);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A lesson's gift comes in one way whichever lesson pays it, a row that only pays or one with steps: it flies in, and no popup
    /// stands over the lesson that follows.
    /// </summary>
    [Fact]
    public void ATutorialIsNotedOnceAndItsRewardsFlyInWhicheverLessonPaysThem()
    {
        Handler.Update_CompleteTutorial(new() { key = (int)ksE_TUTORIAL_TYPE.HeroExpGoods, rewards = [Hero(120), Hero(121)] }, false);
        Handler.Update_CompleteTutorial(new() { key = (int)ksE_TUTORIAL_TYPE.Betting }, false);
        Assert.True(Player.HasHero(120) && Player.HasHero(121));
        Assert.False(RewardsShow);

        Handler.Update_CompleteTutorial(new() { key = (int)ksE_TUTORIAL_TYPE.Betting, rewards = [Hero(122), Hero(123)] }, false);
        Assert.False(RewardsShow);
        Assert.True(ksUI.instance!.p_gift_on_the_way);
        Assert.Single(Player._account_info._tutorial_complete_keys, (int)ksE_TUTORIAL_TYPE.Betting);
    }

    /// <summary>
    /// A silent lesson's hero is seen to come by a flight to its tab, except the random box resources' hero, which the next lesson
    /// reveals from the box: flown in first, it would come twice, the second time as if drawn.
    /// </summary>
    [Theory]
    [InlineData(ksE_TUTORIAL_TYPE.CrackResources, true)]
    [InlineData(ksE_TUTORIAL_TYPE.RandomboxResource, false)]
    public void ASilentLessonsHeroFliesInUnlessTheNextLessonRevealsIt(ksE_TUTORIAL_TYPE tutorial, bool flies)
    {
        Handler.Update_CompleteTutorial(new() { key = (int)tutorial, rewards = [Hero(133)] }, false);

        Assert.True(Player.HasHero(133));
        Assert.Equal(flies, ksUI.instance!.p_gift_on_the_way);
    }

    [Fact]
    public void AttendanceAppliesItsFirstLineOnlyAndWhatIsMissingIsSkipped()
    {
        Handler.Update_Attedance(new() { rewards = [Hero(120), Hero(121)] });
        Assert.Equal((true, false), (Player.HasHero(120), Player.HasHero(121)));

        Player._collection_list = null;
        Handler.Update_Attedance(new());
        Handler.Update_CollectionReceive(new() { type = (int)COLLECT_TYPE.item });
        Handler.Update_SuppliesReceive(new() { is_ad = true });
        ksNetManager.Instance.m_web_vip.UpdateGetReward(new() { next_vip_reward = 3 });
        Assert.False(RewardsShow);
        Assert.Equal(3, Player._account_info.p_vip_info.p_reward_level);
    }

    private static kswRewardMetaInfo Hero(int key) => new((int)ksE_REWARD_TYPE.Hero, key, "1");
}
