namespace Durvik.Client;

/// <summary>The map row of the warp map: a page of 1,000 km, its ten warp points and the player's marker.</summary>
public sealed class ksRewardMap : Component
{
    public const string BTN_RIVAL = "RivalPosition";

    private const int WarpPoints = 10, WarpKm = 5000;
    private const float KmPerPage = 0.001f;

    private static readonly Vector3 MarkerLift = new(0, 80, 0);

    private readonly ksRewardWarpItem?[] _warp_item_list = new ksRewardWarpItem?[WarpPoints];
    private int _cur_page, _my_page;

    private Node _go_my_pos => field ??= Node.Require("MyPosition");
    private Node _go_warp_item_pos => field ??= Node.Require("WarpItemPosition");

    /// <param name="update">Keeps the page shown; otherwise the map turns to the player's page.</param>
    public void SetData(bool update)
    {
        var sector = ksPlayerInfo.Instance.GetRealCurSector();
        if (!update)
            _cur_page = _my_page = Math.Max(0, (int)((sector - 1) * KmPerPage));

        // The warp points of the first 50,000 km stand on every page.
        for (var index = 0; index < WarpPoints; index++)
        {
            var item = _warp_item_list[index] ??=
                ksUIManager.CreateUI<ksRewardWarpItem>(_go_warp_item_pos.Require(index.ToString(CultureInfo.InvariantCulture)), "RewardMissionInfoItem");
            item?.SetData(index);
        }

        _go_my_pos.Active = _cur_page == _my_page;
        var anchor = _warp_item_list.ElementAtOrDefault(sector / WarpKm) is not null
            ? _go_warp_item_pos.Require((sector / WarpKm).ToString(CultureInfo.InvariantCulture))
            : null;
        _go_my_pos.LocalPosition = anchor is null ? Vector3.Zero : anchor.LocalPosition + MarkerLift;
    }

    public void PageUp()
    {
        _cur_page++;
        SetData(true);
    }

    public void PageDown()
    {
        if (_cur_page - 1 >= 0)
            _cur_page--;
        SetData(true);
    }

    public void GoMyPosion()
    {
        _cur_page = _my_page;
        SetData(true);
        Node.GetInParents<ksRewardMissionScrollView>()?.MoveMyPosition();
    }
}

/// <summary>A warp point: the region it opens and, until it is reached, a lock.</summary>
public sealed class ksRewardWarpItem : Component
{
    private const int WarpKm = 5000;

    public int _sector { get; private set; }

    public int _index { get; private set; }

    public void SetData(int index)
    {
        (_index, _sector) = (index, index * WarpKm + 1);
        Node.Name = $"RewardMissionWarpItem{index}";
        Node.Require("LockIcon").Active = ksPlayerInfo.Instance.GetRealClearSector() < _sector;
        ksUIManager.SetUILabel(Node, "Desc", ksStageManager.Instance?.GetSectorFullNameWithSector(_sector) ?? "");
    }
}

/// <summary>A marker of the rivals who stand at one place of the map; a tap names them and their km.</summary>
public sealed class ksRewardMapRival : Component, IClickHandler
{
    private readonly List<ksRankInfo> _overlap_rival = [];

    public void Show(bool show) => Node.Active = show;

    public void Clear() => _overlap_rival.Clear();

    public void AddInfo(ksRankInfo info) => _overlap_rival.Add(info);

    public void OnClick()
    {
        var stage = ksStageManager.Instance;
        var lines = _overlap_rival.Select(rival => $"{rival._name} - {stage?.Get_KM(rival._point.ToInt()) ?? ""}");
        ksUIManager.Instance.p_tooltip.Show(true, string.Join("\r\n", lines));
    }
}

/// <summary>A reward waiting at a place of the map.</summary>
public sealed class ksRewardItem : Component
{
    public int _reward_real_sector { get; private set; }

    public void SetData(string value, string icon, int reward_real_sector)
    {
        _reward_real_sector = reward_real_sector;
        ksUIManager.SetUILabel(Node, "Value", value);
        ksUIManager.SetSprite(Node, "RewardIcon", icon);
        foreach (var show in Node.GetAllInChildren<ksUIShowAnimation>())
            show.Action();
    }

    public void SetComplete(bool complete) => Node.Require("Complete").Active = complete;
}

/// <summary>A plain mark on the map.</summary>
public sealed class ksUIMapItem : Component;
