/*
 * Reports an exception to the server as text, with the stack of the reporting call beside the
 * exception's own, and shows a message box when the reply arrives.
 */
namespace Durvik.Client;

public sealed class ksWP_Error() : ksWebPacket<kswError_Request, kswResult>(Wire.ClientError);

public sealed partial class ksWPH_System
{
    public void SendClientError(Exception e) => new ksWP_Error().Send(
        new kswError_Request { message = $"stacktrace : {Environment.StackTrace}\n stacktrace_from_exception : {e.StackTrace}, exception msg : {e.Message}" },
        _ => GlobalObject.p_message_box.ShowMessage("Complete to send error messgage to server", ksE_MESSAGE_BOX_TYPE.OK, null));
}
