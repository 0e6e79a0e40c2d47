/*
 * Takes the events of the battle screen, such as taps, deck changes, skill requests and time
 * alerts, as separate calls.
 */
namespace Durvik.Client;

public partial class ksCS_Battle
{
    public void UpdateTotalCombat() { }
    public void OnTapBattle() { }
    public enum ksE_SHOW_UI_TYPE { None, Battle, PartyDeck, SetItem }
    /// <summary>
    /// The default is None, the first value, so no panel counts as open.
    /// </summary>
    public ksE_SHOW_UI_TYPE p_cur_ui => default;
    public void StartHelp() { }
    public void EndHelp() { }
    public void Refresh() { }
    public void UpdateDeckHero(ksCharacter hero, int index) { }
    /// <summary>
    /// The hero may be null.
    /// </summary>
    public void ShowUI(ksE_SHOW_UI_TYPE type, ksCharacterBaseInfo? hero) { }
    public void RunSkillReq(int group_no) { }
    public void OnNextSector() { }
    public void UpdateTimeAlert(int seconds) { }
    public void HideTimeAlert() { }
}
