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

    /// <summary>This node and all below it, depth-first in child order.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);
}
