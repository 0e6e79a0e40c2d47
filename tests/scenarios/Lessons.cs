namespace Durvik.Scenarios;

/// <summary>Steps that several lessons share, as a player takes them: by taps and drags on the copies a lesson shows.</summary>
public static class Lessons
{
    /// <summary>
    /// The grade-up lesson at league four, up to where it asks for the grade up of its hero, levelled to the grade's top. The party view
    /// opens on the hero's page, so the lesson asks no tap on its card.
    /// </summary>
    public static readonly string GradeUpAsked = $"""
        until Tutorial_League3_1/Step2/BTN_TutorialLeague
        tap Tutorial_League3_1/Step2/BTN_TutorialLeague
        {Talk("grade up")}
        until Tutorial_League3_1/Step12/BTN_LevelUP
        tap Tutorial_League3_1/Step12/BTN_LevelUP
        until Tutorial_League3_1/Step13/BTN_GradeUp
        """;

    /// <summary>The lesson's grade-up of its hero at league four, then the story board of the last practice match.</summary>
    public static readonly string GradeUp = $"""
        {GradeUpAsked}
        tap Tutorial_League3_1/Step13/BTN_GradeUp
        until Tutorial_League3_1/Step16/BTN_ExpBack
        {Talk("Reset")}
        gone Tutorial_League3_1
        wait 1
        back
        until Tutorial_League3_2/Step2/BTN_TutorialLeague
        tap Tutorial_League3_2/Step2/BTN_TutorialLeague
        until StoryBoard/BTN_Close
        tap StoryBoard/BTN_Close
        gone Tutorial_League3_2
        """;

    /// <summary>The practice match at league three that the partner wins, its reason, and the income collected.</summary>
    public static readonly string LostPracticeMatch = $"""
        until Tutorial_League2_1/Step2/BTN_TutorialLeague
        tap Tutorial_League2_1/Step2/BTN_TutorialLeague
        {Talk("won this time")}
        {Talk("costs you nothing")}
        until Tutorial_League2_1/Step6/GoldBox
        tap Tutorial_League2_1/Step6/GoldBox
        until HonorReward
        tap Tutorial_League2_1/Step7/BTN_ReceiveAll
        gone HonorReward
        """;

    /// <summary>The quest lesson from its first line to its run button.</summary>
    public static readonly string ArrowQuestToRun = $"""
        {Talk("show you how")}
        until Tutorial_ArrowQuest/Step2/BTN_Contents
        tap Tutorial_ArrowQuest/Step2/BTN_Contents
        until Tutorial_ArrowQuest/Step3/BTN_Action
        tap Tutorial_ArrowQuest/Step3/BTN_Action
        {Talk("This boot")}
        {Talk("target")}
        until Tutorial_ArrowQuest/Step6/BTN_Party
        tap Tutorial_ArrowQuest/Step6/BTN_Party
        {Talk("steps are still")}
        {Talk("arrow on each card")}
        {Talk("Now pick heroes")}
        {PartyOfFive("Tutorial_ArrowQuest", 10)}
        {Talk("nearer the party")}
        until Tutorial_ArrowQuest/Step22/BTN_OK
        tap Tutorial_ArrowQuest/Step22/BTN_OK
        until Tutorial_ArrowQuest/Step23/BTN_Run
        """;

    /// <summary>
    /// The quest lesson from its run's rewards, through the income it has added, taken, to its last line. A great success, which the
    /// server draws by chance, holds its box for a little over two seconds, so the tap waits three.
    /// </summary>
    public static readonly string ArrowQuestReward = $"""
        until TotalReward
        wait 3
        tap TotalReward/BlackBack
        gone TotalReward
        {Talk("adds honor")}
        until Tutorial_ArrowQuest/Step25/BTN_Receive
        tap Tutorial_ArrowQuest/Step25/BTN_Receive
        until Tutorial_ArrowQuest/Step26/BTN_ReceiveAll
        tap Tutorial_ArrowQuest/Step26/BTN_ReceiveAll
        gone HonorReward
        {Talk("New quests come")}
        gone Tutorial_ArrowQuest
        """;

    /// <summary>The black hole lesson from its first line to the run of the first stage, whose party it fills with five drags.</summary>
    public static readonly string BlackHoleToRun = $"""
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
        {PartyDrag("Tutorial_BlackholeStep1", 10, 1)}
        {PartyDrag("Tutorial_BlackholeStep1", 11, 2)}
        {PartyDrag("Tutorial_BlackholeStep1", 12, 3)}
        {PartyDrag("Tutorial_BlackholeStep1", 13, 4)}
        {PartyDrag("Tutorial_BlackholeStep1", 14, 5)}
        {Talk("Five heroes are ready")}
        until Tutorial_BlackholeStep1/Step17/BTN_OK
        tap Tutorial_BlackholeStep1/Step17/BTN_OK
        until Tutorial_BlackholeStep1/Step18/BTN_Run
        tap Tutorial_BlackholeStep1/Step18/BTN_Run
        gone Tutorial_BlackholeStep1
        """;

    /// <summary>The black hole fight's end, and the lesson that greets the party back.</summary>
    public const string BlackHoleReturn = """
        until BlackHoleScene
        until BlackHoleResult/ClearInfo
        tap BTN_Close
        until Tutorial_BlackholeStep2
        gone Tutorial_BlackholeStep2
        """;

    /// <summary>The expedition lesson's walk of a practice expedition, from its first line to its last.</summary>
    public static readonly string ExpeditionLesson = Expedition();

    /// <summary>
    /// The expedition lesson as the black hole leaves a player: back from its fight, the Contents page opens on the black hole's tab,
    /// where the step that points at Contents goes on by itself and the lesson then points at the expeditions' tab; unless the lesson
    /// came first and found the battle page, where it waits for the tap on Contents, whose page then opens on the expeditions, and the
    /// step that points at their tab goes on by itself.
    /// </summary>
    public static readonly string ExpeditionLessonAfterTheBlackHole = Expedition(LessonStarts, """
        pass Tutorial_Expedition Step3 BTN_Contents
        pass Tutorial_Expedition Step4 BTN_Expedition
        """);

    /// <summary>The expedition lesson from its first line to its hand's first drag into the practice expedition's party.</summary>
    public static readonly string ExpeditionLessonToParty = ExpeditionToParty();

    private const string LessonStarts = "until Tutorial_Expedition";

    /// <summary>From the battle page the lesson points at Contents, whose page opens where a new player's does, on the expeditions.</summary>
    private const string ContentsFromTheBattlePage = """
        until Tutorial_Expedition/Step3/BTN_Contents
        tap Tutorial_Expedition/Step3/BTN_Contents
        """;

    private static string ExpeditionToParty(string start = LessonStarts, string contents = ContentsFromTheBattlePage) => $"""
        {start}
        {Talk("Expeditions are open")}
        {contents}
        until Tutorial_Expedition/Step5/BTN_Ready
        tap Tutorial_Expedition/Step5/BTN_Ready
        {Talk("target")}
        until Tutorial_Expedition/Step7/BTN_Party
        tap Tutorial_Expedition/Step7/BTN_Party
        {Talk("steps are still")}
        {Talk("arrow on each card")}
        """;

    private static string Expedition(string start = LessonStarts, string contents = ContentsFromTheBattlePage) => $"""
        {ExpeditionToParty(start, contents)}
        {PartyOfFive("Tutorial_Expedition", 12)}
        until Tutorial_Expedition/Step23/BTN_OK
        tap Tutorial_Expedition/Step23/BTN_OK
        until Tutorial_Expedition/Step25/BTN_Run_Expedition
        tap Tutorial_Expedition/Step25/BTN_Run_Expedition
        {Talk("That is all")}
        gone Tutorial_Expedition
        """;

    /// <summary>The equipment set lesson to its armour's held level-up.</summary>
    public const string ItemGroupToLevelUp = """
        until Tutorial_ItemGroup/Step1/BTN_Item
        tap Tutorial_ItemGroup/Step1/BTN_Item
        until Tutorial_ItemGroup/Step3/ArmourEmpty
        tap Tutorial_ItemGroup/Step3/ArmourEmpty
        until Tutorial_ItemGroup/Step4/ItemIcon
        tap Tutorial_ItemGroup/Step4/ItemIcon
        until Tutorial_ItemGroup/Step5/HeroItem
        tap Tutorial_ItemGroup/Step5/HeroItem
        until Tutorial_ItemGroup/Step6/BTN_LevelUp
        hold Tutorial_ItemGroup/Step6/BTN_LevelUp 8
        """;

    /// <summary>The equipment set lesson from its armour's grade-up to its set skill's tip.</summary>
    public static readonly string ItemGroupToSetSkill = $"""
        {Talk("top level")}
        until Tutorial_ItemGroup/Step8/BTN_GradeUp
        tap Tutorial_ItemGroup/Step8/BTN_GradeUp
        {Talk("A set dresses")}
        until Tutorial_ItemGroup/Step10/BTN_SetSkill
        tap Tutorial_ItemGroup/Step10/BTN_SetSkill
        until Tutorial_ItemGroup/Step11/BlackBG
        tap UIG_TooltipBox/BlackBG
        {Talk("Expeditions are open")}
        {Talk("prepare one")}
        until Tutorial_ItemGroup/Step15/BTN_Contents
        tap Tutorial_ItemGroup/Step15/BTN_Contents
        until Tutorial_ItemGroup/Step17/BTN_Ready
        """;

    /// <summary>The equipment set lesson's practice expedition, from its ready button to the lesson's end.</summary>
    public static readonly string ItemGroupExpedition = $"""
        tap Tutorial_ItemGroup/Step17/BTN_Ready
        {Talk("target")}
        until Tutorial_ItemGroup/Step19/BTN_Party
        tap Tutorial_ItemGroup/Step19/BTN_Party
        {Talk("steps are still")}
        {Talk("arrow on each card")}
        {PartyOfFive("Tutorial_ItemGroup", 24)}
        until Tutorial_ItemGroup/Step36/BTN_OK
        tap Tutorial_ItemGroup/Step36/BTN_OK
        until Tutorial_ItemGroup/Step37/BTN_Run_Expedition
        tap Tutorial_ItemGroup/Step37/BTN_Run_Expedition
        {Talk("That is all")}
        gone Tutorial_ItemGroup
        """;

    /// <summary>The crack lesson, from its first line: two heroes dragged onto the prepared crack's map, and its last line.</summary>
    public static readonly string CrackLesson = $"""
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
        """;

    /// <summary>The soul intensify lesson, through the battle page's hero menu to the open soul intensify popup.</summary>
    public const string SoulIntensifyLesson = """
        until Tutorial_SoulIntensify/Step2/BTN_Battle
        tap Tutorial_SoulIntensify/Step2/BTN_Battle
        until Tutorial_SoulIntensify/Step3/BTN_Menu
        tap Tutorial_SoulIntensify/Step3/BTN_Menu
        until Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
        tap Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
        until HeroSoulIntensify
        gone Tutorial_SoulIntensify
        """;

    /// <summary>The league-rewards lesson: its copy of the league badge opens League Rewards, over which it speaks.</summary>
    public static readonly string LeagueRewardsLesson = $"""
        until Tutorial_MainQuestReward/Step1/PlayerLevelInfo
        tap Tutorial_MainQuestReward/Step1/PlayerLevelInfo
        until Popup_LevelUpRewardList
        {Talk("Every league")}
        gone Tutorial_MainQuestReward
        """;

    /// <summary>The world boss lesson as far as its first party's hero list, filled by the hand's drag, waits for its Done.</summary>
    public static readonly string WorldBossLessonToItsParty = $"""
        until Tutorial_WorldBoss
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
        """;

    /// <summary>
    /// The world boss lesson, through the Contents tab to the boss, a hero dragged into its first party, and the tap on Attack, whose
    /// question over parties not yet full comes next; the lesson ends once the attack is made.
    /// </summary>
    public static readonly string WorldBossLesson = $"""
        {WorldBossLessonToItsParty}
        tap Tutorial_WorldBoss/Step10/BTN_OK
        {Talk("Good hunting")}
        until Tutorial_WorldBoss/Step12/BTN_Attack
        tap Tutorial_WorldBoss/Step12/BTN_Attack
        """;

    /// <summary>The rank lesson, through the side menu to the rival ranking and the player's own place.</summary>
    public static readonly string RankLesson = $"""
        until Tutorial_RankRival
        {Talk("Rivals are open")}
        until Tutorial_RankRival/Step2/BTN_Etc
        tap Tutorial_RankRival/Step2/BTN_Etc
        until Tutorial_RankRival/Step3/BTN_Rank
        tap Tutorial_RankRival/Step3/BTN_Rank
        until Rank
        {Talk("own place")}
        gone Tutorial_RankRival
        """;

    /// <summary>
    /// In the window, every lesson step from here on is pictured into a fresh folder of lesson-steps/ beside the assembly (not pictures/,
    /// whose files the picture tests read as their bundle) and judged: its skip plate and its line leave in sight what the step names or
    /// leaves open. Headless, nothing.
    /// </summary>
    public static string Watch(bool window, string run)
    {
        if (!window)
            return "";
        var folder = Path.Combine(AppContext.BaseDirectory, "lesson-steps", run);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        return $"lessons {folder}";
    }

    /// <summary>The random box lesson's box, tapped once the lesson points at it and lets the touch through, not while it still opens.</summary>
    public const string TapTheLessonsBox = """
        until BuyItem10/Boxes/AniBox1/UI_Eff_TutoClick00
        gone UIG_InterceptEvent
        wait 0.5
        tap BuyItem10/Boxes/AniBox1
        """;

    /// <summary>Steps played once, wherever the script stands, the first time the target shows, as a lesson that comes by the pace is.</summary>
    public static string Whenever(string target, params string[] steps)
    {
        var lines = string.Join('\n', steps).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (lines.FirstOrDefault(line => line.Contains(';', StringComparison.Ordinal)) is { } joined)
            throw new ArgumentException($"'{joined}' would split in two", nameof(steps));
        return $"whenever {target} {string.Join("; ", lines)}";
    }

    public static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";

    /// <summary>Waits out a lesson's countdown and takes its way out.</summary>
    public static string Skip(string lesson) => $"until {lesson}/TutorialSkip/Frame/Btn_Skip\ntap {lesson}/TutorialSkip/Frame/Btn_Skip\ngone {lesson}";

    /// <summary>The back key is not for a popup that is still easing in, nor while a request is waiting on the server.</summary>
    public static string Close(string popup) => $"wait 1\ngone UIG_LoadingBar\nback\ngone {popup}";

    /// <summary>
    /// A lesson's hand shows the drag of the hero it picked into a party slot copy, which the drag follows; a drag the walk
    /// has no hero for, once its party stands on the target, passes.
    /// </summary>
    public static string WalkDrag(string lesson, int step) => $"hand {lesson} Step{step}";

    /// <summary>A lesson's hand shows the drag of the hero it picked into a party slot copy, whose own card is numbered from 0.</summary>
    public static string PartyDrag(string lesson, int step, int slot) =>
        $"until {lesson}/Step{step}/TutorialHand\ndrag {lesson}/Step{step}/DraggedHero {lesson}/Step{step}/{slot}/HeroInfoItem{slot - 1}";

    /// <summary>
    /// The party walk that the quest lesson and the practice expeditions share, from the first hero's drag at step
    /// <paramref name="first"/>: an arrow turned after the first and the second hero, the recommendation after the third. Each arrow is
    /// the one that points the way to the target from where the party fights now, which the fights before decide.
    /// </summary>
    public static string PartyOfFive(string lesson, int first) => $"""
        {WalkDrag(lesson, first)}
        {Talk("Tap an arrow")}
        until {lesson}/Step{first + 2}/Right|Left
        tap {lesson}/Step{first + 2}/Right|Left
        {WalkDrag(lesson, first + 3)}
        until {lesson}/Step{first + 4}/Up|Down
        tap {lesson}/Step{first + 4}/Up|Down
        {WalkDrag(lesson, first + 5)}
        {Talk("Suggest")}
        until {lesson}/Step{first + 7}/CheckRecommend
        tap {lesson}/Step{first + 7}/CheckRecommend
        {WalkDrag(lesson, first + 8)}
        {WalkDrag(lesson, first + 10)}
        """;
}
