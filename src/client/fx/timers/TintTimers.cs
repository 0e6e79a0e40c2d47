/*
 * Blends shader values on a model's skin materials over game time. Tint gets or adds the node's
 * timer of the requested type and lists a change for each material and property, which OnUpdate
 * then writes step by step. The timers built on TintTimer supply the properties and targets, where
 * a null target leads back to the remembered value. ksTimer_HitColor works apart from them, with
 * one pair of colours for the whole model. Each Begin returns null when the node gives no live
 * model.
 */
namespace Durvik.Client;

/// <summary>Takes some values of a model's materials from what they are now to a target, or back to what they first were.</summary>
public abstract class TintTimer : ksTimer
{
    private readonly List<(Material Material, ShaderProperty Property, Vector4 Start, Vector4 Target)> _changes = [];
    /// <summary>
    /// Outlives a run, since Begin reuses the component on the node; emptying it along with
    /// _changes would lose the way back.
    /// </summary>
    private readonly Dictionary<(Material, ShaderProperty), Vector4> _originals = [];

    /// <param name="targets">A null value stands for the original; on a model that was never tinted, that changes nothing.</param>
    protected static T? Tint<T>(Node? go, float duration, params ReadOnlySpan<(ShaderProperty Property, Vector4? Value)> targets) where T : TintTimer, new()
    {
        if (go.Live is not { } model)
            return null;
        var timer = Begin<T>(model, duration);
        // A reused timer still holds the changes of its last run, which would be written along
        // with the new ones.
        timer._changes.Clear();
        foreach (var material in model.SkinMaterials())
        {
            foreach (var (property, value) in targets)
                timer.Aim(material, property, value);
        }
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        foreach (var (material, property, start, target) in _changes)
            material.SetVector(property, Vector4.Lerp(start, target, factor));
    }

    private void Aim(Material material, ShaderProperty property, Vector4? target)
    {
        if (!material.Has(property))
            return;
        var start = material.GetVector(property);
        // TryAdd keeps the first value seen. If a tint from 0 to 1 is restarted at 0.4, the new
        // start is 0.4 but the original stays 0, so a null target still leads to 0.
        _originals.TryAdd((material, property), start);
        _changes.Add((material, property, start, target ?? _originals[(material, property)]));
    }
}

public sealed class ksTimer_CharacterColor : TintTimer
{
    private static readonly ShaderProperty _diff_name_id = ShaderProperty.Color;
    private static readonly ShaderProperty _sp_name_id = "_SpecColor";

    public static ksTimer_CharacterColor? Begin(Node? go, Color taget, float duration) =>
        Tint<ksTimer_CharacterColor>(go, duration, (_diff_name_id, taget.ToVector()), (_sp_name_id, taget.ToVector()));

    /// <summary>Goes back to the colours from before the first change.</summary>
    public static ksTimer_CharacterColor? Begin(Node? go, float duration) => Tint<ksTimer_CharacterColor>(go, duration, (_diff_name_id, null), (_sp_name_id, null));
}

/// <summary>Colours the rim of a model.</summary>
public sealed class ksTimer_CharacterFresnelColor : TintTimer
{
    private static readonly ShaderProperty _color_id = "_FresnelColor";

    public static ksTimer_CharacterFresnelColor? Begin(Node? go, Color taget, float duration) =>
        Tint<ksTimer_CharacterFresnelColor>(go, duration, (_color_id, taget.ToVector()));
}

/// <summary>Makes a model glow.</summary>
public sealed class ksTimer_CharacterIlluminated : TintTimer
{
    private static readonly ShaderProperty _name_id_color = "_IlluminatedColor";
    private static readonly ShaderProperty _name_id_int = "_IlluminatedColorInt";

    public static ksTimer_CharacterIlluminated? Begin(Node? go, Color color, float color_int, float duration) =>
        Tint<ksTimer_CharacterIlluminated>(go, duration, (_name_id_color, color.ToVector()), (_name_id_int, new Vector4(color_int)));

    /// <summary>Goes back to the glow from before the first change.</summary>
    public static ksTimer_CharacterIlluminated? Begin(Node? go, float duration) =>
        Tint<ksTimer_CharacterIlluminated>(go, duration, (_name_id_color, null), (_name_id_int, null));
}

/// <summary>Reddens a model, and snaps back at the end.</summary>
public sealed class ksTimer_HitColor : ksTimer
{
    private List<Material> _materials = [];
    private Color _hit_color = Color.Red;
    private bool _is_init;

    public Color p_org_color { get; set; }

    public static ksTimer_HitColor? Begin(Node? go, float duration)
    {
        if (go.Live is not { } model)
            return null;
        var timer = Begin<ksTimer_HitColor>(model, duration);
        timer._materials = model.SkinMaterials();
        // The original colour is read once, in the first run that finds a material. A second hit
        // during the first would otherwise take the half-red colour for the original.
        if (!timer._is_init && timer._materials is [var first, ..])
        {
            timer._is_init = true;
            timer.p_org_color = first.Color;
            // With the first material's alpha in both colours, the blend changes the hue and
            // leaves the alpha steady.
            timer._hit_color = timer._hit_color.WithAlpha(first.Color.A);
        }
        return timer;
    }

    protected override void OnUpdate(float factor, bool is_finished)
    {
        // Red grows with the factor, but the last step writes the original instead of full red, so
        // a timer without a duration shows no red.
        foreach (var material in _materials)
            material.Color = is_finished ? p_org_color : Color.Lerp(p_org_color, _hit_color, factor);
    }
}
