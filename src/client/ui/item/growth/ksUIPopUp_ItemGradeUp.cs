/*
 * Runs the popup that raises an item's set level or grade by feeding it other items. Show clears
 * the last round, picks the state from the item's set level and calls SetData, which fills the
 * main card, the preview card and the candidate list. The list's cards report through
 * OnClickItemCard to OnClickItem, which keeps the chosen ids. UpgradeAck plays the result, after
 * which the popup closes or is filled for another round. _state must be set before SetData, since
 * that method and the list's rows branch on it.
 */
namespace Durvik.Client;

/// <summary>
/// Feeds materials to one item: below set level 5 items of its grade whose set levels add to its own, at 5 one copy of it at its
/// top level and set level, for the next grade.
/// </summary>
public sealed partial class ksUIPopUp_ItemGradeUp : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_COST = "BTN_Cost";
    public const string BTN_HELP = "HelpIcon";

    private const int MaxSetLevel = 5;
    private const int MaterialEffectQueue = 10;
    private const int LevelEffectQueue = 30;
    private const int ResultEffectQueue = 100;
    private const float ResultSeconds = 2;

    private readonly List<string> _sub_item_ids = [];
    private readonly List<ksEffectObject?> _eff_list = [];
    private ksItemListItem? _main_item, _sub_item, _reward_item;
    private ksEffectObject? _eff, _eff_sub_item;
    private Routine? _co;
    /// <summary>
    /// Held by ShowResult while the result plays, so that BTN_CLOSE does nothing; Clear drops it
    /// too, so a popup shown again can be closed.
    /// </summary>
    private bool _close_lock;
    private ksE_STATE _state;

    public enum ksE_STATE { None, SetLevelUp, GradeUp }

    public ksItemInfo? p_info { get; private set; }

    public ksE_STATE p_state => _state;

    public bool p_close_lock => _close_lock;

    public ItemGradeUpScrollview p_sv => field ??= Node.Require<ItemGradeUpScrollview>("ScrollItem");

    /// <summary>
    /// The card keeps its info when hidden, so an id is given only while the card is active.
    /// </summary>
    public string p_sub_item_id => _sub_item is { Node.Active: true, p_info: { } item } ? item.p_item_id : "";

    /// <summary>The material picked last is shown; its ids in the order picked.</summary>
    public IReadOnlyList<string> p_sub_item_ids => _sub_item_ids;

    public ksItemInfo? p_preview => _reward_item?.p_info;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    private ksItemListItem SubCard => _sub_item ??= Card("SubItemSlot");

    // The list's own label, beside its rows, whose cards have labels of that name too.
    private Label _message => field ??= Node.Require("ListWell").Children.First(static child => child.Name == "Label").Get<Label>()!;

    public void Show(bool show, ksItemInfo? item = null)
    {
        p_show = show;
        // Hiding leaves the chosen ids in place, because OnDisable takes the marks off by them;
        // the next Show clears them.
        if (!show || item is null)
            return;
        Clear();
        p_info = item;
        // Above 4 is the same bound as MaxSetLevel in the state below: an item at 4 still raises
        // its set level, one at 5 goes for the next grade.
        ksUIManager.SetUILabelButton(Node, "Title", ksGameText.GetText(item.p_set_level > 4 ? "GT_GradeUp" : "GT_SetLevelUp"));
        _state = item.p_set_level < MaxSetLevel ? ksE_STATE.SetLevelUp : ksE_STATE.GradeUp;
        SetData();
    }

    public void Clear()
    {
        _close_lock = false;
        ksEffectManager.Instance.Destroy(ref _eff);
        _sub_item_ids.Clear();
        SubCard.Node.Active = false;
        _eff_list.ForEach(ksEffectManager.Instance.Destroy);
        _eff_list.Clear();
        ksEffectManager.Instance.Destroy(ref _eff_sub_item);
    }

    public void SetData()
    {
        if (p_info is not { } item)
            return;
        (_main_item ??= Card("MainItemSlot")).SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
        _reward_item ??= Card("RwardItemSlot");
        if (_state == ksE_STATE.SetLevelUp)
        {
            ksUIManager.SetUILabelButton(Node, BTN_COST, ksGameText.GetText("GT_LevelUp"));
            // A separate info for the preview, so that writing set levels into it leaves the main
            // item alone. It stays at 0 until a material is chosen.
            var preview = new ksItemInfo(item, is_hero: true) { p_set_level = 0 };
            _reward_item.SetData(preview, ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            // ShowResult comes here without Clear, so the slot of the last round has to be emptied
            // at this point.
            SubCard.Node.Active = false;
        }
        else
        {
            ksUIManager.SetUILabelButton(Node, BTN_COST, ksGameText.GetText("GT_GradeUp"));
            // An _upgrade_key of 0 means there is no next grade, so the card is hidden and no info
            // is built from the key.
            _reward_item.Node.Active = item.p_data._upgrade_key != 0;
            if (item.p_data._upgrade_key != 0)
            {
                // The next grade begins at level 1 and set level 1 but takes over the item's
                // options.
                var next = new ksItemInfo(item.p_data._upgrade_key) { p_level = 1, p_set_level = 1, p_item_options = item.p_item_options };
                _reward_item.SetData(next, ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            }
        }
        p_sv.Init(item, OnClickItemCard);
        // Read after Init, which fills the list that is counted.
        _message.Node.Active = p_sv.p_list_count == 0;
    }

    public void MaxLevelUpAck(ksItemListItem card)
    {
        _eff_list.ForEach(ksEffectManager.Instance.Destroy);
        _eff_list.Clear();
        _eff_list.Add(ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Item_LevelUp, card.Node, LevelEffectQueue));
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemLevelUp);
        // Stands in for a second click on the material, which is chosen at once if it now passes
        // the checks.
        OnClickItem(card);
    }

    /// <summary>Presents a successful result: the item of <paramref name="item_id"/> opens in the detail popup.</summary>
    public void UpgradeAck(kswRewardMetaInfo reward, string item_id)
    {
        // Emptied before the routine can hide the popup, so OnDisable does not look for the
        // materials of the round just ended.
        _sub_item_ids.Clear();
        _co?.Stop();
        _co = Run(ShowResult(reward, item_id));
    }

    public void ClickCost() => Event_Click(BTN_COST);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE when !_close_lock:
                Show(false);
                break;
            // The guarded case must stay above the plain one, which answers a click with no
            // material in the slot or with one no longer owned.
            case BTN_COST when _sub_item?.p_info is { } sub && ksItemManager.Instance.FindItem(sub.p_item_id) is not null:
                // No request carries the materials of this popup: it is shown, and waits for one.
                break;
            case BTN_COST:
                Screens.Tell("GT_ItemGradeUp_Non_SubItem");
                break;
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.SetLevel);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_COST, BTN_HELP);
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_Cancel"));
        ksUIManager.SetUILabelButton(Node, "MainLabel", ksGameText.GetText("GT_Main_Item"));
        ksUIManager.SetUILabelButton(Node, "SubLabel", ksGameText.GetText("GT_Sub_Item"));
        ksUIManager.SetUILabelButton(Node, "RewardLabel", ksGameText.GetText("GT_Reward_Item"));
        _message.Text = ksGameText.GetText("GT_None_Tier_Sub_Item");
    }

    // The marks of the materials are taken off whether or not their cards are in view.
    protected override void OnDisable()
    {
        foreach (var id in _sub_item_ids)
            ksItemManager.Instance.FindItem(id)?.p_select = false;
    }

    private IEnumerator<Wait> ShowResult(kswRewardMetaInfo reward, string item_id)
    {
        _close_lock = true;
        if (ksItemManager.Instance.FindItem(item_id) is { } item)
            Screens.Main?.p_pu_item_info?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
        ksEffectManager.Instance.Destroy(ref _eff);
        _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemCompose, _reward_item?.Node, ResultEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemCompose);
        yield return Wait.Seconds(ResultSeconds);
        // An item at 5 has no room for more set levels, so the popup closes and the reward is
        // shown; below that it is filled again for the next round.
        if (p_info is { p_set_level: > 4 })
        {
            Show(false);
            Screens.Main?.p_pu_reward?.Show(true, reward);
        }
        else
        {
            SetData();
        }
        _close_lock = false;
    }

    private ksItemListItem Card(string slot) => ksUIManager.CreateUI<ksItemListItem>(Node.Require(slot).Require("Scale"), "HeroItem")!;

    private void OnClickItemCard(object? card)
    {
        if (card is ksItemListItem clicked)
            OnClickItem(clicked);
    }
}
