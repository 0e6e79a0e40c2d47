/*
 * Binds the black hole battle's start, character death and end to separate request and answer
 * types, none shared with the ordinary battle paths.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswBlackHoleBattleStart_Request, kswBlackHoleBattleStart> BlackHoleStart = new("/blackhole/start");
    public static readonly WirePath<kswBlackHoleBattleCharacterDead_Request, kswBlackHoleBattleCharacterDead> BlackHoleDead = new("/blackhole/dead");
    public static readonly WirePath<kswBlackHoleBattleEnd_Request, kswBlackHoleBattleEnd> BlackHoleEnd = new("/blackhole/end");
}
