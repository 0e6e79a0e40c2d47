namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswGetWorldBossInfo> WorldBossInfo = new("/worldboss/info");
    public static readonly WirePath<kswDataBaseCredential, kswIsWorldBossReward> WorldBossCheck = new("/worldboss/check");
}
