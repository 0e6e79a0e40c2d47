namespace Durvik.Engine;

/// <summary>What the areas above a widget leave of it: how faded it is, and the rectangle of the world in which it can be seen.</summary>
/// <param name="Clipped">False while that rectangle is only the screen's.</param>
internal readonly record struct View(float Alpha, Rect Rect, Vector2 Softness, bool Clipped)
{
    /// <summary>The view of a node under a root, worked out from the root down.</summary>
    public static View Of(Node node)
    {
        var view = node.Parent is { } parent && node.Get<UiRoot>() is null
            ? Of(parent)
            : new View(1, UiRoot.ScreenRect.Transformed(node.LocalToWorld), Vector2.Zero, Clipped: false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Area area)
                view = view.Within(area);
        }
        return view;
    }

    public View Within(Area area)
    {
        var alpha = Alpha * area.Opacity * (area is Widget plain and not Graphic ? plain.Alpha : 1);
        if (area is not Panel { Clips: true, Enabled: true } panel)
            return this with { Alpha = alpha };
        var rect = panel.ClipRect.Transformed(panel.Node.LocalToWorld);
        return new View(alpha, Rect.Intersect(rect), panel.Softness * Vector2.Abs(panel.Node.WorldScale.XY), Clipped: true);
    }
}
