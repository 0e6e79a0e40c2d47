/*
 * Fetches the player's items page by page and, by a separate request, the equipment sets, and puts
 * both into the shared item manager. Page 1 empties the manager and later pages add to it, so a
 * reload has to begin at page 1.
 */
namespace Durvik.Client;

public sealed class ksWP_ItemList() : ksWebPacket<kswPage_Request, kswItemList>(Wire.ItemList);

public sealed class ksWP_ItemGroupList() : ksWebPacket<GetItemInGroupList_Request, kswItemGroupList>(Wire.ItemGroupList);

/// <summary>The player's items and equipment sets.</summary>
public sealed partial class ksWPH_Item
{
    /// <summary>Option values travel in tenths of a percent.</summary>
    private const float OptionScale = 10;

    private static ksItemManager Items => ksItemManager.Instance;

    public void GetItemList(int page = 1) => new ksWP_ItemList().Send(new kswPage_Request { page = page }, Update_GetItemList);

    public void Update_GetItemList(kswItemList result)
    {
        if (result.page == 1)
        {
            Items.Clear();
        }

        foreach (kswItemInfo record in result.items)
        {
            // The record is changed in place before the item is built from it: a wire value of 125
            // becomes 12.5. Applying the same reply twice would divide twice.
            record.options.ForEach(option => option.value /= OptionScale);
            Items.AddItem(new ksItemInfo(record), check_new: false);
        }

        // GetItemList is handed over as the way to ask for a further page.
        result.Continue(GetItemList);
    }

    public void GetItemGroupList() => new ksWP_ItemGroupList().Send(new GetItemInGroupList_Request(), UpdateGetItemGroupList);

    public void UpdateGetItemGroupList(kswItemGroupList result)
    {
        Items.p_item_group_info.SetData(result);
        Items.OnEquipItem_HeroListLoad();
    }
}
