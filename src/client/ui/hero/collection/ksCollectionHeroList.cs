/*
 * Builds the filtered hero list and feeds it to the list view, cell by cell. Init does nothing if
 * the filters are unchanged and it is not forced; otherwise CopyData refills _data_list and Init
 * works out how many cells to ask for. _have_count and _data_count belong to that same build: the
 * first serves the count text, the second tells OnUpdateItem which cell is last.
 */
namespace Durvik.Client;

/// <summary>Owned heroes first, then the others, each by born grade. A "coming soon" cell ends the list.</summary>
public sealed class ksCollectionHeroList : Component
{
    private readonly List<ksCHDataInfo> _data_list = [];
    private ksE_CHARACTER_TYPE _cur_filter_class = ksE_CHARACTER_TYPE.None;
    private ksE_ELEMENT_TYPE _cur_filter_element = ksE_ELEMENT_TYPE.None;
    private int _have_count;
    private int _data_count;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <returns>Whether the list was rebuilt.</returns>
    public bool Init(ksE_CHARACTER_TYPE type, ksE_ELEMENT_TYPE element, bool forced)
    {
        if (!forced && type == _cur_filter_class && element == _cur_filter_element)
            return false;
        (_cur_filter_class, _cur_filter_element) = (type, element);
        CopyData(type, element);

        // The last line of heroes is filled up, and an empty one lies before the closing cell.
        var perLine = Node.Require<Grid>("Grid").Columns;
        // Rounds up, so Columns must be above 0. With 5 columns, 12 heroes take 3 lines and
        // _data_count is (3 + 1) * 5 + 1 = 21: cells 12 to 19 are blank and cell 20 closes the
        // list.
        var lines = (_data_list.Count + perLine - 1) / perLine;
        _data_count = (lines + 1) * perLine + 1;
        _lv.Init("CollectionHeroItem", _data_count, OnUpdateItem);
        return true;
    }

    public void CopyData(ksE_CHARACTER_TYPE type, ksE_ELEMENT_TYPE element)
    {
        bool Passes(ksDataInfoCharacter hero) =>
            (type == ksE_CHARACTER_TYPE.None || hero._character_type == type) && (element == ksE_ELEMENT_TYPE.None || hero._element == element);

        var player = ksPlayerInfo.Instance;
        var owned = player._character_list
            .Where(hero => Passes(hero._data))
            .OrderByDescending(hero => hero._data._grade)
            .Select(hero => new ksCHDataInfo(hero._data, true, hero._have_count, hero._top_level, 0, 0, ksE_GRADE.None, 0));
        // Only heroes not owned must be open; an owned one is listed either way.
        var missing = ksDataManager.Instance.All<ksDataInfoCharacter>(ksE_DATAINFO_TYPE.Character)
            .Where(hero => hero._open && hero.IsHero && Passes(hero) && !player.HasHero(hero._key))
            .OrderByDescending(hero => hero._grade)
            .Select(hero => new ksCHDataInfo(hero, false, 0, 0, 0, 0, ksE_GRADE.None, 0));

        _data_list.Clear();
        _data_list.AddRange(owned);
        // Taken between the two additions, while the list holds owned heroes alone.
        _have_count = _data_list.Count;
        _data_list.AddRange(missing);
    }

    public string GetStrHeroCount() => $"{_have_count}/{_data_list.Count}";

    private void OnUpdateItem(int index, Node row)
    {
        var card = row.GetOrAdd<ksCollectionHeroListItem>();
        if (index < _data_list.Count)
            card.SetData(_data_list[index], ksCollectionHeroListItem.ksE_EVENT_TYPE.None, null, true, true);
        else
            card.SetCommingsoon(index == _data_count - 1);
    }
}
