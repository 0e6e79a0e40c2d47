/*
 * Wraps a rewarded ad service in a load state and two callbacks, so that ksAD need not know the
 * service's events. Init registers OnAdEvent and starts a load; Loaded or FailedToLoad then
 * settles LoadState, which ShowAd checks. During a view, OnAdEvent reports completion or failure
 * through the callbacks. Calls into the service go through Guarded, so an exception they throw
 * does not reach the caller.
 */
namespace Durvik.Client;

public enum ksE_AD_LOAD_STATE { None, Loading, Succeed, Failure }

public enum AdEvent { Loaded, FailedToLoad, Opening, FailedToShow, EarnedReward, Closed }

/// <summary>One placement of a rewarded ad service.</summary>
public interface IRewardedAd
{
    /// <summary>Replaces the listener of an earlier call.</summary>
    void Initialize(string appId, string placementId, Action<AdEvent> listener);

    void Load();

    void Show();
}

/// <summary>An ad network as the game sees it: an ad that loads, shows, and ends in a reward or a failure.</summary>
public abstract class ksAdPlatformBase
{
    /// <summary>
    /// Plain fields set by assignment, so ksAD can run Init for every scene without its handler
    /// being called twice.
    /// </summary>
    public Callback? _onCompletedView;
    public Callback? _onFailedView;

    /// <summary>The current view has earned its reward.</summary>
    public bool p_successful { get; set; }

    public ksE_AD_LOAD_STATE LoadState { get; protected set; }

    public abstract string AppId { get; }

    public abstract string PlacementId { get; }

    public abstract void Init();

    public virtual void LoadAd() => LoadState = ksE_AD_LOAD_STATE.Loading;

    public void ShowAd() => Guarded(() =>
    {
        if (LoadState == ksE_AD_LOAD_STATE.Succeed)
        {
            // Set before the ad is shown, because a service may fail within the call; set
            // afterwards, it would overwrite that Failure and ksAD would wait out its deadline.
            ksAD.Instance!.p_state = ksE_AD_STATE.Watching;
            InternalShow();
        }
        else if (LoadState == ksE_AD_LOAD_STATE.Failure)
        {
            ksAD.Instance!.p_state = ksE_AD_STATE.Failure;
        }
        else
        {
            Log.Info($"No ad to show: {LoadState}");
        }
    });

    /// <summary>An ad service's faults are reported to the server, and the game goes on.</summary>
    protected static void Guarded(Action call)
    {
        // Catches only what is thrown during the call, not faults in work that the service
        // finishes later.
        try
        {
            call();
        }
        catch (Exception exception)
        {
            ksNetManager.Instance.m_web_system.SendClientError(exception);
        }
    }

    protected abstract void InternalShow();
}

public sealed class ksRewardedAdPlatform : ksAdPlatformBase
{
    public override string AppId => IsLive ? "ravenmir" : "sample";

    /// <summary>
    /// Gives "sample/rewarded" anywhere but on the Live service.
    /// </summary>
    public override string PlacementId => AppId + "/rewarded";

    private static bool IsLive => ksGameServiceType.SERVICE_TYPE == ksE_SERVICE_TYPE.Live;

    /// <summary>
    /// Looked up on each use. A service put in place after Init has not been given the listener, so
    /// Init must run again.
    /// </summary>
    private static IRewardedAd m_rewardedAd => PlatformServices.Current.RewardedAd;

    public override void Init() => Guarded(() =>
    {
        // The listener has to be in place before LoadAd, or a Loaded sent during the load would be
        // lost.
        m_rewardedAd.Initialize(AppId, PlacementId, OnAdEvent);
        LoadAd();
    });

    public override void LoadAd()
    {
        // Loading must be set first: TipCardAd reports Loaded inside Load, and the reverse order
        // would replace Succeed with Loading for good.
        base.LoadAd();
        Guarded(m_rewardedAd.Load);
    }

    protected override void InternalShow()
    {
        // Clears the last view's reward, or closing this ad early would not count as a failure.
        p_successful = false;
        m_rewardedAd.Show();
    }

    private void OnAdEvent(AdEvent happened)
    {
        Log.Info($"Ad {PlacementId} : {happened}");
        switch (happened)
        {
            case AdEvent.Loaded:
                LoadState = ksE_AD_LOAD_STATE.Succeed;
                break;
            case AdEvent.FailedToLoad:
                LoadState = ksE_AD_LOAD_STATE.Failure;
                break;
            case AdEvent.EarnedReward:
                p_successful = true;
                _onCompletedView?.Invoke();
                break;
            case AdEvent.FailedToShow:
            // Closed follows every view. After EarnedReward it is ignored; without one, the player
            // left early and the view has failed.
            case AdEvent.Closed when !p_successful:
                _onFailedView?.Invoke();
                break;
        }
    }
}
