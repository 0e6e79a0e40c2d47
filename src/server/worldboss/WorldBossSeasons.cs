namespace Durvik.Server;

/// <summary>The world boss's calendar: the bosses take turns, a season each, counted from the epoch.</summary>
public static class WorldBossSeasons
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    private const string RankSeasonMail = "RankSeason";

    public static int Number(DateTimeOffset now) => (int)((now - DateTimeOffset.UnixEpoch) / Length);

    /// <summary>The season under way for the account: that of its day.</summary>
    public static int Number(Player player) => Number(Calendar.StartOf(player.Day));

    public static DateTimeOffset Start(int season) => DateTimeOffset.UnixEpoch + Length * season;

    public static DateTimeOffset End(int season) => Start(season + 1);

    /// <summary>How much of the season has passed, from 0 to 1.</summary>
    public static double Progress(int season, DateTimeOffset now) => Math.Clamp((now - Start(season)) / Length, 0, 1);

    /// <summary>Null when the tables name no world boss.</summary>
    public static ksDataInfoQuest? Boss(int season)
    {
        var bosses = GameData.Tables._worldboss_data.Values.OrderBy(quest => quest._key).ToList();
        return bosses.Count > 0 ? bosses[season % bosses.Count] : null;
    }

    public static List<ksE_ELEMENT_TYPE> Weakness(ksDataInfoQuest? boss) =>
        GameData.Tables.GetDataInfo<ksDataInfoWeakPoint>(boss?._weak_point ?? 0, ksE_DATAINFO_TYPE.WeakPoint, bError: false) is { } row
            ? [.. row._weak_points.Where(element => element != ksE_ELEMENT_TYPE.None)]
            : [];

    /// <summary>The season under way as the account last saved it, or a fresh one, without saving anything.</summary>
    public static WorldBossSeason Current(Account account, int number) =>
        account.WorldBoss.Current is { } saved && saved.Number == number ? saved : new WorldBossSeason { Number = number, RivalLeague = account.League.Number };

    /// <summary>The last season played before this one.</summary>
    public static WorldBossSeason? Last(Account account, int number) =>
        account.WorldBoss.Current is { } saved && saved.Number < number ? saved : account.WorldBoss.Last;

    /// <summary>
    /// Moves an ended season into the last one's place and makes the current one, for a request that saves. A last season whose
    /// reward was never taken is not lost to the newer one: its reward goes to the mail box.
    /// </summary>
    public static WorldBossSeason Roll(Player player, int number)
    {
        var state = player.Account.WorldBoss;
        if (state.Current is { } saved && saved.Number < number)
        {
            if (state.Last is { Best: > 0, RewardPaid: false } untaken)
            {
                untaken.RewardPaid = true;
                var carats = Reward(player, untaken);
                if (carats > 0)
                {
                    player.Post(RankSeasonMail, ksE_REWARD_TYPE.CaratReward, 0, carats, TimeSpan.Zero);
                }
            }

            state.Last = saved;
            state.Current = null;
        }

        return state.Current ??= new WorldBossSeason { Number = number, RivalLeague = player.Account.League.Number };
    }

    /// <summary>The carats of the band that an ended season's best reaches among its rivals.</summary>
    public static BigInt Reward(Player player, WorldBossSeason season)
    {
        var field = WorldBossRivals.For(player.Id, season);
        var band = GameData.Balance.GetWorldBossRewardGroupIndex(field.Rank(season.Best, 1), field.TotalRank) + 1;
        var (rank, carats, type) = ("", BigInt.Zero, ksE_REWARD_TYPE.None);
        GameData.Balance.GetWorldBossReward(band, ref rank, ref carats, ref type);
        return carats;
    }
}
