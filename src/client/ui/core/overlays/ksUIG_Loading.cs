namespace Durvik.Client;

/// <summary>Covers the screen while something waits. Shown under a key it hides itself after its hold time, and until then obeys that key alone.</summary>
public sealed class ksUIG_Loading : ksUIGlobal
{
    private const float DarkAlpha = 0.8f;
    private const float ClearAlpha = 0.01f;

    private string? _loading_key;
    private float _hold_time;
    private double _show_time;

    public bool p_is_loading => Node.Active;

    private Sprite _bg => field ??= Node.Require<Sprite>("BG");

    /// <param name="hold_time">Real seconds; it means nothing without a key.</param>
    public void Show(bool show, bool show_bg = false, string? loading_key = null, float hold_time = 10)
    {
        if (!string.IsNullOrEmpty(_loading_key) && loading_key != _loading_key && Clock.RealTime - _show_time < _hold_time)
            return;
        Node.Active = show;
        (_loading_key, _hold_time, _show_time) = show ? (loading_key, hold_time, Clock.RealTime) : (null, 0, 0);
        if (!show)
            return;
        _bg.Color = Color.Black.WithAlpha(show_bg ? DarkAlpha : ClearAlpha);
        StopRoutines();
        if (!string.IsNullOrEmpty(loading_key))
            this.After(Wait.RealSeconds(hold_time), () => Show(false, false, loading_key));
    }

    protected override void OnAwake()
    {
        Layout.FitCollider(_bg.Node);
        Node.Active = false;
    }
}
