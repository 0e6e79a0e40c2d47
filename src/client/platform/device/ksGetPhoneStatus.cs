/*
 * Answers questions about the device and passes phone-only requests to the IPhone in
 * PlatformServices. That is looked up on each call, so a replacement takes effect at once. With no
 * phone, queries return a fallback and commands do nothing. Clipboard, country and device id come
 * from the host and work everywhere.
 */
namespace Durvik.Client;

/// <summary>What only a phone can do.</summary>
public interface IPhone
{
    int ApiLevel { get; }

    float Brightness { get; }

    bool SetBrightness(float brightness);

    bool IsInstalled(string package);

    bool HasPermissions(string[] permissions);

    /// <summary>
    /// Returns no answer; HasPermissions tells later what was granted.
    /// </summary>
    void RequestPermissions(int requestCode, string[] permissions);

    void Share(string title, string text);

    void ClearCache();
}

/// <summary>Facts about the device. Away from a phone, each answers as one that lacks the feature would.</summary>
public static class ksGetPhoneStatus
{
    private static IPhone? Phone => PlatformServices.Current.Phone;

    /// <summary>
    /// Invariant casing keeps "id" as "ID" even under a Turkish culture, which would give a dotted
    /// capital.
    /// </summary>
    public static string GetLocalCountry() => Device.Current.Country.ToUpperInvariant();

    public static void SetClipboard(string text) => World.Host.Clipboard = text;

    public static string GetClipboard() => World.Host.Clipboard;

    public static bool IsInstalled(string package) => Phone?.IsInstalled(package) ?? false;

    public static void ClearCache() => Phone?.ClearCache();

    public static bool CheckPermission(string[] permissions)
    {
        Log.Info("CheckPermission");
        // False can mean either a refused permission or no phone to ask.
        return Phone?.HasPermissions(permissions) ?? false;
    }

    public static void RequestPermissions(int request_code, string[] permissions)
    {
        Log.Info($"[PermissionProvider] Requesting permissions: {request_code} {string.Join(' ', permissions)}");
        Phone?.RequestPermissions(request_code, permissions);
    }

    /// <param name="brightness">From 0 to 1.</param>
    public static bool SetBrightness(float brightness)
    {
        Log.Info("SetBrightness " + brightness);
        return Phone?.SetBrightness(brightness) ?? false;
    }

    /// <summary>
    /// Without a phone this is full brightness, whatever SetBrightness was given.
    /// </summary>
    public static float GetBrightness() => Phone?.Brightness ?? 1;

    public static void ShowSharing(string title, string text) => Phone?.Share(title, text);

    public static string GetUUID() => Device.Current.Id;

    public static long GetOSVersion()
    {
        // The two sources use different scales: the API level on a phone, the system's major
        // version elsewhere. Windows 10, for example, gives 10, which must not be compared with an
        // API level.
        var level = Phone?.ApiLevel ?? Environment.OSVersion.Version.Major;
        Log.Info("sdkLevel: " + level);
        return level;
    }

    public static string GetVersion() => ksClientVersion.ApplicationVersion;
}
