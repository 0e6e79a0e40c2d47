namespace Durvik.Engine;

/// <summary>Packs children of any size. It also lays out by itself when a widget among its children changes size, as a label does with its text.</summary>
public sealed class Table : Arranger
{
    /// <summary>Between columns, and between lines.</summary>
    [Setting]
    public Vector2 Gap { get; set; }

    /// <summary>Where a child lies in a cell that is larger than itself.</summary>
    [Setting]
    public Pivot Align { get; set; } = Pivot.Center;

    protected override void Arrange(List<Node> children)
    {
        var (columns, lines) = Shape(children.Count);
        using var rects = Scratch<Rect>.Rent();

        // Each first holds the size of the column or line before it, and then, summed up, where its own begins.
        Span<float> lefts = stackalloc float[columns + 1];
        Span<float> tops = stackalloc float[lines + 1];
        for (var i = 0; i < children.Count; i++)
        {
            var (column, line) = CellOf(i);
            var rect = Layout.BoundsOf(children[i], Node)?.Moved(-children[i].LocalPosition.XY) ?? default;
            rects.List.Add(rect);
            lefts[column + 1] = MathF.Max(lefts[column + 1], rect.Width + Gap.X);
            tops[line + 1] = MathF.Max(tops[line + 1], rect.Height + Gap.Y);
        }
        SumUp(lefts);
        SumUp(tops);

        var corner = CornerOf(new Vector2(lefts[^1], tops[^1]) - Gap);
        for (var i = 0; i < children.Count; i++)
        {
            var (column, line) = CellOf(i);
            var cell = Rect.FromCorners(new Vector2(lefts[column], Gap.Y - tops[line + 1]), new Vector2(lefts[column + 1] - Gap.X, -tops[line]));
            children[i].LocalPosition = new Vector3(corner + cell.PointAt(Align) - rects.List[i].PointAt(Align), children[i].LocalPosition.Z);
        }
    }

    private static void SumUp(Span<float> sizes)
    {
        for (var i = 1; i < sizes.Length; i++)
            sizes[i] += sizes[i - 1];
    }
}
