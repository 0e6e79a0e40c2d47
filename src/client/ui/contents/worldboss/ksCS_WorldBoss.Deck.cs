namespace Durvik.Client;

// Building a party. The deck bar shows the saved deck; the edit lives in the world boss's working rows until it is confirmed.
public sealed partial class ksCS_WorldBoss
{
    private const int FullBar = 4;

    /// <summary>The bar comes up empty and takes the saved deck of the party.</summary>
    public void ShowHeroDeck(object? show, object? param)
    {
        if (show is not true || Deck is not { } deck)
            return;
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
                _is_change_deck = false;
                SetDeck();
                ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
                break;
            case "BTN_OK":
                SetDeck();
                break;
            case "CheckRecommend" when ksUserConfig._hero_recommend:
                Main.p_coord_info?.HeroListRecommend(_party_index + 1);
                break;
            case "BTN_Clear":
                DeckAllClear();
                break;
        }
    }

    public void HeroInfoEventClick(string name)
    {
        if (name != "Close")
            return;
        Main.p_hero_Info?.Show(false, null);
        Main.p_coord_info?.SelectMission(_party_index + 1, Boss);
        ShowHeroList();
    }

    public void HeroDeckItemEventClick(object? clicked)
    {
        if (clicked is not ksHeroDeckItem slot || Deck is not { } deck)
            return;
        if (deck.p_insert_mode)
        {
            if (Main.p_hero_Info?.p_info is { } hero)
                SetDeck(hero, slot.p_info?.p_key ?? 0, true, true);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
        }
        else if (slot.p_info is not null && !CheckShowHeroInfo(slot) && Main.p_hero_list is { p_show: true })
        {
            ClearDeck(slot, true, true);
        }
    }

    public void DragdropHeroCard(object? target, object? dropped)
    {
        if (target is ksHeroCardBase card && (dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(hero, card.p_info?.p_key ?? 0, true, true);
    }

    public void DragdropHeroCardInCoord(object? dropped, object? unused)
    {
        if (Deck is { } deck && deck.GetHeroCount() > FullBar)
        {
            Screens.Tell("GT_Crack_Full_Hero_Count");
            return;
        }

        if ((dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(hero, 0, true, true);
    }

    public override bool CheckInsertDeck(int key)
    {
        if (Main.p_hero_Info?.p_info?._used_type[(int)ksE_CHARACTER_USED_TYPE.WorldBoss] == true)
        {
            Screens.Tell("GT_Exist_In_Deck");
            return false;
        }

        return true;
    }

    public override void OnclickInsertDeck()
    {
        Main.p_coord_info?.Show(true, Boss);
        Main.p_hero_Info?.Show(false, null);
    }

    public override void RemoveDeck(int key)
    {
        if (Deck?.GetDeckItem(key) is { } slot)
            HeroDeckItemEventClick(slot);
    }

    /// <param name="key">The hero on the slot dropped on or tapped, which leaves; 0 for none.</param>
    private void SetDeck(ksCharacterBaseInfo info, int key, bool show_point, bool show_effect)
    {
        if (Deck is not { } deck)
            return;
        ksHeroDeckItem? target = null;
        foreach (var slot in deck.p_deck_list)
        {
            if (key != 0 && slot.p_info?.p_key == key)
                ClearDeck(slot, false, false);
            target ??= slot.p_info is null ? slot : null;
        }

        if (target is null)
            return;
        var position = Array.IndexOf(deck.p_deck_list, target);
        p_cur_hero_point = info.p_combat_power;
        target.SetData(info, ksE_CHARACTER_USED_TYPE.WorldBoss);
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

    private void ClearDeck(ksHeroDeckItem item, bool show_point, bool show_effect)
    {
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

    private void DeckAllClear()
    {
        foreach (var slot in Deck?.p_deck_list ?? [])
            ClearDeck(slot, false, false);
        UpdateTarget(true);
        Main.p_hero_list?.p_list_update = true;
        Main.p_hero_list?.Show(true);
    }

    /// <summary>An unchanged party goes back as it was; a changed one is sent as its deck, in slot order.</summary>
    private void SetDeck()
    {
        if (!_is_change_deck)
        {
            ClearDeckSetting(Boss);
            return;
        }

        var deck = new ksDeckInfo(Deck?.p_deck_list.Select(slot => slot.p_info?.p_key ?? 0) ?? []);
        ksNetManager.Instance.m_web_system.UpdateDeck(ksWorldBoss.GetDeckType(_party_index), deck);
        ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
        _is_change_deck = false;
    }
}
