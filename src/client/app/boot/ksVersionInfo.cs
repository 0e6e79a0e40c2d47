namespace Durvik.Client;

/// <summary>The addresses and versions that the boot learns, and the downloads that follow from them.</summary>
public static partial class ksVersionInfo
{
    public static string CDN_VERSION_URL => _GATEWAY_URL + LocalPaths.VersionNotice;
    public static string _GATEWAY_URL { get; set; } = "";
    public static string _BUILD_VERSION { get; set; } = "0.0.0";

    public static string _GAME_SERVER_URL { get; set; } = "";
    public static string _TOS_CDN { get; private set; } = "";
    public static string _TERMS_OF_SERVICE_URL { get; private set; } = "";
    public static string _PRIVACY_POLICY_URL { get; private set; } = "";
    public static string _MARKET_LINK { get; private set; } = "";
    public static string _DISCORD_URL { get; private set; } = "";
    public static string _CONTACT_US { get; private set; } = "";
    public static string _NOTICE_URL { get; private set; } = "";

    public static string _DATA_CDN { get; private set; } = "";
    public static string _BUNDLE_CDN { get; private set; } = "";
    public static string _SHOP_INFO_URL { get; set; } = "";
    public static string _MAIL_NOTICE_URL { get; private set; } = ksWebPacket.LOCAL_URL + LocalPaths.Content;
    public static bool _SHOW_NOTICE { get; private set; } = true;
    public static bool _SHOW_REDEEM_CODE { get; private set; } = true;

    public static string TOS_PRIVACY_POLICY => $"TOS_PrivacyPolicy_{ksGameServiceType.LANGUAGE_TYPE}.txt";
    public static string TOS_ACCESS_TERMS => $"TOS_AccessTerms_{ksGameServiceType.LANGUAGE_TYPE}.txt";

    public static void SetVersionInfo(kswCheckVersionFromGateway info)
    {
        SetClientVersion(info.client_version);
        _GAME_SERVER_URL = info.server_url;
        if (WantsTerms)
            SetTOSCDNUrl(info.tos_url, info.tos_version);
        _TERMS_OF_SERVICE_URL = WebLink(info.terms_of_service_url);
        _PRIVACY_POLICY_URL = WebLink(info.privacy_policy_url);
        _MARKET_LINK = WebLink(info.store_url);
        _DISCORD_URL = WebLink(info.discord_url);
        _CONTACT_US = MailAddress(info.contactus_url);
        _NOTICE_URL = WebLink(info.notice_url);
    }

    public static void SetVersionInfo(kswCheckVersionFromGameServer info)
    {
        ksPlayerInfo.Instance._server_version = info.server_version;
        SetDataCDNUrl(info.game_data_url, info.game_data_version);
        Log.Info("SetResourceCDNUrl:" + info.bundle_url);
        _BUNDLE_CDN = info.bundle_url;
        _SHOP_INFO_URL = info.game_data_shop_promotion_url;
        _SHOW_NOTICE = info.show_notice;
        _SHOW_REDEEM_CODE = info.show_redeem_code;
        ksCommonPromotionManager.Instance.SetVersion(info.game_data_shop_promotion_version ?? "");
        _MAIL_NOTICE_URL = info.mail_notice_url;
    }

    /// <summary>
    /// The terms come in the Korean and Japanese editions, and wherever the title asks to accept them: a Japanese system plays in
    /// English, and its player must not be asked to accept documents that were never fetched.
    /// </summary>
    private static bool WantsTerms => ksGameServiceType.LANGUAGE_TYPE is ksE_LANGUAGE_TYPE.KOR or ksE_LANGUAGE_TYPE.JPN || ksNativeSystem.IsShowTOS();

    private static void SetTOSCDNUrl(string url, string version)
    {
        _TOS_CDN = url;
        Queue("tos_privacy_policy", TOS_PRIVACY_POLICY, url, version);
        Queue("tos_access_terms", TOS_ACCESS_TERMS, url, version);
    }

    private static void SetDataCDNUrl(string url, string version)
    {
        _DATA_CDN = url;
        Log.Info("Server GameDataVersion - " + version);
        Queue("data", ksDataManager.GetDataFileName(), url, version);
        Queue("coord", ksDataManager.GetCoordDataFileName(), url, version);
        Queue("text", ksGameText.p_bin_text_file_service_name, url, version);
    }

    private static void Queue(string saveKey, string file, string folder, string version) =>
        ksDownloadManager.Instance?.AddDown(new ksDownInfo(saveKey, file, version, folder + file, true, null));

    /// <summary>The support address goes into a mail link, so only a plain address is kept, never one that brings parts of its own.</summary>
    private static string MailAddress(string text) =>
        System.Net.Mail.MailAddress.TryCreate(text, out var address) && address.Address == text && !text.AsSpan().ContainsAny("?&%/:") ? text : "";

    // These links end up in the system's hands, where any other kind could start a program.
    private static string WebLink(string link) => Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? link : "";
}
