namespace Durvik.Engine;

/// <summary>An object of the world: a named place in the tree that carries components.</summary>
public sealed partial class Node : IDestroyable
{
    private readonly List<Node> _children = [];
    private bool _active;
    private int _layer;

    public Node(string name = "Node", Node? parent = null) : this(name, parent, active: true) { }

    internal Node(string name, Node? parent, bool active)
    {
        Name = name;
        _active = active;
        Link(parent.Live);
        _layer = Parent?.Layer ?? 0;
        ActiveInTree = active && (Parent?.ActiveInTree ?? true);
    }

    internal static event Action<Node>? Reparented;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>0 to 31. Cameras and ray queries choose by layer. A new node takes its parent's.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            _layer = value;
            World.NoteTreeChange();
        }
    }

    /// <summary>This node's own switch. It shows and runs only when its ancestors are on too: see <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>A persistent top-level node survives scene changes, with all below it.</summary>
    public bool Persistent { get; set; }

    public bool IsDestroyed { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            World.NoteTreeChange();
        }
    }

    private List<Node> Siblings => Parent?._children ?? World.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local transform unless told to keep its place in the world.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent = parent.Live;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put below itself");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Link(parent);
        Invalidate();
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
        Reparented?.Invoke(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerInTree(layer);
    }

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

    public override string ToString() => Name;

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

    private void Link(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        World.NoteTreeChange();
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
