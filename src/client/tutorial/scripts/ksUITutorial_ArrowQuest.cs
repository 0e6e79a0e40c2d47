namespace Durvik.Client;

/// <summary>
/// One quest walked through from its row to the honor income: the coordinate panel's action and target cells and its arrows, five
/// heroes dragged into the party under a moving hand, the recommendation toggle, the run and its reward. Played again, it hides the
/// player's quests behind a practice one and sends nothing.
/// </summary>
public sealed class ksUITutorial_ArrowQuest : ksUITutorial
{
    public const string BTN_ACTION = "BTN_Action";
    public const string BTN_OK = "BTN_OK";
    public const string BTN_RUN = "BTN_Run";
    public const string BTN_CONTENTS = "BTN_Contents";
    public const string BTN_RECEIVE = "BTN_Receive";
    public const string REPLAY_QUEST_ID = "tutorial";
    private const int LastLine = 27;

    private int _tutorial_quest_key;
    private readonly List<ksQuest> _real_quest_list = [];
    private ksCoordTarget? _coordtarget;
    private bool _replay;
    private bool _show_reward;

    private static Node? QuestPage => Main?.p_cs_contents?.p_cs_quest?.Node;

    /// <summary>
    /// Every step speaks of the quest's steps to its target, in their box wherever it shows: what the party is chosen by. Looking for
    /// it makes no map, which would stand over the battle.
    /// </summary>
    protected override IEnumerable<Node?> p_lesson_subjects => [Main?.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo)?.p_mission_info?.Node];

    protected override void OnAwake()
    {
        AddStep(() => ShowTalkBox("GT_T_ArrowQuest_StartTutorial", () => NextStep(1)), null, 1);
        AddStep(() => EventClick(Main?.Node, BTN_CONTENTS, StepObject), UpdateClickContents, 2);
        AddStep(ClickQuestItem, UpdateClickQuestItem, 3);
        AddStep(() => Describe("GT_T_ArrowQuest_ActionDesc", "Action"), null, 4);
        AddStep(() => Describe("GT_T_ArrowQuest_TargetDesc", "Target"), null, 5);
        AddStep(() => EventClick(QuestPage, BTN_PARTY, StepObject), UpdateHeroListShown, 6);
        AddStep(QuestPurposeDesc, null, 7);
        AddStep(HeroArrowDesc, null, 8);
        AddStep(() => ShowTalkBox("GT_T_ArrowQuest_AddHero", AddHero), null, 9);
        // The drags are the party walk's that the practice expeditions share, which plans a party that ends on the target.
        AddStep(() => WalkDrag(1, false), WalkUpdateDrag, 10);
        AddStep(() => Describe("GT_T_ArrowQuest_ArrowFilterDesc", BTN_RIGHT, BTN_LEFT, BTN_DOWN, BTN_UP), null, 11);
        AddWalkArrowStep(true, () => ClickFilter(true), 12);
        AddStep(() => WalkDrag(2, true), WalkUpdateDrag, 13);
        AddWalkArrowStep(false, () => ClickFilter(false), 14);
        AddStep(() => WalkDrag(3, true), WalkUpdateDrag, 15);
        AddStep(() => Talk("GT_T_ArrowQuest_BtnRecommend"), null, 16);
        AddStep(() => EventClick(HeroList?.Node, BTN_RECOMMEND, StepObject), () => WalkUpdateRecommend(0.5f), 17);
        AddStep(() => WalkDrag(4, true), WalkUpdateDrag, 18);
        AddStep(null, () => WalkUpdateRecommend(0), 19);
        AddStep(() => WalkDrag(5, true), WalkUpdateDrag, 20);
        AddStep(() => Describe("GT_T_ArrowQuest_DiscoverReward", "Action", "Target"), null, 21);
        AddStep(() => EventClick(HeroList?.Node, BTN_OK, StepObject), UpdateClickBtnOk, 22);
        AddStep(() => EventClick(Main?.p_quest_Info?.Node, BTN_RUN, StepObject), UpdateQuestRun, 23);
        AddStep(HonorDesc, null, 24);
        // The tap takes the income as the panel's own button does: the reply opens the income's box, whose Claim All pays it.
        AddStep(() => EventClick(Main?.p_quest_list?.p_honor_info?.Node, BTN_RECEIVE, StepObject), UpdateClickHonorBox, 25);
        AddStep(ClickReceiveAll, UpdateClickRecevieAll, 26);
        AddStep(() => ShowTalkBox("GT_T_ArrowQuest_EndTutorial", EndTutorial), null, LastLine);
    }

    protected override void Init()
    {
        base.Init();
        _tutorial_quest_key = Balance._tutorial_arrow_quest_key;
        _replay = ksTutorialManager.Instance.IsCompleteTutorial(p_type);
        if (_replay)
        {
            _real_quest_list.AddRange(Player._quest_list);
            Player._quest_list.Clear();
            if (ksQuest.CreateQuest(_tutorial_quest_key, REPLAY_QUEST_ID, 0, 0, ksE_QUEST_STATE.Ready, null) is not { } practice)
                return;
            practice._is_new = true;
            Player.AddQuest(practice);
        }
        if (Player._quest_list.FindLast(quest => quest._data?._key == _tutorial_quest_key) is null || Player.IsQuestHistory(_tutorial_quest_key))
        {
            EndTutorial();
            return;
        }
        NextStep(0.5f);
    }

    /// <summary>A replay gives the quests back and reports nothing; otherwise the battle page comes back and the completion is sent.</summary>
    public new void EndTutorial()
    {
        if (_replay)
        {
            GiveQuestsBack();
            ksTutorialManager.Instance.CompleteReplayTutorial();
            Main?.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.List, null, 0);
            return;
        }
        Main?.ChangePage(ksE_PAGE_INDEX.Mission, 0);
        base.EndTutorial();
    }

    protected override void Skip()
    {
        if (!_replay)
        {
            // The party the hand was building was never sent: the quest goes back to the list without it.
            if (Player._quest_list.Find(quest => quest._data?._key == _tutorial_quest_key) is { _state: ksE_QUEST_STATE.Ready } quest)
                quest.Clear(ksContentsData.AllParties);
            ShowQuestList();
            base.EndTutorial();
            return;
        }
        GiveQuestsBack();
        ShowQuestList();
        ksTutorialManager.Instance.CompleteReplayTutorial();
    }

    private static void ShowQuestList()
    {
        if (Main is { p_cur_page: ksE_PAGE_INDEX.Contents } main && main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.QuestList))
            main.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.List, null, 0);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        switch (name)
        {
            case BTN_CONTENTS:
                Main?.ChangePage(ksE_PAGE_INDEX.Contents, 0);
                break;
            case BTN_ACTION:
                Main?.p_quest_list?.GetQuestItem(_tutorial_quest_key)?.ClickAction();
                break;
            case BTN_PARTY:
                Main?.p_quest_Info?.ClickParty();
                HeroList?.ChangeHeroList([.. Balance._init_deck.keys.Where(key => key > 0).Order().Select(Owned).OfType<ksCharacterBaseInfo>()]);
                break;
            case BTN_RIGHT:
                _coordtarget?.ClickRight();
                break;
            case BTN_LEFT:
                _coordtarget?.ClickLeft();
                break;
            case BTN_UP:
                _coordtarget?.ClickUp();
                break;
            case BTN_DOWN:
                _coordtarget?.ClickDown();
                break;
            case BTN_RECOMMEND:
                HeroList?.ClickRecommend();
                break;
            case BTN_OK:
                HeroList?.ClickOK();
                break;
            case BTN_RUN when _replay:
                JumpStep(LastLine, 0.5f);
                break;
            case BTN_RUN:
                Main?.p_quest_Info?.ClickRun();
                break;
            case BTN_RECEIVE when Player._honor_info.p_has_income:
                Main?.p_quest_list?.p_honor_info?.Event_Click(BTN_RECEIVE);
                break;
            case BTN_RECEIVE:
                // Nothing has come in yet to take: the box would not open, so the lesson goes on to its last line.
                JumpStep(LastLine, 0.5f);
                break;
        }
    }

    private void GiveQuestsBack()
    {
        Player._quest_list.Clear();
        Player._quest_list.AddRange(_real_quest_list);
        _real_quest_list.Clear();
    }

    private void Describe(string line, params string[] marks)
    {
        ShowBlackBack(true);
        CopyWithMarks(QuestPage, "TargetPos", marks);
        Talk(line);
    }

    private void UpdateClickContents()
    {
        if (Main?.p_cur_page != ksE_PAGE_INDEX.Contents)
            return;
        if (Main.p_cs_contents is { p_cur_contents: not ksE_CONTENTS_TYPE.Quest } contents)
        {
            contents.ClickQuest();
            return;
        }

        // The quest page opens on its expeditions; the lesson's quest is in its quest list.
        if (Main.p_cs_contents?.p_cs_quest is not { Node.ActiveInTree: true } page)
            return;
        if (page.p_type != ksE_QUEST_TYPE.Quest)
            page.ShowQuestMode();
        NextStep(1);
    }

    private void ClickQuestItem()
    {
        if (Main?.p_quest_list?.GetQuestItem(_tutorial_quest_key) is not { } item)
        {
            EndTutorial();
            return;
        }
        // The line asks the player to choose a quest, which a player chooses by its name: every quest's name stays in sight.
        SpeaksOf([.. item.Node.Parent?.Children.Select(row => row.Get<ksQuestItem>()?.Node.Find(QuestName)) ?? []]);
        EventClick(item.Node, BTN_ACTION, StepObject);
    }

    private const string QuestName = "TitleLabel";

    private void UpdateClickQuestItem()
    {
        if (Main?.p_cs_contents?.p_cs_quest?.IsQusetInfoUI() == true)
            NextStep(0.5f);
    }

    private void UpdateHeroListShown()
    {
        if (Main?.Shown<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList) is not null)
            NextStep(0.5f);
    }

    private void QuestPurposeDesc()
    {
        ShowBlackBack(true);
        CopyWithMarks(QuestPage, "QuestMissionInfo", "Info");
        ShowTalkBox("GT_T_ArrowQuest_FilterDesc", () => { ShowBlackBack(false); NextStep(0.5f); });
    }

    private void HeroArrowDesc()
    {
        ShowBlackBack(true);
        foreach (var card in HeroCards().Take(5))
            FocusMark(CopyUI(card.Node, "CoordInfo", StepObject) is { } copy ? Shown(copy) : null);
        ShowTalkBox("GT_T_ArrowQuest_HeroArrow", () => { ShowBlackBack(false); NextStep(0.5f); });
    }

    private static Node Shown(Node copy)
    {
        copy.Active = true;
        return copy;
    }

    private void AddHero()
    {
        if (HeroList is { } list)
        {
            list.p_list_update = true;
            list.Show(true, null, ksE_ELEMENT_TYPE.None);
        }
        NextStep(0.5f);
    }

    private void ClickFilter(bool x_axis)
    {
        if (x_axis)
            _coordtarget = QuestPage?.GetInChildren<ksCoordTarget>();
        WalkClickFilter(x_axis);
    }

    private void UpdateClickBtnOk()
    {
        if (Main?.p_quest_Info?.p_quest?.GetHeroCount() > 0 && Main.p_cs_contents?.p_cs_quest?.p_cur_ui == ksCS_Quest.ksE_SHOW_UI_TYPE.Info)
            NextStep(0.5f);
    }

    private void UpdateQuestRun()
    {
        var shown = Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Reward) == true;
        if (!_show_reward)
        {
            _show_reward = shown;
            return;
        }
        if (shown)
            return;
        if (_replay)
            JumpStep(LastLine, 0.5f);
        else
            NextStep(0.5f);
    }

    private void HonorDesc()
    {
        ShowBlackBack(true);
        if (Main?.p_quest_list?.p_honor_info?.Node is { } panel)
            CopyWithMarks(panel.Parent, panel.Name);
        Talk("GT_T_ArrowQuest_HonorDesc");
    }
}
