namespace Durvik.Client;

public sealed class ksWP_MainQuestReward() : ksWebPacket<kswSectorClearReward_Request, kswMainQuestReward>(Wire.MainQuestReward);

/// <summary>On the wire a league's reward is a main quest's, and the league is its sector.</summary>
public sealed class ksWPH_Quest
{
    public void MainQuestReward(int sector) => new ksWP_MainQuestReward().Send(new kswSectorClearReward_Request { sector = sector }, MainQuestRewardRes);

    public void MainQuestRewardRes(kswMainQuestReward res_data)
    {
        ksAccountInfo.Instance._league_up_reward_index = res_data.sector + 1;
        ksPlayerInfo.Instance.UpdateGoodsInfo(res_data);
        ksPlayerInfo.Instance.AddRewards(res_data.rewards);
        if (Screens.Main is not { } main)
            return;
        main.p_pu_reward?.ShowList(res_data.rewards);
        main.Shown<ksUIPopUp_LevelRewardList>(ksE_UI_POPUP_TYPE.LevelUpRewardList)?.RewardRecieveAck();
        main.p_bottom_alarm.UpdateLeagueUpNotify();
    }
}
