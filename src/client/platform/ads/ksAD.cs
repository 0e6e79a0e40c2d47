/*
 * Takes a rewarded ad from the player's request to the server call that grants the shop item or
 * the time leap. Init wires the view callbacks and starts the first load. Start records what is
 * being earned, then either grants it at once to a high enough VIP level, tells the player why no
 * ad can play, or runs C_Watch. The platform's callbacks only change p_state; C_Watch waits on
 * that, and Conclude turns it into a request or a message.
 */
namespace Durvik.Client;

public enum ksE_AD_OPTION { PrimaryOnly, SecondaryOnly, PrimaryWithSecondary, Error }

public enum ksE_AD_STATE { Nothing, Watching, CompletedShop, CompletedTimeleap, Failure }

public enum ksE_AD_EVENT_TYPE { None, Shop, HonorTimeLeap }

/// <summary>Runs a rewarded ad from the tap to the request for its reward.</summary>
public sealed class ksAD : ksComponentSingle<ksAD>
{
    public const string CoverKey = "AD_LOADING";

    /// <summary>
    /// In seconds of real time, for both the loading cover and the wait on the ad.
    /// </summary>
    private const float LongestWatch = 60;

    private readonly ksRewardedAdPlatform _primary_platform = new();
    private ksE_AD_EVENT_TYPE _event_type;

    public ksE_AD_STATE p_state { get; set; }

    /// <summary>
    /// Read from the settings on each use. Main on and sub off, for example, gives PrimaryOnly, and
    /// both off gives Error.
    /// </summary>
    public ksE_AD_OPTION p_option => (Settings._reward_video_main, Settings._reward_video_sub) switch
    {
        (true, true) => ksE_AD_OPTION.PrimaryWithSecondary,
        (true, false) => ksE_AD_OPTION.PrimaryOnly,
        (false, true) => ksE_AD_OPTION.SecondaryOnly,
        _ => ksE_AD_OPTION.Error,
    };

    /// <summary>The product being earned; -1 for a time leap.</summary>
    public int _current_selected_shop_item_key { get; private set; }

    private static ksOtherData Settings => ksDataManager.Instance._other_data;

    private bool UsesPrimary => p_option is ksE_AD_OPTION.PrimaryOnly or ksE_AD_OPTION.PrimaryWithSecondary;

    /// <summary>Called by every main scene.</summary>
    public void Init()
    {
        // Ends a watch left from an earlier scene, so that it cannot conclude after the reset
        // below.
        StopRoutines();
        (_event_type, p_state) = (ksE_AD_EVENT_TYPE.None, ksE_AD_STATE.Nothing);
        Log.Info($"Ad option : {p_option}");
        if (p_option == ksE_AD_OPTION.PrimaryOnly)
        {
            _primary_platform._onCompletedView = OnViewCompleted;
            _primary_platform._onFailedView = OnViewFailed;
            _primary_platform.Init();
        }
        else if (p_option == ksE_AD_OPTION.Error)
        {
            Log.Info($"{p_option} is not supported yet");
        }
    }

    public void ShowAdShop(int shop_key) => Start(ksE_AD_EVENT_TYPE.Shop, shop_key);

    public void ShowAdForHonorTimeLeap() => Start(ksE_AD_EVENT_TYPE.HonorTimeLeap, -1);

    public void OnViewCompleted()
    {
        // A completion that comes after Conclude, say once the wait has timed out, finds None here
        // and earns nothing.
        if (_event_type == ksE_AD_EVENT_TYPE.None)
            Unsupported(_event_type);
        else
            p_state = _event_type == ksE_AD_EVENT_TYPE.Shop ? ksE_AD_STATE.CompletedShop : ksE_AD_STATE.CompletedTimeleap;
    }

    public void OnViewFailed() => p_state = ksE_AD_STATE.Failure;

    public void LoadAdForMsgBox(ksE_MESSAGE_BOX_CONFIRM_TYPE type)
    {
        if (type == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK && UsesPrimary)
            _primary_platform.LoadAd();
    }

    private static void Unsupported(Enum value) => Log.Info($"{value} is not supported");

    private void Start(ksE_AD_EVENT_TYPE type, int item_key)
    {
        // Drops an earlier watch before its event type and key are overwritten, so one request
        // cannot conclude with the other's reward.
        StopRoutines();
        (_event_type, _current_selected_shop_item_key, p_state) = (type, item_key, ksE_AD_STATE.Nothing);
        if (ksAccountInfo.Instance.p_vip_info.p_level >= Settings._ad_skip)
        {
            // Marks the view complete without showing an ad; Conclude then sends the same request
            // that a watched ad would.
            OnViewCompleted();
            Conclude();
        }
        else if (!UsesPrimary)
        {
            Unsupported(p_option);
        }
        else if (_primary_platform.LoadState == ksE_AD_LOAD_STATE.Loading)
        {
            Screens.Tell("GT_AD_IS_LOADING");
        }
        else if (_primary_platform.LoadState == ksE_AD_LOAD_STATE.Failure)
        {
            Screens.Tell("GT_AD_FAILED_TO_LOAD", LoadAdForMsgBox);
        }
        else
        {
            Run(C_Watch());
        }
    }

    private IEnumerator<Wait> C_Watch()
    {
        GlobalObject.p_loading.Show(true, true, CoverKey, LongestWatch);
        var deadline = Clock.RealTime + LongestWatch;
        yield return Wait.Frame;

        _primary_platform.ShowAd();
        // ShowAd has already set Watching if an ad went up. If none was loaded, p_state is still
        // Nothing, so the wait ends at once and Conclude sends nothing.
        yield return Wait.Until(() => p_state != ksE_AD_STATE.Watching || Clock.RealTime > deadline);

        GlobalObject.p_loading.Show(false, true, CoverKey, LongestWatch);
        Conclude();
        // One load serves one view, so the next ad is fetched as soon as this one is settled.
        _primary_platform.LoadAd();
    }

    private void Conclude()
    {
        // Copied before the reset, which makes sure that a later event cannot claim the same
        // reward again.
        var result = p_state;
        (_event_type, p_state) = (ksE_AD_EVENT_TYPE.None, ksE_AD_STATE.Nothing);
        switch (result)
        {
            // Watching here means that the deadline passed without an answer, which counts as not
            // completed.
            case ksE_AD_STATE.Failure or ksE_AD_STATE.Watching:
                Screens.Tell("GT_AD_NOT_COMPLETED_VIEW");
                break;
            case ksE_AD_STATE.CompletedTimeleap:
                ksNetManager.Instance.m_web_honor.TimeLeap(false);
                break;
            case ksE_AD_STATE.CompletedShop:
                ksNetManager.Instance.m_web_shop.PurchaseShopItem(_current_selected_shop_item_key, ksE_SHOP_TYPE.Carat, false);
                break;
        }
    }
}
