/*
 * Merges a template's YAML into one tree of nodes, with the templates it uses already expanded.
 * Where a node has "use", the used template's draft is built first and the node's own keys are
 * then applied on top, so the user's values win. Apply does this work for plain nodes and for
 * "set" overrides alike, calling itself through Of for children and through ApplyOverrides for
 * nodes further down.
 */
namespace Durvik.Engine;

/// <summary>A node of a template while the templates it uses and its overrides are being laid over each other.</summary>
internal sealed class Draft(Yaml place)
{
    private const int DeepestNesting = 32;

    private static readonly string[] s_nodeFields = ["name", "active", "layer", "position", "rotation", "scale"];

    public Yaml Place => place;

    public Dictionary<string, Yaml> Fields { get; } = [];

    /// <summary>
    /// Keeps the order in which components were first named, which is the order Blueprint plans and
    /// adds them in.
    /// </summary>
    public OrderedDictionary<string, (Yaml Place, OrderedDictionary<string, Yaml> Settings)> Components { get; } = [];

    public List<Draft> Children { get; } = [];

    public string Name => Fields.GetValueOrDefault("name")?.AsText() ?? "Node";

    /// <summary>A whole file, with its parameters filled in from <paramref name="arguments"/> or their defaults.</summary>
    public static Draft Of(Template template, Yaml? arguments, int nesting)
    {
        var source = template.Source;
        var parameters = Variables.ParametersOf(source, arguments);
        var body = source with { Fields = new(source.AsMap().Where(field => field.Key != "params")) };
        var draft = Of(Variables.Fill(body, parameters), nesting);
        // A file that gives no name is named after its template, even if a template it uses has
        // brought in a name.
        if (body["name"] is null)
            draft.Fields["name"] = new Yaml(source.File, source.Line) { Text = template.Name };
        return draft;
    }

    /// <summary>Names joined by '/', each found depth-first below the one before.</summary>
    public Draft Find(string path, Yaml usedAt) =>
        path.Split('/').Aggregate(this, (above, name) => above.FindBelow(name) ?? throw usedAt.Error($"{above.Name} has no node '{name}'"));

    /// <summary>
    /// Goes through a child's whole subtree before the next child: with children A and X, where A
    /// also holds an X, the one inside A is found.
    /// </summary>
    public Draft? FindBelow(string name) => Children.Select(child => child.Name == name ? child : child.FindBelow(name)).FirstOrDefault(found => found is not null);

    private static Draft Of(Yaml node, int nesting)
    {
        var draft = new Draft(node);
        if (node["use"] is { } use)
        {
            // Nesting counts templates used within one another, not the depth of nodes, and
            // children pass it on, so a cycle through a child ends here too.
            if (nesting > DeepestNesting)
                throw use.Error($"use: {use.Text} uses itself");
            draft = Of(Assets.Find<Template>(use.AsText()) ?? throw use.Error($"use: there is no template '{use.Text}'"), node["with"], nesting + 1);
        }
        draft.Apply(node, nesting);
        return draft;
    }

    private void Apply(Yaml node, int nesting)
    {
        // Keys take effect in turn: a "set" that comes before "children" finds only nodes that
        // were there already, such as those from "use".
        foreach (var (key, value) in node.AsMap())
        {
            if (key == "children")
                Children.AddRange(value.AsList().Where(child => child.Get("if", true)).SelectMany(Repetitions).Select(child => Of(child, nesting)));
            else if (key == "set")
                ApplyOverrides(value, nesting);
            else if (s_nodeFields.Contains(key))
                Fields[key] = value;
            else if (key is not ("use" or "with" or "if" or "names"))
                ApplyComponent(key, value);
        }
    }

    /// <summary>
    /// With names [A, B] the node yields two copies that differ only in name; an empty list yields
    /// none.
    /// </summary>
    private static IEnumerable<Yaml> Repetitions(Yaml node) =>
        node["names"]?.AsList().Select(name => node with { Fields = new(node.AsMap()) { ["name"] = name } }) ?? [node];

    private void ApplyOverrides(Yaml overrides, int nesting)
    {
        // Each path is looked up in the tree as the changes before it left it, and one that leads
        // nowhere throws.
        foreach (var (path, change) in overrides.AsMap())
        {
            var target = Find(path, change);
            if (change.Text == "remove")
                Remove(target);
            else
                target.Apply(change, nesting);
        }
    }

    private bool Remove(Draft target) => Children.Remove(target) || Children.Any(child => child.Remove(target));

    private void ApplyComponent(string type, Yaml settings)
    {
        if (settings.Text == "remove")
        {
            Components.Remove(type);
            return;
        }
        // An existing component keeps its other settings: size 20 and text "a", overlaid with text
        // "b", give size 20 and text "b".
        Components.TryAdd(type, (settings, []));
        foreach (var (name, value) in settings.AsMap())
            Components[type].Settings[name] = value;
    }
}
