/*
 * Takes battle-start enemy info and the battle result, and keeps neither.
 */
namespace Durvik.Client;

public partial class ksUIMainStageInfo
{
    public void SetBattleStartEnemyInfo(BattleStartEnemyInfo info) { }
    public void OnBattleEnd(ksE_BATTLE_RESULT result) { }
}
