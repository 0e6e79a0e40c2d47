namespace Durvik.Engine;

/// <summary>A tree of named nodes with their components, written in YAML. docs/templates.md describes the format.</summary>
public sealed class Template(string name, Yaml source) : IAsset<Template>
{
    private Blueprint? _blueprint;

    public static string Extension => ".template";

    public string Name => name;

    public Yaml Source => source;

    /// <summary>It has parameters, and is read with the values of each template that uses it.</summary>
    public bool IsKitPiece => source["params"] is not null;

    // Made on first use, since a kit piece is only ever a part of other templates.
    private Blueprint Blueprint => _blueprint ??= new Blueprint(Draft.Of(this, null, 0));

    public static Template Load(AssetFile file) => new(file.Stem, file.ReadYaml());

    /// <summary>Does the reading and checking that the first <see cref="Instantiate"/> would otherwise do.</summary>
    /// <exception cref="ContentException">The template is broken.</exception>
    public void Prepare() => _ = Blueprint;

    /// <summary>Makes the tree, under <paramref name="parent"/> and on its layer, and then wakes it, children before their parent.</summary>
    /// <exception cref="ContentException">The template is broken.</exception>
    public Node Instantiate(Node? parent = null)
    {
        var node = Blueprint.BuildAsleep(parent);
        node.Active = Blueprint.Active;
        return node;
    }

    /// <summary>Makes the tree hidden, so that nothing in it wakes: for looking at its settings. The caller destroys it.</summary>
    /// <exception cref="ContentException">The template is broken.</exception>
    public Node InstantiateAsleep() => Blueprint.BuildAsleep(null);

    /// <summary>Makes the root's children top-level nodes. All are in place and active before the first one wakes.</summary>
    internal void InstantiateChildren() => Blueprint.BuildAsleep(null).ReleaseChildren();
}
