/*
 * Two displays that show queued texts one at a time. In both, the active node marks a text as
 * running: Show(true) starts at once when it is inactive and queues otherwise. The ticker moves
 * its label each frame and ends the text when it has left the window or is closed; the alert is
 * ended by a timer.
 */
namespace Durvik.Client;

/// <summary>Runs texts through a window from right to left, one after another.</summary>
public sealed class ksNotifyMessage : Component, IClickReceiver
{
    public const int HeraldStyle = 0;
    public const int TipStyle = 1;

    private const string BTN_CLOSE = "BTN_Close";
    private const float Speed = 80;
    private const float LeastSeconds = 3;

    private readonly Queue<string> _queue_msg = [];
    private float _acc_time;

    private Label _msg => field ??= Node.Require<Label>("MsgItem");

    private Panel _sv_panel => field ??= Node.Require<Panel>("ScrollView");

    public void Init(int type)
    {
        // Other styles keep the label's own colour.
        if (type == TipStyle)
            _msg.Color = new Color(1, 0.92f, 0.016f);
        Show(false, "");
    }

    /// <summary>A text given while another runs waits its turn; hiding skips to the next.</summary>
    public void Show(bool show, string msg)
    {
        if (show && Node.Active)
        {
            _queue_msg.Enqueue(msg);
            return;
        }
        Node.Active = show;
        (_msg.Text, _msg.Node.LocalPosition, _acc_time) = (msg, Vector3.Zero, 0);
        // The node is inactive by now, so this call shows the text instead of queueing it again.
        if (!show && _queue_msg.TryDequeue(out var next))
            Show(true, next);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false, "");
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_CLOSE);

    protected override void OnFrame()
    {
        _acc_time += Clock.RealDelta;
        // Worked out from the whole time, not step by step: after 2 seconds the label stands 160
        // units to the left.
        _msg.Node.LocalPosition = Vector3.Left * Speed * _acc_time;
        // A short text that leaves the window early still holds its turn for three seconds.
        if (_acc_time >= LeastSeconds && !_sv_panel.IsVisible(_msg))
            Show(false, "");
    }
}

/// <summary>Shows alerts one after another, each for three game seconds.</summary>
public sealed class ksUI_AlertMessage : Component
{
    private const float Seconds = 3;

    private readonly Queue<string> _msg_list = [];
    private Routine? _closing;

    /// <summary>
    /// Show(false) only closes and leaves the queue waiting; Hide also brings up the next alert.
    /// </summary>
    public void Show(bool show, string msg = "")
    {
        if (show && Node.Active)
        {
            _msg_list.Enqueue(msg);
            return;
        }
        Node.Active = show;
        // A timer left running from the last alert would cut the next one short.
        _closing?.Stop();
        if (!show)
            return;
        ksUIManager.SetUILabel(Node, "Label", msg);
        _closing = this.AfterEvenIfHidden(Wait.Seconds(Seconds), Hide);
    }

    public void Hide()
    {
        Show(false);
        if (_msg_list.TryDequeue(out var next))
            Show(true, next);
    }
}
