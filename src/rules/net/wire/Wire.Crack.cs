namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswCrackInfoList> CrackInfos = new("/quest/crack/infos");
}
