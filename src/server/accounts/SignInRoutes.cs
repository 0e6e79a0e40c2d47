/*
 * Signs guests in by their device id and creates or removes their accounts. CreateGuest stores the
 * account under the device id, and Authenticate then finds it by that id and issues the token.
 * Both pass RequireGuest first, so another platform or an unfit device id is refused before the
 * database is asked. Refusals are thrown, not returned.
 */
namespace Durvik.Server;

/// <summary>Guest accounts and their tokens. Other platforms are refused, since this server cannot check their tokens.</summary>
public static class SignInRoutes
{
    private const int MaxDeviceIdLength = 256;

    public static void Map(Routes routes)
    {
        routes.SignIn(Wire.Auth, Authenticate);
        routes.SignIn(Wire.CreateAccount, CreateGuest);
        routes.SignIn(Wire.AuthGoogle, (_, _) => throw Unavailable(ksE_PLATFORM.Google));
        routes.SignIn(Wire.AuthFacebook, (_, _) => throw Unavailable(ksE_PLATFORM.Facebook));
        // A handler of this kind gets the player and no call, so the database is handed in from
        // the routes.
        routes.Change(Wire.RemoveAccount, player => Remove(player, routes.Database));
    }

    private static ksWCredentials Authenticate(Call call, kswAuth request)
    {
        RequireGuest(request, request.platform_id);
        var database = call.Service.Database;
        // An unknown device id is refused here and does not create an account.
        var id = database.FindGuest(request.platform_id) ?? throw new Refusal(ksE_RESULT.NotExitAccount, "No such account");
        return new ksWCredentials { auth_token = database.IssueToken(id) };
    }

    private static kswResult CreateGuest(Call call, kswCreateAccount request)
    {
        RequireGuest(request, request.platform_id);
        var database = call.Service.Database;
        // The same device, path and pack id mark a resend. Its stored reply is found below, so it
        // gets success again instead of being told that the account exists.
        var key = new RequestKey(request.platform_id, call.Path, request.pack_uid);
        var created = new kswResult();
        if (database.FindReply(key) is null)
        {
            Refusal.Unless(database.FindGuest(request.platform_id) is null, "The account exists", ksE_RESULT.AlreadyExistAccount);
            var id = database.CreateGuest(request.platform_id, call.Service.StartingAccount.Create(call.Clock, call.Service.Random));
            // Stored only after the account is made, since the reply is kept under the new
            // account's id.
            database.StoreReply(id, key, WireJson.Write(created));
        }

        return created;
    }

    private static kswResult Remove(Player player, Database database)
    {
        database.RemoveAccount(player.Id);
        return new kswResult();
    }

    private static void RequireGuest(kswPlatform request, string deviceId)
    {
        // The pattern also binds the refused platform, which picks the result code.
        if ((ksE_PLATFORM)request.platform is not ksE_PLATFORM.Guest and var platform)
        {
            throw Unavailable(platform);
        }

        // From 1 to 256 characters; an empty id is refused.
        Refusal.Unless(deviceId.Length is > 0 and <= MaxDeviceIdLength, "A guest needs a device id");
    }

    private static Refusal Unavailable(ksE_PLATFORM platform)
    {
        var code = platform switch
        {
            ksE_PLATFORM.Google => ksE_RESULT.GoogleAuthFailed,
            ksE_PLATFORM.Facebook => ksE_RESULT.FacebookAuthFailed,
            _ => ksE_RESULT.FailedParameter,
        };
        return new Refusal(code, "Only guests can sign in here");
    }
}
