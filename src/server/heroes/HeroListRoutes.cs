namespace Durvik.Server;

public static class HeroListRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read<kswPage_Request>("/hero/list", ListHeroes);
        routes.Read<kswPage_Request>("/hero/skin/list", ListSkins);
        routes.Read<kswPage_Request>("/hero/group/list", ListGroups);
    }

    public static kswHeroGroupInfo DescribeGroup(Account account, int key) => new()
    {
        hero_group_key = key,
        is_complete = account.HeroGroups.TryGetValue(key, out var level),
        level = level,
    };

    private static kswResult ListHeroes(Player player, kswPage_Request request) =>
        request.Page(player.Account.Heroes.Values, heroes => new kswHeroList { heroes = [.. heroes.Select(hero => hero.Describe())] });

    private static kswResult ListSkins(Player player, kswPage_Request request) =>
        request.Page(
            player.Account.Skins,
            keys => new kswHeroSkinList { skins = [.. keys.Select(key => new kswHeroSkinInfo { skin_key = key })] });

    // Every group has a record, completed or not: the client marks the ones that can be completed on them.
    private static kswResult ListGroups(Player player, kswPage_Request request) =>
        request.Page(
            GameData.Tables._hero_group_data_list.Keys,
            keys => new kswHeroGroupList { groups = [.. keys.Select(key => DescribeGroup(player.Account, key))] });
}
