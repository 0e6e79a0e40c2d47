namespace Durvik.Battle;

// A fighter turns on whoever hurts it most.
public sealed partial class ksCharacter
{
    /// <summary>Aggro below full HP divided by this is ignored.</summary>
    private const int AggroThresholdDivisor = 30;

    /// <summary>Its last search found nobody, so it answers when a team mate is struck.</summary>
    public bool _is_miss_target;

    private readonly OrderedDictionary<ksCharacter, BigInt> _aggro_list = [];

    private int AggroFactor => p_data._character_type switch
    {
        ksE_CHARACTER_TYPE.Tanker => Balance._class_aggro_value_taker,
        ksE_CHARACTER_TYPE.Attacker => Balance._class_aggro_value_dealer,
        ksE_CHARACTER_TYPE.Healer or ksE_CHARACTER_TYPE.Supporter => Balance._class_aggro_value_healer,
        _ => 1,
    };

    public void SetAggro(ksCharacter attacker, BigInt aggro)
    {
        if (ksaBattle.Instance?.p_game_state == ksE_GAME_STATE.Stop || attacker.Team == Team)
            return;
        _aggro_list.TryGetValue(attacker, out var held);
        _aggro_list[attacker] = BigInt.Max(held + aggro * attacker.AggroFactor, 0);
        if (GetAggroTarget() is { } hated && hated != p_target)
            ChangeTarget(hated);
    }

    /// <summary>Among equals, the one who struck first.</summary>
    public ksCharacter? GetAggroTarget()
    {
        ksCharacter? hated = null;
        var most = MaxHp / AggroThresholdDivisor;
        foreach (var (attacker, aggro) in _aggro_list)
        {
            if (aggro > most && attacker is { Model: not null, p_live: true, IsHidden: false })
                (hated, most) = (attacker, aggro);
        }
        return hated;
    }

    public void ResetAggro() => _aggro_list.Clear();

    /// <summary>False while it is fallen, stunned, swinging or casting.</summary>
    public bool ChangeTarget(ksCharacter? target)
    {
        if (!p_live || _disable != 0 || State is null or AI_STATE_TYPE.Attack or AI_STATE_TYPE.Skill)
            return false;
        ChangeAIState(AI_STATE_TYPE.Wait, new AI_Param { _target = target });
        return true;
    }

    public void OnTargetChange() => _is_miss_target = false;

    public void TargetClear(ksCharacter target)
    {
        if (p_target == target)
            p_state_manager.p_target = null;
    }
}
