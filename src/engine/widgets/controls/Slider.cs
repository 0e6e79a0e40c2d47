namespace Durvik.Engine;

/// <summary>A progress bar that the pointer sets, if its node has a collider.</summary>
public class Slider : ProgressBar, IPressHandler, IDragSource, IDragOwner
{
    public Action? OnDragFinished { get; set; }

    public void OnPress(bool pressed)
    {
        if (pressed)
            FollowPointer();
        else
            OnDragFinished?.Invoke();
    }

    IDragOwner IDragSource.TakeDrag(Vector2 travel, bool contested) => this;

    void IDragOwner.MoveDrag(Vector2 delta) => FollowPointer();

    void IDragOwner.ReleaseDrag(Node? surface) { }

    /// <summary>The value for a pointer that far along the track.</summary>
    protected virtual float ValueAt(float share) => share;

    private void FollowPointer()
    {
        if (!IsRunning || Foreground is not { } fill)
            return;
        var (from, to) = Track(fill);
        Value = ValueAt(Vector2.Dot(Pointer.In(fill.Node) - from, to - from) / Vector2.DistanceSquared(from, to));
    }
}

/// <summary>Shows which part of a list is in view; the foreground is the thumb. It fades away while the whole list is.</summary>
public sealed class ScrollBar : Slider
{
    private const float SmallestThumb = 0.06f;

    /// <summary>The share of the list that is in view.</summary>
    public float ThumbSize
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestThumb, 1);
            Redraw();
        }
    } = 1;

    public override void Redraw()
    {
        Node.Get<Area>()?.Opacity = ThumbSize < 1 ? 1 : 0;
        if (Foreground is not { } thumb)
            return;
        thumb.FillStart = Value * (1 - ThumbSize);
        thumb.Fill = thumb.FillStart + ThumbSize;
    }

    protected override float ValueAt(float share) => ThumbSize < 1 ? (share - ThumbSize / 2) / (1 - ThumbSize) : 0;
}
