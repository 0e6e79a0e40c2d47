namespace Durvik.Desktop;

/// <summary>
/// Where a pass with solid models is drawn, with depth, before its edges are smoothed onto its real target. A software renderer
/// pays for every sample a pixel keeps, so there is one, and the smoothing works from the finished picture instead.
/// </summary>
internal sealed unsafe class SolidsTarget : IDisposable
{
    private readonly int _framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly int _color = Gl.Make(Gl.GenTextures);
    private readonly int _depth = Gl.Make(Gl.GenTextures);

    public SolidsTarget(Vector2 size)
    {
        Size = size;
        (Width, Height) = (Odd(size.X), Odd(size.Y));
        BindAsTarget();
        Attach(_color, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, Gl.ColorAttachment);
        Attach(_depth, Gl.Depth24, Gl.DepthComponent, Gl.UnsignedInt, Gl.DepthAttachment);
    }

    /// <summary>What the passes need; each draws in the bottom left corner of it.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// The pixels it holds, odd in both directions. A driver compiles the smoothing's program again for a picture whose sides are
    /// powers of two, so a target of one shape or the other would make the first smoothing onto a new kind of target stall, the
    /// one that the loading drew being a few pixels wide. Odd sides are never powers of two but for one pixel.
    /// </summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether a driver samples it as a picture with a side that is a power of two, which it compiles for apart.</summary>
    public bool HasPowerOfTwoSide => int.IsPow2(Width) || int.IsPow2(Height);

    private static int Odd(float pixels) => Math.Max(3, (int)MathF.Ceiling(pixels) | 1);

    public void BindAsTarget() => Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);

    public void BindAsTexture()
    {
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, _color);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _color);
        Gl.Free(Gl.DeleteTextures, _depth);
    }

    private void Attach(int texture, int format, int layout, int type, int attachment)
    {
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, format, Width, Height, 0, layout, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
    }
}
