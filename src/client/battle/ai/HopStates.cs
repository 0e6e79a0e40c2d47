namespace Durvik.Battle;

/// <summary>Crosses to a place in a fixed time, along a low arc that follows the planet's curve.</summary>
public abstract class AIStateHop(ksCharacter owner, AI_STATE_TYPE state, float move_time) : AIState(owner, state)
{
    private const float HeightPerLength = 0.1f;

    private Arc _path;

    protected override void _Start()
    {
        Play(ksAnimationController.BASE_ANI_MOVE);
        EnableAgent(false);
        _path = Arc.Raised(_owner.p_pos, MovePos, Vector3.Distance(_owner.p_pos, MovePos) * HeightPerLength);
        _acc_time = 0;
    }

    /// <summary>Moves on by a frame. False once it stands at the end.</summary>
    protected bool Hop()
    {
        if (_acc_time > move_time)
            return false;
        _acc_time += Clock.Delta;
        _owner.p_pos = _path.At(Scalar.InverseLerp(0, move_time, _acc_time));
        return true;
    }
}

/// <summary>Takes its place in the formation while the planet turns, and then walks on the spot.</summary>
public sealed class AIStateMoveNextBlock(ksCharacter owner)
    : AIStateHop(owner, AI_STATE_TYPE.MoveNextBlock, ksCharacter.Balance._stage_move_time - EarlyBySeconds)
{
    private const float EarlyBySeconds = 0.7f;

    public override void Update() => Hop();

    protected override void _Start()
    {
        base._Start();
        _owner.p_dir = Vector3.Forward;
    }
}

/// <summary>Walks to where a tutorial wants it. Only a forced change leaves this state.</summary>
public sealed class AIStateTutorial(ksCharacter owner) : AIStateHop(owner, AI_STATE_TYPE.Tutorial, ksCharacter.Balance._stage_move_time)
{
    private bool _update;

    public override void Update()
    {
        if (!_update)
            return;
        _update = Hop();
        Play(_update ? ksAnimationController.BASE_ANI_MOVE : ksAnimationController.BASE_ANI_BATTLE_IDLE);
        if (!_update)
            _owner.p_dir = Vector3.Forward;
    }

    protected override void _Start()
    {
        base._Start();
        _update = true;
        _owner.p_dir = MovePos - _owner.p_pos;
    }
}
