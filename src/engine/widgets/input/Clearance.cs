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

    /// <summary>
    /// The first node under the root of <paramref name="over"/>, outside it, whose text, picture or button shows within the world
    /// rectangle, or an icon too where <paramref name="icons"/> is set; none when the rectangle is clear.
    /// </summary>
    public static Node? Hidden(Node over, Rect world, bool icons = false)
    {
        if (over.GetInParents<UiRoot>() is not { } root)
            return null;
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        var backdrop = screen.Width * screen.Height * BackdropShare;
        // What a list leaves at the edge of its view as its spring comes to rest shows nothing a player could read or touch.
        var sliver = Sliver * screen.Width / UiRoot.ScreenRect.Width;
        // From the front back, so that a solid backdrop hides what lies behind it.
        List<Rect> solid = [];
        var entries = root.DrawOrder.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var component = entries[i].Component;
            var node = component.Node;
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
            if (Seen(component, icons) is not { } rect)
                continue;
            var shown = rect.Transformed(node.LocalToWorld).Intersect(view.Rect);
            if (shown.Width < sliver || shown.Height < sliver || shown.Width * shown.Height > backdrop || solid.Exists(cover => cover.Contains(shown)))
                continue;
            if (shown.Overlaps(world))
                return node;
        }
        return null;
    }

    private static bool IsBoard(Node node) => node.Children.Count > 0 && node.Get<Picture>() is not null;

    // A collider without a handler only keeps touches from what lies behind it.
    private static bool Pressable(Node node) =>
        node.Get<IClickHandler>() is not null || node.Get<IPressHandler>() is not null;

    // The part of a node that a player looks at: the letters of a text, a whole picture or icon, the box that takes a touch. A picture that
    // carries widgets of its own is a board, such as a map, whose marks count and not the board.
    private static Rect? Seen(Component component, bool icons) => component switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.PlainText) => label.TextRect,
        Picture picture when !IsBoard(picture.Node) => picture.LocalRect,
        Sprite icon when icons && icon.SpriteName != "" && icon.Size.X * icon.Size.Y <= IconArea => icon.LocalRect,
        BoxCollider box when Pressable(box.Node) && !IsBoard(box.Node) => Layout.RectOf(box),
        _ => null,
    };
}
