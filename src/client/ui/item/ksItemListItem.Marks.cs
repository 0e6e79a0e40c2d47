/*
 * Draws the parts of a card that change with its item's state: wearer, lock, selection, new and
 * upgrade marks, and the row of option icons. A redraw of an owned item runs DrawMarks and then
 * DrawOptions, while a card filled by data key goes through ClearMarks instead. Both paths write
 * every mark they cover, on or off, so a reused card keeps nothing of its former item. The card's
 * use type decides which marks may appear.
 */
namespace Durvik.Client;

using static ksItemListItem.ksE_ITEM_USE_TYPE;

// The marks that say what state the item is in, and the icons of its option lines.
public partial class ksItemListItem
{
    private const string EmptyOptionIcon = "Lock4";

    private static readonly Color BonusColor = DisplayColors.ConvertHexToColor("FFEB04FF");

    public Sprite[] p_item_options => field ??= [.. _option_info.Children.Select(static slot => slot.Get<Sprite>()!)];

    private Node _option_info => field ??= Node.Require("OptionInfo");

    /// <summary>
    /// The type list is tested as one pattern before the alarm, so all three types need p_alarm. A
    /// card without a record turns the mark off.
    /// </summary>
    public void UpgradeAlarm() => _go_notify.Active = _type is ItemList_Notify or ItemCollection or ItemGroup && p_info is { p_alarm: true };

    public void SelectItem(bool show)
    {
        // The choice is kept on the record too, because DrawMarks reads p_select back at the next
        // redraw.
        p_info?.p_select = show;
        ShowSelection(show);
    }

    public void NewItem(bool show) => Node.Require("New").ShowPart(ref _go_new, "HeroNewLabel", show);

    private void ShowSelection(bool show) => Node.Require("Select").ShowPart(ref _go_select, "ItemSelect", show);

    private void DrawMarks(ksItemInfo item)
    {
        var marksWearer = _type is not (ItemPopup or ItemGroup or HeroInfo or ItemInfoPopup);
        _go_on_off.Active = marksWearer && item.p_is_equip_hero;
        // On these types the wearer state replaces what DisableUI set just before; on the other
        // types the caller's is_disable stands.
        if (marksWearer)
            _go_disable.Active = item.p_is_equip_hero;

        NewItem(_type switch
        {
            ItemGradeUp => false,
            ItemCompose => item.p_item_id == Screens.Main?.Loaded<ksUIPopUp_ItemCompose>(ksE_UI_POPUP_TYPE.ItemCompose)?.p_reward_item_id,
            ItemPopup or ItemPopup_SetItem => false,
            _ => ksItemManager.Instance.IsNewItem(item),
        });
        ShowSelection(item.p_select);
        _go_lock.Active = item.p_lock;
        UpgradeAlarm();
    }

    private void ClearMarks()
    {
        _go_on_off.Active = _go_lock.Active = _go_notify.Active = false;
        NewItem(false);
        ShowSelection(false);
        ClearAdvice();
        HideOptions();
    }

    private void HideOptions()
    {
        foreach (var slot in p_item_options)
            slot.Node.Active = false;
    }

    private void DrawOptions(ksItemInfo item)
    {
        HideOptions();
        if (_type == ItemInfoPopup)
            return;
        var items = ksItemManager.Instance;
        // The grade may grant more options than the card has sprites, so the smaller number wins.
        var count = Math.Min(ksDataManager.Instance._other_data.GetSupplementOptionCount((int)item.p_data._grade), p_item_options.Length);
        for (var slot = 0; slot < count; slot++)
        {
            var key = item.p_item_options?.ElementAtOrDefault(slot)?.key ?? 0;
            if (key <= 0)
            {
                ShowOption(slot, EmptyOptionIcon, Color.Gray);
            }
            else if (ksItemInfo.OptionData(key) is { } option)
            {
                ShowOption(slot, items.GetOptionIconSpriteName(option._item_value_type), items.GetOptionColor(key));
            }
            else
            {
                // Slots from here on stay hidden, and the bonus icon is not drawn either.
                Log.Error("option_data null");
                return;
            }
        }
        // The bonus takes the first sprite after the normal options: with 3 options and 4 sprites
        // it is index 3, with 4 options it has no place.
        if (item.p_item_bonus_option > 0 && count < p_item_options.Length)
            ShowOption(count, items.GetOptionIconSpriteName(item.p_option_line), BonusColor);
    }

    private void ShowOption(int slot, string sprite, Color color)
    {
        var icon = p_item_options[slot];
        icon.Node.Active = true;
        icon.SpriteName = sprite;
        icon.Color = color;
    }
}
