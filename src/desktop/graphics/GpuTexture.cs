/*
 * Keeps a texture's copy on the graphics card, and a framebuffer for drawing into it if one is
 * needed. The constructor reserves the storage and sends the first pixels; Bind then sends waiting
 * patches before the texture is sampled. Bind and BindAsTarget both note the frame, from which
 * IsIdleSince tells whether the copy has gone unused. A static set lists the living copies and
 * keeps them reachable until Dispose.
 */
using System.Diagnostics;

namespace Durvik.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    private static readonly HashSet<GpuTexture> s_held = [];

    private readonly int _name = Gl.Make(Gl.GenTextures);
    private readonly string _size;
    private int _framebuffer;
    /// <summary>
    /// Null until the first Bind, so that it differs from either setting and the wrap mode is sent.
    /// </summary>
    private bool? _repeats;
    private long _usedIn;

    public GpuTexture(Texture texture)
    {
        var began = Stopwatch.GetTimestamp();
        // Four bytes a pixel; the long factor comes first so that the product cannot overflow an
        // int.
        Bytes = 4L * texture.Width * texture.Height;
        var kind = texture is RenderTexture ? "camera's" : texture.IsWriteOnly ? "painted" : "loaded";
        _size = $"{kind} {texture.Width} x {texture.Height}";
        s_held.Add(this);
        Gl.BindTexture(Gl.Texture2D, _name);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        // The write-only test comes first: its empty array pins as null, so storage is reserved
        // without contents. A render texture starts from zeros, and any other from its own pixels.
        fixed (uint* pixels = texture.IsWriteOnly ? [] : texture is RenderTexture ? new uint[texture.Width * texture.Height] : texture.TakeWhole())
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        GpuWork.AddUpload(Stopwatch.GetTimestamp() - began);
    }

    public long Bytes { get; }

    /// <summary>The textures on the card now, each by its kind and size in pixels, and its bytes.</summary>
    public static IEnumerable<(string Size, long Bytes)> Held => s_held.Select(texture => (texture._size, texture.Bytes));

    /// <summary>Whether nothing has drawn with it or into it since that frame.</summary>
    public bool IsIdleSince(long frame) => _usedIn < frame;

    /// <summary>Binds it to the active unit, with whatever was written to the original since last time.</summary>
    public void Bind(Texture texture, long frame)
    {
        _usedIn = frame;
        Gl.BindTexture(Gl.Texture2D, _name);
        if (_repeats != texture.Repeat)
        {
            _repeats = texture.Repeat;
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, texture.Repeat ? Gl.Repeat : Gl.ClampToEdge);
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, texture.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        }
        var began = Stopwatch.GetTimestamp();
        // Takes patches until none is left, each overwriting just its own area of the texture
        // bound above.
        while (texture.TryTakePatch(out var patch))
        {
            var area = patch.Area;
            fixed (uint* pixels = patch.Pixels)
                Gl.TexSubImage2D(Gl.Texture2D, 0, (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
        GpuWork.AddUpload(Stopwatch.GetTimestamp() - began);
    }

    public void BindAsTarget(long frame)
    {
        _usedIn = frame;
        // 0 means no framebuffer has been made yet. The texture is attached once, since the
        // framebuffer keeps the attachment.
        var isNew = _framebuffer == 0;
        if (isNew)
            _framebuffer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        if (isNew)
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _name, 0);
    }

    public void Dispose()
    {
        s_held.Remove(this);
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _name);
    }
}
