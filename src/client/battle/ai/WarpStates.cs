/*
 * Carries a fighter through a warp in two states. AIStateWarpStart goes through the phases of
 * e_state on one timer that Enter restarts, and then cleans up through End. It asks for no next
 * state, so the fighter stays hidden until a caller changes it. The gate admits WarpEnd even for a
 * hidden model, and that state shows the fighter at its place on its first update.
 */
namespace Durvik.Battle;

/// <summary>Steps to its place and is beamed away. It stays hidden until the warp ends.</summary>
public sealed class AIStateWarpStart(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.WarpStart)
{
    private const float MoveSeconds = 0.5f;
    private const float PauseSeconds = 0.5f;
    private const float BeamSeconds = 2;

    private ksEffectObject? _eo;
    private Vector3 _pos;
    private bool _move;
    private bool _update = true;
    private e_state _update_state;

    private enum e_state { move, next, effect, hide, destory }

    public override void Update()
    {
        if (!_update)
            return;
        _acc_time += Clock.Delta;
        switch (_update_state)
        {
            // Fails at once for a fighter that need not walk, and the case below then starts the
            // pause.
            case e_state.move when _move && _acc_time <= MoveSeconds:
                _owner.p_pos = Vector3.Lerp(_pos, MovePos, _acc_time / MoveSeconds);
                break;
            case e_state.move:
                Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
                Enter(e_state.next);
                break;
            case e_state.next when _acc_time > PauseSeconds:
                Enter(e_state.effect);
                break;
            case e_state.effect:
                _eo = _owner.AttachEffect(ksE_EFFECT_TYPE.WarpStart);
                // Set without Enter: the timer was zeroed on entering the effect phase, and the
                // beam's 2 seconds count from there.
                _update_state = e_state.hide;
                break;
            case e_state.hide when _acc_time > BeamSeconds:
                _owner.Model?.Active = false;
                Enter(e_state.destory);
                break;
            case e_state.destory:
                End();
                break;
        }
    }

    /// <summary>
    /// Runs from the last phase and also when the manager leaves the state, which may be before the
    /// beam exists and while _eo is still null.
    /// </summary>
    public override void End()
    {
        ksEffectManager.Instance.Destroy(ref _eo);
        _update = false;
    }

    protected override void _Start()
    {
        EnableAgent(false);
        Enter(e_state.move);
        (_pos, _update) = (_owner.p_pos, true);
        // A fighter 0.8 away is beamed from where it stands; one 1.0 away walks first.
        _move = Vector3.Distance(_pos, MovePos) >= 1;
        if (!_move)
            return;
        Play(ksAnimationController.BASE_ANI_MOVE);
        _owner.p_dir = MovePos - _pos;
    }

    private void Enter(e_state phase) => (_update_state, _acc_time) = (phase, 0);
}

/// <summary>Is beamed down at its place.</summary>
public sealed class AIStateWarpEnd(ksCharacter owner) : AIState(owner, AI_STATE_TYPE.WarpEnd)
{
    private bool _show;

    public override void Update()
    {
        if (_show)
            return;
        _show = true;
        AppearAt(MovePos);
        _owner.AttachEffect(ksE_EFFECT_TYPE.WarpEnd);
    }

    protected override void _Start()
    {
        _show = false;
        // The gate refuses Wait while the model is hidden, so the first Update has to show it
        // before the fighter can go on.
        _owner.Model?.Active = false;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.BlackHoleWarp);
        Play(ksAnimationController.BASE_ANI_BATTLE_IDLE);
    }
}
