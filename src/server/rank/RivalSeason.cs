namespace Durvik.Server;

/// <summary>The day's rival season: its time and the standing of its twenty.</summary>
public static class RivalSeason
{
    public const int Places = RivalField.Size + 1;

    /// <summary>The season under way: the account's day.</summary>
    public static DateOnly Of(Player player) => player.Day;

    public static DateTimeOffset StartOf(DateOnly season) => Calendar.StartOf(season);

    /// <summary>How far into the season a time is, in seconds: none before it begins, the whole day after it ends.</summary>
    public static double SecondsInto(DateOnly season, DateTimeOffset at) =>
        Math.Clamp((at - StartOf(season)).TotalSeconds, 0, TimeSpan.FromDays(1).TotalSeconds);

    public static DateTimeOffset EndOf(DateOnly season) => StartOf(season.AddDays(1));

    private const string ResultMail = "RankSeason";

    /// <summary>Called by every change of the player's km. A won season that the new one would push out is settled first.</summary>
    public static void NoteKm(Player player, int before, int installation)
    {
        PostLapsedResults(player, installation);
        player.Account.Rivals.NoteKm(Of(player), before, player.Account.League.Km);
    }

    /// <summary>
    /// The result of a won season is asked for on the day after it. One that was not, pays its final place by mail once that day has
    /// ended too, so that no won season goes unpaid however long the player stays away.
    /// </summary>
    public static void PostLapsedResults(Player player, int installation)
    {
        var rivals = player.Account.Rivals;
        foreach (var km in Lapsed(player).ToList())
        {
            var field = RivalField.Of(installation, player, km.Season, km.StartKm);
            if (GameData.Balance.GetMissionRankingRewardRow(FinalPlace(field, km), Places) is { } row)
            {
                player.Post(ResultMail, row._type, row._value, row._count, TimeSpan.Zero);
            }

            rivals.ResultPaid = km.Season;
        }
    }

    /// <summary>The player's place at the end of a season, from 1.</summary>
    public static int FinalPlace(RivalField field, RivalSeasonKm km) =>
        Standings(field, km, EndOf(km.Season)).FindIndex(standing => standing.Rival is null) + 1;

    /// <summary>The season that has just ended, when the player won in it and its place is still to be paid.</summary>
    public static RivalSeasonKm? WaitingResult(Player player)
    {
        var rivals = player.Account.Rivals;
        var ended = Of(player).AddDays(-1);
        return rivals.ResultPaid < ended && rivals.KmIn(ended, Of(player), player.Account.League.Km) is { HasWin: true } km ? km : null;
    }

    /// <summary>What the login counts down: 0 while a season's result waits, so that the client asks for it first.</summary>
    public static int RemainTime(Player player) =>
        WaitingResult(player) is null && !Lapsed(player).Any() ? DailyRoutes.Countdown(player, EndOf(Of(player))) : 0;

    /// <summary>Won seasons older than the one before today whose place is still to be paid, oldest first.</summary>
    private static IEnumerable<RivalSeasonKm> Lapsed(Player player)
    {
        var rivals = player.Account.Rivals;
        var ended = Of(player).AddDays(-1);
        return new[] { rivals.LastWin, rivals.Latest }.OfType<RivalSeasonKm>()
            .Where(km => km.HasWin && km.Season < ended && km.Season > rivals.ResultPaid)
            .OrderBy(km => km.Season);
    }

    /// <summary>The twenty of a season at a time within it, best first; the player goes first among equals.</summary>
    public static List<Standing> Standings(RivalField field, RivalSeasonKm km, DateTimeOffset at)
    {
        var gone = SecondsInto(km.Season, at);
        return
        [
            .. field.Rivals.Select(rival => new Standing(rival, rival.KmAfter(gone)))
                .Append(new Standing(null, km.EndKm))
                .OrderByDescending(standing => standing.Km)
                .ThenBy(standing => standing.Rival is null ? 0 : 1),
        ];
    }

    /// <summary>The player's place now, from 1.</summary>
    public static int PlaceNow(Player player, RivalField field) =>
        Standings(field, player.Account.Rivals.KmIn(Of(player), Of(player), player.Account.League.Km)!, player.Now)
            .FindIndex(standing => standing.Rival is null) + 1;

    /// <summary>One of the twenty; the player where <see cref="Rival"/> is null.</summary>
    public sealed record Standing(Rival? Rival, int Km);
}
