using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The lessons of the side contents, each played from an account at its content's opening league.</summary>
public sealed class SideLessonTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    private const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    /// <summary>More heroes than the expedition list shows in a row, so that the party plan may take a card of its second row.</summary>
    private const string TwoRowsOfHeroes = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 117 }, { key: 118 }, "
        + "{ key: 120 }, { key: 126 }, { key: 128 }, { key: 133 }, { key: 122 }]";

    private const string StrongDeck = "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]";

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

    /// <summary>The tap that the lesson asks for on the honor panel takes the income there, as the panel's own button does.</summary>
    [Fact]
    public void TheQuestLessonRunsTheRealTutorialQuestWithAPartyOfFiveAndTakesItsReward()
    {
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            quests now
            {ArrowQuestToRun}
            tap Tutorial_ArrowQuest/Step23/BTN_Run
            sent /quest/mission/complete 1
            {ArrowQuestReward}
            sent /honor/reward 1
            sent /player/tutorial 1
            quests
            """, Account(5, 2));
        var (before, after) = Halves(lines);

        // The run quest leaves its slot and the others stand as they were; a sign-in's read tops the slots up with a new draw.
        string[] run = [.. Rows(before).Except(Rows(after))];
        Assert.Single(run);
        Assert.Equal(Rows(after), Rows(before).Except(run));
        var fresh = Quests(_game.Play(PrintQuests));
        Assert.Equal(before.Length, fresh.Length);
        Assert.Equal(Rows(after), Rows(fresh).Intersect(Rows(after)));
    }

    /// <summary>
    /// A player with more heroes than the starting five, as at the fifth league, whose list starts with a hero who steps away from the
    /// quest's target: the hand drags heroes whose steps end on it, none leading the party away, as the lesson's line says to pick them.
    /// </summary>
    [Fact]
    public void TheQuestLessonsPartyEndsOnItsTarget()
    {
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            {ArrowQuestToRun.Split("tap Tutorial_ArrowQuest/Step22/BTN_OK")[0]}
            print QuestMissionInfo/Info
            """, AccountOf(5, TwoRowsOfHeroes, 2));
        Assert.StartsWith("Steps to the target | 0 | 0 |", lines[^1]);
    }

    [Theory]
    [InlineData(13)] // while the hand drags the second hero
    [InlineData(23)] // on the run button, the party of five ready
    public void AQuestLessonSkippedMidwayLeavesTheQuestListAsItWas(int step)
    {
        string[] walk = ArrowQuestToRun.Split('\n');
        int stop = Array.FindIndex(walk, line => line.StartsWith($"until Tutorial_ArrowQuest/Step{step}/", StringComparison.Ordinal)
            || line == $"hand Tutorial_ArrowQuest Step{step}");
        Assert.True(stop > 0);
        // A hand's drag is stopped while the hand shows, before the drag.
        var last = walk[stop].StartsWith("hand", StringComparison.Ordinal) ? $"until Tutorial_ArrowQuest/Step{step}/TutorialHand" : walk[stop];
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            quests now
            {string.Join('\n', walk[..stop])}
            {last}
            until Tutorial_ArrowQuest/TutorialSkip/Btn_Skip
            tap Tutorial_ArrowQuest/TutorialSkip/Btn_Skip
            gone Tutorial_ArrowQuest
            sent /player/tutorial 1
            sent /quest/mission/complete 0
            quests
            """, Account(5, 2));
        var (before, after) = Halves(lines);
        Assert.Equal(before, after);
        Assert.Equal(after, Quests(_game.Play(PrintQuests)));
    }

    /// <summary>
    /// In the window, the list's cards stay open to a drag, and each drag's line finds a place clear of them, also where the party plan
    /// takes a card of the list's second row.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheExpeditionLessonWalksAPracticeExpeditionsPartyAndSendsNoExpedition(bool window, bool two_rows)
    {
        var account = two_rows ? AccountOf(5, TwoRowsOfHeroes, 8) : Account(5, 8);
        var lines = _game.Play($"""
            {Watch(window, two_rows ? "expedition-two-rows" : "expedition")}
            {ExpeditionLesson}
            sent /quest/expedition/start 0
            sent /quest/expedition/startcomplete 0
            {PrintExpeditions}
            """, account, window: window);
        Assert.Equal(lines[^4..], _game.Play(PrintExpeditions)[^4..]);
    }

    [Fact]
    public void AnExpeditionLessonSkippedWhileItsHandDragsGivesThePlayersOwnExpeditionsBack()
    {
        var lines = _game.Play($"""
            {ExpeditionLessonToParty}
            until Tutorial_Expedition/Step12/TutorialHand
            until Tutorial_Expedition/TutorialSkip/Btn_Skip
            tap Tutorial_Expedition/TutorialSkip/Btn_Skip
            gone Tutorial_Expedition
            sent /player/tutorial 1
            sent /quest/expedition/start 0
            tap BTN_Battle
            {PrintExpeditions}
            """, Account(5, 8));
        Assert.Equal(lines[^4..], _game.Play(PrintExpeditions)[^4..]);
    }

    [Theory]
    [InlineData(false)]
    public void TheCrackLessonPlacesTwoHeroesOnAPreparedCrackAndGivesCrackOneBack(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "crack")}
            until Tutorial_Crack
            {CrackLesson}
            until CrackListItem_1
            print CrackListItem_1/CountInfo
            sent /quest/crack/start 0
            sent /quest/crack/end 0
            {PrintCrack}
            """, Account(6, 21, 9), window: window);
        Assert.Equal("0/10", lines[^3]);
        Assert.All(lines[^2..], line => Assert.Contains(" | ", line));
        Assert.Equal(lines[^2..], _game.Play(PrintCrack)[^2..]);
    }

    [Fact]
    public void TheBlackHoleLessonFillsTheFirstStagesPartyEntersTheBlackHoleAndTheSecondGreetsTheReturn()
    {
        _game.Play($"""
            {BlackHoleToRun}
            sent /blackhole/start 1
            {BlackHoleReturn}
            sent /player/tutorial 2
            """, Account(15, 27, 28).Replace(Deck, StrongDeck, StringComparison.Ordinal));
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

    /// <summary>
    /// The lesson's last line says what the break limit did: the hero's level cap stays, and levels come on top of its own. In the
    /// window the draw's reveal shows its own Skip alone, and every step stands clear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRandomBoxLessonRevealsTheTicketsHeroWithoutAPurchaseAndBreaksItsLimit(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "random-box")}
            until Tutorial_Randombox
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            tap Tutorial_Randombox/Step2/BTN_Shop
            {Talk("how many scrolls")}
            until Tutorial_Randombox/Step5/Box0/BTN_Buy
            tap Tutorial_Randombox/Step5/Box0/BTN_Buy
            {TapTheLessonsBox}
            until AniBox1/HeroInfoItem
            {Talk("grade hero")}
            {Talk("not wasted")}
            {Talk("spare copy")}
            until Tutorial_Randombox/Step14/BTN_Overlap
            until Tutorial_Randombox/Step14/TutorialLine
            print Tutorial_Randombox/Step14/TutorialLine
            print BaseLevel
            tap Tutorial_Randombox/Step14/BTN_Overlap
            sent /hero/breaklimit 1
            until Tutorial_Randombox/Step17/BreakLimitLevel
            until TalkBox/Desc
            print Tutorial_Randombox/Step17/BaseLevel
            print Tutorial_Randombox/Step17/BreakLimitLevel
            print TalkBox/Desc
            {Talk("")}
            gone Tutorial_Randombox
            sent /shop/buy 0
            sent /player/tutorial 2
            """, Account(3, 23, 24), window: window);

        // Both the line beside the button and the line after the break speak of levels gained, as the hero's page shows them.
        Assert.Equal(lines[1], lines[2]);
        Assert.Matches(@"^\+ \| Lv\.[1-9]", lines[3]);
        Assert.Contains("extra levels", lines[0], StringComparison.Ordinal);
        Assert.Contains("added levels", lines[4], StringComparison.Ordinal);
    }

    /// <summary>
    /// The scroll the random box lesson hands over is seen to come before the guide speaks of it: its icons fly to the Shop tab, and
    /// the line comes once they have landed. In the window, with a picture of the flight.
    /// </summary>
    [Fact]
    public void TheRandomBoxLessonsScrollFliesToTheShopTabBeforeTheGuideSpeaksOfIt()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "random-box-scroll.png");
        _game.Play($"""
            until Tutorial_Randombox
            until 2D/UIDropItem
            shot {picture}
            gone 2D/UIDropItem
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            """, Account(3, 23, 24), window: true);
    }

    /// <summary>
    /// Skipped before its box is opened, the random box lesson still shows the hero that the box would have revealed, which the lesson
    /// before paid: it flies to the battle tab once the lesson has gone. In the window, with a picture of the flight.
    /// </summary>
    [Fact]
    public void TheRandomBoxLessonSkippedBeforeItsBoxShowsItsHeroFlyingToTheBattleTab()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "random-box-skipped.png");
        _game.Play($"""
            until Tutorial_Randombox
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            gone 2D/UIDropItem
            {Skip("Tutorial_Randombox")}
            until 2D/UIDropItem
            shot {picture}
            gone 2D/UIDropItem
            sent /player/tutorial 2
            """, Account(3, 23, 24), window: true);
    }

    [Fact]
    public void TheEquipmentSetLessonFindsItsArmourAmongOthersDressesTheFirstSetGrowsItAndEndsOnAPracticeExpedition()
    {
        var lines = _game.Play($"""
            {ItemGroupToLevelUp}
            sent /item/levelup 1
            {ItemGroupToSetSkill}
            sent /item/upgrade 1
            sent /itemgroup/equipon 2
            {ItemGroupExpedition}
            sent /quest/expedition/start 0
            sent /quest/expedition/startcomplete 0
            {PrintExpeditions}
            """, Account(5, 6, 7) + OtherArmour);
        Assert.Equal(lines[^4..], _game.Play(PrintExpeditions)[^4..]);
    }

    // Armour the player owns beside the lesson's, whose cards stand before it in the choice list.
    private const string OtherArmour = "\nitems: [{ key: 2102 }, { key: 2103 }, { key: 2201 }]";

    [Fact]
    public void AnEquipmentSetLessonSkippedInItsPracticeExpeditionKeepsWhatItEquippedAndGivesTheExpeditionsBack()
    {
        var lines = _game.Play($"""
            {ItemGroupToLevelUp}
            {ItemGroupToSetSkill}
            until Tutorial_ItemGroup/TutorialSkip/Btn_Skip
            tap Tutorial_ItemGroup/TutorialSkip/Btn_Skip
            gone Tutorial_ItemGroup
            sent /itemgroup/equipon 2
            sent /player/tutorial 2
            tap BTN_Battle
            {PrintExpeditions}
            """, Account(5, 6, 7));
        Assert.Equal(lines[^4..], _game.Play(PrintExpeditions)[^4..]);
    }

    /// <summary>An account at a league with every tutorial behind it but the ones named.</summary>
    private static string Account(int league, params int[] open) => AccountOf(league, Deck, open);

    private static string AccountOf(int league, string deck, params int[] open) =>
        $"league: {league}\n{deck}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(open))}]";

    // A hand shows the drag of a card copy into a party slot copy, whose own card is numbered from 0.
    // The expeditions as the Contents page lists them, each with its sure reward (the row's other reward is a sample).
    private const string PrintExpeditions = """
        until DamageUI
        tap BTN_Contents
        until ExpeditionItem/BTN_Ready
        wait 1
        print ExpeditionItem#1/TitleLabel
        print ExpeditionItem#1/Reward_Success
        print ExpeditionItem#2/TitleLabel
        print ExpeditionItem#3/TitleLabel
        """;


    // The mission quests as a fresh sign-in holds them.
    private const string PrintQuests = """
        until DamageUI
        quests
        """;

    private static string[] Quests(string[] lines) => [.. lines.Where(line => line.StartsWith("quest ", StringComparison.Ordinal))];

    // The quests of a print without its slot count.
    private static string[] Rows(string[] quests) => quests[..^1];

    // A script that prints the quests twice, at its start and at its end; each print ends on the slot count.
    private static (string[] Before, string[] After) Halves(string[] lines)
    {
        var quests = Quests(lines);
        int end = Array.FindIndex(quests, line => line.StartsWith("quest slots ", StringComparison.Ordinal)) + 1;
        Assert.True(end > 1 && quests[^1].StartsWith("quest slots ", StringComparison.Ordinal), string.Join('\n', lines));
        return (quests[..end], quests[end..]);
    }

    // Crack 1 as its list entry and its map show it.
    private const string PrintCrack = """
        until DamageUI
        tap BTN_Contents
        until CS_Contents/Taps/BTN_Crack
        tap CS_Contents/Taps/BTN_Crack
        until CrackListItem_1
        wait 1
        print CrackListItem_1
        tap CrackListItem_1
        until CrackMap
        wait 1
        print CrackInfo
        """;

}
