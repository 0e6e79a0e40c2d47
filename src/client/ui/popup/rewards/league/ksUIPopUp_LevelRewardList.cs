namespace Durvik.Client;

/// <summary>The reward of every league, to be taken once each and from the lowest up.</summary>
public sealed class ksUIPopUp_LevelRewardList : ksUIPopUp, IClickReceiver
{
    public const string BLACK_BACK = "BlackBack";

    private ksLevelUpRewardScrollView _sv => field ??= Node.Require<ksLevelUpRewardScrollView>("ScrollView");

    public void Show()
    {
        p_show = true;
        _sv.Init();
    }

    public void Event_Click(string name) => p_show = false;

    public void RewardRecieveAck() => _sv.RewardRecieveAck();

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BLACK_BACK, "BTN_Close");
}

/// <summary>A row for each league, the highest first.</summary>
public sealed class ksLevelUpRewardScrollView : ksUIScrollView
{
    public const string ITEM_TEMPLATE = "LevelUpRewardListItem";

    private List<ksDataInfoLeague> _data = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init()
    {
        _data = [.. ksDataManager.Instance.All<ksDataInfoLeague>(ksE_DATAINFO_TYPE.League).OrderByDescending(league => league._key)];
        _lv.Init(ITEM_TEMPLATE, _data.Count, OnUpdateItem);
        MoveFocus();
    }

    /// <summary>Goes to the reward that is next in turn, or to the top once all are taken.</summary>
    public void MoveFocus() => _lv.SetFocus(Math.Clamp(_data.Count - ksAccountInfo.Instance._league_up_reward_index, 0, Math.Max(_data.Count - 1, 0)));

    public void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksLevelUpRewardListItem>().SetData(_data[index]);

    public void RewardRecieveAck()
    {
        _lv.Refresh();
        MoveFocus();
    }
}
