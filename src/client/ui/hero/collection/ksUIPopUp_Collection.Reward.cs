/*
 * Works out how far the hero or item collection has come towards its next reward and fills the
 * progress panel from it. UpdateReward stores the count to reach and the reward's key, then
 * SetRewardData turns the key into an amount and a type. The click handler sends the stored count
 * when the player claims, and OnRewardRecieve uses the stored type afterwards.
 */
namespace Durvik.Client;

// The way to the next reward of the hero or the item collection.
public sealed partial class ksUIPopUp_Collection
{
    private int _collect_count;
    private int _reward_key;
    private ksE_REWARD_TYPE _reward_type;

    private Node _go_reward_info => field ??= Node.Require("RewardProgress");
    private Node _box_notify => field ??= _go_reward_info.Require("Notify");
    private ProgressBar _progress => field ??= _go_reward_info.Require<ProgressBar>("ProgressBar");
    private Label _count_label => field ??= _go_reward_info.Require<Label>("CollectionCount");
    private Label _reward_count => field ??= _go_reward_info.Require<Label>("RewardCount");
    private Animator _reward_box => field ??= _go_reward_info.Require<Animator>(BTN_REWARD);

    public void ShowRewardInfo(bool show) => _go_reward_info.Active = show;

    /// <summary>
    /// A tab other than hero or item has no collection here, so it reads 0/0 with an empty bar and
    /// no badge.
    /// </summary>
    public void UpdateReward()
    {
        var collection = p_cur_collection is COLLECT_TYPE.hero or COLLECT_TYPE.item ? ksPlayerInfo.Instance.GetCollection(p_cur_collection) : null;
        var collected = collection?.keys.Count ?? 0;
        _collect_count = collection?.reward_count ?? 0;

        var balance = ksDataManager.Instance._other_data;
        if (p_cur_collection == COLLECT_TYPE.hero)
            balance.GetCollectionHeroReward(_collect_count, ref _reward_key);
        else if (p_cur_collection == COLLECT_TYPE.item)
            balance.GetCollectionItemReward(_collect_count, ref _reward_key);

        _box_notify.Active = collection is { is_reward: true };
        _reward_box.SetTrigger(_box_notify.Active ? "Collect" : "Rest");
        _count_label.Text = $"{collected}/{_collect_count}";
        // Guards against a zero goal. With 12 collected of 30 the bar stands at 0.4.
        _progress.Value = _collect_count > 0 ? (float)collected / _collect_count : 0;
        UpdateNotify();
        if (_reward_key != 0)
            SetRewardData(_reward_key);
    }

    public void SetRewardData(int reward_key)
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoReward>(reward_key, ksE_DATAINFO_TYPE.Reward) is not { } reward)
            return;
        _reward_type = reward._type;
        _reward_count.Text = ksGameText.GetNumberLong(reward._count);
    }

    /// <summary>The line only says which icon flies; the goods are in the account already.</summary>
    public void OnRewardRecieve()
    {
        // Built before UpdateReward, which can replace _reward_type with the type of the next
        // reward.
        var line = new kswRewardMetaInfo((int)_reward_type, 0, "100");
        UpdateReward();
        ksUI.instance?.SetRewardInfo(line, 1, Vector3.Zero, Vector3.Zero);
    }
}
