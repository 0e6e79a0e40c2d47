/*
 * Turns an effect type, a name or a template into a live effect in the scene. The overloads narrow
 * down step by step: a type becomes a file name through FileNameOf, a name becomes a template
 * through LoadTemplate, and the overload that takes a template with a position builds the node and
 * starts its ksEffectObject. New effects start under one shared root, and those meant to hang on
 * something are moved to their parent afterwards. A null from any step is passed on, so callers
 * must expect one.
 */
namespace Durvik.Client;

/// <summary>Makes and removes every particle effect. Each way of making one answers null when the effect has no template.</summary>
public sealed partial class ksEffectManager : ksSingleton<ksEffectManager>
{
    public const string EFFECT_OBJECT_ROOT_NAME = "Root_EffectObject";

    private Node? _effectObjectRoot;

    /// <param name="scale_position">Whether the places of its particle systems are scaled as well as the particles.</param>
    public ksEffectObject? CreateEffect(Template? template, Vector3 position, Quaternion rotation, float scale = 1, bool scale_position = true)
    {
        if (template is null)
            return null;
        // The root is made on first use and again after Clear.
        _effectObjectRoot = _effectObjectRoot.Live ?? new Node(EFFECT_OBJECT_ROOT_NAME);
        var node = template.Instantiate(_effectObjectRoot);
        (node.Name, node.Position, node.Rotation) = (template.Name, position, rotation);

        // A template that already carries the component keeps its own.
        var effect = node.GetOrAdd<ksEffectObject>();
        effect.Create(node, scale, scale_position);
        return effect;
    }

    public ksEffectObject? CreateEffect(Template? template, float scale, bool scale_position) =>
        CreateEffect(template, Vector3.Zero, Quaternion.Identity, scale, scale_position);

    public ksEffectObject? CreateEffect(string? name, Vector3 position, Quaternion rotation, float fScale = 1, bool scale_position = true) =>
        CreateEffect(LoadTemplate(name), position, rotation, fScale, scale_position);

    public ksEffectObject? CreateEffect(string? name, float fScale = 1, bool scale_position = true) => CreateEffect(LoadTemplate(name), fScale, scale_position);

    /// <summary>
    /// Only the particles are scaled; the places of the particle systems stay as they are in the
    /// template.
    /// </summary>
    public ksEffectObject? CreateBulletEffect(string? name, float fScale = 1) => CreateEffect(name, fScale, scale_position: false);

    public ksEffectObject? CreateEffect(ksE_EFFECT_TYPE type, Vector3 position, Quaternion rotation, float fScale = 1) =>
        CreateEffect(FileNameOf(type), position, rotation, fScale);

    public ksEffectObject? CreateEffect(ksE_EFFECT_TYPE type, Vector3 position) => CreateEffect(type, position, Quaternion.Identity);

    public ksEffectObject? CreateEffect(ksE_EFFECT_TYPE type, Node? attachObject, bool compulsion_scale) =>
        CreateEffect(FileNameOf(type), attachObject, compulsion_scale);

    /// <param name="compulsion_scale">Whether it takes the scale of what it hangs on rather than keeping its own.</param>
    public ksEffectObject? CreateEffect(string? effect_name, Node? attachObject, bool compulsion_scale)
    {
        // The parent is checked first, so no effect is made that could not be hung. The effect
        // starts at the parent's position, unrotated.
        if (attachObject.Live is not { } parent || CreateEffect(effect_name, parent.Position, Quaternion.Identity) is not { } effect)
            return null;
        effect.Node.SetParent(parent, keepWorld: true);
        // Keeping the world scale gives an effect of scale 1 a local scale of 0.5 under a parent
        // of scale 2. Setting that to 1 makes it twice as large, like its parent.
        if (compulsion_scale)
            effect.Node.LocalScale = Vector3.One;
        return effect;
    }

    /// <param name="render_queue">Its place in the draw order, counted from that of the panel it is in.</param>
    public ksEffectObject? CreateUIEffect(string? name, Node? attach_object, int render_queue)
    {
        if (attach_object is null || CreateEffect(name, attach_object, compulsion_scale: true) is not { } effect)
            return null;
        // In a panel of order 100, a render_queue of 2 becomes 102; outside a panel it is used as
        // it is.
        render_queue += attach_object.GetInParents<Panel>()?.Order ?? 0;
        // Only direct children are given the new place, not the top node or anything deeper.
        foreach (var child in effect.Node.Children)
            child.Get<Renderer>()?.Material.RenderQueue = render_queue;
        if (effect.Node.Layer != attach_object.Layer)
            ksGameObject.Changelayer(effect.Node, attach_object.Layer);
        return effect;
    }

    /// <summary>A screen carries on without an effect that fails.</summary>
    public ksEffectObject? CreateUIEffect(ksE_EFFECT_TYPE type, Node? attachObject, int render_queue)
    {
        try
        {
            return CreateUIEffect(FileNameOf(type), attachObject, render_queue);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return null;
        }
    }

    public ksEffectObject? CreateUIEffect(ksE_EFFECT_TYPE type, Node? attachObject, Vector3 pos, int render_queue)
    {
        var effect = CreateUIEffect(type, attachObject, render_queue);
        // Replaces the place at the attached object that the effect was given when it was made.
        effect?.Node.LocalPosition = pos;
        return effect;
    }

    /// <param name="pos">Where it goes when it does not hang on the fighter.</param>
    public ksEffectObject? CreateAbnormalEffect(ksE_ABNORMAL_TYPE type, ksCharacter? attach, Vector3 pos)
    {
        // A dead fighter gets no effect, but a null one passes, since an effect that is not
        // attached needs only pos.
        if (attach is { p_live: false } || FindAbnormalEffectInfo(type) is not { } info)
            return null;
        // The share of the fighter's height at which the effect hangs: with Center and a height of
        // 1.8 it sits 0.9 above the model's origin. Null means that it is not attached.
        float? shareOfHeight = info._attach_type switch
        {
            ksE_EFFECT_ATTACH_TYPE.Head => 1,
            ksE_EFFECT_ATTACH_TYPE.Center => 0.5f,
            ksE_EFFECT_ATTACH_TYPE.Pos => 0,
            _ => null,
        };
        if (shareOfHeight is not { } share)
            return CreateEffect(info._buffEffect, pos, Quaternion.Identity);
        // An attached effect needs a model; without one, nothing is created.
        if (attach?._game_object.Live is not { } model || CreateEffect(info._buffEffect) is not { } effect)
            return null;
        effect.Node.SetParent(model, keepWorld: true);
        effect.Node.LocalPosition = Vector3.Up * attach.p_height * share;
        return effect;
    }

    /// <summary>Removes an effect at once; <see cref="ksEffectObject.Destroy"/> lets it play out.</summary>
    public void Destroy(ksEffectObject? eo)
    {
        // Clear works through the effect's particle systems, so it runs before the node is
        // destroyed. A null effect is ignored.
        eo.Live?.Clear();
        eo.Live?.Node.Destroy();
    }

    /// <summary>
    /// Also empties the caller's variable, so that it does not go on holding a removed effect.
    /// </summary>
    public void Destroy(ref ksEffectObject? eo)
    {
        Destroy(eo);
        eo = null;
    }

    /// <summary>
    /// Effects that were hung on another node have left the root and are not removed here.
    /// </summary>
    public void Clear()
    {
        _effectObjectRoot.Live?.Destroy();
        _effectObjectRoot = null;
    }

    private static Template? LoadTemplate(string? name)
    {
        // An empty name counts as no effect and is passed over silently, while a name without a
        // template is logged as a fault.
        if (string.IsNullOrEmpty(name))
            return null;
        var template = ksResourceManager.Instance.LoadTemplate(name + Template.Extension, ksE_ASSET_BUNDLE_TYPE.Effect);
        if (template is null)
            Log.Fault("Missing effect " + name);
        return template;
    }
}
