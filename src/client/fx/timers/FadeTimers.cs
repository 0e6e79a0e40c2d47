/*
 * Holds timers that make models or single renderers appear or vanish. Each Begin returns null if
 * its target is gone; otherwise it attaches a timer to the node and prepares the materials.
 * OnUpdate then turns the timer's factor into alpha, with 1 - factor for whatever is vanishing.
 */
namespace Durvik.Client;

/// <summary>Fades a whole model out.</summary>
public sealed class ksTimer_CharacterAlpha : ksTimer
{
    private List<Material> _materials = [];

    public static ksTimer_CharacterAlpha? Begin(Node? go, float duration)
    {
        if (go.Live is not { } model)
            return null;
        var timer = Begin<ksTimer_CharacterAlpha>(model, duration);
        timer._materials = model.SkinMaterials();
        timer._materials.ForEach(ModelLooks.AllowAlpha);
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        foreach (var material in _materials)
            material.Color = Color.White.WithAlpha(1 - factor);
    }
}

/// <summary>Fades one renderer in or out.</summary>
public sealed class ksTimer_ObjectAlpha : ksTimer
{
    private Renderer? _renderer;
    private Shader[]? _lst_old_shader;

    public bool p_is_show { get; private set; }

    public static ksTimer_ObjectAlpha? Begin(Node? go, float duration, bool show)
    {
        if (go.Live?.Get<Renderer>() is not { } renderer)
            return null;
        var timer = Begin<ksTimer_ObjectAlpha>(renderer.Node, duration);
        // Must come before AllowAlpha, so that the shaders to restore are the ones from before the
        // fade. A timer that already holds them keeps them, because by then the materials may
        // still be set up for alpha.
        timer._lst_old_shader ??= Array.ConvertAll(renderer.Materials, material => material.Shader);
        timer._renderer = renderer;
        timer.p_is_show = show;
        Array.ForEach(renderer.Materials, ModelLooks.AllowAlpha);
        // An earlier fade-out leaves the renderer disabled, and a fade-in would stay invisible.
        renderer.Enabled = true;
        return timer;
    }

    /// <summary>
    /// Stays true during a fade-out until its last step, and is false for a destroyed renderer.
    /// </summary>
    public bool IsEnable() => _renderer.Live is { Enabled: true };

    protected override void OnUpdate(float factor, bool is_finished)
    {
        if (_renderer.Live is not { } renderer)
            return;
        foreach (var material in renderer.Materials)
        {
            // At factor 0.25 a renderer being shown has alpha 0.25, and one being hidden 0.75.
            if (material.Has(ShaderProperty.Color))
                material.Color = material.Color.WithAlpha(p_is_show ? factor : 1 - factor);
        }
        if (!is_finished)
            return;
        renderer.Enabled = p_is_show;
        // A hidden renderer keeps its alpha shaders; the old ones come back only at the end of a
        // fade-in.
        if (!p_is_show)
            return;
        // Shaders are paired with materials by position, and Zip stops at the shorter list.
        foreach (var (material, shader) in renderer.Materials.Zip(_lst_old_shader ?? []))
            material.Shader = shader;
    }
}

/// <summary>Burns a model away, and its shadow with it.</summary>
public sealed class ksTimer_Dissolve : ksTimer
{
    private static readonly Shader _dissolve_shader = Shader.Find("KS_FX/FX_IBL_DISSOLVE")!;
    private static readonly ShaderProperty _texture_name_id = "_DissolveTex";
    private static readonly ShaderProperty _color_name_id = "_DissolvColor";
    private static readonly ShaderProperty _thin_name_id = "_DissolvColorThin";

    private Color _dissolve_color;
    private List<Material> _materials = [];
    private List<ksShadowEditor> _lst_shadows = [];

    /// <param name="dissolve_texture">What is brightest in it goes first.</param>
    /// <param name="dissolve_thin">How wide the burning edge is.</param>
    public static ksTimer_Dissolve? Begin(Node? go, float duration, Texture? dissolve_texture, Color dissolve_color, float dissolve_thin)
    {
        if (go.Live is not { } model)
            return null;
        var timer = Begin<ksTimer_Dissolve>(model, duration);
        timer._dissolve_color = dissolve_color;
        timer._materials = model.SkinMaterials();
        timer._lst_shadows = model.GetAllInChildren<ksShadowEditor>();
        // The shader goes in first, since the texture and edge width are properties meant for it.
        // Nothing here puts the former shader back when the timer ends.
        foreach (var material in timer._materials)
        {
            material.Shader = _dissolve_shader;
            material.SetTexture(_texture_name_id, dissolve_texture);
            material.SetFloat(_thin_name_id, dissolve_thin);
        }
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        // The edge colour keeps its red, green and blue; its alpha carries the progress, from 1
        // down to 0.
        foreach (var material in _materials)
            material.SetColor(_color_name_id, _dissolve_color.WithAlpha(1 - factor));
        // Shadows follow the same value, so they fade in step with the model.
        foreach (var shadow in _lst_shadows)
            shadow._alpha = 1 - factor;
    }
}
