namespace Durvik.Battle;

/// <summary>Follows a model's animator and fires the events of its clip as their times come.</summary>
public sealed class ksFrameData : Component
{
    [Setting] private string _frameXml = "";

    private ksFrameCharacter _frameCharacter = null!;
    private Animator? _animator;
    private List<Renderer> _lstRender = [];
    private IReadOnlyList<ksFrameBase> _lstIndexFrames = [];

    // The next event to fire in each list.
    private int _defaultEvent;
    private int _indexEvent;
    private int _loopCount;

    /// <summary>The clip last reported as entered.</summary>
    public AnimationClip? animClip { get; private set; }

    public IReadOnlyList<ksFrameBase> lstDefaultFrames { get; private set; } = [];

    /// <param name="index">A list to play beside the default one; 0 for none.</param>
    public void SetChangeAnimation(AnimationClip clip, int index)
    {
        if (clip != animClip || !clip.Loop)
            _defaultEvent = _indexEvent = 0;
        animClip = clip;
        EndAll(lstDefaultFrames);
        EndAll(_lstIndexFrames);
        var animation = _frameCharacter.GetChild(clip.Name) as ksFrameAnim;
        lstDefaultFrames = animation?.GetFrameData(0) ?? [];
        _lstIndexFrames = index == 0 ? [] : animation?.GetFrameData(index) ?? [];
    }

    /// <summary>Seconds into the current loop of the clip.</summary>
    public float GetAnimationTime() => (_animator?.NormalizedTime ?? 0) % 1 * (animClip?.Length ?? 0);

    public bool isVisible() => _lstRender.Exists(static renderer => renderer.IsVisible);

    /// <summary>Of the clip of that name, or else of the first whose name contains it.</summary>
    public List<ksFrameAttack> GetFrameAttack(string anim_name) => _frameCharacter.p_lstChilds
        .Where(animation => animation.p_Name.Contains(anim_name, StringComparison.Ordinal))
        .OrderBy(animation => animation.p_Name != anim_name)
        .Select(animation => animation.GetChilds<ksFrameAttack>())
        .FirstOrDefault(attacks => attacks.Count > 0) ?? [];

    public void CollectPreloadAsset() => _frameCharacter.CollectPreloadAsset();

    protected override void OnAwake()
    {
        var model = Name.Replace("(Copy)", "");
        var cache = ksFrameDataManager.Instance;
        var file = cache.GetFrameCharacter(model) ?? Parse();
        cache.AddFrameCharacter(model, file);
        _frameCharacter = (ksFrameCharacter)file.Clone();
        _lstRender = Node.GetAllInChildren<Renderer>();
        _animator = Node.Get<Animator>();
    }

    // Late, so that the bones stand in this frame's pose and changes of clip have been reported.
    protected override void OnLateFrame()
    {
        if (animClip is not { Length: > 0 } clip || _animator?.Clip != clip)
            return;
        var loops = (int)_animator.NormalizedTime;
        if (clip.Loop && loops > _loopCount)
            _defaultEvent = _indexEvent = 0;
        _loopCount = loops;

        // A slow frame can carry a one-shot past its end; its last events, perhaps the blow, are still owed.
        var time = !clip.Loop && loops > 0 ? MathF.BitDecrement(clip.Length) : GetAnimationTime();
        FireDue(lstDefaultFrames, ref _defaultEvent, time);
        FireDue(_lstIndexFrames, ref _indexEvent, time);
    }

    private ksFrameCharacter Parse()
    {
        var file = new ksFrameCharacter();
        try
        {
            file.LoadXml(_frameXml);
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException or OverflowException or ArgumentException)
        {
            Log.Fault($"The frame events of {Name} cannot be read: {exception.Message}");
            file.LoadXml("");
        }
        return file;
    }

    // An event may cut its own clip short, as when a reflected blow kills the striker.
    private void FireDue(IReadOnlyList<ksFrameBase> events, ref int next, float time)
    {
        while (next < events.Count && events[next].p_frameTime <= time && _animator?.Clip == animClip)
            events[next++].Execute(Node, time, isVisible());
    }

    private void EndAll(IReadOnlyList<ksFrameBase> events)
    {
        for (var i = 0; i < events.Count; i++)
            events[i].EndProcess(Node);
    }
}
