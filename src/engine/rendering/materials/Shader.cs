namespace Durvik.Engine;

public enum Faces
{
    Front,
    Back,
    Both,
}

public enum DepthMode
{
    Ignore,
    Test,
    Write,

    /// <summary>Draws only where something nearer hides it.</summary>
    Behind,
}

/// <summary>One time over the geometry. Every program puts out premultiplied colour, so there is only one way to blend.</summary>
/// <param name="Program">The host's program, then the options it is compiled with, separated by spaces.</param>
public sealed record ShaderPass(string Program, DepthMode Depth, Faces Faces = Faces.Both, bool Blends = true)
{
    /// <summary>Takes only the outlined triangles of a mesh.</summary>
    public bool IsOutline => Faces == Faces.Back;
}

/// <summary>What a shader is drawn on, which tells the ways a host may be asked to draw it.</summary>
public enum ShaderUse
{
    /// <summary>Quads of pictures on panels, clipped or not, straight onto the window.</summary>
    Widgets,

    /// <summary>Models, whole or posed by bones, among the solids.</summary>
    Models,

    /// <summary>The ground and the sky: models, and small meshes merged into quads, among the solids.</summary>
    Scenery,

    /// <summary>Quads of pictures among the solids, over panels and into portraits.</summary>
    Effects,

    /// <summary>Steps of an image effect, from a picture onto another or onto the window.</summary>
    ImageSteps,

    /// <summary>A camera's stand-in for every material it sees, into its own picture.</summary>
    Replacement,
}

/// <summary>A way of drawing, known by name. The engine says what it takes and in which passes; the host has the programs.</summary>
public sealed partial class Shader
{
    public const int BackgroundQueue = 1000;
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private static readonly Dictionary<string, Shader> s_known = [];
    private static readonly SortedSet<string> s_keywords = new(StringComparer.Ordinal);

    static Shader()
    {
        DeclareAll();
        World.Starting += ResetGlobals;
    }

    private Shader(string name, ShaderUse use, int queue, ShaderValue[] defaults, ShaderPass[] passes) =>
        (Name, Use, RenderQueue, Defaults, Passes) = (name, use, queue, defaults, passes);

    /// <summary>Values for every material that does not set its own.</summary>
    public static ShaderValues Globals { get; } = new();

    /// <summary>The enabled keywords, separated by spaces: options that every program is compiled with.</summary>
    public static string Keywords { get; private set; } = "";

    /// <summary>How much shaders may cost on this device; colour grading asks for 300.</summary>
    public static int MaximumDetail { get; set; } = int.MaxValue;

    public static IReadOnlyCollection<Shader> All => s_known.Values;

    public string Name { get; }

    public ShaderUse Use { get; }

    public int RenderQueue { get; }

    public ShaderValue[] Defaults { get; }

    public ShaderPass[] Passes { get; }

    /// <summary>Shared by everything that has no material of its own, so never changed.</summary>
    public Material DefaultMaterial => field ??= new Material(this);

    /// <summary>Needs no more of a vertex than <see cref="Vertex"/> holds, so small meshes can share a draw call.</summary>
    internal bool IsFlat => Passes is [var only] && only.Program.StartsWith("flat", StringComparison.Ordinal);

    public static Shader? Find(string name) => s_known.GetValueOrDefault(name);

    public static void SetKeyword(string keyword, bool enabled)
    {
        if (enabled ? s_keywords.Add(keyword) : s_keywords.Remove(keyword))
            Keywords = string.Join(' ', s_keywords);
    }

    public static bool HasKeyword(string keyword) => s_keywords.Contains(keyword);

    public override string ToString() => Name;

    private static void ResetGlobals()
    {
        Globals.Clear();
        s_keywords.Clear();
        Keywords = "";
    }
}
