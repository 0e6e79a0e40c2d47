namespace Durvik.Client;

/// <summary>An active row of the Tutorial sheet. Its key is the number of its type.</summary>
/// <param name="_ui_template">The template of its step script; empty when it has none.</param>
public sealed record ksTutorialInfo(int _key, ksE_TUTORIAL_TYPE _type, int _reward_1, int _reward_2, string _ui_template)
{
    public ksTutorialInfo(ksDataInfoTutorial row) : this(row._key, row._type, row._reward_1, row._reward_2, row._ui_template)
    {
    }
}

/// <summary>Decides when one tutorial starts, and holds its step script while it runs.</summary>
public abstract partial class ksTutorial
{
    /// <summary>Types that start from a popup the player opened, and so may start on any km.</summary>
    private static readonly ksE_TUTORIAL_TYPE[] s_any_km =
    [
        ksE_TUTORIAL_TYPE.RaidMap, ksE_TUTORIAL_TYPE.ElementLevelUp, ksE_TUTORIAL_TYPE.ItemDismantle, ksE_TUTORIAL_TYPE.ItemCompose,
        ksE_TUTORIAL_TYPE.Betting,
    ];

    public bool _is_run;

    /// <summary>Set once its step script could not go on; the trigger then waits for the main screen to be made anew.</summary>
    public bool p_let_go { get; set; }

    public ksTutorialInfo p_info { get; private set; } = null!;

    /// <summary>The step script made when the tutorial started; null without one, and once it is gone.</summary>
    public ksUITutorial? p_ui_tutorial => _ui_tutorial.Live;

    protected ksUITutorial? _ui_tutorial;

    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    protected static ksTutorialManager Manager => ksTutorialManager.Instance;

    public void SetData(ksTutorialInfo info)
    {
        p_info = info;
        _SetData();
    }

    /// <summary>
    /// Starts the tutorial if the screen is calm, all it needs is there and its moment has come. True when it started in this call.
    /// </summary>
    public bool Update()
    {
        if (_is_run || p_let_go || !IsGateOpen() || !LessonsDue.HasWhatItNeeds(p_info._type, Standing) || !CheckCondition())
            return false;
        Run();
        return true;
    }

    /// <summary>Starts without asking.</summary>
    public void Run()
    {
        _is_run = true;
        _Run();
    }

    /// <summary>The step that the script is at; -1 without a script.</summary>
    public int GetCurrentStep() => p_ui_tutorial?.GetCurrentStep() ?? -1;

    /// <summary>Lets the battle behind the script go on, or holds it.</summary>
    public void RunBattle(bool run) => p_ui_tutorial?.RunBattle(run);

    /// <summary>Ends the script, which reports the completion.</summary>
    public void EndReq() => p_ui_tutorial?.EndTutorial();

    /// <summary>Reports a completion straight away.</summary>
    public void EndReq(int key) => ksNetManager.Instance.m_web_system.CompleteTutorial(key, false);

    /// <summary>Takes the script down without completing it. A tutorial without one is let go too, so that it can start again.</summary>
    public virtual void Destroy()
    {
        _is_run = false;
        if (_ui_tutorial.Live is { } script)
            script.Node.Destroy();
        _ui_tutorial = null;
    }

    /// <summary>Whether the fight on the field is a tutorial's own.</summary>
    public static bool IsTutorialBattle() => ksBattle.Instance?._str_battle_uid == ksTutorialManager.TUTORIAL_BATTLE_UID;

    protected static bool IsComplete(ksE_TUTORIAL_TYPE type) => Manager.IsCompleteTutorial(type);

    protected static bool IsOpen(ksE_CONTENTS_OPEN_TYPE type) => ksLeagueManager.Instance.IsContentsOpen(type);

    protected static int League => ksAccountInfo.Instance._league;

    /// <summary>The account as the rule of due rows reads it, the same as the server holds it after each reply.</summary>
    protected static LessonsDue.Standing Standing => new(
        League, Player.GetRealClearSector(), ksAccountInfo.Instance._tutorial_complete_keys, key => Player.GetCharacterBaseInfo(key) is not null);

    protected static bool IsShown(ksE_UI_POPUP_TYPE type) => Screens.Main?.IsLoadAndShowPopup(type) == true;

    /// <summary>The popup this lesson speaks over as it starts; None for a lesson that starts over none.</summary>
    protected virtual ksE_UI_POPUP_TYPE SpeaksOver => ksE_UI_POPUP_TYPE.None;

    /// <summary>
    /// The screen is calm, no popup the player has to close stands, no fight is changing hands, the km lets tutorials start, and the
    /// page the player is on is not one a lesson would take them from.
    /// </summary>
    protected virtual bool IsGateOpen() => IsCalm(StartsFromPopup) && !APopupStands() && !SectorBlocks() && !PullsOffThePlayersPage();

    /// <summary>Whether the row pays a gift the player did not ask for.</summary>
    protected bool Pays => p_info._reward_1 != 0 || p_info._reward_2 != 0;

    /// <summary>
    /// A lesson with a script takes the player to the battle as it starts, closing what stands open there, and a gift lands among what
    /// the player's own taps pay. Lessons begin on the battle page, or on Contents, whose lessons walk on from where the player stands;
    /// a lesson that keeps the player's page begins over what it teaches. Anywhere else, such as the shop, the equipment or the goals,
    /// and wherever a party is laid out or the battle page shows other than the battle, the player is working in what they opened:
    /// the lesson waits for them to leave it.
    /// </summary>
    private bool PullsOffThePlayersPage() =>
        (p_info._ui_template != "" || Pays) && !StartsFromPopup && !ksUITutorial.KeepsThePlayersPage(p_info._type)
        && Screens.Main is { } main && IsWorkingIn(main);

    private static bool IsWorkingIn(ksUI_Main main) =>
        main.p_cur_page is not (ksE_PAGE_INDEX.Mission or ksE_PAGE_INDEX.Contents)
        || main.Shown<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList) is not null
        || (main.p_cur_page == ksE_PAGE_INDEX.Mission && main.p_cs_battle is { p_cur_ui: not (ksCS_Battle.ksE_SHOW_UI_TYPE.Battle or ksCS_Battle.ksE_SHOW_UI_TYPE.None) });

    /// <summary>The lines of popups that the hero info and the item page open speak over those screens.</summary>
    private bool StartsFromPopup => Array.IndexOf(s_any_km, p_info._type) >= 0;

    protected virtual void _SetData() { }

    protected virtual bool CheckCondition() => true;

    /// <summary>By default, makes the row's step script.</summary>
    protected virtual void _Run()
    {
        _ui_tutorial = p_info._ui_template == "" ? null : ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, p_info._ui_template);
        if (_ui_tutorial is null)
            Log.Error($"tutorial {p_info._key} has no step script {p_info._ui_template}");
        _ui_tutorial?.SetData(p_info._key, p_info._type);
    }

    /// <summary>
    /// What a player opened, or what the game opened for them to read (a run's tally, the income box, mail, an offer), stays in front
    /// until they close it: a lesson's start closes every popup and would take it away from under their hands, and a gift would land
    /// among what it shows. The lesson waits; the battle goes on behind meanwhile. A story a lesson told stays until it is closed too, as
    /// where the lesson was skipped while it showed. Only the lessons' own talk box, and the popup a lesson's line speaks over, let it
    /// start.
    /// </summary>
    private bool APopupStands()
    {
        if (Screens.Main is not { } main)
            return true;
        var spoken = SpeaksOver == ksE_UI_POPUP_TYPE.None ? null : main.Shown<ksUIPopUp>(SpeaksOver);
        return main.ShownPopups.Any(popup => popup is not ksUIPopUp_TalkBox && popup != spoken);
    }

    private static bool IsCalm(bool over_screens)
    {
        if (Screens.Main is not { } main)
            return false;
        if (Clock.Scale < 1 || GlobalObject.p_loading is { Node.Active: true })
            return false;

        // A question the player has before them, such as whether to quit, stays in front: a lesson waits for its answer.
        if (GlobalObject.p_message_box.p_is_show)
            return false;
        if (!over_screens && main.p_hero_Info is { Node.ActiveInTree: true })
            return false;
        if (ksBattle.Instance is not { } battle || battle.IsReservationHero())
            return false;

        // A promotion won on another page waits to be shown on the battle page; no lesson starts over it.
        if (battle._is_wait_battle_focus)
            return false;
        if (battle._battle_state is ksE_BATTLE_STATE.BattleOutWarp or ksE_BATTLE_STATE.Warp)
            return false;
        var league = ksLeagueManager.Instance;
        return league.p_league_state is not (ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.Ready or ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle)
            && !league.p_is_battle_end_league_up;
    }

    /// <summary>On every hundredth km tutorials wait, but for the first arrival at km 100, the next planet's km, and the popups' lines.</summary>
    private bool SectorBlocks()
    {
        var (cur, clear) = (Player.GetRealCurSector(), Player.GetRealClearSector());
        if (cur == 100 && clear < 100)
            return false;
        return !StartsFromPopup && cur >= 10 && cur % 100 == 0 && cur != Balance._go_to_next_planet_tutorial_start_sector;
    }
}
