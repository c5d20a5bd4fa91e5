/*
 * Turns four kinds of ad message into one analytics event. OnCreate subscribes to each message
 * class and pairs it with its AdType; Report forwards the ad's context to Send. Send reads the
 * level name and the session flag when the ad arrives, not at subscription.
 */
using Haven.Game.Ads;
using Haven.Game.Courses;

namespace Haven.Game.Analytics.Senders;

/// <summary>Reports every ad shown. A rewarded ad counts when its reward is granted.</summary>
internal sealed class ShowAdEventSender : Component
{
    [Inject]
    private readonly ISubscriber<InterstitialAdShownEvent> _interstitialAdShownSubscriber = null!;

    [Inject]
    private readonly ISubscriber<RewardedAdReceivedRewardEvent> _rewardedAdReceivedRewardSubscriber = null!;

    [Inject]
    private readonly ISubscriber<BannerAdShownEvent> _bannerAdShownSubscriber = null!;

    [Inject]
    private readonly ISubscriber<AppOpenAdShownEvent> _appOpenAdShownSubscriber = null!;

    [Inject]
    private readonly SessionController _sessionController = null!;

    protected override void OnCreate()
    {
        Report(_interstitialAdShownSubscriber, AdType.Interstitial);
        Report(_rewardedAdReceivedRewardSubscriber, AdType.Rewarded);
        Report(_bannerAdShownSubscriber, AdType.Banner);
        Report(_appOpenAdShownSubscriber, AdType.AppOpen);
    }

    /// <summary>
    /// The constraint is what makes AdContext readable on each message class. DisposeWith ties the
    /// subscription to this component.
    /// </summary>
    private void Report<T>(ISubscriber<T> shown, AdType adType)
        where T : AdContextEvent => shown.Subscribe(ad => Send(ad.AdContext, adType)).DisposeWith(this);

    /// <summary>
    /// With no LevelName on the stage, or one whose Name is null, the place is reported as
    /// "main_menu".
    /// </summary>
    private void Send(AdContext adContext, AdType adType) =>
        AnalyticsEventsHandler.SendShowAdEvent(
            Stage.Find<LevelName>()?.Name ?? "main_menu",
            adContext,
            adType,
            _sessionController.IsFirstSession ? "first_session" : "is_not_first_session"
        );
}
