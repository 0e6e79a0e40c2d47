namespace Durvik.Engine;

/// <summary>Kinds of work on the main thread that a slow frame can be made of.</summary>
public enum Work
{
    /// <summary>What a press, a click or the back key set off.</summary>
    Handler,

    /// <summary>Reading a reply from the server and doing what it asks for.</summary>
    Reply,

    /// <summary>Putting away one scene and making the next.</summary>
    Scene,

    /// <summary>Laying out what changed and building its graphics again, text included.</summary>
    Layout,

    /// <summary>Painting the pictures and glyphs that nobody had painted yet.</summary>
    Painting,

    /// <summary>The game going on: components' frames and routines, animation and steering, but for the kinds above.</summary>
    Game,

    /// <summary>Carrying out the draw list, which the host does after the frame.</summary>
    Drawing,
}

/// <summary>
/// The time the main thread has spent on each kind of <see cref="Work"/> since the host began to count, in the host's units. The
/// benchmark reads it around a frame to tell where the time of a slow first visit went. Each moment counts for the innermost work
/// only, so that painting done while a handler builds a screen is painting, and the kinds add up to no more than the frame.
/// </summary>
public static class Spent
{
    private static readonly long[] s_ticks = new long[Enum.GetValues<Work>().Length];
    private static readonly Stack<Work> s_open = [];
    private static Func<long>? s_clock;
    private static int s_thread;
    private static long s_since;

    /// <summary>The host's clock, which only hosts may read, and the thread it counts for; until one is given nothing is counted.</summary>
    public static void CountWith(Func<long> clock) => (s_clock, s_thread) = (clock, Environment.CurrentManagedThreadId);

    public static long On(Work work) => s_ticks[(int)work];

    /// <summary>Counts the time until the result is disposed: <c>using var replying = Spent.Timing(Work.Reply);</c></summary>
    public static Span Timing(Work work)
    {
        if (s_clock is null || Environment.CurrentManagedThreadId != s_thread)
            return default;
        Switch();
        s_open.Push(work);
        return new Span(counted: true);
    }

    /// <summary>Gives the time since the last switch to the work open now, if any.</summary>
    private static void Switch()
    {
        var now = s_clock!();
        if (s_open.TryPeek(out var open))
            s_ticks[(int)open] += now - s_since;
        s_since = now;
    }

    public readonly ref struct Span(bool counted)
    {
        public void Dispose()
        {
            if (!counted)
                return;
            Switch();
            s_open.Pop();
        }
    }
}
