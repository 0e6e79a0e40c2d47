/*
 * Shows a list of rewards as rows that appear in turn, two to a line. ksAllRewards turns the node
 * on and hands the list to the scroll view, which replaces its old rows and gives each new one its
 * index. From that index alone a row works out when to appear and which line to scroll to, so the
 * rows need no common timer. Taps on the background and on a row both go up to the enclosing
 * ksUIPopUp_TotalReward.
 */
namespace Durvik.Client;

/// <summary>Several rewards in two columns, revealed one after another.</summary>
public sealed class ksAllRewards : Component, IClickReceiver
{
    public const string EVENT_BG = "EventBG";

    private ksAllRewardsScrollview sv => field ??= Node.Require<ksAllRewardsScrollview>("Scrollview");

    public void Show(List<kswRewardMetaInfo> lines)
    {
        Node.Active = true;
        sv.Init(lines);
    }

    public void Hide()
    {
        sv.Clear();
        Node.Active = false;
        ksUI.instance?.UpdatePlayerInfo(false, false);
    }

    public void Event_Click(string name) => Node.GetInParents<ksUIPopUp_TotalReward>()?.EventClickBG();

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, EVENT_BG);
}

public sealed class ksAllRewardsScrollview : ksUIScrollView
{
    public const int Columns = 2;

    public void Init(List<kswRewardMetaInfo> reward_list)
    {
        // The last argument is the index of the last line: 5 or 6 rewards give 2, and an empty
        // list gives 0, since -1 / 2 rounds towards zero.
        p_sv_move?.InitPageMove(ksE_PAGE_MOVE_TYPE.Vertical, Node.Require<Grid>("Grid").Cell.Y, (reward_list.Count - 1) / Columns);
        DeleteItemAll();
        foreach (var (index, line) in reward_list.Index())
            AddItem<ksAllRewardsItem>("AllRewardsItem")?.SetData(this, line, index);
        AfterDo(Pivot.TopLeft);
    }

    public void Clear()
    {
        DeleteItemAll();
        p_sv_move?.Move2(Vector3.Zero, spring: false, 0);
    }
}

/// <summary>A row that waits its turn, pops in, and has the list follow if it lies out of view.</summary>
public sealed class ksAllRewardsItem : Component, IClickHandler
{
    public const float RevealGap = 0.2f;

    private const float FirstReveal = 0.5f;

    private Node go_pos => field ??= Node.Require("UI");

    public void SetData(ksAllRewardsScrollview sv, kswRewardMetaInfo line, int index)
    {
        // A row given new data drops its pending reveal, or two would run on the same node.
        StopRoutines();
        Run(C_Reveal(sv, line, index));
    }

    public void OnClick() => Node.GetInParents<ksUIPopUp_TotalReward>()?.EventClickBG();

    private IEnumerator<Wait> C_Reveal(ksAllRewardsScrollview sv, kswRewardMetaInfo line, int index)
    {
        var holder = go_pos.Require("CardPos");
        ksRewardCardItem.MakePicture(holder, line);
        go_pos.Active = false;
        // A reward whose key has no row stays hidden for good; its index is still counted, so its
        // turn passes as a pause.
        if (RewardLines.Describe(line) is not { } words)
            yield break;
        go_pos.Require<Label>("Desc").Text = words;
        // A reward that has no name, such as draw mileage, sits in the middle of its cell.
        if (words.Length == 0)
            holder.LocalPosition = holder.LocalPosition with { X = 0 };
        // Index 0 appears after 0.5 seconds and index 3 after 1.1.
        yield return Wait.Seconds(FirstReveal + RevealGap * index);

        go_pos.Active = true;
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.AllRewardsItem, holder, RewardLines.EffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpeditionItemReward);
        yield return Wait.Frame;

        if (!ksUIScrollView.IsShow(sv.p_panel, Node.Require<Sprite>("BG")))
            sv.p_sv_move?.MovePageScroll(index / ksAllRewardsScrollview.Columns);
    }
}
