namespace Durvik.Client;

/// <summary>A line between two points of the UI, along which a picture repeats.</summary>
public sealed class ksUILine
{
    /// <summary>The line's own scale when it was made.</summary>
    private readonly float _scale;
    private int _length;

    private ksUILine(Picture line, float scale) => (_line, _scale) = (line, scale);

    /// <summary>Repeats in one width of the picture.</summary>
    public static float REPEAT_AMOUNT { get; set; } = 1;

    public Picture _line { get; }

    /// <param name="texture">The pattern of which the line is a copy.</param>
    public static ksUILine Create(Node attach_object, Picture texture)
    {
        var copy = ksGameObject.CopyObject(texture.Node, attach_object);
        copy.Active = true;
        var line = new ksUILine(copy.Get<Picture>()!, copy.LocalScale.X);
        copy.LocalScale = Vector3.One;
        copy.SetLayerInTree(attach_object.Layer);
        line._line.Pivot = Pivot.Left;
        return line;
    }

    public void SetPosition(Vector3 start, Vector3 end)
    {
        var way = end - start;
        _line.Node.LocalPosition = start;
        _line.Node.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
        _length = (int)way.Length();
        Stretch(_length, 1);
    }

    /// <summary>Keeps the line's look while its parent is shown at <paramref name="scale"/>.</summary>
    public void SetReversScale(float scale)
    {
        _line.Node.LocalScale = new Vector3(_scale / scale);
        Stretch((int)(_length * scale / _scale), scale);
    }

    private void Stretch(int width, float scale)
    {
        // A width of 0 would mean the picture's natural one.
        _line.Width = Math.Max(width, 1);
        _line.Uv = new Rect(0, 0, _length / MathF.Max(_line.TextureSize.X, 1) * REPEAT_AMOUNT * scale, 1);
    }
}

/// <summary>Keeps every line that was made, so that clearing a scene can remove them.</summary>
public sealed class ksLineRenderer : ksSingleton<ksLineRenderer>
{
    private readonly List<Node> _lines = [];

    public ksUILine CreateLine(Node attach_object, Picture texture)
    {
        var line = ksUILine.Create(attach_object, texture);
        _lines.Add(line._line.Node);
        return line;
    }

    /// <param name="material">Of the effect bundle.</param>
    public LineRenderer CreateLine(Node attach_object, float width, Color color, string material)
    {
        var line = new Node("line", attach_object).Add<LineRenderer>();
        line.SharedMaterial = ksResourceManager.Instance.Load<Material>(material + ".mat", ksE_ASSET_BUNDLE_TYPE.Effect);
        (line.Width, line.Material.Color) = (width, color);
        _lines.Add(line.Node);
        return line;
    }

    public void Delete(ksUILine line) => Delete(line._line.Node);

    public void Delete(LineRenderer line) => Delete(line.Node);

    public void Clear()
    {
        _lines.ForEach(ksGameObject.Destroy);
        _lines.Clear();
    }

    private void Delete(Node line)
    {
        _lines.Remove(line);
        ksGameObject.Destroy(line);
    }
}

public static class ksUIDrawUtil
{
    /// <summary>Rules a rectangle into tiles, with its border.</summary>
    /// <param name="tile_size">The number of tiles across and up.</param>
    public static void DrawTile2D(Node attach_object, Vector2 center, Vector2 pixel_size, Vector2 tile_size, Picture line_tex)
    {
        void Rule(Vector2 across, Vector2 along, float tiles)
        {
            for (var i = 0; i <= (int)tiles; i++)
            {
                var start = center - pixel_size / 2 + pixel_size * across * i / MathF.Max(tiles, 1);
                ksLineRenderer.Instance.CreateLine(attach_object, line_tex).SetPosition(new Vector3(start, 0), new Vector3(start + pixel_size * along, 0));
            }
        }

        Rule(Vector2.UnitX, Vector2.UnitY, tile_size.X);
        Rule(Vector2.UnitY, Vector2.UnitX, tile_size.Y);
    }
}
