/*
 * Reveals the parts of a quest's goods and their total as lines of a table, with a short wait
 * after each. Show clears what an earlier call left, then starts a routine that walks
 * ksE_QUEST_GOODS_REWARD_TYPE and turns on the child named after each value. Hide stops that
 * routine and turns the lines off.
 */
namespace Durvik.Client;

/// <summary>Lists, a line at a time, what a quest's goods are made of.</summary>
public sealed class ksGoodsPart : Component
{
    private const float LeadSeconds = 1.3f;
    private const float LeadAfterGreatSeconds = 0.5f;
    private const float LineSeconds = 0.3f;

    private Table tb => field ??= Node.Require<Table>("Table");

    public void Show(bool show, BigInt base_value, BigInt buff, BigInt world, BigInt great, BigInt great_buff)
    {
        Hide();
        Node.Active = show;
        // The order of this array must match the numbers of the enum, which index it. The wait
        // before the first line is 0.5 seconds when there is a great amount, otherwise 1.3.
        if (show)
            Run(C_List(great.IsZero ? LeadSeconds : LeadAfterGreatSeconds, [base_value, buff, world, great, great_buff, base_value + buff + world + great]));
    }

    public void Hide()
    {
        StopRoutines();
        foreach (var line in tb.Node.Children)
            line.Active = false;
    }

    /// <param name="values">By <see cref="ksE_QUEST_GOODS_REWARD_TYPE"/>.</param>
    private IEnumerator<Wait> C_List(float lead, BigInt[] values)
    {
        yield return Wait.Seconds(lead);
        // An amount of zero gets neither a line nor a wait, so the lines after it move up in time.
        foreach (var type in Enum.GetValues<ksE_QUEST_GOODS_REWARD_TYPE>().Where(type => values[(int)type] > 0))
        {
            ShowLine(tb.Node.Require(type.ToString()), values[(int)type]);
            yield return Wait.Seconds(LineSeconds);
        }
    }

    private void ShowLine(Node line, BigInt amount)
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RewardGoods, check_overlap: false);
        line.Active = true;
        var value = line.Require<Label>("Value");
        value.Text = ksGameText.GetNumberShort(amount);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.QuestRewardGoods, value.Node, RewardLines.EffectQueue);
        tb.Reposition();
    }
}
