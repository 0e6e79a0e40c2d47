namespace Durvik.Client;

public static class Flags
{
    private const string PlainFlag = "Flag";

    /// <summary>The sprite of a country code; a plain flag stands in for those that are not drawn.</summary>
    public static string SpriteOf(string? country)
    {
        var name = ksGameServiceType.GetCountryType(country).ToString();
        return Sprites.Find(name) is null ? PlainFlag : name;
    }
}
