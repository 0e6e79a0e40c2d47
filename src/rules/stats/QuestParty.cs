using System.Numerics;

namespace Durvik.Rules;

/// <summary>One hero of a quest party, as both sides see it: where its vector takes the party, its power and its grade.</summary>
public readonly record struct QuestHero(int Key, ksCoordinate Vector, BigInt CombatPower, int Grade);

/// <summary>
/// The chance of a quest, worked out from the heroes sent to each of its missions. The client shows it while the party is built;
/// the server pays by it. Parties are numbered from 1 like the missions; a party lists only heroes that are owned, in slot order.
/// </summary>
public static class QuestParty
{
    private const int Percent = 100;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>The size of one map cell in pixels; zero for a quest without a map.</summary>
    public static Vector2 CellSize(ksDataInfoQuest quest) => quest._coord_info is { } map
        ? new Vector2((float)Balance._quest_bg_width / map._size._x, (float)Balance._quest_bg_height / map._size._y)
        : Vector2.Zero;

    /// <summary>
    /// How much nearer one more hero's step takes a party that is <paramref name="gap"/> cells from its target, in squared cells: above
    /// zero nearer, zero as near as before, below zero further, as every step off a target reached is. A hero is recommended or dragged
    /// in only where this is not below zero.
    /// </summary>
    public static int Nearer(ksCoordinate gap, ksCoordinate step) => Length2(gap) - Length2(gap - step);

    private static int Length2(ksCoordinate v) => (v._x * v._x) + (v._y * v._y);

    /// <summary>The heroes' vectors laid end to end from the map's centre.</summary>
    public static ksCoordinate ActionCoord(IEnumerable<QuestHero> party) =>
        party.Aggregate(ksCoordinate.zero, (sum, hero) => sum + hero.Vector);

    /// <summary>Where each hero leaves the party, in cells, one point per hero.</summary>
    public static IEnumerable<(int HeroKey, ksCoordinate Reached)> Steps(IEnumerable<QuestHero> party)
    {
        var reached = ksCoordinate.zero;
        foreach (var hero in party)
            yield return (hero.Key, reached += hero.Vector);
    }

    /// <summary>How well a party stands on its mission's target, from 0 to 1; 1 for a mission that counts no aim.</summary>
    public static float CoordRate(ksDataInfoQuest quest, ksDataInfoMission mission, IReadOnlyList<QuestHero> party)
    {
        if (mission._rate_type == ksE_QUEST_RATE.C0_P100)
            return 1;
        if (mission._target_info is not { } target || party.Count == 0 || quest._coord_info is not { } map)
            return 0;
        var cell = CellSize(quest);
        var reached = ksDataInfoMission.GetPixcelPos(map._size, cell, ActionCoord(party));
        return ksDataFormula.GetCoordRate(new Vector2(target._pos._x, target._pos._y), reached, cell);
    }

    /// <summary>The party's power over what the mission asks for; not capped.</summary>
    public static float CombatRate(ksDataInfoMission mission, IReadOnlyList<QuestHero> party) =>
        mission._param1 <= 0 ? 0 : (float)(party.Aggregate(BigInt.Zero, (sum, hero) => sum + hero.CombatPower).ToDouble() / mission._param1);

    /// <summary>Percent points for each hero of the first party above the quest's filter grade plus one, and against each below.</summary>
    public static int ElementRate(ksDataInfoQuest quest, ksE_GRADE filter_grade, IReadOnlyList<QuestHero> first_party)
    {
        if (quest._weak_point == 0)
            return 0;
        int par = (int)filter_grade + 1;
        return first_party.Sum(hero => (hero.Grade - par) * Balance._add_element_rate_for_grade);
    }

    /// <summary>One mission's share of the success, before it is averaged over the missions.</summary>
    public static float MissionRate(ksDataInfoQuest quest, ksDataInfoMission mission, IReadOnlyList<QuestHero> party)
    {
        mission.GetRate(out float coordWeight, out float combatWeight);
        float coord = coordWeight == 0 ? 0 : CoordRate(quest, mission, party);
        float combat = combatWeight == 0 ? 0 : CombatRate(mission, party);
        return coord * coordWeight + combat * combatWeight;
    }

    /// <summary>The success rate in percent, up to the top of the fantastic range.</summary>
    /// <param name="parties">By mission number, from 1; a missing party is empty.</param>
    public static int SuccessRate(ksDataInfoQuest quest, ksE_GRADE filter_grade, Func<int, IReadOnlyList<QuestHero>> parties)
    {
        int missions = quest.missions.Count;
        float sum = 0;
        for (int number = 1; number <= missions; number++)
        {
            if (quest.GetMission(number) is { } mission && parties(number) is { Count: > 0 } party)
                sum += MissionRate(quest, mission, party);
        }
        var first = parties(1);
        int rate = (missions == 0 ? 0 : (int)MathF.Floor(sum / missions * Percent)) + ElementRate(quest, filter_grade, first);
        if (rate < 0 && first.Count > 0)
            rate = 1;
        return Math.Min(rate, Percent + Balance._fantastic_range);
    }

    /// <summary>The chance of a great success, in percent: the grade's rate for each hero sent, up to certainty.</summary>
    public static int GreatRate(int success_rate, int heroes) =>
        Math.Min(ksDataFormula.FloatToInt(Balance.GetGreateSuccessRate(Balance.GetQuestGrade(success_rate)) * 0.1f) * heroes, Percent);
}
