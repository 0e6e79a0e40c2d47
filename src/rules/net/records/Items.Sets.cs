namespace Durvik.Net;

public class EquipItemInGroup_Request : kswDataBaseCredential
{
    /// <summary>The set, from 1.</summary>
    public int group_no;

    public string[] item_ids = [];
}

public class kswEquipItemInGroup : kswResult
{
    public int group_no;

    /// <summary>The items put in.</summary>
    public string[] item_ids = [];

    /// <summary>The set's new power.</summary>
    public int item_power;
}

public class OffItemInGroup_Request : kswDataBaseCredential
{
    public int group_no;
    public string[] item_ids = [];
}

public class kswOffItemInGroup : kswResult
{
    public int group_no;

    /// <summary>The items taken out.</summary>
    public string[] item_ids = [];

    public int item_power;
}
