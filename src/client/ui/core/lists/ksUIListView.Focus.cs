namespace Durvik.Client;

public sealed partial class ksUIListView
{
    /// <summary>Runs once, when the next move to a row ends.</summary>
    public Callback? _on_focus_move_finish;

    /// <summary>One of these three runs at every move of a list that has a scroll bar, by where the bar stands.</summary>
    public Callback? _on_move_first;
    public Callback? _on_move_end;
    public Callback? _on_move;

    private const float FocusStrength = 8;
    private const float NearStart = 0.02f;
    private const float NearEnd = 0.98f;

    /// <summary>What a spring leaves of a line beyond the edge of the view, which counts as whole.</summary>
    private const float Slack = 2;

    /// <summary>The middle of the view where the list rests after <see cref="Reset"/>.</summary>
    private float _rest_middle;

    private ProgressBar? m_Scrollbar => m_ScrollView.HorizontalBar ?? m_ScrollView.VerticalBar;

    public static void MoveScrollViewPosition(ScrollView view, Vector3 target, Action? finish)
    {
        view.Stop();
        view.Panel.ScrollTo(target);
        finish?.Invoke();
        view.UpdateScrollBars();
    }

    /// <summary>Brings the line of an entry to the middle of the view, as far as the ends of the list allow.</summary>
    /// <param name="use_base_clip">Measures as if the list had not been scrolled, as after <see cref="Init"/>.</param>
    public void SetFocus(int index, bool animation = true, bool use_base_clip = false)
    {
        if (index < _data_count)
            Focus(m_InitBound + LinePitch * (index / _cellsInLine), use_base_clip ? ViewMiddle - _rest_middle : ViewMiddle, animation);
    }

    /// <summary>
    /// Springs the least way that shows the line of an entry whole, to a place where the list rests on whole lines as after
    /// <see cref="Init"/>, or to an end. A line that shows whole already stays where it is.
    /// </summary>
    public void Reveal(int index)
    {
        if (!_init_done || index < 0 || index >= _data_count)
            return;
        var (content, view, middle) = (GetContentsSize(), ViewLength, ViewMiddle);
        var (first, last) = (ContentStart + view / 2, ContentStart + content - view / 2);
        var along = Vector2.Dot(CellOf(index), Forward);
        var reach = view / 2 - (LinePitch - Vector2.Dot(Vector2.Abs(m_ItemPadding), Vector2.Abs(Forward))) / 2;
        if (content <= view || MathF.Abs(along - middle) <= reach + Slack)
        {
            OnFocuseMoveFinish();
            return;
        }
        // The rest places nearest the line, on the side the list has to move to.
        var steps = along < middle ? MathF.Floor((along + reach - _rest_middle) / LinePitch) : MathF.Ceiling((along - reach - _rest_middle) / LinePitch);
        MoveMiddleTo(Math.Clamp(_rest_middle + steps * LinePitch, first, Math.Max(first, last)), animation: true);
    }

    /// <summary>Springs until the line of an entry is the first in view.</summary>
    public void SetFocusPivot(int index) => Focus(LinePitch * (Math.Max(Math.Min(index, _data_count - 1), 0) / _cellsInLine), ViewMiddle, animation: true);

    /// <summary>Springs back to where the list rests after <see cref="Init"/>, its first cards whole at the start of the view.</summary>
    public void FocusStart(bool animation = true)
    {
        if (_init_done)
            MoveMiddleTo(_rest_middle, animation);
    }

    public void MovePanel(Vector3 target) => m_Panel.ScrollTo(target);

    public void UpdateScrollBars()
    {
        if (!_init_done || _data_count == 0 || ShowOnBar() is not { } value)
            return;
        (value <= NearStart ? _on_move_first : value >= NearEnd ? _on_move_end : _on_move)?.Invoke();
    }

    private float? ShowOnBar()
    {
        if (m_Scrollbar is not { } bar)
            return null;
        var (content, view) = (GetContentsSize(), ViewLength);
        bar.Value = content > view ? (ViewMiddle - view / 2 - ContentStart) / (content - view) : 0;
        (bar as ScrollBar)?.ThumbSize = content > view ? view / content : 1;
        return bar.Value;
    }

    private void Focus(float middle, float from, bool animation)
    {
        var (content, view) = (GetContentsSize(), ViewLength);
        if (content <= view)
        {
            OnFocuseMoveFinish();
            return;
        }
        middle = Math.Clamp(middle, ContentStart + view / 2, ContentStart + content - view / 2);
        MoveMiddleTo(middle, animation, from);
    }

    private void MoveMiddleTo(float middle, bool animation, float? from = null)
    {
        var target = m_Panel.Node.LocalPosition - new Vector3(Forward * (middle - (from ?? ViewMiddle)), 0);
        if (animation)
            Spring.Begin(m_Panel.Node, target, FocusStrength, OnFocuseMoveFinish);
        else
            MoveScrollViewPosition(m_ScrollView, target, OnFocuseMoveFinish);
    }

    private void OnFocuseMoveFinish()
    {
        var finished = _on_focus_move_finish;
        _on_focus_move_finish = null;
        finished?.Invoke();
    }
}
