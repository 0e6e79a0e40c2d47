namespace Durvik.Server;

public static class HeroListRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.HeroList, ListHeroes);
        routes.Read(Wire.HeroSkinList, ListSkins);
        routes.Read(Wire.HeroGroupList, ListGroups);
    }

    public static kswHeroGroupInfo DescribeGroup(Account account, int key) => new()
    {
        hero_group_key = key,
        is_complete = account.Heroes.Groups.TryGetValue(key, out var level),
        level = level,
    };

    private static kswHeroList ListHeroes(Player player, kswPage_Request request) =>
        request.Page(player.Account.Heroes.Owned.Values, heroes => new kswHeroList { heroes = [.. heroes.Select(hero => hero.Describe())] });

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
