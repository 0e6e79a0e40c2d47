namespace Durvik.Engine;

/// <summary>An ellipsoid that lies wholly inside an opaque part of a mesh.</summary>
internal readonly record struct Core(Matrix4x4 ToUnitBall, byte Bone);

// Models are balls stuck into each other, so a good share of their triangles can never be seen.
public sealed partial class Mesh
{
    internal Core[] Cores { get; set; } = [];

    /// <summary>Drops the triangles that lie inside a ball on the same bone.</summary>
    public Mesh WithoutBuried()
    {
        List<int> kept = new(Triangles.Length);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            if (!IsBuried(Triangles[i], Triangles[i + 1], Triangles[i + 2]))
                kept.AddRange(Triangles.AsSpan(i, 3));
        }
        Triangles = [.. kept];
        return this;
    }

    private bool IsBuried(int a, int b, int c)
    {
        foreach (ref readonly var core in Cores.AsSpan())
        {
            if (IsInside(core, a) && IsInside(core, b) && IsInside(core, c))
                return true;
        }
        return false;
    }

    private bool IsInside(in Core core, int vertex) => core.Bone == Bones.At(vertex) && Vector3.Transform(Positions[vertex], core.ToUnitBall).LengthSquared() < 1;
}
