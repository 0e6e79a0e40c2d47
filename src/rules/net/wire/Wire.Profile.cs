/*
 * Ties each profile, coupon and notice path to its request and reply records. Wire.Sent keeps a
 * path unless Retired, Unsent or Admin names it.
 */
namespace Durvik.Net;

// The player's name, flag and review, coupons and the game's notices.
public static partial class Wire
{
    public static readonly WirePath<kswChangeNickName_Request, kswChangeNickName> ChangeNickName = new("/player/createnickname");
    public static readonly WirePath<kswDataBaseCredential, kswRewards_GoodsInfo> NicknameReward = new("/player/reward");
    public static readonly WirePath<kswChangeFlag_Request, kswChangeFlag> ChangeFlag = new("/account/nflag");
    /// <summary>
    /// The reply is the bare kswResult, the base that WirePath demands of every reply.
    /// </summary>
    public static readonly WirePath<kswDataBaseCredential, kswResult> Review = new("/player/review");
    public static readonly WirePath<kswUseCoupon_Request, kswRewards_GoodsInfo> UseCoupon = new("/coupon/reward");
    public static readonly WirePath<kswGameNoticeList_Request, kswGameNoticeList> GameNoticeList = new("/notice/list");
}
