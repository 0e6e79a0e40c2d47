/*
 * Lists the accessory recipes, one cell each, and passes moves and lookups by index on to its
 * scroll view. Each Show(true) drops the old cells and builds new ones from
 * ksAccessoryForge.Recipes, while _item_list keeps them in recipe order for UpdateInfo.
 */
namespace Durvik.Client;

/// <summary>The accessory forge: a cell for each recipe, open from its km on.</summary>
public sealed class ksUIPopUp_AccessoryCombine : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";

    private const int GoodsDisplays = 7;

    private readonly List<ksUIGoods_info> _goods_info_list = [];

    public ksUIPopUp_AccessoryCombineScrollview p_sv => field ??= Node.Require("ScrollItem").GetOrAdd<ksUIPopUp_AccessoryCombineScrollview>();

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            p_sv.Init();
    }

    public void MoveItem(int index) => p_sv.Move(index);

    public Node? GetItem(int index) => p_sv.GetChild(index);

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
        {
            // The item page may be showing slots from before the forge was used, so it is
            // refreshed on closing; on any other page this is skipped.
            if (Screens.Main?.p_cur_page == ksE_PAGE_INDEX.Item)
                Screens.Main.p_item_inven_collection_loaded?.OnUpdateSlotList();
            Show(false);
        }
        else if (name == BTN_HELP)
        {
            Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.AccessoryMake);
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_HELP);
        ksUIManager.SetUILabelButton(Node, "TitleLabel", ksGameText.GetText("GT_Accessory_Combine"));
        // The nodes are numbered from Goods1 to Goods7, so the count starts at 1.
        for (var index = 1; index <= GoodsDisplays; index++)
            _goods_info_list.Add(new ksUIGoods_info(Node, "Goods" + index));
    }
}

/// <summary>The forge's cells, one for each recipe of the pack.</summary>
public sealed class ksUIPopUp_AccessoryCombineScrollview : ksUIScrollView
{
    private readonly List<ksUIPopUp_AccessoryCombineItem> _item_list = [];

    public IReadOnlyList<ksUIPopUp_AccessoryCombineItem> Cells => _item_list;

    public void Init()
    {
        // Emptied together with the cells, or UpdateInfo would go on calling those that have been
        // deleted.
        _item_list.Clear();
        DeleteItemAll();
        foreach (var recipe in ksAccessoryForge.Recipes)
        {
            // A recipe whose cell cannot be made is left out, so an index into Cells matches the
            // recipe's only while none is missing.
            if (AddItem<ksUIPopUp_AccessoryCombineItem>("AccessoryCombineItem") is { } cell)
            {
                cell.SetData(recipe);
                _item_list.Add(cell);
            }
        }
        // Comes after the loop, so that the cells are laid out once, with all of them in place.
        Reposition();
        SetPivot(Pivot.TopLeft);
    }

    public void UpdateInfo() => _item_list.ForEach(static cell => cell.UpdateInfo());
}
