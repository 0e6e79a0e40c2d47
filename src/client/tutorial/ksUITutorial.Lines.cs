namespace Durvik.Client;

// A step that points at a button, or shows a drag, says what to do there and why in a line beside it, unless the talk box speaks
// already. The line belongs to its step and goes with it; it takes no touch, so the copy it points at stays within reach.
public partial class ksUITutorial
{
    private const string LineTemplate = "TutorialLine";
    private const string PressLinePrefix = "GT_T_Press_";
    protected const string DragLine = "Drag";
    protected const string HeroCardLine = "HeroCard";

    /// <summary>The line of a step that waits for a tap anywhere on the field, which fires the next ready skill.</summary>
    protected const string FieldLine = "Field";
    private const float LineGap = 44;

    /// <summary>The narrow line: a column of four rows of words, a little inside the screen's edge.</summary>
    private static readonly Vector2 s_narrow = new(330, 150);

    private const float LineEdge = 20;

    /// <summary>The widest the narrow column grows, so that words which take a row more in a longer language take one fewer.</summary>
    private const float WidestColumn = 400;

    private const float ColumnStep = 10;

    /// <summary>The slimmest column a line takes, and how much slimmer each column is than the one before.</summary>
    private const float SlimmestColumn = 240;

    private const float SlimmerStep = 30;

    /// <summary>The tallest a slimmer column grows: six rows of words.</summary>
    private const float TallestColumn = 240;

    /// <summary>The top bar and the page tabs stay readable: the line keeps within the screen less these.</summary>
    private const float TopMargin = 120;

    private const float BottomMargin = 120;

    /// <summary>How far apart the places a line tries lie, one after the other away from what it points at.</summary>
    private const float LineStride = 60;

    /// <summary>Real seconds between two looks at whether the screens have moved a control or a number under the line.</summary>
    private const float LineLookEvery = 0.1f;

    private Node? _line;
    private Node? _line_anchor;
    private Vector3? _line_drag_end;
    private Vector2? _line_wide;
    private double _line_looked;

    /// <summary>The number that the line's best place left under it, and where it stood then.</summary>
    private (Node Number, Vector3 At)? _line_left_over;

    /// <summary>
    /// The line a step says beside a copy: the one the step names, or else the line of the control the step asked for by its name, if
    /// that control has one. A copy's own name is never looked up, as a card's or a row's may be anything, such as its number.
    /// </summary>
    private void SayWhatItDoes(Node copy, string? line, string? control = null)
    {
        if (line is not null)
            SayBeside(copy, line);
        else if (control is not null && ksGameText.IsHasText(PressLinePrefix + control))
            SayBeside(copy, control);
    }

    /// <summary>
    /// Shows the line named <paramref name="what"/> beside <paramref name="anchor"/>, in the current step. A drag's line stands on the
    /// side of its card away from where the hand goes, <paramref name="drag_end"/>, so that it does not lie across the hand's way.
    /// </summary>
    protected void SayBeside(Node anchor, string what, Vector3? drag_end = null)
    {
        if (_cur_step?._ui is not { } step)
            return;
        if (_line.Live is { } old)
            old.Destroy();
        if (ksUIManager.CreateUI(step, LineTemplate) is not { } line)
            return;
        line.Name = LineTemplate;
        ksGameObject.FindChild(line, "Line")?.Get<Label>()?.Text = ksGameText.GetText(PressLinePrefix + what);
        (_line, _line_anchor, _line_drag_end) = (line, anchor, drag_end);
        PlaceLine(line, anchor, drag_end);
        _line_left_over = NumberUnder(line);
        ShowLineUnlessTalking();
    }

    /// <summary>
    /// Puts the line at the first of its places that leaves in sight every control the step lets the player touch, what it points at
    /// first of all, and every other control of the screens where it can, dimmed or not, and every number:
    /// beside it, above when it lies in the lower half of the screen and below otherwise (a drag's away from its end), then further
    /// away on that side, then on the other. Where every place across the screen would hide a number or lie over a control, such as
    /// the stats and buttons of the hero page above a drag's list, the line narrows to a column at the side of what it points at, then
    /// at the other, then to a column a little wider where its words take a row fewer there, then to slimmer columns, level with what
    /// it points at and then above and below, such as beside the hero's card in a short list rather than over the hero's picture on its
    /// page, and stands where it hides the least. Where no place is clear the line stays beside what it points at.
    /// </summary>
    private void PlaceLine(Node line, Node anchor, Vector3? drag_end)
    {
        if (line.Get<Area>() is not { } plate)
            return;
        var wide = _line_wide ??= plate.Size;
        var screen = UiRoot.ScreenRect;
        var centre = Node.ToLocal(anchor.Position);
        var above = drag_end is { } end ? Node.ToLocal(end).Y < centre.Y : centre.Y < screen.Center.Y;
        var (top, bottom) = anchor.Get<Area>() is { LocalRect.IsEmpty: false } area
            ? (Node.ToLocal(new Vector3(area.WorldRect.Center, 0) + new Vector3(0, area.WorldRect.Height / 2, 0)).Y,
               Node.ToLocal(new Vector3(area.WorldRect.Center, 0) - new Vector3(0, area.WorldRect.Height / 2, 0)).Y)
            : (centre.Y + 50, centre.Y - 50);
        float[] Places(float height)
        {
            var (lowest, highest) = (screen.Min.Y + BottomMargin + (height / 2), screen.Max.Y - TopMargin - (height / 2));
            IEnumerable<float> Side(bool up) => Enumerable.Range(0, 40)
                .Select(i => up ? top + LineGap + (height / 2) + (i * LineStride) : bottom - LineGap - (height / 2) - (i * LineStride))
                .TakeWhile(y => y >= lowest && y <= highest);
            return [Math.Clamp(above ? top + LineGap + (height / 2) : bottom - LineGap - (height / 2), lowest, highest), .. Side(above), .. Side(!above)];
        }
        float Column(float width) => screen.Max.X - LineEdge - (width / 2);
        var side = centre.X < screen.Center.X ? -1 : 1;
        var far = -side * Column(s_narrow.X);
        // Clear of what a touch reaches and of the skip plate; of those places, the first that hides no number, lies over no control
        // that shows, dimmed or not, over no word the lesson's cover leaves bright, such as a popup's titles, and over no text, picture
        // or icon at all; or else the one that hides the fewest numbers, then lies over the least of the controls, then over no bright
        // word, then over the least of what the screens show, counted by the share of each that it hides, such as one foe of a stage
        // rather than the tops of two.
        var (wideFit, narrowFit) = (Fitted(line, wide), Fitted(line, s_narrow));
        Vector2[] columns = Roomier(line, narrowFit) is { } roomier ? [narrowFit, roomier] : [narrowFit];
        var slim = Slimmer(line, narrowFit.X);
        var cover = p_cover;
        var shown = Sought.AnythingOrIcon.Except(ksTutorialSkipPlate.FliesPast);
        var best = (size: wideFit, at: new Vector2(0, Places(wideFit.Y)[0]), numbers: int.MaxValue, covered: float.MaxValue, words: int.MaxValue, hidden: float.MaxValue);
        IEnumerable<(Vector2 Size, Vector2 At)> Wide() => Places(wideFit.Y).Select(y => (wideFit, new Vector2(0, y)));
        IEnumerable<(Vector2 Size, Vector2 At)> Narrow() => columns.SelectMany(size => Places(size.Y)
            .SelectMany(y => new[] { (size, new Vector2(side * Column(size.X), y)), (size, new Vector2(-side * Column(size.X), y)) }));
        // Level with what it points at, in the column across the screen from it, as beside a card at the left of a list.
        IEnumerable<(Vector2 Size, Vector2 At)> Across() => [(narrowFit, new Vector2(far, Math.Clamp(centre.Y, screen.Min.Y + BottomMargin + (narrowFit.Y / 2), screen.Max.Y - TopMargin - (narrowFit.Y / 2))))];
        // Where no place of those is clear: a slimmer column, which fits beside the cards of a list that ends short of its right side,
        // first level with what it points at, across the screen and then on its own side, as beside a card in the middle of a row.
        float Level(Vector2 size) => Math.Clamp(centre.Y, screen.Min.Y + BottomMargin + (size.Y / 2), screen.Max.Y - TopMargin - (size.Y / 2));
        IEnumerable<(Vector2 Size, Vector2 At)> Slim() => slim.SelectMany(size =>
            new[] { (size, new Vector2(-side * Column(size.X), Level(size))), (size, new Vector2(side * Column(size.X), Level(size))) }
                .Concat(Places(size.Y).SelectMany(y => new[] { (size, new Vector2(side * Column(size.X), y)), (size, new Vector2(-side * Column(size.X), y)) })));
        foreach (var (size, at) in Wide().Concat(Across()).Concat(Narrow()).Concat(Slim()))
        {
            Shape(line, size);
            line.Position = Node.ToWorld(new Vector3(at, 0));
            if (!Clear(plate.WorldRect))
                continue;
            var numbers = Clearance.Hidden(line, plate.WorldRect, Sought.NumbersOnly) is null ? 0 : 1;
            var covered = Clearance.CoveredControls(line, plate.WorldRect);
            var words = Clearance.Hidden(line, plate.WorldRect, Sought.WordsOnly.InFrontOf(cover)) is null ? 0 : 1;
            var hidden = Clearance.CoveredShare(line, plate.WorldRect, shown);
            if ((numbers, covered, words, hidden).CompareTo((best.numbers, best.covered, best.words, best.hidden)) < 0)
                best = (size, at, numbers, covered, words, hidden);
            if (numbers == 0 && covered == 0 && words == 0 && hidden == 0)
                break;
        }
        Shape(line, best.size);
        line.Position = Node.ToWorld(new Vector3(best.at, 0));
    }

    /// <summary>
    /// The size of the line's plate at the width given: no taller than its words need at that width, so that a short line fits a gap
    /// that a full one would not, such as beside a page's count above its rows; never taller than given.
    /// </summary>
    private static Vector2 Fitted(Node line, Vector2 size)
    {
        Shape(line, size);
        if (ksGameObject.FindChild(line, "Line")?.Get<Label>() is not { } words || line.Get<Area>() is not { } plate)
            return size;
        var needed = MathF.Ceiling(words.TextSize.Y) + (plate.Size.Y - words.Size.Y);
        return new Vector2(size.X, MathF.Min(size.Y, needed));
    }

    /// <summary>
    /// The narrow column a little wider, as wide as its words need to take a row fewer, within the widest column: a longer language's
    /// words that take four rows fit in three where a gap holds three, as beside the honor panel's figures below the quests.
    /// </summary>
    private static Vector2? Roomier(Node line, Vector2 narrow)
    {
        for (var width = narrow.X + ColumnStep; width <= WidestColumn; width += ColumnStep)
        {
            if (Fitted(line, new Vector2(width, narrow.Y)) is var fit && fit.Y < narrow.Y)
                return fit;
        }
        return null;
    }

    /// <summary>
    /// Columns slimmer than the narrow one, a stride narrower each down to the slimmest, each as tall as its words need there within
    /// the tallest column: the words take a row or two more where a gap is narrow and deep, as beside the last card of a short list.
    /// </summary>
    private static List<Vector2> Slimmer(Node line, float narrow)
    {
        List<Vector2> sizes = [];
        for (var width = narrow - SlimmerStep; width >= SlimmestColumn; width -= SlimmerStep)
            sizes.Add(Fitted(line, new Vector2(width, TallestColumn)));
        return sizes;
    }

    /// <summary>The line's plate and its words take the size, the words keeping their room inside the plate.</summary>
    private static void Shape(Node line, Vector2 size)
    {
        if (line.Get<Area>() is not { } area || area.Size == size)
            return;
        var inset = area.Size - (ksGameObject.FindChild(line, "Line")?.Get<Area>()?.Size ?? area.Size);
        area.Size = size;
        ksGameObject.FindChild(line, "Plate")?.Get<Area>()?.Size = size;
        ksGameObject.FindChild(line, "Line")?.Get<Area>()?.Size = size - inset;
    }

    /// <summary>
    /// Whether a place of the line leaves in sight what a touch reaches now, and leaves the skip countdown or button the room it keeps,
    /// so that the plate need not move for the line.
    /// </summary>
    private bool Clear(Rect line) =>
        _line.Live is { } own && Clearance.Blocked(own, line) is null
        && (_go_skip.Live is not { } skip || ksTutorialSkipPlate.Room(skip) is not { } room || !room.Overlaps(line));

    /// <summary>
    /// A screen that eases in after the step began, as a page slides in, may bring a control or a number under the line, which then looks
    /// for a clear place again; not for a fight's damage flying past, nor again for a number that its best place still leaves under it.
    /// </summary>
    private void KeepLineClear()
    {
        if (_line.Live is not { ActiveInTree: true } line || _line_anchor.Live is not { } anchor || Clock.RealTime - _line_looked < LineLookEvery)
            return;
        _line_looked = Clock.RealTime;
        if (line.Get<Area>() is not { } plate)
            return;
        var number = NumberUnder(line);
        if (!Clear(plate.WorldRect) || Clearance.Hidden(line, plate.WorldRect, Sought.ControlsOnly) is not null || (number is not null && number != _line_left_over))
        {
            PlaceLine(line, anchor, _line_drag_end);
            _line_left_over = NumberUnder(line);
        }
    }

    /// <summary>
    /// The number the line hides now, with where it stands to the unit, so that a page's spring coming to rest moves it no further; a
    /// fight's damage, which flies past, is none.
    /// </summary>
    private (Node Number, Vector3 At)? NumberUnder(Node line) =>
        line.Get<Area>() is { } plate && Clearance.Hidden(line, plate.WorldRect, Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast)) is { } hidden
            ? (hidden, Vector3.Round(Node.ToLocal(hidden.Position)))
            : null;

    private void DropLine()
    {
        _line.Live?.Destroy();
        (_line, _line_anchor, _line_left_over) = (null, null, null);
    }

    /// <summary>A line of the talk box says more than the step's own, which waits for it to be tapped away.</summary>
    private void ShowLineUnlessTalking() => _line.Live?.Active = ksUIPopUp_TalkBox.Current is not { p_show: true };
}
