namespace Durvik.Pack;

/// <summary>The named pieces that heroes are made of, from all of a bundle's ".kit" files. content/README.md describes them.</summary>
internal sealed class ModelKit
{
    public const string Extension = ".kit";

    private const int DeepestNesting = 8;

    private readonly Dictionary<string, Yaml> _entries = [];

    public ModelKit(Bundle bundle)
    {
        foreach (var (name, entry) in bundle.Files.Where(file => file.Name.EndsWith(Extension, StringComparison.Ordinal)).SelectMany(file => file.ReadYaml().AsMap()))
        {
            if (!_entries.TryAdd(name, entry))
                throw entry.Error($"{name} is also in {_entries[name].File}");
        }
    }

    /// <summary>The entry for a section such as the palette.</summary>
    public Yaml Section(string name, Yaml neededBy) => _entries.GetValueOrDefault(name) ?? throw neededBy.Error($"the kit has no {name}");

    /// <summary>Every colour that pieces may name: the hero's own, and for the rest the palette's, which may follow earlier ones.</summary>
    public Dictionary<string, Yaml> Palette(Yaml chosen)
    {
        var usual = Section("Palette", chosen).AsMap();
        chosen.Allow([.. usual.Keys]);
        Dictionary<string, Yaml> colors = [];
        foreach (var (name, color) in usual)
            colors[name] = Variables.Fill(chosen[name] ?? color, colors);
        return colors;
    }

    /// <summary>Writes out the pieces that a list names, in the given colours, as plain mesh parts.</summary>
    public Yaml Expand(Yaml parts, Dictionary<string, Yaml> colors, Func<Yaml, Yaml> detail, int depth = 0) =>
        depth > DeepestNesting
            ? throw parts.Error("this piece uses itself")
            : new Yaml(parts.File, parts.Line) { Items = [.. parts.AsList().Select(part => ExpandPart(part, colors, detail, depth))] };

    private Yaml ExpandPart(Yaml part, Dictionary<string, Yaml> colors, Func<Yaml, Yaml> detail, int depth)
    {
        var name = part.Text is null ? part["use"] : part;
        var contents = name is null ? part["parts"] : Section(name.AsText(), name);
        if (contents is null)
            return detail(Variables.Fill(part, colors));

        OrderedDictionary<string, Yaml> group = [];
        Dictionary<string, Yaml> inside = new(colors);
        foreach (var (key, value) in (part.Fields ?? []).Where(field => field.Key is not ("use" or "parts")))
            (colors.ContainsKey(key) ? inside : (IDictionary<string, Yaml>)group)[key] = Variables.Fill(value, colors);
        group["parts"] = Expand(contents, inside, detail, depth + 1);
        return new Yaml(part.File, part.Line) { Fields = group };
    }
}
