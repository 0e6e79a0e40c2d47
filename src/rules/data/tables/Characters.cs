namespace Durvik.Data;

/// <summary>Any fighter: a hero, a monster or a boss.</summary>
public sealed class ksDataInfoCharacter : ksDataInfoBase
{
    public ksE_CHARACTER_TYPE _character_type;
    public ksE_HERO_BORN_TYPE _born_type;
    public ksE_ELEMENT_TYPE _element;
    public float _move_speed, _attack_distance, _bullet_speed, _scale, _attack_speed, _ani_speed = 1;
    public bool _is_long_attack;

    /// <summary>The hero is offered in lists and filters.</summary>
    public bool _open;

    /// <summary>The grade that the hero starts at.</summary>
    public int _grade;
    public int _break_limit_kye, _state_group_no, _weak_coord;
    public List<int> _base_skill_list = [];

    /// <summary>The step that the hero adds to a party's position on a quest map.</summary>
    public ksCoordinate _coordinate;
    public string _model = "", _icon = "";

    /// <summary>The hero groups that list this hero.</summary>
    public List<int> _group_keys = [];
    public ksE_HERO_GET_TYPE _get_type;
    public int _get_type_param;
    public ulong _filter_value;

    public string p_model => _model;

    public bool IsHero => _character_type <= ksE_CHARACTER_TYPE.Supporter;

    public override bool DoAfterLoad()
    {
        if (IsHero)
            Data._hero_data_list.Add(this);
        return true;
    }

    public string GetClassIcon() => ksDataUtil.GetClassIcon(_character_type);

    public bool IsExistElement(ksE_ELEMENT_TYPE type) => _element > ksE_ELEMENT_TYPE.None && _element == type;

    public int GetGroupKey(int index) => index >= 0 && index < _group_keys.Count ? _group_keys[index] : -1;

    public string GetCoordText() => FormattableString.Invariant($"{_coordinate._x} {_coordinate._y}");

    public ksDataInfoBreakLimit? GetBreakLimitData() => Data.GetDataInfo<ksDataInfoBreakLimit>(_break_limit_kye, ksE_DATAINFO_TYPE.BreakLimitState);

    /// <summary>A nameless twin under another key, with lists of its own.</summary>
    public ksDataInfoCharacter Copy(int key)
    {
        var copy = (ksDataInfoCharacter)Copy();
        copy._key = key;
        copy._name = copy._name_key = "";
        copy._group_keys = [.. _group_keys];
        copy._base_skill_list = [.. _base_skill_list];
        return copy;
    }

    protected override void Read(SheetRow row)
    {
        _character_type = row.Enum("CharacterType", ksDataType.GetCharacterType);
        _born_type = row.Enum("BornType", ksDataType.GetHeroBornType);
        _move_speed = row.Float("MoveSpeed");
        _is_long_attack = row.Bool("IsLongAttack");
        _attack_distance = row.Float("AttDistance");
        _bullet_speed = row.Float("BulletSpeed");
        _scale = row.Float("Scale");
        _break_limit_kye = row.Key("BreakLimit", ksE_DATAINFO_TYPE.BreakLimitState);
        _state_group_no = row.Int("StateGroupNo");
        _base_skill_list = row.Keys("BaseSkill", 3, ksE_DATAINFO_TYPE.Skill);
        _open = row.Bool("Open");
        _element = row.Enum("Element", ksDataType.GetElementType);
        _grade = row.Int("Grade");
        _weak_coord = row.Int("WeakCoordinate");
        _attack_speed = row.Float("AttackSpeed");
        _coordinate = new(row.Int("CoordinateX"), row.Int("CoordinateY"));
        _model = row.Text("Model");
        _icon = row.Text("Icon");
        _name_key = row.Trans("Name");
    }
}

public sealed class ksDataInfoCharacterSkin : ksDataInfoBase
{
    public int _original_key, _cost, _open_km, _skill_key;
    public ksE_SHOP_BUY_TYPE _buy_type;
    public bool _open;
    public string _model = "", _icon = "";

    /// <summary>A skin's <c>_name</c> is a text key, which the load leaves untranslated.</summary>
    public override string GetName() => ksGameText.GetText(_name);

    /// <summary>A closed skin is neither checked nor offered.</summary>
    public override bool DoAfterLoad()
    {
        if (!_open)
            return true;
        if (Data._GetDataInfo(_original_key, ksE_DATAINFO_TYPE.Character, true) == null)
            return Refuse("Not Exist Character Data");
        if (_skill_key > 0 && Data._GetDataInfo(_skill_key, ksE_DATAINFO_TYPE.Skill, true) == null)
            return Refuse("Not Exist Skill Data");
        if (_model == "")
            return Refuse("Empty Model Name");
        if (_icon == "")
            return Refuse("Empty Icon Name");

        Data.AddCharacterSkinData(_original_key, _key);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _original_key = row.Key("Original", ksE_DATAINFO_TYPE.Character);
        _buy_type = row.Enum("BuyType", ksDataType.GetShopBuyType);
        _cost = row.Int("Cost");
        _open = row.Bool("Open");
        _open_km = row.Int("OpenKM");
        _name = row.TextKey("Name");
        _skill_key = row.Key("Skill", ksE_DATAINFO_TYPE.Skill);
        _model = row.Text("Model");
        _icon = row.Text("Icon");
    }

    private bool Refuse(string reason) => Fail($"{reason}!! skin data key - {_key}");
}

/// <summary>The event monsters of a range of stages.</summary>
public sealed class ksDataInfoEventCharacter : ksDataInfoBase
{
    public int _start_stage, _end_stage;
    public IntParam5 _params = new();

    protected override void Read(SheetRow row)
    {
        _start_stage = row.Int("StartStage");
        _end_stage = row.Int("EndStage");
        _params = new(row.Int("Mob1"), row.Int("Mob2"), row.Int("Mob3"), row.Int("Mob4"), row.Int("Mob5"));
    }
}

/// <summary>One hero of the opposing party at the start of a league battle.</summary>
public sealed class BattleStartEnemyHeroInfo
{
    public int key, grade;
}
