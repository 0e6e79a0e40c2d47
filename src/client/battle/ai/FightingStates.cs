namespace Durvik.Battle;

/// <summary>Walks up to a target.</summary>
public sealed class AIStateMove(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Move)
{
    /// <summary>The share of its reach at which a fighter stops, so that a small push does not set it walking again.</summary>
    private const float StoppingShare = 0.8f;

    public override void Update()
    {
        if (Agent is not { } agent || !IsTimeToThink())
            return;
        if (_param?._target is not { p_live: true } target)
            _owner.ChangeAIState(AI_STATE_TYPE.Wait);
        else if (IsInReach(target))
            _owner.ChangeAIState(AI_STATE_TYPE.Attack, _param);
        else
            agent.Destination = target.p_pos;
    }

    protected override void _Start()
    {
        if (_param?._target is not { } target)
            _owner.ChangeAIState(AI_STATE_TYPE.Wait, _param);
        else if (IsInReach(target))
            _owner.ChangeAIState(AI_STATE_TYPE.Attack, _param);
        else
            WalkTo(target.p_pos, _owner.p_data._attack_distance * StoppingShare);
    }
}

/// <summary>Plays a skill's animation to its end.</summary>
public sealed class AIStateSkill(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Skill)
{
    protected override void _Start()
    {
        if (_owner.p_ani_controller is not { } animation)
            return;
        EnableAgent(true);
        var isSecond = _param?._int_param > 0 && animation.IsSkillAni(ksAnimationController.BASE_ANI_SKILL2);
        animation.Play(isSecond ? ksAnimationController.BASE_ANI_SKILL2 : ksAnimationController.BASE_ANI_SKILL1);
        animation.SetOnEndSkillCallback(EndSkill);
    }

    // Also told of a cast that was cut short; whatever cut it short must not be undone.
    private void EndSkill()
    {
        if (_owner.State == AI_STATE_TYPE.Skill)
            _owner.ChangeAIState(AI_STATE_TYPE.Wait);
    }
}

/// <summary>Stands still until something else changes the state: a stun, and every halt of the battle.</summary>
public sealed class AIStateStun(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Stun)
{
    protected override void _Start()
    {
        if (_owner.p_live)
            Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
    }
}

/// <summary>Falls and sinks into the ground.</summary>
public sealed class AIStateDead(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Dead)
{
    private const float SinkSeconds = 1;
    private const float SinkSpeed = 2;
    private const float GoneAfterSeconds = 2;

    private float _delay_time;
    private Vector3 _pos;
    private bool _update = true;

    /// <summary>Still on its way down: the fall and the sinking have not yet run their course.</summary>
    public bool p_falling => _update;

    public override void Update()
    {
        if (!_update)
            return;
        _acc_time += Clock.Delta;
        if (_acc_time > _delay_time && _acc_time < _delay_time + SinkSeconds)
        {
            _pos.Y -= _owner.p_data._scale * SinkSpeed * Clock.Delta;
            _owner.p_pos = _pos;
        }
        else if (_acc_time > GoneAfterSeconds)
        {
            _update = false;
            if (!_owner.p_data.IsHero)
                return;
            _owner.Model?.Active = false;
            ksaBattle.Instance?.Remove(_owner);
        }
    }

    protected override void _Start()
    {
        Play(ksAnimationController.BASE_ANI_DEATH);
        // An agent would hold the body on the ground and in the way of the living.
        EnableAgent(false);
        if (_owner.p_data._character_type > ksE_CHARACTER_TYPE.Player)
            Agent?.Destroy();
        (_pos, _acc_time, _update) = (_owner.p_pos, 0, true);
        if (_delay_time == 0)
            _delay_time = _owner.p_ani_controller?.GetCurrentAniTime() ?? 0;
        _owner.AttachEffect(ksE_EFFECT_TYPE.DeadEffect);
    }
}
