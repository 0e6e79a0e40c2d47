/*
 * Binds the collection's list and its reward claim to their message types.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswCollectionList> CollectionList = new("/collection/list");
    public static readonly WirePath<kswCollectionReceive_Request, kswCollectionReceive> CollectionReward = new("/collection/reward");
}
