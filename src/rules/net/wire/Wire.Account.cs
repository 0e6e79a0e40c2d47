/*
 * Binds account, goods and VIP paths to the types they exchange: the first type argument is the
 * request and the second the answer. Requests typed kswDataBaseCredential carry no choice beyond
 * who is asking.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswResetData> AccountReset = new("/account/reset");
    public static readonly WirePath<kswDataBaseCredential, kswGoodslist> PlayerGoods = new("/player/goods");
    public static readonly WirePath<kswDataBaseCredential, kswAttendance> Attendance = new("/account/attendance");
    /// <summary>
    /// Has its own request type, unlike its neighbours, which send the bare credential.
    /// </summary>
    public static readonly WirePath<kswSuppliesReceive_Request, kswSuppliesReceive> SuppliesBox = new("/account/suppliesbox");
    public static readonly WirePath<kswDataBaseCredential, kswRestAddReward> RestAddReward = new("/account/restaddreward");
    public static readonly WirePath<kswDataBaseCredential, kswVIPGetReward> VipReward = new("/vip/reward");
}
