namespace Durvik.Engine;

/// <summary>Makes a button give way under the pointer and bounce back.</summary>
public sealed class Squash : Component, IPressHandler, IDragHandler
{
    private const float DownSeconds = 0.06f;
    private const float UpSeconds = 0.22f;

    private float _amount;

    /// <summary>What is squashed; the node itself unless given.</summary>
    [Setting]
    public Node? Target { get; set; }

    [Setting]
    public float Pressed { get; set; } = 0.93f;

    /// <summary>Remembered while it is squashed, and a setting so that a copy made then springs back too.</summary>
    [Setting]
    private Vector3? Resting { get; set; }

    public void OnPress(bool pressed)
    {
        if (!IsRunning || (!pressed && Resting is null))
            return;
        Resting ??= (Target ?? Node).LocalScale;
        StopRoutines();
        Run(pressed ? Move(1, DownSeconds, Ease.Out) : Move(0, UpSeconds, Ease.Back));
    }

    public void OnDragStart() => OnPress(false);

    protected override void OnAwake() => Rest();

    protected override void OnDisable()
    {
        StopRoutines();
        Rest();
    }

    private IEnumerator<Wait> Move(float to, float seconds, Ease ease)
    {
        var from = _amount;
        for (var time = 0f; time < seconds; time += Clock.RealDelta)
        {
            Show(float.Lerp(from, to, ease.At(time / seconds)));
            yield return Wait.Frame;
        }
        Show(to);
        if (to == 0)
            Resting = null;
    }

    private void Show(float amount)
    {
        _amount = amount;
        if (Resting is { } resting)
            (Target ?? Node).LocalScale = resting * float.Lerp(1, Pressed, amount);
    }

    private void Rest()
    {
        Show(0);
        Resting = null;
    }
}
