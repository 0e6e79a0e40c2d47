namespace Durvik.Client;

/// <summary>
/// The clock of a held button that repeats its step: the real seconds since the press, or since the last step where each step waits
/// its own time. The frame of the press or the step counts nothing: its frame time passed before it, and a press in a slow frame is no hold.
/// </summary>
public sealed class HoldRepeat
{
    /// <summary>Frame times that add up to a step's exactly can fall a hair short of it.</summary>
    private const float RoundingSlack = 0.0001f;

    private long _frame;
    private double _since;

    /// <summary>The press, or a step: the wait for the next step starts here.</summary>
    public void Restart() => (_frame, _since) = (Clock.Frame, Clock.RealTime);

    /// <summary>Whether the next step is due, this many real seconds after the press or the last step.</summary>
    public bool IsDue(float seconds) => Clock.Frame > _frame && Clock.RealTime - _since >= seconds - RoundingSlack;
}
