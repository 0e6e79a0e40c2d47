namespace Durvik.Client;

/// <summary>The sections of the Shop page, rebuilt from the Shop table each time the page shows them.</summary>
public sealed class ksShopListScrollView : ksUIScrollView
{
    private const string SectionTemplate = "ShopItem";
    private const float JumpDelay = 0.1f;
    private const float JumpSpeed = 8;
    private const float EffectTestSeconds = 0.3f;

    /// <summary>Shops with pages of their own.</summary>
    private static readonly ksE_SHOP_TYPE[] ElsewhereShops = [ksE_SHOP_TYPE.DailyGoods, ksE_SHOP_TYPE.Km, ksE_SHOP_TYPE.AchievementPoint];

    private static readonly Dictionary<ksShopList.ksE_MOVE, ksE_SHOP_TYPE> JumpTargets = new()
    {
        [ksShopList.ksE_MOVE.FreeItem] = ksE_SHOP_TYPE.Item,
        [ksShopList.ksE_MOVE.HeroTicket] = ksE_SHOP_TYPE.Shop_Hero,
        [ksShopList.ksE_MOVE.ItemTicket] = ksE_SHOP_TYPE.Item,
        [ksShopList.ksE_MOVE.Diamond] = ksE_SHOP_TYPE.Carat,
    };

    private readonly List<ksShopListItem> _item_list = [];
    private Routine? _hide_cor;

    public IReadOnlyList<ksShopListItem> p_item_list => _item_list;

    public void Init()
    {
        if (!Node.ActiveInTree)
            return;
        _item_list.Clear();
        DeleteItemAll();
        var groups = ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.Shop).OfType<ksDataInfoShop>()
            .Where(row => row._active && !ElsewhereShops.Contains(row._shop_type) && row._show_group > 0 && row._int_param >= 0)
            .GroupBy(row => row._show_group)
            .OrderBy(group => group.Key);
        foreach (var group in groups)
        {
            if (AddItem<ksShopListItem>(SectionTemplate) is { } section)
            {
                section.SetData([.. group]);
                _item_list.Add(section);
            }
        }

        SetPivot(Pivot.TopLeft);
        _hide_cor?.Stop();
        _hide_cor = Run(C_HideEffects());
    }

    public ksShopListItemSlot? GetItem(int section, int cell) => _item_list.ElementAtOrDefault(section - 1)?.GetItem(cell);

    public ksShopListItemSlot? GetItem(int shop_key) =>
        _item_list.SelectMany(section => section.slot_list).FirstOrDefault(cell => cell.p_info?._key == shop_key);

    /// <summary>Springs to the first section of the target's shop type, or to the first section.</summary>
    public void MoveScroll(ksShopList.ksE_MOVE target) => this.After(Wait.RealSeconds(JumpDelay), () =>
    {
        if (_item_list.Count == 0)
            return;
        var mover = Node.GetOrAdd<ksUIScrollViewMove>();
        var type = JumpTargets.GetValueOrDefault(target);
        var index = Math.Max(0, _item_list.FindIndex(section => section.GetShopType() == type));

        // Sections differ in height, so the distance is that from the first section's top.
        var top = _item_list[0].Node.LocalPosition.Y + Rows.RectOf(_item_list[0].Node).Max.Y;
        var distance = top - _item_list[index].Node.LocalPosition.Y - Rows.RectOf(_item_list[index].Node).Max.Y;
        mover.MoveScrollView(new Vector3(0, distance, 0), 1, JumpSpeed);
    });

    // A cell's effect shows only while the cell lies in view.
    private IEnumerator<Wait> C_HideEffects()
    {
        while (true)
        {
            foreach (var section in _item_list)
                section.HideEffectIfNeed(p_panel);
            yield return Wait.Seconds(EffectTestSeconds);
        }
    }
}
