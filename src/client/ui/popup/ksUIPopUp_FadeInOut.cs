namespace Durvik.Client;

/// <summary>The shutters that close over the screen while the stage changes behind them. They move in game time.</summary>
public sealed class ksUIPopUp_FadeInOut : ksUIPopUp
{
    private const string FADE_OUT = "Close";
    private const string FADE_IN = "Open";

    /// <summary>A fade that starts covered keeps its black background for this share of the opening.</summary>
    private const float BlackShare = 0.3f;

    private Animator _ani => field ??= Node.Require<Animator>("UI");
    private Node _bg => field ??= Node.Require("BlackBG");

    /// <summary>Closes, runs <paramref name="func"/> unseen, waits, opens and runs <paramref name="end_func"/>.</summary>
    public void Run(float delay, Callback? func, Callback? end_func = null) => Begin(FadeOutIn(delay, func, end_func), black: false);

    /// <summary>The screen stays covered afterwards.</summary>
    public void FadeOut(Callback? func) => Begin(C_FadeOut(func), black: false);

    public void FadeIn(Callback? func) => Begin(C_FadeIn(func), black: true);

    public void Hide() => Node.Active = false;

    /// <summary>The back key is swallowed during a fade.</summary>
    public override bool OnBack() => Node.Active;

    /// <summary>The shutters have sounds of their own.</summary>
    public override void PlaySound(bool show) { }

    protected override void OnAwake() => Hide();

    private void Begin(IEnumerator<Wait> fade, bool black)
    {
        p_show = true;
        _ani.Speed = 1;
        _bg.Active = black;
        Run(fade);
    }

    /// <returns>How long the shutters take.</returns>
    private float Move(string trigger, ksE_SOUND_TYPE sound)
    {
        ksSoundManager.Instance.PlayEffect(sound);
        ksGameObject.PlayAnimator(_ani, trigger);
        return ksGameObject.GetAnimatorTime(_ani);
    }

    private IEnumerator<Wait> FadeOutIn(float delay, Callback? func, Callback? end_func)
    {
        yield return Wait.For(C_FadeOut(func));
        yield return Wait.Seconds(delay);
        yield return Wait.For(C_FadeIn(end_func));
    }

    private IEnumerator<Wait> C_FadeOut(Callback? func)
    {
        yield return Wait.Seconds(Move(FADE_OUT, ksE_SOUND_TYPE.MissionFadeOut));
        func?.Invoke();
    }

    private IEnumerator<Wait> C_FadeIn(Callback? func)
    {
        var seconds = Move(FADE_IN, ksE_SOUND_TYPE.MissionFadeIn);
        yield return Wait.Seconds(seconds * BlackShare);
        _bg.Active = false;
        yield return Wait.Seconds(seconds * (1 - BlackShare));

        // Hidden first, or it would end a fade that the callback starts.
        Hide();
        func?.Invoke();
    }
}
