/*
 * Serves three requests that give heroes for progress or take spare copies back. Claiming a
 * mileage step and spending a select ticket both look up the step's reward group through Step,
 * then let Choose grant either the named hero or a random one from that group. Handing back copies
 * runs the other way: it lowers the heroes' spare copies and raises the mileage that the claims
 * draw on. The current step and the mileage live in the account's shop state, and a failed check
 * throws a Refusal.
 */
namespace Durvik.Server;

/// <summary>The hero gacha mileage and what is claimed with it, select tickets, and spare copies turned into mileage.</summary>
public static class GachaRoutes
{
    /// <summary>
    /// The two numbers serve both as mileage steps and as ticket indexes, so a ticket draws on the
    /// same hero group as the step of its number.
    /// </summary>
    private const int StepS = 1;
    private const int StepSS = 2;
    private const int MostCopiesAtOnce = 100;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ShopSelect, ClaimMileage);
        routes.Change(Wire.HeroSelect, SpendTicket);
        routes.Change(Wire.HeroBreakLimitTransform, Transform);
    }

    /// <summary>The S step keeps the mileage and opens the SS step, which takes its amount off and starts over.</summary>
    private static kswShopSelect ClaimMileage(Player player, kswShopSelect_Request request)
    {
        var shop = player.Account.Shop;
        Refusal.Unless(request.idx == shop.HeroGachaIdx, $"Step {request.idx} cannot be claimed now");
        Refusal.Unless(request.reward_type == (int)ksE_REWARD_TYPE.Hero, "A mileage step gives a hero");
        var step = Step(request.idx);
        Refusal.Unless(shop.HeroGachaMileage >= step.p_amount, "Not enough mileage");
        // The hero is granted before the step moves, so a choice that is refused leaves the step
        // and the mileage as they were.
        var line = Choose(player, step.p_group_key, request.reward_value, request.is_rand);
        // If the steps asked 200 and 400, a player with 450 would claim S and keep 450, then claim
        // SS, keep 50 and be back at S.
        if (request.idx == StepS)
        {
            shop.HeroGachaIdx = StepSS;
        }
        else
        {
            shop.HeroGachaMileage -= step.p_amount;
            shop.HeroGachaIdx = StepS;
        }

        return new kswShopSelect
        {
            reward_type = request.reward_type,
            reward_value = request.reward_value,
            rewards = line,
            next_hero_gacha_idx = shop.HeroGachaIdx,
            hero_gacha_mileage = shop.HeroGachaMileage,
            next_item_gacha_idx = shop.ItemGachaIdx,
            item_gacha_mileage = shop.ItemGachaMileage,
        };
    }

    /// <summary>
    /// A ticket replaces the mileage as the price: neither the current step nor the mileage is read
    /// or changed.
    /// </summary>
    private static kswHeroSelect_Result SpendTicket(Player player, kswHeroSelect_Request request)
    {
        var ticket = request.idx switch
        {
            StepS => ksE_GOODS_TYPE.SHeroSelectTicket,
            StepSS => ksE_GOODS_TYPE.SSHeroSelectTicket,
            _ => throw new Refusal($"There is no ticket {request.idx}"),
        };
        player.Spend(ticket, 1);
        var line = Choose(player, Step(request.idx).p_group_key, request.hero_key, request.is_rand);
        return new kswHeroSelect_Result { hero_key = request.hero_key, rewards = line };
    }

    // One rule serves the popup's preview and this: spare copies go, the copies that count for groups stay.
    private static kswHeroBreakLimitTransform_Result Transform(Player player, kswHeroBreakLimitTransform_Request request)
    {
        var account = player.Account;
        var list = request.hero_list;
        // The counts are summed as long so that huge ones cannot overflow. The sum alone lets a
        // negative count through, such as 150 and -60 making 90; the loop's own check refuses that
        // one.
        Refusal.Unless(list.Count > 0 && list.Sum(entry => (long)entry.count) <= MostCopiesAtOnce, "Hand back 1 to 100 copies");
        Refusal.Unless(list.Select(entry => entry.hero_key).Distinct().Count() == list.Count, "A hero is named twice");
        foreach (var entry in list)
        {
            var hero = account.Heroes.Require(entry.hero_key);
            Refusal.Unless(entry.count >= 1 && entry.count <= hero.SpareCopies, $"Hero {hero.Key} has not that many spare copies");
            hero.SpareCopies -= entry.count;
        }

        var result = ShopRules.Transform(
            account.Shop.HeroGachaPoint,
            list.Select(entry => (GameData.Character(entry.hero_key)._grade, entry.count)));
        // The points come back as the new balance, because the old ones went into the calculation,
        // while the mileage is a gain to be added.
        account.Shop.HeroGachaPoint = result.Points;
        account.Shop.HeroGachaMileage += result.Mileage;
        return new kswHeroBreakLimitTransform_Result
        {
            hero_gacha_point = account.Shop.HeroGachaPoint,
            hero_gacha_mileage = account.Shop.HeroGachaMileage,
            rewards = player.Grant(ksE_GOODS_TYPE.SoulPoint, result.Soul),
        };
    }

    private static ksGachaMileageInfo Step(int idx) =>
        GameData.Balance.TryGetHeroGachaMileageData(idx, out var step) ? step : throw new Refusal($"There is no mileage step {idx}");

    /// <summary>An owned hero of the group, or with <paramref name="random"/> the group itself, drawn at its rates.</summary>
    private static List<kswRewardMetaInfo> Choose(Player player, int groupKey, int value, bool random)
    {
        if (random)
        {
            // For a random draw the request carries the group's key where a hero's key would
            // stand.
            Refusal.Unless(value == groupKey, "A random hero is drawn from the step's own group");
            return player.Grant(ksE_REWARD_TYPE.Hero, DrawHero(player, groupKey), 1);
        }

        Refusal.Unless(GroupHeroes(groupKey).Contains(value), $"Hero {value} is not in group {groupKey}");
        // A named hero must be owned already, so the grant adds a copy; only a random draw can
        // recruit a new hero.
        player.Account.Heroes.Require(value);
        return player.Grant(ksE_REWARD_TYPE.Hero, value, 1);
    }

    private static int DrawHero(Player player, int groupKey)
    {
        var heroes = GroupHeroes(groupKey);
        // The group's packages may yield other lines too, so the first hero line is taken, and a
        // draw without one is refused.
        var drawn = GameData.Row<ksDataInfoRewardGroup>(groupKey, ksE_DATAINFO_TYPE.RewardGroup).DrawRewards(player.Random)
            .FirstOrDefault(line => line._type == ksE_REWARD_TYPE.Hero && heroes.Contains(line._value));
        return drawn?._value ?? throw new Refusal($"Group {groupKey} gave no hero");
    }

    /// <summary>
    /// A group without data counts as empty, which makes Choose refuse every hero named from it.
    /// </summary>
    private static List<int> GroupHeroes(int groupKey) =>
        [.. (ksDataUtil.GetRewardGroupInRewardData(groupKey) ?? []).Where(line => line._type == ksE_REWARD_TYPE.Hero).Select(line => line._value)];
}
