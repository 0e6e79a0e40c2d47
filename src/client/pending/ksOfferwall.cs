/*
 * Receives the user id through a static call, so no instance has to exist first.
 */
namespace Durvik.Client;

public static partial class ksOfferwall
{
    public static void SetUserId(string id) { }
}
