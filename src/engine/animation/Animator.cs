namespace Durvik.Engine;

/// <summary>
/// The animation machine of models, widgets and camera rigs. A change of state holds at once, so that the new state can be read
/// in the next line; its exit notice comes later in the frame. Hiding the node returns it to its start state.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> s_running = [];

    private readonly Queue<(AnimationClip Left, AnimationClip Next)> _notices = [];
    private Dictionary<string, bool>? _switches;

    // A double, since an idle loop may run for days.
    private double _time;
    private float _fadeLeft;

    static Animator() => World.Attach(Phase.Motion, StepAll);

    /// <summary>Told once for every state left, with the clip left and the one that follows it.</summary>
    public event Action<AnimationClip, AnimationClip>? StateExited;

    [Setting]
    public AnimationSet? Set
    {
        get;
        set
        {
            field = value;
            _tracks = null;
            (Clip, _time, _fadeLeft, _isPosed) = (value?.Start, 0, 0, false);
        }
    }

    [Setting]
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real seconds, whatever the game's speed.</summary>
    [Setting]
    public bool RealTime { get; set; }

    public IReadOnlyList<AnimationClip> Clips => Set?.Clips ?? [];

    /// <summary>The current state's clip.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>The current state's name; empty without one.</summary>
    public string State => Clip?.State ?? "";

    /// <summary>The current state's seconds at speed 1.</summary>
    public float Length => Clip?.Length ?? 0;

    /// <summary>How many times the clip has played. It runs on past 1 whether or not the clip loops.</summary>
    public float NormalizedTime => (float)(Length > 0 ? _time / Length : _time);

    public bool IsInTransition => _fadeLeft > 0;

    /// <summary>Enters a state, or restarts it. Given a time, it starts there with no blend. An unknown state changes nothing.</summary>
    public void Play(string state, float? normalizedTime = null) => Request(state, Set?.Find(state), normalizedTime);

    public void SetTrigger(string trigger) => Request(trigger, Set?.FindTriggered(trigger), null);

    /// <summary>While the switch named like a state is off, no state passes on to that one by itself.</summary>
    public void SetBool(string name, bool value) => (_switches ??= [])[name] = value;

    public bool GetBool(string name) => _switches?.GetValueOrDefault(name, true) ?? true;

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable()
    {
        s_running.Remove(this);
        if (Node.ActiveInTree)
            return;
        if (Clip != Set?.Start)
            Enter(Set?.Start);
        (_time, _fadeLeft, _isPosed) = (0, 0, false);
    }

    private static void StepAll()
    {
        using var running = Scratch<Animator>.CopyOf(s_running);
        foreach (var animator in running.List)
        {
            try
            {
                animator.Step();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private void Request(string name, AnimationClip? clip, float? normalizedTime)
    {
        if (clip is null)
        {
            Log.Warning($"{Node.Path} has no animation '{name}'");
            return;
        }
        Enter(clip);
        if (normalizedTime is { } start)
            (_time, _fadeLeft) = (start * clip.Length, 0);
    }

    private void Enter(AnimationClip? clip)
    {
        if (Clip is not null && clip is not null && StateExited is not null)
            _notices.Enqueue((Clip, clip));
        (Clip, _time, _fadeLeft) = (clip, 0, clip?.Fade ?? 0);
        BeginBlend();
    }

    private void Step()
    {
        if (!IsRunning || Clip is not { } clip)
            return;
        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        _time += seconds;
        _fadeLeft -= MathF.Abs(seconds);
        if (!_isPosed && (AlwaysPose || !Set!.IsRig || World.Host.IsDrawing))
            Pose();
        if (Clip == clip && clip is { Loop: false, Next: { } next } && _time >= clip.Length && GetBool(next))
            Enter(Set!.Find(next));

        for (var due = _notices.Count; due > 0 && _notices.TryDequeue(out var notice); due--)
            StateExited?.Invoke(notice.Left, notice.Next);
    }
}
