/*
 * Builds a fighter's skills from its base info and decides when each one runs. Update steps every
 * skill and starts a cast by filling _cur_skill and sending the owner into its Skill state;
 * ExcuteSkill later applies the effect and empties _cur_skill, which lets the next cast begin.
 * Passive and one-time skills also run directly from Init and Reset, without that state.
 * RunInstance uses the same factory, but its skills stay outside the lists, so no other method
 * here reaches them.
 */
namespace Durvik.Battle;

/// <summary>A fighter's skills. Once a battle second it starts the first that is ready; the animation's attack event then executes it.</summary>
public sealed class ksSkillController
{
    /// <summary>In order of priority.</summary>
    public readonly List<ksSkill> _list_skill = [];

    /// <summary>Those that are cast, as opposed to passives and auras.</summary>
    public readonly List<ksSkill> _active_skill = [];

    /// <summary>The skill being cast.</summary>
    public ksSkill? _cur_skill;

    private readonly ksCharacter _owner;

    public ksSkillController(ksCharacter owner)
    {
        _owner = owner;
        foreach (var info in owner.p_base_info._skill_list)
        {
            if (CreateSkill(info._data, info._level) is not { } skill)
                continue;
            _list_skill.Add(skill);
            if (IsCast(skill))
                _active_skill.Add(skill);
        }
        Init();
    }

    private bool IsFree =>
        _cur_skill is null && ksaBattle.IsBattleState() && _owner is { _disable: <= 0, State: not AI_STATE_TYPE.Skill } && !_owner.IsAbnormal(ksE_ABNORMAL_TYPE.Temptation);

    /// <summary>
    /// SetData gives the skill its owner and the ordinary cool time; a start cool time applies only
    /// after Reset. An unlisted kind is logged and gives null, which the callers skip.
    /// </summary>
    public ksSkill? CreateSkill(ksDataInfoSkill data, long level, bool base_skill = false)
    {
        ksSkill? skill = data._skill_type switch
        {
            ksE_SKILL_TYPE.Active => new ksSkill_Active(),
            ksE_SKILL_TYPE.Active_Once => new ksSkill_Active_Once(),
            ksE_SKILL_TYPE.Active_Target => new ksSkill_Active_Target(),
            ksE_SKILL_TYPE.Active_Chain => new ksSkill_Active_Chain(),
            ksE_SKILL_TYPE.Summon => new ksSkill_Summon(),
            ksE_SKILL_TYPE.Passive => new ksSkill_Passive(),
            ksE_SKILL_TYPE.Aura => new ksSkill_Aura(),
            _ => null,
        };
        if (skill is null)
            Log.Error(" Error Skill Create! ");
        skill?.SetData(_owner, data, level);
        skill?._base_skill = base_skill;
        return skill;
    }

    public void Init() => _list_skill.ForEach(RunIfOpener);

    /// <summary>
    /// Each skill is cleared before its opener runs, since clearing afterwards would wipe what the
    /// opener had set up.
    /// </summary>
    public void Reset()
    {
        foreach (var skill in _list_skill)
        {
            skill.Reset();
            RunIfOpener(skill);
        }
    }

    public void Update(float delta)
    {
        // Cool times stand still too while the model is missing or inactive.
        if (_owner.Model is not { Active: true })
            return;
        for (var i = 0; i < _list_skill.Count; i++)
        {
            var skill = _list_skill[i];
            skill.Update(delta);
            // CheckRunSkill comes last because it may pick targets and so change the skill's
            // state. IsFree is read anew for each skill: if skills 0 and 1 are both ready, 0 fills
            // _cur_skill and 1 merely cools down.
            if (!IsCast(skill) || !IsFree || !skill.CheckRunSkill())
                continue;
            _cur_skill = skill;
            _owner.ChangeAIState(AI_STATE_TYPE.Skill, new AI_Param { _target = _owner.p_target, _int_param = i });
        }
    }

    /// <summary>A temporary attack leaves the cast going.</summary>
    public void ExcuteSkill(ksBulletInfo bullet_info)
    {
        if (Find(bullet_info._skill_key) is not { } skill)
            return;
        skill.Excute(bullet_info);
        if (!bullet_info._temp_attack)
            _cur_skill = null;
    }

    /// <summary>Executes a skill that joins no list. If it lasts, the caller steps it.</summary>
    public ksSkill? RunInstance(ksDataInfoSkill data, int grade, long level, string icon, ksE_DAMAGE_TYPE d_type)
    {
        if (CreateSkill(data, level) is not { } skill)
            return null;
        // The answer is ignored; the call matters because a skill such as the chain fills its
        // target list here, and would do nothing in Excute without it.
        skill.CheckSkill();
        (skill._set_damage_type, skill._int_param, skill._str_param) = (d_type, grade, icon);
        skill.Excute(null);
        return skill;
    }

    /// <summary>
    /// Drops the cast and the skills' running effects but, unlike Reset, leaves the cool times
    /// alone.
    /// </summary>
    public void Clear()
    {
        _cur_skill = null;
        _list_skill.ForEach(skill => skill.Clear());
    }

    public void BattleClear() => _list_skill.ForEach(skill => skill.BattleClear());

    public void OnLevelUp(long level) => _list_skill.ForEach(skill => skill.OnLevelUp(level));

    public void SetSkillTime(float time) => _list_skill.ForEach(skill => skill._cur_cool_time = time);

    /// <summary>
    /// Later skills move down one place, which changes the index that Update passes to the AI state
    /// and that GetDesc takes.
    /// </summary>
    public void RemoveSkill(int key)
    {
        if (Find(key) is not { } skill)
            return;
        _list_skill.Remove(skill);
        _active_skill.Remove(skill);
    }

    public string GetDesc(int index) => _list_skill.ElementAtOrDefault(index)?.GetDesc() ?? "";

    /// <summary>
    /// Rests on the declared order of ksE_SKILL_TYPE: whatever is placed after Summon is never
    /// started by Update.
    /// </summary>
    private static bool IsCast(ksSkill skill) => skill.Kind <= ksE_SKILL_TYPE.Summon;

    private static void RunIfOpener(ksSkill skill)
    {
        if (skill.Kind is ksE_SKILL_TYPE.Passive or ksE_SKILL_TYPE.Active_Once)
            skill.Excute(null);
    }

    private ksSkill? Find(int key) => _list_skill.Find(skill => skill._data_skill._key == key);
}
