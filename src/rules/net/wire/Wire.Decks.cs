/*
 * Binds the paths that list, change, swap and clear decks.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswDecklist> DeckList = new("/deck/list");
    /// <summary>
    /// The answer type is also the deck entry in the world boss records, so altering it changes
    /// those messages too.
    /// </summary>
    public static readonly WirePath<kswPlayerDeckUpdate_Request, kswDeckInfoWithType> DeckChange = new("/deck/change");
    public static readonly WirePath<kswSwitchingDeck_Request, kswSwitchingDeck> DeckSwap = new("/deck/changehero");
    public static readonly WirePath<kswClearDeck_Request, kswClearDeck> DeckClear = new("/deck/clear");
}
