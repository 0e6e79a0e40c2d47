/*
 * Checks, links, rewards and unlinks platform accounts. Every message here carries the platform
 * number, so a reply can be matched to its platform without its request; platform_id goes with it
 * except in the reward pair.
 */
namespace Durvik.Net;

// The token of these requests travels where every signed-in request carries it, so they share that base.
public class kswIsPlatformConnected_Request : kswDataBaseCredential
{
    /// <summary>A <see cref="ksE_PLATFORM"/>.</summary>
    public int platform;

    public string platform_id = "";
}

public class kswIsPlatformConectedResult : kswResult
{
    public bool is_connected;
    public int platform;
    public string platform_id = "";
}

/// <summary>
/// A request despite its name: it extends the credential base, and kswPlatformConnectResult is its
/// reply.
/// </summary>
public class kswPlatformConnect : kswDataBaseCredential
{
    public int platform;
    public string platform_id = "";
    public string email = "";
}

public class kswPlatformConnectResult : kswResult
{
    /// <summary>
    /// Of the replies here, only this one brings a token.
    /// </summary>
    public string auth_token = "";
    public int platform;
    public string platform_id = "";
}

public class kswPlatformReard_Request : kswDataBaseCredential
{
    public int platform;
}

public class kswPlatformRewardResult : kswGoodslist
{
    public int platform;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswDisconnectPlatform_Request : kswDataBaseCredential
{
    public int platform;
    public string platform_id = "";
}

public class kswDisconnectPlatformResult : kswResult
{
    public int platform;
    public string platform_id = "";
}

public class kswSeced_Request : kswDataBaseCredential
{
    public int platform;
    public string platform_id = "";
}
