namespace Durvik.Rules;

public partial class HeroStats
{
    public const ksE_GRADE SET_EFFECT_ITEM_GRADE = ksE_GRADE.C;
    public const ksE_GRADE SET_SKILL_ITEM_GRADE = ksE_GRADE.B;

    /// <summary>What the set's skills add to each stat. Never below 0.</summary>
    public readonly BigInt[] _add_itme_state_rate = [0, 0, 0];

    private ItemSet _set = ItemSet.None;

    /// <summary>The worn items that form a set.</summary>
    public IReadOnlyList<ksItemInfo> _set_item_list => _set.Items;

    public ksE_GRADE _set_item_skill_grade => _set.Grade;

    public int _set_item_skill_piece => _set.Items.Count;

    /// <summary>The set levels of the set's items added up; 1 without a set.</summary>
    public int p_item_total_level { get; private set; } = 1;

    public bool p_is_set_effect => _set.Grade >= SET_EFFECT_ITEM_GRADE;

    public bool p_is_set_skill => _set.Grade >= SET_SKILL_ITEM_GRADE;

    /// <summary>Forms the set anew from the worn items, swaps its skills and recomputes the stats.</summary>
    public void RunSkill_SetItem()
    {
        RemoveSetSkills();
        _set = new ItemSet(_item_list.Values);
        p_item_total_level = _set.Level;
        if (_set.SkillKeys is { } keys)
        {
            StartSetSkills(keys);
        }

        ComputeState();
    }

    public BigInt GetSetItemValue(ksE_ITEM_VALUE_TYPE item_type) =>
        StatOf(item_type) is var type and not ksE_STATE_TYPE.Count ? _add_itme_state_rate[(int)type] : 0;

    public void AddItemState(ksE_STATE_TYPE type, BigInt value) =>
        _add_itme_state_rate[(int)type] = BigInt.Max(_add_itme_state_rate[(int)type] + value, 0);

    protected virtual void RemoveSetSkills() => Array.Fill(_add_itme_state_rate, 0);

    /// <summary>Away from a battle only the plain stat bonuses of a set count.</summary>
    protected virtual void StartSetSkills(List<int> keys)
    {
        AddItemState(ksE_STATE_TYPE.Attack, _set.GetValue(ksE_SET_ITEM_SKILL_TYPE.Attack, _show_grade));
        AddItemState(ksE_STATE_TYPE.Defense, _set.GetValue(ksE_SET_ITEM_SKILL_TYPE.Defense, _show_grade));
        AddItemState(ksE_STATE_TYPE.HP, _set.GetValue(ksE_SET_ITEM_SKILL_TYPE.Hp, _show_grade));
    }
}
