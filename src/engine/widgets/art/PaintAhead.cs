using System.Collections.Concurrent;

namespace Durvik.Engine;

/// <summary>
/// What a UI holds out of sight (a tab not chosen, a panel still to slide in, a screen made and hidden, a list's rows below its edge)
/// has its pictures and glyphs painted in the frames that paint nothing else: a few graphics a frame are built into a scratch mesh
/// only to note what they would ask for, which one thread of its own paints while the frames go on, and what comes back is laid in
/// the atlas where a page has room to spare. When the screen shows, its first frame finds them painted.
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

    private static readonly QuadMesh s_scratch = new();
    private static readonly List<(Graphic Graphic, float Unit)> s_due = [];
    private static readonly List<Job> s_jobs = [];
    private static readonly HashSet<object> s_noted = [];
    private static readonly BlockingCollection<Job[]> s_toPaint = [];
    private static Thread? s_painter;
    private static Job[]? s_painting;
    private static Job[]? s_painted;
    private static bool s_isNoting;
    private static int s_generation;
    private static int s_settledTree = -1, s_settledGeneration = -1;
    private static int s_fullIn = -1;

    // A new world's graphics and atlas owe nothing to the last one's.
    // A painting still under way paints jobs of its own that nobody lays.
    static PaintAhead() => World.Starting += () =>
    {
        (s_painting, s_settledTree, s_settledGeneration, s_fullIn) = (null, -1, -1, -1);
        s_jobs.Clear();
        s_noted.Clear();
    };

    /// <summary>Counts the pictures laid ahead so far.</summary>
    public static int Laid { get; private set; }

    /// <summary>Whether pictures noted ahead are still being painted, or wait to be laid.</summary>
    public static bool IsPainting => s_painting is not null;

    /// <summary>While graphics are built ahead: an art that is not painted in this process, such as a texture made from a model, is left alone.</summary>
    public static bool IsNoting => s_isNoting;

    /// <summary>Notes a picture to paint ahead, as <see cref="PaintBatch.Note"/> does for one that shows now.</summary>
    public static void Note(object key, Func<Atlas.Picture?> paint, Action<Atlas.Picture?> lay)
    {
        if (s_noted.Add(key))
            s_jobs.Add(new Job(paint, lay));
    }

    /// <summary>In a frame that painted nothing for what shows: lays what was painted ahead, or notes the next few graphics out of sight.</summary>
    public static void Step(List<UiRoot> roots)
    {
        if (s_painting is { } painting)
        {
            if (Volatile.Read(ref s_painted) != painting)
                return;
            s_painting = null;
            LayPainted();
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

        s_isNoting = true;
        try
        {
            foreach (var (graphic, unit) in s_due)
                graphic.BuildAhead(s_scratch, unit);
        }
        finally
        {
            s_isNoting = false;
            s_due.Clear();
        }
        if (s_jobs.Count == 0)
            return;
        s_generation = Atlas.Generation;
        s_painting = [.. s_jobs];
        s_painter ??= StartPainter();
        s_toPaint.Add(s_painting);
    }

    /// <summary>
    /// One thread for as long as the process runs: each thread that paints keeps a native heap of its own, which is not given back,
    /// so painting ahead on whichever pooled thread is free would leave a heap on many of them.
    /// </summary>
    private static Thread StartPainter()
    {
        var painter = new Thread(static () =>
        {
            foreach (var jobs in s_toPaint.GetConsumingEnumerable())
            {
                Array.ForEach(jobs, static job => job.Paint());
                Volatile.Write(ref s_painted, jobs);
            }
        })
        {
            Name = "Painting ahead",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        painter.Start();
        return painter;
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

    private static void LayPainted()
    {
        // An atlas emptied meanwhile has voided what was asked for; the graphics are due again and ask anew.
        if (s_generation == Atlas.Generation)
        {
            foreach (var job in s_jobs)
            {
                if (job.Failed)
                    continue;
                if (job.Picture is { } picture && !Atlas.HasRoomAhead(picture))
                {
                    s_fullIn = Atlas.Generation;
                    continue;
                }
                job.Lay();
                Laid++;
            }
        }
        s_jobs.Clear();
        s_noted.Clear();
    }

    private sealed class Job(Func<Atlas.Picture?> paint, Action<Atlas.Picture?> lay)
    {
        public Atlas.Picture? Picture { get; private set; }

        public bool Failed { get; private set; }

        public void Paint()
        {
            try
            {
                Picture = paint();
            }
            catch (Exception)
            {
                // The graphic meets the fault itself when it shows.
                Failed = true;
            }
        }

        public void Lay()
        {
            lay(Picture);
            Picture = null;
        }
    }
}
