/*
 * Creates a particle effect at a bone when its time comes and remembers the latest one. Execute
 * uses that memory to hold back a repeat of an OnlyOne event, and EndProcess uses it to end a loop
 * that has no lifetime of its own. The template is loaded at the first firing and kept for later
 * ones.
 */
namespace Durvik.Battle;

public enum ksE_FrameEffectTargetType { None, Center, Bottom }

/// <summary>Shows a particle effect at a bone.</summary>
public sealed class ksFrameEffect : ksFrameEvent
{
    public ksE_FrameEffectTargetType _targetType;

    private string _effectName = "";
    private string _boneName = "";

    /// <summary>At 0, a looping effect lasts until the model leaves the clip.</summary>
    private float _lifeTime;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private float _scale = 1;
    private bool _isFollow = true;
    private bool _isOnlyOne;

    private bool _bCreatedEffect;
    private Template? _effectGameObject;
    private ksEffectObject? _effectObject;

    public override void Execute(Node parent, float currentTime, bool isVisible)
    {
        if (_isOnlyOne && _effectObject.Live is not null)
            return;
        // The flag records the attempt, not its success, so a name that gave null is not loaded
        // again at each firing.
        if (!_bCreatedEffect)
            (_bCreatedEffect, _effectGameObject) = (true, ksResourceManager.Instance.LoadTemplate(_effectName, ksE_ASSET_BUNDLE_TYPE.Effect));

        // A bone that is missing or inactive is replaced by the model's top node.
        var bone = parent.Find(_boneName) is { ActiveInTree: true } found ? found : parent;
        // Only X of the model's scale counts: a _scale of 2 on a model at 1.5 gives 3.
        var scale = _scale * parent.LocalScale.X;
        if (ksEffectManager.Instance.CreateEffect(_effectGameObject, bone.Position, bone.Rotation, scale, scale_position: false) is not { } effect)
            return;
        // Placed before it is switched on, so that it starts at its offset from the bone.
        Place(effect.Node, bone, _localPosition, _localRotation, _isFollow);
        effect.Node.Active = true;
        if (_lifeTime > 0)
            effect.SetDestroyLoop(_lifeTime);
        effect.SetSkinmeshEffect(parent);
        _effectObject = effect;
    }

    public override void EndProcess(Node parent)
    {
        // An effect with a lifetime got its limit in Execute. This also runs for events that never
        // fired, where there is no effect to end.
        if (_lifeTime == 0 && _effectObject.Live is { p_isLoopEffect: true } looping)
            looping.SetDestroyLoop(0.1f);
    }

    protected override void Read(ksXmlNode node)
    {
        _effectName = node.Text("ResName") ?? "";
        _boneName = node.Text("Bone") ?? "";
        _lifeTime = node.Number("Life", 0f);
        _localPosition = node.SlashVector("Pos");
        _localRotation = Quaternion.Euler(node.SlashVector("Rot"));
        _scale = node.Number("Scale", 1f);
        _isFollow = node.Flag("Follow", absent: true);
        _isOnlyOne = node.Flag("OnlyOne");
        _targetType = node.Choice<ksE_FrameEffectTargetType>("TargetType");
    }
}
