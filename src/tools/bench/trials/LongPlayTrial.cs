using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Eight hours of battles, headless. What the game holds on to must have stopped growing after the first.</summary>
internal sealed class LongPlayTrial : Trial
{
    private const int Hours = 8;

    /// <summary>What is alive depends on who is fighting, so it is averaged over this many battles.</summary>
    private const int Battles = 8;

    private static readonly Budget s_heap = new("heap-growth", 1.05, "x first hour");
    private static readonly Budget s_objects = new("object-growth", 1.05, "x first hour");

    public override Budget[] Budgets => [s_heap, s_objects];

    public override Figure[] Measure()
    {
        using var game = StartBattle(ScriptedGame.Defaults);
        var (early, late) = (CountAt(game, hour: 1), CountAt(game, Hours));
        return
        [
            s_heap.Measured(late.Bytes / early.Bytes, $"{early.Bytes / (1 << 20):F1} MB, then {late.Bytes / (1 << 20):F1} MB"),
            s_objects.Measured(late.Objects / early.Objects, $"{early.Objects:F0} nodes and components, then {late.Objects:F0}"),
        ];
    }

    private static (double Bytes, double Objects) CountAt(ScriptedGame game, int hour)
    {
        game.Script.Pass((float)(hour * TimeSpan.SecondsPerHour - Clock.RealTime));
        var (bytes, objects) = (0.0, 0.0);
        for (var i = 0; i < Battles; i++)
        {
            game.Script.Until(() => !IsFiveAgainstFive, () => "nobody has fallen");
            AwaitFullField(game);
            bytes += GC.GetTotalMemory(forceFullCollection: true);
            objects += World.Roots.SelectMany(root => root.Subtree()).Sum(node => 1 + node.Components.Count);
        }
        return (bytes / Battles, objects / Battles);
    }
}
