namespace Durvik.Engine;

public enum ClearMode
{
    /// <summary>Starts from the background colour.</summary>
    Color,

    /// <summary>Draws over what earlier cameras left.</summary>
    Depth,
}

/// <summary>Looks along its node's z axis and draws what lies on its layers. The node's scale does not count.</summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> s_running = [];

    /// <summary>The running cameras.</summary>
    public static IReadOnlyList<Camera> All => s_running;

    /// <summary>The running camera that shows the world.</summary>
    public static Camera? Main => s_running.Find(static camera => camera.IsMain);

    [Setting] public bool IsMain { get; set; }

    [Setting] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Setting] public float OrthographicSize { get; set; } = 5;

    /// <summary>In degrees, from the bottom edge to the top.</summary>
    [Setting] public float FieldOfView { get; set; } = 60;

    [Setting] public float Near { get; set; } = 0.3f;

    [Setting] public float Far { get; set; } = 300;

    /// <summary>Cameras draw from the lowest depth up, those with a target before those without.</summary>
    [Setting] public float Depth { get; set; }

    [Setting] public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What lies in an earlier render queue is left out.</summary>
    [Setting] public int FirstQueue { get; set; }

    [Setting] public ClearMode Clear { get; set; }

    [Setting] public Color Background { get; set; } = Color.Clear;

    /// <summary>The part of the screen or target it fills, from 0 to 1.</summary>
    [Setting] public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Off for a portrait, which must look the same in every world.</summary>
    [Setting] public bool UsesLighting { get; set; } = true;

    /// <summary>Smooths the edges of solids on the screen, at the cost of drawing them into a texture and one filtering pass over it. In a target they are always smooth.</summary>
    [Setting] public bool Smooth { get; set; } = true;

    public RenderTexture? Target { get => field.Live; set; }

    /// <summary>When set, the camera draws only this subtree, and all of it in <see cref="Replacement"/> if that is set.</summary>
    [Setting] public Node? Subject { get; set; }

    [Setting] public Material? Replacement { get; set; }

    /// <summary>A solid among what the camera sees, behind which nothing need be drawn.</summary>
    public Drum? Hider { get; set; }

    /// <summary>When set, the camera draws nothing but these.</summary>
    public HashSet<IDrawable>? Only { get; set; }

    /// <summary>The viewport in pixels, from the lower left corner.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return Rect.FromCorners(Vector2.Round(Viewport.Min * size), Vector2.Round(Viewport.Max * size));
        }
    }

    public float Aspect => PixelRect is { IsEmpty: false } pixels ? pixels.Width / pixels.Height : 1;

    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var half = HalfSizeAt(Near);
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(half.X * 2, half.Y * 2, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(half.X * 2, half.Y * 2, Near, Far);
        }
    }

    public Frustum Frustum => new(WorldToView * Projection);

    /// <summary>x and y from 0 to 1 across the view; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var half = HalfSizeAt(seen.Z);
        return half.Y == 0 ? Vector3.Zero : new Vector3((seen.XY / half + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToWorld(Vector2 pixel) => ScreenToWorld(new Vector3(pixel, 0));

    /// <summary>From the near plane through a pixel.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Far)) - origin).Normalized);
    }

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians));
}
