namespace Durvik.Client;

public sealed partial class ksUIManager
{
    /// <summary>Screens narrower than this, in width over height, keep their top and bottom bars clear of the very edge.</summary>
    private const float TallShape = 0.5f;

    public void CamearShake() => ksTimer_ShakeCamera.Begin(duration: 0.5f, power: 0.1f, phase: 1, freq: 1, p_camera);

    public static void SetCameraSize(Camera? camera)
    {
        camera?.OrthographicSize = 1;
        if (Screen.Width < Screen.Height * TallShape)
            ksCoroutineUtilities.SetCoroutineRealTime(0.1f, () => World.FindAll<EdgeAnchor>().ForEach(anchor => anchor.MoveInward()));
    }

    /// <summary>The pointer in design units, as widgets and effects under the root are placed.</summary>
    public static Vector3 GetScreenMousePos() => GetScreenPos(Input.PointerPosition);

    public static Vector3 GetScreenPos(Vector2 pixel) =>
        Instance.p_camera is { } camera ? camera.Node.ToLocal(camera.ScreenToWorld(pixel)) with { Z = 0 } : Vector3.Zero;

    /// <summary>The world position of the UI that covers a point of the battlefield.</summary>
    public static Vector3 GetWP2SP(Vector3 position) =>
        Camera.Main is { } main && Instance.p_camera is { } ui ? ui.ViewportToWorld(main.WorldToViewport(position)) with { Z = 0 } : Vector3.Zero;

    /// <param name="position">In window pixels; z is the distance from the main camera.</param>
    public static Vector3 GetSP2Wp(Vector3 position) =>
        Camera.Main is { } main && Instance.p_camera is { } ui ? main.ViewportToWorld(ui.ScreenToViewport(position)) : Vector3.Zero;

    /// <summary>Lights a model for the UI.</summary>
    public static void ChangeMatCapTexture(Node? model, string name = "MatCap_Portrait")
    {
        if (model.Live?.GetInChildren<SkinnedMeshRenderer>() is { } skin && ksResourceManager.Instance.Load<Texture>(name + ".png", ksE_ASSET_BUNDLE_TYPE.Background) is { } light)
            skin.Material.SetTexture("_MatCap", light);
    }
}

/// <summary>Marks the anchor on its node as one that holds a bar at the top or bottom of the screen.</summary>
public sealed class EdgeAnchor : Component
{
    private const float TopInset = -0.04f;
    private const float BottomInset = 0.015f;

    public void MoveInward()
    {
        if (Node.Get<Anchor>() is not { } anchor)
            return;
        anchor.Enabled = true;
        anchor.RelativeOffset = new Vector2(0, anchor.Side.Fraction.Y > 0.5f ? TopInset : BottomInset);
    }
}
