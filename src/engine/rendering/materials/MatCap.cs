namespace Durvik.Engine;

/// <summary>
/// The recipe of a matcap: the picture of a lit ball, in which the toon shader looks up the light for each direction.
/// Its colour multiplies the model's, and where it is transparent the model turns white.
/// </summary>
public sealed class MatCap
{
    private const int Size = 256;

    private static readonly Vector3 s_toLight = Vector3.Normalize(new(-0.42f, 0.68f, 0.6f));
    private static readonly Vector3 s_toShine = Vector3.Normalize(new(-0.36f, 0.56f, 0.74f));

    public static Texture Standard { get; } = new MatCap().Paint();

    public Color Light { get; set; } = Color.White;

    public Color Shadow { get; set; } = Color.Hex("C0ABD9");

    /// <summary>Where the shadow begins: -1 leaves none, and 0 covers the half that is turned away from the light.</summary>
    public float Edge { get; set; } = 0.16f;

    /// <summary>How white the highlight is, from 0 to 1.</summary>
    public float Shine { get; set; } = 0.2f;

    /// <summary>How white the lit rim is.</summary>
    public float Rim { get; set; } = 0.16f;

    /// <summary>How white all of it is: a flash.</summary>
    public float Wash { get; set; }

    public Texture Paint() => Texture.Paint(Size, Size, uv => LightAt(uv * 2 - Vector2.One));

    /// <param name="across">The x and y of a surface's normal, as the camera sees it.</param>
    public Color LightAt(Vector2 across)
    {
        var normal = new Vector3(across, MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared()))).Normalized;
        var facing = Vector3.Dot(normal, s_toLight);
        var lit = Step(Edge, facing);

        // A little fall-off within each tone keeps round things round.
        var tone = Color.Lerp(Shadow, Light, lit) * (0.95f + 0.05f * facing);
        var white = Shine * Step(0.965f, Vector3.Dot(normal, s_toShine), 0.006f) + Rim * lit * Step(0.88f, across.Length());
        return tone.WithAlpha((1 - Wash) * (1 - Scalar.Clamp01(white)));
    }

    private static float Step(float edge, float value, float softness = 0.025f) => Scalar.InverseLerp(edge - softness, edge + softness, value);
}
