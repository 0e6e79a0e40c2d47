/*
 * Gives the bound OpenGL calls their constants and a few helpers that hide pointers from callers.
 * Find runs once for each function pointer field while the class initializes, and the other
 * helpers call through those fields. They keep no state of their own, but Upload leaves its buffer
 * bound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Durvik.Desktop;

internal static unsafe partial class Gl
{
    public const int Triangles = 4, One = 1, OneMinusSourceAlpha = 0x303;
    public const int LessOrEqual = 0x203, Greater = 0x204;
    public const int Front = 0x404, Back = 0x405, Clockwise = 0x900, CounterClockwise = 0x901;
    public const int Culling = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11;
    public const int DepthBit = 0x100, ColorBit = 0x4000;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, DepthComponent = 0x1902, Depth24 = 0x81A6;
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, Linear = 0x2601, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86, Sampler2D = 0x8B5E;
    public const int Framebuffer = 0x8D40, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    public static int Make(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The name is a copy on the stack, so its address needs no pinning. OpenGL ignores name 0, so
    /// an object that was never made can be passed.
    /// </summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    public static void Upload<T>(int kind, int buffer, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        BindBuffer(kind, buffer);
        // An empty span pins as null with a size of 0, which leaves the buffer empty.
        fixed (T* data = items)
            BufferData(kind, items.Length * sizeof(T), data, usage);
    }

    public static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');

    private static nint Find([CallerMemberName] string call = "")
    {
        var (path, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        // The library's own exports come first because wglGetProcAddress does not return the
        // oldest functions, which opengl32.dll exports itself; newer ones come from the finder.
        // macOS has no finder, so a missing export gives 0 there.
        if (NativeLibrary.TryGetExport(library, "gl" + call, out var address) || finder is null)
            return address;
        fixed (byte* name = Text("gl" + call))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(name);
    }
}
