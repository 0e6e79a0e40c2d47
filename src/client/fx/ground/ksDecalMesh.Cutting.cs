/*
 * Cuts the triangles of a ground collider down to the decal's box and projects the texture onto
 * what is left. MakeDecalMesh copies the triangles into a rented list in world space, runs Cut
 * once for each of the six walls, and appends the result to the caller's lists, so that several
 * colliders can share one mesh. The list of corners has no indices: every three entries are one
 * triangle, and each step has to keep it so.
 */
using System.Runtime.InteropServices;

namespace Durvik.Client;

public sealed partial class ksDecalMesh
{
    /// <summary>Adds what lies of a node's mesh collider within a box round the point. No two triangles share a vertex.</summary>
    /// <param name="Normal">The box's forward axis, along which the texture's v runs.</param>
    /// <param name="Tangent">Its right axis.</param>
    public static void MakeDecalMesh(
        Vector3 Point, Vector3 Normal, Vector3 Tangent, Node obj, Vector3 decalSize, List<Vector3> decalVertexes, List<Vector2> decalUv, List<int> decalTriangles)
    {
        if (obj.Get<MeshCollider>()?.Mesh is not { } mesh)
            return;
        Normal = Normal.Normalized;
        // Takes out the part of the tangent that runs along the normal, so that the box's axes are
        // at right angles. The two must not be parallel, or no right axis is left.
        Tangent = (Tangent - Normal * Vector3.Dot(Tangent, Normal)).Normalized;
        var binormal = Vector3.Cross(Normal, Tangent);

        using var corners = Scratch<Vector3>.Rent();
        foreach (var index in mesh.Triangles)
            corners.List.Add(obj.ToWorld(mesh.Positions[index]));
        ReadOnlySpan<(Vector3 Inward, float Reach)> walls =
            [(Tangent, decalSize.X), (-Tangent, decalSize.X), (binormal, decalSize.Y), (-binormal, decalSize.Y), (-Normal, decalSize.Z), (Normal, decalSize.Z)];
        // Each pass cuts what the last one left. With Point.X at 5 and a reach of 1, the wall
        // facing +X keeps x >= 4 and the one facing -X keeps x <= 6.
        foreach (var (inward, reach) in walls)
            Cut(corners.List, new Plane(inward, reach - Vector3.Dot(inward, Point)));

        // The lists may already hold triangles of other colliders, so the new coordinates start
        // after those. Vertexes and coordinates must be equally long on entry.
        var first = decalUv.Count;
        CollectionsMarshal.SetCount(decalUv, first + corners.List.Count);
        GenerateProjectiveUV(decalSize, Point, Tangent, Normal, CollectionsMarshal.AsSpan(corners.List), CollectionsMarshal.AsSpan(decalUv)[first..]);
        // Has to run before the vertices are added, as their old count is the first new index:
        // after 6 vertices, three corners become 6, 7 and 8.
        decalTriangles.AddRange(Enumerable.Range(decalVertexes.Count, corners.List.Count));
        decalVertexes.AddRange(corners.List);
    }

    /// <summary>Maps the box onto the whole texture, with u growing against the tangent.</summary>
    public static void GenerateProjectiveUV(Vector3 decalSize, Vector3 Point, Vector3 Tangent, Vector3 Normal, ReadOnlySpan<Vector3> vertexes, Span<Vector2> uv)
    {
        for (var i = 0; i < vertexes.Length; i++)
        {
            var away = vertexes[i] - Point;
            // With a size of 2 along the tangent, a vertex at Point gets u = 0.5, one 2 along the
            // tangent gets 0 and one 2 against it gets 1. Height above the ground plays no part.
            uv[i] = (new Vector2(Vector3.Dot(-Tangent, away) / decalSize.X, Vector3.Dot(Normal, away) / decalSize.Z) + Vector2.One) / 2;
        }
    }

    /// <summary>
    /// Needs a normal for each vertex, at the same index.
    /// </summary>
    public static void Offset(IList<Vector3> vertexes, IReadOnlyList<Vector3> normals, float offset)
    {
        for (var i = 0; i < vertexes.Count; i++)
            vertexes[i] += normals[i] * offset;
    }

    public static void GenerateProjectiveTangents(Span<Vector4> tangents, ReadOnlySpan<Vector3> normals, Vector3 Binormal)
    {
        for (var i = 0; i < tangents.Length; i++)
            tangents[i] = new Vector4(Vector3.Cross(-Binormal, normals[i]).Normalized, -1);
    }

    /// <summary>Spreads the coordinates over the whole texture. A direction in which they do not differ becomes 0.</summary>
    public static void GenerateNormalizedUV(IList<Vector2> uv)
    {
        // Values from 2 to 4 turn 3 into 0.5. An empty list is left as it is.
        var least = uv.Aggregate(Vector2.PositiveInfinity, Vector2.Min);
        var most = uv.Aggregate(Vector2.NegativeInfinity, Vector2.Max);
        for (var i = 0; i < uv.Count; i++)
            uv[i] = new Vector2(Scalar.InverseLerp(least.X, most.X, uv[i].X), Scalar.InverseLerp(least.Y, most.Y, uv[i].Y));
    }

    /// <summary>Leaves of the triangles what lies on the plane or before it, wound as they were.</summary>
    private static void Cut(List<Vector3> corners, Plane wall)
    {
        // The count is fixed before the loop, because AddCut appends its triangles to the same
        // list; the old ones are dropped from the front afterwards.
        var count = corners.Count;
        for (var i = 0; i < count; i += 3)
            AddCut(corners, wall, [corners[i], corners[i + 1], corners[i + 2]]);
        corners.RemoveRange(0, count);
    }

    private static void AddCut(List<Vector3> corners, Plane wall, ReadOnlySpan<Vector3> triangle)
    {
        // One plane leaves at most four corners of a triangle, when it cuts off just one.
        Span<Vector3> outline = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            var (fromDistance, toDistance) = (Plane.DotCoordinate(wall, from), Plane.DotCoordinate(wall, to));
            // NaN fails every comparison and would pass for a corner outside, putting NaN into the
            // cut points, so the whole triangle is left out.
            if (float.IsNaN(fromDistance + toDistance))
            {
                Log.Info("Decal triangle dropped");
                return;
            }
            if (fromDistance >= 0)
                outline[count++] = from;
            // Distances of 3 and -1 put the new corner three quarters of the way along the edge.
            // As the signs differ, the divisor is never zero.
            if (fromDistance >= 0 != toDistance >= 0)
                outline[count++] = Vector3.Lerp(from, to, fromDistance / (fromDistance - toDistance));
        }
        // A fan from the first corner keeps the winding: four corners give two triangles, and a
        // triangle wholly outside gives none.
        for (var i = 2; i < count; i++)
            corners.AddRange([outline[0], outline[i - 1], outline[i]]);
    }
}
