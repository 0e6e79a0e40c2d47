namespace Durvik.Client;

/// <summary>Hears the buttons that report to its node, by their names.</summary>
public interface IClickReceiver
{
    void Event_Click(string name);
}

/// <summary>Hears the press-and-hold buttons that report to its node.</summary>
public interface IPressReceiver
{
    void Event_Press(string name);

    void Event_Up(string name);
}

/// <summary>Makes its node a button. A click is reported once the button has sprung back, and further clicks until then are dropped.</summary>
/// <remarks>The static forms that name a receiver also give the button a collider if it has none.</remarks>
public sealed class ksUIEventButton : Component, IClickHandler, IPressHandler
{
    [Setting] public float m_delayTime = 0.2f;
    [Setting] public bool m_is_left_click = true;
    [Setting] public bool m_is_right_click;

    [Setting] private Node? _EventReceiver;
    [Setting] private bool _clickEvent = true;
    [Setting] private ksE_SOUND_TYPE _sound = ksE_SOUND_TYPE.Button;
    private bool _run;

    /// <summary>The buttons whose click is made and waits to be delivered, with the world's host it was made on.</summary>
    private static readonly List<(ksUIEventButton Button, IHost World)> s_on_the_way = [];

    /// <summary>The frame the last click was delivered in, and the world's host it was delivered on.</summary>
    private static (long Frame, IHost? World) s_delivered;

    /// <summary>
    /// Whether a click already made waits to be delivered, or was in this frame or the last, whatever ran first in them. It counts the
    /// clicks themselves, not seconds, so that a frame the machine stalls cannot outrun one; a button gone with its click counts none,
    /// and so does a click of a world that has started again since.
    /// </summary>
    public static bool p_is_delivering =>
        s_on_the_way.Exists(static click => !IsLost(click)) || (s_delivered.World == World.Host && Clock.Frame - s_delivered.Frame is 0 or 1);

    /// <summary>A click that will never be delivered: its button is gone or has given it up, or its world has started again since.</summary>
    private static bool IsLost((ksUIEventButton Button, IHost World) click) =>
        click.Button.IsDestroyed || !click.Button._run || click.World != World.Host;

    /// <summary>Lets go of the clicks that will never be delivered, so that the list holds no button after its world is gone.</summary>
    private static void ForgetLostClicks() => s_on_the_way.RemoveAll(static click => IsLost(click));

    public static Node? EventClick(Node ui, string child, ksE_SOUND_TYPE sound = ksE_SOUND_TYPE.Button) => AddComponent(ui, child, true, sound);

    public static Node? EventClick(Node parent, Node receiver, string child, ksE_SOUND_TYPE sound = ksE_SOUND_TYPE.Button) =>
        AddComponent(parent, receiver, child, true, sound);

    /// <summary>Several buttons with the usual sound.</summary>
    public static void EventClicks(Node ui, params ReadOnlySpan<string> children)
    {
        foreach (var child in children)
            EventClick(ui, child);
    }

    public static Node? EventPress(Node parent, Node receiver, string child, ksE_SOUND_TYPE sound = ksE_SOUND_TYPE.Button) =>
        AddComponent(parent, receiver, child, false, sound);

    public static Node? EventPressUp(Node ui, string child, ksE_SOUND_TYPE sound = ksE_SOUND_TYPE.Button) => AddComponent(ui, child, false, sound);

    public static Node? EventPressUp(Node parent, Node receiver, string child, ksE_SOUND_TYPE sound = ksE_SOUND_TYPE.Button) =>
        EventPress(parent, receiver, child, sound);

    public static Node? AddComponent(Node ui, string child, bool click, ksE_SOUND_TYPE sound) => Wire(ui, ui, child, click, sound);

    public static Node? AddComponent(Node parent, Node receiver, string child, bool click, ksE_SOUND_TYPE sound)
    {
        var button = Wire(parent, receiver, child, click, sound);
        if (button is not null && button.Get<BoxCollider>() is null)
            Layout.FitCollider(button);
        return button;
    }

    /// <summary>The button reports to nobody until <see cref="SetEventReceiver"/>.</summary>
    public static Node AddComponent(Node button) => button.GetOrAdd<ksUIEventButton>().Node;

    /// <param name="sound"><see cref="ksE_SOUND_TYPE.Count"/> for none.</param>
    public void SetEventReceiver(Node? receiver, bool click, ksE_SOUND_TYPE sound) => (_EventReceiver, _clickEvent, _sound) = (receiver, click, sound);

    public void OnClick()
    {
        var counts = (m_is_left_click && Input.WasReleased()) || (m_is_right_click && Input.WasReleased(PointerButton.Secondary));
        if (!counts || !_clickEvent || _EventReceiver.Live is null)
            return;
        PlaySound();
        if (_run)
            return;
        _run = true;
        ForgetLostClicks();
        s_on_the_way.Add((this, World.Host));
        this.AfterEvenIfHidden(Wait.RealSeconds(m_delayTime), Deliver);
    }

    public void OnPress(bool pressed)
    {
        Log.Debug("PRESS!!!!!!! " + pressed);
        if (_clickEvent || _EventReceiver.Live is not { } receiver)
            return;
        if (pressed)
        {
            receiver.Send<IPressReceiver>(screen => screen.Event_Press(Name));
            PlaySound();
        }
        else
        {
            receiver.Send<IPressReceiver>(screen => screen.Event_Up(Name));
        }
    }

    private static Node? Wire(Node parent, Node receiver, string child, bool click, ksE_SOUND_TYPE sound)
    {
        var button = ksGameObject.FindPart(parent, child, "button");
        button?.GetOrAdd<ksUIEventButton>().SetEventReceiver(receiver, click, sound);
        return button;
    }

    private void Deliver()
    {
        s_delivered = (Clock.Frame, World.Host);
        s_on_the_way.RemoveAll(click => click.Button == this);
        try
        {
            _EventReceiver.Live?.Send<IClickReceiver>(screen => screen.Event_Click(Name));
        }
        finally
        {
            _run = false;
        }
    }

    private void PlaySound()
    {
        if (_sound != ksE_SOUND_TYPE.Count)
            ksSoundManager.Instance.PlayEffect(_sound);
    }
}
