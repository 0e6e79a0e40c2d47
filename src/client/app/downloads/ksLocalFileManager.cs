using System.Security.Cryptography;

namespace Durvik.Client;

/// <summary>The local copies of downloaded files. They have a folder to themselves, away from the saves and settings.</summary>
public static class ksLocalFileManager
{
    public static string GetLocalPath() => Path.Combine(Storage.Home, "downloads") + Path.DirectorySeparatorChar;

    public static string PathOf(string file_name) => GetLocalPath() + file_name;

    /// <summary>Names can come from downloaded data, so only those that stay in the folder on every system are used.</summary>
    public static bool IsPlainName(string? file_name) =>
        file_name is [not '.', ..] && file_name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>Whether the local copy is the very version that the job wants.</summary>
    public static bool CheckReadFile(ksDownInfo info)
    {
        if (StoredVersion(info) is not { } stored)
            return false;
        Log.Info($"{info._file_name} Local Verstion{stored}");
        var current = IsCurrent(info);
        if (!current)
            Log.Info("new download - " + info._file_name);
        return current;
    }

    /// <summary>The version is stored last, so that it never vouches for a file that is not there in full.</summary>
    public static void SaveData(ksDownInfo info)
    {
        if (IsCurrent(info) || info._down is null || !Save(info._file_name, info._down.Bytes) || info._save_key == "")
            return;
        ksGameConfig.Set(VersionSetting(info), info._ver);
        ksGameConfig.Set(DigestSetting(info), Digest(info._down.Bytes));
        ksGameConfig.Save();
    }

    public static bool Save(string file_name, byte[] bytes) => IsPlainName(file_name) && Storage.Write(PathOf(file_name), bytes);

    public static void Delete(string file_name)
    {
        try
        {
            if (IsPlainName(file_name))
                File.Delete(PathOf(file_name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("failed delete texture : " + file_name);
        }
    }

    // A copy that was cut short or changed on the disk is fetched again instead of stopping the boot.
    private static bool IsCurrent(ksDownInfo info) =>
        IsPlainName(info._file_name) && StoredVersion(info) == info._ver && Storage.Read(PathOf(info._file_name)) is { } copy
        && ksGameConfig.Read(DigestSetting(info), "") == Digest(copy);

    private static string? StoredVersion(ksDownInfo info)
    {
        var version = "";
        return info._save_key != "" && ksGameConfig.Get(VersionSetting(info), ref version) ? version : null;
    }

    // With the file in the name, one language's text cannot pass for another's, and no download can reach one of the game's own settings.
    private static string VersionSetting(ksDownInfo info) => $"{info._save_key}/{info._file_name}";

    private static string DigestSetting(ksDownInfo info) => VersionSetting(info) + "/sha256";

    private static string Digest(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
