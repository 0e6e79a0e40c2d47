namespace Durvik.Client;

/// <summary>An analytics service. Events are sent and forgotten.</summary>
public interface IEventService
{
    void Start(string application);

    void Track(string name, IEnumerable<KeyValuePair<string, string>> parameters);

    /// <param name="answer">Gets a status from 0, not asked, to 3, allowed.</param>
    void RequestAuthorization(Action<int> answer) => answer(0);

    /// <summary>A push token lets a service notice that the game was removed.</summary>
    void UpdateUninstallToken(string token) { }
}

/// <summary>Keeps the events on this machine.</summary>
public sealed class LocalEventService(string service, ReportFile? file) : IEventService
{
    public void Start(string application) => file?.Append($"{service} started for {application}");

    public void Track(string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
        file?.Append(string.Join('\t', [$"{service} {name}", .. parameters.Where(entry => entry.Key != "").Select(entry => $"{entry.Key}={entry.Value}")]));
}
