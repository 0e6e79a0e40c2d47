using System.Collections.Concurrent;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>
/// A screen that opens needs dozens of pictures and hundreds of glyphs that nobody has painted yet. While the graphics of a frame
/// are brought up to date, what they ask for is only noted; it is then painted side by side on the worker threads and laid in the
/// atlas on this one, and the graphics that asked build again from what is now there. Painting ahead notes the same way for what
/// is out of sight, and takes the batch to paint it a few pictures a frame.
/// </summary>
internal static class PaintBatch
{
    /// <summary>Below this many, the workers would cost more to wake than they save.</summary>
    private const int SmallestShared = 2;

    /// <summary>A band of a large picture is about this many pixels, some 2 ms of painting, and more than waking a worker costs.</summary>
    private const int BandPixels = 256 * 256;

    /// <summary>
    /// Each thread that paints keeps a native heap of its own, which is not given back: a few painters do nearly as well as one
    /// on every core, and cost a fraction of the memory.
    /// </summary>
    private static readonly ParallelOptions s_painters = new() { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };

    private static readonly List<PaintJob> s_jobs = [];
    private static readonly List<(PaintJob Job, int Band)> s_bands = [];
    private static readonly HashSet<object> s_noted = [];
    private static bool s_isCollecting;
    private static int s_notedBefore;

    /// <summary>Counts the pictures noted so far for frames that paint them, by which a graphic tells that it must build again.</summary>
    public static int Noted { get; private set; }

    /// <summary>From now until <see cref="PaintAll"/> or <see cref="Take"/>, pictures that are missing are noted rather than painted.</summary>
    public static void Collect() => (s_isCollecting, s_notedBefore) = (true, Noted);

    /// <summary>
    /// Notes a picture, unless it is already noted under the same key. The caller answers with a stand-in that nobody will draw.
    /// </summary>
    /// <param name="paint">Runs on any thread. Null for a picture without ink.</param>
    /// <param name="lay">Runs on this thread with what was painted.</param>
    /// <returns>False outside a batch: the caller paints the picture itself.</returns>
    public static bool Note(object key, Func<Atlas.Picture?> paint, Action<Atlas.Picture?> lay)
    {
        if (!s_isCollecting)
            return false;
        if (IsNew(key))
            s_jobs.Add(new PaintJob(paint, lay));
        return true;
    }

    /// <summary>
    /// Notes a picture that takes a texture of its own and is large enough that one painter would hold up the frame, such as a
    /// backdrop: it is painted in bands side by side, as the other pictures are, into a bitmap made for it, which the batch lets go
    /// of once the last band has ended, whether or not the picture could be made of them.
    /// </summary>
    /// <param name="paintBand">Runs on any thread, several bands at once, each from 0 to <paramref name="bands"/> - 1 once.</param>
    /// <param name="finish">Runs on any thread, after every band: makes the picture of the bitmap, which it must not keep.</param>
    /// <returns>False outside a batch: the caller paints the picture itself.</returns>
    public static bool NoteInBands(
        object key, int bands, Func<SKBitmap> bitmap, Action<SKBitmap, int> paintBand, Func<SKBitmap, Atlas.Picture?> finish, Action<Atlas.Picture?> lay)
    {
        if (!s_isCollecting)
            return false;
        if (IsNew(key))
        {
            var painted = new Lazy<SKBitmap>(bitmap);
            s_jobs.Add(new PaintJob(() => finish(painted.Value), lay, bands, band => paintBand(painted.Value, band), () =>
            {
                if (painted.IsValueCreated)
                    painted.Value.Dispose();
            }, isOwn: true));
        }
        return true;
    }

    /// <summary>
    /// Ends the batch without painting it, handing what was noted to <paramref name="jobs"/> in the order it was noted. It counts
    /// for nothing: the graphics that asked were built to be thrown away, and build again when they show.
    /// </summary>
    public static void Take(List<PaintJob> jobs)
    {
        (s_isCollecting, Noted) = (false, s_notedBefore);
        jobs.AddRange(s_jobs);
        s_jobs.Clear();
        s_noted.Clear();
    }

    /// <summary>How many bands a picture of that many pixels is painted in.</summary>
    public static int BandsFor(long pixels) => (int)Math.Clamp(pixels / BandPixels, 1, s_painters.MaxDegreeOfParallelism);

    /// <summary>Paints what was noted and lays it in the atlas, in the order it was noted. A picture that fails is left out.</summary>
    public static void PaintAll()
    {
        s_isCollecting = false;
        if (s_jobs.Count == 0)
            return;
        using var painting = Spent.Timing(Work.Painting);

        // The bands of the largest pictures go first, so that no painter is left with one while the others wait.
        s_bands.Clear();
        foreach (var job in s_jobs)
        {
            for (var band = 0; band < job.Bands; band++)
                s_bands.Add((job, band));
        }
        s_bands.Sort(static (one, other) => other.Job.Bands.CompareTo(one.Job.Bands));
        if (s_bands.Count < SmallestShared)
            s_bands.ForEach(static work => work.Job.Paint(work.Band));
        else
            Parallel.ForEach(Partitioner.Create(s_bands, loadBalance: true), s_painters, static work => work.Job.Paint(work.Band));
        s_bands.Clear();

        // A picture that could not be painted is asked for again by the graphic's next build, which meets the fault itself.
        foreach (var job in s_jobs)
        {
            if (!job.Failed)
                job.Lay();
        }
        s_jobs.Clear();
        s_noted.Clear();
    }

    // A graphic asks again for what it waits on each time it builds, which counts, but the picture is painted once.
    private static bool IsNew(object key)
    {
        Noted++;
        return s_noted.Add(key);
    }
}
