namespace Durvik.Client;

public sealed partial class ksItemManager
{
    public ksItemGroupData p_item_group_info { get; } = new();

    public ItemGroupInfo? FindGroupInfo(int group_no) => p_item_group_info.p_data_list.Find(group => group.group_no == group_no);

    public bool IsEquipItem() => p_item_group_info.p_data_list.Exists(group => group.IsOnItem());

    /// <summary>Puts items on an owned hero or takes them off. The server has already accepted the change.</summary>
    public void OnEquipItem(IEnumerable<string?> item_ids, int hero_key, bool is_equip_on)
    {
        if (ksPlayerInfo.Instance.GetCharacterBaseInfo(hero_key) is { } hero)
        {
            OnEquipItemProcess(item_ids, hero, is_equip_on);
        }
    }

    /// <summary>Changes nothing when one of the items is not in the inventory.</summary>
    public void OnEquipItemProcess(IEnumerable<string?> item_ids, ksCharacterBaseInfo hero_info, bool is_equip_on)
    {
        List<ksItemInfo?> items = [.. item_ids.Where(id => !string.IsNullOrEmpty(id)).Select(FindItem)];
        if (items.Contains(null))
        {
            return;
        }

        foreach (ksItemInfo? item in items.Where(item => is_equip_on || item?.p_hero_key == hero_info._key))
        {
            item?.p_hero_key = is_equip_on ? hero_info._key : 0;
        }

        if (is_equip_on)
        {
            hero_info.OnItemEquipOn(items);
        }
        else
        {
            hero_info.OnItemEquipOff(items);
        }

        hero_info.RunSkill_SetItem();
    }

    /// <summary>Dresses the battle deck once the sets have loaded.</summary>
    public void OnEquipItem_HeroListLoad()
    {
        foreach (ItemGroupInfo group in p_item_group_info.p_data_list)
        {
            OnEquipItem(group.items, group.p_hero_key, true);
        }
    }

    /// <summary>The items of a slot and grade that are in no set.</summary>
    public List<ksItemInfo> GetItemList(ksE_ITEM_TYPE type, ksE_GRADE grade) => [.. FreeItems(type).Where(item => item.p_data._grade == grade)];

    /// <summary>The free item of a slot with the highest base value; the first of equals.</summary>
    public ksItemInfo? FindBestItem(ksE_ITEM_TYPE type) =>
        FreeItems(type).Where(item => item.p_data._item_value > 0).MaxBy(item => item.p_data._item_value);

    /// <summary>The item and the first free match for each other slot, in slot order.</summary>
    public List<ksItemInfo> FindSetItem(ksItemInfo info) =>
    [
        .. Slots.Select(slot => slot == info.p_position ? info : FreeItems(slot).FirstOrDefault(item => ItemSet.Match(item, info)))
            .OfType<ksItemInfo>(),
    ];

    /// <summary>A full set of the best grade at hand, or else the best item of each slot.</summary>
    public List<string> GetRecommendSetItemIds()
    {
        List<ksItemInfo> best = [.. Slots.Select(FindBestItem).OfType<ksItemInfo>()];
        ksE_GRADE top = best.Select(item => item.p_data._grade).DefaultIfEmpty().Max();
        List<ksItemInfo>? fullSet = best
            .Where(item => item.p_data._grade == top)
            .SelectMany(item => GetItemList(item.p_position, top).DistinctBy(candidate => candidate.p_item_key))
            .Select(FindSetItem)
            .FirstOrDefault(set => set.Count == Slots.Length);
        return (fullSet ?? best).ConvertAll(item => item.p_item_id);
    }

    /// <summary>Those of the items that form a set.</summary>
    public List<ksItemInfo> GetSetItemList(IEnumerable<string?> item_ids) => SetOf(item_ids).Items;

    /// <summary>What the items' set skills of one kind would give their wearer.</summary>
    public BigInt GetSetItemValue(ksE_SET_ITEM_SKILL_TYPE type, IEnumerable<string?> item_ids)
    {
        ItemSet set = SetOf(item_ids);
        return set.Grade < HeroStats.SET_SKILL_ITEM_GRADE ? 0 : set.GetValue(type, set.Items[0].Wearer?.p_grade ?? (int)ksE_GRADE.C);
    }

    private ItemSet SetOf(IEnumerable<string?> item_ids) => new([.. item_ids.Select(FindItem).OfType<ksItemInfo>()]);

    private IEnumerable<ksItemInfo> FreeItems(ksE_ITEM_TYPE type) => p_item_list.Where(item => item.p_position == type && !item.p_is_group);
}
