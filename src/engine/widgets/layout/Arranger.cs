namespace Durvik.Engine;

/// <summary>Lays the children of its node out as one block, in reading order. It does so once when it first shows, and then on request.</summary>
public abstract class Arranger : Component
{
    /// <summary>Children in each line; 0 puts all in one line, 1 makes a list.</summary>
    [Setting]
    public int Columns { get; set; }

    /// <summary>Given instead of columns, it fills column by column, as a list that scrolls sideways does.</summary>
    [Setting]
    public int Rows { get; set; }

    /// <summary>The point of the block that lies on the node.</summary>
    [Setting]
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>False keeps the places of hidden children.</summary>
    [Setting]
    public bool HideInactive { get; set; } = true;

    public Action? OnReposition { get; set; }

    /// <summary>Lays out before this frame is drawn. The component is switched on for as long as that is pending.</summary>
    public void RepositionLater() => Enabled = true;

    public void Reposition()
    {
        using (var children = Scratch<Node>.Rent())
        {
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i].Active || !HideInactive)
                    children.List.Add(Node.Children[i]);
            }
            if (children.List.Count > 0)
                Arrange(children.List);
        }
        Enabled = false;
        if (Node.Parent?.Get<Table>() is { } outer)
            outer.Reposition();
        Node.GetInParents<ScrollView>()?.UpdateScrollBars();
        OnReposition?.Invoke();
    }

    protected abstract void Arrange(List<Node> children);

    /// <summary>The columns and lines that so many children take.</summary>
    protected (int Columns, int Lines) Shape(int count)
    {
        var limit = Math.Min(count, Rows > 0 ? Rows : Columns > 0 ? Columns : count);
        var other = (count + limit - 1) / limit;
        return Rows > 0 ? (other, limit) : (limit, other);
    }

    protected (int Column, int Line) CellOf(int index) => Rows > 0 ? (index / Rows, index % Rows) : Columns > 0 ? (index % Columns, index / Columns) : (index, 0);

    /// <summary>The upper left corner of a block of that size.</summary>
    protected Vector2 CornerOf(Vector2 block) => new(-block.X * Pivot.Fraction.X, block.Y * (1 - Pivot.Fraction.Y));

    protected override void OnEnable() => Layout.Arrange(this);
}
