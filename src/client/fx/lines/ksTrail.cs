namespace Durvik.Client;

/// <summary>A ribbon behind a moving point, such as a weapon's. One edge follows the point, and the other lies along its forward axis.</summary>
public sealed partial class ksTrail : Renderer
{
    /// <summary>Newest first.</summary>
    private readonly List<TrailInfo> _lst_trails = [];

    /// <summary>How far apart the edges are, over a point's life.</summary>
    [Setting] private Curve _height_curve = Curve.One;
    [Setting] private Gradient _trail_color = Gradient.White;
    [Setting] private float _life_time = 0.5f;

    /// <summary>The square of the distance that the far edge must cover before a point is added.</summary>
    [Setting] private float _min_distance = 0.2f;
    [Setting] private int _max_trail = 50;
    [Setting] private bool _use_smooth = false;
    [Setting] private bool _use_tail_blend = true;

    /// <summary>Whether the points drift, at <see cref="_vec_follow_dir"/> a second.</summary>
    [Setting] private bool _use_follow = false;
    [Setting] private Vector3 _vec_follow_dir = Vector3.Zero;
    [Setting] private float _random_scale = 0;

    private bool _emit_overwrite;
    private Node? _taget;
    private Routine? _routine;

    public int p_trailIndex { get; private set; } = -1;

    public IReadOnlyList<TrailInfo> Points => _lst_trails;

    private Node Target => _taget.Live ?? Node;

    public void SetTrail(int index, Node taget, Node root)
    {
        Node.SetParent(root);
        (Node.LocalPosition, Node.LocalRotation, Node.Layer) = (Vector3.Zero, Quaternion.Identity, root.Layer);
        (_taget, p_trailIndex) = (taget, index);
    }

    /// <summary>Switched off, it lets the points it has run out.</summary>
    public void EmitTrail(bool is_emit, float trail_life)
    {
        _emit_overwrite = is_emit;
        if (!is_emit)
            return;
        AddPoint();
        _life_time = trail_life;
        _routine?.Stop();
        _routine = Run(ActiveTrail());
    }

    public void ClearTrail()
    {
        _routine?.Stop();
        _lst_trails.Clear();
    }

    public void SetTrailColor(Color color) => Material.Color = color;

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearTrail();
    }

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, float p) =>
        before * ((-0.5f * p + 1) * p - 0.5f) * p + from * ((1.5f * p - 2.5f) * p * p + 1) + to * ((1.5f - p) * p + 0.5f) * p;

    private IEnumerator<Wait> ActiveTrail()
    {
        while (_emit_overwrite || _lst_trails.Count > 0)
        {
            yield return Wait.EndOfFrame;
            if (_emit_overwrite && _lst_trails.Count < _max_trail)
                AddPoint();
            while (_lst_trails is [.., var oldest] && Clock.Time > oldest.time + _life_time)
                _lst_trails.RemoveAt(_lst_trails.Count - 1);
            for (var i = 0; _use_follow && i < _lst_trails.Count; i++)
                _lst_trails[i] = _lst_trails[i] with { point = _lst_trails[i].point + _vec_follow_dir * Clock.Delta };
        }
    }

    private void AddPoint()
    {
        var next = new TrailInfo(Target.Position, Target.Forward, Clock.Time);
        var distance = _lst_trails.Count > 0 ? Vector3.DistanceSquared(_lst_trails[0].Tip, next.Tip) : float.PositiveInfinity;
        if (distance <= _min_distance)
            return;
        if (_random_scale > 0)
            next = next with { point = next.point + Rng.Cosmetic.InsideUnitSphere() * _random_scale };

        if (_use_smooth && _min_distance > 0 && _lst_trails is [var newest, var before, ..])
            AddSpline(before, newest, next, distance / _min_distance);
        else
            _lst_trails.Insert(0, next);
    }

    private void AddSpline(TrailInfo before, TrailInfo from, TrailInfo to, float steps)
    {
        // The count grows with the square of a jump, so a warp or a tiny spacing would ask for millions.
        const int MostAtOnce = 256;
        var stride = MathF.Max(_min_distance, steps / MostAtOnce);
        for (var done = stride; done < steps - stride; done += stride)
        {
            var share = done / steps;
            var point = CatmullRom(before.point, from.point, to.point, share);
            var tip = CatmullRom(before.Tip, from.Tip, to.Tip, share);
            _lst_trails.Insert(0, new TrailInfo(point, (tip - point).Normalized, double.Lerp(from.time, to.time, share)));
        }
    }

    public readonly record struct TrailInfo(Vector3 point, Vector3 dir, double time)
    {
        public Vector3 Tip => point + dir;
    }
}
