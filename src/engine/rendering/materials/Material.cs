/*
 * Layers a material's own values over its shader's defaults: lookups in the base class search the
 * values set here first, then Defaults, which is taken from the current shader each time. Load
 * hands a file's YAML to Read, which also takes a bare name or a map. Copy and CopyFor give the
 * new material its own list of values, but the textures in it stay shared.
 */
namespace Durvik.Engine;

/// <summary>
/// A shader with values for its properties. In YAML it is the name of a ".mat" asset, or a map:
/// <c>{ shader: Particles/Additive, queue: 3010, _MainTex: Spark, _Color: FFDD73 }</c>.
/// </summary>
public sealed class Material(Shader shader) : ShaderValues, IAsset<Material>, IYamlValue<Material>
{
    private int? _queue;

    public static string Extension => ".mat";

    public string Name { get; set; } = shader.Name;

    /// <summary>The values stay when the shader changes.</summary>
    public Shader Shader { get; set; } = shader;

    /// <summary>Lower queues are drawn first. It is the shader's until it is set.</summary>
    public int RenderQueue
    {
        get => _queue ?? Shader.RenderQueue;
        set => _queue = value;
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Vector2 TextureScale
    {
        get => GetVector(ShaderProperty.Tiling).AsVector2();
        set => SetTiling(value, TextureOffset);
    }

    public Vector2 TextureOffset
    {
        // The pattern matches every vector and only gives it a name, so that GetVector is called
        // once.
        get => GetVector(ShaderProperty.Tiling) is var tiling ? new Vector2(tiling.Z, tiling.W) : default;
        set => SetTiling(TextureScale, value);
    }

    /// <summary>
    /// Set by CopyFor alone, so it is null for a material that was loaded, read from a map or made
    /// by Copy.
    /// </summary>
    internal Renderer? Owner { get; private init; }

    protected override ReadOnlySpan<ShaderValue> Defaults => Shader.Defaults;

    public static Material Load(AssetFile file)
    {
        var material = Read(Variables.Fill(file.ReadYaml()));
        material.Name = file.Stem;
        return material;
    }

    public static Material Read(Yaml yaml)
    {
        // A material asset wins over a shader of the same name. A shader gives its one shared
        // default material, not a new one.
        if (yaml.Text is { } name)
            return Assets.Find<Material>(name) ?? Shader.Find(name)?.DefaultMaterial ?? throw yaml.Error($"there is no material or shader {name}");

        var shaderName = yaml.Require("shader");
        var material = new Material(Shader.Find(shaderName.AsText()) ?? throw shaderName.Error($"there is no shader {shaderName.Text}"));
        foreach (var (key, value) in yaml.AsMap())
        {
            // Repeat belongs to the texture object, not to this material, so whatever else uses
            // that object repeats too. The texture is looked up by its key, so the order of the
            // keys does not matter.
            if (key == "queue")
                material.RenderQueue = value.As<int>();
            else if (key == "repeat")
                yaml.Require("_MainTex").As<Texture>().Repeat = value.As<bool>();
            else if (key != "shader")
                material.ReadProperty(key, value);
        }
        return material;
    }

    public Material Copy() => CopyFor(null);

    internal Material CopyFor(Renderer? owner)
    {
        // Copies the field and not RenderQueue: an unset queue stays null, and the copy goes on
        // following its shader.
        var copy = new Material(Shader) { Name = Name, Owner = owner, _queue = _queue };
        foreach (var value in Values)
            copy.Set(value);
        return copy;
    }

    private void SetTiling(Vector2 scale, Vector2 offset) => SetVector(ShaderProperty.Tiling, new Vector4(scale, offset.X, offset.Y));

    private void ReadProperty(string name, Yaml value)
    {
        if (!Has(name))
            throw value.Error($"{Shader.Name} has no property '{name}'");
        // The present value tells the type: one that holds a texture is read as a texture.
        // "_MainTex" is named because its default has none. After that the name decides:
        // "_OutlineColor" is read as a colour, but "_IlluminatedColorInt" as a vector.
        if (GetTexture(name) is not null || name == "_MainTex")
            SetTexture(name, value.As<Texture>());
        else if (name.EndsWith("Color", StringComparison.Ordinal))
            SetColor(name, value.As<Color>());
        else
            SetVector(name, value.As<Vector4>());
    }
}
