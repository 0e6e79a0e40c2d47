namespace Durvik.Client;

// What a step is about, which the player must see: the copy it rings, the parts it marks, what its line stands beside, whatever else
// of the screens below the step names, and the game's own words that answer what the lesson just did. The step's line and the skip
// plate keep off all of it, the plate off the guide's words too and off the others of a subject's kind, and a line stands beside what
// it names, nearer it than anything else of its kind, such as the other rows of a list whose one row it points at.
public partial class ksUITutorial
{
    private readonly List<Node> _subjects = [];
    private ksUITutorialStepInfo? _subjects_of;

    /// <summary>The screen element each copy was made from, for the other elements of its kind beside it.</summary>
    private readonly Dictionary<Node, Node> _copied_from = [];

    /// <summary>Names things of the screens that the current step speaks of, beside what it rings and marks.</summary>
    protected void SpeaksOf(params Node?[] subjects)
    {
        if (_subjects_of != _cur_step)
        {
            _subjects.Clear();
            _subjects_of = _cur_step;
        }
        if (_subjects_of is null)
            return;
        foreach (var subject in subjects)
        {
            if (subject is not null && !_subjects.Contains(subject))
                _subjects.Add(subject);
        }
    }

    /// <summary>
    /// What every step of the lesson speaks of wherever it shows, beside what each step names, such as the boss of the world boss's
    /// lesson on its map; none unless a lesson says.
    /// </summary>
    protected virtual IEnumerable<Node?> p_lesson_subjects => [];

    /// <summary>What the current step speaks of that shows now, each where it shows on the screen, in world space.</summary>
    public List<(Node Node, Rect Rect)> p_subjects
    {
        get
        {
            var found = new List<(Node Node, Rect Rect)>();
            if (_cur_step is not null)
            {
                IEnumerable<Node> named = _subjects_of == _cur_step ? _subjects : [];
                // The step itself, rung as a whole where a tap anywhere goes on, holds its line: no subject of its own; nor is a copy
                // that fills the screen, such as the backdrop a tap anywhere closes a tip by.
                var screen = _cur_step._ui.GetInParents<UiRoot>() is { } root ? UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld) : (Rect?)null;
                foreach (var subject in named.Concat(p_lesson_subjects.OfType<Node>()).Distinct())
                {
                    if (subject.Live is { ActiveInTree: true } shown && !_cur_step._ui.IsWithin(shown) && Extent(shown) is { } rect
                        && !(screen is { } whole && rect.Contains(whole)))
                        found.Add((shown, rect));
                }
            }
            // The game's own words in answer to what the lesson did, such as the place a hero dropped into a party takes.
            if (ksUIManager.Instance.p_tost_message_box is { Node.ActiveInTree: true } told && told.Node.Find("Desc")?.Get<Label>() is { } words
                && Clearance.LettersShown(words) is { } letters)
                found.Add((told.Node, letters));
            return found;
        }
    }

    /// <summary>The first of the step's subjects a world rectangle lies over, or none.</summary>
    public Node? SubjectUnder(Rect world) => p_subjects.Find(subject => subject.Rect.Overlaps(world)).Node;

    /// <summary>
    /// What the skip plate may not lie over at a world rectangle: one of the step's subjects, or another element of the kind of one,
    /// such as another card of the list whose card the step drags; none where it lies over neither.
    /// </summary>
    public Node? SubjectOrLookAlikeUnder(Rect world) =>
        SubjectUnder(world) ?? p_subjects.SelectMany(subject => LookAlikes(subject.Node)).FirstOrDefault(other => Extent(other)?.Overlaps(world) == true)
        ?? GuideUnder(world);

    /// <summary>
    /// The guide's bubble or portrait while the guide speaks the step's words, small as they are: a plate on their rim reads as
    /// skipping the line the guide speaks.
    /// </summary>
    private static Node? GuideUnder(Rect world)
    {
        if (ksUIPopUp_TalkBox.Current is not { p_show: true } talk || talk.Node.Find("Box") is not { } box)
            return null;
        foreach (var part in new[] { "Bubble", "NPC/Frame", "NPC_PARTNER/Frame" })
        {
            if (box.Child(part) is { ActiveInTree: true } shown && Extent(shown) is { } rect && rect.Overlaps(world))
                return shown;
        }
        return null;
    }

    /// <summary>
    /// Another element of the kind of what the line names, such as another row of its list, that a place of the line lies over or
    /// stands, from the line's middle, as near as what the line names, where the line would read as speaking of that one; none where it stands nearest its own.
    /// </summary>
    public Node? LookAlikeNearer(Rect line)
    {
        if (_line_anchor.Live is not { } anchor || Extent(anchor) is not { } own)
            return null;
        var middle = line.Center;
        var mine = Apart(own, middle);
        foreach (var other in LookAlikes(anchor))
        {
            // A drag's hand shows which card it takes; its line need only keep off the others.
            if (Extent(other) is { } rect && (rect.Overlaps(line) || (_line_drag_end is null && Apart(rect, middle) <= mine)))
                return other;
        }
        // The same part of another row of the list: the line lies across its middle, or it stands between the line and what the line
        // names, as the next party's card does for a line below it; a line in the gap between two rows, over the next one's edge, is
        // still said of the nearer.
        var between = Between(line, own);
        foreach (var other in SamePartOfOtherRows(anchor))
        {
            if (Extent(other) is { } rect && (line.Contains(rect.Center) || rect.Overlaps(between)))
                return other;
        }
        return null;
    }

    /// <summary>What lies between two rectangles: the gap from one to the other, across the band they share, or the corner between them.</summary>
    private static Rect Between(Rect a, Rect b)
    {
        var (low, high) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>
    /// Where the element a copy was made from is a part of a row among rows of its kind, such as the card of one of the boss's parties
    /// or the Enter of a stage of a list, the same part of the other rows that show.
    /// </summary>
    private IEnumerable<Node> SamePartOfOtherRows(Node copy)
    {
        if (!_copied_from.TryGetValue(copy, out var element) || element.Live is not { Parent: { Parent: { } rows } row })
            yield break;
        var (kind, row_kind) = (KindOf(element), KindOf(row));
        foreach (var other in rows.Children)
        {
            if (other != row && other.ActiveInTree && KindOf(other) == row_kind && other.Child(element.Name) is { ActiveInTree: true } part && KindOf(part) == kind)
                yield return part;
        }
    }

    /// <summary>The shown elements beside the one a copy was made from, of the same kind: made of the same components and parts.</summary>
    private IEnumerable<Node> LookAlikes(Node copy)
    {
        if (!_copied_from.TryGetValue(copy, out var element) || element.Live is not { Parent: { } parent })
            yield break;
        var kind = KindOf(element);
        foreach (var other in parent.Children)
        {
            if (other != element && other.ActiveInTree && KindOf(other) == kind)
                yield return other;
        }
    }

    /// <summary>
    /// What an element is: its name but for its number, its components and its parts by name, alike for the rows of a list or the
    /// cells of a grid, and apart for buttons that each have a name of their own.
    /// </summary>
    private static string KindOf(Node node) =>
        string.Concat(node.Name.Where(letter => !char.IsAsciiDigit(letter))) + " / "
        + string.Join(' ', node.Components.Select(component => component.GetType().Name)) + " / "
        + string.Join(' ', node.Children.Select(child => child.Name).Order(StringComparer.Ordinal));

    /// <summary>How far a point lies from a rectangle: 0 inside it.</summary>
    private static float Apart(Rect rect, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, rect.Min, rect.Max), point);

    /// <summary>Where a node shows: its own area, or else those of its parts, a lesson's marks and rings left out.</summary>
    private static Rect? Extent(Node node)
    {
        if (node.Get<Area>() is { LocalRect.IsEmpty: false } own)
            return own.WorldRect;
        Rect? found = null;
        foreach (var part in node.GetAllInChildren<Area>())
        {
            if (!part.Node.ActiveInTree || part.LocalRect.IsEmpty || part.Node.GetInParents<ksEffectObject>() is not null)
                continue;
            found = found is { } so_far ? so_far.Union(part.WorldRect) : part.WorldRect;
        }
        return found;
    }
}
