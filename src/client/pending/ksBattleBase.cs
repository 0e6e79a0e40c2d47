namespace Durvik.Battle;

public enum ksE_GAME_STATE { Play, Stop, Idle }

public partial class ksBattleBase
{
    public ksE_GAME_STATE p_game_state { get; set; }
    public readonly List<ksDeckChangeKeyInfo> _battle_deck_reservation = [];
}
