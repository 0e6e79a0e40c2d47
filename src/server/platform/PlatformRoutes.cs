namespace Durvik.Server;

/// <summary>
/// Links to store sign-ins. This server cannot check a store's token, so it links nothing: an account stays a guest's, and
/// every link, link reward and unlink is refused. A server that links must prove the identity with the sign-in's token first.
/// </summary>
public static class PlatformRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.PlatformIsConnected, (_, request) => new kswIsPlatformConectedResult
        {
            platform = request.platform,
            platform_id = request.platform_id,
        });
        routes.Change(Wire.PlatformConnect, (_, request) => throw Unlinkable((ksE_PLATFORM)request.platform));
        routes.Change(Wire.PlatformReward, (_, _) => throw new Refusal("No platform is linked"));
        routes.Change(Wire.PlatformDisconnect, (_, _) => throw new Refusal("No platform is linked"));

        // Only the token's own account is withdrawn, whatever platform the request names.
        routes.Change(Wire.Secede, (player, _) =>
        {
            routes.Database.RemoveAccount(player.Id);
            return new kswResult();
        });
    }

    private static Refusal Unlinkable(ksE_PLATFORM platform) => platform switch
    {
        ksE_PLATFORM.Google => new Refusal(ksE_RESULT.GoogleAuthFailed, "Google accounts cannot be linked here"),
        ksE_PLATFORM.Facebook => new Refusal(ksE_RESULT.FacebookAuthFailed, "Facebook accounts cannot be linked here"),
        _ => new Refusal("That platform cannot be linked"),
    };
}
