/*
 * Registers the two changes a player can make to a hero group. Complete enters the group in the
 * account's Groups at level 0, and LevelUp raises the level stored there, so a group must be
 * completed before it can be levelled. Both work out GroupPower only after Groups has changed, so
 * the reply carries the new total.
 */
namespace Durvik.Server;

/// <summary>A group is completed by owning its members, and levelled up with copies of each of them.</summary>
public static class HeroGroupRoutes
{
    public static void Map(Routes routes)
    {
        routes.Change(Wire.HeroGroupComplete, Complete);
        routes.Change(Wire.HeroGroupLevelUp, LevelUp);
    }

    private static kswHeroGroupComplete Complete(Player player, kswHeroGroupUpdate_Request request)
    {
        var (account, key) = (player.Account, request.hero_group_key);
        Refusal.Unless(Group(key)._member_infos.Keys.All(account.Heroes.Owned.ContainsKey), $"A member of group {key} is not owned");
        // TryAdd leaves an existing entry alone, so completing a group twice is refused and cannot
        // put its level back to 0.
        Refusal.Unless(account.Heroes.Groups.TryAdd(key, 0), $"Group {key} is complete already");
        return new kswHeroGroupComplete
        {
            groups = [HeroListRoutes.DescribeGroup(account, key)],
            hero_group_power = int.CreateSaturating(account.Heroes.GroupPower),
        };
    }

    private static kswHeroGroupLevelUp LevelUp(Player player, kswHeroGroupUpdate_Request request)
    {
        var (account, key) = (player.Account, request.hero_group_key);
        Refusal.Unless(account.Heroes.Groups.TryGetValue(key, out var level), $"Group {key} is not complete");
        Refusal.Unless(level < GameData.Balance._character_group_max_level, $"Group {key} is at its highest level");

        // The price is read at the level being left: the first level-up asks GetLevelUpCost(0) of
        // each member and stores level 1.
        var reply = new kswHeroGroupLevelUp { hero_group_key = key, level = level + 1 };
        foreach (var member in Group(key)._member_infos.Values)
        {
            // A hero stays owned when its last copy is spent.
            var hero = account.Heroes.Require(member._characterKey);
            // This draws on Copies, not on SpareCopies, which pay for break limits.
            hero.Copies -= member.GetLevelUpCost(level);
            Refusal.Unless(hero.Copies >= 0, $"Too few copies of hero {hero.Key}");
            reply.heroes.Add(new kswHeroCountInfo { hero_key = hero.Key, count = hero.Copies });
        }

        account.Heroes.Groups[key] = reply.level;
        reply.hero_group_power = int.CreateSaturating(account.Heroes.GroupPower);
        return reply;
    }

    private static ksHeroGroupData Group(int key) =>
        GameData.Tables._hero_group_data_list.GetValueOrDefault(key) ?? throw new Refusal($"There is no hero group {key}");
}
