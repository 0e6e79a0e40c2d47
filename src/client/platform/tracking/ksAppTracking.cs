/*
 * Starts the analytics services and fans each event out to them. Both overloads end in one call
 * per service; they differ in how many parameters they carry. Services that filter or rename
 * events do so themselves, so nothing is selected here.
 */
namespace Durvik.Client;

/// <summary>Every analytics event goes through here, and on to the three services.</summary>
public static class ksAppTracking
{
    public static void Initialize()
    {
        // The authorization request goes out before the services start, and its answer is only
        // logged: a refusal does not stop the calls below.
        ksAttribution.RequestTrackingAuthorizationWithCompletionHandler(status => Log.Info($"Tracking authorization : {status}"));
        ksOfferwall.Initialize();
        ksInstallAttribution.Initailize();
        ksAttribution.Initialize();
    }

    public static void SendTrackingEvent(string? event_name, string? data_key = "", string? data_value = "")
    {
        if (string.IsNullOrEmpty(event_name))
        {
            Log.Error("event_name is must exist");
            return;
        }
        // Null becomes an empty string after a warning, so the services receive no null. An empty
        // key means no parameter to ksAttribution.
        data_key ??= FillEmpty(nameof(data_key));
        data_value ??= FillEmpty(nameof(data_value));
        ksOfferwall.TrackEvent(event_name, data_key, data_value);
        ksInstallAttribution.SendEvent(event_name, data_key, data_value);
        ksAttribution.TrackEvent(event_name, data_key, data_value);
    }

    /// <summary>The offer wall takes one parameter only, so it gets the first.</summary>
    public static void SendTrackingEvent(string event_name, Dictionary<string, string>? data)
    {
        if (data is not { Count: > 0 })
        {
            Log.Info("Please use SendTracking(string, string, string)");
            // With one argument only the string overload fits, so this cannot call itself; that
            // overload also checks the name.
            SendTrackingEvent(event_name);
            return;
        }
        var (key, value) = data.First();
        ksOfferwall.TrackEvent(event_name, key, value);
        ksInstallAttribution.SendEvent(event_name, data);
        ksAttribution.TrackEvent(event_name, data);
    }

    private static string FillEmpty(string argument)
    {
        Log.Warning($"{argument} can not be null, it will be filled empty string");
        return "";
    }
}
