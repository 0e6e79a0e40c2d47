using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>What frames of one screen cost, beside floor frames drawn in turn with them.</summary>
/// <param name="Frame">The median frame in milliseconds.</param>
/// <param name="Floor">The median floor frame in milliseconds.</param>
/// <param name="Calls">Draw calls of the busiest frame.</param>
/// <param name="Triangles">Triangles of the busiest frame.</param>
/// <param name="SlowTenth">The frame that one in ten take longer than, in milliseconds.</param>
internal sealed record FrameCost(double Frame, double Floor, int Calls, int Triangles, double SlowTenth)
{
    public Figure Against(Budget budget) => budget.Measured(Frame / Floor, $"{Frame:F1} ms, floor {Floor:F1} ms");
}

public abstract partial class Trial
{
    private const int MeasuredFrames = 500;

    /// <summary>Frames and floors take turns, so that a busy machine slows both alike.</summary>
    /// <param name="holds">Returns once the screen shows what is to be measured, or fails.</param>
    private protected static FrameCost FramesAgainstFloor(ScriptedGame game, Action holds, int count = MeasuredFrames)
    {
        var floor = new Floor();
        List<double> frames = [], floors = [];
        var (calls, triangles) = (0, 0);
        while (frames.Count < count)
        {
            holds();
            frames.Add(Milliseconds(game.Script.Frame));
            (calls, triangles) = (Math.Max(calls, Window.LastFrame.DrawCalls), Math.Max(triangles, Window.LastFrame.Triangles));
            floors.Add(Milliseconds(() => floor.Show(Window)));
        }
        return new(Median(frames), Median(floors), calls, triangles, frames.Order().ElementAt(frames.Count * 9 / 10));
    }
}
