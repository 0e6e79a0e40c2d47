namespace Durvik.Battle;

/// <summary>Stands and looks for a target. Every other fighting state comes back here.</summary>
public sealed class AIStateWait(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Wait)
{
    private bool _delay = true;

    public override void Update()
    {
        if (_delay)
            SitOutDelay();
        else if (IsTimeToThink())
            Engage(_param ??= new AI_Param());
    }

    protected override void _Start()
    {
        Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
        EnableAgent(false);
        _delay = true;
        _acc_time = 0;
    }

    // The timer runs on into the search, so a long delay is followed by a search at once.
    private void SitOutDelay()
    {
        _acc_time += Clock.Delta;
        if (_acc_time <= _param?._float_param)
            return;
        _param?._float_param = 0;
        _delay = false;
    }

    private void Engage(AI_Param param)
    {
        if ((param._target ??= SearchTarget()) is not { } target)
        {
            _owner._is_miss_target = true;
            return;
        }
        _owner.OnTargetChange();
        var isNear = Vector3.Distance(_owner.p_pos, target.p_pos) - _owner.p_radius < _owner.p_data._attack_distance;
        _owner.ChangeAIState(isNear ? AI_STATE_TYPE.Attack : AI_STATE_TYPE.Move, param);
    }
}
