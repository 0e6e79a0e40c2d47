/*
 * Gates a status effect behind a condition and, for two of the kinds, gives a follow-up effect to
 * other fighters. An effect's SetData calls Create, which picks the class and has it read its row.
 * From then on each controller tick asks Update, and the effect is applied once that answers true.
 * ksAbnormal_Empty passes on Execute when it is applied and OnDead when its owner dies, and both
 * end in GiveFollowUp.
 */
namespace Durvik.Battle;

/// <summary>Decides when a status effect may be applied. This plain kind holds at once and hands out nothing.</summary>
public class ksAbnormalCondition
{
    protected ksCharacter _owner = null!;

    private long _level;
    private ksAbnormalParams _params;
    private int _apply_abnormal_key;
    private ksSkillSearchTargetParam _search;

    /// <summary>Null for a row of no known kind.</summary>
    public static ksAbnormalCondition? Create(ksCharacter owner, ksDataInfoAbnormalCondition data, long level, ksAbnormalParams param)
    {
        var condition = data._type switch
        {
            ksE_ABNORMAL_CONDITION_TYPE.None => new ksAbnormalCondition(),
            ksE_ABNORMAL_CONDITION_TYPE.End => new ksAbnormalCondition_End(),
            ksE_ABNORMAL_CONDITION_TYPE.Death => new ksAbnormalCondition_Death(),
            _ => null,
        };
        condition?.SetData(owner, data, level, param);
        return condition;
    }

    public void SetData(ksCharacter owner, ksDataInfoAbnormalCondition data, long level, ksAbnormalParams param)
    {
        (_owner, _level, _params) = (owner, level, param);
        _SetData(data);
    }

    /// <summary>Whether it holds now.</summary>
    public bool Update(float delta) => _owner.p_live && _Update(delta);

    public void Execute() => _Execute();

    public virtual void OnDead() { }

    protected virtual void _SetData(ksDataInfoAbnormalCondition data) { }

    protected virtual bool _Update(float delta) => true;

    protected virtual void _Execute() { }

    /// <summary>
    /// Runs while the effect is being set up, so a key that is not a whole number throws there and
    /// not when the follow-up is due.
    /// </summary>
    protected void SetFollowUp(string key, string searchType, string targetType)
    {
        _apply_abnormal_key = int.Parse(key, CultureInfo.InvariantCulture);
        _search = new(ksDataType.GetSkillSearchType(searchType), ksE_SKILL_SEARCH_SUB_TYPE.None, ksDataType.GetSkillTargetType(targetType));
    }

    protected void GiveFollowUp(bool toHelpers)
    {
        // A key without a row ends this quietly, and without a running battle the target list is
        // empty.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoAbnormal>(_apply_abnormal_key, ksE_DATAINFO_TYPE.Abnormal) is not { } followUp)
            return;
        foreach (var target in ksaBattle.Instance?.SearchTargetList(_owner, _search) ?? [])
        {
            // The follow-up counts the condition's owner as its giver, not whoever gave the
            // carrying effect, and always scales from Attack.
            if (toHelpers || !target.p_helper)
                target.p_abnormal_controller.Add(_owner, ksE_STATE_TYPE.Attack, followUp, _level, _params._d_type, _params._int_param2, _params._str_param1);
        }
    }
}

/// <summary>Holds once an effect of the watched kind has come and gone.</summary>
public sealed class ksAbnormalCondition_End : ksAbnormalCondition
{
    private ksE_ABNORMAL_TYPE _ab_type;
    private bool _exist_set;

    protected override void _SetData(ksDataInfoAbnormalCondition data)
    {
        _ab_type = ksDataType.GetAbnormalType(data._param1);
        SetFollowUp(key: data._param4, data._param2, data._param3);
    }

    protected override bool _Update(float delta)
    {
        var isPresent = _owner.IsAbnormal(_ab_type);
        // Remembers a sighting across ticks: absent gives false, present gives false and sets the
        // flag, absent again gives true. Without the flag it would hold before the watched kind
        // had ever come.
        _exist_set |= isPresent;
        return _exist_set && !isPresent;
    }

    protected override void _Execute() => GiveFollowUp(toHelpers: true);
}

/// <summary>Never holds; it acts when its carrier dies.</summary>
public sealed class ksAbnormalCondition_Death : ksAbnormalCondition
{
    /// <summary>
    /// Reaches a carrier that was never applied, because the controller passes a death to each
    /// listed effect not yet removed. It must come before the next tick, which empties a dead
    /// fighter's list.
    /// </summary>
    public override void OnDead() => _Execute();

    protected override void _SetData(ksDataInfoAbnormalCondition data) => SetFollowUp(key: data._param1, data._param2, data._param3);

    /// <summary>
    /// Keeps the tick from applying the carrier, whose time still runs, so a death after it has run
    /// out gives nothing.
    /// </summary>
    protected override bool _Update(float delta) => false;

    protected override void _Execute() => GiveFollowUp(toHelpers: false);
}
