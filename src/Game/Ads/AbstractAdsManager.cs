/*
 * Decides when an interstitial may come, and leaves showing, hiding and loading to a concrete
 * manager. OnCreate copies the delays from SDKConfig; OnStart then starts a routine that picks the
 * first delay of the session, and picks it again once the remote config has loaded.
 * TryShowInterstitial tests in a fixed order: ads turned off, cooldown, rate-us popup, ad ready.
 * The cooldown rests on two stamps: UpdateAdTimers sets lastAdTime, a subclass sets
 * lastRewardedTime. The virtual Show methods only record the context that the outcome messages
 * carry, so an override has to call its base.
 */
using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Ads;

/// <summary>
/// The one place where the game asks for ads, and the policy of when an interstitial may come. Times are seconds of
/// the game clock.
/// </summary>
internal abstract partial class AbstractAdsManager : Component
{
    // Long enough ago that no rewarded ad blocks the first interstitial of a run.
    private const float NeverRewarded = -1000;

    internal bool isDebug;

    [Inject]
    protected readonly DataLoader dataLoader = null!;

    [Inject]
    protected readonly SDKConfig sdkConfig = null!;

    [Inject]
    protected readonly SessionController sessionController = null!;

    [Inject]
    protected readonly IPublisher<ShowRateUsEvent> showRateUsPublisher = null!;

    protected string bannerAdUnitId = "";
    protected string interstitialAdUnitId = "";
    protected string rewardedAdUnitId = "";
    protected string appOpenAdUnitId = "";
    protected float appOpenDelayAfterInter;
    protected float appOpenDelayBetweenAds;
    /// <summary>
    /// Set by UpdateAdTimers and 0 until then, so the first delay of a run counts from second 0 of
    /// the game clock.
    /// </summary>
    protected float lastAdTime;
    protected float lastAppOpenAdTime;
    protected float lastInterstitialAdTime;
    protected float lastRewardedTime = NeverRewarded;
    protected bool noAds;

    private float coffeeTime;
    /// <summary>
    /// The session-start delay at first; from the first UpdateAdTimers on, coffeeTime.
    /// </summary>
    private float currentDelay;
    private float delayAfterRewarded;
    private float interstitialDelayAfterAnySessionStart;
    private float interstitialDelayAfterFirstSessionStart;
    private AdContext _currentAdContext;

    /// <summary>While on, only rewarded ads are shown.</summary>
    public abstract bool NoAds { get; set; }

    /// <summary>
    /// The longer of two waits, zero or less when both are over. With currentDelay 60, lastAdTime
    /// 0, delayAfterRewarded 60 and lastRewardedTime 30, at second 50 the waits are 10 and 40, so
    /// 40 seconds are left.
    /// </summary>
    private float SecondsToWait =>
        MathF.Max(currentDelay - (Time.Now - lastAdTime), delayAfterRewarded - (Time.Now - lastRewardedTime));

    public abstract bool IsRewardedAdLoaded();

    public abstract bool IsAdReady(AdType adType);

    public abstract void ShowAd(AdType adType, AdContext adContext, bool isForced = false);

    public abstract void HideAd(AdType adType);

    public abstract void DestroyAd(AdType adType);

    public abstract void ShowPrivacyPolicy();

    /// <param name="onAdWatched">Not called for an ad that the player closes early; nothing is called then.</param>
    public virtual void ShowRewardedAd(
        AdContext adContext,
        Action? onAdWatched = null,
        Action? onAdStarted = null,
        Action? onAdDisplayFailed = null
    ) => NoteRequest(nameof(ShowRewardedAd), adContext);

    public virtual void ShowInterstitialAd(AdContext adContext) => NoteRequest(nameof(ShowInterstitialAd), adContext);

    public virtual void ShowAppOpenAd(bool forced) => NoteRequest(nameof(ShowAppOpenAd), AdContext.AppOpen);

    public abstract bool IsTimerReady();

    /// <summary>
    /// Sets the flag alone: it raises no event and hides no banner, unlike turning on NoAds in
    /// AppLovinAdsManager.
    /// </summary>
    public virtual void LoadNoAds(bool value) => noAds = value;

    /// <summary>Until the player has seen the rate-us popup, it takes the place of every interstitial.</summary>
    public virtual void TryShowInterstitial(AdContext adContext, bool isForcedTime)
    {
        if (noAds)
        {
            return;
        }

        Debug("Try show interstitial");
        // A forced call passes over the cooldown only. The rate-us test and the ready test below
        // still apply to it.
        if (!CheckAdCooldown() && !isForcedTime)
        {
            Debug(FormattableString.Invariant($"Ad isn't ready yet, {SecondsToWait:F1} seconds left."));
        }
        else if (!dataLoader.Snapshot.ShowedRateUs)
        {
            Debug("Rate Us has not been shown yet. Interstitial ads are blocked.");
            showRateUsPublisher.Publish(new());
        }
        else if (IsAdReady(AdType.Interstitial))
        {
            Debug("Interstitial ad is ready");
            ShowInterstitialAd(AdContext.CoffeeTime);
        }
        else
        {
            Debug("Interstitial Ad is not ready.");
            // This call ends without an ad; the load is for a later one.
            LoadInterstitialAd();
        }
    }

    public bool CheckAdCooldown() => SecondsToWait <= 0;

    /// <summary>
    /// Starts the wait anew and swaps the session-start delay for coffeeTime, so the longer or
    /// shorter first delay holds only up to the first closed interstitial.
    /// </summary>
    public void UpdateAdTimers()
    {
        lastAdTime = Time.Now;
        currentDelay = coffeeTime;
    }

    protected override void OnCreate() => LoadDelays();

    protected override void OnStart() => StartRoutine(FollowRemoteConfig());

    protected override void OnDestroy() => UnsubscribeFromEvents();

    protected abstract void SetupAdUnitIds();

    protected abstract void SubscribeToEvents();

    protected abstract void UnsubscribeFromEvents();

    protected virtual void LoadInterstitialAd() => Debug(nameof(LoadInterstitialAd));

    protected virtual void LoadAppOpenAd() => Debug(nameof(LoadAppOpenAd));

    protected virtual void LoadRewardedAd() => Debug(nameof(LoadRewardedAd));

    /// <summary>
    /// Has to run before FollowRemoteConfig, whose first step picks currentDelay from the session
    /// delays read here. Until the remote config arrives, these values are the ones in force.
    /// </summary>
    protected virtual void LoadDelays()
    {
        interstitialDelayAfterFirstSessionStart = sdkConfig.firstSessionAdDelay;
        interstitialDelayAfterAnySessionStart = sdkConfig.anySessionAdDelay;
        coffeeTime = sdkConfig.GetCoffeeBreakTime();
        appOpenDelayAfterInter = sdkConfig.appOpenDelayAfterInter;
        appOpenDelayBetweenAds = sdkConfig.appOpenDelayBetweenAds;
        delayAfterRewarded = sdkConfig.delayAfterRewarded;
        lastRewardedTime = NeverRewarded;
    }

    /// <summary>
    /// The caller builds the string before this test, so an interpolated line costs its formatting
    /// even with isDebug off.
    /// </summary>
    protected void Debug(string line)
    {
        if (isDebug)
        {
            GameLog.Info(line);
        }
    }

    /// <summary>
    /// The first pick, from SDKConfig, gives the cooldown a delay to go by while the remote config
    /// is awaited. Without it currentDelay would stay 0, and CheckAdCooldown would pass at once.
    /// </summary>
    private IEnumerable<Wait> FollowRemoteConfig()
    {
        SetInitialDelay();
        yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
        OnRemoteConfigLoaded();
    }

    /// <summary>
    /// Overwrites the SDKConfig delays and then picks the session delay again, because currentDelay
    /// is a copy and does not follow the fields. appOpenDelayBetweenAds is not among them and keeps
    /// its SDKConfig value.
    /// </summary>
    private void OnRemoteConfigLoaded()
    {
        Debug(nameof(OnRemoteConfigLoaded));
        coffeeTime = GameAnalyticsRemoteConfigHandler.coffeeTime;
        interstitialDelayAfterFirstSessionStart =
            GameAnalyticsRemoteConfigHandler.interstitialDelayAfterFirstSessionStart;
        interstitialDelayAfterAnySessionStart = GameAnalyticsRemoteConfigHandler.interstitialDelayAfterAnySessionStart;
        delayAfterRewarded = GameAnalyticsRemoteConfigHandler.delayAfterRewarded;
        appOpenDelayAfterInter = GameAnalyticsRemoteConfigHandler.AppOpenDelayAfterInter;
        SetInitialDelay();
    }

    private void SetInitialDelay() =>
        currentDelay = sessionController.IsFirstSession
            ? interstitialDelayAfterFirstSessionStart
            : interstitialDelayAfterAnySessionStart;

    /// <summary>
    /// Stores the context before the ad is shown, since the displayed and reward reports come later
    /// and carry no context of their own. The last request wins.
    /// </summary>
    private void NoteRequest(string operation, AdContext adContext)
    {
        Debug($"{operation} adContext={adContext}");
        _currentAdContext = adContext;
    }
}
