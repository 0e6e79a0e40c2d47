namespace Durvik.Battle;

// A new hero cannot enter a running fight: its place is reserved, and taken when the fight is over.
public sealed partial class Battle
{
    /// <summary>No hero enters or leaves in more than one entry.</summary>
    public readonly List<ksDeckChangeKeyInfo> _battle_deck_reservation = [];

    /// <summary>The changes that the server is being asked for.</summary>
    public readonly List<ksDeckChangeKeyInfo> _run_reservation = [];

    /// <summary>The main screen while its deck bar and hero list stand for the battle deck; the contents pages borrow them.</summary>
    private static ksUI_Main? DeckScreen => Screen is { } screen && !screen.IsContentsSet() ? screen : null;

    public bool IsReservationHero() => _battle_deck_reservation.Count > 0;

    public bool IsInReservation(int key) => _battle_deck_reservation.Exists(change => change.battle_in == key);

    public ksCharacter? GetCharacterInDeck(int index) => _deck_list.ElementAtOrDefault(index);

    public ksCharacter? GetCharacterInDeckByKey(int key) => GetCharacterInDeck(FindDeckSlot(key));

    /// <summary>A hero was dropped on a deck slot.</summary>
    /// <param name="out_key">The slot's hero; 0 for an empty slot.</param>
    public void ChangeBattleDeck(int out_key, int in_key)
    {
        if (!Player.IsInDeckHero(ksE_DECK_TYPE.Battle, in_key))
            Reserve(out_key, in_key);
        else if (IsReservationHero())
            Screens.Tell("GT_Hero_Reservation_Dont_Switching");
        else if (out_key != 0 && out_key != in_key)
            ksNetManager.Instance.m_web_system.SwitchingDeck(out_key, in_key);
    }

    public void Tutorial_InsertDeck() => SetBattleState(ksE_BATTLE_STATE.BattleOut);

    /// <summary>Sends the leaving heroes off and asks the server for the new deck.</summary>
    public void ChangeDeck_Changing()
    {
        if (!IsReservationHero())
            return;

        // Newcomers fill the empty slots from the left, so in this order each gets the slot it was dropped on.
        _run_reservation.Clear();
        _run_reservation.AddRange(_battle_deck_reservation.OrderBy(change => change.FillsEmptySlot ? ksDeckInfo.Size : FindDeckSlot(change.battle_out)));
        _battle_deck_reservation.Clear();
        _run_reservation.ForEach(change => OutBattle(change.battle_out));

        var deck = new ksDeckInfo(_deck_list.Select(hero => hero?.p_data._key ?? 0));
        foreach (var change in _run_reservation)
        {
            if (Array.IndexOf(deck.keys, 0) is >= 0 and var slot)
                deck.keys[slot] = change.battle_in;
        }
        ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.Battle, deck);
    }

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

    private void Reserve(int out_key, int in_key)
    {
        var (bar, list) = (Screen?.p_hero_deck, Screen?.p_hero_list);
        if (Cancel(change => change.battle_in == in_key) is { } earlier)
        {
            bar?.UpdateDeckMark(earlier.battle_out, ksE_CHARACTER_USED_TYPE.None);
            if (earlier.FillsEmptySlot)
                bar?.DeleteItem(in_key);
        }
        if (Cancel(change => change.battle_out == out_key) is { } displaced)
            list?.ClearBattleDeckmark(displaced.battle_in);

        var replaces = out_key > 0 && Player.IsInDeckHero(ksE_DECK_TYPE.Battle, out_key);
        if (replaces)
        {
            bar?.UpdateDeckMark(out_key, ksE_CHARACTER_USED_TYPE.Reservation);
        }
        else
        {
            bar?.DeleteItem(out_key > 0 ? out_key : in_key);
            bar?.AddCharacter(in_key, true);
        }
        _battle_deck_reservation.Add(new(in_key, replaces ? out_key : in_key));
        list?.UpdateBattleDeckMarkReservation(in_key);
    }

    private ksDeckChangeKeyInfo? Cancel(Predicate<ksDeckChangeKeyInfo> match)
    {
        var change = _battle_deck_reservation.Find(match);
        _battle_deck_reservation.RemoveAll(match);
        return change;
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
