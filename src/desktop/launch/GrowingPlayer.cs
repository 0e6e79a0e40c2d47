using Durvik.Client;
using Durvik.Data;
using Durvik.Rules;

namespace Durvik.Desktop;

/// <summary>
/// A player between lessons, by taps and back presses on what the screens show: takes the honor box's income and its free time
/// leap, levels the deck hero whose next level costs the least experience, breaks limits and grades up at the cap, and wins the
/// league-up match when it lights. It stops as soon as a lesson starts, so that the script can follow it. Each promotion prints
/// "league N SECONDS", the player's own seconds, and "held at league N: ..." says what the player waited for since the last one.
/// The weeks runner's idle player takes the same steps one at a time.
/// </summary>
public sealed class GrowingPlayer(Script script)
{
    /// <summary>How long the player looks away when nothing can be bought, in the game's own seconds.</summary>
    private const float Rest = 10;

    /// <summary>How long the player looks at the fight between rounds, in the game's own seconds.</summary>
    private const float Glance = 1;

    /// <summary>How long the player keeps at it before the script fails.</summary>
    private const float Patience = 4 * 3600;

    private const string TranscendScene = "TranscendScene/Transcend_UI/EventBG";

    private const string BreakLimitScene = "HeroBreakLimitScene/HeroBreakLimit_UI/EventBG";

    /// <summary>Seconds spent waiting, by what the player waited for.</summary>
    private readonly Dictionary<string, double> _held = [];

    private (long Gold, long Exp, int Levels) _spent;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>Whether each promotion prints its league, the player's seconds and what held it.</summary>
    public bool Tells { get; init; } = true;

    /// <summary>grow LEAGUE: plays until the league is reached or a lesson starts that the script does not answer whenever it shows.</summary>
    public static void AddVerbs(Script script) =>
        script.Verbs["grow"] = (_, text) => new GrowingPlayer(script).Play((int)Script.Number(text));

    public void Play(int league)
    {
        var end = Clock.RealTime + Patience;
        while (Account._league < league && !InLesson())
        {
            if (Clock.RealTime > end)
                throw new ScriptFailure($"after {Patience} s of growing, the player is at league {Account._league} with {Account._league_power} of {NeedPower()} power");
            CloseAll();
            // Between rounds the player looks at the fight a moment with nothing open. A lesson waits while a popup the player opened
            // stands, so one that fell due meanwhile comes now.
            script.Pass(Glance);
            if (InLesson())
                return;
            Collect(leaps: true);
            var (levels, grown) = LevelUp();
            if (InLesson())
                return;
            if (Promote())
                continue;
            if (levels + grown == 0)
            {
                var reason = Holding();
                Trace($"{(long)Clock.RealTime} s, league {Account._league}, power {Account._league_power} of {NeedPower()}: waits for {reason}");
                script.Pass(Rest);
                _held[reason] = _held.GetValueOrDefault(reason) + Rest;
            }
        }
    }

    /// <summary>
    /// A lesson's script or a talk box is on the screen, but for a lesson that the script answers whenever it shows, which is answered
    /// here and the growing goes on.
    /// </summary>
    private bool InLesson()
    {
        script.AnswerWhatShows();
        return ksTutorialManager.Instance.IsRunTutorial() || Shown("TalkBox/BlackBack");
    }

    /// <summary>A lesson that has begun steps out of the way of a popup that came of itself, such as a promotion; it is the player's to close.</summary>
    private static bool LessonStandsAside() => ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial?.p_waiting_for_popup == true;

    private static long NeedPower() => ksLeagueManager.Instance.GetLeagueData(Account._league)?._power ?? 0;

    /// <summary>What stops the next level of the deck's cheapest hero: gold, experience, the grade's cap, or the match's cool time.</summary>
    private static string Holding()
    {
        if (Account._league_power > NeedPower())
            return "the match's wait";
        var growing = Cheapest(Deck());
        if (growing is null)
            return "the cap";
        var (gold, exp) = (ksDataFormula.GetNextHeroLevelUpGold(growing.p_grade, growing.p_level + 1), ksDataFormula.GetNextHeroLevelUpExp(growing.p_grade, growing.p_level + 1));
        return (Account.p_gold < gold, Account.p_exp_point < exp) switch
        {
            (true, true) => "gold and exp",
            (true, false) => "gold",
            (false, true) => "exp",
            _ => "taps",
        };
    }

    /// <summary>Takes the honor box's income, after the day's free time leaps where <paramref name="leaps"/> is set.</summary>
    /// <returns>Whether the income was taken.</returns>
    public bool Collect(bool leaps)
    {
        if (!Try("tap BTN_HonorReward", "until BTN_ReceiveAll", "wait 0.5"))
            return false;
        // The day's free time leaps come first, each a batch of income at once.
        for (var leap = 0; leaps && leap < 3 && Shown("HonorReward/BTN_AD/Notify") && Targets.Find("HonorReward/BTN_AD") is { } ad && ad.ActiveInTree; leap++)
        {
            if (!Try("tap BTN_AD", "wait 2", "gone UIG_LoadingBar"))
                break;
        }
        var taken = Try("tap BTN_ReceiveAll", "gone HonorReward");
        CloseAll();
        return taken;
    }

    /// <summary>
    /// Grows a hero at its cap past it where the goods allow, and otherwise buys one level at a time for the deck hero whose next level
    /// costs the least experience, as a player who reads the price on the button would, until no tap buys anything.
    /// </summary>
    /// <returns>The levels bought, and the grades and break limits.</returns>
    public (int Levels, int Grown) LevelUp()
    {
        var (levels, grownAll) = (0, 0);
        HashSet<int> refused = [];
        for (var taps = 0; taps < 400 && !InLesson(); taps++)
        {
            var past = Deck().FirstOrDefault(hero => AtCap(hero) && !refused.Contains(hero.p_key) && CanGrowPast(hero));
            var hero = past ?? Cheapest(Deck().Where(CanLevel));
            if (hero is null || !Open(hero))
                break;
            if (past is not null)
            {
                if (GrowPast(hero) is var grown && grown == 0)
                    refused.Add(hero.p_key);
                grownAll += grown;
                continue;
            }
            var (level, gold, exp) = (hero.p_level, Account.p_gold, Account.p_exp_point);
            if (!Shown("BTN_LevelUP") || !Try("tap BTN_LevelUP", "gone UIG_LoadingBar"))
                break;
            CloseNotices();
            if (hero.p_level == level)
                break;
            levels += (int)(hero.p_level - level);
            _spent = (_spent.Gold + (gold - Account.p_gold).ToLong(), _spent.Exp + (exp - Account.p_exp_point).ToLong(), _spent.Levels + (int)(hero.p_level - level));
        }
        CloseAll();
        return (levels, grownAll);
    }

    /// <summary>Of these heroes, the one below its cap whose next level costs the least experience; the first of them on a tie.</summary>
    private static ksCharacterBaseInfo? Cheapest(IEnumerable<ksCharacterBaseInfo> heroes) =>
        heroes.Where(hero => !AtCap(hero)).MinBy(hero => ksDataFormula.GetNextHeroLevelUpExp(hero.p_grade, hero.p_level + 1));

    /// <summary>The goods pay for the hero's next level, as its price on the level-up button shows.</summary>
    private static bool CanLevel(ksCharacterBaseInfo hero)
    {
        var cost = LevelUpCost.From(hero.p_grade, hero.p_level);
        return Account.p_exp_point >= cost.Exp && Account.p_gold >= cost.Gold && Account.p_soul_point >= cost.Soul;
    }

    private static bool AtCap(ksCharacterBaseInfo hero) => hero.p_level >= ksDataManager.Instance._other_data.GetHeroGradeMaxLevel(hero.p_grade);

    /// <summary>A spare copy for a break limit, or the total level, gold and souls of the grade up.</summary>
    private static bool CanGrowPast(ksCharacterBaseInfo hero)
    {
        var balance = ksDataManager.Instance._other_data;
        return hero.p_overlap >= ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1)
            || (hero.p_grade < (int)ksE_GRADE.SSR && hero.p_total_level >= balance.GetGradeUpLimitTotalLevel(hero.p_grade)
                && Account.p_gold >= balance.GetNextGradeGold(hero.p_grade) && Account.p_soul_point >= balance.GetNextGradeSoulPoint(hero.p_grade));
    }

    /// <summary>Shows the hero in the hero info, from its card in the deck.</summary>
    private bool Open(ksCharacterBaseInfo hero)
    {
        // The hero info keeps the last hero it showed after it closes.
        if (Shown("HeroView") && ksUI.instance?.p_hero_Info?.p_info == hero)
            return true;
        var slot = Array.IndexOf(Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).ToArray(), hero.p_key) + 1;
        return Try($"tap HeroDeck/{slot}", "until HeroView", "wait 0.3") && ksUI.instance?.p_hero_Info?.p_info == hero;
    }

    /// <summary>At its cap, the open hero breaks its limit with a spare copy, or grades up, where it can.</summary>
    /// <returns>How many of the two it did.</returns>
    private int GrowPast(ksCharacterBaseInfo hero)
    {
        var (breaks, grade) = (hero.p_break_limit, hero.p_grade);
        if (Shown("BTN_Overlap"))
            Try("tap BTN_Overlap", "wait 1", "gone UIG_LoadingBar");
        CloseNotices();
        if (Shown("BTN_GradeUp"))
            Try("tap BTN_GradeUp", "wait 1", "gone UIG_LoadingBar");
        CloseNotices();
        Trace($"  {hero.p_key} at its cap: limit {breaks} to {hero.p_break_limit}, grade {grade} to {hero.p_grade}");
        return hero.p_break_limit - breaks + (hero.p_grade - grade);
    }

    /// <summary>The league-up match, if it lights and is won.</summary>
    /// <exception cref="ScriptFailure">The match or its promotion never came to an end.</exception>
    public bool Promote()
    {
        if (!Shown("LeagueUpClick") || !Try("tap BTN_LeagueUpMatch/Label2", "wait 1"))
            return false;
        var league = Account._league;
        script.Until(() => Shown("BossClear2") || ksLeagueManager.Instance.p_league_state == ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpFail,
            () => "the league-up match never ended");
        if (!Shown("BossClear2"))
        {
            _held["lost matches"] = _held.GetValueOrDefault("lost matches") + 1;
            return false;
        }
        script.Until(() => Account._league > league, () => "the promotion never came");
        Tell($"league {Account._league} {(long)Clock.RealTime}");
        Tell(
            $"held at league {league}: {(_held.Count == 0 ? "nothing" : string.Join(", ", _held.Select(held => $"{held.Key} {held.Value:0}")))}; spent gold {_spent.Gold}, exp {_spent.Exp} on {_spent.Levels} levels; "
            + $"wall {(long)(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds} s; left gold {Account.p_gold}, exp {Account.p_exp_point}, soul {Account.p_soul_point}; deck {string.Join(' ', Deck().Select(hero => $"{hero.p_level}/{hero.p_grade}/{hero.p_break_limit}"))}");
        _held.Clear();
        _spent = default;
        Try("wait 1.5", "tap BTN_Reward", "gone BossClear2", "wait 1", $"tap Popup_LevelUpRewardList/{40 - Account._league}/Button", "until TotalReward");
        CloseAll();
        return true;
    }

    private void CloseNotices()
    {
        // A grade-up or break-limit scene plays over everything until it is tapped away.
        for (var taps = 0; taps < 6 && Shown(TranscendScene); taps++)
            Try("wait 1.5", $"tap {TranscendScene}", "wait 0.5");
        // The break-limit scene goes on raising the limit while copies last, then closes.
        for (var taps = 0; taps < 20 && Shown(BreakLimitScene); taps++)
            Try("wait 1.5", "gone UIG_LoadingBar", $"tap HeroBreakLimitScene/{(Shown("HeroBreakLimitScene/BTN_LimitUp") && ksUI.instance?.p_hero_Info?.p_info is { } hero && hero.p_overlap >= ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1) ? "BTN_LimitUp" : "BTN_Close")}");
        for (var boxes = 0; boxes < 3 && Shown("UIG_MessageBox"); boxes++)
            Try($"tap UIG_MessageBox/{MessageButton()}", "gone UIG_MessageBox");
    }

    /// <summary>
    /// Closes what is open with the back key; a question is declined (a purchase, leaving the game), a notice acknowledged. A lesson
    /// that stands aside for a popup waits for the player to close it.
    /// </summary>
    public void CloseAll()
    {
        CloseNotices();
        for (var presses = 0; presses < 12 && (!InLesson() || LessonStandsAside()); presses++)
        {
            if (Shown("UIG_MessageBox"))
            {
                Try($"tap UIG_MessageBox/{MessageButton()}", "gone UIG_MessageBox");
                continue;
            }
            var open = OpenPopups();
            if (open == 0)
                return;
            // A popup that is still easing in, or waits on the server, takes no back key yet.
            Try("wait 1", "gone UIG_LoadingBar", "back");
            for (var end = Clock.RealTime + 5; OpenPopups() >= open && Clock.RealTime < end;)
                script.Pass(0.1f);
        }
    }

    /// <summary>The popups, and the hero info and side menu that lie over the battle page without being popups.</summary>
    private static int OpenPopups() =>
        World.FindAll<ksUIPopUp>().Count(popup => popup.Node.ActiveInTree) + (Shown("HeroView") ? 1 : 0) + (Shown("Menu") ? 1 : 0);

    private static string MessageButton() =>
        Shown("UIG_MessageBox/CloseButton") ? "CloseButton" : Shown("UIG_MessageBox/CenterButton") ? "CenterButton" : "OKButton";

    /// <summary>The battle deck's heroes, in the order of their places.</summary>
    public static IEnumerable<ksCharacterBaseInfo> Deck() =>
        Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Where(key => key > 0).Select(Player.GetCharacterBaseInfo).OfType<ksCharacterBaseInfo>();

    private bool Try(params string[] steps)
    {
        var failure = script.Play(string.Join('\n', steps), "grow");
        if (failure is not null)
            Trace($"  {failure}");
        return failure is null;
    }

    private void Tell(string line)
    {
        if (Tells)
            script.Output.WriteLine(line);
    }

    /// <summary>With GROW_TRACE set, says what the player saw on the way.</summary>
    private void Trace(string line)
    {
        if (Environment.GetEnvironmentVariable("GROW_TRACE") is not null)
            script.Output.WriteLine(line);
    }

    private static bool Shown(string target) => Targets.Find(target) is not null;
}
