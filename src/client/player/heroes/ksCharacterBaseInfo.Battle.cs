namespace Durvik.Client;

// The stats as a fight sees them. They are read on every hit, so they only add up cached values.
public sealed partial class ksCharacterBaseInfo
{
    /// <summary>What status effects add to each stat; may be negative.</summary>
    public readonly BigInt[] _add_abnormal_state = new BigInt[StatCount];

    public BigInt GetFinalStateValue(ksE_STATE_TYPE type) => BigInt.Max(GetStandingValue(type) + _add_abnormal_state[(int)type], 0);

    /// <summary>The stat without status effects, which take their own amounts from it.</summary>
    public BigInt GetFinalStateValueAbnormal(ksE_STATE_TYPE type) => BigInt.Max(GetStandingValue(type), 0);

    public BigInt GetHeroGroupState(ksE_STATE_TYPE type)
    {
        BigIntParam3 bonus = ksPlayerInfo.Instance._hero_group_state;
        return type switch
        {
            ksE_STATE_TYPE.Attack => bonus._param1,
            ksE_STATE_TYPE.Defense => bonus._param2,
            ksE_STATE_TYPE.HP => bonus._param3,
            _ => 0,
        };
    }

    public override BigIntParam3 GetDescStateValue() => base.GetDescStateValue() + ksPlayerInfo.Instance._hero_group_state;

    public void AddAbnormalState(ksE_STATE_TYPE type, BigInt value) => _add_abnormal_state[(int)type] += value;

    public void ClearAddAbnormalState() => Array.Clear(_add_abnormal_state);

    /// <summary>Scales the cached stats until they are next computed.</summary>
    public void SetStateRate(float state_rate)
    {
        for (int stat = 0; stat < StatCount; stat++)
        {
            _cur_level_state[stat] *= state_rate;
        }
    }

    protected override void RemoveSetSkills()
    {
        _set_item_skill_constroller.RemoveSkill();
        _set_item_skill_constroller._active_skill = null;
    }

    protected override void StartSetSkills(List<int> keys) => _set_item_skill_constroller.Set(keys);

    private BigInt GetStandingValue(ksE_STATE_TYPE type) => _cur_level_state[(int)type] + (IsHero ? GetHeroGroupState(type) : 0);
}
