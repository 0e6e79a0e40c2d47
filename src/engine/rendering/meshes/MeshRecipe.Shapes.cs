/*
 * Makes the bare mesh of one part, before it is coloured and placed. ShapeOf takes a nested group,
 * another recipe or a shape from the table, and sends the first two back through BuildParts one
 * level deeper. The table's makers read sizes, side counts and lines through the small helpers
 * below and hand them to Primitives.
 */
namespace Durvik.Engine;

public sealed partial class MeshRecipe
{
    /// <summary>Each shape with the fields it takes beside the common ones, and how it is made from its value and its part.</summary>
    private static readonly Dictionary<string, (string[] Fields, Func<Yaml, Yaml, Mesh> Make)> s_shapes = new()
    {
        ["sphere"] = (["sides"], (size, part) => Sized(Primitives.Sphere(Sides(part, size)), size)),
        ["cone"] = (["sides"], (size, part) => Sized(Primitives.Cone(Sides(part, size)), size)),
        ["cylinder"] = (["sides", "top"], (size, part) => Sized(Primitives.Cylinder(Sides(part, size), part.Get("top", 1f)), size)),
        ["capsule"] = (["sides"], (size, part) => Primitives.Capsule(SizeOf(size).X, SizeOf(size).Y, Sides(part, size))),
        ["box"] = (["round"], (size, part) => Primitives.RoundedBox(SizeOf(size), part.Get("round", 0f))),
        ["torus"] = (["sides", "sweep"], (size, part) => Primitives.Torus(SizeOf(size).X, SizeOf(size).Y, Sides(part, size), part.Get("sweep", 360f))),
        ["disc"] = (["sides"], (size, part) => Mesh.Merge([(Primitives.Disc(Sides(part, size)), Matrix4x4.CreateScale(size.As<Vector2>().X, 1, size.As<Vector2>().Y))])),
        ["oval"] = (["sides", "rings"], (size, part) => Sized(Primitives.Oval(Sides(part, 10), part.Get("rings", 1)), size)),
        ["patch"] = (["smooth"], (outline, part) => Primitives.Patch(Line(outline, part, closed: true))),
        ["quad"] = (["strips"], (size, part) => Sized(Primitives.Quad(part.Get("strips", 1)), size)),
        ["lathe"] = (["sides", "sweep", "smooth"], (profile, part) => Primitives.Lathe(Line(profile, part, closed: false), Sides(part, 14), part.Get("sweep", 360f))),
        ["extrude"] = (["depth", "smooth"], (outline, part) => Primitives.Extrude(Line(outline, part, closed: true), part.Get("depth", 0.05f))),
        ["tube"] = (["sides", "smooth"], (path, part) => Primitives.Tube(Primitives.Smooth(path.As<Vector4[]>(), Steps(part)), Sides(part, 7))),
    };

    /// <summary>
    /// The caller paints and bends the result in place, so each branch must return a mesh that
    /// nothing else holds.
    /// </summary>
    private static Mesh ShapeOf(Yaml part, int depth)
    {
        if (part["parts"] is not null)
            return BuildParts(part.Allow([.. s_commonFields, "parts"])["parts"]!, depth + 1);
        // The raised depth is what stops meshes that use each other in a circle.
        if (part["use"] is { } other)
            return other.Text == "" ? new Mesh() : other.As<MeshRecipe>().Build(part.Allow([.. s_commonFields, "use", "with"])["with"], depth + 1);

        // The first key found in the table decides the shape; a second one is then not among the
        // fields given to Allow.
        var name = part.AsMap().Keys.FirstOrDefault(s_shapes.ContainsKey) ?? throw part.Error($"a part is one of parts, use, {string.Join(", ", s_shapes.Keys)}");
        var (fields, make) = s_shapes[name];
        var shape = make(part.Require(name), part.Allow([.. s_commonFields, .. fields, name, "faceted"]));
        // Faceted gives each triangle its own three vertices, so a box without rounding goes from
        // 24 to 36, and a sphere loses its core.
        return part.Get("faceted", false) ? Primitives.Faceted(shape) : shape;
    }

    /// <summary>Two numbers are a width and a height, with a depth like the width.</summary>
    private static Vector3 SizeOf(Yaml size) => size.As<Vector3>() is var read && size.Items?.Count == 2 ? read with { Z = read.X } : read;

    private static Mesh Sized(Mesh unit, Yaml size) => Mesh.Merge([(unit, Matrix4x4.CreateScale(SizeOf(size)))]);

    // Enough that a hero's head is round in a close-up, and no more on a button than it needs.
    private static int Sides(Yaml part, Yaml size) => Sides(part, Math.Clamp((int)(11 * MathF.Sqrt(SizeOf(size).X) + 1) * 2, 6, 22));

    /// <summary>
    /// The part's own "sides" wins over the count worked out from its size, where a width of 0.25
    /// gives (int)6.5 * 2 = 12 and a width of 1 gives 24, cut to 22.
    /// </summary>
    private static int Sides(Yaml part, int otherwise) => Math.Max(1, part.Get("sides", otherwise));

    /// <summary>
    /// One step leaves the points as drawn, and anything lower is raised to it because Smooth
    /// divides by the number.
    /// </summary>
    private static int Steps(Yaml part) => Math.Max(1, part.Get("smooth", 1));

    /// <summary>
    /// A closed line also curves from its last point back to its first: 4 points with "smooth" 3
    /// become 12, against 10 when open.
    /// </summary>
    private static Vector2[] Line(Yaml points, Yaml part, bool closed) =>
        Array.ConvertAll(Primitives.Smooth(Array.ConvertAll(points.As<Vector2[]>(), point => point.AsVector4()), Steps(part), closed), point => point.AsVector2());
}
