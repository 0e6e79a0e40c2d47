/*
 * Owns the stage battle for as long as the scene lives. OnAwake publishes it through
 * ksBattle.Instance, links it to this scene and prepares the screens, camera and lights. OnStart
 * then fills the field, starts the three ticking loops and schedules the first fight, so heroes
 * stand on the map before any fight is requested. OnDestroy withdraws the published battle.
 */
namespace Durvik.Battle;

/// <summary>Where the player spends the game: sets up the stage battle and the main screen over it, and keeps both ticking.</summary>
public sealed partial class ksMainScene : ksBattleSceneBase
{
    private const float MusicFadeSeconds = 4;
    private const float RealSecondsBeforeFirstFight = 0.5f;

    private static readonly ksE_UI_ALARM_UPDATE[] Alarms =
    [
        ksE_UI_ALARM_UPDATE.HeroItemEquip, ksE_UI_ALARM_UPDATE.Item, ksE_UI_ALARM_UPDATE.Shop, ksE_UI_ALARM_UPDATE.Collection,
        ksE_UI_ALARM_UPDATE.Attendence, ksE_UI_ALARM_UPDATE.Achievement, ksE_UI_ALARM_UPDATE.SelectHeroTicket,
        ksE_UI_ALARM_UPDATE.ItemGroupItemSlot, ksE_UI_ALARM_UPDATE.ItemFull, ksE_UI_ALARM_UPDATE.Hero, ksE_UI_ALARM_UPDATE.Shop,
        ksE_UI_ALARM_UPDATE.HonorBox, ksE_UI_ALARM_UPDATE.VIP, ksE_UI_ALARM_UPDATE.Contents_Crack,
        ksE_UI_ALARM_UPDATE.Contents_Expedition, ksE_UI_ALARM_UPDATE.Contents_WorldBoss,
    ];

    [Setting] public Camera? _boss_cam;

    private readonly Battle _battle = new();
    private Node? _go_forward_light;
    private Node? _go_back_light;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public override Camera? GetBossCam() => _boss_cam;

    public void SetGameDirection(bool forward)
    {
        // Either light may be missing from the scene; with both present, exactly one is lit after
        // this call.
        _go_forward_light?.Active = forward;
        _go_back_light?.Active = !forward;
    }

    public void ShowErrorMsg(string msg) => GlobalObject.p_message_box.ShowMessage(msg, ksE_MESSAGE_BOX_TYPE.OK);

    protected override void OnAwake()
    {
        ksBattle.Instance = _battle;
        // Must be set before any hero is created, because CreateCharacter asks p_main for the
        // entry point.
        _battle.p_main = this;
        _battle.Init();
        ksUIManager.Instance.CreateSceneUI();
        ksUIManager.Instance.ChangeScene(ksE_UI_TYPE.N_Main, ksE_UI_PART.None);
        ksTutorialManager.Instance.Init();
        ksPlayerBuffManager.Instance.RestoreGameSpeed();
        ksUserConfig.LoadHeroRecommend();
        GlobalObject.p_loading.Show(false, false, null, 10);
        Screens.UpdateAlarms(Alarms);
        ksAD.Instance?.Init();

        // A camera assigned in the settings wins over the lookup by name. With neither, the field
        // stays null and GetBossCam returns null.
        _boss_cam ??= World.Find("BossCamera")?.Get<Camera>();
        _boss_cam?.Enabled = false;
        _go_forward_light = World.Find("ForwardLight");
        _go_back_light = World.Find("BackLight");
    }

    protected override void OnStart()
    {
        SetUpField();
        ksTutorialManager.Instance.StartTutorial(true);
        ksSoundManager.Instance.StartClear();
        ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.MainBG, MusicFadeSeconds);
        Run(UpdatePerSecond());
        Run(UpdatePerFrame());
        Run(UpdatePerRealTimeSecond());
        ksUI.instance?.p_cs_battle?.Refresh();
        ksLeagueManager.Instance.Init();

        // Counted in real time, so the game speed restored in OnAwake does not change the delay.
        ksCoroutineUtilities.SetCoroutineRealTime(RealSecondsBeforeFirstFight, StartFirstFight);

        ksUI.instance?.UpdateGetReward();
        ksPrivatePromotionManager.Instance.LoginCheckPrivatePromotion();
        // A player with no cleared sector sends both events, and everyone else just the second.
        if (Player.GetRealClearSector() == 0)
            ksAppTracking.SendTrackingEvent("인 게임 최조 진입", "", "");
        ksAppTracking.SendTrackingEvent("13 인 게임 진입", "", "");
        ksLoginMethod.LogoutFacebook();
        ksLoginMethod.LogoutGoogle();

        // Loading leaves large garbage, which a game that then hardly allocates would hold for hours. No pause is noticed here.
        if (World.Host.IsDrawing)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        ksStartScene.OnMainSceneShown(this);
    }

    protected override void OnDestroy()
    {
        // Another scene may have published its own battle by now, and that one must stay.
        if (ksBattle.Instance == _battle)
            ksBattle.Instance = null;
    }

    /// <summary>A new player's single hero fights the opening tutorial's match, which the client answers itself.</summary>
    private void StartFirstFight()
    {
        // Both conditions must hold: a player with one hero who has completed the tutorial sends
        // the ordinary request, as does one with two heroes who has not.
        if (Player._character_list.Count <= 1 && !ksTutorialManager.Instance.IsCompleteTutorial(ksE_TUTORIAL_TYPE.LeagueTutorial1))
            ksTutorialGameServer.Instance.NewBattleStartReq((int)ksE_TUTORIAL_TYPE.LeagueTutorial1);
        else
            _battle.BattleStartReq();
    }

    private void SetUpField()
    {
        var stage = ksStageManager.Instance;
        stage?.LoadCamera();
        stage?.BattleCameraResetPos(!Player.IsBackView());
        Player._complete_story_board_sector = Player.GetRealClearSector();
        stage?.LoadMap(Player._account_info._league);
        foreach (var key in Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle))
        {
            // Keys of 0 or less and heroes without a record are passed over. CreateCharacter takes
            // the first free deck slot, so keys 5, 0, 7 put their heroes in slots 0 and 1; code
            // that needs a hero's slot should look it up by key and not reuse the position in this
            // list.
            if (key > 0 && Player.GetCharacterBaseInfo(key) is { } hero)
                _battle.CreateCharacter(hero, true, false);
        }
    }
}
