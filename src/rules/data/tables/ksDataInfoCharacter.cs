/*
 * Holds the fixed data of one fighter, filled from its row by Read. After loading, heroes add
 * themselves to the shared hero list, while other fighters stay reachable by key. The small
 * lookups answer with a fallback, such as -1, false or null, when there is nothing to find. Copy
 * makes a variant under a new key, which does not enter the hero list by itself.
 */
namespace Durvik.Data;

/// <summary>Any fighter: a hero, a monster or a boss.</summary>
public sealed class ksDataInfoCharacter : ksDataInfoBase
{
    public ksE_CHARACTER_TYPE _character_type;
    public ksE_HERO_BORN_TYPE _born_type;
    public ksE_ELEMENT_TYPE _element;
    /// <summary>
    /// Read sets these from the sheet except _ani_speed, which keeps its 1.
    /// </summary>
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

    /// <summary>
    /// Relies on the order of the enum: every type up to and including Supporter counts as a hero.
    /// A new type that is no hero has to come after it.
    /// </summary>
    public bool IsHero => _character_type <= ksE_CHARACTER_TYPE.Supporter;

    public override bool DoAfterLoad()
    {
        if (IsHero)
            Data._hero_data_list.Add(this);
        return true;
    }

    public string GetClassIcon() => ksDataUtil.GetClassIcon(_character_type);

    /// <summary>
    /// None matches nothing, so the answer is false even when the caller asks for None.
    /// </summary>
    public bool IsExistElement(ksE_ELEMENT_TYPE type) => _element > ksE_ELEMENT_TYPE.None && _element == type;

    /// <summary>
    /// An index outside the list gives -1 instead of an exception: with two groups, 0 and 1 give
    /// keys, and 2 gives -1.
    /// </summary>
    public int GetGroupKey(int index) => index >= 0 && index < _group_keys.Count ? _group_keys[index] : -1;

    /// <summary>
    /// The invariant culture keeps the text the same under every system language, for example "3
    /// -2".
    /// </summary>
    public string GetCoordText() => FormattableString.Invariant($"{_coordinate._x} {_coordinate._y}");

    public ksDataInfoBreakLimit? GetBreakLimitData() => Data.GetDataInfo<ksDataInfoBreakLimit>(_break_limit_kye, ksE_DATAINFO_TYPE.BreakLimitState);

    /// <summary>A nameless twin under another key, with lists of its own.</summary>
    public ksDataInfoCharacter Copy(int key)
    {
        var copy = (ksDataInfoCharacter)Copy();
        copy._key = key;
        // The key is cleared together with the name, since names are looked up by their key.
        copy._name = copy._name_key = "";
        // Both lists are rebuilt, so adding a group or skill to the twin leaves the source as it
        // was.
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
