namespace Durvik.Client;

/// <summary>
/// The black hole sub-page: the ladder of stages, one stage's monsters and party, and the party's editing. A hero placed in
/// position i fights with the growth of the battle-deck hero in position i, so every card of the party shows that clone.
/// It draws nothing of its own: it hangs the shared views under its markers.
/// </summary>
public sealed partial class ksCS_BlackHole : ksCS_ContentsBase
{
    public enum ksE_SHOW_UI_TYPE { Lobby, Info, PartyDeck }

    private ksBlackHole _black_hole = new();

    /// <summary>During a swap, the hero that goes back onto the slot the dropped hero came from.</summary>
    private ksCharacterBaseInfo? _standby_insert_hero;
    private int _standby_index;

    private static ksBlackHoleHeroDeck? Deck => Main.p_black_hole_hero_deck;
    private static ksCS_Contents? Contents => Main.p_cs_contents;

    public override void ChangePage(int param)
    {
        _black_hole = ksPlayerInfo.Instance._black_hole;
        _ = Deck;
        InitComponent(Node);
        SetShowType(ksE_CHARACTER_USED_TYPE.BlackHole);
        InstallHandlers();
        ShowUI(ksE_SHOW_UI_TYPE.Lobby);
    }

    public void ShowUI(ksE_SHOW_UI_TYPE type)
    {
        Main.p_black_hole_info?.Show(false);
        Main.p_hero_list?.Show(false);
        Main.p_black_hole_list?.Show(false);
        Main.p_black_hole_top_info?.Show(false);
        Deck?.Show(false);
        Main.p_hero_Info?.Show(false, null);
        Contents?.ShowTaps(type == ksE_SHOW_UI_TYPE.Lobby);
        switch (type)
        {
            case ksE_SHOW_UI_TYPE.Lobby:
                Main.p_black_hole_list?.Show(true);
                break;
            case ksE_SHOW_UI_TYPE.Info:
                Main.p_black_hole_top_info?.Show(true);
                Main.p_black_hole_info?.Show(true);
                SendFightAhead();
                break;
            case ksE_SHOW_UI_TYPE.PartyDeck:
                Main.p_black_hole_top_info?.Show(true);
                Deck?.Show(true);
                Main.p_hero_list?.p_list_update = true;
                ShowHeroList();
                SendFightAhead();
                break;
        }
    }

    public void ShowInfo() => ShowUI(ksE_SHOW_UI_TYPE.Info);

    /// <summary>The back key is taken on every view and changes nothing.</summary>
    public override bool OnBack() => true;

    public override void Close() => CloseContents();

    private void ShowHeroList() => Main.p_hero_list?.Show(true, Main.p_hero_Info is { p_show: true } info ? info.p_info : null);

    private void InstallHandlers()
    {
        var list = Main.p_hero_list;
        var info = Main.p_hero_Info;
        info?.p_show_func = ShowHeroInfo;
        Deck?.p_show_func = ShowHeroDeck;
        list?.p_show_func = ShowHeroList;
        list?.p_event_func = HeroListEventClick;
        info?.p_event_func = HeroInfoEventClick;
        Deck?.p_dragdrop_func = DragdropHeroCard;
        Main.p_black_hole_top_info?.p_dragdrop_func = TopInfoDragdropHeroCard;
        ksHeroBattleDeckItemBase._cb_on_click = HeroDeckItemEventClick;
        ksHeroListItem._cb_on_click = HeroListItemEventClick;
    }

    /// <summary>
    /// The bar comes up empty and takes the working party, each hero as its clone for its place. A hero whose place the battle
    /// deck has emptied since the party was saved has no clone there, and leaves the working party too, so that OK cannot save
    /// a hero the bar does not show.
    /// </summary>
    public void ShowHeroDeck(object? show, object? param)
    {
        if (show is not true || Deck is not { } deck)
            return;
        var party = _black_hole.GetParty(0);
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            var clone = party[slot] > 0 ? _black_hole.GetCharacterBaseInfo(slot, party[slot]) : null;
            if (clone is null)
                _black_hole.SetDeckData(0, slot);
            deck.SetData(slot, clone, ksE_CHARACTER_USED_TYPE.None);
        }
    }

    public void HeroListEventClick(string name)
    {
        switch (name)
        {
            case "Close":
                RestoreSavedParty();

                ShowUI(ksE_SHOW_UI_TYPE.Info);
                break;
            case "BTN_OK" when _black_hole.GetDeckInfo().keys.Any(key => key == 0):
                Screens.Tell("GT_Need_Full_Hero_Deck");
                break;
            case "BTN_OK":
                ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.BlackHole, _black_hole.GetDeckInfo());
                break;
            case "BTN_Clear":
                DeckClearAction();
                Main.p_hero_list?.p_list_update = true;
                Main.p_hero_list?.Show(true);
                break;
        }
    }

    /// <summary>
    /// Discards the edits. A saved hero whose place the battle deck has emptied since cannot stand there, so that place stays
    /// empty rather than holding a hero that neither the card nor the fight would have.
    /// </summary>
    private void RestoreSavedParty()
    {
        DeckClearAction();
        var saved = ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole);
        for (var slot = 0; slot < saved.Length; slot++)
        {
            _black_hole.SetDeckData(0, slot);
            if (ksPlayerInfo.Instance.GetCharacterBaseInfo(saved[slot]) is { } hero && _black_hole.GetCharacterBaseInfo(slot, hero.p_key) is not null)
                SetDeck(hero, 0, slot, false);
        }
    }

    public void HeroInfoEventClick(string name)
    {
        if (name != "Close")
            return;
        Main.p_hero_Info?.Show(false, null);
        Main.p_black_hole_top_info?.Show(true);
    }

    /// <summary>A tap never takes a hero out here; it opens the hero's info, over the monsters.</summary>
    public void HeroDeckItemEventClick(object? clicked)
    {
        if (clicked is ksHeroDeckItem { p_info: not null } slot && Deck?.IsInHero(slot.p_info.p_key) == true && CheckShowHeroInfo(slot))
            Main.p_black_hole_top_info?.Show(false);
    }

    public void HeroListItemEventClick(object? card) => Main.p_black_hole_top_info?.Show(false);

    public override bool CheckShowHeroInfo(ksHeroDeckItem slot)
    {
        var info = Main.p_hero_Info;
        if ((info is not { p_show: true } && slot.p_info is null) || (info is { p_show: true } && info.p_info?.p_key == slot.p_info?.p_key))
        {
            HideHeroSelect();
            return false;
        }

        if (slot.p_info is not { } hero || Deck is not { } deck)
            return false;
        var index = deck.GetHeroIndex(hero.p_key);
        Main.p_hero_Info?.Show(true, _black_hole.GetCharacterBaseInfo(index, hero.p_key) ?? hero);
        if (Main.p_hero_list is { p_show: true } list)
            list.p_sv.SetFocus(hero.p_key);
        _hero_select ??= MakeMarker(deck.Node);
        _hero_select?.Show(true, deck.Node.ToLocal(slot.Node.Position), hero.p_key);
        _hero_select?.Node.GetInChildren<ksHeroMenu>(includeHidden: true)?.Show(true, hero.p_key, ksE_MENU_TYPE.Remove);
        return true;
    }

    private static ksHeroSelect? MakeMarker(Node deck)
    {
        var marker = ksUIManager.CreateUI<ksHeroSelect>(deck, "HeroSelect_Coord");
        if (marker is not null)
            ksUIManager.CreateUI<ksHeroMenu>(marker.Node, "HeroMenu");
        return marker;
    }
}
