namespace Durvik.Client;

/// <summary>Plays the tweens on and below its node as one animation, and calls back when the longest has had its time.</summary>
/// <remarks>The two directions share the callback: whichever ends first runs the one that was given last.</remarks>
public sealed class ksUITween : Component
{
    private Callback? _on_finish;
    private Routine? _co_forward;
    private Routine? _co_reverse;

    /// <summary>The real seconds of the last play.</summary>
    public float p_duration { get; private set; }

    public bool p_enable
    {
        get => _tw_list is [{ Enabled: true }, ..];
        set => _tw_list.ForEach(tween => tween.Enabled = value);
    }

    public bool p_is_end => _tw_list.TrueForAll(static tween => tween.Factor == 1);

    private List<Tween> _tw_list => field ??= Node.GetAllInChildren<Tween>();

    /// <summary>From the start. On a hidden node nothing plays and nothing is called.</summary>
    public void Forward(Callback? OnFinished = null)
    {
        if (!Node.ActiveInTree)
            return;
        ResetBeginnig(play: true);
        Await(ref _co_forward, 1, OnFinished);
    }

    /// <summary>From where it stands. On a hidden node the callback runs at once.</summary>
    public void Reverse(Callback? OnFinished = null)
    {
        if (!Node.ActiveInTree)
        {
            OnFinished?.Invoke();
            return;
        }
        _tw_list.ForEach(static tween => tween.PlayReverse());
        Await(ref _co_reverse, 0, OnFinished);
    }

    public void ResetBeginnig(bool play)
    {
        foreach (var tween in _tw_list)
        {
            tween.ResetToBeginning();
            tween.Enabled = play;
        }
    }

    public void SetFact(float fact)
    {
        foreach (var tween in _tw_list)
            (tween.Enabled, tween.Factor) = (true, fact);
    }

    /// <summary>Delays are not counted.</summary>
    public float GetDuration()
    {
        var longest = 0f;
        foreach (var tween in _tw_list)
            longest = MathF.Max(longest, tween.Duration);
        return longest;
    }

    public T? GetTweener<T>() where T : Tween => Node.Get<T>();

    protected override void OnAwake() => _ = _tw_list;

    private void Await(ref Routine? wait, float end, Callback? OnFinished)
    {
        (_on_finish, p_duration) = (OnFinished, GetDuration());
        wait?.Stop();
        wait = Run(Finish(end));
    }

    private IEnumerator<Wait> Finish(float end)
    {
        yield return Wait.RealSeconds(p_duration);
        foreach (var tween in _tw_list)
            tween.Factor = end;
        var finished = _on_finish;
        _on_finish = null;
        finished?.Invoke();
    }
}

/// <summary>Plays the tweens on its own node from the start each time it is shown.</summary>
public sealed class ksUIShowAnimation : Component
{
    public void Action()
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as Tween)?.Replay();
    }

    protected override void OnAwake()
    {
        if (Node.Get<Tween>() is null)
            Log.Error($"Not Exit Tween Component[{Name}]");
    }

    protected override void OnEnable() => Action();
}

/// <summary>Flips the sprite on its node through a list of pictures. Shown again, it goes on where it stopped.</summary>
public sealed class ksTweenSprite : Component
{
    /// <summary>Game seconds for each picture.</summary>
    [Setting] public float delay = 1;
    [Setting] public string[] names = [];

    private int index;

    protected override void OnEnable() => Run(Flip());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Flip()
    {
        while (names.Length > 0)
        {
            yield return Wait.Seconds(delay);
            index = (index + 1) % names.Length;
            Node.Get<Sprite>()?.SpriteName = names[index];
        }
    }
}
