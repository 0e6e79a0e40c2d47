/*
 * Fills the popup's before and after columns, and rolls the before column up from the old values
 * when a snapshot of them exists. SavePreHeroInfo takes that snapshot, ShowValues starts
 * SetValueLabels, and the routine rolls only while _pre_info is set, then writes the exact values
 * and clears it.
 */
namespace Durvik.Client;

// The table of values before and after.
public sealed partial class ksUIPopUp_HeroLevelUp
{
    private const int RollPasses = 20;
    private const float RollPassSeconds = 0.05f;

    /// <summary>Set from a request until its gains have been rolled up on the labels.</summary>
    private Prev_info? _pre_info;
    private Routine? _co_update_value;

    public void SavePreHeroInfo() => _pre_info = new Prev_info(StatLabels.Present(_info), _info.p_combat_power);

    public IEnumerator<Wait> SetValueLabels(ksCharacterBaseInfo hero)
    {
        StatLabels.Write(StateTable, StatLabels.Before, "BaseLevel", ksDataUtil.AddLvString(hero.p_level));
        StatLabels.Write(StateTable, StatLabels.Before, "BreakLimitLevel", ksDataUtil.AddLvString(hero.p_break_limit_level));
        for (var pass = 1; _pre_info is var (from, power) && pass <= RollPasses; pass++)
        {
            // Each pass adds a twentieth of the gain but at least 1, and stops at the new value:
            // 100 to 300 climbs by 10 a pass, 100 to 105 by 1 and rests from pass 5. A value that
            // fell shows its new figure at once.
            BigInt Roll(BigInt old, BigInt now) => BigInt.Min(old + BigInt.Max((now - old) / RollPasses, 1) * pass, now);
            var to = StatLabels.Present(hero);
            var stats = new BigIntParam3(Roll(from._param1, to._param1), Roll(from._param2, to._param2), Roll(from._param3, to._param3));
            StatLabels.Write(StateTable, StatLabels.Before, stats, Roll(power, hero.p_combat_power));
            yield return Wait.Seconds(RollPassSeconds);
        }
        StatLabels.Write(StateTable, StatLabels.Before, StatLabels.Present(hero), hero.p_combat_power);
        _pre_info = null;
    }

    private void ShowValues(long target)
    {
        StateTable.Require("BreakLimitLevel").Active = _info.p_break_limit > 0;
        StateTable.Get<Table>()?.Reposition();
        // Two routines would write the same labels, so the old one stops first; a roll cut short
        // keeps its snapshot and starts over.
        _co_update_value?.Stop();
        _co_update_value = Run(SetValueLabels(_info));

        var stats = _info.ComputeState(target, _info.p_grade, _info.p_soul_intensify_level, break_limit: _info.p_break_limit);
        StatLabels.Write(StateTable, StatLabels.After, stats, StatLabels.PowerWith(_info, stats));
        StatLabels.Write(StateTable, StatLabels.After, "BaseLevel", $"{target}");
        StatLabels.Write(StateTable, StatLabels.After, "BreakLimitLevel", BreakLimitText($"{_info.p_break_limit_level}", _info.p_break_limit));
    }

    private sealed record Prev_info(BigIntParam3 Stats, BigInt Power);
}
