/*
 * Rebuilds the player's list of lasting achievements from the local rules and the server's
 * progress. AchievementList sends the request, and AchievementListRes joins the two by type, with
 * Untouched filling in for kinds the server does not mention. The result stays in ksPlayerInfo,
 * where claims look up and change its entries.
 */
namespace Durvik.Client;

public sealed class ksWP_AchievementList() : ksWebPacket<kswDataBaseCredential, kswAchievementList>(Wire.AchievementList);

/// <summary>The player's achievements.</summary>
public sealed partial class ksWPH_Achievement
{
    public void AchievementList() => new ksWP_AchievementList().Send(new kswDataBaseCredential(), AchievementListRes, show_indicate: false);

    /// <summary>One entry for each kind that has a rule, those with a reward first.</summary>
    public void AchievementListRes(kswAchievementList reply)
    {
        List<ksAchievementQuestInfo> list = ksPlayerInfo.Instance._achievement_list;
        list.Clear();
        // Types without a rule drop out at OfType. The sort is stable, so entries with equal
        // is_reward stay in the order of their types.
        list.AddRange(Enumerable.Range(0, (int)ksE_ACHIEVEMENT_TYPE.Count)
            .Select(type => ksDataManager.Instance._other_data.GetAchievementData((ksE_ACHIEVEMENT_TYPE)type))
            .OfType<ksDataAchievement>()
            .Select(rule => new ksAchievementQuestInfo
            {
                _data = rule,
                _info = reply.achievements.Find(info => info.type == (int)rule._type) ?? Untouched(rule),
            })
            .OrderByDescending(entry => entry._info.is_reward));

        if (list.Exists(entry => entry._info.is_reward))
        {
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Achievement);
        }
    }

    /// <summary>
    /// Stands for step 0 of the rule, with is_reward left false, so the entry sorts behind those
    /// that can be claimed.
    /// </summary>
    private static kswAchievementInfo Untouched(ksDataAchievement rule) => new()
    {
        type = (int)rule._type,
        achievement_count = ksDataFormula.GetAchievementNextCount(0, rule.base_value),
        reward_count = ksDataFormula.GetAchievementReward(0, rule.reward_base_value, rule.reward_add_value),
    };
}
