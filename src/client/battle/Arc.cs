namespace Durvik.Battle;

/// <summary>A curve from one point to another that is drawn toward a third.</summary>
public readonly record struct Arc(Vector3 Start, Vector3 Handle, Vector3 End)
{
    /// <summary>An arc whose handle stands above the middle of the way.</summary>
    public static Arc Raised(Vector3 start, Vector3 end, float height) => new(start, (start + end) / 2 + Vector3.Up * height, end);

    /// <param name="t">From 0 at the start to 1 at the end.</param>
    public Vector3 At(float t) => (1 - t) * (1 - t) * Start + 2 * t * (1 - t) * Handle + t * t * End;
}
