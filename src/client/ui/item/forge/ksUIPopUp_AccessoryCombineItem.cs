/*
 * Fills one cell of the accessory forge and opens the making popup for its recipe when clicked.
 * SetData writes the fixed labels and the lock, then UpdateInfo weighs the three materials against
 * the account and sets the notify mark. For a recipe with _is_today_accessory, UpdateInfo also
 * starts CheckDay, which refreshes the material and calls UpdateInfo again, so the two keep each
 * other going about once a second.
 */
namespace Durvik.Client;

/// <summary>One recipe of the forge: its materials against the player's goods, and a lock below its km.</summary>
public sealed class ksUIPopUp_AccessoryCombineItem : Component, IClickHandler
{
    private const float DayCheckSeconds = 1;

    private ksUIGoods_info? _goods_info_1, _goods_info_2, _goods_info_3;
    private bool _have_goods_info_1, _have_goods_info_2, _have_goods_info_3;
    private Routine? _co;

    public ksDataInfoItemAccessoryCombine? p_data_info { get; private set; }

    /// <summary>
    /// The Lock node itself holds this state, so hiding that node elsewhere would open the cell.
    /// </summary>
    public bool p_is_lock => _go_lock.Active;

    /// <summary>
    /// Speaks of the goods alone, as UpdateInfo last found them; the lock is not counted.
    /// </summary>
    public bool p_can_make => _have_goods_info_1 && _have_goods_info_2 && _have_goods_info_3;

    private Node _go_lock => field ??= Node.Require("Lock");
    private Sprite _icon => field ??= Node.Require("IconPosition").Require<Sprite>("Icon");
    private Node _notify => field ??= Node.Require("Notify");

    public void SetData(ksDataInfoItemAccessoryCombine data_info)
    {
        p_data_info = data_info;
        ksUIManager.SetUILabelButton(Node, "ItemName", data_info._name);
        _icon.SpriteName = ksDataUtil.GetAccessoryForgeItemIcon(data_info);
        ksUIManager.SetUILabelButton(Node.Require("ItemCost"), "Label", ksGameText.GetNumberShort(data_info._cost));
        var state = Node.Require("ItemState");
        ksUIManager.SetUILabelButton(state, "Label", ksDataUtil.ToStringItemValue(data_info._combine_type, false));
        state.Require<Sprite>("Icon").SpriteName = data_info._combine_type.ToString();
        Node.Require<Sprite>("LowRate").SpriteName = ksDataUtil.GetGradeIcon(data_info._min_grade);
        Node.Require<Sprite>("TopRate").SpriteName = ksDataUtil.GetGradeIcon(data_info._max_grade);

        // A recipe with an open level of 30 is locked at sector 29 and open at 30.
        var locked = ksPlayerInfo.Instance.GetRealClearSector() < data_info._open_level;
        _go_lock.Active = locked;
        if (locked)
            ksUIManager.SetUILabelButton(_go_lock, "Label", ksGameText.Format("GT_Not_Enough_Accessory_Combine", ("Value", $"{data_info._open_level}")));
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (p_data_info is not { } recipe)
            return;
        _have_goods_info_1 = Show(_goods_info_1 ??= new(Node, "Goods1"), recipe._material_key_1, recipe._material_cnt_1);
        _have_goods_info_2 = Show(_goods_info_2 ??= new(Node, "Goods2"), recipe._material_key_2, recipe._material_cnt_2);
        _have_goods_info_3 = Show(_goods_info_3 ??= new(Node, "Goods3"), recipe._material_key_3, recipe._material_cnt_3);
        _notify.Active = p_can_make;
        if (recipe._is_today_accessory)
        {
            _co?.Stop();
            _co = Run(CheckDay(recipe));
        }
    }

    /// <summary>A locked cell, or a full inventory, opens nothing.</summary>
    public void OnClick()
    {
        // The inventory is looked at first, so even a locked cell shows the full message, while
        // with room left a locked cell stays silent.
        if (ksItemManager.Instance.p_is_full_inventory)
            ksItemManager.Instance.ShowInventoryFullMessage();
        else if (!p_is_lock && p_data_info is { } recipe)
            Screens.Main?.p_pu_accessory_combine_execute?.Show(true, recipe);
    }

    protected override void OnAwake() => _notify.Active = false;

    private static bool Show(ksUIGoods_info display, int key, int count)
    {
        // An unused material, with no count or a negative key, counts as met and is not looked up
        // in the account; 20 held of 20 is enough.
        var enough = count <= 0 || key < 0 || ksAccountInfo.Instance[(ksE_GOODS_TYPE)key] >= count;
        display.SetInfo((ksE_GOODS_TYPE)key, (enough ? "[ffffff]" : "[ff0000]") + ksGameText.GetNumberShort(count), count, true);
        return enough;
    }

    private IEnumerator<Wait> CheckDay(ksDataInfoItemAccessoryCombine recipe)
    {
        // When the first material's key is not the account's week day, the recipe is refreshed at
        // once, without the wait.
        if (recipe._material_key_1 != ksAccountInfo.Instance._week_day)
        {
            recipe.TodayMaterial();
            UpdateInfo();
            yield break;
        }
        yield return Wait.RealSeconds(DayCheckSeconds);
        recipe.TodayMaterial();
        // Comes last on both paths, because UpdateInfo stops the routine it is called from and
        // starts the next check.
        UpdateInfo();
    }
}
