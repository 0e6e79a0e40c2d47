/*
 * Keeps the collection type that callers assign; Show does not change it.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_Collection : ksUIPopUp
{
    public COLLECT_TYPE p_cur_collection { get; set; }
    public void Show(bool show, COLLECT_TYPE type, int set_key) { }
    public void UpdateList() { }
}
