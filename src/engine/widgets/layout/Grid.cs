namespace Durvik.Engine;

/// <summary>Puts each child at the middle of a cell of one fixed size.</summary>
public sealed class Grid : Arranger
{
    [Setting]
    public Vector2 Cell { get; set; } = new(100);

    protected override void Arrange(List<Node> children)
    {
        var (columns, lines) = Shape(children.Count);
        var corner = CornerOf(Cell * new Vector2(columns, lines));
        for (var i = 0; i < children.Count; i++)
        {
            var (column, line) = CellOf(i);
            children[i].LocalPosition = new Vector3(corner + Cell * new Vector2(column + 0.5f, -line - 0.5f), children[i].LocalPosition.Z);
        }
    }
}
