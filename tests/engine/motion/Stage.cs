/*
 * Gives tests a world that moves only when they step it. The constructor hands the stage to
 * World.Start as its host, so construct one before calling Make, whose nodes join the running
 * world. The fixed seed, clock and frame length make runs repeatable.
 */
namespace Durvik.Engine.Tests;

/// <summary>A new world on a host that can claim to be drawing, so that what is only for the eye is worked out too.</summary>
internal sealed class Stage : IHost
{
    public const float FrameSeconds = 0.02f;

    public Stage(bool isDrawing = true)
    {
        IsDrawing = isDrawing;
        World.Start(this, seed: 1);
    }

    public (int Width, int Height) ScreenSize => (720, 1280);

    public bool IsDrawing { get; }

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch;

    public string Clipboard { get; set; } = "";

    public static Node Make(string yaml) => new Template("Test", Yaml.Parse(yaml, "Test.yaml")).Instantiate();

    public static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}");

    public void RunFrame() => World.Step(FrameSeconds);

    public void Run(float seconds)
    {
        // Rounding keeps a quotient just under a whole number from losing a frame: 0.4 seconds is
        // 20 frames.
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            RunFrame();
    }

    public long BytesAllocatedIn(float seconds)
    {
        // The counter covers the current thread alone, so allocations made on other threads do not
        // show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public bool SaveScreenshot(string path) => false;
}
