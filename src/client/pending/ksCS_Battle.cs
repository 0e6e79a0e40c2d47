namespace Durvik.Client;

public partial class ksCS_Battle
{
    public void UpdateTotalCombat() { }
    public void OnTapBattle() { }
}
