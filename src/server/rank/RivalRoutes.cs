namespace Durvik.Server;

/// <summary>The rival seasons: the day's standing, the rewards for rivals outranked, the season's result and a rival's deck.</summary>
public static class RivalRoutes
{
    public static void Map(Routes routes)
    {
        // Read at the first request, since the table of paths is also made where there are no saves.
        var installation = new Lazy<int>(() => Installation(routes));
        routes.Read(Wire.RivalList, (player, request) => List(player, request, installation.Value));
        routes.Change(Wire.RivalResult, (player, _) => Result(player, installation.Value));
        routes.Change(Wire.RivalReward, (player, request) => Reward(player, request, installation.Value));
        routes.Change(Wire.RivalRewardAll, (player, _) => RewardAll(player, installation.Value));
        routes.Read(
            Wire.PlayerDetail,
            (player, request) => PlayerDetailRoutes.Describe(player, request, Field(player, installation.Value)));
    }

    /// <summary>
    /// The installation's number for its rivals: from its own key, or from the seed of a server started with one, so that a run with
    /// one seed and clock meets the same rivals every time.
    /// </summary>
    public static int Installation(Routes routes) =>
        RivalField.InstallationSeed(routes.Seed is { } seed ? BitConverter.GetBytes(seed) : routes.Database.LoadCipher().Key);

    /// <summary>The player's place in the season under way.</summary>
    public static int PlaceNow(Player player, int installation) => RivalSeason.PlaceNow(player, Field(player, installation));

    /// <summary>The field of the season under way.</summary>
    public static RivalField Field(Player player, int installation)
    {
        var today = RivalSeason.Of(player);
        return RivalField.Of(installation, player, today, player.Account.Rivals.KmIn(today, today, player.Account.League.Km)!.StartKm);
    }

    public static string AccountId(Player player) => player.Id.ToString("D8", CultureInfo.InvariantCulture);

    private static kswMissionRankList List(Player player, kswRivalMissionRankLIst_Request request, int installation)
    {
        var rivals = player.Account.Rivals;
        var today = RivalSeason.Of(player);
        var season = request.is_now ? today : today.AddDays(-1);
        if (rivals.KmIn(season, today, player.Account.League.Km) is not { } km || (!request.is_now && !km.HasWin))
        {
            return new kswMissionRankList();
        }

        var at = request.is_now ? player.Now : RivalSeason.EndOf(season);
        var field = RivalField.Of(installation, player, season, km.StartKm);
        var rows = RivalSeason.Standings(field, km, at).Select((standing, index) => Row(player, standing, index + 1)).ToList();
        return new kswMissionRankList
        {
            rank = rows.First(row => row.account_id == AccountId(player)),
            list = rows,
            gainReward = request.is_now ? [.. rivals.PaidIn(today)] : [],
        };
    }

    private static kswMissionRankResult Result(Player player, int installation)
    {
        RivalSeason.PostLapsedResults(player, installation);

        // The game asks for the result when the player opens the ranking after a season has ended, or when the season ends with the
        // ranking open: a check of the rank, which counts once a season however often it is asked.
        var today = player.Account.Today;
        if (!today.RankChecked)
        {
            today.RankChecked = true;
            QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank);
        }

        var reply = new kswMissionRankResult { remain_time = DailyRoutes.Countdown(player, RivalSeason.EndOf(RivalSeason.Of(player))) };
        if (RivalSeason.WaitingResult(player) is not { } km)
        {
            return reply;
        }

        var place = RivalSeason.FinalPlace(RivalField.Of(installation, player, km.Season, km.StartKm), km);
        var row = GameData.Balance.GetMissionRankingRewardRow(place, RivalSeason.Places) ?? throw new Refusal($"Place {place} pays nothing");
        player.Account.Rivals.ResultPaid = km.Season;
        reply.rank = place;
        reply.rewards = player.Grant(row);
        return reply;
    }

    private static kswMissionRankReward Reward(Player player, kswMissionRankReward_Request request, int installation)
    {
        var place = RivalSeason.PlaceNow(player, Field(player, installation));
        Refusal.Unless(request.rank_id > place && request.rank_id <= RivalSeason.Places, $"Place {request.rank_id} is not below the player's");
        Refusal.Unless(!Paid(player).Contains(request.rank_id), $"Place {request.rank_id} was paid this season");
        return new kswMissionRankReward { rank_id = request.rank_id, rewards = Pay(player, [request.rank_id]) };
    }

    private static kswMissionRankRewardAll RewardAll(Player player, int installation)
    {
        var place = RivalSeason.PlaceNow(player, Field(player, installation));
        var paid = Paid(player);
        List<int> places = [.. Enumerable.Range(place + 1, RivalSeason.Places - place).Where(rank => !paid.Contains(rank))];
        return new kswMissionRankRewardAll { rank_list = places, rewards = Pay(player, places) };
    }

    /// <summary>The places paid this season, emptied when a new one has begun.</summary>
    private static List<int> Paid(Player player)
    {
        var rivals = player.Account.Rivals;
        var today = RivalSeason.Of(player);
        if (Calendar.HasBegun(today, rivals.PaidSeason))
        {
            rivals.PaidSeason = today;
            rivals.PaidPlaces.Clear();
        }

        return rivals.PaidPlaces;
    }

    private static List<kswRewardMetaInfo> Pay(Player player, List<int> places)
    {
        if (places.Count == 0)
        {
            return [];
        }

        var key = GameData.Balance.GetRivalRewardKey(player.Account.League.Number);
        var row = GameData.Row<ksDataInfoReward>(key, ksE_DATAINFO_TYPE.Reward);
        Paid(player).AddRange(places);
        return player.Grant(row._type, row._value, (BigInt)row._count * places.Count);
    }

    private static kswRankInfo Row(Player player, RivalSeason.Standing standing, int place) => standing.Rival is { } rival
        ? new kswRankInfo { account_id = rival.Id, league_type = rival.League, ranking = place, name = rival.Name, sector = standing.Km }
        : new kswRankInfo
        {
            account_id = AccountId(player),
            league_type = player.Account.League.Number,
            ranking = place,
            name = PlayerDetailRoutes.Nickname(player),
            sector = standing.Km,
        };
}
