/*
 * Shows one reward by filling one of three child containers and hiding the other two. SetReward
 * looks up the data for a reward row and hands it to SetRewardMoney, SetRewardItem or
 * SetRewardHero, which other code can also call directly. Each of them ends in SetActiveContainer,
 * which records the kind and switches the containers. The public methods that touch the containers
 * call Init first, so they also work before OnAwake has run.
 */
namespace Durvik.Client;

/// <summary>The picture of one reward: a hero's portrait, an item's card, or gold with its count. It shows one kind at a time.</summary>
public sealed class ksMainQuestRewardObject : Component
{
    public enum ksE_RewardContainerType { Hero, Item, Money, None }

    private const float ItemScale = 0.57f;

    private ksE_RewardContainerType _rewardContainerType = ksE_RewardContainerType.None;
    private ksDataInfoCharacter? _char_data;
    private ksDataInfoItem? _item_data;
    private ksDataInfoReward? _reward_info;

    private Node? _hero_container, _item_container, _money_container;
    private ksItemListItem? _item_card;

    public ksE_RewardContainerType p_container_type => _rewardContainerType;

    public ksDataInfoReward? p_reward_info => _reward_info;

    public ksItemListItem? p_item_card => _item_card;

    public void Init()
    {
        // The hero container marks the setup as done. Without this check each later call would
        // create another item card under the same container.
        if (_hero_container is not null)
            return;
        _hero_container = Node.Require("HeroIconContainer");
        _item_container = Node.Require("ItemIconContainer");
        _money_container = Node.Require("MoneyIconContainer");
        _item_card = ksUIManager.CreateUI<ksItemListItem>(_item_container, "HeroItem");
        if (_item_card is not null)
        {
            _item_card.Node.LocalScale = new Vector3(ItemScale);
            _item_card.SetEnableUIDragScrollView(false);
        }
    }

    /// <summary>A row of another kind leaves what shows as it was.</summary>
    public void SetReward(ksDataInfoReward? row)
    {
        Init();
        // Stored before the type is examined, so after a row of an undefined type p_reward_info
        // holds the new row while p_container_type still names the kind on display.
        _reward_info = row;
        if (row is null)
        {
            SetActiveContainer(ksE_RewardContainerType.None);
            return;
        }
        switch (row._type)
        {
            case ksE_REWARD_TYPE.Gold:
                SetRewardMoney(ksDataUtil.GetRewardIcon(ksE_REWARD_TYPE.Gold), row._count);
                break;
            case ksE_REWARD_TYPE.Item:
                // For items and heroes the row's _value is the key into the data table; _count is
                // read only for gold.
                SetRewardItem(ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(row._value, ksE_DATAINFO_TYPE.Item));
                break;
            case ksE_REWARD_TYPE.Hero:
                SetRewardHero(ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(row._value, ksE_DATAINFO_TYPE.Character));
                break;
            default:
                Log.Info("not defined reward type - MainQuest");
                break;
        }
    }

    public void SetRewardMoney(string icon, int count)
    {
        Init();
        ksUIManager.SetSprite(_money_container, "imgMoneyIcon", icon);
        ksUIManager.SetUILabel(_money_container, "lblMoneyCount", ksGameText.GetNumberShort(count));
        SetActiveContainer(ksE_RewardContainerType.Money);
    }

    public void SetRewardItem(ksDataInfoItem? item)
    {
        Init();
        _item_data = item;
        // A null item fills nothing, but the item container is still switched on below and the
        // kind becomes Item. SetRewardHero treats a null hero the same way.
        if (item is not null)
        {
            var meta = new kswMeta();
            meta.AddData(ksE_META.SetLevel, "0");
            _item_card?.SetData(item._key, meta, drag_scroll: false);
        }
        SetActiveContainer(ksE_RewardContainerType.Item);
    }

    public void SetRewardHero(ksDataInfoCharacter? hero)
    {
        Init();
        _char_data = hero;
        if (hero is not null && _hero_container is { } container)
        {
            // The portrait and the background are looked up with Find, so a layout that lacks
            // either one simply goes without it.
            if (container.Find("texHero")?.Get<Picture>() is { } picture)
                ksUIManager.CreateTexture(picture, hero._icon, ksE_CREATE_TEXTRUE_OPETION.Transparant);
            if (container.Find("imgHeroFG")?.Get<Sprite>() is { } background)
                background.Color = ksDataUtil.GetGradeBGColor(hero._grade);
            ksUIManager.SetSprite(container, "imgGradeHero", ksDataUtil.GetGradeIcon(hero._grade));
        }
        SetActiveContainer(ksE_RewardContainerType.Hero);
    }

    /// <summary>
    /// The only place that changes _rewardContainerType, which keeps the recorded kind and the
    /// visible container in step. Hero gives true, false, false for the three containers; None
    /// matches none of them and hides all three.
    /// </summary>
    public void SetActiveContainer(ksE_RewardContainerType type)
    {
        Init();
        _rewardContainerType = type;
        _hero_container?.Active = type == ksE_RewardContainerType.Hero;
        _item_container?.Active = type == ksE_RewardContainerType.Item;
        _money_container?.Active = type == ksE_RewardContainerType.Money;
    }

    protected override void OnAwake() => Init();
}
