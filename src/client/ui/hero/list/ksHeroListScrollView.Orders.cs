namespace Durvik.Client;

// Each order is a row of criteria, the weightiest first, in which the greater comes first.
public sealed partial class ksHeroListScrollView
{
    private static bool IsUsed(ksCharacterBaseInfo hero, ksE_CHARACTER_USED_TYPE type) => hero._used_type[(int)type];

    private static bool IsNew(ksCharacterBaseInfo hero) => hero._is_new || hero._is_new_skin > 0;

    private static int Compare<T>(ksCharacterBaseInfo a, ksCharacterBaseInfo b, Func<ksCharacterBaseInfo, T> rank) where T : IComparable<T> =>
        rank(b).CompareTo(rank(a));

    private bool IsUsed(ksCharacterBaseInfo hero) => IsUsed(hero, p_show_type);

    /// <summary>Equals keep the order they were gained in, so a rebuild does not shuffle them.</summary>
    private void Sort(Comparison<ksCharacterBaseInfo> order) => _data_list = [.. _data_list.Order(Comparer<ksCharacterBaseInfo>.Create(order))];

    private int CompareFuncCombatPower(ksCharacterBaseInfo a, ksCharacterBaseInfo b) =>
        Compare(a, b, hero => (IsNew(hero), !IsUsed(hero), hero.p_combat_power, hero.p_key));

    private int CompareFuncBattle(ksCharacterBaseInfo a, ksCharacterBaseInfo b) =>
        Compare(a, b, hero => (IsNew(hero), IsUsed(hero), hero.p_grade, hero.p_level));

    private int CompareFuncExpedition(ksCharacterBaseInfo a, ksCharacterBaseInfo b) =>
        Compare(a, b, hero => (!IsUsed(hero), hero.p_grade, hero.p_level));

    private int CompareFuncCoord(ksCharacterBaseInfo a, ksCharacterBaseInfo b) =>
        Compare(a, b, hero => (!IsUsed(hero), -Along(hero.p_data._coordinate, p_coord_filter == ksE_HERO_FILTER.Coord_UpDown), hero.p_combat_power, hero.p_grade, hero.p_level));
}
