/*
 * Draws a baseline frame to hold the game's frames against. Show lists this drawable only while
 * its own camera renders, then presents the window without the other cameras; Draw supplies the
 * quads.
 */
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>The least a frame can cost on this machine: three blended textures that fill the window.</summary>
internal sealed class Floor : IDrawable
{
    private const int UnusedLayer = 31;
    private const uint Haze = 0x80604020;

    private readonly Texture[] _textures = [Hazy(), Hazy(), Hazy()];
    private readonly Camera _camera;

    public Floor()
    {
        // The camera's mask holds only the layer this node is on, and Show renders it by hand.
        _camera = Node.Add<Camera>();
        (_camera.Enabled, _camera.Orthographic, _camera.OrthographicSize, _camera.Layers) = (false, true, 1, LayerMask.Of(UnusedLayer));
    }

    public Node Node { get; } = new("Floor") { Layer = UnusedLayer };

    public int RenderQueue => 0;

    /// <summary>Shows one such frame in place of the game's.</summary>
    public void Show(WindowHost window)
    {
        Drawables.Add(this);
        _camera.Render();
        Drawables.Remove(this);
        window.Show(withCameras: false);
    }

    public void Draw(DrawList list)
    {
        // Multiplying before dividing keeps this in floats: at 720 by 1280 the right edge is 1 *
        // 720 / 1280 = 0.5625, where Width / Height alone would be integer 0.
        static Vertex Corner(float u, float v) => new(new Vector3((2 * u - 1) * Screen.Width / Screen.Height, 2 * v - 1, 1), new Vector2(u, v), uint.MaxValue);
        foreach (var texture in _textures)
            list.AddQuads([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], texture);
    }

    private static Texture Hazy()
    {
        var texture = new Texture(Screen.Width, Screen.Height);
        texture.Write(0, 0, texture.Width, texture.Height, [.. Enumerable.Repeat(Haze, texture.Width * texture.Height)]);
        return texture;
    }
}
