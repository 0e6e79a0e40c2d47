namespace Durvik.Client;

/// <summary>Opens the side menu and the ranking window on the rival ranking, shows the player's own place, and then starts the rival poll.</summary>
public sealed class ksUITutorial_RankRival : ksUITutorial
{
    public const string BTN_RANK = "BTN_Rank";
    public const string BTN_ETC = "BTN_Etc";

    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_Tutorial_RankDesc"), null, 1);
        AddStep(() => EventClick(Main?.Node, BTN_ETC, StepObject), null, 2);
        AddStep(() => EventClick(Main?.Node, BTN_RANK, StepObject), UpdateClickRank, 3);
        AddStep(DisableSpring, null, 4);
        AddStep(FocusMyRank, null, 5);
        AddStep(() =>
        {
            SpeaksOf(Main?.p_pu_rank?.p_sv.p_my_row, Main?.p_pu_rank?.p_my_place);
            ShowTalkBox("GT_Tutorial_RankRivalEndDesc", Finish);
        }, null, 6);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        switch (name)
        {
            case BTN_ETC:
                Main?.ToggleSideMenu(true, true);
                NextStep(0.5f);
                break;
            case BTN_RANK:
                Main?.ClickEventSideMenu(BTN_RANK);
                break;
        }
    }

    private void UpdateClickRank()
    {
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Rank) == true)
            NextStep(0.5f);
    }

    private void DisableSpring()
    {
        if (Main?.p_pu_rank?.p_sv is { } list)
            list.GetSpringMover().Enabled = false;
        NextStep(0.5f);
    }

    private void FocusMyRank()
    {
        Main?.p_pu_rank?.p_sv.SetFocus(Player.p_my_rank);
        NextStep(0.5f);
    }

    /// <summary>The window closes after the completion is sent, and the rival list is asked for from now on.</summary>
    private void Finish()
    {
        EndTutorial();
        Main?.p_pu_rank?.Show(false);
        ksNetManager.Instance.m_web_raknig.RivalHerald();
    }
}

/// <summary>
/// The world boss: the Contents tab, the boss's tab, a party filled by a hero dragged onto its first free place and kept, and the attack, which the
/// player's tap on the Attack button asks for and whose end ends the lesson.
/// </summary>
public sealed class ksUITutorial_WorldBoss : ksUITutorial
{
    public const string BTN_WORLDBOSS = "BTN_WorldBoss";
    public const string DECK_INFO = ksPartyDeckItem.DECK_INFO;
    public const string BTN_OK = "BTN_OK";
    public const string BTN_ATTACK = ksWorldBossInfo.BTN_ATTACK;

    private Routine? _drag;
    private int? _attacks_before;

    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_WB_Open_Desc"), null, 1);
        AddStep(() => Talk("GT_WB_Open_Desc2"), null, 2);
        AddOpenContentsSteps(3, BTN_WORLDBOSS, () => Main?.p_cs_contents?.p_cur_contents == ksE_CONTENTS_TYPE.WorldBoss);
        AddStep(() => Talk("GT_WB_EndTutorial_Desc"), null, 5);
        AddStep(() => EventClick(FirstParty?.Node, DECK_INFO, StepObject), () => WaitForPage(ksCS_WorldBoss.ksE_SHOW_UI_TYPE.PartyDeck), 6);
        AddStep(SetDragAndDrop, null, 7);
        AddStep(DragIntoTheParty, UpdateDragIntoTheParty, 8);
        AddStep(ResetDragAndDrop, null, 9);
        AddStep(() => EventClick(Main?.p_hero_list?.Node, BTN_OK, StepObject), () => WaitForPage(ksCS_WorldBoss.ksE_SHOW_UI_TYPE.Info), 10);
        AddStep(() => Talk("GT_WB_EndTutorial2_Desc"), null, 11);
        AddStep(ShowAttack, UpdateAttack, 12);
    }

    protected override void Init()
    {
        base.Init();
        Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.Contents, true);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        switch (name)
        {
            case DECK_INFO:
                FirstParty?.Event_Click(DECK_INFO);
                break;
            case BTN_OK:
                Main?.p_hero_list?.Event_Click(BTN_OK);
                break;

            // The tap asks for the attack as the button would, with the button's question over parties not yet full.
            case BTN_ATTACK:
                _attacks_before = Player._world_boss._attack_count;
                Main?.p_world_boss_info?.ClickAttack();
                break;
        }
    }

    /// <summary>
    /// Every step speaks of the boss, on its map wherever that shows: the target the parties are chosen for and attack. Looking for it
    /// makes no map, which would stand over the battle.
    /// </summary>
    protected override IEnumerable<Node?> p_lesson_subjects => [Main?.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo)?.Node.Find(ksCoordInfo.COORDBG)];

    /// <summary>The boss's first party, whose card opens its list of heroes.</summary>
    private static ksWorldBossPartyDeckItem? FirstParty =>
        Main?.p_world_boss_info?.p_party_deck_ui.Node.GetAllInChildren<ksWorldBossPartyDeckItem>().FirstOrDefault(line => line.p_party_index == 0);

    private static bool PartyHasAHero => Main?.p_hero_deck?.p_deck_list.Any(slot => slot.p_info is not null) == true;

    private void WaitForPage(ksCS_WorldBoss.ksE_SHOW_UI_TYPE shown)
    {
        if (Main?.p_cs_worldboss is { Node.ActiveInTree: true } page && page.p_cur_ui == shown
            && (shown != ksCS_WorldBoss.ksE_SHOW_UI_TYPE.PartyDeck || Main.p_hero_list is { Node.ActiveInTree: true }))
            NextStep(0.5f);
    }

    /// <summary>
    /// A hand drags onto the party's first free place the listed hero whose step lands nearest the party's target, so that the party
    /// it teaches to fill never walks away from its aim where a hero could take it nearer; a party that has a hero already needs none.
    /// </summary>
    private void DragIntoTheParty()
    {
        if (PartyHasAHero)
        {
            NextStep(0.5f);
            return;
        }
        ShowBlackBack(true);
        var deck = Main?.p_hero_deck;
        var free = Array.FindIndex(deck?.p_deck_list ?? [], slot => slot.p_info is null);
        var hero = NearestHero(deck);
        var card = hero is { } key ? HeroCards().Find(shown => shown.p_info?._key == key) : HeroCards().FirstOrDefault();
        _drag = Run(DragToParty(card, free + 1, delay: true, deck, battle_type: false, hero_key: hero));
    }

    /// <summary>The free listed hero whose step ends nearest the first party's target, the earliest of equals; none without a target.</summary>
    private int? NearestHero(ksHeroDeck? deck)
    {
        if (HeroList?.p_sv is not { } rows || deck is null || Main?.p_coord_info?.GetTarget(1) is not { } target)
            return null;
        var free = rows.Heroes.Where(hero => !deck.IsInHero(hero.p_key) && !hero._used_type[(int)rows.p_show_type]).ToList();
        return PartyPlan.Choose([.. free.Select(hero => hero.p_data._coordinate)], target.Get_TA_Gap(), 1) is [var index] ? free[index].p_key : null;
    }

    private void ShowAttack() => EventClick(Main?.p_world_boss_info?.Node, BTN_ATTACK, StepObject);

    /// <summary>
    /// The lesson is done once the boss has been attacked, as the server counts it. A tap that brought no attack, declined at the
    /// question over parties not yet full or refused, shows the Attack again to be tapped.
    /// </summary>
    private void UpdateAttack()
    {
        if (_attacks_before is not { } before)
            return;
        if (Player._world_boss._attack_count > before)
        {
            EndTutorial();
        }
        else if (!ksWPH_WorldBoss.IsAttacking && !GlobalObject.p_message_box.p_is_show)
        {
            _attacks_before = null;
            StepObject.Find(BTN_ATTACK)?.Destroy();
            ShowAttack();
        }
    }

    private void UpdateDragIntoTheParty()
    {
        if (!PartyHasAHero)
            return;
        StopStepRoutines(_drag);
        NextStep(0.5f);
    }
}

/// <summary>Ends itself as soon as it starts.</summary>
public sealed class ksUITutorial_BossChallenge : ksUITutorial
{
    protected override void Init()
    {
        base.Init();
        EndTutorial();
    }

    protected override void _Event_Click(string name) { }
}

/// <summary>From the battle tab to the hero info's menu and its soul intensify button; done once the soul intensify popup shows.</summary>
public sealed class ksUITutorial_SoulIntensify : ksUITutorial
{
    public const string BTN_BATTLE = "BTN_Battle";
    public const string BTN_MENU = "BTN_Menu";
    public const string BTN_SOULINTENSIFY = "BTN_SoulIntensify";

    protected override void OnAwake()
    {
        AddStep(() => EventClick(Main?.Node, BTN_BATTLE, StepObject), null, 2);
        AddStep(() => EventClick(HeroInfo?.Node, BTN_MENU, StepObject), ClickMenu_Update, 3);
        AddStep(SoulIntensifyClick_Init, SoulIntensifyClick_Update, 4);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        switch (name)
        {
            case BTN_BATTLE:
                Main?.p_cs_battle?.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.PartyDeck);
                NextStep(0.5f);
                break;
            case BTN_MENU:
                HeroInfo?.Event_Click(BTN_MENU);
                break;
            case BTN_SOULINTENSIFY when HeroInfo?.p_info is { } hero:
                Main?.p_pu_hero_soul_intensify?.Show(true, hero);
                break;
        }
    }

    private void ClickMenu_Update()
    {
        if (ksGameObject.FindChild(HeroInfo?.Node, "Buttons") is { Active: true })
            NextStep(0.5f);
    }

    private void SoulIntensifyClick_Init()
    {
        if (EventClick(HeroInfo?.Node, BTN_SOULINTENSIFY, StepObject) is { } copy)
            ksGameObject.FindChild(copy, "Lock")?.Active = false;
    }

    private void SoulIntensifyClick_Update()
    {
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.HeroSoulIntensify) == true)
            EndTutorial();
    }
}

/// <summary>Greets the player back from the first black hole run.</summary>
public sealed class ksUITutorial_BlackholeStep2 : ksUITutorial
{
    protected override void OnAwake() => AddStep(EndStep, null, 1);

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    private void EndStep()
    {
        if (!Player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole).Any(key => key > 0))
            return;
        if (Player._black_hole._play_once)
            EndTutorial();
        else
            ShowTalkBox("GT_T_Blackhole_Good_Job", EndTutorial);
    }
}
