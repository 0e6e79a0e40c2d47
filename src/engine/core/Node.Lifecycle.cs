namespace Durvik.Engine;

// Showing, hiding and ending a subtree.
public sealed partial class Node
{
    /// <summary>Destroys this node and all below it when the frame ends; until then they are as they were.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Dissolve();
        Siblings.Remove(this);
        Parent = null;
        World.NoteTreeChange();
    }

    /// <summary>Makes the children of this sleeping holder top-level nodes, wakes them together, and ends the holder.</summary>
    internal void ReleaseChildren()
    {
        List<Component> touched = [];
        foreach (var child in _children)
        {
            child.Link(null);
            child.SpreadActivity(touched);
        }
        _children.Clear();
        DestroyNow();
        foreach (var component in touched)
            component.Refresh();
    }

    private void Dissolve()
    {
        while (_components.Count > 0)
            _components[0].DestroyNow();
        IsDestroyed = true;
        while (_children.Count > 0)
        {
            var child = _children[^1];
            _children.RemoveAt(_children.Count - 1);
            child.Dissolve();
            child.Parent = null;
        }
    }

    // The flags of the whole subtree are set before any hook runs, so that a hook sees a settled tree.
    // Children come before their parent, so that a screen can use its widgets when it wakes.
    private void RefreshActivity()
    {
        World.NoteTreeChange();
        using var touched = Scratch<Component>.Rent();
        SpreadActivity(touched.List);
        foreach (var component in touched.List)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> touched)
    {
        var active = _active && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        foreach (var child in _children)
            child.SpreadActivity(touched);
        touched.AddRange(_components);
    }
}
