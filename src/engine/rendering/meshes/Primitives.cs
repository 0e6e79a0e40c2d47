namespace Durvik.Engine;

/// <summary>The shapes models are made of: white, centred on the origin and, where no size is given, filling a unit cube.</summary>
public static partial class Primitives
{
    /// <summary>Corners sharper than this many degrees stay sharp in the shading.</summary>
    private const float Crease = 55;

    public static Mesh Sphere(int sides)
    {
        var sphere = Lathe([.. Arc(Vector2.Zero, 0.5f, -90, 90, Math.Max(3, (sides + 1) / 2))], sides, crease: 180);
        var innerRadius = 0.49f * MathF.Pow(MathF.Cos(MathF.PI / sides), 2);
        sphere.Cores = [new Core(Matrix4x4.CreateScale(1 / innerRadius), 0)];
        return sphere;
    }

    public static Mesh Cone(int sides) => Cylinder(sides, top: 0);

    /// <param name="top">The top's width, as a share of the bottom's.</param>
    public static Mesh Cylinder(int sides, float top = 1) => Lathe([new(0, -0.5f), new(0.5f, -0.5f), new(top / 2, 0.5f), new(0, 0.5f)], sides);

    public static Mesh Capsule(float width, float height, int sides)
    {
        var end = new Vector2(0, MathF.Max(0, height - width) / 2);
        var steps = Math.Max(2, sides / 4);
        return Lathe([.. Arc(-end, width / 2, -90, 0, steps), .. Arc(end, width / 2, 0, 90, steps)], sides, crease: 180);
    }

    /// <summary>A ring lying flat; the diameter is measured through the middle of its tube.</summary>
    public static Mesh Torus(float diameter, float thickness, int sides, float sweep = 360) =>
        Lathe([.. Arc(new Vector2(diameter / 2, 0), thickness / 2, -180, 180, Math.Max(5, sides / 3))], sides, sweep, crease: 180);

    /// <summary>A flat circle facing up.</summary>
    public static Mesh Disc(int sides)
    {
        var disc = Lathe([new(0.5f, 0), new(0, 0)], sides);
        disc.Uv = Array.ConvertAll(disc.Positions, point => new Vector2(point.X + 0.5f, point.Z + 0.5f));
        return disc;
    }

    /// <summary>Upright and facing -z, as a camera at rest sees it; cut into strips from bottom to top so that it can bend.</summary>
    public static Mesh Quad(int strips = 1) => Grid(1, strips, (u, v) => (new Vector3(u - 0.5f, v / (float)strips - 0.5f, 0), Vector3.Back));

    public static Mesh RoundedBox(Vector3 size, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);

        // Each face reaches half-way round its edges, and flat up to where the rounding starts.
        int[] sign = radius > 0 ? [-1, -1, 1, 1] : [-1, 1];
        int[] lean = radius > 0 ? [-1, 0, 0, 1] : [0, 0];
        var builder = new MeshBuilder();
        foreach (var turn in new Vector3[] { new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0) }.Select(Quaternion.Euler))
        {
            builder.Add(Grid(sign.Length - 1, sign.Length - 1, (u, v) =>
            {
                var normal = (turn * new Vector3(lean[u], lean[v], -1)).Normalized;
                return (turn * new Vector3(sign[u], sign[v], -1) * core + normal * radius, normal);
            }), Matrix4x4.Identity);
        }
        return builder.Build();
    }

    /// <summary>Turns a profile of (radius, height), from the bottom up, about the y axis. A sweep under 360 degrees is centred on +z.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int sides, float sweep = 360, float crease = Crease)
    {
        var rings = WithNormals(profile, crease);
        return Grid(sides, rings.Count - 1, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos((0.5f - u / (float)sides) * sweep * Scalar.DegreesToRadians);
            Vector3 Turned(Vector2 point) => new(point.X * sin, point.Y, point.X * cos);
            return (Turned(rings[v].Point), Turned(rings[v].Normal));
        });
    }

    /// <summary>The same shape with every triangle shaded as the plane it is: crystals and rocks.</summary>
    public static Mesh Faceted(Mesh mesh)
    {
        var faceted = new Mesh
        {
            Positions = Array.ConvertAll(mesh.Triangles, corner => mesh.Positions[corner]),
            Uv = Array.ConvertAll(mesh.Triangles, corner => mesh.Uv.At(corner)),
            Triangles = [.. Enumerable.Range(0, mesh.Triangles.Length)],
        };
        faceted.RecalculateNormals();
        return faceted;
    }

    /// <summary>A sheet of cells; seen from the front, columns run to the right and rows up.</summary>
    public static Mesh Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        var places = Enumerable.Range(0, (columns + 1) * (rows + 1)).Select(i => (U: i % (columns + 1), V: i / (columns + 1))).ToArray();
        var vertices = Array.ConvertAll(places, place => vertexAt(place.U, place.V));
        var triangles = Enumerable.Range(0, places.Length)
            .Where(i => places[i].U < columns && places[i].V < rows)
            .SelectMany(i => new int[][] { [i, i + columns + 1, i + columns + 2], [i, i + columns + 2, i + 1] })
            .Where(corners => HasArea(vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position));
        return new Mesh
        {
            Positions = Array.ConvertAll(vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(vertices, vertex => vertex.Normal),
            Uv = Array.ConvertAll(places, place => new Vector2(place.U / (float)columns, place.V / (float)rows)),
            Triangles = [.. triangles.SelectMany(corners => corners)],
        };
    }

    private static bool HasArea(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f;

    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.Lerp(from, to, step / (float)steps) * Scalar.DegreesToRadians))
            .Select(angle => center + new Vector2(angle.Cos, angle.Sin) * radius);

    /// <summary>The points of a line with the normals on its right-hand side. A sharp corner comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, float crease)
    {
        const float Apart = 1e-5f;
        var points = line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > Apart).ToList();
        var normals = points.Zip(points.Skip(1), (from, to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X))).ToList();
        var isLoop = Vector2.Distance(points[0], points[^1]) <= Apart;
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < points.Count; i++)
        {
            // A smooth line that ends on the axis goes on in its own mirror image.
            Vector2 Beyond(Vector2 normal) => crease >= 180 && MathF.Abs(points[i].X) <= Apart ? normal with { X = -normal.X } : normal;
            var before = i > 0 ? normals[i - 1] : isLoop ? normals[^1] : Beyond(normals[0]);
            var after = i < normals.Count ? normals[i] : isLoop ? normals[0] : Beyond(normals[^1]);
            if (Vector3.Angle(new(before, 0), new(after, 0)) < crease)
                result.Add((points[i], Vector2.Normalize(before + after)));
            else
                result.AddRange([(points[i], before), (points[i], after)]);
        }
        return result;
    }
}
