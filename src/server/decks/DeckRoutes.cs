/*
 * Lists, replaces, swaps and clears decks in the account's DeckState. Change and Clear both go
 * through SetDeck, which holds the rules for what a deck may contain. Swap writes into the stored
 * battle deck directly, as trading two heroes breaks none of those rules, and moves the equipment
 * sets along.
 */
namespace Durvik.Server;

/// <summary>The seven decks. Keys are kept in the order they were sent, since equipment sets belong to positions.</summary>
public static class DeckRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.DeckList, List);
        routes.Change(Wire.DeckChange, Change);
        routes.Change(Wire.DeckSwap, Swap);
        routes.Change(Wire.DeckClear, Clear);
    }

    /// <summary>
    /// A deck that was never set is described as five zeros.
    /// </summary>
    public static kswDeckInfoWithType Describe(Account account, ksE_DECK_TYPE type) =>
        new() { deck_type = (int)type, Keys = account.Decks.Of(type) };

    /// <summary>Replaces a deck, or refuses one that the account cannot field.</summary>
    public static void SetDeck(Account account, ksE_DECK_TYPE type, IReadOnlyList<int> keys)
    {
        // Empty slots are left out here, or two zeros would count as a hero named twice.
        var heroes = keys.Where(key => key != 0).ToList();
        Refusal.Unless(keys.Count == Account.DeckSize, "A deck has five slots");
        Refusal.Unless(heroes.All(account.Heroes.Owned.ContainsKey), "A hero of the deck is not owned");
        Refusal.Unless(heroes.Distinct().Count() == heroes.Count, "A hero is in the deck twice");
        Refusal.Unless(type != ksE_DECK_TYPE.Battle || heroes.Count > 0, "The battle deck cannot be empty");
        // Heroes must fill the front slots: 5, 7, 0, 0, 0 passes, while 5, 0, 7, 0, 0 fails
        // because its first two keys are 5, 0 and not 5, 7.
        Refusal.Unless(type != ksE_DECK_TYPE.Battle || keys.Take(heroes.Count).SequenceEqual(heroes), "The battle deck cannot have gaps");
        Refusal.Unless(type != ksE_DECK_TYPE.BlackHole || heroes.Count == Account.DeckSize, "The black hole party needs five heroes");
        // Naming the same party again is allowed, so a hero can stay in it or change its slot.
        Refusal.Unless(!WorldBossRoutes.IsParty(type) || !heroes.Any(key => WorldBossRoutes.PartyOf(account, key) is { } other && other != type),
            "A hero of the party is in another world boss party");
        // Stores a copy, so later changes to the caller's list do not reach the deck.
        account.Decks.Lists[type] = [.. keys];
    }

    private static kswDecklist List(Player player) =>
        new kswDecklist { decks = [.. player.Account.Decks.Lists.Keys.Select(type => Describe(player.Account, type))] };

    private static kswDeckInfoWithType Change(Player player, kswPlayerDeckUpdate_Request request)
    {
        var type = DeckType(request.type);
        SetDeck(player.Account, type, request.keys);
        return Describe(player.Account, type);
    }

    /// <summary>Two heroes of the battle deck trade places, and their equipment goes with them.</summary>
    private static kswSwitchingDeck Swap(Player player, kswSwitchingDeck_Request request)
    {
        // An unset deck would come as a throwaway array, but PositionOf refuses it before anything
        // is written.
        var deck = player.Account.Decks.Battle;
        var first = PositionOf(request.hero_key, deck);
        var second = PositionOf(request.change_hero_key, deck);
        Refusal.Unless(first != second, "A hero cannot trade places with itself");
        (deck[first], deck[second]) = (deck[second], deck[first]);

        // Sets count from 1 and positions from 0: heroes at positions 0 and 2 trade sets 1 and 3.
        var (firstSet, secondSet) = (first + 1, second + 1);
        foreach (var item in player.Account.Items.Owned.Where(item => item.Set == firstSet || item.Set == secondSet))
        {
            item.Set = item.Set == firstSet ? secondSet : firstSet;
        }

        return new kswSwitchingDeck
        {
            deck_type = (int)ksE_DECK_TYPE.Battle,
            Keys = deck,
            group_no = firstSet,
            change_group_no = secondSet,
        };
    }

    private static kswClearDeck Clear(Player player, kswClearDeck_Request request)
    {
        foreach (var type in request.deck_types)
        {
            // The battle deck and the black hole party cannot be cleared, since SetDeck refuses
            // them without heroes.
            SetDeck(player.Account, DeckType(type), new int[Account.DeckSize]);
        }

        return new kswClearDeck { deck_types = request.deck_types };
    }

    /// <summary>
    /// The range is tested before the cast, because C# casts any number to an enum without
    /// complaint.
    /// </summary>
    private static ksE_DECK_TYPE DeckType(int number) =>
        number is >= 0 and < (int)ksE_DECK_TYPE.Count ? (ksE_DECK_TYPE)number : throw new Refusal($"There is no deck {number}");

    /// <summary>
    /// Key 0 is refused first, as IndexOf would otherwise find an empty slot and report its
    /// position.
    /// </summary>
    private static int PositionOf(int heroKey, int[] deck) =>
        heroKey != 0 && Array.IndexOf(deck, heroKey) is >= 0 and var position
            ? position
            : throw new Refusal($"Hero {heroKey} is not in the battle deck");
}
