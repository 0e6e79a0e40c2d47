using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Durvik.Tools;

/// <summary>
/// The types of what the process allocates while it listens, from the runtime's own sampling: the collector names the type of the
/// object that takes a thread past each further 100 KB or so, and how much had been allocated since the last sample. A sample thus
/// stands for those bytes, so a type's share of them is near its share of what was allocated, however small its objects are.
/// </summary>
public sealed class AllocationSamples : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collector = (EventKeywords)0x1;
    private const int AllocationTick = 10;

    private readonly Dictionary<string, long> _bytes = [];
    private readonly Dictionary<ulong, string> _names = [];
    private readonly Lock _lock = new();
    private int _listenerThread;
    private long _listenerFirst, _listenerLast;

    /// <summary>What the listener itself allocated on the thread that hands it the events, which is counted in every thread's total.</summary>
    public long OwnBytes
    {
        get
        {
            lock (_lock)
                return _listenerLast - _listenerFirst;
        }
    }

    /// <summary>Counts from now on: the samples so far were of the time before what is measured.</summary>
    public void Restart()
    {
        lock (_lock)
            _bytes.Clear();
    }

    /// <summary>The types that most bytes were sampled in, with the bytes they stand for, the largest first.</summary>
    public IReadOnlyList<(string Type, long Bytes)> Largest(int count)
    {
        lock (_lock)
            return [.. _bytes.OrderByDescending(type => type.Value).Take(count).Select(type => (type.Key, type.Value))];
    }

    /// <summary>
    /// The type's whole name, with the class that a nested one is declared in, which the sample's own name leaves out: a closure
    /// is then named by the class whose method made it. The sample gives the type's identity, and the object was just made, so
    /// the type is loaded.
    /// </summary>
    private static string? NameOf(ulong id) => id == 0 ? null : Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr((nint)id))?.ToString();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.EventId != AllocationTick || sample.Payload is not { } payload || sample.PayloadNames is not { } names)
            return;
        var id = payload[names.IndexOf("TypeID")] switch
        {
            nint pointer => (ulong)pointer,
            var other => Convert.ToUInt64(other, CultureInfo.InvariantCulture),
        };
        var bytes = Convert.ToInt64(payload[names.IndexOf("AllocationAmount64")], CultureInfo.InvariantCulture);
        lock (_lock)
        {
            ref var name = ref CollectionsMarshal.GetValueRefOrAddDefault(_names, id, out var known);
            if (!known)
                name = NameOf(id) ?? payload[names.IndexOf("TypeName")] as string ?? "?";
            CollectionsMarshal.GetValueRefOrAddDefault(_bytes, name!, out _) += bytes;
            var thread = Environment.CurrentManagedThreadId;
            _listenerLast = GC.GetAllocatedBytesForCurrentThread();
            if (_listenerThread != thread)
                (_listenerThread, _listenerFirst) = (thread, _listenerLast);
        }
    }
}
