/*
 * Supplies the set-up of the ad and analytics services. Configurations.All takes the SDKConfig
 * from here, while ApplicationContext.Build calls AddTo to hang the components on the
 * application's root, where they last for the whole run. The two paths do not call each other: the
 * configuration carries timings and unit names, and the components are created with only the few
 * fields set here. The ad templates come from Placards, which makes this the link between the
 * posters and the view that shows them.
 */
using Haven.Game.Ads;
using Haven.Game.Ads.Placards;
using Haven.Game.Analytics;
using Haven.Game.Analytics.Attribution;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Analytics.Senders;

namespace Haven.Content.Ads;

/// <summary>Ads, analytics, attribution and remote configuration, as they stand in the application context.</summary>
internal static class ServicesContext
{
    private const string PlaceholderToken = "SET_APP_TOKEN";

    /// <summary>The delays are the remote keys' defaults. The local back end serves any unit that has a name.</summary>
    public static SDKConfig Config() =>
        new()
        {
            firstSessionAdDelay = 30,
            anySessionAdDelay = 30,
            minTimeBetweenAds = 30,
            coffeeBreakTime = 50,
            delayAfterRewarded = 25,
            appOpenDelayAfterInter = 5,
            appOpenDelayBetweenAds = 120,
            BannerAdAndroidID = "android-banner",
            InterAdAndroidID = "android-interstitial",
            RewardedAdAndroidID = "android-rewarded",
            AppOpenAdAndroidID = "android-app-open",
            BannerAdIosID = "ios-banner",
            InterAdIosID = "ios-interstitial",
            RewardedAdIosID = "ios-rewarded",
            AppOpenAdIosID = "ios-app-open",
            BannerAdAmazonID = "amz-banner",
            InterAdAmazonID = "amz-interstitial",
            RewardedAdAmazonID = "amz-rewarded",
            AppOpenAdAmazonID = "amz-app-open",
            BannerAdSamsungID = "smg-banner",
            InterAdSamsungID = "smg-interstitial",
            RewardedAdSamsungID = "smg-rewarded",
            AppOpenAdSamsungID = "smg-app-open",
        };

    /// <summary>
    /// Ads and analytics each get a child object that their components share, so that either group
    /// can be found or switched as one.
    /// </summary>
    public static void AddTo(SceneObject context)
    {
        Ads(context.Child("Ads"));
        Analytics(context.Child("Analytics"));

        // On an object of its own, which it moves to the top of the persistent scene.
        context.Child("Conversions").Add(new AppsFlyerAdCallbacks());
    }

    /// <summary>
    /// The view receives templates, not finished screens. Reading them here sets up Placards and
    /// the list of posters, but the posters' pictures are still not rendered, since each waits for
    /// its first use.
    /// </summary>
    private static void Ads(SceneObject ads)
    {
        ads.Add(new AppLovinInitializer());
        ads.Add(new AppLovinAdsManager());
        ads.Add(new MaxMediationDebugger());
        ads.Add(new AdsBannerHandler());
        ads.Add(
            new LocalAdsView
            {
                _placards = Placards.FullScreen,
                _banner = Placards.Banner,
                _debugger = Placards.Debugger,
            }
        );
    }

    /// <summary>
    /// The attribution component takes one token per store, for the same four stores as the unit
    /// names in Config.
    /// </summary>
    private static void Analytics(SceneObject analytics)
    {
        analytics.Add(new FirebaseHandler());
        analytics.Add(new GameAnalyticsHandler());
        analytics.Add(new FirebaseEventsSender());
        analytics.Add(new GameAnalyticsRemoteConfigHandler());
        analytics.Add(new FirebaseRemoteConfigHandler());
        analytics.Add(new ShowAdEventSender());
        analytics.Add(new AdjustAdRevenueEventsSender());
        analytics.Add(
            new AdjustInitialization
            {
                _googleToken = PlaceholderToken,
                _iosToken = PlaceholderToken,
                _amazonToken = PlaceholderToken,
                _samsungToken = PlaceholderToken,
                _adjustLogLevel = AttributionLogLevel.Suppress,
            }
        );
    }
}
