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
        static string Short(double amount) => ksGameText.GetNumberShort(BigInt.Truncate(amount));

        var plain = Honor.GetScondValue(kind) * TimeSpan.SecondsPerMinute;
        var extra = plain * bonus;
        slot.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetGoodsIcon(kind);
        slot.Require<Label>("Label").Text = bonus > 0 ? ksGameText.WithCount($"+{Short(plain + extra)}{BonusColor}", Short(extra)) + "[-]" : $"+{Short(plain)}";
        slot.GetOrAdd<SecondGoodsItem>().desc = RateTip(plain, bonus);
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
