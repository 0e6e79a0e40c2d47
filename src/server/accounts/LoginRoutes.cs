namespace Durvik.Server;

public static class LoginRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.Login, player => Login(player, routes.Database));

        // Documents are brought up to date as they are read, so there is never anything left to patch.
        routes.Read(Wire.AccountPatch, _ => new kswResult());
    }

    private static kswLoginInfo Login(Player player, Database database)
    {
        // A new run counts its requests from 1 again, and must not be answered with the replies of the last.
        database.ForgetReplies(player.Id);
        var id = player.Id.ToString("D8", CultureInfo.InvariantCulture);
        return new kswLoginInfo
        {
            account = new kswAccountInfo
            {
                account_id = id,
                account_type = (int)ksE_PLATFORM.Guest,
                platforms = [new kswAccountPlatformInfo { platform_type = (int)ksE_PLATFORM.Guest }],
            },
            player = Describe(player, id),
            rank = new kswPlayerInfoRank { ranking = RivalRoutes.PlaceNow(player, database) },
            off_time = player.Account.HonorSeconds(player.Now),
            service = nameof(ksE_SERVICE_TYPE.Local),
            country = nameof(ksE_COUNTRY_TYPE.NON),
        };
    }

    private static kswPlayerInfo Describe(Player player, string id)
    {
        var account = player.Account;
        var cleared = Road.At(account.Km);
        var current = Road.Current(account.Km);
        return new kswPlayerInfo
        {
            player_uid = id,
            goods_infos = player.DescribeGoods(Player.AllGoods),
            quest_slot_count = GameData.Balance._quest_start_count,
            max_clear_stage = cleared.Stage,
            max_clear_sector = cleared.Sector,
            cur_stage = current.Stage,
            cur_sector = current.Sector,
            tutorial_complete_keys = account.CompletedTutorials,
            main_quest_sector = account.NextLeagueReward,
            inven_slot_count = account.InventorySlots,
            rival_remain_time = RivalSeason.RemainTime(player),
            hero_group_power = int.CreateSaturating(account.HeroGroupPower),
            honor_level = account.HonorLevel,
            honor_grade = account.HonorGrade,
            next_vip_reward = 1,
            league_key = account.League,
            league_power = account.LeaguePower,
            clear_black_hole_stage = account.BlackHole.Cleared,
            n_flag = nameof(ksE_COUNTRY_TYPE.NON),
        };
    }
}
