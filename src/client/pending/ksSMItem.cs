/*
 * Takes one system message by type and text, with an optional callback for its end.
 */
namespace Durvik.Client;

public partial class ksSMItem : Component
{
    public void SetMsg(ksE_SYSTEM_MESSAGE_TYPE type, string msg, Callback? cb_end) { }
}
