namespace Durvik.Client;

/// <summary>Changes something over a stretch of game time. Between uses it stays on its node, disabled.</summary>
public abstract class ksTimer : Component
{
    protected float _run_time;

    /// <summary>0 for a timer without a duration, whose first step is its last.</summary>
    private float _per_time;

    /// <summary>Restarts the node's timer of that kind, or adds one.</summary>
    public static T Begin<T>(Node go, float time_value, bool make_new = false) where T : ksTimer, new()
    {
        var timer = make_new ? go.Add<T>() : go.GetOrAdd<T>();
        timer.Enabled = true;
        timer._run_time = 0;
        timer._per_time = time_value > 0 ? 1 / time_value : 0;
        return timer;
    }

    /// <param name="factor">From 0 in the first step to 1 in the last.</param>
    protected abstract void OnUpdate(float factor, bool is_finished);

    protected sealed override void OnFrame()
    {
        var factor = _per_time > 0 ? Scalar.Clamp01(_run_time * _per_time) : 1;
        _run_time += Clock.Delta;
        Enabled = factor < 1;
        OnUpdate(factor, factor >= 1);
    }
}

public sealed class ksTimer_Callback : ksTimer
{
    private Callback? _on_callback;

    public delegate void Callback();

    public static ksTimer_Callback Begin(Node go, float duration, Callback? callback)
    {
        var timer = Begin<ksTimer_Callback>(go, duration);
        timer._on_callback = callback;
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        if (is_finished)
            _on_callback?.Invoke();
    }
}
