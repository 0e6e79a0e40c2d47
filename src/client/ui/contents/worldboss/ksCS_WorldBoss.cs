namespace Durvik.Client;

/// <summary>
/// The world boss sub-page: the panel with a party per mission of the boss beside its map, and the party view in which a party
/// is built by dropping heroes on the deck bar or the map. A confirmed party is sent as a deck; the attack starts on the panel.
/// </summary>
public sealed partial class ksCS_WorldBoss : ksCS_ContentsBase
{
    public enum ksE_SHOW_UI_TYPE { None, Info, PartyDeck, SetItem }

    private const float MusicReturnSeconds = 0.3f;

    private int _music_ticket;

    public ksE_SHOW_UI_TYPE p_cur_ui { get; private set; }

    /// <summary>The power of the hero last put into the edited party; 0 after a removal.</summary>
    public BigInt p_cur_hero_point { get; private set; } = 0;

    private static ksWorldBoss Boss => ksPlayerInfo.Instance._world_boss;
    private static ksHeroDeck? Deck => Main.p_hero_deck;
    private static ksWorldBossInfo? Panel => Main.p_world_boss_info;

    public override void ChangePage(int param)
    {
        ksUserConfig.LoadWorldBossInfo();
        InitComponent(Node);
        SetShowType(ksE_CHARACTER_USED_TYPE.WorldBoss);
        InstallHandlers();
        ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
        _music_ticket++;
        ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.WorldBossBGM, 1, true);
    }

    /// <summary>The main music comes back a moment later, unless the page opens again first.</summary>
    public override void Close()
    {
        CloseContents();
        ksSoundManager.Instance.ClearBGM(true);
        var ticket = ++_music_ticket;
        ksCoroutineUtilities.SetCoroutineRealTime(MusicReturnSeconds, () =>
        {
            if (ticket == _music_ticket)
                ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.MainBG, 1);
        });
    }

    public void ShowUI(ksE_SHOW_UI_TYPE type, int party_index)
    {
        p_cur_ui = type;
        _party_index = party_index;
        Main.p_cs_contents?.ShowTaps(false);
        Deck?.Show(false);
        Main.p_hero_list?.Show(false);
        Main.p_hero_Info?.Show(false, null);
        Panel?.Show(false);
        Main.p_coord_info?.Show(true, Boss);
        Main.p_coord_info?.ShowGaugeInfo(type == ksE_SHOW_UI_TYPE.PartyDeck);
        if (type == ksE_SHOW_UI_TYPE.Info)
        {
            Panel?.Show(true);
        }
        else if (type == ksE_SHOW_UI_TYPE.PartyDeck)
        {
            Main.p_coord_info?.SelectMission(party_index + 1, Boss);
            Main.p_hero_list?.p_list_update = true;
            Deck?.Show(true);
            ShowHeroList();
        }

        Main.p_cs_contents?.ShowTaps(type != ksE_SHOW_UI_TYPE.PartyDeck);
    }

    public override void ResetUI() => ShowUI(ksE_SHOW_UI_TYPE.Info, 0);

    public void ShowChangePoint() => _cur_party_point = ksDataFormula.GetWorldBossPartyPoint(Boss, _party_index);

    /// <summary>A deck update came back: the party's working row takes every saved deck again, and its line is redrawn.</summary>
    public void ChangeDeck_Ack(ksE_DECK_TYPE deck_type)
    {
        var party = ksWorldBoss.GetPartyIndex(deck_type);
        Boss.CopyDecks(ksContentsData.AllParties);
        Panel?.UpdatePartyDeck(party);
    }

    public void Attack_Ack(kswRewardMetaInfo? reward) => Main.p_pu_world_boss_attack?.Show(true, reward);

    /// <summary>Back from the item list to the party; from the party to the panel; from the panel to the battle.</summary>
    public override bool OnBack()
    {
        if (Main.Shown<ksUIComponent>(ksE_UI_COMPONENT_TYPE.ItemList) is not null)
        {
            ShowUI(ksE_SHOW_UI_TYPE.PartyDeck, _party_index);
            return true;
        }

        switch (p_cur_ui)
        {
            case ksE_SHOW_UI_TYPE.Info:
                Main.ChangePage(ksE_PAGE_INDEX.Mission, 0);
                return true;
            case ksE_SHOW_UI_TYPE.PartyDeck:
                ShowUI(ksE_SHOW_UI_TYPE.Info, _party_index);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Restores one party from its last attack's deck. False when a hero of it now stands in another party.</summary>
    public bool ResetDecks(int party_index)
    {
        if (!Boss.CheckResetDeck(party_index))
            return false;
        foreach (var key in Boss.GetParty(party_index).Where(key => key > 0))
            Main.p_hero_list?.ClearWorldBossDeckMark(key);
        Boss.Clear(party_index);
        Boss.ResetDecks(party_index);
        foreach (var key in Boss.GetParty(party_index).Where(key => key > 0))
            Main.p_hero_list?.UpdateWorldBossDeckMark(key);
        ShowUI(ksE_SHOW_UI_TYPE.Info, 0);
        return true;
    }

    /// <summary>Empties the party being edited and gives the edit up, so that it comes back as it was saved.</summary>
    public void ResetDeck()
    {
        DeckAllClear();
        _is_change_deck = false;
        SetDeck();
    }

    /// <summary>The panel's coming and going asks nothing of the page.</summary>
    public void ShowWorldBossInfo(object? show, object? param) { }

    private void ShowHeroList()
    {
        Main.p_hero_list?.Show(true, Main.p_hero_Info is { p_show: true } info ? info.p_info : null);
        Main.p_hero_list?.SetSpriteCloseButton(Boss.GetHeroCount(_party_index) == 0);
    }

    private void InstallHandlers()
    {
        var list = Main.p_hero_list;
        var info = Main.p_hero_Info;
        var coord = Main.p_coord_info;
        info?.p_show_func = ShowHeroInfo;
        Deck?.p_show_func = ShowHeroDeck;
        list?.p_show_func = ShowHeroList;
        Main.Loaded<ksUIComponent>(ksE_UI_COMPONENT_TYPE.ItemList)?.p_show_func = ShowItemList;
        coord?.p_show_func = ShowCoordInfo;
        Panel?.p_show_func = ShowWorldBossInfo;
        coord?.p_event_func = static _ => { };
        list?.p_event_func = HeroListEventClick;
        info?.p_event_func = HeroInfoEventClick;
        ksHeroBattleDeckItemBase._cb_on_click = HeroDeckItemEventClick;
        Deck?.p_dragdrop_func = DragdropHeroCard;
        coord?.p_dragdrop_func = DragdropHeroCardInCoord;
    }
}
