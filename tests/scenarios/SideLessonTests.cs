using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The lessons of the rivals, the world boss, the soul boost and the league's rewards, each played from an account at its content's opening league.</summary>
public sealed class SideLessonTests : SideLessons
{
    [Fact]
    public void TheRankLessonOpensTheRivalRankingShowsThePlayersPlaceAndThenAsksForTheRivalsEveryFiveMinutes()
    {
        _game.Play($"""
            {RankLesson}
            gone Rank
            sent /rival/list 2
            wait 300
            sent /rival/list 3
            """, Account(10, 13));
    }

    /// <summary>
    /// The lesson fills the first party by a drag before it points at Attack, and its last tap attacks: the question over a party not
    /// full comes, never the word that no hero is placed, and the attack is the party's. In the window, with a picture of each step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWorldBossLessonFillsAPartyAndEndsOnItsAttack(bool window)
    {
        _game.Play($"""
            {Watch(window, "world-boss")}
            {WorldBossLesson}
            until UIG_MessageBox Not every party is full
            tap OKButton
            sent /worldboss/attack 1
            until WorldBossAttack/Decks/WorldBossAttackDeck
            gone Tutorial_WorldBoss
            """, Account(8, 12), window: window);

        Assert.Contains("Complete Tutorial - uid : 12", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// A player who declines the question over parties not yet full has not attacked: the lesson stays, unrecorded, on its Attack,
    /// and ends with the attack agreed to at the next tap.
    /// </summary>
    [Fact]
    public void TheWorldBossLessonDeclinedAtItsQuestionEndsOnlyWithTheAttack()
    {
        _game.Play($"""
            {WorldBossLesson}
            until UIG_MessageBox Not every party is full
            tap CloseButton
            gone UIG_MessageBox
            wait 2
            sent /worldboss/attack 0
            sent /player/tutorial 0
            until Tutorial_WorldBoss/Step12/BTN_Attack
            tap Tutorial_WorldBoss/Step12/BTN_Attack
            until UIG_MessageBox Not every party is full
            tap OKButton
            sent /worldboss/attack 1
            gone Tutorial_WorldBoss
            sent /player/tutorial 1
            """, Account(8, 12));
    }

    /// <summary>
    /// The lesson's hand fills the first party with the hero whose step takes it nearest the target, three cells up: the one who
    /// walks up one, never the list's first card, who walks right and leaves the party further off.
    /// </summary>
    [Fact]
    public void TheWorldBossLessonsHandTakesThePartyNearerItsTarget()
    {
        _game.Play($"""
            {WorldBossLessonToItsParty}
            until QuestMissionInfo/Y_Coord 2
            until QuestMissionInfo/X_Coord 0
            """, Account(8, 12));
    }

    [Fact]
    public void TheSoulIntensifyLessonEndsOnTheOpenPopup()
    {
        _game.Play(SoulIntensifyLesson, Account(6, 16));
    }

    /// <summary>
    /// The popup the lesson leaves open sells what it shows: two soul levels of the grade A hero for their soul points, raised by the
    /// server's reply, which the success presentation follows. In the window, with a picture of the success.
    /// </summary>
    [Fact]
    public void TheSoulIntensifyLessonsPopupRaisesTheHeroByTheChosenLevelsForTheirSoulPoints()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "soul-boost.png");
        var lines = _game.Play($"""
            {SoulIntensifyLesson}
            until HeroSoulIntensify/AddValue 0▶1
            tap HeroSoulIntensify/BTN_LevelUP_Plus
            until HeroSoulIntensify/AddValue 0▶2
            print HeroSoulIntensify/BTN_Intensify/CostLabel
            tap HeroSoulIntensify/BTN_Intensify
            sent /hero/soulintensify 1
            until HeroSoulIntensify/SuccessLabel
            shot {picture}
            gone HeroSoulIntensify/SuccessLabel
            print HeroSoulIntensify/AddValue
            print HeroSoulIntensify/HeroInfoPos/SoulIntensifyLevel
            print Top/SoulValue
            """, AccountOf(6, "heroes: [{ key: 113, level: 30, grade: A }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]", 16), window: true);

        // Grade A's first two soul levels cost 90 and 108; its grade holds three.
        Assert.Equal(["198", "2▶3", "+2", "802"], lines[^4..]);
    }

    /// <summary>
    /// Past the league-rewards lesson's km when the black hole opens, that lesson comes first, as the sheet orders them, and holds the
    /// black hole's until the player answers it; a script that answers it wherever it shows goes on into the black hole.
    /// </summary>
    [Fact]
    public void TheLeagueRewardsLessonThatComesBeforeTheBlackHolesIsAnsweredWhereItShows()
    {
        _game.Play($"""
            {Whenever("Tutorial_MainQuestReward", LeagueRewardsLesson, Close("Popup_LevelUpRewardList"))}
            {BlackHoleToRun}
            sent /blackhole/start 1
            {BlackHoleReturn}
            answered Tutorial_MainQuestReward
            """, "km: 30\n" + Account(15, 22, 27, 28).Replace(Deck, StrongDeck, StringComparison.Ordinal));

        Assert.True(_game.Log.IndexOf("Complete Tutorial - uid : 22", StringComparison.Ordinal) is >= 0 and var rewards
            && _game.Log.IndexOf("Complete Tutorial - uid : 27", StringComparison.Ordinal) > rewards, "the lessons did not come in turn");
    }
}
