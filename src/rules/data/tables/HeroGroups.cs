namespace Durvik.Data;

/// <summary>Heroes who give a bonus once all of them are collected. It is put together from the three tables below.</summary>
public sealed class ksHeroGroupData
{
    public string _name = "";
    public int _group_key;

    /// <summary>By hero key.</summary>
    public readonly OrderedDictionary<int, ksDataInfoCharacterGroupList> _member_infos = [];
    public readonly OrderedDictionary<ksE_HERO_GROUP_OPTION_TYPE, ksDataInfoCharacterGroupStat> _option_list = [];

    public int GetCombatPower(int level)
    {
        if (_option_list.TryGetValue(ksE_HERO_GROUP_OPTION_TYPE.CombatPower, out var power))
            return power._defaultStat + power._levelUpStat * Math.Max(0, level - 1);
        RulesLog.Error("CombatPower 옵션이 없습니다.");
        return 0;
    }
}

public sealed class ksDataInfoCharacterGroupInfo : ksDataInfoBase
{
    public override bool DoAfterLoad()
    {
        Data.AddHeroGroupData(this);
        return true;
    }

    protected override void Read(SheetRow row) => _name_key = row.Trans("Name");
}

/// <summary>One member of a hero group.</summary>
public sealed class ksDataInfoCharacterGroupList : ksDataInfoBase
{
    public int _groupKey, _characterKey, _cost;

    public override bool DoSubAfterLoad()
    {
        if (Data.GetDataInfo<ksDataInfoCharacter>(_characterKey, ksE_DATAINFO_TYPE.Character) is { } hero)
        {
            if (hero._group_keys.Contains(_groupKey))
                RulesLog.Error("캐릭터의 그룹키 값이 중복됩니다.");
            else
                hero._group_keys.Add(_groupKey);
        }
        if (Data.GetHeroGroupDate(_groupKey)?._member_infos.TryAdd(_characterKey, this) == false)
            RulesLog.Error("그룹리스트에서 캐릭터 키 중복.");
        return true;
    }

    /// <summary>The cost goes up by its base amount every few group levels.</summary>
    public int GetLevelUpCost(int group_level)
    {
        var levelsPerStep = Data._other_data._character_group_levelup_cost;
        return _cost * (levelsPerStep == 0 ? 1 : group_level / levelsPerStep + 1);
    }

    protected override void Read(SheetRow row)
    {
        _groupKey = row.Key("GroupKey", ksE_DATAINFO_TYPE.CharacterGroupInfo);
        _characterKey = row.Key("CharacterKey", ksE_DATAINFO_TYPE.Character);
        _cost = row.Int("Cost");
    }
}

/// <summary>One bonus of a hero group: its value at group level 1 and what each further level adds.</summary>
public sealed class ksDataInfoCharacterGroupStat : ksDataInfoBase
{
    public int _groupKey, _defaultStat, _levelUpStat;
    public ksE_HERO_GROUP_OPTION_TYPE _statType;

    public override bool DoSubAfterLoad()
    {
        if (Data.GetHeroGroupDate(_groupKey)?._option_list.TryAdd(_statType, this) == false)
            RulesLog.Error("인연스탯정보에서 스탯 키 중복.");
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _groupKey = row.Key("GroupKey", ksE_DATAINFO_TYPE.CharacterGroupInfo);
        _statType = row.Enum("StatType", ksDataType.GetHeroGroupOptionType);
        _defaultStat = row.Int("DefaultStat");
        _levelUpStat = row.Int("LevelUpStat");
    }
}

/// <summary>Whether a hero group is collected, and whether its bonus counts.</summary>
public sealed class ksCharacterGroupInfo
{
    public int _group_key;
    public bool _complete, _apply;
    public readonly List<int> _hero_keys = [];
}
