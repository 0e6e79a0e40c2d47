using System.Collections.Concurrent;

namespace Durvik.Engine;

/// <summary>The name of a shader value, turned into a number. Keep one in a static field where it is used every frame.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> s_ids = [];
    private static int s_lastId;

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty MainTexture = "_MainTex";

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    public static readonly ShaderProperty Tiling = "_MainTex_ST";

    private ShaderProperty(int id) => Id = id;

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(s_ids.GetOrAdd(name, static _ => Interlocked.Increment(ref s_lastId)));
}

/// <summary>A number, colour or vector, or else a texture, under its name.</summary>
public readonly record struct ShaderValue(ShaderProperty Property, Vector4 Vector, Texture? Texture = null)
{
    public static int IndexIn(ReadOnlySpan<ShaderValue> values, ShaderProperty property)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i].Property.Id == property.Id)
                return i;
        }
        return -1;
    }
}
