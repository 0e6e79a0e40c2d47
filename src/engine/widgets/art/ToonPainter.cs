namespace Durvik.Engine;

/// <summary>Draws a mesh as the toon shader would, on any thread. The view is x and y from -1 to 1, looking along +z.</summary>
internal sealed class ToonPainter
{
    /// <summary>Each pixel is the mean of this many samples each way.</summary>
    private const int Samples = 2;

    private const float OutlineWidth = 0.034f;

    private static readonly MatCap s_light = new() { Edge = 0.02f, Shadow = Color.Hex("CDB6DE") };
    private static readonly Vector2 s_fullLight = new(0.05f, 0.45f);
    private static readonly Color s_night = new(0.045f, 0.04f, 0.11f);

    /// <summary>A batch paints one picture after another in the same samples, which are let go when it ends.</summary>
    [ThreadStatic]
    private static Sample[]? t_spare;

    [ThreadStatic]
    private static bool t_inBatch;

    private readonly Mesh _mesh;
    private readonly int _side;
    private readonly Sample[] _samples;

    private ToonPainter(Mesh mesh, int side)
    {
        (_mesh, _side) = (mesh, side);
        _samples = t_spare?.Length == side * side ? t_spare : new Sample[side * side];
        t_spare = null;
        Array.Fill(_samples, new Sample(float.MaxValue, -1, 0, 0, false));
    }

    /// <summary>Runs work that paints several pictures on this thread.</summary>
    public static void InOneBatch(Action paintAll)
    {
        t_inBatch = true;
        try
        {
            paintAll();
        }
        finally
        {
            (t_inBatch, t_spare) = (false, null);
        }
    }

    /// <returns>A square of premultiplied pixels, top row first.</returns>
    public static uint[] Paint(Mesh mesh, int side)
    {
        var painter = new ToonPainter(mesh, side * Samples);
        var outward = mesh.OutlineDirections();
        painter.Cover(mesh.Positions, isOutline: false, _ => true);
        painter.Cover([.. mesh.Positions.Select((point, i) => point + outward[i] * OutlineWidth)], isOutline: true, vertex => outward[vertex] != Vector3.Zero);

        var pixels = new uint[side * side];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = painter.Resolve(i % side * Samples, i / side * Samples).Packed;
        t_spare = t_inBatch ? painter._samples : null;
        return pixels;
    }

    /// <summary>The body is the triangles that face the viewer, and the outline those of the swollen model that face away.</summary>
    private void Cover(Vector3[] positions, bool isOutline, Func<int, bool> takesPart)
    {
        var points = Array.ConvertAll(positions, point => new Vector3((1 + point.X) * _side / 2, (1 - point.Y) * _side / 2, point.Z));
        var corners = _mesh.Triangles;
        for (var first = 0; first < corners.Length; first += 3)
        {
            var (a, b, c) = (points[corners[first]], points[corners[first + 1]], points[corners[first + 2]]);
            var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (takesPart(corners[first]) && (isOutline ? area < 0 : area > 0))
                CoverTriangle(a, b - a, c - a, area, new Sample(0, first, 0, 0, isOutline));
        }
    }

    private void CoverTriangle(Vector3 a, Vector3 toB, Vector3 toC, float area, Sample mark)
    {
        const float Slack = 1e-4f;
        var least = Vector3.Max(a + Vector3.Min(Vector3.Zero, Vector3.Min(toB, toC)), Vector3.Zero);
        var most = Vector3.Min(a + Vector3.Max(Vector3.Zero, Vector3.Max(toB, toC)), new Vector3(_side - 1));
        for (var y = (int)least.Y; y <= most.Y; y++)
        {
            for (var x = (int)least.X; x <= most.X; x++)
            {
                var (dx, dy) = (x + 0.5f - a.X, y + 0.5f - a.Y);
                var (b, c) = ((dx * toC.Y - dy * toC.X) / area, (toB.X * dy - toB.Y * dx) / area);
                if (b < -Slack || c < -Slack || b + c > 1 + Slack)
                    continue;
                var depth = a.Z + toB.Z * b + toC.Z * c;
                if (depth < _samples[y * _side + x].Depth)
                    _samples[y * _side + x] = new Sample(depth, mark.Triangle, b, c, mark.IsOutline);
            }
        }
    }

    private Color Resolve(int x, int y)
    {
        var (sum, color) = (Color.Clear, Color.Clear);
        Sample? shaded = null;
        for (var i = 0; i < Samples * Samples; i++)
        {
            var sample = _samples[(y + i / Samples) * _side + x + i % Samples];
            if (shaded is not { } last || last.Triangle != sample.Triangle || last.IsOutline != sample.IsOutline)
                (shaded, color) = (sample, Shade(sample));
            sum += color;
        }
        return sum * (1f / (Samples * Samples));
    }

    private Color Shade(Sample sample)
    {
        if (sample.Triangle < 0)
            return Color.Clear;
        var (a, b, c) = (_mesh.Triangles[sample.Triangle], _mesh.Triangles[sample.Triangle + 1], _mesh.Triangles[sample.Triangle + 2]);
        var rest = 1 - sample.B - sample.C;
        var color = Color.FromPacked(_mesh.Colors[a]) * rest + Color.FromPacked(_mesh.Colors[b]) * sample.B + Color.FromPacked(_mesh.Colors[c]) * sample.C;
        if (sample.IsOutline)
            return (s_night + color * 0.17f).WithAlpha(1);

        var normal = _mesh.Normals[a] * rest + _mesh.Normals[b] * sample.B + _mesh.Normals[c] * sample.C;
        var light = s_light.LightAt(Vector2.Lerp(normal.XY, s_fullLight, _mesh.Finishes[a].Flat));
        return Color.Lerp(Color.White, color * light, light.A).WithAlpha(1);
    }

    /// <summary>The nearest triangle so far, by its first corner's place, with the weights of its second and third corners.</summary>
    private readonly record struct Sample(float Depth, int Triangle, float B, float C, bool IsOutline);
}
