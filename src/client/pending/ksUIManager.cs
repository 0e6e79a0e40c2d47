/*
 * Keeps an event-intercept flag, false at first, and one message box per manager.
 */
namespace Durvik.Client;

public partial class ksUIManager : ksSingleton<ksUIManager>
{
    public bool p_Intercept_event { get; set; }
    public ksUIG_TostMessageBox p_tost_message_box { get; } = new();
}
