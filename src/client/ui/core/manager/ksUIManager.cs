namespace Durvik.Client;

/// <summary>Owns the UI root of the running scene, with its root screen and its overlays. The helpers that screens use on widgets are static.</summary>
public sealed partial class ksUIManager : ksSingleton<ksUIManager>
{
    public const float UI_SCREEN_WIDTH = 720;
    public const float UI_SCREEN_HEIGHT = 1280;

    private const string RootName = "UI_Root";

    private static readonly Dictionary<ksE_GAMESCENE_TYPE, (ksE_UI_TYPE Type, string Template)> s_sceneUIs = new()
    {
        [ksE_GAMESCENE_TYPE.LoginScene] = (ksE_UI_TYPE.N_Login, "UI_Login"),
        [ksE_GAMESCENE_TYPE.MainScene] = (ksE_UI_TYPE.N_Main, "UI_Main"),
        [ksE_GAMESCENE_TYPE.BlackHoleScene] = (ksE_UI_TYPE.N_BlackHole, "UI_BlackHole"),
    };

    private readonly Dictionary<ksE_UI_TYPE, ksUIScene?> _scene_list = [];
    private ksE_UI_TYPE _cur_scene;
    private ksE_UI_PART _cur_part;

    public Node? p_ui_root { get => field.Live; private set; }

    public Camera? p_camera { get => field.Live; private set; }

    public Node? p_global_root => p_ui_root?.Child("Global");

    public ksUI_Login? p_login => GetSceneUI<ksUI_Login>(ksE_UI_TYPE.N_Login);

    public ksUI_Main? p_main => GetSceneUI<ksUI_Main>(ksE_UI_TYPE.N_Main);

    /// <summary>Makes a template of the UI bundle at the origin of <paramref name="parent"/>; null when there is no such template.</summary>
    public static Node? CreateUI(Node? parent, string name) => ksGameObject.CreateGameObject(parent, name, ksE_ASSET_BUNDLE_TYPE.UI);

    /// <param name="add">Whether to add a <typeparamref name="T"/> when the template has none.</param>
    public static T? CreateUI<T>(Node? parent, string name, bool add = true) where T : Component
    {
        var made = CreateUI(parent, name);
        return made?.Get<T>() ?? (add ? (T?)made?.Add(typeof(T)) : null);
    }

    public T? GetSceneUI<T>(ksE_UI_TYPE type) where T : class => _scene_list.GetValueOrDefault(type).Live as T;

    /// <summary>Takes or makes the root of the scene that has just loaded, and makes its root screen.</summary>
    public void CreateSceneUI()
    {
        _global_list.Clear();
        _scene_list.Clear();
        SetRoot(World.Find(RootName) ?? CreateUI(null, RootName));
        if (s_sceneUIs.TryGetValue(GlobalObject._cur_scene, out var ui))
            _scene_list[ui.Type] = LoadUI(ui.Type);
        SetCameraSize(p_camera);
    }

    public void SetRoot(Node? root)
    {
        p_ui_root = root;
        p_camera = root?.Child("Camera")?.Get<Camera>();
    }

    /// <summary>Null unless the type is that of the running scene.</summary>
    public ksUIScene? LoadUI(ksE_UI_TYPE type) =>
        s_sceneUIs.TryGetValue(GlobalObject._cur_scene, out var ui) && ui.Type == type ? LoadSceneUI<ksUIScene>(p_ui_root?.Child("Scene"), ui.Template) : null;

    public void ChangeScene(ksE_UI_TYPE scene, ksE_UI_PART part = ksE_UI_PART.None)
    {
        if (scene != _cur_scene)
            GetSceneUI<ksUIScene>(_cur_scene)?.CloseScene();
        foreach (var overlay in Overlays())
            overlay.ChangeScene(scene, part);

        var screen = _scene_list[scene] = GetSceneUI<ksUIScene>(scene) ?? LoadUI(scene);
        screen?.Node.Active = true;
        if (scene != _cur_scene)
            screen?.ChangeScene(part);
        else if (part != _cur_part)
            screen?.ChangePart(_cur_part, part);
        (_cur_scene, _cur_part) = (scene, part);
        Log.Info($"ChangeScene scene({GlobalObject._cur_scene}) type({scene}) part({part})");
    }

    public void CloseUI()
    {
        GetSceneUI<ksUIScene>(_cur_scene)?.CloseScene();
        (_cur_scene, _cur_part) = (ksE_UI_TYPE.None, ksE_UI_PART.None);
    }

    /// <summary>The emoticon codes stay, since only a full boot loads them.</summary>
    public void Clear() => p_Intercept_event = false;

    private T? LoadSceneUI<T>(Node? holder, string template) where T : Component => CreateUI<T>(holder ?? p_ui_root, template, add: false);
}
