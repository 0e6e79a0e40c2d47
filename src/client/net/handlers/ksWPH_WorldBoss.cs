/*
 * Loads the current world boss season into the player's shared ksWorldBoss and finds out whether
 * an earlier season's reward can be claimed. GetInfo leads to GetInfoRes, which fills in the
 * season, loads the parties and, after RewardCheckDelay, asks about the reward through IsReward.
 * IsRewardRes then offers the claim in a message box or raises a flag for the main screen. The
 * season number kept in ksUserConfig decides whether the parties are cleared.
 */
namespace Durvik.Client;

public sealed class ksWP_GetWorldBossInfo() : ksWebPacket<kswDataBaseCredential, kswGetWorldBossInfo>(Wire.WorldBossInfo);

public sealed class ksWP_IsWorldBossReward() : ksWebPacket<kswDataBaseCredential, kswIsWorldBossReward>(Wire.WorldBossCheck);

/// <summary>The world boss season.</summary>
public sealed partial class ksWPH_WorldBoss
{
    private const float RewardCheckDelay = 0.5f;

    private static ksWorldBoss Boss => ksPlayerInfo.Instance._world_boss;

    /// <summary>Sends nothing below the league that opens the world boss.</summary>
    public void GetInfo()
    {
        if (ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.WorldBoss))
        {
            new ksWP_GetWorldBossInfo().Send(new kswDataBaseCredential(), GetInfoRes);
        }
    }

    public void GetInfoRes(kswGetWorldBossInfo res_data)
    {
        Boss._season_no = res_data.season_no;
        Boss._remain_time = res_data.remain_time;
        Boss._total_player = res_data.total_rank;
        Boss._rank = res_data.rank;
        Boss._point = res_data.score;
        Boss._attack_count = res_data.attack_count;
        Boss._weak_point_data = res_data.weak_point_types;
        Boss.InitCellSize();
        // A key without a quest row ends the handling here: the season values above are already
        // stored, but no parties are loaded, no reward check is scheduled and the saved season is
        // not touched.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(res_data.world_boss_key, ksE_DATAINFO_TYPE.Quest) is not { } row)
        {
            return;
        }

        // The copy runs only when the boss row changes, and before SaveDecks, so the decks of the
        // reply are applied last.
        if (Boss._data != row)
        {
            Boss._data = row;
            Boss.CopyDecks(ksContentsData.AllParties);
            Boss._initialize = true;
        }

        Boss.SaveDecks(res_data.decks);
        if (Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Contents, p_cs_contents: { } contents })
        {
            contents.ChangeContentsPage(ksE_CONTENTS_TYPE.WorldBoss);
            contents.p_reservation_change_world_boss_ui = false;
        }

        ksCoroutineUtilities.SetCoroutineRealTime(RewardCheckDelay, IsReward);
        // With season 4 saved and 5 in the reply, the clearing runs; with 5 already saved it is
        // skipped.
        if (res_data.season_no != ksUserConfig._world_boss_season)
        {
            Log.Info($"==Worldboss Cur no:{res_data.season_no} !=  Prev no : {ksUserConfig._world_boss_season}==");
            ksNetManager.Instance.m_web_system.ClearDeck([.. Enumerable.Range((int)ksE_DECK_TYPE.WorldBoss1, ksWorldBoss.PartyCount)]);
            Boss.Clear(ksContentsData.AllParties);
        }

        // Read back at once, or the next reply of this season would clear the parties again.
        ksUserConfig.SaveWorldBossInfo();
        ksUserConfig.LoadWorldBossInfo();
    }

    /// <summary>Asks whether the reward of an ended season is waiting.</summary>
    public void IsReward() =>
        new ksWP_IsWorldBossReward().Send(new kswDataBaseCredential(), IsRewardRes, _ => Log.Info("Worldboss No data!"), show_indicate: false);

    public void IsRewardRes(kswIsWorldBossReward res_data)
    {
        // Stored before the reward is checked, because GetReward claims by this number.
        Boss._prev_season_no = res_data.reward_season_no;
        if (!res_data.is_reward)
            return;
        if (Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Contents, p_cs_contents.p_cur_contents: ksE_CONTENTS_TYPE.WorldBoss })
        {
            GlobalObject.p_message_box.ShowMessageFromGameText("GT_You_Got_Reward", ksE_MESSAGE_BOX_TYPE.OK, OnClickYouGotRewardMsg);
        }
        else
        {
            // Away from the world boss page only the flag is set; GetRewardRes lowers it after the
            // claim.
            ksPlayerInfo.Instance._get_reward[ksPlayerInfo.WorldBossReward] = true;
            Screens.Main?.UpdateGetReward();
        }

        ksNetManager.Instance.m_web_achievement.AchievementList();
    }
}
