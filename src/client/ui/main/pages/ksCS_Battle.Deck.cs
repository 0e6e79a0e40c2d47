/*
 * Handles the hero bar during battle. A click in insert mode or a dropped card ends in SetDeck,
 * which checks the hero and passes the swap to the battle as a reservation. Refresh draws the bar
 * and lays the waiting swaps over it, so it must run again for new reservations to show.
 */
namespace Durvik.Client;

// Building the deck. A change is only reserved here; the battle carries it out when the fight is over.
public sealed partial class ksCS_Battle
{
    /// <summary>
    /// Without a battle there are no reservations, and callers get an empty list instead of null.
    /// </summary>
    private static IReadOnlyList<ksDeckChangeKeyInfo> Reservations => ksBattle.Instance?._battle_deck_reservation ?? [];

    public void ShowHeroDeck(object? show, object? param)
    {
        if (show is true)
            Refresh();
    }

    /// <summary>Fills the bar from the player's deck and the changes that wait.</summary>
    public void Refresh()
    {
        // The swaps below are applied from the start each time, so the bar is emptied first or
        // their heroes would pile up.
        Deck.Clear();
        AddSetItemSkill();
        foreach (var swap in Reservations)
        {
            // A hero due to leave is marked in its place. If the outgoing hero is not in the bar,
            // the incoming one is added in grey instead.
            if (Deck.IsInHero(swap.battle_out))
                Deck.UpdateDeckMark(swap.battle_out, ksE_CHARACTER_USED_TYPE.Reservation);
            else
                Deck.AddCharacter(swap.battle_in, set_gray: true);
        }
    }

    public void HeroDeckItemEventClick(object? clicked)
    {
        if (clicked is not ksHeroDeckItem slot)
            return;
        if (!Deck.p_insert_mode)
        {
            OnDeckItemClick(slot.p_info);
            return;
        }
        if (HeroInfo?.p_info is { } hero)
            SetDeck(slot, hero.p_key);
        // Ends the guide even if no hero was selected or SetDeck turned the hero down.
        Deck.ShowSelectGuide(false);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
    }

    public void OnDeckItemClick(ksCharacterBaseInfo? info)
    {
        // While the hero list is open, a click on an empty slot or on the hero already shown
        // changes nothing.
        if (!HeroList.p_show || (info is not null && info != HeroInfo?.p_info))
            ShowUI(ksE_SHOW_UI_TYPE.PartyDeck, info);
    }

    /// <summary>Clicks the first slot whose hero has this level, or else the last slot.</summary>
    public void HeroDeckClick(int level) => (Array.Find(Deck.p_deck_list, slot => slot.p_info?.p_level == level) ?? Deck.p_deck_list[^1]).ClickHeroDeck();

    public void DragdropHeroCard(object? slot, object? dropped)
    {
        if (slot is ksHeroCardBase card && (dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(card, hero.p_key);
    }

    public void SetDeck(ksHeroCardBase slot, int key)
    {
        // The deck check comes second because it shows a message when it fails; it is skipped if
        // the first test has already stopped the change.
        if (Main.IsContentsSet() || !CheckInsertDeck(key))
            return;
        // An empty slot has no hero to give up, so 0 stands for the outgoing key.
        ksBattle.Instance?.ChangeBattleDeck(slot.p_info?.p_key ?? 0, key);
        slot.CreateEffect(ksE_EFFECT_TYPE.Hero_Drop_1);
    }

    public void TutorialSetDeck(ksHeroDeckItem slot, int key) => SetDeck(slot, key);

    public override bool CheckInsertDeck(int key)
    {
        // Looks at incoming heroes alone; one that is due to leave does not block the key.
        var waiting = Reservations.Any(swap => swap.battle_in == key);
        if (waiting)
            Screens.Tell("GT_Exist_In_Deck");
        return !waiting;
    }
}
