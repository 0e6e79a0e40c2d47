/*
 * Fetches, changes, swaps and clears the player's decks, and writes the answered decks into
 * Player._decks, which is indexed by deck type. A type from a reply has to pass IsDeckType before
 * that array is touched. StoreDeck then copies the heroes and updates the state that hangs on the
 * battle and black hole decks. A changed battle deck goes through ChangeBattleDeck, which wraps
 * StoreDeck because the equipment has to be moved around it.
 */
namespace Durvik.Client;

public sealed class ksWP_GetDeckList() : ksWebPacket<kswDataBaseCredential, kswDecklist>(Wire.DeckList);

public sealed class ksWP_UpdateDeck() : ksWebPacket<kswPlayerDeckUpdate_Request, kswDeckInfoWithType>(Wire.DeckChange);

public sealed class ksWP_SwitchingDeck() : ksWebPacket<kswSwitchingDeck_Request, kswSwitchingDeck>(Wire.DeckSwap);

public sealed class ksWP_ClearDeck() : ksWebPacket<kswClearDeck_Request, kswClearDeck>(Wire.DeckClear);

// A deck changes only when the server has answered, and then to the deck of the answer.
public sealed partial class ksWPH_System
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void GetDeckList() => new ksWP_GetDeckList().Send(new kswDataBaseCredential(), GetDeckListRes);

    public void GetDeckListRes(kswDecklist res_data)
    {
        foreach (kswDeckInfoWithType deck in res_data.decks.Where(deck => IsDeckType(deck.deck_type)))
        {
            StoreDeck(deck);
        }
    }

    /// <remarks>
    /// The battle deck changes when the battle applies what the player reserved, in its own time, as it starts and ends its fights: the
    /// player waits on none of these, so no cover rises that a tap on whatever shows then would be lost to. The party editors' changes
    /// are waited on.
    /// </remarks>
    public void UpdateDeck(ksE_DECK_TYPE deck_type, ksDeckInfo deck, int season_no = 0) => new ksWP_UpdateDeck().Send(
        new kswPlayerDeckUpdate_Request { type = (short)deck_type, season_no = season_no, keys = [.. deck.keys] },
        UpdateDeckRes,
        code =>
        {
            // The battle is told of the refusal first; the common reaction then follows for the
            // other deck types as well.
            if (deck_type == ksE_DECK_TYPE.Battle)
            {
                ksBattle.Instance?.ChangeDeck_Refused();
            }

            ksWebPacket.OnError(code);
        },
        show_indicate: deck_type != ksE_DECK_TYPE.Battle);

    public void UpdateDeckRes(kswDeckInfoWithType res_data)
    {
        // IsDeckType has already logged the type, so the reply is dropped with no deck changed.
        if (!IsDeckType(res_data.deck_type))
        {
            return;
        }

        if (res_data.deck_type == (int)ksE_DECK_TYPE.Battle)
        {
            ChangeBattleDeck(res_data);
        }
        else
        {
            StoreDeck(res_data);
            if (res_data.deck_type == (int)ksE_DECK_TYPE.BlackHole)
            {
                // The deck is stored either way; only a page that is open is redrawn.
                if (Screens.Main?.p_cs_blackhole is { p_show: true } page)
                {
                    page.ShowInfo();
                }
            }
            else if (WorldBossDeck(res_data.deck_type))
            {
                Screens.Main?.p_cs_worldboss?.ChangeDeck_Ack((ksE_DECK_TYPE)res_data.deck_type);
            }
        }

        // Runs after both branches, once the new deck is in place.
        Player.UpdateCharacterUsed(ksE_CHARACTER_USED_TYPE.All);
    }

    public void SwitchingDeck(int hero_key, int change_hero_key) => new ksWP_SwitchingDeck().Send(
        new kswSwitchingDeck_Request { hero_key = hero_key, change_hero_key = change_hero_key }, UpdateSwitchingDeck);

    /// <summary>Two heroes trade places and their equipment sets trade numbers, so each keeps what it wears.</summary>
    public void UpdateSwitchingDeck(kswSwitchingDeck res_data)
    {
        if (!IsDeckType(res_data.deck_type))
        {
            return;
        }

        StoreDeck(res_data);
        // Both groups are looked up before either is renumbered. With sets 2 and 5, turning the
        // first into 5 before the second search would leave two groups numbered 5, and the search
        // could find the wrong one.
        ItemGroupInfo? first = ksItemManager.Instance.FindGroupInfo(res_data.group_no);
        ItemGroupInfo? second = ksItemManager.Instance.FindGroupInfo(res_data.change_group_no);
        first?.Renumber(res_data.change_group_no);
        second?.Renumber(res_data.group_no);
        ksItemManager.Instance.p_item_group_info.DataSort();
        ksBattle.Instance?.SwitchingDeckAck(res_data.Keys);
        Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup)?.p_update = true;
    }

    public void ClearDeck(int[] deck_type) => new ksWP_ClearDeck().Send(new kswClearDeck_Request { deck_types = deck_type }, Update_ClearDeck);

    public void Update_ClearDeck(kswClearDeck res_data)
    {
        foreach (int type in res_data.deck_types.Where(IsDeckType))
        {
            // The reply names only types, so a record with no heroes set is made for each and
            // stored the same way as a filled deck.
            StoreDeck(new kswDeckInfoWithType { deck_type = type });
        }

        if (res_data.deck_types.Any(WorldBossDeck) && Screens.Main?.p_cs_worldboss is { p_show: true } page)
        {
            page.ShowUI(ksCS_WorldBoss.ksE_SHOW_UI_TYPE.Info, 0);
        }
    }

    /// <summary>
    /// Relies on the world boss types lying together in the enum: a new type numbered between the
    /// first and the last would count as one of them.
    /// </summary>
    private static bool WorldBossDeck(int type) => type is >= (int)ksE_DECK_TYPE.WorldBoss1 and <= (int)ksE_DECK_TYPE.WorldBoss5;

    /// <summary>
    /// Guards the index into Player._decks. With 8 decks, types 0 to 7 pass, while -1 and 8 are
    /// logged and refused, and the caller skips them.
    /// </summary>
    private static bool IsDeckType(int type)
    {
        bool known = type >= 0 && type < Player._decks.Length;
        if (!known)
        {
            Log.Error($"Skipped a deck of unknown type {type}");
        }

        return known;
    }

    /// <summary>
    /// Key 0 marks an empty position and passes without a log entry. A hero the player does not own
    /// becomes 0 rather than being removed, so the others keep their positions: 11, 12, 13 with 12
    /// not owned gives 11, 0, 13.
    /// </summary>
    private static int OwnedOrEmpty(int key)
    {
        if (key == 0 || Player.HasHero(key))
        {
            return key;
        }

        Log.Error($"Skipped hero {key} of a deck: the player does not own it");
        return 0;
    }

    /// <summary>
    /// The type must have passed IsDeckType, as it is used here as an index without a check.
    /// </summary>
    private static void StoreDeck(kswDeckInfoWithType record)
    {
        ksDeckInfo deck = Player._decks[record.deck_type];
        deck.Copy(Array.ConvertAll(record.Keys, OwnedOrEmpty));
        if (record.deck_type == (int)ksE_DECK_TYPE.Battle)
        {
            // Goes through all the heroes on the list, not just those in the deck: one that no
            // longer stands there gets -1, so its former position does not linger.
            Player._character_list.ForEach(hero => hero.SetBattleDeckIndex(Array.IndexOf(deck.keys, hero._key)));
        }
        else if (record.deck_type == (int)ksE_DECK_TYPE.BlackHole)
        {
            Player._black_hole.SetDeckInfo(0, deck);
        }
    }

    /// <summary>The equipment stays with the position and goes to whoever stands there now.</summary>
    private static void ChangeBattleDeck(kswDeckInfoWithType record)
    {
        ksItemManager items = ksItemManager.Instance;
        // Group numbers count from 1 and positions from 0, so group 3 is compared with the third
        // key, at index 2. A number beyond the keys yields 0, and such a group counts as changed
        // unless its hero key is 0 too.
        List<ItemGroupInfo> changed = items.p_item_group_info.p_data_list
            .FindAll(group => group.p_hero_key != record.Keys.ElementAtOrDefault(group.group_no - 1));

        // Everyone undresses before anyone dresses, since a hero may leave one position for another.
        changed.ForEach(group => items.OnEquipItem(group.items, group.p_hero_key, false));
        // Has to stand between the two passes: p_hero_key is read before it to undress the old
        // hero and again after it to dress the new one.
        StoreDeck(record);
        changed.ForEach(group => items.OnEquipItem(group.items, group.p_hero_key, true));

        if (Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup) is { } sets)
        {
            // Set even while the view is hidden; only a shown one is redrawn at once.
            sets.p_update = true;
            if (sets.p_show)
                sets.Show(true);
        }
        // Comes after the deck and the equipment are both settled, so the battle does not go on
        // with a half-changed party.
        ksBattle.Instance?.ChangeDeck_Ack();
        Screens.Main?.p_cs_battle?.UpdateTotalCombat();
    }
}
