/*
 * Handles the choice of a main and a sub item, the reveal of the composed one, and the list that
 * the picks come from. OnSelectItem compares the tapped item with the two chosen ids, where an
 * empty id means a free slot, to decide whether to fill a slot or empty it. A pick has to reach
 * the item's p_select, the slot's card and the list together. Choosing or removing the main item
 * rebuilds the list through Init, while a change of the sub item only redraws its cards.
 * ShowResult empties both slots and rebuilds the list once the reveal is over.
 */
namespace Durvik.Client;

// Picking the main item narrows the list to its grade; the next pick is the sub item. A pick on a chosen card undoes it.
public sealed partial class ksUIPopUp_ItemCompose
{
    private const int ResultEffectQueue = 100;
    private const float ResultSeconds = 1.5f;
    private const float ShowSeconds = 0.5f;

    public void OnSelectItem(ksItemListItem card)
    {
        if (card.p_info is not { } item)
            return;
        if (item.p_item_id == _main_item_id)
        {
            OffMainItem(card);
            return;
        }
        if (item.p_item_id == _sub_item_id)
        {
            OffSubItem(card);
            return;
        }

        if (_main_item_id == "")
        {
            RewardCard.Node.Active = false;
            MainCard.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemCompose, OffMainItemCard);
            MainCard.Node.Active = true;
            item.p_select = true;
            _main_item_id = item.p_item_id;
            _reward_bg_sprite.Node.Active = true;
            _reward_bg_sprite.SpriteName = GetRewardBGName(item.p_position);
            // Leaves only items of the main item's grade and takes the main item itself out, so it
            // cannot be picked as the sub too.
            p_sv.Init(ksE_ITEM_TYPE.All, OnSelectItemCard, (int)item.p_data._grade, item.p_item_id);
        }
        else
        {
            // A further sub pick replaces the one before. The old item has to lose its mark here,
            // because its id is overwritten below.
            if (ksItemManager.Instance.FindItem(_sub_item_id) is { } old)
            {
                old.p_select = false;
                p_sv.UpdateItem(old.p_item_id);
            }
            SubCard.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemCompose, OffSubItemCard);
            SubCard.Node.Active = true;
            item.p_select = true;
            _sub_item_id = item.p_item_id;
            // The old effect goes first, so that replacing the sub item leaves one effect to keep
            // track of.
            ksEffectManager.Instance.Destroy(ref _eff_sub_item);
            _eff_sub_item = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.EquipSubItem, SubCard.Node, SubEffectQueue);
        }
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemComposeItemOn);
        p_sv.UpdateItem(item.p_item_id);
        // With a main item chosen the list holds all types of its grade, so the tabs are put on
        // All to match.
        UpdateToogleAll();
    }

    public void OffSubItem(ksItemListItem card)
    {
        // The id is needed to find both the item and its card, so it is emptied only after the two
        // have been updated.
        ksItemManager.Instance.FindItem(_sub_item_id)?.p_select = false;
        p_sv.UpdateItem(_sub_item_id);
        SubCard.Node.Active = false;
        _sub_item_id = "";
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemComposeItemOff);
    }

    public void OffMainItem(ksItemListItem card)
    {
        ksItemManager.Instance.FindItem(_main_item_id)?.p_select = false;
        p_sv.UpdateItem(_main_item_id);
        MainCard.Node.Active = false;
        _main_item_id = "";
        // The sub item was picked to match this main item's grade, so it cannot stay chosen
        // without it.
        if (_sub_item_id != "")
            OffSubItem(SubCard);
        _reward_bg_sprite.Node.Active = false;
        // Grade 0 lifts the grade filter, which brings back the full list for a new main pick.
        p_sv.Init(ksE_ITEM_TYPE.All, OnSelectItemCard, 0, "");
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemComposeItemOff);
    }

    /// <summary>
    /// Runs as a routine started by RewardAck: the effect plays for 1.5 seconds, the made item is
    /// shown, and 0.5 seconds later the popup is ready for another round.
    /// </summary>
    private IEnumerator<Wait> ShowResult(string item_id)
    {
        p_reward_item_id = item_id;
        ksEffectManager.Instance.Destroy(ref _eff);
        _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemCompose, Node.Require("RwardItemSlot").Require("Empty"), ResultEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemCompose);
        yield return Wait.Seconds(ResultSeconds);
        // Looked up only after the wait. If the item is not found the card is left as it was, and
        // the steps below still free the slots and the button.
        if (ksItemManager.Instance.FindItem(item_id) is { } made)
        {
            RewardCard.SetData(made, ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            RewardCard.Node.Active = true;
        }
        _reward_bg_sprite.Node.Active = false;
        yield return Wait.Seconds(ShowSeconds);
        // False keeps the made item on show. The Init that follows reads that card through
        // GetRewardItemId to put the new item at the top of the list.
        Clear(false);
        p_sv.Init(ksE_ITEM_TYPE.All, OnSelectItemCard, 0, "");
        EnableCompose();
    }

    private void OnSelectItemCard(object? card)
    {
        if (card is ksItemListItem picked)
            OnSelectItem(picked);
    }

    private void OffMainItemCard(object? card)
    {
        if (card is ksItemListItem picked)
            OffMainItem(picked);
    }

    private void OffSubItemCard(object? card)
    {
        if (card is ksItemListItem picked)
            OffSubItem(picked);
    }
}

/// <summary>The free items that can be composed, the last one made first.</summary>
public sealed class ItemComposeScrollview : ksUIScrollView
{
    private readonly List<ksItemInfo> _data_list = [];
    private callback_Param1? _cb;

    public IReadOnlyList<ksItemInfo> Items => _data_list;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>
    /// Hidden cards are passed over, so that a lookup by id cannot end at one that is not on show.
    /// </summary>
    private List<ksItemListItem> Cards => _lv.GetComponentList<ksItemListItem>().FindAll(static card => card.Node.Active);

    /// <param name="grade">0 before a main item is chosen.</param>
    public void Init(ksE_ITEM_TYPE type, callback_Param1 cb, int grade, string main_item_id)
    {
        _cb = cb;
        _data_list.Clear();
        foreach (var item in ksItemManager.Instance.p_item_list.Where(static item => !item.p_is_group && !item.p_lock))
        {
            var sameGrade = grade == 0 || (int)item.p_data._grade == grade;
            // With All, the grade and the main item's id decide. With a single type the id is not
            // compared, which holds because ClickType asks for a type only while no main item is
            // chosen.
            if (type == ksE_ITEM_TYPE.All ? sameGrade && item.p_item_id != main_item_id : item.p_position == type && sameGrade)
                _data_list.Add(item);
        }
        var made = Node.GetInParents<ksUIPopUp_ItemCompose>()?.GetRewardItemId() ?? "";
        // Gives 1000 for the item just made, 100 for a higher grade and 10 for a higher key, so
        // grade outweighs key. An item of higher grade but lower key scores 100 against 10; the
        // sort compares the scores the other way round, which puts it first.
        int Score(ksItemInfo item, ksItemInfo other) => (item.p_item_id == made ? 1000 : 0)
            + (item.p_data._grade > other.p_data._grade ? 100 : 0) + (item.p_item_key > other.p_item_key ? 10 : 0);
        _data_list.Sort((a, b) => Score(b, a).CompareTo(Score(a, b)));
        _lv.Init("HeroItem", _data_list.Count, OnUpdateItem);
    }

    /// <summary>
    /// An item without a card on show, such as the main item that Init has left out, gives null and
    /// nothing is redrawn.
    /// </summary>
    public void UpdateItem(string item_id) => GetItem(item_id)?.OnUpdateInfo();

    public ksItemListItem? GetItem(string item_id) => Cards.Find(card => card.p_info?.p_item_id == item_id);

    /// <summary>
    /// Rows are filled by index, so _data_list must not change without an Init that passes on the
    /// new count.
    /// </summary>
    private void OnUpdateItem(int index, Node row) =>
        row.GetOrAdd<ksItemListItem>().SetData(_data_list[index], ksItemListItem.ksE_ITEM_USE_TYPE.ItemCompose, _cb);
}
