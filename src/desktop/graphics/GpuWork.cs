using System.Diagnostics;

namespace Durvik.Desktop;

/// <summary>
/// What the driver was asked to do for the first time since the process began: to compile a program, and to draw with one in a way
/// it had not been drawn in, when a driver may compile it again for that state and target. The benchmark reads it to tell what a
/// slow first frame spent its time on.
/// </summary>
public static class GpuWork
{
    private static readonly List<string> s_ways = [];
    private static long s_compiling, s_firstDraws, s_uploads;

    /// <summary>Each way first drawn in, in order: program, options, state and target.</summary>
    public static IReadOnlyList<string> Ways => s_ways;

    public static TimeSpan Compiling => Stopwatch.GetElapsedTime(0, s_compiling);

    /// <summary>The draw calls that met a way for the first time.</summary>
    public static TimeSpan FirstDraws => Stopwatch.GetElapsedTime(0, s_firstDraws);

    /// <summary>Textures and meshes sent to the graphics card.</summary>
    public static TimeSpan Uploading => Stopwatch.GetElapsedTime(0, s_uploads);

    /// <summary>The programs held now, each with what the driver compiled for the ways it was drawn in.</summary>
    public static int ProgramsHeld => GpuProgram.Held;

    /// <summary>The textures held on the card now, each by its kind and size in pixels, and its bytes; the solids' target is not among them.</summary>
    public static IEnumerable<(string Size, long Bytes)> TexturesHeld => GpuTexture.Held;

    /// <summary>Tells the name of each mesh as it is sent to the graphics card.</summary>
    public static event Action<string>? MeshSent;

    /// <summary>All of it together.</summary>
    public static TimeSpan Total => Compiling + FirstDraws + Uploading;

    internal static T Compile<TInput, T>(TInput input, Func<TInput, T> work)
    {
        var began = Stopwatch.GetTimestamp();
        var result = work(input);
        s_compiling += Stopwatch.GetTimestamp() - began;
        return result;
    }

    internal static void Met(string way, long ticks)
    {
        s_ways.Add(way);
        s_firstDraws += ticks;
    }

    /// <summary>A way drawn in again by a program made again, which the driver may take from its cache of compiled programs.</summary>
    internal static void MetAgain(long ticks) => s_firstDraws += ticks;

    internal static void AddUpload(long ticks) => s_uploads += ticks;

    internal static void AddUpload(Mesh mesh, long ticks)
    {
        AddUpload(ticks);
        MeshSent?.Invoke(mesh.Name);
    }
}
