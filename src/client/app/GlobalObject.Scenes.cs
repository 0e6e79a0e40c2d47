namespace Durvik.Client;

public sealed partial class GlobalObject
{
    private const float FadeSpeed = 5;
    private const float FadeDelay = 1;
    private const float BlackHolePageDelay = 1.5f;

    /// <summary>The scene a fade is carrying the player to, until it is covered.</summary>
    private static ksE_GAMESCENE_TYPE? s_fading_to;

    public static ksE_GAMESCENE_TYPE _prev_scene { get; set; }

    public static ksE_GAMESCENE_TYPE _cur_scene { get; set; }

    /// <summary>The next title is passed at once.</summary>
    public static bool _re_login { get; set; }

    /// <summary>Numbers the throw-away accounts of the id login panel.</summary>
    public static int _login_count { get; set; }

    public static void LoadSceneClear(ksE_GAMESCENE_TYPE scene)
    {
        if (scene == ksE_GAMESCENE_TYPE.LoginScene)
            ksPlayerInfo.Instance.Init();
        SetGameSpeed(0);
        (_cur_scene, s_fading_to) = (scene, null);
    }

    public static void LoadScene(ksE_GAMESCENE_TYPE scene) => LoadSceneAsync(scene);

    public static SceneLoad LoadSceneAsync(ksE_GAMESCENE_TYPE scene)
    {
        LoadSceneClear(scene);
        return ksGameType.LoadSceneAsync(scene);
    }

    public static void GoStartScene()
    {
        _prev_scene = _cur_scene;
        Clear();
        LoadScene(ksE_GAMESCENE_TYPE.StartScene);
    }

    /// <summary>Only the main scene can be left this way.</summary>
    public static void GoLoginScene()
    {
        _prev_scene = _cur_scene;
        if (_cur_scene != ksE_GAMESCENE_TYPE.MainScene)
            return;
        Clear();
        LoadScene(ksE_GAMESCENE_TYPE.LoginScene);
    }

    public static void ReLogin()
    {
        _re_login = true;
        GoStartScene();
    }

    public static void GoBlackHole()
    {
        SceneClear();
        FadeTo(ksE_GAMESCENE_TYPE.BlackHoleScene, () => _prev_scene = ksE_GAMESCENE_TYPE.MainScene);
    }

    public static void GoMain() => ReturnToMain(null);

    /// <summary>Returns to the main scene and opens its black hole page.</summary>
    public static void GoBlackHoleInfo() => ReturnToMain(() => ksCoroutineUtilities.SetCoroutineRealTime(
        BlackHolePageDelay,
        () => ksUI.instance?.ChangePage(ksE_PAGE_INDEX.Contents, (int)ksE_CONTENTS_TYPE.BlackHole)));

    /// <summary>Empties what belongs to the scene being left.</summary>
    public static void SceneClear()
    {
        ksaUI.Instance?.CloseScene();
        ksUIManager.Instance.p_Intercept_event = false;
        ksaBattle.Instance?.Clear();
        ksLineRenderer.Instance.Clear();
        ksCoroutineUtilities.Clear();
        ksSoundManager.Instance.Clear();
        ksNetManager.Instance.Clear();
        ksTutorialManager.Instance.Clear();
    }

    /// <summary>Empties everything that belongs to the signed-in player.</summary>
    public static void Clear()
    {
        SceneClear();

        // The player, buffs, items, leagues, shops and waiting popups among them.
        AccountStates.ClearAll();
        ForgetAccountStatics();
        ksUIManager.Instance.Clear();
    }

    // What screens, lessons and replies keep of the account in statics of their own types.
    private static void ForgetAccountStatics()
    {
        ksUITutorial_League1.ForgetOpening();
        ksUITutorial_BlackholeStep1.TakeRunClicked();
        ksUITutorial.p_is_blackhole_tutor = false;
        ksWebHeader.p_header_ip_value = "";
        ksHeroList._cur_recommend_hero = null;
        ksHeroPopupMenu.ForgetHero();
        ksCrackHeroItem.SET_TYPE = ksE_CRACK_HERO_ITEM_SET_TYPE.Init;
        ksQuest._is_double = false;
    }

    // The black hole screen may ask twice, by Exit and by the end of its fight: the second return would load the main scene over
    // the one coming, whose pages then never get laid out.
    private static void ReturnToMain(Callback? covered)
    {
        if (s_fading_to == ksE_GAMESCENE_TYPE.MainScene || _cur_scene == ksE_GAMESCENE_TYPE.MainScene)
            return;
        SceneClear();
        _prev_scene = _cur_scene;

        // The main scene begins by stepping to the next sector.
        ksPlayerInfo.Instance._sector--;
        FadeTo(ksE_GAMESCENE_TYPE.MainScene, covered);
    }

    private static void FadeTo(ksE_GAMESCENE_TYPE scene, Callback? covered)
    {
        ksaBattle.Instance?.CharacterAllStop(ksE_TEAM_ID.All);
        s_fading_to = scene;
        ksUIManager.Instance.p_fade.Run(FadeSpeed, FadeDelay, Enter, null);

        void Enter()
        {
            s_fading_to = null;
            ksaBattle.Instance?.Clear();
            LoadScene(scene);
            covered?.Invoke();
        }
    }
}
