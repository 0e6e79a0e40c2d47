using System.Numerics;

namespace Durvik.Data;

/// <summary>A hero of a party with the power that a party counts for it.</summary>
public readonly record struct PartyHero(HeroStats Hero, BigInt Power);

public static partial class ksDataFormula
{
    /// <summary>The size of one cell of a quest map in pixels.</summary>
    public static Vector2 GetCellSize(ksCoordinateInfo map) =>
        map._size._x == 0 || map._size._y == 0
            ? Vector2.Zero
            : new((float)Balance._quest_bg_width / map._size._x, (float)Balance._quest_bg_height / map._size._y);

    /// <summary>How well a party stands on its mission's target, from 0 to 1. A mission that asks for power alone is always hit.</summary>
    /// <param name="mission_index">From 1.</param>
    public static float GetCoordRate(ksDataInfoQuest quest, int mission_index, IReadOnlyCollection<HeroStats> party, Vector2 cell)
    {
        if (quest.GetMission(mission_index) is not { } mission)
            return 0;
        if (mission._rate_type == ksE_QUEST_RATE.C0_P100)
            return 1;
        if (mission._target_info is not { } target || party.Count == 0 || quest._coord_info is not { } map)
            return 0;

        var steps = party.Aggregate(ksCoordinate.zero, (sum, hero) => sum + hero._data._coordinate);
        var spot = ksDataInfoMission.GetPixcelPos(map._size, cell, steps);
        return GetCoordRate(new Vector2(target._pos._x, target._pos._y), spot, cell);
    }

    /// <summary>
    /// What one party scores against the boss: its heroes' power, raised for each weak element, times how well it aims. Each
    /// hero's power is the one a party counts for it, its card's.
    /// </summary>
    public static BigInt GetWorldBossPartyPoint(ksDataInfoQuest boss, int party_index, IReadOnlyCollection<PartyHero> party, IEnumerable<ksE_ELEMENT_TYPE>? weak)
    {
        if (party.Count == 0 || boss._coord_info is not { } map)
            return 0;

        var elements = weak?.ToList() ?? [];
        var power = party.Aggregate(BigInt.Zero, (sum, member) => sum + member.Power * (GetHeroElementValue(member.Hero, elements) + 1));
        return power * GetCoordRate(boss, party_index + 1, [.. party.Select(member => member.Hero)], GetCellSize(map));
    }
}
