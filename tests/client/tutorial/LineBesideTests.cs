namespace Durvik.Client.Tests;

/// <summary>A lesson's line stands beside what it names, where a place there hides no more than a little.</summary>
public sealed class LineBesideTests
{
    private const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    private static string Account(int league, int lesson, string heroes = Deck, string more = "", int ahead = 0) =>
        $"league: {league}\n{more}{heroes}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([lesson, ahead]))}]";

    private static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";

    public static TheoryData<string, string, string> Steps => new()
    {
        // The first stage's Enter, the top row of a list whose other rows carry their prices: once, its line stood at the list's foot.
        {
            Account(15, (int)ksE_TUTORIAL_TYPE.BlackholeStep1, "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, "
                + "{ key: 116, level: 60, grade: SS }, { key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]"),
            $"""
            {Talk("black hole has opened")}
            {Talk("party of its own")}
            until Tutorial_BlackholeStep1/Step3/BTN_Contents
            tap Tutorial_BlackholeStep1/Step3/BTN_Contents
            until Tutorial_BlackholeStep1/Step5/BTN_BlackHole
            tap Tutorial_BlackholeStep1/Step5/BTN_BlackHole
            until Tutorial_BlackholeStep1/Step7/BTN_Join
            """,
            "Tutorial_BlackholeStep1/Step7/BTN_Join"
        },
        // The world boss's Attack, below the parties' rows and their figures: once, its line stood over the boss's map.
        {
            Account(8, (int)ksE_TUTORIAL_TYPE.WorldBoss),
            $"""
            {Talk("woken")}
            {Talk("damage")}
            until Tutorial_WorldBoss/Step3/BTN_Contents
            tap Tutorial_WorldBoss/Step3/BTN_Contents
            until Tutorial_WorldBoss/Step4/BTN_WorldBoss
            tap Tutorial_WorldBoss/Step4/BTN_WorldBoss
            {Talk("Choose")}
            until Tutorial_WorldBoss/Step6/DeckInfo
            tap Tutorial_WorldBoss/Step6/DeckInfo
            hand Tutorial_WorldBoss Step8
            until Tutorial_WorldBoss/Step10/BTN_OK
            tap Tutorial_WorldBoss/Step10/BTN_OK
            {Talk("Good hunting")}
            until Tutorial_WorldBoss/Step12/BTN_Attack
            """,
            "Tutorial_WorldBoss/Step12/BTN_Attack"
        },
        // The soul button over the hero's picture, its stats' figures across: once, its line stood beside the hero list below.
        {
            Account(6, (int)ksE_TUTORIAL_TYPE.SoulIntensity),
            """
            until Tutorial_SoulIntensify/Step2/BTN_Battle
            tap Tutorial_SoulIntensify/Step2/BTN_Battle
            until Tutorial_SoulIntensify/Step3/BTN_Menu
            tap Tutorial_SoulIntensify/Step3/BTN_Menu
            until Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
            """,
            "Tutorial_SoulIntensify/Step4/BTN_SoulIntensify"
        },
        // The crack list's first crack, below the page's title: once, its line stood over the title and its help button.
        {
            Account(6, (int)ksE_TUTORIAL_TYPE.Crack, ahead: (int)ksE_TUTORIAL_TYPE.CrackResources),
            $"""
            {Talk("A crack has opened")}
            until Tutorial_Crack/Step2/BTN_Contents
            tap Tutorial_Crack/Step2/BTN_Contents
            until Tutorial_Crack/Step3/BTN_Crack
            tap Tutorial_Crack/Step3/BTN_Crack
            until Tutorial_Crack/Step4/CrackListItem_1
            """,
            "Tutorial_Crack/Step4/CrackListItem_1"
        },
        // The league badge in the top corner, the rival's banner below it: once, its line stood over the field, far below.
        {
            Account(3, (int)ksE_TUTORIAL_TYPE.MainQuestReward, more: "km: 20\n"),
            """
            until Tutorial_MainQuestReward/Step1/PlayerLevelInfo
            """,
            "Tutorial_MainQuestReward/Step1/PlayerLevelInfo"
        },
    };

    /// <summary>
    /// The line of a step whose every place clear of the screens' figures lies apart from what it names but one beside it that hides a
    /// little stands there, and the window check, which fails a step whose line stands apart, passes the step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void TheLineStandsBesideWhatItNames(string account, string walk, string target)
    {
        using var game = ScriptedGame.SignedIn(account);
        var folder = Directory.CreateTempSubdirectory("lesson-steps-");
        try
        {
            var steps = walk.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            game.Do([.. steps, "wait 1", $"lessons {folder.FullName}"]);
            var step = target[..target.LastIndexOf('/')];
            var line = Targets.Find($"{step}/TutorialLine")!.Get<Area>()!.WorldRect;
            var lesson = Targets.Find(step[..step.IndexOf('/')])!.Get<ksUITutorial>()!;
            var plate = Targets.Find($"{step}/TutorialLine")!;
            Assert.InRange(lesson.LineApart(line)!.Value, 0, ksUITutorial.BesideReach);
            // Beside it, the line hides no figure and no more than a little of the controls and of all that shows.
            Assert.Null(Clearance.Hidden(plate, line, Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast)));
            Assert.InRange(Clearance.CoveredControls(plate, line), 0, 1);
            Assert.InRange(Clearance.CoveredShare(plate, line, Sought.AnythingOrIcon.Except(ksTutorialSkipPlate.FliesPast)), 0, 1);

            game.Do($"tap {target}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
    /// <summary>
    /// The break limit's button stands between the hero's stats and the Level Up, the hero's picture to its left and the screen's
    /// edge to its right: its line stands beside it over the stats the cover dims, leaving in sight the prices the buttons beside it
    /// carry, the hero and every number the cover leaves bright, and the window check passes the step; once, it stood in the hero
    /// list's empty corner some 290 below the button.
    /// </summary>
    [Fact]
    public void BetweenTheFiguresOfItsPageTheLineStandsBesideItsButtonOverTheOnesTheCoverDims()
    {
        using var game = ScriptedGame.SignedIn(Account(3, (int)ksE_TUTORIAL_TYPE.Randombox, more: "offered: [1, 2, 3, 4, 5]\n", ahead: (int)ksE_TUTORIAL_TYPE.RandomboxResource));
        var folder = Directory.CreateTempSubdirectory("lesson-steps-");
        try
        {
            game.Do(Talk("open a box").Split('\n'));
            game.Do("until Tutorial_Randombox/Step2/BTN_Shop", "tap Tutorial_Randombox/Step2/BTN_Shop");
            game.Do(Talk("how many scrolls").Split('\n'));
            game.Do("until Tutorial_Randombox/Step5/Box0/BTN_Buy", "tap Tutorial_Randombox/Step5/Box0/BTN_Buy", "until BuyItem10/AniBox1", "wait 3",
                "tap AniBox1", "until AniBox1/HeroInfoItem");
            foreach (var words in new[] { "an A grade hero", "is not wasted", "a spare copy" })
                game.Do(Talk(words).Split('\n'));
            game.Do("until Tutorial_Randombox/Step14/BTN_Overlap", "wait 1", $"lessons {folder.FullName}");
            var plate = Targets.Find("Tutorial_Randombox/Step14/TutorialLine")!;
            var line = plate.Get<Area>()!.WorldRect;
            var lesson = Targets.Find("Tutorial_Randombox")!.Get<ksUITutorial>()!;

            Assert.InRange(lesson.LineApart(line)!.Value, 0, ksUITutorial.BesideReach);
            Assert.Null(lesson.SubjectUnder(line)?.Path);
            Assert.Null(ksUITutorial.FigureUnder(plate, line)?.Path);
            Assert.Null(Clearance.Hidden(plate, line, Sought.NumbersOnly.InFrontOf(lesson.p_cover))?.Path);
            Assert.Null(Clearance.Hidden(plate, line, Sought.NumbersOnly.Except(number => !Clearance.OnAControl(number)))?.Path);
            game.Do("tap Tutorial_Randombox/Step14/BTN_Overlap");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private const string DeckOfEight = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 120 }, { key: 125 }, { key: 126 }]";

    private static readonly string s_toTheQuests = $"""
        {Talk("show you how")}
        until Tutorial_ArrowQuest/Step2/BTN_Contents
        """;

    private static readonly string s_toThePracticeDrags = $"""
        until Tutorial_League2_2/Step2/BTN_TutorialLeague
        tap Tutorial_League2_2/Step2/BTN_TutorialLeague
        {Talk("won")}
        {Talk("weakest")}
        until Tutorial_League2_2/Step10/TutorialHand
        """;

    public static TheoryData<string, string, string, string> FullScreens => new()
    {
        // Explore, the tab below the party's cards: once, its line stood over the field some 650 above the tab.
        { Account(5, (int)ksE_TUTORIAL_TYPE.ArrowQuest), s_toTheQuests, "Tutorial_ArrowQuest/Step2", "tap Tutorial_ArrowQuest/Step2/BTN_Contents" },
        // The quest's Details, the third of three rows each with its own Details and close button: once, its line stood below the
        // list beside the honor panel, some 280 from it.
        {
            Account(5, (int)ksE_TUTORIAL_TYPE.ArrowQuest),
            $"""
            {s_toTheQuests}
            tap Tutorial_ArrowQuest/Step2/BTN_Contents
            until Tutorial_ArrowQuest/Step3/BTN_Action
            """,
            "Tutorial_ArrowQuest/Step3", "tap Tutorial_ArrowQuest/Step3/BTN_Action"
        },
        // The honor box's Claim below its time leap: once, its line stood in the box's empty foot, some 250 above Claim.
        {
            Account(4, (int)ksE_TUTORIAL_TYPE.Hero),
            """
            until Tutorial_Hero/Step1/GoldBox
            tap Tutorial_Hero/Step1/GoldBox
            until HonorReward
            until Tutorial_Hero/Step2/BTN_ReceiveAll
            """,
            "Tutorial_Hero/Step2", "tap Tutorial_Hero/Step2/BTN_ReceiveAll"
        },
        // The set's empty armour slot, the top row of five: once, its line stood over the foot of the fourth and fifth rows.
        {
            Account(5, (int)ksE_TUTORIAL_TYPE.ItemGroup, ahead: (int)ksE_TUTORIAL_TYPE.ItemGoods),
            """
            until Tutorial_ItemGroup/Step1/BTN_Item
            tap Tutorial_ItemGroup/Step1/BTN_Item
            until Tutorial_ItemGroup/Step3/ArmourEmpty
            """,
            "Tutorial_ItemGroup/Step3", "tap Tutorial_ItemGroup/Step3/ArmourEmpty"
        },
        // The practice match's drags, the page above the list showing a hero: once, their line lay across the hero's face.
        { Account(3, (int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2, DeckOfEight), s_toThePracticeDrags, "Tutorial_League2_2/Step10", "hand Tutorial_League2_2 Step10" },
        {
            Account(3, (int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2, DeckOfEight),
            $"""
            {s_toThePracticeDrags}
            hand Tutorial_League2_2 Step10
            until Tutorial_League2_2/Step11/TutorialHand
            """,
            "Tutorial_League2_2/Step11", "hand Tutorial_League2_2 Step11"
        },
    };

    /// <summary>
    /// On a full screen, where every place beside what the line names lies over a neighbour the lesson's cover dims, the line stands
    /// there all the same, over none of what the step speaks of, no figure the page shows and no number, rather than across the screen
    /// over what it would read as speaking of; and the window check passes the step.
    /// </summary>
    [Theory]
    [MemberData(nameof(FullScreens))]
    public void OnAFullScreenTheLineStandsBesideWhatItNames(string account, string walk, string step, string then)
    {
        using var game = ScriptedGame.SignedIn(account);
        var folder = Directory.CreateTempSubdirectory("lesson-steps-");
        try
        {
            game.Do([.. walk.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries), "wait 1", $"lessons {folder.FullName}"]);
            var plate = Targets.Find($"{step}/TutorialLine")!;
            var line = plate.Get<Area>()!.WorldRect;
            var lesson = Targets.Find(step[..step.IndexOf('/')])!.Get<ksUITutorial>()!;
            var apart = lesson.LineApart(line)!.Value;

            Assert.True(apart <= ksUITutorial.BesideReach, $"{step}: the line stands {apart:0} from what it names");
            Assert.Null(lesson.SubjectUnder(line)?.Path);
            Assert.Null(lesson.LookAlikeNearer(line)?.Path);
            Assert.Null(ksUITutorial.FigureUnder(plate, line)?.Path);
            Assert.Null(Clearance.Hidden(plate, line, Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast))?.Path);
            game.Do(then);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
