/*
 * Answers the DUID query with null, so callers need a path for having none.
 */
namespace Durvik.Client;

public static partial class ksNativeSystem
{
    public static string? GetDUID() => null;
}
