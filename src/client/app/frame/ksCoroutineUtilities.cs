namespace Durvik.Client;

/// <summary>The shared scheduler of delayed calls. They outlive their caller, and are all dropped when a scene is cleared.</summary>
public static class ksCoroutineUtilities
{
    private static Node? _go_corouine;

    /// <summary>Calls <paramref name="cb"/> once, in a later frame even when the delay is 0.</summary>
    public static Routine SetCoroutine(float delay, Callback? cb, bool real_time = false) => NewWorker().SetCoroutine(delay, cb, real_time);

    public static Routine SetCoroutineRealTime(float delay, Callback? cb) => SetCoroutine(delay, cb, true);

    /// <summary>Both times are real seconds.</summary>
    public static Routine SetCoroutineRepeat(float delay, float repeat_time, Callback? cb) => NewWorker().SetCoroutineRepeat(delay, repeat_time, cb);

    /// <summary>Runs the whole game at <paramref name="speed"/> for some real seconds.</summary>
    public static Routine TimeSlow(float time, float speed, Callback? finish_cb) => NewWorker().SetTimeSlow(time, speed, finish_cb);

    /// <summary>Drops every pending call. A slow motion under way leaves the time scale as it is, for the caller to set.</summary>
    public static void Clear()
    {
        foreach (var worker in _go_corouine.Live?.GetAllInChildren<ksCoroutineObject>() ?? [])
            worker.DestroyNow();
    }

    public static Node MakeCoroutineObject() => _go_corouine = _go_corouine.Live ?? new Node("CoroutineObject") { Persistent = true };

    private static ksCoroutineObject NewWorker() => MakeCoroutineObject().Add<ksCoroutineObject>();
}

/// <summary>One scheduled call.</summary>
public sealed class ksCoroutineObject : Component
{
    private Routine? _co;

    public Routine SetCoroutine(float delay, Callback? cb, bool real_time) => _co = Run(C_Start(delay, cb, real_time));

    public Routine SetCoroutineRepeat(float delay, float repeat_time, Callback? cb) => _co = Run(C_Repeat(delay, repeat_time, cb));

    public Routine SetTimeSlow(float time, float speed, Callback? finish_cb) => _co = Run(C_TimeSlow(time, speed, finish_cb));

    public void OnClear() => _co?.Stop();

    private static IEnumerator<Wait> C_Repeat(float delay, float repeat_time, Callback? cb)
    {
        yield return Wait.RealSeconds(delay);
        while (true)
        {
            cb?.Invoke();
            yield return Wait.RealSeconds(repeat_time);
        }
    }

    private IEnumerator<Wait> C_Start(float delay, Callback? cb, bool real_time)
    {
        yield return real_time ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        Destroy();
        cb?.Invoke();
    }

    private IEnumerator<Wait> C_TimeSlow(float time, float speed, Callback? finish_cb)
    {
        var before = Clock.Scale;
        Clock.Scale = speed;
        yield return Wait.RealSeconds(time);
        Clock.Scale = before;
        Destroy();
        finish_cb?.Invoke();
    }
}
