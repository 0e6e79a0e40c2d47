/*
 * Declares the world boss paths for info, attack and rewards; the boss ranking is declared with
 * the rival rankings.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswGetWorldBossInfo> WorldBossInfo = new("/worldboss/info");
    public static readonly WirePath<kswWorldBoss_Request, kswWorldBossAttack> WorldBossAttack = new("/worldboss/attack");
    public static readonly WirePath<kswDataBaseCredential, kswIsWorldBossReward> WorldBossCheck = new("/worldboss/check");
    /// <summary>
    /// Takes the same request record as WorldBossAttack, whereas WorldBossCheck needs only the
    /// credential.
    /// </summary>
    public static readonly WirePath<kswWorldBoss_Request, kswGetWorldBossReward> WorldBossReward = new("/worldboss/reward");
}
