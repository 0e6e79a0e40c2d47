namespace Durvik.Client;

/// <summary>The record of one character: an owned hero, an opponent, a monster, a helper, or a battle copy of any of these.</summary>
public sealed partial class ksCharacterBaseInfo : HeroStats
{
    /// <summary>An enemy that is another player's hero.</summary>
    public bool _battle_player;

    public long _exp;
    public ulong _grade_up_exp_back;

    /// <summary>The highest level ever reached.</summary>
    public long _top_level;

    /// <summary>Copies owned.</summary>
    public int _have_count;

    /// <summary>The worn skin; 0 is the hero's own look.</summary>
    public int _cur_skin;

    /// <summary>The position in the battle deck, -1 outside it.</summary>
    public int _battle_deck_index = -1;

    /// <summary>The quest or expedition the hero is away on; empty when it is free.</summary>
    public string _contents_id = "";

    /// <summary>Busy marks, indexed by <see cref="ksE_CHARACTER_USED_TYPE"/>.</summary>
    public readonly bool[] _used_type = new bool[(int)ksE_CHARACTER_USED_TYPE.Count];

    public bool _is_new;

    /// <summary>Above 0 while a new skin is unseen.</summary>
    public int _is_new_skin;

    /// <summary>Its card takes no touches.</summary>
    public bool _is_temp;

    public bool _recommend;

    /// <summary>The hero changed since a fighter was last made from it.</summary>
    public bool _change_combat_power;

    // Red dots, which the main screen works out.
    public bool _alarm_transcend;
    public bool _alarm_item_equip;
    public bool _alarm_level_up;
    public bool _alarm_grade_up;
    public bool _alarm_break_limit;

    public readonly ksSetItemSkillController _set_item_skill_constroller;

    public ksCharacterBaseInfo() => _set_item_skill_constroller = new ksSetItemSkillController(this);

    public bool _alarm => _alarm_level_up || _alarm_transcend || _alarm_item_equip || _alarm_grade_up || _is_new_skin > 0;

    public bool p_is_helper => p_key > ksE_CONST.TEMP_MAKE_KEY_START;

    /// <summary>The equipment set of its deck position, 0 outside the deck.</summary>
    public int p_item_group_no => _battle_deck_index + 1;

    /// <summary>The hero's own combat power, which only the server works out.</summary>
    public BigInt p_orignal_combat_power { get; set; }

    /// <summary>The combat power shown: its own plus the shares that every hero gets from equipment sets and hero groups.</summary>
    public BigInt p_combat_power => ksItemManager.Instance.p_item_group_info.PartyPowerOf(p_orignal_combat_power);

    public override int p_break_limit
    {
        set
        {
            base.p_break_limit = value;
            ksPlayerInfo.Instance.p_has_break_limit_hero |= value > 0;
        }
    }

    /// <summary>Spare copies, which pay for break limits.</summary>
    public int p_overlap
    {
        get;
        set
        {
            field = value;
            ksPlayerInfo.Instance.p_has_overlap_hero |= value > 0;
            ksUI.instance?.NotifyCheckHero();
        }
    }

    public void SetBattleDeckIndex(int index) => _battle_deck_index = index;

    public void ClearUsedType() => Array.Clear(_used_type);

    public bool IsInserDeck(ksE_DECK_TYPE type) => ksPlayerInfo.Instance.IsInDeckHero(type, _key);

    public ksE_ARROW_TYPE GetArrowType() => _data._coordinate switch
    {
        { _x: > 0 } => ksE_ARROW_TYPE.Right,
        { _x: < 0 } => ksE_ARROW_TYPE.Left,
        { _y: > 0 } => ksE_ARROW_TYPE.Up,
        { _y: < 0 } => ksE_ARROW_TYPE.Down,
        _ => ksE_ARROW_TYPE.None,
    };
}
