/*
 * Decides what the strip shows: a note when there are no public packages, otherwise the pages run
 * by ksShopPromotionScrollView. Refrash is the entry; with isNew it hands over the list and sets
 * up arrows, dragging and dots, and without it only the banner on show is refilled. OnAwake gives
 * RefrashIndexUI to the scroll view, which calls it when a page takes focus, so the dots follow
 * arrows and drags alike.
 */
namespace Durvik.Client;

/// <summary>The strip of public packages on the Shop page: a banner a page, a dot a page, and the buttons that turn them.</summary>
public sealed class ksShopPromotion : Component, IClickReceiver
{
    public const string BTN_Promotion_Next = "BTN_Promotion_Next";
    public const string BTN_Promotion_Prev = "BTN_Promotion_Prev";

    /// <summary>
    /// Starts with the template's own dot and grows by copies. Surplus dots are hidden, not
    /// removed, and are used again when a longer list comes.
    /// </summary>
    private readonly List<Node> _img_promotion_idx_list = [];
    private ksShopPromotionScrollView _scroll = null!;
    private ksShopLoadingPromotion _loading = null!;
    private Node _grid = null!, _empty = null!, _next = null!, _prev = null!;

    public void Refrash(bool isNew)
    {
        var packages = ksCommonPromotionManager.Instance.shop_infos;
        if (packages.Count == 0)
        {
            (_next.Active, _prev.Active, _grid.Active, _empty.Active) = (false, false, false, true);
            _scroll.Node.Active = false;
            _loading.Show(false);
            return;
        }

        _scroll.Node.Active = true;
        _empty.Active = false;
        if (!isNew)
        {
            // Arrows, dots and the page in focus stay as they are; only the banner's contents are
            // read again.
            _scroll.RefreshList();
            return;
        }

        _scroll.CreateList(packages);
        bool paged = packages.Count > 1;
        (_next.Active, _prev.Active, _grid.Active) = (paged, paged, paged);
        _scroll.p_drag_enabled = paged;
        // From one dot and four packages this makes three copies. If two packages follow, nothing
        // is copied and the loop below hides the last two dots.
        while (paged && _img_promotion_idx_list.Count < packages.Count)
        {
            var dot = _img_promotion_idx_list[0].Copy(_grid);
            _img_promotion_idx_list.Add(dot);
        }

        for (int i = 0; i < _img_promotion_idx_list.Count; i++)
            _img_promotion_idx_list[i].Active = i < packages.Count;
        _grid.Get<Grid>()?.Reposition();
        // The scroll view lights a dot only after the first picture's wait, so the first one is
        // lit here at once.
        RefrashIndexUI(0);
    }

    /// <summary>The dot of the page in focus is lit.</summary>
    public void RefrashIndexUI(int index)
    {
        for (int i = 0; i < _img_promotion_idx_list.Count; i++)
            _img_promotion_idx_list[i].Get<Sprite>()?.Color = i == index ? Color.White : new Color(0.45f, 0.5f, 0.7f);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_Promotion_Next)
            _scroll.NextFocus();
        else if (name == BTN_Promotion_Prev)
            _scroll.PrevFocus();
    }

    public void ResetUILabel() => ksUIManager.SetUILabel(Node, "lblNotExistPromotionItem", ksGameText.GetText("GT_NotExistCommonPromotion"));

    protected override void OnAwake()
    {
        _grid = Node.Require("gridPromotionItemIndex");
        _img_promotion_idx_list.Add(_grid.Require("imgPromotionIndex"));
        _loading = Node.Require("LoadingPromotion").GetOrAdd<ksShopLoadingPromotion>();
        _scroll = Node.Require("ScrollViewPromotion").GetOrAdd<ksShopPromotionScrollView>();
        _empty = Node.Require("NotExistPromotionItem");
        _next = ksUIEventButton.EventClick(Node, BTN_Promotion_Next)!;
        _prev = ksUIEventButton.EventClick(Node, BTN_Promotion_Prev)!;
        // Needs _loading, found above, because the scroll view shows and hides that sign while it
        // waits for pictures.
        _scroll.Init(RefrashIndexUI, _loading);
        ResetUILabel();
        (_empty.Active, _next.Active, _prev.Active, _grid.Active) = (false, false, false, false);
        // Until Refrash is called the strip shows just the loading sign, as the line above has
        // hidden the rest of its controls.
        _loading.Show(true);
    }
}
