/*
 * Answers false to both league-up match calls whatever the argument; the auto-skill flag keeps
 * what a caller sets.
 */
namespace Durvik.Client;

public partial class ksUIMainBottomAlarm
{
    public bool HideLeagueUpMatch(bool hide) => false;
    public bool UpdateLeagueUpMatch(bool show) => false;
    public void UpdateLeagueUpCollTime() { }
    public bool p_is_auto_skill { get; set; }
    public void EnableRetryButton(bool enable) { }
    public void ResetFingerHideTimer() { }
}
