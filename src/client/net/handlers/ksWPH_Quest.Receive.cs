/*
 * Applies the server's reply to completed quests: it updates goods, drops the quests, raises
 * heroes and pays reward lines. Each quest's outcome is added to the player's
 * _quest_reward_info_list, which lasts from one batch to the next. While _quest_list_all_complete
 * still holds ids, QuestReceive is called again and nothing is shown. When it is empty, the
 * gathered results are taken out, and ShowResults picks the popup by their number and type.
 */
namespace Durvik.Client;

// A completion reply, for mission quests and expeditions alike. The results of every batch are gathered and shown once,
// after the batch that leaves nothing waiting.
public sealed partial class ksWPH_Quest
{
    public void QuestReceiveRes(kswQuestReceive reply)
    {
        Player.UpdateGoodsInfo(reply, true);
        foreach (var entry in reply.quests)
        {
            // The quest is looked up before RemoveQuest, since its data is needed below to name
            // the result.
            var quest = Player.GetQuest(entry.quest_id);
            // This removal is what lets the batches come to an end: an id left in the list would
            // make the check after the loop ask again.
            Player._quest_list_all_complete.Remove(entry.quest_id);
            Player.RemoveQuest(entry.quest_id);
            var heroes = ApplyHeroLines(entry.heroes);
            var result = ApplyRewardLines(entry.rewards);
            // A quest that is no longer held has paid its lines, but has no row to name a result by.
            if (quest?._data is not { } data)
                continue;
            result._quest_key = data._key;
            result._type = data._type;
            result._heroes_exp.AddRange(heroes);
            // True only for a base reward of gold or experience; with no base reward the type is
            // null, which matches neither.
            result._is_godds_reward = result._base_reward?.type is (int)ksE_REWARD_TYPE.Gold or (int)ksE_REWARD_TYPE.Exp;
            if (data._type == ksE_QUEST_TYPE.Expedition)
            {
                Screens.Main?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList)?.ClearExpeditionDeckAll(entry.quest_id);
            }
            else
            {
                Log.Info($"Quest Receive {(ksE_REWARD_TYPE)(result._base_reward?.type ?? 0)}");
                result._str_param = data._key.ToString(CultureInfo.InvariantCulture);
                // These lines were already paid in ApplyRewardLines, so clearing them takes them
                // out of the result that is shown and not from the player.
                result._add_rewards.Clear();
            }
            Player._quest_reward_info_list.Add(result);
        }

        if (Player._quest_list_all_complete.Count > 0)
        {
            QuestReceive();
            return;
        }
        // The results are copied before the shared list is cleared; passing the list itself would
        // hand the popups an emptied one.
        List<ksQuestRewardInfo> results = [.. Player._quest_reward_info_list];
        Player._quest_reward_info_list.Clear();
        ShowResults(results);
        ksNetManager.Instance.m_web_achievement.AchievementList();
        Screens.Main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Contents_Expedition);
    }

    private static void ShowResults(List<ksQuestRewardInfo> results)
    {
        if (Screens.Main is not { } main)
            return;
        var list = main.Loaded<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList);
        var page = main.p_cs_contents?.p_cs_quest;
        bool onInfo = page is { p_show: true } && page.IsQusetInfoUI();
        // Zero results also take this branch, which keeps results[0] below from being read on an
        // empty list.
        if (results.Count != 1)
        {
            main.GetUIPopUp<ksUIPopUp_QuestAllReward>(ksE_UI_POPUP_TYPE.QuestAllReward)?.Show(results);
            list?.Refresh(ksE_QUEST_TYPE.Quest);
            list?.p_honor_info?.UpdateInfo();
        }
        else if (results[0]._type == ksE_QUEST_TYPE.Expedition)
        {
            main.p_pu_expedition_reward?.Show(true, results[0]);
            // The page cannot be null here, because onInfo is true only for a page that exists and
            // is shown.
            if (onInfo)
                page!.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.List, null, 0);
        }
        else if (onInfo)
        {
            main.p_pu_reward?.WaitShowData(results[0]);
            main.p_quest_Info?.QuestChallengeAck();
        }
        else
        {
            list?.Refresh(ksE_QUEST_TYPE.Quest);
            list?.UpdateAmountLabel(false);
            main.p_pu_reward?.ShowQuestReward(results[0]);
            list?.p_honor_info?.UpdateInfo();
        }
    }

    private static List<ksQuestExpRewardInfo> ApplyHeroLines(List<kswQuestHeroExp> lines)
    {
        var gains = new List<ksQuestExpRewardInfo>();
        foreach (var line in lines)
        {
            // A hero the player does not hold is skipped and gets no row in the result.
            if (Player.GetCharacterBaseInfo(line.hero_key) is not { } hero)
                continue;
            // The previous experience and its maximum are read here, before the hero is changed
            // below. The level count uses the server's two levels, so a rise from 4 to 6 gives 2.
            var gain = new ksQuestExpRewardInfo
            {
                hero_key = line.hero_key,
                level = line.level,
                exp = line.exp,
                _prev_exp = hero._exp,
                _prev_max_exp = ksDataFormula.GetNextHeroLevelUpExp(hero.p_grade, hero.p_level + 1),
                _level_up_count = line.level - line.prev_level,
            };
            hero._exp = line.exp;
            hero._grade_up_exp_back = line.grade_up_total_exp;
            // OnLevelUp runs once with the final level, however many levels were gained, and not
            // at all when the level stayed the same.
            if (gain._level_up_count > 0)
            {
                Log.Info($"quest level up hero - {line.hero_key}");
                hero.OnLevelUp(line.level);
                // The top level only rises: with a top of 30, reaching 12 leaves it at 30.
                hero._top_level = Math.Max(hero._top_level, line.level);
            }
            hero.SetCombatPower(WireNumber.Read(line.combat_power));
            gains.Add(gain);
        }
        return gains;
    }

    /// <summary>Sorts the lines into the result by what each is, and pays every one of them.</summary>
    private static ksQuestRewardInfo ApplyRewardLines(List<kswRewardMetaInfo> lines)
    {
        var result = new ksQuestRewardInfo();
        foreach (var line in lines)
        {
            // A line of a kind not listed here matches no case and leaves the result as it is, but
            // it is still paid after the switch.
            switch ((ksE_QUEST_GET_REWARD_TYPE)line.meta.GetDataInt(ksE_META.GetType))
            {
                case ksE_QUEST_GET_REWARD_TYPE.Reward:
                    (result._base_reward ??= new()).Copy(line);
                    break;
                case ksE_QUEST_GET_REWARD_TYPE.Great:
                    (result._great_reward ??= new()).Copy(line);
                    break;
                case ksE_QUEST_GET_REWARD_TYPE.WorldBonus:
                    result._bonus[0] = line._count;
                    break;
                case ksE_QUEST_GET_REWARD_TYPE.Buff:
                    result._bonus[1] = line._count;
                    break;
                case ksE_QUEST_GET_REWARD_TYPE.GreatBuff:
                    result._bonus[2] = line._count;
                    break;
                // The first Expect line fills the expected reward. Once that holds a value above
                // zero, the condition fails and a further Expect line falls to the next case,
                // joining the additional rewards. The order of these two cases therefore matters.
                case ksE_QUEST_GET_REWARD_TYPE.Expect when result._expect_reward is not { value: > 0 }:
                    (result._expect_reward ??= new()).Copy(line);
                    break;
                case ksE_QUEST_GET_REWARD_TYPE.Expect or ksE_QUEST_GET_REWARD_TYPE.AddReward:
                    result._add_rewards.Add(line);
                    break;
            }
            Player.AddReward(line, line.meta);
        }
        return result;
    }
}
