/*
 * Brings fighters onto the field or to a new place on it. AIState.Start stores the parameter and
 * calls _Start, which resets the object for reuse; after that Update counts time or watches the
 * distance. AIStateAppear works in two steps, showing the fighter and, one update later, asking
 * for Wait. The walk into a black hole asks for no further state and ends by standing still.
 */
namespace Durvik.Battle;

/// <summary>Appears at a place after a delay, and waits there from the next frame on.</summary>
public abstract class AIStateAppear(ksCharacter owner, AI_STATE_TYPE state) : AIState(owner, state)
{
    private bool _show;
    private bool _update = true;

    public override void Update()
    {
        if (!_update)
            return;
        _acc_time += Clock.Delta;
        if (_show)
        {
            _update = false;
            // The gate turns Wait down while the model is inactive, so this has to come after
            // AppearAt. No parameter goes along, as Wait would sit out the same _float_param
            // again.
            _owner.ChangeAIState(AI_STATE_TYPE.Wait);
        }
        else if (_acc_time > (_param?._float_param ?? 0))
        {
            // With a delay of 0.5 and frames of 0.2 the timer reads 0.2, 0.4, 0.6: the third
            // update shows the fighter and the fourth asks for Wait.
            _show = true;
            AppearAt(MovePos);
            Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
            _owner.AttachEffect(ksE_EFFECT_TYPE.WarpEnd);
        }
    }

    protected override void _Start() => (_show, _update, _acc_time) = (false, true, 0);
}

public sealed class AIStateRevival(ksCharacter owner) : AIStateAppear(owner, AI_STATE_TYPE.Revival)
{
    protected override void _Start()
    {
        base._Start();
        _owner.p_pos = MovePos;
        _owner.Revival();
    }
}

/// <summary>A summoned helper arrives.</summary>
public sealed class AIStateHelpIn(ksCharacter owner) : AIStateAppear(owner, AI_STATE_TYPE.HelpIn)
{
    protected override void _Start()
    {
        base._Start();
        _owner.Model?.Active = false;
    }
}

/// <summary>Walks in along z at a fixed pace. No state machine holds one.</summary>
public sealed class AIStateSpawn(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.Wait)
{
    private const float Pace = 5;

    public override void Update()
    {
        if (_param is not null && MathF.Abs(_owner.p_pos.Z - _param._move_pos.Z) < 0.05f)
            _owner.ChangeAIState(AI_STATE_TYPE.Wait);
    }

    protected override void _Start()
    {
        _owner.p_dir = Vector3.Forward;
        WalkTo(MovePos, stoppingDistance: 0);
        Agent?.UpdateRotation = false;
        // Has to follow WalkTo, which sets the fighter's own speed.
        Agent?.Speed = Pace;
    }
}

/// <summary>Walks to its place in a black hole and stays there.</summary>
public sealed class AIStateBlackHoleMove(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.BlackHoleMove)
{
    private bool _update = true;

    public override void Update()
    {
        if (!_update || Agent is not { RemainingDistance: < 0.1f })
            return;
        _update = false;
        EnableAgent(false);
        Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
    }

    protected override void _Start()
    {
        WalkTo(MovePos, stoppingDistance: 0);
        _update = true;
    }
}
