namespace Durvik.Pack;

/// <summary>Turns the sources of a bundle whose asset names end in <paramref name="Ending"/> into the assets that take their place.</summary>
/// <param name="Bake">
/// Gets one source and the bundle's other sources to look into. It runs beside other calls of itself, must give the same bytes
/// every time, and throws <see cref="ContentException"/> for a broken source.
/// </param>
public sealed record Baker(string Bundle, string Ending, Func<AssetFile, Bundle, IEnumerable<AssetFile>> Bake);

public static class Bakers
{
    private static readonly Baker[] All =
    [
        new("gamedata", ".csv", (source, _) => [TextSheet.Bake(source)]),
        new("background", ".matcap", (source, _) => [new(source.Stem + Texture.Extension, source.Source, source.ReadYaml().As<MatCap>().Paint().ToPng())]),
        new("character", HeroBaker.Heroes, HeroBaker.Bake),
        new("character", ModelKit.Extension, (_, _) => []),
        new("effect", Variants.Ending, (source, _) => Variants.Bake(source)),
        new("effect", DrawnTexture.Ending, (source, _) => [DrawnTexture.Bake(source)]),
        new("effect", ColorGrade.Ending, (source, _) => [ColorGrade.Bake(source)]),
        new("sound", SoundBaker.Recipes, SoundBaker.Bake),
        new("sound", SoundBaker.Instruments, (_, _) => []),
    ];

    public static Bundle Bake(string name, Bundle bundle)
    {
        foreach (var baker in All.Where(baker => baker.Bundle == name))
        {
            var sources = bundle.Files.Where(file => file.Name.EndsWith(baker.Ending, StringComparison.OrdinalIgnoreCase)).ToList();
            var bakes = sources.ConvertAll(source => Task.Run(() => baker.Bake(source, bundle).ToList()));
            var assets = Task.WhenAll(bakes).GetAwaiter().GetResult();

            sources.ForEach(source => bundle.Remove(source.Name));
            foreach (var asset in assets.SelectMany(made => made))
                bundle.Add(asset);
        }
        return bundle;
    }
}
