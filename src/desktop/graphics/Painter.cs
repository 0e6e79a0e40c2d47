using System.Diagnostics;

namespace Durvik.Desktop;

/// <summary>What one frame cost.</summary>
public record struct FrameStats(int DrawCalls, int Triangles);

/// <summary>Carries out draw lists with OpenGL 3.3.</summary>
internal sealed unsafe partial class Painter : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    /// <summary>Textures as large as a backdrop: freeing that much is worth handing the memory back to the system.</summary>
    private const long BytesWorthGivingBack = 1 << 20;

    /// <summary>Frames enough for the game's first screen to have drawn with what it draws with on every frame.</summary>
    private const int FirstScreenFrames = 30;

    /// <summary>The program that softens the solids' edges onto their target.</summary>
    private const string Smoothing = "resolve";

    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh());
    private readonly Dictionary<(string Recipe, Variant Variant, string Keywords), GpuProgram> _programs = [];
    private readonly HashSet<(string Target, bool Blended, bool PowerOfTwo)> _resolves = [];
    private SolidsTarget? _solids;
    private Vector2 _solidsNeeded;
    private readonly GpuGeometry _stream = new((0, 3), (1, 2), (2, 0), (3, 0));
    private FrameStats _stats;
    private long _frames;
    private int _destroyedTextures;
    private bool _preparing;
    private (long Frame, long Pass)? _firstScreenFrom;

    /// <param name="screen">The part of the window that the game fills.</param>
    public FrameStats Paint(DrawList list, Rect screen)
    {
        _stats = default;
        _stream.Upload(list.Vertices, list.Indices, Gl.StreamDraw);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Clear(Color.Black, Gl.ColorBit);
        foreach (ref readonly var pass in list.Passes)
        {
            var pixels = pass.Target is null ? pass.Pixels with { X = pass.Pixels.X + screen.X, Y = pass.Pixels.Y + screen.Y } : pass.Pixels;
            if (pass is { HasSolids: true, Smooth: true })
                PaintSmoothed(list, pass, pixels);
            else
                PaintDirectly(list, pass, pixels);
        }

        if (!ShaderWays.IsPrepared)
            (_preparing, _firstScreenFrom) = (true, null);
        else if (_preparing && ShaderWays.HasFirstScreenShown)
        {
            _firstScreenFrom ??= (_frames, _passes);
            if (_frames - _firstScreenFrom.Value.Frame >= FirstScreenFrames)
                LetGoOfPrepared(_firstScreenFrom.Value.Pass);
        }

        // A closed screen's pictures are given back at once, and not up to a sweep later.
        if (++_frames % FramesBetweenSweeps == 0 || _destroyedTextures != Texture.DestroyedCount)
            Sweep();
        return _stats;
    }

    /// <summary>A copy of a rectangle of the render texture, or else of the window.</summary>
    public Texture Read(RenderTexture? source, Rect area)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        var pixels = new uint[width * height];
        BindTarget(source, area);
        fixed (uint* data = pixels)
            Gl.ReadPixels((int)area.X, (int)area.Y, width, height, Gl.Rgba, Gl.UnsignedByte, data);

        const uint Opaque = 0xFF000000;
        for (var i = 0; source is null && i < pixels.Length; i++)
            pixels[i] |= Opaque;
        var copy = new Texture(width, height);
        for (var row = 0; row < height; row++)
            copy.Write(0, height - 1 - row, width, 1, pixels.AsSpan(row * width, width));
        return copy;
    }

    public void Dispose()
    {
        IDisposable[] owned = [_textures, _meshes, _stream, .. _programs.Values];
        Array.ForEach(owned, resource => resource.Dispose());
        _solids?.Dispose();
    }

    private static void Clear(Color color, int buffers)
    {
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    private void PaintDirectly(DrawList list, in DrawPass pass, Rect pixels)
    {
        BindTarget(pass.Target, pixels);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Clear(pass.Background ?? Color.Clear, (pass.Background is null ? 0 : Gl.ColorBit) | (pass.HasSolids ? Gl.DepthBit : 0));
        Gl.Disable(Gl.ScissorTest);
        PaintCalls(list, pass);
    }

    private void PaintSmoothed(DrawList list, in DrawPass pass, Rect pixels)
    {
        var solids = SolidsTargetFor(pixels.Size);
        solids.BindAsTarget();
        Gl.Viewport(0, 0, (int)pixels.Width, (int)pixels.Height);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(0, 0, (int)pixels.Width, (int)pixels.Height);
        Clear(pass.Background ?? Color.Clear, Gl.ColorBit | Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
        PaintCalls(list, pass);

        BindTarget(pass.Target, pixels);
        solids.BindAsTexture();
        UseProgram(Smoothing, Variant.None).Set("area", new Vector4(pixels.X, pixels.Y, pixels.Width, pixels.Height));
        Gl.Switch(Gl.Blend, pass.Background is null);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        var began = Stopwatch.GetTimestamp();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        var target = pass.Target is null ? "window" : "picture";
        if (_resolves.Add((target, pass.Background is null, solids.HasPowerOfTwoSide)))
            GpuWork.Met($"resolve: {(pass.Background is null ? "blended" : "opaque")}, onto {target}{(solids.HasPowerOfTwoSide ? ", from a picture with a side that is a power of two" : "")}", Stopwatch.GetTimestamp() - began);
        _stats.DrawCalls++;
    }

    private void BindTarget(RenderTexture? target, Rect pixels)
    {
        if (target is null)
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
        else
            _textures[target].BindAsTarget(_frames);
        Gl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    /// <summary>
    /// One target serves every smoothed pass, each in its bottom left corner, as they take turns: with four samples and a depth a
    /// pixel, one for each size of picture would hold a window's worth of memory several times over.
    /// </summary>
    private SolidsTarget SolidsTargetFor(Vector2 size)
    {
        _solidsNeeded = Vector2.Max(_solidsNeeded, size);
        if (_solids is { } known && Vector2.Max(known.Size, size) == known.Size)
            return known;
        _solids?.Dispose();
        return _solids = new SolidsTarget(_solidsNeeded);
    }

    private void Sweep()
    {
        _destroyedTextures = Texture.DestroyedCount;
        var freed = _textures.Sweep(static texture => texture.Bytes, IsIdle);
        _meshes.Sweep();
        if (freed >= BytesWorthGivingBack)
            NativeHeap.GiveBackFreed();
        // A target larger than anything lately drawn, after the window shrank or once nothing smooth is left, is given back.
        if (_solids is not null && _solidsNeeded != _solids.Size)
        {
            _solids.Dispose();
            _solids = null;
        }
        _solidsNeeded = Vector2.Zero;
    }

    /// <summary>
    /// A texture that nothing has drawn with or into since the sweep before gives back its copy on the card, if the copy can be made
    /// again: a camera's picture, such as a hidden popup's view of a boss, is drawn afresh by its camera whenever it shows, and a
    /// loaded one keeps its pixels. Painted ones keep theirs with the card alone, and the atlas lets them go by its own rule.
    /// </summary>
    private bool IsIdle(Texture texture, GpuTexture copy) => !texture.IsWriteOnly && copy.IsIdleSince(_frames - FramesBetweenSweeps);

    /// <summary>
    /// Once the loading has drawn every way and the game's first screen has shown, the driver's cache on disk holds what it compiled
    /// for each, and the programs that screen does not draw with can go: each is made again when something draws with it, from that
    /// cache in a few milliseconds, and the driver no longer holds the code of the ways that nothing draws (under a software renderer
    /// some 15 MB for the loading's 63, where a player's screens draw some 20). Those the title, the login and the first screen draw
    /// with stay, rather than being compiled again on the main thread in each of them. A driver told to keep no cache would compile
    /// them all again on the screens' first frames, so there they all stay. The smoothing stays too: every frame with solids draws
    /// it, in a few ways only, and a software renderer was seen to compile those again rather than take them from its cache, some
    /// 100 ms each on the first frame that smooths onto a picture.
    /// </summary>
    /// <param name="shownFrom">The first pass drawn once the first screen showed.</param>
    private void LetGoOfPrepared(long shownFrom)
    {
        _preparing = false;
        if (!DriverKeepsCompiled)
            return;
        var idle = _programs.Where(pair => pair.Key.Recipe != Smoothing && pair.Value.PreparedFor < shownFrom).Select(pair => pair.Key).ToHashSet();
        foreach (var key in idle)
        {
            _programs.Remove(key, out var program);
            program!.Dispose();
        }
        _waysNow.RemoveWhere(way => idle.Contains((way.Step.Program, way.Variant, way.Keywords)));
        NativeHeap.GiveBackFreed();
    }

    /// <summary>The driver's own switches for its cache of compiled programs, which is on unless one of them turns it off.</summary>
    private static bool DriverKeepsCompiled =>
        !Array.Exists(["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE"], name => Environment.GetEnvironmentVariable(name)?.ToLowerInvariant() is "1" or "true" or "y" or "yes");

    private GpuProgram UseProgram(string recipe, Variant variant)
    {
        // Entered for every draw call: what a missing program's compiling needs is passed along, not captured, which would make a
        // closure each time.
        var key = (recipe, variant, Shader.Keywords);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = GpuWork.Compile(key, static key => new GpuProgram($"{key.recipe} {key.variant} {key.Keywords}"));
        program.Use();
        return program;
    }
}
