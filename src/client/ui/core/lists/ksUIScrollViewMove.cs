namespace Durvik.Client;

public enum ksE_PAGE_MOVE_TYPE { Horizontal, Vertical }

/// <summary>On the node of a scroll view: brings a row, a position or the next page into view. Speeds are spring strengths.</summary>
public sealed class ksUIScrollViewMove : Component
{
    public const float RowStrength = 8;

    [Setting] public float MoveSpeed = 13;

    private const float CenterStrength = 6;

    private (float _size, int _total_count, int _show_item_count, int _move_index) _page_move_info;
    private ksE_PAGE_MOVE_TYPE _page_move_type;
    private bool _find_center_on_child = true;
    private CenterOnChild? _cached_center;

    public ScrollView p_sv => field ??= Node.Require<ScrollView>(Name);

    private Panel _panel => p_sv.Panel;

    /// <summary>1 on each axis along which the view scrolls.</summary>
    private Vector2 Axes => new(p_sv.CanMoveHorizontally ? 1 : 0, p_sv.CanMoveVertically ? 1 : 0);

    private float PageLength => _page_move_type == ksE_PAGE_MOVE_TYPE.Vertical ? _panel.Height : _panel.Width;

    public Panel GetPanel() => _panel;

    public Node? GetChild(int index) => Node.Find("Grid")?.Children.ElementAtOrDefault(index);

    public void SetFindCenterOnChild(bool find) => _find_center_on_child = find;

    public void SetCachedCenter() => _cached_center = Node.GetInChildren<CenterOnChild>();

    public void InitPageMove(ksE_PAGE_MOVE_TYPE type, float cell_size, int item_total_count)
    {
        _page_move_type = type;
        _page_move_info = (cell_size, item_total_count, (int)(PageLength / cell_size), 0);
    }

    /// <summary>Shows the page that follows a row. Pages only go forward.</summary>
    public void MovePageScroll(int index)
    {
        ref var page = ref _page_move_info;
        if (index < page._move_index)
            return;
        page._move_index = Math.Min(page._total_count, index + page._show_item_count);
        var distance = page._size * (page._move_index + 1) - PageLength;
        if (distance > 0)
            Move2(new Vector3(_panel.LocalRect.Center + new Vector2(-distance, distance), 0), spring: true, RowStrength);
    }

    public void Move(int index, bool item_center)
    {
        if (GetChild(index) is not { } row)
            return;
        if (item_center)
            Move_Center(row);
        else
            Move(row.Position, is_immediately: false);
    }

    /// <summary>Centres a point of the world, as far as the ends of the content allow.</summary>
    public void Move(Vector3 pos, bool is_immediately)
    {
        var before = Node.LocalPosition;
        p_sv.Stop();
        _panel.ScrollTo(PlaceCentring(pos));
        p_sv.RestrictWithinBounds(instant: true);
        if (is_immediately)
            return;
        var target = Node.LocalPosition;
        _panel.ScrollTo(before);
        Spring.Begin(Node, target, MoveSpeed);
    }

    public void Move_Center(Node row)
    {
        var centring = _find_center_on_child ? _cached_center.Live ?? Node.GetInChildren<CenterOnChild>() : null;
        if (centring is null)
            Spring.Begin(Node, PlaceCentring(row.Position), CenterStrength);
        else if (centring.Enabled)
            centring.CenterOn(row);
    }

    /// <summary>At once, and whatever that leaves empty at the ends.</summary>
    public void MoveCenter(int index)
    {
        if (GetChild(index) is { } row)
            _panel.ScrollTo(PlaceCentring(row.Position));
    }

    /// <param name="target_pos">For the panel's node.</param>
    public void Move2(Vector3 target_pos, bool spring, float speed)
    {
        target_pos *= p_sv.CanMoveHorizontally ? new Vector3(1, 0, 1) : new Vector3(0, 1, 1);
        if (spring)
            Spring.Begin(Node, target_pos, speed);
        else
            ksUIListView.MoveScrollViewPosition(p_sv, target_pos, null);
    }

    /// <summary>Makes a row the first in view.</summary>
    public void Move2(int index, float speed)
    {
        if (Node.Children is not [var rows, ..])
            return;
        var cell = rows.Get<Grid>()?.Cell ?? (rows.Children is [var first, ..] ? Rows.RectOf(first).Size : Vector2.Zero);
        MoveScrollView(new Vector3(cell * index * (p_sv.CanMoveHorizontally ? Vector2.UnitX : Vector2.UnitY), 0), 1, speed);
    }

    /// <param name="target_pos">The distance from the start of the content, rightward and downward.</param>
    /// <param name="scale">At which the content is shown.</param>
    public void MoveScrollView(Vector3 target_pos, float scale, float speed)
    {
        var (content, view) = (p_sv.Bounds.Size * Axes * scale, _panel.Size * Axes);
        if (content.Length() <= view.Length())
            return;
        var offset = Vector2.Max(Vector2.Min(target_pos.XY, content - view), Vector2.Zero) * new Vector2(1, -1);
        Spring.Begin(Node, Node.LocalPosition - new Vector3((offset - _panel.ClipOffset) * Axes, 0), speed);
    }

    /// <summary>Brings the upper left corner of a row to that of the view.</summary>
    public void MoveToTarget(Node? target, float speed)
    {
        if (target.Live is not { } row)
            return;
        var corner = row.LocalPosition.XY + (row.Get<BoxCollider>() is null ? Vector2.Zero : Rows.RectOf(row).PointAt(Pivot.TopLeft));
        MoveScrollView(p_sv.CanMoveHorizontally ? new Vector3(corner.X, 0, 0) : new Vector3(0, -corner.Y, 0), 1, speed);
    }

    public void SetPos(Vector3 pos) => _panel.ScrollTo(-pos);

    public void OnMoveFinish() => p_sv.RestrictWithinBounds(instant: true, horizontal: false);

    /// <summary>Where the panel's node must stand for a point of the world to be in the middle of the view.</summary>
    private Vector3 PlaceCentring(Vector3 point) => Node.LocalPosition + new Vector3((_panel.ClipRect.Center - Node.ToLocal(point).XY) * Axes, 0);
}
