/*
 * Keeps at most one value for each property, in a list that is searched from its start. Getters go
 * through Find, which tries the values that were set and then Defaults, which Material overrides
 * with its shader's. Setters go through Set. A property found in neither place reads as a zero
 * vector or a null texture.
 */
using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>Named values for shaders: those of one material, or <see cref="Shader.Globals"/>.</summary>
public class ShaderValues
{
    private readonly List<ShaderValue> _values = [];

    /// <summary>Those that were set.</summary>
    public ReadOnlySpan<ShaderValue> Values => CollectionsMarshal.AsSpan(_values);

    protected virtual ReadOnlySpan<ShaderValue> Defaults => [];

    public bool Has(ShaderProperty property) => Find(property) is not null;

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public Vector4 GetVector(ShaderProperty property) => Find(property)?.Vector ?? Vector4.Zero;

    public Texture? GetTexture(ShaderProperty property) => Find(property)?.Texture;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public void SetVector(ShaderProperty property, Vector4 value) => Set(new ShaderValue(property, value));

    /// <summary>
    /// Null is stored too, and then hides a default texture instead of bringing it back.
    /// </summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Set(new ShaderValue(property, default, value));

    internal void Clear() => _values.Clear();

    protected void Set(ShaderValue value)
    {
        var index = ShaderValue.IndexIn(Values, value.Property);
        // Adding may move the list to a new array, so a span taken from Values before must not be
        // used after.
        if (index < 0)
            _values.Add(value);
        else
            _values[index] = value;
    }

    private ShaderValue? Find(ShaderProperty property)
    {
        if (ShaderValue.IndexIn(Values, property) is var own and >= 0)
            return Values[own];
        return ShaderValue.IndexIn(Defaults, property) is var index and >= 0 ? Defaults[index] : null;
    }
}
