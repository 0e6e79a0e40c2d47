/*
 * Builds one mesh from a list of parts written in YAML. Build fills the parameters into the parts,
 * and BuildParts then adds each part to a single MeshBuilder. For each, Add makes the shape,
 * paints it, bends it over a ball if asked, scales it, and places its copies and mirror images.
 * Groups and used meshes come back through BuildParts, so the part that holds them treats them as
 * one shape.
 */
namespace Durvik.Engine;

/// <summary>A ".mesh" file before it is built: parts, with parameters that other meshes may fill in.</summary>
public sealed partial class MeshRecipe(Yaml source) : IAsset<MeshRecipe>
{
    /// <summary>
    /// The outermost list has depth 0, so 16 levels below it pass and the 17th fails.
    /// </summary>
    private const int DeepestNesting = 16;

    private static readonly string[] s_commonFields = ["at", "turn", "scale", "orbit", "mirror", "repeat", "step", "color", "fade", "outline", "flat", "onto", "bone", "if"];

    public static string Extension => Mesh.Extension;

    public static MeshRecipe Load(AssetFile file) => new(file.ReadYaml().Allow("params", "parts"));

    /// <param name="arguments">A map of values for its parameters.</param>
    public Mesh Build(Yaml? arguments, int depth = 0) => BuildParts(Variables.Fill(source.Require("parts"), Variables.ParametersOf(source, arguments)), depth);

    internal static Mesh BuildParts(Yaml parts, int depth)
    {
        if (depth > DeepestNesting)
            throw parts.Error("this mesh uses itself");
        var builder = new MeshBuilder();
        foreach (var part in parts.AsList().Where(part => part.Get("if", true)))
        {
            try
            {
                Add(builder, part, depth);
            }
            catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
            {
                // Failures from deeper down, such as a tube with a single point, are reported
                // against the part that caused them.
                throw part.Error($"this part cannot be built: {exception.Message}");
            }
        }
        return builder.Build();
    }

    private static void Add(MeshBuilder builder, Yaml part, int depth)
    {
        var shape = Paint(ShapeOf(part, depth), part);
        if (part["onto"] is { } ball)
            LayOnto(shape, SizeOf(ball) / 2);
        var placed = Mesh.Merge([(shape, Matrix4x4.CreateScale(part.Get("scale", Vector3.One)))]);
        // The left factor acts first: the part turns about its own origin, moves to "at", then
        // orbits the mesh's origin, so that (1, 0, 0) with a half orbit about y ends at (-1, 0,
        // 0).
        var transform = Turn(part, "turn") * Matrix4x4.CreateTranslation(part.Get("at", Vector3.Zero)) * Turn(part, "orbit");
        var bone = part.Get("bone", "");
        // Each copy adds one more "step" about the mesh's origin, so 4 copies a quarter turn apart
        // make a full ring.
        for (var copy = 0; copy < part.Get("repeat", 1); copy++, transform *= Turn(part, "step"))
        {
            builder.Add(placed, transform, bone: bone);
            if (part.Get("mirror", false))
                builder.Add(placed, transform * Matrix4x4.CreateScale(-1, 1, 1), bone: OtherSide(bone));
        }
    }

    /// <summary>Bends a drawing in the x-y plane over the front of a ball, whose shading it takes. Its own z is its height above the ball.</summary>
    private static void LayOnto(Mesh drawing, Vector3 radii)
    {
        var places = Array.ConvertAll(drawing.Positions, point => point.XY / radii.XY);
        // Measured in radii, a point at x 0.6, y 0 gets z = sqrt(1 - 0.36) = 0.8; one beyond the
        // rim is pulled back onto it.
        var directions = Array.ConvertAll(places, place => new Vector3(place, MathF.Sqrt(MathF.Max(0, 1 - place.LengthSquared()))).Normalized);
        // Dividing by the radii keeps the normals square to the surface when the ball is
        // stretched.
        drawing.Normals = Array.ConvertAll(directions, direction => (direction / radii).Normalized);
        drawing.Positions = [.. drawing.Positions.Select((point, i) => directions[i] * radii + drawing.Normals[i] * point.Z)];
        drawing.Finishes = Array.ConvertAll(drawing.Finishes, finish => finish with { Outline = 0 });
    }

    private static Matrix4x4 Turn(Yaml part, string field) => Matrix4x4.CreateFromQuaternion(part.Get(field, Quaternion.Identity));

    private static string OtherSide(string bone) => bone switch
    {
        [.. var limb, 'R'] => limb + 'L',
        [.. var limb, 'L'] => limb + 'R',
        _ => bone,
    };

    private static Mesh Paint(Mesh shape, Yaml part)
    {
        var color = part.Get("color", Color.White);
        var fade = part.Get("fade", color);
        var bounds = shape.Bounds;

        // What has no height, such as a disc, fades from its middle outwards.
        float Way(Vector3 point) => bounds.Size.Y > 0 ? Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y) : (point / (bounds.Extents + Vector3.UnitY)).Length();
        // On a shape from y -0.5 to 0.5, a point at 0.25 is three quarters of the way from "color"
        // to "fade". The result multiplies colours painted deeper down, so a group tints its
        // parts.
        shape.Colors = [.. shape.Positions.Select((point, i) => (Color.FromPacked(shape.Colors.At(i, Mesh.White)) * Color.Lerp(color, fade, Way(point))).Packed)];
        if (color.A < 1 || fade.A < 1)
            shape.Cores = [];

        var (outline, flat) = (part.Get("outline", 1f), part["flat"]?.Text switch { null or "false" => 0, "true" => 1, _ => part.Get("flat", 0f) });
        var finishes = shape.Positions.Select((_, i) => shape.Finishes.At(i, Finish.Plain));
        // Outlines multiply through nested groups while the larger flatness wins, so a group
        // cannot make its parts less flat.
        shape.Finishes = [.. finishes.Select(own => new Finish(own.Outline * outline, MathF.Max(own.Flat, flat)))];
        return shape;
    }
}
