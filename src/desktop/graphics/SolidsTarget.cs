namespace Durvik.Desktop;

/// <summary>Where a pass with solid models is drawn, with depth and several samples a pixel, before it is laid on its real target.</summary>
internal sealed unsafe class SolidsTarget : IDisposable
{
    private const int Samples = 4;

    private readonly int _framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly int _color = Gl.Make(Gl.GenTextures);
    private readonly int _depth = Gl.Make(Gl.GenTextures);

    public SolidsTarget(Vector2 size)
    {
        Size = size;
        BindAsTarget();
        Attach(_color, Gl.Rgba8, Gl.ColorAttachment);
        Attach(_depth, Gl.Depth24, Gl.DepthAttachment);
    }

    public Vector2 Size { get; }

    public void BindAsTarget() => Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);

    public void BindAsTexture()
    {
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2DMultisample, _color);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Free(Gl.DeleteTextures, _color);
        Gl.Free(Gl.DeleteTextures, _depth);
    }

    private void Attach(int texture, int format, int attachment)
    {
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, format, (int)Size.X, (int)Size.Y, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2DMultisample, texture, 0);
    }
}
