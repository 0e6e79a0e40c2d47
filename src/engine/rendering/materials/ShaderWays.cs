namespace Durvik.Engine;

/// <summary>Where a way of drawing puts its pixels, which the driver compiles a program for.</summary>
public enum WayTarget
{
    /// <summary>Among the solid models of a camera, with depth, before their edges are smoothed onto the window or a picture.</summary>
    Solids,

    /// <summary>Straight onto the window.</summary>
    Window,

    /// <summary>Straight onto a render texture.</summary>
    Picture,
}

public enum WayShape
{
    /// <summary>The draw list's own vertices: quads, particles, and small meshes merged.</summary>
    Quads,

    /// <summary>A mesh moved as one.</summary>
    Model,

    /// <summary>A mesh posed by its bones.</summary>
    Posed,
}

/// <summary>One shader drawn in one way: its program, the options the geometry asks for, and the state and target it is drawn with.</summary>
public readonly record struct ShaderWay(Shader Shader, WayShape Shape, WayTarget Target, bool Textured, bool Clipped = false, bool Tiled = false)
{
    public override string ToString() =>
        $"{Shader.Name} {Shape} onto {Target}{(Textured ? ", textured" : "")}{(Clipped ? ", clipped" : "")}{(Tiled ? ", tiled" : "")}";
}

/// <summary>
/// A graphics driver compiles a program the first time something draws with it, and may compile it again for each new way it is
/// drawn in (onto another kind of target, blended or not, with a tiling picture): on a machine that has never run the game, a screen
/// that draws in a way not met before stalls for a tenth of a second or more. So while the loading screen shows, every way the
/// game's shaders can be drawn in is drawn once, a few each frame, after everything else in the frame, as shapes with no area.
/// </summary>
public static class ShaderWays
{
    private const int PerFrame = 4;

    /// <summary>
    /// A frame that took this long was most likely the driver compiling from nothing, on a machine that has not run the game or a
    /// busy one: the next draws a single way, so that what shows keeps moving rather than standing for half a second at a time.
    /// </summary>
    private const float SlowFrame = 0.25f;

    private static readonly Queue<ShaderWay> s_waiting = [];

    /// <summary>Every way in which the game can draw each of its shaders.</summary>
    public static IReadOnlyList<ShaderWay> All => field ??= [.. Shader.All.SelectMany(WaysOf)];

    public static int Waiting => s_waiting.Count;

    /// <summary>How much of the way the drawing of every way has come, from 0 to 1.</summary>
    public static float Share => All.Count == 0 ? 1 : 1 - (float)s_waiting.Count / All.Count;

    /// <summary>Every way has been drawn since the game started, or the host never draws.</summary>
    public static bool IsPrepared { get; private set; }

    /// <summary>
    /// The game's first screen has shown since the ways were drawn: a host may let go of what it readied for ways that this screen
    /// does not draw in, and keep what the start's own screens drew with.
    /// </summary>
    public static bool HasFirstScreenShown { get; private set; }

    /// <summary>Starts drawing every way, a few each frame.</summary>
    public static void Prepare()
    {
        s_waiting.Clear();
        HasFirstScreenShown = false;
        IsPrepared = DrawList.Current is null;
        if (IsPrepared)
            return;
        foreach (var way in All)
            s_waiting.Enqueue(way);
    }

    /// <summary>The game's first screen shows.</summary>
    public static void NoteFirstScreen() => HasFirstScreenShown = true;

    internal static void DrawWaiting(DrawList list)
    {
        if (s_waiting.Count == 0)
            return;
        List<ShaderWay> ways = [];
        var perFrame = Clock.RealDelta > SlowFrame ? 1 : PerFrame;
        while (ways.Count < perFrame && s_waiting.TryDequeue(out var way))
            ways.Add(way);
        list.AddUnseen(ways);
        IsPrepared = s_waiting.Count == 0;
    }

    private static IEnumerable<ShaderWay> WaysOf(Shader shader) => shader.Use switch
    {
        ShaderUse.Widgets =>
            from clipped in (bool[])[false, true]
            from tiled in shader == Shader.Ui ? [false, true] : (bool[])[false]
            select new ShaderWay(shader, WayShape.Quads, WayTarget.Window, Textured: true, clipped, tiled),
        ShaderUse.Models => [new(shader, WayShape.Model, WayTarget.Solids, false), new(shader, WayShape.Posed, WayTarget.Solids, false)],
        ShaderUse.Scenery =>
        [
            new(shader, WayShape.Quads, WayTarget.Solids, false), new(shader, WayShape.Quads, WayTarget.Solids, true),
            new(shader, WayShape.Model, WayTarget.Solids, false),
        ],
        ShaderUse.Effects =>
        [
            new(shader, WayShape.Quads, WayTarget.Solids, true), new(shader, WayShape.Quads, WayTarget.Window, true),
            new(shader, WayShape.Quads, WayTarget.Window, true, Clipped: true), new(shader, WayShape.Quads, WayTarget.Picture, true),
        ],
        ShaderUse.ImageSteps => [new(shader, WayShape.Quads, WayTarget.Picture, true), new(shader, WayShape.Quads, WayTarget.Window, true)],
        ShaderUse.Replacement => [new(shader, WayShape.Model, WayTarget.Picture, false), new(shader, WayShape.Posed, WayTarget.Picture, false)],
        _ => [],
    };
}
