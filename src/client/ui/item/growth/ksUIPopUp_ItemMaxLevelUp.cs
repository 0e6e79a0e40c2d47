/*
 * Tells the player what a material needs to reach its top level, and for a grade up set level 5 as
 * well, with the total of item points. Show works this out once from the item given, and both
 * buttons only hide the popup, so nothing is paid or sent here.
 */
namespace Durvik.Client;

/// <summary>What a material item still lacks before it can be used: its levels and set levels, and the item points for them.</summary>
public sealed class ksUIPopUp_ItemMaxLevelUp : ksUIPopUp, IClickReceiver
{
    public const string BTN_OK = "BTN_OK";
    public const string BTN_CLOSE = "BTN_Close";

    private const int MaxSetLevel = 5;
    private static readonly Color Unaffordable = DisplayColors.ConvertHexToColor("[FF4D57FF]");

    private ksItemInfo? _info;
    private bool _grade_up;

    public void Show(bool show, ksItemInfo? item = null, bool grade_up = false)
    {
        p_show = show;
        if (!show || item is null)
            return;
        (_info, _grade_up) = (item, grade_up);
        var balance = ksDataManager.Instance._other_data;
        var (levelInfo, setInfo) = (Node.Require("LevelInfo"), Node.Require("SetLevel"));
        // Both sections start hidden, since the item shown before may have lacked something this
        // one does not.
        levelInfo.Active = setInfo.Active = false;
        var grade = (int)item.p_data._grade;
        var max = balance.GetItemMaxLevel(grade);
        BigInt sum = 0;
        if (max - item.p_level > 0)
        {
            levelInfo.Active = true;
            ksUIManager.SetUILabelButton(levelInfo, "LevelValue", $"{ksDataUtil.AddLvString(item.p_level)} ▶ {ksDataUtil.AddLvString(max)}");
            sum += ksDataFormula.GetItemLevelUpCost(grade, item.p_level, max).ItemPoint;
        }
        if (grade_up && item.p_set_level <= MaxSetLevel - 1)
        {
            setInfo.Active = true;
            ksUIManager.SetUILabelButton(setInfo, "SetLevelValue", string.Format(CultureInfo.InvariantCulture, ksGameText.GetText("GT_Next_SetLevel_Up"), item.p_set_level, MaxSetLevel));
            // The cost of one step is taken at the item's present set level and multiplied by the
            // steps missing: at 3 that is twice the cost.
            sum += ksDataFormula.GetCostSetLevelUpItemPoint(item) * (MaxSetLevel - item.p_set_level);
        }
        // Holding exactly the sum still counts as enough.
        var cost = Node.Require<Label>("CostValue");
        (cost.Text, cost.Color) = (ksGameText.GetNumberShort(sum), sum > ksAccountInfo.Instance.p_item_point ? Unaffordable : Color.White);
        // Comes last, so the table is laid out with the sections that ended up shown.
        Node.Require<Table>("Info").Reposition();
    }

    public void Event_Click(string name)
    {
        if (name is BTN_OK or BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_OK, BTN_CLOSE);
        ksUIManager.SetUILabelButton(Node, "Label", ksGameText.GetText("GT_LevelUp"));
        ksUIManager.SetUILabelButton(Node, "DescLabel", ksGameText.GetText("GT_Item_Max_Level_Confirm"));
    }
}
