/*
 * Takes fighters out of the battle, each state on its own timer. A hero slides in a straight line
 * to its exit and is destroyed there, or already in _Start when it stands close enough. A helper
 * stands for a moment, is dropped out of view and is removed one update later. The removal sits in
 * End, so that the state manager's gate can call it early.
 */
namespace Durvik.Battle;

/// <summary>A hero taken out of the deck walks off and is destroyed.</summary>
public sealed class AIStateBattleOut(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.BattleOut)
{
    public const float BATTLE_OUT_TIME = 1;

    private const float AlreadyThere = 0.5f;

    private Vector3 _start_pos;
    private Vector3 _end_pos;

    public override void Update()
    {
        _acc_time += Clock.Delta;
        _owner.p_pos = Vector3.Lerp(_start_pos, _end_pos, Scalar.Clamp01(_acc_time / BATTLE_OUT_TIME));
        if (_acc_time >= BATTLE_OUT_TIME)
            Leave();
    }

    protected override void _Start()
    {
        (_start_pos, _end_pos, _acc_time) = (_owner.p_pos, MovePos, 0);
        // Without a parameter MovePos is the fighter's own position, so the distance is 0 and it
        // leaves at once. Past this check the direction set below cannot be zero.
        if (Vector3.Distance(_start_pos, _end_pos) < AlreadyThere)
        {
            Leave();
            return;
        }
        EnableAgent(false);
        Play(ksAnimationController.BASE_ANI_MOVE);
        _owner.p_dir = _end_pos - _start_pos;
    }

    private void Leave() => ksaBattle.Instance?.DestroyCharacter(_owner);
}

/// <summary>A summoned helper's time is up.</summary>
public sealed class AIStateHelpOut(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.HelpOut)
{
    public const float HELP_OUT_TIME = 0.8f;

    private static readonly Vector3 s_outOfSight = new(0, -10, 0);

    private bool _move;
    private bool _update = true;

    public override void Update()
    {
        if (!_update)
            return;
        _acc_time += Clock.Delta;
        if (_move)
        {
            End();
        }
        else if (_acc_time > HELP_OUT_TIME * GlobalObject.TIME_RATE)
        {
            _move = true;
            _owner.Model?.LocalPosition = s_outOfSight;
        }
    }

    public override void End()
    {
        // Stops the timer, because the state stays current after End and the gate lets nothing but
        // HelpOut follow it.
        _update = false;
        _owner._cur_hp = 0;
        _owner.Model?.Active = false;
        ksaBattle.Instance?.Remove(_owner);
    }

    protected override void _Start()
    {
        (_acc_time, _move, _update) = (0, false, true);
        EnableAgent(false);
        _owner.AttachEffect(ksE_EFFECT_TYPE.HelperOut);
        Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
    }
}
