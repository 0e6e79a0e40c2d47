/*
 * Holds a sorted copy of the hero groups and the part of it that passes the filter, and feeds that
 * part to the list view. Init refreshes both lists before it gives the view the filtered count;
 * RefrashData alone replaces the data but leaves the view's rows and count as they are.
 * OnUpdateItem reads the filtered list whenever the view asks for a row.
 */
namespace Durvik.Client;

/// <summary>The groups that the player can act on come first. They keep their places until the list is built again.</summary>
public sealed class ksCollectionHeroGroupList : ksUIScrollView
{
    private List<ksHeroGroupData> _data_list = [];
    private List<ksHeroGroupData> _filtered_data_list = [];

    /// <summary>
    /// The order of the names is the sort order, so moving one moves its groups in the list.
    /// </summary>
    private enum Urgency { ToComplete, ToLevelUp, ToCollect, Settled }

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(ksE_COLLECTIONHEROGROUP_FILTER filter)
    {
        RefrashData(filter);
        _lv.Init("CollectionHeroGroupItem", _filtered_data_list.Count, OnUpdateItem);
    }

    public void RefrashData(ksE_COLLECTIONHEROGROUP_FILTER filter)
    {
        CopyData();
        Filter(filter);
    }

    public void CopyData() => _data_list = [.. ksDataManager.Instance._hero_group_data_list.Values.OrderBy(UrgencyOf).ThenBy(group => group._group_key)];

    public void Filter(ksE_COLLECTIONHEROGROUP_FILTER filter) => _filtered_data_list = _data_list.FindAll(group =>
        filter == ksE_COLLECTIONHEROGROUP_FILTER.None || RecordOf(group)?.is_complete == (filter == ksE_COLLECTIONHEROGROUP_FILTER.Complete));

    /// <param name="complete">The groups whose members are all owned, whether or not their bonus is applied yet.</param>
    public void GetCompleteCount(out int complete, out int data_count) =>
        (complete, data_count) = (_data_list.Count(group => group.CheckComplete()), _data_list.Count);

    /// <summary>
    /// Rows redraw the group they already hold; nothing is sorted or filtered again.
    /// </summary>
    public void UpdateAllSlot() => _lv.GetComponentList<ksCollectionHeroGroupListItem>().ForEach(row => row.OnUpdate());

    private static kswHeroGroupInfo? RecordOf(ksHeroGroupData group) => ksPlayerInfo.Instance.GetHeroGroupInfo(group._group_key);

    /// <summary>
    /// The arm for any completed group must stay below the one for LevelUp, whose groups it would
    /// otherwise cover.
    /// </summary>
    private static Urgency UrgencyOf(ksHeroGroupData group) => RecordOf(group) switch
    {
        { complete_state: ksE_HERO_GROUP_COMPLETE_STATE.WaitComplete } => Urgency.ToComplete,
        { is_complete: true, level_state: ksE_HERO_GROUP_LEVEL_STATE.LevelUp } => Urgency.ToLevelUp,
        { is_complete: true } => Urgency.Settled,
        _ => Urgency.ToCollect,
    };

    private void OnUpdateItem(int index, Node row) =>
        row.GetOrAdd<ksCollectionHeroGroupListItem>().SetData(_filtered_data_list.ElementAtOrDefault(index), p_panel);
}
