namespace Durvik.Engine;

/// <summary>What the world stands on: the window, or the headless stand-in that steps a clock as fast as it can.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>False when nothing will be shown of this frame (headless or minimised), so that work for the eye can be skipped.</summary>
    bool IsDrawing { get; }

    /// <summary>The list this host will carry out next; null if it never draws.</summary>
    DrawList? DrawList => null;

    DateTimeOffset Now { get; }

    string Clipboard { get; set; }

    /// <summary>Feeds input, steps the world once and shows the result.</summary>
    void RunFrame();

    /// <summary>Saves the last frame as a PNG; false when this host draws nothing.</summary>
    bool SaveScreenshot(string path);
}

public static class Screen
{
    public static int Width => World.Host.ScreenSize.Width;

    public static int Height => World.Host.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);
}
