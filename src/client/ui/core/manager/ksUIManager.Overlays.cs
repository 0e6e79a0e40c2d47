/*
 * Makes the overlays of the running scene on demand and keeps at most one per type. The typed
 * properties go through GetGlobalUI, which answers from _global_list or else builds the template
 * named in s_overlayTemplates under the "Global" node. CreateSceneUI empties the list before it
 * sets a new root, so overlays belong to one scene root. OnBack and ChangeScene walk the living
 * ones through Overlays.
 */
namespace Durvik.Client;

public sealed partial class ksUIManager
{
    private static readonly Dictionary<ksE_UI_TYPE, string> s_overlayTemplates = new()
    {
        [ksE_UI_TYPE.G_MessageBox] = "UIG_MessageBox",
        [ksE_UI_TYPE.G_InputBox] = "UIG_InputBox",
        [ksE_UI_TYPE.G_Loading] = "UIG_LoadingBar",
        [ksE_UI_TYPE.G_FadeInOut] = "UIG_FadeInOut",
        [ksE_UI_TYPE.G_Tooltip] = "UIG_TooltipBox",
        [ksE_UI_TYPE.G_TostMessageBox] = "UIG_TostMessageBox",
        [ksE_UI_TYPE.G_TOS] = "UIG_TOS",
        [ksE_UI_TYPE.G_PushMessageBox] = "UIG_PushMessageBox",
        [ksE_UI_TYPE.G_PlatformLogin] = "UIG_PlatformLogin",
        [ksE_UI_TYPE.G_GameNotice] = "UIG_GameNotice",
        [ksE_UI_TYPE.G_GameNoticeList] = "UIG_GameNoticeList",
        [ksE_UI_TYPE.G_WebView] = "WebView",
    };

    /// <summary>In the order they were made, which is the order they are offered the back key.</summary>
    private readonly OrderedDictionary<ksE_UI_TYPE, ksUIGlobal> _global_list = [];

    /// <summary>
    /// The "!" checks nothing at run time: here and in the properties below, the result is still
    /// null when GetGlobalUI cannot make the overlay.
    /// </summary>
    public ksUIG_MessageBox p_message_box => GetGlobalUI<ksUIG_MessageBox>(ksE_UI_TYPE.G_MessageBox)!;

    public ksUIG_InputBox p_Input_box => GetGlobalUI<ksUIG_InputBox>(ksE_UI_TYPE.G_InputBox)!;

    public ksUIG_Loading p_loading => GetGlobalUI<ksUIG_Loading>(ksE_UI_TYPE.G_Loading)!;

    public ksUIG_FadeInOut p_fade => GetGlobalUI<ksUIG_FadeInOut>(ksE_UI_TYPE.G_FadeInOut)!;

    public ksUIG_TooltipBox p_tooltip => GetGlobalUI<ksUIG_TooltipBox>(ksE_UI_TYPE.G_Tooltip)!;

    public ksUIG_TostMessageBox p_tost_message_box => GetGlobalUI<ksUIG_TostMessageBox>(ksE_UI_TYPE.G_TostMessageBox)!;

    public ksUIG_TOS p_tos => GetGlobalUI<ksUIG_TOS>(ksE_UI_TYPE.G_TOS)!;

    public ksUIG_PushMessageBox p_push_message_box => GetGlobalUI<ksUIG_PushMessageBox>(ksE_UI_TYPE.G_PushMessageBox)!;

    public ksUIG_GameNotice p_game_notice => GetGlobalUI<ksUIG_GameNotice>(ksE_UI_TYPE.G_GameNotice)!;

    public ksUIG_GameNoticeList p_game_notice_list => GetGlobalUI<ksUIG_GameNoticeList>(ksE_UI_TYPE.G_GameNoticeList)!;

    public ksUIG_WebView p_webview => GetGlobalUI<ksUIG_WebView>(ksE_UI_TYPE.G_WebView)!;

    /// <summary>The overlay of this scene, made on the first request. Null when its template is missing.</summary>
    public T? GetGlobalUI<T>(ksE_UI_TYPE type) where T : ksUIGlobal
    {
        // A living overlay of another class than T gives null here; no second one is made for the
        // type.
        if (_global_list.GetValueOrDefault(type).Live is { } known)
            return known as T;
        // Setting an existing key would keep its old place, so a destroyed entry goes first and
        // the remade overlay joins at the end, as the back key order requires.
        _global_list.Remove(type);
        // LoadSceneUI adds no component, so a template without a T also gives null. Nothing is
        // listed then, and the next request tries again.
        var made = LoadSceneUI<T>(p_global_root, s_overlayTemplates.GetValueOrDefault(type, ""));
        if (made is not null)
            _global_list[type] = made;
        return made;
    }

    /// <summary>
    /// Types that were never made are skipped. A later GetGlobalUI builds a deleted overlay afresh,
    /// with none of its earlier state.
    /// </summary>
    public void DeleteGlobalUI(params ReadOnlySpan<ksE_UI_TYPE> types)
    {
        foreach (var type in types)
        {
            if (_global_list.Remove(type, out var overlay))
                overlay.Live?.Node.Destroy();
        }
    }

    /// <summary>
    /// Requests still queued in the message and input boxes go with them, unanswered.
    /// </summary>
    public void ClearGlobalUIWhenStartBattle() => DeleteGlobalUI(ksE_UI_TYPE.G_MessageBox, ksE_UI_TYPE.G_FadeInOut, ksE_UI_TYPE.G_InputBox);

    /// <summary>A copy, since an overlay that is told something may ask for another.</summary>
    private List<ksUIGlobal> Overlays() => [.. _global_list.Values.Where(overlay => !overlay.IsDestroyed)];
}
