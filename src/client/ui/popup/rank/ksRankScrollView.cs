namespace Durvik.Client;

/// <summary>The rows of one ranking. It shows the player state's list, which each rank reply replaces.</summary>
public sealed class ksRankScrollView : ksUIScrollView
{
    public const string ROW_TEMPLATE = "StageRank_Item";

    private List<ksRankInfo>? _rank_list;
    private ksE_RANK_TYPE _rank_type;

    public ksUIListView p_csv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>How many rows the ranking shown holds.</summary>
    public int p_count => _rank_list?.Count ?? 0;

    public void UpdateRank(ksE_RANK_TYPE type)
    {
        p_csv.Clear();
        _rank_type = type;
        _rank_list = type switch
        {
            ksE_RANK_TYPE.MissionRank or ksE_RANK_TYPE.PreMissionRank => ksPlayerInfo.Instance._battle_rank_list,
            ksE_RANK_TYPE.WorldBossRank or ksE_RANK_TYPE.PreWorldBossRank => ksPlayerInfo.Instance._world_boss._world_boss_rank_list,
            _ => _rank_list,
        };
        if (_rank_list is { Count: > 0 } list)
            p_csv.Init(ROW_TEMPLATE, list.Count, OnUpdateMissionRankItem);
    }

    public void OnUpdateMissionRankItem(int index, Node row)
    {
        if (_rank_list is { } list && index < list.Count)
            row.GetOrAdd<ksMissionRankItem>().SetData(list[index], _rank_type);
    }

    /// <summary>The player's own row, where the list has made it.</summary>
    public Node? p_my_row => Rows().FirstOrDefault(row => row.p_info?._my_info == true)?.Node;

    public void UpdateMyRankItem() => Rows().FirstOrDefault(row => row.p_info?._my_info == true)?.UpdateNmae();

    public void UpdateRankItem(int rank_id) => Rows().FirstOrDefault(row => row.p_info?._rank == rank_id)?.UpdateItem();

    public void UpdateRankItem()
    {
        foreach (var row in Rows())
            row.UpdateItem();
    }

    /// <summary>
    /// Brings the row after the given rank to the middle at once: positions count from 0 and ranks from 1. The last rank has no row
    /// after it, and brings its own.
    /// </summary>
    public void SetFocus(int rank) => p_csv.SetFocus(Math.Min(rank, p_count - 1), animation: false, use_base_clip: true);

    public Spring GetSpringMover() => Node.GetOrAdd<Spring>();

    private IEnumerable<ksMissionRankItem> Rows() =>
        p_go_grid?.Children.Select(row => row.Get<ksMissionRankItem>()).OfType<ksMissionRankItem>() ?? [];
}
