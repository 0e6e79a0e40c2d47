/*
 * Runs the nickname dialogue as a chain of callbacks: typed name, check, confirmation, then the
 * server call. A name that fails the check ends the chain with its error, while declining the
 * confirmation starts again at the input box.
 */
namespace Durvik.Client;

// The one-time nickname choice, as the ranking window offers it too.
public sealed partial class ksUIGoodsList
{
    public void CB_DescChangeName() => ksUIManager.Instance.p_Input_box.ShowMessageFromGameText("GT_Change_Name", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, typed =>
    {
        if (!ksDataUtil.CheckName(typed, ksUIManager.EnableString, out var error))
        {
            GlobalObject.p_message_box.ShowMessage(error);
            return;
        }

        var confirm = ksGameText.GetText("GT_Confirm_Name").Replace("{s}", typed);
        GlobalObject.p_message_box.ShowMessage(confirm, ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                ChangeNickname(typed);
            else
                CB_DescChangeName();
        });
    });

    /// <summary>
    /// Both methods go along as callbacks, so the call can reopen the input or redraw the tab.
    /// </summary>
    private void ChangeNickname(string name) => ksNetManager.Instance.m_web_system.ChangeNickname(name, CB_DescChangeName, SetData);
}
