namespace Durvik.Server;

/// <summary>The hero and item collections, which pay at set counts of kinds owned.</summary>
public static class CollectionRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read("/collection/list", player => new kswCollectionList
        {
            hero = Describe(player.Account, COLLECT_TYPE.hero),
            item = Describe(player.Account, COLLECT_TYPE.item),
        });
    }

    private static kswCollectioninfo Describe(Account account, COLLECT_TYPE type)
    {
        List<int> keys = type == COLLECT_TYPE.hero ? [.. account.Heroes.Keys] : account.CollectedItems;
        var taken = account.CollectionRewardsTaken.GetValueOrDefault(type);
        var steps = GameData.Balance.GetCollectionRewardList(type).Select(step => step._param1);

        // Once every reward is taken, the last step stays on show.
        var next = steps.Where(count => count > taken).DefaultIfEmpty(taken).Min();
        return new kswCollectioninfo { keys = keys, reward_count = next, is_reward = next > taken && keys.Count >= next };
    }
}
