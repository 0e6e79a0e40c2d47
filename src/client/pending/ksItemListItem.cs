/*
 * Takes an item with its display flags and an optional callback; the discard evaluates the item
 * without keeping it.
 */
namespace Durvik.Client;

public partial class ksItemListItem : Component
{
    public enum ksE_ITEM_USE_TYPE { None }
    public void SetData(ksItemInfo info, ksE_ITEM_USE_TYPE type, Callback? cb, bool is_disable, bool new_item, bool box_collider) =>
        _ = info;
}
