namespace Durvik.Engine;

// Finding nodes by name and walking a subtree.
public sealed partial class Node
{
    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name, depth-first in child order, this one included, hidden or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Follows names joined by '/', each a direct child of the one before.</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>
    /// The first node of that name, depth-first in child order, this one included, that is active itself or, with a path, whose node
    /// at the end of that path of direct children is active; that node. Walked in place, as it runs over the whole world.
    /// </summary>
    internal Node? FindActive(string name, string? path)
    {
        if (Name == name && (path is null ? this : Child(path)) is { ActiveInTree: true } found)
            return found;
        foreach (var child in _children)
        {
            if (child.FindActive(name, path) is { } below)
                return below;
        }
        return null;
    }

    /// <summary>This node and all below it, depth-first in child order.</summary>
    public IEnumerable<Node> Subtree()
    {
        // One stack rather than an iterator within an iterator for each level, whose every step would climb back through them all.
        Stack<Node> ahead = new([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                ahead.Push(node._children[i]);
        }
    }
}
