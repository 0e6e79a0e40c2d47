/*
 * Parses the coupon list, if the folder has one, reports a parse failure at the line its message
 * names, and looks up each coupon's reward group in ksDataManager once the tables are loaded.
 */
namespace Durvik.Pack;

/// <summary>The files only the server reads: the coupon list must parse and name reward groups that exist.</summary>
internal static class PrivateCheck
{
    public static IEnumerable<Problem> Run(string folder, bool loaded)
    {
        var file = SourceFiles.Under(folder, PackFiles.PrivateFolder, CouponList.FileName).FirstOrDefault();
        if (file is null)
            return [];

        List<Coupon> coupons;
        try
        {
            coupons = CouponList.Parse(file.Text);
        }
        catch (FormatException error)
        {
            var line = error.Message.StartsWith("line ", StringComparison.Ordinal)
                && int.TryParse(error.Message[5..].Split(':')[0], CultureInfo.InvariantCulture, out var number) ? number : 1;
            return [new Place(file.Source, line).Problem(error.Message)];
        }

        var data = ksDataManager.Instance;
        // Groups can be looked up only in loaded tables, so otherwise a list that parses gives no
        // problems.
        return loaded
            ? coupons.Where(coupon => data.GetDataInfo<ksDataInfoRewardGroup>(coupon.RewardGroup, ksE_DATAINFO_TYPE.RewardGroup, bError: false) is null)
                .Select(coupon => file.Place.Problem($"coupon {coupon.Code} names RewardGroup {coupon.RewardGroup}, which does not exist"))
            : [];
    }
}
