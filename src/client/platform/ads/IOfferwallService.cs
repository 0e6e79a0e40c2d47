/*
 * Defines how the game talks to an offer wall: connect, create a named placement, then request and
 * show its content. Outcomes come back through the listener given to CreatePlacement, not as
 * return values. EmptyOfferwall keeps to the same contract with nothing to offer.
 */
namespace Durvik.Client;

public enum PlacementEvent
{
    RequestSucceeded,
    RequestFailed,
    ContentReady,
    ContentShown,
    ContentDismissed,
    RewardRequested,
    VideoStarted,
    VideoCompleted,
    VideoFailed,
}

public delegate void PlacementListener(IPlacement placement, PlacementEvent happened, string error = "");

public interface IOfferwallService
{
    void Connect(Action<bool> answer);

    void SetUserId(string id);

    IPlacement CreatePlacement(string name, PlacementListener listener);
}

/// <summary>A named place in the game where the service may show something.</summary>
public interface IPlacement
{
    string Name { get; }

    bool IsContentAvailable { get; }

    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}

/// <summary>An offer wall with nothing on it.</summary>
public sealed class EmptyOfferwall : IOfferwallService
{
    /// <summary>
    /// Answers true before returning, so a caller's callback runs inside its own Connect call.
    /// </summary>
    public void Connect(Action<bool> answer) => answer(true);

    public void SetUserId(string id) { }

    public IPlacement CreatePlacement(string name, PlacementListener listener) => new Placement(name, listener);

    private sealed record Placement(string Name, PlacementListener Listener) : IPlacement
    {
        public bool IsContentAvailable => false;

        public bool IsContentReady => false;

        /// <summary>
        /// The failure arrives during the call itself, so a caller must finish its preparations,
        /// such as raising a cover, before asking.
        /// </summary>
        public void RequestContent() => Listener(this, PlacementEvent.RequestFailed, "There are no offers on this device");

        public void ShowContent() => Listener(this, PlacementEvent.VideoFailed, "There is nothing to show");
    }
}
