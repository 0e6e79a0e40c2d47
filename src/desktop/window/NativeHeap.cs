using System.Runtime.InteropServices;

namespace Durvik.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    private static delegate* unmanaged<nint, int> s_trim;

    /// <summary>
    /// A software renderer frees its triangles after every frame. Left alone, Linux's allocator hands those
    /// pages back to the system each time, and getting them again takes a fifth of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            s_trim = (delegate* unmanaged<nint, int>)trim;
    }

    /// <summary>
    /// Hands the free pages back to the system, which the heap otherwise keeps. Worth it when large textures were freed, as after a
    /// screen closed: the next frames take back the little they need.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (s_trim is not null)
            s_trim(0);
    }
}
