/*
 * Keeps the items picked for dismantling and sends their ids when the button is pressed. A pick
 * comes from a tap on a card or from a grade toggle, and both ways have to change
 * _select_item_list and the item's p_select together: the first is what gets sent, the second what
 * the cards show. UpdateInfo then writes the count and the points and hides the toggles of grades
 * with no free item. After the answer, OnDismantleAck shows the reward and starts again from an
 * empty choice.
 */
namespace Durvik.Client;

/// <summary>The picks of the dismantle popup: one item at a time or a whole grade, at most fifty, and what they would return.</summary>
public sealed class ksUIPopUp_ItemDismantle_Multi : Component, IClickReceiver
{
    public const string BTN_DISMANTLE = "BTN_Dismantle";
    public const int MAX_SELECT_ITEM_COUNT = ksDataFormula.MaxDismantleCount;

    private readonly List<ksItemInfo> _select_item_list = [];
    /// <summary>
    /// Indexed by grade number. Entries below C, and those of a grade without a toggle node, stay
    /// null, hence the null checks wherever it is read.
    /// </summary>
    private readonly Toggle?[] _toggles = new Toggle?[(int)ksE_GRADE.Count];
    private readonly bool[] _have_grade = new bool[(int)ksE_GRADE.Count];
    private List<ksItemInfo> _sort_item_list = [];

    public IReadOnlyList<ksItemInfo> p_select_item_list => _select_item_list;

    private ksUIPopUp_ItemDismantle Popup => field ??= Node.GetInParents<ksUIPopUp_ItemDismantle>()!;

    public void GetSlotInfo(out List<ksItemInfo> list, out callback_Param1 callback)
    {
        // A new list each time, so the sorting done on it later leaves the inventory's own order
        // alone.
        list = _sort_item_list = [.. GetAllItem().OrderBy(static item => item.p_data._grade)];
        callback = OnClickCallback_ItemSlot;
    }

    public static List<ksItemInfo> GetAllItem() =>
        [.. ksItemManager.Instance.p_item_list.Where(static item => !item.p_is_equip_hero && !item.p_lock && !item.p_is_group)];

    public void OnClickCallback_ItemSlot(object? param)
    {
        if (param is not ksItemListItem { p_info: { } item } card)
            return;
        // Remove tests and undoes in one step: true means the item was picked and is now out. Only
        // a new pick meets the limit, so with fifty chosen one can still be taken back.
        if (!_select_item_list.Remove(item))
        {
            if (_select_item_list.Count >= MAX_SELECT_ITEM_COUNT)
            {
                TellOverflow();
                return;
            }
            _select_item_list.Add(item);
        }
        item.p_select = _select_item_list.Contains(item);
        card.OnUpdateInfo();
        UpdateInfo();
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.OptionCheck);
    }

    public void SelectGradeItem(string name)
    {
        // Turns the clicked name into a grade number by comparing it with the names of the enum.
        // An unknown name gives -1, which the next check stops together with 0.
        var grade = Array.FindIndex(Enumerable.Range(0, (int)ksE_GRADE.Count).ToArray(), index => ((ksE_GRADE)index).ToString() == name);
        if (grade <= 0 || _toggles[grade] is not { } toggle)
            return;
        // Without a free item of this grade there is nothing to pick, so the toggle is set back to
        // off.
        if (!_have_grade[grade])
        {
            toggle.Value = false;
            return;
        }
        foreach (var item in _sort_item_list.Where(item => (int)item.p_data._grade == grade))
        {
            // The toggle's value is taken as the state the player has just asked for: off removes
            // the whole grade, items picked by hand included.
            if (!toggle.Value)
            {
                item.p_select = false;
                _select_item_list.Remove(item);
                continue;
            }
            // An item already picked passes even at the limit, and the first new one beyond it
            // ends the loop. With 45 chosen from other grades and ten of this one, five go in and
            // five stay out.
            if (_select_item_list.Count >= MAX_SELECT_ITEM_COUNT && !_select_item_list.Contains(item))
            {
                TellOverflow();
                break;
            }
            item.p_select = true;
            if (!_select_item_list.Contains(item))
                _select_item_list.Add(item);
        }
        // Many marks may have changed, so all rows are redrawn, whereas a tap on one card redraws
        // only that card.
        Popup.SlotUpdateInfo();
        UpdateInfo();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_DISMANTLE)
            ItemDismantleProcess();
        else
            SelectGradeItem(name);
    }

    public void ItemDismantleProcess()
    {
        if (_select_item_list.Count == 0)
            return;
        // Copied to an array before the question is put, so what is sent is the choice as it stood
        // when the button was pressed.
        var ids = _select_item_list.Select(static item => item.p_item_id).Where(static id => id != "").ToArray();
        void Send() => ksNetManager.Instance.m_web_item.ItemDismantle(ids);
        // One item at or above the grade set in the data is enough to ask first, and any answer
        // but OK sends nothing.
        if (_select_item_list.Exists(static item => item.p_data._grade >= (ksE_GRADE)ksDataManager.Instance._other_data._dismantle_message_box_grade))
            Screens.Tell("GT_Dismantle_Message", answer => { if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK) Send(); }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
        else
            Send();
    }

    public void OnDismantleAck(BigInt reward_count)
    {
        var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.ItemPoint, 0, reward_count.ToString());
        Screens.Main?.p_pu_reward?.Show(true, line);
        ResetSelect();
        UpdateInfo();
    }

    public void ResetSelect()
    {
        // Has to run before the list is emptied, since it finds the marked items through that
        // list.
        RemoveAllSelectUI();
        _select_item_list.Clear();
        foreach (var toggle in _toggles)
            toggle?.Value = false;
    }

    public void RemoveAllSelectUI() => _select_item_list.ForEach(static item => item.p_select = false);

    public void UpdateInfo()
    {
        ksUIManager.SetUILabelButton(Node, "ItemValue", ksGameText.FormatCount("GT_Dismantle_Item_Parts_Count", _select_item_list.Count));
        var points = _select_item_list.Aggregate(BigInt.Zero, static (sum, item) => sum + GetItemPointValue(item));
        ksUIManager.SetUILabelButton(Node, "ItemPartsValue", ksGameText.GetNumberShort(points));
        ToggleRePosition();
    }

    public void ToggleRePosition()
    {
        // Filled again from the inventory on each call, so a grade whose last free item is gone
        // loses its toggle.
        Array.Clear(_have_grade);
        _have_grade[0] = true;
        foreach (var item in GetAllItem())
            _have_grade[(int)item.p_data._grade] = true;
        for (var grade = 1; grade < _toggles.Length; grade++)
            _toggles[grade]?.Node.Active = _have_grade[grade];
        Node.Find("Toggle")?.Get<Table>()?.Reposition();
    }

    public static BigInt GetItemPointValue(ksItemInfo item) => ksDataFormula.GetItemPointValue(item);

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_DISMANTLE);
        ksUIManager.SetUILabelButton(Node, BTN_DISMANTLE, ksGameText.GetText("GT_Dismantle"));
        var holder = Node.Require("Toggle");
        for (var grade = ksE_GRADE.C; grade < ksE_GRADE.Count; grade++)
        {
            // Event_Click takes any name but the dismantle button's for a grade, so the toggle
            // nodes must be named exactly as the enum values.
            _toggles[(int)grade] = holder.Find(grade.ToString())?.Get<Toggle>();
            ksUIEventButton.EventClick(holder, Node, grade.ToString(), ksE_SOUND_TYPE.OptionCheck);
        }
    }

    protected override void OnEnable()
    {
        ResetSelect();
        UpdateInfo();
    }

    private static void TellOverflow() =>
        ksUIManager.Instance.p_tost_message_box.Show(true, ksGameText.FormatCount("GT_Overflow_Dismantle", MAX_SELECT_ITEM_COUNT));
}
