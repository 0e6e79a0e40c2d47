/*
 * Connects the shared views to this page and turns their events into page changes or party edits.
 * ChangePage runs InstallHandlers before it shows the list; ShowQuestMode installs nothing and
 * relies on handlers already in place. Button clicks arrive by name and lead to ShowUI, SetDeck,
 * ClearDeck or the random fill, while taps and drops are passed on to the slot and map methods.
 * ShowHeroDeck copies the edited row onto the bar whenever the bar is shown.
 */
namespace Durvik.Client;

// What the borrowed views tell the page. The deck slot click is one static for every page that uses the deck bar, so the page
// that opened last hears it.
public sealed partial class ksCS_Quest
{
    /// <summary>
    /// Plain assignment replaces the handler that a view had, so opening the page twice does not
    /// make a click act twice. A view that is null at this moment is skipped.
    /// </summary>
    private void InstallHandlers()
    {
        var list = Main.p_hero_list;
        var info = Main.p_hero_Info;
        var coord = Main.p_coord_info;
        var questInfo = QuestInfo;
        info?.p_show_func = ShowHeroInfo;
        Deck?.p_show_func = ShowHeroDeck;
        list?.p_show_func = ShowHeroList;
        questInfo?.p_show_func = OnQuestInfoShown;
        coord?.p_show_func = ShowCoordInfo;
        Main.Loaded<ksUIComponent>(ksE_UI_COMPONENT_TYPE.ItemList)?.p_show_func = ShowItemList;
        coord?.p_event_func = CoordInfoEventClick;
        list?.p_event_func = HeroListEventClick;
        info?.p_event_func = HeroInfoEventClick;
        questInfo?.p_event_func = QuestInfoEventClick;
        Deck?.p_dragdrop_func = DragdropHeroCard;
        coord?.p_dragdrop_func = DragdropHeroCardInCoord;
        ksHeroBattleDeckItemBase._cb_on_click = HeroDeckItemEventClick;
    }

    public void HeroListEventClick(string name)
    {
        switch (name)
        {
            // Close drops the edit and puts back the party of the last run. The clear has to come
            // before the history, because FillRow skips empty slots and removes nobody.
            case "Close" when _select_quest is { } quest:
                _is_change_deck = false;
                quest.ClearDeck(0);
                SetHistoryDeck(quest);
                ShowUI(ksE_SHOW_UI_TYPE.Info, quest, 0);
                break;
            case "BTN_OK":
                SetDeck();
                break;
            case "BTN_Random":
                FillAtRandom();
                break;
            case "CheckRecommend" when ksUserConfig._hero_recommend:
                // Party numbers are counted from 1 here, as in SelectMission: _party_index 0 is
                // passed as 1.
                Main.p_coord_info?.HeroListRecommend(_party_index + 1);
                break;
            case "BTN_Clear":
                DeckAllClear();
                break;
        }
    }

    public void HeroInfoEventClick(string name) => CloseHeroInfo(name);

    public void QuestInfoEventClick(string name)
    {
        if (name != ksQuestInfo.BTN_CLOSE)
            return;
        // The same close button means two things: from the info it leads back to the list, and
        // elsewhere it ends the party edit just as BTN_OK does.
        if (p_cur_ui == ksE_SHOW_UI_TYPE.Info)
            ShowUI(ksE_SHOW_UI_TYPE.List, _select_quest, 0);
        else
            SetDeck();
    }

    /// <summary>
    /// Does nothing, yet it is installed, so that a handler set by another page no longer answers
    /// the map's clicks.
    /// </summary>
    public void CoordInfoEventClick(string name) { }

    public void OnQuestInfoShown(object? show, object? param)
    {
        if (show is true && Main.p_hero_list is { p_show: true } list)
            list.Show(false);
    }

    /// <summary>The bar comes up empty; it takes the edited row, and the row is kept as it was for a confirm without change.</summary>
    public void ShowHeroDeck(object? show, object? param)
    {
        if (show is not true || _select_quest is not { } quest || Deck is not { } deck)
            return;
        // Assumed empty until a slot shows a hero. The test reads the card and not the key, so a
        // key that yields no hero still counts as empty.
        _is_empty_deck = true;
        var used = quest._data?._type == ksE_QUEST_TYPE.Quest ? ksE_CHARACTER_USED_TYPE.Quest : ksE_CHARACTER_USED_TYPE.Expedition;
        for (int slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            var key = quest._decks[_party_index, slot];
            deck.SetData(slot, key > 0 ? key : 0, used);
            if (deck.p_deck_list[slot].p_info is not null)
                _is_empty_deck = false;
        }
        // Saved only after the loop, when the bar and the row agree and no edit has been made.
        quest.SaveDeck(_party_index);
    }

    public void HeroDeckItemEventClick(object? clicked) => TapPartySlot(clicked);

    public void DragdropHeroCard(object? target, object? dropped) => DropOnPartySlot(target, dropped);

    public void DragdropHeroCardInCoord(object? dropped, object? unused) => DropOnMap(dropped);

    public override bool CheckInsertDeck(int key) => IsFreeFor(ksE_CHARACTER_USED_TYPE.Quest, ksE_CHARACTER_USED_TYPE.Expedition);

    public override void OnclickInsertDeck()
    {
        Main.p_coord_info?.Show(true, null);
        Main.p_hero_Info?.Show(false, null);
    }

    public override void RemoveDeck(int key) => TapPartySlotOf(key);

    private void FillAtRandom()
    {
        // The old party is taken out first, which frees its slots for the new picks. If
        // GetAutoSelect gives nothing, the party stays empty.
        foreach (var slot in Deck?.p_deck_list ?? [])
            ClearDeck(slot, false, false);
        var used = _select_quest?._data?._type == ksE_QUEST_TYPE.Quest ? ksE_CHARACTER_USED_TYPE.Quest : ksE_CHARACTER_USED_TYPE.Expedition;
        if (Main.GetAutoSelect(used) is not { } heroes)
            return;
        // Each hero finds its own free slot; once none is left, SetDeck ignores the rest.
        foreach (var hero in heroes)
            SetDeck(hero, 0, false, false);
        UpdateTarget(ksUserConfig._hero_recommend);
    }
}
