/*
 * Keeps three views of one party in step while it is edited: the cells of the quest's _decks, the
 * cards on the deck bar and the marks in the hero list. SetData loads a whole deck, the long
 * SetDeck adds one hero and ClearDeck removes one; each then raises _is_change_deck and refreshes
 * the OK button. Write stores a hero in the quest and, by page type, in the player's joins or the
 * temporary deck. The parameterless SetDeck ends the edit and reads _is_change_deck to choose how.
 */
namespace Durvik.Client;

// Building a party. Slots never shift: a new hero takes the first empty slot, which is the dropped-on one only when no slot
// before it is empty. Every hero written into the quest is marked busy at once, so that no other party can take it.
public sealed partial class ksCS_Quest
{
    private ksE_CHARACTER_USED_TYPE UsedType => p_type == ksE_QUEST_TYPE.Quest ? ksE_CHARACTER_USED_TYPE.Quest : ksE_CHARACTER_USED_TYPE.Expedition;

    /// <summary>The heroes of a deck into the party being edited.</summary>
    public void SetData(ksDeckInfo deck_info)
    {
        if (Deck is not { } deck || _select_quest is not { } quest)
            return;
        for (int slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            // An empty key leaves its slot alone, so the deck is laid over the party and does not
            // replace it: keys 0, 7, 0, 0, 0 over a party with only hero 3 in the first slot give
            // 3, 7, 0, 0, 0.
            if (deck_info.keys[slot] == 0)
                continue;
            var card = deck.SetData(slot, deck_info.keys[slot], UsedType);
            Write(quest, slot, deck_info.keys[slot]);
            MarkInList(deck_info.keys[slot], true);
            card.CreateEffect(ksE_EFFECT_TYPE.Hero_Drop_2);
        }
        UpdateTarget(false);
        _is_change_deck = true;
        UpdateOkButton();
    }

    protected override ksContentsData? p_edited_party => _select_quest;

    protected override void ReturnToHeroList() => ShowHeroList();

    protected override void SetDeck(ksCharacterBaseInfo info, int key, bool show_point, bool show_effect)
    {
        // All conditions are checked before anything is written, so a full party or a missing bar
        // leaves quest, bar and list unchanged. The key only helps to pick the slot; the hero
        // stored is the one in info.
        if (Deck is not { } deck || _select_quest is not { } quest || FreePartySlot(key) is not { } target)
            return;
        // The slot's place on the bar is also its column in _decks, which keeps the two aligned.
        int position = Array.IndexOf(deck.p_deck_list, target);
        target.SetData(info, UsedType);
        Write(quest, position, info.p_key);
        MarkInList(info.p_key, true);
        deck.ShowSelectGuide(false);
        // Callers that add several heroes pass false and update the target once at the end, as
        // FillAtRandom does.
        if (show_effect)
            UpdateTarget(false);
        UpdateOkButton();
        HideHeroInfoAndShowCoordInfo();
        HideHeroSelect();
        target.CreateEffect(ksE_EFFECT_TYPE.Hero_Drop_2);
        _is_change_deck = true;
    }

    protected override void ClearDeck(ksHeroDeckItem item, bool show_point, bool show_effect)
    {
        // An empty slot returns here, so a caller may pass every slot of the bar. The hero is held
        // in a local because the later steps still need its key while the slot is being emptied.
        if (item.p_info is not { } hero || _select_quest is not { } quest)
            return;
        quest.ClearDeck(hero.p_key);
        MarkInList(hero.p_key, false);
        Deck?.DeleteItem(hero.p_key);
        HideHeroInfoAndShowCoordInfo();
        if (show_effect)
            UpdateTarget(false);
        _is_change_deck = true;
        UpdateOkButton();
    }

    private void SetHistoryDeck(ksQuest quest)
    {
        // The history is looked up by the quest's data key, not its _id. With no history the party
        // stays as it is.
        if (Player.GetQuestRunHistory(quest._data!._key) is { } history)
            FillRow(quest, _party_index, history, join: true);
    }

    /// <summary>Gives up or keeps the edit, and goes back to the info.</summary>
    private void SetDeck()
    {
        if (_select_quest is not { } quest)
            return;
        // Every change was written into the quest when it was made, so a changed party needs no
        // saving here, only the way back to the info. An unchanged one goes through
        // ClearDeckSetting instead.
        if (!_is_change_deck)
        {
            ClearDeckSetting(quest);
            return;
        }
        ShowUI(ksE_SHOW_UI_TYPE.Info, quest, 0);
        _is_change_deck = false;
    }

    /// <param name="join">Mark each hero busy with the quest, as a party being edited does.</param>
    private void FillRow(ksQuest quest, int row, ksDeckInfo deck, bool join)
    {
        for (int slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            if (deck.keys[slot] <= 0)
                continue;
            // A running quest's heroes are copied with join false: only the cells are filled, for
            // the info to show, and no hero or join record is touched.
            if (join)
                Write(quest, slot, deck.keys[slot], row);
            else
                quest._decks[row, slot] = deck.keys[slot];
        }
    }

    private void Write(ksQuest quest, int slot, int key, int? row = null)
    {
        // Without a row the hero goes to the party being edited. The page's p_type, not the
        // quest's own type, picks the branch below.
        quest._decks[row ?? _party_index, slot] = key;
        if (p_type == ksE_QUEST_TYPE.Expedition)
        {
            Player.GetCharacterBaseInfo(key)?._contents_id = quest._id;
            Player.AddQuestJoin(quest._id, key);
        }
        else
        {
            quest._temp_deck.keys[slot] = key;
        }
    }

    private void MarkInList(int key, bool mark)
    {
        if (Main.p_hero_list is not { } list)
            return;
        // The Quest cases stand first, so the last two serve every other type: mark, then unmark.
        switch ((p_type, mark))
        {
            case (ksE_QUEST_TYPE.Quest, true):
                list.UpdateQuestDeckMark(key);
                break;
            case (ksE_QUEST_TYPE.Quest, false):
                list.ClearQuestDeck(key);
                break;
            case (_, true):
                list.UpdateExpeditionDeckMark(key);
                break;
            default:
                list.ClearExpeditionDeck(key);
                break;
        }
    }

    private void UpdateOkButton()
    {
        // The flag is true when the party holds no hero, so this has to run after each change to
        // the party.
        if (_select_quest is { } quest)
            Main.p_hero_list?.SetSpriteCloseButton(quest.GetHeroCount() == 0);
    }

    private void ShowHeroList()
    {
        // The hero of the info view is handed over only while that view is showing; otherwise the
        // list opens with none.
        Main.p_hero_list?.Show(true, Main.p_hero_Info is { p_show: true } info ? info.p_info : null);
        UpdateOkButton();
    }
}
