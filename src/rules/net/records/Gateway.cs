/*
 * Opens a session and tells the client what it connects to. The client sends its public key and
 * gets the key and IV that SessionCipher works with. Requests other than kswRSA_Request use the
 * envelope, so that exchange comes before them.
 */
namespace Durvik.Net;

/// <summary>The one request that travels without the envelope.</summary>
public class kswRSA_Request : kswDataBase
{
    public string public_key = "";
}

/// <summary>The session's AES key and IV, in Base64.</summary>
public class kswRSAResult : kswResult
{
    public string key = "";
    public string iv = "";
}

public class kswCheckVersionFromGateway : kswResult
{
    public string client_version = "";
    public string store_url = "";
    public string discord_url = "";
    public string shopinfo_url = "";
    public string contactus_url = "";
    public string tos_version = "";
    public string tos_url = "";
    public string terms_of_service_url = "";
    public string privacy_policy_url = "";
    public string notice_url = "";
    public string server_url = "";
}

public class kswCheckVersionFromGameServer : kswResult
{
    public int os_type;
    public int service_type;
    public string game_data_version = "";
    public string client_version = "";
    public string server_version = "";
    public string game_data_url = "";
    public string shop_data_url = "";
    public string bundle_url = "";
    /// <summary>
    /// Unlike the other texts here this one can be null: a missing or null key keeps a field's
    /// default, which is null here and empty text elsewhere.
    /// </summary>
    public string? game_data_shop_promotion_version;
    public string game_data_shop_promotion_url = "";
    public string mail_notice_url = "";
    public bool show_notice;
    public bool show_redeem_code;
}
