/*
 * Binds the battle and map travel paths to their message types.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswNewBattleStart_Request, kswNewBattleStart> BattleStart = new("/battle/startPvp");
    public static readonly WirePath<kswBattleEnd_Request, kswBattleEnd> BattleEnd = new("/battle/end_pvp");
    public static readonly WirePath<kswUseWarpZone_Request, kswUseWarpZone> MapWarp = new("/map/warp");
    /// <summary>
    /// Same types as MapWarp, so the compiler will not notice if the two are swapped.
    /// </summary>
    public static readonly WirePath<kswUseWarpZone_Request, kswUseWarpZone> MapJump = new("/map/jump");
}
