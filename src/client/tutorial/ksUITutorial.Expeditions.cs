namespace Durvik.Client;

// The walk through a practice expedition, shared by the expedition lesson and the end of the equipment-set lesson. The practice
// expedition stands in the player's list while the walk runs; the player's own list is put aside and comes back at the end or on a
// skip. Nothing of it reaches the server.
public partial class ksUITutorial
{
    public const int PRACTICE_EXPEDITION_KEY = 1098;
    public const string PRACTICE_EXPEDITION_ID = "TUTORIAL";

    public const string BTN_CONTENTS_TAB = "BTN_Contents";
    public const string BTN_EXPEDITION = "BTN_Expedition";
    public const string BTN_READY = "BTN_Ready";
    public const string BTN_PARTY = "BTN_Party";
    public const string BTN_RIGHT = "Right";
    public const string BTN_LEFT = "Left";
    public const string BTN_UP = "Up";
    public const string BTN_DOWN = "Down";
    public const string BTN_RECOMMEND = "CheckRecommend";
    public const string BTN_HERO_LIST_OK = "BTN_OK";
    public const string BTN_RUN_EXPEDITION = "BTN_Run_Expedition";

    /// <summary>
    /// Adds the steps of the walk from the Contents tab to the run button, numbered from <paramref name="first"/>, and returns the
    /// number after the last. The expedition lesson points at the shown hero arrows only, clicks the recommendation without a wait
    /// and waits for the list to close after OK; the equipment-set lesson lets the hand go first and moves on at OK.
    /// </summary>
    protected int AddPracticeExpeditionSteps(int first, bool lesson_of_its_own)
    {
        var step = first;
        step = AddOpenContentsSteps(step, BTN_EXPEDITION, () => Main?.p_cs_contents is { p_cur_contents: ksE_CONTENTS_TYPE.Quest, p_cs_quest.p_type: ksE_QUEST_TYPE.Expedition });
        AddStep(WalkClickReady, WalkUpdateQuestInfo, step++);
        AddStep(WalkTargetDesc, null, step++);
        AddStep(WalkClickParty, WalkUpdateHeroList, step++);
        AddStep(WalkPurposeDesc, null, step++);
        AddStep(() => WalkHeroArrowDesc(visible_only: lesson_of_its_own), null, step++);
        AddStep(WalkAddHero, null, step++);
        AddStep(SetDragAndDrop, null, step++);
        AddStep(() => WalkDrag(1, false), WalkUpdateDrag, step++);
        AddStep(WalkArrowFilterDesc, null, step++);
        AddWalkArrowStep(true, () => WalkClickFilter(true), step++);
        AddStep(() => WalkDrag(2, true), WalkUpdateDrag, step++);
        AddWalkArrowStep(false, () => WalkClickFilter(false), step++);
        AddStep(() => WalkDrag(3, true), WalkUpdateDrag, step++);
        AddStep(() => Talk("GT_T_ArrowQuest_BtnRecommend"), null, step++);
        AddStep(WalkClickRecommend, () => WalkUpdateRecommend(lesson_of_its_own ? 0 : 0.5f), step++);
        AddStep(() => WalkDrag(4, true), WalkUpdateDrag, step++);
        AddStep(null, () => WalkUpdateRecommend(0.5f), step++);
        AddStep(() => WalkDrag(5, true), WalkUpdateDrag, step++);
        if (lesson_of_its_own)
        {
            AddStep(WalkClickOk, WalkUpdateOk, step++);
            AddStep(ResetDragAndDrop, null, step++);
        }
        else
        {
            AddStep(ResetDragAndDrop, null, step++);
            AddStep(WalkClickOk, null, step++);
        }
        AddStep(WalkClickRun, null, step++);
        AddStep(() => Talk("GT_EndTutorial_ExpeditionDesc"), null, step++);
        AddStep(WalkBackToBattle, null, step++);
        AddStep(WalkRestore, null, step++);
        return step;
    }

    private List<ksQuest>? _kept_expeditions;
    private ksCoordTarget? _walk_target;
    private ksHeroListItem? _walk_hero_item;
    private int _walk_check_hero_key;
    private bool _walk_contents_scheduled;

    private static Node? QuestPageNode => Main?.p_cs_contents?.p_cs_quest?.Node;

    /// <summary>Whether the practice expedition stands in the player's list now.</summary>
    public bool p_practice_expedition_set => _kept_expeditions is not null;

    /// <summary>Puts the player's expeditions aside and the practice one in their place. Without its row nothing changes.</summary>
    protected bool SetPracticeExpedition()
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(PRACTICE_EXPEDITION_KEY, ksE_DATAINFO_TYPE.Quest) is null
            || ksQuest.CreateQuest(PRACTICE_EXPEDITION_KEY, PRACTICE_EXPEDITION_ID, int.MaxValue, 0, ksE_QUEST_STATE.Ready, null) is not { } practice)
        {
            Log.Error($"quest {PRACTICE_EXPEDITION_KEY} is missing; the practice expedition is not set");
            return false;
        }
        _kept_expeditions ??= [.. Player._expedition_list];
        var list = Player._expedition_list;
        if (list.Count == 0)
            list.Add(practice);
        else
            list[0] = practice;
        return true;
    }

    /// <summary>Gives the player's own expeditions back, if they were put aside, and redraws the rows.</summary>
    protected void RestoreExpeditions()
    {
        if (_kept_expeditions is not { } kept)
            return;
        Player._expedition_list.Clear();
        Player._expedition_list.AddRange(kept);
        _kept_expeditions = null;

        // Rows drawn while the practice stood in the list keep it until they are made again, even out of sight.
        if (Main is { } main && main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.QuestList) && main.p_quest_list is { } rows)
        {
            rows.p_sv_expedition.Init(false);
            rows.Refresh(ksE_QUEST_TYPE.Expedition);
        }
    }

    /// <summary>The clicks of the walk's copies; false for a name that is not the walk's.</summary>
    protected bool ExpeditionWalkClick(string name)
    {
        switch (name)
        {
            case BTN_READY:
                Main?.p_quest_list?.GetExpeditionItem(1)?.Event_Click(BTN_READY);
                return true;
            case BTN_PARTY:
                Main?.p_quest_Info?.ClickParty();
                return true;
            case BTN_RIGHT:
                _walk_target?.ClickRight();
                return true;
            case BTN_LEFT:
                _walk_target?.ClickLeft();
                return true;
            case BTN_UP:
                _walk_target?.ClickUp();
                return true;
            case BTN_DOWN:
                _walk_target?.ClickDown();
                return true;
            case BTN_RECOMMEND:
                HeroList?.ClickRecommend();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The two steps that open a content of the Contents page, which the lessons of the side contents share: a copy of the Contents
    /// button, then one of the content's tab, each doing on its tap what a tap on the real one does. The second goes on once
    /// <paramref name="shown"/> holds, as it does at once where the page shows the content already.
    /// </summary>
    /// <returns>The part of the step after the two.</returns>
    protected int AddOpenContentsSteps(int part, string tab, Func<bool> shown)
    {
        AddStep(() => OwnClick(EventClick(Main?.Node, BTN_CONTENTS_TAB, StepObject), () => HoldWhileOpening(() => Main?.ClickContents())),
            WalkUpdateContents, part);
        // The ring stays on the middle of the tab, where its name stands.
        AddStep(() => OwnClick(EventClick(Main?.p_cs_contents?.Node, tab, StepObject), () => HoldWhileOpening(() => Main?.p_cs_contents?.Event_Click(tab))), () =>
        {
            if (shown())
                NextStep(0.5f);
        }, part + 1);
        return part + 2;
    }

    /// <summary>The longest a tapped copy's step holds the touches while what the tap opens comes.</summary>
    private const float OpeningHoldSeconds = 5;

    /// <summary>
    /// Does what a copy's tap asks and holds every touch but the skip button's until the next step begins, so that no tap reaches the
    /// screens while the page slides in. A page slow to come, as behind a late reply, leaves the touches to the player again after a
    /// while; the step still goes on once it comes.
    /// </summary>
    protected void HoldWhileOpening(Callback tap)
    {
        InterceptEvent(true);
        var step = _cur_step;
        tap();
        Later(OpeningHoldSeconds, () =>
        {
            if (step is not null && _cur_step == step && !_completing && !_waiting_for_popup)
                InterceptEvent(false);
        });
    }

    /// <summary>Half a real second after the Contents page shows, once per script.</summary>
    private void WalkUpdateContents()
    {
        if (_walk_contents_scheduled || Main?.p_cur_page != ksE_PAGE_INDEX.Contents)
            return;
        _walk_contents_scheduled = true;
        Later(0.5f, () => NextStep(0.5f));
    }

    protected void WalkClickReady() => EventClick(Main?.p_quest_list?.GetExpeditionItem(1)?.Node, BTN_READY, StepObject);

    protected void WalkUpdateQuestInfo()
    {
        if (Main?.Shown<ksQuestInfo>(ksE_UI_COMPONENT_TYPE.QuestInfo) is not null)
            NextStep(0.5f);
    }

    protected void WalkTargetDesc()
    {
        ShowBlackBack(true);
        CopyWithMarks(QuestPageNode, "TargetPos", "Target");
        Talk("GT_T_ArrowQuest_TargetDesc");
    }

    protected void WalkClickParty() => EventClick(QuestPageNode, BTN_PARTY, StepObject);

    protected void WalkUpdateHeroList()
    {
        if (Main?.Shown<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList) is not null)
            NextStep(0.5f);
    }

    protected void WalkPurposeDesc()
    {
        ShowBlackBack(true);
        CopyWithMarks(QuestPageNode, "QuestMissionInfo", "Info");
        ShowTalkBox("GT_T_ArrowQuest_FilterDesc", () => { ShowBlackBack(false); NextStep(0.5f); });
    }

    /// <summary>Marks the direction of each shown hero card; <paramref name="visible_only"/> leaves out cards scrolled out of the list.</summary>
    protected void WalkHeroArrowDesc(bool visible_only)
    {
        ShowBlackBack(true);
        var clip = HeroList?.p_sv.Node.Get<Panel>();
        foreach (var card in HeroCards())
        {
            if (visible_only && clip is not null && ksGameObject.FindChild(card.Node, "BG")?.Get<Widget>() is { } bg && !ksUIScrollView.IsShow(clip, bg))
                continue;
            if (CopyUI(card.Node, "CoordInfo", StepObject) is { } copy)
            {
                copy.Active = true;
                FocusMark(copy);
            }
        }
        ShowTalkBox("GT_T_ArrowQuest_HeroArrow", () => { ShowBlackBack(false); NextStep(0.5f); });
    }

    protected void WalkAddHero()
    {
        if (HeroList is { } list)
        {
            list.p_list_update = true;
            list.Show(true, null, ksE_ELEMENT_TYPE.None);
        }
        NextStep(0.5f);
    }

    protected void WalkArrowFilterDesc()
    {
        ShowBlackBack(true);
        CopyWithMarks(QuestPageNode, "TargetPos", BTN_RIGHT, BTN_LEFT, BTN_DOWN, BTN_UP);
        Talk("GT_T_ArrowQuest_ArrowFilterDesc");
    }

    /// <summary>
    /// Each drag takes the next hero of a party planned at the first drag to end on the target of the quest or practice expedition,
    /// none of whom takes the party further from it: the list's first card where it fits such a party. A drag the plan has no hero
    /// for is passed over, so that a party on its target is left there.
    /// </summary>
    protected void WalkDrag(int position, bool delay)
    {
        ShowBlackBack(true);
        if (position == 1)
            PlanWalkParty();
        var key = position == 1 ? _walk_plan.FirstOrDefault() : _walk_next_key ?? 0;
        if (key == 0)
        {
            _walk_check_hero_key = 0;
            if (_walk_planned)
                NextStep(0);
            else
                EndWalkWithMessage();
            return;
        }
        _walk_check_hero_key = key;
        _walk_plan.Remove(key);
        var card = _walk_hero_item?.p_info?._key == key ? _walk_hero_item : HeroCards().Find(shown => shown.p_info?._key == key);
        Run(DragToParty(card, position, delay, Main?.p_hero_deck, battle_type: true, hero_key: key));
    }

    /// <summary>
    /// Adds the step that taps the walk's arrow along one axis, whose filter lists the heroes the next drag takes one of: the walk's
    /// plan holds a hero for each arrow the lesson adds, in their order.
    /// </summary>
    protected void AddWalkArrowStep(bool x_axis, Callback tap, int part)
    {
        _walk_arrows.Add(x_axis ? new ksCoordinate(1, 0) : new ksCoordinate(0, 1));
        AddStep(tap, () => WalkUpdateRecommend(0.5f), part);
    }

    private readonly List<ksCoordinate> _walk_arrows = [];
    private List<int> _walk_plan = [];
    private bool _walk_planned;
    private int? _walk_next_key;

    /// <summary>
    /// Five of the listed heroes not yet in the party whose steps take the party onto the target, in the order the walk drags them:
    /// after the first, one that each of the lesson's arrows lists, in the order the lesson shows them.
    /// </summary>
    private void PlanWalkParty()
    {
        (_walk_plan, _walk_planned) = ([], false);
        if (HeroList?.p_sv is not { } rows || Main?.p_hero_deck is not { } party
            || QuestPageNode?.GetInChildren<ksCoordTarget>() is not { } target)
            return;
        var free = rows.Heroes.Where(hero => !party.IsInHero(hero.p_key) && !hero._used_type[(int)rows.p_show_type]).ToList();
        var empty = party.p_deck_list.Count(slot => slot.p_info is null);
        _walk_plan = [.. PartyPlan.ChooseWalk([.. free.Select(hero => hero.p_data._coordinate)], target.Get_TA_Gap(), empty, _walk_arrows)
            .Select(i => free[i].p_key)];
        _walk_planned = _walk_plan.Count > 0;
    }

    /// <summary>The planned hero to drag next, in the plan's order, which keeps each arrow's hero after its arrow.</summary>
    private int? NextPlannedHero() => _walk_plan.Count > 0 ? _walk_plan[0] : null;

    /// <summary>Ends the lesson because a card it needs is missing; the drag layer and the player's own expeditions go back first.</summary>
    private void EndWalkWithMessage()
    {
        LowerDragLayer();
        RestoreExpeditions();
        EndTutorialWithMessage();
    }

    protected void WalkUpdateDrag()
    {
        if (Main?.p_hero_deck?.IsInHero(_walk_check_hero_key) == true)
            NextStep(0.5f);
    }

    protected void WalkClickFilter(bool x_axis)
    {
        if (x_axis)
            _walk_target = QuestPageNode?.GetInChildren<ksCoordTarget>();
        FilterArrowClick(QuestPageNode, x_axis);
    }

    /// <summary>Once the list has recommended a hero, the list marks the planned one the hand will drag, so the two agree.</summary>
    protected void WalkUpdateRecommend(float delay)
    {
        if (RecommendedCard(Main?.p_hero_deck) is not { } card)
            return;
        _walk_hero_item = card;
        _walk_next_key = NextPlannedHero();
        if (_walk_next_key is { } key && key != card.p_info?._key)
        {
            HeroList?.p_sv.RecommendHero(key);
            _walk_hero_item = HeroCards().Find(shown => shown.p_info?._key == key);
        }
        NextStep(delay);
    }

    protected void WalkClickRecommend() => EventClick(HeroList?.Node, BTN_RECOMMEND, StepObject);

    protected void WalkClickOk() => EventClick(HeroList?.Node, BTN_HERO_LIST_OK, StepObject);

    protected void WalkUpdateOk()
    {
        if (Main?.p_quest_Info?.p_quest?.GetHeroCount() > 0 && Main.p_cs_contents?.p_cs_quest?.p_cur_ui == ksCS_Quest.ksE_SHOW_UI_TYPE.Info)
            NextStep(0.5f);
    }

    protected void WalkClickRun() => EventClick(Main?.p_quest_Info?.Node, BTN_RUN_EXPEDITION, StepObject);

    protected void WalkBackToBattle()
    {
        Main?.ClickMission();
        NextStep(0.5f);
    }

    protected void WalkRestore()
    {
        RestoreExpeditions();
        NextStep(0.5f);
    }
}
