/*
 * Returns at once from NewBattleStart, with no result for the caller.
 */
namespace Durvik.Client;

public sealed partial class ksWPH_NewBattle
{
    public void NewBattleStart() { }
}
