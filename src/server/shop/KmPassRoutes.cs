/*
 * Pays out km passes and reports their state from one number per bought pass, the highest league
 * step already taken. A missing entry means the pass is not bought. Take checks the request
 * against that floor and the player's league, grants the steps in between and raises the floor,
 * which Describe then shows.
 */
namespace Durvik.Server;

/// <summary>A km pass, once bought, pays a reward at each of its league steps that the player has reached, in order.</summary>
public static class KmPassRoutes
{
    public static void Map(Routes routes)
    {
        routes.Change(Wire.ShopKmReward, Take);

        // Nothing is ever paid for money, so there is never a first paid purchase to reward.
        routes.Change(Wire.ShopFirstGift, (Player _) => throw new Refusal("There was no paid purchase"));
    }

    public static kswShopResetDataInfo Describe(Player player, ksDataInfoShop row) =>
        player.Account.Promotions.KmFloors.TryGetValue(row._key, out int floor)
            ? new kswShopResetDataInfo { key = row._key, buy_count = 0, max_floor = floor }
            : new kswShopResetDataInfo { key = row._key, buy_count = 1 };

    private static kswGetKmReward Take(Player player, kswGetKmReward_Request request)
    {
        var row = GameData.Tables.GetDataInfo<ksDataInfoShop>(request.shop_key, ksE_DATAINFO_TYPE.Shop, false);
        Refusal.Unless(row is { _shop_type: ksE_SHOP_TYPE.Km }, $"There is no km pass {request.shop_key}");
        var floors = player.Account.Promotions.KmFloors;
        Refusal.Unless(floors.TryGetValue(row!._key, out int floor), $"Km pass {row._key} is not bought");
        Refusal.Unless(row._km_reward.Exists(step => step._param1 == request.sector), $"League {request.sector} is no step of pass {row._key}");
        Refusal.Unless(request.sector > floor, $"League {request.sector} is taken already");
        Refusal.Unless(request.sector <= player.Account.League.Number, $"League {request.sector} is not reached");

        // Steps skipped earlier are paid along with the requested one: with steps 10, 20 and 30
        // and a floor of 10, asking for 30 pays 20 and 30. ToList makes the grants run here, once,
        // rather than whenever the reply is read.
        var rewards = row._km_reward.Where(step => step._param1 > floor && step._param1 <= request.sector)
            .Select(step => GameData.Row<ksDataInfoReward>(step._param2, ksE_DATAINFO_TYPE.Reward))
            .SelectMany(player.Grant).ToList();
        floors[row._key] = request.sector;
        return new kswGetKmReward { shop_key = row._key, max_floor = request.sector, rewards = rewards };
    }
}
