namespace Durvik.Battle;

/// <summary>A fighter's state machine. It stands in Wait, unstarted, until the battle first changes it.</summary>
public sealed class AIStateManager
{
    private readonly ksCharacter _owner;

    /// <summary>In the order of <see cref="AI_STATE_TYPE"/>.</summary>
    private readonly AIState[] _states;

    public AIStateManager(ksCharacter owner)
    {
        _owner = owner;
        _states =
        [
            new AIStateWait(owner), new AIStateAttack(owner), new AIStateMove(owner), new AIStateSkill(owner), new AIStateDead(owner),
            new AIStateMoveNextBlock(owner), new AIStateRevival(owner), new AIStateStun(owner), new AIStateBattleOut(owner),
            new AIStateHelpIn(owner), new AIStateHelpOut(owner), new AIStateWarpStart(owner), new AIStateWarpEnd(owner),
            new AIStateTutorial(owner), new AIStateBlackHoleMove(owner),
        ];
        Refresh();
        p_cur_state = _states[(int)AI_STATE_TYPE.Wait];
    }

    public AIState? p_cur_state { get; private set; }

    public ksCharacter? p_target
    {
        get => p_cur_state?._param?._target;
        set => p_cur_state?._param?._target = value;
    }

    private AI_STATE_TYPE? Current => p_cur_state?.GetState();

    /// <param name="compulsion">Whether it may end the Tutorial state. The gate holds either way.</param>
    public void ChangeAIState(AI_STATE_TYPE type, AI_Param? param, bool compulsion = false)
    {
        if (!compulsion && Current == AI_STATE_TYPE.Tutorial || !CheckAI(type) || p_cur_state is null && !_owner.p_live)
            return;
        p_cur_state?.End();
        p_cur_state = _states[(int)type];
        p_cur_state.Start(param);
    }

    /// <summary>The gate: the first rule that fits decides.</summary>
    public bool CheckAI(AI_STATE_TYPE type)
    {
        if (type == AI_STATE_TYPE.HelpOut)
            return true;
        if (Current == AI_STATE_TYPE.HelpOut)
        {
            // The party moves on, so a helper that is still leaving vanishes at once.
            if (type == AI_STATE_TYPE.MoveNextBlock)
                p_cur_state!.End();
            return false;
        }
        if (_owner.Model is { Active: false })
            return type is AI_STATE_TYPE.Revival or AI_STATE_TYPE.WarpStart or AI_STATE_TYPE.WarpEnd;
        if (Current == AI_STATE_TYPE.Dead)
            return type == AI_STATE_TYPE.Revival;
        if (ksaBattle.Instance?.p_is_move_stage == true)
            return type == AI_STATE_TYPE.MoveNextBlock;
        if (_owner._disable > 0)
            return type is AI_STATE_TYPE.Stun or AI_STATE_TYPE.Dead;
        return Current != AI_STATE_TYPE.WarpStart || type == AI_STATE_TYPE.WarpEnd;
    }

    public void Update() => p_cur_state?.Update();

    public void TutorialStateUpdate() => (p_cur_state as AIStateTutorial)?.Update();

    public void ClearState() => p_cur_state = null;

    /// <summary>Lets every state take the agent of the fighter's present model.</summary>
    public void Refresh()
    {
        foreach (var state in _states)
            state.Init();
    }

    public ksCharacter? SearchTarget() => p_cur_state?.SearchTarget();

    public void SetPos(Vector3 pos) => p_cur_state?.SetPos(pos);
}
