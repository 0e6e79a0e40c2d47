namespace Durvik.Rules;

/// <summary>The set among a hero's items: those that share set key and grade with another one. Three slots leave room for one set.</summary>
public sealed class ItemSet
{
    public static readonly ItemSet None = new([]);

    public ItemSet(ICollection<ksItemInfo> items) =>
        Items = [.. items.Where(item => items.Any(other => other != item && Match(item, other)))];

    /// <summary>Empty, or two items or more.</summary>
    public List<ksItemInfo> Items { get; }

    public ksE_GRADE Grade => Items.Count > 0 ? Items[0].p_data._grade : ksE_GRADE.None;

    public int Level => Items.Count > 0 ? Items.Sum(item => item.p_set_level) : 1;

    /// <summary>The SetItemSkill keys that this grade and number of pieces unlock, if any.</summary>
    public List<int>? SkillKeys => Grade > ksE_GRADE.None
        ? ksDataManager.Instance.GetDataInfo<ksDataInfoSetItem>(Items[0].p_data._set_item_key, ksE_DATAINFO_TYPE.SetItem, true)
            ?.GetSetItemSkill(Grade, Items.Count)
        : null;

    public static bool Match(ksItemInfo a, ksItemInfo b) =>
        a.p_data._set_item_key == b.p_data._set_item_key && a.p_data._grade == b.p_data._grade;

    /// <summary>The total of the set's skills of one kind on a hero of that grade.</summary>
    public BigInt GetValue(ksE_SET_ITEM_SKILL_TYPE type, int hero_grade)
    {
        BigInt sum = 0;
        foreach (int key in SkillKeys ?? [])
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoSetItemSkill>(key, ksE_DATAINFO_TYPE.SetItemSkill, false) is not { } skill)
            {
                RulesLog.Error($"Not Exist SetItemSkill key - {key}");
            }
            else if (skill._type == type)
            {
                sum += skill.GetValue(Level, (int)Grade, hero_grade);
            }
        }

        return sum;
    }
}
