/*
 * Adds a step of rotation and, if asked, of movement every frame, scaled by Clock.Delta so that
 * speed doesn't depend on the frame rate.
 */
namespace Durvik.Client;

/// <summary>Turns and moves its node steadily.</summary>
public sealed class ksSimpleRotate : Component
{
    /// <summary>Degrees a second.</summary>
    [Setting] public float RotateSpeed = 20;
    [Setting] public bool RotateX = true;
    [Setting] public bool RotateY;
    [Setting] public bool RotateZ;
    [Setting] public bool Move;

    /// <summary>Units a second.</summary>
    [Setting] public Vector3 MovePosition;
    [Setting] public bool World_Rotation;
    [Setting] public bool World_Move;

    protected override void OnFrame()
    {
        // Each chosen axis gets the full speed: 20 degrees a second over 0.05 seconds is 1 degree
        // on each.
        var turn = new Vector3(RotateX ? 1 : 0, RotateY ? 1 : 0, RotateZ ? 1 : 0) * RotateSpeed * Clock.Delta;
        if (World_Rotation)
            Node.Rotation = Quaternion.Normalize(Quaternion.Euler(turn) * Node.Rotation);
        else
            Node.Rotate(turn);

        if (Move && World_Move)
            Node.Position += MovePosition * Clock.Delta;
        else if (Move)
            Node.LocalPosition += MovePosition * Clock.Delta;
    }
}
