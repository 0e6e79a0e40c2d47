namespace Durvik.Engine;

/// <summary>A group of widgets that fades as one, may be cut off at its rectangle, and may have a place of its own in the draw order.</summary>
public sealed class Panel : Area
{
    public const int BaseOrder = 3000;

    [Setting] private int? _order;

    /// <summary>
    /// Higher orders are drawn later and picked first; effects are drawn between them by their render queue. A panel that
    /// is given neither an order nor a raise shares the order of the panel above it, and is drawn there in tree order.
    /// </summary>
    public int Order
    {
        get => _order ?? (Node.Parent?.GetInParents<Panel>()?.Order ?? BaseOrder) + Raise;
        set
        {
            _order = value;
            World.NoteTreeChange();
        }
    }

    /// <summary>In place of an order: how far above the panel around it this one is drawn.</summary>
    [Setting]
    public int Raise { get; init; }

    [Setting]
    public float Alpha
    {
        get => Opacity;
        set => Opacity = Scalar.Clamp01(value);
    }

    /// <summary>Whether what lies outside <see cref="ClipRect"/> is neither drawn nor picked. A scroll view switches it on.</summary>
    [Setting]
    public bool Clips { get; set; }

    /// <summary>The width of the fade at the left and right, and at the top and bottom.</summary>
    [Setting]
    public Vector2 Softness { get; set; }

    /// <summary>Scrolling moves the node one way and this the other, so that the view stays where it is.</summary>
    [Setting]
    public Vector2 ClipOffset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnClipMove?.Invoke(this);
        }
    }

    public Action<Panel>? OnClipMove { get; set; }

    /// <summary>The view in the node's space: <see cref="Area.LocalRect"/> moved by the clip offset.</summary>
    public Rect ClipRect => LocalRect.Moved(ClipOffset);

    internal bool HasOwnOrder => _order is not null || Raise != 0;

    private protected override Vector2 Scrolled => -ClipOffset;

    // A panel with an order of its own is a screen or a layer of one; once it is gone, what only it showed can be given back.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_order is not null)
            Atlas.NoteScreenOpened();
    }

    protected override void OnDisable()
    {
        if (_order is not null)
            Atlas.NoteScreenClosed();
    }

    /// <summary>Puts the node at a local position and leaves the view where it is.</summary>
    public void ScrollTo(Vector3 position)
    {
        var moved = position - Node.LocalPosition;
        Node.LocalPosition = position;
        ClipOffset -= moved.XY;
    }

    public void ScrollBy(Vector2 distance) => ScrollTo(Node.LocalPosition + new Vector3(distance, 0));

    /// <summary>What the panels above an effect leave of it, so that the sparkle on a card ends where its list does.</summary>
    internal static Clip? ClipOver(Node node) =>
        node.GetInParents<UiRoot>()?.Node.Layer == node.Layer && View.Of(node) is { Clipped: true } view ? new Clip(view.Rect, view.Softness) : null;

    /// <summary>Whether any of the widget lies in the view.</summary>
    public bool IsVisible(Area widget) => !Clips || widget.WorldRect.Overlaps(ClipRect.Transformed(Node.LocalToWorld));
}
