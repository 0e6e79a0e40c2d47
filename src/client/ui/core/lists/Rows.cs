namespace Durvik.Client;

public static class Rows
{
    /// <summary>Destroys the children when the frame ends, but takes them out of the container now.</summary>
    /// <param name="keep">One to leave, such as the pattern that the others were copied from.</param>
    public static void DiscardChildren(this Node container, Node? keep = null)
    {
        foreach (var child in container.Children.Where(child => child != keep).ToList())
        {
            child.Active = false;
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The rectangle of a row around its node: that of its collider, or else of its widgets.</summary>
    public static Rect RectOf(Node row) =>
        row.Get<BoxCollider>() is { } box ? Rect.FromCenter(box.Center.XY, box.Size.XY) : Layout.BoundsOf(row, row) ?? default;
}
