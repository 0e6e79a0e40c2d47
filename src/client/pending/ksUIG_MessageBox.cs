/*
 * Shows a message from ready text or from a text key, and takes an optional handler for the
 * answer.
 */
namespace Durvik.Client;

public enum ksE_MESSAGE_BOX_TYPE { OK, CANCEL, OK_CANCEL, NONE }

public enum ksE_MESSAGE_BOX_CONFIRM_TYPE { OK, CANCEL }

public delegate void Callback_MSB(ksE_MESSAGE_BOX_CONFIRM_TYPE answer);

public partial class ksUIG_MessageBox
{
    public bool p_is_show => false;

    /// <summary>
    /// Expects text already looked up; ksWebPacket.ShowBox passes a null handler when a code has no
    /// follow-up.
    /// </summary>
    public void ShowMessage(string message, ksE_MESSAGE_BOX_TYPE eType, Callback_MSB? handler = null) { }
    public void ShowMessageFromGameText(string key, ksE_MESSAGE_BOX_TYPE eType, Callback_MSB? handler = null) { }
}
