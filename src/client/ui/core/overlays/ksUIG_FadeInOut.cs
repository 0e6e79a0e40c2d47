namespace Durvik.Client;

/// <summary>Fades the screen out and in. Speeds are in full fades per real second.</summary>
public sealed class ksUIG_FadeInOut : ksUIGlobal
{
    private Routine? _fade_out;
    private Routine? _fade_in;

    private Sprite _bg => field ??= Node.Require<Sprite>("BG");

    /// <summary>Out, <paramref name="func"/>, a pause of game seconds, and in again. The speed is that of the whole, so each fade has half.</summary>
    public void Run(float fade_speed, float delay, Callback? func, Callback? end_func = null)
    {
        Node.Active = true;
        Run(FadeOutAndIn(fade_speed / 2, delay, func, end_func));
    }

    /// <summary>The cover stays when it has become opaque.</summary>
    public void RunOut(float fade_speed, Callback? func = null) => Restart(ref _fade_out, FadeOut(fade_speed, func));

    public void RunIn(float fade_speed, Callback? func = null) => Restart(ref _fade_in, FadeIn(fade_speed, func));

    public void Hide() => Node.Active = false;

    public override void ChangeScene(ksE_UI_TYPE scene, ksE_UI_PART part) => Hide();

    /// <summary>The key is taken but the fade goes on: hiding it would strand the scene change that waits for it.</summary>
    public override bool OnBack() => Node.Active;

    protected override void OnAwake() => Hide();

    private void Restart(ref Routine? routine, IEnumerator<Wait> steps)
    {
        Node.Active = true;
        routine?.Stop();
        routine = Run(steps);
    }

    private IEnumerator<Wait> FadeOutAndIn(float speed, float delay, Callback? func, Callback? end_func)
    {
        yield return Wait.For(FadeOut(speed, func));
        yield return Wait.Seconds(delay);
        yield return Wait.For(FadeIn(speed, end_func));
    }

    private IEnumerator<Wait> FadeOut(float speed, Callback? func)
    {
        yield return Wait.For(Fade(from: 0, to: 1, speed));
        func?.Invoke();
    }

    private IEnumerator<Wait> FadeIn(float speed, Callback? func)
    {
        yield return Wait.For(Fade(from: 1, to: 0, speed));
        Hide();
        func?.Invoke();
    }

    private IEnumerator<Wait> Fade(float from, float to, float speed)
    {
        for (var done = 0f; done < 1; done += speed * Clock.RealDelta)
        {
            _bg.Alpha = float.Lerp(from, to, done);
            yield return Wait.Frame;
        }
        _bg.Alpha = to;
    }
}
