namespace Durvik.Battle;

public partial class Battle : ksBattleBase
{
    public bool _wait_battle_start_ack;
}
