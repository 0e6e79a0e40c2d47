/*
 * Holds OpenGL entry points as unmanaged function pointers, which the rest of the renderer calls
 * like static methods. Each initializer calls Find without an argument, so the compiler passes the
 * field's own name and Find looks it up with gl in front: renaming a field changes the function it
 * asks for. The explicit static constructor delays all these lookups until a static field or
 * method of the class is first used, and a context must be current by then; reading a constant
 * does not count. Nothing checks the handwritten signatures, which must match OpenGL's: names and
 * enums are int, booleans byte, buffer sizes and offsets nint.
 */
namespace Durvik.Desktop;

// The window library's own GL layer lacks some of what the painter needs, such as 32-bit indices, so the few calls we need are bound here.
internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus the unit, so unit 2 is 0x84C0 + 2 = 0x84C2. Later BindTexture calls act
    /// on that unit until it is changed again.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> AttachShader = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// An IndexBuffer binding is recorded in the bound vertex array, so the right array must be
    /// bound first. A VertexBuffer binding is not; VertexAttribPointer records that one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The size is in bytes, not items. The call replaces the whole store of the buffer bound to
    /// that kind, so an upload may be larger or smaller than the last.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<int, void> CompileShader = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Find();
    public static readonly delegate* unmanaged<int, int> CreateShader = (delegate* unmanaged<int, int>)Find();
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Like the other Gen and Delete calls for arrays of names, it takes a count and a pointer.
    /// Sharing that shape lets Gl.Make and Gl.Free accept any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, void> DeleteProgram = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// A shader that is still attached is only marked, and goes once it is detached. That is why
    /// GpuProgram can delete a stage straight after attaching it and still link.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DeleteShader = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> DetachShader = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int*, int*, void> GetAttachedShaders = (delegate* unmanaged<int, int, int*, int*, void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// OpenGL's boolean is one byte, so callers pass 1 or 0. With 0, neither draws nor Clear change
    /// the depth buffer.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index number: with
    /// 32-bit indices, starting at index 6 means passing 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    /// <summary>
    /// Attaches to whichever framebuffer is bound at the time, and the framebuffer remembers it, so
    /// once per framebuffer is enough.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D = (delegate* unmanaged<int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays = (delegate* unmanaged<int, int*, void>)Find();
    /// <summary>
    /// After the program, the index and the room in the text come the outputs: the name's length
    /// without its closing zero, the array size, the type and the name.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int*, int*, int*, byte*, void> GetActiveUniform = (delegate* unmanaged<int, int, int, int*, int*, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog = (delegate* unmanaged<int, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int*, void> GetProgramiv = (delegate* unmanaged<int, int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<int, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find();
    /// <summary>
    /// The name must end in a zero byte. The answer is -1 for a name that is not an active uniform,
    /// and setting location -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation = (delegate* unmanaged<int, byte*, int>)Find();
    public static readonly delegate* unmanaged<int, void> LinkProgram = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The counts and the byte offsets are parallel arrays, one entry for each run of indices, and
    /// the last argument is the number of runs.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements = (delegate* unmanaged<int, int*, int, nint*, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes an array of strings. With null for the lengths, each string must end in a zero byte,
    /// which Gl.Text adds.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<int, int, byte**, int*, void>)Find();
    /// <summary>
    /// Null pixels reserve the storage and leave its contents undefined. TexSubImage2D can then
    /// fill parts of it, but cannot resize it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    /// <summary>
    /// Acts on the program in use. A sampler is given the plain unit number, such as 2, and not
    /// Texture0 + 2 as ActiveTexture is.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<int, int, void*, void>)Find();
    /// <summary>
    /// The byte asks for a transpose. With 0 the sixteen floats go as they lie in memory, and the
    /// shader reads each four as a column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = (delegate* unmanaged<int, int, byte, void*, void>)Find();
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Also records the vertex buffer bound at that moment into the bound vertex array, so both
    /// must be bound before. The byte asks for normalizing: with 1, an unsigned byte of 255 reaches
    /// the shader as 1.0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();

    // Without this the runtime may look the calls up before there is a context to ask.
    static Gl() { }
}
