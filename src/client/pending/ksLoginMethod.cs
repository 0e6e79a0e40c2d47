/*
 * Groups logout in one static call, so the caller need not name a login method.
 */
namespace Durvik.Client;

public static partial class ksLoginMethod
{
    public static void LogoutEverything() { }
}
