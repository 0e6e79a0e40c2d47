/*
 * Shows one owned item and turns clicks into requests for grade, options, lock and set membership.
 * SetData stores the item and opens the popup, and UpdateInfo redraws everything that depends on
 * the item's level, grade, set and wearer. Clicks arrive by button name in Event_Click, which
 * checks the conditions and sends a request or tells the player what is lacking. Replies come back
 * through the Ack methods and OnUpdateInfo. Nearly all of it reads p_item_info, so clicks and
 * redraws do nothing until SetData has run.
 */
namespace Durvik.Client;

/// <summary>One owned item in detail: its lines and their re-rolls, its set, the wearer's bonus, the lock, and its growth.</summary>
public sealed partial class ksUIPopUp_ItemInfo : ksUIPopUp, IClickReceiver, IPricedButtons
{
    public const string BTN_LEVEL_UP = "BTN_LevelUp";
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_UNEQUIP = "BTN_Unequip";
    public const string BTN_TOGGLE_LOCK = "BTN_Toggle_Lock";
    public const string BTN_DICTIONARY = "BTN_Dictionary";
    public const string BTN_GRADE_UP = "BTN_GradeUp";

    private const int GradeUpEffectQueue = 10;

    private ksItemListItem? _item_before_slot;
    private ksDataInfoSetItem? _data_set;
    private ksEffectObject? _eo;
    /// <summary>
    /// Follows from the item's level in UpdateInfo and goes back to NON when the popup closes.
    /// </summary>
    private ksE_ITEM_INFO_POPUP_TYPE _current_type;

    public enum ksE_ITEM_INFO_POPUP_TYPE { NON, LevelUp, Upgrade, LevelUpMax }

    public ksItemInfo? p_item_info { get; private set; }

    public ksE_ITEM_INFO_POPUP_TYPE p_current_type => _current_type;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;
    private static ksAccountInfo Account => ksAccountInfo.Instance;
    private static ksWPH_Item Requests => ksNetManager.Instance.m_web_item;

    private Node _go_before_pos => field ??= Node.Require("BeforeItemPosition");
    private Node _go_btn_level_up => field ??= Node.Require(BTN_LEVEL_UP);
    private Node _go_btn_grade_up => field ??= Node.Require(BTN_GRADE_UP);
    private Node _go_btn_unequip => field ??= Node.Require(BTN_UNEQUIP);
    private Node _go_costs => field ??= Node.Require("Costs");
    private Label _cost_gold_label => field ??= Node.Require("CostGold").Require<Label>("CostLabel");
    private Label _cost_item_point_label => field ??= Node.Require("CostItemPoint").Require<Label>("CostLabel");
    private Toggle _toggle_lock => field ??= Node.Require("Top").Require<Toggle>(BTN_TOGGLE_LOCK);
    private ksUIPopUp_ItemGradeSetInfo _set_info_ui => field ??= Node.Require("GradeSetInfo").GetOrAdd<ksUIPopUp_ItemGradeSetInfo>();

    /// <summary>
    /// Both growth buttons share one cost panel, since UpdateInfo shows at most one of them at a
    /// time. Other buttons have no price here and give null.
    /// </summary>
    public Node? PriceOver(Node button) => button == _go_btn_level_up || button == _go_btn_grade_up ? _go_costs : null;

    public void Show(bool show)
    {
        p_show = show;
        Screens.Main?.UpdatePlayerInfo(false, false);
    }

    public void SetData(ksItemInfo item, ksItemListItem.ksE_ITEM_USE_TYPE use_type)
    {
        // The grade-up and hold effects belong to the item shown before, so they go before the new
        // one is drawn.
        ClearEffects();
        if (!p_show)
            Show(true);
        // Has to come before the toggle is set. If writing the toggle raises Changed,
        // OnLockChanged then compares with the new item's own lock, finds no difference and sends
        // no request.
        p_item_info = item;
        _toggle_lock.Value = item.p_lock;
        // UpdateInfo does not write this summary, so it is set here with the item and again after
        // a re-roll.
        ksUIManager.SetUILabelButton(Node, "ItemOptionDesc", OptionSummary(item));
        UpdateInfo();
    }

    /// <summary>A reply changed the item; only an open popup redraws.</summary>
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, string item_id)
    {
        if (Node.Active)
            UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (p_item_info is not { } item)
            return;
        var grade = (int)item.p_data._grade;
        var max = Balance.GetItemMaxLevel(grade);
        ksUIManager.SetUILabelButton(Node, "ItemStatsLabel", ksDataUtil.GetItemName(item.p_data, item.p_level));
        // Both buttons are hidden first, so each branch below has to show only its own and the
        // last one needs to show none.
        _go_btn_level_up.Active = _go_btn_grade_up.Active = false;
        if (item.p_level < max)
        {
            _current_type = ksE_ITEM_INFO_POPUP_TYPE.LevelUp;
            ShowGrowth(_go_btn_level_up, ksItemManager.Instance.IsItemLevelup(item),
                ksDataFormula.GetCostLevelUpItemPoint(item), ksDataFormula.GetCostItemLevelUpGold(item));
        }
        else if (item.p_set_level <= 4 || item.p_data._upgrade_key != 0)
        {
            // Reached only at maximum level. A set level of 4 or less is enough by itself, and so
            // is an upgrade key other than 0.
            _current_type = ksE_ITEM_INFO_POPUP_TYPE.Upgrade;
            ShowGrowth(_go_btn_grade_up, ksItemManager.Instance.IsItemUpgrade(item),
                Balance.GetItemUpgradeCost_ItemPoint(grade), Balance.GetItemUpgradeCost_Gold(grade));
        }
        else
        {
            // Maximum level, set level above 4 and upgrade key 0: no growth is left, and both
            // buttons stay hidden.
            _current_type = ksE_ITEM_INFO_POPUP_TYPE.LevelUpMax;
        }

        ItemCard.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemInfoPopup);
        _go_btn_unequip.Active = item.p_is_group;
        SetItemSetInfo(item);
        SetWearerBonus(item);
        SetOptionInfos(item);
    }

    /// <summary>
    /// Stores the lock state from the reply in the item on the card and redraws that card.
    /// OnLockChanged only sends the request, so p_lock keeps its old value until this runs.
    /// </summary>
    public void ItemLockAck(bool is_lock)
    {
        if (_item_before_slot?.p_info is not { } item)
            return;
        item.p_lock = is_lock;
        _item_before_slot.OnUpdateInfo();
    }

    public void GradeUpAck()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HonorGradeUp);
        // Removes the effect of an earlier grade-up first, so that two in a row don't leave the
        // first one without a reference.
        ksEffectManager.Instance.Destroy(ref _eo);
        _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Item_GradeUp, _go_before_pos, GradeUpEffectQueue);
    }

    /// <summary>
    /// Returns false when the popup is hidden. Otherwise it closes by way of the close button's
    /// case, so the type is reset and the Mission page updated just as on a click.
    /// </summary>
    public override bool OnBack()
    {
        if (!Node.Active)
            return false;
        Event_Click(BTN_CLOSE);
        return true;
    }

    public void ClickGradeUp() => Event_Click(BTN_GRADE_UP);

    public void ClickDectionary() => Event_Click(BTN_DICTIONARY);

    public void ClickClose() => Event_Click(BTN_CLOSE);

    public void ClickLevelUp() => Event_Click(BTN_LEVEL_UP);

    public void PressUpLevelUp() => Event_Up(BTN_LEVEL_UP);

    /// <summary>
    /// The first matching case wins, and a case whose condition fails falls on to the next. The
    /// grade-up cases are therefore a ladder of refusals: top grade, level, item points, gold. With
    /// a maximum level of 30, an item at 29 is told to level up first, however little gold there
    /// is.
    /// </summary>
    public void Event_Click(string name)
    {
        if (p_item_info is not { } item)
            return;
        var grade = (int)item.p_data._grade;
        switch (name)
        {
            case BTN_CLOSE:
                _current_type = ksE_ITEM_INFO_POPUP_TYPE.NON;
                if (Screens.Main?.p_cur_page == ksE_PAGE_INDEX.Mission)
                    Screens.Main.UpdatePlayerInfo(false, false);
                p_show = false;
                break;
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.ItemInfo);
                break;
            case BTN_DICTIONARY:
                Screens.Main?.p_pu_collection?.Show(true, COLLECT_TYPE.item, item.p_data._set_item_key);
                break;
            case BTN_GRADE_UP when grade >= (int)ksE_GRADE.SSR:
                Screens.Tell("GT_Max_Item");
                break;
            case BTN_GRADE_UP when item.p_level < Balance.GetItemMaxLevel(grade):
                Screens.Tell("GT_Need_Item_Max_Level");
                break;
            case BTN_GRADE_UP when Account.p_item_point < Balance.GetItemUpgradeCost_ItemPoint(grade):
                Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.ItemPoint));
                break;
            case BTN_GRADE_UP when Account.p_gold < Balance.GetItemUpgradeCost_Gold(grade):
                Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.Gold));
                break;
            // All refusals above have failed: the grade is below SSR, the level is at its maximum
            // and both balances cover the cost.
            case BTN_GRADE_UP:
                Requests.ItemGradeUp(item.p_item_id);
                break;
            // For an item in no set this doesn't match. The name then reaches ClickOptionChange,
            // which drops it for lack of the prefix.
            case BTN_UNEQUIP when item.p_is_group:
                Requests.OffItemInGroup(item.p_group_no, [item.p_item_id]);
                break;
            default:
                ClickOptionChange(item, name);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_HELP, BTN_UNEQUIP, BTN_GRADE_UP, BTN_CLOSE, BTN_DICTIONARY);
        ksUIEventButton.EventClick(Node, BTN_TOGGLE_LOCK, ksE_SOUND_TYPE.OptionCheck);
        // Level-up is registered for press and release, not as a plain click like the buttons
        // above.
        ksUIEventButton.EventPressUp(Node, BTN_LEVEL_UP, ksE_SOUND_TYPE.Count);
        // The lock works through Changed alone. Event_Click has no case for the toggle's name, and
        // ClickOptionChange ignores it.
        _toggle_lock.Changed = () => OnLockChanged(_toggle_lock.Value);
        _item_before_slot = ksUIManager.CreateUI<ksItemListItem>(_go_before_pos, "HeroItem");
        ksUIManager.SetUILabelButton(Node, BTN_UNEQUIP, ksGameText.GetText("GT_AllItemOff"));
        ksUIManager.SetUILabelButton(Node, "ChangeSetLevelInfo", "ChangeLabel", ksGameText.GetText("GT_Change_SetLevel"));
        ksUIManager.SetUILabelButton(Node, BTN_GRADE_UP, ksGameText.GetText("GT_GradeUp"));
        ksUIManager.SetUILabelButton(Node, BTN_LEVEL_UP, "Label", ksGameText.GetText("GT_LevelUp"));
        AwakeOptions();
        // The popup starts hidden. OnUpdateInfo and OnBack test this same flag, so both stay idle
        // until it is shown.
        Node.Active = false;
    }

    /// <summary>
    /// Makes the card if OnAwake hasn't yet left one in the field, so UpdateInfo can draw without
    /// checking for null.
    /// </summary>
    private ksItemListItem ItemCard => _item_before_slot ??= ksUIManager.CreateUI<ksItemListItem>(_go_before_pos, "HeroItem")!;

    private void OnLockChanged(bool value)
    {
        // Only a value that differs from the item's lock is the player's doing; one copied from
        // the item, as in SetData, sends nothing.
        if (p_item_info is { } item && value != item.p_lock)
            Requests.ItemLock(item.p_item_id, value);
    }

    /// <summary>
    /// The affordable flag drives the grey colour and the Notify mark, while each cost label
    /// compares its own balance. One price can thus be marked as short while the other is not.
    /// </summary>
    private void ShowGrowth(Node button, bool affordable, BigInt item_point, BigInt gold)
    {
        button.Active = true;
        ksUIManager.SetUIButton_EnableGrayColor(button, affordable, collider: true);
        button.Find("Notify")?.Active = affordable;
        StatLabels.WriteCost(_cost_item_point_label, ksGameText.GetNumberShort(item_point), Account.p_item_point >= item_point);
        StatLabels.WriteCost(_cost_gold_label, ksGameText.GetNumberShort(gold), Account.p_gold >= gold);
    }

    private void SetItemSetInfo(ksItemInfo item)
    {
        Node.Require("Bottom").Require<Sprite>("GradeBG").Color = DisplayColors.GetGradeBGColor(item.p_data._grade);
        _data_set = ksDataManager.Instance.GetDataInfo<ksDataInfoSetItem>(item.p_data._set_item_key, ksE_DATAINFO_TYPE.SetItem, true);
        // An item whose set key finds no data hides the panel, and the name label below is
        // emptied.
        _set_info_ui.Node.Active = _data_set is not null;
        if (_data_set?._set_info.GetValueOrDefault(item.p_data._grade) is { } info)
            _set_info_ui.SetData(item.p_data._grade, info, ksItemListItem.ksE_ITEM_USE_TYPE.ItemInfoPopup_SetItem, item.p_level, ksGameText.AgreementOf(_data_set?._name_key ?? ""));
        ksUIManager.SetUILabelButton(_set_info_ui.Node, "SetNameLabel", _data_set?._name ?? "");
    }

    private void SetWearerBonus(ksItemInfo item)
    {
        var info = Node.Require("PowerUpInfo");
        // An item without a wearer counts as hero grade 1, the grade for which the panel is
        // hidden.
        var heroGrade = item.Wearer?.p_grade ?? 1;
        info.Active = item.p_is_equip_hero && heroGrade != 1;
        if (!info.Active)
            return;
        var bonus = ksDataFormula.DoubleToDouble(ksDataFormula.GetItemPowerUpValuePerHeroGrade((int)item.p_data._grade, heroGrade));
        // PowerUpText cuts the percentage instead of rounding it: a bonus of 0.257 becomes 25.
        ksUIManager.SetUILabelButton(info, "Label", PowerUpText(bonus));
        ksUIManager.SetUILabelButton(info, "GradeLabel", ksGameText.Format("GT_Item_PowerUp_Equip_Hero_Grade", ("n", ksDataUtil.GetGradeString((ksE_GRADE)heroGrade, true))));
        info.Require<Sprite>("BG").Color = DisplayColors.ConvertHexToColor(ksDataUtil.GetGradeBGColorString((ksE_GRADE)heroGrade));
    }

    /// <summary>What a wearer's grade adds to the item, in whole percent: "25% stronger".</summary>
    public static string PowerUpText(double bonus) =>
        ksGameText.Format("GT_ItemPowerUp_Value", ("n", ksGameText.WithPercentSign(((long)(bonus * 100)).ToString(CultureInfo.InvariantCulture))));

    /// <summary>
    /// Runs at the start of SetData, before the popup takes its new item.
    /// </summary>
    private void ClearEffects()
    {
        ksEffectManager.Instance.Destroy(ref _eo);
        ClearHoldEffects();
    }
}
