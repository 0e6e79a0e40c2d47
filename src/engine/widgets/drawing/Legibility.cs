namespace Durvik.Engine;

/// <summary>
/// Whether a shown text can be read where it stands: its letters stay on the screen, nothing in its panel is drawn over them or hides
/// them whole, no panel in front cuts across them, no other text's letters run into them, and the sprite it sits on (a button's face, a
/// badge's pill) holds all of them.
/// </summary>
public static class Legibility
{
    /// <summary>A picture drawn fainter than this (a shade, a light's rays) lets the letters under it be read.</summary>
    private const float SeeThrough = 0.75f;

    /// <summary>A layer over all of the letters hides them from this opacity on; under a dimmer shade they can still be made out.</summary>
    private const float Solid = 0.9f;

    /// <summary>A picture fainter than this shows nothing at all.</summary>
    private const float Faint = 0.05f;

    /// <summary>Of a line's height: a picture that only grazes the letters' box, or an edge they pass by this little, hides nothing.</summary>
    private const float Graze = 0.15f;

    /// <summary>Of a line's height: the letters' box holds the spacing between lines, which a neighbour may overlap.</summary>
    private const float Spacing = 0.4f;

    /// <summary>Design pixels kept between neighbours, a list's edge and a control beside it among them.</summary>
    private const float Neighbours = 12;

    /// <summary>Of a line's height: the same words drawn again this near their place lie in it.</summary>
    private const float InPlace = 0.05f;

    /// <summary>Points across the letters at which a picture's opacity is read.</summary>
    private static readonly Vector2 Samples = new(6, 3);

    /// <summary>What keeps the text from being read, or null when nothing does: the first of the rules that finds a fault.</summary>
    /// <param name="passing">Pictures that only pass over the screen, as a hand that shows a drag does, and hide nothing for long.</param>
    public static string? Fault(Label label, Predicate<Node>? passing = null)
    {
        if (Reading.Of(label, passing) is not { } text)
            return null;
        foreach (var rule in s_rules)
        {
            if (rule(text) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>The rules a shown text is read by, in the order a fault is told; each finds one way the letters cannot be read.</summary>
    private static readonly Func<Reading, string?>[] s_rules =
        [RunsPastTheScreen, RunsOutOfWhatItSitsOn, IsCutByAList, IsCutAgainstAControl, IsHiddenUnderAPicture, LiesUnderAPicture, IsCutByAPanelInFront, RunsIntoAnotherText];

    /// <summary>
    /// A view that stops short of the screen's edge hides what runs past it, as a ticker does; one that ends where the screen does
    /// hides nothing a player could scroll back to. A text parked wholly off the screen shows nothing.
    /// </summary>
    private static string? RunsPastTheScreen(Reading text)
    {
        var view = View.Of(text.Label.Node);
        var kept = view.Clipped ? text.Whole.Intersect(ReachingPast(view.Rect, text.Screen.Grown(-text.Graze))) : text.Whole;
        return !text.Screen.Grown(text.Graze).Contains(kept) && text.Screen.Overlaps(text.Letters)
            ? FormattableString.Invariant($"runs {Past(text.Screen, kept) / text.Unit:0} past the screen's edge")
            : null;
    }

    /// <summary>The sprite a text sits on, a button's face or a badge's pill, holds all of its letters.</summary>
    private static string? RunsOutOfWhatItSitsOn(Reading text) =>
        text.Backing is { } backing && !backing.WorldRect.Grown(text.Graze).Contains(text.Letters)
            ? FormattableString.Invariant($"runs {Past(backing.WorldRect, text.Letters) / text.Unit:0} out of {backing.Node.Name}, which it sits on")
            : null;

    /// <summary>What a list cuts at a side it does not scroll to, no scrolling brings into sight.</summary>
    private static string? IsCutByAList(Reading text) =>
        CutAcross(text.Label.Node, text.Backing?.WorldRect ?? text.Whole) is var (list, past) && past > text.Graze.X
            ? FormattableString.Invariant($"is cut {past / text.Unit:0} by the edge of {list.Path}, which does not scroll that way")
            : null;

    /// <summary>
    /// A row that a list's edge cuts reads as lying under a control of the list's own part of the screen that stands against that edge
    /// anywhere along it, as the last card of a board does under a button just below it: the list keeps a neighbour's gap from such a
    /// control, so that its edge shows as one.
    /// </summary>
    private static string? IsCutAgainstAControl(Reading text)
    {
        if (ListAround(text.Label.Node) is not var (list, clip))
            return null;
        var row = text.Backing?.WorldRect ?? text.Whole;
        var gap = Neighbours * text.Unit;
        ReadOnlySpan<Rect> bands =
        [
            row.Min.Y < clip.Min.Y ? Rect.FromCorners(clip.Min - new Vector2(0, gap), new(clip.Max.X, clip.Min.Y)) : default,
            row.Max.Y > clip.Max.Y ? Rect.FromCorners(new(clip.Min.X, clip.Max.Y), clip.Max + new Vector2(0, gap)) : default,
            row.Min.X < clip.Min.X ? Rect.FromCorners(clip.Min - new Vector2(gap, 0), new(clip.Min.X, clip.Max.Y)) : default,
            row.Max.X > clip.Max.X ? Rect.FromCorners(new(clip.Max.X, clip.Min.Y), clip.Max + new Vector2(gap, 0)) : default,
        ];
        foreach (var entry in text.Entries)
        {
            if (entry.Component is not Graphic picture || picture.Node.IsWithin(list) || list.Parent is not { } beside || !picture.Node.IsWithin(beside)
                || !Shows(picture, SeeThrough) || !Clearance.Handles(picture.Node))
                continue;
            var over = picture.WorldRect.Intersect(View.Of(picture.Node).Rect);
            foreach (var band in bands)
            {
                if (!band.IsEmpty && over.Intersect(band) is { IsEmpty: false })
                    return FormattableString.Invariant($"is cut by the edge of {list.Path} against {picture.Node.Path}, and reads as lying under it");
            }
        }
        return null;
    }

    /// <summary>A layer of the text's panel that hides all of its letters and does not mark them covers a text that was meant to be read.</summary>
    private static string? IsHiddenUnderAPicture(Reading text) =>
        text.Layers.Hiding is { Marks: false } hiding ? $"is hidden under {hiding.Picture.Node.Path}" : null;

    /// <summary>A picture of the text's panel drawn over a part of the letters, more than the air under a line.</summary>
    private static string? LiesUnderAPicture(Reading text) =>
        text.InSight && text.Layers.Partly is { } partly ? $"lies under {partly.Node.Path}" : null;

    /// <summary>
    /// A panel drawn later that stands in front of all of the letters, a window or the veil of a popup over the screen, sets the text
    /// aside: it is out of sight, or dimmed behind what the player looks at now. One whose edge cuts across them first leaves a piece that
    /// reads as something else, as the tail of a comma hidden under a banner reads as a point.
    /// </summary>
    private static string? IsCutByAPanelInFront(Reading text)
    {
        if (!text.InSight)
            return null;
        var entries = text.Entries;
        for (var i = text.PanelEnd; i < entries.Length; i++)
        {
            if (!text.Counts(entries[i].Component))
                continue;
            var picture = (Graphic)entries[i].Component;
            var over = picture.WorldRect.Intersect(View.Of(picture.Node).Rect);
            if (over.Grown(text.Graze).Contains(text.Letters))
                return null;
            if (Across(picture, over, text.Letters, text.Graze.X, text.Line))
                return $"lies under {picture.Node.Path}";
        }
        return null;
    }

    /// <summary>Another text's letters drawn over these.</summary>
    private static string? RunsIntoAnotherText(Reading text) =>
        text.InSight && RunsInto(text.Entries, text.At, text.Line, text.Layers.Mark) is { } other ? $"runs into {other.Node.Path} (\"{other.PlainText}\")" : null;

    /// <summary>A shown text, with where its letters lie and what its panel draws over them.</summary>
    private sealed class Reading
    {
        private readonly Predicate<Node>? _passing;
        private readonly UiRoot _root;

        private Reading(Label label, UiRoot root, Rect whole, Rect letters, Predicate<Node>? passing)
        {
            (Label, Whole, Letters, _passing, _root) = (label, whole, letters, passing, root);
            Unit = root.Node.WorldScale.X;
            Line = whole.Height / Math.Max(1, label.LineCount);
            Graze = new Vector2(Line * Legibility.Graze);
            Screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
            var entries = root.DrawOrder.Entries;
            At = IndexOf(entries, label);
            PanelEnd = At + 1;
            while (PanelEnd < entries.Length && SamePanel(entries[PanelEnd], entries[At]))
                PanelEnd++;
            Backing = Backing(entries, At);
        }

        public Label Label { get; }

        /// <summary>The text's box, and the part of it that shows: what a list or a clipping panel cuts away is scrolled out of sight.</summary>
        public Rect Whole { get; }

        public Rect Letters { get; }

        /// <summary>A world unit of the screen's.</summary>
        public float Unit { get; }

        /// <summary>The height of a line, and how little of one a picture may graze the letters or an edge pass them by.</summary>
        public float Line { get; }

        public Vector2 Graze { get; }

        public Rect Screen { get; }

        /// <summary>What shows under the root, from back to front.</summary>
        public ReadOnlySpan<DrawOrder.Entry> Entries => _root.DrawOrder.Entries;

        /// <summary>Where the text is drawn, and where the next panel's drawing starts.</summary>
        public int At { get; }

        public int PanelEnd { get; }

        /// <summary>The sliced sprite the text sits on, if any.</summary>
        public Sprite? Backing { get; }

        public Layers Layers => field ??= Layers.Over(this);

        /// <summary>Letters hidden on purpose are out of sight, whatever comes after.</summary>
        public bool InSight => Layers.Hiding is null;

        public static Reading? Of(Label label, Predicate<Node>? passing)
        {
            if (label.Node.GetInParents<UiRoot>() is not { } root || IsOnItsWay(label.Node))
                return null;
            var view = View.Of(label.Node);
            var whole = label.TextRect.Transformed(label.Node.LocalToWorld);
            var letters = view.Clipped ? whole.Intersect(view.Rect) : whole;
            if (letters.IsEmpty || IndexOf(root.DrawOrder.Entries, label) < 0)
                return null;
            return new Reading(label, root, whole, letters, passing);
        }

        /// <summary>Whether a picture drawn after the text shows, is none of the text's own, and stays over it longer than in passing.</summary>
        public bool Counts(Component component) =>
            Shows(component, Faint) && !component.Node.IsWithin(Label.Node) && _passing?.Invoke(component.Node) != true;
    }

    /// <summary>
    /// What the text's own panel draws over its letters. A layer over all of the letters marks them on purpose when the letters show
    /// through it, when it lies over the whole of what they are written on, as a shade, a lock or a stamp over a tile does, or when it
    /// says something of its own in their place, as a card's ribbon does. Letters that show through a layer can still be hidden by what
    /// is drawn over it, as a plate over a word under a dim shade, but not by what the layer carries when it marks them (a stamp's check
    /// over the tile, a lock's word).
    /// </summary>
    /// <param name="Hiding">The first layer that hides all of the letters, and whether it marks them.</param>
    /// <param name="Mark">The first layer that marks the letters and lets them show through.</param>
    /// <param name="Partly">The first picture over a part of the letters, before any that hides them.</param>
    private sealed record Layers((Graphic Picture, bool Marks)? Hiding, Node? Mark, Graphic? Partly)
    {
        public static Layers Over(Reading text)
        {
            var entries = text.Entries;
            var surface = Surface(text.Label, text.Screen);
            Graphic? partly = null;
            Node? mark = null;
            for (var i = text.At + 1; i < text.PanelEnd; i++)
            {
                if (!text.Counts(entries[i].Component) || mark is not null && entries[i].Component.Node.IsWithin(mark))
                    continue;
                var picture = (Graphic)entries[i].Component;
                var over = picture.WorldRect.Intersect(View.Of(picture.Node).Rect);
                var cover = over.Grown(text.Graze);
                if (cover.Contains(text.Letters))
                {
                    // A button's label is no word of the picture's own: a button lying over a text is stray, wherever its label falls.
                    var marks = cover.Contains(surface) || !Clearance.Handles(picture.Node) && SaysOwn(entries, i, text.At, cover);
                    if (Hides(picture, text.Letters))
                        return new((picture, marks), mark, partly);
                    mark ??= marks ? picture.Node : null;
                    continue;
                }
                if (Across(picture, over, text.Letters, text.Graze.X, text.Line))
                    partly ??= picture;
            }
            return new(null, mark, partly);
        }
    }

    /// <summary>Whether a picture that shows lies over enough of the letters to hide a part of them: more than the air under a line.</summary>
    private static bool Across(Graphic picture, Rect over, Rect letters, float graze, float line) =>
        Shows(picture, SeeThrough) && over.Intersect(letters) is var shared && shared.Width > graze && shared.Height > line * Spacing;

    /// <summary>
    /// A text drawn later in the panel whose letters lie over these letters, where no picture between the two hides these; judged by where
    /// the letters lie, so that two lines that only share the air between them pass. The word of a layer that marks them (a
    /// lock's "opens at") names what it marks, and the same words drawn again in their place are a shadow or a lesson's copy.
    /// </summary>
    private static Label? RunsInto(ReadOnlySpan<DrawOrder.Entry> entries, int at, float line, Node? mark)
    {
        var label = (Label)entries[at].Component;
        var letters = Shown(label);
        var graze = new Vector2(line * Graze);
        for (var i = at + 1; i < entries.Length; i++)
        {
            if (!SamePanel(entries[i], entries[at]) || entries[i].Component is not Label other || !Reads(other) || mark is not null && other.Node.IsWithin(mark))
                continue;
            var shared = Shown(other).Intersect(letters);
            if (shared.Width > graze.X && shared.Height > graze.Y && !HiddenBetween(entries, at, i, shared) && !IsCopy(label, letters, other, shared, line))
                return other;
        }
        return null;
    }

    /// <summary>
    /// The same words in their place, the smaller within the larger, as a copy a lesson lays over what it points at or a title's shadow
    /// that swells away from it; or, in another colour, over most of the smaller of the two, as a shadow drawn just under its text. The
    /// same words in the same colour a little out of place read as one word blurred.
    /// </summary>
    private static bool IsCopy(Label label, Rect letters, Label other, Rect shared, float line)
    {
        if (other.PlainText != label.PlainText)
            return false;
        var (below, above) = (letters, Shown(other));
        var slack = new Vector2(line * InPlace);
        if (below.Grown(slack).Contains(above) || above.Grown(slack).Contains(below))
            return true;
        return label.Color.WithAlpha(1) != other.Color.WithAlpha(1) && Area(shared) >= MathF.Min(Area(below), Area(above)) / 2;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>Whether a picture drawn between a text and one over it hides the first where the two meet, as a ribbon hides a name.</summary>
    private static bool HiddenBetween(ReadOnlySpan<DrawOrder.Entry> entries, int below, int above, Rect shared)
    {
        for (var i = below + 1; i < above; i++)
        {
            if (SamePanel(entries[i], entries[below]) && Shows(entries[i].Component, Solid) && entries[i].Component is Graphic picture
                && picture.WorldRect.Intersect(View.Of(picture.Node).Rect).Contains(shared) && Hides(picture, shared))
                return true;
        }
        return false;
    }

    /// <summary>Where a text's letters can be seen: on the screen, inside what clips them.</summary>
    private static Rect Shown(Label label) => label.LetterRect.Transformed(label.Node.LocalToWorld).Intersect(View.Of(label.Node).Rect);

    /// <summary>Whether a text shows letters where it stands now; one that a tween still carries is judged where it comes to rest.</summary>
    private static bool Reads(Label label) =>
        label.IsRunning && label.Node.ActiveInTree && label.PlainText.Trim().Length > 0 && label.Alpha * View.Of(label.Node).Alpha >= Faint && !IsOnItsWay(label.Node);

    /// <summary>A text that a tween is carrying, such as a number that rises from what it counts, is read where it comes to rest.</summary>
    private static bool IsOnItsWay(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<TweenPosition>() is { Enabled: true, Style: TweenStyle.Once })
                return true;
        }
        return false;
    }

    /// <summary>
    /// The nearest list around a node, and how far a rect runs past its edges on a side it does not scroll to, such as a row's badge past
    /// the side of a list that scrolls up and down: what is cut there no scrolling brings into sight.
    /// </summary>
    private static (Node List, float Past)? CutAcross(Node node, Rect rect)
    {
        if (ListAround(node) is not var (list, clip))
            return null;
        var scroll = list.Get<ScrollView>()!;
        var (low, high) = (Vector2.Max(clip.Min - rect.Min, Vector2.Zero), Vector2.Max(rect.Max - clip.Max, Vector2.Zero));
        var across = new Vector2(scroll.CanMoveHorizontally ? 0 : 1, scroll.CanMoveVertically ? 0 : 1);
        var past = Vector2.Max(low, high) * across;
        return (list, MathF.Max(past.X, past.Y));
    }

    /// <summary>The nearest list around a node that clips what it scrolls, and its view in world space.</summary>
    private static (Node List, Rect Clip)? ListAround(Node node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<ScrollView>() is not null && at.Get<Panel>() is { Clips: true, Enabled: true } panel)
                return (at, panel.ClipRect.Transformed(at.LocalToWorld));
        }
        return null;
    }

    /// <summary>A view with each edge that reaches the screen's own taken on without end.</summary>
    private static Rect ReachingPast(Rect view, Rect screen)
    {
        const float Far = 1e6f;
        var min = new Vector2(view.Min.X <= screen.Min.X ? -Far : view.Min.X, view.Min.Y <= screen.Min.Y ? -Far : view.Min.Y);
        var max = new Vector2(view.Max.X >= screen.Max.X ? Far : view.Max.X, view.Max.Y >= screen.Max.Y ? Far : view.Max.Y);
        return Rect.FromCorners(min, max);
    }

    private static int IndexOf(ReadOnlySpan<DrawOrder.Entry> entries, Label label)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Component == label)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The surface a text is laid on: a sliced sprite (a pill, a button, a plate) on its own node or its parent's, drawn before it, with
    /// the middle of the letters on it. A text placed beside its icon does not sit on it, nor does a count on an icon's corner.
    /// </summary>
    private static Sprite? Backing(ReadOnlySpan<DrawOrder.Entry> entries, int at)
    {
        var label = (Label)entries[at].Component;
        var middle = label.TextRect.Transformed(label.Node.LocalToWorld).Center;
        for (var i = at - 1; i >= 0 && SamePanel(entries[i], entries[at]); i--)
        {
            if (entries[i].Component is Sprite sprite && Shows(sprite, SeeThrough) && (sprite.Node == label.Node || sprite.Node == label.Node.Parent))
                return sprite.Art is { Slice: var slice } && slice != default && sprite.WorldRect.Contains(middle) ? sprite : null;
        }
        return null;
    }

    /// <summary>Whether a picture is solid enough where the letters lie to hide them: a frame's empty middle, a well or a shade is not.</summary>
    private static bool Hides(Graphic picture, Rect letters)
    {
        if (!Shows(picture, Solid))
            return false;
        if (picture is not Sprite sprite)
            return true;
        var opacity = 0f;
        for (var row = 0; row < Samples.Y; row++)
        {
            for (var column = 0; column < Samples.X; column++)
                opacity += sprite.OpacityAt(letters.Min + (new Vector2(column, row) + new Vector2(0.5f)) / Samples * letters.Size);
        }
        return opacity / (Samples.X * Samples.Y) * picture.Alpha * View.Of(picture.Node).Alpha >= Solid;
    }

    /// <summary>What a text is written on: the nearest sprite on its own node or an ancestor's under the middle of its letters, or the screen.</summary>
    private static Rect Surface(Label label, Rect screen)
    {
        var middle = label.TextRect.Transformed(label.Node.LocalToWorld).Center;
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Sprite>() is { } sprite && Shows(sprite, Faint) && sprite.WorldRect.Contains(middle))
                return sprite.WorldRect;
        }
        return screen;
    }

    /// <summary>Whether a text of the picture's own is written on it over these letters, as a ribbon, a stamp or a lock names what it marks.</summary>
    private static bool SaysOwn(ReadOnlySpan<DrawOrder.Entry> entries, int picture, int at, Rect over)
    {
        var hidden = ((Label)entries[at].Component).TextRect.Transformed(entries[at].Component.Node.LocalToWorld);
        for (var i = picture + 1; i < entries.Length; i++)
        {
            if (SamePanel(entries[i], entries[at]) && entries[i].Component is Label { IsRunning: true } own && own.Node.ActiveInTree && own.PlainText.Trim().Length > 0)
            {
                var letters = own.TextRect.Transformed(own.Node.LocalToWorld);
                if (over.Contains(letters) && letters.Overlaps(hidden))
                    return true;
            }
        }
        return false;
    }

    private static bool SamePanel(in DrawOrder.Entry a, in DrawOrder.Entry b) => a.Order == b.Order && a.Panel == b.Panel;

    // A glow adds light and lets the letters through; so does an empty picture, or one fainter than the least opacity asked.
    private static bool Shows(Component component, float opacity) =>
        component is Sprite { SpriteName: not "" } or Picture && component is Graphic { IsRunning: true, Additive: false } graphic
        && graphic.Node.ActiveInTree && graphic.Alpha * View.Of(graphic.Node).Alpha >= opacity;

    private static float Past(Rect outer, Rect inner)
    {
        var (low, high) = (Vector2.Max(outer.Min - inner.Min, Vector2.Zero), Vector2.Max(inner.Max - outer.Max, Vector2.Zero));
        return MathF.Max(MathF.Max(low.X, low.Y), MathF.Max(high.X, high.Y));
    }
}
