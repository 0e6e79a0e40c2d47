using System.Runtime.InteropServices;

namespace Durvik.Desktop;

/// <summary>
/// Whether anyone can see the game's window. On X11 a window that is unmapped, or that lies in one that is, shows nothing, though
/// without a window manager nothing reports it as minimised. The window is found by the process id that the window library gives it.
/// </summary>
public static unsafe class Sight
{
    private const int Viewable = 2;
    private const nint Cardinal = 6;
    private const int Success = 0;

    /// <summary>How often it is asked, in the host's seconds: a round trip to the display server each time.</summary>
    private const double Period = 0.5;

    private static readonly X11? s_x = X11.Open();
    private static nuint s_window;
    private static double s_next;
    private static bool s_hidden;

    /// <summary>True while the window is known to be unmapped; false wherever that cannot be told.</summary>
    public static bool IsHidden(double seconds)
    {
        if (s_x is not { } x || seconds < s_next)
            return s_hidden;
        s_next = seconds + Period;
        if (s_window == 0)
            s_window = x.FindWindowOf(Environment.ProcessId);
        s_hidden = s_window != 0 && !x.IsViewable(s_window);
        return s_hidden;
    }

    /// <summary>The few calls of the X11 client library that this needs, on a connection of its own.</summary>
    public sealed class X11
    {
        private readonly nint _display;
        private readonly nint _pidAtom;
        private readonly nuint _root;
        private readonly delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int> _queryTree;
        private readonly delegate* unmanaged<nint, nuint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, byte**, int> _getProperty;
        private readonly delegate* unmanaged<nint, nuint, WindowAttributes*, int> _getAttributes;
        private readonly delegate* unmanaged<void*, int> _free;
        private readonly delegate* unmanaged<nint, nuint, int> _unmap;
        private readonly delegate* unmanaged<nint, nuint, int> _map;
        private readonly delegate* unmanaged<nint, int> _flush;

        private X11(nint library, nint display)
        {
            nint Export(string name) => NativeLibrary.GetExport(library, name);
            _display = display;
            _root = ((delegate* unmanaged<nint, nuint>)Export("XDefaultRootWindow"))(display);
            _queryTree = (delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int>)Export("XQueryTree");
            _getProperty = (delegate* unmanaged<nint, nuint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, byte**, int>)Export("XGetWindowProperty");
            _getAttributes = (delegate* unmanaged<nint, nuint, WindowAttributes*, int>)Export("XGetWindowAttributes");
            _free = (delegate* unmanaged<void*, int>)Export("XFree");
            _unmap = (delegate* unmanaged<nint, nuint, int>)Export("XUnmapWindow");
            _map = (delegate* unmanaged<nint, nuint, int>)Export("XMapWindow");
            _flush = (delegate* unmanaged<nint, int>)Export("XFlush");
            fixed (byte* name = "_NET_WM_PID\0"u8)
                _pidAtom = ((delegate* unmanaged<nint, byte*, int, nint>)Export("XInternAtom"))(display, name, 0);

            // Another program's window may go while it is looked at; the library's own answer to that would end this process.
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)Export("XSetErrorHandler"))(&IgnoreError);
        }

        /// <summary>A connection to the display that the environment names; null where there is none or no X11 library.</summary>
        public static X11? Open()
        {
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
                || !NativeLibrary.TryLoad("libX11.so.6", out var library) || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open))
                return null;
            var display = ((delegate* unmanaged<byte*, nint>)open)(null);
            return display == 0 ? null : new X11(library, display);
        }

        /// <summary>The top window that the process made, or the one a window manager's frame holds; 0 if there is none yet.</summary>
        public nuint FindWindowOf(int process)
        {
            foreach (var top in Children(_root))
            {
                if (ProcessOf(top) == process)
                    return top;
                foreach (var framed in Children(top).Where(window => ProcessOf(window) == process))
                    return framed;
            }
            return 0;
        }

        public bool IsViewable(nuint window)
        {
            WindowAttributes attributes;
            return _getAttributes(_display, window, &attributes) == 0 || attributes.MapState == Viewable;
        }

        /// <summary>For tests: hides or shows another program's window, as a window manager or a player's tool would.</summary>
        public void SetMapped(nuint window, bool mapped)
        {
            _ = mapped ? _map(_display, window) : _unmap(_display, window);
            _flush(_display);
        }

        private List<nuint> Children(nuint window)
        {
            nuint root, parent;
            nuint* children;
            uint count;
            if (_queryTree(_display, window, &root, &parent, &children, &count) == 0)
                return [];
            var list = new List<nuint>((int)count);
            for (var index = 0; index < count; index++)
                list.Add(children[index]);
            if (children is not null)
                _free(children);
            return list;
        }

        private long ProcessOf(nuint window)
        {
            nint type;
            int format;
            nuint items, after;
            byte* value;
            if (_getProperty(_display, window, _pidAtom, 0, 1, 0, Cardinal, &type, &format, &items, &after, &value) != Success || value is null)
                return -1;
            var process = items == 1 && format == 32 ? *(long*)value : -1;
            _free(value);
            return process;
        }

        [UnmanagedCallersOnly]
        private static int IgnoreError(nint display, nint error) => 0;
    }

    /// <summary>The layout of the library's window attributes, of which only the map state is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
