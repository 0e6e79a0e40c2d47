namespace Durvik.Client;

/// <summary>Tells the player something and waits for the answer. It grows with its text.</summary>
public class ksUIG_MessageBox : ksUIG_BoxBase, IClickReceiver
{
    protected const string _ok_button = "OKButton";
    protected const string _close_button = "CloseButton";
    protected const string _center_button = "CenterButton";

    private const int BareMargin = 40;

    private int _try_count;

    /// <summary>The height of the window beyond that of its text.</summary>
    protected virtual int Margin => 260;

    public virtual void Event_Click(string name)
    {
        if (name is not (_ok_button or _close_button or _center_button))
            return;

        // Taken first, since closing may show the next request.
        var handler = Shown?._handler;
        Close();
        handler?.Invoke(name == _close_button ? ksE_MESSAGE_BOX_CONFIRM_TYPE.CANCEL : ksE_MESSAGE_BOX_CONFIRM_TYPE.OK);
    }

    public void ClickOKButton() => Event_Click(_ok_button);

    /// <summary>Labels the buttons in the current language.</summary>
    public void Init()
    {
        ksUIManager.SetUILabelButton(Node, _ok_button, "GT_OK", translate: true);
        ksUIManager.SetUILabelButton(Node, _center_button, "GT_OK", translate: true);
        ksUIManager.SetUILabelButton(Node, _close_button, "GT_Cancel", translate: true);
    }

    /// <summary>Adds a dot to every other try, so that a repeated message is not dropped as a duplicate.</summary>
    public string GetAddTryMessage(string org_message, bool reset_try_count)
    {
        if (reset_try_count)
            _try_count = 0;
        return _try_count++ % 2 == 1 ? org_message + "." : org_message;
    }

    protected override void _Awake()
    {
        ksUIEventButton.EventClicks(Node, _ok_button, _close_button, _center_button);
        Node.Find("Time_Label")?.Active = false;
    }

    protected override void _ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType)
    {
        _message.Text = message;
        var bare = eType == ksE_MESSAGE_BOX_TYPE.NONE;
        ShowBackground("BG", !bare, Margin);
        ShowBackground("NoneTypeBG", bare, BareMargin);

        Init();
        Node.Require(_ok_button).Active = Node.Require(_close_button).Active = eType == ksE_MESSAGE_BOX_TYPE.OK_CANCEL;
        Node.Require(_center_button).Active = eType is ksE_MESSAGE_BOX_TYPE.OK or ksE_MESSAGE_BOX_TYPE.CANCEL;
        if (eType == ksE_MESSAGE_BOX_TYPE.CANCEL)
            ksUIManager.SetUILabelButton(Node, _center_button, "GT_Cancel", translate: true);
    }

    private void ShowBackground(string name, bool show, int margin)
    {
        var background = ksGameObject.FindPart(Node, name)?.Get<Sprite>();
        background?.Node.Active = show;
        background?.Height = (int)_message.Height + margin;
    }
}
