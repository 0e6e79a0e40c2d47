/*
 * Looks up downloaded bytes by name; both the instance and the result can be null, so callers
 * check each.
 */
namespace Durvik.Client;

public sealed partial class ksDownloadManager
{
    public static ksDownloadManager? Instance => null;

    public byte[]? GetDownloadBytes(string name) => null;
}
