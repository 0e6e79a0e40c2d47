namespace Durvik.Client;

/// <summary>
/// The one-time nickname choice that my info and the ranking window both offer. A name that fails the rules here never reaches
/// the server; one the server refuses, or one the player does not confirm, asks again.
/// </summary>
public static class NicknameDialogue
{
    /// <param name="changed">Runs once the server has taken the name.</param>
    public static void Ask(Callback changed) => ksUIManager.Instance.p_Input_box.ShowMessageFromGameText("GT_Change_Name", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, typed =>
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
                ksNetManager.Instance.m_web_system.ChangeNickname(typed, () => Ask(changed), changed);
            else
                Ask(changed);
        });
    });
}

public sealed partial class ksUIGoodsList
{
    public void CB_DescChangeName() => NicknameDialogue.Ask(SetData);
}
