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
        var player = new GrowingPlayer(game.Script) { Tells = false };
        var start = Account._league;
        CloseAll(game, player);
        if (player.Collect(leaps: false))
            done.Add("income");
        if (Mail(game, player) is > 0 and var mails)
            done.Add($"{mails} mail");
        if (Attendance(game, player))
            done.Add("attendance");
        if (LevelUp(player) is > 0 and var levels)
            done.Add($"{levels} levels");
        Promote(game, player);
        game.Script.Pass(Stay);
        CloseAll(game, player);
        if (LevelUp(player) is > 0 and var more)
            done.Add($"{more} more levels");
        Promote(game, player);
        if (Account._league > start)
            done.Add($"promoted {Account._league - start}");
        return done;
    }

    /// <returns>How many letters were taken.</returns>
    private static int Mail(ScriptedGame game, GrowingPlayer player)
    {
        if (!Try(game, "tap BTN_Etc", "until BTN_Mail", "tap BTN_Mail", "until Mail/BTN_ReceiveAll", "wait 1"))
        {
            CloseAll(game, player);
            return 0;
        }
        var letters = Count("Mail/Scrollview/MailItem");
        if (letters > 0)
            Try(game, "tap Mail/BTN_ReceiveAll", "wait 2", "gone UIG_LoadingBar");
        CloseAll(game, player);
        return letters;
    }

    private static bool Attendance(ScriptedGame game, GrowingPlayer player)
    {
        var taken = Try(game, "tap BTN_Etc", "until BTN_Attendence_1", "wait 0.5")
            && Shown("BTN_Attendence_1/Notify")
            && Try(game, "tap BTN_Attendence_1", "until Attendance/List/AttendanceItem", "until TotalReward");
        CloseAll(game, player);
        return taken;
    }

    /// <summary>Levels, breaks limits and grades up the deck the way the first-hours player does, until nothing more can be bought.</summary>
    /// <returns>The levels bought.</returns>
    private static int LevelUp(GrowingPlayer player)
    {
        var levels = 0;
        for (var rounds = 0; rounds < 20; rounds++)
        {
            var (bought, grown) = player.LevelUp();
            levels += bought;
            if (bought + grown == 0)
                break;
        }
        return levels;
    }

    /// <summary>The league-up match, as long as it lights and is won.</summary>
    private static void Promote(ScriptedGame game, GrowingPlayer player)
    {
        Trace($"  league-up lit {Shown("LeagueUpClick")}, may {ksLeagueManager.Instance.IsLeagueUpMatch()}, wait {ksLeagueManager.Instance.p_league_up_cool_time:F0}, state {ksLeagueManager.Instance.p_league_state}");
        for (var tries = 0; tries < 5; tries++)
        {
            var league = Account._league;
            try
            {
                if (!player.Promote())
                    break;
            }
            catch (ScriptFailure failure)
            {
                Trace($"  {failure.Message}");
                break;
            }
            Trace($"  league-up match from {league} won");
            // What a promotion brings with it (an offer, a lesson's box) shows a moment later.
            game.Script.Pass(3);
            CloseAll(game, player);
        }
    }

    /// <summary>Talks through any lesson's box, then closes what is open with the back key, as a player would.</summary>
    private static void CloseAll(ScriptedGame game, GrowingPlayer player)
    {
        for (var taps = 0; taps < 12 && Shown("TalkBox/BlackBack"); taps++)
            Try(game, "wait 0.7", "tap TalkBox/BlackBack");
        player.CloseAll();
    }

    /// <summary>What the cheapest next step of the deck lacks once the visit is over: a level, or the grade up at the cap.</summary>
    private static string Short()
    {
        var balance = ksDataManager.Instance._other_data;
        var steps = GrowingPlayer.Deck().Where(hero => hero.p_grade < (int)ksE_GRADE.SSR || hero.p_level < balance.GetHeroGradeMaxLevel(hero.p_grade))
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

    private static string Heroes() => string.Join(' ', GrowingPlayer.Deck().Select(hero => $"{hero.p_level}/{hero.p_grade}/{hero.p_break_limit}")) + $" soul {Account.p_soul_point}";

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
