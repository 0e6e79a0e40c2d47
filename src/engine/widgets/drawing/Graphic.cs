namespace Durvik.Engine;

/// <summary>A widget that draws something. Its quads are made when it first comes into view and again only after it changes.</summary>
public abstract class Graphic : Widget
{
    private const float Invisible = 0.004f;

    private QuadMesh? _mesh;
    private int _generation;
    private int _givenBack;
    private int _aheadIn;
    private View _view;
    private bool _inView;

    [Setting]
    public bool Grayed { get; set => Restyle(ref field, value); }

    [Setting]
    public bool Brightened { get; set => Restyle(ref field, value); }

    /// <summary>Adds its light to what lies behind it, as a glow does.</summary>
    [Setting]
    public bool Additive { get; set => Restyle(ref field, value); }

    /// <summary>Tints the bottom edge; the tint fades out toward the top.</summary>
    [Setting]
    public Color Gradient { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>The same for the top edge.</summary>
    [Setting]
    public Color GradientTop { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Null draws it the usual way, in one batch with its neighbours.</summary>
    [Setting]
    public Material? Material { get; set; }

    /// <summary>The colour without its alpha, which is applied as the quads are drawn so that fading remakes nothing.</summary>
    protected Color Tint => Color.WithAlpha(1);

    private VertexStyle Style =>
        (Grayed ? VertexStyle.Gray : 0) | (Brightened ? VertexStyle.Bright : 0) | (Additive ? VertexStyle.Additive : 0);

    /// <param name="unit">The length of a design unit in the world.</param>
    /// <returns>Whether it asked for pictures that are not painted yet, and must build again once they are.</returns>
    internal bool Prepare(in View view, float unit)
    {
        _view = view;
        _inView = IsRunning && view.Alpha * Alpha > Invisible && WorldRect.Overlaps(view.Rect);
        if (!_inView)
            return false;

        ref readonly var toWorld = ref Node.LocalToWorld;
        var scale = UiRoot.PixelsPerUnit * DetailFor(new Vector2(toWorld.M21, toWorld.M22).Length() / unit);
        _mesh ??= new QuadMesh();
        var isGivenBack = _givenBack != Atlas.GivenBack && _mesh.DrawsGivenBack;
        _givenBack = Atlas.GivenBack;
        if (_generation == Atlas.Generation && _mesh.Scale == scale && !isGivenBack)
            return false;
        _generation = Atlas.Generation;
        var noted = PaintBatch.Noted;
        _mesh.Begin(scale, Style);
        Build(_mesh);
        return PaintBatch.Noted != noted;
    }

    /// <summary>
    /// Whether it may show soon with pictures nobody has painted for the atlas as it is: it was not built since the atlas was last
    /// emptied, since it is out of sight or new, nor painted ahead.
    /// </summary>
    internal bool IsDueAhead => Enabled && _generation != Atlas.Generation && _aheadIn != Atlas.Generation;

    /// <summary>Builds into a mesh that is thrown away, so that what it would ask for is noted and painted ahead.</summary>
    /// <param name="unit">The length of a design unit in the world.</param>
    internal void BuildAhead(QuadMesh scratch, float unit)
    {
        _aheadIn = Atlas.Generation;
        ref readonly var toWorld = ref Node.LocalToWorld;
        var shown = new Vector2(toWorld.M21, toWorld.M22).Length() / unit;

        // A popup that grows in from nothing is painted for the size it comes to rest at.
        scratch.Begin(UiRoot.PixelsPerUnit * DetailFor(shown < 0.6f ? 1 : shown), Style);
        try
        {
            Build(scratch);
        }
        catch (Exception)
        {
            // One that has not started may lack what it builds from; it builds, and meets any fault, when it shows.
        }
    }

    /// <summary>Builds again at the same scale, once what it asked for is painted.</summary>
    internal void Rebuild()
    {
        _mesh!.Begin(_mesh.Scale, Style);
        Build(_mesh);
    }

    /// <param name="corner">The window's lower left corner in the world.</param>
    /// <param name="pixel">The length of a window pixel in the world.</param>
    internal void Draw(DrawList list, Vector2 corner, float pixel)
    {
        if (!_inView)
            return;
        var toWorld = Node.LocalToWorld;
        var onGrid = corner + Vector2.Round((toWorld.Translation.XY - corner) / pixel + new Vector2(0.01f)) * pixel;
        toWorld.Translation = new Vector3(onGrid, toWorld.M43);
        list.Clip = _view.Clipped ? new Clip(_view.Rect, _view.Softness) : null;
        _mesh!.Draw(list, toWorld, _view.Alpha * Alpha, Material);
        if (IsOpaque && Covers(Rect.FromCorners(corner, corner + Screen.Size * pixel)))
            list.HideWhatIsUnder();
    }

    /// <summary>Whether its whole rectangle is drawn, in colours that let nothing behind them through.</summary>
    protected virtual bool IsOpaque => false;

    /// <summary>Whether it is drawn fully over that rectangle of the world, unfaded and unclipped.</summary>
    private bool Covers(Rect window)
    {
        var shown = _view.Clipped ? Rect.FromCorners(_view.Rect.Min + _view.Softness, _view.Rect.Max - _view.Softness) : window;
        return _view.Alpha * Alpha >= 1 && !Additive && Material is null && Gradient.A >= 1 && GradientTop.A >= 1
            && WorldRect.Contains(window) && shown.Contains(window);
    }

    protected abstract void Build(QuadMesh mesh);

    protected sealed override void NoteRestyle() => _generation = 0;

    /// <summary>The tint at a height from 0 at the bottom to 1 at the top.</summary>
    protected Color TintAt(float height) => Tint * Color.Lerp(Gradient, GradientTop, height);

    /// <returns>Whether the value is new.</returns>
    protected bool Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        NoteRestyle();
        return true;
    }

    /// <summary>For a picture's size: an axis given as 0 follows the other in proportion, or both are natural.</summary>
    private protected static Vector2 Proportional(Vector2 given, Vector2 natural) => (given.X > 0, given.Y > 0) switch
    {
        (true, true) => given,
        _ when natural.X * natural.Y == 0 => given,
        (true, false) => natural * (given.X / natural.X),
        (false, true) => natural * (given.Y / natural.Y),
        _ => natural,
    };

    // Coarse steps, so that a scale tween does not paint the picture anew in every frame.
    private static float DetailFor(float scale) => scale switch
    {
        < 0.6f => 0.5f,
        < 1.3f => 1,
        < 2.4f => 2,
        _ => 3,
    };
}
