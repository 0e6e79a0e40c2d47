/*
 * Drives an iterator from one wait to the next. Begin runs it at once up to its first wait and
 * lists it only if it is unfinished. World.Step then calls ResumeDue twice a frame, first for
 * ordinary waits and later for end-of-frame ones, and the second pass also sweeps out finished
 * routines. Nested steps run on a stack of callers within the same routine.
 */
namespace Durvik.Engine;

/// <summary>Work spread over frames. It belongs to a component and ends when that is destroyed or its node is hidden.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round figures; without this a wait of five frames would take six.
    private const double Slack = 1e-5;

    private static readonly List<Routine> s_waiting = [];

    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// Until and Routine waits have no frame check, so one already satisfied continues at once.
    /// EndOfFrame falls to the default and is resumed only by force.
    /// </summary>
    private bool IsWaitOver => _wait.Kind switch
    {
        WaitKind.Frame => Clock.Frame > _waitFrame,
        WaitKind.Seconds => Clock.Frame > _waitFrame && Clock.Time + Slack >= _due,
        WaitKind.RealSeconds => Clock.Frame > _waitFrame && Clock.RealTime + Slack >= _due,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => ((Routine)_wait.Subject!).IsDone,
        _ => false,
    };

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks do not run.</summary>
    public void Stop()
    {
        // The entry stays in s_waiting until the end-of-frame sweep, so stopping during ResumeDue
        // does not shift its indices.
        IsDone = true;
        _owner.Forget(this);
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        // The count is taken beforehand: routines begun during the pass have already run to their
        // first wait and are left for a later pass.
        for (int i = 0, count = s_waiting.Count; i < count; i++)
        {
            var routine = s_waiting[i];
            if (!routine.IsDone && endOfFrame == (routine._wait.Kind == WaitKind.EndOfFrame))
                routine.Resume(force: endOfFrame);
        }
        if (endOfFrame)
            s_waiting.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => s_waiting.Clear();

    internal void Begin()
    {
        Resume(force: true);
        if (!IsDone)
            s_waiting.Add(this);
    }

    private void Resume(bool force)
    {
        try
        {
            // Force skips only the first check; each wait reached after that is tested normally.
            for (; !IsDone && (force || IsWaitOver); force = false)
                StepToNextWait();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Stop();
        }
    }

    private void StepToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                // The loop goes straight on with the caller, so finishing inner steps costs no
                // frame.
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (_callers ??= []).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                _waitFrame = Clock.Frame;
                _due = (_wait.Kind == WaitKind.Seconds ? Clock.Time : Clock.RealTime) + _wait.Duration;
                return;
            }
        }
    }
}
