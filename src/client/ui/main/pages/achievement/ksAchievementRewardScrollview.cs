/*
 * Holds the month's steps and feeds them to the rows. Init loads them and remembers the month,
 * UpdateItem redraws the rows against the current state, and Move scrolls using the loaded steps,
 * so Init has to come first.
 */
namespace Durvik.Client;

/// <summary>The steps of the month shown. A new month builds the list again; the same month only redraws it.</summary>
public sealed class ksAchievementRewardScrollview : ksUIScrollView
{
    private ksE_MONTH _type;
    private List<ksDataInfoAchievementReward> _data_list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    public void Init()
    {
        var month = (ksE_MONTH)State._current_season;
        // None does not count as already built, so it goes through the full build each time.
        if (month == _type && _type != ksE_MONTH.None)
        {
            UpdateItem();
            return;
        }

        _lv.Clear();
        // A month without rewards gives an empty list and no rows.
        _data_list = ksDataManager.Instance._achievement_reward.GetValueOrDefault(month) ?? [];
        _lv.Init(ksAchievementRewardItem.Template, _data_list.Count, OnUpdateItem);
        _type = month;
    }

    public void UpdateItem()
    {
        foreach (var row in _lv.GetComponentList<ksAchievementRewardItem>())
            row.UpdateItem();
    }

    /// <summary>Brings the next step that either track can take into view.</summary>
    public void Move()
    {
        // Starts after the track that lags behind: paid 2 and free 5 give 3, while an unpaid pass
        // with free 5 gives 6.
        var start = State._is_paid && State._paid_seq < State._free_seq ? State._paid_seq + 1 : State._free_seq + 1;
        foreach (var (position, step) in _data_list.Index().Where(entry => entry.Item._index >= start))
        {
            // When the paid track is already at or past the start, as with paid 7 and free 5, the
            // first step found is taken. Otherwise steps are passed over until one has a reward
            // group. If none fits, the view stays put.
            if (step._reward_group_key >= 1 || (State._is_paid && State._paid_seq >= start))
            {
                _lv.SetFocus(position, animation: true, use_base_clip: true);
                return;
            }
        }
    }

    public void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksAchievementRewardItem>().SetData(_data_list[index]);
}
