/// <summary>
/// The chance of one reward of a draw's group, in percent: a hero, or for an equipment draw the item, which has no Character row
/// and is shown by its own.
/// </summary>
public readonly record struct HeroRateInfo(ksDataInfoCharacter? hero_data, int key, float rate, int grade = 0)
{
    /// <summary>The item of an equipment draw; none for a hero.</summary>
    public ksDataInfoItem? item_data { get; init; }

    public ksE_REWARD_TYPE reward_type => item_data is null ? ksE_REWARD_TYPE.Hero : ksE_REWARD_TYPE.Item;

    /// <summary>The grade the reward is drawn at: the hero's, or the item's.</summary>
    public int reward_grade => hero_data?._grade ?? (int)(item_data?._grade ?? 0);

    public string name => hero_data?.GetName() ?? item_data?.GetName() ?? "";

    /// <summary>The higher grade first and, within a grade, the rarer reward first.</summary>
    public static int Compare(HeroRateInfo a, HeroRateInfo b) => Score(b, a) - Score(a, b);

    /// <summary>Every hero or item of the group's rate table. A line that is neither is left out, and logged.</summary>
    public static List<HeroRateInfo> Of(int reward_group_key)
    {
        var data = ksDataManager.Instance;
        List<HeroRateInfo> entries = [];
        if (data.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup, false) is not { } group)
            return entries;
        foreach (var (reward_key, rate) in group._dic_acquire_rate)
        {
            var reward = data.GetDataInfo<ksDataInfoReward>(reward_key, ksE_DATAINFO_TYPE.Reward, false);
            switch (reward?._type)
            {
                case ksE_REWARD_TYPE.Hero when data.GetDataInfo<ksDataInfoCharacter>(reward._value, ksE_DATAINFO_TYPE.Character, false) is { } hero:
                    entries.Add(new HeroRateInfo(hero, hero._key, rate));
                    break;
                case ksE_REWARD_TYPE.Item when data.GetDataInfo<ksDataInfoItem>(reward._value, ksE_DATAINFO_TYPE.Item, false) is { } item:
                    entries.Add(new HeroRateInfo(null, item._key, rate) { item_data = item });
                    break;
                default:
                    Log.Error($"Reward {reward_key} of group {reward_group_key} is neither a hero nor an item");
                    break;
            }
        }

        entries.Sort(Compare);
        return entries;
    }

    private static int Score(HeroRateInfo self, HeroRateInfo other) =>
        (self.reward_grade > other.reward_grade ? 1000 : 0) + (self.rate < other.rate ? 1 : 0);
}

/// <summary>What a draw gives: the sum of each grade's chances, and every hero or item with its own.</summary>
public sealed class ksUIPopUp_HeroRate : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private static readonly (string Label, ksE_GRADE Grade)[] GradeLabels =
        [("SS_Rate", ksE_GRADE.SS), ("S_Rate", ksE_GRADE.S), ("A_Rate", ksE_GRADE.A), ("B_Rate", ksE_GRADE.B), ("C_Rate", ksE_GRADE.C)];

    private int _shown_group = -1;

    public void Show(bool show, int reward_group_key)
    {
        p_show = show;

        // A product of another group gets its own rates.
        if (!show || reward_group_key == _shown_group)
            return;
        _shown_group = reward_group_key;
        var entries = HeroRateInfo.Of(reward_group_key);
        foreach (var (label, grade) in GradeLabels)
        {
            var sum = entries.Where(entry => entry.reward_grade == (int)grade).Sum(entry => entry.rate);
            ksUIManager.SetUILabel(Node, label, ksGameText.GetPercent(sum / 100, 1));
        }

        Node.GetInChildren<ksHeroRateScrollview>(includeHidden: true)!.Init(entries);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false, 0);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Gacha_Rate"));
    }
}

/// <summary>One hero or item of the rate list; its card only shows.</summary>
public sealed class ksHeroRateItem : Component
{
    private Node? _item;

    public void SetData(HeroRateInfo entry)
    {
        var reward = new kswRewardMetaInfo((int)entry.reward_type, entry.key, "1");
        _item?.Destroy();
        _item = ksRewardCardItem.MakePicture(Node.Require("HeroPos"), reward);
        ksUIManager.SetUILabel(Node, "Name", entry.name);
        ksUIManager.SetUILabel(Node, "Rate", ksGameText.GetPercent(entry.rate / 100, 2));
    }
}

/// <summary>The rate list of the hero rate popup.</summary>
public sealed class ksHeroRateScrollview : ksUIScrollView
{
    private List<HeroRateInfo> _reward_rate_infos = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<HeroRateInfo> entries)
    {
        _reward_rate_infos = entries;
        _lv.Init("HeroRateItem", _reward_rate_infos.Count, (index, row) => row.GetOrAdd<ksHeroRateItem>().SetData(_reward_rate_infos[index]));
    }
}

/// <summary>The same rewards of a reward group as plain rows of grade, rate and name.</summary>
public sealed class ksUIPopUp_GradeRate : ksUIPopUp, IClickReceiver
{
    public const string BTN_DETAIL = "BTN_Detail";

    private int _reward_group_key;

    public void Show(bool show, int reward_group_key)
    {
        p_show = show;
        if (!show || reward_group_key == 0)
            return;
        _reward_group_key = reward_group_key;
        Node.GetInChildren<ksGradeRateScrollView>(includeHidden: true)!.Init([.. HeroRateInfo.Of(reward_group_key).Select(entry => new RewardRateInfo(entry))]);
    }

    public void Event_Click(string name)
    {
        if (name == ksCS_Shop.BTN_CLOSE)
            Show(false, 0);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, ksCS_Shop.BTN_CLOSE);
        Node.Require(BTN_DETAIL).Active = false;
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Gacha_Rate"));
    }

    /// <summary>A row's entry: the same rate, under the grade rate popup's own name.</summary>
    public readonly record struct RewardRateInfo(HeroRateInfo entry);
}

/// <summary>The rows of the grade rate popup.</summary>
public sealed class ksGradeRateScrollView : ksUIScrollView
{
    private List<ksUIPopUp_GradeRate.RewardRateInfo> _infos = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<ksUIPopUp_GradeRate.RewardRateInfo> entries)
    {
        _infos = entries;
        _lv.Init("GradeRateItem", _infos.Count, (index, row) => row.GetOrAdd<GradeRateItem>().SetData(_infos[index]));
    }
}

/// <summary>One reward of the grade rate list: its grade's icon, its rate and its name.</summary>
public sealed class GradeRateItem : Component
{
    private Sprite _grade_icon => field ??= Node.Require<Sprite>("Icon");

    private Label _rate_value_label => field ??= Node.Require<Label>("Rate");

    private Label _name => field ??= Node.Require<Label>("Name");

    public void SetData(ksUIPopUp_GradeRate.RewardRateInfo info)
    {
        _grade_icon.SpriteName = ksDataUtil.GetGradeIcon((ksE_GRADE)info.entry.reward_grade);
        _rate_value_label.Text = ksGameText.GetPercent(info.entry.rate / 100, 2);
        _name.Text = info.entry.name;
    }
}
