namespace Durvik.Client;

/// <summary>The buttons of a message box. The one button of CANCEL answers OK; a box of type NONE is closed by code alone.</summary>
public enum ksE_MESSAGE_BOX_TYPE { OK, CANCEL, OK_CANCEL, NONE }

public enum ksE_MESSAGE_BOX_CONFIRM_TYPE { OK, CANCEL }

public delegate void Callback_MSB(ksE_MESSAGE_BOX_CONFIRM_TYPE answer);

/// <summary>One request. An input request has the text handler, any other may have the answer handler.</summary>
public sealed record ksUIMessageBoxInfo(string _message, ksE_MESSAGE_BOX_TYPE _type, Callback_MSB? _handler, Callback_string? _handler_string);

/// <summary>Shows requests one at a time, in the order they came. A request for the text that is showing is dropped.</summary>
public abstract class ksUIG_BoxBase : ksUIGlobal
{
    private readonly Queue<ksUIMessageBoxInfo> _msg_info = [];

    public string p_message => _message.Text;

    public bool p_is_show => Node.Active;

    protected Label _message => field ??= Node.Require<Label>("Message");

    /// <summary>The request that shows, or showed last.</summary>
    protected ksUIMessageBoxInfo? Shown { get; private set; }

    public void ShowMessageFromGameText(string key, ksE_MESSAGE_BOX_TYPE eType = ksE_MESSAGE_BOX_TYPE.OK, Callback_MSB? handler = null) =>
        ShowMessage(TextOf(key), eType, handler);

    public void ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType = ksE_MESSAGE_BOX_TYPE.OK, Callback_MSB? handler = null) =>
        SetMessage(new(message, eType, handler, null));

    /// <summary>Goes on to the next request, if one waits.</summary>
    public void Close()
    {
        Node.Active = false;
        if (_msg_info.TryDequeue(out var next))
            SetMessage(next);
    }

    public void Clear()
    {
        _msg_info.Clear();
        Close();
    }

    /// <summary>A box takes the back key but stays: the player must answer it.</summary>
    public override bool OnBack() => p_is_show;

    protected static string TextOf(string key) => ksGameText.GetText(key) is { Length: > 0 } text ? text : key;

    protected sealed override void OnAwake()
    {
        _Awake();
        Node.Active = false;
    }

    protected abstract void _Awake();

    protected abstract void _ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType);

    protected void SetMessage(ksUIMessageBoxInfo request)
    {
        if (p_is_show)
        {
            if (request._message != p_message)
                _msg_info.Enqueue(request);
            return;
        }
        Node.Active = true;
        Shown = request;
        _ShowMessage(request._message, request._type);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.MessageBox);
    }
}
