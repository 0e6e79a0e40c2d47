namespace Durvik.Client;

/// <summary>
/// The clock of a held button that repeats its step: the real seconds since the press, or since the last step where each step waits
/// its own time. The frame of the press or the step adds nothing: its frame time passed before it, and a press in a slow frame is no hold.
/// </summary>
public sealed class HoldRepeat
{
    /// <summary>Frame times that add up to a step's exactly can fall a hair short of it as floats.</summary>
    private const float RoundingSlack = 0.0001f;

    private long _frame;
    private float _seconds;

    /// <summary>The press, or a step: the wait for the next step starts here.</summary>
    public void Restart() => (_frame, _seconds) = (Clock.Frame, 0);

    /// <summary>Adds this frame's time while the button is held, and tells whether the next step is due after this many seconds.</summary>
    public bool Due(float seconds)
    {
        if (Clock.Frame > _frame)
            _seconds += Clock.RealDelta;
        return Clock.Frame > _frame && _seconds >= seconds - RoundingSlack;
    }
}
