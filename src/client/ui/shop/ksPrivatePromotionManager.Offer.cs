/*
 * Decides when the personal offer popup opens by itself, and keeps the player's wish not to see it
 * today. The wish lives in a dictionary by offer type, backed by a JSON record in Preferences
 * under a key for the account and type. RefrashBlockOneDayInfo must run when the day's data
 * arrives, because GetBlockToday returns the record without comparing dates.
 */
using System.Text.Json;

namespace Durvik.Client;

/// <summary>The player's choice not to see offers for the rest of a day, stored per account.</summary>
public sealed class ksPromotionLocalSaveInfo
{
    public string _id { get; set; } = "";

    public int _type { get; set; }

    public bool _block { get; set; }

    public string _date { get; set; } = "";
}

// The offer popup: when it opens by itself, and what buying and removing the offer leave behind.
public sealed partial class ksPrivatePromotionManager
{
    private readonly Dictionary<ksE_SHOP_PROMOTION_TYPE, ksPromotionLocalSaveInfo> isBlockToday = [];

    private static string Today => Clock.Now.Date.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// A purchase goes through SetData like any other change, so a remaining count of 0 removes the
    /// offer and hides its popup.
    /// </summary>
    public void BuyPrivatePromotionPackage(kswBuyShopPrivatePromotion reply) =>
        SetData(reply.private_key, reply.private_buy_count, reply.private_buy_remain_time, reply.private_add_remain_time);

    /// <summary>The offer is gone, and another may come at once.</summary>
    public void CancelPrivatePromotion()
    {
        _current_private_package = null;
        _next_promotion_time.SetTimer(0);
        Screens.Main?.p_pu_private_promotion?.Hide();
        RefrashUI();
    }

    public bool GetBlockToday(ksE_SHOP_PROMOTION_TYPE type)
    {
        if (isBlockToday.TryGetValue(type, out var cached))
            return cached._block;
        ksPromotionLocalSaveInfo? stored = null;
        try
        {
            stored = Preferences.Get(BlockKey(type)) is { Length: > 0 } json ? JsonSerializer.Deserialize<ksPromotionLocalSaveInfo>(json) : null;
        }
        catch (JsonException)
        {
        }

        // Missing, empty, "null" or unreadable JSON ends here as an unblocked record of today,
        // held in memory only.
        isBlockToday[type] = stored ?? new ksPromotionLocalSaveInfo { _id = AccountId, _type = (int)type, _date = Today };
        return isBlockToday[type]._block;
    }

    public void SetBlockToday(ksE_SHOP_PROMOTION_TYPE type, bool block)
    {
        var record = new ksPromotionLocalSaveInfo { _id = AccountId, _type = (int)type, _block = block, _date = Today };
        isBlockToday[type] = record;
        Preferences.Set(BlockKey(type), JsonSerializer.Serialize(record));
        Preferences.Save();
    }

    /// <summary>A choice made on an earlier day no longer holds.</summary>
    public void RefrashBlockOneDayInfo(ksE_SHOP_PROMOTION_TYPE type)
    {
        // Dropping the cached record forces a reread under the current account's key, and
        // GetBlockToday then guarantees an entry for the lines below.
        isBlockToday.Remove(type);
        GetBlockToday(type);
        if (isBlockToday[type]._date != Today)
            (isBlockToday[type]._date, isBlockToday[type]._block) = (Today, false);
    }

    private static string AccountId => Player._account_info._account_id;

    private static string BlockKey(ksE_SHOP_PROMOTION_TYPE type) => AccountId + type;

    private void OpenOfferPopup()
    {
        // The block is tested first, so a blocked player's main screen is not asked to load the
        // popup.
        if (GetBlockToday(ksE_SHOP_PROMOTION_TYPE.Private) || ksTutorialManager.Instance.IsRunTutorial()
            || Screens.Main is not { } main || main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.PrivatePromotion))
            return;
        main.p_pu_private_promotion?.Show(true);
    }
}
