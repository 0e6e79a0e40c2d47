namespace Durvik.Engine;

/// <summary>Keeps its node at a side or corner of the area around it, or of the screen.</summary>
public sealed class Anchor : Component, IFollower
{
    [Setting]
    public Pivot Side { get; set => Change(ref field, value); } = Pivot.Center;

    /// <summary>In design units, y up.</summary>
    [Setting]
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>In widths and heights of the area.</summary>
    [Setting]
    public Vector2 RelativeOffset { get; set => Change(ref field, value); }

    public void Follow()
    {
        if (Layout.RectAround(Node) is { } around)
            Node.LocalPosition = new Vector3(around.PointAt(Side) + Offset + RelativeOffset * around.Size, Node.LocalPosition.Z);
    }

    protected override void OnEnable()
    {
        Follow();
        Layout.Unsettle(Node);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Follow();
    }
}
