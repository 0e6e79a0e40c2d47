namespace Durvik.Battle;

/// <summary>
/// The scene of a black hole fight. It opens the same way every time: the camera flies in, the heroes warp in and walk to their
/// rows, the boss zone opens, the monsters appear, the stage's title shows, and then they fight.
/// </summary>
public sealed class ksBlackHoleScene : ksBattleSceneBase
{
    private const float MusicFadeSeconds = 4;
    private const float WarpPause = 0.5f;
    private const float MonsterPause = 0.5f;
    private const float MarchSeconds = 2;
    private const float BuffShowSeconds = 1;

    private readonly ksBlackHoleBattle _battle = new();
    private Animator? _ani_cam;
    private Animator? _ani_stage;

    /// <summary>Where the monsters stand, in the order the server lists them.</summary>
    public Node[] p_enemy_pos { get; private set; } = [];

    private static ksUI_BlackHole? Screen => ksBH.Instance;

    private const string Arena = "BlackHoleArena";

    protected override void OnAwake()
    {
        // The arena's sky brings its own light and haze; the world the player came from must not tint the void.
        var arena = ksResourceManager.Instance.LoadTemplateAndInstantiate(Arena, ksE_ASSET_BUNDLE_TYPE.Background);
        if (arena?.GetInChildren<ksExportAmbient>(includeHidden: true) is { } air)
            air.Set(true, arena.Find("Main Camera")?.Get<Camera>());
        ksBHBattle.Instance = _battle;
        _battle.p_main = this;
        _battle.Init();
        ksUIManager.Instance.CreateSceneUI();
        ksUIManager.Instance.ChangeScene(ksE_UI_TYPE.N_BlackHole, ksE_UI_PART.None);
        ksSoundManager.Instance.Init();
        GlobalObject.SetGameSpeed(0);
        GlobalObject.p_loading.Show(false, false, null, 10);

        _ani_cam = World.Find("CameraPosition")?.Get<Animator>();
        _ani_stage = World.Find("Blackhole_BossZone01_Ani")?.Get<Animator>();
        var enemies = World.Find("Spawn_Enemy");
        p_enemy_pos = [.. Enumerable.Range(1, ksDeckInfo.Size).Select(n => enemies?.Find($"Pos_{n}")).OfType<Node>()];
    }

    protected override void OnStart() => Run(Opening());

    protected override void OnFrame()
    {
        _battle.Update();
        _battle.UpdateForRealTimeSecond();
        ksPlayerInfo.Instance._set_item_skill_global_cool_itme += Clock.RealDelta;
    }

    protected override void OnDestroy()
    {
        if (ksBHBattle.Instance == _battle)
            ksBHBattle.Instance = null;
    }

    private IEnumerator<Wait> Opening()
    {
        Screen?.ShowButtons(false);
        ksBHStageManager.Instance?.ShowObstacle(false);
        ksSoundManager.Instance.StartClear();
        ksSoundManager.Instance.PlayBGM(ksE_SOUND_TYPE.UserBattleBGM, MusicFadeSeconds);
        Run(Loop(seconds => _battle.UpdateForFrame(BattleSeconds(seconds)), () => Wait.Frame));
        Run(Loop(PassSecond, () => Wait.RealSeconds(MathF.Min(GlobalObject.TIME_RATE, 1))));
        _battle.BattleStartReq();

        while (ksWebPacket.WAIT_RESPONSE || _battle._wait_battle_start_ack)
            yield return Wait.Frame;
        if (_battle._battle_info is null)
        {
            // Refused: there is nothing to fight, and the way out must show.
            Screen?.ShowButtons(true);
            yield break;
        }

        ksNetManager.Instance.InitPackets();
        yield return Play(_ani_cam, "BlackHole_Camera_Ani", 1);

        _battle.InitBattle();
        Screen?.initBattle();
        Effect(ksE_SOUND_TYPE.BlackHoleWarp);
        yield return Wait.Seconds(WarpPause);

        yield return Play(_ani_stage, "Blackhole_BossZone01_Ani", 0.5f);
        _battle.CreateMonster();
        yield return Wait.Seconds(MonsterPause);

        _battle.SetBattleState(ksE_BATTLE_STATE.BlackHole_Move);
        yield return Wait.Seconds(MarchSeconds);
        yield return Play(_ani_cam, "BlackHole_Camera_Ani2", 1);

        ksBHStageManager.Instance?.ShowObstacle(true);
        if (ksPlayerInfo.Instance.IsHeroGroupBuff())
        {
            _battle.SetBattleState(ksE_BATTLE_STATE.HeroGroupBuff);
            yield return Wait.Seconds(BuffShowSeconds);
        }

        var title = Screen?.ShowStageInfo() ?? 0;
        Effect(ksE_SOUND_TYPE.BlackHoleParsec);
        yield return Wait.Seconds(title);

        _battle.SetBattleState(ksE_BATTLE_STATE.BlackHole_Battle);
        Effect(ksE_SOUND_TYPE.BlackHoleBattleStart);
        _battle.p_is_battle = true;
        Screen?.ShowButtons(true);
        ksPlayerInfo.Instance._black_hole._play_once = true;
    }

    /// <summary>Plays a clip and waits that share of its length.</summary>
    private static Wait Play(Animator? animator, string state, float share)
    {
        animator?.Play(state);
        return Wait.Seconds((animator?.Length ?? 0) * share);
    }

    private static void Effect(ksE_SOUND_TYPE type) => ksSoundManager.Instance.PlayEffect(type, true, 0);

    private void PassSecond(float real_seconds)
    {
        ksPlayerInfo.Instance.UpdatePerSecond(real_seconds);
        ksWeb.Instance.Update(real_seconds);
        var seconds = BattleSeconds(real_seconds);
        Screen?.UpdatePerSeconds(seconds);
        _battle.UpdateForSecond(seconds);
        ksPlayerBuffManager.Instance.UpdateTime(real_seconds);
    }
}
