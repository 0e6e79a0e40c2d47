/*
 * Drives the honor box's income labels, buff marks and buttons. RefreshRoutine counts steps on a
 * progress bar and, when it is full, calls UpdateValue, which either writes the amounts at once or
 * starts Roll to climb to them. _pre_exp and _pre_gold hold the amounts last settled on and are
 * where the next roll starts. SetLevelUpButton picks one button to offer, and Event_Click checks
 * the conditions again before sending a request. OnAwake must come first, since it finds the
 * widgets the rest writes to.
 */
namespace Durvik.Client;

// The income labels roll to what the box holds; the buttons offer the one thing the player can do next.
public sealed partial class ksHonorInfo
{
    private const int RollCount = 10;
    private const float RollSeconds = 0.1f;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_RECEIVE when _info.p_has_income:
                // Greyed before the request goes out; ShowBtnReceive sets the colour again from
                // the amounts then held.
                ksUIManager.SetUIButton_EnableColor(Node.Require(BTN_RECEIVE), false);
                ksNetManager.Instance.m_web_honor.Receive();
                break;
            case BTN_RECEIVE:
                Screens.Tell("GT_None_Honor_Goods");
                break;
            case BTN_LEVEL_UP when p_possible_level > 0:
                // Kept before the request, while _info still has the old level.
                p_pre_level = _info._level;
                ksNetManager.Instance.m_web_honor.LevelUp();
                break;
            // Must stand before the price case, or a player at the top grade with enough points
            // would send a request.
            case BTN_GRADE_UP when _info._grade >= _max_grade:
                Screens.Tell("GT_Honor_Grade_Max");
                break;
            case BTN_GRADE_UP when HonorPoints >= GradeUpPrice():
                ksNetManager.Instance.m_web_honor.GradeUp();
                break;
            // Reached only when the cases above failed, so what is missing is honor points.
            case BTN_LEVEL_UP or BTN_GRADE_UP:
                Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.HonorPoint));
                break;
        }
    }

    /// <summary>The values a roll shows on its way, short of the last; a step is never below 1.</summary>
    public static IEnumerable<BigInt> RollSteps(BigInt from, BigInt to)
    {
        // Whole-number division: 100 to 205 gives a step of 10 and the values 110 to 200, while 0
        // to 3 gives 0, raised to 1, and the values 1 and 2. Equal ends give no values.
        var step = BigInt.Max((to - from) / RollCount, 1);
        for (int i = 1; i <= RollCount; i++)
        {
            if (from + step * i < to)
                yield return from + step * i;
        }
    }

    private void UpdateValue(bool roll)
    {
        ShowBtnReceive();
        // A roll only climbs, so if either amount has dropped, both are written at once.
        if (!roll || _info.p_exp < _pre_exp || _info.p_gold < _pre_gold)
        {
            _exp.Text = ksGameText.GetNumberShort(_pre_exp = _info.p_exp);
            _gold.Text = ksGameText.GetNumberShort(_pre_gold = _info.p_gold);
            return;
        }
        // Two rolls at a time would write over each other's labels.
        _co_roll?.Stop();
        _co_roll = Run(Roll());
    }

    private IEnumerator<Wait> Roll()
    {
        using var exp = RollSteps(_pre_exp, _info.p_exp).GetEnumerator();
        using var gold = RollSteps(_pre_gold, _info.p_gold).GetEnumerator();
        // Runs all ten waits, about a second, even when one amount has no steps left; that label
        // then rests on its last value.
        for (int i = 0; i < RollCount; i++)
        {
            if (exp.MoveNext())
                _exp.Text = ksGameText.GetNumberShort(exp.Current);
            if (gold.MoveNext())
                _gold.Text = ksGameText.GetNumberShort(gold.Current);
            yield return Wait.Seconds(RollSeconds);
        }
        // The box is read afresh here, so the labels end on its present amounts even if these grew
        // during the roll. Only now do the start values move on; a roll stopped midway leaves them
        // alone.
        _exp.Text = ksGameText.GetNumberShort(_pre_exp = _info.p_exp);
        _gold.Text = ksGameText.GetNumberShort(_pre_gold = _info.p_gold);
    }

    /// <summary>The box is read again every eleven seconds.</summary>
    private IEnumerator<Wait> RefreshRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            SetRefreshStep(_refresh_step + 1);
            // Until the bar is full only the bar moves; after that the amounts roll and the count
            // starts again from 0.
            if (_refresh_step < RefreshSteps)
                continue;
            UpdateValue(true);
            SetRefreshStep(0);
        }
    }

    // The steps are counted, since 220 float sums of 1/220 fall short of 1.
    private void SetRefreshStep(int step)
    {
        _refresh_step = step;
        // The bar takes a fraction: step 110 of 220 sets 0.5.
        _refresh_progress.Value = (float)step / RefreshSteps;
    }

    private void SetScondGoodsValue()
    {
        _second_gold.Text = ksGameText.Format("GT_Honor_Second_Gold", ("n", Plain(_info.GetSecondGoldValue())));
        _second_exp.Text = ksGameText.Format("GT_Honor_Second_Exp", ("n", Plain(_info.GetSecondExpValue())));
        BuffEffect();
    }

    private static string Plain(float value) => ksGameText.GetNumberPlain(value, 2);

    private void BuffEffect()
    {
        var buffs = ksPlayerBuffManager.Instance;
        var data = ksDataManager.Instance;
        ShowBuff(_gold_buff_value, _eff_gold_buff, buffs.IsUseBuff(ksE_BUFF_TYPE.Gold), data._golf_buff_rate);
        ShowBuff(_exp_buff_value, _eff_exp_buff, buffs.IsUseBuff(ksE_BUFF_TYPE.Exp), data._exp_buff_rate);
        // ShowBuff switches labels on and off, so the tables are laid out after it.
        _gold_buff_table.Reposition();
        _exp_buff_table.Reposition();
    }

    private static void ShowBuff(Label label, ksEffectObject? effect, bool on, int rate)
    {
        label.Text = on ? $"x{rate}" : "";
        label.Node.Active = on;
        effect.Live?.Node.Active = on;
    }

    /// <summary>The level-up button's word, with the count of level ups the honor points pay for now, as the language puts them together.</summary>
    public static string LevelUpText(int possible) =>
        possible > 0 ? ksGameText.Format("GT_Honor_LevelUp_Count", ("n", ksGameText.GetNumberLong(possible)), ("Text", ksGameText.GetText("GT_LevelUp")))
        : ksGameText.GetText("GT_LevelUp");

    private void SetLevelUpButton()
    {
        // All three are hidden first, so that only the branch chosen below brings one back.
        foreach (var name in new[] { BTN_RECEIVE, BTN_LEVEL_UP, BTN_GRADE_UP })
            Node.Require(name).Active = false;
        _btn_level_up_label.Text = LevelUpText(p_possible_level);
        Node.Require(BTN_LEVEL_UP).Find("Notify")?.Active = p_possible_level > 0;
        Node.Require(BTN_GRADE_UP).Find("Notify")?.Active = IsGradeUp();
        // Below MaxLevel the choice is level up, paid for by p_possible_level; from MaxLevel on it
        // is grade up, weighed by its price in honor points.
        var (button, ready) = _info._level < MaxLevel
            ? (Node.Require(BTN_LEVEL_UP), p_possible_level > 0)
            : (Node.Require(BTN_GRADE_UP), HonorPoints >= GradeUpPrice());
        if (ready)
        {
            button.Active = true;
            ksUIManager.SetUIButton_EnableColor(button, true);
        }
        else
        {
            ShowBtnReceive();
        }
    }

    private void ShowBtnReceive()
    {
        // UpdateValue calls this at each full refresh too, so without this return the receive
        // button would appear beside a level-up or grade-up button already on offer.
        if (IsGradeUp() || p_possible_level > 0)
            return;
        var receive = Node.Require(BTN_RECEIVE);
        receive.Active = true;
        ksUIManager.SetUIButton_EnableColor(receive, _info.p_exp > 0 && _info.p_gold > 0);
    }

    private void Clear()
    {
        // Both routines stop before the effects are reset, so neither goes on writing to the
        // labels or the bar.
        _co_refresh?.Stop();
        _co_roll?.Stop();
        _eff_level_up.ForEach(effect => effect.Live?.Node.Destroy());
        _eff_level_up.Clear();
        _eff_grade_up.Live?.Node.Destroy();
        _eff_grade_up = null;
        // Unlike the level-up and grade-up effects, which are destroyed, the buff effects are made
        // once, kept and switched off below; ShowBuff turns them on again.
        _eff_gold_buff ??= ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HonorGoldBuff, _gold_buff_value.Node, EffectDepth);
        _eff_exp_buff ??= ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HonorExpBuff, _exp_buff_value.Node, EffectDepth);
        _eff_gold_buff.Live?.Node.Active = false;
        _eff_exp_buff.Live?.Node.Active = false;
    }

    protected override void OnAwake()
    {
        var goods = Node.Require("Goods");
        _refresh_progress = goods.Require<ProgressBar>("Progress");
        (_gold, _second_gold, _gold_buff_value, _gold_buff_table, _go_gold) = GoodsWidgets(goods.Require("Gold"));
        (_exp, _second_exp, _exp_buff_value, _exp_buff_table, _go_exp) = GoodsWidgets(goods.Require("Exp"));
        var info = Node.Require("Info");
        _level_progress = info.Require<ProgressBar>("LevelProgress");
        _grade_progress = info.Require<ProgressBar>("GradeProgress");
        _honor_point = Node.Require("HonorPoint").Require<Label>("Value");
        // The text is a node name looked up as it stands, so its spelling has to match the layout,
        // as does "ScondValue" in GoodsWidgets.
        _level_label = Node.Require<Label>("LevelLbel");
        _grade_label = Node.Require<Label>("GradeLabel");
        ksUIEventButton.EventClicks(Node, BTN_RECEIVE, BTN_LEVEL_UP, BTN_GRADE_UP);
        _btn_level_up_label = Node.Require(BTN_LEVEL_UP).Require<Label>("Label");
        _btn_level_up_label.Text = ksGameText.GetText("GT_LevelUp");
        ksUIManager.SetUILabelButton(Node, BTN_GRADE_UP, ksGameText.GetText("GT_Honor_GradeUp"));
        ksUIManager.SetUILabelButton(Node, BTN_RECEIVE, ksGameText.GetText("GT_Receive"));
    }

    /// <summary>
    /// Gold and exp rows share the same child names, so one lookup serves both; the tuple's order
    /// must match the assignments in OnAwake, as the three labels could be swapped without a
    /// compile error.
    /// </summary>
    private static (Label, Label, Label, Table, Node) GoodsWidgets(Node row) =>
        (row.Require<Label>("Value"), row.Require<Label>("ScondValue"), row.Require<Label>("BuffValue"), row.Require<Table>("Table"), row.Require("Icon"));
}
