/*
 * Draws one ranking entry and handles taps on it. SetData keeps the entry and the ranking type,
 * and the redraws and both click handlers work from that pair, doing nothing until it is set. A
 * tap on the reward button sends the entry's rank, while a tap on the row asks for the player's
 * details and opens the deck window from the player state once they arrive.
 */
namespace Durvik.Client;

/// <summary>A row of the rival or the world boss ranking. A rival's row carries the reward for outranking it, and a tap shows its deck.</summary>
public sealed class ksMissionRankItem : Component, IClickReceiver, IClickHandler
{
    public const string BTN_REWARD = "BTN_Reward";

    private static readonly Color OwnEdge = new(1f, 0.808f, 0f, 1f);

    /// <summary>
    /// Kept beside the entry so that UpdateItem can redraw without its caller knowing the ranking,
    /// and OnClick can tell the running season from the others.
    /// </summary>
    private ksE_RANK_TYPE _rank_type;

    public ksRankInfo? p_info { get; private set; }

    /// <summary>
    /// Each part is looked up on first use and then cached for the life of the row, so the child
    /// names must exist by the time the row is drawn.
    /// </summary>
    private Label _rank => field ??= Node.Require<Label>("Rank");
    private Label _name => field ??= Node.Require<Label>("Name");
    private Label _point => field ??= Node.Require<Label>("Point");
    private Sprite _spr => field ??= Node.Require<Sprite>("RankIcon");
    private Node _go_btn_btn_reward => field ??= Node.Require(BTN_REWARD);
    private Node _go_btn_reward_notify => field ??= _go_btn_btn_reward.Require("Notify");
    private Node _go_complete_reward => field ??= Node.Require("CompleteReward");
    private Sprite _edge => field ??= Node.Require<Sprite>("Edge");

    public void SetData(ksRankInfo info, ksE_RANK_TYPE rank_type)
    {
        (p_info, _rank_type) = (info, rank_type);
        // Only the first three places have an icon: rank 2 uses the sprite "Rank2", while rank 4
        // hides the icon and leaves its old sprite name alone.
        _spr.Enabled = info._rank is >= 1 and <= 3;
        if (_spr.Enabled)
            _spr.SpriteName = "Rank" + info._rank.ToString(CultureInfo.InvariantCulture);
        _rank.Text = ksGameText.GetNumberLong(info._rank);
        _name.Text = info._name;
        _edge.Node.Active = info._my_info;
        _edge.Color = OwnEdge;
        // A row may have shown another entry before, and DrawReward only switches parts on.
        // Without this reset a rival's button or a taken mark would stay on the player's own row
        // or in a ranking without rewards.
        _go_btn_btn_reward.Active = false;
        _go_complete_reward.Active = false;

        switch (rank_type)
        {
            case ksE_RANK_TYPE.MissionRank:
                _point.Text = ksDataUtil.ConvertKmToPlayerLevelString(info._point.ToInt());
                DrawReward(info);
                break;
            case ksE_RANK_TYPE.PreMissionRank:
                _point.Text = ksDataUtil.ConvertKmToPlayerLevelString(info._point.ToInt());
                break;
            case ksE_RANK_TYPE.WorldBossRank or ksE_RANK_TYPE.PreWorldBossRank:
                _point.Text = ksGameText.GetNumberLong(info._point);
                break;
        }
    }

    /// <summary>
    /// The entry is held by reference, so this shows changes made to it since the last draw, such
    /// as a reward now taken.
    /// </summary>
    public void UpdateItem()
    {
        if (p_info is not null)
            SetData(p_info, _rank_type);
    }

    public void UpdateNmae()
    {
        if (p_info is null)
            return;
        // The name is written into the entry as well as the label. The entry is the one the list
        // holds, so a later SetData draws the new name too.
        p_info._name = ksAccountInfo.Instance._nick_name;
        _name.Text = p_info._name;
    }

    public void Event_Click(string name)
    {
        if (name == BTN_REWARD && p_info is not null)
            ksNetManager.Instance.m_web_raknig.ReceiveRivalReward(p_info._rank);
    }

    /// <summary>Only the rows of the season under way open a deck.</summary>
    public void OnClick()
    {
        if (_rank_type == ksE_RANK_TYPE.MissionRank && p_info is not null)
            ksNetManager.Instance.m_web_raknig.UserDetailInfo(p_info._platform_id, CallbackDetailInfo);
    }

    public void CallbackDetailInfo() => Screens.Main?.p_pu_rank_deck_info?.Show(true, ksPlayerInfo.Instance._user_detail_info);

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_REWARD);

    /// <summary>A rival ranked below the player has its reward to take; one above shows it greyed.</summary>
    private void DrawReward(ksRankInfo info)
    {
        if (info._my_info)
            return;
        if (info._is_reward)
        {
            _go_complete_reward.Active = true;
            return;
        }

        _go_btn_btn_reward.Active = true;
        // A larger number is a lower place. With the player at 5, the rival at 8 is lit with its
        // notify mark, and the one at 3 is greyed without it.
        var lit = ksPlayerInfo.Instance.p_my_rank < info._rank;
        _go_btn_reward_notify.Active = lit;
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_btn_reward, lit, lit);
    }
}
