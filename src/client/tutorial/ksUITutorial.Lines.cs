namespace Durvik.Client;

// A step that points at a button, or shows a drag, says what to do there and why in a line beside it, unless the talk box speaks
// already. The line belongs to its step and goes with it; it takes no touch, so the copy it points at stays within reach.
public partial class ksUITutorial
{
    private const string LineTemplate = "TutorialLine";
    private const string PressLinePrefix = "GT_T_Press_";
    protected const string DragLine = "Drag";
    private const float LineHeight = 112;
    private const float LineGap = 44;

    /// <summary>The top bar and the page tabs stay readable: the line keeps within the screen less these.</summary>
    private const float TopMargin = 120;

    private const float BottomMargin = 120;

    private Node? _line;

    /// <summary>The line of what a copy does, found by the copy's name; a copy without one stays without.</summary>
    private void SayWhatItDoes(Node copy) => SayBeside(copy, copy.Name);

    /// <summary>
    /// Shows the line of <paramref name="what"/> beside <paramref name="anchor"/>, in the current step: this lesson's own line for it,
    /// or else the line that every lesson shares. A drag's line stands on the side of its card away from where the hand goes,
    /// <paramref name="drag_end"/>, so that it does not lie across the hand's way.
    /// </summary>
    protected void SayBeside(Node anchor, string what, Vector3? drag_end = null)
    {
        var key = $"{PressLinePrefix}{_type}_{what}";
        if (!ksGameText.IsHasText(key))
            key = PressLinePrefix + what;
        if (!ksGameText.IsHasText(key) || _cur_step?._ui is not { } step)
            return;
        if (_line.Live is { } old)
            old.Destroy();
        if (ksUIManager.CreateUI(step, LineTemplate) is not { } line)
            return;
        line.Name = LineTemplate;
        ksGameObject.FindChild(line, "Line")?.Get<Label>()?.Text = ksGameText.GetText(key);
        line.Position = Node.ToWorld(new Vector3(0, LineY(anchor, drag_end), 0));
        _line = line;
        ShowLineUnlessTalking();
    }

    /// <summary>Above what it points at when that lies in the lower half of the screen, below it otherwise; a drag's away from its end.</summary>
    private float LineY(Node anchor, Vector3? drag_end)
    {
        var screen = UiRoot.ScreenRect;
        var centre = Node.ToLocal(anchor.Position).Y;
        var above = drag_end is { } end ? Node.ToLocal(end).Y < centre : centre < screen.Center.Y;
        var (top, bottom) = anchor.Get<Area>() is { LocalRect.IsEmpty: false } area
            ? (Node.ToLocal(new Vector3(area.WorldRect.Center, 0) + new Vector3(0, area.WorldRect.Height / 2, 0)).Y,
               Node.ToLocal(new Vector3(area.WorldRect.Center, 0) - new Vector3(0, area.WorldRect.Height / 2, 0)).Y)
            : (centre + 50, centre - 50);
        var y = above ? top + LineGap + (LineHeight / 2) : bottom - LineGap - (LineHeight / 2);
        return Math.Clamp(y, screen.Min.Y + BottomMargin + (LineHeight / 2), screen.Max.Y - TopMargin - (LineHeight / 2));
    }

    /// <summary>A line of the talk box says more than the step's own, which waits for it to be tapped away.</summary>
    private void ShowLineUnlessTalking() => _line.Live?.Active = ksUIPopUp_TalkBox.Current is not { p_show: true };
}
