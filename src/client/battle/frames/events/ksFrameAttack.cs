/*
 * Turns the attributes of an attack event into a ksBulletInfo at load time and, when the event
 * fires, hands itself to the ksAnimationController on the model's top node. Without that
 * component, firing does nothing.
 */
namespace Durvik.Battle;

/// <summary>The blow lands or the shot leaves. All damage starts here.</summary>
public sealed class ksFrameAttack : ksFrameEvent
{
    public ksBulletInfo p_bullet_info { get; private set; } = new();

    public override void Execute(Node parent, float currentTime, bool isVisible) => parent.Get<ksAnimationController>()?.OnFrameAttack(this);

    /// <summary>
    /// Clones of the event share this one object, so a write to it would show on every model that
    /// plays the same file. An unknown enum name throws, and ksFrameData then falls back to a file
    /// without animations.
    /// </summary>
    protected override void Read(ksXmlNode node) => p_bullet_info = new ksBulletInfo
    {
        _effect_name = node.Text("BulletEffectName") ?? "",
        _attach_bone = node.Text("BulletAttachBone") ?? "",
        _effect_scale = node.Number("BulletEffectScale", 1f),
        _local_position = node.Vector("BulletLocalPosition"),
        _target_type = node.Choice<ksE_Bullet_Target_Type>("BulletTargetType"),
        _hit_effect_name = node.Text("HitEffectName") ?? "",
        _hit_target_type = node.Choice<ksE_Bullet_Target_Type>("HitTargetType"),
        _hit_sound_name = node.Text("HitSoundName") ?? "",
        _hit_volume = node.Number("HitSoundVolume", 1f),
        _skill_hit_effect_name = node.Text("SkillHitEffectName") ?? "",
        _angle = node.Choice<ksE_BULLET_ANGLE_TYPE>("BulletAngle"),
        _temp_attack = node.Flag("TempAttack"),
    };
}
