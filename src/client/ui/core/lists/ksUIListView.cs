namespace Durvik.Client;

/// <summary>A live row of a recycled list, and the index of the data it shows now.</summary>
public sealed class ksListViewItem(Node row)
{
    public readonly Node m_GameObject = row;
    public int m_Index;
}

/// <summary>
/// On the row container of a scroll view: shows any number of data rows with just enough row objects to fill the view and a margin.
/// A row is named after its index. Its size is that of its collider, or else of its widget.
/// </summary>
/// <remarks>A line runs across the direction of scrolling: it is a column in a list that scrolls sideways.</remarks>
public sealed partial class ksUIListView : Component
{
    /// <summary>Rows that the template of the screen brings. They are used first, and never destroyed.</summary>
    [Setting] public Node[] m_goCreatedItem = [];
    [Setting] public Vector2 m_ItemPadding;

    private const float WheelFactor = 10;

    private readonly LinkedList<ksListViewItem> m_listItem = [];

    [Setting] private int _add_line_count = 2;
    private Template? m_pfItem;
    private OnUpdateItem? _OnUpdateItem;
    private int _data_count;

    public delegate void OnUpdateItem(int index, Node row);

    public bool _init_done { get; private set; }

    public int p_add_row_or_column => _add_line_count;

    public int p_maxItemCountInView { get; private set; }

    private ScrollView m_ScrollView => field ??= Node.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"{Node.Path} is in no scroll view");

    private Panel m_Panel => m_ScrollView.Panel;

    /// <summary>Starts over with new rows of a UI template, at the first of <paramref name="count"/> entries.</summary>
    public void Init(string res_item, int count, OnUpdateItem on_update_item)
    {
        Clear();
        (_data_count, _OnUpdateItem) = (count, on_update_item);
        m_pfItem = ksResourceManager.Instance.LoadTemplate(res_item, ksE_ASSET_BUNDLE_TYPE.UI);
        m_ScrollView.WheelFactor = WheelFactor;
        m_Panel.OnClipMove = OnMove;
        m_Scrollbar?.Changed = null;

        // The list places its rows itself, around the middle of the view.
        Node.Get<Arranger>()?.Enabled = false;
        Node.Get<Anchor>()?.Enabled = false;
        Node.LocalPosition = new Vector3(m_Panel.LocalRect.Center, 0);

        if (AddRow() is not { } first || SizeOf(first) is not { X: > 0, Y: > 0 } size)
        {
            Log.Fault($"The row {res_item} is missing or has no size");
            Clear();
            return;
        }
        ResetSize(size);
        Reset();
    }

    /// <summary>Binds the rows from the first entry on, and goes to the start.</summary>
    public void Reset()
    {
        var index = 0;
        foreach (var item in m_listItem)
            Place(item, index++);

        m_ScrollView.ResetPosition();
        if (m_bHorizontal && GetContentsSize() < m_Panel.Width)
            m_ScrollView.SetDragAmount(m_ItemPadding.X / m_Panel.Width, 0, updateBars: false);
        _rest_middle = ViewMiddle;
        ShowOnBar();
        _init_done = true;
    }

    /// <summary>Binds the rows again where they are. A different number of entries needs <see cref="Init"/>.</summary>
    public void Refresh()
    {
        foreach (var item in m_listItem)
            Bind(item);
        if (_init_done && GetContentsSize() < ViewLength)
            m_ScrollView.RestrictWithinBounds(instant: false);
    }

    public void Clear()
    {
        foreach (var row in m_listItem.Select(item => item.m_GameObject).Except(m_goCreatedItem))
        {
            row.Active = false;
            row.Destroy();
        }
        m_listItem.Clear();
        _init_done = false;
    }

    /// <summary>Null when no row is bound to the index now.</summary>
    public Node? GetItem(int index) => index < _data_count ? m_listItem.FirstOrDefault(item => item.m_Index == index)?.m_GameObject : null;

    public LinkedList<ksListViewItem> GetList() => m_listItem;

    public List<T> GetComponentList<T>() where T : class => [.. m_listItem.Select(item => item.m_GameObject.Get<T>()).OfType<T>()];

    private static Vector2? SizeOf(Node row) => row.Get<BoxCollider>()?.Size.XY ?? row.Get<Area>()?.Size;

    private Node? AddRow()
    {
        if ((m_goCreatedItem.ElementAtOrDefault(m_listItem.Count) ?? m_pfItem?.Instantiate(Node)) is not { } row)
            return null;
        row.SetLayerInTree(Node.Layer);
        m_listItem.AddLast(new ksListViewItem(row));
        return row;
    }

    private void Bind(ksListViewItem item)
    {
        item.m_GameObject.Active = item.m_Index < _data_count;
        if (item.m_Index < _data_count)
            _OnUpdateItem?.Invoke(item.m_Index, item.m_GameObject);
    }
}
