namespace Durvik.Engine;

/// <summary>How a script sees the screen: nodes by name, their texts, and where the pointer can reach them.</summary>
public static class Targets
{
    private const float Faded = 0.005f;

    /// <summary>Where to try a target's rectangle, as a player would try beside a badge that covers a button's middle.</summary>
    private static readonly Vector2[] s_tries = [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.03f), new(0.5f, 0.97f)];

    /// <summary>
    /// Names joined by '/', each found depth-first among what shows below the one before; "Name#2" is the second match, and "Left|Right"
    /// the first of those names that shows, for a button the game names by where things happen to stand.
    /// </summary>
    public static Node? Find(string target)
    {
        var (found, scope) = ((Node?)null, World.Roots);
        foreach (var step in target.Split('/'))
        {
            found = null;
            foreach (var choice in step.Split('|'))
            {
                var (name, match) = choice.Split('#') is [var plain, var number] ? (plain, (int)Script.Number(number)) : (choice, 1);
                if ((found = FindAmong(scope, name, ref match)) is not null)
                    break;
            }
            if (found is null)
                return null;
            scope = found.Children;
        }
        return found;
    }

    /// <summary>A target for a node that shows below a target's node, by the names of the nodes between, numbered where a name repeats.</summary>
    public static string PathBelow(string target, Node node)
    {
        var top = Find(target);
        List<Node> between = [];
        for (var at = node; at != top && at is not null; at = at.Parent)
            between.Insert(0, at);
        var (path, scope) = (target, top);
        foreach (var at in between)
        {
            var match = 1 + (scope?.Children.SelectMany(Showing).TakeWhile(seen => seen != at).Count(seen => seen.Name == at.Name) ?? 0);
            path += match == 1 ? $"/{at.Name}" : $"/{at.Name}#{match}";
            scope = at;
        }
        return path;
    }

    /// <summary>The texts that show on and below a node, on one line.</summary>
    public static string TextOf(Node node) =>
        string.Join(" | ", Showing(node).Select(OwnText).Where(text => text != ""));

    /// <summary>The window pixel at which to press a node or drop on it, or why there is none.</summary>
    internal static (Vector2 Point, string? Problem) Reach(Node node, bool pressed)
    {
        if (node.GetInParents<UiRoot>() is not { } root || RectOf(node) is not { } rect)
            return (default, "is no widget");
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        if (!screen.Contains(rect.Center))
            return (default, "is off the screen");
        var view = View.Of(node).Rect;
        if (!view.Contains(rect.Center))
            return (default, "is clipped");

        Node? cover = null;
        rect = rect.Intersect(view);
        foreach (var share in s_tries)
        {
            var point = root.WorldToScreen(new Vector3(rect.Min + rect.Size * share, 0));
            var (hit, list) = Picking.At(point);
            if (Reaches(hit, node) || (!pressed && (hit is null || list?.Node.IsWithin(node) == true || IsBehind(hit, node, root))))
                return (point, null);
            cover ??= hit;
        }
        return (default, cover is null || node.IsWithin(cover) || IsBehind(cover, node, root) ? "takes no clicks" : $"is covered by {cover.Path}");
    }

    /// <summary>How the view a node lies in cuts or fades what shows of it; null when it shows whole.</summary>
    internal static string? Cut(Node node)
    {
        if (node.GetInParents<UiRoot>() is not { } root || Layout.BoundsOf(node, node)?.Transformed(node.LocalToWorld) is not { } rect)
            return "is no widget";
        var view = View.Of(node);
        var clear = view.Rect.Grown(-view.Softness);
        if (clear.Contains(rect))
            return null;
        var (over, under) = (Vector2.Max(clear.Min - rect.Min, Vector2.Zero), Vector2.Max(rect.Max - clear.Max, Vector2.Zero));
        var most = MathF.Max(MathF.Max(over.X, over.Y), MathF.Max(under.X, under.Y)) / root.Node.WorldScale.X;
        return FormattableString.Invariant($"runs {most:0.#} past the clear part of its view");
    }

    internal static void WriteTree(IEnumerable<Node> nodes, TextWriter output, string indent = "")
    {
        foreach (var node in nodes.Where(Shows))
        {
            var line = indent + node.Name;
            if (node.GetInParents<UiRoot>() is { } root && RectOf(node)?.Transformed(root.Node.WorldToLocal) is { } rect)
                line += FormattableString.Invariant($"  ({MathF.Round(rect.Center.X) + 0}, {MathF.Round(rect.Center.Y) + 0}) {rect.Width:0}x{rect.Height:0}");
            line += node.Get<BoxCollider>() is { IsRunning: true } ? "  hit" : "";
            line += node.Get<Sprite>() is { IsRunning: true, SpriteName: not "" } sprite ? $"  <{sprite.SpriteName}>" : "";
            output.WriteLine(OwnText(node) is not "" and var text ? $"{line}  \"{text}\"" : line);
            WriteTree(node.Children, output, indent + "  ");
        }
    }

    // A node with a collider of its own must be hit itself. Any other counts through its button, or through a collider inside it.
    private static bool Reaches(Node? hit, Node node) =>
        node.Get<BoxCollider>() is not null
            ? hit == node
            : hit is not null && (hit.IsWithin(node) || (node.IsWithin(hit) && (hit.Get<IClickHandler>() is not null || hit.Get<IPressHandler>() is not null)));

    private static bool IsBehind(Node hit, Node node, UiRoot root)
    {
        var hitSeen = false;
        foreach (var entry in root.DrawOrder.Entries)
        {
            if (entry.Component.Node.IsWithin(node))
                return hitSeen;
            hitSeen |= entry.Component.Node == hit;
        }
        return false;
    }

    private static Rect? RectOf(Node node) =>
        (node.Get<BoxCollider>() is { } box ? Layout.RectOf(box) : node.Get<Widget>()?.LocalRect is { IsEmpty: false } own ? own : Layout.BoundsOf(node, node))
        ?.Transformed(node.LocalToWorld);

    private static bool Shows(Node node) => node.ActiveInTree && node.Get<Area>() is not { Opacity: < Faded };

    private static IEnumerable<Node> Showing(Node node) => Shows(node) ? node.Children.SelectMany(Showing).Prepend(node) : [];

    // A script reads a label as a person does: a space that keeps its words on one line is a space like any other.
    private static string OwnText(Node node) =>
        node.Get<Label>() is { IsRunning: true } label ? Spaced(label.PlainText) : "";

    /// <summary>A text with its line ends and no-break spaces written as plain spaces, as a script reads and writes it.</summary>
    internal static string Spaced(string text) => text.ReplaceLineEndings(" ").Replace('\u00A0', ' ').Replace('\u202F', ' ');

    private static Node? FindAmong(IReadOnlyList<Node> nodes, string name, ref int match)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!Shows(nodes[i]))
                continue;
            if (nodes[i].Name == name && --match == 0)
                return nodes[i];
            if (FindAmong(nodes[i].Children, name, ref match) is { } found)
                return found;
        }
        return null;
    }
}
