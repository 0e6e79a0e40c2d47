namespace Durvik.Engine;

/// <summary>Reveals the label on its node letter by letter, in real time. It starts over when it is shown or the text changes.</summary>
public sealed class Typewriter : Component
{
    private string? _text;
    private float _typed;

    /// <summary>Characters a second.</summary>
    [Setting]
    public float Speed { get; set; } = 40;

    public Action? OnFinished { get; set; }

    public bool IsTyping => IsRunning && (_text != Label.Text || Label.VisibleLength < int.MaxValue);

    private Label Label => field ??= Node.GetOrAdd<Label>();

    public void Restart()
    {
        Enabled = true;
        (_text, _typed, Label.VisibleLength) = (Label.Text, 0, 0);
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;
        (_text, Label.VisibleLength) = (Label.Text, int.MaxValue);
        OnFinished?.Invoke();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Label.VisibleLength = int.MaxValue;

    protected override void OnLateFrame()
    {
        if (_text != Label.Text)
            Restart();
        if (!IsTyping)
            return;
        _typed += Speed * Clock.RealDelta;
        if (_typed >= Label.Length)
            Finish();
        else
            Label.VisibleLength = (int)_typed;
    }
}
