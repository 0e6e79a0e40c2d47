namespace Durvik.Engine;

/// <summary>
/// What <see cref="Clearance.Hidden(Node, Rect, Sought)"/> looks for under a widget: one kind of thing a player reads or touches, and what
/// it lets pass. <see cref="Anything"/> is a text, a picture or a button; each other kind names what counts in its place.
/// </summary>
public sealed record Sought
{
    /// <summary>The kinds of thing that count.</summary>
    internal enum Kind
    {
        /// <summary>A text by its letters, a picture or a button.</summary>
        Anything,

        /// <summary>As <see cref="Anything"/>, and an icon as well, which tells something as a text does.</summary>
        AnythingOrIcon,

        /// <summary>What takes a touch, dimmed or not: a line may lie over a screen's words but not its controls.</summary>
        Controls,

        /// <summary>A text that tells a number, dimmed or not: a hero's stats, a price, a count.</summary>
        Numbers,

        /// <summary>A text with letters, by where its letters lie.</summary>
        Words,

        /// <summary>A picture of any size, dimmed or not, by the box it fills: a shop's box, a hero's card; not a frame that stretches.</summary>
        Pictures,

        /// <summary>An icon alone, which tells something as a text does: a boss's weak point, a hero's element.</summary>
        Icons,

        /// <summary>A figure that a camera films into a picture, by the part of the picture it fills: a hero on its page, a boss.</summary>
        Figures,
    }

    private Sought(Kind what) => What = what;

    internal Kind What { get; }

    /// <summary>A cover whose dimming lets what lies behind it pass; none counts everything.</summary>
    internal Node? Cover { get; private init; }

    /// <summary>Where what a player is shown lies; when set, only what stands beside it counts, not what lies elsewhere nor what it stands on.</summary>
    internal IReadOnlyList<Rect>? Focus { get; private init; }

    /// <summary>What the caller lets pass, such as a fight's damage flying past.</summary>
    internal Predicate<Node>? Besides { get; private init; }

    public static Sought Anything { get; } = new(Kind.Anything);

    public static Sought AnythingOrIcon { get; } = new(Kind.AnythingOrIcon);

    public static Sought ControlsOnly { get; } = new(Kind.Controls);

    public static Sought NumbersOnly { get; } = new(Kind.Numbers);

    public static Sought WordsOnly { get; } = new(Kind.Words);

    public static Sought PicturesOnly { get; } = new(Kind.Pictures);

    public static Sought IconsOnly { get; } = new(Kind.Icons);

    public static Sought FiguresOnly { get; } = new(Kind.Figures);

    /// <summary>The same, with what lies behind this cover, dimmed by it, let pass; a cover of none changes nothing.</summary>
    public Sought InFrontOf(Node? cover) => this with { Cover = cover };

    /// <summary>
    /// The same, counting only what lies on or beside these world rectangles, such as the box beside the scroll count a lesson points
    /// at, and not what they stand on, such as the shop's cell around both.
    /// </summary>
    public Sought Near(IEnumerable<Rect> focus) => this with { Focus = [.. focus] };

    /// <summary>The same, with what this picks out let pass as well.</summary>
    public Sought Except(Predicate<Node> besides) =>
        this with { Besides = Besides is { } before ? node => before(node) || besides(node) : besides };

    /// <summary>Whether the caller lets this node pass.</summary>
    internal bool LetsPass(Node node) => Besides?.Invoke(node) == true;
}
