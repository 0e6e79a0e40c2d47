/*
 * Strikes one link per execution and plans the next hop. _CheckSkill fills the list of links,
 * _Excute damages the current one, and after a pause HopFrom advances the index and shoots at the
 * next. _run holds from the first strike until _Clear and keeps _CheckSkill from replacing the
 * list in between.
 */
namespace Durvik.Battle;

/// <summary>Leaps from target to target Param1 times, losing Param2 thousandths at each hop. Every hop is a shot that executes the skill again.</summary>
public sealed class ksSkill_Active_Chain : ksSkill
{
    private const float HopPauseSeconds = 0.2f;

    /// <summary>The links in hop order. With too few targets, some stand in it more than once.</summary>
    private readonly List<ksCharacter> _target_list = [];
    private int _bound_index;
    private float _reduce_rate;
    private bool _run;

    protected override bool _CheckSkill()
    {
        if (_run || GetTargetList() is not [_, ..] found)
            return false;
        var count = Number<int>(_data_skill._param1);
        _reduce_rate = Number<int>(_data_skill._param2) / 1000f;
        _Clear();
        // With a count of 5 and two targets found, both go in first and three random repeats
        // follow.
        _target_list.AddRange(found.Take(count));
        while (_target_list.Count < count)
            _target_list.Add(_target_list[Rng.Range(0, _target_list.Count)]);
        return true;
    }

    protected override void _Excute()
    {
        if (_target_list.Count == 0)
            return;
        _run = true;
        var link = NextLivingLink();
        var d_type = ksE_DAMAGE_TYPE.None;
        var amount = GetDamage(ref d_type);
        // At a Param2 of 100 the rate is 0.1, so index 3 deals 70% of the amount. The cap of 1
        // keeps long chains from going below zero.
        ApplySkill([link], amount - amount * MathF.Min(_reduce_rate * _bound_index, 1), d_type);
        ksCoroutineUtilities.SetCoroutine(HopPauseSeconds, () => HopFrom(link));
    }

    protected override void _Clear()
    {
        _bound_index = 0;
        _target_list.Clear();
        _run = false;
    }

    /// <summary>
    /// Searches from the current index and wraps round; if nobody lives, the planned link is
    /// returned all the same.
    /// </summary>
    private ksCharacter NextLivingLink()
    {
        for (var ahead = 0; ahead < _target_list.Count; ahead++)
        {
            if (_target_list[(_bound_index + ahead) % _target_list.Count] is { p_live: true } living)
                return living;
        }
        return _target_list[_bound_index];
    }

    private void HopFrom(ksCharacter struck)
    {
        // A _Clear during the pause ends the chain, so the pending hop must do nothing.
        if (!_run)
            return;
        _bound_index++;
        if (_bound_index >= _target_list.Count || !Shoot(struck, _target_list[_bound_index]))
            _Clear();
    }

    private bool Shoot(ksCharacter from, ksCharacter to)
    {
        var attack = new ksAttackInfo(_owner, to, _data_skill) { _temp_attacker = from };
        return _bullet_info is not null && ksaBattle.Instance?.CreateBullet(attack, _bullet_info, _owner.p_data._scale) is { IsFlying: true };
    }
}
