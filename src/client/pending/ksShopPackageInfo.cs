/*
 * Tracks one shop package with its buy count and a client timer made from the remaining time; only
 * the key of the data is kept.
 */
namespace Durvik.Client;

public partial class ksShopPackageInfo(ksDataInfoPrivateShopPackage data, int buy_count, float remain_time)
{
    public int _key = data._key;
    public int _buy_count = buy_count;
    public ksClientTimer _time = new(remain_time);
}
