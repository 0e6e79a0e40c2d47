namespace Durvik.Client;

public sealed class ksWP_Attendance() : ksWebPacket<kswDataBaseCredential, kswAttendance>(Wire.Attendance);

public sealed class ksWP_SuppliesReceive() : ksWebPacket<kswSuppliesReceive_Request, kswSuppliesReceive>(Wire.SuppliesBox);

public sealed class ksWP_CollectionReceive() : ksWebPacket<kswCollectionReceive_Request, kswCollectionReceive>(Wire.CollectionReward);

public sealed class ksWP_CompleteTutorial() : ksWebPacket<kswCompleteTutorial_Request, kswCompleteTutorial>(Wire.CompleteTutorial);

public sealed class ksWP_RestAddReward() : ksWebPacket<kswDataBaseCredential, kswRestAddReward>(Wire.RestAddReward);

// The requests for rewards that the server decides.
public sealed partial class ksWPH_System
{
    /// <summary>
    /// The random box lesson shows this gift's hero coming out of the box it teaches to open; flown in before, the hero would be seen
    /// to come twice, the second time as if drawn.
    /// </summary>
    private static readonly ksE_TUTORIAL_TYPE[] ShownByTheNextLesson = [ksE_TUTORIAL_TYPE.RandomboxResource];

    public void Attendance() => new ksWP_Attendance().Send(new kswDataBaseCredential(), Update_Attedance);

    public void Update_Attedance(kswAttendance res_data)
    {
        Player.UpdateGoodsInfo(res_data, true);
        if (res_data.rewards is [var today, ..])
        {
            Player.AddReward(today, today.meta);
            Screens.Main?.ShowAttendanceReward(today);
        }

        ksAppTracking.SendTrackingEvent("출석체크 보상 받음");
    }

    public void SuppliesReceive(bool ad) => new ksWP_SuppliesReceive().Send(new kswSuppliesReceive_Request { is_ad = ad }, Update_SuppliesReceive);

    public void Update_SuppliesReceive(kswSuppliesReceive res_data)
    {
        Player.UpdateGoodsInfo(res_data, true);
        var prize = Player._account_info._updated_goods_list.FindLast(change => change._type is not (ksE_GOODS_TYPE.Gold or ksE_GOODS_TYPE.ExpPoint));
        if (res_data.is_ad && prize is not null)
        {
            ShowReceived([new kswRewardMetaInfo((int)ksDataUtil.ConvertRewardType(prize._type), 0, prize._update_value.ToString())]);
        }

        if (Player._supplies_box_remain_time is { Length: > 0 } timers)
        {
            timers[0] = res_data.remain_time;
        }
    }

    public void Update_SuppliesTime(kswSuppliesInfos res_data)
    {
        float[] timers = Player._supplies_box_remain_time;
        foreach (var (index, box) in res_data.supplies_infos.Take(timers.Length).Index())
        {
            timers[index] = box.supplies_time;
        }
    }

    public void CollectionReceive(COLLECT_TYPE type, int count) =>
        new ksWP_CollectionReceive().Send(new kswCollectionReceive_Request { type = (int)type, reward_count = count }, Update_CollectionReceive);

    public void Update_CollectionReceive(kswCollectionReceive res_data)
    {
        if (Player.GetCollection((COLLECT_TYPE)res_data.type) is { } collection)
        {
            collection.is_reward = res_data.is_next_reward;
            collection.reward_count = res_data.next_reward_count;
        }

        // The goods bar waits for the flying reward, if there is a popup for it to fly from.
        var popup = Screens.Main?.Shown<ksUIPopUp_Collection>(ksE_UI_POPUP_TYPE.Collection);
        Player.UpdateGoodsInfo(res_data, update_now: popup is null);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Collection);
        popup?.OnRewardRecieve();
    }

    /// <param name="on_failed">After the common reaction to a refusal or a failure.</param>
    public void CompleteTutorial(int key, bool end_battle, Callback? on_failed = null) => new ksWP_CompleteTutorial().Send(
        new kswCompleteTutorial_Request { key = key },
        res_data => Update_CompleteTutorial(res_data, end_battle),
        on_failed is null ? null : code =>
        {
            ksWebPacket.OnError(code);
            on_failed();
        });

    public void Update_CompleteTutorial(kswCompleteTutorial res_data, bool end_battle)
    {
        var tutorial = (ksE_TUTORIAL_TYPE)res_data.key;

        // Every gift a lesson pays is seen to come in one way: it flies from the middle of the screen once nothing stands in front of
        // it, goods to the bar, which counts them in as they land, and heroes and items to their tabs.
        List<kswRewardMetaInfo> flights = ShownByTheNextLesson.Contains(tutorial) ? [] : res_data.rewards;
        Player.UpdateGoodsInfo(res_data, update_now: flights.Count == 0 || Screens.Main is null);
        if (!Player._account_info._tutorial_complete_keys.Contains(res_data.key))
        {
            Player._account_info._tutorial_complete_keys.Add(res_data.key);
        }

        Player.AddRewards(res_data.rewards);
        if (flights.Count > 0)
        {
            Screens.Main?.SetRewardInfoWhenClear(tutorial, flights);
        }

        ksTutorialManager.Instance.Complete(res_data.key, end_battle);
        ksAppTracking.SendTrackingEvent($"({tutorial})튜토리얼 완료");
        if (tutorial == ksE_TUTORIAL_TYPE.Hero)
        {
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
        }
    }

    public void RestAddReward() => new ksWP_RestAddReward().Send(new kswDataBaseCredential(), RestAddRewardRes);

    public void RestAddRewardRes(kswRestAddReward res_data) => Player.UpdateGoodsInfo(res_data, false);

    private static void ShowReceived(List<kswRewardMetaInfo> rewards)
    {
        if (rewards is [var only])
        {
            Screens.Main?.p_pu_reward?.Show(true, only);
        }
        else if (rewards.Count > 0)
        {
            Screens.Main?.p_pu_reward?.ShowList(rewards);
        }
    }
}
