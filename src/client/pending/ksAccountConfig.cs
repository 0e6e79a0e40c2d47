/*
 * Offers the account settings' save as a static call without arguments, which returns at once.
 */
namespace Durvik.Client;

public static partial class ksAccountConfig
{
    public static void SaveInfo() { }
}
