namespace Durvik.Client;

/// <summary>The story board of the tutorial's talk; it also goes on if the board is closed another way, or never opened.</summary>
public sealed class ksUITutorial_EntranceScenario : ksUITutorial
{
    protected override void OnAwake()
    {
        AddStep(ShowScenario, UpdateScenarioCompleted, 1);
        AddStep(EndTutorial, null, 2);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    private void UpdateScenarioCompleted()
    {
        if (Main?.p_pu_story_board is not { Node.ActiveInTree: true })
            NextStep(0.5f);
    }
}

/// <summary>Marks the element icons of a quest's coordinate panel and explains them.</summary>
public sealed class ksUITutorial_QuestAdditional : ksUITutorial
{
    private static readonly Vector3 ElementsPlace = new(80, 211, 0);

    protected override void OnAwake() => AddStep(QuestAdditionalDesc, null, 1);

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    private void QuestAdditionalDesc()
    {
        ShowBlackBack(true);
        if (CopyUI(Main?.p_coord_info?.Node, "Elements", StepObject) is { } copy)
        {
            copy.Active = true;
            copy.LocalPosition = ElementsPlace;
            List<Node> icons = [];
            ksGameObject.FindChilds(copy, "ElementItem(Copy)", icons);
            foreach (var icon in icons)
                ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus, icon, SelectQueue);
        }
        ShowTalkBox("GT_T_QuestAdditional_Desc", EndTutorial);
    }
}

/// <summary>Points at the player's level and explains the league rewards, whose list its copy opens.</summary>
public sealed class ksUITutorial_MainQuestReward : ksUITutorial
{
    public const string BTN_PLAYER_LEVELINFO = "PlayerLevelInfo";

    protected override ksE_UI_POPUP_TYPE[] p_own_popups => [ksE_UI_POPUP_TYPE.LevelUpRewardList];

    protected override void OnAwake()
    {
        AddStep(ClickPlayerLevelInfo, UpdateClickPlayerLevelInfo, 1);
        AddStep(() => Talk("GT_MainQuestRewardDesc"), null, 2);
        AddStep(EndTutorial, null, 3);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    /// <summary>Opens the league reward list, as the reward button beside the level does.</summary>
    protected override void _Event_Click(string name)
    {
        if (name == BTN_PLAYER_LEVELINFO)
            Main?.p_pu_level_up_reward_list?.Show();
    }

    private void ClickPlayerLevelInfo()
    {
        ShowBlackBack(true);
        if (EventClick(Main?.Node, BTN_PLAYER_LEVELINFO, StepObject) is { } copy)
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus, copy, SelectQueue);
    }

    private void UpdateClickPlayerLevelInfo()
    {
        if (Main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.LevelUpRewardList) == true)
            NextStep(0.5f);
    }
}

/// <summary>Waits until the party has passed the planet's edge, and praises it.</summary>
public sealed class ksUITutorial_GoToNextPlanet : ksUITutorial
{
    public const string BTN_NEXT_PLANET = "BTN_NextPlanet";

    protected override void OnAwake()
    {
        AddStep(null, WaitUntilWarpCompleted, 1);
        AddStep(() => Talk("GT_T_Good_Job"), null, 2);
        AddStep(EndTutorial, null, 3);
    }

    protected override void Init()
    {
        base.Init();
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        if (name != BTN_NEXT_PLANET)
            return;
        Main?.p_bottom_alarm.ClickNextPlanet();
        NextStep(0.5f);
        ShowBlackBack(false);
    }

    private void WaitUntilWarpCompleted()
    {
        if (Player.GetRealCurSector() > Balance._go_to_next_planet_tutorial_start_sector)
            NextStep(0.5f);
    }
}

/// <summary>Has no steps: only its skip button ends it.</summary>
public sealed class ksUITutorial_Betting : ksUITutorial;

/// <summary>A greeting, the sector's fight watched to its end, and the goods it brought explained.</summary>
public sealed class ksUITutorial_Goods : ksUITutorial
{
    public bool update = true;
    public bool enemy_show;

    protected override void OnAwake()
    {
        AddStep(() => ShowTalkBox("GT_Tutorial_Wellcome", Wellcome_Callback), null, 1);
        AddStep(() => InterceptEvent(true), Hunt_Update, 2);
    }

    protected override void Init()
    {
        base.Init();
        Main?.AllClosePopUpUI();
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name) { }

    private void Wellcome_Callback()
    {
        GameStart(null);
        NextStep(0.5f);
    }

    /// <summary>Waits for enemies to come, then for them all to fall; an empty field at first does not count.</summary>
    public void Hunt_Update()
    {
        if (!update || Fight is not { } battle)
            return;
        if (!enemy_show)
        {
            enemy_show = battle.IsEnemy();
            return;
        }
        if (!battle.IsEnemyAllDead())
            return;
        update = false;
        GameStop(null);
        ShowTalkBox("GT_Tutorial_GoodsDesc", EndTutorial);
        InterceptEvent(false);
    }
}

/// <summary>One line after a boss has fallen.</summary>
public sealed class ksUITutorial_ReceiveHero : ksUITutorial
{
    protected override void OnAwake() => AddStep(() => ShowTalkBox("GT_T_ReceiveHero_ClearBoss", EndTutorial), null, 1);

    protected override void Init()
    {
        base.Init();
        GoMain();
        NextStep(0.5f);
    }
}
