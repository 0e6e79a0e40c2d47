/*
 * Draws a mesh from one vertex buffer and one index buffer, which holds the body's indices
 * followed by the outline's. Draw uploads again when the mesh's version has changed, then tests
 * the bounds of each chunk and sends the visible ones in a single call. Upload must set the
 * version, buffers and both chunk lists together, since Draw trusts the lists to match the
 * buffers.
 */
using System.Diagnostics;

namespace Durvik.Desktop;

/// <summary>A mesh on the graphics card, in chunks, so that the parts of a landscape that are out of view cost nothing.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of 3, so that no triangle is split between chunks: 128 triangles each, with fewer
    /// in the last.
    /// </summary>
    private const int ChunkIndices = 3 * 128;

    /// <summary>
    /// Must follow MeshVertex field by field: 3 + 2 + 1 + 3 + 3 + 4 floats make 64 bytes, the
    /// colour's four bytes counting as one.
    /// </summary>
    private readonly GpuGeometry _geometry = new((0, 3), (1, 2), (2, 0), (4, 3), (5, 3), (6, 4));
    private Chunk[] _body = [];
    private Chunk[] _outline = [];
    private int _version = -1;

    /// <param name="view">In the mesh's own space; null draws all of it.</param>
    /// <param name="hider">In the world, which <paramref name="toWorld"/> places the mesh in: its chunks wholly behind it are left out.</param>
    /// <returns>How many triangles were drawn.</returns>
    public int Draw(Mesh mesh, bool outline, in Frustum? view, (Vector3 Eye, Drum Drum)? hider, in Matrix4x4 toWorld)
    {
        if (_version != mesh.Version)
        {
            var began = Stopwatch.GetTimestamp();
            Upload(mesh);
            GpuWork.AddUpload(mesh, Stopwatch.GetTimestamp() - began);
        }

        var chunks = outline ? _outline : _body;
        var counts = stackalloc int[chunks.Length];
        var offsets = stackalloc nint[chunks.Length];
        // No chunk starts at -1, so the first visible one always opens a run.
        var (runs, end, drawn) = (0, -1, 0);
        foreach (var chunk in chunks)
        {
            if (view?.Touches(chunk.Bounds) == false || hider is var (eye, drum) && drum.Hides(eye, chunk.Bounds, toWorld))
                continue;
            // Neighbouring chunks join into one run. If those at 0, 384 and 1152 are visible and
            // 768 is not, the runs are 768 indices from byte 0 and 384 from byte 4608.
            if (chunk.First != end)
            {
                offsets[runs] = chunk.First * sizeof(int);
                counts[runs++] = 0;
            }
            counts[runs - 1] += chunk.Count;
            end = chunk.First + chunk.Count;
            drawn += chunk.Count;
        }
        _geometry.Bind();
        if (runs > 0)
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs);
        return drawn / 3;
    }

    public void Dispose() => _geometry.Dispose();

    private static Chunk[] Split(Mesh mesh, int[] indices, int first) =>
    [
        .. indices.Chunk(ChunkIndices).Select((corners, i) => new Chunk(first + i * ChunkIndices, corners.Length,
            corners.Aggregate(new Bounds(mesh.Positions[corners[0]], Vector3.Zero), (box, corner) => box.Including(mesh.Positions[corner])))),
    ];

    private void Upload(Mesh mesh)
    {
        _version = mesh.Version;
        var outward = mesh.OutlineDirections();
        var vertices = new MeshVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new MeshVertex(mesh.Positions[i], mesh.Uv.At(i), mesh.Colors.At(i, Mesh.White),
                mesh.Normals.At(i, Vector3.Up), outward[i], new Vector4(mesh.Uv2.At(i), mesh.Bones.At(i), mesh.Finishes.At(i).Flat));
        }
        // i - i % 3 is the triangle's first corner, 6 for corners 6 to 8, so a triangle is kept or
        // dropped whole.
        int[] outlined = [.. mesh.Triangles.Where((_, i) => outward[mesh.Triangles[i - i % 3]] != Vector3.Zero)];
        _geometry.Upload<MeshVertex>(vertices, [.. mesh.Triangles, .. outlined], Gl.StaticDraw);
        _body = Split(mesh, mesh.Triangles, 0);
        _outline = Split(mesh, outlined, mesh.Triangles.Length);
    }

    private readonly record struct Chunk(int First, int Count, Bounds Bounds);

    private readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal, Vector3 Outward, Vector4 Extra);
}
