/*
 * Reports that no battle is running: Instance is null and IsBattleState agrees.
 */
namespace Durvik.Battle;

public static partial class ksaBattle
{
    public static ksBattleBase? Instance => null;
    public static bool IsBattleState() => false;
}
