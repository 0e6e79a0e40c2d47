namespace Durvik.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Changes something about its node over time. It plays while it is switched on, and switches itself off at its end.</summary>
public abstract class Tween : Component
{
    private float _factor;
    private float _waited;
    private bool _backward;

    [Setting]
    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds at the start before a forward play moves.</summary>
    [Setting]
    public float Delay { get; set; }

    [Setting]
    public TweenStyle Style { get; set; }

    /// <summary>Unless given: out for a single play, linear for a loop, and smooth for ping-pong.</summary>
    [Setting]
    public Ease? Ease { get; set; }

    /// <summary>In place of an ease: how far it has come at evenly spaced times, such as [0, 1, 1, 0] for there, stay and back.</summary>
    [Setting]
    public float[] Keys { get; set; } = [];

    /// <summary>Follows the game's speed instead of real time.</summary>
    [Setting]
    public bool GameTime { get; set; }

    public Action? OnFinished { get; set; }

    /// <summary>From 0 at the start to 1 at the end. Setting it shows that moment at once.</summary>
    public float Factor
    {
        get => _factor;
        set
        {
            _factor = Scalar.Clamp01(value);
            Apply(Progress());
        }
    }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayForward() => (_backward, Enabled) = (false, true);

    public void PlayReverse() => (_backward, Enabled) = (true, true);

    public void ResetToBeginning() => (_waited, _backward, Factor) = (0, false, 0);

    public void Replay()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <param name="progress">0 for the start value and 1 for the end value; an overshoot goes beyond.</param>
    protected abstract void Apply(float progress);

    protected override void OnEnable() => Factor = _factor;

    protected override void OnFrame()
    {
        var seconds = GameTime ? Clock.Delta : Clock.RealDelta;
        if (!_backward && _factor == 0 && _waited < Delay)
        {
            _waited += seconds;
            return;
        }

        var next = _factor + (_backward ? -1 : 1) * (Duration > 0 ? seconds / Duration : 1);
        var atEnd = _backward ? next <= 0 : next >= 1;
        Factor = Style switch
        {
            TweenStyle.Loop => Scalar.Repeat(next, 1),
            TweenStyle.PingPong => Scalar.PingPong(next, 1),
            _ => next,
        };
        _backward ^= atEnd && Style == TweenStyle.PingPong;
        if (!atEnd || Style != TweenStyle.Once)
            return;
        Enabled = false;
        OnFinished?.Invoke();
    }

    private float Progress()
    {
        if (Keys.Length > 1)
        {
            var place = _factor * (Keys.Length - 1);
            var key = Math.Min((int)place, Keys.Length - 2);
            return float.Lerp(Keys[key], Keys[key + 1], Engine.Ease.Smooth.At(place - key));
        }
        var usual = Style switch
        {
            TweenStyle.Once => Engine.Ease.Out,
            TweenStyle.Loop => Engine.Ease.Linear,
            _ => Engine.Ease.Smooth,
        };
        return (Ease ?? usual).At(_factor);
    }
}
