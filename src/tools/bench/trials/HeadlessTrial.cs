/*
 * Divides the game time played by the real time it took: 600 s passed in 3,000 ms score 200, and a
 * higher figure is better.
 */
using Durvik.Desktop;

namespace Durvik.Tools;

internal sealed class HeadlessTrial : Trial
{
    private const int Seconds = 600;

    private static readonly Budget s_speed = new("headless", 100, "x real time", IsLeast: true);

    public override Budget[] Budgets => [s_speed];

    public override Figure[] Measure()
    {
        using var game = StartBattle(ScriptedGame.Defaults);
        return [s_speed.Measured(Math.Round(Seconds * 1000 / Milliseconds(() => game.Script.Pass(Seconds))))];
    }
}
