namespace Durvik.Engine;

/// <summary>On the row container of a scroll view: brings one child to the middle of the view after each drag, as pages do.</summary>
public sealed class CenterOnChild : Component
{
    [Setting]
    public float Strength { get; set; } = 8;

    public Node? Centered { get => field.Live; private set; }

    /// <summary>Told of the child as the move toward it begins.</summary>
    public Action<Node>? OnCenter { get; set; }

    public Action? OnFinished { get; set; }

    internal ScrollView? View => Node.GetInParents<ScrollView>();

    private IEnumerable<Node> Shown => Node.Children.Where(child => child.Active);

    public void CenterOn(Node child)
    {
        if (View is not { } view)
            return;
        Centered = child;
        Spring.Begin(view.Node, view.Node.LocalPosition + new Vector3(WayTo(child, view), 0), Strength, () => OnFinished?.Invoke());
        OnCenter?.Invoke(child);
    }

    /// <summary>Centres the child that would be nearest after the content had moved on by <paramref name="fling"/>.</summary>
    public void Recenter(Vector2 fling = default)
    {
        if (View is { } view && Shown.MinBy(child => Vector2.Distance(WayTo(child, view), fling)) is { } nearest)
            CenterOn(nearest);
    }

    internal void Step(int children)
    {
        var shown = Shown.ToList();
        if (shown.Count > 0)
            CenterOn(shown[Math.Clamp(Math.Max(shown.IndexOf(Centered!), 0) + children, 0, shown.Count - 1)]);
    }

    private static Vector2 WayTo(Node child, ScrollView view) => (view.Panel.ClipRect.Center - view.Node.ToLocal(child.Position).XY) * view.Axes;
}
