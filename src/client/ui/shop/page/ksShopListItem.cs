/*
 * Builds one section from the Shop rows of its group. SetData reads the section's kind from the
 * first row, picks the cell template and the column count, makes a cell for each row in
 * _sub_priority order, and then sets the mileage block and the best mark. The layouts are asked to
 * reposition last, once the cells and the block exist. OnAwake must have found the parts before
 * SetData runs.
 */
namespace Durvik.Client;

/// <summary>One section of the Shop page: a title and a grid of product cells, and for the draws the gacha mileage block.</summary>
public sealed class ksShopListItem : Component
{
    public const string MILEAGE_UI_TEMPLATE_NAME = "ShopMileageRoot";

    public readonly List<ksShopListItemSlot> slot_list = [];

    private ksE_SHOP_TYPE _shop_type;
    private ksE_SHOP_SELL_TYPE _sell_type;
    private Node _grid = null!;
    private Node _go_best = null!;
    private Sprite _spr_bg = null!;

    public ksShopMileageRoot? p_shop_mileage_root { get; private set; }

    /// <summary>
    /// An empty list gives type and sell type None, no cells and no mileage block.
    /// </summary>
    public void SetData(List<ksDataInfoShop> rows)
    {
        (_shop_type, _sell_type) = rows is [var first, ..] ? (first._shop_type, first._sell_type) : (ksE_SHOP_TYPE.None, ksE_SHOP_SELL_TYPE.None);
        var draws = _sell_type == ksE_SHOP_SELL_TYPE.Hero || _shop_type == ksE_SHOP_TYPE.Item;
        var template = draws ? "ShopitemSlotHero" : "ShopitemSlot";
        _grid.Get<Table>()!.Columns = draws ? 2 : 3;
        _spr_bg.Color = ksDataUtil.GetShopItemTitleBGColor(_sell_type);
        // The enum member's name is part of the text key: Item gives GT_Shop_Name_Item. Renaming a
        // member therefore changes which text is looked up.
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Shop_Name_" + _shop_type));

        slot_list.Clear();
        var sorted = rows.OrderBy(row => row._sub_priority).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            // A cell that cannot be made is skipped, so later cells move up in slot_list while
            // their Box names keep the row's number. GetItem counts by slot_list.
            if (ksUIManager.CreateUI<ksShopListItemSlot>(_grid, template) is not { } cell)
                continue;
            cell.Node.Name = "Box" + i;
            cell.SetSlotList(this);
            cell.SetData(sorted[i]);
            slot_list.Add(cell);
        }

        if (sorted is [{ _shop_type: ksE_SHOP_TYPE.Shop_Hero or ksE_SHOP_TYPE.Item } top, ..])
        {
            // Made once and kept for later calls of SetData.
            p_shop_mileage_root ??= ksUIManager.CreateUI<ksShopMileageRoot>(Node, MILEAGE_UI_TEMPLATE_NAME);
            if (p_shop_mileage_root is { } mileage)
            {
                // Must precede p_is_hero_gacha, whose setter redraws the block; Refresh returns at
                // once while the node is not active in the tree.
                mileage.Node.Active = top._shop_type == ksE_SHOP_TYPE.Shop_Hero;
                mileage.p_is_hero_gacha = top._shop_type == ksE_SHOP_TYPE.Shop_Hero;
            }
        }

        SetBest(slot_list.Exists(cell => cell.p_info?._best == true));
        _grid.Get<Table>()!.RepositionLater();
        Node.Get<Table>()?.RepositionLater();
    }

    /// <param name="index">From 1.</param>
    public ksShopListItemSlot? GetItem(int index) => slot_list.ElementAtOrDefault(index - 1);

    public ksE_SHOP_TYPE GetShopType() => _shop_type;

    public void SetBest(bool on) => _go_best.Active = on;

    public void HideEffectIfNeed(Panel panel)
    {
        foreach (var cell in slot_list)
            cell.HideEffectIfNeed(panel);
    }

    protected override void OnAwake()
    {
        _grid = Node.Require("Grid");
        _go_best = Node.Require("Best");
        _go_best.Active = false;
        _spr_bg = Node.Require<Sprite>("BG");
    }
}
