namespace Durvik.Client;

/// <summary>
/// Keeps a lesson's skip countdown and button off what the screens below show. The plate stays where it is while that place hides no
/// text, picture, icon or button and lies outside every popup, and otherwise moves to the first of its places that does; the screen
/// under a lesson changes from step to step, so it looks again a few times a second. Inside a popup "Skip" would read as skipping
/// what the popup offers, so where a popup leaves no place outside it the plate gives way until it closes, as it does while a popup
/// shows a skip of its own (a draw's reveal): one Skip shows at a time, and it is plain which one skips what. While the guide speaks,
/// a tap anywhere goes on, so over a full screen that leaves the plate no place that hides nothing, such as a hero's page with its
/// list full and nothing dimmed, the plate gives way until the line is tapped away rather than lie over the page.
/// </summary>
public sealed class ksTutorialSkipPlate : Component
{
    private const float LookEvery = 0.2f;

    private const string Frame = "Frame";
    private const string PopupSkip = "BTN_Skip";

    /// <summary>Shares of the screen between which a solid picture of a popup is its window, such as a dialog's frame.</summary>
    private const float LeastWindow = 0.1f;

    private const float MostWindow = 0.9f;

    private const float Solid = 0.9f;

    /// <summary>A little air between the plate and what it keeps clear of.</summary>
    private static readonly Vector2 s_margin = new(4);

    /// <summary>
    /// The air a word keeps around it, in the screen's units: a plate closer than this, such as just above a box's heading, reads as
    /// the word's own heading or plate, so the words of what a step speaks of keep it.
    /// </summary>
    private const float WordsAir = 20;

    /// <summary>The plate's places in the lesson's space, in the order they are tried.</summary>
    [Setting] public List<Vector3> places = [];

    /// <summary>Tried first after the plate's own place: the place a lesson keeps for its own screens.</summary>
    public Vector3? p_first { get; set; }

    /// <summary>
    /// The screen's version at which the choices over the plate's places last found none, and those choices: while the plate hides
    /// nothing where it is, a screen that has not changed is not searched again.
    /// </summary>
    private (int Tree, HashSet<int> Choices) _found_none = (-1, []);

    protected override void OnEnable() => Run(Look());

    /// <summary>
    /// The plate's choices, from the most wanted to the least; it takes the first place that lies over nothing but what the choice
    /// lets pass. A player finds the plate where it was last, lesson after lesson: at home while home is clean, of icons too, then where
    /// it is while that is, else the first of its places that is. An icon tells something as a text does, such as a boss's weak points,
    /// dimmed or not: only then is the plate at home, then where it is, then at the first of its places over icons alone, which is
    /// better than one over a text or a picture. Else one over pictures the lesson's cover dims alone, such as a card's frame; there and
    /// past it home is one place among the others, the last. Then over words the cover dims too, such as a page's title or a stat's
    /// name, which still read; then over a figure, such as the hero on its page, which the player looks at; then over a number it dims. A
    /// control the cover dims takes no touch while the lesson lasts: it counts by what it shows, its words, numbers, icons, pictures and
    /// figures. Where none is, the plate stays where it is, and gives way where it may not stay, while the guide speaks or while it only
    /// counts down.
    /// </summary>
    private static readonly Choice[] s_preference =
    [
        new(Where.Home, Over.Nothing),
        new(Where.Here, Over.Nothing),
        new(Where.Places, Over.Nothing),
        new(Where.Home, Over.Icon),
        new(Where.Here, Over.Icon),
        new(Where.Places, Over.Icon),
        new(Where.Places, Over.DimmedPicture),
        new(Where.Places, Over.Icon | Over.DimmedPicture),
        // Past here the plate lies over what a player reads or looks at, which only its button does, as only it is touched.
        new(Where.Places, Over.Icon | Over.DimmedPicture | Over.DimmedWords),
        // Dimmed numbers, such as a hero's stats, are what a player reads there; its words and titles tell what is known already.
        new(Where.Places, Over.Icon | Over.DimmedPicture | Over.DimmedWords | Over.Figure),
        new(Where.Places, Over.Icon | Over.DimmedPicture | Over.DimmedWords | Over.Figure | Over.Number),
    ];

    /// <summary>Which places a choice looks at: the plate's home, where it is now, or its places in their order.</summary>
    private enum Where
    {
        Home,
        Here,
        Places,
    }

    /// <param name="LetsPass">What the plate may lie over at the place the choice takes.</param>
    private sealed record Choice(Where Where, Over LetsPass);

    /// <summary>What the plate would lie over, each a kind that a choice lets pass or not.</summary>
    [Flags]
    private enum Over
    {
        Nothing = 0,

        /// <summary>An icon, dimmed or not.</summary>
        Icon = 1,

        /// <summary>A picture the lesson's cover dims, such as a map's trees or a stage's circle, or the face of a control it dims.</summary>
        DimmedPicture = 2,

        /// <summary>A word the lesson's cover dims, which reads all the same under a cover that dims by half.</summary>
        DimmedWords = 4,

        /// <summary>A figure the screens film, such as a hero on its page or a foe on a stage, dimmed or not: what the player looks at.</summary>
        Figure = 8,

        /// <summary>A number, dimmed or not: a stat, a price, a count.</summary>
        Number = 16,

        /// <summary>The step's line, or what the lesson's cover leaves bright: no choice takes a place over either.</summary>
        Bright = 32,

        /// <summary>Where the plate may not stay: over a control a touch reaches, inside a popup or over the goods bar.</summary>
        MayNotStay = 64,
    }

    /// <summary>
    /// What the plate looks for under a place, each with its kind, in the order looked: a control a touch reaches, the step's line,
    /// what the step speaks of and the air of its words, a number, what the lesson's cover leaves bright, a popup, where a lesson's
    /// Skip would read as the popup's own, the goods bar, on whose edge the plate reads as a part of the bar, then what the cover
    /// dims, and icons; a control it dims counts by what it shows. A fight's damage flies past and is gone; the plate neither chases it
    /// nor minds it.
    /// </summary>
    private static readonly (Over Kind, Func<Node, Rect, IReadOnlyList<(Node Node, Rect Rect)>, string?> Finds)[] s_looks =
    [
        (Over.MayNotStay, (skip, plate, open) => open.FirstOrDefault(control => !control.Node.IsWithin(skip) && control.Rect.Overlaps(plate)) is { Node: { } under }
            ? $"covers {under.Path}" : null),
        (Over.Bright, (skip, plate, _) => StepLine(skip)?.Get<Area>()?.WorldRect is { } line && line.Overlaps(plate) ? "covers its line" : null),
        (Over.Bright, (skip, plate, _) => skip.Parent?.Get<ksUITutorial>()?.SubjectOrLookAlikeUnder(plate) is { } subject ? $"covers {subject.Path}, which the step speaks of" : null),
        (Over.Bright, (skip, plate, _) => BesideWords(skip, plate)),
        (Over.Number, (skip, plate, _) => Hides(skip, plate, Sought.NumbersOnly)),
        (Over.Bright, (skip, plate, _) => Hides(skip, plate, Sought.Anything.InFrontOf(CoverOf(skip)))),
        (Over.MayNotStay, (_, plate, _) => PopupUnder(plate) is { } popup ? $"sits inside {popup.Path}" : null),
        (Over.MayNotStay, (_, plate, _) => OverGoodsBar(plate) ? "lies over the goods bar" : null),
        (Over.Figure, (skip, plate, _) => Hides(skip, plate, Sought.FiguresOnly)),
        (Over.DimmedWords, (skip, plate, _) => Hides(skip, plate, Sought.WordsOnly, "under the cover")),
        (Over.DimmedPicture, (skip, plate, _) => Hides(skip, plate, Sought.Anything, "under the cover") ?? Hides(skip, plate, Sought.PicturesOnly, "under the cover")),
        (Over.Icon, (skip, plate, _) => Hides(skip, plate, Sought.IconsOnly)),
    ];

    private static string? Hides(Node skip, Rect plate, Sought sought, string? where = null) =>
        Clearance.Hidden(skip, plate, sought.Except(FliesPast)) is { } hidden ? where is null ? $"hides {hidden.Path}" : $"hides {hidden.Path} {where}" : null;

    /// <summary>
    /// Words of what the step speaks of that the plate stands just above or below across most of their width, or just beside across
    /// most of their height, as a heading stands over its box; a plate that only nears a word's end, as a corner nears the end of a
    /// title, reads apart from it.
    /// </summary>
    private static string? BesideWords(Node skip, Rect plate)
    {
        if (skip.GetInParents<UiRoot>() is not { } root || skip.Parent?.Get<ksUITutorial>()?.p_subjects is not { Count: > 0 } subjects)
            return null;
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        var air = WordsAir * screen.Width / UiRoot.ScreenRect.Width;
        foreach (var near in Clearance.AllHidden(skip, plate.Grown(new Vector2(air)), Sought.WordsOnly.Except(FliesPast)))
        {
            if (subjects.Exists(subject => near.IsWithin(subject.Node)) && near.Get<Label>() is { } words && Clearance.LettersShown(words) is { } letters
                && (Shared(letters.Min.X, letters.Max.X, plate.Min.X, plate.Max.X) >= LinedUp * letters.Width
                    || Shared(letters.Min.Y, letters.Max.Y, plate.Min.Y, plate.Max.Y) >= LinedUp * letters.Height))
                return $"lies within the air of {near.Path}, which the step speaks of";
        }
        return null;

        static float Shared(float from, float to, float start, float end) => MathF.Max(0, MathF.Min(to, end) - MathF.Max(from, start));
    }

    /// <summary>The share of a word's width or height the plate spans beside it from which it reads as the word's own heading.</summary>
    private const float LinedUp = 0.5f;

    private static Node? CoverOf(Node skip) => skip.Parent?.Get<ksUITutorial>()?.p_cover;

    /// <summary>
    /// The first thing the plate would lie over at a world rectangle that <paramref name="lets_pass"/> does not let pass, told as the
    /// lesson's watch tells it, or none.
    /// </summary>
    private static string? Judge(Node skip, Rect plate, IReadOnlyList<(Node Node, Rect Rect)> open, Over lets_pass)
    {
        foreach (var (kind, finds) in s_looks)
        {
            if ((lets_pass & kind) == 0 && finds(skip, plate, open) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>
    /// Moves the plate to the first of its choices that leaves clear what that choice names, outside every popup, or not at all:
    /// where no place is left the plate gives way rather than lie over a popup or over what the step asks to be touched.
    /// </summary>
    public void Place()
    {
        if (Node.Parent is not { } lesson || Node.Find(Frame) is not { } frame || Plate(Node) is not { } plate)
            return;
        if (PopupHasItsOwnSkip())
        {
            frame.Active = false;
            return;
        }
        var rect = Room(plate);
        var root = Node.GetInParents<UiRoot>();
        var open = root is null ? [] : Clearance.Open(root).FindAll(control => !control.Node.IsWithin(Node));
        frame.Active = true;
        var here = lesson.ToWorld(Node.LocalPosition);
        var screen = root is null ? rect : UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        Rect At(Vector3 place) => rect.Moved((lesson.ToWorld(place) - here).XY);
        List<(Vector3 Place, Rect Moved)>? options = null;
        // Over no control at all where the screen leaves such a place; over one that the cover dims only where it does not.
        List<(Vector3 Place, Rect Moved)> Options() => options ??= [.. (p_first is { } first ? places.Take(1).Append(first).Concat(places.Skip(1)) : places)
            .Select(place => (place, moved: At(place)))
            .Where(option => screen.Contains(option.moved))
            .OrderBy(option => Clearance.Hidden(Node, option.moved, Sought.ControlsOnly) is not null)];
        // Home comes first while it is clean, of icons too; over what the cover dims it is one place among the others, the last, where it
        // may lie over the top of a hero's picture that a place beside the hero's level leaves whole.
        IEnumerable<(Vector3 Place, Rect Moved)> OverTheDimmed() => Options().Where(option => option.Place != Home).Concat(Options().Where(option => option.Place == Home));

        if (_found_none.Tree != World.TreeVersion)
            _found_none = (World.TreeVersion, []);
        var hides = Judge(Node, rect, open, Over.Icon) is not null;
        var counting = !IsOut(Node);
        for (var i = 0; i < s_preference.Length; i++)
        {
            var choice = s_preference[i];
            if (counting && (choice.LetsPass & ReadOrLookedAt) != 0)
                break;
            if (choice.Where == Where.Places && !hides && _found_none.Choices.Contains(i))
                continue;
            List<(Vector3 Place, Rect Moved)> tried = choice.Where switch
            {
                Where.Home => screen.Contains(At(Home)) ? [(Home, At(Home))] : [],
                Where.Here => [(Node.LocalPosition, rect)],
                _ when (choice.LetsPass & ~Over.Icon) != 0 => [.. OverTheDimmed()],
                _ => Options(),
            };
            if (MoveTo(tried, moved => Judge(Node, moved, open, choice.LetsPass) is null))
                return;
            if (choice.Where == Where.Places)
                _found_none.Choices.Add(i);
        }
        if (counting || Judge(Node, rect, open, ~Over.MayNotStay) is not null || ksUIPopUp_TalkBox.Current is { p_show: true })
            frame.Active = false;
    }

    /// <summary>
    /// What the screens show that a player reads or looks at: words, a figure, a number. A countdown offers nothing to touch, so it lies
    /// over none of them: where no place leaves them all in sight, such as beside a map's title that a language writes longer than the
    /// room beside it, the countdown gives way until a place does or its button is out; the button lies over the least of them.
    /// </summary>
    private const Over ReadOrLookedAt = Over.DimmedWords | Over.Figure | Over.Number;

    /// <summary>Whether a lesson's plate shows its button, which a touch skips the lesson by, rather than its countdown.</summary>
    private static bool IsOut(Node plate) => plate.Find(ksUITutorial.BTN_SKIP) is { Active: true };

    /// <summary>The plate's own place, the same in every lesson: the first of its places.</summary>
    public Vector3 Home => places.FirstOrDefault();

    /// <summary>Whether the plate shows away from its own place, though that place is on the screen and clear.</summary>
    public bool IsAwayFromAClearHome()
    {
        if (Node.Parent is not { } lesson || Shown(Node) is not { } plate || Node.GetInParents<UiRoot>() is not { } root
            || Vector3.Distance(Node.LocalPosition, Home) < 1)
            return false;
        var rect = Room(plate);
        var home = rect.Moved((lesson.ToWorld(Home) - lesson.ToWorld(Node.LocalPosition)).XY);
        var open = Clearance.Open(root).FindAll(control => !control.Node.IsWithin(Node));
        return UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld).Contains(home) && !PopupHasItsOwnSkip()
            && Judge(Node, home, open, Over.Nothing) is null;
    }

    /// <summary>
    /// What the plate would lie over at a world rectangle, or none: a control a touch reaches, the step's line, a number, dimmed or
    /// not, a figure, what the lesson's cover leaves bright, a popup, where a lesson's Skip would read as the popup's own, or
    /// the goods bar, or what the step speaks of and the air of its words; never dimmed words, pictures or icons, where a full screen
    /// leaves no clear place.
    /// </summary>
    /// <param name="open">The controls a touch reaches now, the plate's own left out.</param>
    public static string? Fault(Node skip, Rect plate, IReadOnlyList<(Node Node, Rect Rect)> open) =>
        Judge(skip, plate, open, Over.Icon | Over.DimmedPicture | Over.DimmedWords);

    /// <summary>Whether a world rectangle lies over the goods bar, on whose edge the plate would read as a part of the bar.</summary>
    private static bool OverGoodsBar(Rect world) =>
        Screens.Main?.p_goods_bar.Get<Area>() is { } bar && bar.Node.ActiveInTree && bar.WorldRect.Overlaps(world);

    /// <summary>The line of the lesson's step that shows now, if it has one.</summary>
    public static Node? StepLine(Node skip)
    {
        var step = skip.Parent?.Children.FirstOrDefault(step => step.Name.StartsWith("Step", StringComparison.Ordinal) && step.ActiveInTree);
        return step?.Find(LineName) is { ActiveInTree: true } line ? line : null;
    }

    private const string LineName = "TutorialLine";

    /// <summary>A fight's damage number, which flies past under a lesson's plate and lines and is read as it goes.</summary>
    public static bool FliesPast(Node node) => node.GetInParents<ksUI_Damage>() is not null;

    private bool MoveTo(List<(Vector3 Place, Rect Moved)> options, Func<Rect, bool> clear)
    {
        foreach (var (place, moved) in options)
        {
            if (clear(moved))
            {
                Node.LocalPosition = place;
                return true;
            }
        }
        return false;
    }

    private IEnumerator<Wait> Look()
    {
        while (true)
        {
            Place();
            yield return Wait.RealSeconds(LookEvery);
        }
    }

    /// <summary>What shows of a lesson's plate: the button once it shows, and the countdown's plate before; none while it gives way.</summary>
    public static Area? Shown(Node plate) => plate.Find(Frame) is { ActiveInTree: true } ? Plate(plate) : null;

    /// <summary>
    /// The room a lesson's plate keeps where it shows, its air included, in world space; none while it gives way. A line laid in this
    /// room would send the plate from its place.
    /// </summary>
    public static Rect? Room(Node plate) => Shown(plate) is { } shown ? Room(shown) : null;

    private static Rect Room(Area plate) => plate.LocalRect.Grown(s_margin).Transformed(plate.Node.LocalToWorld);

    // The button once it is let out, and the countdown's plate before.
    private static Area? Plate(Node plate) =>
        plate.Find(ksUITutorial.BTN_SKIP) is { Active: true } button ? button.Get<Area>() : plate.Find("TimePlate")?.Get<Area>();

    /// <summary>The popup whose window or words a world rectangle lies over, where a lesson's Skip would read as skipping what the popup offers.</summary>
    public static Node? PopupUnder(Rect world)
    {
        if (Screens.Main is not { } main)
            return null;
        var screen = UiRoot.ScreenRect.Transformed(main.Node.GetInParents<UiRoot>()?.Node.LocalToWorld ?? Matrix4x4.Identity);
        var (least, most) = (screen.Width * screen.Height * LeastWindow, screen.Width * screen.Height * MostWindow);
        foreach (var popup in main.ShownPopups)
        {
            foreach (var sprite in popup.Node.GetAllInChildren<Sprite>())
            {
                var rect = sprite.WorldRect;
                if (sprite.Alpha >= Solid && rect.Width * rect.Height is var area && area >= least && area <= most && rect.Overlaps(world))
                    return popup.Node;
            }
            // Over a popup's words, such as the title on its banner, the plate reads as a part of it all the same.
            foreach (var label in popup.Node.GetAllInChildren<Label>())
            {
                if (Clearance.LettersShown(label) is { } letters && letters.Overlaps(world))
                    return popup.Node;
            }
        }
        return null;
    }

    /// <summary>Whether a popup shows a skip of its own, such as a draw's reveal, to which a lesson's plate gives way.</summary>
    public static bool PopupHasItsOwnSkip() =>
        Screens.Main?.ShownPopups.Any(popup => popup.Node.Find(PopupSkip) is { ActiveInTree: true }) == true;
}
