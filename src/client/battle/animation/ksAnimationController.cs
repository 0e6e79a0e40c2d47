namespace Durvik.Battle;

/// <summary>Plays a character model's states by name, returns it to Idle after a one-shot, and ties its frame events to its fighter.</summary>
public sealed partial class ksAnimationController : Component
{
    public const string BASE_ANI_BATTLE_IDLE = "Idle";
    public const string BASE_ANI_ATTACK1 = "Attack1";
    public const string BASE_ANI_MOVE = "Move";
    public const string BASE_ANI_DEATH = "Death";
    public const string BASE_ANI_SKILL1 = "Skill1";
    public const string BASE_ANI_SKILL2 = "Skill2";

    private Animator? _animator;
    private ksAnimationStateMachine? _animStateMachine;
    private OnEndAniState? _on_end_ani_state;
    private AnimationClip? _prev_clip;
    private string _prev_ani_name = "";

    /// <summary>A change of clip has been reported since the last <see cref="Play"/>.</summary>
    private bool _changeClip;

    public delegate void OnEndAniState();

    /// <summary>The state last asked for.</summary>
    public string p_CurrentAnimName { get; private set; } = "";

    /// <summary>The clip last reported as entered.</summary>
    public AnimationClip? p_currentAnimationClip { get; private set; }

    public ksFrameData? p_frameData { get; private set; }

    /// <summary>Null for a model that is only shown.</summary>
    public ksCharacter? p_character { get; set; }

    /// <summary>The state that already plays is left alone.</summary>
    public void Play(string name)
    {
        if (name == "" || _animator is null || name == GetCurAniName())
            return;
        _animator.Play(name);
        (_changeClip, _prev_ani_name, p_CurrentAnimName) = (false, p_CurrentAnimName, name);
    }

    public void PlayNormalizedTime(float aniTime) => PlayNormalizedTime(p_CurrentAnimName, aniTime);

    public void PlayNormalizedTime(string ani_name, float aniTime)
    {
        _animator?.Play(ani_name, aniTime);
        p_CurrentAnimName = ani_name;
    }

    public void PlaySpeed(float playSpeed) => _animator?.Speed = playSpeed;

    public float GetSpeed() => _animator?.Speed ?? 0;

    /// <summary>Called once, when a skill's clip is next left, whether it has played out or is cut short.</summary>
    public void SetOnEndSkillCallback(OnEndAniState? cb) => _on_end_ani_state = cb;

    public bool IsSkillAni(string key) => IsSkill(key) && GetAnimationClip(key) is not null;

    public string GetCurAniName() => GetAnimationNameFromClip(GetCurrentAnimatorClip());

    /// <summary>The seconds that the current state takes at normal speed.</summary>
    public float GetCurrentAniTime() => _animator?.Length ?? 0;

    public AnimationClip? GetCurrentAnimatorClip() => _animator?.Clip;

    public AnimationClip? GetAnimationClip(string key) => _animator?.Set?.Find(key);

    /// <summary>A clip's name without its model's prefix.</summary>
    public static string GetAnimationNameFromClip(AnimationClip? clip) => clip?.State ?? "";

    public void SetAnimstateMachine()
    {
        if (_animator is null)
        {
            Log.Error("NULLException! AnimationStateMachine - " + Name);
            return;
        }
        _animStateMachine ??= new ksAnimationStateMachine(_animator);
        _animStateMachine.delegateChangeAnmation = onChangeAnimation;
    }

    public void OnFrameAttack(ksFrameAttack frame_attack)
    {
        if (p_isFrameEditor)
            _editor_on_frame_attack?.Invoke(frame_attack);
        else
            p_character?.OnAttack(frame_attack.p_bullet_info);
    }

    protected override void OnAwake()
    {
        _animator = Node.Get<Animator>();
        p_currentAnimationClip = GetCurrentAnimatorClip();
        SetAnimstateMachine();
    }

    protected override void OnStart()
    {
        p_frameData = Node.Get<ksFrameData>();
        if (p_currentAnimationClip is { } clip)
            p_frameData?.SetChangeAnimation(clip, 0);
    }

    protected override void OnFrame() => CheckAnimation();

    private static bool IsSkill(string state) => state is BASE_ANI_SKILL1 or BASE_ANI_SKILL2;

    private void CheckAnimation()
    {
        if (_changeClip && p_CurrentAnimName is not ("" or BASE_ANI_DEATH) && _animator is { Clip.Loop: false, IsInTransition: false, NormalizedTime: > 1 })
            Play(BASE_ANI_BATTLE_IDLE);
    }

    private void onChangeAnimation(AnimationClip clip)
    {
        p_frameData?.SetChangeAnimation(clip, 0);
        (_prev_clip, p_currentAnimationClip, _changeClip) = (p_currentAnimationClip, clip, true);
        OnEndAnimation();
    }

    private void OnEndAnimation()
    {
        if (_on_end_ani_state is not { } callback || !IsSkill(GetAnimationNameFromClip(_prev_clip)) && !IsSkill(_prev_ani_name))
            return;
        // Cleared first, since the callback may set the next one.
        if (!p_isFrameEditor)
            _on_end_ani_state = null;
        callback();
    }
}
