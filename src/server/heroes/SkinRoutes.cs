/*
 * Changes the look of an owned hero, by wearing a skin or buying one. Wear takes the hero from the
 * request and checks the skin against it, while Buy finds the hero through the skin's own row, so
 * a skin cannot be bought for a hero that is not owned.
 */
namespace Durvik.Server;

public static class SkinRoutes
{
    public static void Map(Routes routes)
    {
        routes.Change(Wire.HeroSkinChange, Wear);
        routes.Change(Wire.HeroSkinBuy, Buy);
    }

    private static kswChangeHeroSkin Wear(Player player, kswChangeHeroSkin_Request request)
    {
        var hero = player.Account.Heroes.Require(request.hero_key);
        // Going back to the hero's own look, 0, needs no owned skin and has no row to check.
        if (request.skin_key != 0)
        {
            Refusal.Unless(player.Account.Heroes.Skins.Contains(request.skin_key), "The skin is not owned");
            Refusal.Unless(GameData.Skin(request.skin_key)._original_key == hero.Key, "The skin is another hero's");
        }

        hero.Skin = request.skin_key;
        return new kswChangeHeroSkin { hero_key = hero.Key, skin_key = hero.Skin };
    }

    // A bought skin is put on at once.
    private static kswBuyHeroSkin Buy(Player player, kswBuyHeroSkin_Request request)
    {
        var skin = GameData.Skin(request.skin_key);
        var hero = player.Account.Heroes.Require(skin._original_key);
        // The sale goes by the kilometre being worked on, one past Km: a skin with _open_km 10 can
        // be bought once Km is 9.
        var kmUnderWay = player.Account.League.Km + 1;
        Refusal.Unless(skin._open && kmUnderWay >= skin._open_km, "The skin is not on sale");
        Refusal.Unless(!player.Account.Heroes.Skins.Contains(skin._key), "The skin is owned");
        player.Spend(ksDataUtil.ConverGoodsType(skin._buy_type), skin._cost);
        hero.Skin = skin._key;
        return new kswBuyHeroSkin { skin_key = skin._key, rewards = player.Grant(ksE_REWARD_TYPE.HeroSkin, skin._key, 1) };
    }
}
