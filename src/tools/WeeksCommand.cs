using Durvik.Client;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>
/// Weeks of an idle player who comes back three times a day, headless. Each visit the game is closed, the date moves eight hours on
/// and the game starts and signs in again; the player then takes what has come in, spends it on levels, plays a while and tries the
/// league-up match whenever it lights. Prints one line per visit, the league at each day's end, and a line per week.
/// </summary>
public static class WeeksCommand
{
    private const int VisitsADay = 3;

    /// <summary>How long the player stays each visit, in the game's own seconds.</summary>
    private const float Stay = 5 * 60;

    /// <summary>Level-up taps on one hero, one after another, before the player looks at what they bought.</summary>
    private const int TapsAtOnce = 10;

    /// <summary>
    /// The popups that may be open after a sign-in, a chest or a promotion, closed the way a player closes them; an offer that shows by
    /// itself is declined.
    /// </summary>
    private static readonly string[] s_popups =
        ["TotalReward", "MailPopview", "Mail", "Attendance", "TimeLimitShop", "Popup_LevelUpRewardList", "HonorReward", "HeroView", "Menu",
         "PopupPrivatePromotion"];

    private const string TranscendScene = "TranscendScene/Transcend_UI/EventBG";

    private const string BreakLimitScene = "HeroBreakLimitScene/HeroBreakLimit_UI/EventBG";

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public static int Run(string[] args)
    {
        if (args is not ([] or [_]) || !int.TryParse(args.FirstOrDefault() ?? "42", out var days) || days < 1)
        {
            Console.Error.WriteLine("usage: dev weeks [DAYS]");
            return 2;
        }

        var now = ScriptedGame.Defaults.Now!.Value;
        using var game = new ScriptedGame(options: ScriptedGame.Defaults);
        var (idle, weekStart) = (0, 1);
        for (var day = 1; day <= days; day++)
        {
            for (var visit = 1; visit <= VisitsADay; visit++)
            {
                now += TimeSpan.FromHours(24.0 / VisitsADay);
                game.Restart(now);
                var done = Visit(game);
                idle += done.Count == 0 ? 1 : 0;
                Console.WriteLine(
                    $"day {day} visit {visit}: {Heroes()}, league {Account._league}, power {Account._league_power}, gold {Account.p_gold}, exp {Account.p_exp_point}: "
                    + (done.Count == 0 ? "nothing to do" : string.Join(", ", done)) + Short());
            }
            Console.WriteLine($"day {day}: league {Account._league}");
            if (day % 7 == 0 || day == days)
            {
                Console.WriteLine($"week {(day + 6) / 7} (days {weekStart}-{day}): league {Account._league}");
                weekStart = day + 1;
            }
        }
        Console.WriteLine($"visits with nothing to do: {idle} of {days * VisitsADay}");
        return 0;
    }

    /// <returns>What the player found to do.</returns>
    private static List<string> Visit(ScriptedGame game)
    {
        var done = new List<string>();
        game.Do("scene MainScene", "wait 3");
        var start = Account._league;
        CloseAll(game);
        if (Try(game, FirstHoursCollect))
            done.Add("income");
        if (Mail(game) is > 0 and var mails)
            done.Add($"{mails} mail");
        if (Attendance(game))
            done.Add("attendance");
        if (LevelUp(game) is > 0 and var levels)
            done.Add($"{levels} levels");
        Promote(game);
        game.Script.Pass(Stay);
        CloseAll(game);
        if (LevelUp(game) is > 0 and var more)
            done.Add($"{more} more levels");
        Promote(game);
        if (Account._league > start)
            done.Add($"promoted {Account._league - start}");
        return done;
    }

    private const string FirstHoursCollect = """
        tap BTN_HonorReward
        until BTN_ReceiveAll
        tap BTN_ReceiveAll
        gone HonorReward
        """;

    /// <returns>How many letters were taken.</returns>
    private static int Mail(ScriptedGame game)
    {
        if (!Try(game, "tap BTN_Etc", "until BTN_Mail", "tap BTN_Mail", "until Mail/BTN_ReceiveAll", "wait 1"))
        {
            CloseAll(game);
            return 0;
        }
        var letters = Count("Mail/Scrollview/MailItem");
        if (letters > 0)
            Try(game, "tap Mail/BTN_ReceiveAll", "wait 2", "gone UIG_LoadingBar");
        CloseAll(game);
        return letters;
    }

    private static bool Attendance(ScriptedGame game)
    {
        var taken = Try(game, "tap BTN_Etc", "until BTN_Attendence_1", "wait 0.5")
            && Shown("BTN_Attendence_1/Notify")
            && Try(game, "tap BTN_Attendence_1", "until Attendance/List/AttendanceItem", "until TotalReward");
        CloseAll(game);
        return taken;
    }

    /// <summary>
    /// Taps level-up on each hero of the deck in turn, a few levels at a time, until no tap buys a level. Each round starts with the
    /// hero whose next level costs the least experience, as a player who reads the price on the button would.
    /// </summary>
    /// <returns>The levels bought.</returns>
    private static int LevelUp(ScriptedGame game)
    {
        var (bought, grown) = (0, 0);
        for (var round = 0; round < 200; round++)
        {
            var (before, grownBefore) = (bought, grown);
            foreach (var slot in Enumerable.Range(1, 5).OrderBy(NextLevelExp))
            {
                if (!Try(game, $"tap HeroDeck/{slot}", "until HeroView", "wait 0.5"))
                    continue;
                var level = DeckLevels();
                // A notice (not enough experience or gold) ends the taps on this hero.
                for (var tap = 0; tap < TapsAtOnce && Shown("BTN_LevelUP") && !Shown("UIG_MessageBox"); tap++)
                    Try(game, "tap BTN_LevelUP");
                Try(game, "gone UIG_LoadingBar");
                CloseNotices(game);
                if (DeckLevels() == level)
                    grown += GrowPast(game);
                bought += DeckLevels() - level;
            }
            if (bought == before && grown == grownBefore)
                break;
        }
        CloseAll(game);
        return bought;
    }

    /// <summary>At its level cap, the hero open in the view breaks its limit with a spare copy, or grades up, where it can.</summary>
    /// <returns>How many of the two it did.</returns>
    private static int GrowPast(ScriptedGame game)
    {
        var hero = Targets.Find("HeroView") is null ? null : ksUI.instance?.p_hero_Info?.p_info;
        var balance = ksDataManager.Instance._other_data;
        if (hero is null || hero.p_level < balance.GetHeroGradeMaxLevel(hero.p_grade))
            return 0;
        var (breaks, grade) = (hero.p_break_limit, hero.p_grade);
        Trace($"  at cap {hero.p_level}/{balance.GetHeroGradeMaxLevel(grade)}: total {hero.p_total_level} of {balance.GetGradeUpLimitTotalLevel(grade)}, soul {balance.GetNextGradeSoulPoint(grade)}, gold {balance.GetNextGradeGold(grade)}, copies {hero.p_overlap}");
        Try(game, "tap BTN_Overlap", "wait 1", "gone UIG_LoadingBar");
        CloseNotices(game);
        Try(game, "tap BTN_GradeUp", "wait 1", "gone UIG_LoadingBar");
        CloseNotices(game);
        return hero.p_break_limit - breaks + (hero.p_grade - grade);
    }

    private static void CloseNotices(ScriptedGame game)
    {
        // A grade-up or break-limit scene plays over everything until it is tapped away.
        for (var taps = 0; taps < 6 && Shown(TranscendScene); taps++)
            Try(game, "wait 1.5", $"tap {TranscendScene}", "wait 0.5");
        // The break-limit scene goes on raising the limit while copies last, then closes.
        for (var taps = 0; taps < 20 && Shown(BreakLimitScene); taps++)
            Try(game, "wait 1.5", "gone UIG_LoadingBar", $"tap HeroBreakLimitScene/{(Shown("HeroBreakLimitScene/BTN_LimitUp") && ksUI.instance?.p_hero_Info?.p_info is { } hero && hero.p_overlap >= ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1) ? "BTN_LimitUp" : "BTN_Close")}");
        for (var boxes = 0; boxes < 3 && Shown("UIG_MessageBox"); boxes++)
            Try(game, $"tap UIG_MessageBox/{(Shown("UIG_MessageBox/CloseButton") ? "CloseButton" : Shown("UIG_MessageBox/CenterButton") ? "CenterButton" : "OKButton")}", "gone UIG_MessageBox");
    }

    /// <summary>The league-up match, as long as it lights and is won.</summary>
    /// <returns>The leagues gained.</returns>
    private static int Promote(ScriptedGame game)
    {
        var start = Account._league;
        Trace($"  league-up lit {Shown("LeagueUpClick")}, may {ksLeagueManager.Instance.IsLeagueUpMatch()}, wait {ksLeagueManager.Instance.p_league_up_cool_time:F0}, state {ksLeagueManager.Instance.p_league_state}");
        for (var tries = 0; tries < 5 && Shown("LeagueUpClick"); tries++)
        {
            var league = Account._league;
            if (!Try(game, "tap BTN_LeagueUpMatch/Label2"))
                break;
            // The match runs its course: won, the promotion shows; lost, the player is back on the field.
            if (!Try(game, "wait 1") || !Ends(game))
                break;
            Trace($"  league-up match from {league}: {(Shown("BossClear2") ? "won" : "lost")}, state {ksLeagueManager.Instance.p_league_state}");
            if (!Shown("BossClear2"))
                break;
            Try(game, "wait 1.5", "tap BTN_Reward", "gone BossClear2", "wait 1");
            Try(game, $"tap Popup_LevelUpRewardList/{40 - Account._league}/Button", "until TotalReward");
            CloseAll(game);
            game.Script.Pass(3);
            CloseAll(game);
        }
        return Account._league - start;
    }

    /// <summary>Waits for the match to be won or lost.</summary>
    private static bool Ends(ScriptedGame game)
    {
        try
        {
            game.Script.Until(() => Shown("BossClear2") || ksLeagueManager.Instance.p_league_state == ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpFail, () => "the league-up match never ended");
            return true;
        }
        catch (ScriptFailure failure)
        {
            Trace($"  {failure.Message}");
            return false;
        }
    }

    /// <summary>Closes what is open with the back key, as a player would, and talks through any lesson's box.</summary>
    private static void CloseAll(ScriptedGame game)
    {
        CloseNotices(game);
        for (var presses = 0; presses < 12; presses++)
        {
            Trace($"  open: {string.Join(' ', s_popups.Where(Shown))} {(Shown("UIG_MessageBox") ? Targets.TextOf(Targets.Find("UIG_MessageBox")!) : "")}");
            if (Shown("TalkBox/BlackBack"))
                Try(game, "wait 0.7", "tap TalkBox/BlackBack");
            // A question is declined (a purchase, leaving the game); a notice is acknowledged.
            else if (Shown("UIG_MessageBox"))
                Try(game, $"tap UIG_MessageBox/{(Shown("UIG_MessageBox/CloseButton") ? "CloseButton" : Shown("UIG_MessageBox/CenterButton") ? "CenterButton" : "OKButton")}", "gone UIG_MessageBox");
            else if (Array.Find(s_popups, Shown) is { } popup)
                Try(game, "wait 1", "gone UIG_LoadingBar", "back", $"gone {popup}", "wait 0.3");
            else
                return;
        }
    }

    /// <summary>The experience that the next level of the hero in this deck place costs; an empty place comes last.</summary>
    private static long NextLevelExp(int slot)
    {
        var keys = ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle);
        var hero = slot <= keys.Length && keys[slot - 1] > 0 ? ksPlayerInfo.Instance.GetCharacterBaseInfo(keys[slot - 1]) : null;
        return hero is null ? long.MaxValue : ksDataFormula.GetNextHeroLevelUpExp(hero.p_grade, hero.p_level + 1);
    }

    /// <summary>What the cheapest next step of the deck lacks once the visit is over: a level, or the grade up at the cap.</summary>
    private static string Short()
    {
        var balance = ksDataManager.Instance._other_data;
        var steps = Deck().Where(hero => hero.p_grade < (int)ksE_GRADE.SSR || hero.p_level < balance.GetHeroGradeMaxLevel(hero.p_grade))
            .Select(hero => hero.p_level < balance.GetHeroGradeMaxLevel(hero.p_grade)
                ? LevelUpCost.From(hero.p_grade, hero.p_level)
                : new LevelUpCost(0, balance.GetNextGradeGold(hero.p_grade), balance.GetNextGradeSoulPoint(hero.p_grade)));
        var step = steps.OrderBy(step => step.Exp).ThenBy(step => step.Soul).FirstOrDefault();
        if (step == default)
            return "";
        var lacks = new[] { ("exp", step.Exp > Account.p_exp_point), ("gold", step.Gold > Account.p_gold), ("soul", step.Soul > Account.p_soul_point) }
            .Where(lack => lack.Item2).Select(lack => lack.Item1).ToArray();
        return lacks.Length == 0 ? "" : $"; short of {string.Join(" and ", lacks)}";
    }

    private static string Heroes() => string.Join(' ', Deck().Select(hero => $"{hero.p_level}/{hero.p_grade}/{hero.p_break_limit}")) + $" soul {Account.p_soul_point}";

    private static IEnumerable<ksCharacterBaseInfo> Deck() =>
        ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Where(key => key > 0).Select(ksPlayerInfo.Instance.GetCharacterBaseInfo).OfType<ksCharacterBaseInfo>();

    private static int DeckLevels() =>
        (int)ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Where(key => key > 0).Select(ksPlayerInfo.Instance.GetCharacterBaseInfo).Sum(hero => (long)(hero?.p_level ?? 0));

    /// <summary>With WEEKS_TRACE set, says what the player saw on the way.</summary>
    private static void Trace(string line)
    {
        if (Environment.GetEnvironmentVariable("WEEKS_TRACE") is not null)
            Console.WriteLine(line);
    }

    private static bool Try(ScriptedGame game, params string[] steps)
    {
        var failure = game.Script.Play(string.Join('\n', steps), "visit");
        Trace(failure is null ? "" : $"  failed {failure}");
        return failure is null;
    }

    private static bool Shown(string target) => Targets.Find(target) is not null;

    private static int Count(string target)
    {
        var count = 0;
        while (Targets.Find(count == 0 ? target : $"{target}#{count + 1}") is not null)
            count++;
        return count;
    }
}
