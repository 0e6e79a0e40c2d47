/*
 * Takes the account-created signal as a static call, so no instance is needed.
 */
namespace Durvik.Client;

public static partial class ksAttribution
{
    public static void TrackAccountCreated() { }
}
