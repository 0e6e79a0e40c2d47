namespace Durvik.Rules;

// A stat is (base + items + options + soul) x the scene's multiplier. Every float factor acts with three decimals.
public partial class HeroStats
{
    protected const int StatCount = (int)ksE_STATE_TYPE.Count;

    /// <summary>Attack, defence and HP as last computed, indexed by <see cref="ksE_STATE_TYPE"/>.</summary>
    public readonly BigInt[] _cur_level_state = [0, 0, 0];

    /// <summary>The share of each stat that came from item options, kept for display.</summary>
    public readonly BigInt[] _add_item_option_value = [0, 0, 0];

    public float _attack_speed;
    public long _max_exp;

    /// <summary>Recomputes the cached stats from the current growth and equipment.</summary>
    public void ComputeState()
    {
        BigIntParam3 state = ComputeState(_level, _show_grade, p_soul_intensify_level, true, _break_limit);
        _cur_level_state[(int)ksE_STATE_TYPE.Attack] = state._param1;
        _cur_level_state[(int)ksE_STATE_TYPE.Defense] = state._param2;
        _cur_level_state[(int)ksE_STATE_TYPE.HP] = state._param3;
        _attack_speed = 1;
        if (IsHero)
        {
            _max_exp = ksDataFormula.GetNextHeroLevelUpExp(_show_grade, _level + 1);
        }
    }

    /// <summary>
    /// The stats at another growth, for previews. Grade 0 is the grade of the Character row;
    /// intensify 0 and break limit -1 are the character's own.
    /// </summary>
    public BigIntParam3 ComputeState(long level, int grade, int intensify, bool is_item_value = true, int break_limit = -1)
    {
        grade = grade == 0 ? _data._grade : grade;
        intensify = intensify == 0 ? p_soul_intensify_level : intensify;
        long totalLevel = level + GetBreakLimitAddLevelValue(break_limit == -1 ? _break_limit : break_limit);
        ksDataInfoCharacterState? states = ksDataManager.Instance.GetCharacterState(_data._state_group_no, grade);

        BigInt Stat(ksE_STATE_TYPE type, ksE_ITEM_VALUE_TYPE itemType) =>
            ComputeState(grade, type, itemType, GetBaseValue(states, type, totalLevel), intensify, is_item_value);

        return new BigIntParam3(
            Stat(ksE_STATE_TYPE.Attack, ksE_ITEM_VALUE_TYPE.Attack),
            Stat(ksE_STATE_TYPE.Defense, ksE_ITEM_VALUE_TYPE.Defense),
            Stat(ksE_STATE_TYPE.HP, ksE_ITEM_VALUE_TYPE.Hp));
    }

    public BigInt ComputeState(
        int grade, ksE_STATE_TYPE type, ksE_ITEM_VALUE_TYPE item_type, BigInt base_value, int intensify, bool is_item_value)
    {
        BigInt value = base_value;
        if (is_item_value)
        {
            BigInt option = GetSupplementOptionValue(item_type, base_value);
            _add_item_option_value[(int)type] = option;
            value += option + GetItemState(item_type);
        }

        if (intensify > 0)
        {
            value += GetHeroSoulIntensifyValue(grade, base_value, intensify);
        }

        return ScaleForScene(type, value);
    }

    public BigInt GetBaseValue(ksDataInfoCharacterState? states, ksE_STATE_TYPE type, long level)
    {
        if (states is not { p_base: { } start, p_level_up: { } step })
        {
            RulesLog.Error($"Character {_key} has no stats for its grade");
            return 0;
        }

        long steps = Math.Max(level - 1, 0);
        return type switch
        {
            ksE_STATE_TYPE.Attack => steps * step._attack + start._attack,
            ksE_STATE_TYPE.Defense => steps * step._defense + start._defense,
            ksE_STATE_TYPE.HP => steps * step._hp + start._hp,
            _ => 0,
        };
    }

    /// <summary>The stats that skill and set descriptions are written for.</summary>
    public virtual BigIntParam3 GetDescStateValue() => new(_cur_level_state[0], _cur_level_state[1], _cur_level_state[2]);

    private BigInt ScaleForScene(ksE_STATE_TYPE type, BigInt value)
    {
        if (_battle_scene == ksE_STATE_BATTLE_SCENE.None
            || !ksDataManager.Instance._character_sacle_up_data.TryGetValue(_battle_scene, out var scale))
        {
            return value;
        }

        bool ours = _team_id == ksE_TEAM_ID.Our;
        return value * (type switch
        {
            ksE_STATE_TYPE.Attack => ours ? scale._our_attack : scale._enemy_attack,
            ksE_STATE_TYPE.Defense => ours ? scale._our_defense : scale._enemy_defense,
            _ => ours ? scale._our_hp : scale._enemy_hp,
        });
    }
}
