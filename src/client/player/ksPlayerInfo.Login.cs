/*
 * Holds the credentials the player is signed in with, and a second set from a platform sign-in
 * that waits for the player's decision. SetTempAccountInfo fills the waiting set,
 * IsSamePlatformIDAndTempID compares it with the platforms linked to the account, and
 * SetTempAccToRealAcc makes it current. Each change of the current credentials goes through
 * SetCurrentLoginData, which also saves them.
 */
namespace Durvik.Client;

public enum ksE_TEMP_ACCOUNT_ELEMENT_TYPE { None, Id, Platform, Token, Email }

// A platform id is all that a guest signs in with, so ids are kept out of the log just as tokens are.
public sealed partial class ksPlayerInfo
{
    public bool _offline_play;
    public ksE_PLATFORM _login_platform = ksE_PLATFORM.None;
    public string _platform_id = "";
    public string _token = "";
    public string _server_version = "";
    public int _world_no;

    /// <summary>The login reply asked for the account to be patched first.</summary>
    public bool _is_patch;

    // A platform sign-in made while another account plays, kept until the player decides whether to switch.
    private readonly Dictionary<ksE_TEMP_ACCOUNT_ELEMENT_TYPE, object?> _dic_temp_acount_info = [];

    /// <summary>
    /// Leaves the current credentials alone; only the patch mark and the waiting sign-in go.
    /// </summary>
    private void ClearSignInLeftovers()
    {
        _is_patch = false;
        _dic_temp_acount_info.Clear();
    }

    /// <summary>
    /// A guest has the device's id as platform id and an empty token.
    /// </summary>
    public void SetCurrentLoginDataToGuest() => SetCurrentLoginData(ksNativeSystem.GetDUID(), ksE_PLATFORM.Guest, "");

    public void SetCurrentLoginDataToEmpty() => SetCurrentLoginData("", ksE_PLATFORM.None, "");

    /// <summary>
    /// Blanks and saves the credentials only. The heroes, decks and other account data stay loaded.
    /// </summary>
    public void Logout() => SetCurrentLoginDataToEmpty();

    public void SetCurrentLoginData(string? id, ksE_PLATFORM platform, string? token)
    {
        // A null token is logged but does not stop the sign-in: it is stored as an empty string
        // below.
        if (token is null)
        {
            Log.Info("Token is null, please fix it");
        }

        _platform_id = id ?? "";
        _login_platform = platform;
        _token = token ?? "";
        _offline_play = false;
        // Comes last because it is passed nothing: the fields must already hold the new values.
        ksAccountConfig.SaveInfo();
    }

    public void SetTempAccountInfo(string id, ksE_PLATFORM platform, string? token, string? email)
    {
        _dic_temp_acount_info[ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Id] = id;
        _dic_temp_acount_info[ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Platform] = platform;
        _dic_temp_acount_info[ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Token] = token;
        _dic_temp_acount_info[ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Email] = email;
        Log.Info($"Temp Account Platform : {platform}");
    }

    public string? GetTempAccountID() => (string?)GetTemp(ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Id, "There is not temprary account's id");

    /// <summary>
    /// With nothing waiting, the cast of null gives a null platform, which becomes None.
    /// </summary>
    public ksE_PLATFORM GetTempAccountPlatform() =>
        (ksE_PLATFORM?)GetTemp(ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Platform, "There is not temprary account's platform") ?? ksE_PLATFORM.None;

    public string? GetTempAccountToken() => (string?)GetTemp(ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Token, "There is not temprary account's token");

    public string? GetTempAccountEmail() => (string?)GetTemp(ksE_TEMP_ACCOUNT_ELEMENT_TYPE.Email, "There is not teamprary account's email");

    /// <summary>
    /// The waiting set is not emptied here. If there is none, the id and token come out empty and
    /// the platform None, the same result as Logout.
    /// </summary>
    public void SetTempAccToRealAcc() => SetCurrentLoginData(GetTempAccountID(), GetTempAccountPlatform(), GetTempAccountToken());

    /// <summary>The platform account just signed in is the one already linked to this game account.</summary>
    public bool IsSamePlatformIDAndTempID() => IsCurrentPlatformInfo(GetTempAccountID(), GetTempAccountPlatform());

    public bool IsPlatformConnected(ksE_PLATFORM platform) => _account_info._platform_info.ContainsKey(platform);

    public ksPlatformInfo? GetPlatformInfo(ksE_PLATFORM platform)
    {
        // On a miss the error is logged and null returned; IsPlatformConnected asks the same
        // without logging.
        if (!_account_info._platform_info.TryGetValue(platform, out ksPlatformInfo? info))
        {
            Log.Error($"There is not platform info : {platform}");
        }

        return info;
    }

    /// <summary>
    /// False for a platform that is not linked, as well as for a different id.
    /// </summary>
    public bool IsCurrentPlatformInfo(string? id, ksE_PLATFORM platform) =>
        _account_info._platform_info.TryGetValue(platform, out ksPlatformInfo? info) && info._id == id;

    public bool IsReceivedPlatformReward(ksE_PLATFORM platform) =>
        _account_info._platform_info.TryGetValue(platform, out ksPlatformInfo? info) && info._is_reward;

    private object? GetTemp(ksE_TEMP_ACCOUNT_ELEMENT_TYPE element, string missing)
    {
        // Only a missing entry is logged. A token or email stored as null is found and returned as
        // null without a message.
        if (!_dic_temp_acount_info.TryGetValue(element, out object? value))
        {
            Log.Info(missing);
        }

        return value;
    }
}
