/*
 * Merges the instruments of the whole bundle, where a name defined twice makes ToDictionary throw,
 * then renders and encodes the recipes one by one as the caller enumerates the result.
 */
namespace Durvik.Pack;

/// <summary>Makes a WAV file of every recipe in a file of recipes.</summary>
public static class SoundBaker
{
    public const string Recipes = ".sounds";
    public const string Instruments = ".instruments";

    public static IEnumerable<AssetFile> Bake(AssetFile source, Bundle bundle)
    {
        var instruments = bundle.Files
            .Where(file => file.Name.EndsWith(Instruments, StringComparison.Ordinal))
            .SelectMany(file => file.ReadYaml().As<Dictionary<string, Instrument>>())
            .ToDictionary();
        foreach (var (name, recipe) in source.ReadYaml().AsMap())
        {
            // A Recording gathers its notes in fields, so each recipe needs a fresh one.
            var recording = new Recording(recipe, instruments);
            yield return new AssetFile(name + SoundClip.Extension, source.Source, SoundClip.Encode(recording.Render(), recording.Rate));
        }
    }
}
