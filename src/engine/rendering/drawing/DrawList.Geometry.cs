using System.Runtime.InteropServices;

namespace Durvik.Engine;

// Neighbouring geometry with the same texture and clip and an equal material becomes one draw call.
public sealed partial class DrawList
{
    /// <summary>Up to here it is cheaper to move a mesh's vertices ourselves than to spend a draw call on it.</summary>
    private const int MostBatchedVertices = 200;

    /// <summary>Adds quads in world space: four vertices each, in order round it.</summary>
    /// <param name="texture">Null for the material's own, or plain white.</param>
    /// <param name="material">Null for the UI's.</param>
    public void AddQuads(ReadOnlySpan<Vertex> vertices, Texture? texture, Material? material = null)
    {
        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        var indices = AddIndices(vertices.Length / 4 * 6, texture, material);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = first + i / 6 * 4 + corners[i % 6];
    }

    /// <summary>Adds quads that are kept in a space of their own, faded by <paramref name="alpha"/>.</summary>
    public void AddQuads(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, float alpha, Texture? texture, Material? material = null)
    {
        AddQuads(vertices, texture, material);
        alpha = Scalar.Clamp01(alpha);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[^vertices.Length..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Color = vertex.Color & 0xFFFFFF | (uint)((vertex.Color >> 24) * alpha + 0.5f) << 24;
        }
    }

    public void AddTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, Texture? texture, Material? material = null)
    {
        AddCorners(triangles, texture, material);
        _vertices.AddRange(vertices);
    }

    /// <param name="pose">The world matrix of each of the mesh's bones, or one for all of it.</param>
    public void AddMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> pose)
    {
        if (mesh.Triangles.Length == 0)
            return;
        if (pose.Length > 1 || mesh.Positions.Length > MostBatchedVertices || !material.Shader.IsFlat)
        {
            AddCall(material, material.MainTexture, mesh, new Run(_matrices.Count, pose.Length));
            _matrices.AddRange(pose);
            return;
        }
        AddCorners(mesh.Triangles, null, material);
        for (var i = 0; i < mesh.Positions.Length; i++)
            _vertices.Add(new Vertex(Vector3.Transform(mesh.Positions[i], pose[0]), mesh.Uv.At(i), mesh.Colors.At(i, Mesh.White)));
    }

    // For the vertices that are added next.
    private void AddCorners(ReadOnlySpan<int> triangles, Texture? texture, Material? material)
    {
        var indices = AddIndices(triangles.Length, texture, material);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = _vertices.Count + triangles[i];
    }

    private Span<int> AddIndices(int count, Texture? texture, Material? material)
    {
        if (count == 0)
            return [];
        material ??= Shader.Ui.DefaultMaterial;
        texture ??= material.MainTexture;
        if (Pass.Calls.Count == 0 || !CanJoin(_calls[^1], material, texture))
            AddCall(material, texture, null, new Run(_indices.Count, 0));

        ref var call = ref CollectionsMarshal.AsSpan(_calls)[^1];
        call.Items = call.Items with { Count = call.Items.Count + count };
        CollectionsMarshal.SetCount(_indices, _indices.Count + count);
        return CollectionsMarshal.AsSpan(_indices)[^count..];
    }

    private bool CanJoin(in DrawCall call, Material material, Texture? texture) =>
        call.Mesh is null && call.Texture == texture && call.Shader == material.Shader && call.Clip == Clip && call.Values.Of(Values).SequenceEqual(material.Values);
}
