namespace Durvik.Client;

/// <summary>How a model stands in the battle, as against in a close-up. It changes only what is seen.</summary>
public sealed class StageStance : Component
{
    /// <summary>Degrees away from the camera, which would otherwise see little of our heroes but their hats.</summary>
    [Setting]
    public float Lean { get; set; }

    /// <summary>Below 1, it leaves air between the rows.</summary>
    [Setting]
    public float Size { get; set; } = 1;

    protected override void OnLateFrame()
    {
        if (!World.Host.IsDrawing || Node.Parent is not { } model)
            return;
        if (Camera.Main is { } camera && camera.Node.Layer == Node.Layer)
            (Node.Rotation, Node.LocalScale) = (Quaternion.AngleAxis(Lean, camera.Node.Rotation * Vector3.Right) * model.Rotation, new Vector3(Size));
        else
            (Node.LocalRotation, Node.LocalScale) = (Quaternion.Identity, Vector3.One);
    }
}
