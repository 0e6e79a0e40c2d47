using System.Diagnostics;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>One run of the real game against its real server, which yields one figure or a few.</summary>
public abstract partial class Trial
{
    protected const int FramesPerSecond = 50;

    public static Trial[] All =>
    [
        new FrameTrial(), new BlackHoleFrameTrial(), new CrackMapFrameTrial(), new LessonLineTrial(), new AllocationTrial(), new HeadlessTrial(),
        new ScrollTrial(), new ItemScrollTrial(), new RankScrollTrial(), new ScreensTrial(), new ScreensTrial(cold: true), new MinimisedTrial(), new StartTrial(),
        new LongPlayTrial(), new TextTrial(),
    ];

    public abstract Budget[] Budgets { get; }

    /// <summary>Variables the game's process must start with, such as a driver's settings, which only a new process takes.</summary>
    public virtual (string Name, string Value)[] Variables => [];

    public bool HasItsVariables => Array.TrueForAll(Variables, variable => System.Environment.GetEnvironmentVariable(variable.Name) == variable.Value);

    /// <summary>The language the game is played in. Other than English it is chosen as a player does, and the game starts over in it.</summary>
    public static ksE_LANGUAGE_TYPE Language { get; set; } = ksE_LANGUAGE_TYPE.ENG;

    /// <summary>The window, stepped at the game's frame rate but as fast as it draws.</summary>
    protected static LaunchOptions Stepped => ScriptedGame.Defaults with { Headless = false, Size = (720, 1280), FrameSeconds = 1f / FramesPerSecond };

    /// <summary>The window as a player has it: on the wall clock, with requests in the background. The trial is its script.</summary>
    protected static LaunchOptions RealTime => Stepped with { FrameSeconds = null, Script = "" };

    protected static WindowHost Window => (WindowHost)World.Host;

    protected static bool IsFiveAgainstFive =>
        ksBattle.Instance is { _battle_state: ksE_BATTLE_STATE.Battle } battle && battle._charcter_list.Count(fighter => fighter.p_live) >= 2 * ksDeckInfo.Size;

    /// <exception cref="ScriptFailure">The game could not be played that far.</exception>
    public abstract Figure[] Measure();

    /// <summary>A player some leagues in, with twenty heroes, twenty items in no set, and a deck that is an even match for its opponents.</summary>
    /// <param name="league">The Contents page opens at 5, for the trials that visit it.</param>
    /// <param name="more">Further lines of the account.</param>
    /// <param name="level">The heroes' level, at which the deck is no longer an even match unless it is 10.</param>
    protected static ScriptedGame StartBattle(LaunchOptions options, int league = 4, string more = "", int level = 10)
    {
        int[] deck = [113, 114, 130, 119, 115];
        var heroes = deck.Union(Enumerable.Range(113, 20)).Select(key => $"{{ key: {key}, level: {level}, copies: 3 }}");
        var game = ScriptedGame.SignedIn(
            $$"""
            league: {{league}}
            goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
            heroes: [{{string.Join(", ", heroes)}}]
            items: [{ key: 101, count: 7 }, { key: 2102, count: 7 }, { key: 4103, count: 6 }]
            tutorials: all
            {{more}}
            """,
            options);
        if (Language != ksE_LANGUAGE_TYPE.ENG)
        {
            ksUserConfig.SaveLanguageType(Language);
            game.Restart();
            game.Do("scene MainScene");
            if (ksGameServiceType.LANGUAGE_TYPE != Language)
                throw new ScriptFailure($"the game started over in {ksGameServiceType.LANGUAGE_TYPE}, not {Language}");
        }

        AwaitFullField(game);
        return game;
    }

    protected static void AwaitFullField(ScriptedGame game) => game.Script.Until(() => IsFiveAgainstFive, () => "no battle of five against five has begun");

    protected static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    protected static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
