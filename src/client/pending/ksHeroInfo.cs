/*
 * Registers as the HeroInfo component and takes the outcome of a level-up, acknowledged or failed,
 * through separate calls.
 */
namespace Durvik.Client;

public partial class ksHeroInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroInfo)
{
    public void RefreshCost() { }
    public void LevelUpAck() { }
    public void LevelUpError() { }
    public void GoodsBackAck() { }
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key) { }
    public void UpdateData() { }
    public void UpdateSkillLevel() { }
    public void UpdateAlarm(ksCharacterBaseInfo? info) { }
    /// <summary>
    /// Can be null, so callers must check for a hero before using it.
    /// </summary>
    public ksCharacterBaseInfo? p_info => null;
    public void Show(bool show, ksCharacterBaseInfo? info) { }
    public void ShowCloseButton(bool show) { }
}
