/*
 * Accepts a tracking event with a single key and value or with a dictionary of them.
 */
namespace Durvik.Client;

public static partial class ksAppTracking
{
    public static void SendTrackingEvent(string name, string key, string value) { }
    public static void SendTrackingEvent(string name, Dictionary<string, string> data) { }
}
