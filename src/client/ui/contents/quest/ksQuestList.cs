/*
 * Runs one panel in two modes, quests and expeditions, and reads the counts it shows from the
 * player and account data. OnAwake has to find the child nodes before Show can run. Show stores
 * the mode in p_show_type, sets titles, icons and visible parts to match, and calls Refresh, which
 * fills the scroll view of that mode and finishes with UpdateAmountLabel and UpdateRefreshLabel.
 * The label methods work out their text afresh at every call, so they can also be called alone
 * after a count changes.
 */
namespace Durvik.Client;

/// <summary>
/// The list of quests, or of the day's expeditions, with the list's own actions: change or reset the expeditions, buy quest
/// slots, run every quest again with its last party. In quest mode it also carries the honor panel.
/// </summary>
public sealed partial class ksQuestList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.QuestList), IClickReceiver
{
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_CHANGE = "BTN_Change";
    public const string BTN_ADD_SLOT = "BTN_AddSlot";
    public const string BTN_ALL = "BTN_All";
    public const string BTN_RESET = "BTN_Reset";
    public const string BTN_CONTENTS_SHOP = "BTN_ContentsShop";

    private const int EffectDepth = 10;

    private ksQuestListScrollView _sv_quest = null!;
    private Node _reset_info = null!;
    private Node _amount_info = null!;
    private Node _change_info = null!;
    private Node _empty = null!;
    private Node _honor_pos = null!;
    /// <summary>
    /// Holds the timer routine that expedition mode starts, so that the next Show can stop it
    /// before a second one runs beside it.
    /// </summary>
    private Routine? _co_update_time;
    private ksEffectObject? _eff;

    public ksE_QUEST_TYPE p_show_type { get; private set; } = ksE_QUEST_TYPE.Quest;

    public ksExpeditionScrollView p_sv_expedition { get; private set; } = null!;

    public ksHonorInfo? p_honor_info { get; private set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;
    private static ksOtherData Balance => ksDataManager.Instance._other_data;
    private bool IsQuestMode => p_show_type == ksE_QUEST_TYPE.Quest;

    /// <summary>
    /// Rebuilds the panel for the given mode when shown. When hidden it stores p_show and reports
    /// through p_show_func, leaving the mode and the contents as they were.
    /// </summary>
    public void Show(bool show, ksE_QUEST_TYPE type)
    {
        p_show = show;
        if (show)
        {
            _co_update_time?.Stop();
            // Has to come before the lines below, because IsQuestMode is derived from it and
            // decides all their choices.
            p_show_type = type;
            Node.Require(BTN_CONTENTS_SHOP).Active = !IsQuestMode;
            ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.MileageShopExpedition);
            var icon = ksDataUtil.GetAchievementIcon(IsQuestMode ? ksE_ACHIEVEMENT_TYPE.Quest : ksE_ACHIEVEMENT_TYPE.Expedition);
            ksUIManager.SetSprite(Node, "ContentsIcon", icon);
            ksUIManager.SetSprite(_amount_info, "QuestIcon", icon);
            ksUIManager.SetUILabel(_amount_info, "QuestAmountLabel", ksGameText.GetText(IsQuestMode ? "GT_Quest_Amount" : "GT_Expedition_Play_Count"));
            ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText(IsQuestMode ? "GT_Quest_List" : "GT_Expedition"));
            _sv_quest.Node.Active = IsQuestMode;
            p_sv_expedition.Node.Active = !IsQuestMode;
            Node.Require(BTN_ADD_SLOT).Active = _honor_pos.Active = IsQuestMode;
            if (IsQuestMode)
            {
                ksUI.instance?.ShowAlarm(ksE_UI_ALARM_TYPE.Contents_Quest, false);
                _reset_info.Active = false;
                ShowHonorInfo();
            }
            else
            {
                // UpdateAmountLabel sets this button in quest mode alone, so without this line it
                // would stay visible after a switch from quests to expeditions.
                Node.Require(BTN_ALL).Active = false;
                _co_update_time = Run(UpdateRefreshTime());
            }
            _change_info.Active = !IsQuestMode;
            Refresh(type);
        }
        p_show_func?.Invoke(show, null);
    }

    public void Refresh(ksE_QUEST_TYPE type)
    {
        // An inactive panel skips the work; the next Show calls Refresh again and picks up what
        // changed meanwhile.
        if (!Node.ActiveInTree)
            return;
        if (IsQuestMode)
        {
            _sv_quest.Init();
            _empty.Active = Player._quest_list.Count == 0;
            EnableBtnAll(true);
        }
        else
        {
            // Init is for a list that has no rows yet; once rows exist, Reset is called on the
            // list instead.
            if (p_sv_expedition.GetChildCount() > 0)
                p_sv_expedition.Reset();
            else
                p_sv_expedition.Init(false);
            UpdateRefreshLabel();
            _empty.Active = false;
        }
        UpdateAmountLabel(false);
    }

    /// <summary>
    /// Shows either what is left or what a reset costs. The effect flag plays the slot flash and
    /// sound in quest mode and changes nothing for expeditions.
    /// </summary>
    public void UpdateAmountLabel(bool effect)
    {
        // Both parts go off first and the chosen branch turns one back on, so the two cannot show
        // together.
        _reset_info.Active = _amount_info.Active = false;
        var value = _amount_info.Require<Label>("QuestAmountValue");
        if (IsQuestMode)
        {
            _amount_info.Active = true;
            // Quests held against slots owned: 3 quests with 5 slots read 3/5.
            value.Text = $"{Player._quest_list.Count}/{ksAccountInfo.Instance._quest_slot_count}";
            if (effect)
            {
                ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.QuestListSlot, value.Node, EffectDepth);
                ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpendSlot);
            }
            // Visible as soon as there is one quest, even if none has a last party; EnableBtnAll
            // handles the number and the notify mark.
            Node.Require(BTN_ALL).Active = Player._quest_list.Count > 0;
        }
        else if (Player.p_expedition_play_count <= 0)
        {
            _reset_info.Active = true;
            SetResetCost();
            ksUIManager.SetUILabel(_reset_info, "ResetLabel",
                ksGameText.WithCount(ksGameText.GetText("GT_Reset"), $"{Player.p_expedition_reset_count}/{Balance._expedition_reset_count}"));
        }
        else
        {
            // The maximum turns green when the player's own limit is above the base one. With a
            // base of 3, a limit of 5 and 2 plays left, the text is 2/[00ff00]5; with a limit of 3
            // it is plain 2/3.
            var raised = Balance._expedition_play_count < Player._expedition_max_count ? "[00ff00]" : "";
            value.Text = $"{Player.p_expedition_play_count}/{raised}{Player._expedition_max_count}";
            _amount_info.Active = true;
        }
        UpdateRefreshLabel();
    }

    /// <summary>
    /// While changes are left, their count shows, such as 2/3; at zero or below the carat price
    /// takes its place. The expedition list is told to update either way.
    /// </summary>
    public void UpdateRefreshLabel()
    {
        var count = _change_info.Require("CountInfo");
        var carat = _change_info.Require("CaratInfo");
        count.Active = carat.Active = false;
        if (Player.p_expedition_change_count <= 0)
        {
            carat.Active = true;
        }
        else
        {
            count.Active = true;
            ksUIManager.SetUILabel(count, "ChangeValue", $"{Player.p_expedition_change_count}/{Balance._expedition_change_count}");
        }
        p_sv_expedition.UpdataRefresh();
    }

    /// <summary>
    /// One ticket pays for a reset if the player has any: with 3 tickets the text is 1/3 beside the
    /// ticket icon. With none, the price from the balance data shows beside the carat icon.
    /// </summary>
    public void SetResetCost()
    {
        var tickets = ksAccountInfo.Instance[ksE_GOODS_TYPE.ExpeditionResetTicket];
        var ticket = tickets > 0;
        ksUIManager.SetUILabel(_reset_info, "CostValue", ticket ? $"1/{ksGameText.GetNumberShort(tickets)}" : Balance._expedition_reset_cost.ToString(CultureInfo.InvariantCulture));
        ksUIManager.SetSprite(_reset_info, "Icon", ksDataUtil.GetGoodsIcon(ticket ? ksE_GOODS_TYPE.ExpeditionResetTicket : ksE_GOODS_TYPE.CaratReward));
    }

    /// <summary>Quests that have a last-run party; each counts, whatever its state.</summary>
    public static List<ksQuest> QuestsWithParty() =>
        [.. Player._quest_list.Where(quest => quest._data is { } data && Player.GetQuestRunHistory(data._key) is { p_count: > 0 })];

    /// <summary>
    /// Enabling also recounts the quests that can run again and rewrites the label and notify mark.
    /// Disabling changes the colour alone, so the last count stays readable.
    /// </summary>
    public void EnableBtnAll(bool enable)
    {
        var all = Node.Require(BTN_ALL);
        if (enable)
        {
            int count = QuestsWithParty().Count;
            all.Find("Notify")?.Active = count > 0;
            ksUIManager.SetUILabel(all, "Label", count > 0 ? ksGameText.WithCount(ksGameText.GetText("GT_AllComplete"), count.ToString(CultureInfo.InvariantCulture)) : ksGameText.GetText("GT_AllComplete"));
        }
        ksUIManager.SetUIButton_EnableColor(all, enable);
    }

    public int GetQuestCount() => IsQuestMode ? Player._quest_list.Count : p_sv_expedition.GetChildCount();

    public ksQuestItem? GetQuestItem(int quest_key) => _sv_quest.GetQuestItem(quest_key);

    /// <summary>
    /// The index counts from 1 while the children count from 0, so index 1 gives child 0.
    /// </summary>
    public ksExpeditionItem? GetExpeditionItem(int index) => p_sv_expedition.GetChild<ksExpeditionItem>(index - 1);

    public void Reposition()
    {
        _sv_quest.Reposition();
        p_sv_expedition.Reposition();
    }

    /// <summary>
    /// The honor panel is created and given its data once, then refreshed at every call. If
    /// creation yields null the field stays empty, and the next Show in quest mode tries again.
    /// </summary>
    private void ShowHonorInfo()
    {
        if (p_honor_info is null && ksUIManager.CreateUI<ksHonorInfo>(_honor_pos, "HonorInfo") is { } honor)
        {
            p_honor_info = honor;
            honor.SetData();
        }
        p_honor_info?.Refresh();
    }

    protected override void OnAwake()
    {
        _sv_quest = Node.Require<ksQuestListScrollView>("ScrollQuest");
        p_sv_expedition = Node.Require<ksExpeditionScrollView>("ScrollExpedition");
        _reset_info = Node.Require("ResetInfo");
        _amount_info = Node.Require("AmountInfo");
        _change_info = Node.Require("ChangeInfo");
        _empty = Node.Require("Empty");
        _honor_pos = Node.Require("HonorInfoPos");
        ksUIManager.SetUILabel(_empty, "Label", ksGameText.GetText("GT_Empty_Quest"));
        // The change price is written once here, which is why UpdateRefreshLabel needs to do no
        // more than switch its node on.
        ksUIManager.SetUILabel(_change_info, "CaratValue", Balance._expedition_change_carat.ToString(CultureInfo.InvariantCulture));
        ksUIEventButton.EventClicks(Node, BTN_HELP, BTN_ADD_SLOT, BTN_ALL, BTN_CONTENTS_SHOP);
        ksUIEventButton.EventClick(_change_info, Node, BTN_CHANGE);
        ksUIEventButton.EventClick(_reset_info, Node, BTN_RESET);
        ksUI.instance?.AddAlarmUI(ksE_UI_ALARM_TYPE.MileageShopExpedition, Node.Require(BTN_CONTENTS_SHOP));
    }
}
