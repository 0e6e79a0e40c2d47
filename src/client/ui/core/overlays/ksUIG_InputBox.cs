namespace Durvik.Client;

/// <summary>A message box that asks for a line of text. Cancelling answers with the empty text.</summary>
public sealed class ksUIG_InputBox : ksUIG_MessageBox
{
    protected override int Margin => 350;

    private TextInput _input => field ??= Node.Require<TextInput>("Input");

    public void ShowMessageFromGameText(string key, ksE_MESSAGE_BOX_TYPE eType, Callback_string? handler) => ShowMessage(TextOf(key), eType, handler);

    public void ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType, Callback_string? handler) => SetMessage(new(message, eType, null, handler));

    public override void Event_Click(string name)
    {
        // Closed first, so that a handler which asks the same question again is not dropped as a duplicate.
        var (handler, typed) = (Shown?._handler_string, _input.Value);
        Close();
        if (name is _ok_button or _center_button or _close_button)
            handler?.Invoke(name == _close_button ? "" : typed);
    }

    public void OnReturn()
    {
        if (Shown?._type is ksE_MESSAGE_BOX_TYPE.OK or ksE_MESSAGE_BOX_TYPE.OK_CANCEL)
            ClickOKButton();
    }

    protected override void _Awake()
    {
        base._Awake();
        _input.Submitted = OnReturn;
    }

    protected override void _ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType)
    {
        _input.Value = "";
        base._ShowMessage(message, eType);
        _input.Focus();
    }
}
