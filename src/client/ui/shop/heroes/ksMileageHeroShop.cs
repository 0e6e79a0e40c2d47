namespace Durvik.Client;

/// <summary>Heroes that mileage buys, each priced by its grade. Heroes already owned are greyed and cannot be bought.</summary>
public sealed class ksMileageHeroShop() : ksUIComponent(ksE_UI_COMPONENT_TYPE.MileageHeroShop), IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close", BLACK_BACK = "BlackBack";

    private Label? _refreshTimeLabel;

    public ksMileageShopScrollView _sv => field ??= Node.Require("ScrollShop").GetOrAdd<ksMileageShopScrollView>();

    /// <summary>The Shop row that the list sells under; nothing sets it while no screen opens the shop.</summary>
    public ksDataInfoShop? p_mileage_hero_shop_data { get; set; }

    public Label? p_refresh_time_label => _refreshTimeLabel;

    public void Show(bool show) => p_show = show;

    public void UpdateItem()
    {
        foreach (var card in _sv.Cards)
            card.UpdateInfo();
    }

    public void UpdateItem(int key)
    {
        foreach (var card in _sv.Cards.Where(card => card.p_hero_key == key))
            card.UpdateInfo();
    }

    /// <summary>Its window closes like a popup's; any other button is the page's to handle.</summary>
    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BLACK_BACK)
            Show(false);
        else
            p_event_func?.Invoke(name);
    }

    protected override void OnAwake()
    {
        _refreshTimeLabel = Node.Find("RefreshTimeLabel")?.Get<Label>();
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BLACK_BACK);
    }
}

/// <summary>The hero cards of the mileage hero shop, from the heroes of a reward group.</summary>
public sealed class ksMileageShopScrollView : ksUIScrollView
{
    public const string ItemTemplate = "MileageHeroItem";

    public IEnumerable<ksMileageHeroItem> Cards =>
        Enumerable.Range(0, GetChildCount()).Select(GetChild<ksMileageHeroItem>).OfType<ksMileageHeroItem>();

    public void Init(int reward_group_key)
    {
        DeleteItemAll();
        var data = ksDataManager.Instance;
        if (data.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup, false) is not { } group)
        {
            Log.Error("Not Exist RewardGroup [Key:" + reward_group_key);
            return;
        }

        List<ksDataInfoCharacter> heroes = [];
        foreach (var package_key in group._reward_package)
        {
            if (data.GetDataInfo<ksDataInfoRewardPackage>(package_key, ksE_DATAINFO_TYPE.RewardPackage, false) is not { } package)
            {
                Log.Error("Not Exist RewardPackage [Key:" + package_key);
                continue;
            }

            foreach (var reward_key in package.GetRewardList())
            {
                if (data.GetDataInfo<ksDataInfoReward>(reward_key, ksE_DATAINFO_TYPE.Reward, false) is not { } reward)
                    Log.Error("Not Exist Reward [Key:" + reward_key);
                else if (reward._type != ksE_REWARD_TYPE.Hero)
                    Log.Error("Shop Select Hero Data is Not Hero Reward Type [Key:" + reward_key);
                else if (data.GetDataInfo<ksDataInfoCharacter>(reward._value, ksE_DATAINFO_TYPE.Character, false) is not { } hero)
                    Log.Error("Not Exist Character [Key:" + reward._value);
                else
                    heroes.Add(hero);
            }
        }

        foreach (var hero in Sort(heroes))
        {
            var card = AddItem<ksMileageHeroItem>(ItemTemplate);
            card?.SetData(new ksCHDataInfo(hero, true, have_count: 0, level: 0, soul_intensify: 0, transcend: 0, grade: ksE_GRADE.None, skin_key: 0),
                ksCollectionHeroListItem.ksE_EVENT_TYPE.None, null, true, false);
        }

        Reposition();
        SetPivot(Pivot.TopLeft);
    }

    /// <summary>Higher grades first, then by class, heroes not yet owned before owned ones, then by element.</summary>
    public static IEnumerable<ksDataInfoCharacter> Sort(IEnumerable<ksDataInfoCharacter> heroes) => heroes
        .OrderByDescending(hero => hero._grade)
        .ThenBy(hero => hero._character_type)
        .ThenBy(hero => ksPlayerInfo.Instance.GetCharacterBaseInfo(hero._key) is not null)
        .ThenBy(hero => hero._element);
}

/// <summary>A hero card of the mileage hero shop, with its price and the buy button.</summary>
public sealed class ksMileageHeroItem : ksCollectionHeroListItem, IClickReceiver
{
    public const string BTN_BUY = "BTN_Buy";

    private Node _go_dc = null!;
    private Label? _dc_rate;

    public int p_hero_key => p_info?._data?._key ?? 0;

    /// <summary>The mileage that the hero's grade costs, the same that selling a hero of that grade gives.</summary>
    public int p_price => p_info?._data is { } row ? ksDataManager.Instance._other_data.GetSellMileageValuePerGrade(row._grade) : 0;

    public bool p_owned => ksPlayerInfo.Instance.GetCharacterBaseInfo(p_hero_key) is not null;

    public Label? p_dc_rate => _dc_rate;

    public void UpdateInfo()
    {
        var price = p_price;
        ksUIManager.SetUILabel(Node.Require("SellInfo"), "Value", ksGameText.GetNumberLong(price));
        var disable = Node.Require("Disable");
        disable.Active = ksAccountInfo.Instance.p_mileage < price;
        if (p_owned)
        {
            ksUIManager.ChangeGrayColor(Node, true);
            disable.Active = true;
        }
    }

    public void Event_Click(string name)
    {
        if (name != BTN_BUY || p_owned)
            return;
        if (ksAccountInfo.Instance.p_mileage < p_price)
        {
            Screens.Tell("GT_Not_Enough_Mileage");
            return;
        }

        // No path sells heroes for mileage: the question is worded for the day it does, and nothing is asked or sent.
        _ = ksGameText.FormatCount("GT_Confirm_SoulShop", p_price);
    }

    protected override void _Awake()
    {
        ksUIEventButton.EventClick(Node, BTN_BUY);
        ksUIManager.SetUILabelButton(Node, BTN_BUY, ksGameText.GetText("GT_Buy"));
        _go_dc = Node.Require("DC");
        _dc_rate = _go_dc.Find("DCValue")?.Get<Label>();
        _go_dc.Active = false;
    }

    protected override void _SetData()
    {
        base._SetData();
        UpdateInfo();
    }
}
