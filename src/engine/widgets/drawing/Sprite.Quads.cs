namespace Durvik.Engine;

public sealed partial class Sprite
{
    private const int Octants = 8;

    protected override void Build(QuadMesh mesh)
    {
        if (Art is not { } art || Fill <= FillStart)
            return;
        var rect = LocalRect;
        if (Fit)
            rect = Rect.FromCenter(rect.Center, art.Size * MathF.Min(rect.Width / art.Size.X, rect.Height / art.Size.Y));
        rect = mesh.Snap(rect);

        if (FillDirection >= FillDirection.Clockwise && Fill < 1)
            BuildPie(mesh, art.RenderFor(rect.Size, mesh.Scale), rect);
        else if (art.Slice != default)
            BuildSliced(mesh, art, mesh.Snap(rect.Part(FilledPart())));
        else
            AddPart(mesh, art.RenderFor(rect.Size, mesh.Scale), rect, FilledPart(), FilledPart());
    }

    private Rect FilledPart() => FillDirection switch
    {
        FillDirection.Right => new Rect(FillStart, 0, Fill - FillStart, 1),
        FillDirection.Left => new Rect(1 - Fill, 0, Fill - FillStart, 1),
        FillDirection.Up => new Rect(0, FillStart, 1, Fill - FillStart),
        FillDirection.Down => new Rect(0, 1 - Fill, 1, Fill - FillStart),
        _ => Rect.Unit,
    };

    private Rect Flipped(Rect uv) => new(FlipX ? uv.Max.X : uv.X, FlipY ? uv.Max.Y : uv.Y, FlipX ? -uv.Width : uv.Width, FlipY ? -uv.Height : uv.Height);

    /// <summary>Draws a part of the picture on a part of the rectangle, both given as fractions.</summary>
    private void AddPart(QuadMesh mesh, TextureRegion region, Rect rect, Rect part, Rect picturePart)
    {
        if (!part.IsEmpty)
            mesh.Add(region.Texture, rect.Part(part), Flipped(region.Uv).Part(picturePart), TintAt(part.Y), TintAt(part.Max.Y));
    }

    private void BuildSliced(QuadMesh mesh, Art art, Rect rect)
    {
        if (rect.IsEmpty)
            return;
        var slice = art.Slice;
        var low = new Vector2(FlipX ? slice.Right : slice.Left, FlipY ? slice.Top : slice.Bottom);
        var high = new Vector2(FlipX ? slice.Left : slice.Right, FlipY ? slice.Bottom : slice.Top);

        var shrink = CornerShrink(low + high);
        var region = art.RenderFor(art.Size * shrink, mesh.Scale);
        var pixels = new Vector2(region.Width, region.Height);
        var (pictureLow, pictureHigh) = (Vector2.Round(low / art.Size * pixels) / pixels, Vector2.Round(high / art.Size * pixels) / pixels);

        var drawn = mesh.Snap(art.Size * shrink) / rect.Size;
        var squeeze = Vector2.Max(Vector2.One, (pictureLow + pictureHigh) * drawn);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, pictureLow * drawn / squeeze, Vector2.One - pictureHigh * drawn / squeeze, Vector2.One];
        ReadOnlySpan<Vector2> pictureCuts = [Vector2.Zero, pictureLow, Vector2.One - pictureHigh, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            AddPart(mesh, region, rect, Cell(cuts, cell % 3, cell / 3), Cell(pictureCuts, cell % 3, cell / 3));
    }

    /// <summary>In a rectangle too small for them the corners shrink on both axes alike, so that a pill stays a pill.</summary>
    private float CornerShrink(Vector2 corners)
    {
        var room = Size / Vector2.Max(corners, Vector2.One);
        return MathF.Min(1, MathF.Ceiling(MathF.Min(room.X, room.Y) * 16) / 16);
    }

    /// <summary>
    /// The world box of what the sprite draws, found where its picture hides a tenth or more of what lies under it: a letter set flush
    /// left in a wide picture ("S" of the grades) ends where its ink does, not at the picture's side. Empty when it draws nothing.
    /// </summary>
    public Rect InkRect
    {
        get
        {
            const int Samples = 64;
            var whole = WorldRect;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var row = 0; row < Samples; row++)
            {
                for (var column = 0; column < Samples; column++)
                {
                    var cell = whole.Size / Samples;
                    var at = whole.Min + new Vector2(column, row) * cell;
                    if (OpacityAt(at + cell / 2) >= 0.1f)
                        (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + cell));
                }
            }
            return min.X > max.X ? default : Rect.FromCorners(min, max);
        }
    }

    /// <summary>How much of what lies under a point on the screen this sprite hides, its tint's own alpha aside.</summary>
    internal float OpacityAt(Vector2 world)
    {
        if (Art is not { } art || Fill <= FillStart)
            return 0;
        var rect = LocalRect;
        if (Fit)
            rect = Rect.FromCenter(rect.Center, art.Size * MathF.Min(rect.Width / art.Size.X, rect.Height / art.Size.Y));
        var whole = WorldRect;
        var local = LocalRect.Min + (world - whole.Min) / whole.Size * LocalRect.Size;
        var along = (local - rect.Min) / rect.Size;
        if (!rect.Contains(local) || FillDirection < FillDirection.Clockwise && !FilledPart().Contains(along))
            return 0;
        if (art.Slice == default)
            return art.OpacityAt(along * art.Size);

        var (low, high) = (new Vector2(art.Slice.Left, art.Slice.Bottom), new Vector2(art.Slice.Right, art.Slice.Top));
        var shrink = CornerShrink(low + high);
        var (fromLow, fromHigh) = ((local - rect.Min) / shrink, (rect.Max - local) / shrink);
        var middle = Vector2.Max(rect.Size / shrink - low - high, new Vector2(1e-3f));
        var point = new Vector2(Unsliced(fromLow.X, fromHigh.X, low.X, high.X, middle.X, art.Size.X), Unsliced(fromLow.Y, fromHigh.Y, low.Y, high.Y, middle.Y, art.Size.Y));
        return art.OpacityAt(point);
    }

    /// <summary>Where a point of a sliced sprite lies in its picture, along one axis: corners keep their size, the middle stretches.</summary>
    private static float Unsliced(float fromLow, float fromHigh, float low, float high, float middle, float natural) =>
        fromLow < low ? fromLow : fromHigh < high ? natural - fromHigh : low + (fromLow - low) / middle * (natural - low - high);

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void BuildPie(QuadMesh mesh, TextureRegion region, Rect rect)
    {
        var uv = Flipped(region.Uv);
        var middle = new Vector2(0.5f);
        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            ReadOnlySpan<Vector2> corners = [middle, Rim((float)octant / Octants), Rim(MathF.Min(Fill, (octant + 1f) / Octants)), middle];
            foreach (var corner in corners)
                mesh.AddCorner(region.Texture, rect.Min + corner * rect.Size, uv.Min + corner * uv.Size, TintAt(corner.Y));
        }
    }

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    private Vector2 Rim(float turns)
    {
        var (x, y) = float.SinCosPi(2 * (FillDirection == FillDirection.Clockwise ? turns : -turns));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
