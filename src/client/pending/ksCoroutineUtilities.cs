/*
 * Accepts a callback with a delay and a choice of real time; RetryLeagueBattle passes its restart
 * with a delay of 2.
 */
namespace Durvik.Client;

public static partial class ksCoroutineUtilities
{
    public static void SetCoroutine(float delay, Callback cb, bool real_time) { }
}
