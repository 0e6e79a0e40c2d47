namespace Durvik.Client;

public sealed class ksWP_WorldBossAttack() : ksWebPacket<kswWorldBoss_Request, kswWorldBossAttack>(Wire.WorldBossAttack);

public sealed class ksWP_GetWorldBossReward() : ksWebPacket<kswWorldBoss_Request, kswGetWorldBossReward>(Wire.WorldBossReward);

public sealed class ksWP_WorldBossRank() : ksWebPacket<kswWorldBossRank_Request, kswWorldBossRankList>(Wire.WorldBossRank);

// An attack is scored by the server from the saved parties; the season's reward is carats, claimed once.
public sealed partial class ksWPH_WorldBoss
{
    /// <summary>An attack has been asked for and its reply is not in.</summary>
    public static bool IsAttacking => ksWeb.Instance.IsWaiting(ksWebPacket.URL + Wire.WorldBossAttack.Path);

    public void Attack() => new ksWP_WorldBossAttack().Send(new kswWorldBoss_Request { season_no = Boss._season_no }, AttackRes);

    public void AttackRes(kswWorldBossAttack res_data)
    {
        ksPlayerInfo.Instance.UpdateGoodsInfo(res_data, true);
        if (Boss._point.IsZero)
            ksAppTracking.SendTrackingEvent("우주 보스 플레이", "", "");
        Boss._point = res_data.score;
        Boss._attack_count = res_data.attack_count;
        Boss._rank = res_data.rank;
        Boss._total_player = res_data.total_rank;
        if (res_data.decks.Count > 0)
            Boss.SaveDecks(res_data.decks);
        Screens.Main?.p_cs_worldboss?.Attack_Ack(res_data.rewards.FirstOrDefault());
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Contents_WorldBoss);

        // Each attack counts toward the lasting world boss achievement.
        ksNetManager.Instance.m_web_achievement.AchievementList();
    }

    public void OnClickYouGotRewardMsg(ksE_MESSAGE_BOX_CONFIRM_TYPE result)
    {
        if (result == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            GetReward();
    }

    public void GetReward() => new ksWP_GetWorldBossReward().Send(new kswWorldBoss_Request { season_no = Boss._prev_season_no }, GetRewardRes);

    /// <summary>The popup shows the carats that this claim added.</summary>
    public void GetRewardRes(kswGetWorldBossReward res_data)
    {
        var player = ksPlayerInfo.Instance;
        player.UpdateGoodsInfo(res_data, true);
        player._get_reward[ksPlayerInfo.WorldBossReward] = false;
        var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.CaratReward, 0, player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.CaratReward).ToString());
        Screens.Main?.p_pu_reward?.Show(true, line);
        Screens.Main?.UpdateGetReward();
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.MileageShopWorldBoss);
    }

    /// <summary>The replies of the two rank requests are not used.</summary>
    public void GetRank() => new ksWP_WorldBossRank().Send(new kswWorldBossRank_Request { season_no = Boss._season_no }, GetRankRes);

    public void GetPrevRank() => new ksWP_WorldBossRank().Send(new kswWorldBossRank_Request { season_no = Boss._prev_season_no }, GetRankPrevRes);

    public void GetRankRes(kswWorldBossRankList res_data)
    {
    }

    public void GetRankPrevRes(kswWorldBossRankList res_data)
    {
    }
}
