/*
 * Gives the push token, which can be null, so callers check before passing it on.
 */
namespace Durvik.Client;

public static partial class ksPushMessaging
{
    public static string? Token => null;
}
