namespace Durvik.Client;

/// <summary>The goods list of a reply that is applied some time after it came.</summary>
public sealed class HeldGoods(kswGoodslist reply)
{
    private readonly long _heldAt = ksAccountInfo.Instance.GoodsRevision;

    /// <summary>The list without the kinds of which a later reply has brought a newer total.</summary>
    public kswGoodslist StillCurrent() =>
        new() { goods_infos = reply.goods_infos.FindAll(goods => ksAccountInfo.Instance.RevisionOf((ksE_GOODS_TYPE)goods.type) <= _heldAt) };
}
