namespace Durvik.Net;

/// <summary>Big numbers travel as decimal text.</summary>
public static class WireNumber
{
    /// <summary>An unreadable number counts as 0. The game's own server never sends one, so it is a fault.</summary>
    public static BigInt Read(string text)
    {
        if (BigInt.TryParse(text, out BigInt value))
        {
            return value;
        }

        RulesLog.Fault($"A reply holds an unreadable number: \"{text}\"");
        return 0;
    }
}
