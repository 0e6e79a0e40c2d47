namespace Durvik.Client;

/// <summary>
/// What a run paid: a row per square taken, revealed one after another, then the totals with the VIP bonus, and icons that fly
/// into two copies of the goods bar's counters. The reply has been applied already; this only shows it.
/// </summary>
public sealed class ksUIPopUp_CrackSkipReward : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    private const int SoulFlights = 10;
    private const int CaratFlights = 5;
    private const float RowGap = 0.2f;

    private Routine? _co;
    private Node? _go_inst_soul, _go_inst_raid_key;

    private Grid _grid => field ??= Node.Require<Grid>("Grid");
    private Node _go_close => field ??= Node.Require(BTN_CLOSE);
    private Table _tb_total_info => field ??= Node.Require<Table>("TotalRewardInfo");
    private Node _go_soul_info => field ??= Node.Require("SoulInfo");
    private Node _go_raid_key_info => field ??= Node.Require("RaidKeyInfo");
    private Node _go_vip_bonus => field ??= Node.Require("VIPBonus");
    private Node _go_empty => field ??= Node.Require("Rows").Require("Empty");

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void Show(List<kswRewardMetaInfo> reward_list, List<kswRewardMetaInfo>? bonus_rewards)
    {
        p_show = true;
        _go_vip_bonus.Active = false;
        int level = Account.p_vip_info.p_level;
        if (level > 0 && ksDataManager.Instance.GetVIPReward(level, ksE_VIP_CONTENTS_TYPE.CrackRate) is { } perk)
        {
            _go_vip_bonus.Active = true;
            ksUIManager.SetUILabel(_go_vip_bonus, "VIPBonusLabel", ksCrackRewardInfoUI.VipText(perk._value));
        }

        // A second show before the hide must not leave the first counters behind.
        _co?.Stop();
        ksGameObject.Destroy(_go_inst_soul);
        ksGameObject.Destroy(_go_inst_raid_key);
        _co = Run(Reveal(reward_list, bonus_rewards ?? []));
    }

    public void Event_Click(string name)
    {
        if (name != BTN_CLOSE)
            return;
        Hide();
        if (ksPlayerInfo.Instance._crack._cur_crack is { p_use_hero_count: > 9 })
            ksCS_Crack.p_instance.Live?.ShowList();
    }

    public void Hide()
    {
        p_show = false;
        _grid.Node.Children.ToList().ForEach(ksGameObject.Destroy);
        Screens.Main?.UpdatePlayerInfo(false, false);
        ksGameObject.Destroy(_go_inst_soul);
        ksGameObject.Destroy(_go_inst_raid_key);
        (_go_inst_soul, _go_inst_raid_key) = (null, null);
    }

    /// <summary>The totals of a run by kind, each without its VIP part, and those parts.</summary>
    public static (BigInt Soul, int Carat, BigInt SoulVip, int CaratVip) Total(IEnumerable<kswRewardMetaInfo> lines)
    {
        var (soul, carat, soulVip, caratVip) = (BigInt.Zero, 0, BigInt.Zero, 0);
        foreach (var line in lines)
        {
            var vip = WireNumber.Read(line.meta.GetDataString(ksE_META.VIPBonus));
            var plain = WireNumber.Read(line.count) - vip;
            if (line.type == (int)ksE_REWARD_TYPE.SoulPoint)
                (soul, soulVip) = (soul + plain, soulVip + vip);
            else if (line.type == (int)ksE_REWARD_TYPE.CaratReward)
                (carat, caratVip) = (carat + plain.ToInt(), caratVip + vip.ToInt());
        }

        return (soul, carat, soulVip, caratVip);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(_go_close, "Label", ksGameText.GetText("GT_TapToClose"));
        ksUIManager.SetUILabel(Node, "TotalLabel", ksGameText.GetText("GT_Reward_Title_Total"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_RewardTitle"));
    }

    private IEnumerator<Wait> Reveal(List<kswRewardMetaInfo> lines, List<kswRewardMetaInfo> bonus)
    {
        _go_close.Active = false;
        _go_empty.Active = false;
        var totals = _tb_total_info.Node.Parent!;
        totals.Active = false;
        yield return Wait.Seconds(0.5f);

        Screens.Main?.UpdatePlayerInfo(false, false);
        for (var i = 0; i < lines.Count; i++)
            ksUIManager.CreateUI<ksCrackSkipRewardItem>(_grid.Node, "CrackSkipRewardItem")?.SetData(lines[i], i);
        _grid.Reposition();
        var (soul, carat, soulVip, caratVip) = Total(lines);
        _go_inst_soul = CopyCounter(Screens.Main?.p_spr_exp, "ExpIcon", "ExpValue", ksE_GOODS_TYPE.SoulPoint, Account.p_soul_point - soul - soulVip, "Soul");
        _go_inst_raid_key = CopyCounter(Screens.Main?.p_spr_gold, "GoldIcon", "GoldValue", ksE_GOODS_TYPE.CaratReward, Account.p_carat - carat - caratVip, "Carat");
        yield return Wait.Seconds(lines.Count * RowGap + 0.5f);

        var bonusSoul = bonus.Where(line => line.type == (int)ksE_REWARD_TYPE.SoulPoint).Aggregate(BigInt.Zero, (sum, line) => sum + WireNumber.Read(line.count));
        int bonusCarat = bonus.Where(line => line.type == (int)ksE_REWARD_TYPE.CaratReward).Sum(line => WireNumber.Read(line.count).ToInt());
        if (bonus.Count > 0)
            Screens.Main?.p_pu_crack_reward_bonus?.Show(true, bonusSoul, bonusCarat);
        (soul, carat) = (soul + bonusSoul, carat + bonusCarat);
        _go_soul_info.Active = soul > 0;
        _go_raid_key_info.Active = carat > 0;
        var soulText = WithVip("x " + ksGameText.GetNumberShort(soul + soulVip), soulVip);
        var caratText = WithVip("x " + ksGameText.GetNumberShort(carat + caratVip), caratVip);
        ksUIManager.SetUILabel(_go_soul_info, "SoulValue", soulText);
        ksUIManager.SetUILabel(_go_raid_key_info, "RaidKeyValue", caratText);
        // A run that took nothing says so where its rows would be, rather than under a total of nothing.
        var found = lines.Count > 0 || bonus.Count > 0;
        _go_empty.Active = !found;
        totals.Active = found;
        _tb_total_info.Reposition();
        _go_close.Active = true;
        yield return Wait.Seconds(0.5f);

        if (_go_soul_info.Active)
            OnReceiveAck(_go_soul_info.Require<Sprite>("Icon"), _go_inst_soul?.Find("ExpIcon")?.Get<Sprite>(), ksE_REWARD_TYPE.SoulPoint, SoulFlights);
        if (_go_raid_key_info.Active)
            OnReceiveAck(_go_raid_key_info.Require<Sprite>("Icon"), _go_inst_raid_key?.Find("GoldIcon")?.Get<Sprite>(), ksE_REWARD_TYPE.CaratReward, CaratFlights);
        yield return Wait.Seconds(2);

        ksUIManager.SetUILabel(_go_inst_soul, "ExpValue", ksGameText.GetNumberShort(Account.p_soul_point));
        ksUIManager.SetUILabel(_go_inst_raid_key, "GoldValue", ksGameText.GetNumberShort(Account.p_carat));
    }

    /// <summary>
    /// A copy of a goods bar counter over the popup, standing for other goods, never below 0. It lies on the bar's own counter of
    /// those goods, named <paramref name="own"/>, which the veil dims: the goods then show once, and the copied counter keeps its own.
    /// </summary>
    private Node? CopyCounter(Sprite? icon, string icon_name, string value_name, ksE_GOODS_TYPE goods, BigInt shown, string own)
    {
        if (icon?.Node.Parent is not { } counter)
            return null;
        var copy = ksGameObject.CopyObject(counter, Node);
        if (counter.Parent?.Find(own) is { } place)
            copy.Position = place.Position;
        ksUIManager.SetSprite(copy.Find(icon_name), ksDataUtil.GetGoodsIcon(goods));
        ksUIManager.SetUILabel(copy, value_name, ksGameText.GetNumberShort(BigInt.Max(shown, BigInt.Zero)));
        return copy;
    }

    /// <summary>A total and, in green beside it, what VIP added, spaced as the language spaces a figure's aside.</summary>
    private static string WithVip(string total, BigInt vip) =>
        vip > 0 ? ksGameText.WithCount(total + "[00ff00]", "+" + ksGameText.GetNumberShort(vip)) + "[-]" : total;
}
