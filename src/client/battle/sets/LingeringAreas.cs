/*
 * Runs the linked skill in the same call that shows its cloud, so the visuals decide nothing about
 * the outcome. The inherited _Update counts the row's seconds and then ends the action, and Clear
 * lets the cloud fade. The healing kind shares that path but places its cloud over its own side.
 */
namespace Durvik.Battle;

/// <summary>The skill runs at once, under a cloud that lingers over the other side.</summary>
public class ksSetItemSkill_DotDamage : ksSetItemSkill_Action
{
    private const float CloudHeight = 5;
    private const float FadeSeconds = 0.5f;

    protected ksEffectObject? _eo_bullet;

    private ksEffectObject? _eo_target;

    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage2;

    protected override ksE_ITEM_SET_SKILL_RUN_RESULT WithoutTarget => ksE_ITEM_SET_SKILL_RUN_RESULT.None_Target;

    public override void Clear(bool is_next_sector)
    {
        base.Clear(is_next_sector);
        ksEffectManager.Instance.Destroy(ref _eo_target);
        if (_eo_bullet.Live is not { } cloud)
            return;
        // The field is emptied first, so a new cloud can take it while the old one fades. The
        // callback holds the old cloud itself and cannot destroy the new one.
        _eo_bullet = null;
        cloud.SetDestroyLoop(FadeSeconds);
        ksCoroutineUtilities.SetCoroutineRealTime(FadeSeconds, () => ksEffectManager.Instance.Destroy(cloud));
    }

    protected override void _Start(ksCharacter fighter)
    {
        Clear(is_next_sector: true);
        // Clear has just dropped the flag that Start set. Without it the time would not count and
        // the cloud would stay.
        _update = true;
        var center = GetTargetPos(fighter);
        _eo_bullet = ShowBullet(center + Vector3.Up * CloudHeight);
        _eo_target = ShowTarget(center);
        RunInstance();
    }
}

/// <summary>The same over the hero's own side.</summary>
public sealed class ksSetItemSkill_DotHeal : ksSetItemSkill_DotDamage
{
    private const float CloudHeight = 3;

    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage4;

    protected override ksE_ITEM_SET_SKILL_RUN_RESULT WithoutTarget => ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime;

    protected override void _Start(ksCharacter fighter)
    {
        var center = fighter.Team == ksE_TEAM_ID.Our ? ksaBattle.Instance?.GetCharactersCenter() : ksaBattle.Instance?.GetCharactersCenter(fighter.Team);
        ksEffectManager.Instance.Destroy(_eo_bullet);
        // Without a centre the cloud hangs over the hero.
        _eo_bullet = ShowBullet((center ?? fighter.p_pos) + Vector3.Up * CloudHeight);
        RunInstance();
    }
}
