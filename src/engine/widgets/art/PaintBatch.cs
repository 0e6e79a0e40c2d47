using System.Collections.Concurrent;

namespace Durvik.Engine;

/// <summary>
/// A screen that opens needs dozens of pictures and hundreds of glyphs that nobody has painted yet. While the graphics of a frame
/// are brought up to date, what they ask for is only noted; it is then painted side by side on the worker threads and laid in the
/// atlas on this one, and the graphics that asked build again from what is now there.
/// </summary>
internal static class PaintBatch
{
    /// <summary>Below this many, the workers would cost more to wake than they save.</summary>
    private const int SmallestShared = 2;

    /// <summary>
    /// Each thread that paints keeps a native heap of its own, which is not given back: a few painters do nearly as well as one
    /// on every core, and cost a fraction of the memory.
    /// </summary>
    private static readonly ParallelOptions s_painters = new() { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };

    private static readonly List<Job> s_jobs = [];
    private static readonly HashSet<object> s_noted = [];
    private static bool s_isCollecting;

    /// <summary>Counts the pictures noted so far, by which a graphic tells that it must build again.</summary>
    public static int Noted { get; private set; }

    /// <summary>From now until <see cref="PaintAll"/>, pictures that are missing are noted rather than painted.</summary>
    public static void Collect() => s_isCollecting = true;

    /// <summary>
    /// Notes a picture, unless it is already noted under the same key. The caller answers with a stand-in that nobody will draw.
    /// </summary>
    /// <param name="paint">Runs on any thread. Null for a picture without ink.</param>
    /// <param name="lay">Runs on this thread with what was painted.</param>
    /// <returns>False outside a batch: the caller paints the picture itself.</returns>
    public static bool Note(object key, Func<Atlas.Picture?> paint, Action<Atlas.Picture?> lay)
    {
        if (PaintAhead.IsNoting)
        {
            PaintAhead.Note(key, paint, lay);
            return true;
        }
        if (!s_isCollecting)
            return false;
        if (s_noted.Add(key))
            s_jobs.Add(new Job(paint, lay));
        Noted++;
        return true;
    }

    /// <summary>Paints what was noted and lays it in the atlas, in the order it was noted. A picture that fails is left out.</summary>
    public static void PaintAll()
    {
        s_isCollecting = false;
        if (s_jobs.Count == 0)
            return;
        using var painting = Spent.Timing(Work.Painting);
        if (s_jobs.Count < SmallestShared)
            s_jobs.ForEach(job => job.Paint());
        else
            Parallel.ForEach(Partitioner.Create(s_jobs, loadBalance: true), s_painters, job => job.Paint());

        // A picture that could not be painted is asked for again by the graphic's next build, which meets the fault itself.
        foreach (var job in s_jobs)
        {
            if (!job.Failed)
                job.Lay();
        }
        s_jobs.Clear();
        s_noted.Clear();
    }

    private sealed class Job(Func<Atlas.Picture?> paint, Action<Atlas.Picture?> lay)
    {
        private Atlas.Picture? _picture;

        public bool Failed { get; private set; }

        public void Paint()
        {
            try
            {
                _picture = paint();
            }
            catch (Exception)
            {
                Failed = true;
            }
        }

        public void Lay()
        {
            lay(_picture);
            _picture = null;
        }
    }
}
