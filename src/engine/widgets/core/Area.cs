namespace Durvik.Engine;

/// <summary>A rectangle of the UI, in design units around its node: what widgets and panels have in common.</summary>
public abstract class Area : Component, IFollower
{
    [Setting] private Vector2 _size;
    [Setting] private Pivot _pivot = Pivot.Center;
    [Setting] private Dock? _dock;
    private bool _docked;

    /// <summary>An axis set to 0 takes the size of what is shown.</summary>
    public Vector2 Size
    {
        get => Measure(GivenSize);
        set
        {
            if (_size == value)
                return;
            _size = value;
            NoteResize();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The point of the rectangle that lies on the node.</summary>
    public Pivot Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            NoteResize();
        }
    }

    public Dock? Dock
    {
        get => _dock;
        set
        {
            _dock = value;
            Follow();
        }
    }

    /// <summary>Fades this and everything below it.</summary>
    [Setting]
    public float Opacity { get; set; } = 1;

    public Rect LocalRect => RectFor(Size);

    public Rect WorldRect => LocalRect.Transformed(Node.LocalToWorld);

    /// <summary>The size as set or docked, with its zeros.</summary>
    protected Vector2 GivenSize
    {
        get
        {
            // Children wake before their parent, and may ask for its size before it has docked.
            if (_dock is not null && !_docked)
                Follow();
            return _size;
        }
    }

    /// <summary>The size as it stands, without docking or measuring, which must wait until the whole template is built.</summary>
    private protected Vector2 WrittenSize => _size;

    /// <summary>How far scrolling has carried the node from where it rests.</summary>
    private protected virtual Vector2 Scrolled => Vector2.Zero;

    /// <summary>Docks at once; otherwise that happens before the frame is drawn.</summary>
    public void Follow()
    {
        _docked = true;
        if (_dock is null || (_dock.ToScreen ? UiRoot.ScreenRect : Layout.RectAround(Node)) is not { } around)
            return;
        Size = _dock.Stretch(_size, around);
        var resting = Node.LocalPosition.XY - Scrolled;
        Node.LocalPosition = new Vector3(_dock.Place(resting, LocalRect, around) + Scrolled, Node.LocalPosition.Z);
    }

    private protected Rect RectFor(Vector2 size) => Rect.FromCorners(-size * _pivot.Fraction, size * (Vector2.One - _pivot.Fraction));

    /// <summary>Fills in the axes that were given as 0.</summary>
    protected virtual Vector2 Measure(Vector2 given) => given;

    protected override void OnEnable()
    {
        // Once now for whoever wakes next, and again before drawing, as the maker of a template may reset its transform.
        Follow();
        if (_dock is not null)
            Layout.Unsettle(Node);
    }

    /// <summary>To be called when the rectangle may have changed.</summary>
    protected virtual void NoteResize()
    {
        if (!IsAwake)
            return;
        if (_dock is not null || Node.Children.Count > 0)
            Layout.Unsettle(Node);
        Node.Parent?.Get<Table>()?.RepositionLater();
    }
}
