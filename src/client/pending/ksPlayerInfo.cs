/*
 * Holds the player's platform id and account in one shared instance; ksWebPacket.SetData reads
 * both, so they must be filled before a credentialed request is stamped.
 */
namespace Durvik.Client;

public partial class ksPlayerInfo : ksSingleton<ksPlayerInfo>
{
    public string _platform_id = "";
    public ksAccountInfo _account_info = new();

    public void UpdateGoodsInfo(kswGoodslist goods, bool update_now) { }
}
