using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Durvik.Engine;

/// <summary>A YAML value that knows where it was written: a text, a list, or a map in the order of its file. Never changed once made.</summary>
public sealed record Yaml(string File, int Line)
{
    public string? Text { get; init; }

    public IReadOnlyList<Yaml>? Items { get; init; }

    public OrderedDictionary<string, Yaml>? Fields { get; init; }

    /// <summary>The field of that name; null when it is absent or this is no map.</summary>
    public Yaml? this[string key] => Fields?.GetValueOrDefault(key);

    /// <exception cref="ContentException">The text is not well-formed.</exception>
    public static Yaml Parse(string text, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file, []) : new Yaml(file, 1) { Fields = [] };
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    public string AsText() => Text ?? throw Error("expected a single value");

    /// <summary>A value that is no list counts as a list of one.</summary>
    public IReadOnlyList<Yaml> AsList() => Items ?? (Text == "" ? [] : [this]);

    /// <summary>A key with nothing behind it counts as an empty map.</summary>
    public OrderedDictionary<string, Yaml> AsMap() => Fields ?? (Text == "" ? [] : throw Error("expected names with values"));

    /// <summary>Reads numbers, enums, vectors, colours, lists, assets by name and plain records: see <see cref="YamlValues"/>.</summary>
    public T As<T>() => (T)YamlValues.Read(this, typeof(T))!;

    public T Get<T>(string key, T otherwise) => this[key] is { } value ? value.As<T>() : otherwise;

    public Yaml Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any other field, so that a misspelt one is not silently ignored.</summary>
    public Yaml Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in AsMap())
        {
            if (!keys.Contains(key))
                throw value.Error($"unknown field '{key}'");
        }
        return this;
    }

    private static Yaml Read(Parser parser, string file, Dictionary<AnchorName, Yaml> anchors)
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, (int)alias.Start.Line, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var place = new Yaml(file, (int)start.Start.Line);
        var value = start switch
        {
            YamlDotNet.Core.Events.Scalar scalar => place with { Text = scalar.Value },
            SequenceStart => place with { Items = ReadItems(parser, file, anchors) },
            _ => place with { Fields = ReadFields(parser, file, anchors) },
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;
    }

    private static List<Yaml> ReadItems(Parser parser, string file, Dictionary<AnchorName, Yaml> anchors)
    {
        List<Yaml> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(Read(parser, file, anchors));
        return items;
    }

    private static OrderedDictionary<string, Yaml> ReadFields(Parser parser, string file, Dictionary<AnchorName, Yaml> anchors)
    {
        OrderedDictionary<string, Yaml> fields = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, anchors);
            if (!fields.TryAdd(key.AsText(), Read(parser, file, anchors)))
                throw key.Error($"'{key.Text}' is given twice");
        }
        return fields;
    }
}
