namespace Durvik.Server;

/// <summary>Each league that the player has reached gives its reward once, and the lower ones come first.</summary>
public static class LeagueRewardRoutes
{
    public static void Map(Routes routes) => routes.Change(Wire.MainQuestReward, Claim);

    private static kswMainQuestReward Claim(Player player, kswSectorClearReward_Request request)
    {
        var (account, league) = (player.Account, request.sector);
        Refusal.Unless(league == account.League.NextReward, $"The reward of league {league} is not the next one");
        Refusal.Unless(league <= account.League.Number, $"League {league} has not been reached");
        account.League.NextReward++;
        return new kswMainQuestReward
        {
            sector = league,
            rewards = GameData.Tables._league_reward.TryGetValue(league, out var entry) ? player.GrantGroup(entry._param2) : [],
        };
    }
}
