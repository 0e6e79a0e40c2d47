using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>
/// What a frame ends in: passes of draw calls, for the host to carry out. Poses and material values are copied into it,
/// so it stays true whatever happens to the world meanwhile. It keeps its arrays from frame to frame.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawPass> _passes = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Matrix4x4> _matrices = [];
    private readonly List<ShaderValue> _values = [];

    /// <summary>The list the host will carry out next; null under a host that never draws.</summary>
    public static DrawList? Current => World.Host.DrawList;

    /// <summary>The camera that is drawing.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Applies to what is added from now on, by the same drawable.</summary>
    public Clip? Clip { get; set; }

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);

    public ReadOnlySpan<ShaderValue> Values => CollectionsMarshal.AsSpan(_values);

    /// <summary>Where the last image effect of the drawing camera must put its picture.</summary>
    internal (RenderTexture? Target, Rect Pixels)? EffectOutput { get; set; }

    private ref DrawPass Pass => ref CollectionsMarshal.AsSpan(_passes)[^1];

    /// <summary>Adds what every running camera sees.</summary>
    public void AddCameras()
    {
        using var cameras = Scratch<(bool OnScreen, float Depth, int Index)>.Rent();
        for (var i = 0; i < Camera.All.Count; i++)
            cameras.List.Add((Camera.All[i].Target is null, Camera.All[i].Depth, i));
        cameras.List.Sort();
        foreach (var camera in cameras.List)
            Camera.All[camera.Index].Draw(this);
        ShaderWays.DrawWaiting(this);
        AddSentAhead();
    }

    /// <summary>Fills the destination, or the screen, with the source as one pass of the material shows it.</summary>
    public void Blit(Texture source, RenderTexture? destination, Material? material = null, int pass = 0)
    {
        var size = destination?.Size ?? Screen.Size;
        var pixels = EffectOutput is { } output && output.Target == destination ? output.Pixels : Rect.FromCorners(Vector2.Zero, size);
        BeginPass(Camera, new DrawPass(destination, pixels) { Background = Color.Clear });
        const uint White = uint.MaxValue;
        AddQuads([new(new(-1, -1, 0), new(0, 0), White), new(new(-1, 1, 0), new(0, 1), White), new(new(1, 1, 0), new(1, 1), White), new(new(1, -1, 0), new(1, 0), White)],
            source, material);
        _calls[^1] = _calls[^1] with { OnlyPass = pass };
    }

    public void Clear()
    {
        _passes.Clear();
        _calls.Clear();
        _vertices.Clear();
        _indices.Clear();
        _matrices.Clear();
        _values.Clear();
    }

    /// <summary>
    /// Says that what was added last fills the picture of its pass and lets nothing through: nothing drawn before it on the same
    /// target, in this pass or an earlier one, is carried out. A page over the battle costs no more than the page.
    /// </summary>
    public void HideWhatIsUnder()
    {
        ref var cover = ref Pass;
        var last = _calls.Count - 1;
        if (last < cover.Calls.First)
            return;
        cover.Calls = new Run(last, cover.Calls.First + cover.Calls.Count - last);
        var passes = CollectionsMarshal.AsSpan(_passes)[..^1];
        foreach (ref var under in passes)
        {
            if (under.Target == cover.Target && cover.Pixels.Contains(under.Pixels))
                under = under with { Calls = new Run(_calls.Count, 0), HasSolids = false, Background = null };
        }
    }

    internal void BeginPass(Camera camera, DrawPass pass)
    {
        Camera = camera;
        Clip = null;
        _passes.Add(pass with { Calls = new Run(_calls.Count, 0) });
    }

    private void AddCall(Material material, Texture? texture, Mesh? mesh, Run items)
    {
        _calls.Add(new DrawCall(material.Shader, new Run(_values.Count, material.Values.Length), texture, Clip, mesh, items));
        _values.AddRange(material.Values);
        Pass.Calls = Pass.Calls with { Count = Pass.Calls.Count + 1 };
        Pass.HasSolids |= material.Shader.Passes[0].Depth == DepthMode.Write;
    }
}
