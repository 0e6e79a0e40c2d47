/*
 * Answers the login that follows sign-in with a snapshot of the account, from which the client can
 * show the player's state. Map registers the login and the patch request, which gets an empty
 * result. Login fills the account, the rival rank and the times, and leaves the player's own part
 * to Describe, which reads it from the account's state. Both use the same id text, so the two
 * parts of the reply name the player alike.
 */
namespace Durvik.Server;

public static class LoginRoutes
{
    public static void Map(Routes routes)
    {
        // Worked out at the first login and not while the routes are mapped, then kept for every
        // later one. Lazy runs it once even when the first logins come side by side, and a failure
        // is kept and thrown again too.
        var installation = new Lazy<int>(() => RivalRoutes.Installation(routes));
        routes.Login(Wire.Login, player => Login(player, installation.Value));

        // Documents are brought up to date as they are read, so there is never anything left to patch.
        routes.Read(Wire.AccountPatch, _ => new kswResult());
    }

    /// <summary>
    /// The replies kept for resends stay: a new run of the game signs in first, and its token keeps its requests apart from those of
    /// the last run, which still get their own replies.
    /// </summary>
    private static kswLoginInfo Login(Player player, int installation)
    {
        // Padded with zeros to at least eight digits: 42 becomes 00000042, and a longer id keeps
        // all its digits.
        var id = player.Id.ToString("D8", CultureInfo.InvariantCulture);
        // The time ahead is 0 until the parting has grown by more than a minute since the player
        // was last told: 90 seconds ahead with none told gives 90, but 150 with 100 told gives 0.
        // Reading it here does not mark it as told.
        return new kswLoginInfo
        {
            account = new kswAccountInfo
            {
                account_id = id,
                account_type = (int)ksE_PLATFORM.Guest,
                platforms = [new kswAccountPlatformInfo { platform_type = (int)ksE_PLATFORM.Guest }],
            },
            player = Describe(player, id),
            rank = new kswPlayerInfoRank { ranking = RivalRoutes.PlaceNow(player, installation) },
            off_time = player.Account.Honor.Seconds(player.Now),
            time_limit_remain_time = TimeLimitWindow.SecondsLeft(player),
            service = nameof(ksE_SERVICE_TYPE.Local),
            country = nameof(ksE_COUNTRY_TYPE.NON),
            time_ahead = (long)player.Account.Time.Untold.TotalSeconds,
        };
    }

    private static kswPlayerInfo Describe(Player player, string id)
    {
        var account = player.Account;
        // The cleared and the current stage both come from the one distance, so they cannot
        // disagree.
        var cleared = Road.At(account.League.Km);
        var current = Road.Current(account.League.Km);
        // The hero group power is cut to the largest int where it would overflow, rather than
        // wrapping to a wrong number.
        return new kswPlayerInfo
        {
            player_uid = id,
            goods_infos = player.DescribeGoods(Player.AllGoods),
            quest_slot_count = account.Quests.Slots,
            is_email_save_reward = account.Quests.EmailRewarded,
            max_clear_stage = cleared.Stage,
            max_clear_sector = cleared.Sector,
            cur_stage = current.Stage,
            cur_sector = current.Sector,
            tutorial_complete_keys = account.Tutorials.Completed,
            main_quest_sector = account.League.NextReward,
            inven_slot_count = account.Items.Slots,
            rival_remain_time = RivalSeason.RemainTime(player),
            hero_group_power = int.CreateSaturating(account.Heroes.GroupPower),
            honor_level = account.Honor.Level,
            honor_grade = account.Honor.Grade,
            next_vip_reward = account.Shop.NextVipReward,
            hero_gacha_idx = account.Shop.HeroGachaIdx,
            hero_gacha_mileage = account.Shop.HeroGachaMileage,
            hero_gacha_point = account.Shop.HeroGachaPoint,
            item_gacha_idx = account.Shop.ItemGachaIdx,
            item_gacha_mileage = account.Shop.ItemGachaMileage,
            inapp_shop_infos = [.. account.Shop.BoughtOnce.Select(key => new InappShopInfos { key = key })],
            league_key = account.League.Number,
            league_power = account.League.Power,
            public_shop_infos = PublicPackages.Describe(player),
            nick_name = NicknameRoutes.NameOf(player),
            is_nick_name = account.Profile.Name is not null,
            is_nick_reward = account.Profile.NameRewardTaken,
            is_review = account.Profile.Reviewed,
            n_flag = account.Profile.Flag,
            clear_black_hole_stage = account.BlackHole.Cleared,
        };
    }
}
