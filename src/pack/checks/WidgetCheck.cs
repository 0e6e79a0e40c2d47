/*
 * Goes over the files of all bundles twice: CheckSprites notes which file draws each sprite, then
 * CheckTemplate builds each template and looks up the names its components hold. Both report
 * through Log.Error and return nothing, so Run wraps each call in AssetCheck.Try and collects the
 * problems that gives.
 */
namespace Durvik.Pack;

/// <summary>Finds sprites that are drawn twice, and templates that name a sprite or a text that does not exist. The pack must be mounted.</summary>
internal static class WidgetCheck
{
    public static List<Problem> Run(ContentPack pack)
    {
        var files = pack.Bundles.Values.SelectMany(bundle => bundle.Files).ToList();
        Dictionary<string, AssetFile> drawnIn = new(StringComparer.OrdinalIgnoreCase);
        List<Problem> problems = [.. files.SelectMany(file => AssetCheck.Try(() => CheckSprites(file, drawnIn), file))];

        // Looking a sprite up would report a broken sheet again, at each template.
        Sprites.Find(Sprites.Solid);
        problems.AddRange(
            from file in files
            where file.Name.EndsWith(Template.Extension, StringComparison.Ordinal)
            from problem in AssetCheck.Try(() => CheckTemplate(Assets.Find<Template>(file.Stem)!, pack.Sources), file)
            select problem);
        return problems;
    }

    private static void CheckSprites(AssetFile file, Dictionary<string, AssetFile> drawnIn)
    {
        // TryAdd both tests and records: the first file keeps the name, and each later drawing is
        // reported against it.
        foreach (var name in Sprites.NamesIn(file).Where(name => !drawnIn.TryAdd(name, file)))
            Log.Error($"the sprite {name} is already drawn in {drawnIn[name].Source}");
    }

    private static void CheckTemplate(Template template, Sources sources)
    {
        // A template with params is left out entirely, so its sprites and texts are not checked
        // here.
        if (template.Source["params"] is not null)
            return;
        var root = template.InstantiateAsleep();
        foreach (var component in root.GetAllInChildren<Component>(includeHidden: true))
        {
            // Null and empty names are passed over, so a component may leave its sprite unset.
            if (((component as Sprite)?.SpriteName ?? (component as Picture)?.Image) is { Length: > 0 } sprite && Sprites.Find(sprite) is null)
                Log.Error($"{component.Node.Path}: there is no sprite {sprite}");
            if (((component as Label)?.Key ?? (component as TextInput)?.Hint) is { Length: > 0 } key && !sources.HasText(key))
                Log.Error($"{component.Node.Path}: there is no text {key}");
        }
        root.DestroyNow();
    }
}
