namespace Durvik.Battle;

/// <summary>Swings at a target in reach. The blow itself comes from the animation's attack event.</summary>
public sealed class AIStateAttack : AIState
{
    /// <summary>One who had to walk swings on arrival; one who only changed target keeps its rhythm.</summary>
    private const float ReadyToSwing = float.MaxValue;

    public AIStateAttack(ksCharacter owner) : base(owner, AI_STATE_TYPE.Attack) => _acc_time = ReadyToSwing;

    public override void Update()
    {
        if (_param?._target is not { } target)
        {
            _owner.ChangeAIState(AI_STATE_TYPE.Wait, _param);
            return;
        }
        if (!IsInReach(target))
        {
            _acc_time = ReadyToSwing;
            _owner.ChangeAIState(AI_STATE_TYPE.Move, _param);
            return;
        }
        _acc_time += Clock.Delta;
        if (_acc_time >= _owner.p_data._attack_speed)
            SwingOrLetGo(_param, target);
        if (target.p_live)
            Face(target);
    }

    protected override void _Start()
    {
        Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
        EnableAgent(true);
    }

    private void SwingOrLetGo(AI_Param param, ksCharacter target)
    {
        // A tempted foe stays fair game, or a fight whose last foe is tempted would stall.
        var isFriend = target._cur_team_id == _owner._cur_team_id && target._cur_team_id == target.Team;
        if (_owner.GetAggroTarget() is { } hated && hated != target)
        {
            param._target = hated;
            _owner.ChangeAIState(AI_STATE_TYPE.Wait, param);
        }
        else if (!target.p_live || isFriend || target.IsHidden)
        {
            _owner.ChangeAIState(AI_STATE_TYPE.Wait);
        }
        else
        {
            _acc_time = 0;
            _owner.p_ani_controller?.PlaySpeed(_owner.p_data._ani_speed / _owner.p_attack_speed);
            Play(ksAnimationController.BASE_ANI_ATTACK1);
        }
    }

    private void Face(ksCharacter target)
    {
        var toTarget = target.p_pos - _owner.p_pos;
        if (Vector3.Angle(_owner.p_dir, toTarget) > 0.1f)
            _owner.p_dir = toTarget;
    }
}
