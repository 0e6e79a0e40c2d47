/*
 * Changes how far an owned hero has grown, and takes the price from the player or from the hero's
 * spare copies. LevelUp, BreakLimit and SoulIntensify are given the level to reach, not a number
 * of steps, while GradeUp moves one grade at a time. Grade ties them together: it sets the cap on
 * level and on soul level, and raising it starts both over. ExpBack undoes levels, skill level,
 * grade and soul levels in one go and grants the refund. Combat power in a reply is worked out
 * from the hero after the change.
 */
namespace Durvik.Server;

/// <summary>Levels, grades and break limits, and the reset that gives their price back.</summary>
public static class HeroGrowthRoutes
{
    private static ksOtherData Balance => GameData.Balance;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.HeroLevelUp, LevelUp);
        routes.Change(Wire.HeroGradeUp, GradeUp);
        routes.Change(Wire.HeroBreakLimit, BreakLimit);
        routes.Change(Wire.HeroExpBack, ExpBack);
        routes.Change(Wire.HeroSoulIntensify, SoulIntensify);
    }

    private static kswHeroLevelUp LevelUp(Player player, kswHeroLevelUp_Request request)
    {
        var hero = player.Account.Heroes.Require(request.hero_key);
        Refusal.Unless(request.next_level > hero.Level, $"Hero {hero.Key} has that level already");
        Refusal.Unless(request.next_level <= Balance.GetHeroGradeMaxLevel(hero.Grade), $"That level is above the cap of hero {hero.Key}");
        var levelBefore = hero.Level;
        // Each level is paid for on its own, at the price of the level being left. Going from 1 to
        // 4 pays for levels 1, 2 and 3, and counts 3 towards the quest.
        for (; hero.Level < request.next_level; hero.Level++)
        {
            var cost = LevelUpCost.From(hero.Grade, hero.Level);
            player.Spend(ksE_GOODS_TYPE.ExpPoint, cost.Exp);
            player.Spend(ksE_GOODS_TYPE.Gold, cost.Gold);
            player.Spend(ksE_GOODS_TYPE.SoulPoint, cost.Soul);
        }

        // Grade-ups and resets put Level back to 1 but leave TopLevel, so the old peak stands
        // until Level passes it.
        hero.TopLevel = Math.Max(hero.TopLevel, hero.Level);
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.HeroLevelUp, hero.Level - levelBefore);
        return new kswHeroLevelUp { hero_key = hero.Key, next_level = hero.Level, combat_power = hero.CombatPower.ToString() };
    }

    private static kswHeroGradeUp GradeUp(Player player, kswHeroKey_Request request)
    {
        var hero = player.Account.Heroes.Require(request.hero_key);
        Refusal.Unless(hero.Grade < (int)ksE_GRADE.SSR, $"Hero {hero.Key} is in the highest grade");
        Refusal.Unless(hero.Level >= Balance.GetHeroGradeMaxLevel(hero.Grade), $"Hero {hero.Key} is below its cap");
        // Being at the level cap is not enough: the total level, which ToStats works out with the
        // break limits, must reach a bound of its own for this grade.
        Refusal.Unless(hero.ToStats().p_total_level >= Balance.GetGradeUpLimitTotalLevel(hero.Grade), $"Hero {hero.Key} needs more break limits");
        // Both prices are looked up by the grade being left, so they must be paid before Grade
        // goes up.
        player.Spend(ksE_GOODS_TYPE.SoulPoint, Balance.GetNextGradeSoulPoint(hero.Grade));
        player.Spend(ksE_GOODS_TYPE.Gold, Balance.GetNextGradeGold(hero.Grade));
        hero.Grade++;

        // The soul levels of the grade left behind count no more, and a reset does not give back what they cost.
        (hero.Level, hero.SoulLevel, hero.SoulPaid) = (1, 0, 0);
        return new kswHeroGradeUp { hero_key = hero.Key, soul_grade = hero.Grade, combat_power = hero.CombatPower.ToString() };
    }

    private static kswHerobreakLimit BreakLimit(Player player, kswHeroBreakLimit_Request request)
    {
        var hero = player.Account.Heroes.Require(request.hero_key);
        Refusal.Unless(request.next_breaklimit > hero.BreakLimit, $"Hero {hero.Key} has that break limit already");
        // Counted before the loop, which moves BreakLimit up to the target and would leave a
        // difference of 0. From 2 to 5 this counts 3.
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.HeroBreakLimit, request.next_breaklimit - hero.BreakLimit);
        for (; hero.BreakLimit < request.next_breaklimit; hero.BreakLimit++)
        {
            // ToStats is built anew on every turn because it carries the current BreakLimit, so
            // each step is priced from the limit reached so far.
            hero.SpareCopies -= ksDataFormula.GetBreakLimitNeedOverlapCount(hero.ToStats(), 1);
            Refusal.Unless(hero.SpareCopies >= 0, $"Too few copies of hero {hero.Key}");
        }

        return new kswHerobreakLimit
        {
            hero_key = hero.Key,
            breaklimit = hero.BreakLimit,
            breaklimit_count = hero.SpareCopies,
            combat_power = hero.CombatPower.ToString(),
        };
    }

    private static kswHeroSoulIntensify SoulIntensify(Player player, kswHeroSoulIntensify_Request request)
    {
        Contents.RequireOpen(player.Account, ksE_CONTENTS_OPEN_TYPE.SoulIntensify);
        var hero = player.Account.Heroes.Require(request.hero_key);

        // The level to reach is never none, so none is what a request that left the field out reads as.
        Refusal.Unless(request.next_level != 0, "The request names no next_level");
        Refusal.Unless(request.next_level > hero.SoulLevel, $"Hero {hero.Key} has that soul level already");
        Refusal.Unless(request.next_level <= SoulBoostCost.Limit(hero.Grade), $"That soul level is above the grade of hero {hero.Key}");
        // One price covers the whole way from the present soul level to the one asked for. It is
        // added to SoulPaid, so after several purchases the hero holds the sum for its present
        // grade.
        var price = SoulBoostCost.Price(hero.Grade, hero.SoulLevel, request.next_level);
        player.Spend(ksE_GOODS_TYPE.SoulPoint, price);
        (hero.SoulLevel, hero.SoulPaid) = (request.next_level, hero.SoulPaid + price);
        return new kswHeroSoulIntensify
        {
            hero_key = hero.Key,
            soul_grade = hero.Grade,
            soul_intensify_level = hero.SoulLevel,
            is_intensify_success = true,
            combat_power = hero.CombatPower.ToString(),
            total_soul_point = (ulong)hero.SoulPaid.ToLong(),
        };
    }

    // Break limits were paid with copies, which do not come back, so they stay.
    private static kswHeroExpBack ExpBack(Player player, kswHeroKey_Request request)
    {
        var hero = player.Account.Heroes.Require(request.hero_key);
        // Growth here means a level above 1 or a grade above the one the hero was recruited at.
        // Soul levels or skill levels alone do not open a reset.
        Refusal.Unless(hero.Level > 1 || hero.Grade > hero.Data._grade, $"Hero {hero.Key} has not grown");
        // A ticket is used up first, and the carat price applies only when the player has none.
        if (player.Funds(ksE_GOODS_TYPE.HeroResetTicket) > 0)
        {
            player.Spend(ksE_GOODS_TYPE.HeroResetTicket, 1);
        }
        else
        {
            player.Spend(ksE_GOODS_TYPE.CaratReward, Balance._hero_reset_grow_up_cost);
        }

        // The refund must be worked out before the fields are put back, since these stats are a
        // picture of the hero as grown. ToStats leaves the skill level out, so it is added
        // separately.
        var stats = hero.ToStats();
        stats.AddBaseSkills(hero.SkillLevel);
        var refund = new BigIntParam3();
        ksDataFormula.GetHeroResetGrowUpBackValue(stats, refund);
        (hero.Level, hero.SkillLevel, hero.Grade, hero.SoulLevel, hero.SoulPaid) = (1, 1, hero.Data._grade, 0, 0);
        return new kswHeroExpBack
        {
            hero_key = hero.Key,
            soul_grade = hero.Grade,
            combat_power = hero.CombatPower.ToString(),
            rewards =
            [
                .. player.Grant(ksE_GOODS_TYPE.ExpPoint, refund._param1),
                .. player.Grant(ksE_GOODS_TYPE.SoulPoint, refund._param2),
                .. player.Grant(ksE_GOODS_TYPE.Gold, refund._param3),
            ],
        };
    }
}
