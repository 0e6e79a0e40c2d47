namespace Durvik.Battle;

// A new hero cannot enter a running fight: its place is reserved, and taken when the fight is over.
public sealed partial class Battle
{
    /// <summary>No hero enters or leaves in more than one entry.</summary>
    public readonly List<ksDeckChangeKeyInfo> _battle_deck_reservation = [];

    public bool IsReservationHero() => _battle_deck_reservation.Count > 0;

    public bool IsInReservation(int key) => _battle_deck_reservation.Exists(change => change.battle_in == key);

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
}
