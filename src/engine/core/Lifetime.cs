namespace Durvik.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Lifetime
{
    extension<T>(T? thing) where T : class, IDestroyable
    {
        /// <summary>
        /// The thing itself, or null once it is destroyed. Every reference kept beyond a frame is read through this:
        /// <c>_box = _box.Live ?? MakeBox()</c>, <c>_effect.Live?.Stop()</c>, <c>if (_target.Live is { } target)</c>.
        /// </summary>
        public T? Live => thing is { IsDestroyed: false } ? thing : null;
    }
}
