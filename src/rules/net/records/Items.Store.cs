namespace Durvik.Net;

public class ItemCompose_Request : kswDataBaseCredential
{
    public string main_item_id = "";
    public string sub_item_id = "";
}

/// <summary>Composing is free, so no goods come with it.</summary>
public class kswItemCompose : kswResult
{
    public string main_item_id = "";
    public string sub_item_id = "";

    /// <summary>The first line is the new item; its meta <c>ID</c> is the new id.</summary>
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswItemDismantle_Request : kswDataBaseCredential
{
    public string[] item_ids = [];
}

public class kswItemDismantle : kswGoodslist
{
    /// <summary>The items removed.</summary>
    public string[] item_ids = [];
}

public class kswItemCombination_Request : kswDataBaseCredential
{
    /// <summary>The forge recipe.</summary>
    public int combine_key;

    /// <summary>How many accessories to make.</summary>
    public int count;
}

public class kswItemCombination : kswGoodslist
{
    /// <summary>A line for each accessory made.</summary>
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswInventorySlotExpend_Request : kswDataBaseCredential
{
    /// <summary>The size of the inventory wanted, not the slots added.</summary>
    public int next_slot;
}

public class kswAddInventory : kswGoodslist
{
    public int inven_slot_count;
}
