namespace Durvik.Client;

// The path of the party being edited: a segment per hero, each from where the heroes before it left the party. Segments that
// stand as they stood last time are drawn at once, and only the changed tail travels.
public sealed partial class ksCoordInfo
{
    private readonly List<ksCoordLiner> _move_line = [];
    private List<ksTargetLineInfo> _move_line_pos_info = [];
    private Routine? _co_move_line;
    private bool _coord_target_move_end = true;

    /// <summary>How often the line's picture repeats over its width.</summary>
    public float p_repeat_amount { get; set; } = 1;

    public static int GetSkipCount(IReadOnlyList<ksTargetLineInfo> path, IReadOnlyList<ksTargetLineInfo> drawn)
    {
        for (int i = 0; i < path.Count; i++)
        {
            if (i >= drawn.Count || path[i]._hero_key != drawn[i]._hero_key)
                return i;
        }
        return drawn.Count;
    }

    private void StartPath(int index)
    {
        _co_move_line?.Stop();
        _co_move_line = Run(UpdateLiner(index));
    }

    private IEnumerator<Wait> UpdateLiner(int index)
    {
        _move_line.ForEach(segment => { segment.Clear(); segment.Node.Destroy(); });
        _move_line.Clear();
        if (index == 0 || p_data is not { } data || data._data?.GetMission(index) is not { } mission || !mission.IsUseTarget())
            yield break;
        ksUILine.REPEAT_AMOUNT = p_repeat_amount;
        if (MakeSegment() is not { } first)
            yield break;
        _move_line.Add(first);
        if (ksDataInfoMission.GetPositionHistory(data, index) is not { } path)
            yield break;
        int skip = GetSkipCount(path, _move_line_pos_info);
        _move_line_pos_info = path;
        var rider = GetTarget(index)?.p_action;
        if (path.Count == 0)
        {
            rider?.Node.LocalPosition = Vector3.Zero;
            yield break;
        }
        var from = Vector3.Zero;
        for (int i = 0; i < path.Count; i++)
        {
            _coord_target_move_end = false;
            if (MakeSegment() is not { } segment)
                yield break;
            _move_line.Add(segment);
            var to = new Vector3(path[i]._pos, 0);
            segment.SetData(path[i]._hero_key, from, _line);
            segment.SetDest(to, i < skip, rider?.Node, OnCoordTargetMoveEnd);
            while (!_coord_target_move_end)
                yield return Wait.Frame;
            from = to;
        }
    }

    private void OnCoordTargetMoveEnd() => _coord_target_move_end = true;

    private ksCoordLiner? MakeSegment() => ksUIManager.CreateUI<ksCoordLiner>(_target_pos, "CoordLiner");
}
