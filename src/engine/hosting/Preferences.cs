using System.Text.Json;

namespace Durvik.Engine;

/// <summary>Texts under keys, kept in memory until <see cref="Save"/>. Without a home folder they are never written.</summary>
public static class Preferences
{
    private static Dictionary<string, string> s_values = [];
    private static string? s_path;
    private static bool s_changed;

    /// <summary>Added to the name of a damaged file that is kept.</summary>
    public const string Damaged = ".damaged";

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static string? Get(string key) => s_values.GetValueOrDefault(key);

    public static void Set(string key, string value)
    {
        s_changed |= Get(key) != value;
        s_values[key] = value;
    }

    public static void Delete(string key) => s_changed |= s_values.Remove(key);

    public static void Save()
    {
        if (s_changed && s_path is not null)
            s_changed = !Storage.Write(s_path, JsonSerializer.SerializeToUtf8Bytes(s_values));
    }

    /// <summary>
    /// Forgets everything and reads the file, if one is named. A damaged or unreadable one counts as none, and is kept beside as it
    /// was, for the player to mend or send, rather than written over.
    /// </summary>
    public static void Open(string? path)
    {
        (s_path, s_values, s_changed) = (path, [], false);
        if (path is null || !File.Exists(path) && !Directory.Exists(path))
            return;
        try
        {
            if (Storage.Read(path) is { } bytes)
            {
                s_values = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
                return;
            }
        }
        catch (JsonException)
        {
        }
        SetAside(path);
    }

    private static void SetAside(string path)
    {
        var aside = path + Damaged;
        try
        {
            if (File.Exists(aside))
                File.Delete(aside);
            else if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Error($"{path} is damaged or cannot be read; it was kept as {aside}, and the game starts from the default settings");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is damaged or cannot be read, and cannot be kept as {aside}: {exception.Message}; the game starts from the default settings");
        }
    }
}
