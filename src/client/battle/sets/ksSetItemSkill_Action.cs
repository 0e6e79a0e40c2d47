namespace Durvik.Battle;

/// <summary>A set skill that is fired: a visual, and an instance of the linked skill that does the work.</summary>
public abstract class ksSetItemSkill_Action : ksSetItemSkill
{
    private const float SearchReach = 7;

    protected float _acc_time;

    /// <summary>Lets the screen show this kind's numbers apart.</summary>
    protected abstract ksE_DAMAGE_TYPE Flag { get; }

    /// <summary>The answer when there is no target. A tap on the battle passes over CoolTime to the next hero, but stops at None_Target.</summary>
    protected virtual ksE_ITEM_SET_SKILL_RUN_RESULT WithoutTarget => ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime;

    /// <summary>Present whenever the action has started.</summary>
    protected ksDataInfoSetItemSkillInfo Info => _data._set_skill_info!;

    /// <summary>Where the hero last struck, or the middle of the other side.</summary>
    protected Vector3 GetTargetPos(ksCharacter fighter) =>
        _skill_data?._skill_target_type != ksE_SKILL_TARGET_TYPE.All && fighter._target_pos != Vector3.Zero
            ? fighter._target_pos
            : ksaBattle.Instance?.GetCharactersCenter(fighter.Team == ksE_TEAM_ID.Our ? ksE_TEAM_ID.Enemy : ksE_TEAM_ID.Our) ?? fighter.p_pos;

    protected override ksE_ITEM_SET_SKILL_RUN_RESULT RunCheck()
    {
        if (p_char is not { p_live: true } fighter)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.None_Owner;
        return CheckTarget(fighter) ? ksE_ITEM_SET_SKILL_RUN_RESULT.Success : WithoutTarget;
    }

    /// <summary>Unless a kind says otherwise, it runs for its row's seconds.</summary>
    protected override void _Update()
    {
        if (_update && (_acc_time += Clock.Delta) > Info._remain_time)
            End();
    }

    protected override void _End() => Clear(is_next_sector: true);

    public override void Clear(bool is_next_sector) => (_update, _acc_time) = (false, 0);

    protected ksSkill? RunInstance() =>
        _skill_data is null ? null : p_char?.p_skill_controller.RunInstance(_skill_data, _data._grade, _owner.p_item_total_level, Info._icon, Flag);

    protected ksEffectObject? ShowBullet(Vector3 position) => Show(Info._bullet_effect, position, Info._bullet_effect_scale);

    protected ksEffectObject? ShowTarget(Vector3 position) => Show(Info._target_effect, position, Info._target_effect_scale);

    private static ksEffectObject? Show(string name, Vector3 position, float scale) =>
        ksEffectManager.Instance.CreateEffect(name, position, Quaternion.Identity, scale);

    /// <summary>A fighter without a living target turns to one that is near.</summary>
    private static bool CheckTarget(ksCharacter fighter)
    {
        if (fighter.p_target is { p_live: true })
            return true;
        if (fighter.p_state_manager.SearchTarget() is not { } found || Vector3.Distance(fighter.p_pos, found.p_pos) >= SearchReach)
            return false;
        fighter.ChangeTarget(found);
        return true;
    }
}
