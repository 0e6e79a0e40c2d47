/*
 * Turns the parties as they stand into bar fills, a grade box and popups. UpdateTargets is the way
 * in after a party changed, SelectGauges after another mission was chosen; both go through
 * UpdateGaugeInfo, which picks the quest or world boss gauges, restarts the path and returns the
 * total in percent. UpdateTargets then announces that total and passes it to the mission's target.
 * The quest side also moves _prev_element_value and _cur_element_value, which the popup reads, so
 * the gauges must be updated before the grade is announced.
 */
namespace Durvik.Client;

// The gauges, the grade box and the grade popups: what the parties as they stand would earn.
public sealed partial class ksCoordInfo
{
    private const int EffectDepth = 20;
    private const int Percent = 100;

    private Node _gauge_info = null!;
    private Node _gauge_pos_quest = null!;
    private Node _gauge_pos_world_boss = null!;
    private ProgressBar _success_bar = null!;
    private ProgressBar _action_bar = null!;
    private ProgressBar _combat_bar = null!;
    private Node _grade_box = null!;
    private ksEffectObject? _grade_reward_effect;
    private ksEffectObject? _grade_up_down;

    public void ShowGaugeInfo(bool show) => _gauge_info.Active = show;

    /// <summary>After a party of that mission changed.</summary>
    /// <param name="set_position">Let the party's marker move to its new place.</param>
    public void UpdateTargets(int index, bool show_effect, bool update_gauge_info, bool recommend, bool set_position)
    {
        if (p_data is not { } data)
            return;
        var target = GetTarget(index);
        target?.UpdateInfo(data, index, false, set_position);
        // Stands in when the gauges are not updated; UpdateGaugeWorldBoss stores its accuracy
        // there.
        float total = data._client_success_rate;
        if (update_gauge_info)
        {
            total = UpdateGaugeInfo(data._type, index, show_effect);
            // After UpdateGaugeInfo, because the bonus in the popup is the difference of the two
            // element values that the quest gauge has just shifted.
            AnnounceGrade(data, index, total);
        }
        if (target is null)
            return;
        float rate = ksDataFormula.GetCoordRate(data, index) * Percent;
        // Zero stays exactly zero, while a positive rate is lifted by a hair: 29.999998 becomes
        // about 30.000008, which still reads as 30 when cut to a whole number.
        target.SetRate(rate > 0 ? rate + 0.00001f : rate, total);
        if (recommend)
            HeroListRecommend(index);
        _mission_info.Live?.UpdateCoordInfo(target.Get_TA_Gap());
    }

    private void AnnounceGrade(ksContentsData data, int index, float total)
    {
        var balance = ksDataManager.Instance._other_data;
        if (data._type == ksE_CONTENTS_TYPE.Quest && data.GetHeroCount(0) > 0)
        {
            // Rounded down, so 79.9 counts as 79 and a grade is not announced before its score is
            // reached.
            var score = (int)MathF.Floor(total);
            // The bonus is what this change added: from 10 to 15 gives 5. A fall gives a negative
            // number, which the popup hides.
            AddGrade(new ksCoordGradeInfo(balance.GetQuestGrade(score), balance.GetQuestGradeStep(score), _cur_element_value - _prev_element_value));
        }
        else if (data._type == ksE_CONTENTS_TYPE.WorldBoss && data._data?.missions.ElementAtOrDefault(index - 1) is { _rate_type: ksE_QUEST_RATE.C0_P100 })
        {
            var point = Main.p_cs_contents?.Sub<ksCS_ContentsBase>(ksE_CONTENTS_TYPE.WorldBoss)?.p_cur_party_point ?? 0;
            AddGrade(new ksCoordGradeInfo(ksE_QUEST_GRADE.None, point, 0));
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossCombatPoint);
        }
    }

    private void AddGrade(ksCoordGradeInfo info) => _grade_mgr?.Add(info);

    /// <summary>
    /// Sets which bars are visible before the update, because UpdateMissionGauges may hide the
    /// combat bar again when the mission gives power no weight. For a quest the success bar belongs
    /// to index 0; for a world boss it belongs to a chosen mission, and only if there are targets.
    /// </summary>
    private void SelectGauges(ksContentsData data, int index)
    {
        switch (data._type)
        {
            case ksE_CONTENTS_TYPE.Quest:
                _success_bar.Node.Active = index == 0;
                _action_bar.Node.Active = _combat_bar.Node.Active = index != 0;
                UpdateGaugeInfo(ksE_CONTENTS_TYPE.Quest, index, false);
                break;
            case ksE_CONTENTS_TYPE.WorldBoss:
                _success_bar.Node.Active = index != 0 && _targets.Count > 0;
                _action_bar.Node.Active = _combat_bar.Node.Active = false;
                UpdateGaugeInfo(ksE_CONTENTS_TYPE.WorldBoss, index, false);
                break;
        }
    }

    /// <returns>The success rate, or the world boss accuracy, in percent.</returns>
    private float UpdateGaugeInfo(ksE_CONTENTS_TYPE type, int index, bool show_effect)
    {
        float total = type switch
        {
            ksE_CONTENTS_TYPE.Quest => UpdateGaugeQuest(index, show_effect),
            ksE_CONTENTS_TYPE.WorldBoss => UpdateGaugeWorldBoss(index),
            _ => 0,
        };
        // The path is redrawn with every gauge update; index 0 just clears it.
        StartPath(index);
        return total;
    }

    private float UpdateGaugeWorldBoss(int index)
    {
        var data = p_data!;
        // Quest and world boss share one gauge node, which moves under the anchor of whichever is
        // shown and takes its place from there.
        _gauge_info.SetParent(_gauge_pos_world_boss, keepWorld: false);
        _grade_box.Active = false;
        // Rounded to the nearest whole percent: a rate of 0.756 gives 76. Without a chosen mission
        // it is 0.
        int accuracy = index != 0 ? (int)MathF.Round(ksDataFormula.GetCoordRate(data, index) * Percent) : 0;
        SetProgressInfo(_success_bar, accuracy, ksGameText.GetText("GT_Accuracy"), false, false);
        return data._client_success_rate = accuracy;
    }

    /// <summary>Up to 100 a bar fills as a share of 100; beyond, by how far it reaches into the fantastic range.</summary>
    private static void SetProgressInfo(ProgressBar bar, float value, string text, bool grade_show, bool full_value)
    {
        // At least 1, so that a range of 0 cannot divide by zero.
        float range = Math.Max(ksDataManager.Instance._other_data._fantastic_range, 1);
        // With a range of 60, a value of 50 fills half the bar, 100 fills it all, and 130 starts
        // over at (130 - 100) / 60, again half. With full_value the 130 would be 130 / 60.
        bar.Value = full_value ? value / range : value <= Percent ? value * 0.01f : (value - Percent) / range;
        ksUIManager.SetUILabel(bar.Node, "Label", GaugeText(text, value, grade_show));
    }

    /// <summary>A gauge's name and its fill in percent, joined as the language joins them: "Accuracy:50.0%", or "Success (50.0%)" beside a grade.</summary>
    public static string GaugeText(string name, float value, bool grade_show) =>
        ksGameText.Format(grade_show ? "GT_Gauge_Grade" : "GT_Gauge_Value", ("Name", name), ("Value", ksGameText.GetPercent(value * 0.01f, 1)));

    private void SetGradeBoxEffect(int value, bool show_effect, bool show_reward)
    {
        // Both old effects go first, even when the new grade brings none, or a box effect would
        // outlive its grade.
        RemoveGradeEffects();
        var balance = ksDataManager.Instance._other_data;
        var grade = balance.GetQuestGrade(value);
        ksUIManager.SetUILabel(_grade_box, "GradeName", ksDataUtil.GetQuestGradeName(grade, balance.GetQuestGradeStep(value)));
        ksUIManager.SetUILabel(_grade_box, "Reward1_Desc", show_reward ? p_data?._data?.GetRewardDesc(value) ?? "" : "");
        if (show_reward)
            ksUIManager.SetUILabel(_grade_box, "Reward2_Desc", ksGameText.FormatCount("GT_Expedition_FindCount", ksDataFormula.GetExpeditionItemCount(value)));
        // Good and anything below it leave the box without an effect.
        if (grade > ksE_QUEST_GRADE.Good)
        {
            var box = grade switch
            {
                ksE_QUEST_GRADE.Perfect => ksE_EFFECT_TYPE.QuestRewardBox2,
                ksE_QUEST_GRADE.Fantastic => ksE_EFFECT_TYPE.QuestRewardBox3,
                _ => ksE_EFFECT_TYPE.QuestRewardBox1,
            };
            _grade_reward_effect = ksEffectManager.Instance.CreateUIEffect(box, _grade_box, EffectDepth);
        }
        // _prev_grade moves only when the change is shown. A silent refresh leaves it alone, so
        // the next shown update still compares with the last grade the player saw rise or fall, or
        // with the Good that Show sets.
        if (show_effect && grade != _prev_grade)
        {
            var move = grade > _prev_grade ? ksE_EFFECT_TYPE.QuestRewardUp : ksE_EFFECT_TYPE.QuestRewardDown;
            _grade_up_down = ksEffectManager.Instance.CreateUIEffect(move, _grade_box, EffectDepth);
            _prev_grade = grade;
        }
    }

    private void RemoveGradeEffects()
    {
        // Live gives nothing for an effect that is missing or already gone, so this can be called
        // at any time, also twice in a row.
        _grade_reward_effect.Live?.Node.Destroy();
        _grade_up_down.Live?.Node.Destroy();
        (_grade_reward_effect, _grade_up_down) = (null, null);
    }

    private void AwakeGauges()
    {
        _gauge_info = Node.Require("GaugeInfo");
        _gauge_pos_quest = Node.Require("GaugePos_Quest");
        _gauge_pos_world_boss = Node.Require("GaugePos_Worldboss");
        _success_bar = _gauge_info.Require<ProgressBar>("SuccessBar");
        _action_bar = _gauge_info.Require<ProgressBar>("ActionBar");
        _combat_bar = _gauge_info.Require<ProgressBar>("CombatBar");
        _grade_box = Node.Require("GradeBox");
    }
}
