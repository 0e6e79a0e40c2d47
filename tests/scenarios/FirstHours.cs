using System.Globalization;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>
/// The script of a new player's first hours, by taps, holds and drags on what the lessons show. Each promotion prints
/// "league N SECONDS", N being the league reached and SECONDS the player's own since the start.
/// </summary>
public static class FirstHours
{
    /// <summary>
    /// The opening match and its lessons, the first hero's levels and the four friends dragged into the deck. The skill lesson that
    /// waits for the full deck is the opening's lines again, so it passes without a word.
    /// </summary>
    public static readonly string Opening = $"""
        until Tutorial_League1
        {Talk("Welcome")}
        {Talk("practice")}
        {Talk("easy")}
        {Talk("Watch")}
        {Talk("still")}
        wait 1
        tap Tutorial_League1/Step12/GoldBox
        until HonorReward
        tap Tutorial_League1/Step13/BTN_ReceiveAll
        gone HonorReward
        until Tutorial_League1/Step14/1/HeroInfoItem0
        tap Tutorial_League1/Step14/1/HeroInfoItem0
        {Talk("Hold")}
        until Tutorial_League1/Step17/BTN_LevelUP
        hold Tutorial_League1/Step17/BTN_LevelUP 8
        {Talk("skills")}
        wait 1
        tap Tutorial_League1/BlackBack
        {Talk("finish")}
        until Tutorial_InsertHero
        {Talk("amazing")}
        {Talk("friends")}
        until Tutorial_InsertHero/Step5/TutorialHand
        wait 1
        {string.Join('\n', Enumerable.Range(5, 4).Select(step => Drag("Tutorial_InsertHero", step, step - 5, step - 3)))}
        until Tutorial_InsertHero/Step10/Close
        tap Tutorial_InsertHero/Step10/Close
        {Talk("Shall")}
        gone Tutorial_InsertHero
        """;

    /// <summary>The welcome gift brings Clank, who takes Tilly's place; an advert's income pays for the first levels.</summary>
    public static readonly string LeagueOne = $"""
        tap BTN_LeagueUpMatch/RewardPos
        tap Popup_LevelUpRewardList/39/Button
        until TotalReward Clank
        {Close("TotalReward")}
        {Close("Popup_LevelUpRewardList")}
        tap BTN_HonorReward
        # the income box opens once the server has answered, which a busy machine may keep waiting behind a poll
        until BTN_AD
        tap BTN_AD
        until BTN_TimeLeap
        tap BTN_ReceiveAll
        gone HonorReward
        tap HeroDeck/4
        until Heading/TitleLabel Tilly
        drag ScrollHeros/Grid/0 HeroDeck/4
        until HeroDeck/4/HeroDeckMark
        {LevelUp(5, "HeroDeck/2", "HeroDeck/3", "HeroDeck/5", "ScrollHeros/Grid/0")}
        {Close("HeroView")}
        {Promote(2)}
        """;

    /// <summary>The party's level-up lesson, then more levels for the four friends.</summary>
    public static readonly string LeagueTwo = $"""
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
        {Collect}
        {LevelUp(4, "HeroDeck/2", "HeroDeck/3", "HeroDeck/4", "HeroDeck/5")}
        {Close("HeroView")}
        {Promote(3)}
        """;

    /// <summary>
    /// A lost and a won practice match, three newcomers in place of the weakest, and the shop's first box. The opening's hero stands
    /// at level 10, and the step from there takes soul points that a new player has none of, so the lost match's lesson ends with
    /// the income rather than ask for a level.
    /// </summary>
    public static readonly string LeagueThree = $"""
        {LostPracticeMatch}
        gone Tutorial_League2_1
        until Tutorial_League2_2/Step2/BTN_TutorialLeague
        wait 1
        tap Tutorial_League2_2/Step2/BTN_TutorialLeague
        {Talk("won")}
        {Talk("weakest")}
        until Tutorial_League2_2/Step10/TutorialHand
        wait 1
        hand Tutorial_League2_2 Step10
        hand Tutorial_League2_2 Step11
        hand Tutorial_League2_2 Step12
        until Tutorial_League2_2/Step13/Close
        tap Tutorial_League2_2/Step13/Close
        until StoryBoard/BTN_Close
        tap StoryBoard/BTN_Close
        gone Tutorial_League2_2
        {Talk("hero scroll")}
        until Tutorial_Randombox/Step2/BTN_Shop
        tap Tutorial_Randombox/Step2/BTN_Shop
        {Talk("how many scrolls")}
        until Tutorial_Randombox/Step5/Box0/BTN_Buy
        tap Tutorial_Randombox/Step5/Box0/BTN_Buy
        {TapTheLessonsBox}
        {Talk("Wow")}
        {Talk("second copy")}
        {Talk("spare copy")}
        until Tutorial_Randombox/Step14/BTN_Overlap
        tap Tutorial_Randombox/Step14/BTN_Overlap
        {Talk("added levels")}
        gone Tutorial_Randombox
        {Close("HeroView")}
        {Promote(4)}
        """;

    /// <summary>
    /// The grade-up lesson and the last practice match; then the league-up match, lit since the promotion, is asked for at once, before
    /// the newcomers' levels, and lost. The newcomers are levelled, the welcome mail and the day's attendance taken while it waits.
    /// </summary>
    public static readonly string LeagueFour = $"""
        {GradeUp}
        {LostLeagueUpMatch}
        {Collect}
        {LevelUp(9, "HeroDeck/2", "HeroDeck/3", "HeroDeck/5")}
        {LevelUp(5, "HeroDeck/4")}
        {Close("HeroView")}
        tap BTN_Etc
        until BTN_Mail
        tap BTN_Mail
        until Mail/Scrollview/MailItem/BTN_View
        tap Mail/Scrollview/MailItem/BTN_View
        until MailPopview/BTN_OK
        tap MailPopview/BTN_OK
        gone MailPopview
        print CaratValue
        {Close("Mail")}
        {AttendanceTests.CheckIn}
        print CaratValue
        gone Menu
        {Promote(5)}
        """;

    /// <summary>
    /// The quests open with the expeditions: the Contents page starts the quest lesson, whose quest is run by a party of five and whose
    /// honor is taken. Then the first expedition offer's party, whose list tells of the elements that help, is the strongest hero on the
    /// map and one more, and it is run at once.
    /// </summary>
    public static readonly string FirstExpedition = $"""
        wait 2
        tap BTN_Contents
        {ArrowQuestToRun}
        tap Tutorial_ArrowQuest/Step23/BTN_Run
        {ArrowQuestReward}
        clock quest
        wait 1
        tap BTN_Contents
        until ExpeditionItem/BTN_Ready
        tap ExpeditionItem/BTN_Ready
        tap QuestInfo/BTN_Party
        until ScrollHeros/Grid/1
        {Talk("these elements")}
        gone Tutorial_QuestAdditional
        {Expedition.PartyOfTwo}
        tap QuestInfo/BTN_Run_Expedition
        until ExpeditionReward/BTN_Close
        gone ExpeditionReward/X2
        tap ExpeditionReward/BTN_Close
        gone ExpeditionReward/BTN_Close
        until QuestList/AmountInfo/QuestAmountValue 4/
        clock expedition
        """;

    /// <summary>
    /// League six: the league rewards the promotion leads to stay in front until closed; then the limited shop that opens by itself
    /// sells the newcomer's hoard for carats, and the crack and soul intensify lessons follow.
    /// </summary>
    public static readonly string LeagueSix = $"""
        tap BTN_Battle
        until BTN_Battle/On
        {Collect}
        {LevelUp(2, "HeroDeck/2", "HeroDeck/4")}
        {Close("HeroView")}
        until LeagueUpClick
        tap BTN_LeagueUpMatch/Label2
        until BossClear2 Promoted
        clock league 6
        wait 1.5
        tap BTN_Reward
        gone BossClear2
        tap Popup_LevelUpRewardList/34/Button
        until TotalReward
        gone TimeLimitShop
        {Close("TotalReward")}
        {Close("Popup_LevelUpRewardList")}
        until TimeLimitShop/Window
        wait 1
        print CaratValue
        tap TimeLimitShop/Items/Item3001/BTN_BG
        until UIG_MessageBox/OKButton
        tap UIG_MessageBox/OKButton
        gone UIG_MessageBox
        until TotalReward
        {Close("TotalReward")}
        print CaratValue
        tap TimeLimitShop/Window/BTN_Close
        gone TimeLimitShop
        {CrackLesson}
        clock crack
        {SoulIntensifyLesson}
        clock soul intensify
        """;

    /// <summary>
    /// League seven opens the black hole, whose lesson runs its first stage. Back from it, the expedition lesson walks a practice
    /// expedition, and the equipment lesson dresses a set, levels and grades up its armour. Then the player claims the day's first goal reached,
    /// explores the first crack with two heroes and draws a hero in the shop for carats. The league-rewards lesson comes by the km
    /// cleared alone, so by the pace of the fights: from here on it is answered wherever it shows, between two lessons or between the
    /// black hole's two, up to the world boss.
    /// </summary>
    public static readonly string LeagueSeven = $"""
        {Whenever("Tutorial_MainQuestReward", LeagueRewardsLesson, Close("Popup_LevelUpRewardList"))}
        grow 7
        {BlackHoleToRun}
        {BlackHoleReturn}
        clock black hole
        {ExpeditionLessonAfterTheBlackHole}
        {ItemGroupToLevelUp}
        {ItemGroupToSetSkill}
        {ItemGroupExpedition}
        clock items
        tap BTN_Achievement
        until AchievementQuest/Scrollview/Grid/0
        until AchievementQuest/Scrollview/BTN_OK
        tap AchievementQuest/Scrollview/BTN_OK
        until TotalReward
        {Close("TotalReward")}
        tap BTN_Battle
        clock achievement
        tap BTN_Contents
        until CS_Contents/Taps/BTN_Crack
        tap CS_Contents/Taps/BTN_Crack
        until CrackListItem_1
        {Crack.Explore(1, 2)}
        {Crack.CloseTheTally}
        sent /quest/crack/start 1
        clock explored
        tap BTN_Shop
        until ScrollShop/Box0/BTN_Buy
        tap ScrollShop/Box0/BTN_Buy
        until BuyItem10/Boxes/AniBox1
        gone UIG_InterceptEvent
        wait 0.5
        tap BuyItem10/Boxes/AniBox1
        until AniBox1/HeroInfoItem
        # the second purchase: the first was the limited offer's hoard
        sent /shop/buy 2
        # the reveal takes no back key until its boxes have played out
        wait 4
        back
        gone BuyItem10
        tap BTN_Battle
        clock shop
        """;

    /// <summary>
    /// League eight wakes the world boss: its lesson leads to the boss, fills its first party with the hero that takes it nearest its
    /// target and attacks, which the player agrees to with the party as it is. One hero of league eight scores short of the first line
    /// of the best score's tokens. By then the party has cleared the km of the league-rewards lesson, which has been answered where it
    /// came.
    /// </summary>
    public static readonly string LeagueEight = $"""
        grow 8
        {WorldBossLesson}
        until UIG_MessageBox
        tap OKButton
        until WorldBossAttack/Decks/WorldBossAttackDeck
        tap BTN_Skip
        gone WorldBossAttack
        sent /worldboss/attack 1
        tap BTN_Battle
        clock world boss
        answered Tutorial_MainQuestReward
        """;

    /// <summary>
    /// League ten opens the rankings, whose lesson shows the player's own place. On the way the grade-up lesson's km is reached, whose
    /// one line a player who graded up at league four hears.
    /// </summary>
    public static readonly string LeagueTen = $"""
        grow 10
        {Talk("already know how to grade")}
        gone Tutorial_GradeUp
        grow 10
        {RankLesson}
        {Close("Rank")}
        clock rank
        """;

    public static readonly string ToLeagueFive = string.Join('\n', Opening, LeagueOne, LeagueTwo, LeagueThree, LeagueFour, FirstExpedition);

    public static readonly string ToLeagueSix = string.Join('\n', ToLeagueFive, LeagueSix);

    public static readonly string ToLeagueEight = string.Join('\n', ToLeagueSix, LeagueSeven, LeagueEight);

    public static readonly string ToLeagueTen = string.Join('\n', ToLeagueEight, LeagueTen);

    /// <summary>The seconds at which each league was reached, by league.</summary>
    public static Dictionary<int, long> Clock(IEnumerable<string> lines) =>
        lines.Select(line => line.Split(' '))
            .Where(words => words is ["league", _, _])
            .ToDictionary(words => int.Parse(words[1], CultureInfo.InvariantCulture), words => long.Parse(words[2], CultureInfo.InvariantCulture));

    /// <summary>
    /// Waits for the lit league-up button and wins its match. The chest of the league reached is opened from the list, which shows the
    /// top league first.
    /// </summary>
    public static string Promote(int league) => $"""
        until LeagueUpClick
        tap BTN_LeagueUpMatch/Label2
        until BossClear2 Promoted
        clock league {league}
        wait 1.5
        tap BTN_Reward
        gone BossClear2
        tap Popup_LevelUpRewardList/{40 - league}/Button
        until TotalReward
        {Close("TotalReward")}
        {Close("Popup_LevelUpRewardList")}
        """;

    /// <summary>
    /// No party that lights the match loses it on the field: its opponent has four fifths of the power the match asks for, and every
    /// party tried won, a lone hero, four tankers or healers alone among them. What loses it is the time: the game stands still for
    /// 100 s once the last wave is on the field (some 4 s in, where the quickest win takes 11), so the match's 90 battle seconds run
    /// out before the gatekeeper falls, and the frame that wakes ends it. The button then counts the wait down, unlit, a tap tells of
    /// the wait, and it lights again once the server will start the match. Both moments print, for the pace test.
    /// </summary>
    public const string LostLeagueUpMatch = """
        until LeagueUpClick
        tap BTN_LeagueUpMatch/Label2
        until UILiftMatch
        wait 6
        stop 100
        clock lost
        until BTN_LeagueUpMatch/Time
        gone LeagueUpClick
        tap BTN_LeagueUpMatch/Label2
        until UIG_MessageBox catching their breath
        tap UIG_MessageBox/CenterButton
        gone UIG_MessageBox
        until LeagueUpClick
        clock lit
        """;

    /// <summary>Takes the honor box's income.</summary>
    public const string Collect = """
        tap BTN_HonorReward
        until BTN_ReceiveAll
        tap BTN_ReceiveAll
        gone HonorReward
        """;

    /// <summary>A tap is one level, whatever the frame rate; a hold would climb by the second.</summary>
    public static string LevelUp(int levels, params string[] heroes) =>
        string.Join('\n', heroes.Select(hero => $"tap {hero}\n" + string.Join('\n', Enumerable.Repeat("tap BTN_LevelUP", levels))));

    /// <summary>A lesson's hand shows the drag of a card copy into a slot copy, whose own card is numbered from 0.</summary>
    public static string Drag(string lesson, int step, int card, int slot) =>
        $"until {lesson}/Step{step}/TutorialHand\ndrag {lesson}/Step{step}/{card} {lesson}/Step{step}/{slot}/HeroInfoItem{slot - 1}";
}
