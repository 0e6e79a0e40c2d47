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
        BindAsTarget();
        Attach(_color, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, Gl.ColorAttachment);
        Attach(_depth, Gl.Depth24, Gl.DepthComponent, Gl.UnsignedInt, Gl.DepthAttachment);
    }

    public Vector2 Size { get; }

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
        Gl.TexImage2D(Gl.Texture2D, 0, format, (int)Size.X, (int)Size.Y, 0, layout, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
    }
}
