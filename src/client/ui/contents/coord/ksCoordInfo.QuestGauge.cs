/*
 * Works out the numbers behind a quest's bars, grade box and element bonus. UpdateGaugeQuest is
 * called by UpdateGaugeInfo and branches on the index: a mission gets its aim and power bars,
 * while 0 gets the success bar of the whole quest. Both branches return the success rate in
 * percent, and both refill the element table before they write the bonus, since the refill blanks
 * that text. Only the mission branch shifts the two element values.
 */
namespace Durvik.Client;

// A quest's gauges: aim and power for the party being edited, or the success of the whole quest.
public sealed partial class ksCoordInfo
{
    private int _cur_element_value;
    private int _prev_element_value;

    private float UpdateGaugeQuest(int index, bool show_effect)
    {
        var data = p_data!;
        _gauge_info.SetParent(_gauge_pos_quest, keepWorld: false);
        _grade_box.Active = true;
        return index != 0 ? UpdateMissionGauges(data, index, show_effect) : UpdateQuestGauge(data);
    }

    private float UpdateMissionGauges(ksContentsData data, int index, bool show_effect)
    {
        SetWeakPoint(ksE_ELEMENT_UI_TYPE.Element);
        // Both weights stay 0 when the mission is not found, and both bars then read as not used.
        var weights = (Coord: 0f, Power: 0f);
        data._data?.GetMission(index)?.GetRate(out weights.Coord, out weights.Power);
        if (weights.Coord > 0)
        {
            // The fraction is cut off, not rounded: a rate of 0.756 shows as 75.
            var action = (int)(ksDataFormula.GetCoordRate(data, index) * Percent);
            SetProgressInfo(_action_bar, action, ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.ActionPower), false, false);
        }
        else
        {
            _action_bar.Value = 0;
            ksUIManager.SetUILabel(_action_bar.Node, "Label", ksGameText.GetText("GT_Not_Used"));
        }
        // A mission without a power weight hides this bar, whereas the action bar stays visible
        // and says it is not used.
        _combat_bar.Node.Active = weights.Power > 0;
        if (weights.Power > 0)
        {
            var combat = (int)(ksDataFormula.GetCombatRateForQuest(data, index) * Percent);
            SetProgressInfo(_combat_bar, combat, ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPower), false, false);
        }
        else
        {
            _combat_bar.Value = 0;
            ksUIManager.SetUILabel(_combat_bar.Node, "Label", ksGameText.GetText("GT_Not_Used"));
        }

        float success = ksDataFormula.GetQuestSuccessRate(data);
        int bonus = ksDataFormula.GetElementRateForQuest(data);
        // Has to come before the shift that follows, because it compares the bonus with
        // _cur_element_value. If that was 10 and the bonus is 15, the effect plays, then the
        // previous value becomes 10 and the current one 15.
        UpdateElementAddValue(bonus);
        (_prev_element_value, _cur_element_value) = (_cur_element_value, bonus);
        SetGradeBoxSprite((int)MathF.Round(success));
        SetGradeBoxEffect((int)success, show_effect, true);
        _mission_info.Live?.UpdateCombatPowerInfo(data, index);
        return success;
    }

    /// <summary>A running quest shows the rate the server gave it; a ready one what its parties would earn.</summary>
    private float UpdateQuestGauge(ksContentsData data)
    {
        // Data that is no quest, and a quest in any other state, counts as 0.
        float rate = (data as ksQuest)?._state switch
        {
            ksE_QUEST_STATE.Doing => data._success_rate,
            ksE_QUEST_STATE.Ready => ksDataFormula.GetQuestSuccessRate(data),
            _ => 0,
        };
        SetProgressInfo(_success_bar, rate, ksGameText.GetText("GT_Success_Rate"), true, false);
        var grade = data.GetQuestGrade(rate);
        SetGradeBoxSprite((int)MathF.Floor(rate));
        if (_success_bar.Foreground is { } fill)
            fill.Color = ksDataUtil.GetQuestGradeColor(grade);
        SetGradeBoxEffect((int)rate, false, true);
        if (rate > 0 && Main.p_cs_contents?.p_cur_contents == ksE_CONTENTS_TYPE.Quest)
        {
            SetWeakPoint(ksE_ELEMENT_UI_TYPE.Element);
            // Passes the current value back in, so the blanked text returns without the effect for
            // a rise.
            UpdateElementAddValue(_cur_element_value);
        }
        return rate;
    }

    private void SetGradeBoxSprite(int score) =>
        ksUIManager.SetSprite(_grade_box, "Sprite", ksDataUtil.GetQuestGradeBox(ksDataManager.Instance._other_data.GetQuestGrade(score)));
}
