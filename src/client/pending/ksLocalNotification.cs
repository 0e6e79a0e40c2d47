/*
 * Accepts a notification text together with the key it belongs to.
 */
namespace Durvik.Client;

public static partial class ksLocalNotification
{
    public static void SavePushString(string key, string text) { }
}
