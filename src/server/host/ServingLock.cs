namespace Durvik.Server;

/// <summary>
/// The hold of the one server that serves a home. A game that was killed leaves its server behind for as long as that server takes
/// to see its parent gone and close its saves, so a start waits a while for the hold to be let go before it is refused.
/// </summary>
public static class ServingLock
{
    /// <summary>Far longer than a server left behind takes to end, even on a busy machine, and short enough for a player to wait.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(100);

    /// <summary>Takes the hold, waiting for another server to let go of it first.</summary>
    /// <param name="waiting">Told once, when the start has to wait, who it waits for.</param>
    /// <exception cref="StartException">Another server still held the home after <see cref="Patience"/>; the message names it where it can.</exception>
    public static async Task<FileStream> TakeAsync(string home, Action<string> waiting)
    {
        using var patience = new CancellationTokenSource(Patience);
        for (var told = false; ; told = true)
        {
            try
            {
                return HomeLock.Take(home, HomeLock.ServingFileName);
            }
            catch (StartException refusal) when (refusal.Refusal == StartRefusal.Running)
            {
                // Looking through every process is left to the first try and the last.
                if (patience.IsCancellationRequested)
                {
                    throw new StartException(
                        HomeLocks.Holder(Path.Combine(home, HomeLock.ServingFileName)) is { } holder ? $"{refusal.Message.TrimEnd('.')}: {holder} holds {HomeLock.ServingFileName} there." : refusal.Message,
                        refusal)
                    { Refusal = StartRefusal.Running };
                }
                if (!told)
                    waiting($"Another server ({HomeLocks.Holder(Path.Combine(home, HomeLock.ServingFileName)) ?? "unknown"}) holds {Path.Combine(Path.GetFullPath(home), HomeLock.ServingFileName)}; waiting for it to end.");
                await Task.Delay(s_pause);
            }
        }
    }
}
