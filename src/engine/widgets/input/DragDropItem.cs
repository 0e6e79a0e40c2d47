namespace Durvik.Engine;

/// <summary>The movement that picks an item up; any other is left to the list it lies in.</summary>
public enum DragRestriction
{
    None,
    Horizontal,
    Vertical,
    PressAndHold,
}

/// <summary>Lets the pointer carry its node, or a copy of it, and drop it on another. It may be added during the press it serves.</summary>
public class DragDropItem : Component, IDragSource, IDragOwner
{
    /// <summary>A hand pulls a card toward its slot, not along an axis, so a slant of up to 60 degrees still counts.</summary>
    private const float LeastShareOfAxis = 0.5f;

    private const float HoldSeconds = 0.4f;

    private DragDropItem? _carried;
    private Node? _source;
    private (Node? Parent, int Index, Vector3 Position) _home;

    [Setting]
    public DragRestriction Restriction { get; set; }

    /// <summary>Leaves the node where it is and carries a copy.</summary>
    [Setting]
    public bool DragCopy { get; set; }

    public bool IsDragged { get; private set; }

    IDragOwner? IDragSource.TakeDrag(Vector2 travel, bool contested)
    {
        var way = Vector2.Abs(Vector2.Normalize(travel));
        var meant = Restriction switch
        {
            DragRestriction.Horizontal => !contested || way.X >= LeastShareOfAxis,
            DragRestriction.Vertical => !contested || way.Y >= LeastShareOfAxis,
            DragRestriction.PressAndHold => Pointer.RestedSeconds >= HoldSeconds,
            _ => true,
        };
        _carried = null;
        if (meant)
            BeginDrag();
        return _carried;
    }

    void IDragOwner.MoveDrag(Vector2 delta) => OnDragMoved(delta);

    void IDragOwner.ReleaseDrag(Node? surface) => OnDragReleased(surface);

    /// <summary>Runs on the item that was pressed. The hooks below run on the one that is carried.</summary>
    protected virtual void BeginDrag()
    {
        _carried = DragCopy ? Node.Copy(Node.Parent).Get<DragDropItem>()! : this;
        _carried._source = Node;
        if (DragCopy)
            _carried.OnCopied(Node);
        _carried.OnDragBegin();
    }

    protected virtual void OnCopied(Node source) { }

    /// <summary>Lifts the node out of its list, above everything and out of the pointer's way.</summary>
    protected virtual void OnDragBegin()
    {
        IsDragged = true;
        _home = (Node.Parent, Node.SiblingIndex, Node.LocalPosition);
        Node.SetParent(DragDropRoot.Current?.Node ?? Node.GetInParents<UiRoot>()?.Node, keepWorld: true);
        SetColliders(enabled: false);
    }

    protected virtual void OnDragMoved(Vector2 delta) => Node.LocalPosition += new Vector3(delta, 0);

    protected virtual void OnDragReleased(Node? surface)
    {
        surface?.Send<IDropHandler>(handler => handler.OnDropItem(_source!));
        EndDrag();
    }

    /// <summary>A copy is destroyed; the item itself goes back to where it lay.</summary>
    protected void EndDrag()
    {
        IsDragged = false;
        if (_source != Node)
        {
            Node.Destroy();
            return;
        }
        Node.SetParent(_home.Parent, keepWorld: true);
        (Node.SiblingIndex, Node.LocalPosition) = (_home.Index, _home.Position);
        SetColliders(enabled: true);
    }

    private void SetColliders(bool enabled)
    {
        foreach (var box in Node.GetAllInChildren<BoxCollider>())
            box.Enabled = enabled;
    }
}

/// <summary>The node under which dragged items are carried. Its panel's order decides what they are drawn over.</summary>
public sealed class DragDropRoot : Component
{
    public static DragDropRoot? Current { get => field.Live; private set; }

    public Panel Panel => Node.GetOrAdd<Panel>();

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
