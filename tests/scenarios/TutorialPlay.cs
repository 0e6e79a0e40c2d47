using System.Globalization;
using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

/// <summary>A game installed for one test of the lessons, and the accounts they start from.</summary>
public abstract class TutorialPlay : IDisposable
{
    protected readonly Installation _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A power as a card shows it: "531", "1.74K".</summary>
    protected static double Power(string shown) =>
        double.Parse(Regex.Match(shown, @"[0-9.]+").Value, CultureInfo.InvariantCulture) * (shown.Contains('K') ? 1000 : 1);

    protected static string Account(int league, string heroes, params int[] done) =>
        $"league: {league}\ngoods: {{ Gold: 5000, ExpPoint: 3000, CaratReward: 100 }}\nheroes: [{heroes}]\ntutorials: [{string.Join(", ", done)}]\n";
}
