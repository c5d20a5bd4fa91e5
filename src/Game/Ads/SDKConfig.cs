/*
 * Holds the ad timings and picks the ad unit id that belongs to the running store. The getters for
 * ids pass their four candidates to ForStore, which looks up the platform through a service that
 * Initialize fetches and keeps. The ads managers read the delays directly from the fields.
 */
using System.Diagnostics.CodeAnalysis;

namespace Haven.Game.Ads;

/// <summary>The ad delays in seconds, until the remote configuration replaces them, and each store's ad units.</summary>
internal sealed class SDKConfig : ConfigBase
{
    internal int firstSessionAdDelay;
    internal int anySessionAdDelay;
    /// <summary>
    /// PortalAdsManager.IsTimerReady compares this with the time since the last ad, and an exact
    /// match counts as ready.
    /// </summary>
    internal int minTimeBetweenAds;
    internal float coffeeBreakTime;
    internal int delayAfterRewarded;
    internal int appOpenDelayAfterInter;
    internal int appOpenDelayBetweenAds;
    internal float ygInterstitialMinTimeBetweenAds = 60;
    /// <summary>
    /// CrazyGamesAdsManager loads this into its cooldown at start, and the cooldown falls by the
    /// frame time, so 180 reaches zero after three minutes.
    /// </summary>
    internal float crazyGamesInterstitialMinTimeBetweenAds = 180;
    internal string ApplovinSdkKey = "";

    internal string BannerAdAndroidID = "";
    internal string InterAdAndroidID = "";
    internal string RewardedAdAndroidID = "";
    internal string AppOpenAdAndroidID = "";

    internal string BannerAdIosID = "";
    internal string InterAdIosID = "";
    internal string RewardedAdIosID = "";
    internal string AppOpenAdIosID = "";

    internal string BannerAdAmazonID = "";
    internal string InterAdAmazonID = "";
    internal string RewardedAdAmazonID = "";
    internal string AppOpenAdAmazonID = "";

    internal string BannerAdSamsungID = "";
    internal string InterAdSamsungID = "";
    internal string RewardedAdSamsungID = "";
    internal string AppOpenAdSamsungID = "";

    private PlatformService? _platformService;

    /// <summary>
    /// Repeated calls keep the first service found. The attribute lets ForStore use the field
    /// without a null check.
    /// </summary>
    [MemberNotNull(nameof(_platformService))]
    public void Initialize() => _platformService ??= PlatformService.Instance;

    public string GetBannerAdId() => ForStore(BannerAdAndroidID, BannerAdIosID, BannerAdAmazonID, BannerAdSamsungID);

    public string GetInterAdId() => ForStore(InterAdAndroidID, InterAdIosID, InterAdAmazonID, InterAdSamsungID);

    public string GetRewardedAdId() =>
        ForStore(RewardedAdAndroidID, RewardedAdIosID, RewardedAdAmazonID, RewardedAdSamsungID);

    public string GetAppOpenAdId() =>
        ForStore(AppOpenAdAndroidID, AppOpenAdIosID, AppOpenAdAmazonID, AppOpenAdSamsungID);

    public float GetCoffeeBreakTime() => coffeeBreakTime;

    /// <summary>
    /// The four ids are all strings, so the compiler will not catch a swapped pair: keep the order
    /// android, ios, amazon, samsung. On Amazon, GetInterAdId yields InterAdAmazonID; a platform
    /// outside the four yields an empty id.
    /// </summary>
    private string ForStore(string android, string ios, string amazon, string samsung)
    {
        Initialize();
        return _platformService.Platform switch
        {
            PlatformType.Android => android,
            PlatformType.IOS => ios,
            PlatformType.Amazon => amazon,
            PlatformType.Samsung => samsung,
            _ => "",
        };
    }
}
