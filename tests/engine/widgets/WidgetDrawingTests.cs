/*
 * Checks what a frame really draws and paints: vertices, draw calls, clips, and the pictures held
 * in textures. Tests show widgets, run frames with Play or RunFrame, and then read Host.DrawList,
 * which describes the frame just drawn. Counters such as PaintBatch.Noted, PaintAhead.Laid and
 * Atlas.Generation are read before and after a step, so only their change matters. Some tests
 * paint ahead of need, in bands or in a batch, and others check when pictures are given back.
 */
using SkiaSharp;

namespace Durvik.Engine.Tests;

public sealed class WidgetDrawingTests : WidgetTest
{
    /// <summary>
    /// Runs before each test, because these tests look at drawn output; one of them turns drawing
    /// off for a while.
    /// </summary>
    public WidgetDrawingTests() => Host.IsDrawing = true;

    /// <summary>
    /// The coin is 40 units wide and the design 720, so a window of 540 gives 40 * 0.75 = 30 pixels
    /// and one of 1080 gives 60. The odd position would fall between pixels if it were not snapped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 30)]
    [InlineData(1080, 1920, 60)]
    public void ASpriteIsPaintedForTheWindowsPixelsAndLiesOnThem(int width, int height, int pixels)
    {
        Show("- { position: [0.3, 7.7], Sprite: { sprite: Coin } }");
        Host.ScreenSize = (width, height);
        Play("wait 0.02");
        var (low, high, texture) = (Host.DrawList.Vertices[0], Host.DrawList.Vertices[2], Host.DrawList.Calls[0].Texture!);
        // Positions are in half window heights, for x as well as y, so both are multiplied by
        // height / 2 to get pixels.
        var (corner, texel) = (low.Position.XY * height / 2, Vector2.Round(low.Uv * texture.Size));
        Assert.Equal(pixels, (high.Uv.X - low.Uv.X) * texture.Width, 0.01f);
        // Texels and screen pixels must agree in number, or the picture would be stretched and
        // blurred.
        Assert.Equal(pixels, (high.Position.X - low.Position.X) * height / 2, 0.01f);
        Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
        Assert.Equal(Color.Red.Packed, texture.Pixels[(int)texel.Y * texture.Width + (int)texel.X]);
    }

    /// <summary>
    /// The frame takes 9 quads, and the two letters one quad each for face and outline; the space
    /// takes none. That gives 13 quads in a single call, with nothing from the faded or the clipped
    /// label.
    /// </summary>
    [Fact]
    public void SpritesAndTextShareADrawCallAndWhatCannotBeSeenCostsNothing()
    {
        Show("""
            - { Sprite: { sprite: Frame, size: 300, grayed: true } }
            - { Label: { text: a b, outline: 2 } }
            - { Panel: { opacity: 0 }, children: [{ Label: { text: faded } }] }
            - { Panel: { clips: true, size: 50 }, children: [{ position: [0, 200], Label: { text: clipped } }] }
            """);
        Assert.Equal((1, (9 + 2 + 2) * 4), (Host.DrawList.Calls.Length, Host.DrawList.Vertices.Length));
    }

    [Fact]
    public void AnEffectIsDrawnBetweenPanelsAndClippedWithItsList()
    {
        Show("""
            - { Panel: { order: 3100 }, Sprite: { sprite: Solid, color: 00F } }
            - { name: List, Panel: { clips: true, size: 50 }, Sprite: { sprite: Solid, color: F00 } }
            """);
        // The queue puts the effect above its list, at the base order, and below the panel of
        // order 3100. It is added last, so the order drawn cannot come from the order of creation.
        new Node("Effect", Root.Require("List")).Add<Spark>().Material.RenderQueue = Panel.BaseOrder + 20;
        Play("wait 0.02");
        var vertices = Host.DrawList.Vertices;
        // Each of the three is one quad, so their first vertices are 0, 4 and 8.
        Assert.Equal([Color.Red.Packed, Color.Green.Packed, Color.Blue.Packed], [vertices[0].Color, vertices[4].Color, vertices[8].Color]);
        // The effect sits under the list's node and must take over its clip.
        Assert.NotNull(Host.DrawList.Calls[1].Clip);
    }

    /// <summary>
    /// A page hides what is behind only if it is opaque, filled and covers the window. Alpha F0
    /// lets something through, half a fill leaves a part open, and a shift of 100 up puts the lower
    /// edge at -700 + 100 = -600, short of the window's bottom.
    /// </summary>
    [Theory]
    [InlineData("", "1A1E3F", true)]
    [InlineData("", "1A1E3FF0", false)]
    [InlineData("", "1A1E3F, fill: 0.5", false)]
    [InlineData("position: [0, 100],", "1A1E3F", false)]
    public void AnOpaquePageOverTheWholeWindowHidesWhatIsUnderIt(string place, string look, bool hides)
    {
        // A second camera of lower depth draws first, so its pass is the one that can be left out,
        // background included.
        new Node("Behind").Add<Camera>(camera => (camera.Depth, camera.Background, camera.Orthographic) = (-1, Color.Red, true));
        Show($$"""
            - { Sprite: { sprite: Coin } }
            - { name: Page, {{place}} Sprite: { sprite: Solid, size: [800, 1400], color: {{look}} } }
            - { Label: { text: over } }
            """);
        var (behind, front) = (Host.DrawList.Passes[0], Host.DrawList.Passes[^1]);
        Assert.Equal(hides, behind.Calls.Count == 0 && behind.Background is null);
        Assert.True(front.Calls.Count > 0, "the page and what lies over it are drawn");
    }

    [Fact]
    public void WhatIsOutOfSightIsPaintedInIdleFramesSoThatItsFirstFramePaintsNothing()
    {
        var made = 0;
        // The counter shows when the picture is made, since the function runs only at that moment.
        Sprites.AddSource(name => name == "Posed" ? new TextureArt(new Vector2(64, 32), () => new Texture(++made, 1)) : null);
        Show("""
            - { Sprite: { sprite: Coin } }
            - { name: Tab, active: false, children: [{ Sprite: { sprite: Frame, size: 120 } }, { Label: { text: Later on } }, { Sprite: { sprite: Posed } }] }
            - { name: Below, position: [0, 2000], Label: { text: Further } }
            """);
        var (laid, drawn) = (PaintAhead.Laid, Host.DrawList.Vertices.Length);
        // Runs until something more has been laid and no painting is under way; the limit turns a
        // standstill into a failure instead of an endless loop.
        for (var frames = 0; PaintAhead.Laid == laid || PaintAhead.IsPainting; frames++)
        {
            Assert.True(frames < 1000, "nothing was painted ahead");
            Play("wait 0.02");
        }
        Play("wait 0.1");
        // A picture made by a function is not made ahead, and painting ahead must not change what
        // is drawn.
        Assert.Equal((0, drawn), (made, Host.DrawList.Vertices.Length));

        var noted = PaintBatch.Noted;
        Root.Require("Tab").Active = true;
        Root.Require("Below").Position = Vector3.Zero;
        Play("wait 0.02");
        // No new painting may be asked for once the hidden parts show: their pictures are there
        // already.
        Assert.Equal(noted, PaintBatch.Noted);
        Assert.Equal(1, made);
        // The frame has 9 quads, and "Later on" and "Further" 7 letters each. The made picture
        // adds one more, hence greater than.
        Assert.True(Host.DrawList.Vertices.Length > drawn + 4 * (9 + 7 + 7), "the tab and the label below are drawn");
    }

    /// <summary>
    /// The large backdrop stands first in the tab, so the label and the frame after it get painted
    /// ahead only if it is passed over and does not stop the work.
    /// </summary>
    [Fact]
    public void PaintingAheadLeavesABackdropForItsScreenAndGoesOnWithWhatFollowsIt()
    {
        Assets.Mount(new Bundle().Add("Backdrop.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 300"><rect width="600" height="300" fill="#F00"/></svg>"""));
        Show("""
            - { Sprite: { sprite: Coin } }
            - { name: Tab, active: false, children: [{ Sprite: { sprite: Backdrop } }, { Label: { text: Later on } }, { Sprite: { sprite: Frame, size: 120 } }] }
            """);
        var laid = PaintAhead.Laid;
        for (var frames = 0; PaintAhead.Laid == laid || PaintAhead.IsPainting; frames++)
        {
            Assert.True(frames < 1000, "nothing was painted ahead");
            Play("wait 0.02");
        }
        Play("wait 0.1");
        Assert.DoesNotContain(Host.DrawList.Calls.ToArray(), call => call.Texture?.Width == 600);

        var noted = PaintBatch.Noted;
        Root.Require("Tab").Active = true;
        Play("wait 0.02");
        // Exactly one painting is left for the tab's first frame, the backdrop; a second would
        // mean the label or the frame had not been done.
        Assert.Equal(1, PaintBatch.Noted - noted);
        Assert.Contains(Host.DrawList.Calls.ToArray(), call => call.Texture?.Width == 600);
    }

    [Fact]
    public void ABackdropPaintedInBandsSideBySideIsTheOnePaintedWhole()
    {
        // A gradient with falling opacity, a translucent shape and a thick slanted stroke run
        // through the whole height, so wherever a band ends it cuts through something.
        const string Drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 600">
              <defs><radialGradient id="g"><stop offset="0" stop-color="#FF0"/><stop offset="1" stop-color="#00F" stop-opacity="0.3"/></radialGradient></defs>
              <circle cx="300" cy="290" r="277.3" fill="url(#g)"/>
              <path d="M10 590 L590 13.5 L300 450 Z" fill="#0A0" fill-opacity="0.6" stroke="#F00" stroke-width="7.5"/>
            </svg>
            """;
        // Two names for one drawing, so that the second is painted in its own right and not found
        // already done.
        Assets.Mount(new Bundle().Add("Banded.svg", Drawing).Add("Whole.svg", Drawing));
        // On a machine with a single processor one band is enough; elsewhere the test would prove
        // nothing without a split.
        Assert.True(PaintBatch.BandsFor(600 * 600) > 1 || Environment.ProcessorCount < 2);
        Show("- { Sprite: { sprite: Banded } }");
        var banded = Host.DrawList.Calls.ToArray().Select(call => call.Texture!).Single(texture => texture.Width == 600);

        // Outside a frame's batch a picture is painted whole, on this thread.
        var whole = Sprites.Find("Whole")!.Render(600, 600, repeat: false).Texture;
        // Where a band's edge cuts a shape the painter may step through its edge in another order: a unit of a colour at most.
        var (one, other) = (whole.Pixels.ToArray(), banded.Pixels.ToArray());
        Assert.Equal(one.Length, other.Length);

        // Where a band's edge crosses a shape the painter smooths that shape's outline its own way: pixels may differ along
        // outlines, but nowhere within a shape or at a band's edge, where a seam would show.
        static int Step(uint first, uint second) => Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((first >> (8 * channel)) & 0xFF) - (int)((second >> (8 * channel)) & 0xFF)));
        // A pixel is on an outline if a neighbour in the whole picture differs by more than 8; 600
        // is the width, so that far before or after lies the row below or above.
        bool IsOutline(int at) => new[] { at - 1, at + 1, at - 600, at + 600 }.Any(near => near >= 0 && near < one.Length && Step(one[at], one[near]) > 8);
        var astray = Enumerable.Range(0, one.Length).Where(at => Step(one[at], other[at]) > 1 && !IsOutline(at)).ToList();
        // The message is built even when the test passes, so an empty list must give a default.
        // Rows are stored bottom first, hence 599 minus.
        Assert.True(astray.Count == 0, $"{astray.Count} pixels differ off the outlines, the first at row {599 - astray.FirstOrDefault() / 600}");
    }

    /// <summary>
    /// The number is the band that throws: none, the first or the last of three. The bitmap has to
    /// be freed in each case, but the picture is laid only if no band failed.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    public void APictureInBandsLetsGoOfItsBitmapOnceTheLastBandEndsThoughOneFailed(int failing)
    {
        SKBitmap? bitmap = null;
        var laid = false;
        // Opens a batch by hand, as no frame is running here.
        PaintBatch.Collect();
        PaintBatch.NoteInBands(new object(), 3, () => bitmap = Atlas.NewBitmap(4, 4), (_, band) =>
        {
            if (band == failing)
                throw new InvalidOperationException("a band that cannot be painted");
        }, painted => Atlas.Ready(painted), _ => laid = true);
        PaintBatch.PaintAll();

        Assert.Equal(failing < 0, laid);
        // SkiaSharp sets the handle to zero when a bitmap is disposed.
        Assert.Equal(IntPtr.Zero, bitmap!.Handle);
    }

    [Theory]
    [InlineData(0.02f, 4)]
    [InlineData(0.3f, 1)]
    public void TheLoadingDrawsASingleWayAfterASlowFrameSoThatWhatShowsKeepsMoving(float frameSeconds, int ways)
    {
        Host.FrameSeconds = frameSeconds;
        ShaderWays.Prepare();
        // This frame starts the work and sets the pace; the count is taken over the one after it,
        // as that is where a slow frame shows its effect.
        Host.RunFrame();
        var waiting = ShaderWays.Waiting;
        Host.RunFrame();
        Assert.Equal(ways, waiting - ShaderWays.Waiting);

        // The other tests count what a frame draws.
        while (!ShaderWays.IsPrepared)
            Host.RunFrame();
    }

    [Fact]
    public void AMadePictureIsMadeOnlyWhenDrawnAndAMissingOneIsAFault()
    {
        var made = 0;
        Sprites.AddSource(name => name == "Portrait" ? new TextureArt(new Vector2(64, 32), () => new Texture(++made, 1)) : null);
        Host.IsDrawing = false;
        Show("- { name: A, Sprite: { sprite: Portrait, size: [128, 0] } }");
        // The height left at 0 follows from the art's stated size: 128 * 32 / 64 = 64. So layout
        // needs no picture, and none has been made yet.
        Assert.Equal((0, 64), (made, Get<Sprite>("A").Height));
        Host.IsDrawing = true;
        Play("wait 0.1");
        Assert.Equal(1, made);
        Get<Sprite>("A").SpriteName = "Nothing";
        // The missing name is reported by the frame that tries to draw it, not when it is set.
        AssertFails("wait 0.02", "Missing sprite Nothing");
    }

    [Fact]
    public void ALargePictureThatStopsShowingIsGivenBackAndPaintedAgainWhenItShows()
    {
        Assets.Mount(new Bundle().Add("Backdrop.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 300"><rect width="600" height="300" fill="#F00"/></svg>"""));
        Show("""
            - { name: Big, Sprite: { sprite: Backdrop } }
            - { name: Small, Sprite: { sprite: Coin } }
            """);
        // Finds the backdrop by its width of 600. Single also fails if it is missing or drawn from
        // two textures.
        Texture Drawn() => Host.DrawList.Calls.ToArray().Select(call => call.Texture!).Single(texture => texture.Width == 600);
        var first = Drawn();
        Get<Sprite>("Big").Node.Active = false;
        // Hidden for 31 seconds, the picture has been idle long enough to be given back; the small
        // coin stays and makes the one remaining call.
        Play("wait 31");
        Assert.True(first.IsDestroyed, "the hidden picture is given back");
        Assert.Equal(1, Host.DrawList.Calls.Length);

        Get<Sprite>("Big").Node.Active = true;
        Play("wait 0.02");
        var again = Drawn();
        Assert.False(again.IsDestroyed);
        // The middle pixel, row 150 of 300, shows that the new texture has been painted and not
        // merely allocated.
        Assert.Equal(Color.Red.Packed, again.Pixels[150 * 600 + 300]);
    }

    /// <summary>
    /// The widths 600 and 500 tell the two textures apart. Only Popup has an order of its own, and
    /// that is what makes its closing count as a screen's.
    /// </summary>
    [Fact]
    public void AClosedScreensPicturesAreGivenBackAtOnceAndThoseStillShowingAreKept()
    {
        Assets.Mount(new Bundle()
            .Add("Backdrop.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 300"><rect width="600" height="300" fill="#F00"/></svg>""")
            .Add("Banner.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 500 300"><rect width="500" height="300" fill="#00F"/></svg>"""));
        Show("""
            - { name: Popup, Panel: { order: 3500 }, children: [{ Sprite: { sprite: Backdrop } }] }
            - { name: Layer, Panel: { }, children: [{ Sprite: { sprite: Banner } }] }
            """);
        Texture Drawn(int width) => Host.DrawList.Calls.ToArray().Select(call => call.Texture!).Single(texture => texture.Width == width);
        var (backdrop, banner) = (Drawn(600), Drawn(500));

        // A panel that only groups widgets is no screen: hiding it waits for the picture to be idle.
        Get<Panel>("Layer").Node.Active = false;
        Play("wait 0.1");
        Assert.False(banner.IsDestroyed);

        Get<Panel>("Layer").Node.Active = true;
        Play("wait 0.02");
        Get<Panel>("Popup").Node.Active = false;
        Play("wait 0.1");
        Assert.True(backdrop.IsDestroyed, "the closed screen's backdrop is given back");
        Assert.False(banner.IsDestroyed, "what still shows is kept");
    }

    /// <summary>
    /// With one frame between, the closing is dealt with before the fresh screen opens; with none,
    /// closing and opening fall into the same frame.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AScreenThatOpensAfterACrowdedOneClosesPaintsOnlyItsOwnPicturesInItsFirstFrames(int framesBetween)
    {
        // Seventy tiles fill more than one page, and the coin stays on show throughout.
        var tiles = new Bundle().Add("Fresh.svg", Tile("#0F0"));
        foreach (var n in Enumerable.Range(0, 70))
            tiles.Add($"Tile{n}.svg", Tile($"#{n:X2}0000"));
        Assets.Mount(tiles);
        Show($$"""
            - { name: Crowded, Panel: { order: 3500 }, children: [{{string.Join(", ", Enumerable.Range(0, 70).Select(n => $"{{ Sprite: {{ sprite: Tile{n} }} }}"))}}] }
            - { Sprite: { sprite: Coin } }
            """);
        // Guards the set-up: with a single page there would be nothing worth giving back.
        Assert.True(Host.DrawList.Calls.ToArray().Select(call => call.Texture).Distinct().Count() > 1, "the tiles fill more than a page");
        Play("wait 2");

        var before = Atlas.Generation;
        Get<Panel>("Crowded").Node.Active = false;
        if (framesBetween > 0)
            Play("wait 0.02");
        // Taken before the fresh screen exists, so both later differences cover only what its
        // opening causes.
        var (closed, noted) = (Atlas.Generation, PaintBatch.Noted);
        new Template("Fresh", Yaml.Parse("Panel: { order: 3600 }\nchildren: [{ Sprite: { sprite: Fresh } }]", "test")).Instantiate(Root);
        Play("wait 0.1");

        // The frame in which the crowded screen closed alone gave its pages back and painted the coin again; from the frame the
        // fresh one opened in, nothing but its tile was painted.
        Assert.Equal(framesBetween > 0, closed > before);
        Assert.Equal(closed, Atlas.Generation);
        Assert.Equal(1, PaintBatch.Noted - noted);

        static string Tile(string color) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 230 230"><rect width="230" height="230" fill="{color}"/></svg>""";
    }

    [Fact]
    public void WhatANewScreenAsksForIsPaintedTogetherAndDrawnInItsFirstFrame()
    {
        Sprites.AddSource(name => name == "Broken" ? new BrokenArt() : null);
        Show("""
            - { name: Coins, children: [{ Sprite: { sprite: Coin } }, { position: [0, 60], Sprite: { sprite: Coin, size: [80, 40] } }] }
            - { position: [0, 120], Sprite: { sprite: Frame, size: 100 } }
            - { position: [0, -120], Label: { text: Ravenmir, outline: 2 } }
            """);
        var calls = Host.DrawList.Calls.ToArray();
        Assert.DoesNotContain(calls, call => call.Texture == Texture.White);
        var (low, texture) = (Host.DrawList.Vertices[0], calls[0].Texture!);
        // Four texels in from the coin's corner, so the sample is inside its colour.
        var texel = Vector2.Round(low.Uv * texture.Size + new Vector2(4));
        Assert.Equal(Color.Red.Packed, texture.Pixels[(int)texel.Y * texture.Width + (int)texel.X]);
        // The frame has 9 quads and the coins one each; the 8 letters of the name count twice, for
        // face and outline. That is 44 + 64 = 108 vertices.
        Assert.Equal((9 + 1 + 1) * 4 + 8 * 2 * 4, Host.DrawList.Vertices.Length);

        // A picture that fails is told as a fault, and what was asked for beside it still shows.
        new Template("More", Yaml.Parse("""
            children:
              - { Sprite: { sprite: Broken, size: 30 } }
              - { Label: { text: Quests } }
            """, "test")).Instantiate(Root);
        AssertFails("wait 0.02", "no paint today");
        Assert.DoesNotContain(Host.DrawList.Calls.ToArray(), call => call.Texture == Texture.White);
        // Only the 6 letters of Quests are added, without an outline; the failed picture adds no
        // quad.
        Assert.Equal((9 + 1 + 1 + 6) * 4 + 8 * 2 * 4, Host.DrawList.Vertices.Length);
    }

    private sealed class BrokenArt : PaintedArt
    {
        /// <summary>
        /// The size is known without painting, so layout succeeds and the failure comes only when
        /// the picture is painted.
        /// </summary>
        public BrokenArt() => Size = new Vector2(30);

        protected override void Paint(SkiaSharp.SKCanvas canvas) => throw new InvalidOperationException("no paint today");
    }

    /// <summary>
    /// A stand-alone effect whose four vertices share one point: it covers no area, but its colour
    /// marks its place in the draw order.
    /// </summary>
    private sealed class Spark : Renderer
    {
        public override Bounds WorldBounds => new(Node.Position, Vector3.One);

        protected override void Draw(DrawList list, Material material) =>
            list.AddQuads([.. Enumerable.Repeat(new Vertex(Node.Position, Vector2.Zero, Color.Green.Packed), 4)], null, material);
    }
}
