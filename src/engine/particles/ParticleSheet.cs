/*
 * Paints one texture from formulas, a cell for each picture, and tells where in it a picture lies.
 * The first use of Texture, directly or through UvOf, runs Paint, and the result is kept until a
 * new world starts. For each picture Paint fills a cell of alphas from Alpha, then shades them
 * with Light and Depth into pixels and writes these to the sheet. Paint and UvOf work out the cell
 * from the picture's number in the same way, so the two must change together.
 */
using static System.MathF;

namespace Durvik.Engine;

/// <summary>What a particle looks like. All are white, to be tinted, and those with a tip point up.</summary>
public enum ParticlePicture
{
    /// <summary>
    /// The order counts, as a picture's number gives its cell, row by row. Smoke is 6, so it lies
    /// in column 0 of row 1, at pixel (0, 128).
    /// </summary>
    Glow, Dot, Spark, Star, Ring, Wave, Smoke, Flame, Shard, Streak, Slash, Rays,
    /// <summary>
    /// Swirl has no arm of its own in Alpha and is drawn by the last one, as a picture added
    /// without a formula would be.
    /// </summary>
    Plus, Leaf, Snow, Rune, Bubble, Beam, Square, Drop, Bolt, Arrow, Impact, Swirl,
    Rock, Spike, Heart,
}

/// <summary>Every particle picture on one texture, so that all effects are drawn together. Each is a formula for its alpha over -1 to 1.</summary>
public static class ParticleSheet
{
    private const int Cell = 128;
    private const int Columns = 6;
    private const int Rows = 5;

    /// <summary>Keeps a clear margin between neighbours.</summary>
    private const float Zoom = 1.04f;

    private const float OutlineLight = 0.5f;

    /// <summary>Things, as against light and smoke. Their dark edge shows them on a ground of their own colour.</summary>
    private static readonly ParticlePicture[] s_outlined =
    [
        ParticlePicture.Star, ParticlePicture.Shard, ParticlePicture.Plus, ParticlePicture.Leaf, ParticlePicture.Drop,
        ParticlePicture.Arrow, ParticlePicture.Rock, ParticlePicture.Spike, ParticlePicture.Heart,
    ];

    private static Texture? s_texture;

    // Its pixels are with the host and are not kept here as well, so a new world's host is given a sheet painted afresh.
    static ParticleSheet() => World.Starting += () => s_texture = null;

    public static Texture Texture => s_texture ??= Paint();

    public static Rect UvOf(ParticlePicture picture) => Texture.UvOf((int)picture % Columns * Cell, (int)picture / Columns * Cell, Cell, Cell);

    /// <param name="r">The distance from the centre.</param>
    /// <param name="a">The angle from straight up.</param>
    private static float Alpha(ParticlePicture picture, float x, float y, float r, float a) => picture switch
    {
        ParticlePicture.Glow => Soft(r) * Soft(r),
        ParticlePicture.Dot => Inside(r - 0.5f, 0.12f) + Soft(r) * 0.4f,
        ParticlePicture.Spark => Inside(Sqrt(Abs(x)) + Sqrt(Abs(y)) - 0.95f, 0.12f) + Soft(r * 1.4f) * 0.45f,
        ParticlePicture.Star => Inside(r * Cos(Fold(a, 5) - 1.15f) - 0.38f),
        ParticlePicture.Ring => Line(r - 0.85f, 0.025f) + Soft((r - 0.85f) / 0.15f) * 0.45f,
        ParticlePicture.Wave => Inside(r - 0.95f, 0.06f) * Pow(Min(1, r / 0.92f), 6),
        ParticlePicture.Smoke => Inside(r - 0.66f - 0.16f * Abs(Sin(a * 3 + 0.5f)) - 0.05f * Sin(a * 2), 0.22f) * (0.85f + 0.15f * y),
        ParticlePicture.Flame => Inside(Tear(x + 0.1f * Sin(y * 4) * (y + 1), y), 0.25f),
        ParticlePicture.Shard => Inside(Abs(x) * 2 + Abs(y) - 0.95f, 0.06f),
        ParticlePicture.Streak => Soft(y) * Soft(x / Max(0.01f, 0.6f * Soft(y))) * 1.6f,
        ParticlePicture.Slash => Inside(r - 0.95f) * Inside(1 - Hypot(x, y + 0.34f), 0.24f) * Inside(-y - 0.1f, 0.3f),
        ParticlePicture.Rays => Soft(r) * (Pow(0.5f + 0.5f * Cos(a * 12), 2) * (0.75f + 0.25f * Cos(a * 6)) + Soft(r * 2)),
        ParticlePicture.Plus => Inside(Max(Min(Abs(x), Abs(y)) - 0.24f, Max(Abs(x), Abs(y)) - 0.75f), 0.06f),
        ParticlePicture.Leaf => Inside(Hypot(Abs(x) + 0.7f, y) - 1.15f),
        ParticlePicture.Snow => Flake(r * Sin(Fold(a, 6)), r * Cos(Fold(a, 6))),
        ParticlePicture.Rune => Line(r - 0.94f, 0.028f) + Line(r - 0.78f, 0.014f) + Line(r - 0.3f, 0.008f) + 0.2f * Inside(r - 0.95f)
            + Line(r - 0.865f, 0.025f) * Inside(Fold(a, 24) - 0.05f) + Line(r * Cos(Fold(a, 8) - 0.78f) - 0.55f, 0.01f) + Line(r * Cos(Fold(a, 8) + 0.78f) - 0.55f, 0.01f) * Inside(r - 0.78f),
        ParticlePicture.Bubble => Inside(r - 0.9f) * (0.12f + Pow(r / 0.9f, 8)) + Soft(Hypot(x + 0.35f, y - 0.4f) * 4.5f),
        ParticlePicture.Beam => Soft(x) * Soft((y + 1) / 2) * Inside(-y - 0.92f, 0.15f),
        ParticlePicture.Square => Inside(Max(Abs(x), Abs(y)) - 0.85f),
        ParticlePicture.Drop => Inside(Tear(x, y)),
        ParticlePicture.Bolt => Zigzag(x - (Abs(Scalar.Repeat(y * 1.7f, 1) - 0.5f) - 0.25f) * (1 - Abs(y)) * 1.6f, y),
        ParticlePicture.Arrow => Inside(Min(Max((Abs(x) + y - 0.9f) * 0.7f, -y), Max(Abs(x) - 0.36f, Abs(y + 0.3f) - 0.5f))),
        ParticlePicture.Impact => Inside(r - 0.36f - (0.48f + 0.14f * Cos(a * 4)) * Pow(1 - Fold(a, 8) * 8 / PI, 2), 0.07f),
        ParticlePicture.Rock => Inside(r * Cos(Fold(a + 0.25f * Sin(a * 2), 6)) - 0.72f),
        ParticlePicture.Spike => Inside(Abs(x) - (0.95f - y) * 0.42f) * Inside(Abs(x) * 0.25f - y - 0.97f),
        ParticlePicture.Heart => Inside(Hypot(x, y * 1.15f + 0.3f - 0.7f * Sqrt(Abs(x))) - 0.75f),
        _ => Pow(0.5f + 0.5f * Cos(a * 3 + r * 9), 3) * Sin(Min(1, r) * PI),
    };

    /// <summary>Solid things have a side in shadow, as the models do.</summary>
    private static float Light(ParticlePicture picture, float x, float y) => picture switch
    {
        ParticlePicture.Shard or ParticlePicture.Leaf or ParticlePicture.Spike => 0.72f + 0.28f * Inside(x),
        ParticlePicture.Rock => 0.68f + 0.32f * Inside(Max(x * 0.9f - y * 0.3f, -y - x * 0.2f) - 0.25f),
        _ => 1,
    };

    /// <summary>
    /// Coverage from a signed distance, which is negative within the shape. The fade is centred on
    /// the edge and as wide as the softness: by default it runs from -0.0175 to 0.0175, about two
    /// pixels.
    /// </summary>
    private static float Inside(float distance, float softness = 0.035f) => Ease.Smooth.At(0.5f - distance / softness);

    private static float Line(float distance, float halfWidth) => Inside(Abs(distance) - halfWidth);

    private static float Soft(float distance) => Ease.Smooth.At(1 - Abs(distance));

    private static float Hypot(float x, float y) => Sqrt(x * x + y * y);

    /// <summary>The angle to the nearest of so many spokes.</summary>
    private static float Fold(float angle, int spokes) => Abs(Scalar.Repeat(angle + PI / spokes, Tau / spokes) - PI / spokes);

    /// <summary>
    /// Below, a circle of radius 0.52 about (0, -0.35); above, a half width that shrinks as a
    /// cosine does. Both give Abs(x) - 0.52 at y = -0.35, so the outline has no step there. The
    /// last term closes the tip.
    /// </summary>
    private static float Tear(float x, float y) => y < -0.35f ? Hypot(x, y + 0.35f) - 0.52f : Abs(x) - 0.52f * Cos((y + 0.35f) / 1.2f * PI / 2) * (1 - (y + 0.35f) * 0.3f) + Max(0, y - 0.7f) * 0.4f;

    /// <summary>
    /// Fold has laid the six arms over one half arm, so one shaft, one branch and a core are
    /// enough. The branch leaves the shaft at 0.48 and ends at 0.22 across, 0.7 along.
    /// </summary>
    private static float Flake(float across, float along) =>
        Line(across, 0.045f) * Inside(along - 0.9f) + Line(along - 0.48f - across, 0.055f) * Inside(across - 0.22f) + Inside(along - 0.18f);

    /// <summary>
    /// Takes the distance from a middle line that the caller has already bent. The stroke thins
    /// towards both ends, which fade out between 0.8 and 1.
    /// </summary>
    private static float Zigzag(float across, float y) => (Line(across, 0.09f * (1 - Abs(y))) + Soft(across * 2.5f) * 0.35f) * Inside(Abs(y) - 0.9f, 0.2f);

    private static Texture Paint()
    {
        var texture = new Texture(Columns * Cell, Rows * Cell) { IsWriteOnly = true };
        var alphas = new float[Cell * Cell];
        var pixels = new uint[Cell * Cell];
        foreach (var picture in Enum.GetValues<ParticlePicture>())
        {
            for (var i = 0; i < alphas.Length; i++)
            {
                var (x, y) = PlaceOf(i);
                // Atan2 is given x first, which puts 0 straight up. Sums such as Dot's disc and
                // glow can pass 1 and are clamped. Places beyond 1 are left empty, which clears
                // two pixels along each side of a cell.
                alphas[i] = Max(Abs(x), Abs(y)) > 1 ? 0 : Scalar.Clamp01(Alpha(picture, x, y, Hypot(x, y), Atan2(x, y)));
            }
            var isOutlined = s_outlined.Contains(picture);
            // This has to be a second pass, because Depth also reads the alphas of pixels that
            // come later.
            for (var i = 0; i < pixels.Length; i++)
            {
                var (x, y) = PlaceOf(i);
                // The colour is already multiplied by alpha here. A solid pixel of a Star where
                // Depth is 0 gets a light of 0.5 with an alpha of 1.
                var light = alphas[i] * Light(picture, x, y) * (isOutlined ? Scalar.Lerp(OutlineLight, 1, Depth(alphas, i)) : 1);
                pixels[i] = new Color(light, light, light, alphas[i]).Packed;
            }
            texture.Write((int)picture % Columns * Cell, (int)picture / Columns * Cell, Cell, Cell, pixels);
        }
        return texture;
    }

    /// <summary>
    /// Takes the middle of the pixel, with y upward, so pixel 0 is at about (-1.03, 1.03). As a
    /// cell's width is even, no pixel falls on the centre itself.
    /// </summary>
    private static (float X, float Y) PlaceOf(int pixel) => (((pixel % Cell + 0.5f) / Cell * 2 - 1) * Zoom, (1 - (pixel / Cell + 0.5f) / Cell * 2) * Zoom);

    /// <summary>1 well inside a shape, and 0 near its edge.</summary>
    private static float Depth(float[] alphas, int pixel)
    {
        // Steps of 6 across, 6 down and 4 by 4 along both diagonals, taken back and forth. The
        // diagonal ones reach 5.7 pixels, so the rim is about equally wide all round.
        ReadOnlySpan<int> around = [6, 6 * Cell, 4 * Cell + 4, 4 * Cell - 4];
        var least = 1f;
        foreach (var step in around)
            least = Min(least, Min(pixel >= step ? alphas[pixel - step] : 0, alphas.At(pixel + step)));
        return least;
    }
}
