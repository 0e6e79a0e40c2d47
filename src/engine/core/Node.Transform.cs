/*
 * Keeps a node's place as local position, rotation and scale, and derives the world matrix from
 * them only when asked. A setter that really changes a part goes through Change, which marks this
 * node and its subtree stale; SetParent also marks them after moving a node. Reading LocalToWorld
 * or TransformVersion recomputes a stale matrix, climbing to the parent for its own. World-space
 * setters convert through the parent and end in the local ones.
 */
namespace Durvik.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;
    /// <summary>
    /// Counts recomputes, not changes: three moves between two reads raise it by one.
    /// </summary>
    private int _transformVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        // Below a parent whose matrix cannot be inverted, WorldToLocal is the identity, so the
        // world value is stored as the local one.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree: exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale
    {
        get => (Parent?.WorldScale ?? Vector3.One) * _localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // A zero on any axis above cannot be divided out, so the scale then stays as it was.
            // Otherwise, under a scale of 2, asking for 1 stores 0.5.
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>Setting a vector without length changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>The identity while a scale of zero leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Changes whenever this node moves in the world, so that what is derived from its place can be cached.</summary>
    public int TransformVersion
    {
        get
        {
            // A pending change has not raised the count yet, so it must be worked out first.
            if (_stale)
                Recompute();
            return _transformVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns about this node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(degrees));

    public void ResetTransform() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    // Everything below a stale node is stale already, so the walk can stop there.
    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        // Set after scale and rotation so that neither affects it: at X position 1 with scale 2,
        // local X 1 lands at 3.
        local.Translation = _localPosition;
        // Reading the parent's matrix freshens stale ancestors first. Invalidate relies on this:
        // it stops at a stale node and would miss a fresh one below it.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _stale = false;
        _transformVersion++;
    }
}
