/*
 * Fills the deck bar, puts heroes in and takes them out, and sends the finished party.
 * InstallHandlers wires the bar, the hero list and the map to the handlers here. A change goes to
 * the bar, to Boss's working rows and to the hero list's marks together, and raises
 * _is_change_deck. The SetDeck without parameters ends the edit by that flag, and ChangeDeck_Ack
 * takes over once a sent deck has been answered.
 */
namespace Durvik.Client;

// Building a party. The deck bar shows the saved deck; the edit lives in the world boss's working rows until it is confirmed.
public sealed partial class ksCS_WorldBoss
{
    /// <summary>The bar comes up empty and takes the saved deck of the party.</summary>
    public void ShowHeroDeck(object? show, object? param)
    {
        if (show is not true || Deck is not { } deck)
            return;
        // Turns false at the first slot that gets a hero, so it is set back on each showing.
        _is_empty_deck = true;
        var saved = ksPlayerInfo.Instance.GetDeckHeroKeys(ksWorldBoss.GetDeckType(_party_index));
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            deck.SetData(slot, saved[slot] > 0 ? saved[slot] : 0, ksE_CHARACTER_USED_TYPE.WorldBoss);
            if (deck.p_deck_list[slot].p_info is not null)
                _is_empty_deck = false;
        }

        _cur_party_point = Boss._party_point[_party_index];
    }

    public void HeroListEventClick(string name)
    {
        switch (name)
        {
            case "Close":
                DeckAllClear();
                // A removal through ClearDeck raises the flag, so it is put down after the
                // clearing. SetDeck then takes its unchanged branch; with the flag still up it
                // would send the emptied party.
                _is_change_deck = false;
                SetDeck();
                ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
                break;
            case "BTN_OK":
                SetDeck();
                break;
            case "CheckRecommend" when ksUserConfig._hero_recommend:
                // Parties count from 0 and missions from 1, hence the + 1.
                Main.p_coord_info?.HeroListRecommend(_party_index + 1);
                break;
            case "BTN_Clear":
                DeckAllClear();
                break;
        }
    }

    public void HeroInfoEventClick(string name) => CloseHeroInfo(name);

    public void HeroDeckItemEventClick(object? clicked) => TapPartySlot(clicked);

    public void DragdropHeroCard(object? target, object? dropped) => DropOnPartySlot(target, dropped);

    public void DragdropHeroCardInCoord(object? dropped, object? unused) => DropOnMap(dropped);

    public override bool CheckInsertDeck(int key) => IsFreeFor(ksE_CHARACTER_USED_TYPE.WorldBoss);

    public override void OnclickInsertDeck()
    {
        Main.p_coord_info?.Show(true, Boss);
        Main.p_hero_Info?.Show(false, null);
    }

    public override void RemoveDeck(int key) => TapPartySlotOf(key);

    protected override ksContentsData? p_edited_party => Boss;

    protected override bool p_shows_party_point => true;

    protected override void ReturnToHeroList() => ShowHeroList();

    protected override void SetDeck(ksCharacterBaseInfo info, int key, bool show_point, bool show_effect)
    {
        if (Deck is not { } deck || FreePartySlot(key) is not { } target)
            return;
        var position = Array.IndexOf(deck.p_deck_list, target);
        p_cur_hero_point = info.p_combat_power;
        target.SetData(info, ksE_CHARACTER_USED_TYPE.WorldBoss);
        // The slot's place in the bar is also the column in _decks, so target has to be one of the
        // bar's own slots. The write comes before ShowChangePoint, which works out the party's
        // power from Boss.
        Boss._decks[_party_index, position] = info.p_key;
        Main.p_hero_list?.UpdateWorldBossDeckMark(info.p_key);
        deck.ShowSelectGuide(false);
        HideHeroInfoAndShowCoordInfo();
        HideHeroSelect();
        if (show_point)
            ShowChangePoint();
        if (show_effect)
            UpdateTarget(false);
        Main.p_hero_list?.SetSpriteCloseButton(Boss.GetHeroCount(_party_index) == 0);
        target.CreateEffect(ksE_EFFECT_TYPE.Hero_Drop_2);
        _is_change_deck = true;
    }

    protected override void ClearDeck(ksHeroDeckItem item, bool show_point, bool show_effect)
    {
        // An empty slot changes nothing and leaves the flag as it was.
        if (item.p_info is not { } hero)
            return;
        p_cur_hero_point = 0;
        Boss.ClearDeck(hero.p_key);
        Main.p_hero_list?.ClearWorldBossDeckMark(hero.p_key);
        Deck?.DeleteItem(hero.p_key);
        if (show_point)
            ShowChangePoint();
        if (show_effect)
            UpdateTarget(false);
        HideHeroInfoAndShowCoordInfo();
        _is_change_deck = true;
    }

    /// <summary>An unchanged party goes back as it was; a changed one is sent as its deck, in slot order.</summary>
    private void SetDeck()
    {
        if (!_is_change_deck)
        {
            ClearDeckSetting(Boss);
            return;
        }

        // Empty slots go as 0, so heroes in the first and third slots keep their places: key, 0,
        // key.
        var deck = new ksDeckInfo(Deck?.p_deck_list.Select(slot => slot.p_info?.p_key ?? 0) ?? []);
        // Sent before ShowUI, which sets _party_index to 0; after it the deck type would be that
        // of the first party.
        ksNetManager.Instance.m_web_system.UpdateDeck(ksWorldBoss.GetDeckType(_party_index), deck);
        ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
        _is_change_deck = false;
    }
}
