/*
 * Takes a message type with one integer parameter and keeps neither.
 */
namespace Durvik.Client;

public partial class ksUISystemMessage
{
    public void Show(ksE_SYSTEM_MESSAGE_TYPE type, int param) { }
}
