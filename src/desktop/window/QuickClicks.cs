using System.Runtime.InteropServices;

namespace Durvik.Desktop;

/// <summary>
/// The window library only tells how a button stands at each frame, and so loses a touchpad's tap, which goes down
/// and up at once. Under X11 the press can be seen among the waiting events before the library takes them.
/// </summary>
internal static unsafe class QuickClicks
{
    private const int ButtonPress = 4, LeftButton = 1;

    /// <summary>Places in an X event, counted in ints.</summary>
    private const int ButtonField = 21, EventSize = 48;

    public static bool IsPressWaiting()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (var display and not 0))
            return false;
        var found = false;
        var unused = stackalloc int[EventSize];
        _ = XCheckIfEvent(display, unused, &Look, &found);
        return found;
    }

    // Turns every event down, so that all stay in the queue.
    [UnmanagedCallersOnly]
    private static int Look(nint display, int* waiting, bool* found)
    {
        *found |= waiting[0] == ButtonPress && waiting[ButtonField] == LeftButton;
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(nint display, int* taken, delegate* unmanaged<nint, int*, bool*, int> wanted, bool* argument);
}
