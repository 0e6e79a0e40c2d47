namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswPage_Request, kswItemList> ItemList = new("/item/list");
    public static readonly WirePath<GetItemInGroupList_Request, kswItemGroupList> ItemGroupList = new("/itemgroup/list");
}
