using System.Diagnostics;
using Raylib_cs;

namespace Durvik.Desktop;

public sealed record WindowOptions
{
    public string Title { get; init; } = "Ravenmir";

    /// <summary>Null for the largest that fits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Steps the world by this much each frame, as fast as it can, in place of following the wall clock.</summary>
    public float? FrameSeconds { get; init; }

    /// <summary>The date to start from, in place of today's.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>Off while a script plays, whose pointer the real one must not disturb.</summary>
    public bool TakesInput { get; init; } = true;

    public bool Sound { get; init; } = true;
}

/// <summary>The game in a window. There is one at a time, and it belongs to the thread that opened it.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const int MinimisedFrameRate = 20;

    private readonly WindowOptions _options;
    private readonly Painter _painter;
    private readonly Speaker? _speaker;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private Rect _screen;
    private bool _focused = true;

    private WindowHost(WindowOptions options)
    {
        _options = options;
        NativeHeap.KeepFreedMemory();
        Display.Open(options.Title, options.Size);
        _screen = Display.GameArea;
        _painter = new Painter();
        _speaker = options.Sound ? Speaker.Open() : null;
    }

    /// <summary>Tells what each frame took, without the sleep that follows it.</summary>
    public event Action<TimeSpan>? FrameEnded;

    public (int Width, int Height) ScreenSize => ((int)_screen.Width, (int)_screen.Height);

    public bool IsDrawing { get; private set; } = true;

    public DrawList DrawList { get; } = new();

    public DateTimeOffset Now => _options.StartTime?.AddSeconds(Clock.RealTime) ?? DateTimeOffset.Now;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    public FrameStats LastFrame { get; private set; }

    /// <summary>Stands in for minimising on a virtual screen, which has no window manager to do it.</summary>
    public bool IsPutAway { get; set; }

    /// <summary>Opens the window and starts a new, empty world in it. Where no window can be had, it says so and ends the process.</summary>
    public static WindowHost Start(WindowOptions options, int seed = 1)
    {
        var host = new WindowHost(options);
        World.Start(host, seed);
        Spent.CountWith(Stopwatch.GetTimestamp);
        Audio.Output = host._speaker?.Mixer;
        return host;
    }

    public void RunFrame()
    {
        var began = _watch.Elapsed;
        var pressed = QuickClicks.IsPressWaiting();
        Raylib.PollInputEvents();
        FollowWindow();
        if (_options.TakesInput)
            WindowInput.Feed(_screen, pressed);

        var now = _watch.Elapsed;
        World.Step(_options.FrameSeconds ?? (float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;

        Show(withCameras: IsDrawing);
        FrameEnded?.Invoke(_watch.Elapsed - began);
        if (_options.FrameSeconds is null)
            SleepUntilNextFrame();
    }

    /// <summary>Carries out the draw list and shows the result.</summary>
    public void Show(bool withCameras)
    {
        // Pictures asked for while minimised, such as portraits, are still taken.
        using var drawing = Spent.Timing(Work.Drawing);
        if (withCameras || !DrawList.Passes.IsEmpty)
            Paint(withCameras);
        if (IsDrawing)
            Raylib.SwapScreenBuffer();
    }

    /// <summary>The pixels of a render texture, or else of the screen, as the world stands now.</summary>
    public Texture Capture(RenderTexture? source = null)
    {
        Paint(withCameras: true);
        return _painter.Read(source, source is null ? _screen : new Rect(0, 0, source.Width, source.Height));
    }

    public bool SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().ToPng());
        return true;
    }

    public void Dispose()
    {
        Audio.Output = null;
        _speaker?.Dispose();
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint(bool withCameras)
    {
        if (withCameras)
            DrawList.AddCameras();
        LastFrame = _painter.Paint(DrawList, _screen);
        DrawList.Clear();
    }

    private void FollowWindow()
    {
        if (Raylib.WindowShouldClose())
            World.Quit();
        // A window that nobody can see, minimised or unmapped, draws as little as a minimised one.
        if (IsDrawing == (IsPutAway || Raylib.IsWindowMinimized() || Sight.IsHidden(_watch.Elapsed.TotalSeconds)))
        {
            IsDrawing = !IsDrawing;
            Log.Info(IsDrawing ? "The window shows again, and draws" : "Nobody can see the window, so it draws nothing until it shows");
            World.Broadcast<IPauseListener>(listener => listener.OnPause(!IsDrawing));
        }
        if (_options.TakesInput && _focused != Raylib.IsWindowFocused())
        {
            _focused = !_focused;
            World.Broadcast<IFocusListener>(listener => listener.OnFocus(_focused));
        }
        if (IsDrawing && Display.GameArea is { IsEmpty: false } area)
            _screen = area;
    }

    private void SleepUntilNextFrame()
    {
        var rate = IsDrawing ? World.TargetFrameRate : MinimisedFrameRate;
        _nextFrame += TimeSpan.FromSeconds(rate > 0 ? 1.0 / rate : 0);
        var spare = _nextFrame - _watch.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            _nextFrame -= spare;
    }
}
