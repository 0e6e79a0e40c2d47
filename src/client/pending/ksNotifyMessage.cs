/*
 * Separates set-up by type, in Init, from showing or hiding a message, in Show.
 */
namespace Durvik.Client;

public partial class ksNotifyMessage : Component
{
    public void Init(int type) { }
    public void Show(bool show, string msg) { }
}
