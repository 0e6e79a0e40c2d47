using System.Runtime.CompilerServices;

namespace Durvik.Desktop;

/// <summary>The graphics card's copies of engine objects. Each is freed once its original is destroyed or collected.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> make) : IDisposable where TOriginal : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> _all = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (_copies.TryGetValue(original, out var copy))
                return copy;
            _copies.Add(original, copy = make(original));
            _all.Add((new WeakReference<TOriginal>(original), copy));
            return copy;
        }
    }

    /// <param name="isIdle">Whether a living original's copy can go all the same, to be made again when the original is next asked for.</param>
    /// <returns>The sizes of the copies freed, added up.</returns>
    public long Sweep(Func<TCopy, long>? size = null, Func<TOriginal, TCopy, bool>? isIdle = null)
    {
        var freed = 0L;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Original.TryGetTarget(out var original) && original is not IDestroyable { IsDestroyed: true } && isIdle?.Invoke(original, _all[i].Copy) != true)
                continue;
            if (original is not null)
                _copies.Remove(original);
            _all[i].Copy.Dispose();
            freed += size?.Invoke(_all[i].Copy) ?? 0;
            _all.RemoveAt(i);
        }
        return freed;
    }

    public void Dispose() => _all.ForEach(entry => entry.Copy.Dispose());
}
