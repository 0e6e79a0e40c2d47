/*
 * Holds the run's global flags, the current scene and the scene changes, reached through static
 * members. The message box and loading cover are read from ksUIManager at each access.
 */
namespace Durvik.Client;

public enum ksE_GAMESCENE_TYPE { StartScene, LoginScene, MainScene, BlackHoleScene }

public partial class GlobalObject
{
    /// <summary>
    /// Starts true, and RequireDataPatch sets it again when the server reports a different data
    /// version.
    /// </summary>
    public bool _data_patch = true;

    public static GlobalObject? Instance { get; set; }
    public static ksE_GAMESCENE_TYPE _cur_scene { get; set; }
    public static ksUIG_MessageBox p_message_box => ksUIManager.Instance.p_message_box;
    public static ksUIG_Loading p_loading => ksUIManager.Instance.p_loading;

    public static void Quit() => World.Quit();

    public static void GoStartScene() { }
    public static void GoLoginScene() { }
    public static void ReLogin() { }
    public static bool p_auto_login { get; set; }
    /// <summary>
    /// Rate 0 gives a clock scale of 1.5, and rate 1 gives 3.
    /// </summary>
    public static void SetGameSpeed(float rate) => Clock.Scale = (1 + rate) * 1.5f;
    /// <summary>
    /// The inverse of that speed, taking 1.5 as normal: a scale of 3 gives 0.5.
    /// </summary>
    public static float TIME_RATE => 1.5f / Clock.Scale;
}
