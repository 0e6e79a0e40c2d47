/*
 * Scatters random quads into meshes for falling rain and for ground splashes. Both components
 * build their mesh once in OnStart through ScatteredQuads.Make, and show nothing without a
 * material. After that only the rain is moved from here, in each late frame; a splash's motion
 * depends on the values baked into its second uv set.
 */
namespace Durvik.Client;

/// <summary>Rain without particles: two copies of one mesh of streaks fall through a box and take turns at its top.</summary>
public sealed class ksRain : Component
{
    /// <summary>Half the box's width and depth, and the height of one copy.</summary>
    [Setting] public Vector2 _rain_area_size = Vector2.One;
    [Setting] public Vector2 _rain_size = Vector2.One;
    [Setting] public Material? _rain_material;
    [Setting] public int _rain_count = 30;
    [Setting] public float rain_falling_speed = 10;
    /// <summary>
    /// Baked into the second uv set at start, so a later change leaves the existing streaks as they
    /// are, unlike rain_falling_speed, which is read every frame.
    /// </summary>
    [Setting] public float sin_scale = 1;

    private readonly List<Node> lst_mesh_transform = [];

    /// <summary>
    /// X of the area bounds both x and z, and Y only the height. A streak grows right and up from
    /// its random point, so it can stick out of the box.
    /// </summary>
    public Mesh CreateRainMesh(int point_cnt, Vector2 rain_scale, Vector2 area_size) => ScatteredQuads.Make("RainMesh", point_cnt, random =>
    {
        var (x, z) = (random.Between(-area_size.X, area_size.X), random.Between(-area_size.X, area_size.X));
        var height = random.Between(0, area_size.Y);
        return new(new(x, height, z), Vector3.Right * rain_scale.X, Vector3.Up * rain_scale.Y, new(random.Between(-1, 1) * sin_scale, height));
    });

    protected override void OnStart()
    {
        if (_rain_material is null)
            return;
        var mesh = CreateRainMesh(_rain_count, _rain_size, _rain_area_size);
        for (var i = 0; i < 2; i++)
        {
            // The copies start one height apart, and the half turn keeps their equal streaks from
            // lining up.
            var copy = new Node("Rain_Drop", Node) { LocalPosition = Vector3.Up * _rain_area_size.Y * i, LocalEulerAngles = Vector3.Up * 180 * i };
            copy.Add<MeshRenderer>(drops => (drops.Mesh, drops.SharedMaterial) = (mesh, _rain_material));
            lst_mesh_transform.Add(copy);
        }
    }

    protected override void OnLateFrame()
    {
        var span = _rain_area_size.Y;
        // Heights wrap between -span and span, so the copies stay one span apart and together
        // cover 0 to span. With a span of 10, a copy at -9.9 that falls 0.2 gives Repeat(-0.1, 20)
        // = 19.9 and lands at 9.9.
        foreach (var copy in lst_mesh_transform)
            copy.LocalPosition = Vector3.Up * (Scalar.Repeat(copy.LocalPosition.Y - rain_falling_speed * Clock.Delta + span, 2 * span) - span);
    }
}

/// <summary>A flat patch of rain splashes, which their shader animates.</summary>
public sealed class ksRainSplash : Component
{
    private const float Period = 1 / 6f;

    [Setting] public Material? _splash_material;

    /// <summary>Half the patch's extent along x and z.</summary>
    [Setting] public Vector2 _splash_area_size = Vector2.One;

    /// <summary>The smallest and the largest half-size of a splash.</summary>
    [Setting] public Vector2 _splash_size = Vector2.One;
    [Setting] public int _splash_count = 30;

    public static Mesh CreateRainSplashMesh(int point_cnt, Vector2 scale_range, Vector2 area_size) => ScatteredQuads.Make("RainSplash", point_cnt, random =>
    {
        var (x, z) = (random.Between(-area_size.X, area_size.X), random.Between(-area_size.Y, area_size.Y));
        var half = random.Between(scale_range.X, scale_range.Y);
        // The origin is a corner, so stepping back by half centres the splash on its point.
        return new(new(x - half, 0, z - half), Vector3.Right * 2 * half, Vector3.Forward * 2 * half, new(random.NextSingle(), Period));
    });

    protected override void OnStart()
    {
        if (_splash_material is null)
            return;
        var mesh = CreateRainSplashMesh(_splash_count, _splash_size, _splash_area_size);
        Node.Add<MeshRenderer>(splashes => (splashes.Mesh, splashes.SharedMaterial) = (mesh, _splash_material));
    }
}

file static class ScatteredQuads
{
    private static readonly Vector2[] s_corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
    /// <summary>
    /// Both triangles wind the same way. Quad 2 starts at vertex 8 and gets 8, 9, 11 and 8, 11, 10.
    /// </summary>
    private static readonly int[] s_triangles = [0, 1, 3, 0, 3, 2];

    public static Mesh Make(string name, int count, Func<Random, Quad> draw)
    {
        // ToList fixes the random draws: a lazy sequence would draw again for each array below,
        // and positions would lose their shader values.
        var quads = Enumerable.Range(0, count).Select(_ => draw(Rng.Cosmetic)).ToList();
        return new Mesh
        {
            Name = name,
            Positions = [.. quads.SelectMany(quad => s_corners.Select(corner => quad.Origin + quad.Across * corner.X + quad.Along * corner.Y))],
            Uv = [.. quads.SelectMany(_ => s_corners)],
            Uv2 = [.. quads.SelectMany(quad => s_corners.Select(_ => quad.ForShader))],
            Triangles = [.. quads.SelectMany((_, i) => s_triangles.Select(corner => i * s_corners.Length + corner))],
        };
    }

    public readonly record struct Quad(Vector3 Origin, Vector3 Across, Vector3 Along, Vector2 ForShader);
}
