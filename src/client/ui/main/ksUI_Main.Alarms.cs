/*
 * Works out from the player, account and item state which red dots and notify buttons should show.
 * Callers name an area to UpdateAlarm, which recomputes that area's marks from the current state,
 * so it has to be called again after the state changes. CheckCollection also stores its findings
 * in the three p_alarm properties, while CheckKmShopReward and UpdateGetReward each drive a single
 * notify button outside the switch.
 */
using Area = Durvik.Client.ksE_UI_ALARM_UPDATE;
using Dot = Durvik.Client.ksE_UI_ALARM_TYPE;
using Notify = Durvik.Client.ksE_UI_NOTIFY_TYPE;

namespace Durvik.Client;

// Working out from the player's state which red dots and notify buttons should show.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// Holds the result of the last CheckCollection, as do the two properties below, and is false
    /// until that has run.
    /// </summary>
    public bool p_alarm_hero { get; private set; }

    public bool p_alarm_hero_group { get; private set; }

    public bool p_alarm_item { get; private set; }

    public void UpdateAlarm(Area type)
    {
        switch (type)
        {
            case Area.Hero:
                NotifyCheckHero();
                break;
            case Area.Shop:
                ShowAlarm(Dot.Shop, HasFreeShopOffer());
                break;
            case Area.Contents_Expedition:
                // The dot comes on when the count reaches the maximum: with a maximum of 3, a
                // count of 2 leaves it off.
                ShowAlarm(Dot.Contents_Expedition, IsOpen(ksE_CONTENTS_OPEN_TYPE.Expedition) && Player.p_expedition_play_count >= Player._expedition_max_count);
                break;
            case Area.Contents_Crack:
                ShowAlarm(Dot.Contents_Crack, IsOpen(ksE_CONTENTS_OPEN_TYPE.Crack) && !HasEnteredACrack());
                break;
            case Area.Contents_WorldBoss:
                ShowAlarm(Dot.Contents_WorldBoss, IsOpen(ksE_CONTENTS_OPEN_TYPE.WorldBoss) && Player._world_boss._point < 1);
                break;
            case Area.Item:
                MarkItems();
                break;
            case Area.Collection:
                // Called for its side effects; with none the answer is false and is dropped.
                CheckCollection(COLLECT_TYPE.none);
                break;
            case Area.Attendence:
                ShowBoth(Dot.Attendence, Notify.Attendence, !Account._is_attendance);
                break;
            case Area.Achievement:
                // One count above zero is enough. A null _achievement matches none of the
                // patterns, so both marks go off.
                ShowBoth(Dot.Achievement, Notify.Achievement,
                    Player._achievement is { _season_alarm_count: > 0 } or { _season_quest_noti_count: > 0 } or { _day_quest_noti_count: > 0 });
                break;
            case Area.ItemGroupItemSlot:
                MarkItemSetSlots();
                break;
            case Area.ItemFull:
                SetNotify(Notify.ItemFull, ksItemManager.Instance.p_is_full_inventory);
                break;
            case Area.Mail:
                ShowBoth(Dot.Mail, Notify.Mail, Account._mail_count > 0);
                break;
            case Area.MileageShopCrack:
                ksContentsMileageShopManager.Instance.RefrashNotify(ksE_SHOP_TYPE.MileageShopCrack);
                break;
            case Area.MileageShopWorldBoss:
                ksContentsMileageShopManager.Instance.RefrashNotify(ksE_SHOP_TYPE.MileageShopWorldBoss);
                break;
            case Area.MileageShopExpedition:
                ksContentsMileageShopManager.Instance.RefrashNotify(ksE_SHOP_TYPE.MileageShopExpedition);
                break;
            case Area.SelectHeroTicket:
                SetNotify(Notify.SHeroSelect, Account.p_s_hero_select_ticket > 0);
                SetNotify(Notify.SSHeroSelect, Account.p_ss_hero_select_ticket > 0);
                break;
        }
    }

    /// <returns>Whether something waits on that tab of the collection.</returns>
    public bool CheckCollection(COLLECT_TYPE type)
    {
        // All three flags and their marks are refreshed whatever the type; it selects just the
        // answer. A missing collection list counts as nothing waiting.
        p_alarm_hero = Player._collection_list?.hero?.is_reward ?? false;
        p_alarm_item = Player._collection_list?.item?.is_reward ?? false;
        p_alarm_hero_group = Player.ExistWaitCompleteHeroGroup() || Player.ExistLevelUpHeroGroup();
        SetNotify(Notify.Collection_Hero, p_alarm_hero);
        SetNotify(Notify.Collection_Item, p_alarm_item);
        // The hero group state feeds a dot of its own, HeroFate, as well as the shared Collection
        // dot set next.
        ShowBoth(Dot.HeroFate, Notify.Collection_HeroGroup, p_alarm_hero_group);
        ShowAlarm(Dot.Collection, p_alarm_hero || p_alarm_hero_group || p_alarm_item);
        return type switch
        {
            COLLECT_TYPE.hero => p_alarm_hero,
            COLLECT_TYPE.hero_group => p_alarm_hero_group,
            COLLECT_TYPE.item => p_alarm_item,
            _ => false,
        };
    }

    public void UpdateGetReward() => SetNotify(Notify.WorldBoss, Player._get_reward[ksPlayerInfo.WorldBossReward]);

    public void CheckKmShopReward()
    {
        // The cheap tests come first and spare the scan of the packages when the button already
        // shows or the daily shop popup makes it needless. This method can turn the button on but
        // not off. A mark of 300 is owed when _max_floor is 200 and the real clear sector is at
        // least 300.
        if (!IsShowNotify(Notify.KmShop) && !IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.DailyShop) && ksDataManager.Instance._km_shop_data_list.Exists(OwesKmReward))
            SetNotify(Notify.KmShop, true);
    }

    /// <summary>A km package that has been bought pays out as the player passes its marks.</summary>
    private static bool OwesKmReward(ksDataInfoShop package) =>
        Player.GetShopItemResetInfo(package._key) is { _buy_count: 0 } bought
        && package._km_reward.Exists(mark => mark._param1 > bought._max_floor && mark._param1 <= Player.GetRealClearSector());

    /// <summary>
    /// Any of three offers suffices: an ad item bought at least once whose remaining time is under
    /// 1, a hero ticket, or enough gacha mileage. Mileage equal to the step's amount counts, so 10
    /// of 10 shows the dot. An ad item without reset info, or a gacha index without a step, adds
    /// nothing.
    /// </summary>
    private static bool HasFreeShopOffer() =>
        ksDataManager.Instance._shop_buy_ad_list_keys.Exists(key => Player.GetShopItemResetInfo(key) is { _buy_count: >= 1, _remain_time: < 1 })
        || Account.p_hero_ticket > 0
        || (Balance.TryGetHeroGachaMileageData(Account._hero_gacha_idx, out var step) && Account.p_hero_gacha_mileage >= step.p_amount);

    /// <summary>
    /// Cracks are numbered from 1 to ksCracks.Count. One that was played or has used heroes is
    /// enough to put the dot out, and a null crack counts as not entered.
    /// </summary>
    private static bool HasEnteredACrack() =>
        Enumerable.Range(1, ksCracks.Count).Any(index => Player.GetCrack(index) is { p_is_played: true } or { _used_hero_count: > 0 });

    /// <summary>
    /// Sets both from one value, so that the dot and its button cannot disagree.
    /// </summary>
    private void ShowBoth(Dot dot, Notify notify, bool show)
    {
        ShowAlarm(dot, show);
        SetNotify(notify, show);
    }
}
