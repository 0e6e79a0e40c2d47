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

        public static BigInt GetWorldBossPartyPoint(ksContentsData data, int party_index) => data._data is { } boss
            ? ksDataFormula.GetWorldBossPartyPoint(boss, party_index, [.. GetHeroes(data, party_index).Select(hero => new PartyHero(hero, hero.p_combat_power))], data.GetWeakPoints())
            : 0;

        /// <summary>Not capped: a party stronger than the mission asks gives more than 1.</summary>
        public static float GetCombatRateForQuest(ksContentsData data, int mission_index) =>
            ShareOfNeed(ksDataFormula.GetCombatPowerForQuest(data, mission_index), data, mission_index);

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

        /// <summary>How well a mission's party stands on its target, from 0 to 1.</summary>
        public static float GetCoordRate(ksContentsData data, int mission_index)
        {
            if (data._data?.GetMission(mission_index) is not { } mission)
                return 0;
            if (mission._rate_type == ksE_QUEST_RATE.C0_P100)
                return 1;
            if (mission._target_info is not { } target || !HasParty(data, mission))
                return 0;

            var steps = GetHeroes(data, mission_index - 1).Aggregate(ksCoordinate.zero, (sum, hero) => sum + hero._data._coordinate);
            var party = ksDataInfoMission.GetPixcelPos(data._data._coord_info!._size, data.GetCellSize(), steps);
            return ksDataFormula.GetCoordRate(new Vector2(target._pos._x, target._pos._y), party, data.GetCellSize());
        }

        /// <summary>Percent points for each hero above the quest's filter grade plus one, and against each below.</summary>
        public static int GetElementRateForQuest(ksContentsData? data)
        {
            if (data?._data is not { _weak_point: not 0 })
                return 0;

            int par = (int)data.GetFilterGrade() + 1;
            return SumParty(data, 0, hero => (hero.p_grade - par) * Balance._add_element_rate_for_grade).ToInt();
        }

        /// <summary>In percent. Also stores it, and each mission's rate, in the quest.</summary>
        public static float GetQuestSuccessRate(ksContentsData data)
        {
            const int Percent = 100;

            int missions = data._data?.missions.Count ?? 0;
            float sum = 0;
            for (int number = 1; number <= Math.Min(missions, data._mission_rate.Length); number++)
            {
                if (data._data?.GetMission(number) is { } mission && HasParty(data, mission))
                    sum += data._mission_rate[number - 1] = GetMissionRate(data, mission, number);
            }

            int rate = (missions == 0 ? 0 : (int)MathF.Floor(sum / missions * Percent)) + ksDataFormula.GetElementRateForQuest(data);
            if (rate < 0 && data.GetHeroCount(0) > 0)
                rate = 1;
            return data._client_success_rate = Math.Min(rate, Percent + Balance._fantastic_range);
        }

        public static int GetQuestTime(int quest_rate, ksQuest quest) => quest._data?._time ?? 0;
    }

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    private static ksCharacterBaseInfo? FindHero(int key) => key >= 1 ? ksPlayerInfo.Instance.GetCharacterBaseInfo(key) : null;

    private static BigInt PowerAgainst(IEnumerable<ksE_ELEMENT_TYPE>? elements, ksCharacterBaseInfo hero) =>
        hero.p_combat_power * (ksDataFormula.GetHeroElementValue(hero, elements) + 1);

    private static BigInt SumParty(ksContentsData? data, int party, Func<ksCharacterBaseInfo, BigInt> value) =>
        GetHeroes(data, party).Aggregate(BigInt.Zero, (sum, hero) => sum + value(hero));

    private static IEnumerable<ksCharacterBaseInfo> GetHeroes(ksContentsData? data, int party) =>
        (data?.GetParty(party) ?? []).Select(FindHero).OfType<ksCharacterBaseInfo>();

    private static bool HasParty(ksContentsData data, ksDataInfoMission mission) => data.GetHeroCount(Math.Max(mission._target_index - 1, 0)) > 0;

    private static float ShareOfNeed(BigInt power, ksContentsData data, int number) =>
        data._data?.GetMission(number) is { } mission ? (float)(power.ToDouble() / mission._param1) : 0;

    private static float GetMissionRate(ksContentsData data, ksDataInfoMission mission, int number)
    {
        mission.GetRate(out float coordWeight, out float combatWeight);
        float coord = coordWeight == 0 ? 0 : ksDataFormula.GetCoordRate(data, number);
        float combat = combatWeight == 0 ? 0 : ksDataFormula.GetCombatRateForQuest(data, number);
        return coord * coordWeight + combat * combatWeight;
    }
}
