using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>A band through some points that always turns its face to the camera. Its texture runs along it in u.</summary>
public abstract class RibbonRenderer : Renderer
{
    [Setting] public float Width { get; set; } = 0.1f;

    /// <summary>The width's factor from the head to the tail.</summary>
    [Setting] public Curve Taper { get; set; } = Curve.One;

    /// <summary>The colour from the head to the tail.</summary>
    [Setting] public Gradient Tint { get; set; } = Gradient.White;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Count > 0 ? PointAt(0).Position : Node.Position, Vector3.Zero);
            for (var i = 1; i < Count; i++)
                bounds = bounds.Including(PointAt(i).Position);
            return bounds with { Size = bounds.Size + new Vector3(WorldWidth) };
        }
    }

    protected abstract int Count { get; }

    private float WorldWidth => Width * MathF.Abs(Node.WorldScale.X);

    /// <summary>A point in the world, counted from the head, and how far it is towards the tail, from 0 to 1.</summary>
    protected abstract (Vector3 Position, float Along) PointAt(int index);

    protected override void Draw(DrawList list, Material material)
    {
        using var quads = Scratch<Vertex>.Rent();
        for (var i = 1; i < Count; i++)
        {
            var (from, to) = (EdgesAt(i - 1, list.Camera), EdgesAt(i, list.Camera));
            quads.List.AddRange([from.Left, from.Right, to.Right, to.Left]);
        }
        list.AddQuads(CollectionsMarshal.AsSpan(quads.List), null, material);
    }

    private (Vertex Left, Vertex Right) EdgesAt(int index, Camera camera)
    {
        var (point, along) = PointAt(index);
        var heading = PointAt(Math.Min(index + 1, Count - 1)).Position - PointAt(Math.Max(index - 1, 0)).Position;
        var sight = camera.Orthographic ? camera.Node.Forward : point - camera.Node.Position;
        var side = Vector3.Cross(heading.Normalized, sight).Normalized * WorldWidth * Taper.At(along) / 2;
        var color = Tint.At(along).Packed;
        return (new Vertex(point - side, new Vector2(along, 0), color), new Vertex(point + side, new Vector2(along, 1), color));
    }
}

/// <summary>A ribbon through points that are given.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Setting] public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in the world, where otherwise they move with the node.</summary>
    [Setting] public bool WorldSpace { get; set; }

    protected override int Count => Points.Count;

    protected override (Vector3 Position, float Along) PointAt(int index) =>
        (WorldSpace ? Points[index] : Node.ToWorld(Points[index]), index / MathF.Max(1, Count - 1));
}

/// <summary>A ribbon along the way its node has come.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, double Time)> _passed = [];

    /// <summary>The game seconds for which a point stays.</summary>
    [Setting] public float Life { get; set; } = 0.3f;

    /// <summary>The least distance between two points, in the node's units.</summary>
    [Setting] public float Spacing { get; set; } = 0.1f;

    [Setting] public bool Emitting { get; set; } = true;

    protected override int Count => _passed.Count + (Emitting ? 1 : 0);

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => _passed.Clear();

    protected override (Vector3 Position, float Along) PointAt(int index)
    {
        if (Emitting && index == 0)
            return (Node.Position, 0);
        var (position, time) = _passed[Count - 1 - index];
        return (position, Scalar.InverseLerp(0, Life, (float)(Clock.Time - time)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (_passed.Count > 0 && Clock.Time - _passed[0].Time > Life)
            _passed.RemoveAt(0);
        if (Emitting && (_passed.Count == 0 || Vector3.Distance(_passed[^1].Position, Node.Position) > Spacing * MathF.Abs(Node.WorldScale.X)))
            _passed.Add((Node.Position, Clock.Time));
    }
}
