namespace Durvik.Client;

/// <summary>
/// Keeps a lesson's copy of a price the same as the price on its screen, which goes on changing under the cover: a held Level Up asks
/// more at each level it adds, and an amount turns red once the goods no longer cover it. It rides on the copy of the button the price
/// lies over, so that it lives and shows as long as that copy does.
/// </summary>
public sealed class ksTutorialPriceCopy : Component
{
    private Node? _price;
    private Node? _copy;

    /// <summary>Puts a copy of <paramref name="price"/>, which takes no touch, over <paramref name="button"/>, the copy of its button.</summary>
    public static void Over(Node button, Node price, Node copy)
    {
        foreach (var box in copy.GetAllInChildren<BoxCollider>(includeHidden: true))
            box.Enabled = false;
        var follows = button.GetOrAdd<ksTutorialPriceCopy>();
        (follows._price, follows._copy) = (price, copy);
        follows.Follow();
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_price.Live is not { } price || _copy.Live is not { } copy)
            return;
        copy.Active = price.Active;
        Mirror(price, copy);
    }

    // The copy stands where the price does on the screen; below it, each part keeps the price's own place, as a row of amounts that
    // closes up when one of them is not asked for.
    private static void Mirror(Node from, Node to)
    {
        if (from.Get<Label>() is { } label && to.Get<Label>() is { } copied && (copied.Text, copied.Color) != (label.Text, label.Color))
            (copied.Text, copied.Color) = (label.Text, label.Color);
        for (var i = 0; i < Math.Min(from.Children.Count, to.Children.Count); i++)
        {
            var (part, shown) = (from.Children[i], to.Children[i]);
            (shown.Active, shown.LocalPosition) = (part.Active, part.LocalPosition);
            Mirror(part, shown);
        }
    }
}
