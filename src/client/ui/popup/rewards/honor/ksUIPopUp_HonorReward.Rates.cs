namespace Durvik.Client;

// The income per minute, with the share that the VIP grade adds.
public sealed partial class ksUIPopUp_HonorReward
{
    private const string BonusColor = "[FFDD0FFF]";

    private void SetSecondGoods()
    {
        var bonus = HonorIncome.VipBonus(ksAccountInfo.Instance.p_vip_info.p_level);
        Node.Require("VIPBonus").Active = bonus > 0;
        Node.Require<Label>("VIPBonusLabel").Text = "VIP\n" + ksGameText.GetPercent(bonus, 0);

        var kinds = Balance.GetActiveHonorScond().Keys.ToList();
        foreach (var (index, slot) in Node.Require("SecondGoods").Children.Index())
        {
            slot.Active = index < kinds.Count;
            if (slot.Active)
                ShowRate(slot, kinds[index], bonus);
        }
    }

    private static void ShowRate(Node slot, ksE_GOODS_TYPE kind, float bonus)
    {
        var plain = Honor.GetScondValue(kind) * TimeSpan.SecondsPerMinute;
        slot.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetGoodsIcon(kind);
        slot.Require<Label>("Label").Text = RateLabel(plain, bonus);
        slot.GetOrAdd<SecondGoodsItem>().desc = RateTip(plain, bonus);
    }

    /// <summary>
    /// A minute's income as the slot shows it, with the share that the VIP grade adds beside it, named, as the language writes a count
    /// after a word: "+10.7", "+1.23K (VIP +123)". Under a thousand it keeps its tenths, cut and never rounded, so that a rate of 10.7 is
    /// not read as 10 by a player who reckons what an hour away pays.
    /// </summary>
    public static string RateLabel(double plain, float bonus)
    {
        static string Paid(double amount) => amount < 1000
            ? ksGameText.GetNumberPlain(Math.Floor((amount * 10) + 1e-6) / 10, 1)
            : ksGameText.GetNumberShort(BigInt.Truncate(amount));

        var extra = plain * bonus;
        return bonus > 0 ? ksGameText.WithCount($"+{Paid(plain + extra)}{BonusColor}", $"VIP +{Paid(extra)}") + "[-]" : $"+{Paid(plain)}";
    }

    /// <summary>A minute's income to a tenth, the bonus's share beside it, in the language's words for a minute: "+99.0(+9.0)/min".</summary>
    public static string RateTip(double plain, float bonus)
    {
        static string Exact(double amount) => ksGameText.GetNumberDecimal(amount, 1);

        var extra = plain * bonus;
        return ksGameText.Format("GT_Honor_Per_Minute", ("n", bonus > 0 ? ksGameText.WithCount($"+{Exact(plain + extra)}{BonusColor}", $"+{Exact(extra)}") + "[-]" : $"+{Exact(plain)}"));
    }
}

/// <summary>A rate that tells its exact figure when tapped.</summary>
public sealed class SecondGoodsItem : Component, IClickHandler
{
    public string desc = "";

    public void OnClick() => ksUIManager.Instance.p_tooltip.Show(true, desc);
}
