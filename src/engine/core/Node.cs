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

    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerInTree(layer);
    }

    public override string ToString() => Name;

    private void Link(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        World.NoteTreeChange();
    }
}
