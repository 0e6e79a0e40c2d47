namespace Durvik.Client;

public sealed class ksWP_HonorTimeLeap() : ksWebPacket<kswTimeleaperReward_Request, kswHonorTimeLeap>(Wire.HonorTimeLeap);

public sealed class ksWP_HonorReward() : ksWebPacket<kswDataBaseCredential, kswHonorReward>(Wire.HonorReward);

public sealed class ksWP_HonorLevelUp() : ksWebPacket<kswDataBaseCredential, kswHonorLevelUp>(Wire.HonorLevelUp);

public sealed class ksWP_HonorGradeUp() : ksWebPacket<kswDataBaseCredential, kswHonorGradeUp>(Wire.HonorGradeUp);

/// <summary>The idle income. The server keeps the box and decides every amount.</summary>
public sealed class ksWPH_Honor
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksHonorInfo? HonorPanel => Screens.Main?.Loaded<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList)?.p_honor_info;

    /// <summary>A time leap has been asked for and its reply is not in: what the day's leaps stand at is not known yet.</summary>
    public static bool IsLeaping => ksWeb.Instance.IsWaiting(ksWebPacket.URL + Wire.HonorTimeLeap.Path);

    public void TimeLeap(bool is_ticket) => new ksWP_HonorTimeLeap().Send(new kswTimeleaperReward_Request { is_ticket = is_ticket }, UpdateTimeLeap);

    public void Receive() => new ksWP_HonorReward().Send(new kswDataBaseCredential(), UpdateReceive);

    public void LevelUp() => new ksWP_HonorLevelUp().Send(new kswDataBaseCredential(), UpdateLevelUp);

    public void GradeUp() => new ksWP_HonorGradeUp().Send(new kswDataBaseCredential(), UpdateGradeUp);

    public void UpdateTimeLeap(kswHonorTimeLeap result)
    {
        GlobalObject.p_loading.Show(false, false, ksAD.CoverKey);
        Player._honor_info.p_timeleap_count = result.honor_time_leap_count;

        // The popup that shows the box takes the leap's income with it, to be claimed together; without it the leap applies at once.
        if (Screens.Main?.Shown<ksUIPopUp_HonorReward>(ksE_UI_POPUP_TYPE.HonorReward) is { } popup)
            popup.AddRewards(result.rewards, result);
        else
            Player.UpdateGoodsInfo(result);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.HonorBox);
    }

    /// <summary>
    /// The popup holds the reply back until it closes, so that the goods bar moves as the rewards fly to it. With no popup to show
    /// it, as outside the main scene, the reply applies at once.
    /// </summary>
    public void UpdateReceive(kswHonorReward result)
    {
        if (Screens.Main?.p_pu_honor_reward is { } popup)
        {
            popup.Show(true, result.rewards, result);
            return;
        }

        Player.AddRewards(result.rewards);
        Player.UpdateGoodsInfo(result);
    }

    public void UpdateLevelUp(kswHonorLevelUp result)
    {
        Player.UpdateGoodsInfo(result);
        Player._honor_info._level = result.honor_level;
        HonorPanel?.LevelUpAck();
    }

    public void UpdateGradeUp(kswHonorGradeUp result)
    {
        Player.UpdateGoodsInfo(result);
        (Player._honor_info._grade, Player._honor_info._level) = (result.honor_grade, result.honor_level);
        HonorPanel?.GradeUpAck();
    }
}
