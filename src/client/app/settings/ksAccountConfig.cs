/*
 * Copies the login between ksPlayerInfo and the settings store, and likewise the count of numbered
 * accounts in GlobalObject. Saving sets the values first and then writes them out with one Save;
 * loading overwrites the player's current login.
 */
namespace Durvik.Client;

/// <summary>Keeps the player's login, so that the next start signs in by itself. Neither the id nor the token is ever logged.</summary>
public static class ksAccountConfig
{
    public const string ID_KEY = "ID";
    public const string PLATFORM_KEY = "PLATFORM";
    public const string TOKEN_KEY = "TOKEN";

    private const string CountKey = "AccountCount";

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public static void SaveInfo()
    {
        Log.Info($"Storing the login of platform {Player._login_platform}");
        // The store throws on null, so neither the id nor the token may be null here.
        ksGameConfig.Set(ID_KEY, Player._platform_id);
        ksGameConfig.Set(PLATFORM_KEY, Player._login_platform.ToString());
        ksGameConfig.Set(TOKEN_KEY, Player._token);
        ksGameConfig.Save();
    }

    public static void LoadInfo()
    {
        Log.Info("Load Info start");
        Player._platform_id = ksGameConfig.Read(ID_KEY, "");
        // The platform is stored by its enum name, so renaming a member affects logins already
        // stored.
        Player._login_platform = ksPlatformData.FromName(ksGameConfig.Read(PLATFORM_KEY, ""));
        Player._token = ksGameConfig.Read(TOKEN_KEY, "");
        // Offline play is not stored; each load switches it off.
        Player._offline_play = false;
        Log.Info("AccountConfig loading end");
    }

    public static void SaveAccountCount()
    {
        ksGameConfig.Set(CountKey, GlobalObject._login_count);
        ksGameConfig.Save();
    }

    /// <summary>
    /// Without a stored count the current one stays.
    /// </summary>
    public static void GetAccountCount() => GlobalObject._login_count = ksGameConfig.Read(CountKey, GlobalObject._login_count);
}
