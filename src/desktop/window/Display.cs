using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Durvik.Desktop;

/// <summary>The window's place on the monitor, and the game's place in the window.</summary>
internal static unsafe class Display
{
    private const int Across = 9, Down = 16;
    private const int SmallestUnit = 20;

    /// <summary>Leaves room for the title bar and the task bar.</summary>
    private const float ShareOfMonitor = 0.9f;

    private const string NoOpenGl = "Ravenmir cannot open its window because the graphics driver does not offer OpenGL 3.3.";

    private static readonly (string Complaint, string Sentence)[] s_failures =
    [
        ("Failed to initialize GLFW", "Ravenmir cannot open its window because there is no display."),
        ("Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
    ];

    /// <summary>The window, less what is taller than 9:16, in pixels from its lower left corner. The game covers wide sides itself.</summary>
    public static Rect GameArea
    {
        get
        {
            var window = PixelSize;
            var size = window with { Y = MathF.Min(window.Y, MathF.Round(window.X * Down / Across)) };
            var corner = Vector2.Truncate((window - size) / 2);
            return Rect.FromCorners(corner, corner + size);
        }
    }

    public static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The window's smallest size, at which the game's texts can still be read.</summary>
    public static (int Width, int Height) SmallestSize => (Across * SmallestUnit, Down * SmallestUnit);

    public static void Open(string title, (int Width, int Height)? size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnComplaint);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint);
        var (width, height) = size ?? SmallestSize;
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        if (size is null)
            FitMonitor();
        else
            KeepOnMonitor(width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var unit = Math.Max(SmallestUnit, (int)MathF.Min(room.X / Across, room.Y * ShareOfMonitor / Down));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(Across, Down) * unit) / 2;
        Raylib.SetWindowSize(Across * unit, Down * unit);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>A size asked for that the monitor cannot hold is shrunk, in its own proportions, to what it holds, and centred.</summary>
    private static void KeepOnMonitor(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = MathF.Min(room.X / width, room.Y * ShareOfMonitor / height);
        if (scale >= 1 || room.X <= 0 || room.Y <= 0)
            return;
        var fitted = new Vector2(MathF.Max(SmallestSize.Width, MathF.Floor(width * scale)), MathF.Max(SmallestSize.Height, MathF.Floor(height * scale)));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - fitted) / 2;
        Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Log.Info($"The window of {width}x{height} asked for is fitted to the screen at {fitted.X}x{fitted.Y}");
    }

    // The library goes on after failing to make a window, and crashes; its complaint is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnComplaint(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var failure in s_failures.Where(failure => text.Contains(failure.Complaint, StringComparison.OrdinalIgnoreCase)))
        {
            Console.Error.WriteLine(failure.Sentence);
            Environment.Exit(1);
        }
    }
}
