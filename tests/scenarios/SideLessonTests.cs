namespace Durvik.Scenarios;

/// <summary>The lessons of the side contents, each played from an account at its content's opening league.</summary>
public sealed class SideLessonTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    private const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    private const string StrongDeck = "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]";

    [Fact]
    public void TheRankLessonOpensTheRivalRankingShowsThePlayersPlaceAndThenAsksForTheRivalsEveryFiveMinutes()
    {
        _game.Play($"""
            until Tutorial_RankRival
            {Talk("rankings")}
            until Tutorial_RankRival/Step2/BTN_Etc
            tap Tutorial_RankRival/Step2/BTN_Etc
            until Tutorial_RankRival/Step3/BTN_Rank
            tap Tutorial_RankRival/Step3/BTN_Rank
            until Rank
            {Talk("own place")}
            gone Tutorial_RankRival
            gone Rank
            sent /rival/list 2
            wait 300
            sent /rival/list 3
            """, Account(10, 13));
    }

    [Fact]
    public void TheWorldBossLessonLeadsThroughTheContentsTabToTheBossAndItsAttack()
    {
        _game.Play($"""
            until Tutorial_WorldBoss
            {Talk("woken")}
            {Talk("damage")}
            until Tutorial_WorldBoss/Step3/BTN_Contents
            tap Tutorial_WorldBoss/Step3/BTN_Contents
            until Tutorial_WorldBoss/Step4/BTN_WorldBoss
            tap Tutorial_WorldBoss/Step4/BTN_WorldBoss
            {Talk("Choose")}
            until Tutorial_WorldBoss/Step5/BTN_Attack
            {Talk("Good hunting")}
            gone Tutorial_WorldBoss
            """, Account(8, 12));
    }

    [Fact]
    public void TheSoulIntensifyLessonEndsOnTheOpenPopup()
    {
        _game.Play("""
            until Tutorial_SoulIntensify/Step2/BTN_Battle
            tap Tutorial_SoulIntensify/Step2/BTN_Battle
            until Tutorial_SoulIntensify/Step3/BTN_Menu
            tap Tutorial_SoulIntensify/Step3/BTN_Menu
            until Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
            tap Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
            until HeroSoulIntensify
            gone Tutorial_SoulIntensify
            """, Account(6, 16));
    }

    [Fact]
    public void TheExpeditionLessonWalksAPracticeExpeditionsPartyAndSendsNoExpedition()
    {
        _game.Play($"""
            until Tutorial_Expedition
            {Talk("Expeditions are open")}
            until Tutorial_Expedition/Step3/BTN_Contents
            tap Tutorial_Expedition/Step3/BTN_Contents
            until Tutorial_Expedition/Step5/BTN_Ready
            tap Tutorial_Expedition/Step5/BTN_Ready
            {Talk("target")}
            until Tutorial_Expedition/Step7/BTN_Party
            tap Tutorial_Expedition/Step7/BTN_Party
            {Talk("steps are still")}
            {Talk("arrow on each card")}
            until Tutorial_Expedition/Step12/TutorialHand
            drag Tutorial_Expedition/Step12/DraggedHero Tutorial_Expedition/Step12/1/HeroInfoItem0
            {Talk("Tap an arrow")}
            until Tutorial_Expedition/Step14/Right
            tap Tutorial_Expedition/Step14/Right
            {Drag("Tutorial_Expedition", 15, 2)}
            until Tutorial_Expedition/Step16/Up
            tap Tutorial_Expedition/Step16/Up
            {Drag("Tutorial_Expedition", 17, 3)}
            {Talk("recommend")}
            until Tutorial_Expedition/Step19/CheckRecommend
            tap Tutorial_Expedition/Step19/CheckRecommend
            {Drag("Tutorial_Expedition", 20, 4)}
            {Drag("Tutorial_Expedition", 22, 5)}
            until Tutorial_Expedition/Step23/BTN_OK
            tap Tutorial_Expedition/Step23/BTN_OK
            until Tutorial_Expedition/Step25/BTN_Run_Expedition
            tap Tutorial_Expedition/Step25/BTN_Run_Expedition
            {Talk("That is all")}
            gone Tutorial_Expedition
            sent /quest/expedition/start 0
            sent /quest/expedition/startcomplete 0
            """, Account(5, 8));
    }

    [Fact]
    public void TheCrackLessonPlacesTwoHeroesOnAPreparedCrackAndGivesCrackOneBack()
    {
        var lines = _game.Play($"""
            until Tutorial_Crack
            {Talk("crack has opened")}
            until Tutorial_Crack/Step2/BTN_Contents
            tap Tutorial_Crack/Step2/BTN_Contents
            until Tutorial_Crack/Step3/BTN_Crack
            tap Tutorial_Crack/Step3/BTN_Crack
            until Tutorial_Crack/Step4/CrackListItem_1
            tap Tutorial_Crack/Step4/CrackListItem_1
            until Tutorial_Crack/Step6/CrackRewardItem
            tap Tutorial_Crack/Step6/CrackRewardItem
            until Tutorial_Crack/Step8/DraggedHero
            drag Tutorial_Crack/Step8/DraggedHero Tutorial_Crack/Step8/CrackMap
            until Tutorial_Crack/Step9/DraggedHero
            drag Tutorial_Crack/Step9/DraggedHero Tutorial_Crack/Step9/CrackMap
            until Tutorial_Crack/Step11/BTN_OK
            tap Tutorial_Crack/Step11/BTN_OK
            {Talk("combo")}
            gone Tutorial_Crack
            until CrackListItem_1
            print CrackListItem_1/CountInfo
            sent /quest/crack/start 0
            sent /quest/crack/end 0
            """, Account(6, 21, 9));
        Assert.Equal("0/10", lines[^1]);
    }

    [Fact]
    public void TheBlackHoleLessonFillsTheFirstStagesPartyEntersTheBlackHoleAndTheSecondGreetsTheReturn()
    {
        _game.Play($"""
            until Tutorial_BlackholeStep1
            {Talk("black hole has opened")}
            {Talk("party of its own")}
            until Tutorial_BlackholeStep1/Step3/BTN_Contents
            tap Tutorial_BlackholeStep1/Step3/BTN_Contents
            until Tutorial_BlackholeStep1/Step5/BTN_BlackHole
            tap Tutorial_BlackholeStep1/Step5/BTN_BlackHole
            until Tutorial_BlackholeStep1/Step7/BTN_Join
            tap Tutorial_BlackholeStep1/Step7/BTN_Join
            until Tutorial_BlackholeStep1/Step8/1
            tap Tutorial_BlackholeStep1/Step8/1
            {Drag("Tutorial_BlackholeStep1", 10, 1)}
            {Drag("Tutorial_BlackholeStep1", 11, 2)}
            {Drag("Tutorial_BlackholeStep1", 12, 3)}
            {Drag("Tutorial_BlackholeStep1", 13, 4)}
            {Drag("Tutorial_BlackholeStep1", 14, 5)}
            {Talk("Five heroes are ready")}
            until Tutorial_BlackholeStep1/Step17/BTN_OK
            tap Tutorial_BlackholeStep1/Step17/BTN_OK
            until Tutorial_BlackholeStep1/Step18/BTN_Run
            tap Tutorial_BlackholeStep1/Step18/BTN_Run
            gone Tutorial_BlackholeStep1
            sent /blackhole/start 1
            until BlackHoleScene
            until BlackHoleResult/ClearInfo
            tap BTN_Close
            until Tutorial_BlackholeStep2
            gone Tutorial_BlackholeStep2
            sent /player/tutorial 2
            """, Account(15, 27, 28).Replace(Deck, StrongDeck, StringComparison.Ordinal));
    }

    /// <summary>An account at a league with every tutorial behind it but the ones named.</summary>
    private static string Account(int league, params int[] open) =>
        $"league: {league}\n{Deck}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(open))}]";

    // A hand shows the drag of a card copy into a party slot copy, whose own card is numbered from 0.
    private static string Drag(string lesson, int step, int slot) =>
        $"until {lesson}/Step{step}/TutorialHand\ndrag {lesson}/Step{step}/DraggedHero {lesson}/Step{step}/{slot}/HeroInfoItem{slot - 1}";

    private static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";
}
