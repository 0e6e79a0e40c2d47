/*
 * Keeps two server URLs for the whole process, set through their properties; neither
 * SetVersionInfo overload writes them.
 */
namespace Durvik.Client;

public static partial class ksVersionInfo
{
    public static string _GATEWAY_URL { get; set; } = "";
    public static string _GAME_SERVER_URL { get; set; } = "";
    public static string p_notic_end_time => "";

    public static void SetVersionInfo(kswCheckVersionFromGateway info) { }
    public static void SetVersionInfo(kswCheckVersionFromGameServer info) { }
}
