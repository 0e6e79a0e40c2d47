namespace Durvik.Client;

// Whether this client may go on: the version notice file, and the gateway's client version.
public static partial class ksVersionInfo
{
    private const int VersionParts = 3;

    public enum ksE_CLINET_NOTICE_TYPE { None, ServerCheck, ClientCheck }

    public enum ksE_CLIENT_UPDATE_TYPE { None, Necessary, Advice }

    public static ksE_CLINET_NOTICE_TYPE p_client_notice_type { get; private set; }

    public static string p_notic_end_time { get; private set; } = "";

    public static ksE_CLIENT_UPDATE_TYPE p_client_update_type { get; set; }

    /// <summary>Reads lines of "key=value". The last of a key holds, and a notice that is no number counts as none.</summary>
    public static void LoadInfo(string strInfo)
    {
        p_client_notice_type = ksE_CLINET_NOTICE_TYPE.None;
        foreach (var line in strInfo.Replace("\r", "").TrimStart('\uFEFF').Split('\n'))
        {
            switch (line.Split('=', 2))
            {
                case [var key, { Length: > 0 } value] when key.Equals("notice", StringComparison.OrdinalIgnoreCase):
                    p_client_notice_type = (ksE_CLINET_NOTICE_TYPE)(ReadNumber(value) ?? 0);
                    break;
                case [var key, { Length: > 0 } value] when key.Equals("notice_time", StringComparison.OrdinalIgnoreCase):
                    p_notic_end_time = value;
                    break;
            }
        }
    }

    public static void SetClientVersion(string client_version)
    {
        if (CompareVersions(client_version, _BUILD_VERSION) is not ksE_CLIENT_UPDATE_TYPE.None and var update)
            p_client_update_type = update;
    }

    /// <summary>A newer patch is only advised. A version that cannot be read asks for nothing.</summary>
    public static ksE_CLIENT_UPDATE_TYPE CompareVersions(string server, string build)
    {
        if (ReadVersion(server) is not { } wanted || ReadVersion(build) is not { } own || own >= wanted)
            return ksE_CLIENT_UPDATE_TYPE.None;
        return (own.Major, own.Minor) == (wanted.Major, wanted.Minor) ? ksE_CLIENT_UPDATE_TYPE.Advice : ksE_CLIENT_UPDATE_TYPE.Necessary;
    }

    /// <summary>Null unless it starts with three numbers joined by dots.</summary>
    public static Version? ReadVersion(string text) =>
        text.Split('.').Take(VersionParts).Select(ReadNumber).ToArray() is [>= 0 and int major, >= 0 and int minor, >= 0 and int patch]
            ? new Version(major, minor, patch)
            : null;

    private static int? ReadNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}

public static class ksClientVersion
{
    private static Version Build => typeof(ksClientVersion).Assembly.GetName().Version!;

    /// <summary>The three numbers that the gateway's version is compared with.</summary>
    public static string ApplicationVersion => Build.ToString(3);

    /// <summary>The line in the corner of the title.</summary>
    public static string GetBuildVersion(string server_version) =>
        $"RELEASE Ver.{ApplicationVersion}{(server_version == "" ? "" : "." + server_version)}({Build.Revision})";
}
