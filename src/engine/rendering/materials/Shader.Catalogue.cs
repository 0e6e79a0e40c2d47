/*
 * Fills the table of known shaders, which Find and the named properties read. The static
 * constructor calls DeclareAll once, and each declaration ends in Declare with a use, a queue,
 * default values and passes. The defaults are also the list of what a material may set in YAML,
 * since Material rejects a name that is not among them. The use decides which ways of drawing
 * ShaderWays prepares, so it has to agree with how the shader is really drawn.
 */
namespace Durvik.Engine;

// docs/rendering.md says what each shader is for.
public sealed partial class Shader
{
    /// <summary>
    /// These properties index the table, so they throw if the name is no longer declared, where
    /// Find would give null.
    /// </summary>
    public static Shader Toon => s_known["Toon"];

    public static Shader Unlit => s_known["Unlit"];

    public static Shader Particles => s_known["Particles/Alpha"];

    public static Shader Additive => s_known["Particles/Additive"];

    public static Shader Ui => s_known["Durvik/Durvik_UI"];

    /// <summary>
    /// Runs inside the static constructor, so an exception in any declaration makes the whole
    /// Shader type unusable.
    /// </summary>
    private static void DeclareAll()
    {
        DeclareLit();
        DeclareUnlit();
        DeclareUi("Durvik/Durvik_UI", "flat");
        DeclareUi("Durvik/Durvik_UI_NoAlpha", "flat SOLID");
        DeclareUi("Durvik/Durvik_UI_Mask", "flat MASK");
        Declare("KS_FX/Vignette", ShaderUse.ImageSteps, TransparentQueue, [Number("_VignettePower", 1)], Effect("VIGNETTE"));
        // "_Parameter" is written out as a vector because Number would put one number in all four
        // parts.
        Declare("KS_FX/Bloom", ShaderUse.ImageSteps, TransparentQueue, [new("_Parameter", new(1, 0, 0.25f, 0.75f)), Picture("_Bloom")],
            Effect("ADD_BLOOM"), Effect("THRESHOLD"), Effect("BLUR VERTICAL"), Effect("BLUR"));
    }

    private static void DeclareLit()
    {
        // Toon and Toon_ALPHA hold this same array as their Defaults, so changing an element later
        // would change both; the dissolve shader spreads it into an array of its own.
        ShaderValue[] toon =
        [
            Tint("_Color", Color.White), new("_MatCap", default, MatCap.Standard), Number("_Fog", 1),
            Number("_Outline", 0.01f), Tint("_OutlineColor", Color.Black), Tint("_FresnelColor", Color.Clear),
            Tint("_IlluminatedColor", Color.Black), Number("_IlluminatedColorInt", 1),
        ];
        // Faces.Back is what makes the second pass an outline, which takes only the outlined
        // triangles.
        Declare("Toon", ShaderUse.Models, OpaqueQueue, toon, new ShaderPass("toon", DepthMode.Write, Faces.Front, Blends: false), new("outline", DepthMode.Write, Faces.Back, Blends: false));

        // The first pass only lays down depth, so that a fading model does not show its insides.
        Declare("Toon_ALPHA", ShaderUse.Models, TransparentQueue, toon,
            new ShaderPass("toon FADE INVISIBLE", DepthMode.Write, Faces.Front), new("toon FADE", DepthMode.Test, Faces.Front), new("outline FADE", DepthMode.Write, Faces.Back));
        Declare("KS_FX/FX_IBL_DISSOLVE", ShaderUse.Models, OpaqueQueue, [.. toon, Picture("_DissolveTex"), Tint("_DissolvColor", Color.White), Number("_DissolvColorThin", 0.1f)],
            new ShaderPass("toon DISSOLVE", DepthMode.Write, Faces.Front, Blends: false));
        // Its only pass shows back faces, so IsOutline holds and triangles without an outline are
        // left out.
        Declare("KS_Character/FX_CharacterOutline", ShaderUse.Models, OpaqueQueue, [Tint("_Color", Color.White), Number("_line_scale", 0.03f)],
            new ShaderPass("outline HIGHLIGHT", DepthMode.Test, Faces.Back));
    }

    private static void DeclareUnlit()
    {
        // Queue 2400 comes after the solids at 2000, whose depth then hides the sky behind them,
        // and before decals at 2500 and transparent things at 3000.
        Declare("Sky", ShaderUse.Scenery, OpaqueQueue + 400, Flat(), new ShaderPass("flat SKY", DepthMode.Test));
        Declare("Unlit", ShaderUse.Scenery, OpaqueQueue, Flat(fog: 1), new ShaderPass("flat", DepthMode.Write, Blends: false));
        Declare("Unlit_ALPHA", ShaderUse.Effects, TransparentQueue, Flat(fog: 1), new ShaderPass("flat", DepthMode.Test));
        Declare("Decal", ShaderUse.Scenery, OpaqueQueue + 500, Flat(fog: 1), new ShaderPass("flat DECAL", DepthMode.Test));
        Declare("Particles/Alpha", ShaderUse.Effects, TransparentQueue, Flat(), new ShaderPass("flat", DepthMode.Test));
        Declare("Particles/Additive", ShaderUse.Effects, TransparentQueue, Flat(), new ShaderPass("flat ADDITIVE", DepthMode.Test));
        Declare("KS_Character/FX_CharacterSilhouette", ShaderUse.Models, TransparentQueue, Flat(), new ShaderPass("flat PLAIN SILHOUETTE", DepthMode.Behind, Faces.Front));
        Declare("KS_FX/Shadow_Texture", ShaderUse.Replacement, OpaqueQueue, Flat(), new ShaderPass("flat PLAIN", DepthMode.Ignore, Blends: false));
        // A program that starts with "moving" and not "flat" makes IsFlat false, which keeps these
        // shaders from being treated as ones whose small meshes can share a draw call.
        Declare("KS_FX/Rain", ShaderUse.Scenery, TransparentQueue, Flat(), new ShaderPass("moving RAIN", DepthMode.Test));
        Declare("KS_FX/RainSplash", ShaderUse.Scenery, TransparentQueue, Flat(), new ShaderPass("moving SPLASH DECAL", DepthMode.Test));
        Declare("KS_FX/Lightning", ShaderUse.Scenery, TransparentQueue, [.. Flat(), Number("_StartSeed", 10)], new ShaderPass("moving LIGHTNING", DepthMode.Test));
        Declare("KS_FX/Rope", ShaderUse.Scenery, TransparentQueue, [.. Flat(), Number("_RopeInt", 0)], new ShaderPass("moving ROPE", DepthMode.Test));
    }

    /// <summary>
    /// Declares two shaders for each call, the second with "_Gray" after its name and the GRAY
    /// option after its program: "flat MASK" becomes "flat MASK GRAY".
    /// </summary>
    private static void DeclareUi(string name, string program)
    {
        Declare(name, ShaderUse.Widgets, TransparentQueue, [.. Flat(), Picture("_AlphaTex")], new ShaderPass(program, DepthMode.Ignore));
        Declare(name + "_Gray", ShaderUse.Widgets, TransparentQueue, [.. Flat(), Picture("_AlphaTex")], new ShaderPass(program + " GRAY", DepthMode.Ignore));
    }

    /// <summary>
    /// A name declared twice keeps the later shader, without an error.
    /// </summary>
    private static void Declare(string name, ShaderUse use, int queue, ShaderValue[] defaults, params ShaderPass[] passes) =>
        s_known[name] = new Shader(name, use, queue, defaults, passes);

    /// <summary>
    /// Puts the program's name before the options: "BLUR VERTICAL" becomes "image BLUR VERTICAL".
    /// </summary>
    private static ShaderPass Effect(string options) => new("image " + options, DepthMode.Ignore, Blends: false);

    /// <summary>
    /// Makes a new array at each call, so no two shaders share it. "_MainTex" starts without a
    /// texture, and scale (1, 1) with offset (0, 0) leaves its coordinates as they are.
    /// </summary>
    private static ShaderValue[] Flat(float fog = 0) => [Tint("_Color", Color.White), new("_MainTex", default), new("_MainTex_ST", new(1, 1, 0, 0)), Number("_Fog", fog)];

    private static ShaderValue Tint(string name, Color color) => new(name, color.ToVector());

    /// <summary>
    /// Fills all four parts, as SetFloat does: 0.1 is stored as (0.1, 0.1, 0.1, 0.1), and GetFloat
    /// reads the first.
    /// </summary>
    private static ShaderValue Number(string name, float number) => new(name, new Vector4(number));

    /// <summary>
    /// The white texture is more than a fallback: a default that holds a texture is how Material
    /// knows to read the property as one.
    /// </summary>
    private static ShaderValue Picture(string name) => new(name, default, Texture.White);
}
