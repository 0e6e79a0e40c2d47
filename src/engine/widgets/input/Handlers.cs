namespace Durvik.Engine;

// The pointer's messages go to every such component on the node whose collider it picked, and to none on a hidden node.

public interface IPressHandler
{
    /// <summary>The release goes to the node that was pressed, wherever the pointer is by then.</summary>
    void OnPress(bool pressed);
}

public interface IClickHandler
{
    /// <summary>Follows the release of a press that dragged nothing and ended on the same node.</summary>
    void OnClick();
}

/// <summary>Hears how the pointer moves after pressing this node, whether it scrolls a list, carries a card or does nothing.</summary>
public interface IDragHandler
{
    void OnDragStart() { }

    /// <param name="delta">In design units.</param>
    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }
}

public interface IDropHandler
{
    /// <param name="item">The node that was picked up, not its copy.</param>
    void OnDropItem(Node item);
}

public interface ISelectHandler
{
    /// <summary>A node is selected from its press until a press anywhere else.</summary>
    void OnSelect(bool selected);
}

/// <summary>A component that may take a drag that began on its node away from the scroll view around it.</summary>
public interface IDragSource
{
    /// <param name="travel">From the press to here, in design units.</param>
    /// <param name="contested">Whether a scroll view would take the drag otherwise.</param>
    /// <returns>What follows the pointer from now on; null to pass.</returns>
    IDragOwner? TakeDrag(Vector2 travel, bool contested);
}

/// <summary>The one thing that a drag moves. It keeps the drag even when the pressed node is hidden or recycled.</summary>
public interface IDragOwner : IDestroyable
{
    void MoveDrag(Vector2 delta);

    /// <param name="surface">The node under the pointer.</param>
    void ReleaseDrag(Node? surface);
}
