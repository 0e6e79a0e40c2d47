namespace Durvik.Client;

/// <summary>A point on a party's way across a quest map, and the hero whose vector leads to it.</summary>
public sealed record ksTargetLineInfo(int _hero_key, Vector2 _pos);

/// <summary>Where a party ends up on a quest map: its heroes' vectors, laid end to end. Parties are numbered from 1.</summary>
public static class PartyPositions
{
    extension(ksDataInfoMission)
    {
        /// <summary>The zero step for a party that has no row of the grid.</summary>
        public static ksCoordinate GetActionCoord(ksContentsData? data, int index) =>
            data is null ? ksCoordinate.zero : QuestParty.ActionCoord(PartyFormulas.Party(data, index));

        public static Vector2 GetPixcelPos(ksContentsData data, ksCoordinate coordinate) =>
            ksDataInfoMission.GetPixcelPos(data._data?._coord_info?._size ?? ksCoordinate.zero, data.GetCellSize(), coordinate);

        public static Vector2 GetActionPos(ksContentsData data, int index) => GetPixcelPos(data, GetActionCoord(data, index));

        public static List<ksTargetLineInfo>? GetPositionHistory(ksContentsData? data, int index) => data is null
            ? null
            : [.. QuestParty.Steps(PartyFormulas.Party(data, index)).Select(step => new ksTargetLineInfo(step.HeroKey, GetPixcelPos(data, step.Reached)))];
    }
}
