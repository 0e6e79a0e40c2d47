namespace Durvik.Client;

// The shared operations that the step scripts are made of: copies of screen elements above the cover, the cover itself, talk,
// the battle's hold and release, the hero deck and list, and waits.
public partial class ksUITutorial
{
    private const string CoverTemplate = "BlackBack";
    private const string HandTemplate = "TutorialHand";
    private const int HandDepth = 200;
    private const float HandSpeed = 0.5f;

    private ksUIPopUp_TalkBox? TalkBox => Main?.p_pu_talk_box;

    // ------------------------------------------------------------------------------------------------------------ copies

    /// <summary>A copy of the element <paramref name="name"/> of <paramref name="parent"/> where it shows, under <paramref name="attach"/>.</summary>
    public Node? CopyUI(Node? parent, string name, Node attach) =>
        ksGameObject.FindPart(parent, name) is { } element ? CopyUI(element, attach) : null;

    /// <summary>
    /// A copy of the element itself, for one whose name also stands among hidden nodes that a search by name would meet first. A button
    /// whose price lies over it on its screen comes with that price over it, which the cover would dim and the copy hide.
    /// </summary>
    public Node CopyUI(Node element, Node attach)
    {
        var copy = Copy(element, attach);
        if (element.Parent?.GetInParents<IPricedButtons>()?.PriceOver(element) is { } price)
            ksTutorialPriceCopy.Over(copy, price, Copy(price, attach));
        return copy;
    }

    private Node Copy(Node element, Node attach)
    {
        var copy = element.Copy(attach);
        _copied_from[copy] = element;
        copy.Name = element.Name;
        copy.Get<Area>()?.Dock = null;
        copy.Position = element.Position;
        copy.LocalScale = Div(element.WorldScale, attach.WorldScale);
        return copy;
    }

    /// <param name="line">The line said beside the copy; without one, the line of the control named <paramref name="name"/>, if any.</param>
    public Node? EventClick(Node? parent, string name, Node attach, string? line = null)
    {
        var copy = CopyUI(parent, name, attach);
        if (copy is null)
            return null;
        copy.Active = true;
        Select(copy, click: true);
        SayWhatItDoes(copy, line, name);
        return copy;
    }

    /// <param name="line">The line said beside the copy, if any: the element's own name may be a row's, so it names none.</param>
    public Node EventClick(Node element, Node attach, string? line)
    {
        var copy = CopyUI(element, attach);
        copy.Active = true;
        EventClick(copy, line);
        return copy;
    }

    /// <param name="line">The line said beside <paramref name="ui"/>, if any.</param>
    public void EventClick(Node ui, string? line)
    {
        Select(ui, click: true);
        SayWhatItDoes(ui, line);
    }

    /// <summary>A copy found by its scene path, its last name being the element's.</summary>
    public Node? EventClick(string path)
    {
        var cut = path.LastIndexOf('/');
        var (parent, name) = cut < 0 ? (World.Find(path)?.Parent, path) : (World.Find(path[..cut]), path[(cut + 1)..]);
        return EventClick(parent, name, StepObject);
    }

    /// <summary>The grade-up button of the hero on show, to be tapped, its price over it.</summary>
    public void ClickGradeUpAtItsPrice(string button) => EventClick(Main?.p_cs_mission?.Node, button, StepObject);

    /// <param name="line">The line said beside the copy; without one, the line of the control named <paramref name="name"/>, if any.</param>
    public Node? EventPress(Node? parent, string name, Node attach, string? line = null)
    {
        var copy = CopyUI(parent, name, attach);
        if (copy is null)
            return null;
        copy.Active = true;
        Select(copy, click: false);
        SayWhatItDoes(copy, line, name);
        return copy;
    }

    /// <summary>The copy to be tapped or pressed, ringed over the dimmed screen.</summary>
    private void Select(Node ui, bool click)
    {
        ShowBlackBack(true);
        WireButton(ui, click);
        _go_select = ui;
        SpeaksOf(ui);
        AttachEffect(ksE_EFFECT_TYPE.TutorialSelect, ui);
    }

    public ksEffectObject? AttachEffect(ksE_EFFECT_TYPE type, Node? parent) => ksEffectManager.Instance.CreateUIEffect(type, parent, SelectQueue);

    public void Active(string name, bool active) => ksGameObject.SetActive(StepObject, name, active);

    // ------------------------------------------------------------------------------------------------------------ the cover

    public void ShowBlackBack(bool show) => ShowCover(show, DarkCover);

    public void ShowWhiteback(bool show) => ShowCover(show, LightCover);

    public void DisableBlackBackCollider()
    {
        Cover()?.Get<BoxCollider>()?.Enabled = false;
        NextStep(0.5f);
    }

    public void EnableBlackBackCollider()
    {
        Cover()?.Get<BoxCollider>()?.Enabled = true;
        NextStep(0.5f);
    }

    public bool p_cover_shown => p_cover is not null;

    /// <summary>The cover while it shows, which dims what lies behind it.</summary>
    public Node? p_cover => _bg.Live is { ActiveInTree: true } cover ? cover : null;

    // ------------------------------------------------------------------------------------------------------------ talk

    public void ShowTalkBox(string msg, Callback? cb) => ShowTalkBox(msg, cb, true, false);

    public void ShowTalkBoxPartner(string msg, Callback? cb) => ShowTalkBox(msg, cb, true, true);

    public void ShowTalkBox(string msg, Callback? cb, bool game_text, bool is_partner) =>
        TalkBox?.Show(true, game_text ? ksGameText.GetText(msg) : msg, Owned(cb), is_partner);

    /// <summary>A line that goes on to the next step when it is tapped.</summary>
    protected void Talk(string key) => ShowTalkBox(key, () => NextStep(0.5f));

    protected void TalkPartner(string key) => ShowTalkBoxPartner(key, () => NextStep(0.5f));

    public void ShowScenario()
    {
        ShowBlackBack(false);
        if (ksDataManager.Instance.GetTutorialScenario(_key) is not { } scenario)
        {
            Log.Error($"tutorial secnario not founded : {_key}");
            return;
        }
        Main?.p_pu_story_board?.Show(true, scenario._scenario_title, Owned(() => NextStep(0.5f)));
    }

    /// <summary>Lessons that speak over the page the player is on, about what it shows; the others take the player to the battle.</summary>
    public static bool KeepsThePlayersPage(ksE_TUTORIAL_TYPE type) =>
        type is ksE_TUTORIAL_TYPE.QuestAdditional or ksE_TUTORIAL_TYPE.RaidMap or ksE_TUTORIAL_TYPE.Betting or ksE_TUTORIAL_TYPE.BlackholeStep2;

    /// <summary>Shows the battle, unless the lesson keeps the player's page.</summary>
    public void GoMain()
    {
        if (KeepsThePlayersPage(_type))
            return;
        if (Main is not { } main)
            return;
        main.ChangePage(ksE_PAGE_INDEX.Mission, 0);
        if (main.p_cs_mission is { p_cur_contents: not ksE_BATTLE_MISSION_TYPE.Battle } mission)
            mission.ChangeContentsPage(ksE_BATTLE_MISSION_TYPE.Battle);
        main.p_cs_battle?.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.Battle);
    }

    // ------------------------------------------------------------------------------------------------------------ the battle

    private bool _match_ended;

    public void GameStart(Callback? cb) => Fight?.GameState(ksE_GAME_STATE.Play, cb);

    public void GameStop(Callback? cb) => Fight?.GameState(ksE_GAME_STATE.Stop, cb);

    public void ChangeAIWait(ksE_TEAM_ID team)
    {
        if (Fight is not { } battle || battle._charcter_list.Count < 2)
            return;
        foreach (var fighter in battle._charcter_list)
        {
            if ((team == ksE_TEAM_ID.All || fighter._cur_team_id == team) && fighter.State != AI_STATE_TYPE.Wait)
                fighter.ChangeAIState(AI_STATE_TYPE.Wait, null, true);
        }
    }

    public void StopBattle()
    {
        RunBattle(false);
        NextStep(0.5f);
    }

    protected static bool AnyAlive(ksE_TEAM_ID team) =>
        Fight?._charcter_list.Exists(fighter => fighter._cur_team_id == team && fighter.p_live) == true;

    /// <summary>
    /// Whether the practice match is over as the player sees it. The lesson ends the match the moment nobody of the losing side
    /// lives, which puts up the banner that names the side that stands; it is over once the fallen are down and the banner has gone.
    /// </summary>
    protected bool MatchOver(ksE_TEAM_ID loser)
    {
        if (AnyAlive(loser))
            return false;
        if (!_match_ended)
        {
            _match_ended = true;
            ksTutorialGameServer.Instance.NewBattleEnd();
        }
        return Fight?._charcter_list.Exists(fighter => fighter._cur_team_id == loser && fighter.p_falling) != true
            && Main?.p_stage_info.p_showing_result != true;
    }

    public void WaitUntilAppearance()
    {
        if (AnyAlive(ksE_TEAM_ID.Enemy))
            NextStep(0.5f);
    }

    public void WaitUntilWin()
    {
        if (MatchOver(ksE_TEAM_ID.Enemy))
            NextStep(0.5f);
    }

    public void WaitUntilLose()
    {
        if (MatchOver(ksE_TEAM_ID.Our))
            NextStep(0.5f);
        else if (!AnyAlive(ksE_TEAM_ID.Enemy))
            EndTutorialWithMessage();
    }

    public void WaitUntilTutorialLeagueSetted()
    {
        if (ksTutorial.IsTutorialBattle())
            NextStep(0.5f);
    }

    public void ShowTutorailLeagueBtn()
    {
        Main?.p_bottom_alarm.SetVisibleTutorialLeagueBtn(true, "GT_Tuorial_league_1");
        NextStep(0.5f);
    }

    public void ClickTutorialLeagueBtn() => EventClick(Main?.Node, BTN_TUTORIAL_LEAGUE, StepObject);

    // ------------------------------------------------------------------------------------------------------------ deck, heroes, goods

    /// <summary>Rings the first deck card's copy, whose line beside it says why it is to be tapped.</summary>
    public void ClickHeroDeck()
    {
        var copy = EventClick(Main?.p_hero_deck?.Node, BTN_DECK_1, StepObject);
        if (copy?.GetInChildren<ksHeroDeckItem>(true) is { } card && Main?.p_hero_deck is { } deck)
            card.SetData(deck.GetDeckUI(1).p_info, ksE_CHARACTER_USED_TYPE.Battle);
    }

    public void UpdateClickHeroDeck()
    {
        if (Main?.p_hero_Info is { Node.ActiveInTree: true })
            NextStep(0.5f);
    }

    public void AutoClickBattleTab()
    {
        Main?.p_cs_battle?.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.PartyDeck);
        ShowBlackBack(true);
        NextStep(0.5f);
    }

    public int GetEmptyDeckIndex()
    {
        var index = Main?.p_hero_deck?.p_deck_list is { } slots ? Array.FindIndex(slots, slot => slot.p_info is null) : -1;
        if (index < 0)
            Log.Error("Every decks are filled");
        return index;
    }

    public void DragHero(int hero_key, int target_slot)
    {
        if (target_slot < 0)
        {
            Log.Error("Drag Hero wrong index");
            return;
        }
        Run(DragDemonstration(hero_key, target_slot, StepObject));
    }

    /// <summary>The hero is on its way into the deck, or stands there already: a deck hero dropped again is not taken in twice.</summary>
    public void UpdateDragHero(int hero_key)
    {
        if (Fight?.IsInReservation(hero_key) == true || ksPlayerInfo.Instance.IsInDeckHero(ksE_DECK_TYPE.Battle, hero_key))
            NextStep(0.5f);
    }

    public void ClickGoldBox() => EventClick(Main?.Node, GOLD_BOX, StepObject);

    public void UpdateClickHonorBox()
    {
        if (Main?.Shown<ksUIPopUp>(ksE_UI_POPUP_TYPE.HonorReward) is not null)
            NextStep(0.5f);
    }

    public void ClickReceiveAll() => EventClick(Main?.p_pu_honor_reward?.Node, BTN_RECEIVE_ALL, StepObject);

    public void UpdateClickRecevieAll()
    {
        if (Main?.Shown<ksUIPopUp>(ksE_UI_POPUP_TYPE.HonorReward) is null)
            NextStep(0.5f);
    }

    public void AutoClickTargetHero(ksCharacterBaseInfo? hero)
    {
        if (hero is not null && Main?.p_hero_list is { } list)
        {
            var card = list.p_sv.GetItem(hero._key);
            card?.OnSelectItem(true);
            if (card is not null && EventPress(list.p_sv.Node, card.Name, StepObject, HeroCardLine)?.Get<ksHeroListItem>() is { } copy)
                copy.SetData(hero, ksE_CHARACTER_USED_TYPE.None);
            list.OnSelect(hero._key);
        }
        NextStep(0.5f);
    }

    public void ShowTalkBoxAndFucusLevelUpBtn() => ShowTalkBoxAndFucusLevelUpBtn("GT_T_Hero_Level_Up_Button");

    /// <summary>The level-up button shown lit but out of reach, with the lesson's own line about it.</summary>
    public void ShowTalkBoxAndFucusLevelUpBtn(string line)
    {
        ShowBlackBack(true);
        if (CopyUI(Main?.p_hero_Info?.Node, BTN_INFO_LEVEL_UP, StepObject) is { } copy)
        {
            copy.Active = true;
            ksUIManager.SetUIButton_EnableColor(copy, true, false);
            ksUIManager.SetUILabelColor(copy, "LevelUPLabel", Color.White);
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus, copy, SelectQueue);
            copy.LocalPosition -= Vector3.UnitZ;
        }
        Talk(line);
    }

    /// <summary>How far a hero of this grade and level can be levelled with the goods on hand, priced as the server prices it.</summary>
    public static long GetAbleMaxLevel(ksE_GRADE grade, long level)
    {
        long max = Balance.GetHeroGradeMaxLevel((int)grade);
        var (exp, gold, soul) = Goods;
        return max < 2 ? level : LevelUpCost.Reachable((int)grade, level, max, exp, gold, soul);
    }

    public static bool CanLevelUP(ksE_GRADE grade, long level)
    {
        var (exp, gold, soul) = Goods;
        var able = LevelUpCost.From((int)grade, level).IsPaidBy(exp, gold, soul);
        Log.Info($"Grade : {grade} Level : {level} , {(able ? "true" : "false")}");
        return able;
    }

    private static (BigInt Exp, BigInt Gold, BigInt Soul) Goods =>
        (Player.GetGoods(ksE_GOODS_TYPE.ExpPoint), Player.GetGoods(ksE_GOODS_TYPE.Gold), Player.GetGoods(ksE_GOODS_TYPE.SoulPoint));

    public void UpdatePressLevelUpButton(long target_lv)
    {
        if (_target_hero is { } hero && hero.p_level >= target_lv)
            NextStep(0.5f);
    }

    public void ClickClose()
    {
        Main?.p_hero_list?.ClickClose();
        NextStep(0.5f);
    }

    // ------------------------------------------------------------------------------------------------------------ waits

    public void InitWait_0_5_SecStep() => _cur_step?._start_time = Clock.RealTime;

    public void UpdateWait_0_5_SecStep() => WaitSince(0.5);

    public void InitWait_1_SecStep() => _cur_step?._start_time = Clock.RealTime;

    public void UpdateWait_1_SecStep() => WaitSince(1);

    public void WaitUntilActivated(Node? go)
    {
        if (go is null)
            Log.Error("Go is null please check this");
        else if (go.ActiveInTree)
            NextStep(0.5f);
    }

    public void WaitUntilActivated(string path)
    {
        if (World.Find(path) is { ActiveInTree: true })
            NextStep(0.5f);
    }

    private void WaitSince(double seconds)
    {
        if (_cur_step is { } step && Clock.RealTime - step._start_time >= seconds)
            NextStep(0.5f);
    }

    // ------------------------------------------------------------------------------------------------------------ helpers

    /// <summary>A callback that does nothing once this script is gone or has ended.</summary>
    protected Callback? Owned(Callback? cb) => cb is null ? null : () =>
    {
        if (!IsDestroyed && !_completing)
            cb();
    };

    private void WireButton(Node ui, bool click)
    {
        if (ui.Get<BoxCollider>() is null)
            Layout.FitCollider(ui);
        ui.Get<BoxCollider>()?.Enabled = true;
        ui.GetOrAdd<ksUIEventButton>().SetEventReceiver(Node, click, ksE_SOUND_TYPE.Button);
    }

    private Node? Cover()
    {
        if (_bg.Live is null && ksUIManager.CreateUI(Node, CoverTemplate) is { } cover)
        {
            _bg = cover;
            cover.SiblingIndex = 0;
        }
        return _bg.Live;
    }

    private void ShowCover(bool show, float alpha)
    {
        if (Cover() is not { } cover)
            return;
        cover.Active = show;
        cover.Get<Widget>()?.Color = new Color(0, 0, 0, alpha);
    }

    private IEnumerator<Wait> DragDemonstration(int hero_key, int target_slot, Node step)
    {
        var list = Main?.p_hero_list;
        list?.p_sv.SetFocus(hero_key);
        yield return Wait.Seconds(1);
        if (_completing || !step.ActiveInTree)
            yield break;
        if (list?.p_sv.GetItem(hero_key) is not { } card)
        {
            EndTutorialWithMessage();
            yield break;
        }
        var cardCopy = CopyUI(card.Node.Parent, card.Name, step);
        if (cardCopy is null)
            yield break;
        cardCopy.Active = true;
        cardCopy.Get<ksHeroListItem>()?.SetData(card.p_info, card.p_used_type);
        cardCopy.Get<ksUIDragScrollView>()?.Destroy();
        cardCopy.Get<DragScroll>()?.Destroy();

        var slotCopy = CopyUI(Main?.p_hero_deck?.Node, $"{target_slot + 1}", step);
        if (slotCopy is null)
            yield break;
        slotCopy.Active = true;
        if (slotCopy.GetInChildren<ksHeroDeckItem>(true) is { } slot && Main?.p_hero_deck?.p_deck_list.ElementAtOrDefault(target_slot) is { } source)
            slot.SetData(source.p_info, source.p_used_type);
        slotCopy.GetOrAdd<Widget>();
        ksGameObject.FindChild(slotCopy, "HeroDeckSetItemSkill")?.Active = false;

        if (ksUIManager.CreateUI(step, HandTemplate) is not { } hand)
            yield break;
        hand.Name = HandTemplate;
        // The drag speaks of the list it takes from and the party it drops into: the card it takes and the slot it drops on, and
        // with them the other cards and slots beside them.
        SpeaksOf(slotCopy);
        SayBeside(cardCopy, DragLine, slotCopy.Position);
        hand.Get<Widget>()?.Depth = HandDepth;
        var (start, end) = (cardCopy.Position, slotCopy.Position);
        hand.Position = start;
        var t = 0f;
        while (true)
        {
            yield return Wait.Frame;
            t = Math.Min(t + (Clock.Delta * HandSpeed), 1);
            hand.Position = Vector3.Lerp(start, end, t);
            if (hand.Position.Y <= end.Y)
            {
                hand.Position = start;
                t = 0;
            }
        }
    }

    private static Vector3 Div(Vector3 a, Vector3 b) => new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
