/*
 * Shows the first active carat products in a grid and fits the window's background to the lines
 * they fill. OnAwake adopts the cell already in the layout and measures the background; each Show
 * then picks the products anew, adds only the cells still missing and hides the spare ones. Cells
 * are kept between openings, so their number never shrinks.
 */
namespace Durvik.Client;

/// <summary>Up to six carat products, shown with the Shop page's product cell; the window grows by whole rows of cells.</summary>
public sealed class ksUIPopUp_CaratShop : ksUIPopUp, IClickReceiver
{
    public const int MaxProducts = 6;
    private const string BTN_CLOSE = "btnClose", BLACK_BACK = "BlackBack", CELL_TEMPLATE = "ShopitemSlot";

    private readonly List<ksShopListItemSlot> _item_list = [];
    private Sprite _imgMainBg = null!;
    private Node _anchor_Title = null!;
    private Label _lblTitle = null!;
    private Grid _grid = null!;
    private float _offset_bg_height;

    public IReadOnlyList<ksShopListItemSlot> p_items => _item_list;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;

        var rows = Products();
        // Existing cells are reused. The loop also ends when a cell can't be created, which keeps
        // it from running forever.
        while (_item_list.Count < rows.Count && ksUIManager.CreateUI<ksShopListItemSlot>(_grid.Node, CELL_TEMPLATE) is { } cell)
            _item_list.Add(cell);
        foreach (var (index, cell) in _item_list.Index())
        {
            cell.Node.Active = index < rows.Count;
            if (index < rows.Count)
                cell.SetData(rows[index]);
        }

        _grid.Reposition();
        int per_line = _grid.Columns > 0 ? _grid.Columns : 0;
        // Whole lines, rounded up: with 4 columns, 6 products give 5 / 4 + 1 = 2 lines and 4
        // products give 3 / 4 + 1 = 1. An empty list or a grid without columns counts as one line,
        // which also avoids a division by zero.
        int lines = rows.Count == 0 || per_line == 0 ? 1 : (rows.Count - 1) / per_line + 1;
        _imgMainBg.Height = _offset_bg_height + lines * _grid.Cell.Y;
    }

    /// <summary>Redraws the cells' limits and cool-downs after a purchase.</summary>
    public void UpdateSlots()
    {
        foreach (var cell in _item_list.Where(cell => cell.Node.Active))
            cell.UpdateSlotInfo();
    }

    /// <summary>The first six active carat products in table order, personal offers left out.</summary>
    public static List<ksDataInfoShop> Products() =>
    [
        .. ksDataManager.Instance.All<ksDataInfoShop>(ksE_DATAINFO_TYPE.Shop)
            .Where(row => row._shop_type != ksE_SHOP_TYPE.PrivatePromotion && row._sell_type == ksE_SHOP_SELL_TYPE.Carat && row._active)
            .Take(MaxProducts),
    ];

    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BLACK_BACK)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BLACK_BACK);
        _imgMainBg = Node.Require<Sprite>("imgMainBg");
        _anchor_Title = Node.Require("Title");
        _lblTitle = _anchor_Title.Require<Label>("lblTitle");
        _lblTitle.Text = ksGameText.GetText("GT_DiamondShop");
        _grid = Node.Require<Grid>("grid");
        _item_list.Add(_grid.Node.Require("item").GetOrAdd<ksShopListItemSlot>());
        // The remainder is the part of the background that is not cells: a height of 300 with
        // cells of 130 leaves 40, so two lines give 40 + 260 = 300. It must be taken before Show
        // changes the height, and it holds only while that part is lower than one cell.
        _offset_bg_height = _imgMainBg.Height % _grid.Cell.Y;
    }
}
