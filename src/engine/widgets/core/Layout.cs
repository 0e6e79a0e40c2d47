namespace Durvik.Engine;

/// <summary>A component whose place depends on the area around it.</summary>
internal interface IFollower
{
    void Follow();
}

/// <summary>Keeps docked and anchored nodes in place, and measures subtrees. A frame in which nothing changed size costs nothing.</summary>
public static class Layout
{
    private static readonly List<Node> s_unsettled = [];
    private static readonly HashSet<Node> s_queued = [];
    private static readonly Queue<Arranger> s_arranging = [];

    /// <summary>The rectangle around all that shows on and below a node, in the space of <paramref name="space"/>; null when nothing does.</summary>
    /// <remarks>A plain widget with a size, a collider and a clipping panel each stand for all that lies below them.</remarks>
    public static Rect? BoundsOf(Node node, Node space) => Measure(node, space.WorldToLocal);

    /// <summary>The same without the node's own widgets.</summary>
    public static Rect? BoundsOfChildren(Node node) => MeasureChildren(node, node.WorldToLocal, null);

    /// <summary>Gives the node a collider, if it has none, and fits that to its widget or else to the widgets below it.</summary>
    public static BoxCollider FitCollider(Node node)
    {
        var box = node.GetOrAdd<BoxCollider>();
        if (node.Get<Widget>() is { } widget)
        {
            widget.Hit = true;
            widget.FitCollider();
        }
        else if (BoundsOfChildren(node) is { } bounds)
        {
            FitCollider(node, bounds);
        }
        return box;
    }

    internal static void FitCollider(Node node, Rect rect)
    {
        var box = node.GetOrAdd<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(rect.Center, 0), new Vector3(rect.Size, 0));
    }

    /// <summary>
    /// The rectangle of the nearest ancestor that has one, or of the screen. Nodes in between carry it along as they move,
    /// so that a tween on one of them does not fight the docking below it.
    /// </summary>
    internal static Rect? RectAround(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<UiRoot>() is not null)
                return UiRoot.ScreenRect;
            for (var i = 0; i < above.Components.Count; i++)
            {
                if (above.Components[i] is Area area && area.Size != Vector2.Zero)
                    return area.LocalRect;
            }
        }
        return null;
    }

    internal static Rect RectOf(BoxCollider box) => Rect.FromCenter(box.Center.XY, box.Size.XY);

    /// <summary>Has everything on and below the node take its place anew before the frame is drawn.</summary>
    internal static void Unsettle(Node node)
    {
        if (UiRoot.Running.Count > 0 && s_queued.Add(node))
            s_unsettled.Add(node);
    }

    /// <summary>Has it lay out at the end of the frame, when children destroyed in this frame are gone and leave no holes.</summary>
    internal static void Arrange(Arranger arranger) => s_arranging.Enqueue(arranger);

    internal static void Settle()
    {
        for (var i = 0; i < s_unsettled.Count; i++)
            Settle(s_unsettled[i]);
        s_unsettled.Clear();
        s_queued.Clear();
        while (s_arranging.TryDequeue(out var arranger))
        {
            if (arranger.IsRunning)
                arranger.Reposition();
        }
    }

    private static void Settle(Node node)
    {
        if (!node.ActiveInTree)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IFollower follower and Component { Enabled: true })
                follower.Follow();
        }
        node.Get<Widget>()?.FitCollider();
        for (var i = 0; i < node.Children.Count; i++)
            Settle(node.Children[i]);
    }

    private static Rect? Measure(Node node, in Matrix4x4 toSpace)
    {
        var widget = node.Get<Widget>() is { Enabled: true } shown && shown.Size != Vector2.Zero ? shown : null;
        var whole = node.Get<Panel>() is { Clips: true } panel ? panel.ClipRect
            : widget is not (null or Graphic { Hit: false }) ? widget.LocalRect
            : node.Get<BoxCollider>() is { } box ? RectOf(box)
            : (Rect?)null;
        var own = (whole ?? widget?.LocalRect)?.Transformed(node.LocalToWorld * toSpace);
        return whole is null ? MeasureChildren(node, toSpace, own) : own;
    }

    private static Rect? MeasureChildren(Node node, in Matrix4x4 toSpace, Rect? bounds)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && Measure(node.Children[i], toSpace) is { } child)
                bounds = bounds?.Union(child) ?? child;
        }
        return bounds;
    }
}
