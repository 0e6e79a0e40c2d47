namespace Durvik.Engine;

// Shapes that follow a drawn line.
public static partial class Primitives
{
    /// <summary>A closed outline in the x-y plane, given depth along z: blades, shields, wings, leaves.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        var face = Patch(outline);
        var edge = WithNormals([.. face.Positions.Append(face.Positions[0]).Select(point => point.XY)], Crease);
        var wall = Grid(1, edge.Count - 1, (u, v) => (new Vector3(edge[v].Point, (u - 0.5f) * depth), new Vector3(edge[v].Normal, 0)));
        var front = Matrix4x4.CreateTranslation(0, 0, depth / 2);
        return Mesh.Merge([(wall, Matrix4x4.Identity), (face, front), (face, front * Matrix4x4.CreateScale(1, 1, -1))]);
    }

    /// <summary>A closed outline in the x-y plane, filled in and facing +z.</summary>
    public static Mesh Patch(IReadOnlyList<Vector2> outline)
    {
        var turning = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum();
        Vector2[] points = [.. turning < 0 ? outline.Reverse() : outline];
        return new Mesh
        {
            Positions = Array.ConvertAll(points, point => new Vector3(point, 0)),
            Normals = Array.ConvertAll(points, _ => Vector3.Forward),
            Triangles = Triangulate(points),
        };
    }

    /// <summary>A flat circle facing +z, cut into rings so that it can bend.</summary>
    public static Mesh Oval(int sides, int rings) => Mesh.Merge(
        [(Lathe([.. Enumerable.Range(0, rings + 1).Select(ring => new Vector2(0.5f - 0.5f * ring / rings, 0))], sides), Matrix4x4.CreateRotationX(MathF.PI / 2))]);

    /// <summary>A round tube with closed ends through points of (x, y, z, radius): locks of hair, horns, tails, bows.</summary>
    public static Mesh Tube(IReadOnlyList<Vector4> path, int sides)
    {
        List<(Vector4 At, Vector3 Along, Vector3 Side, float Slope)> rings = [];
        var side = Quaternion.LookRotation((path[1] - path[0]).AsVector3()) * Vector3.Right;
        for (var i = 0; i < path.Count; i++)
        {
            var step = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var along = step.AsVector3().Normalized;
            side = (side - along * Vector3.Dot(side, along)).Normalized;
            rings.Add((path[i], along, side, -step.W / MathF.Max(step.AsVector3().Length(), 1e-5f)));
        }

        const float Bulge = 0.6f, Steep = 100;
        rings.Insert(0, rings[0] with { At = new(path[0].AsVector3() - rings[0].Along * path[0].W * Bulge, 0), Slope = -Steep });
        rings.Add(rings[^1] with { At = new(path[^1].AsVector3() + rings[^1].Along * path[^1].W * Bulge, 0), Slope = Steep });
        return Grid(sides, rings.Count - 1, (u, v) =>
        {
            var ring = rings[v];
            var outward = Quaternion.AngleAxis(-360f * u / sides, ring.Along) * ring.Side;
            return (ring.At.AsVector3() + outward * ring.At.W, (outward + ring.Along * ring.Slope).Normalized);
        });
    }

    /// <summary>A curve through the points, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Vector4[] Smooth(IReadOnlyList<Vector4> points, int steps, bool closed = false)
    {
        Vector4 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        var curve = new Vector4[closed ? points.Count * steps : (points.Count - 1) * steps + 1];
        for (var n = 0; n < curve.Length; n++)
        {
            var (i, t) = (n / steps, n % steps / (float)steps);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            curve[n] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Cuts off one convex corner after another, of those that hold no other point.
    private static int[] Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        int[] CornerAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        bool IsLeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
        bool IsEar(int[] c) => IsLeftOf(c[0], c[1], c[2])
            && !left.Except(c).Any(other => IsLeftOf(c[0], c[1], other) && IsLeftOf(c[1], c[2], other) && IsLeftOf(c[2], c[0], other));

        List<int> triangles = [];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            triangles.AddRange(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return [.. triangles];
    }
}
