/*
 * Passes the outcomes that a concrete manager reports on to the game. The ad callbacks of
 * AppLovinAdsManager call the protected methods here, and each raises its matching C# event. A
 * displayed interstitial and an earned reward also go out as a message, with the context that
 * NoteRequest stored last. Two methods change state besides: a closed interstitial restarts the
 * cooldown, and turning ads off hides the banner. Event listeners run inside the call, so the rest
 * of the callback waits for them.
 */
namespace Haven.Game.Ads;

// What a concrete manager reports from its ad network, and how the game hears of it.
internal abstract partial class AbstractAdsManager
{
    [Inject]
    protected readonly IPublisher<InterstitialAdShownEvent> interstitialAdShownPublisher = null!;

    /// <summary>
    /// Sent by AppLovinAdsManager itself, after OnInterstitialAdHiden has restarted the cooldown;
    /// the methods here do not publish it.
    /// </summary>
    [Inject]
    protected readonly IPublisher<InterstitialAdClosedEvent> interstitialAdClosedPublisher = null!;

    [Inject]
    protected readonly IPublisher<RewardedAdReceivedRewardEvent> rewardedAdReceivedRewardEvent = null!;

    [Inject]
    protected readonly ISubscriber<RequestShowInterstitialAdEvent> requestShowInterstitialAdSubscriber = null!;

    [Inject]
    protected readonly ISubscriber<RequestShowRewardedAdEvent> requestShowRewardedAdSubscriber = null!;

    public event Action? OnActivateNoAds;
    public event Action? AdsDisabled;
    public event Action? RewardedAdLoadedEvent;
    public event Action? RewardedAdDisplayedEvent;
    public event Action? RewardedAdDisplayFailedEvent;
    public event Action? OnRewardedAdReceivedRewardEvent;
    public event Action? RewardedAdFailedEvent;
    public event Action? InterstitialAdLoadedEvent;
    public event Action? InterstitialAdLoadFailedEvent;
    public event Action? InterstitialAdDisplayedEvent;
    public event Action? InterstitialAdHidenEvent;
    public event Action? AppOpenAdLoadedEvent;
    public event Action? AppOpenAdDisplayedEvent;

#pragma warning disable CS0067 // In the contract, but no ad network here reports this failure.
    public event Action? InterstitialAdFailedEvent;
#pragma warning restore CS0067

    protected void ActivateNoAds() => OnActivateNoAds?.Invoke();

    /// <summary>
    /// Listeners hear of it before the banner goes, since HideAd comes second.
    /// </summary>
    protected void OnAdsDisabled()
    {
        AdsDisabled?.Invoke();
        HideAd(AdType.Banner);
    }

    protected void OnRewardedAdLoaded() => Report(nameof(OnRewardedAdLoaded), RewardedAdLoadedEvent);

    protected void OnRewardedAdDisplayed() => Report(nameof(OnRewardedAdDisplayed), RewardedAdDisplayedEvent);

    /// <summary>
    /// The message goes out before the plain event, so subscribers of the broker are served ahead
    /// of the listeners of OnRewardedAdReceivedRewardEvent.
    /// </summary>
    protected void OnRewardedAdReceivedReward()
    {
        Debug(nameof(OnRewardedAdReceivedReward));
        rewardedAdReceivedRewardEvent.Publish(new(_currentAdContext));
        OnRewardedAdReceivedRewardEvent?.Invoke();
    }

    protected void OnRewardedAdDisplayFailed() =>
        Report(nameof(OnRewardedAdDisplayFailed), RewardedAdDisplayFailedEvent);

    protected void OnRewardedAdFailed() => Report(nameof(OnRewardedAdFailed), RewardedAdFailedEvent);

    protected void OnInterstitialAdLoaded() => Report(nameof(OnInterstitialAdLoaded), InterstitialAdLoadedEvent);

    protected void OnInterstitialAdLoadFailed() =>
        Report(nameof(OnInterstitialAdLoadFailed), InterstitialAdLoadFailedEvent);

    protected void OnInterstitialAdDisplayed()
    {
        Debug(nameof(OnInterstitialAdDisplayed));
        interstitialAdShownPublisher.Publish(new(_currentAdContext));
        InterstitialAdDisplayedEvent?.Invoke();
    }

    /// <summary>
    /// The cooldown is restarted on closing, not on display, so the time an interstitial spends on
    /// screen does not count towards the wait for the next one.
    /// </summary>
    protected void OnInterstitialAdHiden()
    {
        Report(nameof(OnInterstitialAdHiden), InterstitialAdHidenEvent);
        UpdateAdTimers();
    }

    protected void OnAppOpenAdLoaded() => Report(nameof(OnAppOpenAdLoaded), AppOpenAdLoadedEvent);

    protected void OnAppOpenAdDisplayed() => Report(nameof(OnAppOpenAdDisplayed), AppOpenAdDisplayedEvent);

    /// <summary>
    /// Takes the event as a delegate, read by the caller before the debug line is written. An event
    /// without listeners arrives as null, and then only the line remains.
    /// </summary>
    private void Report(string outcome, Action? listeners)
    {
        Debug(outcome);
        listeners?.Invoke();
    }
}
