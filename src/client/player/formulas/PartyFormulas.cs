using System.Numerics;

namespace Durvik.Client;

/// <summary>The formulas over a party of the player's own heroes. Missions are numbered from 1, party rows from 0.</summary>
public static class PartyFormulas
{
    extension(ksDataFormula)
    {
        /// <summary>A hero's combat power against these weak points; 0 for a hero the player does not own.</summary>
        public static BigInt GetCombatPower(IEnumerable<ksE_ELEMENT_TYPE>? elements, int char_key) =>
            FindHero(char_key) is { } hero ? PowerAgainst(elements, hero) : 0;

        public static BigInt GetCombatPower(ksContentsData? data, int mission_index)
        {
            var weak = data?._data is { _weak_point: >= 1 } quest
                ? ksDataManager.Instance.GetDataInfo<ksDataInfoWeakPoint>(quest._weak_point, ksE_DATAINFO_TYPE.WeakPoint)
                : null;
            return SumParty(data, mission_index - 1, hero => PowerAgainst(weak?._weak_points, hero));
        }

        public static BigInt GetCombatPowerForQuest(ksContentsData? data, int mission_index) =>
            SumParty(data, mission_index - 1, hero => hero.p_combat_power);

        public static BigInt GetWorldBossPartyPoint(ksContentsData data, int party_index) =>
            SumParty(data, party_index, hero => PowerAgainst(data.GetWeakPoints(), hero)) * ksDataFormula.GetCoordRate(data, party_index + 1);

        /// <summary>Not capped: a party stronger than the mission asks gives more than 1.</summary>
        public static float GetCombatRateForQuest(ksContentsData data, int mission_index) =>
            data._data?.GetMission(mission_index) is { } mission ? QuestParty.CombatRate(mission, Party(data, mission_index)) : 0;

        /// <summary>As the quest rate, but with the element bonus, and rounded to 1 or 0.99 when it is that close.</summary>
        public static float GetCombatRate(ksContentsData data, int mission_index)
        {
            float rate = ShareOfNeed(ksDataFormula.GetCombatPower(data, mission_index), data, mission_index);
            return (1 - rate) switch
            {
                > 0 and <= 0.001f => 1,
                > 0.001f and <= 0.01f => 0.99f,
                _ => rate,
            };
        }

        /// <summary>How well a mission's party stands on its target, from 0 to 1. The party stands where its vectors lead.</summary>
        public static float GetCoordRate(ksContentsData data, int mission_index)
        {
            if (data._data?.GetMission(mission_index) is not { } mission)
                return 0;
            if (mission._rate_type == ksE_QUEST_RATE.C0_P100)
                return 1;
            if (mission._target_info is not { } target || data._data._coord_info is null || Party(data, mission_index).Count == 0)
                return 0;
            var reached = ksDataInfoMission.GetActionPos(data, mission_index);
            return ksDataFormula.GetCoordRate(new Vector2(target._pos._x, target._pos._y), reached, data.GetCellSize());
        }

        /// <summary>Percent points for each hero above the quest's filter grade plus one, and against each below.</summary>
        public static int GetElementRateForQuest(ksContentsData? data) =>
            data?._data is { } quest ? QuestParty.ElementRate(quest, data.GetFilterGrade(), Party(data, 1)) : 0;

        /// <summary>In percent, as the server will reckon it from the heroes sent. Also stores it, and each mission's rate.</summary>
        public static float GetQuestSuccessRate(ksContentsData data)
        {
            if (data._data is not { } quest)
                return data._client_success_rate = 0;
            for (int number = 1; number <= Math.Min(quest.missions.Count, data._mission_rate.Length); number++)
            {
                if (quest.GetMission(number) is { } mission && Party(data, number) is { Count: > 0 } party)
                    data._mission_rate[number - 1] = QuestParty.MissionRate(quest, mission, party);
            }
            return data._client_success_rate = QuestParty.SuccessRate(quest, data.GetFilterGrade(), number => Party(data, number));
        }

        public static int GetQuestTime(int quest_rate, ksQuest quest) => quest._data?._time ?? 0;
    }

    /// <summary>The owned heroes of a mission's party, as the shared formulas take them.</summary>
    public static IReadOnlyList<QuestHero> Party(ksContentsData data, int mission_index) =>
        [.. GetHeroes(data, mission_index - 1).Select(hero => new QuestHero(hero.p_key, hero.p_data._coordinate, hero.p_combat_power, hero.p_grade))];

    private static ksCharacterBaseInfo? FindHero(int key) => key >= 1 ? ksPlayerInfo.Instance.GetCharacterBaseInfo(key) : null;

    private static BigInt PowerAgainst(IEnumerable<ksE_ELEMENT_TYPE>? elements, ksCharacterBaseInfo hero) =>
        hero.p_combat_power * (ksDataFormula.GetHeroElementValue(hero, elements) + 1);

    private static BigInt SumParty(ksContentsData? data, int party, Func<ksCharacterBaseInfo, BigInt> value) =>
        GetHeroes(data, party).Aggregate(BigInt.Zero, (sum, hero) => sum + value(hero));

    private static IEnumerable<ksCharacterBaseInfo> GetHeroes(ksContentsData? data, int party) =>
        data is null || party < 0 || party >= data._decks.GetLength(0) ? [] : data.GetParty(party).Select(FindHero).OfType<ksCharacterBaseInfo>();

    private static float ShareOfNeed(BigInt power, ksContentsData data, int number) =>
        data._data?.GetMission(number) is { } mission ? (float)(power.ToDouble() / mission._param1) : 0;
}
