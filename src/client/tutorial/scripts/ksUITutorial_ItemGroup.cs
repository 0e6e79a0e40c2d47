namespace Durvik.Client;

/// <summary>
/// One run of the equipment-set screen: the first set's armour slot emptied if need be, the lesson's armour put in, levelled to its
/// grade's cap by a held press and graded up, a weapon equipped beside it and the set skill read; then a practice expedition walked
/// through as the expedition lesson does.
/// </summary>
public sealed class ksUITutorial_ItemGroup : ksUITutorial
{
    public const int ITEM_KEY = 2101;
    public const int WEAPON_KEY = 102;
    public const float AUTO_PRESS_DELAY = 0.2f;
    public const string BTN_ITEM = "BTN_Item";
    public const string BTN_AUTO_OFF = "BTN_AutoOff";
    public const string BTN_ARMOUR_EMPTY = "ArmourEmpty";
    public const string BTN_LV_UP = "BTN_LevelUp";
    public const string BTN_GRADEUP = "BTN_GradeUp";
    public const string BTN_SET_SKILL = "BTN_SetSkill";

    /// <summary>The line of the armour's card in the choice popup.</summary>
    private const string ChoiceLine = "ChoiceArmour";

    private ksItemGroupSlot? _slot;
    private ksItemListItem? _selsect_item;
    public string BTN_SELECT_ITEM = "";
    private ksItemInfo? _item_info;
    private Routine? _auto_level;

    private static ksUIPopUp_ItemInfo? ItemPopup => Main?.p_pu_item_info;

    public ksItemInfo? p_cur_item => ItemPopup?.p_item_info;

    public int p_cur_item_lv => p_cur_item?.p_level ?? 0;

    public int p_cur_item_max_lv => p_cur_item is { } item ? Balance.GetItemMaxLevel((int)item.p_data._grade) : 0;

    private static ItemGroupInfo? FirstSet => ksItemManager.Instance.p_item_group_info.p_data_list.FirstOrDefault();

    private static ksItemGroupSlot? SetRow(int group_no) => Main?.p_item_inven_group?.GetItem(group_no);

    protected override void OnAwake()
    {
        AddStep(() => EventClick(Main?.Node, BTN_ITEM, StepObject), UpdateItemPage, 1);
        AddStep(EmptyArmour, null, 2);
        AddStep(ClickArmourSlot, UpdateChoiceList, 3);
        AddStep(ClickTutorialArmour, UpdateArmourEquipped, 4);
        AddStep(ClickEquippedArmour, UpdateItemPopup, 5);
        AddStep(() => EventPress(ItemPopup?.Node, BTN_LV_UP, StepObject), null, 6);
        AddStep(() => Talk("GT_T_LetsUpgrade"), null, 7);
        AddStep(() => EventClick(ItemPopup?.Node, BTN_GRADEUP, StepObject), null, 8);
        AddStep(() => ShowTalkBox("GT_T_ItemGroup_AutoItemDesc", EquipWeapon), UpdateWeaponEquipped, 9);
        AddStep(ClickSetSkill, null, 10);
        AddStep(() => EventClick(ksUIManager.Instance.p_tooltip.Node, "BlackBG", StepObject), UpdateTooltipClosed, 11);

        AddStep(() => Talk("GT_T_Expedition_Open"), null, 12);
        AddStep(() => Talk("GT_T_Expedition_Open2"), null, 13);
        AddStep(SetPractice, null, 14);
        var end = AddPracticeExpeditionSteps(15, lesson_of_its_own: false);
        AddStep(EndTutorial, null, end);
    }

    protected override void Init()
    {
        base.Init();
        Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Shop, true);
        NextStep(0.5f);
    }

    /// <summary>The grade-up reply moves step 8 on.</summary>
    public void OnCompletedGradeUp()
    {
        if (GetCurrentStep() == 8)
            NextStep(0.5f);
    }

    public override void Event_Press(string name)
    {
        base.Event_Press(name);
        if (name == BTN_LV_UP)
        {
            StopStepRoutines(_auto_level);
            _auto_level = Run(AutoLevelUp());
        }
    }

    public override void Event_Up(string name)
    {
        base.Event_Up(name);
        if (name == BTN_LV_UP)
            StopStepRoutines(_auto_level);
    }

    protected override void Skip()
    {
        LowerDragLayer();
        RestoreExpeditions();
        base.Skip();
    }

    protected override void _Event_Click(string name)
    {
        if (ExpeditionWalkClick(name))
            return;
        switch (name)
        {
            case BTN_ITEM:
                Main?.ChangePage(ksE_PAGE_INDEX.Item, 0);
                if (Main?.p_cs_item is { p_cur_ui: ksCS_Item.ksE_ITEM_UI_TYPE.Collection } page)
                    page.ShowUI(ksCS_Item.ksE_ITEM_UI_TYPE.Group);
                break;
            case BTN_AUTO_OFF:
                SetRow(1)?.ClickAutoOff();
                NextStep(0.5f);
                break;
            case BTN_ARMOUR_EMPTY:
                _slot?.ClickArmour();
                break;
            case BTN_GRADEUP:
                ItemPopup?.ClickGradeUp();
                break;
            case BTN_SET_SKILL:
                SetRow(1)?.Event_Click(BTN_SET_SKILL);
                NextStep(0.5f);
                break;
            case BTN_HERO_LIST_OK:
                HeroList?.ClickOK();
                NextStep(0.5f);
                break;
            case BTN_RUN_EXPEDITION:
                NextStep(0.5f);
                break;
            case var card when card == BTN_SELECT_ITEM && card != "":
                _selsect_item?.ClickItem();
                break;
        }
    }

    private void UpdateItemPage()
    {
        if (Main is { p_cur_page: ksE_PAGE_INDEX.Item } main && main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.ItemGroup)
            && main.p_cs_item?.p_cur_ui == ksCS_Item.ksE_ITEM_UI_TYPE.Group)
            NextStep(1);
    }

    private void EmptyArmour()
    {
        if (FirstSet?.IsEquipItem(ksE_ITEM_TYPE.Armour) != true)
        {
            NextStep(0.5f);
            return;
        }
        SpeaksOf(PageTitle);
        EventClick(SetRow(1)?.Node, BTN_AUTO_OFF, StepObject);
    }

    private void ClickArmourSlot()
    {
        _slot = FirstSet is { } set ? SetRow(set.group_no) : null;
        SpeaksOf(PageTitle);
        EventClick(_slot?.Node, BTN_ARMOUR_EMPTY, StepObject);
    }

    /// <summary>The Equipment page's title on its banner, which names where the lesson has led: its first steps there speak of it.</summary>
    private static Node? PageTitle => Main?.p_cs_item?.Node.Find("Banner");

    private void UpdateChoiceList()
    {
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ShopDetail) == true)
            NextStep(0.5f);
    }

    /// <summary>The lesson's armour at level 1, found in the choice list; without it the lesson ends.</summary>
    private void ClickTutorialArmour()
    {
        _item_info = ksItemManager.Instance.p_item_list.Find(item => item.p_item_key == ITEM_KEY && item.p_level == 1);
        var list = Main?.p_pu_shop_detail?.p_item_list;
        if (_item_info is null || list is null || !list.FocusTutorialItem(_item_info.p_item_id))
        {
            EndTutorial();
            return;
        }
        _selsect_item = list.GetItemGroupItem(_item_info.p_item_id);
        if (_selsect_item is null)
            return;
        // A card is named by its row number, as are the option marks inside the other cards: the copy is of the card itself, and
        // the line is the step's own, not the one of whatever else a number names.
        BTN_SELECT_ITEM = _selsect_item.Name;
        EventClick(_selsect_item.Node, StepObject, ChoiceLine);
    }

    private void UpdateArmourEquipped()
    {
        if (_item_info is { } armour && _slot?.p_info?.items.Contains(armour.p_item_id) == true)
            NextStep(0.5f);
    }

    private void ClickEquippedArmour()
    {
        var armour = ksGameObject.FindChild(ksGameObject.FindChild(SetRow(1)?.Node, "Armour"), "HeroItem");
        _selsect_item = armour?.Get<ksItemListItem>();
        if (_selsect_item is null)
            return;
        BTN_SELECT_ITEM = _selsect_item.Name;
        EventClick(_selsect_item.Node.Parent, BTN_SELECT_ITEM, StepObject);
    }

    private void UpdateItemPopup()
    {
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ItemInfo) == true)
            NextStep(0.5f);
    }

    /// <summary>
    /// Adds the levels to the grade's cap one by one, then sends them. It stops at the first level the goods cannot pay, whose message
    /// the popup shows once.
    /// </summary>
    private IEnumerator<Wait> AutoLevelUp()
    {
        var amount = p_cur_item_max_lv - p_cur_item_lv;
        for (var i = 0; i < amount; i++)
        {
            var before = p_cur_item_lv;
            ItemPopup?.AddLevel();
            if (p_cur_item_lv == before)
                break;
            yield return Wait.RealSeconds(AUTO_PRESS_DELAY);
        }
        ItemPopup?.PressUpLevelUp();
        NextStep(0.5f);
    }

    private void EquipWeapon()
    {
        ItemPopup?.Show(false);
        var weapon = ksItemManager.Instance.FindItems(WEAPON_KEY).LastOrDefault(item => !item.p_is_group);
        if (weapon is null || FirstSet is not { } set)
            return;
        ksNetManager.Instance.m_web_item.EquipItemInGroup(set.group_no, [weapon.p_item_id], false);
    }

    private void UpdateWeaponEquipped()
    {
        if (_slot?.p_info?.items[(int)ksE_ITEM_TYPE.Weapon] is { Length: > 0 })
            NextStep(0.5f);
    }

    private void ClickSetSkill()
    {
        var row = ksGameObject.FindChild(ksGameObject.FindChild(Main?.p_cs_item?.Node, "ItemInventoryGroup"), "0");
        EventClick(row, BTN_SET_SKILL, StepObject);
    }

    private void UpdateTooltipClosed()
    {
        if (ksUIManager.Instance.p_tooltip.Node is not { ActiveInTree: true })
            NextStep(0.5f);
    }

    private void SetPractice()
    {
        if (SetPracticeExpedition())
            NextStep(0.5f);
        else
            EndTutorial();
    }
}
