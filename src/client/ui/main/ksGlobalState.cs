namespace Durvik.Client;

public sealed class ksGlobalState : ksSingleton<ksGlobalState>, IAccountState
{
    /// <summary>Popups that wait until the player closes the league-up result. No reply asks one to wait; the result shows any that do.</summary>
    public readonly Dictionary<ksE_UI_POPUP_TYPE, ksShowPopupInfo> _boss_clear_end_wait_popup = [];

    public void Clear() => _boss_clear_end_wait_popup.Clear();
}

public sealed class ksShowPopupInfo
{
    public ksE_UI_POPUP_TYPE popup_type;
    public readonly List<string> param = [];
}
