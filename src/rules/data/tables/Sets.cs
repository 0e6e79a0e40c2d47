namespace Durvik.Data;

/// <summary>An equipment set. Its items and skills add themselves as they load.</summary>
public sealed class ksDataInfoSetItem : ksDataInfoBase
{
    public ksE_ELEMENT_TYPE _element;
    public readonly OrderedDictionary<ksE_GRADE, ksSetItemInfo> _set_info = [];

    public void AddItem(ksE_GRADE grade, ksE_ELEMENT_TYPE element, int key)
    {
        if (_element != ksE_ELEMENT_TYPE.None && _element != element)
            RulesLog.Error("Set Items Not Equal Element type!! SetItem key" + key);
        _element = element;
        At(grade)._item_list.Add(key);
    }

    public void AddSetSkill(ksE_GRADE grade, int piece, int key) => At(grade).AddSetSkill(piece, key);

    /// <summary>The SetItemSkill keys for exactly that many pieces, or null.</summary>
    public List<int>? GetSetItemSkill(ksE_GRADE grade, int piece) => _set_info.GetValueOrDefault(grade)?.GetSetSkill(piece);

    public List<int>? GetSetItem(ksE_GRADE grade) => _set_info.GetValueOrDefault(grade)?._item_list;

    public override bool DoSubAfterLoad()
    {
        foreach (var info in _set_info.Values)
            info.Sort();
        return true;
    }

    protected override void Read(SheetRow row) => _name_key = row.Trans("Name");

    private ksSetItemInfo At(ksE_GRADE grade) => _set_info.TryGetValue(grade, out var info) ? info : _set_info[grade] = new();
}

/// <summary>The items and skills of one set at one grade.</summary>
public sealed class ksSetItemInfo
{
    private const int FullSet = 3;

    /// <summary>Piece count to SetItemSkill keys.</summary>
    public readonly OrderedDictionary<int, List<int>> _set_skill_list = [];
    public readonly List<int> _item_list = [];

    public void AddSetSkill(int piece, int key) => _set_skill_list.Append(piece, key);

    public List<int>? GetSetSkill(int piece) => _set_skill_list.GetValueOrDefault(piece);

    /// <summary>Leaves one item per slot, in slot order; of two for a slot, the later.</summary>
    public void Sort()
    {
        var slots = new int?[(int)ksE_ITEM_TYPE.Count];
        foreach (var key in _item_list)
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(key, ksE_DATAINFO_TYPE.Item) is { _item_type: < ksE_ITEM_TYPE.Count } item)
                slots[(int)item._item_type] = key;
        }
        _item_list.Clear();
        _item_list.AddRange(slots.OfType<int>());
    }

    /// <summary>Describes the skills of the first piece count only.</summary>
    public string GetSkillDesc()
    {
        if (_set_skill_list.Count == 0)
            return "";

        var (piece, keys) = _set_skill_list.GetAt(0);
        var lines = keys
            .Select(key => ksDataManager.Instance.GetDataInfo<ksDataInfoSetItemSkill>(key, ksE_DATAINFO_TYPE.SetItemSkill))
            .OfType<ksDataInfoSetItemSkill>()
            .Select(skill => skill.GetSetSkillDesc(piece, FullSet, skill._grade));
        return ksGameText.Format("GT_SetSkill_Desc", ("d", string.Join("\n", lines)));
    }

    public string GetCurSkillDesc() => GetSkillDesc() is { Length: > 0 } text ? text : ksGameText.GetText("GT_SetItem_Effect_None");
}
