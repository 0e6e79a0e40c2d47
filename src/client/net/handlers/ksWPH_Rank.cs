/*
 * Asks for the rival ranking, the world boss ranking, rival rewards and another player's details,
 * and stores the replies in the shared player and account data before the rank window is told.
 * Request methods hand the matching Update method to Send as the callback. The season result leads
 * on to the rival list: its reply handler ends by calling MissionRankList, and the reply to that
 * opens the window. The reward handlers build on what the last list reply left behind, namely the
 * rows with their places and p_my_rank.
 */
namespace Durvik.Client;

/// <summary>
/// Shares its wire entry and request type with ksWP_RivalHerald, so a change to either also reaches
/// the five-minute poll.
/// </summary>
public sealed class ksWP_RivalMissionRankList() : ksWebPacket<kswRivalMissionRankLIst_Request, kswMissionRankList>(Wire.RivalList);

public sealed class ksWP_MissionRankResult() : ksWebPacket<kswDataBaseCredential, kswMissionRankResult>(Wire.RivalResult);

public sealed class ksWP_MissionRankReward() : ksWebPacket<kswMissionRankReward_Request, kswMissionRankReward>(Wire.RivalReward);

public sealed class ksWP_MissionRankRewardAll() : ksWebPacket<kswDataBaseCredential, kswMissionRankRewardAll>(Wire.RivalRewardAll);

public sealed class ksWPWorldBossRankList() : ksWebPacket<kswWorldBossRank_Request, kswWorldBossRankList>(Wire.WorldBossRank);

public sealed class ksWP_UserDetailInfo() : ksWebPacket<kswUserDetailInfo_Request, kswUserDetailInfo>(Wire.PlayerDetail);

/// <summary>The rival season and the world boss ranking, the rewards for rivals outranked, and other players' decks.</summary>
public sealed partial class ksWPH_Rank
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksAccountInfo Account => Player._account_info;

    /// <summary>
    /// Null while there is no main screen; the handlers then still update the stored data and only
    /// the drawing is skipped.
    /// </summary>
    private static ksUIPopUp_Rank? Window => Screens.Main?.p_pu_rank;

    /// <param name="result_info">The season result that came before, handed on to the window.</param>
    public void MissionRankList(bool is_new, kswMissionRankResult? result_info) => new ksWP_RivalMissionRankList().Send(
        new kswRivalMissionRankLIst_Request { is_now = is_new }, result => Update_MissionRankList(result, is_new, result_info));

    public void MissionRankResult() => new ksWP_MissionRankResult().Send(new kswDataBaseCredential(), Update_MissionRankResult);

    public void ReceiveRivalReward(int index) =>
        new ksWP_MissionRankReward().Send(new kswMissionRankReward_Request { rank_id = index }, UpdateReceiveRivalReward);

    public void ReceiveRivalRewardAll() => new ksWP_MissionRankRewardAll().Send(new kswDataBaseCredential(), UpdateReceiveRivalRewardAll);

    public void WorldBossRankList(int season_no) =>
        new ksWPWorldBossRankList().Send(new kswWorldBossRank_Request { season_no = season_no }, UpdateWorldBossRankList);

    public void UserDetailInfo(string account_id, Callback? callback) => new ksWP_UserDetailInfo().Send(
        new kswUserDetailInfo_Request { account_id = account_id }, result => Update_UserDetailInfo(result, callback));

    /// <summary>The place in the list replaces the server's count, and the player's own row is found by the account id.</summary>
    public void Update_MissionRankList(kswMissionRankList result, bool is_new, kswMissionRankResult? result_info)
    {
        Player._battle_rank_list.Clear();
        Account._my_rank_info = new ksRankInfo(result.rank);
        // This is the ranking as the server sent it, while p_my_rank below is the place in the
        // received list, so the two can differ.
        Account._my_ranking = result.rank.ranking;
        foreach (var (index, entry) in result.list.Index())
        {
            // Index() counts from 0, so the first entry gets rank 1 and the fifth rank 5.
            var row = new ksRankInfo(entry) { _rank = index + 1 };
            if (row._platform_id == Account._account_id)
            {
                row._my_info = true;
                Player.p_my_rank = index + 1;
                if (!Account._is_nick_name)
                    row._name = ksGameText.GetText("GT_Plz_Make_Nickname");
            }

            Player._battle_rank_list.Add(row);
        }

        // gainReward holds places, not account ids, so it can only be matched once _rank is set:
        // with 4 and 6 in it, the fourth and sixth rows are marked as already paid.
        foreach (var row in Player._battle_rank_list)
            row._is_reward = result.gainReward.Contains(row._rank);

        Window?.Show(true, is_new ? ksE_RANK_TYPE.MissionRank : ksE_RANK_TYPE.PreMissionRank, result_info);
    }

    public void Update_MissionRankResult(kswMissionRankResult result)
    {
        Screens.Main?.SetNotify(ksE_UI_NOTIFY_TYPE.Rival, false);
        Account._rival_remain_time = result.remain_time;
        kswMissionRankResult? info = null;
        // Rank 0 leaves the goods untouched and gives the window no season result; the current
        // list is asked for either way.
        if (result.rank != 0)
        {
            Player.UpdateGoodsInfo(result);
            info = result;
        }

        MissionRankList(true, info);
    }

    public void UpdateReceiveRivalReward(kswMissionRankReward result)
    {
        Player.UpdateGoodsInfo(result);
        Player.AddRewards(result.rewards);
        Screens.Main?.p_pu_reward?.ShowList(result.rewards);
        // rank_id is a place in the list, like _rank. The row has to be marked before the window
        // redraws that item, and a place the list lacks only skips the mark.
        if (Player._battle_rank_list.FirstOrDefault(row => row._rank == result.rank_id) is { } paid)
            paid._is_reward = true;
        Window?.p_sv.UpdateRankItem(result.rank_id);
        Window?.UpdateReceiveAllButton();
    }

    /// <summary>Without reward lines nothing is applied, not even the goods.</summary>
    public void UpdateReceiveRivalRewardAll(kswMissionRankRewardAll result)
    {
        if (result.rewards.Count == 0)
            return;
        Player.UpdateGoodsInfo(result);
        Player.AddRewards(result.rewards);
        Screens.Main?.p_pu_reward?.ShowList(result.rewards);
        // Outranked rivals stand further down, which means a larger _rank: for a player at place 3
        // of 5, rows 4 and 5 are marked and rows 1 to 3 stay as they are.
        foreach (var row in Player._battle_rank_list.Where(row => row._rank > Player.p_my_rank))
            row._is_reward = true;
        Window?.p_sv.UpdateRankItem();
        Window?.ShowReceiveAllButton(false);
    }

    public void UpdateWorldBossRankList(kswWorldBossRankList result)
    {
        var boss = Player._world_boss;
        boss._my_rank_info = new ksRankInfo(result.rank);
        boss._world_boss_rank_list.Clear();
        foreach (var (index, entry) in result.list.Index())
        {
            var row = new ksRankInfo(entry) { _rank = index + 1 };
            if (row._platform_id == Account._account_id)
            {
                row._my_info = true;
                if (!Account._is_nick_name)
                    row._name = ksGameText.GetText("GT_Plz_Make_Nickname");
            }

            boss._world_boss_rank_list.Add(row);
        }

        // The tab follows the season named in the reply: with _season_no at 7, a reply for 7 opens
        // the current ranking and one for 6 the previous one.
        Window?.Show(true, result.season_no == boss._season_no ? ksE_RANK_TYPE.WorldBossRank : ksE_RANK_TYPE.PreWorldBossRank, null);
    }

    /// <summary>A seasonal ranking by km that no screen shows; its answer changes nothing.</summary>
    public void HardCoreRankList(int season_no) =>
        new ksWPHardCoreRankList().Send(new kswHardcoreRank_Request { season_no = season_no }, UpdateHardCoreRankList);

    public void UpdateHardCoreRankList(kswHardCoreRankList result)
    {
    }

    public void Update_UserDetailInfo(kswUserDetailInfo result, Callback? callback)
    {
        // Stored before the callback runs, so the callback can read it there. There is one slot,
        // and the next reply overwrites it.
        Player._user_detail_info = result;
        callback?.Invoke();
    }
}
