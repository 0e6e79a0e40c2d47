namespace Durvik.Client;

/// <summary>Lets the pointer carry a copy of a card. What it is dropped on hears <see cref="IDropHandler"/> with the original.</summary>
public class ksUIDragDropItem : DragDropItem
{
    /// <summary>Runs on the original, once the copy exists.</summary>
    public Callback? _on_drag_start;

    public ksUIDragDropItem() => DragCopy = true;

    /// <summary>The copy that is being carried.</summary>
    public static Node? _drag_item { get => field.Live; private set; }

    /// <summary>On a copy: the card it was made from.</summary>
    public Node? _original { get => field.Live; private set; }

    protected override void BeginDrag()
    {
        _drag_item?.Destroy();
        base.BeginDrag();
        _on_drag_start?.Invoke();
    }

    protected override void OnCopied(Node source) => _original = source;

    protected override void OnDragBegin()
    {
        base.OnDragBegin();
        _drag_item = Node;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drag);
    }

    protected override void OnDragMoved(Vector2 delta) => Node.LocalPosition = new Vector3(Pointer.In(Node.Parent!), 0);

    protected override void OnDragReleased(Node? surface)
    {
        _drag_item = null;
        base.OnDragReleased(surface);
    }
}

/// <summary>Unless <see cref="action"/> is set, switching it off during a drag leaves the list following the pointer.</summary>
public sealed class ksUIDragScrollView : DragScroll
{
    [Setting] public bool action;

    protected override void OnDisable()
    {
        if (action)
            base.OnDisable();
    }
}
