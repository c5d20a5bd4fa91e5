namespace Haven.Game.Ads;

/// <summary>An ads service with no ad network behind it: it shows nothing.</summary>
internal abstract class InertAdsManager : AbstractAdsManager
{
    public override bool IsRewardedAdLoaded() => IsAdReady(AdType.Rewarded);

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false) { }

    public override void HideAd(AdType adType) { }

    public override void DestroyAd(AdType adType) { }

    public override void ShowPrivacyPolicy() { }

    protected override void SetupAdUnitIds() { }

    protected override void SubscribeToEvents() { }

    protected override void UnsubscribeFromEvents() { }
}

/// <summary>For builds without ads. Nothing is ever ready, so callers that ask first fall back at once.</summary>
internal sealed class DummyAdsManager : InertAdsManager
{
    public override bool NoAds { get; set; }

    public override bool IsAdReady(AdType adType) => false;

    public override bool IsTimerReady() => false;
}

/// <summary>The bookkeeping for a web portal, which shows its own ads and reports rewards through a hook.</summary>
internal abstract class PortalAdsManager : InertAdsManager
{
    protected float _interCooldown;
    protected Action? _rewardedOnWatched;

    public override bool NoAds
    {
        get => noAds;
        set
        {
            noAds = value;
            if (value)
            {
                UnsubscribeFromEvents();
                ActivateNoAds();
                OnAdsDisabled();
            }
        }
    }

    public override bool IsAdReady(AdType adType) => true;

    public override bool IsTimerReady() => Time.Now - lastAdTime >= sdkConfig.minTimeBetweenAds;

    public override void ShowRewardedAd(
        AdContext adContext,
        Action? onAdWatched = null,
        Action? onAdStarted = null,
        Action? onAdDisplayFailed = null
    )
    {
        if (!noAds)
        {
            _rewardedOnWatched = onAdWatched;
        }
    }

    protected override void Update() => _interCooldown -= Time.Delta;
}

/// <summary>A portal without a reward hook.</summary>
internal sealed class CrazyGamesAdsManager : PortalAdsManager
{
    public override void ShowRewardedAd(
        AdContext adContext,
        Action? onAdWatched = null,
        Action? onAdStarted = null,
        Action? onAdDisplayFailed = null
    ) { }

    public void ShowInter(Action? callback) { }

    protected override void OnStart()
    {
        base.OnStart();
        _interCooldown = sdkConfig.crazyGamesInterstitialMinTimeBetweenAds;
    }
}

/// <summary>A portal whose hook says whether the reward was earned.</summary>
internal sealed class PokiAdsManager : PortalAdsManager
{
    public void RewardedBreakCallBack(bool isRewarded)
    {
        var onWatched = _rewardedOnWatched;
        _rewardedOnWatched = null;
        if (isRewarded)
        {
            onWatched?.Invoke();
        }
    }
}

/// <summary>A portal whose hook grants the last reward again each time it is called.</summary>
internal sealed class YgAdsManager : PortalAdsManager
{
    public void RewardVideoEvent(int rewardId) => _rewardedOnWatched?.Invoke();
}
