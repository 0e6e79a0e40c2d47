namespace Durvik.Engine;

/// <summary>
/// A solid drum that hides whatever lies wholly behind it, as the planet's ground hides the segment laid down beyond its horizon. It
/// may be given to a camera only where the ground is drawn wherever the camera sees the drum, so that nothing it hides could show.
/// </summary>
/// <param name="Centre">The middle of its axis.</param>
/// <param name="Axis">Of length one.</param>
/// <param name="HalfLength">From the middle to either flat end.</param>
public readonly record struct Drum(Vector3 Centre, Vector3 Axis, float Radius, float HalfLength)
{
    /// <summary>
    /// Whether all of the box, placed by <paramref name="toWorld"/>, lies behind the drum from the eye. What a solid with no hollows
    /// hides from an eye has no hollows either, so a box whose eight corners are hidden is hidden whole. Never true for a box any
    /// point of which shows.
    /// </summary>
    public bool Hides(Vector3 eye, Bounds box, in Matrix4x4 toWorld)
    {
        // From between its ends, a sight line can only come in through the round side.
        if (MathF.Abs(Vector3.Dot(eye - Centre, Axis)) >= HalfLength)
            return false;
        var (min, max) = (box.Min, box.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            if (!Hides(eye, Vector3.Transform(point, toWorld)))
                return false;
        }
        return true;
    }

    /// <summary>Whether the sight line from the eye meets the drum's round side, between its ends, before the point.</summary>
    public bool Hides(Vector3 eye, Vector3 point)
    {
        var (fromCentre, sight) = (eye - Centre, point - eye);
        var across = fromCentre - Vector3.Dot(fromCentre, Axis) * Axis;
        var sightAcross = sight - Vector3.Dot(sight, Axis) * Axis;
        var (a, b, c) = (sightAcross.LengthSquared(), Vector3.Dot(across, sightAcross), across.LengthSquared() - Radius * Radius);
        if (c <= 0 || a <= 0 || b * b - a * c < 0)
            return false;
        var entry = (-b - MathF.Sqrt(b * b - a * c)) / a;
        return entry is >= 0 and <= 1 && MathF.Abs(Vector3.Dot(fromCentre + entry * sight, Axis)) <= HalfLength;
    }
}
