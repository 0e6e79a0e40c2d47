namespace Durvik.Engine;

/// <summary>A rectangle of the UI. A plain one draws nothing: it is a box to dock in, a cell, a click area, or a group to fade.</summary>
public class Widget : Area
{
    [Setting] private Color _color = Color.White;
    [Setting] private int _depth;

    public Color Color
    {
        get => _color;
        set
        {
            if (_color.WithAlpha(1) != value.WithAlpha(1))
                NoteRestyle();
            _color = value;
        }
    }

    /// <summary>Of its own picture alone, if it has one; of all that lies below it otherwise.</summary>
    [Setting]
    public float Alpha
    {
        get => _color.A;
        set => _color.A = Scalar.Clamp01(value);
    }

    /// <summary>Widgets are drawn in tree order. This lifts one, with all below it, over others of its panel, or sinks it.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            World.NoteTreeChange();
        }
    }

    /// <summary>Keeps a collider of its own size on the node, so that it takes the pointer. It is there before the node first shows.</summary>
    [Setting]
    public bool Hit
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                FitCollider();
            else if (value)
                Layout.FitCollider(Node, RectFor(WrittenSize));
        }
    }

    internal void FitCollider()
    {
        if (Hit)
            Layout.FitCollider(Node, LocalRect);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FitCollider();
    }

    protected override void NoteResize()
    {
        base.NoteResize();
        NoteRestyle();
        if (Hit && IsAwake)
            FitCollider();
    }

    /// <summary>To be called when the picture has changed.</summary>
    protected virtual void NoteRestyle() { }
}
