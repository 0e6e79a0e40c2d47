/*
 * Shows one step of the pass with a free and a paid track. OnAwake creates a fixed set of cards
 * for each track, and SetData refills them whenever the row gets a step, then sets the bar, the
 * lock and the two claim buttons. The player's state holds the last step taken on each track, and
 * a step can be claimed when it is the next one and its points are reached. UpdateItem redraws the
 * same step after that state has changed.
 */
namespace Durvik.Client;

/// <summary>A step of the pass: its points, its free and paid rewards, and a claim for the next step of each track.</summary>
public sealed class ksAchievementRewardItem : Component, IClickReceiver
{
    public const string Template = "AchievementRewardItem";
    /// <summary>
    /// Cards made per track. Fill walks the cards, so rewards past the fourth of a track are not
    /// shown.
    /// </summary>
    public const int REWARD_COUNT = 4;
    public const string BTN_REWARD = "BTN_Reward";
    public const string BTN_PASSREWARD = "BTN_PassReward";

    private readonly List<ksRewardCardItem> _reward_items = [];
    private readonly List<ksRewardCardItem> _pss_reward_items = [];
    private Node? _go_first_item;

    public ksDataInfoAchievementReward? p_data { get; private set; }

    private Node _go_item => field ??= Node.Require("Item");
    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("Progress");
    private Node _go_thumb => field ??= _progress.Node.Require("Thumb");
    private Node _go_btn_reward => field ??= Node.Require(BTN_REWARD);
    private Node _go_reward_active_bg => field ??= Node.Require("RewardActiveBG");
    private Node _go_btn_pass_reward => field ??= Node.Require(BTN_PASSREWARD);
    private Node _go_pass_reward_active_bg => field ??= Node.Require("PassRewardActiveBG");
    private Node _lock => field ??= Node.Require("Lock");
    private Table _pass_reward_table => field ??= Node.Require<Table>("PassRewards");
    private Table _reward_table => field ??= Node.Require<Table>("Rewards");
    private Label _complete_point_label => field ??= Node.Require<Label>("CompletePoint");

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    private static BigInt Points => ksAccountInfo.Instance.p_achievement_point;

    public void SetData(ksDataInfoAchievementReward? step)
    {
        p_data = step;
        _go_item.Active = step is not null;
        if (step is null)
        {
            // A row without a step hides its content and gets this widget instead, made once and
            // kept across redraws.
            _go_first_item ??= ksUIManager.CreateUI<Widget>(Node, "AchievementRewardItem2")?.Node;
            return;
        }

        _lock.Active = !State._is_paid;
        // Fill clears the completed marks, so it must run before the code below sets them.
        Fill(_reward_items, step._rewards, special: false);
        Fill(_pss_reward_items, step._pass_rewards, special: true);
        Node.Require("NoFree").Active = step._rewards.Count == 0;
        // Fill has switched cards on and off, so the tables are laid out again.
        _reward_table.Reposition();
        _pass_reward_table.Reposition();
        _complete_point_label.Text = ksGameText.GetNumberShort(step._point);

        var before = step._pre_data?._point ?? 0;
        // The bar covers the stretch from the previous step to this one: with steps at 200 and
        // 300, 250 points give 0.5. The first step counts from 0. A step that asks no more than
        // the one before would divide by zero or less, so it stays at 0 until reached.
        var value = Points < 1 ? 0 : Points >= step._point ? 1 : step._point > before ? (float)((long)Points - before) / (step._point - before) : 0;
        _progress.Value = Math.Clamp(value, 0, 1);
        // The thumb marks a partly filled bar, so it is hidden on steps that are full or not yet
        // begun.
        _go_thumb.Active = _progress.Value is > 0 and < 1;

        var reached = Points >= step._point;
        // _free_seq is the last free step taken. At 3, step 4 can offer its claim, while step 5
        // waits even if its points are reached.
        if (State._free_seq < step._index)
        {
            _go_btn_reward.Active = _go_reward_active_bg.Active = reached && step._index == State._free_seq + 1;
        }
        else
        {
            _reward_items.ForEach(card => card.Complete(true));
            _go_btn_reward.Active = _go_reward_active_bg.Active = false;
        }

        // The paid sequence counts for a player who has paid; otherwise the cards stay unmarked
        // and the button hidden.
        if (State._is_paid && State._paid_seq >= step._index)
        {
            _pss_reward_items.ForEach(card => card.Complete(true));
            _go_btn_pass_reward.Active = _go_pass_reward_active_bg.Active = false;
        }
        else
        {
            _go_btn_pass_reward.Active = _go_pass_reward_active_bg.Active = State._is_paid && reached && step._index == State._paid_seq + 1;
        }
    }

    public void UpdateItem() => SetData(p_data);

    public void Event_Click(string name)
    {
        if (p_data is not { } step)
            return;
        var net = ksNetManager.Instance.m_web_achievement;
        // The sequences are read again at the click, so a step taken since the last redraw sends
        // no request.
        if (name == BTN_REWARD && State._free_seq < step._index)
            net.ReceiveSeasonReward((int)ksE_SEASON_PASS_PAID_TYPE.FREE, step._index);
        else if (name == BTN_PASSREWARD && State._is_paid && State._paid_seq < step._index)
            net.ReceiveSeasonReward((int)ksE_SEASON_PASS_PAID_TYPE.PAID, step._index);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_REWARD, BTN_PASSREWARD);
        _go_thumb.Active = false;
        for (var i = 0; i < REWARD_COUNT; i++)
        {
            // A card that could not be created is left out, and the track then has fewer cards.
            if (ksUIManager.CreateUI<ksRewardCardItem>(_reward_table.Node, ksRewardCardItem.Template) is { } free)
                _reward_items.Add(free);
            if (ksUIManager.CreateUI<ksRewardCardItem>(_pass_reward_table.Node, ksRewardCardItem.Template) is { } paid)
                _pss_reward_items.Add(paid);
        }
    }

    private static void Fill(List<ksRewardCardItem> cards, List<ksDataInfoReward> rewards, bool special)
    {
        foreach (var (index, card) in cards.Index())
        {
            // With 2 rewards and 4 cards, the first two are filled and the others hidden, so
            // nothing from an earlier step remains in view.
            card.Node.Active = index < rewards.Count;
            if (card.Node.Active)
            {
                card.SetData(rewards[index].ConvertRewardMetaInfo(), special: special);
                card.Complete(false);
            }
        }
    }
}
