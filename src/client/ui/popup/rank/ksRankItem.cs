namespace Durvik.Client;

/// <summary>A ranking row with the player's level, for a tab list of its own. Nothing fills such a list yet.</summary>
public sealed class ksRankItem : Component
{
    public void SetData(ksRankInfo info)
    {
        var icon = Node.Require<Sprite>("RankIcon");
        icon.Enabled = info._rank is >= 1 and <= 3;
        if (icon.Enabled)
            icon.SpriteName = "Rank" + info._rank.ToString(CultureInfo.InvariantCulture);

        // A name may carry a tag after "#"; one that starts with it is all tag and stays whole.
        var cut = info._name.IndexOf('#', StringComparison.Ordinal);
        ksUIManager.SetUILabel(Node, "Name", cut > 0 ? info._name[..cut] : info._name);
        ksUIManager.SetUILabel(Node, "Rank", ksGameText.GetNumberLong(info._rank));
        ksUIManager.SetUILabel(Node, "Level", ksDataUtil.AddLvString(info._level));
        ksUIManager.SetUILabel(Node, "Point", ksGameText.GetNumberLong(info._point));
        Node.Require("MyRank").Active = info._my_info;
    }
}

/// <summary>A tab that lists rank rows in order of rank.</summary>
public sealed class ksUITapRank : Component
{
    private readonly List<ksRankInfo> _rank_list = [];

    public IReadOnlyList<ksRankInfo> p_rank_list => _rank_list;

    private ksUIListView _sv => field ??= Node.Require<ksUIListView>("Grid");

    public void UpdateRank(IEnumerable<ksRankInfo> list)
    {
        RemoveAll();
        _rank_list.AddRange(list);
        if (_rank_list.Count == 0)
            return;
        _rank_list.Sort((a, b) => a._rank.CompareTo(b._rank));
        _sv.Init("Rank_Item", _rank_list.Count, OnUpdateItem);
    }

    public void RemoveAll()
    {
        _sv.Clear();
        _rank_list.Clear();
    }

    public void OnUpdateItem(int index, Node row)
    {
        if (index < _rank_list.Count)
            row.GetOrAdd<ksRankItem>().SetData(_rank_list[index]);
    }
}

/// <summary>A row of a seasonal ranking by km, whose button shows that player's deck. Nothing shows such rows yet.</summary>
public sealed class ksHardCoreRankItem : Component, IClickReceiver
{
    public const string BTN_DeckInfo = "BTN_DeckInfo";

    private kswHardCoreRankInfo? _info;

    public void SetData(kswHardCoreRankInfo info)
    {
        _info = info;
        var icon = Node.Require<Sprite>("RankIcon");
        icon.Enabled = info.ranking is >= 1 and <= 3;
        if (icon.Enabled)
            icon.SpriteName = "Rank" + info.ranking.ToString(CultureInfo.InvariantCulture);
        ksUIManager.SetUILabel(Node, "Name", info.name);
        ksUIManager.SetUILabel(Node, "Rank", ksGameText.GetNumberLong(info.ranking));
        ksUIManager.SetUILabel(Node, "Level", ksDataUtil.AddLvString(info.level));
        ksUIManager.SetUILabel(Node, "Sector", ksGameText.GetNumberLong(info.sector));
        Node.Require("Edge").Active = info.my_info;
    }

    public void Event_Click(string name)
    {
        if (name == BTN_DeckInfo && _info is not null)
            ksNetManager.Instance.m_web_raknig.UserDetailInfo(_info.account_id, CallbackDetailInfo);
    }

    public void CallbackDetailInfo() => Screens.Main?.p_pu_rank_deck_info?.Show(true, ksPlayerInfo.Instance._user_detail_info);

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_DeckInfo);
        Node.Require("Edge").Active = false;
    }
}
