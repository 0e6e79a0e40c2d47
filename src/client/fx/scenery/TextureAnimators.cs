namespace Durvik.Client;

/// <summary>Slides its renderer's texture, while that is in view.</summary>
public sealed class ksTexture_ScrollUV : Component
{
    /// <summary>Per second.</summary>
    [Setting] public Vector2 _texture_scroll;
    [Setting] public Vector2 _texture_offset;

    protected override void OnFrame()
    {
        if (Node.Get<Renderer>() is not { IsVisible: true } renderer)
            return;
        var moved = _texture_offset + _texture_scroll * Clock.Delta;
        renderer.Material.TextureOffset = _texture_offset = new Vector2(moved.X % 1, moved.Y % 1);
    }
}

/// <summary>Plays the cells of a sheet from left to right, top row first.</summary>
public sealed class ksTexture_SpriteUV : Component
{
    [Setting] public int _uv_animation_tile_x = 1;
    [Setting] public int _uv_animation_tile_y = 1;

    /// <summary>For one pass over all the cells.</summary>
    [Setting] public float _second = 1;

    private int _frame_index;
    private float _run_time;

    private int Columns => Math.Max(1, _uv_animation_tile_x);

    private int Rows => Math.Max(1, _uv_animation_tile_y);

    private Vector2 TileSize => new(1f / Columns, 1f / Rows);

    protected override void OnStart() => Node.Get<Renderer>()?.Material.TextureScale = TileSize;

    protected override void OnFrame()
    {
        _run_time += Clock.Delta;
        if (_run_time <= _second / (Columns * Rows))
            return;
        _run_time = 0;
        _frame_index = (_frame_index + 1) % (Columns * Rows);
        var (row, column) = Math.DivRem(_frame_index, Columns);
        Node.Get<Renderer>()?.Material.TextureOffset = new Vector2(TileSize.X * column, 1 - TileSize.Y * (row + 1));
    }
}

/// <summary>Repeats a texture so that a hundred of its pixels cover one unit.</summary>
public sealed class ksTexture_Tiling : Component
{
    private const float PixelsPerUnit = 100;

    /// <summary>An axis of 0 shows the texture once.</summary>
    public void SetSize(float x, float y)
    {
        if (Node.Get<Renderer>()?.Material is not { MainTexture: { } texture } material)
            return;
        static float Repeats(float size, int pixels) => size == 0 ? 1 : size / pixels * PixelsPerUnit;
        material.TextureScale = new Vector2(Repeats(x, texture.Width), Repeats(y, texture.Height));
        material.SetVector("_AlphaTex_ST", new Vector4(material.TextureScale, 0, 0));
    }
}
