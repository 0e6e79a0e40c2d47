namespace Durvik.Server;

/// <summary>What the goals of the day and of the month count, and the turn of each to the next.</summary>
public static class QuestProgress
{
    /// <summary>The goal of the day and of the month that a lasting deed also counts for, where there is one.</summary>
    private static readonly Dictionary<ksE_ACHIEVEMENT_TYPE, ksE_SEASON_ACHIEVEMENT_TYPE> GoalOfDeed = new()
    {
        [ksE_ACHIEVEMENT_TYPE.Expedition] = ksE_SEASON_ACHIEVEMENT_TYPE.Expedition,
        [ksE_ACHIEVEMENT_TYPE.WorldBoss] = ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss,
        [ksE_ACHIEVEMENT_TYPE.Crack] = ksE_SEASON_ACHIEVEMENT_TYPE.Crack,
        [ksE_ACHIEVEMENT_TYPE.BattleBoss] = ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss,
    };

    /// <summary>The account's achievements, with the day's page, and the month's page and pass, started afresh when they are over.</summary>
    public static AchievementState Current(Player player)
    {
        var state = player.Account.Achievements;
        var today = player.Day;
        if (Calendar.HasBegun(today, state.Day.Since))
        {
            state.Day = new QuestPage { Since = today };
        }

        var month = Calendar.MonthOf(today);
        if (Calendar.HasBegun(month, state.Month.Since))
        {
            state.Month = new QuestPage { Since = month };
        }

        // The points of the month go with it.
        if (Calendar.HasBegun(month, state.Pass.Month))
        {
            state.Pass = new SeasonPass { Month = month };
            player.Spend(ksE_GOODS_TYPE.AchievementPoint, player.Funds(ksE_GOODS_TYPE.AchievementPoint));
        }

        return state;
    }

    /// <summary>Counts for the goals of the day and of the month.</summary>
    public static void Count(Player player, ksE_SEASON_ACHIEVEMENT_TYPE kind, long amount = 1)
    {
        if (amount <= 0)
        {
            return;
        }

        var state = Current(player);
        foreach (var page in new[] { state.Day, state.Month })
        {
            page.Progress[kind] = (int)Math.Min(int.MaxValue, page.Progress.GetValueOrDefault(kind) + amount);
        }
    }

    /// <summary>Counts a lasting achievement, and the goal of the day and of the month that goes with it.</summary>
    public static void Count(Player player, ksE_ACHIEVEMENT_TYPE kind, int amount = 1)
    {
        if (amount <= 0)
        {
            return;
        }

        var deeds = player.Account.Achievements.Deeds;
        deeds[kind] = (int)Math.Min(int.MaxValue, (long)deeds.GetValueOrDefault(kind) + amount);
        if (GoalOfDeed.TryGetValue(kind, out var goal))
        {
            Count(player, goal, amount);
        }
    }
}
