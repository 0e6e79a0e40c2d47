namespace Durvik.Net;

/// <summary>The whole amount of one kind of goods, never a difference.</summary>
public class kswGoodsInfo(int type, string count)
{
    /// <summary>A <see cref="ksE_GOODS_TYPE"/>.</summary>
    public int type = type;

    /// <summary>Decimal text, since amounts outgrow 64 bits.</summary>
    public string count = count;

    public kswGoodsInfo() : this(0, "")
    {
    }
}

/// <summary>The base of every reply that changes goods. It lists the kinds that changed.</summary>
public class kswGoodslist : kswResult
{
    public List<kswGoodsInfo> goods_infos = [];

    public void AddGoods(int type, string count) => goods_infos.Add(new kswGoodsInfo(type, count));

    public void AddGoods(int type, BigInt count) => AddGoods(type, count.ToString());
}

public class kswRewards_GoodsInfo : kswGoodslist
{
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswUseGoods : kswDataBaseCredential
{
    public List<kswGoodsInfo> goods_infos = [];
}
