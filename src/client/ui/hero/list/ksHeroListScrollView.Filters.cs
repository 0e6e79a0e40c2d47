/*
 * Chooses which of the player's heroes are listed. Each setter stores its criterion and calls
 * Rebuild, which refreshes the used marks, lets one copy method filter and sort into _data_list,
 * and lays the rows out anew. CopyDataBattle looks at grade, class and break limit,
 * CopyDataContents at element, grade floor and coordinate step. The criteria outlast a rebuild, so
 * changing one keeps the others that the same copy method reads.
 */
namespace Durvik.Client;

/// <summary>
/// Up-down tests a step's _y and left-right its _x. Keep is only a request: ksHeroList.UpdateList
/// swaps it for the current filter before it gets here.
/// </summary>
public enum ksE_HERO_FILTER { None, Coord_UpDown, Coord_LeftRight, Keep }

/// <summary>A class's bit is its number among the character types.</summary>
[Flags]
public enum ksE_HERO_CLASS_FILTER { None = 0, Tanker = 1, Dealer = 2, Healer = 4, Supporter = 8 }

// Which heroes each content lists.
public sealed partial class ksHeroListScrollView
{
    /// <summary>The highest grade that the player's heroes have had.</summary>
    public int _max_tier;

    private ksE_ELEMENT_TYPE _element_filter;
    private ksE_HERO_CLASS_FILTER _class_filter;
    private bool _break_limit_filter;

    public ksE_HERO_FILTER p_coord_filter { get; private set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Picks the copy method from p_show_type, whereas ElementFilter uses CopyDataContents for any
    /// content.
    /// </summary>
    public void Init(ksE_ELEMENT_TYPE element_filter)
    {
        _element_filter = element_filter;
        Rebuild(CopyData);
    }

    public void ElementFilter(ksE_ELEMENT_TYPE filter)
    {
        _element_filter = filter;
        Rebuild(CopyDataContents);
    }

    public void CoordFilter(ksE_HERO_FILTER filter)
    {
        // An unchanged filter leaves the rows and the scroll position alone, which matters because
        // Recommend calls this each time.
        if (filter == p_coord_filter)
            return;
        p_coord_filter = filter;
        Rebuild(HeroFilter);
    }

    /// <param name="flags">None lists every class.</param>
    public void SetClassFilter(ksE_HERO_CLASS_FILTER flags)
    {
        _class_filter = flags;
        Rebuild(CopyDataBattle);
    }

    public void SetBreakLimitFilter(bool on)
    {
        if (on == _break_limit_filter)
            return;
        _break_limit_filter = on;
        Rebuild(CopyDataBattle);
    }

    /// <summary>
    /// The order is fixed: the sorts read the used marks, so those are refreshed first, and
    /// InitRows needs the finished list for its row count.
    /// </summary>
    private void Rebuild(Action copy)
    {
        Player.UpdateCharacterUsed(p_show_type);
        copy();
        InitRows();
    }

    private void CopyData()
    {
        if (p_show_type is ksE_CHARACTER_USED_TYPE.Battle or ksE_CHARACTER_USED_TYPE.Crack or ksE_CHARACTER_USED_TYPE.BlackHole)
            CopyDataBattle();
        else
            CopyDataContents();
    }

    private void CopyDataBattle()
    {
        // Counted over all heroes before filtering, and only ever raised, so a narrow filter does
        // not lower it.
        foreach (var hero in Player._character_list)
            _max_tier = Math.Max(_max_tier, hero.p_grade);
        // Grade 0 and class None let everyone pass. Otherwise the hero's type number is shifted
        // into a bit: Tanker with Healer is 1 + 4 = 5, which admits types 0 (bit 1) and 2 (bit 4)
        // but not type 1 (bit 2).
        _data_list = Player._character_list.FindAll(hero =>
            (List.p_cur_grade == 0 || hero.p_grade == List.p_cur_grade)
            && (_class_filter == ksE_HERO_CLASS_FILTER.None || ((int)_class_filter & (1 << (int)hero.p_data._character_type)) != 0)
            && (!_break_limit_filter || hero._alarm_break_limit));
        Sort(CompareFuncBattle);
    }

    private void CopyDataContents()
    {
        var quest = _element_filter == ksE_ELEMENT_TYPE.Quest ? Player._cur_quest : null;
        // Stays 0 without a quest. An expedition compares strictly, so a floor of 3 lists grades 4
        // and up.
        var gradeFloor = (int?)quest?.GetFilterGrade() ?? 0;
        // What the elements mean depends on the content: an expedition excludes them, a world boss
        // or black hole demands them. An empty list therefore turns nobody away in either case.
        List<ksE_ELEMENT_TYPE> elements = _element_filter switch
        {
            ksE_ELEMENT_TYPE.None => [],
            ksE_ELEMENT_TYPE.BlackHole => [.. Player._black_hole.p_data_info?._buff_element_type ?? []],
            ksE_ELEMENT_TYPE.Worldboss => Player._world_boss.GetWeakPoints(),
            ksE_ELEMENT_TYPE.Quest => quest?.GetWeakPoints() ?? [],
            _ => [_element_filter],
        };
        // Covers all of the player's heroes, because RecommendAt clears only those listed and a
        // hero filtered out now would keep its flag.
        Player._character_list.ForEach(static hero => hero._recommend = false);
        // The coordinate check applies to each content. A content that no arm names, such as
        // Battle, gets an empty list from here.
        _data_list = Player._character_list.FindAll(hero => CheckFilterCoord(hero.p_data._coordinate) && p_show_type switch
        {
            // An expedition names the elements that may not come.
            ksE_CHARACTER_USED_TYPE.Expedition => !elements.Contains(hero.p_element) && hero.p_grade > gradeFloor,
            ksE_CHARACTER_USED_TYPE.WorldBoss or ksE_CHARACTER_USED_TYPE.BlackHole => elements.Count == 0 || elements.Contains(hero.p_element),
            // A mission quest turns no hero away: its party is whoever the player sends.
            _ => p_show_type is ksE_CHARACTER_USED_TYPE.Crack or ksE_CHARACTER_USED_TYPE.Quest,
        });
        if (p_coord_filter != ksE_HERO_FILTER.None)
            Sort(CompareFuncCoord);
        else
            Sort(p_show_type == ksE_CHARACTER_USED_TYPE.Expedition ? CompareFuncExpedition : CompareFuncCombatPower);
    }

    private void HeroFilter()
    {
        CopyDataContents();
        // With the filter off, combat power replaces the order that CopyDataContents gave, for an
        // expedition too.
        if (p_coord_filter == ksE_HERO_FILTER.None)
            Sort(CompareFuncCombatPower);
    }

    /// <summary>A hero without a step of its own can go either way.</summary>
    private bool CheckFilterCoord(ksCoordinate step) =>
        p_coord_filter == ksE_HERO_FILTER.None || !step._is_data || (p_coord_filter == ksE_HERO_FILTER.Coord_LeftRight ? step._x : step._y) != 0;
}
