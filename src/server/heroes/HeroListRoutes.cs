/*
 * Answers the lists of heroes, skins and hero groups without changing the account. Each list goes
 * through the request's Page, which is given the whole collection and a function that turns keys
 * or heroes into the reply. DescribeGroup also serves the reply to completing a group.
 */
namespace Durvik.Server;

public static class HeroListRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.HeroList, ListHeroes);
        routes.Read(Wire.HeroSkinList, ListSkins);
        routes.Read(Wire.HeroGroupList, ListGroups);
    }

    /// <summary>
    /// A missing group leaves level at 0, which is also the level of one just completed, so only
    /// is_complete tells them apart.
    /// </summary>
    public static kswHeroGroupInfo DescribeGroup(Account account, int key) => new()
    {
        hero_group_key = key,
        is_complete = account.Heroes.Groups.TryGetValue(key, out var level),
        level = level,
    };

    /// <summary>A hero away on an expedition names it.</summary>
    private static kswHeroList ListHeroes(Player player, kswPage_Request request)
    {
        // Maps each hero on an expedition that is past Ready to that expedition's id. Grid cells
        // of 0 or less hold no hero. ToDictionary throws on a repeated key, so a hero may stand in
        // only one such expedition.
        var away = player.Account.Quests.Expeditions.Where(offer => offer.State != ksE_QUEST_STATE.Ready)
            .SelectMany(offer => offer.Grid.Where(key => key > 0).Select(key => (key, offer.Id))).ToDictionary();
        return request.Page(player.Account.Heroes.Owned.Values, heroes => new kswHeroList
        {
            heroes = [.. heroes.Select(hero => hero.Describe() is var info && away.TryGetValue(hero.Key, out var id) ? Away(info, id) : info)],
        });
    }

    private static kswHeroInfo Away(kswHeroInfo info, string quest_id)
    {
        info.quest_id = quest_id;
        return info;
    }

    private static kswHeroSkinList ListSkins(Player player, kswPage_Request request) =>
        request.Page(
            player.Account.Heroes.Skins,
            keys => new kswHeroSkinList { skins = [.. keys.Select(key => new kswHeroSkinInfo { skin_key = key })] });

    // Every group has a record, completed or not: the client marks the ones that can be completed on them.
    private static kswHeroGroupList ListGroups(Player player, kswPage_Request request) =>
        request.Page(
            GameData.Tables._hero_group_data_list.Keys,
            keys => new kswHeroGroupList { groups = [.. keys.Select(key => DescribeGroup(player.Account, key))] });
}
