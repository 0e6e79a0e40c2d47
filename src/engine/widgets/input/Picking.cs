namespace Durvik.Engine;

/// <summary>What lies at a point: the frontmost collider's node, and the scroll view that a drag or the wheel would move there.</summary>
public readonly record struct Pick(Node? Node, ScrollView? ScrollView);

/// <summary>Finds what is under a window pixel, in the order things are drawn. What a panel clips away cannot be picked.</summary>
public static class Picking
{
    public static Pick At(Vector2 pixel)
    {
        var (front, frontOrder) = (default(Pick), int.MinValue);
        foreach (var root in UiRoot.Running)
        {
            if (At(root, root.ScreenToWorld(pixel), out var order) is var pick && pick != default && order >= frontOrder)
                (front, frontOrder) = (pick, order);
        }
        return front;
    }

    private static Pick At(UiRoot root, Vector3 point, out int order)
    {
        order = 0;

        // The gaps of a list scroll it, but let clicks through to what lies behind.
        ScrollView? gapOf = null;
        var entries = root.DrawOrder.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (gapOf is null)
                order = entries[i].Order;
            if (entries[i].Component is ScrollView { IsRunning: true, Draggable: true } view && Covers(view.Node, view.Panel.ClipRect, point))
                gapOf ??= view;
            else if (entries[i].Component is BoxCollider { IsRunning: true } box && Covers(box.Node, Layout.RectOf(box), point))
                return new Pick(box.Node, gapOf ?? ScrollViewOf(box.Node));
        }
        return new Pick(null, gapOf);
    }

    private static bool Covers(Node node, Rect rect, Vector3 point)
    {
        // Only the plane counts: UI nodes are often given a scale of 0 along z.
        ref readonly var m = ref node.LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && rect.Contains(Vector2.Transform(point.XY, toLocal))
            && View.Of(node).Rect.Contains(point.XY);
    }

    private static ScrollView? ScrollViewOf(Node node)
    {
        var link = node.Get<DragScroll>();
        var view = link?.View.Live ?? node.GetInParents<ScrollView>();
        return link is not { Enabled: false } && view is { IsRunning: true, Draggable: true } ? view : null;
    }
}
