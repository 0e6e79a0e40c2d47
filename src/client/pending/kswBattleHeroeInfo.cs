/*
 * Carries a key and a rate in mutable public fields, both zero at first.
 */
namespace Durvik.Net;

public sealed class kswBattleHeroeInfo
{
    public int key;
    public float state_rate;
}
