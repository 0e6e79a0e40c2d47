/*
 * Creates helpers from the owner's own key, keeps their battle ids and sends them away when time
 * runs out or none is left alive. _CheckSkill refuses a new call while ids are held, so _Clear
 * must empty the list before the skill can start again.
 */
namespace Durvik.Battle;

/// <summary>Calls Param2 weaker copies of its owner for Param1 seconds.</summary>
public sealed class ksSkill_Summon : ksSkill
{
    /// <summary>The battle ids of the copies.</summary>
    private readonly List<int> _summons = [];
    private float _run_time;
    private bool _run;

    protected override bool _CheckSkill() => _owner is { p_live: true, p_helper: false } && _summons.Count == 0;

    protected override void _Excute()
    {
        _run = true;
        _run_time = Number<float>(_data_skill._param1);
        // At level 10, a level-up value of 20 and a base rate of 0.5 give 0.2 + 0.5 = 0.7.
        var copy = new kswBattleHeroeInfo { key = _owner.p_data._key, state_rate = _level * _data_skill._level_up_damage / 1000f + _data_skill._damage_rate };
        foreach (var helper in ksaBattle.Instance?.CreateHelper(_owner, [.. Enumerable.Repeat(copy, Number<int>(_data_skill._param2))]) ?? [])
            _summons.Add(helper._battle_id);
    }

    protected override void _Update(float delta)
    {
        // The time runs down only in the battle state.
        if (!_run || !ksaBattle.IsBattleState())
            return;
        _run_time -= delta;
        if (_run_time < 0 || !_summons.Exists(static id => Living(id) is not null))
            _Clear();
    }

    protected override void _Clear()
    {
        RemoveSummons();
        (_run, _run_time) = (false, 0);
    }

    private static ksCharacter? Living(int id) => ksaBattle.Instance?.GetCharacterByUID(id) is { p_live: true } helper ? helper : null;

    private void RemoveSummons()
    {
        foreach (var id in _summons)
            Living(id)?.ChangeAIState(AI_STATE_TYPE.HelpOut);
        _summons.Clear();
    }
}
