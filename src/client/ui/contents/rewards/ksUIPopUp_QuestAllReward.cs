/*
 * Shows the results of several quests as a list that reveals itself row by row. Show first calls
 * SetDesc, which writes the legend and finds out whether any quest was a great success, and passes
 * that answer to the scroll view's Init, which hands it to every row. While the rows come out the
 * skip button shows; after that, or on a skip, the close button replaces it. Hide deletes the rows
 * and closes the popup.
 */
namespace Durvik.Client;

/// <summary>The results of many quests collected at once: a row each, shown one after another, and a line naming the bonuses.</summary>
public sealed class ksUIPopUp_QuestAllReward : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_SKIP = "BTN_Skip";
    public const string BG = "BlackBack";

    private Label _desc = null!;
    private ksQuestAllRewardScrollView _sv = null!;
    private Node _go_close = null!;
    private Node _go_skip = null!;

    public void Show(List<ksQuestRewardInfo> reward_list)
    {
        p_show = true;
        bool great = SetDesc(reward_list);
        _sv.Init(reward_list, great);
        _go_close.Active = false;
        _go_skip.Active = true;
        // Timed to the rows: 5 quests give 1 second, while the last row, index 4, starts at 0.8.
        // After a skip this still fires and sets the same two states again.
        this.After(Wait.Seconds(reward_list.Count * ksQuestAllRewardItem.ITEM_SHOW_TIME), () => (_go_close.Active, _go_skip.Active) = (true, false));
    }

    /// <returns>Whether any of the quests succeeded greatly.</returns>
    public bool SetDesc(List<ksQuestRewardInfo> reward_list)
    {
        bool buff = reward_list.Any(info => info._bonus[1] > 0);
        bool world = reward_list.Any(info => info._bonus[0] > 0);
        // Uses the same test as the rows, so the legend and the row marks agree.
        bool great = reward_list.Any(ksQuestAllRewardItem.IsGreat);
        // Cleared first because SetString appends. The order that follows, base, buff, world,
        // great, matches the goods line in the rows.
        _desc.Text = "";
        SetString(ksE_QUEST_GOODS_REWARD_TYPE.Base);
        if (buff)
            SetString(ksE_QUEST_GOODS_REWARD_TYPE.Buff);
        if (world)
            SetString(ksE_QUEST_GOODS_REWARD_TYPE.World);
        if (great)
            SetString(ksE_QUEST_GOODS_REWARD_TYPE.Great);
        return great;
    }

    /// <summary>
    /// The enum member's name becomes part of the text key, so Buff looks up GT_Reward_Title_Buff;
    /// renaming a member means renaming its text too. The colour comes from the same function as in
    /// the rows.
    /// </summary>
    public void SetString(ksE_QUEST_GOODS_REWARD_TYPE kind) =>
        _desc.Text += $"{ksDataUtil.QuestGetRewardTypeColor(kind)}{ksGameText.GetText($"GT_Reward_Title_{kind}")}[-] ";

    public void Hide()
    {
        _sv.DeleteItemAll();
        p_show = false;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Hide();
                break;
            case BTN_SKIP:
                _sv.Skip();
                (_go_skip.Active, _go_close.Active) = (false, true);
                break;
        }
    }

    protected override void OnAwake()
    {
        _desc = Node.Require<Label>("Desc");
        _sv = Node.Require<ksQuestAllRewardScrollView>("Scrollview");
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_SKIP, BG);
        _go_close = Node.Require(BTN_CLOSE);
        _go_skip = Node.Require(BTN_SKIP);
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_TapToClose"));
        ksUIManager.SetUILabelButton(Node, BTN_SKIP, ksGameText.GetText("GT_TapToSkip"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_RewardTitle"));
    }
}

/// <summary>The rows of the quest results.</summary>
public sealed class ksQuestAllRewardScrollView : ksUIScrollView
{
    private readonly List<ksQuestAllRewardItem> _item_list = [];

    public void Init(List<ksQuestRewardInfo> reward_list, bool great)
    {
        if (p_go_grid?.Get<Grid>() is { } grid)
            p_sv_move?.InitPageMove(ksE_PAGE_MOVE_TYPE.Vertical, grid.Cell.Y, reward_list.Count);
        DeleteItemAll();
        // Emptied together with the deleted rows, so that Skip does not call into rows of an
        // earlier result.
        _item_list.Clear();
        foreach (var (index, info) in reward_list.Index())
        {
            if (AddItem<ksQuestAllRewardItem>("QuestAllRewardItem") is not { } row)
                continue;
            _item_list.Add(row);
            // The index is the place in reward_list, from 0, and sets both the row's delay and its
            // scroll target. If a row cannot be created, the later ones keep their own turn.
            row.SetData(this, info, index, great);
        }
        SetPivot(Pivot.TopLeft);
    }

    /// <summary>
    /// Brings out the rows still waiting, then jumps to the last one: with 6 rows, to index 5. An
    /// empty list does not scroll.
    /// </summary>
    public void Skip()
    {
        _item_list.ForEach(row => row.Skip());
        if (_item_list.Count > 0)
            MoveScroll(_item_list.Count - 1);
    }

    public void MoveScroll(int index) => p_sv_move?.MovePageScroll(index);
}
