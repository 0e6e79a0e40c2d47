using System.Globalization;
using System.Text.RegularExpressions;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The guided opening of a new account, played by taps, a hold and drags on the copies that the tutorials show.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayersSingleHeroWinsThePracticeMatchGrowsToTenAndDragsFourFriendsIntoTheDeck()
    {
        // The skill lesson that waits for a full deck is the opening's two lines again: it is recorded, and not played twice. On
        // every screen of the opening the skip countdown hides no text, picture or button.
        var lines = _game.Play($"""
            {Opening()}
            sent /player/tutorial 5
            # The game's clock stands still while a request is out, so this passes once the answer is in.
            wait 0.5
            gone TalkBox
            gone Tutorial_SetSkill
            """, Installation.NewPlayer);

        Assert.Contains("Partner", lines[0], StringComparison.Ordinal);
        Assert.Equal("Lv. | 10 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
        Assert.Contains("Complete Tutorial - uid : 20RunBattle:False", _game.Log, StringComparison.Ordinal);
    }

    private static string Opening(Func<string, string>? shot = null)
    {
        shot ??= _ => "";
        return $"""
            until Tutorial_League1
            {Talk("Welcome")}
            {Talk("practice")}
            {Talk("easy")}
            {Talk("Watch")}
            print Opponent
            until TalkBox/Desc still
            clear Tutorial_League1/TutorialSkip/Frame
            {shot("talk")}
            {Talk("still")}
            wait 1
            {shot("focus")}
            tap Tutorial_League1/Step12/GoldBox
            until Tutorial_League1/Step13/BTN_ReceiveAll
            wait 1
            tap Tutorial_League1/Step13/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_League1/Step14/1/HeroInfoItem0
            wait 1
            tap Tutorial_League1/Step14/1/HeroInfoItem0
            {Talk("Hold")}
            until Tutorial_League1/Step17/BTN_LevelUP
            clear Tutorial_League1/TutorialSkip/Frame
            hold Tutorial_League1/Step17/BTN_LevelUP 8
            {Talk("skills")}
            until Tutorial_League1/Step21/TutorialLine
            wait 1
            tap Tutorial_League1/BlackBack
            {Talk("finish")}
            until Tutorial_InsertHero
            sent /battle/startPvp 0
            {Talk("amazing")}
            {Talk("friends")}
            until Tutorial_InsertHero/Step5/TutorialHand
            wait 1
            clear Tutorial_InsertHero/TutorialSkip/Frame
            {shot("drag")}
            {FirstHours.Drag("Tutorial_InsertHero", 5, 0, 2)}
            {FirstHours.Drag("Tutorial_InsertHero", 6, 1, 3)}
            {FirstHours.Drag("Tutorial_InsertHero", 7, 2, 4)}
            {FirstHours.Drag("Tutorial_InsertHero", 8, 3, 5)}
            until Tutorial_InsertHero/Step10/Close
            wait 1
            tap Tutorial_InsertHero/Step10/Close
            sent /battle/startPvp 0
            {Talk("Shall")}
            gone Tutorial_InsertHero
            sent /battle/startPvp 1
            print HeroDeck
            """;
    }

    [Fact]
    public void APlayerWhoFollowsTheOpeningWinsTheFirstPromotionWithinThreeMinutes()
    {
        _game.Play(FirstHours.Opening + "\n" + FirstHours.LeagueOne, Installation.NewPlayer);

        // The log counts the game's seconds; the promotion's end is the last fight's.
        var promoted = _game.Log.Split('\n').Last(line => line.Contains("/battle/end_pvp", StringComparison.Ordinal));
        Assert.True(double.Parse(promoted.TrimStart().Split(' ')[0], CultureInfo.InvariantCulture) < 180, promoted);
    }

    [Fact]
    public void APlayerWhoSkipsTheOpeningIsNotPraisedForAWinAndASkippedDeckLessonFieldsItsHeroesForTheSkillLesson()
    {
        var lines = _game.Play($"""
            {Skip("Tutorial_League1")}
            until Tutorial_InsertHero
            until TalkBox/Desc
            print TalkBox/Desc
            {Skip("Tutorial_InsertHero")}
            until HeroDeck/5/Level
            print HeroDeck
            until Tutorial_SetSkill
            """, Installation.NewPlayer);

        Assert.StartsWith("Skipped the practice?", lines[0], StringComparison.Ordinal);
        Assert.Equal("Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
    }

    /// <summary>
    /// The party that the deck lesson's skip fills is the server's before the lesson is recorded, so that a game that ends as soon as
    /// the skip is recorded, before its heroes have joined the fight, starts again with the party it showed.
    /// </summary>
    [Fact]
    public void TheDeckLessonsSkippedPartyIsKeptByTheServerThoughTheGameEndsRightAfterTheSkip()
    {
        _game.Play($"""
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            sent /player/tutorial 3
            """, Installation.NewPlayer);
        Assert.Contains("Complete Tutorial - uid : 5RunBattle:True", _game.Log, StringComparison.Ordinal);

        var lines = _game.Play("""
            until HeroDeck/1/Level
            wait 2
            print HeroDeck
            gone Tutorial_InsertHero
            """, Installation.NewPlayer);
        Assert.Equal("Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
    }

    [Fact]
    public void ANewPlayerWhoSkipsEveryLessonStillReachesLeagueFiveWithAFullParty()
    {
        var lines = _game.Play($"""
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            {Skip("Tutorial_SetSkill")}
            grow 5
            {Skip("Tutorial_Hero")}
            grow 5
            {Skip("Tutorial_League2_1")}
            {Skip("Tutorial_League2_2")}
            {Skip("Tutorial_MainQuestReward")}
            {Skip("Tutorial_Randombox")}
            grow 5
            {Skip("Tutorial_League3_1")}
            {Skip("Tutorial_League3_2")}
            grow 5
            print HeroDeck
            """, Installation.NewPlayer);

        Assert.Contains(lines, line => line.StartsWith("league 5 ", StringComparison.Ordinal));
        Assert.Equal(5, lines[^1].Split(" | ").Count(word => word == "Lv."));
    }

    [Fact]
    public void LessonsLeftAloneOfferTheirSkipAndTheMainScreenWorksOnceTheyAreSkipped()
    {
        _game.Play("""
            until Tutorial_League1
            until Tutorial_League1/TutorialSkip/Frame/Btn_Skip
            tap Tutorial_League1/TutorialSkip/Frame/Btn_Skip
            gone Tutorial_League1
            until Tutorial_InsertHero/TutorialSkip/Frame/Btn_Skip
            tap Tutorial_InsertHero/TutorialSkip/Frame/Btn_Skip
            gone Tutorial_InsertHero
            sent /battle/startPvp 1
            gone TalkBox
            tap BTN_Item
            until CS_Item
            back
            gone CS_Item
            until BTN_Battle/On
            back
            until UIG_MessageBox
            """, Installation.NewPlayer);

        Assert.Contains("Complete Tutorial - uid : 5RunBattle:True", _game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void ALessonCutShortByClosingTheGameStartsOverAndAFinishedOneNeverReturns()
    {
        _game.Play($"""
            until Tutorial_League1
            {Talk("Welcome")}
            until TalkBox/Desc practice
            """, Installation.NewPlayer);
        _game.Play("""
            until TalkBox/Desc Welcome
            """, Installation.NewPlayer);
        _game.Play(Opening(), Installation.NewPlayer);
        _game.Play("""
            until DamageUI
            wait 5
            gone Tutorial_League1
            gone Tutorial_InsertHero
            """, Installation.NewPlayer);
    }

    /// <summary>
    /// In the window, at its size and pace, every step of the opening is pictured, and none that rings leaves its skip plate or its
    /// line over a control the step names or leaves open, nor the plate inside the honor rewards; the field's tap has its line too.
    /// </summary>
    [Fact]
    public void TheOpeningsTalkFocusAndHandLookRightInTheWindow()
    {
        var pictures = Path.Combine(AppContext.BaseDirectory, "lesson-steps", "opening");
        _game.Play(Watch(window: true, "opening") + "\n" + Opening(name => $"shot {Path.Combine(pictures, $"tutorial-{name}.png")}"), Installation.NewPlayer, window: true);
        Assert.All(new[] { "talk", "focus", "drag" }, name => Assert.True(File.Exists(Path.Combine(pictures, $"tutorial-{name}.png"))));
        string[] ringing = ["Tutorial_League1-12", "Tutorial_League1-13", "Tutorial_League1-14", "Tutorial_League1-17", "Tutorial_League1-21",
            "Tutorial_InsertHero-05", "Tutorial_InsertHero-06", "Tutorial_InsertHero-07", "Tutorial_InsertHero-08", "Tutorial_InsertHero-10"];
        Assert.All(ringing, step => Assert.True(File.Exists(Path.Combine(pictures, $"{step}.png")), step));
    }

    /// <summary>A player who skips the opening meets the skill lesson's tap on the field, with its line, and every step clear, in the window.</summary>
    [Fact]
    public void TheSkippedOpeningsStepsAndTheSkillLessonStandClearInTheWindow()
    {
        var pictures = Path.Combine(AppContext.BaseDirectory, "lesson-steps", "skipping");
        _game.Play($"""
            {Watch(window: true, "skipping")}
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            {Talk("skills")}
            until Tutorial_SetSkill/Step2/TutorialLine
            wait 1
            tap Tutorial_SetSkill/BlackBack
            {Talk("finish")}
            gone Tutorial_SetSkill
            """, Installation.NewPlayer, window: true);
        Assert.True(File.Exists(Path.Combine(pictures, "Tutorial_SetSkill-02.png")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueTwoTheLevelUpLessonTakesTheTutorialHeroToItsCapAndTheSetSkillLessonFollows(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "level-up")}
            until Tutorial_Hero/Step1/GoldBox
            tap Tutorial_Hero/Step1/GoldBox
            until HonorReward
            tap Tutorial_Hero/Step2/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_Hero/Step3/1/HeroInfoItem0
            tap Tutorial_Hero/Step3/1/HeroInfoItem0
            {Talk("Hold")}
            until Tutorial_Hero/Step5/BTN_LevelUP
            hold Tutorial_Hero/Step5/BTN_LevelUP 6
            gone Tutorial_Hero
            print HeroDeck/1/Level
            until Tutorial_SetSkill
            {Talk("skills")}
            wait 1
            tap Tutorial_SetSkill/BlackBack
            {Talk("finish")}
            gone Tutorial_SetSkill
            """, Account(2, "{ key: 113, level: 10 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40), window: window);

        Assert.Equal(["20"], lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueThreeALostAndAWonPracticeMatchTeachTheIncomeAndBringThreeHeroesIntoTheFullDeck(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "league-three")}
            {LostPracticeMatch}
            until Tutorial_League2_1/Step8/1/HeroInfoItem0
            tap Tutorial_League2_1/Step8/1/HeroInfoItem0
            {Talk("Hold")}
            gone Tutorial_League2_1
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            until TalkBox/Desc won
            print TalkBox/Desc
            {Talk("won")}
            {Talk("weakest")}
            hand Tutorial_League2_2 Step10
            hand Tutorial_League2_2 Step11
            hand Tutorial_League2_2 Step12
            until Tutorial_League2_2/Step13/Close
            tap Tutorial_League2_2/Step13/Close
            until StoryBoard/BTN_Close
            tap StoryBoard/BTN_Close
            gone Tutorial_League2_2
            until HeroDeck Lv. | 15 | Lv. | 10 | Lv. | 10 | Lv. | 1 | Lv. | 1
            print HeroDeck
            """, Account(3, "{ key: 113, level: 15 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20),
            window: window);

        // The two B newcomers took the places of the weakest, and fight in the next match; the C newcomer at level 1 would have weakened
        // the party. The line before the drags counts no heroes, since how many are asked for depends on the party they meet.
        Assert.Equal("Lv. | 15 | Lv. | 10 | Lv. | 10 | Lv. | 1 | Lv. | 1", lines[^1]);
        Assert.DoesNotMatch(@"\b(Three|three|3)\b", lines[0]);
    }

    /// <summary>In the window, the press on the level up comes with its line, as every step that rings does; Glim's page is open already.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueFourTheGradeUpHeroIsLevelledToItsTopAndGradedUpAndTheLastPracticeMatchIsWon(bool window)
    {
        _game.Play($"""
            {Watch(window, "grade-up")}
            {GradeUp}
            """, Account(4, "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52, 47),
            window: window);

        var log = _game.Log;
        Assert.Contains("/hero/soulgradeup", log, StringComparison.Ordinal);
        Assert.Contains("Complete Tutorial - uid : 49", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The opening's end has the server keep the four friends before the lesson is done, and the battle fields them by itself while
    /// the player goes on to League Rewards and its first chest. That request raises no cover for a tap to be lost to, however long
    /// the server takes with it: a reply later than the wait for it has the request sent once more, and the party is not asked again.
    /// </summary>
    [Fact]
    public void TheBattlesOwnDeckChangeLosesNoTapOfThePlayers()
    {
        _game.Play($"""
            delay /deck/change 6
            {FirstHours.Opening}
            sent /deck/change 2
            tap BTN_LeagueUpMatch/RewardPos
            tap Popup_LevelUpRewardList/39/Button
            until TotalReward Clank
            """, Installation.NewPlayer);
    }

    /// <summary>
    /// The goods that a lesson hands over for the steps after it come without a popup, but they are seen to come: they fly to the
    /// bar before the lesson they pay for begins. The second league's gift is the level-up lesson's 3,000 gold and 2,000 exp.
    /// </summary>
    [Fact]
    public void ALessonsGiftOfGoodsFliesToTheBar()
    {
        var lines = _game.Play("""
            until Opponent
            until 2D/UIDropItem
            until Tutorial_Hero
            print Top/Gold
            print Top/Exp
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.Equal(["8.00K", "5.00K"], lines);
    }

    /// <summary>
    /// The lesson that a gift pays for raises its cover only once the gift has landed, so that the cover hides none of it: the fourth
    /// league's gift of a hero, 20,000 gold, 12,000 exp and 200 soul stones is on the bar when the grade-up lesson begins.
    /// </summary>
    [Fact]
    public void ALessonBeginsOnlyOnceTheGiftThatPaysForItHasLanded()
    {
        var lines = _game.Play("""
            until Tutorial_League3_1
            print Top/Gold
            print Top/Exp
            print Top/SoulValue
            """, Account(4, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", [.. Enumerable.Range(1, 53).Except([53, 48, 49])]));

        Assert.Equal(["25.0K", "15.0K", "200"], lines);
    }

    /// <summary>The crack lesson's gift is a hero alone, which is seen to come too: it flies to the battle tab before the lesson begins.</summary>
    [Fact]
    public void AGiftOfAHeroFliesToTheBattleTab()
    {
        _game.Play("""
            until 2D/UIDropItem
            gone Tutorial_Crack
            gone 2D/UIDropItem
            until Tutorial_Crack
            """, Account(6, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", [.. Enumerable.Range(1, 53).Except([21, 9])]));
    }

    /// <summary>
    /// A gift's lines fly one at a time, each named on the message line as it sets off, so that the gift reads as what it is: the
    /// experience is held back from the bar while the gold flies, and the gold is on the bar by the time the experience is named.
    /// </summary>
    [Fact]
    public void EachLineOfALessonsGiftIsNamedAsItFliesIn()
    {
        var lines = _game.Play("""
            until Opponent
            until SystemMessage/SMItem/Label A gift for your lessons: 3.00K Gold
            until 2D/UIDropItem
            print Top/Exp
            until SystemMessage/SMItem/Label A gift for your lessons: 2.00K Experience
            print Top/Gold
            until SystemMessage/SMItem/Label A gift for your lessons: 20 Soul Stones
            until 2D/UIDropItem
            gone 2D/UIDropItem
            print Top/Exp
            print Top/SoulValue
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.Equal(["3.00K", "8.00K", "5.00K", "20"], lines);
    }

    /// <summary>
    /// A reward the player claims while a gift flies in goes first: the income claimed between the gift's gold and its experience has
    /// landed before the experience is named and sets off, so that no icon of the one is taken for the other's.
    /// </summary>
    [Fact]
    public void AGiftsNextLineWaitsForTheIncomeClaimedMeanwhileToLand()
    {
        var lines = _game.Play("""
            until Opponent
            until SystemMessage/SMItem/Label A gift for your lessons: 3.00K Gold
            tap BTN_HonorReward
            until BTN_ReceiveAll
            wait 3
            tap BTN_ReceiveAll
            gone HonorReward
            until 2D/UIDropItem
            until SystemMessage/SMItem/Label A gift for your lessons: 2.00K Experience
            tree 2D
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.DoesNotContain(lines, line => line.Contains("UIDropItem", StringComparison.Ordinal));
    }

    /// <summary>
    /// A gift due while a popup stands in front of the screen is not paid under it: the bar keeps its figures, and once the popup has
    /// closed the gift is paid and its goods fly in, named on the message line. The second league's gift comes once the promotion's
    /// celebration is over, here while the player looks into the mail box, the income box that the celebration let them open, or the
    /// league rewards that its button opens. The income that the box pays as it closes flies first and has landed before the gift is
    /// named, so that neither is taken for the other.
    /// </summary>
    [Theory]
    [InlineData("tap BTN_Etc\ntap BTN_Mail\nuntil Mail/Scrollview/MailItem", "back\ngone Mail", "5.00K", "8.00K")]
    [InlineData("tap BTN_HonorReward\nuntil BTN_ReceiveAll", "tap BTN_ReceiveAll\ngone HonorReward", "5.05K", "8.05K")]
    [InlineData("tap BTN_LeagueUpMatch/RewardPos\nuntil Popup_LevelUpRewardList", "tap Popup_LevelUpRewardList/BTN_Close\ngone Popup_LevelUpRewardList", "5.00K", "8.00K")]
    public void AGiftDueUnderAPopupIsPaidAndFliesOnceItHasClosed(string open, string close, string named, string paid)
    {
        // The lesson row that pays the second league's gift, the only one left to come at that league.
        const int SecondLeaguesGift = 50;
        var lines = _game.Play($"""
            until LeagueUpClick
            print Top/Gold
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 2
            tap BossClear2/BTN_Close
            gone BossClear2
            {open}
            # Lessons keep still for ten seconds after a promotion; the player stays in the popup longer.
            wait 12
            sent /player/tutorial 0
            print Top/Gold
            {close}
            sent /player/tutorial 1
            until SystemMessage/SMItem/Label 3.00K Gold
            print Top/Gold
            until 2D/UIDropItem
            shot {Path.Combine(AppContext.BaseDirectory, "pictures", $"lesson-gift-{open.Split('\n')[0].Split(' ')[1].Split('/')[0]}.png")}
            until Top/Gold {paid}
            print Top/Gold
            """, Account(1, "{ key: 113, level: 12 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }",
            [.. Enumerable.Range(1, 53).Where(key => key != SecondLeaguesGift)]) + "mails: [{ title: Coupon, type: CaratReward, count: 10 }]\n");

        Assert.Equal(["5.00K", "5.00K", named, paid], lines);
    }

    /// <summary>
    /// A lesson that starts closes the popups in its way. The income box it closes pays what it held as Claim would, flying from the
    /// box, where it used to pay it in silence. Here the party's level-up lesson starts once the promotion's celebration is over.
    /// </summary>
    [Fact]
    public void TheIncomeInABoxThatALessonClosesFliesToTheBar()
    {
        // The party's level-up lesson (4) and the mark it follows (26) are still to come; the league's gift has been paid.
        int[] toCome = [26, 4];
        var lines = _game.Play("""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 2
            tap BossClear2/BTN_Close
            gone BossClear2
            tap BTN_HonorReward
            until BTN_ReceiveAll
            until Tutorial_Hero
            gone HonorReward
            until 2D/UIDropItem
            gone 2D/UIDropItem
            print Top/Gold
            """, Account(1, "{ key: 113, level: 12 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }",
            [.. Enumerable.Range(1, 53).Except(toCome)]));

        Assert.Equal(["5.05K"], lines);
    }

    /// <summary>The cover hides the page, so the lesson's own grade-up button says what the grade up takes.</summary>
    [Fact]
    public void TheGradeUpLessonShowsThePriceOfTheGradeUp()
    {
        var lines = _game.Play($"""
            {GradeUpAsked}
            print Tutorial_League3_1/Step13/CostGroup
            """, Account(4, "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52, 47));

        // Glim is born in grade B; the step up to A takes 60 soul stones and 2,500 gold.
        Assert.Equal(["60 | 2.50K"], lines);
    }

    /// <summary>
    /// Each practice match that a lesson plays out ends on the field with the banner of the side that stands, and its clock goes with
    /// it; the lesson speaks on once the banner has gone. The grade-up lesson, which ends on the hero's page, used to tell the lost match
    /// only there, under that page.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_League2_1", "Lose Defeat", "TalkBox/Desc won this time")]
    [InlineData("Tutorial_League2_2", "Win Victory!", "TalkBox/Desc You won")]
    [InlineData("Tutorial_League3_1", "Lose Defeat", "TalkBox/Desc grade up")]
    [InlineData("Tutorial_League3_2", "Win Victory!", "StoryBoard/BTN_Close")]
    public void APracticeMatchEndsWithTheBannerOfTheSideThatStands(string lesson, string banner, string next)
    {
        const string LeagueThree = "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }";
        const string Grown = "{ key: 113, level: 20 }, { key: 114, level: 14 }, { key: 116, level: 14 }, { key: 119, level: 14 }, { key: 115, level: 14 }";
        const string LeagueFour = "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }";
        int[] opening = [18, 45, 5, 40, 50, 26, 4, 20];
        var account = lesson switch
        {
            "Tutorial_League2_1" => Account(3, LeagueThree, opening),
            "Tutorial_League2_2" => Account(3, Grown + ", { key: 120 }, { key: 125 }, { key: 126 }", [.. opening, 51, 46, 52]),
            "Tutorial_League3_1" => Account(4, LeagueFour, [.. opening, 51, 46, 52, 47]),
            _ => Account(4, LeagueFour, [.. opening, 51, 46, 52, 47, 53, 48]),
        };
        var word = banner.Split(' ')[0];

        _game.Play($"""
            until {lesson}/Step2/BTN_TutorialLeague
            tap {lesson}/Step2/BTN_TutorialLeague
            until SectorChangeAni/Word/{banner}
            gone SectorChangeAni/Word/{word}
            gone TimeAttack
            until {next}
            """, account);
    }

    /// <summary>The level-up lesson with Bramm at his grade's top, and the lost practice match's lesson with Bramm at his top.</summary>
    [Theory]
    [InlineData("level-up lesson")]
    [InlineData("lost practice match")]
    public void ALevelUpLessonWhoseHeroCannotGrowEndsWithoutAskingForAHold(string lesson)
    {
        const string Deck = "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }";
        var (script, account) = lesson == "level-up lesson"
            ? ("""
                until Tutorial_SetSkill
                """, Account(2, Deck, 18, 45, 5, 40))
            : ($"""
                {LostPracticeMatch}
                gone Tutorial_League2_1
                """, Account(3, Deck, 18, 45, 5, 40, 50, 26, 4, 20));

        _game.Play(script, account);

        Assert.DoesNotContain("/hero/levelup", _game.Log, StringComparison.Ordinal);
        Assert.Contains(lesson == "level-up lesson" ? "Complete Tutorial - uid : 4" : "Complete Tutorial - uid : 46", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// A player who followed the opening but not the league's prompt, left at km 61 with the grade-up lesson's goods taken long before
    /// its hero comes: no lesson begins that speaks of a hero not owned, the party fights within a minute and the income shows.
    /// </summary>
    [Fact]
    public void AnIdlePlayerWithoutTheGradeUpHeroFightsOnAndSeesTheIncome()
    {
        var lines = _game.Play("""
            until DamageUI
            clock fighting
            until BTN_HonorReward
            wait 20
            gone Tutorial_GradeUp
            until DamageUI
            print BTN_HonorReward
            """, """
            league: 1
            km: 61
            heroes: [{ key: 113, level: 12 }, { key: 114, level: 8 }, { key: 115, level: 8 }, { key: 116, level: 8 }, { key: 117, level: 6 }, { key: 119, level: 8 }]
            tutorials: [18, 45, 5, 40, 20, 22, 29]
            """);

        Assert.InRange(long.Parse(lines.Single(line => line.StartsWith("fighting ", StringComparison.Ordinal))[9..], CultureInfo.InvariantCulture), 0, 60);
        Assert.Equal("Income", lines[^1]);
    }

    /// <summary>
    /// A promotion won while the player is on the Equipment page waits for the battle page; the lesson that the new league brings waits
    /// for it to be seen and closed, so the page stays the player's, and the promotion's way to the league rewards answers the first tap.
    /// </summary>
    [Fact]
    public void ALessonWaitsForAPromotionWonOnAnotherPage()
    {
        _game.Play($"""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BTN_Item
            tap BTN_Item
            until CS_Item
            # The fight on the field ends first, then the league-up match.
            sent /battle/end_pvp 2
            # Lessons keep still for ten seconds after a promotion; the player stays on the Equipment page longer.
            wait 12
            tap BTN_Battle
            until BossClear2 Promoted
            tap BTN_Reward
            until Popup_LevelUpRewardList
            {Close("Popup_LevelUpRewardList")}
            until Tutorial_League2_1/Step2/BTN_TutorialLeague
            tap Tutorial_League2_1/Step2/BTN_TutorialLeague
            {Talk("won this time")}
            """, Account(2, "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20));
    }

    /// <summary>
    /// The hand takes the strongest newcomer to the weakest hero's slot, the next strongest to the next weakest, and asks for none that
    /// would weaken the party: here two B heroes go in for the two weakest, and the C hero at level 1 stays on the bench.
    /// </summary>
    [Fact]
    public void TheDeckLessonsHandTakesTheStrongestNewcomersToTheSlotsOfTheWeakestHeroes()
    {
        var lines = _game.Play("""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            until TalkBox/Desc won
            wait 0.7
            tap TalkBox/BlackBack
            until TalkBox/Desc weakest
            wait 0.7
            tap TalkBox/BlackBack
            until Tutorial_League2_2/Step10/TutorialHand
            print HeroList
            print Tutorial_League2_2/Step10
            hand Tutorial_League2_2 Step10
            until Tutorial_League2_2/Step11/TutorialHand
            print Tutorial_League2_2/Step11
            hand Tutorial_League2_2 Step11
            until Tutorial_League2_2/Step13/Close
            tap Tutorial_League2_2/Step13/Close
            until StoryBoard/BTN_Close
            tap StoryBoard/BTN_Close
            gone Tutorial_League2_2
            """, Account(3, "{ key: 113, level: 20 }, { key: 114, level: 14 }, { key: 116, level: 14 }, { key: 119, level: 14 }, { key: 115, level: 14 }, "
            + "{ key: 120 }, { key: 125 }, { key: 126 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));

        // The list reads each card as its level, its count of copies, its power and, for the party, "In party".
        var cards = lines[0].Split("Lv. | ")[1..].Select(card => card.Split(" | ")).Select(card => (Power: Power(card[2]), Fielded: card.Contains("In party"))).ToList();
        var bench = cards.Where(card => !card.Fielded).Select(card => card.Power).OrderDescending();
        var weakest = cards.Where(card => card.Fielded).Select(card => card.Power).Order();
        var asked = bench.Zip(weakest).TakeWhile(pair => pair.First > pair.Second).Select(pair => pair.First);
        Assert.Equal(asked, lines[1..].Select(step => Power(step.Split(" | ")[2])));
    }

    /// <summary>
    /// Tilly at level 1 is weaker than every newcomer, so all three come in: the weakest, Dewdrop, in her place, and the two stronger
    /// ones onto the next weakest slots. Each hand ends on a slot that takes the drop, never on one whose hero is already leaving, and
    /// each newcomer it announced then waits for the party.
    /// </summary>
    [Fact]
    public void TheDeckLessonsHandPlacesEveryNewcomerThatMakesThePartyStrongerEachOnASlotOfItsOwn()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "pictures", "deck-lesson-step");
        var lines = _game.Play($"""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            {Talk("won")}
            {Talk("weakest")}
            {string.Join('\n', Enumerable.Range(10, 3).Select(step => $"""
                until Tutorial_League2_2/Step{step}
                wait 1.5
                shot {picture}{step}.png
                print Tutorial_League2_2/Step{step}
                hand Tutorial_League2_2 Step{step}
                """))}
            until Tutorial_League2_2/Step13/Close
            shot {picture}13.png
            print HeroDeck
            """, Account(3, "{ key: 113, level: 12 }, { key: 114, level: 7 }, { key: 116, level: 8 }, { key: 119 }, { key: 115, level: 9 }, "
            + "{ key: 120 }, { key: 125 }, { key: 126 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));

        // Each step reads its newcomer's card, then the slot it goes to: level 1 and its power, then the level of the slot's hero.
        var steps = lines[..3].Select(step => step.Split(" | ")).ToList();
        Assert.All(steps, step => Assert.Equal(["Lv.", "1"], step[..2]));
        Assert.All(steps, step => Assert.DoesNotContain("Waiting", step));
        Assert.Equal(3, steps.Select(step => step[4]).Distinct().Count());
        Assert.Equal(3, lines[3].Split(" | ").Count(word => word == "Waiting"));
    }

    /// <summary>A power as a card shows it: "531", "1.74K".</summary>
    private static double Power(string shown) =>
        double.Parse(Regex.Match(shown, @"[0-9.]+").Value, CultureInfo.InvariantCulture) * (shown.Contains('K') ? 1000 : 1);

    /// <summary>
    /// A newcomer whom the player fielded before the lesson is not asked for again: its drag, the first as it is the strongest
    /// newcomer, passes to the next one.
    /// </summary>
    [Fact]
    public void ADragStepTakesTheHeroItNamesWhenItIsInTheDeckAlready()
    {
        _game.Play($"""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            {Talk("won")}
            {Talk("weakest")}
            until Tutorial_League2_2/Step11/TutorialHand
            """, Account(3, "{ key: 113, level: 15 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 120, level: 20, grade: B }, { key: 125 }, { key: 126 }",
            18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));
    }

    /// <summary>The level-up lesson's buttons each come with a line beside them, which gives way while the guide talks.</summary>
    [Fact]
    public void EveryStepThatPointsAtAButtonSaysBesideItWhatItDoes()
    {
        var lines = _game.Play($"""
            until Tutorial_Hero/Step1/TutorialLine
            print Tutorial_Hero/Step1/TutorialLine
            tap Tutorial_Hero/Step1/GoldBox
            until HonorReward
            until Tutorial_Hero/Step2/TutorialLine
            print Tutorial_Hero/Step2/TutorialLine
            print Tutorial_Hero/Step2/BTN_ReceiveAll
            tap Tutorial_Hero/Step2/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_Hero/Step3/TutorialLine
            print Tutorial_Hero/Step3/TutorialLine
            tap Tutorial_Hero/Step3/1/HeroInfoItem0
            until TalkBox/Desc Hold
            gone Tutorial_Hero/Step4/TutorialLine
            {Talk("Hold")}
            until Tutorial_Hero/Step5/TutorialLine
            print Tutorial_Hero/Step5/TutorialLine
            """, Account(2, "{ key: 113, level: 10 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        // A line that names its button calls it by the word the button shows.
        Assert.StartsWith($"Tap {lines[2]} ", lines[1], StringComparison.Ordinal);
        Assert.Equal(
            [
                "Tap Income to collect what your party has earned in its fights.",
                "Tap Claim to take the goods: they pay for your heroes' levels.",
                "Tap the first hero's card to open the hero's page, where heroes grow.",
                "Hold Level Up: the hero climbs level after level while you hold.",
            ],
            lines.Where((_, i) => i != 2));
    }

    private static string Account(int league, string heroes, params int[] done) =>
        $"league: {league}\ngoods: {{ Gold: 5000, ExpPoint: 3000, CaratReward: 100 }}\nheroes: [{heroes}]\ntutorials: [{string.Join(", ", done)}]\n";
}
