/*
 * Gives the battle code its states, its run modes and a sector's waves, where Count evaluates to
 * 3.
 */
namespace Durvik.Battle;

public enum ksE_BATTLE_STATE
{
    None, HeroGroupBuff, Ready, Battle, BattleEnd, BattleOut, HelpOut, NextSector, NextStage, Retry, PrevSector, Warp, NextPlanet,
    BattleOutWarp, WaitWarp, BlackHole_Move, BlackHole_Start, BlackHole_Battle, BlackHole_End,
}

public enum ksE_GAME_STATE { Play, Stop, Idle }

public enum ksE_SECTOR_WAVE { Front, Middle, Rear, Count }
