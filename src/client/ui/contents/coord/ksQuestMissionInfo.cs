/*
 * Shows up to two rows, the gap in cells and the missing power, and lays them out again after each
 * change. Show fills both from a mission's data, while ShowCoordOnly takes a gap from its caller
 * and hides the power row. Both must activate a row before filling it, because the update methods
 * return early on an inactive one.
 */
namespace Durvik.Client;

/// <summary>Beside the map while a party is edited: how far its marker still is from the target, and how much power it lacks.</summary>
public sealed class ksQuestMissionInfo : Component
{
    private const float LayoutDelay = 0.1f;
    private const int EffectDepth = 20;

    private Node _eff_pos = null!;
    private Table _info = null!;
    private Node _coord_info = null!;
    private Table _coord_table = null!;
    private Node _combat_power = null!;
    private Label _combat_label = null!;

    /// <summary>
    /// Reading asks whether the whole branch is active, writing changes only this node, so it can
    /// still read false after being set to true under an inactive parent.
    /// </summary>
    public bool p_show
    {
        get => Node.ActiveInTree;
        set
        {
            if (Node.Active != value)
                Node.Active = value;
        }
    }

    public void Show(bool show, ksContentsData? data, int index)
    {
        p_show = show;
        if (!show || data is null)
            return;
        // These defaults hold for contents other than quests and for a missing mission: the
        // coordinate row shows and the power row does not.
        var (coord, power) = (1f, 0f);
        if (data._type == ksE_CONTENTS_TYPE.Quest)
            data._data?.GetMission(index)?.GetRate(out coord, out power);
        _coord_info.Active = coord > 0;
        _combat_power.Active = power > 0;
        if (coord > 0 && ksUI.instance?.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo)?.GetCurTarget() is { } target)
            UpdateCoordInfo(target.Get_TA_Gap());
        if (power > 0)
            UpdateCombatPowerInfo(data, index);
        // The panel may be gone once the delay has passed, hence the check through Live.
        ksCoroutineUtilities.SetCoroutineRealTime(LayoutDelay, () => _info.Live?.Reposition());
    }

    public void ShowCoordOnly(bool show, ksCoordinate gap)
    {
        if (!show)
        {
            Show(false, null, 0);
            return;
        }
        p_show = true;
        _coord_info.Active = true;
        _combat_power.Active = false;
        UpdateCoordInfo(gap);
        _info.Reposition();
    }

    /// <param name="gap">From the party's marker to the target, in cells.</param>
    public void UpdateCoordInfo(ksCoordinate gap)
    {
        if (!Node.ActiveInTree || !_coord_info.Active)
            return;
        ksCS_Contents.SetCoordInfo(gap, _coord_info.Require<Sprite>("X_Arrow"), _coord_info.Require<Label>("X_Coord"),
            _coord_info.Require<Sprite>("Y_Arrow"), _coord_info.Require<Label>("Y_Coord"));
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Change_Quest_Info, _eff_pos, EffectDepth);
        // A quick second update cancels the layout still in progress, so two never interleave.
        StopRoutines();
        Run(LayOut());
    }

    public void UpdateCombatPowerInfo(ksContentsData data, int index)
    {
        if (!_combat_power.Active)
            return;
        // A mission that can't be found counts as needing 0, which MissingPower answers with
        // nothing missing and a ratio of 1.
        BigInt need = data._data?.GetMission(index)?._param1 ?? 0;
        var have = data._type == ksE_CONTENTS_TYPE.Quest ? ksDataFormula.GetCombatPowerForQuest(data, index) : BigInt.Zero;
        var (missing, ratio) = MissingPower(need, have);
        _combat_label.Text = ksGameText.Format("GT_Dest_Combat_Power", ("n", ksGameText.GetNumberShort(missing)),
            ("e", ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPower)));
        // With 1500 of 2000 the label shows 500 missing and takes the grade colour of 75 percent;
        // 1990 of 2000 is graded as 99. Power beyond the need is still graded as 100.
        _combat_label.Color = ksDataUtil.GetQuestGradeColor(ksDataManager.Instance._other_data.GetQuestGrade(ColourPercent(ratio)));
    }

    /// <summary>A mission that asks for no power lacks none.</summary>
    public static (BigInt Missing, double Ratio) MissingPower(BigInt need, BigInt have) =>
        need <= 0 ? (BigInt.Zero, 1) : (BigInt.Max(need - have, BigInt.Zero), have.ToDouble() / need.ToDouble());

    /// <summary>Nearly enough reads as enough, and just short as 99.</summary>
    public static int ColourPercent(double ratio) => (1 - ratio) switch
    {
        <= 0.001 => 100,
        <= 0.01 => 99,
        _ => (int)(ratio * 100),
    };

    /// <summary>
    /// The coordinate table is laid out first and the enclosing tables follow a frame apart, so
    /// each pass works with the one before it done.
    /// </summary>
    private IEnumerator<Wait> LayOut()
    {
        _coord_table.Reposition();
        yield return Wait.Frame;
        _info.Reposition();
        yield return Wait.Frame;
        _coord_info.Get<Table>()?.Reposition();
    }

    protected override void OnAwake()
    {
        _eff_pos = Node.Require("ChangeQuestInfoEffPos");
        _info = Node.Require<Table>("Info");
        _coord_info = Node.Require("CoordInfo");
        _coord_table = _coord_info.Require<Table>("Table");
        _combat_power = Node.Require("CombatPower");
        _combat_label = _combat_power.Require<Label>("CombatLabel");
        ksUIManager.SetUILabel(_coord_info, "CoordLabel", ksGameText.GetText("GT_Dest_Action_Power"));
    }
}
