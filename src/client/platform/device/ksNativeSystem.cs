namespace Durvik.Client;

public static class ksNativeSystem
{
    /// <summary>Two letters in lower case.</summary>
    public static string GetCountryCode() => Device.Current.Country;

    /// <summary>A guest's only credential: never log it.</summary>
    public static string? GetDUID()
    {
        if (Device.Current.Id != "n/a")
            return Device.Current.Id;
        Log.Error("This device offers no identifier");
        return null;
    }

    /// <summary>Whether the player lives where the terms must be accepted before playing, and has not done so.</summary>
    public static bool IsShowTOS()
    {
        Log.Info("Current Country Code : " + GetCountryCode());
        return GetCountryCode() is "kr" or "jp" or "EDITOR" && !ksUserConfig.GetAcceptTOS();
    }
}

/// <summary>The sign-in provider used last.</summary>
public static class ksPlatformData
{
    private const string SettingName = "Platform";

    public static void SavePlatform(ksE_PLATFORM provider, bool save)
    {
        ksGameConfig.Set(SettingName, (save ? provider : ksE_PLATFORM.None).ToString());
        ksGameConfig.Save();
    }

    public static ksE_PLATFORM GetLoginPlatform()
    {
        var name = "";
        if (ksGameConfig.Get(SettingName, ref name) && FromName(name) == ksE_PLATFORM.None)
            Log.Error("Error ksE_PLATFORM type! : " + name);
        return FromName(name);
    }

    /// <summary>None for any text that is not a platform's name.</summary>
    public static ksE_PLATFORM FromName(string name) =>
        Enum.GetValues<ksE_PLATFORM>().FirstOrDefault(platform => platform.ToString() == name, ksE_PLATFORM.None);
}
