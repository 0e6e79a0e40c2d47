/*
 * Fills the card template from one of two sources: an inventory record, or a data row found by key
 * and shown at a given level. At most one of p_info and p_collection_data is set, and much of the
 * class tells the two kinds of card apart by whether p_info is null. A record card can be redrawn
 * at any time through OnUpdateInfo, which reads the record afresh. A card filled by key is drawn
 * once, inside SetData, and OnUpdateInfo does nothing on it.
 */
namespace Durvik.Client;

/// <summary>Shows an owned item, or a row of the game data at some level, on the template "HeroItem".</summary>
public partial class ksItemListItem : Component
{
    /// <summary>
    /// Used for a card filled by key; the label of an owned item takes the record's own level.
    /// </summary>
    private int _level = 1;
    private ksE_ITEM_USE_TYPE _type;
    private callback_Param1? _cb;
    private Node? _go_new;
    private Node? _go_select;

    /// <summary>Where the card lies, which decides its marks and what a touch does.</summary>
    public enum ksE_ITEM_USE_TYPE
    {
        None, ItemList, ItemList_Notify, ItemCollection, ItemPopup, ItemPopup_SetItem, ItemDismantlePopup, RaidBetting, ItemGroupSelect,
        ItemGroup, ItemCompose, ItemGradeUp, ItemInfoPopup_SetItem, HeroInfo, ExpeditionMileageShop, ShopMileageItem, VIPInfo, ItemInfoPopup, Count,
    }

    /// <summary>The inventory's own record. Null on a card filled by data key.</summary>
    public ksItemInfo? p_info { get; private set; }

    /// <summary>The row of a card filled by data key.</summary>
    public ksDataInfoItem? p_collection_data { get; private set; }

    /// <summary>
    /// Read from the node, so it is also true when DrawMarks switched the node on for a worn item.
    /// </summary>
    public bool _is_disable => _go_disable.Active;

    protected ksE_ITEM_USE_TYPE UseType => _type;

    /// <summary>
    /// Nothing is redrawn here: marks and options follow the new type at the next OnUpdateInfo.
    /// </summary>
    protected void SetUseType(ksE_ITEM_USE_TYPE type) => _type = type;

    private Picture _texture_icon => field ??= Node.Require<Picture>("ItemIcon");
    private Label _label_level => field ??= Node.Require<Label>("ItemLevelLabel");
    private Label _label_item_value => field ??= Node.Require<Label>("ItemAmountLabel");
    private Sprite _sprite_grade_star => field ??= Node.Require<Sprite>("GradeStar");
    private Sprite _sprite_frame => field ??= Node.Require<Sprite>("Frame");
    private Sprite _sprite_bg => field ??= Node.Require<Sprite>("ItemBG");
    private Sprite _item_class => field ??= Node.Require<Sprite>("Class");
    private Node _go_notify => field ??= Node.Require("Notify");
    private Node _go_disable => field ??= Node.Require("Disable");
    private Node _go_lock => field ??= Node.Require("ItemLock");
    private Node _go_on_off => field ??= Node.Require("OnOff");
    /// <summary>
    /// A template may lack this component. A null result is not kept, so it is looked for again at
    /// each read.
    /// </summary>
    private DragScroll? _drag_sv => field ??= Node.Get<DragScroll>();
    private BoxCollider? _bc => field ??= Node.Get<BoxCollider>();

    /// <param name="cb">Is given the card when it is clicked.</param>
    /// <param name="new_item">False keeps the new mark off even for a new item.</param>
    public void SetData(
        ksItemInfo? info, ksE_ITEM_USE_TYPE type, callback_Param1? cb = null, bool is_disable = false, bool new_item = true, bool box_collider = true)
    {
        // With null the record is dropped and the collider set, but the picture, type and callback
        // of the former item stay.
        p_info = info;
        _bc?.Enabled = box_collider;
        if (info is null)
            return;
        (p_collection_data, _type, _cb) = (null, type, cb);
        // This must come before OnUpdateInfo, since DrawMarks may overrule it for a worn item.
        DisableUI(is_disable);
        OnUpdateInfo();
        // DrawMarks has just set the new mark from the item manager, so it can be turned off only
        // after the redraw.
        if (!new_item)
            NewItem(false);
    }

    /// <summary>An unknown key leaves the card as it was.</summary>
    public void SetData(int key, kswMeta? meta = null, bool is_disable = false, bool drag_scroll = true)
    {
        // The scroll switch is set before the key is looked up, so it applies even when no row is
        // found.
        _drag_sv?.Enabled = drag_scroll;
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(key, ksE_DATAINFO_TYPE.Item) is not { } row)
            return;
        (p_info, p_collection_data, _type, _cb) = (null, row, ksE_ITEM_USE_TYPE.ItemCollection, null);
        // Missing meta, or a stored level of 0, counts as level 1.
        _level = Math.Max(meta?.GetDataInt(ksE_META.Level) ?? 0, 1);
        // The card may have shown an owned item before, and no later step here would clear its
        // marks and options.
        ClearMarks();
        DisableUI(is_disable);
        _label_level.Text = ksDataUtil.AddLvString(_level);
        _label_item_value.Text = row.GetDesc(_level);
        DrawPicture(row);
    }

    public void OnUpdateInfo()
    {
        if (p_info is not { } item)
            return;
        UpdateLevelLabel();
        DrawPicture(item.p_data);
        DrawMarks(item);
        DrawAdvice(item);
        DrawOptions(item);
    }

    /// <summary>
    /// Redraws only the two texts, for a change that leaves picture and marks alone. A level of 0
    /// or less is not passed to AddLvString.
    /// </summary>
    public void UpdateLevelLabel()
    {
        if (p_info is not { } item)
            return;
        _label_level.Text = item.p_level > 0 ? ksDataUtil.AddLvString(item.p_level) : "";
        _label_item_value.Text = item.GetItemValueString();
    }

    public void DisableUI(bool disable)
    {
        _go_disable.Active = disable;
        // The star is greyed only through this method; the wearer state in DrawMarks switches the
        // node alone.
        _sprite_grade_star.Color = disable ? Color.Gray : Color.White;
    }

    public void SetEnableUIDragScrollView(bool enable)
    {
        // Scrolling and touch go together here, whereas the two SetData methods each set just one
        // of them.
        _drag_sv?.Enabled = enable;
        _bc?.Enabled = enable;
    }

    private void DrawPicture(ksDataInfoItem row)
    {
        _sprite_grade_star.SpriteName = ksDataUtil.GetGradeIcon(row._grade);
        _sprite_frame.SpriteName = ksDataUtil.GetGradeFrame(row._grade);
        _item_class.SpriteName = ksDataUtil.GetItemValueTypeIcon(row._item_value_type);
        ksUIManager.CreateTexture_ItemIcon(row, _texture_icon, _sprite_bg);
    }
}
