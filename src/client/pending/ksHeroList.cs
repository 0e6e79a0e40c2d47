/*
 * Registers as the HeroList component, remembers which kind of use it shows and whether its list
 * is updated, and takes deck-mark changes by hero key.
 */
namespace Durvik.Client;

public partial class ksHeroList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroList)
{
    public ksE_CHARACTER_USED_TYPE p_show_type { get; set; }
    public void UpdateBattleDeckMarkReservation(int key) { }
    public void UpdateBattleDeckMark(int key) { }
    public void ClearBattleDeckmark(int key) { }
    public bool p_list_update { get; set; }
    public void Show(bool show, ksCharacterBaseInfo? info, ksE_ELEMENT_TYPE filter) { }
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key = 0) { }
}
