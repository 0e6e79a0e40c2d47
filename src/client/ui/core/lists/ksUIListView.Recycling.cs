namespace Durvik.Client;

// Distances "along" the list grow toward its end, from the middle of the view as it stands at rest.
public sealed partial class ksUIListView
{
    /// <summary>From one cell to the next.</summary>
    private Vector2 _pitch = Vector2.One;
    private Vector2 m_InitPosition;
    private int _cellsInLine = 1;

    private bool m_bHorizontal => m_ScrollView.Movement == Movement.Horizontal;

    private Vector2 Forward => m_bHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float LinePitch => m_bHorizontal ? _pitch.X : _pitch.Y;

    /// <summary>Without the fading edges.</summary>
    private float ViewLength => MathF.Abs(Vector2.Dot(m_Panel.Size - 2 * m_Panel.Softness, Forward));

    private float ViewMiddle => Vector2.Dot(m_Panel.ClipOffset, Forward);

    /// <summary>Where the content begins. A sideways list has a gap before its first line.</summary>
    private float m_InitBound => m_bHorizontal ? -(m_Panel.Width + m_ItemPadding.X) / 2 : -(m_Panel.Height - m_ItemPadding.Y) / 2;

    /// <summary>Where the scroll view's content begins: the first line, less the room the view keeps before it.</summary>
    private float ContentStart => m_InitBound - m_ScrollView.Lead;

    /// <summary>Works the grid out from the view and the size of a row, and makes the rows that it lacks.</summary>
    public void ResetSize(Vector2 item_size)
    {
        var view = m_Panel.Size;
        _pitch = item_size + m_ItemPadding;
        var fitting = Vector2.Round(view / _pitch);
        var (across, along) = m_bHorizontal ? (fitting.Y, fitting.X) : (fitting.X, fitting.Y);
        var lines = (int)along + 1;
        _cellsInLine = Math.Max((int)across, 1);
        p_maxItemCountInView = lines * _cellsInLine;
        m_InitPosition = m_bHorizontal
            ? new Vector2(_pitch.X - view.X, _pitch.Y * (_cellsInLine - 1)) / 2
            : new Vector2(-_pitch.X * (_cellsInLine - 1), view.Y - _pitch.Y) / 2;

        for (var missing = (lines + _add_line_count) * _cellsInLine - m_listItem.Count; missing > 0; missing--)
            AddRow();
    }

    public float GetContentsSize() => m_ScrollView.Lead + LengthOf(_data_count);

    public float GetContentsSizeMinusOne() => m_ScrollView.Lead + LengthOf(_data_count - 1);

    public void OnMove(Panel panel)
    {
        Recycle();
        UpdateScrollBars();
    }

    protected override void OnFrame() => Recycle();

    private float LengthOf(int count) => LinePitch * MathF.Ceiling((float)count / _cellsInLine) - (m_bHorizontal ? 0 : m_ItemPadding.Y);

    /// <summary>Carries the lines that have left the view on one side over to the other.</summary>
    private void Recycle()
    {
        if (!_init_done)
            return;
        var live = m_listItem.Count;
        var reach = LinePitch * live / _cellsInLine / 2;
        while (m_listItem.First?.Value is { } first && Ahead(first) < -reach && first.m_Index + live < _data_count)
            CarryLine(toEnd: true);
        while (m_listItem.Last?.Value is { } last && Ahead(last) > reach && last.m_Index >= live)
            CarryLine(toEnd: false);
    }

    private float Ahead(ksListViewItem item) => Vector2.Dot(CellOf(item.m_Index), Forward) - ViewMiddle;

    private void CarryLine(bool toEnd)
    {
        for (var cell = 0; cell < _cellsInLine && (toEnd ? m_listItem.First : m_listItem.Last) is { } link; cell++)
        {
            m_listItem.Remove(link);
            if (toEnd)
                m_listItem.AddLast(link);
            else
                m_listItem.AddFirst(link);
            Place(link.Value, link.Value.m_Index + (toEnd ? m_listItem.Count : -m_listItem.Count));
        }
    }

    private void Place(ksListViewItem item, int index)
    {
        item.m_Index = index;
        item.m_GameObject.Name = index.ToString(CultureInfo.InvariantCulture);
        item.m_GameObject.LocalPosition = new Vector3(CellOf(index), 0);
        Bind(item);
    }

    private Vector2 CellOf(int index)
    {
        var (line, cell) = Math.DivRem(index, _cellsInLine);
        return m_InitPosition + _pitch * (m_bHorizontal ? new Vector2(line, -cell) : new Vector2(cell, -line));
    }
}
