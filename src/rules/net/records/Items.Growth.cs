namespace Durvik.Net;

public class kswItemLevelUp_Request : kswDataBaseCredential
{
    public string item_id = "";

    /// <summary>The level to reach.</summary>
    public int next_level;
}

public class kswItemLevelUp : kswGoodslist
{
    public string item_id = "";
    public int next_level;

    /// <summary>The new power of the item's equipment set; 0 outside one.</summary>
    public int item_power;
}

public class ItemGradeUp_Request : kswDataBaseCredential
{
    public string main_item_id = "";
}

public class kswItemGradeUp : kswGoodslist
{
    /// <summary>The item that was graded up, which is gone.</summary>
    public string main_item_id = "";

    /// <summary>The first line is the new item; its meta <c>ID</c> is the new id.</summary>
    public List<kswRewardMetaInfo> rewards = [];

    public int item_power;
}

public class ItemOptionChagne_Request : kswDataBaseCredential
{
    public string item_id = "";

    /// <summary>The option line to draw again, from 0.</summary>
    public int opt_slot;
}

public class kswItemOptionChange : kswGoodslist
{
    public string item_id = "";

    /// <summary>Every line after the change. Each value travels as ten times itself.</summary>
    public List<kswItemOption> options = [];

    public int item_power;
}

public class kswItemID_Request : kswDataBaseCredential
{
    public string item_id = "";

    /// <summary>The state wanted.</summary>
    public bool is_lock;
}

public class kswItemLock : kswResult
{
    public string item_id = "";
    public bool is_lock;
}
