/*
 * Checks that models painted to pictures come out the same however they are asked for: alone, in a
 * batch, or again after the atlas has been cleared. Two small meshes of different shape and colour
 * serve as models, and pictures are compared pixel by pixel.
 */
namespace Durvik.Engine.Tests;

public sealed class PortraitTests : WidgetTest
{
    private static readonly Mesh s_ball = Baked("parts: [{ sphere: 1.2, color: E03030 }]");
    private static readonly Mesh s_box = Baked("parts: [{ box: [0.6, 1.4, 0.6], color: 3060E0 }]");

    /// <summary>
    /// xUnit builds a new instance for each test, so drawing is on before any of them starts.
    /// </summary>
    public PortraitTests() => Host.IsDrawing = true;

    [Fact]
    public void PicturesPaintedInOneBatchAreThosePaintedAlone()
    {
        var alone = ToonPainter.Paint(s_box, 64);
        uint[][] batch = [];
        // Shape and size both change within the batch, so anything carried over from one picture
        // to the next would show as a difference.
        ToonPainter.InOneBatch(() => batch = [ToonPainter.Paint(s_ball, 64), ToonPainter.Paint(s_box, 64), ToonPainter.Paint(s_box, 32)]);
        Assert.Equal(alone, batch[1]);
        Assert.Equal(ToonPainter.Paint(s_ball, 64), batch[0]);
        Assert.Equal(ToonPainter.Paint(s_box, 32), batch[2]);
    }

    [Fact]
    public void APortraitShowsItsModelAndTheSameWhenTheAtlasStartsAfresh()
    {
        Assets.Mount(new Bundle()
            .Add(new AssetFile("Ball.baked", "Ball.baked", s_ball.ToBytes()))
            .Add(new AssetFile("Ball.portrait", "Ball.portrait", Portrait.ToBytes("Ball.baked", [Matrix4x4.Identity]))));
        var portrait = Assets.Find<Portrait>("Ball")!;

        var first = PixelsOf(portrait.Render(120, 120, repeat: false));
        Atlas.Tidy(pixelsPerUnit: 3);
        var again = PixelsOf(portrait.Render(120, 120, repeat: false));

        Assert.Equal(first, again);
        // The corner lies outside the ball and must stay fully transparent.
        Assert.Equal(0u, first[0]);
        var middle = first[60 * 120 + 60];
        // Red is the lowest byte and alpha the highest. The ball's colour has red 0xE0 against
        // blue 0x30, more than four to one, so twice leaves room for shading.
        var (red, blue, alpha) = (middle & 0xFF, middle >> 16 & 0xFF, middle >> 24);
        Assert.True(alpha == 0xFF && red > 2 * blue, $"the ball's middle is {middle:X8}");
    }

    /// <summary>
    /// Goes through bytes and back, so the mesh is one read from its baked form.
    /// </summary>
    private static Mesh Baked(string recipe) =>
        Mesh.FromBytes(MeshRecipe.Load(new AssetFile("Model.mesh", "Model.mesh.yaml", System.Text.Encoding.UTF8.GetBytes(recipe))).Build(null).ToBytes());

    /// <returns>Top row first.</returns>
    private static uint[] PixelsOf(TextureRegion region)
    {
        // Rounded because a cast alone would turn 29.9999 into 29. Despite its name, top is the
        // region's lowest row index, which holds the picture's bottom row.
        var (texture, x, top) = (region.Texture, (int)MathF.Round(region.Uv.X * region.Texture.Width), (int)MathF.Round(region.Uv.Y * region.Texture.Height));
        var pixels = new uint[region.Width * region.Height];
        for (var row = 0; row < region.Height; row++)
            texture.Pixels.Slice((top + region.Height - 1 - row) * texture.Width + x, region.Width).CopyTo(pixels.AsSpan(row * region.Width));
        return pixels;
    }
}
