/*
 * Draws a fixture scene in a window and judges the result by its pixels, mostly by counting those
 * that fit a colour range or that changed between two captures. The constructor mounts the
 * fixtures, builds the scene and points its Studio camera at a render texture, so a test can look
 * at both the screen and the portrait. Dispose takes this down and fails the test if anything was
 * logged meanwhile. Assets, lighting, the log and the main camera are static, so the class belongs
 * to a collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using Durvik.Desktop;
using Durvik.Engine;

namespace Durvik.Scenarios;

/// <summary>Draws in a real window and reads the pixels. The pictures are left in pictures/ beside the assembly, for looking at.</summary>
[Collection(nameof(World))]
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Both read and written: the fixture bundle is opened from this folder, and Keep puts its PNG
    /// files there.
    /// </summary>
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "pictures");

    /// <summary>
    /// Field initialisers run in the order written, so the window is started before the bundle, the
    /// render texture and the scene are made.
    /// </summary>
    private readonly WindowHost _host = WindowHost.Start(new WindowOptions { Size = (720, 1280), FrameSeconds = 1 / 50f, TakesInput = false });
    private readonly Bundle _fixtures = Bundle.FromFolder(s_folder);
    private readonly List<string> _faults = [];
    private readonly RenderTexture _portrait = new(512, 512);
    private readonly Node _scene;

    public PictureTests()
    {
        // Listening starts before the mount, so that a fault in loading the fixtures counts as
        // well.
        Log.Written += NoteFault;
        Assets.Mount(_fixtures);
        _scene = Assets.Find<Template>("Drum")!.Instantiate();
        _scene.Require<Camera>("Studio").Target = _portrait;
        Lighting.Fog = new Fog(Color.Hex("F2BDB4"), 14, 34);
    }

    public void Dispose()
    {
        // The scene goes while its bundle is still mounted and the window still open. NoteFault
        // listens until both are released, and the assertion comes last so that a failure cannot
        // skip the cleaning up.
        _scene.DestroyNow();
        Assets.Unmount(_fixtures);
        Log.Written -= NoteFault;
        _host.Dispose();
        Assert.Empty(_faults);
    }

    [Fact]
    public void A_model_moves_on_the_turning_drum_and_shows_alone_in_a_render_texture()
    {
        var (before, portraitBefore) = (_host.Capture(), _host.Capture(_portrait));
        // At 1/50 s a frame, 25 frames are half a second of animation, and the planet turns by -5
        // in all.
        for (var frame = 0; frame < 25; frame++)
        {
            _scene.Require("Planet").Rotate(new Vector3(-0.2f, 0, 0));
            _host.RunFrame();
        }
        var (screen, portrait) = (Keep("drum", _host.Capture()), Keep("portrait", _host.Capture(_portrait)));

        var hero = Around(new Vector3(0, 1, -1), 130);
        Assert.True(Count(screen, hero, IsRobe) > 2000, "the model shows");
        Assert.True(Count(screen, hero, IsInk) > 500, "it is outlined");
        Assert.True(Count(screen, Around(new Vector3(-1.3f, 1, 0), 60), pixel => pixel is { R: < 0.4f, B: > 0.9f }) > 200, "the sparks show, on the left");
        Assert.True(PixelAt(screen, 360, 100) is { R: > 0.85f, G: > 0.7f, B: < 0.6f }, "the road shows");
        Assert.True(Changed(before, screen, new Rect(0, 500, 150, 400)) > 5000, "the scenery has turned");
        // The same view is captured without smoothing, so the pixels that differ are those that
        // smoothing touched. The area is 260 pixels square, so they must number more than 1000 and
        // fewer than 67,600 / 4 = 16,900. Smoothing is put back before an assertion can throw.
        Camera.Main!.Smooth = false;
        var smoothed = Changed(_host.Capture(), screen, hero);
        Camera.Main.Smooth = true;
        Assert.True(smoothed > 1000, "the edges are smoothed on the screen");
        Assert.True(smoothed < hero.Width * hero.Height / 4, "and only the edges");

        var whole = Rect.FromCorners(Vector2.Zero, portrait.Size);
        // The corner pixel must be wholly transparent: the portrait holds the model alone, with no
        // background.
        Assert.Equal(0u, portrait.Pixels[0]);
        Assert.True(Count(portrait, whole, IsRobe) > 10_000, "the portrait shows");
        Assert.True(Count(portrait, whole, pixel => pixel.A is > 0.1f and < 0.9f) > 500, "its edge is smooth");
        Assert.True(Changed(portraitBefore, portrait, whole) > 5000, "it is animated");
    }

    [Fact]
    public void Every_shader_draws_and_a_picture_outlives_what_was_in_it()
    {
        var (studio, sitter) = (_scene.Require<Camera>("Studio"), _scene.Require<Renderer>("Sitter"));
        var whole = Rect.FromCorners(Vector2.Zero, _portrait.Size);
        // With the camera switched off, the portrait changes only when the test calls Render, once
        // for each material.
        studio.Enabled = false;
        foreach (var shader in Shader.All.Where(shader => !shader.Passes[0].Program.StartsWith("image", StringComparison.Ordinal)))
        {
            sitter.Material = new Material(shader) { MainTexture = Texture.White };
            sitter.Material.SetTexture("_DissolveTex", Texture.Paint(1, 1, _ => Color.Gray));
            studio.Render();
            Assert.True(Count(_host.Capture(_portrait), whole, pixel => pixel != Color.Clear) > 100, shader.Name);
        }

        sitter.Material = new Material(Shader.Find("Toon_ALPHA")!) { Color = Color.White.WithAlpha(0.5f) };
        studio.Render();
        // The model is destroyed after it is drawn and before the picture is read, which is what
        // shows that the picture outlives it.
        sitter.Node.DestroyNow();
        var faded = Keep("faded", _host.Capture(_portrait));
        // One layer at half opacity leaves an alpha near 0.5. With ordinary blending a second
        // layer on top would give 1 - 0.5 × 0.5 = 0.75, so pixels above 0.55 betray overlapping
        // layers and may be at most a tenth as many.
        Assert.True(Count(faded, whole, pixel => pixel.A is > 0.45f and < 0.55f) > 10 * Count(faded, whole, pixel => pixel.A > 0.55f), "a fading model is one layer thick");
    }

    [Fact]
    public void Quads_are_clipped_softly_and_greyed_over_a_picture_with_image_effects()
    {
        var plain = _host.Capture();
        Camera.Main!.Node.Add<Glare>();
        var overlay = new Node("Overlay", _scene) { Layer = 5 };
        // Half the window's height is 640, so one unit is one pixel and the origin is at pixel
        // (360, 640). Clearing depth alone keeps the main camera's picture underneath, and the
        // layer mask limits this camera to the flags.
        overlay.Add<Camera>(camera => (camera.Orthographic, camera.OrthographicSize, camera.Near, camera.Layers, camera.Clear, camera.Depth) = (true, 640, -1, LayerMask.Of(5), ClearMode.Depth, 1));
        overlay.Add<Flags>();
        var screen = Keep("effects", _host.Capture());

        // Pixel (330, 700) is the point (-30, 60), in the red upper half of the left flag, and
        // (330, 580) is in its blue half. At x = 390 the right flag shows its red as grey. At x =
        // 280 the point is -80, 20 units inside a clip edge that is 40 soft, so the flag is half
        // faded; x = 250 lies outside the clip.
        Assert.Equal(Color.Red, PixelAt(screen, 330, 700));
        Assert.Equal(Color.Blue, PixelAt(screen, 330, 580));
        Assert.Equal(0.3f, PixelAt(screen, 390, 700).G, 0.01f);
        Assert.InRange(PixelAt(screen, 280, 700).G, 0.2f, 0.6f);
        Assert.True(PixelAt(screen, 250, 700).G > 0.6f, "nothing shows outside the clip");
        Assert.True(PixelAt(screen, 2, 2).G < PixelAt(plain, 2, 2).G * 0.8f, "the vignette darkens the corner");
        Assert.True(PixelAt(screen, 470, 640).G > PixelAt(plain, 470, 640).G, "the bloom brightens the road");
    }

    // The painter is entered for every draw call and every smoothed pass of a frame: once their programs are made, it allocates
    // nothing, where a closure or a text made on each entry would add up to collections that the battle shows.
    [Fact]
    public void Painting_allocates_nothing_once_the_programs_are_made()
    {
        for (var frame = 0; frame < 5; frame++)
            _host.Show(withCameras: true);
        // This is a running total for the current thread, which a collection does not lower, so
        // the difference counts each byte allocated in the 100 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            _host.Show(withCameras: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // The loading draws every way once, and once the first screen shows lets go of the programs that it does not draw with, which
    // hold what the driver compiled for each way: those the screens draw later are made again from the driver's cache. Those the
    // start's own screens draw with stay until then, rather than being compiled again in each. A driver told to keep no cache would
    // compile them again, so they all stay.
    [Theory]
    [InlineData(null, false)]
    [InlineData("true", true)]
    public void Once_every_way_is_drawn_and_the_first_screen_shows_the_programs_it_does_not_draw_go_unless_the_driver_keeps_no_cache(string? noCache, bool kept)
    {
        // A frame is drawn first, so that the count below covers the programs the scene itself
        // needs.
        _host.RunFrame();
        var drawn = GpuWork.ProgramsHeld;
        // A null value removes the variable. It belongs to the whole process, so the finally block
        // clears it even when an assertion fails.
        Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE", noCache);
        try
        {
            ShaderWays.Prepare();
            for (var frame = 0; !ShaderWays.IsPrepared; frame++)
            {
                Assert.True(frame < 100, $"{ShaderWays.Waiting} ways are still to be drawn");
                _host.RunFrame();
            }
            _host.RunFrame();
            Assert.True(GpuWork.ProgramsHeld > drawn, "the start's screens still draw with what was prepared");

            ShaderWays.NoteFirstScreen();
            // Letting go is given 40 frames to happen. Afterwards the count must be back to no
            // more than the scene's own, or still above it when the driver keeps no cache.
            for (var frame = 0; frame < 40; frame++)
                _host.RunFrame();
            Assert.Equal(kept, GpuWork.ProgramsHeld > drawn);
        }
        finally
        {
            Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE", null);
        }
    }

    private static bool IsRobe(Color pixel) => pixel is { R: > 0.25f and < 0.55f, G: < 0.4f, B: > 0.6f };

    private static bool IsInk(Color pixel) => pixel is { R: < 0.25f, G: < 0.25f, B: < 0.3f, A: 1 };

    private static Rect Around(Vector3 point, float reach) => Rect.FromCenter(Camera.Main!.WorldToScreen(point).XY, new Vector2(reach * 2));

    private static Color PixelAt(Texture picture, int x, int y)
    {
        // Pixels lie row by row, so (2, 2) in a picture 720 wide is at index 1442. The bytes come
        // lowest first on a little-endian machine: 0xFF0000FF gives 255, 0, 0, 255, an opaque red.
        var bytes = BitConverter.GetBytes(picture.Pixels[y * picture.Width + x]);
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>
    /// The area is cut to whole pixels and not clamped, so it has to lie inside the picture.
    /// </summary>
    private static IEnumerable<Color> PixelsIn(Texture picture, Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select PixelAt(picture, x, y);

    private static int Count(Texture picture, Rect area, Func<Color, bool> which) => PixelsIn(picture, area).Count(which);

    /// <summary>
    /// Both pictures are walked in the same order over the same area, so each pair is one position;
    /// any difference in colour counts, however small.
    /// </summary>
    private static int Changed(Texture a, Texture b, Rect area) => PixelsIn(a, area).Zip(PixelsIn(b, area)).Count(pair => pair.First != pair.Second);

    private static Texture Keep(string name, Texture picture)
    {
        // The texture is handed back so that a capture can be kept and examined in one expression.
        // An older picture of the same name is overwritten.
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png"), picture.ToPng());
        return picture;
    }

    /// <summary>
    /// The level is not looked at: whatever is logged during a test fails it in Dispose.
    /// </summary>
    private void NoteFault(LogLevel level, string text) => _faults.Add(text);

    /// <summary>Two flags, red over blue, the right one greyed.</summary>
    private sealed class Flags : Renderer
    {
        private readonly Texture _flag = Texture.Paint(1, 16, uv => uv.Y > 0.5f ? Color.Red : Color.Blue);

        public override Bounds WorldBounds => default;

        protected override void Draw(DrawList list, Material material)
        {
            list.Clip = new Clip(new Rect(-100, -200, 200, 400), new Vector2(40, 0));
            // Two squares of 200 units meet at x = 0, and the clip from -100 to 100 leaves the
            // inner half of each.
            foreach (var (x, style) in new[] { (-200, VertexStyle.None), (0, VertexStyle.Gray) })
                list.AddQuads([.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(uv => new Vertex(new(x + uv.X * 200, uv.Y * 200 - 100, 0), uv, uint.MaxValue, style))], _flag);
        }
    }

    private sealed class Glare : Component, IImageEffect
    {
        public void OnRenderImage(DrawList list, RenderTexture source, RenderTexture? destination)
        {
            var bloom = new Material(Shader.Find("KS_FX/Bloom")!);
            // The small textures are a quarter of the window each way. The passes go back and
            // forth between them, so none reads the texture it writes, and the result ends in
            // first. It is bound as _Bloom before the blit into sum, which in turn is what the
            // vignette reads.
            RenderTexture first = new(180, 320), second = new(180, 320), sum = new(source.Width, source.Height);
            list.Blit(source, first, bloom, 1);
            list.Blit(first, second, bloom, 2);
            list.Blit(second, first, bloom, 3);
            bloom.SetTexture("_Bloom", first);
            list.Blit(source, sum, bloom);
            list.Blit(sum, destination, Shader.Find("KS_FX/Vignette")!.DefaultMaterial);
        }
    }
}
