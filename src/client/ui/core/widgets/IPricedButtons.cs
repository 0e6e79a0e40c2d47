namespace Durvik.Client;

/// <summary>
/// A screen whose prices lie over its buttons rather than in them, so that what is lacking stays red on a grey button. Whatever shows
/// the button elsewhere, as a lesson's copy of it does, shows that price over it too.
/// </summary>
public interface IPricedButtons
{
    /// <summary>The price that lies over <paramref name="button"/> on this screen, or none where the button takes no price.</summary>
    Node? PriceOver(Node button);
}
