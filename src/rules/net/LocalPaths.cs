namespace Durvik.Net;

/// <summary>Where our own server offers what a client must know of before the gateway has answered.</summary>
public static class LocalPaths
{
    public const string Content = "/content/";
    public const string VersionNotice = Content + "Ver.txt";
    public const string AddressLookup = "/ip";
}
