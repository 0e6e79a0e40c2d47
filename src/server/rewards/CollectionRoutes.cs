/*
 * Lists both collections and pays their steps. The list and the claim use the same description of
 * the next step, so a claim succeeds only for what the list would show as due. The count last paid
 * is the only progress stored.
 */
namespace Durvik.Server;

/// <summary>The hero and item collections, which pay at set counts of kinds owned.</summary>
public static class CollectionRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.CollectionList, player => new kswCollectionList
        {
            hero = Describe(player.Account, COLLECT_TYPE.hero),
            item = Describe(player.Account, COLLECT_TYPE.item),
        });
        routes.Change(Wire.CollectionReward, Claim);
    }

    /// <summary>The steps are paid one at a time, in order.</summary>
    private static kswCollectionReceive Claim(Player player, kswCollectionReceive_Request request)
    {
        var (type, count) = ((COLLECT_TYPE)request.type, request.reward_count);
        // The cast accepts any number, so other types must be refused here.
        Refusal.Unless(type is COLLECT_TYPE.hero or COLLECT_TYPE.item, $"Collection {type} has no rewards");
        var due = Describe(player.Account, type);
        Refusal.Unless(due.is_reward && due.reward_count == count, $"No reward is due at {count}");

        var step = GameData.Balance.GetCollectionRewardList(type).First(step => step._param1 == count);
        player.Grant(GameData.Row<ksDataInfoReward>(step._param2, ksE_DATAINFO_TYPE.Reward));
        // Must precede the second description, which would otherwise offer the step just paid
        // again.
        player.Account.Collection.RewardsTaken[type] = count;

        var next = Describe(player.Account, type);
        return new kswCollectionReceive
        {
            type = request.type,
            reward_count = count,
            is_next_reward = next.is_reward,
            next_reward_count = next.reward_count,
        };
    }

    /// <summary>
    /// With steps at 5, 10 and 20, 5 taken and 12 kinds owned, 10 is due; once it is paid, 20 shows
    /// but is not due.
    /// </summary>
    private static kswCollectioninfo Describe(Account account, COLLECT_TYPE type)
    {
        List<int> keys = type == COLLECT_TYPE.hero ? [.. account.Heroes.Owned.Keys] : account.Items.Collected;
        var taken = account.Collection.RewardsTaken.GetValueOrDefault(type);
        var steps = GameData.Balance.GetCollectionRewardList(type).Select(step => step._param1);

        // Once every reward is taken, the last step stays on show.
        var next = steps.Where(count => count > taken).DefaultIfEmpty(taken).Min();
        // When all steps are taken, next equals taken, and the first test stops the last step from
        // paying twice.
        return new kswCollectioninfo { keys = keys, reward_count = next, is_reward = next > taken && keys.Count >= next };
    }
}
