namespace Durvik.Client;

public partial class ksHeroList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroList)
{
    public ksE_CHARACTER_USED_TYPE p_show_type { get; set; }
    public void UpdateBattleDeckMarkReservation(int key) { }
    public void UpdateBattleDeckMark(int key) { }
    public void ClearBattleDeckmark(int key) { }
}
