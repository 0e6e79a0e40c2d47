namespace Durvik.Server;

/// <summary>The player's side of the rival seasons, which run a UTC day each.</summary>
public sealed class RivalState
{
    /// <summary>The season of the last km change, with the km it started and ended at.</summary>
    public RivalSeasonKm? Latest { get; set; }

    /// <summary>The last season before <see cref="Latest"/> in which the player won a km.</summary>
    public RivalSeasonKm? LastWin { get; set; }

    /// <summary>The season whose <see cref="PaidPlaces"/> these are.</summary>
    public DateOnly PaidSeason { get; set; }

    /// <summary>The places whose rival reward was taken, from 1.</summary>
    public List<int> PaidPlaces { get; init; } = [];

    /// <summary>The last season whose final place was paid.</summary>
    public DateOnly ResultPaid { get; set; }

    /// <summary>A season's first change writes the km it started at; later ones only move its end.</summary>
    public void NoteKm(DateOnly season, int before, int after)
    {
        if (Latest?.Season == season)
        {
            Latest.EndKm = after;
            return;
        }

        if (Latest is { HasWin: true } && Latest.Season < season)
        {
            LastWin = Latest;
        }

        Latest = new RivalSeasonKm { Season = season, StartKm = before, EndKm = after };
    }

    /// <summary>The player's km over a season: known for the one under way, and for earlier ones only where the player won.</summary>
    public RivalSeasonKm? KmIn(DateOnly season, DateOnly today, int km)
    {
        if (Latest?.Season == season)
        {
            return Latest;
        }

        if (LastWin?.Season == season)
        {
            return LastWin;
        }

        return season == today ? new RivalSeasonKm { Season = season, StartKm = km, EndKm = km } : null;
    }

    public List<int> PaidIn(DateOnly season) => PaidSeason == season ? PaidPlaces : [];
}

public sealed class RivalSeasonKm
{
    public DateOnly Season { get; init; }

    public int StartKm { get; init; }

    public int EndKm { get; set; }

    public bool HasWin => EndKm > StartKm;
}
