/*
 * Merges the caller's goals with the goal table, sorts them and shows them as rows. Init works on
 * the caller's own list, adding, removing and reordering entries in place, and OnUpdateItem then
 * reads that list by row index. Complete marks a goal as taken but leaves it where it stands until
 * the next Init sorts again.
 */
namespace Durvik.Client;

/// <summary>The goals of a page: those to take first, then those under way, then those taken.</summary>
public sealed class ksAchievementQuestScrollview : ksUIScrollView
{
    private static readonly ksE_SEASON_ACHIEVEMENT_TYPE[] Hidden = [ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss, ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss];
    /// <summary>
    /// Static, so an unknown goal is logged once per table and key, not again at each opening of
    /// the page.
    /// </summary>
    private static readonly HashSet<(ksE_DATAINFO_TYPE, int)> s_logged = [];

    private ksE_ACHIEVEMENT_QUEST_TYPE _type;
    private List<ksDataInfoDayAchievement> _data_list = [];
    private List<SeasonPassAchievementInfo> _info_list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<SeasonPassAchievementInfo> info_list, int table_index, ksE_ACHIEVEMENT_QUEST_TYPE type)
    {
        _lv.Clear();
        (_type, _info_list) = (type, info_list);
        var table = SeasonPassAchievement.GoalTable(type, table_index);
        _data_list = [.. ksDataManager.Instance.All<ksDataInfoDayAchievement>(table)];
        foreach (var row in _data_list)
        {
            // The table row is attached to a goal that is already in the list; a goal the list
            // lacks is added from the table, unless its kind is hidden.
            if (_info_list.Find(info => info.key == row._key) is { } entry)
                entry.data = row;
            else if (!Hidden.Contains(row._type))
                _info_list.Add(row.Convert());
        }

        // A goal that the tables do not know has no name or icon to show.
        foreach (var lost in _info_list.Where(info => info.data is null && s_logged.Add((table, info.key))))
            Log.Error($"{table} has no goal {lost.key}");
        // Has to follow the logging above, which finds unknown goals by their missing data.
        _info_list.RemoveAll(info => info.data is null || Hidden.Contains(info.data._type));

        // The sort is stable, so goals of one group keep their order. ToList must run before
        // Clear, because the lazy query would otherwise read an emptied list.
        var ordered = _info_list.OrderBy(Group).ToList();
        _info_list.Clear();
        _info_list.AddRange(ordered);
        _lv.Init(ksAchievementQuestItem.Template, _info_list.Count, OnUpdateItem);
    }

    public void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksAchievementQuestItem>().SetData(_type, _info_list[index]);

    public void Complete(int key)
    {
        foreach (var row in _lv.GetComponentList<ksAchievementQuestItem>().Where(row => row.p_info?.key == key))
            row.Complete();
        // Marks the list entry as well, so a goal that no row shows at the moment is still drawn
        // as taken later.
        _info_list.Find(info => info.key == key)?.bComplete = true;
    }

    /// <summary>
    /// A taken goal gives 2 whatever its count; of the rest, 5 of 5 gives 0 and 2 of 5 gives 1.
    /// </summary>
    private static int Group(SeasonPassAchievementInfo info) => info.bComplete ? 2 : info.count >= info.limit_count ? 0 : 1;
}
