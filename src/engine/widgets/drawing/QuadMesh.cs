using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>The quads of one graphic in its node's space, kept until the graphic changes.</summary>
public sealed class QuadMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<(Texture Texture, int End)> _runs = [];

    /// <summary>Window pixels to one unit of the node.</summary>
    public float Scale { get; private set; }

    internal VertexStyle Style { get; private set; }

    /// <summary>The nearest point on the pixel grid.</summary>
    public Vector2 Snap(Vector2 point) => Vector2.Round(point * Scale + new Vector2(0.01f)) / Scale;

    public Rect Snap(Rect rect) => Rect.FromCorners(Snap(rect.Min), Snap(rect.Max));

    public void Add(Texture texture, Rect rect, Rect uv, Color color) => Add(texture, rect, uv, color, color);

    public void Add(Texture texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        AddCorner(texture, rect.Min, uv.Min, bottom);
        AddCorner(texture, new Vector2(rect.X, rect.Max.Y), new Vector2(uv.X, uv.Max.Y), top);
        AddCorner(texture, rect.Max, uv.Max, top);
        AddCorner(texture, new Vector2(rect.Max.X, rect.Y), new Vector2(uv.Max.X, uv.Y), bottom);
    }

    /// <summary>Four corners, in order round it, make a quad.</summary>
    public void AddCorner(Texture texture, Vector2 position, Vector2 uv, Color color)
    {
        _vertices.Add(new Vertex(new Vector3(position, 0), uv, color.Packed, Style));
        if (_runs.Count > 0 && _runs[^1].Texture == texture)
            _runs[^1] = (texture, _vertices.Count);
        else
            _runs.Add((texture, _vertices.Count));
    }

    /// <summary>The atlas gave back a picture that it draws, which must be painted again before it shows.</summary>
    internal bool DrawsGivenBack => _runs.Exists(run => run.Texture.IsDestroyed);

    internal void Begin(float scale, VertexStyle style)
    {
        (Scale, Style) = (scale, style);
        _vertices.Clear();
        _runs.Clear();
    }

    internal void Draw(DrawList list, in Matrix4x4 toWorld, float alpha, Material? material)
    {
        var start = 0;
        foreach (var (texture, end) in _runs)
        {
            texture.DrawnInFrame = Atlas.Frame;
            list.AddQuads(CollectionsMarshal.AsSpan(_vertices)[start..end], toWorld, alpha, texture, material);
            start = end;
        }
    }
}
