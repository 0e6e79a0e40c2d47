namespace Durvik.Rules;

public partial class HeroStats
{
    /// <summary>The worn items, in slot order so that float sums do not depend on the order of dressing.</summary>
    public readonly SortedList<ksE_ITEM_TYPE, ksItemInfo> _item_list = [];

    public float p_base_critical { get; set; }

    /// <summary>The critical rate before items, as a fraction.</summary>
    public float p_critical => p_base_critical;

    /// <summary>The evade rate before items, as a fraction.</summary>
    public float p_evade { get; }

    public float p_add_item_option_critical { get; private set; }

    public float p_add_item_option_evade { get; private set; }

    public float p_total_critical => p_critical + p_add_item_option_critical;

    public float p_total_evade => p_evade + p_add_item_option_evade;

    public ksItemInfo? GetItemInfo(ksE_ITEM_TYPE type) => _item_list.GetValueOrDefault(type);

    public bool IsItemEquipOn(int item_key) => _item_list.Values.Any(item => item.p_item_key == item_key);

    /// <summary>Fills the items' slots, stopping at one that is taken. Follow it with <see cref="RunSkill_SetItem"/>.</summary>
    public void OnItemEquipOn(IEnumerable<ksItemInfo?> item_infos)
    {
        foreach (ksItemInfo item in item_infos.OfType<ksItemInfo>())
        {
            if (!_item_list.TryAdd(item.p_data._item_type, item))
            {
                RulesLog.Error($"Item Equip Error :{item.p_data.GetName()} is not take off");
                break;
            }
        }

        SetItemOptionRates();
    }

    /// <summary>Empties the items' slots, stopping at one that is empty. Follow it with <see cref="RunSkill_SetItem"/>.</summary>
    public void OnItemEquipOff(IEnumerable<ksItemInfo?> item_infos)
    {
        foreach (ksItemInfo item in item_infos.OfType<ksItemInfo>())
        {
            if (!_item_list.Remove(item.p_data._item_type))
            {
                break;
            }
        }

        SetItemOptionRates();
    }

    /// <summary>Brings the stats and both rates up to date after the option lines of a worn item changed.</summary>
    public void OnItemOptionChanged()
    {
        SetItemOptionRates();
        ComputeState();
    }

    /// <summary>What the worn items and their set add to one stat.</summary>
    public BigInt GetItemState(ksE_ITEM_VALUE_TYPE item_type)
    {
        BigInt sum = GetSetItemValue(item_type);
        foreach (ksItemInfo item in _item_list.Values)
        {
            if (item.p_data._item_value_type == item_type)
            {
                sum += item.GetItemValue(item.p_level, _show_grade);
            }
        }

        return sum;
    }

    public void SetItemOptionCriticalRate() => p_add_item_option_critical = SumOptions(ksE_ITEM_VALUE_TYPE.Critical) * 0.01f;

    public void SetItemOptionEvadeRate() => p_add_item_option_evade = SumOptions(ksE_ITEM_VALUE_TYPE.Evade) * 0.01f;

    private void SetItemOptionRates()
    {
        SetItemOptionCriticalRate();
        SetItemOptionEvadeRate();
    }

    /// <summary>The worn option lines of one kind with their bonuses, in percent.</summary>
    private float SumOptions(ksE_ITEM_VALUE_TYPE type)
    {
        float sum = 0;
        foreach (ksItemInfo item in _item_list.Values)
        {
            foreach (kswItemOption option in item.p_item_options ?? [])
            {
                if (ksItemInfo.OptionValueType(option.key) == type)
                {
                    sum += option.value;
                }
            }

            if (item.p_option_line == type)
            {
                sum += item.p_item_bonus_option;
            }
        }

        return sum;
    }
}
