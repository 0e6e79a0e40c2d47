namespace Durvik.Engine;

public enum Movement
{
    Horizontal,
    Vertical,
    Unrestricted,
}

/// <summary>Scrolls what lies below its node inside the view of the panel on that node.</summary>
public sealed partial class ScrollView : Component
{
    private bool _movingBars;

    [Setting]
    public Movement Movement { get; set; } = Movement.Vertical;

    /// <summary>Where the content starts, and where it rests while it is smaller than the view.</summary>
    [Setting]
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>
    /// Room kept before the start of the content (above it, or left of a sideways one), for what stands out of its first row:
    /// a badge worn over a card's corner is measured with the card, so without it the badge would sit in the fading edge.
    /// </summary>
    [Setting]
    public float Lead { get; set; }

    [Setting]
    public ProgressBar? HorizontalBar { get; set; }

    [Setting]
    public ProgressBar? VerticalBar { get; set; }

    public Panel Panel => field ??= Node.GetOrAdd<Panel>();

    public bool CanMoveHorizontally => Movement != Movement.Vertical;

    public bool CanMoveVertically => Movement != Movement.Horizontal;

    /// <summary>The rectangle around all that shows in it, in the panel's space. Measured when asked, so it is never stale.</summary>
    public Rect Bounds => ContentBounds() ?? default;

    public bool HasRoomToScroll => Vector2.Max(Bounds.Size - Inner.Size - Vector2.One, Vector2.Zero) * Axes != Vector2.Zero;

    internal Vector2 Axes => new(CanMoveHorizontally ? 1 : 0, CanMoveVertically ? 1 : 0);

    /// <summary>The view without its fading edges.</summary>
    private Rect Inner => Panel.ClipRect.Grown(-Panel.Softness);

    /// <summary>
    /// Stops any movement and goes to the start. Content that rests in the middle of a view it fits starts at its top, or its left, on a
    /// side where it runs past the view: its middle is no place to start reading, and would leave its first row cut.
    /// </summary>
    public void ResetPosition()
    {
        var start = ContentPivot.Fraction;
        var over = ContentBounds() is { } bounds ? bounds.Size - Inner.Size : Vector2.Zero;
        if (start.X == 0.5f && over.X > 1 && CanMoveHorizontally)
            start.X = 0;
        if (start.Y == 0.5f && over.Y > 1 && CanMoveVertically)
            start.Y = 1;
        SetDragAmount(start.X, 1 - start.Y);
    }

    /// <summary>Goes to a place given from 0 at the left and top to 1 at the right and bottom.</summary>
    public void SetDragAmount(float x, float y, bool updateBars = true)
    {
        Stop();
        if (ContentBounds() is { } bounds)
        {
            var share = new Vector2(x, 1 - y);
            Panel.ScrollBy((Inner.Min + Inner.Size * share - (bounds.Min + bounds.Size * share)) * Axes);
        }
        if (updateBars)
            UpdateScrollBars();
    }

    /// <summary>Brings content that has left an edge of the view back to it.</summary>
    /// <returns>Whether it had.</returns>
    public bool RestrictWithinBounds(bool instant, bool horizontal = true, bool vertical = true)
    {
        var way = WayBack() * new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0);
        if (way.LengthSquared() < 0.01f)
            return false;
        if (instant)
        {
            Stop();
            MoveRelative(way);
        }
        else
        {
            Spring.Begin(Node, Node.LocalPosition + new Vector3(way, 0), SpringBack);
        }
        return true;
    }

    public void MoveRelative(Vector2 distance)
    {
        Panel.ScrollBy(distance);
        UpdateScrollBars();
    }

    public void UpdateScrollBars()
    {
        if ((HorizontalBar ?? VerticalBar) is null)
            return;
        var (bounds, view) = (Bounds, Inner);
        _movingBars = true;
        ShowOn(HorizontalBar, view.X - bounds.X, view.Width, bounds.Width);
        ShowOn(VerticalBar, bounds.Max.Y - view.Max.Y, view.Height, bounds.Height);
        _movingBars = false;
    }

    protected override void OnAwake()
    {
        Panel.Clips |= Panel.Dock is not null || Panel.Size != Vector2.Zero;
        HorizontalBar?.Changed += FollowBars;
        VerticalBar?.Changed += FollowBars;
    }

    protected override void OnStart() => UpdateScrollBars();

    private void ShowOn(ProgressBar? bar, float passed, float view, float content)
    {
        // A bar that was cut loose from this view belongs to a recycled list, which alone knows its whole length.
        if (bar?.Changed is null)
            return;
        bar.Value = content > view ? passed / (content - view) : 0;
        (bar as ScrollBar)?.ThumbSize = content > view ? view / content : 1;
    }

    private void FollowBars()
    {
        if (!_movingBars && HasRoomToScroll)
            SetDragAmount(HorizontalBar?.Value ?? 0, VerticalBar?.Value ?? 0, updateBars: false);
    }

    /// <summary>How far the content must move to leave no gap at an edge.</summary>
    private Vector2 WayBack()
    {
        if (ContentBounds() is not { } bounds)
            return Vector2.Zero;
        var (view, pivot) = (Inner, ContentPivot.Fraction);
        var spare = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        bounds = Rect.FromCorners(bounds.Min - spare * pivot, bounds.Max + spare * (Vector2.One - pivot));
        return (Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero)) * Axes;
    }

    /// <summary>What shows below the node, with the lead before it.</summary>
    private Rect? ContentBounds()
    {
        if (Layout.BoundsOfChildren(Node) is not { } bounds)
            return null;
        return Lead <= 0 ? bounds
            : Movement == Movement.Horizontal ? Rect.FromCorners(bounds.Min - new Vector2(Lead, 0), bounds.Max)
            : Rect.FromCorners(bounds.Min, bounds.Max + new Vector2(0, Lead));
    }
}
