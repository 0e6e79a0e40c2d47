namespace Durvik.Rules;

// The shares a stat is made of: the soul boost, the option lines, and the breakdown that the hero info shows.
public partial class HeroStats
{
    public BigInt GetHeroSoulIntensifyValue(int grade, BigInt base_value, int intensify) =>
        intensify == 0 ? 0 : base_value * (intensify * Balance.GetSoulIntensifyValue(grade)._param1) * 0.001f;

    /// <summary>What the option lines add. They are percentages of everything else in the stat.</summary>
    public BigInt GetSupplementOptionValue(ksE_ITEM_VALUE_TYPE item_type, BigInt base_value) =>
        GetStateValueNoneItemOption(item_type, base_value) * ksDataFormula.FloatToFloat(SumOptions(item_type)) * 0.01f;

    public BigInt GetStateValueNoneItemOption(ksE_ITEM_VALUE_TYPE item_type, BigInt base_value)
    {
        ksE_STATE_TYPE type = StatOf(item_type);
        return base_value
            + GetItemState(item_type)
            + GetStateValue(ksE_STATE_VALUE_TYPE.SoulIntensify, type, item_type, base_value);
    }

    /// <summary>One share of a stat, for the hero info's breakdown. A base value of 0 stands for the character's own.</summary>
    public BigInt GetStateValue(
        ksE_STATE_VALUE_TYPE state_value_type, ksE_STATE_TYPE state_type, ksE_ITEM_VALUE_TYPE item_type, BigInt base_value)
    {
        if (base_value.IsZero)
        {
            int grade = _show_grade == 0 ? _data._grade : _show_grade;
            base_value = GetBaseValue(ksDataManager.Instance.GetCharacterState(_data._state_group_no, grade), state_type, p_total_level);
        }

        return state_value_type switch
        {
            ksE_STATE_VALUE_TYPE.Base => base_value,
            ksE_STATE_VALUE_TYPE.Item => GetItemState(item_type),
            ksE_STATE_VALUE_TYPE.ItemOption => GetSupplementOptionValue(item_type, base_value),
            ksE_STATE_VALUE_TYPE.SoulIntensify => GetHeroSoulIntensifyValue(_show_grade, base_value, p_soul_intensify_level),
            ksE_STATE_VALUE_TYPE.SetItem => GetSetItemValue(item_type),
            _ => 0,
        };
    }

    private static ksE_STATE_TYPE StatOf(ksE_ITEM_VALUE_TYPE item_type) => item_type switch
    {
        ksE_ITEM_VALUE_TYPE.Attack => ksE_STATE_TYPE.Attack,
        ksE_ITEM_VALUE_TYPE.Defense => ksE_STATE_TYPE.Defense,
        ksE_ITEM_VALUE_TYPE.Hp => ksE_STATE_TYPE.HP,
        _ => ksE_STATE_TYPE.Count,
    };
}
