/*
 * Holds two static wrappers over the platform's event services, both called by ksAppTracking.
 * ksAttribution translates event names into tokens and drops names it cannot translate, while
 * ksInstallAttribution forwards names unchanged. Each keeps a flag so that its service is started
 * once, however often it is initialized.
 */
namespace Durvik.Client;

/// <summary>The attribution service. It knows events by token, so only those of its table reach it.</summary>
public static class ksAttribution
{
    public const string FIRST_OPEN_KEY = "First Open";
    public const string REMOVED_KEY = "Removed";
    /// <summary>
    /// This is a token, not an event name: it stands among the table's values, so TrackEvent would
    /// find no entry for it.
    /// </summary>
    public const string ACCOUNT_CREATE_SUCCESS_KEY = "newacc";
    public const string IS_NOT_FIRST_OPEN_KEY = "IS_NOT_FIRST_OPEN";

    private const string ApplicationToken = "ravenmirdesk";

    /// <summary>
    /// Maps an event name, as callers pass it, to the token sent. The Korean keys must match the
    /// callers' text exactly, since the lookup is ordinal.
    /// </summary>
    private static readonly Dictionary<string, string> _dic_event_ids = new()
    {
        [FIRST_OPEN_KEY] = "opened",
        [REMOVED_KEY] = "remove",
        ["계정 생성 성공"] = ACCOUNT_CREATE_SUCCESS_KEY,
        ["페이스북 연동"] = "linkfb",
        ["구글 연동"] = "linkgg",
    };

    private static bool _is_initialized;

    private static IEventService Service => PlatformServices.Current.Attribution;

    public static void Initialize()
    {
        if (!_is_initialized)
            Service.Start(ApplicationToken);
        _is_initialized = true;
    }

    public static void RequestTrackingAuthorizationWithCompletionHandler(Action<int> callback) => Service.RequestAuthorization(callback);

    /// <summary>
    /// False for every name until Initialize has run, so earlier events are logged and not sent.
    /// </summary>
    public static bool HasEventKey(string event_name) => _is_initialized && _dic_event_ids.ContainsKey(event_name);

    /// <summary>
    /// An empty key gives an empty parameter list instead of a nameless entry.
    /// </summary>
    public static void TrackEvent(string event_name, string data_key, string data_value) =>
        TrackEvent(event_name, data_key == "" ? [] : new Dictionary<string, string> { [data_key] = data_value });

    public static void TrackEvent(string event_name, Dictionary<string, string>? data)
    {
        if (HasEventKey(event_name))
            Service.Track(_dic_event_ids[event_name], data ?? []);
        else
            Log.Info("No attribution token for " + event_name);
    }

    /// <summary>
    /// Call this after Initialize. Before it, TrackEvent only logs, yet the flag is still set, so
    /// later calls would skip the event.
    /// </summary>
    public static void TrackFirstOpen()
    {
        if (ksGameConfig.Read(IS_NOT_FIRST_OPEN_KEY, false))
        {
            Log.Info("it is not first open");
            return;
        }
        TrackEvent(FIRST_OPEN_KEY, null);
        ksGameConfig.Set(IS_NOT_FIRST_OPEN_KEY, true);
        Log.Info("it is first open");
    }

    /// <summary>
    /// Sends the token directly, passing by both the table and the initialization check in
    /// TrackEvent.
    /// </summary>
    public static void TrackAccountCreated() => Service.Track(ACCOUNT_CREATE_SUCCESS_KEY, []);
}

/// <summary>The install attribution service, which takes every event by name.</summary>
public static class ksInstallAttribution
{
    private const string ApplicationId = "com.durvik.ravenmir";

    private static bool _initialized;

    private static IEventService Service => PlatformServices.Current.InstallAttribution;

    public static void Initailize()
    {
        if (_initialized)
            Log.Info("Install attribution is already initialized");
        else
            Service.Start(ApplicationId);
        _initialized = true;
    }

    /// <summary>
    /// The pair is passed on even when its key is empty; LocalEventService leaves such entries out
    /// when it writes.
    /// </summary>
    public static void SendEvent(string event_name, string data_key, string data_value) => Service.Track(event_name, [new(data_key, data_value)]);

    public static void SendEvent(string event_name, Dictionary<string, string> data) => Service.Track(event_name, data);

    public static void UpdateUninstall(string token) => Service.UpdateUninstallToken(token);
}
