namespace Durvik.Battle;

public partial class Battle : ksBattleBase
{
    public bool _wait_battle_start_ack;
    public bool _boss_challenge;
    public void ChangeDeck_Ack(bool next_sector) { }
    /// <summary>The server refused the new deck: drop the reservation, bring the leaving heroes back and go on fighting.</summary>
    public void ChangeDeck_Refused() { }
    public void SwitchingDeckAck(int[] keys) { }
    public void RemoveDropItem(ksBattleDropItem item) { }
}
