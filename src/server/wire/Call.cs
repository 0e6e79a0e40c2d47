using System.Diagnostics.CodeAnalysis;

namespace Durvik.Server;

/// <summary>One request being answered.</summary>
/// <param name="Origin">The address under which the client reached this server.</param>
public sealed record Call(Service Service, string Path, string Origin)
{
    /// <summary>
    /// Read once the request has its turn at the saves (<see cref="Database.Transact{T}(ServerClock, Func{ClockReading, T})"/>), and
    /// moves the account's game time on, which every rule of the request reads. A path answered outside the saves reads none.
    /// </summary>
    public ClockReading Clock { get; init; }

    /// <summary>The time at which a scripted run's request holds the clock, read with the rest of <see cref="Clock"/>; null on any other server.</summary>
    public DateTimeOffset? Held { get; init; }
}

/// <summary>Ends a request with a result code. Whatever the request had changed is dropped.</summary>
public sealed class Refusal(ksE_RESULT code, string reason) : Exception(reason)
{
    public Refusal(string reason) : this(ksE_RESULT.FailedParameter, reason)
    {
    }

    public kswResult Reply => new() { code = (int)code, message = Message };

    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason, ksE_RESULT code = ksE_RESULT.FailedParameter)
    {
        if (!condition)
        {
            throw new Refusal(code, reason);
        }
    }
}
