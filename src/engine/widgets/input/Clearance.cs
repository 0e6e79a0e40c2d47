namespace Durvik.Engine;

/// <summary>Whether a widget laid over the screen would hide something a player reads or touches there.</summary>
public static class Clearance
{
    private const float Faded = 0.005f;

    /// <summary>A sprite no bigger than this, in its own units, is an icon, which tells something as a text does.</summary>
    private const float IconArea = 64 * 64;

    /// <summary>A sprite this opaque hides what lies behind it.</summary>
    private const float Solid = 0.95f;

    /// <summary>A picture or button that spans this share of the screen is a backdrop, such as a map or a cover that takes a tap anywhere.</summary>
    private const float BackdropShare = 0.3f;

    /// <summary>Units: a part this thin that shows at the edge of a view is no part to hide.</summary>
    private const float Sliver = 2;

    /// <summary>Units: what lies this close to a focus stands beside it, as a box beside its count.</summary>
    private const float Beside = 100;

    /// <summary>
    /// The first node under the root of <paramref name="over"/>, outside it, whose text, picture or button shows within the world
    /// rectangle; none when the rectangle is clear.
    /// </summary>
    public static Node? Hidden(Node over, Rect world) => Hidden(over, world, Sought.Anything);

    /// <summary>The first node under the root of <paramref name="over"/>, outside it, of what is sought that shows within the world rectangle.</summary>
    public static Node? Hidden(Node over, Rect world, Sought sought)
    {
        foreach (var (node, shown) in Showing(over, sought))
        {
            if (shown.Overlaps(world) && !sought.LetsPass(node))
                return node;
        }
        return null;
    }

    /// <summary>Every node under the root of <paramref name="over"/>, outside it, of what is sought that shows within the world rectangle, from the front back.</summary>
    public static IEnumerable<Node> AllHidden(Node over, Rect world, Sought sought) =>
        Showing(over, sought).Where(seen => seen.Rect.Overlaps(world) && !sought.LetsPass(seen.Node)).Select(seen => seen.Node);

    /// <summary>
    /// How much of the controls that show, dimmed or not, the world rectangle would lie over: the share of each that it hides, summed,
    /// so that the edge of a large button weighs little, such as a hero's picture that takes a tap. A control of which no finger's
    /// target stays in sight, such as a small close button half hidden, counts as hidden whole: a finger no longer finds it.
    /// </summary>
    public static float CoveredControls(Node over, Rect world)
    {
        if (over.GetInParents<UiRoot>() is not { } root)
            return 0;
        var finger = FingerTarget * UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld).Width / UiRoot.ScreenRect.Width;
        return Showing(over, Sought.ControlsOnly).Select(seen => (seen.Rect, Part: seen.Rect.Intersect(world)))
            .Where(seen => !seen.Part.IsEmpty)
            .Sum(seen => StillReached(seen.Rect, seen.Part, finger) ? seen.Part.Width * seen.Part.Height / (seen.Rect.Width * seen.Rect.Height) : 1);
    }

    /// <summary>
    /// How much of what is sought the world rectangle would lie over: the share of each that shows and that it hides, summed, so that
    /// the corner of a large picture weighs little and a word hidden whole weighs one.
    /// </summary>
    public static float CoveredShare(Node over, Rect world, Sought sought) =>
        Showing(over, sought).Where(seen => !sought.LetsPass(seen.Node)).Select(seen => (seen.Rect, Part: seen.Rect.Intersect(world)))
            .Where(seen => !seen.Part.IsEmpty)
            .Sum(seen => seen.Part.Width * seen.Part.Height / (seen.Rect.Width * seen.Rect.Height));

    /// <summary>Units: the least width and height of what a fingertip still finds and presses.</summary>
    private const float FingerTarget = 40;

    // Whether a control keeps a finger's target in sight beside the part of it that is hidden: a strip of it at one side, as wide
    // and as tall as a fingertip.
    private static bool StillReached(Rect control, Rect hidden, float finger) =>
        (control.Height >= finger && Math.Max(hidden.Min.X - control.Min.X, control.Max.X - hidden.Max.X) >= finger)
        || (control.Width >= finger && Math.Max(hidden.Min.Y - control.Min.Y, control.Max.Y - hidden.Max.Y) >= finger);

    // What shows under the root of a node, outside it, from the front back, with the world rectangle that shows of it.
    private static IEnumerable<(Node Node, Rect Rect)> Showing(Node over, Sought sought) =>
        Walk(over, [sought.What], sought.Cover, past_cover: false, sought.Focus).Select(seen => (seen.Node, seen.Rect));

    // What shows under the root of a node, outside it, from the front back, of each kind asked for, with the kind's place among them,
    // the world rectangle that shows of it and whether it lies behind the cover, which ends the walk unless it goes on past it.
    private static IEnumerable<(Node Node, int Kind, Rect Rect, bool Behind)> Walk(Node over, Sought.Kind[] kinds, Node? cover, bool past_cover,
        IReadOnlyList<Rect>? focus)
    {
        if (over.GetInParents<UiRoot>() is not { } root)
            yield break;
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        var backdrop = screen.Width * screen.Height * BackdropShare;
        // What a list leaves at the edge of its view as its spring comes to rest shows nothing a player could read or touch.
        var sliver = Sliver * screen.Width / UiRoot.ScreenRect.Width;
        var beside = Beside * screen.Width / UiRoot.ScreenRect.Width;
        // From the front back, so that a solid backdrop hides what lies behind it.
        List<Rect> solid = [];
        var entries = root.DrawOrder.Entries.ToArray();
        var painted = FirstShownQueue(root);
        var behind = false;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var component = entries[i].Component;
            var node = component.Node;
            if (entries[i].Order < painted)
                continue;
            if (!behind && cover is not null && node.IsWithin(cover))
            {
                if (!past_cover)
                    yield break;
                behind = true;
            }
            if (!component.IsRunning || !node.ActiveInTree || node.IsWithin(over))
                continue;
            var view = View.Of(node);
            if (view.Alpha < Faded)
                continue;
            if (component is Sprite sprite && sprite.Alpha * view.Alpha >= Solid && sprite.WorldRect.Intersect(view.Rect) is var backing
                && backing.Width * backing.Height > backdrop)
            {
                solid.Add(backing);
                continue;
            }
            for (var kind = 0; kind < kinds.Length; kind++)
            {
                if (Part(component, kinds[kind]) is not { } rect)
                    continue;
                var shown = rect.Transformed(node.LocalToWorld).Intersect(view.Rect);
                if (shown.Width < sliver || shown.Height < sliver || shown.Width * shown.Height > backdrop || solid.Exists(wall => wall.Contains(shown)))
                    continue;
                if (focus is not null && !focus.Any(seen => Grown(seen, beside).Overlaps(shown) && !shown.Contains(seen)))
                    continue;
                yield return (node, kind, shown, behind);
            }
        }
    }

    /// <summary>
    /// What shows under the root of <paramref name="over"/>, outside it, of every kind, and the controls a touch reaches, gathered in
    /// one walk of the draw order: a widget that tries many places while the screen stands still asks this what each place hides.
    /// </summary>
    /// <param name="cover">The cover whose dimming a question may let pass.</param>
    public static Glance Look(Node over, Node? cover) => new(over, cover);

    /// <summary>What shows under a widget, outside it, as it stood when the glance was taken; the widget may move and reshape meanwhile.</summary>
    public sealed class Glance
    {
        private static readonly Sought.Kind[] s_kinds = Enum.GetValues<Sought.Kind>();

        private readonly Node _over;
        private readonly Node? _cover;
        private readonly List<(Node Node, Rect Rect, bool Behind)>[] _shown = [.. s_kinds.Select(_ => new List<(Node, Rect, bool)>())];
        private readonly List<(Node Node, Rect Rect)> _open;
        private readonly float _finger;

        internal Glance(Node over, Node? cover)
        {
            (_over, _cover) = (over, cover);
            foreach (var (node, kind, rect, behind) in Walk(over, s_kinds, cover, past_cover: true, focus: null))
                _shown[kind].Add((node, rect, behind));
            var root = over.GetInParents<UiRoot>();
            _open = root is null ? [] : Open(root);
            _finger = root is null ? 0 : FingerTarget * UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld).Width / UiRoot.ScreenRect.Width;
        }

        // What was seen of the kind sought, in front of the cover where it lets what lies behind it pass.
        private IEnumerable<(Node Node, Rect Rect)> Showing(Sought sought)
        {
            if (sought.Focus is not null || (sought.Cover is { } cover && cover != _cover))
                throw new ArgumentException("A glance answers for its own cover and for no focus.", nameof(sought));
            foreach (var (node, rect, behind) in _shown[Array.IndexOf(s_kinds, sought.What)])
            {
                if (behind && sought.Cover is not null)
                    yield break;
                yield return (node, rect);
            }
        }

        /// <inheritdoc cref="Clearance.Hidden(Node, Rect, Sought)"/>
        public Node? Hidden(Rect world, Sought sought)
        {
            foreach (var (node, shown) in Showing(sought))
            {
                if (shown.Overlaps(world) && !sought.LetsPass(node))
                    return node;
            }
            return null;
        }

        /// <inheritdoc cref="Clearance.AllHidden"/>
        public IEnumerable<Node> AllHidden(Rect world, Sought sought) =>
            Showing(sought).Where(seen => seen.Rect.Overlaps(world) && !sought.LetsPass(seen.Node)).Select(seen => seen.Node);

        /// <inheritdoc cref="Clearance.CoveredControls"/>
        public float CoveredControls(Rect world) =>
            _over.GetInParents<UiRoot>() is null
                ? 0
                : Showing(Sought.ControlsOnly).Select(seen => (seen.Rect, Part: seen.Rect.Intersect(world)))
                    .Where(seen => !seen.Part.IsEmpty)
                    .Sum(seen => StillReached(seen.Rect, seen.Part, _finger) ? seen.Part.Width * seen.Part.Height / (seen.Rect.Width * seen.Rect.Height) : 1);

        /// <inheritdoc cref="Clearance.CoveredShare"/>
        public float CoveredShare(Rect world, Sought sought) =>
            Showing(sought).Where(seen => !sought.LetsPass(seen.Node)).Select(seen => (seen.Rect, Part: seen.Rect.Intersect(world)))
                .Where(seen => !seen.Part.IsEmpty)
                .Sum(seen => seen.Part.Width * seen.Part.Height / (seen.Rect.Width * seen.Rect.Height));

        /// <inheritdoc cref="Clearance.Blocked"/>
        public Node? Blocked(Rect world) =>
            _open.Find(control => !control.Node.IsWithin(_over) && control.Rect.Overlaps(world)) is { Node: { } node } ? node : null;
    }

    /// <summary>
    /// The controls a touch reaches now, with their world rectangles: every box that takes a press, a click, a drag or a drop and that
    /// the frontmost collider at its middle belongs to, so that what a cover or a popup keeps out of reach does not count.
    /// </summary>
    public static List<(Node Node, Rect Rect)> Open(UiRoot root)
    {
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        var backdrop = screen.Width * screen.Height * BackdropShare;
        var sliver = Sliver * screen.Width / UiRoot.ScreenRect.Width;
        List<(Node, Rect)> open = [];
        foreach (var entry in root.DrawOrder.Entries)
        {
            if (entry.Component is not BoxCollider { IsRunning: true } box || !box.Node.ActiveInTree || !Handles(box.Node))
                continue;
            var rect = Layout.RectOf(box).Transformed(box.Node.LocalToWorld).Intersect(View.Of(box.Node).Rect);
            // A cover that takes a tap anywhere is no control to keep in sight.
            if (rect.Width < sliver || rect.Height < sliver || rect.Width * rect.Height > backdrop)
                continue;
            if (Picking.At(root.WorldToScreen(new Vector3(rect.Center, 0))).Node is { } hit && (hit == box.Node || hit.IsWithin(box.Node)))
                open.Add((box.Node, rect));
        }
        return open;
    }


    /// <summary>
    /// The first draw queue of the root that still shows: a later camera that starts the whole screen afresh, as a scene's own stage
    /// does, paints over what the root drew before it, up to the queue from which a camera after it draws the root again.
    /// </summary>
    private static int FirstShownQueue(UiRoot root)
    {
        var drawing = Camera.All.Where(camera => camera.Target is null && camera.Node.ActiveInTree).ToList();
        if (!drawing.Exists(camera => camera.Layers.Contains(root.Node.Layer)))
            return int.MinValue;
        var wipe = drawing.Where(camera => camera.Clear == ClearMode.Color && camera.Viewport == Rect.Unit).Select(camera => camera.Depth).DefaultIfEmpty(float.MinValue).Max();
        return drawing.Where(camera => camera.Depth >= wipe && camera.Layers.Contains(root.Node.Layer)).Select(camera => camera.FirstQueue)
            .DefaultIfEmpty(int.MaxValue).Min();
    }

    /// <summary>
    /// A picture that carries widgets of its own and spans a good share of the screen is a board, such as a map, whose marks count
    /// and not the board; a picture of one thing with its caption or its skills hung on it, such as a foe in its frame, counts itself.
    /// </summary>
    private static bool IsBoard(Node node) =>
        node.Children.Count > 0 && node.Get<Picture>() is { } picture && picture.Size.X * picture.Size.Y >= UiRoot.ScreenRect.Width * UiRoot.ScreenRect.Height * BoardShare;

    /// <summary>The least share of the screen a board spans.</summary>
    private const float BoardShare = 0.1f;

    /// <summary>The first control that a touch reaches now, outside <paramref name="over"/>, that the world rectangle would lie over.</summary>
    public static Node? Blocked(Node over, Rect world) =>
        over.GetInParents<UiRoot>() is { } root && Open(root).Find(control => !control.Node.IsWithin(over) && control.Rect.Overlaps(world)) is { Node: { } node }
            ? node
            : null;

    // A collider without a handler only keeps touches from what lies behind it.
    private static bool Pressable(Node node) =>
        node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null;

    /// <summary>Whether a node is part of a control, dimmed or not, such as a card's level or a button's price.</summary>
    public static bool OnAControl(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
        {
            if (part.Get<BoxCollider>() is not null && Handles(part) && !IsBoard(part))
                return true;
        }
        return false;
    }

    // A control takes a press, a click, a drag or a drop.
    internal static bool Handles(Node node) =>
        Pressable(node) || node.Get<IDragHandler>() is not null || node.Get<IDropHandler>() is not null || node.Get<IDragSource>() is not null;

    // The part of a node that a player looks at: the letters of a text, a whole picture or icon, the box that takes a touch. A picture that
    // carries widgets of its own is a board, such as a map, whose marks count and not the board.
    private static Rect? Control(Component component) =>
        component is BoxCollider box && Handles(box.Node) && !IsBoard(box.Node) ? Layout.RectOf(box) : null;

    private static Rect? Word(Component component) => component is Label label && label.PlainText.Any(char.IsLetter) ? Letters(label) : null;

    private static Rect? Number(Component component) => component is Label label && label.PlainText.Any(char.IsAsciiDigit) ? Letters(label) : null;

    /// <summary>Where a text's letters show, in world space, cropped to the view that clips them; none while faded out or clipped away.</summary>
    public static Rect? LettersShown(Label label)
    {
        if (!label.IsRunning || !label.Node.ActiveInTree || string.IsNullOrWhiteSpace(label.PlainText) || View.Of(label.Node) is var view && view.Alpha < Faded)
            return null;
        var shown = Letters(label).Transformed(label.Node.LocalToWorld).Intersect(view.Rect);
        return shown.Width > 0 && shown.Height > 0 ? shown : null;
    }

    /// <summary>The camera that films into a picture, or none for a picture that shows a texture or an image of its own.</summary>
    private static Camera? Filming(Picture picture) =>
        picture.Texture is RenderTexture film ? Camera.All.FirstOrDefault(camera => camera.Target == film) : null;

    /// <summary>Where a text's letters lie, which a plate may touch with the air above and below them and leave every letter in sight.</summary>
    private static Rect Letters(Label label) => label.LetterRect;

    private static Rect Grown(Rect rect, float by) => Rect.FromCorners(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static Rect? Part(Component component, Sought.Kind what) => what switch
    {
        Sought.Kind.Controls => Control(component),
        Sought.Kind.Numbers => Number(component),
        Sought.Kind.Words => Word(component),
        Sought.Kind.Pictures => Drawn(component),
        Sought.Kind.Icons => Icon(component),
        Sought.Kind.Figures => component is Picture picture && Filming(picture) is not null ? Shows(picture) : null,
        _ => Seen(component, icons: what == Sought.Kind.AnythingOrIcon),
    };

    private static Rect? Icon(Component component) =>
        component is Sprite icon && icon.SpriteName != "" && icon.Size.X * icon.Size.Y <= IconArea ? icon.LocalRect : null;

    // A picture by what it shows, however large, but for a board and a sprite that stretches to frame what lies on it.
    private static Rect? Drawn(Component component) => component switch
    {
        Picture picture when !IsBoard(picture.Node) => Shows(picture),
        Sprite sprite when sprite.SpriteName != "" && sprite.Art is { } art && art.Slice == default && sprite.Alpha >= Faded => sprite.LocalRect,
        _ => null,
    };

    // A picture that takes a tap, such as a hero's on its page, shows what it shows and no more: the empty room around its figure
    // hides nothing, whatever a touch there does.
    private static Rect? Seen(Component component, bool icons) => component switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.PlainText) => Letters(label),
        Picture picture when !IsBoard(picture.Node) => Shows(picture),
        Sprite when icons && Icon(component) is { } icon => icon,
        BoxCollider box when Pressable(box.Node) && !IsBoard(box.Node) && box.Node.Get<Picture>() is null => Layout.RectOf(box),
        _ => null,
    };

    /// <summary>
    /// The part of a picture that shows something, in its own units: all of it, but for one a camera films into, such as a hero's
    /// model on its page, whose figure fills only the part where what stands before the camera comes; none while nothing does.
    /// </summary>
    public static Rect? Shows(Picture picture)
    {
        if (Filming(picture) is not { } camera)
            return picture.LocalRect;
        Rect? seen = null;
        foreach (var figure in (camera.Subject ?? camera.Node).GetAllInChildren<Renderer>())
        {
            if (!figure.IsRunning || !figure.Node.ActiveInTree || !camera.Layers.Contains(figure.Node.Layer))
                continue;
            var bounds = figure.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                var at = camera.WorldToViewport(point).XY;
                var on = Rect.FromCorners(at, at);
                seen = seen is { } so_far ? so_far.Union(on) : on;
            }
        }
        if (seen is not { } part)
            return null;
        // From the film's corners through the part of it the picture shows to the picture's own units.
        var (uv, rect) = (picture.Uv, picture.LocalRect);
        Vector2 Local(Vector2 film) => rect.Min + ((film - uv.Min) / uv.Size * rect.Size);
        var shown = Rect.FromCorners(Local(part.Min), Local(part.Max)).Intersect(rect);
        return shown.Width > 0 && shown.Height > 0 ? shown : null;
    }
}
