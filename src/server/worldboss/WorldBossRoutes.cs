namespace Durvik.Server;

/// <summary>
/// The world boss: a boss a season, attacked with a party per mission. An attack's score is worked out here from the saved parties,
/// the season keeps its best, that best ranks the player among a field of rivals, and an ended season pays its place in carats.
/// </summary>
public static class WorldBossRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.WorldBossInfo, Info);
        routes.Change(Wire.WorldBossAttack, Attack);
        routes.Read(Wire.WorldBossCheck, Check);
        routes.Change(Wire.WorldBossReward, Reward);
    }

    public static bool IsParty(ksE_DECK_TYPE type) => type is >= ksE_DECK_TYPE.WorldBoss1 and <= ksE_DECK_TYPE.WorldBoss5;

    /// <summary>The world boss party that holds the hero, if any.</summary>
    public static ksE_DECK_TYPE? PartyOf(Account account, int key) =>
        Parties.Where(type => account.Decks.Of(type).Contains(key)).Select(type => (ksE_DECK_TYPE?)type).FirstOrDefault();

    private static IEnumerable<ksE_DECK_TYPE> Parties => Enumerable.Range((int)ksE_DECK_TYPE.WorldBoss1, ksE_CONST.MAX_HERO_CNT_IN_DECK).Cast<ksE_DECK_TYPE>();

    private static kswGetWorldBossInfo Info(Player player, kswDataBaseCredential request)
    {
        var number = WorldBossSeasons.Number(player);
        var boss = WorldBossSeasons.Boss(number);
        var season = WorldBossSeasons.Current(player.Account, number);
        var field = WorldBossRivals.For(player.Id, season);
        return new kswGetWorldBossInfo
        {
            season_no = number,
            world_boss_key = boss?._key ?? 0,
            remain_time = DailyRoutes.Countdown(player, WorldBossSeasons.End(number)),
            rank = field.Place(season.Best, WorldBossSeasons.Progress(number, player.Now)),
            total_rank = field.TotalRank,
            score = season.Best,
            attack_count = season.Attacks,
            weak_point_types = [.. WorldBossSeasons.Weakness(boss).Select(element => (int)element)],
            decks = Decks(player.Account, season),
        };
    }

    /// <summary>The same parties score the same, so attacks need no limit.</summary>
    private static kswWorldBossAttack Attack(Player player, kswWorldBoss_Request request)
    {
        var account = player.Account;
        Contents.RequireOpen(account, ksE_CONTENTS_OPEN_TYPE.WorldBoss);
        var number = WorldBossSeasons.Number(player);
        Refusal.Unless(request.season_no == number, $"Season {request.season_no} is not under way");
        var boss = WorldBossSeasons.Boss(number) ?? throw new Refusal("There is no world boss");
        var parties = Parties.Take(boss.missions.Count).Select(account.Decks.Of).ToList();
        Refusal.Unless(parties.Any(party => party.Any(key => key != 0)), "The parties are empty");

        var weakness = WorldBossSeasons.Weakness(boss);
        var score = parties.Select((party, index) => Point(account, boss, index, party, weakness)).Aggregate(BigInt.Zero, (sum, point) => sum + point).ToLong();
        var season = WorldBossSeasons.Roll(player, number);
        season.Attacks++;

        // Attacks are free and unlimited, so only the day's plays count as battles: more would be carats for tapping.
        var plays = GameData.Balance._world_boss_play_count;
        if (plays <= 0 || account.Today.WorldBossAttacks < plays)
        {
            QuestProgress.Count(player, ksE_ACHIEVEMENT_TYPE.WorldBoss);
        }

        account.Today.WorldBossAttacks++;
        season.Parties = [.. Parties.Select(type => (int[])account.Decks.Of(type).Clone())];

        List<kswRewardMetaInfo> rewards = [];
        if (score > season.Best)
        {
            rewards = player.Grant(ksE_GOODS_TYPE.MileageWorldBoss, WorldBossBestRewards.Between(season.Best, score));
            season.Best = score;
        }

        var field = WorldBossRivals.For(player.Id, season);
        return new kswWorldBossAttack
        {
            season_no = number,
            rank = field.Place(season.Best, WorldBossSeasons.Progress(number, player.Now)),
            total_rank = field.TotalRank,
            score = season.Best,
            attack_count = season.Attacks,
            decks = Decks(account, season),
            rewards = rewards,
        };
    }

    private static kswIsWorldBossReward Check(Player player, kswDataBaseCredential request)
    {
        var last = WorldBossSeasons.Last(player.Account, WorldBossSeasons.Number(player));
        return new kswIsWorldBossReward { is_reward = last is { Best: > 0, RewardPaid: false }, reward_season_no = last?.Number ?? 0 };
    }

    /// <summary>An ended season pays the band of its final place, once.</summary>
    private static kswGetWorldBossReward Reward(Player player, kswWorldBoss_Request request)
    {
        var account = player.Account;
        Contents.RequireOpen(account, ksE_CONTENTS_OPEN_TYPE.WorldBoss);
        WorldBossSeasons.Roll(player, WorldBossSeasons.Number(player));
        var last = account.WorldBoss.Last;
        Refusal.Unless(last is { Best: > 0, RewardPaid: false } && last.Number == request.season_no, $"No reward of season {request.season_no} waits");

        last.RewardPaid = true;
        player.Grant(ksE_GOODS_TYPE.CaratReward, WorldBossSeasons.Reward(player, last));
        return new kswGetWorldBossReward();
    }

    private static BigInt Point(Account account, ksDataInfoQuest boss, int index, int[] party, List<ksE_ELEMENT_TYPE> weakness)
    {
        var heroes = party.Where(key => key != 0).Select(account.Heroes.Require).Select(hero => new PartyHero(hero.ToStats(), account.PartyPower(hero))).ToList();
        return ksDataFormula.GetWorldBossPartyPoint(boss, index, heroes, weakness);
    }

    /// <summary>The last attack's parties, else the decks as they are.</summary>
    private static List<kswDeckInfoWithType> Decks(Account account, WorldBossSeason season) =>
    [
        .. Parties.Select((type, index) => new kswDeckInfoWithType
        {
            deck_type = (int)type,
            Keys = season.Parties.ElementAtOrDefault(index) ?? account.Decks.Of(type),
        }),
    ];
}
