namespace Durvik.Engine;

/// <summary>On the row container of a scroll view: lines its children up and carries those that leave the view round to its other side.</summary>
public sealed class WrapContent : Component
{
    private Vector2? _wrappedAt;

    [Setting]
    public float ItemSize { get; set; } = 100;

    /// <summary>The places there are, counted from the container's origin rightward or downward. Equal limits make it endless.</summary>
    [Setting]
    public int MinIndex { get; set; }

    [Setting]
    public int MaxIndex { get; set; }

    /// <summary>Fills a child for a new place: the child, its index among the children, and the place.</summary>
    public Action<Node, int, int>? OnInitializeItem { get; set; }

    private ScrollView? View => Node.GetInParents<ScrollView>();

    /// <summary>Puts every child at its place nearest the view, and has it filled.</summary>
    public void Wrap() => Wrap(refill: true);

    protected override void OnLateFrame()
    {
        if (View?.Panel.ClipOffset != _wrappedAt)
            Wrap(refill: _wrappedAt is null);
    }

    private void Wrap(bool refill)
    {
        if (View is not { } view)
            return;
        _wrappedAt = view.Panel.ClipOffset;
        var count = Node.Children.Count;
        var step = view.CanMoveHorizontally ? Vector3.Right : Vector3.Down;
        var middle = Vector3.Dot(Node.ToLocal(view.Node.ToWorld(new Vector3(view.Panel.ClipRect.Center, 0))), step) / ItemSize;
        var first = (int)MathF.Round(middle - (count - 1) / 2f);
        if (MinIndex != MaxIndex)
            first = Math.Max(MinIndex, Math.Min(first, MaxIndex - count + 1));

        for (var place = first; place < first + count; place++)
        {
            var index = (int)Scalar.Repeat(place, count);
            var (child, position) = (Node.Children[index], step * place * ItemSize);
            if (!refill && child.LocalPosition == position)
                continue;
            child.LocalPosition = position;
            child.Active = MinIndex == MaxIndex || place <= MaxIndex;
            if (child.Active)
                OnInitializeItem?.Invoke(child, index, place);
        }
    }
}
