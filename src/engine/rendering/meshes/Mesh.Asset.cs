namespace Durvik.Engine;

// In a template a mesh is the name of a ".mesh" asset, or a part written in place. docs/rendering.md describes parts.
public sealed partial class Mesh : IAsset<Mesh>, IYamlValue<Mesh>
{
    public static string Extension => ".mesh";

    public static Mesh Load(AssetFile file)
    {
        var mesh = file.Name.EndsWith(BakedExtension, StringComparison.Ordinal) ? FromBytes(file.Bytes) : MeshRecipe.Load(file).Build(null).WithoutBuried();
        mesh.Name = file.Stem;
        return mesh;
    }

    public static Mesh Read(Yaml yaml) =>
        yaml.Text is { } name ? Assets.Find<Mesh>(name) ?? throw yaml.Error($"there is no asset {name}{Extension}") : MeshRecipe.BuildParts(yaml, depth: 0).WithoutBuried();
}
