namespace Durvik.Rules.Tests;

internal static class Cultures
{
    /// <summary>Runs a check where numbers use a point, where they use a comma, and where I is not the capital of i.</summary>
    public static void InEach(Action check)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (string name in new[] { "en-US", "de-DE", "tr-TR" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                check();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
