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
        AddStep(() => ShowTalkBox("GT_Tutorial_RankRivalEndDesc", Finish), null, 6);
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

/// <summary>Unlocks the Contents tab, leads to the world boss and points at its attack button.</summary>
public sealed class ksUITutorial_WorldBoss : ksUITutorial
{
    public const string BTN_CONTENTS = "BTN_Contents";
    public const string BTN_WORLDBOSS = "BTN_WorldBoss";


    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_WB_Open_Desc"), null, 1);
        AddStep(() => Talk("GT_WB_Open_Desc2"), null, 2);
        AddStep(() => EventClick(Main?.Node, BTN_CONTENTS, StepObject), WalkUpdateContents, 3);
        AddStep(() => WalkClickContentsTab(BTN_WORLDBOSS), () => WalkUpdateContentsTab(ksE_CONTENTS_TYPE.WorldBoss), 4);
        AddStep(() => ShowTalkBox("GT_WB_EndTutorial_Desc", ShowAttack), null, 5);
        AddStep(() => ShowTalkBox("GT_WB_EndTutorial2_Desc", EndTutorial), null, 6);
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
            case BTN_CONTENTS:
                Main?.ChangePage(ksE_PAGE_INDEX.Contents, 0);
                break;
            case BTN_WORLDBOSS:
                Main?.p_cs_contents?.ClickWorldBoss();
                break;
        }
    }

    /// <summary>A picture of the attack button with a mark on it, then the last line two seconds later.</summary>
    private void ShowAttack()
    {
        ShowBlackBack(true);
        if (CopyUI(Main?.p_world_boss_info?.Node, "BTN_Attack", StepObject) is { } copy)
        {
            copy.Active = true;
            // A picture to look at, not a button: a tap on it would attack with the lesson still running.
            foreach (var box in copy.GetAllInChildren<BoxCollider>(includeHidden: true))
                box.Enabled = false;
            AttachEffect(ksE_EFFECT_TYPE.UI_Focus, copy);
        }
        Later(2, () => NextStep(0.5f));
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
