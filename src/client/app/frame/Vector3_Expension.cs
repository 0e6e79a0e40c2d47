namespace Durvik.Client;

/// <summary>Directions and distances on the ground plane.</summary>
public static class Vector3_Expension
{
    public static Vector2 GetDir2D(this Vector3 origin, Vector3 dest) => new(dest.X - origin.X, dest.Z - origin.Z);

    public static float GetDistance2D(this Vector3 origin, Vector3 dest) => origin.GetDir2D(dest).Length();
}
