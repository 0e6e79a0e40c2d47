/*
 * Plays a rewarded ad without an ad network, by showing a tip card and reporting the same events a
 * network would. TipCardAd hands its listener to the card, which reports Opening, then
 * EarnedReward if it stays up long enough, and Closed when it is destroyed.
 */
namespace Durvik.Client;

/// <summary>What stands in for a video ad: a card with a game tip, which pays once it has been up for five seconds.</summary>
public sealed class TipCardAd : IRewardedAd
{
    private Action<AdEvent> _listener = _ => { };

    public void Initialize(string appId, string placementId, Action<AdEvent> listener) => _listener = listener;

    /// <summary>
    /// There is nothing to fetch, so Loaded is reported before this returns.
    /// </summary>
    public void Load() => _listener(AdEvent.Loaded);

    public void Show()
    {
        var root = ksUIManager.Instance.p_global_root;
        if (ksResourceManager.Instance.LoadTemplateAndInstantiate(nameof(TipCard), ksE_ASSET_BUNDLE_TYPE.UI, root)?.Get<TipCard>() is { } card)
            card.Play(_listener);
        else
            _listener(AdEvent.FailedToShow);
    }
}

public sealed class TipCard : Component
{
    private const float Seconds = 5;

    private Action<AdEvent>? _listener;

    public void Play(Action<AdEvent> listener)
    {
        _listener = listener;
        Node.Require<Label>("Tip").Text = ksGameText.GetGameTip();
        Node.Require("BTN_Close").Add<CloseButton>();
        listener(AdEvent.Opening);
        Run(C_Count());
    }

    /// <summary>
    /// Runs however the card goes away, so Closed also follows an earned reward. It is silent if
    /// Play was never called.
    /// </summary>
    protected override void OnDestroy() => _listener?.Invoke(AdEvent.Closed);

    private IEnumerator<Wait> C_Count()
    {
        var (bar, left) = (Node.Require<ProgressBar>("Timer"), Node.Require<Label>("SecondsLeft"));
        for (var shown = 0f; shown < Seconds; shown += Clock.RealDelta)
        {
            bar.Value = shown / Seconds;
            // Rounds up, so 1.2 seconds shown leaves 3.8 and reads 4, and the count never shows 0.
            left.Text = MathF.Ceiling(Seconds - shown).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        // The reward must come before Destroy, because a Closed without an earlier reward counts
        // as a failed view.
        _listener?.Invoke(AdEvent.EarnedReward);
        Node.Destroy();
    }

    private sealed class CloseButton : Component, IClickHandler
    {
        /// <summary>
        /// Destroying the card early leaves the reward unreported.
        /// </summary>
        public void OnClick() => Node.GetInParents<TipCard>()?.Node.Destroy();
    }
}
