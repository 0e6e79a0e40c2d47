using Durvik.Tools;

namespace Durvik.Client.Tests;

public sealed class AllocationSamplesTests
{
    private const long Allocated = 64 << 20;

    private sealed class Litter(long number)
    {
        public long Number { get; } = number;
    }

    // The allocation figure names what allocates by its whole name, with about the bytes each type took, though the runtime samples
    // only one object in each 100 KB or so.
    [Fact]
    public void A_type_is_named_with_about_the_bytes_it_took()
    {
        using var samples = new AllocationSamples();
        var began = GC.GetAllocatedBytesForCurrentThread();
        var sum = 0L;
        for (var i = 0; GC.GetAllocatedBytesForCurrentThread() - began < Allocated; i++)
            sum += new Litter(i).Number;

        // The samples come on a thread of the runtime's own, a little later.
        Assert.True(SpinWait.SpinUntil(() => Sampled(samples) >= Allocated * 0.8, TimeSpan.FromMinutes(1)), $"sampled {Sampled(samples)} of {Allocated}: {string.Join(", ", samples.Largest(3))}");
        Assert.InRange(Sampled(samples), Allocated * 0.8, Allocated * 1.2);
        Assert.True(sum > 0);
    }

    private static long Sampled(AllocationSamples samples) =>
        samples.Largest(10).Where(type => type.Type == typeof(Litter).ToString()).Sum(type => type.Bytes);
}
