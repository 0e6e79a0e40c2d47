namespace Durvik.Net;

/// <summary>Big numbers travel as decimal text.</summary>
public static class WireNumber
{
    /// <summary>An unreadable number is logged and counts as 0.</summary>
    public static BigInt Read(string text)
    {
        if (BigInt.TryParse(text, out BigInt value))
        {
            return value;
        }

        RulesLog.Error("A reply holds an unreadable number");
        return 0;
    }
}
