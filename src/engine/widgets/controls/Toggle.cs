namespace Durvik.Engine;

/// <summary>A switch that a click flips. In a group it is a radio button: turning one on turns the others off.</summary>
public class Toggle : Component, IClickHandler
{
    private static readonly List<Toggle> s_running = [];

    [Setting] private bool _value;

    /// <summary>Every toggle that shows and is switched on as a component.</summary>
    public static IReadOnlyList<Toggle> Running => s_running;

    public bool Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;
            _value = value;
            TurnOthersOff();
            Redraw();
            Changed?.Invoke();
        }
    }

    /// <summary>0 for none.</summary>
    [Setting]
    public int Group { get; set; }

    /// <summary>Lets a click turn off the one that is on in a group.</summary>
    [Setting]
    public bool CanBeNone { get; set; }

    /// <summary>Shown only while it is on.</summary>
    [Setting]
    public Node[] On { get; set; } = [];

    [Setting]
    public Node[] Off { get; set; } = [];

    /// <summary>Runs after each change, and once before the toggle's first frame.</summary>
    public Action? Changed { get; set; }

    public void OnClick()
    {
        if (IsRunning)
            Value = !_value || (Group != 0 && !CanBeNone);
    }

    protected override void OnEnable()
    {
        s_running.Add(this);
        TurnOthersOff();
        Redraw();
    }

    protected override void OnStart() => Changed?.Invoke();

    protected override void OnDisable() => s_running.Remove(this);

    private void TurnOthersOff()
    {
        if (!_value || Group == 0 || !IsRunning)
            return;
        foreach (var other in s_running.FindAll(other => other != this && other.Group == Group))
            other.Value = false;
    }

    private void Redraw()
    {
        foreach (var node in On)
            node.Active = _value;
        foreach (var node in Off)
            node.Active = !_value;
    }
}
