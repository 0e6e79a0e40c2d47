namespace Durvik.Client;

/// <summary>Each name is also that of the scene's template.</summary>
public enum ksE_GAMESCENE_TYPE
{
    StartScene,
    LoginScene,
    MainScene,
    BlackHoleScene,
}

public static class ksGameType
{
    public static string GetSceneName(ksE_GAMESCENE_TYPE scene) => scene.ToString();

    public static void LoadScene(ksE_GAMESCENE_TYPE scene) => LoadSceneAsync(scene);

    public static SceneLoad LoadSceneAsync(ksE_GAMESCENE_TYPE scene) => Scenes.Load(GetSceneName(scene));

    /// <summary>The number of the scene that is running; -1 before the first.</summary>
    public static int GetSceneType() => Array.IndexOf(Enum.GetNames<ksE_GAMESCENE_TYPE>(), Scenes.Current);
}
