using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Durvik.Server;

/// <summary>
/// The nineteen made-up rivals of one player's season. They follow from the installation, the account and the season alone,
/// and their km from the time, so every list of a season agrees with every other without anything being saved.
/// </summary>
public sealed class RivalField
{
    public const int Size = 19;

    /// <summary>How far below or above the player's km at the season's start a rival may start.</summary>
    private const int StartsBelow = 40, StartsAbove = 80;

    /// <summary>Km a second: most rivals win a km within five minutes, about as often as a player who plays now and then; a few dawdle.</summary>
    private const double SlowestPace = 1.0 / 300, FastestPace = 1.0 / 60, DawdlersPace = 1.0 / 3600;

    private const int Dawdlers = 3;

    private RivalField(List<Rival> rivals) => Rivals = rivals;

    public IReadOnlyList<Rival> Rivals { get; }

    /// <summary>A number of the installation's own that nobody outside it can guess, so rivals differ from one server to another.</summary>
    public static int InstallationSeed(byte[] secret) =>
        BitConverter.ToInt32(SHA256.HashData([.. Encoding.UTF8.GetBytes("rivals"), .. secret]));

    public static RivalField Of(int installation, Player player, DateOnly season, int startKm)
    {
        var random = new Random(Mix(installation, player.Id, season.DayNumber));
        var names = GameData.Tables.All<ksDataInfoDummyNickname>(ksE_DATAINFO_TYPE.DummyNickname)
            .Select(row => row._dummy_nickname).Distinct().OrderBy(_ => random.Next()).Take(Size).ToList();
        var leagues = GameData.Tables.All<ksDataInfoLeague>(ksE_DATAINFO_TYPE.League).Max(row => row._key);
        List<Rival> rivals = [];
        for (var index = 0; index < Size; index++)
        {
            var pace = index < Dawdlers ? DawdlersPace : double.Lerp(SlowestPace, FastestPace, random.NextDouble());
            rivals.Add(new Rival(
                $"R{index + 1:D2}",
                names[index % names.Count],
                Math.Clamp(player.Account.League.Number + random.Next(-1, 2), 1, leagues),
                Math.Max(0, startKm + random.Next(-StartsBelow, StartsAbove + 1)),
                pace,
                random.Next()));
        }

        return new RivalField(rivals);
    }

    public Rival? Find(string id) => Rivals.FirstOrDefault(rival => rival.Id == id);

    private static int Mix(params long[] parts) =>
        BitConverter.ToInt32(SHA256.HashData(MemoryMarshal.AsBytes(parts.AsSpan())));
}

/// <summary>A made-up rival. Its deck is drawn only when somebody asks to see it.</summary>
public sealed record Rival(string Id, string Name, int League, int StartKm, double Pace, int DeckSeed)
{
    /// <summary>Its km when <paramref name="seconds"/> of its season have gone.</summary>
    public int KmAfter(double seconds) => StartKm + (int)Math.Floor(Pace * seconds);

    /// <summary>Five heroes of about the power of its league.</summary>
    public List<HeroStats> Deck()
    {
        var power = GameData.Row<ksDataInfoLeague>(League, ksE_DATAINFO_TYPE.League)._power * 0.7;
        return LineUp.Draw(League, power, new Random(DeckSeed));
    }
}
