/*
 * Paints the honor panel from the player's honor record and the account's honor points. SetData
 * binds the record and must run first, because UpdateInfo, LevelUpAck and GradeUpAck read the
 * level through the _info that it stores. Each of those paths calls GetLevelProgressValue before
 * SetLevelUpButton, and that call also counts the affordable levels into p_possible_level. The Ack
 * methods repaint from the values then held and add the sound or effect of their action.
 */
namespace Durvik.Client;

/// <summary>
/// The honor panel on the quest list: the income held in the box with a rolling count, the rates, the honor points, the level and
/// grade with their bars, and one button that collects, levels up or grades up. The server decides every request.
/// </summary>
public sealed partial class ksHonorInfo : Component, IClickReceiver
{
    public const string BTN_RECEIVE = "BTN_Receive";
    public const string BTN_LEVEL_UP = "BTN_LevelUp";
    public const string BTN_GRADE_UP = "BTN_GradeUp";

    private const int EffectDepth = 30;
    private const int RefreshSteps = 220;
    private const float RefreshSeconds = 0.05f;

    /// <summary>
    /// Taken from the player once, in SetData. If the player were given another honor record, the
    /// panel would read the old one until SetData ran again.
    /// </summary>
    private ksHonor _info = null!;
    private ProgressBar _refresh_progress = null!;
    private Label _gold = null!, _exp = null!, _second_gold = null!, _second_exp = null!;
    private Label _gold_buff_value = null!, _exp_buff_value = null!;
    private Table _gold_buff_table = null!, _exp_buff_table = null!;
    private Node _go_gold = null!, _go_exp = null!;
    private ProgressBar _level_progress = null!, _grade_progress = null!;
    private Label _honor_point = null!, _level_label = null!, _grade_label = null!, _btn_level_up_label = null!;
    /// <summary>
    /// Level-up effects are collected in a list, so a new one may play beside those before it; the
    /// grade-up effect has a single field and replaces its predecessor.
    /// </summary>
    private readonly List<ksEffectObject> _eff_level_up = [];
    private ksEffectObject? _eff_grade_up, _eff_gold_buff, _eff_exp_buff;
    private Routine? _co_refresh, _co_roll;
    private int _refresh_step;
    private int _max_grade;
    private BigInt _pre_exp, _pre_gold;

    /// <summary>How many level ups the honor points pay for now.</summary>
    public int p_possible_level { get; private set; }

    /// <summary>The level when the last level-up request left.</summary>
    public int p_pre_level { get; private set; }

    /// <summary>
    /// Read from the account at each use, so label, bar and IsGradeUp work from the current points
    /// and not from a copy.
    /// </summary>
    private static BigInt HonorPoints => ksAccountInfo.Instance.p_honor_point;
    private static int MaxLevel => HonorPrices.MaxLevel;

    public void SetData()
    {
        Clear();
        SetRefreshStep(0);
        _info = ksPlayerInfo.Instance._honor_info;
        _max_grade = HonorPrices.TopGrade;
        UpdateHonorPoint();
        UpdateValue(false);
        SetLevelProgress(GetLevelProgressValue());
        _co_refresh = Run(RefreshRoutine());
        SetLevel(_info._level);
        SetGrade();
        SetScondGoodsValue();
        SetLevelUpButton();
    }

    /// <summary>The set-up again, without reading the grades afresh.</summary>
    public void UpdateInfo()
    {
        Clear();
        UpdateHonorPoint();
        UpdateValue(false);
        SetLevelProgress(GetLevelProgressValue());
        _co_refresh = Run(RefreshRoutine());
        SetLevelUpButton();
        SetGrade();
        SetLevel(_info._level);
        SetScondGoodsValue();
    }

    public void Refresh() => UpdateInfo();

    public void LevelUpAck()
    {
        // Zeroed before the bar is computed because GetLevelProgressValue sets the count only
        // below the top level. A level up that reaches the top would otherwise leave the earlier
        // count standing.
        p_possible_level = 0;
        SetLevelProgress(GetLevelProgressValue());
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HonorLevelUp);
        if (ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HonorLevelUp, _level_progress.Node, EffectDepth) is { } effect)
            _eff_level_up.Add(effect);
        SetLevel(_info._level);
        SetLevelUpButton();
        UpdateHonorPoint();
        SetScondGoodsValue();
        SetGrade();
    }

    public void GradeUpAck()
    {
        UpdateHonorPoint();
        SetScondGoodsValue();
        SetGrade();
        SetLevel(_info._level);
        SetLevelProgress(GetLevelProgressValue());
        SetLevelUpButton();
        // The effect of an earlier grade up is destroyed first, so that two never overlap on the
        // grade bar.
        _eff_grade_up.Live?.Node.Destroy();
        _eff_grade_up = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HonorGradeUp, _grade_progress.Node, EffectDepth);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HonorGradeUp);
    }

    public void ReceiveAck()
    {
        // Without a main UI only the two reward calls are skipped; the values and the refresh step
        // are still reset below.
        if (ksUI.instance is { } main)
        {
            main.SetRewardInfo(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "1"), 1, ksGameObject.GetAbsolutePosition(_go_gold), Vector3.Zero);
            main.SetRewardInfo(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Exp, 0, "1"), 1, ksGameObject.GetAbsolutePosition(_go_exp), Vector3.Zero);
        }
        UpdateValue(false);
        SetRefreshStep(0);
    }

    /// <summary>
    /// Capped at the level held: asked for 12 while the record says 10, it shows 10.
    /// </summary>
    public void SetLevel(int level) => _level_label.Text = ksDataUtil.AddLvString(Math.Min(level, _info._level));

    /// <summary>The grade-up's price is the top level's.</summary>
    public static BigInt GradeUpPrice() => HonorPrices.GradeUpPrice;

    /// <summary>
    /// Both are needed: the top level of the grade, and points that cover the price. Points equal
    /// to the price are enough.
    /// </summary>
    public bool IsGradeUp() => _info._level >= MaxLevel && HonorPoints >= GradeUpPrice();

    private void UpdateHonorPoint() => _honor_point.Text = ksGameText.GetNumberShort(HonorPoints);

    /// <summary>
    /// Returns the bar's fill from 0 to 1 and, on the way, updates p_possible_level and the
    /// "points/price" label. With 50 points and a price of 200 the fill is 0.25; with 300 points it
    /// is capped at 1.
    /// </summary>
    private float GetLevelProgressValue()
    {
        var points = HonorPoints;
        if (_info._level < MaxLevel)
            p_possible_level = HonorPrices.Affordable(points, _info._level);
        // The price is cut to CostDigits before use, so the label and the fill work from the same
        // figure.
        var price = ksDataFormula.CutValue(_info.GetNeedHonorPoint(_info._level), ksDataFormula.CostDigits);
        ksUIManager.SetUILabel(_level_progress.Node, "Label", $"{ksGameText.GetNumberShort(points)}/{ksGameText.GetNumberShort(price)}");
        _level_progress.Node.Find("Table")?.Get<Table>()?.Reposition();
        // A level that costs nothing is as good as paid.
        return price <= 0 ? 1 : (float)Math.Min(points.ToDouble() / price.ToDouble(), 1);
    }

    private void SetLevelProgress(float value) => _level_progress.Value = value;

    private void SetGrade()
    {
        _grade_label.Text = ksGameText.Format("GT_Honor_Grade", ("n", _info._grade.ToString(CultureInfo.InvariantCulture)));
        // Divided by one more than the top level, so the top level alone does not fill the bar:
        // with a top level of 9, level 9 gives 0.9. The cast comes first, or the integer division
        // would drop the fraction.
        _grade_progress.Value = (float)_info._level / (MaxLevel + 1);
    }
}
