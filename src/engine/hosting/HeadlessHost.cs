namespace Durvik.Engine;

/// <summary>Runs the world without a window, in equal steps and as fast as it can.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>Real seconds that the next frame takes on top of its own.</summary>
    private double _stopped;

    public (int Width, int Height) ScreenSize { get; set; } = (720, 1280);

    public bool IsDrawing => false;

    public float FrameSeconds { get; set; } = 1 / 50f;

    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => StartTime.AddSeconds(Clock.RealTime) + Slept;

    /// <summary>How far the date has jumped while the machine slept.</summary>
    public TimeSpan Slept { get; private set; }

    public string Clipboard { get; set; } = "";

    /// <summary>Starts a new, empty world on a new host.</summary>
    public static HeadlessHost Start(int seed = 1)
    {
        var host = new HeadlessHost();
        World.Start(host, seed);
        return host;
    }

    public void RunFrame()
    {
        var seconds = FrameSeconds + _stopped;
        _stopped = 0;
        World.Step((float)seconds);
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            RunFrame();
    }

    /// <summary>The machine sleeps and wakes: the date jumps, while the steady clock that times frames stood still with the machine.</summary>
    public void Sleep(TimeSpan time) => Slept += time;

    /// <summary>The game is stopped in the middle of its loop and let go on: the next frame lasts that much longer.</summary>
    public void Stop(TimeSpan time) => _stopped += time.TotalSeconds;

    public bool SaveScreenshot(string path) => false;
}
