namespace Durvik.Engine;

/// <summary>Ways to draw a vertex that do not cost a draw call.</summary>
[Flags]
public enum VertexStyle : uint
{
    None = 0,

    // A byte each, which the host's programs read as one vector.
    Gray = 0xFF,
    Bright = 0xFF00,
    Additive = 0xFF0000,
}

/// <param name="Color">See <see cref="Engine.Color.Packed"/>; the alpha is straight.</param>
public record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, VertexStyle Style = VertexStyle.None);

/// <summary>A rectangle of the world's x-y plane outside which nothing shows. Things fade out over the softness, inside its edges.</summary>
public readonly record struct Clip(Rect Area, Vector2 Softness = default);

/// <summary>A run of items in one of the draw list's arrays.</summary>
public readonly record struct Run(int First, int Count)
{
    public ReadOnlySpan<T> Of<T>(ReadOnlySpan<T> items) => items.Slice(First, Count);
}

/// <summary>Either a mesh with a run of the list's matrices, one for each bone, or a run of the list's own indices.</summary>
public record struct DrawCall(Shader Shader, Run Values, Texture? Texture, Clip? Clip, Mesh? Mesh, Run Items)
{
    /// <summary>Null for all the shader's passes.</summary>
    public int? OnlyPass { get; init; }
}

/// <summary>What one camera, or one step of an image effect, draws into a rectangle of its target or of the screen.</summary>
public record struct DrawPass(RenderTexture? Target, Rect Pixels)
{
    /// <summary>Null to draw over what is there.</summary>
    public Color? Background { get; init; }

    public Matrix4x4 View { get; init; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; init; } = Matrix4x4.Identity;

    public Fog? Fog { get; init; }

    /// <summary>Where the camera stands, and a solid that hides from there what lies behind it.</summary>
    public (Vector3 Eye, Drum Drum)? Hider { get; init; }

    public Ambient Ambient { get; init; } = Ambient.Neutral;

    public bool Smooth { get; init; }

    public Run Calls { get; internal set; }

    /// <summary>Has solid models in it, which need a depth buffer and smoothed edges. Widgets and particles need neither.</summary>
    public bool HasSolids { get; internal set; }
}
