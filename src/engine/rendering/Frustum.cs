namespace Durvik.Engine;

/// <summary>The space a camera sees, in the coordinates that its matrix takes.</summary>
public readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(toClip);

    /// <summary>May answer true for a box just outside a corner, never false for one that shows.</summary>
    public bool Touches(Bounds box)
    {
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        return Reaches(w + x, box) && Reaches(w - x, box) && Reaches(w + y, box) && Reaches(w - y, box) && Reaches(z, box) && Reaches(w - z, box);
    }

    private static bool Reaches(Vector4 plane, Bounds box) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0;
}
