using Durvik.Client;
using Durvik.Data;

namespace Durvik.Desktop;

/// <summary>The English start texts, read from the pack built into the game, for the terminal and the log whatever language is loaded.</summary>
internal static class StartTexts
{
    private static Dictionary<string, string>? s_english;

    public static string English(string key, params (string Name, string? Value)[] fills) =>
        ksGameText.Fill(Read().TryGetValue(key, out var text) ? text : key, fills);

    private static Dictionary<string, string> Read()
    {
        if (s_english is { } read)
            return read;
        Game.Prepare();
        var name = $"Global/GameStartText/GameStartText_{nameof(ksE_LANGUAGE_TYPE.ENG)}.bytes";
        var bytes = ksResourceManager.Instance.Load<TextAsset>(name, ksE_ASSET_BUNDLE_TYPE.Resources)?.Bytes ?? [];
        var texts = new Dictionary<string, string>();
        var reader = new DataReader(bytes);
        for (var left = bytes.Length == 0 ? 0 : reader.Int(); left > 0; left--)
        {
            var key = reader.Text();
            texts[key] = reader.Text().Replace("\\n", "\n", StringComparison.Ordinal);
        }
        return s_english = texts;
    }
}
