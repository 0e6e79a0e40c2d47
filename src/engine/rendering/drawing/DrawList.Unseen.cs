namespace Durvik.Engine;

// Ways of drawing that are being prepared: each is drawn once where nothing can show.
public sealed partial class DrawList
{
    // Beyond the window's corner, where nothing drawn onto the window shows; a picture of its own takes the rest.
    private static readonly Rect s_offWindow = new(-64, -64, 4, 4);
    private static readonly Rect s_corner = new(0, 0, 4, 4);
    private static readonly RenderTexture s_unseenPicture = new(4, 4);
    private static readonly Texture s_tiled = Texture.Paint(1, 1, _ => Color.White);
    // A driver compiles a program apart for a picture whose sides are not powers of two, as most backdrops and effects are.
    private static readonly Texture s_odd = Texture.Paint(3, 3, _ => Color.White), s_oddTiled = Texture.Paint(3, 3, _ => Color.White);
    private static readonly Mesh s_point = new() { Positions = [.. Enumerable.Repeat(new Vector3(0, 0, 0.5f), 3)], Normals = [Vector3.Up, Vector3.Up, Vector3.Up], Triangles = [0, 1, 2] };

    /// <summary>A hero's model or two, or a backdrop or two: a frame that sends more waits on the graphics card longer than the next one shows.</summary>
    private const int SentAheadPerFrame = 2;

    private static readonly Queue<Mesh> s_meshesAhead = [];
    private static readonly Queue<Texture> s_texturesAhead = [];

    static DrawList() => s_tiled.Repeat = s_oddTiled.Repeat = true;

    /// <summary>
    /// Has the coming frames send a mesh to the graphics card, drawn once where nothing shows, so that the frame that first shows it,
    /// often one that makes a whole scene or party, does not also wait for its upload. One that is on the card already costs only
    /// the working of its vertices.
    /// </summary>
    public static void SendAhead(Mesh mesh)
    {
        if (Current is not null && !s_meshesAhead.Contains(mesh))
            s_meshesAhead.Enqueue(mesh);
    }

    /// <inheritdoc cref="SendAhead(Mesh)"/>
    public static void SendAhead(Texture texture)
    {
        if (Current is not null && !s_texturesAhead.Contains(texture))
            s_texturesAhead.Enqueue(texture);
    }

    // Meshes among the solids, as the models' own way is drawn, and textures as widgets onto the window, so that sending asks the
    // driver for no way the loading has not drawn.
    private void AddSentAhead()
    {
        if (s_meshesAhead.Count > 0)
        {
            BeginPass(Camera, new DrawPass(null, s_offWindow) { Smooth = true });
            for (var sent = 0; sent < SentAheadPerFrame && s_meshesAhead.TryDequeue(out var mesh); sent++)
            {
                AddCall(Shader.Toon.DefaultMaterial, null, mesh, new Run(_matrices.Count, 1));
                _matrices.Add(Matrix4x4.Identity);
            }
        }
        if (s_texturesAhead.Count > 0)
        {
            BeginPass(Camera, new DrawPass(null, s_offWindow));
            Vertex point = new(new Vector3(0, 0, 0.5f), Vector2.Zero, Mesh.White);
            for (var sent = 0; sent < SentAheadPerFrame && s_texturesAhead.TryDequeue(out var texture); sent++)
            {
                if (!texture.IsDestroyed)
                    AddQuads([point, point, point, point], texture, Shader.Ui.DefaultMaterial);
            }
        }
    }

    /// <summary>
    /// Adds them after what the cameras drew, so that no page's background leaves them out, as shapes with no area. Solids are
    /// smoothed onto the window and onto a picture, over what is there and in place of it, as the cameras of the battle, portraits
    /// and views do.
    /// </summary>
    internal void AddUnseen(IReadOnlyList<ShaderWay> ways)
    {
        foreach (var background in (Color?[])[null, Color.Clear])
        {
            AddUnseenPass(new DrawPass(null, s_offWindow) { Smooth = true, Background = background }, ways, WayTarget.Solids);
            AddUnseenPass(new DrawPass(s_unseenPicture, s_corner) { Smooth = true, Background = background }, ways, WayTarget.Solids);
        }
        AddUnseenPass(new DrawPass(null, s_offWindow), ways, WayTarget.Window);
        AddUnseenPass(new DrawPass(s_unseenPicture, s_corner), ways, WayTarget.Picture);
        Clip = null;
    }

    private void AddUnseenPass(DrawPass pass, IReadOnlyList<ShaderWay> ways, WayTarget target)
    {
        if (!ways.Any(way => way.Target == target))
            return;
        BeginPass(Camera, pass);
        Pass.HasSolids = target == WayTarget.Solids;
        foreach (var way in ways.Where(way => way.Target == target))
        {
            Clip = way.Clipped ? new Clip(new Rect(-1, -1, 2, 2)) : null;
            Texture?[] textures = way.Tiled ? [s_tiled, s_oddTiled] : way.Textured ? [Texture.White, s_odd] : [null];
            foreach (var texture in textures)
                AddUnseenCall(way, texture);
        }
    }

    private void AddUnseenCall(ShaderWay way, Texture? texture)
    {
        var material = way.Shader.DefaultMaterial;
        if (way.Shape == WayShape.Quads)
        {
            Vertex point = new(new Vector3(0, 0, 0.5f), Vector2.Zero, Mesh.White);
            AddQuads([point, point, point, point], texture, material);
            return;
        }
        AddCall(material, texture, s_point, new Run(_matrices.Count, way.Shape == WayShape.Posed ? 2 : 1));
        _matrices.AddRange(way.Shape == WayShape.Posed ? [Matrix4x4.Identity, Matrix4x4.Identity] : [Matrix4x4.Identity]);
    }
}
