/*
 * Fills a panel with one row per challenge condition and stretches its background to fit them.
 * SetData discards the old rows, creates and fills new ones, sizes the panel from their number and
 * then has each row set its tick through UpdateCondition. The row classes share a base that keeps
 * the condition and switches the tick, while each subclass writes its own text and asks the
 * player's data whether it is met. Hiding the panel discards the rows, so SetData is needed before
 * it has anything to show again.
 */
namespace Durvik.Client;

/// <summary>What the battle deck must reach before the next boss can be challenged, a line each, ticked once met.</summary>
public sealed class ksChallengeConditionInfo : Component, IClickReceiver
{
    public const int CONDITION_SIZE = 174;
    public const string BG = "EventBG";

    private readonly List<ksDataInfoChallengeCondition> _data_list = [];
    private readonly List<ksUIChallengeCondition> _ui_condition_list = [];
    /// <summary>
    /// The background's size without rows, taken once in OnAwake. Each SetData adds the height to
    /// this and not to the current size, so repeated calls do not make the panel grow.
    /// </summary>
    private Vector2 _size;
    private Vector3 _tap_to_close_pos;
    private int _height;

    public bool p_show => Node.Active;

    private Node _tb_info => field ??= Node.Require("Info");
    private Sprite _bg => field ??= Node.Require<Sprite>(BG);
    private Node _go_tap_to_close => field ??= Node.Require("TaptoClose");

    /// <summary>False, with nothing changed, when no boss challenge is due.</summary>
    public bool SetData()
    {
        if (ksPlayerInfo.Instance.GetCurChallengeCondition() is not { } rows)
            return false;
        SetData(rows);
        return true;
    }

    public void SetData(List<ksDataInfoChallengeCondition>? rows)
    {
        Clear();
        Node.Active = true;
        // With null or no rows the panel is still switched on, but it stays empty and keeps the
        // title and size it had.
        if (rows is not { Count: > 0 })
            return;

        // The title takes its km from the first row alone, so the rows are expected to share one.
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.Format("GT_ChallengeCondition", ("n", ksGameText.GetNumberLong(rows[0]._km))));
        _data_list.AddRange(rows);
        foreach (var row in rows)
        {
            if (ksUIManager.CreateUI<ksChallengeConditionHeroInfo>(_tb_info, "ChallengeConditionHeroInfo") is not { } line)
                continue;
            line.SetData(row);
            _ui_condition_list.Add(line);
        }

        // Must follow the loop, since it counts the rows really created: two give 2 * 174 = 348,
        // and a row whose creation failed takes no space. The background grows by that much and
        // the closing hint moves down by the same amount.
        _height = GetSize();
        _bg.Size = new Vector2(_size.X, _size.Y + _height);
        _go_tap_to_close.LocalPosition = _tap_to_close_pos - new Vector3(0, _height, 0);
        UpdateCondition();
        // The table is laid out a moment later, in real time so that a stopped or slowed game does
        // not hold it up. The panel may be gone by then, hence the Live check.
        ksCoroutineUtilities.SetCoroutineRealTime(0.01f, () => _tb_info.Live?.Get<Table>()?.Reposition());
    }

    public void UpdateCondition() => _ui_condition_list.ForEach(line => line.UpdateCondition());

    public void Show(bool show)
    {
        Node.Active = show;
        if (!show)
            Clear();
    }

    public void Clear()
    {
        _tb_info.DiscardChildren();
        _ui_condition_list.Clear();
        _data_list.Clear();
    }

    public void Event_Click(string name)
    {
        if (name == BG)
            Show(false);
    }

    public int GetSize() => CONDITION_SIZE * _ui_condition_list.Count;

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BG);
        _size = _bg.Size;
        _tap_to_close_pos = _go_tap_to_close.LocalPosition;
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_ChallengeCondition"));
    }
}

/// <summary>One condition of the boss challenge, with a tick once it is met.</summary>
public class ksUIChallengeCondition : Component
{
    protected ksDataInfoChallengeCondition? _data;

    protected Label _desc => field ??= Node.Require<Label>("ConditionDesc");

    private Node _complete => field ??= Node.Require("Complete");

    public virtual void SetData(ksDataInfoChallengeCondition row) => _data = row;

    /// <summary>
    /// Does nothing here, so a subclass that does not override it leaves its tick as it was.
    /// </summary>
    public virtual void UpdateCondition() { }

    protected void Tick(bool met) => _complete.Active = met;

    protected override void OnAwake() => ksUIManager.SetUILabel(Node, "Tip", ksGameText.GetText("GT_BossCondition_Tip"));
}

/// <summary>The battle deck's combat power against what the boss asks.</summary>
public sealed class ksChallengeConditionHeroInfo : ksUIChallengeCondition
{
    public override void SetData(ksDataInfoChallengeCondition row)
    {
        base.SetData(row);
        // The deck's power is read once, when the row is filled; UpdateCondition renews only the
        // tick.
        _desc.Text = ksGameText.Format("GT_ChallengeCondition_Hero", ("p", ksGameText.GetNumberShort(row._param1)),
            ("m", ksGameText.GetNumberShort(ksPlayerInfo.Instance.GetBattleDeckCombatPower())));
    }

    /// <summary>
    /// A row that has had no SetData yet has no condition to check and counts as unmet.
    /// </summary>
    public override void UpdateCondition() => Tick(_data is not null && ksPlayerInfo.Instance.CheckChallengeHeroCondition(_data));
}

/// <summary>The equipment sets' power against what the boss asks.</summary>
public sealed class ksChallengeConditionItemInfo : ksUIChallengeCondition
{
    public override void SetData(ksDataInfoChallengeCondition row)
    {
        base.SetData(row);
        _desc.Text = ksGameText.Format("GT_ChallengeCondition_Item", ("p", ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerShort) + ksGameText.GetNumberShort(row._param1)));
    }

    public override void UpdateCondition()
    {
        var met = _data is not null && ksPlayerInfo.Instance.CheckChallengeItemCondition(_data);
        Tick(met);
        // The notice is the tick's opposite, shown while the condition is unmet. A row without
        // that node is accepted.
        Node.Find("Notify")?.Active = !met;
    }
}
