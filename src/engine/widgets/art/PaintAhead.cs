namespace Durvik.Engine;

/// <summary>
/// What a UI holds out of sight (a tab not chosen, a panel still to slide in, a screen made and hidden, a list's rows below its edge)
/// has its pictures and glyphs painted in the frames that paint nothing else: a few graphics a frame are built into a scratch mesh
/// only to note what they would ask for, which is then painted a few pictures a frame and laid in the atlas where a page has room
/// to spare. When the screen shows, its first frame finds them painted.
/// </summary>
/// <remarks>
/// Only pictures that share a page are laid, and only on pages there already are, so painting ahead opens no page and keeps
/// room on the last one for what shows: backdrops and glows, which have textures of their own, wait for their screen. Each graphic
/// is painted ahead at most once for every emptying of the atlas.
/// </remarks>
internal static class PaintAhead
{
    /// <summary>Enough to finish a screen's worth of hidden parts within a second of idle frames, and little enough to keep a frame light.</summary>
    private const int GraphicsAFrame = 12;

    /// <summary>
    /// Painted on this thread, a few a frame: a thread of its own would keep a native heap of its own, which is not given back.
    /// </summary>
    private const int PicturesAFrame = 4;

    private static readonly QuadMesh s_scratch = new();
    private static readonly List<(Graphic Graphic, float Unit)> s_due = [];
    private static readonly List<PaintJob> s_jobs = [];
    private static int s_next;
    private static bool s_isBuilding;
    private static int s_generation;
    private static int s_settledTree = -1, s_settledGeneration = -1;
    private static int s_fullIn = -1;

    // A new world's graphics and atlas owe nothing to the last one's.
    static PaintAhead() => World.Starting += () =>
    {
        (s_next, s_settledTree, s_settledGeneration, s_fullIn) = (0, -1, -1, -1);
        s_jobs.Clear();
    };

    /// <summary>Counts the pictures laid ahead so far.</summary>
    public static int Laid { get; private set; }

    /// <summary>Whether pictures noted ahead are still to be painted.</summary>
    public static bool IsPainting => s_jobs.Count > 0;

    /// <summary>While graphics are built ahead: an art that is not painted in this process, such as a texture made from a model, is left alone.</summary>
    public static bool IsBuilding => s_isBuilding;

    /// <summary>In a frame that painted nothing for what shows: paints a few of what was noted ahead, or notes the next few graphics out of sight.</summary>
    public static void Step(List<UiRoot> roots)
    {
        if (s_jobs.Count > 0)
        {
            PaintSome();
            return;
        }
        if (s_fullIn == Atlas.Generation || (s_settledTree == World.TreeVersion && s_settledGeneration == Atlas.Generation))
            return;

        var isWhole = true;
        foreach (var root in roots)
            isWhole = isWhole && FindDue(root.Node, root.Node.LocalScale.X);
        if (isWhole && s_due.Count == 0)
            (s_settledTree, s_settledGeneration) = (World.TreeVersion, Atlas.Generation);
        if (s_due.Count == 0)
            return;

        // What they ask for is noted as for a frame that shows them, and painted a few a frame instead of all at once.
        s_isBuilding = true;
        PaintBatch.Collect();
        try
        {
            foreach (var (graphic, unit) in s_due)
                graphic.BuildAhead(s_scratch, unit);
        }
        finally
        {
            s_isBuilding = false;
            s_due.Clear();
            PaintBatch.Take(s_jobs);
        }

        // A picture of its own would take a texture for a screen that may never show: it waits for that screen.
        s_jobs.RemoveAll(static job => job.IsOwn);
        s_generation = Atlas.Generation;
    }

    /// <returns>False when it stopped at the frame's share before the whole tree was seen.</returns>
    private static bool FindDue(Node node, float unit)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsDueAhead: true } graphic)
            {
                s_due.Add((graphic, unit));
                if (s_due.Count >= GraphicsAFrame)
                    return false;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!FindDue(children[i], unit))
                return false;
        }
        return true;
    }

    /// <summary>A few of what was noted, painted and laid in this frame.</summary>
    private static void PaintSome()
    {
        // An atlas emptied meanwhile has voided what was asked for; the graphics are due again and ask anew.
        var isOver = s_generation != Atlas.Generation;
        using (Spent.Timing(Work.Painting))
        {
            for (var painted = 0; !isOver && painted < PicturesAFrame && s_next < s_jobs.Count; painted++)
            {
                var job = s_jobs[s_next++];
                job.PaintWhole();
                if (job.Failed)
                    continue;
                if (job.Picture is { } picture && !Atlas.HasRoomAhead(picture))
                {
                    (s_fullIn, isOver) = (Atlas.Generation, true);
                    continue;
                }
                job.Lay();
                Laid++;
            }
        }
        if (!isOver && s_next < s_jobs.Count)
            return;
        s_next = 0;
        s_jobs.Clear();
    }
}
