namespace Durvik.Battle;

public enum AI_STATE_TYPE
{
    Wait, Attack, Move, Skill, Dead, MoveNextBlock, Revival, Stun, BattleOut, HelpIn, HelpOut, WarpStart, WarpEnd, Tutorial, BlackHoleMove, Count,
}

/// <summary>What a change of state carries. States hand it on, so a change of its target is seen by all of them.</summary>
public sealed class AI_Param
{
    public ksCharacter? _target;
    public Vector3 _move_pos;

    /// <summary>Seconds before the first search, or before appearing.</summary>
    public float _float_param;

    /// <summary>The place of the skill in the fighter's list.</summary>
    public int _int_param;
}

/// <summary>One thing a fighter can be doing. Each fighter has one object of every state and reuses it.</summary>
public abstract class AIState(ksCharacter owner, AI_STATE_TYPE state)
{
    /// <summary>Real seconds between two searches for a target, and between two paths to it.</summary>
    protected const float ThinkSeconds = 0.3f;

    private const int BossPriority = 40;
    private const int SummonedBossPriority = 60;

    public AI_Param? _param;

    protected readonly ksCharacter _owner = owner;
    protected float _acc_time;

    private NavAgent? _agent;

    protected NavAgent? Agent => _agent.Live;

    protected Vector3 MovePos => _param?._move_pos ?? _owner.p_pos;

    public AI_STATE_TYPE GetState() => state;

    public void Init() => _agent = GetAgent();

    /// <summary>A fighter without a model or an agent enters the state but does not start it.</summary>
    public void Start(AI_Param? param)
    {
        if (Agent is not { } agent)
            return;
        agent.ResetPath();
        _param = param;
        _Start();
    }

    public virtual void End() { }

    public virtual void Update() { }

    public NavAgent? GetAgent()
    {
        if (_owner.Model is not { } model)
            return null;
        if (model.Get<NavAgent>() is not { } agent)
        {
            agent = model.Add<NavAgent>();
            agent.Radius = _owner.p_radius;
        }
        if (_owner.IsBoss && Screens.IsMainScene)
            agent.AvoidancePriority = _owner.p_helper ? SummonedBossPriority : BossPriority;
        return agent;
    }

    public void EnableAgent(bool enable) => Agent?.Enabled = enable;

    public void SetPos(Vector3 pos)
    {
        EnableAgent(true);
        Agent?.Warp(pos);
    }

    /// <summary>Whom the fighter hates most, or else the nearest of the other side.</summary>
    public ksCharacter? SearchTarget()
    {
        if (_owner.GetAggroTarget() is { } hated)
        {
            if (hated._cur_team_id == _owner._cur_team_id)
                _owner.ResetAggro();
            return hated;
        }
        var side = _owner._cur_team_id == ksE_TEAM_ID.Our ? ksE_TEAM_ID.Enemy : ksE_TEAM_ID.Our;
        return ksaBattle.Instance?.SearchTarget(_owner.p_pos, _owner._search_dist, side);
    }

    protected abstract void _Start();

    protected void Play(string animation) => _owner.p_ani_controller?.Play(animation);

    protected bool IsInReach(ksCharacter target) => ksBattleBase.CheckDistance(_owner, target, _owner.p_data._attack_distance);

    protected bool IsTimeToThink()
    {
        _acc_time += Clock.RealDelta;
        if (_acc_time <= ThinkSeconds)
            return false;
        _acc_time = 0;
        return true;
    }

    /// <summary>Sets the agent off at the fighter's own pace.</summary>
    protected void WalkTo(Vector3 destination, float stoppingDistance)
    {
        Play(ksAnimationController.BASE_ANI_MOVE);
        if (Agent is not { } agent)
            return;
        agent.Enabled = true;
        agent.Speed = _owner.p_data._move_speed;
        agent.StoppingDistance = stoppingDistance;
        agent.Destination = destination;
    }

    protected void AppearAt(Vector3 pos)
    {
        _owner.p_pos = pos;
        _owner.p_dir = Vector3.Forward;
        _owner.Model?.Active = true;
    }
}
