namespace Durvik.Server;

/// <summary>Codes that bring rewards by mail. The list lies beside the pack and is never served.</summary>
public static class CouponRoutes
{
    public const string MailTitle = "Coupon";

    private static Dictionary<string, Coupon> _coupons = [];

    public static void Map(Routes routes) => routes.Change(Wire.UseCoupon, Use);

    /// <summary>Whether there is any code to enter, so that the client offers the coupon box at all.</summary>
    public static bool HasCodes => _coupons.Count > 0;

    /// <exception cref="FormatException">The list has a line that is no coupon.</exception>
    public static void Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, PackFiles.PrivateFolder, CouponList.FileName);
        _coupons = File.Exists(path) ? CouponList.Parse(File.ReadAllText(path)).ToDictionary(coupon => coupon.Code) : [];
    }

    private static kswRewards_GoodsInfo Use(Player player, kswUseCoupon_Request request)
    {
        var code = Coupon.Normalize(request.coupon_number);
        Refusal.Unless(Coupon.IsWellFormed(code), "That is no coupon code", ksE_RESULT.Error_Coupon_InvalidCoupon);
        var coupon = _coupons.GetValueOrDefault(code) ?? throw new Refusal(ksE_RESULT.Error_Coupon_NotExist, "There is no such coupon");
        Refusal.Unless(coupon.IsOpenAt(player.Now), "The coupon cannot be used at this time", ksE_RESULT.Error_Coupon_NotEffectiveTime);
        var profile = player.Account.Profile;
        Refusal.Unless(!profile.CouponsUsed.Contains(code), "The coupon has been used", ksE_RESULT.Error_Coupon_AlreadyUsedCouponNumber);
        Refusal.Unless(!profile.CouponGroupsUsed.Contains(coupon.Group), "A coupon of its kind has been used", ksE_RESULT.Error_Coupon_AlreadyUsedCouponGroup);
        profile.CouponsUsed.Add(code);
        profile.CouponGroupsUsed.Add(coupon.Group);
        foreach (var line in player.DrawGroup(coupon.RewardGroup))
        {
            player.Post(MailTitle, line._type, line._value, line._count, TimeSpan.Zero);
        }

        return new kswRewards_GoodsInfo();
    }
}
