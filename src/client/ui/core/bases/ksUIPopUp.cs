namespace Durvik.Client;

/// <summary>A window that the screen which caches it shows and hides many times.</summary>
public class ksUIPopUp : Component
{
    /// <summary>The order of its panel when it was first shown or hidden. The back key closes the highest first.</summary>
    public int p_render_queue { get; private set; }

    /// <summary>Seconds spent hidden, counted by the screen that caches it.</summary>
    public float p_acc_time { get; set; }

    public bool p_show
    {
        get => Node.Active;
        set
        {
            Node.Active = value;
            PlaySound(Node.Active);
            if (p_render_queue == 0)
                p_render_queue = Node.Get<Panel>()?.Order ?? 0;
        }
    }

    /// <summary>Flies goods from one widget to another, or to the middle of the screen.</summary>
    public static void OnReceiveAck(Component start, Component? end, ksE_REWARD_TYPE type, int count)
    {
        if (count == 0)
            return;
        var target = end.Live is { } widget ? ksGameObject.GetAbsolutePosition(widget.Node) : Vector3.Zero;
        var line = new kswRewardMetaInfo((int)type, 0, count.ToString(CultureInfo.InvariantCulture));
        Screens.Main?.SetRewardInfo(line, count, ksGameObject.GetAbsolutePosition(start.Node), target);
    }

    public virtual void PlaySound(bool show) => ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.MessageBox : ksE_SOUND_TYPE.PopUpClose);

    /// <returns>Whether this took the back key. By default it does while it shows, and hides without a sound.</returns>
    public virtual bool OnBack()
    {
        var shown = Node.Active;
        Node.Active = false;
        return shown;
    }
}

/// <summary>Makes a click on its node count as one on "BTN_Close" of its parent.</summary>
public sealed class ksUIPopUpClose : Component, IClickHandler
{
    public void OnClick() => Node.Parent?.Send<IClickReceiver>(receiver => receiver.Event_Click("BTN_Close"));
}
