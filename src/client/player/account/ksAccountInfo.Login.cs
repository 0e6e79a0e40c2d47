/*
 * Copies the login reply into the account, and partly into ksPlayerInfo and the settings store.
 * SetData runs the helpers for identity, progress and purchases, then applies the goods and the
 * remaining counters and timers. Most fields are overwritten, so a repeated login replaces earlier
 * values, though linked platforms survive a reply that has no platform list.
 */
namespace Durvik.Client;

public sealed partial class ksAccountInfo
{
    public void SetData(kswLoginInfo info)
    {
        kswPlayerInfo player = info.player;
        SetIdentity(info.account, player);
        SetProgress(player);
        SetPurchases(player);
        // Comes after SetPurchases, so the VIP reward level is already this reply's when a VIP
        // point total triggers CheckLevelUp. The flag is handed on to that check.
        UpdateGoods(player.goods_infos, show_vip_result: false);

        _my_ranking = info.rank.ranking;
        _quest_slot_count = player.quest_slot_count;
        _inven_slot_count = player.inven_slot_count;
        _is_review = player.is_review;
        _is_email_save_reward = player.is_email_save_reward;

        // Not a plain field: the setter writes to the settings through ksUserConfig.
        p_raid_no = player.raid_no;
        _raid_remain_time = player.raid_remain_time;
        _raid_create_remain_time = player.raid_create_remain_time;
        _rival_remain_time = player.rival_remain_time;
        _time_limit_remain_time = info.time_limit_remain_time;

        ksGameServiceType.SetCountryType(info.country);
        ksGameServiceType.SetServiceType(info.service);
    }

    private void SetIdentity(kswAccountInfo account, kswPlayerInfo player)
    {
        _account_id = account.account_id;
        _player_uid = player.player_uid;
        _is_nick_name = player.is_nick_name;
        // Without a chosen name the field holds a prompt from the game texts, so check
        // _is_nick_name before treating it as the player's name.
        _nick_name = _is_nick_name ? player.nick_name : ksGameText.GetText("GT_Plz_Make_Nickname");
        _is_nick_reward = player.is_nick_reward;
        // Matches the enum name exactly, case included. Find returns the enum's zero value when
        // nothing matches, so an unknown flag does not throw.
        _country_type = Array.Find(Enum.GetValues<ksE_COUNTRY_TYPE>(), country => country.ToString() == player.n_flag);
        // Null means the reply says nothing of platforms, and the known links stay; an empty list
        // clears them.
        if (account.platforms is null)
        {
            return;
        }

        _platform_info.Clear();
        foreach (ksPlatformInfo link in account.platforms.Select(platform => new ksPlatformInfo(platform)))
        {
            // The first link of a platform wins; Add would throw on a second one and break off the
            // login.
            _platform_info.TryAdd(link._type, link);
            Log.Info($"Platform : {link._type}");
        }
    }

    private void SetProgress(kswPlayerInfo player)
    {
        _max_clear_stage = player.max_clear_stage;
        _max_clear_sector = player.max_clear_sector;
        _cur_stage = player.cur_stage;
        _cur_sector = player.cur_sector;
        _black_hole_stage = player.clear_black_hole_stage;
        _clear_black_hole_stage = player.clear_black_hole_stage;
        _tutorial_complete_keys = player.tutorial_complete_keys;
        // Raises a league key of 0 to 1, while a key of 5 stays 5.
        _league = Math.Max(player.league_key, 1);
        _league_power = player.league_power;
        _league_up_reward_index = player.main_quest_sector;
        _hero_group_power = player.hero_group_power;
        // Also moves the current grade and level into the previous pair, so after login that pair
        // holds what stood before this call.
        ksPlayerInfo.Instance._honor_info.SetGradeAndLevel(player.honor_grade, player.honor_level);
    }

    private void SetPurchases(kswPlayerInfo player)
    {
        _hero_gacha_idx = player.hero_gacha_idx;
        p_hero_gacha_mileage = player.hero_gacha_mileage;
        p_hero_gacha_point = player.hero_gacha_point;
        _item_gacha_idx = player.item_gacha_idx;
        _item_gacha_mileage = player.item_gacha_mileage;
        p_vip_info.p_reward_level = player.next_vip_reward;
        _is_first_inapp = player.is_first_gift;
        _inapp_buy_count = player.inapp_buy_count;

        // Cleared first, or a second login would list each product twice. Every product in the
        // reply is also marked through SetPurchaed.
        ksPlayerInfo.Instance._inapp_shop_infos.Clear();
        foreach (InappShopInfos product in player.inapp_shop_infos)
        {
            ksPlayerInfo.Instance._inapp_shop_infos.Add(new ksInappShopInfo(product.key));
            ksPlayerInfo.Instance.SetPurchaed(product.key);
        }
    }
}
