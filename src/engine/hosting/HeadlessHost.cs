namespace Durvik.Engine;

/// <summary>Runs the world without a window, in equal steps and as fast as it can.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height) ScreenSize { get; set; } = (720, 1280);

    public bool IsDrawing => false;

    public float FrameSeconds { get; set; } = 1 / 50f;

    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => StartTime.AddSeconds(Clock.RealTime) + Slept;

    /// <summary>Time that passed with the machine asleep: the date moved on, and no frame saw it go.</summary>
    public TimeSpan Slept { get; private set; }

    public string Clipboard { get; set; } = "";

    /// <summary>Starts a new, empty world on a new host.</summary>
    public static HeadlessHost Start(int seed = 1)
    {
        var host = new HeadlessHost();
        World.Start(host, seed);
        return host;
    }

    public void RunFrame() => World.Step(FrameSeconds);

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            RunFrame();
    }

    /// <summary>The machine sleeps and wakes: the date jumps, and the next frame is an ordinary one.</summary>
    public void Sleep(TimeSpan time) => Slept += time;

    public bool SaveScreenshot(string path) => false;
}
