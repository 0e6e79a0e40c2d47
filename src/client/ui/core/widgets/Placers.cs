namespace Durvik.Client;

public enum ksE_GridAnchorType { Left, Right, Bottom, Top }

/// <summary>Puts its node beside the outermost cell of a grid, on request.</summary>
public sealed class ksUIGridAnchor : Component
{
    [Setting] public Grid? grid;
    [Setting] public ksE_GridAnchorType type;
    [Setting] public float offset;

    public void Reposition()
    {
        if (grid is null)
            return;
        var cells = grid.Node.Children.Where(cell => cell.Active || !grid.HideInactive).Select(cell => cell.Position.XY).DefaultIfEmpty().ToList();
        var around = Rect.FromCorners(cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max)).Grown(offset * Vector2.Abs(Node.WorldScale.XY));
        var side = type switch
        {
            ksE_GridAnchorType.Left => Pivot.Left,
            ksE_GridAnchorType.Right => Pivot.Right,
            ksE_GridAnchorType.Bottom => Pivot.Bottom,
            _ => Pivot.Top,
        };
        Node.Position = new Vector3(around.PointAt(side), 0);
    }
}

/// <summary>Centres a line of equal children that begins at its node, once. With both flags it centres sideways only.</summary>
public sealed class ksUITableCenterPos : Component
{
    [Setting] public bool _x_center;
    [Setting] public bool _y_center;

    protected override void OnStart()
    {
        if (Node.Children is not [var first, ..])
            return;
        var half = Rows.RectOf(first).Size * Node.Children.Count / 2;
        Node.LocalPosition += _x_center ? Vector3.Left * half.X : _y_center ? Vector3.Up * half.Y : Vector3.Zero;
    }
}
