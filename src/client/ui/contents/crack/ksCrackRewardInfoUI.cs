namespace Durvik.Client;

/// <summary>What the chain will pay: a row for each hero in the order they stopped, empty for one that took nothing.</summary>
public sealed class ksCrackRewardInfoUI : Component
{
    private readonly List<ksCrackRewardInfoUIItem> _reward_list = [];

    private Grid _grid => field ??= Node.Require<Grid>("Grid");

    public IReadOnlyList<ksCrackRewardInfoUIItem> p_reward_list => _reward_list;

    public void Init()
    {
        var vip = Node.Require("VIPBonus");
        var perk = ksDataManager.Instance.GetVIPReward(ksAccountInfo.Instance.p_vip_info.p_level, ksE_VIP_CONTENTS_TYPE.CrackRate);
        vip.Active = perk is not null;
        if (perk is not null)
            ksUIManager.SetUILabel(vip, "VIPBonusLabel", VipText(perk._value));
    }

    /// <summary>The bonus of a VIP grade, from its per mille: 50 reads "VIP\n+5%".</summary>
    public static string VipText(int per_mille) => "VIP\n+" + ksGameText.GetPercent(per_mille / 1000f, 0);

    public void SetData(ksCrackRewardItem square, int combo)
    {
        if (Make() is not { } row)
            return;
        row.SetData(square.p_reward_type, square.p_get_hero_key, square.p_reward, combo, square.p_data?._icon ?? "", square.p_is_multi_rate, square.p_multi_string);
    }

    public void SetEmpty(int hero_key) => Make()?.SetEmpty(hero_key);

    public void RemoveReward(int hero_key)
    {
        if (_reward_list.Find(row => row.p_hero_key == hero_key) is not { } row)
            return;
        ksCrackHeroInfo.Drop(row.Node);
        _reward_list.Remove(row);
        _grid.RepositionLater();
    }

    public void RemoveAll()
    {
        _reward_list.ForEach(row => ksCrackHeroInfo.Drop(row.Node));
        _reward_list.Clear();
    }

    protected override void OnAwake() => ksUIManager.SetUILabel(Node, "Title", ksGameText.GetText("GT_Crack_Will_Get_Reward"));

    private ksCrackRewardInfoUIItem? Make()
    {
        var row = ksUIManager.CreateUI<ksCrackRewardInfoUIItem>(_grid.Node, "CrackRewardInfoUIItem");
        if (row is not null)
            _reward_list.Add(row);
        _grid.RepositionLater();
        return row;
    }
}

/// <summary>One row of the strip: the square's icon and what it will pay, with the combo and the VIP bonus.</summary>
public sealed class ksCrackRewardInfoUIItem : Component
{
    public ksE_CRACK_REWARD_TYPE p_type { get; private set; }

    public int p_hero_key { get; private set; }

    public string p_text => Node.Require<Label>("Label").Text;

    public void SetData(ksE_CRACK_REWARD_TYPE type, int hero_key, kswRewardMetaInfo? line, int combo, string icon, bool multi, string multi_text)
    {
        (p_type, p_hero_key) = (type, hero_key);
        ksUIManager.SetSprite(Node, "Icon", icon);
        var text = RowText(type, line, combo);
        Node.Require("MultiRate").Active = multi;
        ksUIManager.SetUILabel(Node, "Rate", multi_text);
        ksUIManager.SetUILabel(Node, "Effect", multi_text);
        ksUIManager.SetUILabel(Node, "Label", text);
    }

    /// <summary>The amount written whole, times the combo above 1; a soul row adds its VIP bonus on a green line.</summary>
    public static string RowText(ksE_CRACK_REWARD_TYPE type, kswRewardMetaInfo? line, int combo)
    {
        var text = line?.count ?? "0";
        if (combo > 1)
            text += $"x{combo}";
        var vip = line is null ? BigInt.Zero : WireNumber.Read(line.meta.GetDataString(ksE_META.VIPBonus));
        if (type == ksE_CRACK_REWARD_TYPE.SoulPoint && vip > 0)
            text += $"\n[00ff00]+{ksGameText.GetNumberShort(vip)}";
        return text;
    }

    public void SetEmpty(int hero_key)
    {
        p_hero_key = hero_key;
        ksUIManager.SetSprite(Node, "Icon", "Crack_Failed");
        Node.Require("MultiRate").Active = false;
        ksUIManager.SetUILabel(Node, "Label", "");
    }
}
