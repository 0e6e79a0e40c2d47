namespace Durvik.Client;

/// <summary>
/// The quest and expedition sub-page: the list, one quest's info beside its map, and the party view in which a party is built
/// by dropping heroes on the deck bar or the map. It draws nothing of its own; it borrows the shared views and hangs them under
/// its markers. Nothing here talks to the server: the party lives in the quest until the quest info sends it.
/// </summary>
public sealed partial class ksCS_Quest : ksCS_ContentsBase
{
    public enum ksE_SHOW_UI_TYPE { None, List, Info, PartyDeck, SetItem }

    private ksQuest? _select_quest;

    public ksE_SHOW_UI_TYPE p_cur_ui { get; private set; }

    /// <summary>Quest until the page first opens; it always opens on expeditions.</summary>
    public ksE_QUEST_TYPE p_type { get; private set; } = ksE_QUEST_TYPE.Quest;

    public ksQuest? p_select_quest => _select_quest;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;
    private static ksHeroDeck? Deck => Main.p_hero_deck;
    private static ksQuestList? QuestList => Main.p_quest_list;
    private static ksQuestInfo? QuestInfo => Main.p_quest_Info;
    private static ksCS_Contents? Contents => Main.p_cs_contents;

    public override void ChangePage(int param)
    {
        ksSoundManager.Instance.ClearBGM(true);
        ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.ExpeditionQuestBGM, 1);
        p_type = ksE_QUEST_TYPE.Expedition;
        InitComponent(Node);
        SetShowType(ksE_CHARACTER_USED_TYPE.Expedition);
        InstallHandlers();
        ShowUI(ksE_SHOW_UI_TYPE.List, null, 0);
        Main.SetNotify(ksE_UI_NOTIFY_TYPE.Expedition, false);
    }

    /// <summary>Opens the list in quest mode, as the quest screens' callers do.</summary>
    public void ShowQuestMode()
    {
        p_type = ksE_QUEST_TYPE.Quest;
        SetShowType(ksE_CHARACTER_USED_TYPE.Quest);
        ShowUI(ksE_SHOW_UI_TYPE.List, null, 0);
    }

    public void ShowInfo(ksQuest quest)
    {
        _select_quest = quest;
        ShowUI(ksE_SHOW_UI_TYPE.Info, quest, 0);
    }

    /// <summary>The party view of the quest whose info shows, for a tap on its target.</summary>
    public void ShowPartyOfInfo()
    {
        if ((QuestInfo?.p_quest ?? _select_quest) is { } quest)
            ShowUI(ksE_SHOW_UI_TYPE.PartyDeck, quest, 0);
    }

    public void ShowUI(ksE_SHOW_UI_TYPE type, ksQuest? quest, int party_index)
    {
        Player._cur_quest = null;
        if (quest is { _state: ksE_QUEST_STATE.Doing })
        {
            // A running quest's party cannot be edited; its info shows the heroes that it took.
            if (type == ksE_SHOW_UI_TYPE.PartyDeck)
                return;
            if (type == ksE_SHOW_UI_TYPE.Info && quest.GetHeroCount() == 0)
                FillRow(quest, 0, Player.GetQuestJoinDeck(quest._id), join: false);
        }
        HideViews();
        Contents?.ShowTaps(type == ksE_SHOW_UI_TYPE.List);
        switch (type)
        {
            case ksE_SHOW_UI_TYPE.List:
                ShowList();
                break;
            case ksE_SHOW_UI_TYPE.PartyDeck when quest is not null:
                ShowPartyDeck(quest, party_index);
                break;
            case ksE_SHOW_UI_TYPE.Info when quest is not null:
                ShowQuestInfo(quest);
                break;
        }
        p_cur_ui = type;
    }

    public override void ResetUI() => ShowUI(ksE_SHOW_UI_TYPE.Info, _select_quest, 0);

    public bool IsQuestListUI() => p_cur_ui == ksE_SHOW_UI_TYPE.List;

    public bool IsQusetInfoUI() => p_cur_ui == ksE_SHOW_UI_TYPE.Info;

    public bool IsQuestDeckUI() => p_cur_ui == ksE_SHOW_UI_TYPE.PartyDeck;

    public override bool OnBack()
    {
        if (Main.IsShowItemList())
        {
            ShowUI(ksE_SHOW_UI_TYPE.PartyDeck, _select_quest, _party_index);
            return true;
        }
        switch (p_cur_ui)
        {
            case ksE_SHOW_UI_TYPE.List:
                Main.ChangePage(ksE_PAGE_INDEX.Mission);
                return true;
            case ksE_SHOW_UI_TYPE.Info:
                ShowUI(ksE_SHOW_UI_TYPE.List, _select_quest, 0);
                return true;
            case ksE_SHOW_UI_TYPE.PartyDeck:
                _select_quest?.Clear(ksContentsData.AllParties);
                ShowUI(ksE_SHOW_UI_TYPE.Info, _select_quest, _party_index);
                return true;
            default:
                return false;
        }
    }

    public override void Close()
    {
        ksSoundManager.Instance.ClearBGM(true);
        ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.MainBG, 1);
        CloseContents();
        if (ksUIManager.Instance.p_Intercept_event)
            ksUIManager.Instance.p_Intercept_event = false;
    }

    private void HideViews()
    {
        QuestList?.Show(false, p_type);
        Main.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo)?.Show(false, null);
        QuestInfo?.Show(false, null);
        Deck?.Show(false);
        Main.p_hero_list?.Show(false);
        Main.p_hero_Info?.Show(false, null);
    }

    private void ShowList()
    {
        if (_select_quest is { _run: false } quest)
        {
            Main.p_hero_list?.ClearQuestDeckAll(quest._id);
            quest.Clear(ksContentsData.AllParties);
        }
        QuestList?.Show(true, p_type);
    }

    private void ShowPartyDeck(ksQuest quest, int party_index)
    {
        Player._cur_quest = quest;
        _party_index = party_index;
        Main.p_coord_info?.SelectMission(party_index + 1, quest);
        Main.p_hero_list?.p_sv.p_show_type = p_type == ksE_QUEST_TYPE.Quest ? ksE_CHARACTER_USED_TYPE.Quest : ksE_CHARACTER_USED_TYPE.Expedition;
        Deck?.Show(true);
        Main.p_hero_list?.p_list_update = true;
        ShowHeroList();
    }

    private void ShowQuestInfo(ksQuest quest)
    {
        Player._cur_quest = quest;
        if (quest.GetDeckInfo().p_count == 0 && Player.GetQuestRunHistory(quest._data!._key) is { } history && history != quest.GetDeckInfo())
            FillRow(_select_quest ?? quest, _party_index, history, join: true);
        Main.p_coord_info?.Show(true, quest);
        QuestInfo?.Show(true, quest);
    }
}
