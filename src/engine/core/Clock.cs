namespace Durvik.Engine;

/// <summary>Game time, which <see cref="Scale"/> speeds up or stops, and real time. Both stand still during a frame.</summary>
public static class Clock
{
    /// <summary>After a stall the game moves on by no more than this, so that nothing jumps through its target.</summary>
    private const float LongestStep = 1 / 3f;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the last frame at a scale of 1: real seconds, but no more than a step after a stall.</summary>
    public static float UnscaledDelta => MathF.Min(RealDelta, LongestStep);

    /// <summary>Real seconds since the last frame, however long that was.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start. A double, since the game is left running for days.</summary>
    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time, from the host.</summary>
    public static DateTime Now => World.Host.Now.DateTime;

    public static DateTime UtcNow => World.Host.Now.UtcDateTime;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = UnscaledDelta * Scale;
        Time += Delta;
    }

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = 0;
        Time = RealTime = Frame = 0;
    }
}
