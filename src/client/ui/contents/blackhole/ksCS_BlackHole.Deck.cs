namespace Durvik.Client;

// Putting heroes into the party. A drop from the list replaces a slot's hero, a drop of a party hero onto another swaps them,
// and each hero is cloned again against the battle-deck hero of its new place.
public sealed partial class ksCS_BlackHole
{
    private const string SlotPrefix = "HeroInfoItem";

    /// <param name="key">The hero already on slot <paramref name="index"/>, 0 for none.</param>
    public void SetDeck(ksCharacterBaseInfo info, int key, int index, bool tost_message)
    {
        if (Deck is not { } deck)
            return;
        // A refused place must leave the party as it was, so it is refused before any hero is taken off.
        if (_black_hole.GetCharacterBaseInfo(index, info.p_key) is null)
        {
            Screens.Tell("GT_BlackHole_Empty_Battle_Slot");
            return;
        }

        _standby_insert_hero = null;
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            if (deck.p_deck_list[slot].p_info is not { } there || there.p_key != info.p_key)
                continue;
            if (deck.p_deck_list[index].p_info is { } displaced && slot != index)
                (_standby_insert_hero, _standby_index) = (ksPlayerInfo.Instance.GetCharacterBaseInfo(displaced.p_key), slot);
            ClearDeck(deck.p_deck_list[slot]);
            break;
        }

        if (deck.p_deck_list[index].p_info is { } occupant && occupant.p_key == key)
            ClearDeck(deck.p_deck_list[index]);
        if (!InsertHero(info, index, tost_message))
            return;
        if (_standby_insert_hero is { } standby)
            InsertHero(standby, _standby_index, tost_message);
    }

    /// <summary>
    /// A place whose battle-deck place is empty lends no strength, so no hero can stand there: the card and the fight would
    /// disagree about it.
    /// </summary>
    private bool InsertHero(ksCharacterBaseInfo info, int index, bool tost_message)
    {
        if (Deck is not { } deck)
            return false;
        if (_black_hole.GetCharacterBaseInfo(index, info.p_key) is not { } clone)
        {
            Screens.Tell("GT_BlackHole_Empty_Battle_Slot");
            return false;
        }

        var card = deck.SetData(index, clone, ksE_CHARACTER_USED_TYPE.None);
        Main.p_hero_list?.UpdateBlackHoleDeckMark(info.p_key);
        deck.ShowSelectGuide(false);
        card.CreateEffect(ksE_EFFECT_TYPE.Hero_Drop_2);
        _black_hole.SetDeckData(info.p_key, index);
        SendFightAhead();
        Main.p_hero_list?.SetSpriteCloseButton(_black_hole.GetHeroCount(0) == 0);
        if (tost_message)
            ksUIManager.Instance.p_tost_message_box.Show(true, DescribePlace(info, clone, index));
        return true;
    }

    /// <summary>The place a hero takes, and the grade and level it fights at there when they are not its own.</summary>
    public static string DescribePlace(ksCharacterBaseInfo hero, ksCharacterBaseInfo clone, int index)
    {
        var place = ("n", (index + 1).ToString(CultureInfo.InvariantCulture));
        return !ksBlackHole.IsLent(hero, clone)
            ? ksGameText.Format("GT_BlackHole_Insert_Hero", place)
            : ksGameText.Format(
                "GT_BlackHole_Insert_Lent",
                place,
                ("grade", ksDataUtil.GetGradeString((ksE_GRADE)clone.p_grade, false)),
                ("level", ksDataUtil.AddLvString(clone.p_total_level)));
    }

    private void ClearDeck(ksHeroDeckItem item)
    {
        if (item.p_info is not { } hero)
            return;
        Main.p_hero_list?.ClearBlackHoleMark(hero.p_key);
        Deck?.DeleteItem(hero.p_key);
        _black_hole.ClearDeck(hero.p_key);
    }

    private void DeckClearAction()
    {
        foreach (var slot in Deck?.p_deck_list ?? [])
            ClearDeck(slot);
    }

    /// <summary>A drop on a slot; the slot's number ends its name.</summary>
    public void DragdropHeroCard(object? target, object? dropped)
    {
        if (target is not ksHeroCardBase card || (dropped as Node)?.Get<ksHeroCardBase>()?.p_info is not { } hero)
            return;
        var name = card.Node.Name;
        if (!name.StartsWith(SlotPrefix, StringComparison.Ordinal) || !int.TryParse(name[SlotPrefix.Length..], CultureInfo.InvariantCulture, out var slot))
            return;
        SetDeck(OwnedOf(hero), card.p_info?.p_key ?? 0, slot, true);
    }

    /// <summary>A drop on the monsters takes the first free place.</summary>
    public void TopInfoDragdropHeroCard(object? dropped, object? unused)
    {
        var free = Array.IndexOf(_black_hole.GetParty(0), 0);
        if (free < 0)
        {
            Screens.Tell("GT_Crack_Full_Hero_Count");
            return;
        }

        if ((dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(OwnedOf(hero), 0, free, true);
    }

    /// <summary>A party card shows a clone; the party keeps the owned hero.</summary>
    private static ksCharacterBaseInfo OwnedOf(ksCharacterBaseInfo hero) => ksPlayerInfo.Instance.GetCharacterBaseInfo(hero.p_key) ?? hero;
}
