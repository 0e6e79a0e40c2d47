namespace Durvik.Battle;

// Whom a fighter can reach and whom a skill hits. Ties go to the earlier fighter.
public abstract partial class ksBattleBase
{
    private const float Thousandths = 1000;

    public static bool CheckDistance(ksCharacter attacker, ksCharacter target, float distance) =>
        Vector3.Distance(attacker.p_pos, target.p_pos) <= attacker.p_radius + target.p_radius + distance;

    /// <summary>A tempted fighter belongs to both sides.</summary>
    public bool CheckTargetTeam(ksCharacter target, ksE_TEAM_ID check_team) =>
        target._cur_team_id == check_team || target.Team == check_team;

    /// <summary>The nearest living fighter of a side that is not hiding. One standing exactly there is taken for the seeker.</summary>
    public ksCharacter? SearchTarget(Vector3 pos, float radius, ksE_TEAM_ID team_id)
    {
        ksCharacter? nearest = null;
        var least = float.MaxValue;
        foreach (var fighter in _charcter_list)
        {
            if (!fighter.p_live || !CheckTargetTeam(fighter, team_id) || fighter.IsHidden)
                continue;
            var distance = Vector3.Distance(pos, fighter.p_pos);
            if (distance > 0 && distance <= radius && distance < least)
                (nearest, least) = (fighter, distance);
        }
        return nearest;
    }

    /// <summary>The first parameter names a status effect; the second is 1 when it must be there, else it must not.</summary>
    public bool CheckSkillSearchSubType(ksCharacter target, ksSkillSearchTargetParam param) =>
        param._search_sub_type != ksE_SKILL_SEARCH_SUB_TYPE.ExistBuff
        || string.IsNullOrEmpty(param._param1)
        || (NumberOf(param._param2) == 1) == target.IsAbnormal(ksDataType.GetAbnormalType(param._param1));

    public List<ksCharacter> SearchTargetList(ksCharacter owner, ksSkillSearchTargetParam param)
    {
        if (param is { _search_type: ksE_SKILL_SEARCH_TYPE.Enemy, _target_type: ksE_SKILL_TARGET_TYPE.One or ksE_SKILL_TARGET_TYPE.SelfExceptOne }
            && owner.p_target is { p_live: true } aimed && CheckSkillSearchSubType(aimed, param))
            return [aimed];
        if (param._search_type == ksE_SKILL_SEARCH_TYPE.Self)
            return CheckSkillSearchSubType(owner, param) ? [owner] : [];

        var team = SearchTeam(owner, param._search_type);
        var found = _charcter_list.FindAll(fighter => fighter.p_live && CheckTargetTeam(fighter, team) && PassesFilter(fighter, param));
        if (param._target_type is ksE_SKILL_TARGET_TYPE.SelfExceptAll or ksE_SKILL_TARGET_TYPE.SelfExceptOne)
            found.Remove(owner);
        if (found.Count == 0)
            return found;

        return param._target_type switch
        {
            ksE_SKILL_TARGET_TYPE.All or ksE_SKILL_TARGET_TYPE.SelfExceptAll => found,
            ksE_SKILL_TARGET_TYPE.One when param._search_type == ksE_SKILL_SEARCH_TYPE.Ally => [found.MinBy(fighter => fighter.p_hp_rate)!],
            ksE_SKILL_TARGET_TYPE.One when owner.p_target is { } current => [current],
            ksE_SKILL_TARGET_TYPE.One or ksE_SKILL_TARGET_TYPE.SelfExceptOne => [found[Rng.Range(0, found.Count)]],
            _ => [],
        };
    }

    public List<ksCharacter> SearchTargetList(Vector3 pos, float radius, ksE_TEAM_ID team_id) => _charcter_list.FindAll(fighter =>
        fighter.p_live && (team_id == ksE_TEAM_ID.All || CheckTargetTeam(fighter, team_id)) && Vector3.Distance(pos, fighter.p_pos) <= radius);

    /// <summary>The other side loses sight of a fighter that hides or changes sides, and it of them.</summary>
    public void ClearTarget(ksCharacter target)
    {
        foreach (var fighter in Fighters())
        {
            if (fighter._cur_team_id != target._cur_team_id && fighter.p_target == target)
                fighter.ChangeTarget(null);
        }
        target.p_state_manager.p_target = null;
    }

    /// <summary>An enemy won over to our side aims all its skills, kind or not, at its own.</summary>
    private static ksE_TEAM_ID SearchTeam(ksCharacter owner, ksE_SKILL_SEARCH_TYPE type)
    {
        var isOurs = owner._cur_team_id == ksE_TEAM_ID.Our;
        var seeksOurs = isOurs != (type == ksE_SKILL_SEARCH_TYPE.Enemy);
        var isWonOver = isOurs && owner.Team == ksE_TEAM_ID.Enemy;
        return seeksOurs && !isWonOver ? ksE_TEAM_ID.Our : ksE_TEAM_ID.Enemy;
    }

    private static float NumberOf(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private bool PassesFilter(ksCharacter fighter, ksSkillSearchTargetParam param) => param._search_sub_type switch
    {
        ksE_SKILL_SEARCH_SUB_TYPE.HPHigher => fighter.p_hp_rate >= NumberOf(param._param1) / Thousandths,
        ksE_SKILL_SEARCH_SUB_TYPE.HPLower => fighter.p_hp_rate <= NumberOf(param._param1) / Thousandths,
        ksE_SKILL_SEARCH_SUB_TYPE.ExistBuff when string.IsNullOrEmpty(param._param1) =>
            fighter.ExistBuffType(param._search_type == ksE_SKILL_SEARCH_TYPE.Ally ? ksE_ABNORMAL_BUFF_TYPE.Debuff : ksE_ABNORMAL_BUFF_TYPE.Buff),
        _ => CheckSkillSearchSubType(fighter, param),
    };
}
