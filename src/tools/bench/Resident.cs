using System.Runtime;
using System.Runtime.InteropServices;

namespace Durvik.Tools;

/// <summary>What the game's resident memory is made of, from the system's own account of its mappings, where it gives one.</summary>
internal static class Resident
{
    private const string Mappings = "/proc/self/smaps";
    private const double Megabyte = 1 << 20;

    /// <summary>The collector reserves its whole range of regions at once, far larger than anything else a process maps.</summary>
    private const long ManagedReservation = 1L << 32;

    /// <summary>Linux's allocator gives each thread that allocates beside the main one a heap of its own, aligned to this size.</summary>
    private const long ThreadHeap = 64L << 20;

    /// <summary>Each share by the name of what holds it; the software renderer's compiler counts apart.</summary>
    private static readonly (string Share, Func<string, bool> Holds)[] s_named =
    [
        (NativeHeap, name => name == "[heap]"),
        ("renderer's compiler", name => name.Contains("libLLVM", StringComparison.Ordinal) || name.Contains("_dri.so", StringComparison.Ordinal)),
        (CompiledCode, name => name.Contains("doublemapper", StringComparison.Ordinal)),
        ("other anonymous", name => name.StartsWith('[')),
        (Files, _ => true),
    ];

    /// <summary>
    /// The native heaps map each block of this size or more apart, as they do the renderer's large textures; the threads' stacks are
    /// as large, though little of them is resident.
    /// </summary>
    private const long LargeBlock = 2L << 20;

    private const int LargestFileCount = 12;

    private const string NativeHeap = "native heap", CompiledCode = "compiled code", Files = "libraries and fonts", Managed = "managed heap", ThreadHeaps = "threads' native heaps", LargeBlocks = "large blocks",
        OtherAnonymous = "other anonymous";

    private sealed record Mapping(long Start, long End, string Name, long Kilobytes);

    /// <summary>
    /// For example "managed heap 90 (72 committed; ...), threads' native heaps 30, large blocks 30, other anonymous 10, native heap
    /// 50, ..." in MB; empty where the system keeps no such account. The managed heap is what is resident of the collector's
    /// reservation, which holds the young generation's pages taken since the last collection as well as what that collection left
    /// committed.
    /// </summary>
    public static string Breakdown()
    {
        if (!File.Exists(Mappings))
            return "";
        var mappings = Read();
        var kilobytes = new Dictionary<string, long> { [Managed] = 0, [ThreadHeaps] = 0, [LargeBlocks] = 0, [OtherAnonymous] = 0 };
        foreach (var (share, _) in s_named)
            kilobytes.TryAdd(share, 0);
        var starts = mappings.Where(mapping => mapping.Name.Length == 0).Select(mapping => mapping.Start).ToHashSet();
        var ends = mappings.Where(mapping => mapping.Name.Length == 0).Select(mapping => mapping.End).ToHashSet();
        foreach (var (run, spans) in Runs(mappings))
        {
            foreach (var mapping in run)
            {
                var share = mapping.Name.Length > 0 ? s_named.First(candidate => candidate.Holds(mapping.Name)).Share
                    : spans >= ManagedReservation ? Managed
                    : IsThreadHeap(mapping, starts, ends) ? ThreadHeaps
                    : mapping.End - mapping.Start >= LargeBlock ? LargeBlocks
                    : OtherAnonymous;
                kilobytes[share] += mapping.Kilobytes;
            }
        }

        // What the last collection left: the large objects, which it does not move, and the free space among them and the old.
        var collection = GC.GetGCMemoryInfo();
        var (old, large) = (collection.GenerationInfo[2], collection.GenerationInfo[3]);
        var managed = $"{collection.TotalCommittedBytes / Megabyte:F0} committed; large objects {large.SizeAfterBytes / Megabyte:F0}, " +
            $"{large.FragmentationAfterBytes / Megabyte:F0} of it free; old {old.SizeAfterBytes / Megabyte:F0}, {old.FragmentationAfterBytes / Megabyte:F0} free";
        return string.Join(", ", kilobytes.Select(share => share.Key == Managed
            ? $"{share.Key} {share.Value / 1024.0:F0} ({managed})"
            : share.Key == Files ? $"{share.Key} {share.Value / 1024.0:F0} ({LargestFiles(mappings)})"
            : share.Key == NativeHeap ? $"{share.Key} {share.Value / 1024.0:F0} ({Allocator()})"
            : share.Key == CompiledCode ? $"{share.Key} {share.Value / 1024.0:F0} ({JitInfo.GetCompiledMethodCount():N0} methods compiled from {JitInfo.GetCompiledILBytes() / Megabyte:F1} MB of their instructions)"
            : $"{share.Key} {share.Value / 1024.0:F0}"));
    }

    /// <summary>What Linux's allocator holds over all its heaps, the main one and the threads': in use, free, and in blocks of their own.</summary>
    private static string Allocator()
    {
        if (!OperatingSystem.IsLinux())
            return "";
        try
        {
            var heaps = AllocatorInfo();
            return $"of all the allocator's heaps {heaps.InUse / Megabyte:F0} in use, {heaps.Free / Megabyte:F0} free, {heaps.InOwnBlocks / Megabyte:F0} in blocks of their own";
        }
        catch (EntryPointNotFoundException)
        {
            return "";
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo AllocatorInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct HeapInfo(nuint Arena, nuint Chunks, nuint FastChunks, nuint Blocks, nuint InOwnBlocks, nuint Unused,
        nuint FastFree, nuint InUse, nuint Free, nuint TopFree);

    /// <summary>The files mapped from disk that are most resident, each by its own name, largest first.</summary>
    private static string LargestFiles(List<Mapping> mappings) => string.Join("; ", mappings
        .Where(mapping => mapping.Name.Length > 0 && s_named.First(candidate => candidate.Holds(mapping.Name)).Share == Files)
        .GroupBy(mapping => Path.GetFileName(mapping.Name), (file, parts) => (File: file, Kilobytes: parts.Sum(part => part.Kilobytes)))
        .OrderByDescending(file => file.Kilobytes).Take(LargestFileCount)
        .Select(file => $"{file.File} {file.Kilobytes / 1024.0:F1}"));

    private static List<Mapping> Read()
    {
        List<Mapping> mappings = [];
        (long Start, long End, string Name)? current = null;
        foreach (var line in File.ReadLines(Mappings))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                current = (Convert.ToInt64(range[0], 16), Convert.ToInt64(range[1], 16), fields.Length == 6 ? fields[5].Trim() : "");
            }
            else if (fields is ["Rss:", var size, ..] && current is var (start, end, name))
            {
                mappings.Add(new(start, end, name, long.Parse(size, CultureInfo.InvariantCulture)));
            }
        }
        return mappings;
    }

    /// <summary>The mappings in runs of adjacent anonymous ones (a named one alone), each with the addresses its run spans.</summary>
    private static IEnumerable<(List<Mapping> Run, long Spans)> Runs(List<Mapping> mappings)
    {
        List<Mapping> run = [];
        foreach (var mapping in mappings)
        {
            if (run.Count > 0 && (mapping.Name.Length > 0 || run[^1].Name.Length > 0 || run[^1].End != mapping.Start))
            {
                yield return (run, run[^1].End - run[0].Start);
                run = [];
            }
            run.Add(mapping);
        }
        if (run.Count > 0)
            yield return (run, run[^1].End - run[0].Start);
    }

    /// <summary>Within a thread's heap: anonymous mappings begin at its aligned start and end at its end.</summary>
    private static bool IsThreadHeap(Mapping mapping, HashSet<long> starts, HashSet<long> ends)
    {
        var heap = mapping.Start & ~(ThreadHeap - 1);
        return starts.Contains(heap) && ends.Contains(heap + ThreadHeap) && mapping.End <= heap + ThreadHeap;
    }
}
