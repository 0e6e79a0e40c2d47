/*
 * Sorts reward lines by type and hands each to the code that records it, while the collection
 * lists note which items and heroes have been obtained. AddRewards feeds AddReward line by line,
 * so a line that is skipped does not stop those after it. Items are handled here, heroes and skins
 * by their own methods, and buffs by the buff manager.
 */
namespace Durvik.Client;

// Reward lines bring everything that is not an amount. Amounts come with the goods list of the same reply.
public sealed partial class ksPlayerInfo
{
    public kswCollectionList? _collection_list;

    public void AddRewards(IEnumerable<kswRewardMetaInfo> infos)
    {
        foreach (kswRewardMetaInfo info in infos)
        {
            AddReward(info, info.meta);
        }
    }

    public void AddReward(kswRewardInfo? info, kswMeta meta)
    {
        if (info is null)
        {
            return;
        }

        // The count arrives as text and is read as a BigInt. An unreadable one costs this line
        // alone, with an error in the log.
        if (!BigInt.TryParse(info.count, out BigInt count))
        {
            Log.Error($"Skipped a reward of type {info.type} with an unreadable count");
            return;
        }

        if (count <= 0)
        {
            return;
        }

        // A type without a case falls through without a log entry.
        switch ((ksE_REWARD_TYPE)info.type)
        {
            case ksE_REWARD_TYPE.Item:
                AddRewardItem(new ksItemInfo(info, meta));
                break;
            // The guarded case must stay above the plain Hero case, which takes just the heroes
            // not owned yet.
            case ksE_REWARD_TYPE.Hero when GetCharacterBaseInfo(info.value) is { } hero:
                AddRewardCopies(hero, meta);
                break;
            case ksE_REWARD_TYPE.Hero:
                AddRewardHero(info.value, meta);
                break;
            case ksE_REWARD_TYPE.Buff:
                ksPlayerBuffManager.Instance.CreateBuff(info.value, meta.GetDataInt(ksE_META.RemainTime));
                ksaUI.Instance?.UpdatePlayerBuff();
                break;
            case ksE_REWARD_TYPE.HeroSkin:
                AddRewardSkin(info.value);
                break;
            case ksE_REWARD_TYPE.AchievementPoint:
                SetGoods(ksE_GOODS_TYPE.AchievementPoint, count);
                break;
        }
    }

    /// <summary>
    /// Every type but hero yields the item collection. The result is null while _collection_list is
    /// unset.
    /// </summary>
    public kswCollectioninfo? GetCollection(COLLECT_TYPE type) => type == COLLECT_TYPE.hero ? _collection_list?.hero : _collection_list?.item;

    public void AddCollectionList(COLLECT_TYPE type, int key)
    {
        // A key already listed changes nothing, so repeated rewards cannot push the count towards
        // the collection's reward.
        if (GetCollection(type) is { } collection && !collection.keys.Contains(key))
        {
            collection.keys.Add(key);
            // With a reward_count of 10, the tenth different key sets the flag. The |= keeps a
            // flag that is already set.
            collection.is_reward |= collection.keys.Count >= collection.reward_count;
        }
    }

    private void AddRewardItem(ksItemInfo item)
    {
        // A full inventory is just logged here; AddItem's result decides whether the item is
        // recorded.
        if (ksItemManager.Instance.p_is_full_inventory)
        {
            Log.Info("item inventory full! check inventory count.");
        }

        if (!ksItemManager.Instance.AddItem(item, check_new: true))
        {
            return;
        }

        AddCollectionList(COLLECT_TYPE.item, item.p_item_key);
        Screens.UpdateAlarms(
            ksE_UI_ALARM_UPDATE.HeroItemEquip, ksE_UI_ALARM_UPDATE.Item, ksE_UI_ALARM_UPDATE.ItemGroupItemSlot, ksE_UI_ALARM_UPDATE.Collection);
        if (Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Item } main)
            main.Shown<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory)?.OnUpdateSlotList();
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.ItemFull);
    }

    private void ClearRewards() => (_collection_list, _reward_hero_data) = (null, null);
}
