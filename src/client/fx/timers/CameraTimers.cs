namespace Durvik.Client;

/// <summary>Each shake is a timer of its own, so shakes add up.</summary>
public sealed class ksTimer_ShakeCamera : ksTimer
{
    private float _factor;
    private float _power;
    private float _phase;
    private float _freq;
    private Vector3 _offset;

    /// <param name="phase">In half turns.</param>
    /// <param name="camera">Null for the main one.</param>
    public static ksTimer_ShakeCamera? Begin(float duration, float power, float phase, float freq, Camera? camera = null)
    {
        if (phase == 0 && freq == 0 || (camera.Live ?? Camera.Main) is not { } shaken)
            return null;
        var timer = Begin<ksTimer_ShakeCamera>(shaken.Node, duration, make_new: true);
        (timer._power, timer._phase, timer._freq) = (power, phase * MathF.PI, freq * 2);
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        _factor = factor;
        if (!is_finished)
            return;
        Displace(Vector3.Zero);
        Destroy();
    }

    protected override void OnLateFrame()
    {
        var axis = Rng.Cosmetic.Next(2) == 0 ? Node.Up : Node.Right;
        Displace(axis * _power * MathF.Sin(_phase + _run_time * _freq * MathF.Tau) * (1 - _factor));
    }

    private void Displace(Vector3 offset)
    {
        Node.Position += offset - _offset;
        _offset = offset;
    }
}

/// <summary>Narrows the main camera's view.</summary>
public sealed class ksTimer_ZoomInOut : ksTimer
{
    private const float NarrowestView = 5;

    private float _start_fov;
    private float _taget_fov;
    private Curve _animation_curve = Curve.One;
    private bool _isReturnOrigin;
    private float _factor;

    /// <param name="fov">By how many degrees.</param>
    /// <param name="isReturnOrigin">Zooms in for half the time, and back out for the rest.</param>
    public static ksTimer_ZoomInOut? Begin(Node? go, float fov, float duration, Curve curve, bool isReturnOrigin)
    {
        if (go.Live is not { } node || Camera.Main is not { } camera)
            return null;
        var timer = Begin<ksTimer_ZoomInOut>(node, duration);
        timer._start_fov = camera.FieldOfView;
        timer._taget_fov = MathF.Max(camera.FieldOfView - fov, NarrowestView);
        (timer._animation_curve, timer._isReturnOrigin, timer._factor) = (curve, isReturnOrigin, 0);
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        _factor = _isReturnOrigin ? Scalar.PingPong(factor * 2, 1) : factor;

        // A timer that has finished gets no late frame.
        if (is_finished)
            Camera.Main?.FieldOfView = _isReturnOrigin ? _start_fov : FieldOfView();
    }

    protected override void OnLateFrame() => Camera.Main?.FieldOfView = FieldOfView();

    private float FieldOfView() => Scalar.Lerp(_start_fov, _taget_fov, _animation_curve.At(_factor));
}
