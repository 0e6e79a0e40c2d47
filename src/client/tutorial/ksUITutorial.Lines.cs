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

    /// <summary>
    /// Units: a line stands beside what it names while no more than this lies between its plate and what it names, the gap it keeps
    /// and a stride of its places more, less than a row of cards; further off it stands apart, and reads as said of what lies there.
    /// </summary>
    public const float BesideReach = 120;

    /// <summary>
    /// What a place among the first the line tries may hide of the controls that show and of all that the screens show before the gaps
    /// close beside what it names are looked at too: a word, an icon or the corner of a picture, or as much spread over a few.
    /// </summary>
    private const float ALittle = 1;

    /// <summary>Real seconds between two looks at whether the screens have moved a control or a number under the line.</summary>
    private const float LineLookEvery = 0.1f;

    private Node? _line;
    private Node? _line_anchor;
    private Vector3? _line_drag_end;
    private Vector2? _line_wide;

    /// <summary>The shapes the words of the line that shows can take, fitted once for it: the gaps beside it are looked at again and again.</summary>
    private (Node Line, List<Vector2> Shapes)? _line_shapes;
    private double _line_looked;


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
        SpeaksOf(anchor);
        PlaceLine(line, anchor, drag_end, Clearance.Look(line, p_cover));
        _line_around = line.Get<Area>() is { } placed ? Around(line, anchor, placed.WorldRect) : null;
        ShowLineUnlessTalking();
    }

    /// <summary>
    /// Puts the line at the first of its places that leaves in sight every control the step lets the player touch, what it points at
    /// first of all, and every other control of the screens where it can, dimmed or not, and every number. It tries its shapes from the
    /// most wanted, across the screen, then a narrow column at the side, then that column a little wider where its words take a row
    /// fewer there, then slimmer columns, such as beside the hero's card in a short list rather than over the hero's picture on its
    /// page. A column stands level with what it points at first, across the screen from it and then on its side, as beside a card at
    /// the left of a list; then every shape stands beside it, above when it lies in the lower half of the screen and below otherwise
    /// (a drag's away from its end), then further away on that side, then on the other, a column on the side of what it points at
    /// before the other. Where none of those stands beside it hiding no more than a little, the line tries the gaps close beside it,
    /// such as a row's width between the page's tabs and its title. Where no place is clear the line stands where it hides the least,
    /// beside what it names where it can.
    /// </summary>
    /// <param name="glance">What shows under the line, outside it: nothing else on the screen moves while the line tries its places.</param>
    private void PlaceLine(Node line, Node anchor, Vector3? drag_end, Clearance.Glance glance)
    {
        if (line.Get<Area>() is not { } plate)
            return;
        var wide = _line_wide ??= plate.Size;
        // Clear of what a touch reaches and of the skip plate; of those places, the first beside what the line names that hides
        // nothing, or else the one that hides the least, by one score; where none is clear, the first.
        // A line that finds no place clear of what its step speaks of but where the skip plate stands takes that place, and the plate
        // moves for it.
        (Vector2 Size, Vector2 At)? first = null;
        (Vector2 Size, Vector2 At, LineHiding Hides)? best = null;
        foreach (var of_the_plate in new[] { false, true })
        {
            if (of_the_plate && best is { Hides.Subjects: 0 })
                break;
            var better = best;
            foreach (var (size, at) in Places(line, anchor, drag_end, glance, () => better is not { Hides: { Subjects: 0, Numbers: 0, Words: 0, Apart: 0, Dimmed: 0, Controls: <= ALittle, Shown: <= ALittle } }))
            {
                first ??= (size, at);
                Shape(line, size);
                line.Position = Node.ToWorld(new Vector3(at, 0));
                if (!Clear(glance, plate.WorldRect, of_the_plate) || LineHiding.Of(this, glance, plate.WorldRect, better?.Hides ?? LineHiding.Most) is not { } hides)
                    continue;
                better = (size, at, hides);
                if (hides == LineHiding.None)
                    break;
            }
            if (!of_the_plate || best is null || better?.Hides.Subjects < best.Value.Hides.Subjects)
                best = better;
        }
        var (shape, place) = best is { } chosen ? (chosen.Size, chosen.At) : first ?? (wide, Vector2.Zero);
        Shape(line, shape);
        line.Position = Node.ToWorld(new Vector3(place, 0));
    }

    /// <summary>
    /// The shapes and places a line tries, in the order it wants them, in the units of the screen; the gaps close beside what it names
    /// last, and only while <paramref name="closer"/> says that none of the places before stands beside it hiding no more than a little.
    /// </summary>
    private IEnumerable<(Vector2 Size, Vector2 At)> Places(Node line, Node anchor, Vector3? drag_end, Clearance.Glance glance, Func<bool> closer)
    {
        var screen = UiRoot.ScreenRect;
        var centre = Node.ToLocal(anchor.Position);
        var above = drag_end is { } end ? Node.ToLocal(end).Y < centre.Y : centre.Y < screen.Center.Y;
        var (top, bottom) = anchor.Get<Area>() is { LocalRect.IsEmpty: false } area
            ? (Node.ToLocal(new Vector3(area.WorldRect.Center, 0) + new Vector3(0, area.WorldRect.Height / 2, 0)).Y,
               Node.ToLocal(new Vector3(area.WorldRect.Center, 0) - new Vector3(0, area.WorldRect.Height / 2, 0)).Y)
            : (centre.Y + 50, centre.Y - 50);
        var side = centre.X < screen.Center.X ? -1 : 1;
        float Within(float y, float height) => Math.Clamp(y, screen.Min.Y + BottomMargin + (height / 2), screen.Max.Y - TopMargin - (height / 2));
        IEnumerable<float> Beside(float height)
        {
            IEnumerable<float> Side(bool up) => Enumerable.Range(0, 40)
                .Select(i => up ? top + LineGap + (height / 2) + (i * LineStride) : bottom - LineGap - (height / 2) - (i * LineStride))
                .TakeWhile(y => y == Within(y, height));
            return Side(above).Prepend(Within(above ? top + LineGap + (height / 2) : bottom - LineGap - (height / 2), height)).Concat(Side(!above));
        }
        var across = Fitted(line, _line_wide ?? s_narrow);
        foreach (var y in Beside(across.Y))
            yield return (across, new Vector2(0, y));
        foreach (var size in Columns(line))
        {
            var x = screen.Max.X - LineEdge - (size.X / 2);
            var level = Within(centre.Y, size.Y);
            yield return (size, new Vector2(-side * x, level));
            yield return (size, new Vector2(side * x, level));
            foreach (var y in Beside(size.Y))
            {
                yield return (size, new Vector2(side * x, y));
                yield return (size, new Vector2(-side * x, y));
            }
        }
        if (!closer())
            yield break;
        foreach (var near in Near(line, anchor, above, glance))
            yield return near;
    }

    /// <summary>
    /// The gaps close beside what the line names, each within reach of it and over no mark, where the places across the screen and
    /// at its edges lie apart or over something: every shape its words can take, from the widest and shortest to the slimmest and tallest,
    /// level with it on either side, then above and below it, centred on it or flush with either of its ends, from the gap a line
    /// keeps out to the reach by a finer stride, so that a short wide line fits between a list and the tabs above it, and a slim one
    /// beside a button at the end of its row.
    /// </summary>
    private IEnumerable<(Vector2 Size, Vector2 At)> Near(Node line, Node anchor, bool above, Clearance.Glance glance)
    {
        if (Extent(anchor) is not { } extent)
            yield break;
        var screen = UiRoot.ScreenRect;
        var named = extent.Transformed(Node.WorldToLocal);
        var (least, most) = (screen.Min + new Vector2(LineEdge, BottomMargin), screen.Max - new Vector2(LineEdge, TopMargin));
        // A gap: within the screen less its margins, and over no mark, such as the party's on a map. A control the lesson's cover dims
        // counts by what it shows, as all else there does.
        bool Fits(Vector2 size, Vector2 at)
        {
            if (at.X - (size.X / 2) < least.X - 0.5f || at.X + (size.X / 2) > most.X + 0.5f || at.Y - (size.Y / 2) < least.Y - 0.5f || at.Y + (size.Y / 2) > most.Y + 0.5f
                || line.Get<Area>() is not { } plate)
                return false;
            Shape(line, size);
            line.Position = Node.ToWorld(new Vector3(at, 0));
            return glance.Hidden(plate.WorldRect, s_marks) is null;
        }
        float Across(float x, Vector2 size) => Math.Clamp(x, least.X + (size.X / 2), MathF.Max(least.X + (size.X / 2), most.X - (size.X / 2)));
        if (_line_shapes is not { } known || known.Line != line)
            _line_shapes = known = (line, [.. Shapes(line, most.X - least.X)]);
        foreach (var size in known.Shapes)
        {
            var level = new[] { new Vector2(named.Min.X - LineGap - (size.X / 2), named.Center.Y), new Vector2(named.Max.X + LineGap + (size.X / 2), named.Center.Y) };
            foreach (var at in level.Where(at => Fits(size, at)))
                yield return (size, at);
            var xs = new[] { named.Center.X, named.Min.X + (size.X / 2), named.Max.X - (size.X / 2) }.Select(x => Across(x, size)).Distinct().ToArray();
            foreach (var up in new[] { above, !above })
            {
                for (var gap = LineGap; gap <= BesideReach; gap += ColumnStep)
                {
                    var y = up ? named.Max.Y + gap + (size.Y / 2) : named.Min.Y - gap - (size.Y / 2);
                    foreach (var x in xs)
                    {
                        if (Fits(size, new Vector2(x, y)))
                            yield return (size, new Vector2(x, y));
                    }
                }
            }
        }
    }

    /// <summary>
    /// The icons that mark something, such as where a party stands on a map or a small button, such as a close or help button; a rule
    /// along a banner's edge marks nothing, nor does the icon beside the words of a wider button, such as a filter's, which counts by
    /// what it shows as the button does.
    /// </summary>
    private static readonly Sought s_marks = Sought.IconsOnly.Except(node =>
        (node.Get<Sprite>() is { } rule && MathF.Min(rule.Size.X, rule.Size.Y) * 4 < MathF.Max(rule.Size.X, rule.Size.Y))
        || (node.GetInParents<IClickHandler>() ?? node.GetInParents<IPressHandler>() as object) is Component { Node: var control }
            && control.Children.Any(child => child.Get<Label>() is not null)
            && control.Get<Area>() is { } face && node.Get<Sprite>() is { } icon && face.Size.X * face.Size.Y > icon.Size.X * icon.Size.Y * WiderControl);

    /// <summary>How many times an icon's own room the face of a control that carries it spans where the icon only adorns it.</summary>
    private const float WiderControl = 2;

    /// <summary>
    /// Every shape the line's words can take, each the slimmest of those as short as it, from the widest given to the slimmest column:
    /// the words in one row where the widest lets them, and one row more for each slimmer shape.
    /// </summary>
    private static IEnumerable<Vector2> Shapes(Node line, float widest)
    {
        Vector2? last = null;
        for (var width = MathF.Floor(widest); width >= SlimmestColumn; width -= ColumnStep)
        {
            var fitted = Fitted(line, new Vector2(width, TallestColumn));
            if (last is { } wider && fitted.Y > wider.Y)
                yield return wider;
            last = fitted;
        }
        if (last is { } slimmest)
            yield return slimmest;
    }

    /// <summary>
    /// A place of the step's line beside what it names, clear of what a touch reaches and of the skip plate, that hides nothing the step
    /// speaks of, no number and no word the cover leaves bright, in world space: where there is one, the line belongs there rather than
    /// apart, whatever else it hides there; none where every place beside it hides more. The line is left where it stands.
    /// </summary>
    public Rect? PlaceBeside() => _line.Live is { } line ? PlaceBeside(LineHiding.Beside, Clearance.Look(line, p_cover)) : null;

    private Rect? PlaceBeside(LineHiding within, Clearance.Glance glance)
    {
        if (_line.Live is not { } line || _line_anchor.Live is not { } anchor || line.Get<Area>() is not { } plate)
            return null;
        var (size, at) = (plate.Size, line.Position);
        Rect? found = null;
        foreach (var (shape, place) in Places(line, anchor, _line_drag_end, glance, () => true))
        {
            Shape(line, shape);
            line.Position = Node.ToWorld(new Vector3(place, 0));
            if (Clear(glance, plate.WorldRect) && LineHiding.Of(this, glance, plate.WorldRect, within) is not null)
            {
                found = plate.WorldRect;
                break;
            }
        }
        Shape(line, size);
        line.Position = at;
        return found;
    }

    /// <summary>
    /// How much a place of a line hides, in the order it counts: whether it lies over what the step speaks of, or across the face of a
    /// figure the screens film, such as the hero on its page, at whom the player looks, or stands nearer another thing of the kind it
    /// names than that, such as over the next crack of a list rather than beside the one it rings; then whether it hides a number
    /// the player reads there (<see cref="NumberUnder"/>), or a word the lesson's cover leaves bright, such as a popup's title, which
    /// a player reads as a number; then whether it stands apart from what it names, where it reads as said of what lies there; then
    /// whether it hides a number the cover dims on the view of what it names, such as the stats beside the hero's break-limit button;
    /// then how much of the controls that show it lies over, dimmed or not, a small one that a finger no longer finds counted whole;
    /// then how much of what the screens show it lies over, text, picture or icon, by the share of each it hides, such as one foe of
    /// a stage rather than the tops of two. So a line beside its button over a neighbour the cover dims, or over the dimmed figures
    /// of its view, is taken before one across the screen that hides nothing. A title that names where the lesson has led is what
    /// its step speaks of, and kept clear as that.
    /// </summary>
    private readonly record struct LineHiding(int Subjects, int Numbers, int Words, int Apart, int Dimmed, float Controls, float Shown)
    {
        public static LineHiding None => default;

        public static LineHiding Most => new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, float.MaxValue, float.MaxValue);

        /// <summary>What a place beside what the line names may hide and still be taken at once, beside it, clear of all it must leave in sight.</summary>
        public static LineHiding Beside => new(0, 0, 0, 0, int.MaxValue, float.MaxValue, float.MaxValue);

        /// <summary>What a place beside what the line names may hide for a line that stands apart to move there: no more than a little.</summary>
        public static LineHiding BesideALittle => new(0, 0, 0, 0, 0, ALittle, ALittle + 1e-3f);

        // A fight's damage flies past under the line and is gone: the line neither chases it nor minds it.
        private static readonly Sought s_shown = Sought.AnythingOrIcon.Except(ksTutorialSkipPlate.FliesPast);
        private static readonly Sought s_numbers = Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast);
        private static readonly Sought s_words = Sought.WordsOnly.Except(ksTutorialSkipPlate.FliesPast);

        /// <summary>
        /// What a place hides, where it hides less than <paramref name="best"/>; none where it does not, found with no more looking than
        /// that takes, among what the glance saw under the line, with the lesson's cover.
        /// </summary>
        public static LineHiding? Of(ksUITutorial lesson, Clearance.Glance glance, Rect place, LineHiding best)
        {
            var subjects = (lesson.SubjectUnder(place) is null && FigureUnder(glance, place) is null ? 0 : 2) + (lesson.LookAlikeNearer(place) is null ? 0 : 1);
            if (subjects > best.Subjects)
                return null;
            var numbers = lesson.NumberUnder(glance, place) is null ? 0 : 1;
            if ((subjects, numbers).CompareTo((best.Subjects, best.Numbers)) > 0)
                return null;
            var words = glance.Hidden(place, s_words.InFrontOf(lesson.p_cover)) is null ? 0 : 1;
            var apart = lesson.LineApart(place) > BesideReach ? 1 : 0;
            if ((subjects, numbers, words, apart).CompareTo((best.Subjects, best.Numbers, best.Words, best.Apart)) > 0)
                return null;
            var dimmed = glance.Hidden(place, s_numbers) is null ? 0 : 1;
            if ((subjects, numbers, words, apart, dimmed).CompareTo((best.Subjects, best.Numbers, best.Words, best.Apart, best.Dimmed)) > 0)
                return null;
            var controls = glance.CoveredControls(place);
            if ((subjects, numbers, words, apart, dimmed, controls).CompareTo((best.Subjects, best.Numbers, best.Words, best.Apart, best.Dimmed, best.Controls)) > 0)
                return null;
            var hides = new LineHiding(subjects, numbers, words, apart, dimmed, controls, glance.CoveredShare(place, s_shown));
            return (hides.Subjects, hides.Numbers, hides.Words, hides.Apart, hides.Dimmed, hides.Controls, hides.Shown)
                .CompareTo((best.Subjects, best.Numbers, best.Words, best.Apart, best.Dimmed, best.Controls, best.Shown)) < 0 ? hides : null;
        }
    }

    /// <summary>
    /// A number a place of the step's line hides that the player reads there: one the lesson's cover leaves bright, one a control
    /// carries, dimmed or not, such as a card's level or a button's price, by which the control is known, and one the cover dims
    /// elsewhere than on the view of what the line names, such as the party's power beside the page's tabs; none where it hides none
    /// of those, though it may lie over the numbers the cover dims on that view, such as the stats beside the hero's break-limit
    /// button on the hero's page, as it may over a neighbour the cover dims.
    /// </summary>
    public Node? NumberUnder(Node line, Rect place) => NumberUnder(Clearance.Look(line, p_cover), place);

    private Node? NumberUnder(Clearance.Glance glance, Rect place)
    {
        if (p_cover is not { } cover)
            return glance.Hidden(place, s_numbers_read);
        if (glance.Hidden(place, s_numbers_read.InFrontOf(cover)) is { } bright)
            return bright;
        if (glance.Hidden(place, s_numbers_carried) is { } carried)
            return carried;
        var view = _line_anchor.Live is { } anchor && _copied_from.TryGetValue(anchor, out var element) ? element.Live?.GetInParents<ksUIComponent>()?.Node : null;
        return glance.Hidden(place, view is null ? s_numbers_read : s_numbers_read.Except(number => number.IsWithin(view)));
    }

    private static readonly Sought s_numbers_read = Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast);
    private static readonly Sought s_numbers_carried = s_numbers_read.Except(number => !Clearance.OnAControl(number));

    /// <summary>
    /// A figure the screens film that a place of the step's line lies over, such as the hero its page shows, or a foe on a stage: what
    /// the player looks at, never under the line; none where the place leaves every figure in sight.
    /// </summary>
    public static Node? FigureUnder(Node line, Rect place) => FigureUnder(Clearance.Look(line, null), place);

    private static Node? FigureUnder(Clearance.Glance glance, Rect place)
    {
        foreach (var figure in glance.AllHidden(place, s_figures))
        {
            if (figure.Get<Picture>() is { } picture && Clearance.Shows(picture) is { } shows && shows.Transformed(figure.LocalToWorld) is var whole
                && Rect.FromCorners(new Vector2(whole.Min.X, whole.Max.Y - (whole.Height * FaceShare)), whole.Max).Overlaps(place))
                return figure;
        }
        return null;
    }

    /// <summary>
    /// The share of a figure's height, from its top, that its head takes, its face with it: a line may stand over a hero's feet or
    /// the hem of a cloak, as it stands over a neighbour the cover dims, but never across the face the player looks at.
    /// </summary>
    private const float FaceShare = 0.5f;

    private static readonly Sought s_figures = Sought.FiguresOnly.Except(ksTutorialSkipPlate.FliesPast);

    /// <summary>
    /// How far a place of the line stands from what it names, from the edge of its plate to the nearest edge of that, in the units of
    /// the screen: 0 where they touch; none while the line names nothing that shows.
    /// </summary>
    public float? LineApart(Rect line)
    {
        if (_line_anchor.Live is not { } anchor || Extent(anchor) is not { } named)
            return null;
        var (a, b) = (line.Transformed(Node.WorldToLocal), named.Transformed(Node.WorldToLocal));
        var across = MathF.Max(0, MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X));
        var up = MathF.Max(0, MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
        return MathF.Sqrt((across * across) + (up * up));
    }

    /// <summary>
    /// The columns a line tries where no place across the screen is clear, each fitted when it is first tried: the narrow one, then a
    /// little wider where its words take a row fewer, as beside the honor panel's figures below the quests in a longer language, then
    /// a stride slimmer each down to the slimmest, each as tall as its words need there within the tallest column, where a gap is
    /// narrow and deep, as beside the last card of a short list.
    /// </summary>
    private static IEnumerable<Vector2> Columns(Node line)
    {
        var narrow = Fitted(line, s_narrow);
        yield return narrow;
        for (var width = narrow.X + ColumnStep; width <= WidestColumn; width += ColumnStep)
        {
            if (Fitted(line, new Vector2(width, narrow.Y)) is var roomier && roomier.Y < narrow.Y)
            {
                yield return roomier;
                break;
            }
        }
        for (var width = narrow.X - SlimmerStep; width >= SlimmestColumn; width -= SlimmerStep)
            yield return Fitted(line, new Vector2(width, TallestColumn));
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
    /// <param name="of_the_plate">The room of the skip plate counts as clear.</param>
    private bool Clear(Clearance.Glance glance, Rect line, bool of_the_plate = false) =>
        _line.Live is not null && glance.Blocked(line) is null
        && (of_the_plate || _go_skip.Live is not { } skip || ksTutorialSkipPlate.Room(skip) is not { } room || !room.Overlaps(line));

    /// <summary>
    /// A screen that eases in after the step began, as a page slides in, may bring a control, a word or a number under the line or
    /// beside what it names, or move one that lay there, or clear a place beside it, as heroes walk off to their places: once anything
    /// of those has moved, come or gone, the line looks for its place again; not for a fight's damage flying past, and not at all
    /// while the screen stands still, so that a screen at rest costs no search.
    /// </summary>
    private void KeepLineClear()
    {
        if (_line.Live is not { ActiveInTree: true } line || _line_anchor.Live is not { } anchor || Clock.RealTime - _line_looked < LineLookEvery)
            return;
        _line_looked = Clock.RealTime;
        if (line.Get<Area>() is not { } plate || Around(line, anchor, plate.WorldRect) is not { } around || around == _line_around)
            return;
        _line_around = around;
        var glance = Clearance.Look(line, p_cover);
        // A line that stands apart, where every place beside what it names hid more, moves there once a place hides no more than a
        // little, or once something comes under it where it stands.
        if (LineApart(plate.WorldRect) > BesideReach && Clear(glance, plate.WorldRect) && LineHiding.Of(this, glance, plate.WorldRect, LineHiding.Most) is { Subjects: 0, Numbers: 0, Words: 0, Dimmed: 0 }
            && PlaceBeside(LineHiding.BesideALittle, glance) is null)
            return;
        PlaceLine(line, anchor, _line_drag_end, glance);
        _line_around = Around(line, anchor, plate.WorldRect);
    }

    /// <summary>What showed under the line and within reach of what it names when it last took its place, in one number.</summary>
    private int? _line_around;

    /// <summary>
    /// What shows under the line and within reach of what it names, where a place beside it may lie: the controls, words and numbers
    /// there, each with where it stands to the unit, what a touch reaches, where the skip plate keeps its room, and what the step
    /// speaks of, in one number; none while the line names nothing that shows.
    /// </summary>
    private int? Around(Node line, Node anchor, Rect under)
    {
        if (line.GetInParents<UiRoot>() is not { } root || Extent(anchor) is not { } named)
            return null;
        var reach = (BesideReach + MathF.Max(_line_wide?.X ?? s_narrow.X, TallestColumn)) * UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld).Width / UiRoot.ScreenRect.Width;
        // Whatever order they are drawn in.
        var shows = new List<int>();
        foreach (var place in new[] { named.Grown(new Vector2(reach)), under })
        {
            for (var kind = 0; kind < s_around.Length; kind++)
            {
                foreach (var shown in Clearance.AllHidden(line, place, s_around[kind]))
                    shows.Add(HashCode.Combine(shown, Vector3.Round(Node.ToLocal(shown.Position)), place == under, kind));
            }
        }
        shows.Sort();
        var seen = new HashCode();
        foreach (var shown in shows)
            seen.Add(shown);
        foreach (var (control, rect) in Clearance.Open(root))
            seen.Add((control, rect));
        foreach (var (subject, rect) in p_subjects)
            seen.Add((subject, rect));
        seen.Add(_go_skip.Live is { } skip ? ksTutorialSkipPlate.Room(skip) : null);
        return seen.ToHashCode();
    }

    private static readonly Sought[] s_around =
        [Sought.ControlsOnly, Sought.WordsOnly.Except(ksTutorialSkipPlate.FliesPast), Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast), Sought.FiguresOnly];

    private void DropLine()
    {
        _line.Live?.Destroy();
        (_line, _line_anchor, _line_around) = (null, null, null);
    }

    /// <summary>A line of the talk box says more than the step's own, which waits for it to be tapped away.</summary>
    private void ShowLineUnlessTalking() => _line.Live?.Active = ksUIPopUp_TalkBox.Current is not { p_show: true };
}
