namespace Durvik.Net;

public class kswItemOption : kswResult
{
    public int key;
    public float value;
}

public class kswItemList : kswPageInfo
{
    public List<kswItemInfo> items = [];
}

public class kswItemInfo : kswResult
{
    public int item_key;
    public string item_id = "";
    public int level;
    public string group_id = "";

    /// <summary>Each value travels as ten times itself.</summary>
    public List<kswItemOption> options = [];

    public float bonus_value;
    public int hero_slot_count;
    public int set_level;
    public bool is_lock;
    public bool is_supplement;

    /// <summary>The same record, whose list of one empty line is taken for no lines.</summary>
    public static kswItemInfo? Copy(kswItemInfo? a)
    {
        if (a?.options is [{ key: 0, value: 0 }])
            a.options = [];
        return a;
    }
}

public class GetItemInGroupList_Request : kswDataBaseCredential;

public class kswItemGroupList : kswResult
{
    public List<kswItemGroupInfo> groups = [];
}

/// <summary>The equipment set worn at battle deck position <c>group_no - 1</c>.</summary>
public class kswItemGroupInfo
{
    public int group_no;
    public string name = "";

    /// <summary>An empty or absent id is an empty slot.</summary>
    public string?[] item_ids = [];

    public int item_power;
}

/// <summary>An item worn by an opponent. Its option values are in percent.</summary>
public class kswBattleItemInfo : kswResult
{
    public int item_key;
    public int level;
    public List<kswItemOption> options = [];
    public float bonus_value;
    public bool is_supplement;
}
