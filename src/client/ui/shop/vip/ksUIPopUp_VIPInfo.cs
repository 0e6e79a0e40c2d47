/*
 * Shows the player's VIP progress and lets them page through the levels, with each level's rewards
 * and advantages. Show takes the VIP state from the account, and SetData writes the progress and
 * picks the opening page. UpdateInfo draws a page and records it in _reward_level, from which the
 * arrows count to the next or previous one. VipRewardCards and ksVIPDescScrollView fill the page,
 * and the level-up popup uses them as well.
 */
namespace Durvik.Client;

/// <summary>A page for each VIP level: the way to the next level, the level's one-time reward and its advantages.</summary>
public sealed class ksUIPopUp_VIPInfo : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_NEXT = "BTN_Next";
    public const string BTN_BACK = "BTN_Back";
    public const string BTN_RECEIVE = "BTN_Receive";
    public const string BTN_HELP = "BTN_Help";

    private static readonly Color EnabledArrow = ksDataUtil.ConvertHexToColor("[FFC30DFF]");

    /// <summary>
    /// Set only by Show(true), which must come before any method that reads it.
    /// </summary>
    private ksVIPInfo _info = null!;
    /// <summary>
    /// The page on view, 1 or higher; not to be confused with p_reward_level, the level whose
    /// reward is next to be taken.
    /// </summary>
    private int _reward_level = 1;
    private int _max_level;
    private Node _table = null!, _btn_next = null!, _btn_back = null!, _btn_receive = null!;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        _info = ksAccountInfo.Instance.p_vip_info;
        SetData();
    }

    public void SetData()
    {
        ksUIManager.SetUILabel(Node, "Level", ksDataUtil.AddLvString(_info.p_level));
        SetProgress();
        // Opens on the lower of the two levels: VIP level 5 with reward level 3 opens page 3,
        // while level 2 with reward level 3 opens page 2.
        UpdateInfo(_info.p_level < _info.p_reward_level ? _info.p_level : _info.p_reward_level);
    }

    public void SetProgress()
    {
        var data = ksDataManager.Instance;
        var level = _info.p_level;
        var base_exp = data.GetVIPGradeInfo(level)?._exp ?? 0;
        // _exp is a running total, so a level's span is the difference between two rows. With rows
        // at 100 and 300 and 250 points, have is 150, span 200, the bar 0.75 and the need 50. The
        // last level has no next row and uses the span that led up to it.
        var span = data.GetVIPGradeInfo(level + 1) is { } next ? next._exp - base_exp : base_exp - (data.GetVIPGradeInfo(level - 1)?._exp ?? 0);
        var have = (int)_info.p_vip_point - base_exp;
        // A span of zero or less shows a full bar instead of being divided by.
        Node.Require<ProgressBar>("ProgressBar").Value = span > 0 ? Math.Clamp((float)have / span, 0, 1) : 1;
        ksUIManager.SetUILabel(Node, "ProgressLabel", $"{have}/{span}");
        ksUIManager.SetUILabel(Node, "NeedPointLabel", ksGameText.FormatCount("GT_VIP_Need_Point", Math.Max(0, span - have), "0"));
    }

    public void UpdateInfo(int level)
    {
        // An account at VIP level 0 still gets a page, that of level 1.
        level = Math.Max(level, 1);
        _reward_level = level;
        ksUIManager.SetUILabel(Node, "RewardTitle", ksGameText.Format("GT_VIP_Rewards", ("0", ksDataUtil.AddLvString(level))));
        ksUIManager.SetUILabel(Node, "AdvantageTitle", ksGameText.Format("GT_VIP_Advantage", ("0", ksDataUtil.AddLvString(level))));
        SetRewards(level);
        SetDesc(level);
        // Enabled only on the page whose reward is next, and only once that level is reached: at
        // level 5 with reward level 3, that is page 3 alone.
        ksUIManager.SetUIButton_EnableColor(_btn_receive, level == _info.p_reward_level && _info.p_level >= level);
        Node.GetInChildren<ScrollView>()?.ResetPosition();
        Arrow(_btn_back, level > 1);
        Arrow(_btn_next, level < _max_level);
    }

    /// <summary>
    /// Levels below p_reward_level count as taken, so a reward level of 3 marks the cards of pages
    /// 1 and 2 as complete.
    /// </summary>
    public void SetRewards(int level) =>
        VipRewardCards.Fill(_table, _info.GetRewards(level), complete: level < _info.p_reward_level);

    public void SetDesc(int level) => Node.GetInChildren<ksVIPDescScrollView>(includeHidden: true)?.Init(level);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            // Without a row for the next level no case matches, and the click does nothing.
            case BTN_NEXT when ksDataManager.Instance.GetVIPGradeInfo(_reward_level + 1) is not null:
                UpdateInfo(_reward_level + 1);
                break;
            case BTN_BACK when _reward_level - 1 > 0:
                UpdateInfo(_reward_level - 1);
                break;
            // The call passes no level, so it doesn't depend on the page on view.
            case BTN_RECEIVE:
                ksNetManager.Instance.m_web_vip.GetReward();
                break;
            case BTN_HELP:
                ksUI.instance?.p_helper.Show(ksE_HELPER_TYPE.VIP);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_NEXT, BTN_BACK, BTN_RECEIVE, BTN_HELP);
        (_table, _btn_next, _btn_back, _btn_receive) = (Node.Require("Table"), Node.Require(BTN_NEXT), Node.Require(BTN_BACK), Node.Require(BTN_RECEIVE));
        // The row count serves as the last level, which holds as long as levels are numbered from
        // 1 without gaps.
        _max_level = ksDataManager.Instance.GetDataCount(ksE_DATAINFO_TYPE.VIPGrade);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_VIP"));
        ksUIManager.SetUILabel(_btn_receive, ksGameText.GetText("GT_Reward"));
    }

    private static void Arrow(Node button, bool enabled)
    {
        ksUIManager.SetUIButton_EnableGrayColor(button, enabled);
        // The arrow's colour goes on after the general call and only when enabled; a disabled
        // arrow keeps the look that call gave it.
        if (enabled && button.Find("BG")?.Get<Sprite>() is { } sprite)
            sprite.Color = EnabledArrow;
    }
}

/// <summary>The reward cards of a VIP level, made once and reused.</summary>
internal static class VipRewardCards
{
    public static void Fill(Node table, List<kswRewardMetaInfo> rewards, bool complete)
    {
        // Hides all cards first, so those left from a longer list stay out of sight: with five
        // cards and three rewards, only the first three come back.
        foreach (var card in table.Children)
            card.Active = false;
        for (var i = 0; i < rewards.Count; i++)
        {
            // Existing children are reused by position, and new cards are made only beyond them. A
            // null card leaves its reward out without stopping the rest.
            var card = i < table.Children.Count ? table.Children[i].Get<ksRewardCardItem>() : ksUIManager.CreateUI<ksRewardCardItem>(table, ksRewardCardItem.Template);
            if (card is null)
                continue;
            card.Node.Active = true;
            card.SetData(rewards[i], complete);
        }

        table.Get<Arranger>()?.RepositionLater();
    }
}

/// <summary>The advantages of a VIP level: the new ones first.</summary>
public sealed class ksVIPDescScrollView : ksUIScrollView
{
    public void Init(int level)
    {
        // Old rows go before the lookup, so a level without data leaves an empty list rather than
        // the previous level's text.
        DeleteItemAll();
        if (ksDataManager.Instance.GetVIPGradeInfo(level) is not { } row)
            return;
        foreach (var desc in row._new_advantage_desc)
            AddItem<ksVIPDescItem>("VIPDescItem")?.SetData(desc, true);
        foreach (var desc in row._advantage_desc)
            AddItem<ksVIPDescItem>("VIPDescItem")?.SetData(desc, false);
        SetPivot(Pivot.TopLeft);
    }
}

public sealed class ksVIPDescItem : Component
{
    /// <summary>The height of a row of one line.</summary>
    private const float LineRow = 40;

    /// <summary>A long advantage takes a second line at its own size, and its row grows to hold it, rather than shrink beside the others.</summary>
    public void SetData(string desc, bool is_new)
    {
        ksUIManager.SetSprite(Node, "Icon", is_new ? "New" : "Rect");
        // Only the height changes. Text 33.2 high gives 34 + 4 = 38, raised to 40; text 60.5 high
        // gives 61 + 4 = 65.
        if (ksUIManager.SetUILabel(Node, "Desc", desc) is { } label && Node.Get<Area>() is { } row)
            row.Size = row.Size with { Y = MathF.Max(LineRow, MathF.Ceiling(label.TextSize.Y) + 4) };
    }
}
