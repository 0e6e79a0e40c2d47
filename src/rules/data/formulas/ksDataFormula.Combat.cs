namespace Durvik.Data;

public static partial class ksDataFormula
{
    public static BigInt ComputeCombatPower(ksE_CHARACTER_TYPE type, BigInt attack, BigInt defense, BigInt hp, float critical, float evade)
    {
        var attackPower = attack * Balance._combat_power_attack;
        attackPower += attackPower * (Balance._critical_damage_rate * critical);
        var defensePower = defense * Balance._combat_power_defense;
        defensePower += defensePower * (evade + evade);

        var power = attackPower + defensePower + hp * Balance._combat_power_hp;
        return type == ksE_CHARACTER_TYPE.Healer ? power * Balance._combat_power_healer_value : power;
    }

    /// <summary>The combat power of a hero as it is, items included.</summary>
    public static BigInt GetCharacterCombatPower(HeroStats info) =>
        CharacterCombatPower(info, info.ComputeState(info.p_level, info.p_grade, info.p_soul_intensify_level, true, info.p_break_limit));

    /// <summary>The power an opponent's line-up shows: its heroes' own, added up; it has no sets or groups to share.</summary>
    public static long GetLineUpCombatPower(IEnumerable<HeroStats> heroes) => heroes.Sum(hero => GetCharacterCombatPower(hero).ToLong());

    /// <summary>
    /// The power a hero brings to a party, and the one its card shows: its own, with an even share of the equipment sets' power and
    /// the hero groups' power. Quest and expedition rates, world boss scores and the deck's power all count it, on both sides.
    /// </summary>
    public static BigInt GetPartyCombatPower(BigInt own_power, BigInt total_item_power, long hero_group_power) =>
        own_power + GetSharedCombatPower(total_item_power, hero_group_power);

    /// <summary>The combat power that a hero would have with this attack, defence and HP.</summary>
    public static BigInt CharacterCombatPower(HeroStats info, BigIntParam3 param) =>
        ComputeCombatPower(info._data._character_type, param._param1, param._param2, param._param3, info.p_critical, info.p_evade);

    /// <summary>The bonus of a hero against these weak points: its grade's worth for each one that is its element.</summary>
    public static float GetHeroElementValue(HeroStats info, IEnumerable<ksE_ELEMENT_TYPE>? elements)
    {
        int matches = elements?.Count(element => element != ksE_ELEMENT_TYPE.None && element == info.p_element) ?? 0;
        return matches * Balance._add_element_rate_for_grade * info.p_grade;
    }

    /// <summary>Defence equal to the damage halves it; no amount of it stops a hit altogether.</summary>
    public static BigInt GetDamage(BigInt damage, BigInt defence) =>
        damage.Sign > 0 ? damage - BigInt.MulDiv(damage, defence, damage + defence) : damage;

    /// <inheritdoc cref="GetDamage(BigInt, BigInt)"/>
    public static double GetDamage(double damage, double defence) => damage > 0 ? damage - damage * defence / (damage + defence) : damage;

    /// <summary>Heroes who fight at close range are spared a share of every hit.</summary>
    public static BigInt ReduceShortTarget(ksE_CHARACTER_TYPE ch_type, bool is_short, BigInt input_damage) =>
        ch_type <= ksE_CHARACTER_TYPE.Supporter && is_short && input_damage.Sign > 0
            ? input_damage - input_damage * Balance._short_attacker_decrease_damage
            : input_damage;
}
