/*
 * Answers a request for one player's details by matching the account id, first against the
 * player's own, then against the rivals in the given field. The player's heroes come from the
 * account's battle deck, a rival's from a deck drawn for this reply. Both take their level from km
 * by the same rule.
 */
namespace Durvik.Server;

/// <summary>A player's deck as the ranking shows it: the player's own, or that of a rival of the season.</summary>
public static class PlayerDetailRoutes
{
    /// <summary>The level that the ranking shows for a km.</summary>
    private const int KmPerLevel = 100;

    /// <summary>The name the player chose, or the placeholder that the game shows as a drawn name.</summary>
    public static string Nickname(Player player) => NicknameRoutes.NameOf(player);

    public static kswUserDetailInfo Describe(Player player, kswUserDetailInfo_Request request, RivalField field)
    {
        if (request.account_id == RivalRoutes.AccountId(player))
        {
            var account = player.Account;
            // An empty deck place (key 0) still yields a blank entry, so the later heroes keep
            // their positions.
            return new kswUserDetailInfo
            {
                account_id = request.account_id,
                level = LevelAt(account.League.Km),
                nick_name = Nickname(player),
                sector = account.League.Km,
                heroes = [.. account.Decks.Battle.Select(key => key == 0 ? new kswDetailHeroInfo() : Describe(account.Heroes.Owned[key], account))],
            };
        }

        var rival = field.Find(request.account_id) ?? throw new Refusal(ksE_RESULT.NotExitAccount, "There is no such player");
        // Km comes from the seconds gone in the season, as in the standings, so both agree at the
        // same moment.
        var km = rival.KmAfter(RivalSeason.SecondsInto(RivalSeason.Of(player), player.Now));
        return new kswUserDetailInfo
        {
            account_id = rival.Id,
            level = LevelAt(km),
            nick_name = rival.Name,
            sector = km,
            heroes = [.. rival.Deck().Select(Describe)],
        };
    }

    /// <summary>
    /// Whole division, starting at 1: km 0 to 99 gives level 1, 100 gives 2 and 250 gives 3.
    /// </summary>
    public static int LevelAt(int km) => km / KmPerLevel + 1;

    private static kswDetailHeroInfo Describe(Hero hero, Account account)
    {
        // Item sets go by deck position counted from 1, not by hero: the hero at index 2 takes set
        // 3.
        var slot = Array.IndexOf(account.Decks.Battle, hero.Key) + 1;
        return new kswDetailHeroInfo
        {
            hero_key = hero.Key,
            skin_key = hero.Skin,
            level = hero.Level,
            transcendence = hero.BreakLimit,
            skill_level = hero.SkillLevel,
            soul_grade = hero.Grade,
            soul_intensify_level = hero.SoulLevel,
            combat_power = hero.CombatPower.ToString(),
            items = [.. account.Items.OfSet(slot).Select(item => new kswDetailItemInfo { item_key = item.Key, level = item.Level, set_level = item.SetLevel })],
        };
    }

    /// <summary>
    /// A rival's hero carries its own items, so no set lookup is needed; its skill level is always
    /// 1.
    /// </summary>
    private static kswDetailHeroInfo Describe(HeroStats hero) => new()
    {
        hero_key = hero._key,
        level = (int)hero.p_level,
        skill_level = 1,
        soul_grade = hero.p_grade,
        combat_power = ksDataFormula.GetCharacterCombatPower(hero).ToString(),
        items = [.. hero._item_list.Values.Select(item => new kswDetailItemInfo { item_key = item.p_item_key, level = item.p_level })],
    };
}
