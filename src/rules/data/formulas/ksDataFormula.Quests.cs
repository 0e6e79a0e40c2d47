using System.Numerics;

namespace Durvik.Data;

public static partial class ksDataFormula
{
    /// <summary>1 for a party on the target, and less for each cell it is off. All three arguments are in map pixels.</summary>
    public static float GetCoordRate(Vector2 target, Vector2 party, Vector2 cell)
    {
        // Keeps a rate such as 0.7 from showing as 69 percent.
        const float Slack = 0.000001f;

        float distance = Vector2.Distance(target, party);
        if (distance == 0)
            return 1;

        int cells = (int)MathF.Ceiling(distance / ((cell.X + cell.Y) * 0.5f));
        float step = Balance._quest_cell_decrease;
        return MathF.Max(1 - step * cells, step) + Slack;
    }

    /// <summary>The price of finishing a running expedition at once.</summary>
    public static int GetQuestImmediatelyRun(int grade) => Balance.GetExpeditionCost(grade)._param2;

    public static int GetQuestRewardCount(ksDataInfoQuest data, int rate) =>
        (int)MathF.Floor(rate / 100f * (data._reward_max - data._reward_min) + data._reward_min);

    public static int GetQGSReward(ksE_QUEST_GREAT_SUCCESS_REWARD type, int quest_level)
    {
        var curve = Balance._qgs_reward_value[(int)type];
        return (int)(MathF.Pow(curve._param1 * quest_level, curve._param2) / curve._param3);
    }

    public static int GetQuestSlotExpendCost(int dest_count)
    {
        const int SlotsPerPriceStep = 5;
        int steps = dest_count / SlotsPerPriceStep;
        return Balance._quest_slot_cost * (steps == 0 ? 1 : steps * 2);
    }

    public static int GetExpeditionItemCount(int run_rate) =>
        ((int)Balance.GetQuestGrade(run_rate) * 10 + Balance.GetQuestGradeStep(run_rate)) / 2 + 1;
}
