/*
 * Shows the four ad formats through Outside.Ads and keeps them from getting in each other's way.
 * InitializeAds runs once, from the SDK's event or from the first HideAd, whichever comes first:
 * it reads the unit ids, creates the banner, asks for the first ads and subscribes the callbacks.
 * Interstitials and app-open ads go up through Cover and are ended by Uncover; a rewarded ad asked
 * for in between is kept in _rewardedAfterCover if one was ready. Turning on NoAds stops all
 * formats but the rewarded one.
 */
namespace Haven.Game.Ads;

/// <summary>The ads service over the mediation service: it keeps an ad of each format loaded, and shows them.</summary>
internal sealed partial class AppLovinAdsManager : AbstractAdsManager
{
    private const float BannerWidth = 320;

    private bool _isAdsInitialized;
    /// <summary>
    /// Turned off by TryShowInterstitial, and on again appOpenDelayAfterInter seconds after an
    /// interstitial is displayed. While it is off, ShowAppOpenAd returns at once, even when forced.
    /// </summary>
    private bool _canShowAppOpen = true;
    private bool _isShowingAppOpenAd;
    /// <summary>
    /// The context last given to TryShowInterstitial, used for the closed message. The private
    /// field of the same name in the base class is a separate one, set by NoteRequest and used for
    /// the shown message.
    /// </summary>
    private AdContext _currentAdContext;
    private Action? _rewardedCallback;
    private Action? _onAdStartedCallback;
    private Action? _onAdDisplayFailedCallback;

    /// <summary>An interstitial or an app-open ad is on screen, from the call that shows it until it is gone.</summary>
    private bool _isCovered;

    /// <summary>Whether a rewarded ad was ready when the one on screen came, and is to be had once it is gone.</summary>
    private bool _isRewardedReadyUnderCover;

    /// <summary>A rewarded ad asked for while another ad covered the game: it follows that one.</summary>
    private Action? _rewardedAfterCover;

    public override bool NoAds
    {
        get => noAds;
        set
        {
            noAds = value;
            if (value)
            {
                // The callbacks go first, which also clears the cover; then listeners are told,
                // and OnAdsDisabled hides the banner.
                UnsubscribeFromUnrewardedAds();
                ActivateNoAds();
                OnAdsDisabled();
            }
        }
    }

    private static IAdMediation Mediation => Outside.Ads;

    /// <summary>The service's test, but for a rewarded ad kept ready while another ad is on screen.</summary>
    public override bool IsRewardedAdLoaded() =>
        Mediation.Rewarded.IsReady(rewardedAdUnitId) || (_isCovered && _isRewardedReadyUnderCover);

    public override bool IsAdReady(AdType adType) =>
        adType switch
        {
            AdType.Banner => true,
            AdType.Interstitial => Mediation.Interstitial.IsReady(interstitialAdUnitId),
            AdType.Rewarded => IsRewardedAdLoaded(),
            AdType.AppOpen => Mediation.AppOpen.IsReady(appOpenAdUnitId),
            _ => false,
        };

    /// <summary>
    /// Looks only at the time since lastAdTime against a fixed minimum. Unlike CheckAdCooldown, it
    /// takes no account of currentDelay or of rewarded ads.
    /// </summary>
    public override bool IsTimerReady() => Time.Now - lastAdTime >= sdkConfig.minTimeBetweenAds;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
        Debug($"ShowAd: {adType}, {adContext}");
        Debug($"Is no ads: {NoAds}");
        // With NoAds on, the guarded cases do not match and the call does nothing; a rewarded ad
        // has no guard. isForced matters only for an interstitial.
        switch (adType)
        {
            case AdType.Rewarded:
                ShowRewardedAd(adContext);
                break;
            case AdType.Banner when !NoAds:
                Mediation.Banner.Show(bannerAdUnitId);
                break;
            case AdType.Interstitial when !NoAds:
                TryShowInterstitial(adContext, isForced);
                break;
            case AdType.AppOpen when !NoAds:
                ShowAppOpenAd(forced: false);
                break;
        }
    }

    public override void HideAd(AdType adType)
    {
        GameLog.Warning($"Hide ad: {adType}");
        // The banner's unit id is empty until InitializeAds has read it, so initialisation has to
        // come before the hide. A hide can thus start the ads ahead of the SDK's event; later
        // calls return at the flag.
        InitializeAds();
        if (adType == AdType.Banner)
        {
            Mediation.Banner.Hide(bannerAdUnitId);
        }
    }

    public override void DestroyAd(AdType adType)
    {
        if (adType == AdType.Banner)
        {
            Mediation.Banner.Destroy(bannerAdUnitId);
        }
    }

    public override void ShowPrivacyPolicy() { }

    public override void ShowRewardedAd(
        AdContext adContext,
        Action? onAdWatched = null,
        Action? onAdStarted = null,
        Action? onAdDisplayFailed = null
    )
    {
        base.ShowRewardedAd(adContext);
        if (_isCovered && _isRewardedReadyUnderCover)
        {
            // Asked for by a press that the ad on screen came up under, too late to be seen: it comes next.
            Debug("Rewarded ad waits for the ad on screen.");
            // The whole request, callbacks included, is kept and run again by Uncover. There is
            // one slot, so a second request under the same cover replaces the first.
            _rewardedAfterCover = () => ShowRewardedAd(adContext, onAdWatched, onAdStarted, onAdDisplayFailed);
            return;
        }

        if (!IsRewardedAdLoaded())
        {
            Debug("Rewarded Ad is not ready.");
            Mediation.Rewarded.Load(rewardedAdUnitId);
            // The caller hears of the failure at once, and the ad asked for just above is not
            // shown when it loads: the player has to ask again.
            onAdDisplayFailed?.Invoke();
            return;
        }

        // Stored before Show, so that they are in place however soon the service reports back.
        // Overwriting all three also drops what the last ad left unused, such as the failure
        // callback of an ad that did display.
        _rewardedCallback = onAdWatched;
        _onAdStartedCallback = onAdStarted;
        _onAdDisplayFailedCallback = onAdDisplayFailed;
        Mediation.Rewarded.Show(rewardedAdUnitId);
    }

    public override void TryShowInterstitial(AdContext adContext, bool isForcedTime)
    {
        _currentAdContext = adContext;
        // The next failed load is retried after 2 s again, however long the pause had grown.
        _interstitialRetryAttempt = 0;
        base.TryShowInterstitial(adContext, isForcedTime);
        _canShowAppOpen = false;
    }

    /// <summary>
    /// Makes no test of cooldown, rate-us popup or NoAds; those lie in TryShowInterstitial.
    /// </summary>
    public override void ShowInterstitialAd(AdContext adContext)
    {
        base.ShowInterstitialAd(adContext);
        Cover(Mediation.Interstitial, interstitialAdUnitId);
    }

    public override void ShowAppOpenAd(bool forced)
    {
        if (appOpenAdUnitId == "" || NoAds || !_canShowAppOpen)
        {
            return;
        }

        base.ShowAppOpenAd(forced);
        var hasSeenRateUs = dataLoader.Snapshot.ShowedRateUs;
        if (!hasSeenRateUs && !forced)
        {
            Debug("App Open has not been shown yet.");
            Debug($"______appOpenDelayBetweenAds={appOpenDelayBetweenAds}");
            Debug($"_______appOpenDelayAfterInter={appOpenDelayAfterInter}");
            Debug($"_______forced={forced}");
            return;
        }

        // Both stamps are set on closing and are 0 before that, so early in a run the delays count
        // from second 0 of the clock. With 60 s between app-open ads and 30 s after an
        // interstitial, closings 70 s and 20 s ago are not spaced: the second falls short.
        var sinceAppOpen = Time.Now - lastAppOpenAdTime;
        var sinceInterstitial = Time.Now - lastInterstitialAdTime;
        var isSpaced = sinceAppOpen >= appOpenDelayBetweenAds && sinceInterstitial >= appOpenDelayAfterInter;
        // A forced call skips the spacing only if the rate-us popup was seen; forced but unseen,
        // it must still be spaced. Unforced and unseen has already returned above.
        if (!isSpaced && !(hasSeenRateUs && forced))
        {
            Debug(
                $"App Open Ad cannot be shown now. Time since last App Open ad: {sinceAppOpen}s, "
                    + $"since last interstitial: {sinceInterstitial}s"
            );
        }
        else if (IsAdReady(AdType.AppOpen))
        {
            Cover(Mediation.AppOpen, appOpenAdUnitId);
        }
        else
        {
            LoadAppOpenAd();
        }
    }

    /// <summary>Nothing to do: <see cref="AppLovinInitializer"/> starts the service.</summary>
    public void InitializeSdk() { }

    protected override void OnEnable() => AppLovinInitializer.OnSdkInitialized += OnSdkInitialized;

    protected override void OnDisable() => AppLovinInitializer.OnSdkInitialized -= OnSdkInitialized;

    protected override void OnPauseChanged(bool isPaused)
    {
        // Coming back to the game is the cue for an app-open ad. Before InitializeAds there is no
        // unit id to show, and while such an ad is up the return may belong to that ad.
        if (!isPaused && _isAdsInitialized && !_isShowingAppOpenAd)
        {
            ShowAppOpenAd(forced: false);
        }
    }

    protected override void SetupAdUnitIds()
    {
        Debug(nameof(SetupAdUnitIds));
        bannerAdUnitId = sdkConfig.GetBannerAdId();
        interstitialAdUnitId = sdkConfig.GetInterAdId();
        rewardedAdUnitId = sdkConfig.GetRewardedAdId();
        appOpenAdUnitId = sdkConfig.GetAppOpenAdId();
    }

    protected override void LoadInterstitialAd() => Mediation.Interstitial.Load(interstitialAdUnitId);

    protected override void LoadAppOpenAd()
    {
        base.LoadAppOpenAd();
        Mediation.AppOpen.Load(appOpenAdUnitId);
    }

    /// <summary>
    /// Also serves as the handler for a closed rewarded ad and as the retry after a failed load.
    /// With an empty id nothing is asked for, so no failure comes back to start a retry.
    /// </summary>
    protected override void LoadRewardedAd()
    {
        if (rewardedAdUnitId == "")
        {
            GameLog.Warning("Rewarded ad id is empty. Cannot load Rewarded ad");
            return;
        }

        base.LoadRewardedAd();
        Mediation.Rewarded.Load(rewardedAdUnitId);
    }

    private void Cover(IFullScreenAds ads, string adUnitId)
    {
        // Read before _isCovered is set, because IsRewardedAdLoaded counts the old flag while
        // covered and could return the answer of an earlier cover. Both fields are set before
        // Show, so that a failure reported during that call finds a cover to end.
        _isRewardedReadyUnderCover = IsRewardedAdLoaded();
        _isCovered = true;
        ads.Show(adUnitId);
    }

    /// <summary>The ad that covered the game is gone, or never came: a rewarded ad asked for meanwhile is shown.</summary>
    private void Uncover()
    {
        // Must come before the call: the waiting request runs ShowRewardedAd again, which would
        // put itself back in the slot if the game still counted as covered.
        _isCovered = false;
        CallOnce(ref _rewardedAfterCover);
    }

    private void OnSdkInitialized()
    {
        Debug(nameof(OnSdkInitialized));
        InitializeAds();
    }

    private void InitializeAds()
    {
        if (_isAdsInitialized)
        {
            return;
        }

        // Set before the steps below, so that a HideAd made while they run, for instance by a
        // failed banner load, does not start them again.
        _isAdsInitialized = true;
        Debug("Initialize Ads");
        // First of the steps, since the banner and each load use the ids read here.
        SetupAdUnitIds();
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeAppOpenAds();
        SubscribeToEvents();
    }

    private void InitializeBannerAds()
    {
        Debug(nameof(InitializeBannerAds));
        var banner = Mediation.Banner;
        banner.Create(bannerAdUnitId, BannerPosition.TopLeft);
        banner.SetWidth(bannerAdUnitId, BannerWidth);
        banner.SetBackgroundColor(bannerAdUnitId, Color.White);
        banner.Loaded += OnBannerLoaded;
        banner.LoadFailed += OnBannerLoadFailed;
    }

    private void InitializeInterstitialAds() => LoadInterstitialAd();

    private void InitializeRewardedAds() => LoadRewardedAd();

    private void InitializeAppOpenAds()
    {
        // Without an id no app-open ad is loaded, and ShowAppOpenAd returns on the same test.
        if (appOpenAdUnitId != "")
        {
            LoadAppOpenAd();
        }
    }
}
