namespace Durvik.Client;

/// <summary>The base of the list screens, on the node of their scroll view. Rows are the children of "Grid", or else of "Table".</summary>
public class ksUIScrollView : Component
{
    private const float Momentum = 70;
    private const float WheelFactor = 5;
    private const float NearStart = 0.2f;
    private const float NearEnd = 0.8f;
    private const int SettlingFrames = 5;

    public Panel p_panel => _sv.Panel;

    public Node? p_go_grid => field = field.Live ?? Node.Find("Grid") ?? Node.Find("Table");

    public ksUIScrollViewMove? p_sv_move => Node.Get<ksUIScrollViewMove>();

    protected ScrollView _sv => field ??= Node.Require<ScrollView>(Name);

    private Arranger? Arranger => p_go_grid?.Get<Arranger>();

    /// <summary>Whether the widget lies wholly in the view; touching its edge counts.</summary>
    public static bool IsShow(Panel panel, Widget widget)
    {
        var rect = widget.LocalRect.Transformed(widget.Node.LocalToWorld * panel.Node.WorldToLocal);
        var view = panel.ClipRect.Grown(new Vector2(0.01f));
        return view.Contains(rect.Min) && view.Contains(rect.Max);
    }

    /// <summary>Makes a UI template as the last row.</summary>
    public T? AddItem<T>(string name) where T : Component => p_go_grid is { } rows ? ksUIManager.CreateUI<T>(rows, name) : null;

    public int GetChildCount() => p_go_grid?.Children.Count ?? 0;

    public Node? GetChild(int index) => p_go_grid?.Children[index];

    public T? GetChild<T>(int index) where T : class => GetChild(index)?.Get<T>();

    /// <summary>The rows leave the list at once, so that new ones count from 0.</summary>
    public void DeleteItemAll() => p_go_grid?.DiscardChildren();

    /// <summary>Lays the rows out before this frame is drawn.</summary>
    public void Reposition()
    {
        if (Arranger is { } arranger)
            arranger.RepositionLater();
        else
            p_go_grid?.Get<WrapContent>()?.Wrap();
    }

    /// <summary>
    /// In the next frame: lays the rows out, rests them at the pivot, and moves to a row unless its index is -1. A row that the start
    /// already shows whole is left there, so that the list opens at its start with that row in sight.
    /// </summary>
    public void SetPivot(Pivot pivot, int select_item_index = -1, bool item_center = false, Callback? cb = null) => this.After(Wait.Frame, () =>
    {
        _sv.ContentPivot = pivot;
        Arranger?.Reposition();
        _sv.ResetPosition();
        if (select_item_index != -1 && !InSight(select_item_index))
            Move(select_item_index, item_center);
        cb?.Invoke();
    });

    private bool InSight(int index) => index >= 0 && index < GetChildCount() && GetChild<Widget>(index) is { } row && IsShow(p_panel, row);

    public void AfterDo(Pivot pivot, Callback? cb = null)
    {
        if (p_go_grid is null)
            return;
        Reposition();
        SetPivot(pivot, cb: cb);
    }

    public void InitPos(int item_index) => this.After(Wait.Frame, () =>
    {
        Reposition();
        p_sv_move?.MoveCenter(item_index);
    });

    public void Move(int index, bool item_center) => p_sv_move?.Move(index, item_center);

    /// <summary>Springs to a row once the rows have been laid out.</summary>
    public void Move(int index) => Run(MoveLater(index));

    public void SetInitFunction(Action<Node, int, int> fill) => p_go_grid?.Get<WrapContent>()?.OnInitializeItem = fill;

    public void SetEnable(bool enable) => _sv.Enabled = enable;

    protected sealed override void OnAwake()
    {
        (_sv.Momentum, _sv.WheelFactor, _sv.OnDragFinished) = (Momentum, WheelFactor, OnDragFinished);
        _Awake();
    }

    protected virtual void _Awake() { }

    /// <summary>A drag has ended with the scroll bar near its start.</summary>
    protected virtual void OnDragStartPos() { }

    protected virtual void OnDragEndPos() { }

    private void OnDragFinished()
    {
        var value = (_sv.VerticalBar ?? _sv.HorizontalBar)?.Value;
        if (value < NearStart)
            OnDragStartPos();
        else if (value > NearEnd)
            OnDragEndPos();
    }

    private IEnumerator<Wait> MoveLater(int index)
    {
        if (Arranger is not { } arranger)
            yield break;
        yield return Wait.Until(() => !arranger.Enabled);
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        p_sv_move?.Move2(index, ksUIScrollViewMove.RowStrength);
    }
}
