namespace Durvik.Client;

/// <summary>The equipment set of one battle-deck position. Whoever stands there wears it.</summary>
public sealed class ItemGroupInfo
{
    /// <summary>The deck position plus 1.</summary>
    public int group_no;

    public string name = "";

    /// <summary>Item ids indexed by <see cref="ksE_ITEM_TYPE"/>; empty for a free slot. Entry 0 is never used.</summary>
    public readonly string[] items = ["", "", "", ""];

    /// <summary>Per slot, whether some owned item of that type is in no set.</summary>
    public bool[] is_possible_equip_item = new bool[(int)ksE_ITEM_TYPE.Count];

    public BigInt p_item_power { get; set; }

    /// <summary>0 while the position is empty.</summary>
    public int p_hero_key => ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).ElementAtOrDefault(group_no - 1);

    public bool IsEquipItem(ksE_ITEM_TYPE type) => items[(int)type] != "";

    public bool IsOnItem() => Array.Exists(items, id => id != "");

    /// <summary>Gives the set and its items another number.</summary>
    public void Renumber(int number)
    {
        group_no = number;
        foreach (string id in items)
        {
            ksItemManager.Instance.FindItem(id)?.p_group_no = number;
        }
    }
}

/// <summary>All the player's equipment sets.</summary>
public sealed class ksItemGroupData
{
    public List<ItemGroupInfo> p_data_list { get; } = [];

    public BigInt _total_item_power => p_data_list.Aggregate(BigInt.Zero, (sum, group) => sum + group.p_item_power);

    /// <summary>The share of the item power that each hero's combat power gets.</summary>
    public BigInt _hero_item_power => ksDataFormula.GetSharedCombatPower(_total_item_power, 0);

    /// <summary>The power that a hero of this own power shows and brings to a party, with the sets' and the hero groups' shares.</summary>
    public BigInt PartyPowerOf(BigInt own_power) => ksDataFormula.GetPartyCombatPower(own_power, _total_item_power, ksAccountInfo.Instance._hero_group_power);

    public void SetData(kswItemGroupList reply)
    {
        p_data_list.Clear();
        p_data_list.AddRange(reply.groups.Select(Read));
    }

    public void DataSort() => p_data_list.Sort((a, b) => a.group_no.CompareTo(b.group_no));

    private static ItemGroupInfo Read(kswItemGroupInfo record)
    {
        var group = new ItemGroupInfo { group_no = record.group_no, name = record.name, p_item_power = record.item_power };
        foreach (string? id in record.item_ids.Where(id => !string.IsNullOrEmpty(id)))
        {
            if (ksItemManager.Instance.FindItem(id) is not { } item)
            {
                Log.Error($"Equipment set {group.group_no} names an item that is not in the inventory");
            }
            else if (group.IsEquipItem(item.p_position))
            {
                // A set holds one item of a type; the first one named keeps the slot.
                Log.Error($"Equipment set {group.group_no} names two items of one type");
            }
            else
            {
                item.p_group_no = group.group_no;
                group.items[(int)item.p_position] = item.p_item_id;
            }
        }

        return group;
    }
}
