namespace Durvik.Client;

// The time leap: a batch of income at once, for an advert, a price or a ticket.
public sealed partial class ksUIPopUp_HonorReward
{
    private const string BTN_AD = "BTN_AD";
    private const string BTN_TIME_LEAP = "BTN_TimeLeap";
    private const string BTN_TICKET = "BTN_Ticket";

    private Routine? co;

    /// <summary>The next of the day's leaps; null when none is left.</summary>
    private static TimeLeap? NextLeap => Honor.p_timeleap_count > 0 ? Balance.GetHonorTimeLeap(Honor.p_timeleap_max_count - Honor.p_timeleap_count) : null;

    private Node btn_ad => field ??= Node.Require(BTN_AD);
    private Label ad_label => field ??= btn_ad.Require<Label>("Label");

    /// <summary>
    /// Joins a leap's lines to those shown. What the leap cost is taken at once; what it brought waits with the box for Claim, so
    /// that the list shows all that is still to come.
    /// </summary>
    public void AddRewards(List<kswRewardMetaInfo> rewards, kswGoodslist goods_list)
    {
        var brought = rewards.Select(line => (int)ksDataUtil.ConvertGoodsType((ksE_REWARD_TYPE)line.type)).ToHashSet();
        Player.UpdateGoodsInfo(new kswGoodslist { goods_infos = goods_list.goods_infos.FindAll(kind => !brought.Contains(kind.type)) });
        goods.Add(new HeldGoods(new kswGoodslist { goods_infos = goods_list.goods_infos.FindAll(kind => brought.Contains(kind.type)) }));
        foreach (var line in rewards)
        {
            var isGoods = ksDataUtil.ConvertGoodsType((ksE_REWARD_TYPE)line.type) != ksE_GOODS_TYPE.None;
            if (isGoods && reward_list.Find(shown => shown.type == line.type) is { } same)
                same.count = (same._count + line._count).ToString();
            else
                reward_list.Add(line);
        }
        ShowLines();
        sv.ShowEffect();
        SetBtnTimeLeap();
        SetPlayTime(second + (Balance.GetHonorTimeLeap(Honor.p_timeleap_count)?.Seconds ?? 0));
    }

    private static void Buy(ksE_GOODS_TYPE goods_type, int cost, bool is_ticket)
    {
        if (ksAccountInfo.Instance.IsSufficientGoods(goods_type, cost))
            ksNetManager.Instance.m_web_honor.TimeLeap(is_ticket);
        else
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods_type));
    }

    // Clicks arrive late. One on the free button must never buy the leap that has taken its place since, nor one that a leap still
    // on its way is about to put there: an advert watched then would pay for the priced leap.
    private static void AskForTimeLeap(string button)
    {
        if (ksWPH_Honor.IsLeaping)
            return;
        if (button == BTN_TICKET)
            Buy(ksE_GOODS_TYPE.TimeLeapTicket, 1, is_ticket: true);
        else if (NextLeap is { IsFree: true })
            ksAD.Instance?.ShowAdForHonorTimeLeap();
        else if (button == BTN_TIME_LEAP && NextLeap is { } leap)
            Buy(leap.Goods, leap.Price, is_ticket: false);
    }

    private void SetBtnTimeLeap()
    {
        co?.Stop();
        Node.Require(BTN_TICKET).Require<Label>("Label").Text = Player.GetGoods(ksE_GOODS_TYPE.TimeLeapTicket).ToString();

        var leap = NextLeap;
        var priced = Node.Require(BTN_TIME_LEAP);
        priced.Active = leap is { IsFree: false };
        btn_ad.Active = !priced.Active;
        btn_ad.Require("Notify").Active = leap is not null;
        ksUIManager.SetUIButton_EnableGrayColor(btn_ad, leap is not null, collider: leap is not null);

        // The countdown on the greyed button is there to be read.
        ad_label.Color = Color.White;
        if (leap is null)
        {
            co = Run(C_CountDownToReset());
        }
        else if (leap.IsFree)
        {
            ad_label.Text = ksGameText.GetText("GT_AD_Free_Get");
        }
        else
        {
            priced.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetGoodsIcon(leap.Goods);
            priced.Require<Label>("Label").Text = ksGameText.GetNumberLong(leap.Price);
        }
    }

    private IEnumerator<Wait> C_CountDownToReset()
    {
        while (NextLeap is null)
        {
            var left = TimeSpan.FromSeconds(Math.Max(Player.p_param_reset_remain_time, 0));
            ad_label.Text = ksGameText.Format("GT_Reset_RemainTime", ("n", ksGameText.GetTimeShortString(left)));
            yield return Wait.RealSeconds(1);
        }
        co = null;
        SetBtnTimeLeap();
    }
}
