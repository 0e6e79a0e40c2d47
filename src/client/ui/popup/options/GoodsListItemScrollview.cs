namespace Durvik.Client;

/// <summary>The amounts of the twelve kinds of goods that the player keeps, carats of both kinds together.</summary>
public sealed class GoodsListItemScrollview : ksUIScrollView
{
    /// <summary>The kinds listed, in their order.</summary>
    public static IReadOnlyList<ksE_GOODS_TYPE> Shown { get; } =
    [
        ksE_GOODS_TYPE.CaratReward, ksE_GOODS_TYPE.Gold, ksE_GOODS_TYPE.ExpPoint, ksE_GOODS_TYPE.SoulPoint, ksE_GOODS_TYPE.ItemPoint,
        ksE_GOODS_TYPE.HeroGachaTicket, ksE_GOODS_TYPE.SHeroSelectTicket, ksE_GOODS_TYPE.SSHeroSelectTicket, ksE_GOODS_TYPE.ExpeditionResetTicket,
        ksE_GOODS_TYPE.CrackResetTicket, ksE_GOODS_TYPE.TimeLeapTicket, ksE_GOODS_TYPE.HeroResetTicket,
    ];

    private readonly List<ksGoodsListItem> _rows = [];

    public void Init()
    {
        foreach (var type in Shown)
        {
            if (AddItem<ksGoodsListItem>("GoodsListItem") is { } row)
            {
                row.SetData(type);
                _rows.Add(row);
            }
        }

        SetPivot(Pivot.TopLeft);
    }

    public void UpdateList() => _rows.ForEach(row => row.UpdateData());

    public int GetItemCount() => _rows.Count;
}

/// <summary>One kind of goods and the player's amount of it. A tap tells what it is for.</summary>
public sealed class ksGoodsListItem : Component, IClickHandler
{
    private ksE_GOODS_TYPE _type;

    public void SetData(ksE_GOODS_TYPE type)
    {
        _type = type;
        ksUIManager.SetUILabel(Node, "Name", ksDataUtil.GetGoodsName(type));
        ksUIManager.SetSprite(Node, "Icon", ksDataUtil.GetGoodsIcon(type));
        UpdateData();
    }

    public void UpdateData()
    {
        var account = ksAccountInfo.Instance;
        var amount = _type == ksE_GOODS_TYPE.CaratReward ? account.p_reward_carat + account.p_purchase_carat : account[_type];
        ksUIManager.SetUILabel(Node, "Value", ksGameText.GetNumberLong(amount));
    }

    public void OnClick() =>
        ksUIManager.Instance.p_tooltip.Show(true, ksDataUtil.GetRewardNameAndDesc(ksDataUtil.ConvertRewardType(_type)));
}
