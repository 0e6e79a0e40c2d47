/*
 * Plays the set actions that need no point to aim at: status effects, an aura and summoned
 * helpers. Each runs the linked skill from _Start, but they differ in who steps it afterwards. The
 * aura steps its own instance every frame, while the summon hands its instance to the battle and
 * keeps a reference only to withdraw it.
 */
namespace Durvik.Battle;

// The actions that centre on the hero.

/// <summary>Shows nothing but the status effects of its skill.</summary>
public class ksSetItemSkill_Thorns : ksSetItemSkill_Action
{
    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage6;

    protected override void _Start(ksCharacter fighter) => RunInstance();
}

public sealed class ksSetItemSkill_invincible : ksSetItemSkill_Thorns
{
    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage7;
}

/// <summary>An aura whose visual is made anew at every pulse.</summary>
public sealed class ksSetItemSkill_AuroraDamage : ksSetItemSkill_Action
{
    private ksSkill? _skill;
    private ksEffectObject? _eo;

    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage5;

    public override void Clear(bool is_next_sector)
    {
        base.Clear(is_next_sector);
        _eo.Live?.Destroy();
        (_skill, _eo) = (null, null);
    }

    protected override void _Start(ksCharacter fighter)
    {
        _acc_time = 0;
        // The first visual is made here, since the skill's callback is not called for its first
        // pulse.
        CreateEffect();
        _skill = RunInstance();
        (_skill as ksSkill_Aura)?._cb_applay = CreateEffect;
    }

    protected override void _Update()
    {
        // The base may end the action here, which clears _skill and _update, so the flag is tested
        // again before the skill is stepped.
        base._Update();
        if (_update)
            _skill?.Update(Clock.Delta);
    }

    private void CreateEffect()
    {
        ksEffectManager.Instance.Destroy(ref _eo);
        // The old visual is already gone by now, so an ended action is left with none.
        if (!_update || p_char?.Model is not { } model)
            return;
        _eo = ShowBullet(model.Position);
        _eo?.Node.SetParent(model, keepWorld: true);
    }
}

/// <summary>Calls helpers. The battle steps their skill, so that they can follow the party to the next sector.</summary>
public sealed class ksSetItemSkill_Summon : ksSetItemSkill_Action
{
    private ksSkill_Summon? _summon_skill;

    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage1;

    public override void Clear(bool is_next_sector)
    {
        // Stop clears with true, which changes nothing here, so _Stop has to dismiss the helpers
        // itself.
        if (!is_next_sector)
            Dismiss();
    }

    protected override void _Start(ksCharacter fighter)
    {
        Dismiss();
        _summon_skill = RunInstance() as ksSkill_Summon;
        if (_summon_skill is not null)
            ksaBattle.Instance?.AddSummonSkill(_summon_skill);
    }

    /// <summary>
    /// Empty, so the row's seconds do not end the action as they do for other kinds.
    /// </summary>
    protected override void _Update() { }

    protected override void _Stop() => Dismiss();

    private void Dismiss()
    {
        if (_summon_skill is not null)
            ksaBattle.Instance?.RemoveSummonSkill(_summon_skill);
        _summon_skill = null;
    }
}
