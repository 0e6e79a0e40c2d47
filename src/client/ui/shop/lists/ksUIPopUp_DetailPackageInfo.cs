namespace Durvik.Client;

/// <summary>Every reward of a package's reward group, as reward cards.</summary>
public sealed class ksUIPopUp_DetailPackageInfo : ksUIPopUp, IClickReceiver
{
    public const string BLACK_BACK = "BlackBack";

    private DetailPackageInfoScrollView _sv => field ??= Node.GetInChildren<DetailPackageInfoScrollView>(includeHidden: true)!;

    /// <param name="promotion">Whether the group is one of the promotion file's.</param>
    public void Show(bool show, int reward_group_key, bool promotion)
    {
        var rows = promotion
            ? ksDataUtil.GetPromotionRewardGroupInRewardDatas(reward_group_key)
            : ksDataUtil.GetRewardGroupInRewardData(reward_group_key);

        // A group that the data lacks has nothing to list.
        Show(show, rows ?? [], promotion);
    }

    public void Show(bool show, List<ksDataInfoReward> rewards, bool promotion)
    {
        p_show = show;
        if (show)
            _sv.Init([.. rewards.Select(reward => reward.ConvertRewardMetaInfo())]);
    }

    public void Event_Click(string name)
    {
        if (name is BLACK_BACK or "BTN_Close")
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BLACK_BACK, "BTN_Close");
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Package_Contents"));
    }
}

public sealed class DetailPackageInfoScrollView : ksUIScrollView
{
    private List<kswRewardMetaInfo> _list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<kswRewardMetaInfo> lines)
    {
        _list = lines;
        _lv.Init(ksRewardCardItem.Template, _list.Count, (index, row) => row.Get<ksRewardCardItem>()?.SetData(_list[index]));
    }
}
