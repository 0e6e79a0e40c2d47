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

    /// <summary>The template's package line, which this popup lists no lines with.</summary>
    public ksDetailPackgeInfoListItem? p_package_line { get; private set; }

    protected override void OnAwake()
    {
        p_package_line = Node.GetInChildren<ksDetailPackgeInfoListItem>(includeHidden: true);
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

/// <summary>One package of a group as a line of text: its name, icon and what it holds.</summary>
public sealed class ksDetailPackgeInfoListItem : Component
{
    private const float ColliderWidth = 650;
    private const float Gap = 5;

    private float _height;

    public void SetData(kswRewardMetaInfo line, ksDataInfoRewardPackage package)
    {
        ksUIManager.SetUILabel(Node, "lblName", "[00A0FFFF]" + ksDataUtil.GetRewardName((ksE_REWARD_TYPE)line.type, line.value));
        ksUIManager.SetSprite(Node, "imgIcon", ksDataUtil.GetRewardIcon((ksE_REWARD_TYPE)line.type));
        var items = ksUIManager.SetUILabel(Node, "lblItems", string.Join('\n', package.GetLines().Select(reward => reward.GetName())));
        _height = (items is { Text.Length: > 0 } ? items.TextSize.Y : 0) - (items?.Node.LocalPosition.Y ?? 0);
        if (Node.Get<BoxCollider>() is { } box)
            (box.Size, box.Center) = (new Vector3(ColliderWidth, _height, 1), new Vector3(0, -_height / 2, 0));
    }

    public Vector3 NextItemPosition() => Node.LocalPosition - new Vector3(0, _height + Gap, 0);
}
