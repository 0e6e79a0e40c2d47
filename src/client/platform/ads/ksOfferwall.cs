/*
 * Keeps the connection to the offer-wall service and one current placement, for either the video
 * or the wall. Initialize connects and creates the video placement; InitializeOfferwall swaps in
 * the wall. ShowAd shows content that is ready, or raises the loading cover and requests some. The
 * answer comes to OnPlacementEvent, which lowers the cover and shows the content once it is ready.
 */
namespace Durvik.Client;

/// <summary>The offer-wall and video service. The game uses its analytics; its placements stand ready for a screen that wants them.</summary>
public static class ksOfferwall
{
    private const string VideoPlacement = "RewardedVideo";
    private const string WallPlacement = "Offerwall";
    private const float CoverHoldTime = 10;

    /// <summary>
    /// The video and the wall share this field, so the one initialized last is what the queries,
    /// requests and shows below act on. It is null until then.
    /// </summary>
    private static IPlacement? _p;

    public static bool _isConnected { get; private set; }

    public static bool _isFailed { get; private set; }

    /// <summary>What the service has reported so far, a line each.</summary>
    public static string DebugLog
    {
        get;
        // An append such as DebugLog += "Connect success" passes the whole text through here, so
        // all of it is logged again and a newline closes the new entry. The initial value goes
        // straight to the field and logs nothing.
        set
        {
            Log.Info(value);
            field = value + "\n";
        }
    } = "";

    private static IOfferwallService Service => PlatformServices.Current.Offerwall;

    public static void Initialize()
    {
        // Only a successful connection blocks another call; after a failure, Initialize can be
        // called again to retry.
        if (_isConnected)
            return;
        Service.Connect(connected =>
        {
            DebugLog += connected ? "Connect success" : "Connect failure";
            (_isConnected, _isFailed) = (connected, !connected);
        });
        // Does not wait for the answer, so the placement is created even if the connection later
        // fails.
        InitializeAd();
    }

    public static void InitializeAd()
    {
        Log.Info("Placement : " + VideoPlacement);
        _p = Service.CreatePlacement(VideoPlacement, OnPlacementEvent);
    }

    public static void InitializeOfferwall() => _p = Service.CreatePlacement(WallPlacement, OnPlacementEvent);

    public static void TrackEvent(string event_name, string data_key, string data_value) =>
        PlatformServices.Current.OfferwallEvents.Track(event_name, [new(data_key, data_value)]);

    public static void SetUserId(string id) => Service.SetUserId(id);

    public static void RequestContent()
    {
        Log.Info("Requesting the placement's content");
        _p?.RequestContent();
    }

    public static bool IsContentReady() => _p is { IsContentReady: true };

    /// <summary>
    /// True after either initializer, so it does not tell whether the placement is the wall or the
    /// video.
    /// </summary>
    public static bool IsOfferwallInitialized() => _p is not null;

    public static bool IsOffwallAvailable() => _p is { IsContentAvailable: true };

    public static void ShowOfferwall()
    {
        // A placement that is missing and one whose content is not ready both end in the same
        // logged error.
        if (_p is { IsContentReady: true })
            _p.ShowContent();
        else
            Log.Error("Placement is not ready");
    }

    /// <summary>Shows the video now, or behind the loading cover asks for one, which then shows itself.</summary>
    public static void ShowAd()
    {
        if (IsOffwallAvailable() && IsContentReady())
        {
            ShowOfferwall();
            return;
        }
        // The cover goes up before the request, because EmptyOfferwall fails it within the call.
        // In the reverse order that failure would lower a cover not yet shown, and the cover would
        // then go up with no answer left to remove it.
        ShowCover(true);
        Log.Info(IsOffwallAvailable() ? "ad is not ready, request content" : "ad is not available request content");
        RequestContent();
    }

    public static void ClearDebug() => DebugLog = "";

    private static void ShowCover(bool show) => GlobalObject.p_loading.Show(show, false, null, CoverHoldTime);

    private static void OnPlacementEvent(IPlacement placement, PlacementEvent happened, string error)
    {
        var name = placement.Name;
        switch (happened)
        {
            // The cover stays up here, since an accepted request has no content to show yet.
            case PlacementEvent.RequestSucceeded:
                Log.Info("OnRequest Successed name : " + name);
                break;
            case PlacementEvent.RequestFailed:
                ShowCover(false);
                Log.Info($"Request is failed name : {name}, error msg : {error}");
                break;
            case PlacementEvent.ContentReady:
                Log.Info("On ContentReady name : " + name);
                // Lowered before the content is shown, so that the cover does not lie over it.
                ShowCover(false);
                placement.ShowContent();
                break;
            case PlacementEvent.ContentShown:
                DebugLog += "OnContentShowHandler : " + name;
                break;
            case PlacementEvent.ContentDismissed:
                DebugLog += "OnContentDismissHandler : " + name;
                break;
            case PlacementEvent.RewardRequested:
                DebugLog += "OnRewardRequestHandler : " + name;
                break;
            case PlacementEvent.VideoStarted:
                Log.Info("OnVideoStarted : " + name);
                break;
            case PlacementEvent.VideoCompleted:
                Log.Info("OnVideoCompleted : " + name);
                GlobalObject.p_message_box.ShowMessage("Video show completed", ksE_MESSAGE_BOX_TYPE.OK, null);
                break;
            // Also reached when showing fails, as with EmptyOfferwall's ShowContent, so it lowers
            // a cover that may already be down.
            case PlacementEvent.VideoFailed:
                ShowCover(false);
                Log.Info($"Video Error : {name}, err msg : {error}");
                break;
        }
    }
}
