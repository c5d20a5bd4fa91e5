/*
 * Reacts to what the mediation service reports on each ad format. SubscribeToEvents, called at the
 * end of InitializeAds, ties the handlers to the service, and UnsubscribeFromEvents unties them on
 * destroy. A load resets the retry counter of its format, a failed load tries again after a
 * growing pause, and a closed ad starts the load of the next. The handlers also stamp the times
 * that space ads apart, pass outcomes to the base class, and call Uncover when an interstitial or
 * app-open ad is gone.
 */
namespace Haven.Game.Ads;

// What the mediation service reports.
internal sealed partial class AppLovinAdsManager
{
    private const int MaxRetryExponent = 6;

    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private int _appOpenRetryAttempt;
    /// <summary>
    /// Set on the first app-open load that finds the rate-us popup already seen, whether or not the
    /// show call then led to an ad.
    /// </summary>
    private bool _appOpenAdShownAtStart;

    protected override void SubscribeToEvents()
    {
        Debug(nameof(SubscribeToEvents));
        // These two requests end with the component through DisposeWith, so UnsubscribeFromEvents
        // deals only with the service's events. An interstitial asked for this way is never forced
        // and has to pass the cooldown.
        requestShowRewardedAdSubscriber.Subscribe(request => ShowRewardedAd(request.AdContext)).DisposeWith(this);
        requestShowInterstitialAdSubscriber
            .Subscribe(request => TryShowInterstitial(request.AdContext, false))
            .DisposeWith(this);

        Mediation.Rewarded.Loaded += OnRewardedLoaded;
        Mediation.Rewarded.LoadFailed += OnRewardedLoadFailed;
        Mediation.Rewarded.ReceivedReward += OnRewardedReceivedReward;
        Mediation.Rewarded.Displayed += OnRewardedDisplayed;
        // The next rewarded ad is asked for as soon as one closes, whether it was watched to the
        // end or not.
        Mediation.Rewarded.Hidden += LoadRewardedAd;
        Mediation.Rewarded.DisplayFailed += OnRewardedDisplayFailed;

        Mediation.Interstitial.Loaded += OnInterstitialLoaded;
        Mediation.Interstitial.LoadFailed += OnInterstitialLoadFailed;
        Mediation.Interstitial.Hidden += OnInterstitialHidden;
        Mediation.Interstitial.Displayed += OnInterstitialDisplayed;
        Mediation.Interstitial.DisplayFailed += Uncover;

        Mediation.AppOpen.Loaded += OnAppOpenLoaded;
        Mediation.AppOpen.LoadFailed += OnAppOpenLoadFailed;
        Mediation.AppOpen.Displayed += OnAppOpenDisplayed;
        Mediation.AppOpen.Hidden += OnAppOpenHidden;
        Mediation.AppOpen.DisplayFailed += Uncover;
    }

    protected override void UnsubscribeFromEvents()
    {
        Mediation.Rewarded.Loaded -= OnRewardedLoaded;
        Mediation.Rewarded.LoadFailed -= OnRewardedLoadFailed;
        Mediation.Rewarded.ReceivedReward -= OnRewardedReceivedReward;
        Mediation.Rewarded.Displayed -= OnRewardedDisplayed;
        Mediation.Rewarded.Hidden -= LoadRewardedAd;
        Mediation.Rewarded.DisplayFailed -= OnRewardedDisplayFailed;
        UnsubscribeFromUnrewardedAds();
    }

    /// <summary>
    /// Clears the field before the call, so the callback runs at most once and may store a new one
    /// in the same field without losing it on return.
    /// </summary>
    private static void CallOnce(ref Action? callback)
    {
        var due = callback;
        callback = null;
        due?.Invoke();
    }

    /// <summary>No word comes any more of an ad that covers the game, so nothing waits for one to go.</summary>
    private void UnsubscribeFromUnrewardedAds()
    {
        Mediation.Interstitial.Loaded -= OnInterstitialLoaded;
        Mediation.Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        Mediation.Interstitial.Hidden -= OnInterstitialHidden;
        Mediation.Interstitial.Displayed -= OnInterstitialDisplayed;
        Mediation.Interstitial.DisplayFailed -= Uncover;

        Mediation.AppOpen.Loaded -= OnAppOpenLoaded;
        Mediation.AppOpen.LoadFailed -= OnAppOpenLoadFailed;
        Mediation.AppOpen.Displayed -= OnAppOpenDisplayed;
        Mediation.AppOpen.Hidden -= OnAppOpenHidden;
        Mediation.AppOpen.DisplayFailed -= Uncover;
        (_isCovered, _rewardedAfterCover) = (false, null);
    }

    /// <summary>The pause doubles with each failure in a row, from 2 s up to 64 s.</summary>
    private void RetryLoad(Action load, ref int attempt, string failure)
    {
        if (isDebug)
        {
            GameLog.Error(failure);
        }

        // Counted up before the shift: the first failure waits 1 << 1 = 2 s, the third 8 s, the
        // sixth and all later ones 64 s. The ref parameter lets each format keep its own count.
        attempt++;
        After(1 << Math.Min(MaxRetryExponent, attempt), load);
    }

    private void OnRewardedLoaded()
    {
        _rewardedRetryAttempt = 0;
        OnRewardedAdLoaded();
    }

    private void OnRewardedLoadFailed(string error)
    {
        RetryLoad(LoadRewardedAd, ref _rewardedRetryAttempt, "Rewarded Ad Load Failed: " + error);
        OnRewardedAdFailed();
    }

    private void OnRewardedDisplayed()
    {
        CallOnce(ref _onAdStartedCallback);
        // The wait after a rewarded ad starts here and starts again with the reward. Displayed at
        // second 100 and rewarded at 130, with a delay of 60, it holds interstitials back until
        // 190.
        lastRewardedTime = Time.Now;
        OnRewardedAdDisplayed();
    }

    private void OnRewardedDisplayFailed()
    {
        CallOnce(ref _onAdDisplayFailedCallback);
        // A display that failed holds interstitials back for as long as one that succeeded.
        lastRewardedTime = Time.Now;
        OnRewardedAdDisplayFailed();
    }

    private void OnRewardedReceivedReward()
    {
        OnRewardedAdReceivedReward();
        // Called after the message and events of the base class. The field is not cleared here;
        // the next ShowRewardedAd that reaches the service overwrites it.
        _rewardedCallback?.Invoke();
        lastRewardedTime = Time.Now;
    }

    private void OnInterstitialLoaded()
    {
        _interstitialRetryAttempt = 0;
        OnInterstitialAdLoaded();
    }

    private void OnInterstitialLoadFailed(string error)
    {
        RetryLoad(LoadInterstitialAd, ref _interstitialRetryAttempt, "Interstitial Ad Load Failed: " + error);
        OnInterstitialAdLoadFailed();
    }

    private void OnInterstitialDisplayed()
    {
        OnInterstitialAdDisplayed();
        // Counted from the display, while the spacing test in ShowAppOpenAd counts from the
        // closing; an app-open ad has to pass both.
        After(appOpenDelayAfterInter, ResetCanShowAppOpen);
    }

    private void ResetCanShowAppOpen() => _canShowAppOpen = true;

    private void OnInterstitialHidden()
    {
        OnInterstitialAdHiden();
        lastInterstitialAdTime = Time.Now;
        LoadInterstitialAd();
        interstitialAdClosedPublisher.Publish(new(_currentAdContext));
        // Last on purpose: a waiting rewarded ad is shown from here, after the cooldown has
        // restarted and the closing has been published.
        Uncover();
    }

    private void OnAppOpenLoaded()
    {
        _appOpenRetryAttempt = 0;
        OnAppOpenAdLoaded();
        // Offers one app-open ad per run without waiting for a return to the game. While the
        // rate-us popup is unseen the flag stays off, so a later load can still be the one.
        if (!_appOpenAdShownAtStart && dataLoader.Snapshot.ShowedRateUs)
        {
            ShowAppOpenAd(forced: true);
            _appOpenAdShownAtStart = true;
        }
    }

    private void OnAppOpenLoadFailed(string error) =>
        RetryLoad(LoadAppOpenAd, ref _appOpenRetryAttempt, "App Open Ad Load Failed: " + error);

    private void OnAppOpenDisplayed()
    {
        OnAppOpenAdDisplayed();
        // Stays on until the ad is hidden, so that OnPauseChanged does not ask for a second ad
        // over it.
        _isShowingAppOpenAd = true;
    }

    private void OnAppOpenHidden()
    {
        lastAppOpenAdTime = Time.Now;
        _isShowingAppOpenAd = false;
        LoadAppOpenAd();
        Uncover();
    }

    private void OnBannerLoaded()
    {
        if (isDebug)
        {
            GameLog.Warning("On banner ad loaded");
        }

        // Goes through ShowAd rather than straight to the service, so that a banner which loads
        // after ads were turned off stays hidden.
        ShowAd(AdType.Banner, AdContext.Banner);
    }

    private void OnBannerLoadFailed(string error)
    {
        if (isDebug)
        {
            GameLog.Warning("On banner ad failed to load");
        }

        HideAd(AdType.Banner);
    }
}
