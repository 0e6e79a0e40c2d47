namespace Durvik.Client;

/// <summary>A countdown in real time that its owner polls. One set to a negative time is empty.</summary>
public sealed class ksClientTimer(float remain_time)
{
    private double _set_client_real_time = Clock.RealTime;
    private float _start_remain_time = remain_time;

    public float p_remain_time => (float)Math.Max(0, _start_remain_time - (Clock.RealTime - _set_client_real_time));

    public bool p_isEmpty => _start_remain_time < 0;

    public void SetTimer(float remain_time)
    {
        _start_remain_time = remain_time;
        Reset();
    }

    public bool IsExistRemainTime() => p_remain_time > 0;

    /// <param name="show_part">The most units to show.</param>
    public string GetString(int show_part) => ksGameText.GetTimeString((int)MathF.Ceiling(p_remain_time), show_part, false);

    public void Reset() => _set_client_real_time = Clock.RealTime;

    /// <summary>Counts as if the timer had been set when the game started.</summary>
    public void SetEndState() => _set_client_real_time = 0;
}
