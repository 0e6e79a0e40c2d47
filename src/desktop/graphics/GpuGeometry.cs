namespace Durvik.Desktop;

/// <summary>A vertex buffer and an index buffer with their layout.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly int _array = Gl.Make(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Make(Gl.GenBuffers);
    private readonly int _indices = Gl.Make(Gl.GenBuffers);

    /// <param name="layout">The fields of a vertex in order: the location that common.glsl gives each, and its floats, or 0 for four bytes.</param>
    public GpuGeometry(params (int Location, int Floats)[] layout)
    {
        Bind();
        Gl.BindBuffer(Gl.VertexBuffer, _vertices);
        var stride = layout.Sum(field => SizeOf(field.Floats));
        var offset = 0;
        foreach (var (location, floats) in layout)
        {
            Gl.EnableVertexAttribArray(location);
            if (floats > 0)
                Gl.VertexAttribPointer(location, floats, Gl.Float, 0, stride, offset);
            else
                Gl.VertexAttribPointer(location, 4, Gl.UnsignedByte, 1, stride, offset);
            offset += SizeOf(floats);
        }
    }

    public void Bind() => Gl.BindVertexArray(_array);

    public void Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, int usage) where TVertex : unmanaged
    {
        Bind();
        Gl.Upload(Gl.VertexBuffer, _vertices, vertices, usage);
        Gl.Upload(Gl.IndexBuffer, _indices, indices, usage);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }

    private static int SizeOf(int floats) => Math.Max(floats, 1) * sizeof(float);
}
