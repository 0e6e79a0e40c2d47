/*
 * Tells a client which versions are current and where to fetch the rest, and takes in the errors
 * it reports. GatewayVersion hands out the server address and the public links, and GameVersion
 * the versions and download addresses. Both build their addresses on the server from call.Origin,
 * and read the versions from the settings and the content folder.
 */
namespace Durvik.Server;

/// <summary>The two version requests. Neither checks the data version, since they are how a stale client recovers.</summary>
public static class GatewayRoutes
{
    public static void Map(Routes routes)
    {
        routes.Boot(Wire.GatewayVersion, GatewayVersion);
        routes.Boot(Wire.ServerVersion, GameVersion);
        routes.Read(Wire.ClientError, NoteClientError);
    }

    // The game that started this server copies its standard error into the log.
    private static kswResult NoteClientError(Player player, kswError_Request request)
    {
        // Line breaks become spaces, so that each report stays on one line of the log.
        Console.Error.WriteLine("Client error: " + request.message.ReplaceLineEndings(" "));
        return new kswResult();
    }

    /// <summary>
    /// Here tos_version carries the pack's data version and tos_url the content path, so the two
    /// belong together.
    /// </summary>
    private static kswCheckVersionFromGateway GatewayVersion(Call call, kswClientVersion request)
    {
        var settings = call.Service.Settings;
        return new kswCheckVersionFromGateway
        {
            client_version = settings.ClientVersion,
            store_url = settings.StoreUrl,
            privacy_policy_url = settings.PrivacyPolicyUrl,
            terms_of_service_url = settings.TermsOfServiceUrl,
            contactus_url = settings.ContactUsUrl,
            discord_url = settings.CommunityUrl,
            tos_version = call.Service.Content.DataVersion,
            tos_url = call.Origin + LocalPaths.Content,
            server_url = call.Origin,
        };
    }

    private static kswCheckVersionFromGameServer GameVersion(Call call, kswClientVersion request)
    {
        // Game data, shop data, bundles, promotions and mail notices share this one address,
        // because ContentEndpoints serves them by file name from a single folder.
        var content = call.Origin + LocalPaths.Content;
        return new kswCheckVersionFromGameServer
        {
            os_type = request.os_type,
            service_type = (int)ksE_SERVICE_TYPE.Local,
            game_data_version = call.Service.Content.DataVersion,
            client_version = call.Service.Settings.ClientVersion,
            server_version = ServiceSettings.ServerVersion,
            game_data_url = content,
            shop_data_url = content,
            bundle_url = content,
            game_data_shop_promotion_version = call.Service.Content.PromotionVersion,
            game_data_shop_promotion_url = content,
            mail_notice_url = content,
            show_redeem_code = CouponRoutes.HasCodes,
        };
    }
}
