namespace Durvik.Client;

// On a coordinate map each hero moves the party by its own step. The list points out the one that lands nearest the target.
public sealed partial class ksHeroListScrollView
{
    /// <summary>In the crack, a hero that can go any distance is preferred to one that misses by this much.</summary>
    private const int CrackMissLimit = 2;

    /// <param name="reveal">Scroll to the recommended card. A recommendation that only follows a target taken away leaves the
    /// list where the player has it, so that the next card dragged is the one the player sees there.</param>
    public void Recommend(ksE_HERO_FILTER filter, ksCoordinate gap, ksCoordinate dir, bool reveal = true)
    {
        p_hero_select.Show(false);
        CoordFilter(filter);
        RecommendAt(FindRecommendHeroIndex(filter, gap, dir), reveal);
    }

    /// <summary>
    /// Also leaves the gap along the chosen axis with the player, for a free hero to cross. On the map of a quest, an expedition or a
    /// world boss the whole of a hero's step counts: a hero is recommended only where it takes the party nearer its target, so none
    /// once the party stands on it.
    /// </summary>
    /// <returns>In the crack 0 when no hero fits; elsewhere -1.</returns>
    public int FindRecommendHeroIndex(ksE_HERO_FILTER filter, ksCoordinate gap, ksCoordinate dir)
    {
        var crack = p_show_type == ksE_CHARACTER_USED_TYPE.Crack;
        var onlyVerticalGap = filter == ksE_HERO_FILTER.None && gap._x == 0;
        var vertical = filter == ksE_HERO_FILTER.Coord_UpDown || onlyVerticalGap;
        var target = Along(gap, vertical);
        var direction = onlyVerticalGap ? (target > 0 ? 1 : -1) : Along(dir, vertical);
        Player._gap_coord = vertical ? new ksCoordinate(0, target) : new ksCoordinate(target, 0);

        int? best = null, free = null;
        var bestMiss = int.MaxValue;
        foreach (var (index, hero) in _data_list.Index())
        {
            if (IsUsed(hero))
                continue;
            var step = hero.p_data._coordinate;
            var length = Along(step, vertical);
            if (!step._is_data)
                free ??= index;
            else if (length == 0 || length * direction < 0)
                continue;
            if (!crack && QuestParty.Nearer(gap, step) <= 0)
                continue;
            if (Math.Abs(target - length) is var miss && miss < bestMiss)
                (best, bestMiss) = (index, miss);
        }
        var prefersFree = crack && bestMiss >= CrackMissLimit;
        return (prefersFree ? free : null) ?? best ?? (crack ? 0 : -1);
    }

    public void RecommendHero(ksCharacterBaseInfo hero, int index, bool reveal = true)
    {
        ksHeroList._cur_recommend_hero = hero;
        hero._recommend = true;
        if (reveal)
            ScrollTo(index);
        OnFocusMoveFinish();
    }

    public void RecommendHero(int key) => RecommendAt(_data_list.FindIndex(hero => hero.p_key == key));

    /// <returns>Null when the hero is not listed or has joined the black hole party already.</returns>
    public ksCharacterBaseInfo? RecommendHeroForBlackhole(int key)
    {
        var index = _data_list.FindIndex(hero => hero.p_key == key);
        return RecommendAt(index >= 0 && !IsJoinedAlready(index) ? index : -1);
    }

    public bool IsJoinedAlready(int index) =>
        ksUI.instance?.Loaded<ksHeroDeck>(ksE_UI_COMPONENT_TYPE.BlackHoleHeroDeck)?.IsInHero(_data_list[index].p_key) ?? false;

    public void OnFocusMoveFinish() => Cards.ForEach(static card => card.UpdateRecommend());

    private static int Along(ksCoordinate vector, bool vertical) => vertical ? vector._y : vector._x;

    /// <summary>An index outside the list only takes the last recommendation back.</summary>
    private ksCharacterBaseInfo? RecommendAt(int index, bool reveal = true)
    {
        _data_list.ForEach(static hero => hero._recommend = false);
        var hero = _data_list.ElementAtOrDefault(index);
        if (hero is null)
            OnFocusMoveFinish();
        else
            RecommendHero(hero, index, reveal);
        return hero;
    }
}
