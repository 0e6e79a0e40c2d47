using System.Text.Json;

namespace Durvik.Engine;

/// <summary>Texts under keys, kept in memory until <see cref="Save"/>. Without a home folder they are never written.</summary>
public static class Preferences
{
    private static Dictionary<string, string> s_values = [];
    private static string? s_path;
    private static bool s_changed;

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

    /// <summary>Forgets everything and reads the file, if one is named. A damaged file counts as an empty one.</summary>
    public static void Open(string? path)
    {
        (s_path, s_values, s_changed) = (path, [], false);
        if (path is null || Storage.Read(path) is not { } bytes)
            return;
        try
        {
            s_values = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? [];
        }
        catch (JsonException)
        {
            Log.Error($"{path} is damaged; starting from the default settings");
        }
    }
}
