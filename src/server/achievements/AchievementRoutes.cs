/*
 * Lists the lasting achievements and pays out their steps from the account's Deeds and Steps
 * counters. Both routes rest on Describe, which works out the current step from those counters and
 * the balance settings and changes nothing. Receive checks the request against that description,
 * grants the carats, moves Steps on by one and describes the kind again for the reply. Deeds are
 * not lowered by a claim, so several steps may be ready one after another.
 */
namespace Durvik.Server;

/// <summary>The lasting achievements: deeds counted for good, each step paying more carats than the last.</summary>
public static class AchievementRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.AchievementList, (player, _) => List(player));
        routes.Change(Wire.AchievementReceive, Receive);
    }

    /// <summary>
    /// A kind without settings is left out here, because Describe would refuse it and the whole
    /// list would fail.
    /// </summary>
    private static kswAchievementList List(Player player) => new()
    {
        achievements =
        [
            .. Enumerable.Range(0, (int)ksE_ACHIEVEMENT_TYPE.Count).Cast<ksE_ACHIEVEMENT_TYPE>()
                .Where(type => GameData.Balance.GetAchievementData(type) is not null)
                .Select(type => Describe(player, type)),
        ],
    };

    private static kswAchievementReceive Receive(Player player, kswAchievementReceive_Request request)
    {
        var type = (ksE_ACHIEVEMENT_TYPE)request.type;
        // Casting an undefined number to the enum does not throw, so the raw number is tested.
        Refusal.Unless(request.type is >= 0 and < (int)ksE_ACHIEVEMENT_TYPE.Count, "There is no such achievement");
        var step = Describe(player, type);
        Refusal.Unless(step.is_reward, "The step is not reached");
        // A request repeated after the step has moved on is refused here if the next step pays
        // another amount.
        Refusal.Unless(request.reward_count == step.reward_count, "The step pays another amount");
        player.Grant(ksE_GOODS_TYPE.CaratReward, step.reward_count);
        var steps = player.Account.Achievements.Steps;
        steps[type] = steps.GetValueOrDefault(type) + 1;
        // Described again after the move, so the reply pairs the amount just paid with the next
        // step's goal and amount.
        var next = Describe(player, type);
        return new kswAchievementReceive
        {
            type = request.type,
            count = next.count,
            total_count = next.total_count,
            reward_count = step.reward_count,
            is_next_reward = next.is_reward,
            next_achievement_count = next.achievement_count,
            next_reward_count = next.reward_count,
        };
    }

    private static kswAchievementInfo Describe(Player player, ksE_ACHIEVEMENT_TYPE type)
    {
        var rule = GameData.Balance.GetAchievementData(type) ?? throw new Refusal($"Achievement {type} has no settings");
        var state = player.Account.Achievements;
        var (deeds, steps) = (state.Deeds.GetValueOrDefault(type), state.Steps.GetValueOrDefault(type));
        var need = ksDataFormula.GetAchievementNextCount(steps, rule.base_value);
        return new kswAchievementInfo
        {
            type = (int)type,
            count = deeds,
            total_count = deeds,
            achievement_count = need,
            reward_count = ksDataFormula.GetAchievementReward(steps * rule.base_value, rule.reward_base_value, rule.reward_add_value),
            is_reward = deeds >= need,
        };
    }
}
