/*
 * Loads the stat tables: plain lines of attack, defence and HP, and the records that combine or
 * scale them. A hero's stats point to two such lines, and a state group points to a hero's stats.
 * Both links are resolved by key inside Load, right after the base class has read the row, so the
 * table pointed to has to be loaded before the one that points to it. DoAfterLoad then files state
 * groups by group number and grade, and battle factors by scene type.
 */
namespace Durvik.Data;

/// <summary>One line of stats: a hero's base, or what a level adds.</summary>
public class ksDataInfoState : ksDataInfoBase
{
    public int _attack, _defense, _hp;

    protected override void Read(SheetRow row)
    {
        _attack = row.Int("Attack");
        _defense = row.Int("Defense");
        _hp = row.Int("HP");
    }
}

/// <summary>A hero's stats at level 1 and what each level adds.</summary>
public sealed class ksDataInfoCharacterState : ksDataInfoBase
{
    public readonly ksDataInfoState?[] _states = new ksDataInfoState?[2];
    /// <summary>
    /// Carries the two keys from Read to Load. Their order decides the slots: the base line goes to
    /// 0 and the level-up line to 1.
    /// </summary>
    private int[] _state_keys = [];

    public ksDataInfoState? p_base => _states[0];

    public ksDataInfoState? p_level_up => _states[1];

    public override bool Load(ksDataSheet sheet)
    {
        if (!base.Load(sheet))
            return false;
        // A key of 0 or less stops the load with an error. A positive key whose row is not found
        // leaves null in its slot and the load goes on, so users of p_base and p_level_up have to
        // check for null.
        foreach (var (index, key) in _state_keys.Index())
        {
            if (key <= 0)
            {
                PrintError($"Can not find State. CharacterStatData(key-{_key}): State key - {key}", true);
                return false;
            }
            _states[index] = Data.GetDataInfo<ksDataInfoState>(key, ksE_DATAINFO_TYPE.State);
        }
        return true;
    }

    protected override void Read(SheetRow row) =>
        _state_keys = [row.Key("BaseState", ksE_DATAINFO_TYPE.State), row.Key("LevelUpState", ksE_DATAINFO_TYPE.State)];
}

/// <summary>Names the stats that the heroes of one state group have at one grade.</summary>
public sealed class ksDataInfoCharacterStateGroup : ksDataInfoBase
{
    public int _group_no, _grade;
    public readonly ksDataInfoCharacterState?[] _states = new ksDataInfoCharacterState?[ksE_CONST.MAX_STATE_COUNT];
    private int _state_key;

    public override bool Load(ksDataSheet sheet)
    {
        if (!base.Load(sheet))
            return false;
        _states[0] = Data.GetDataInfo<ksDataInfoCharacterState>(_state_key, ksE_DATAINFO_TYPE.CharacterState);
        // Unlike the two lines of a hero's stats, a missing entry here makes the row fail.
        return _states[0] != null || Fail("ksDataInfoState is null! ksDataInfoCharacterStateGroup key - " + _key);
    }

    public override bool DoAfterLoad()
    {
        Data.AddCharacterState(_group_no, _grade, _key);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _group_no = row.Int("GroupNo");
        _grade = row.Int("Grade");
        _state_key = row.Key("State0", ksE_DATAINFO_TYPE.CharacterState);
    }
}

public sealed class ksDataInfoBreakLimit : ksDataInfoState;

/// <summary>Factors on both sides' stats in one kind of battle. The sheet holds them in thousandths.</summary>
public sealed class ksDataInfoCharacterValueScaleUp : ksDataInfoBase
{
    public ksE_STATE_BATTLE_SCENE _scene_type;
    public float _our_attack, _our_defense, _our_hp, _enemy_attack, _enemy_defense, _enemy_hp;

    public override bool DoAfterLoad()
    {
        // The first row of a scene type stays. A later row of the same type is dropped, and its
        // load still counts as a success.
        Data._character_sacle_up_data.TryAdd(_scene_type, this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        // A cell of 1500 becomes a factor of 1.5, and 1000 leaves the stat as it is.
        float Factor(string column) => row.Int(column) * 0.001f;

        _scene_type = row.Enum("BattleSceneType", ksDataType.GetStateBattleSceneType);
        _our_attack = Factor("OurAttack");
        _our_defense = Factor("OurDefense");
        _our_hp = Factor("OurHP");
        _enemy_attack = Factor("EnemyAttack");
        _enemy_defense = Factor("EnemyDefense");
        _enemy_hp = Factor("EnemyHP");
    }
}
