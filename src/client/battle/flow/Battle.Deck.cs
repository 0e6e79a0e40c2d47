namespace Durvik.Battle;

// Changing the battle deck through the server, and switching two of its heroes.
public sealed partial class Battle
{
    /// <summary>The changes that the server is being asked for.</summary>
    public readonly List<ksDeckChangeKeyInfo> _run_reservation = [];

    /// <summary>The main screen while its deck bar and hero list stand for the battle deck; the contents pages borrow them.</summary>
    private static ksUI_Main? DeckScreen => Screen is { } screen && !screen.IsContentsSet() ? screen : null;

    public ksCharacter? GetCharacterInDeck(int index) => _deck_list.ElementAtOrDefault(index);

    public ksCharacter? GetCharacterInDeckByKey(int key) => GetCharacterInDeck(FindDeckSlot(key));

    public void Tutorial_InsertDeck() => SetBattleState(ksE_BATTLE_STATE.BattleOut);

    /// <summary>Sends the leaving heroes off and asks the server for the new deck.</summary>
    public void ChangeDeck_Changing()
    {
        if (!IsReservationHero())
            return;

        var deck = ReservedDeck();
        _run_reservation.Clear();
        _run_reservation.AddRange(InFillingOrder());
        _battle_deck_reservation.Clear();
        _run_reservation.ForEach(change => OutBattle(change.battle_out));

        // A lesson may have had the server keep the deck already, before the fight was over.
        if (deck.keys.SequenceEqual(Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)))
            ChangeDeck_Ack();
        else
            ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.Battle, deck);
    }

    /// <summary>The deck that the reserved changes make of the fighters' one once the fight is over.</summary>
    public ksDeckInfo ReservedDeck()
    {
        var changes = InFillingOrder();
        var deck = new ksDeckInfo(_deck_list.Select(hero => hero?.p_data._key ?? 0));
        foreach (var change in changes.Where(change => !change.FillsEmptySlot))
        {
            if (Array.IndexOf(deck.keys, change.battle_out) is >= 0 and var leaving)
                deck.keys[leaving] = 0;
        }
        foreach (var change in changes)
        {
            if (Array.IndexOf(deck.keys, 0) is >= 0 and var slot)
                deck.keys[slot] = change.battle_in;
        }
        return deck;
    }

    // Newcomers fill the empty slots from the left, so in this order each gets the slot it was dropped on.
    private List<ksDeckChangeKeyInfo> InFillingOrder() =>
        [.. _battle_deck_reservation.OrderBy(change => change.FillsEmptySlot ? ksDeckInfo.Size : FindDeckSlot(change.battle_out))];

    public void OutBattle(int key)
    {
        DeckScreen?.p_hero_deck?.DeleteItem(key);
        if (GetCharacter(key) is not { } hero)
            return;

        Screen?.BattleOut(hero);
        ClearBattlDeck(key);
        _charcter_list.ForEach(fighter => fighter.TargetClear(hero));
        hero.OnBattleOut();
        if (hero.p_live)
            hero.ChangeAIState(AI_STATE_TYPE.BattleOut, new AI_Param { _move_pos = p_main.GetBattleInPos() });
        else
            DestroyCharacter(hero);
    }

    public void ClearBattlDeck(int key)
    {
        if (FindDeckSlot(key) is >= 0 and var slot)
            _deck_list[slot] = null;
    }

    public void ChangeDeck_Ack() => FinishDeckChange(change => (change.battle_in, change.battle_out));

    /// <summary>The server kept the old deck, so those who left come back.</summary>
    public void ChangeDeck_Refused() => FinishDeckChange(change => (change.FillsEmptySlot ? 0 : change.battle_out, change.battle_in));

    /// <summary>Two deck heroes have traded places.</summary>
    /// <param name="keys">The server's new order.</param>
    public void SwitchingDeckAck(int[] keys)
    {
        var moved = Enumerable.Range(0, ksDeckInfo.Size)
            .Where(slot => _deck_list[slot] is { } hero && hero.p_data._key != keys.ElementAtOrDefault(slot));
        if (moved.ToArray() is not [var first, .., var last])
            return;

        (_deck_list[first], _deck_list[last]) = (_deck_list[last], _deck_list[first]);
        foreach (var slot in (int[])[first, last])
        {
            var hero = _deck_list[slot]!;
            Screen?.p_hero_deck?.p_deck_list[slot].SetData(hero.p_base_info, ksE_CHARACTER_USED_TYPE.Battle);
            Screen?.p_cs_battle?.UpdateDeckHero(hero, slot);
        }
    }

    private void FinishDeckChange(Func<ksDeckChangeKeyInfo, (int Fielded, int Benched)> outcome)
    {
        if (_run_reservation.Count == 0)
            return;
        foreach (var (fielded, benched) in _run_reservation.Select(outcome))
        {
            Field(fielded);
            if (benched != fielded)
                DeckScreen?.p_hero_list?.ClearBattleDeckmark(benched);
        }

        _run_reservation.Clear();
        if (_next_battle_state != ksE_BATTLE_STATE.BattleOutWarp)
            SetBattleState(_next_battle_state);
    }

    private void Field(int key)
    {
        if (Player.GetCharacterBaseInfo(key) is not { } record)
            return;
        if (GetCharacter(record) is { } leaving)
            DestroyCharacter(leaving);
        var hero = CreateCharacter(record, true, false);
        if (DeckScreen is not { } screen)
            return;

        if (screen.p_hero_deck?.AddCharacter(record, false) is int slot and >= 0 && hero is not null)
            screen.p_cs_battle?.UpdateDeckHero(hero, slot);
        screen.p_hero_deck?.SetGrayColor(key, false);
        screen.p_hero_list?.UpdateBattleDeckMark(key);
    }
}
