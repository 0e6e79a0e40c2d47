namespace Durvik.Client;

/// <summary>The headers of every request, and the lookup of the public address that one of them carries.</summary>
public static class ksWebHeader
{
    private const float LookupTimeOut = 2;
    private const string ReplyOpening = "{\"ip\":\"";
    private const string ReplyClosing = "\"}";

    /// <summary>The client's public IPv4 address. While it is empty, every send looks it up first.</summary>
    public static string p_header_ip_value { get; set; } = "";

    public static (string Name, string Value)[] Headers =>
    [
        ("Content-Type", "application/json"),
        ("Client-Ip", p_header_ip_value),
        ("Cache-Control", "no-cache, no-store, must-revalidate"),
        ("Pragma", "no-cache"),
    ];

    public static IEnumerator<Wait> LookUpAddress()
    {
        var url = NetSettings.AddressLookupUrl is { Length: > 0 } set ? set : ksVersionInfo._GATEWAY_URL + LocalPaths.AddressLookup;
        using var lookup = Http.Get(url);
        var deadline = Clock.RealTime + LookupTimeOut;
        yield return Wait.Until(() => lookup.IsDone || Clock.RealTime > deadline);
        p_header_ip_value = lookup is { IsDone: true, Error: null } ? ReadAddress(lookup.Text) : "";
    }

    // The text goes into a header, so nothing but digits and dots may get through.
    private static string ReadAddress(string reply)
    {
        var address = reply.Replace(ReplyOpening, "").Replace(ReplyClosing, "").Trim();
        return address.Split('.').All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _)) ? address : "";
    }
}
