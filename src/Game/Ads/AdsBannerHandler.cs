/*
 * Keeps the banner in step with the active scene and with four popups. On start, on each scene
 * load and when a popup closes, the build index of the scene decides between showing and hiding; a
 * popup that opens hides the banner whatever the scene. The class stores no state of its own, so
 * the latest message or scene load decides.
 */
namespace Haven.Game.Ads;

/// <summary>Shows the banner where the scene allows it, and hides it behind the larger popups.</summary>
internal sealed class AdsBannerHandler : Component
{
    private const int BannerFreeBuildIndex = 1;

    [Inject]
    private readonly AbstractAdsManager _abstractAdsManager = null!;

    [Inject]
    private readonly ISubscriber<PausePopupActivityChangedEvent> _pausePopupEventSubscriber = null!;

    [Inject]
    private readonly ISubscriber<RateUsPopupActivityChangedEvent> _rateUsPopupEventSubscriber = null!;

    [Inject]
    private readonly ISubscriber<ShopPopupActivityChangedEvent> _shopPopupEventSubscriber = null!;

    [Inject]
    private readonly ISubscriber<SkinsPopupActivityChangedEvent> _skinsPopupEventSubscriber = null!;

    public void HideAdsBanner() => _abstractAdsManager.HideAd(AdType.Banner);

    protected override void OnStart()
    {
        // DisposeWith ties the four subscriptions to this component, so OnDestroy need not end
        // them.
        _pausePopupEventSubscriber.Subscribe(popup => OnPopupActivityChanged(popup.Active)).DisposeWith(this);
        _rateUsPopupEventSubscriber.Subscribe(popup => OnPopupActivityChanged(popup.Active)).DisposeWith(this);
        _shopPopupEventSubscriber.Subscribe(popup => OnPopupActivityChanged(popup.Active)).DisposeWith(this);
        _skinsPopupEventSubscriber.Subscribe(popup => OnPopupActivityChanged(popup.Active)).DisposeWith(this);
        // Handles the scene that is already active; the event below covers only later loads.
        CheckSceneAndHandleBanner(Stage.Active);
        Stage.SceneLoaded += CheckSceneAndHandleBanner;
    }

    /// <summary>
    /// The scene event is not tied to the component by DisposeWith, so it must be removed by hand,
    /// or a destroyed handler would still be called.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= CheckSceneAndHandleBanner;

    private void OnPopupActivityChanged(bool isActive)
    {
        if (isActive)
        {
            HideAdsBanner();
        }
        else
        {
            CheckSceneAndHandleBanner(Stage.Active);
        }
    }

    private void CheckSceneAndHandleBanner(Scene scene)
    {
        if (scene.BuildIndex == BannerFreeBuildIndex)
        {
            HideAdsBanner();
        }
        else
        {
            ShowAdsBanner();
        }
    }

    /// <summary>
    /// Makes no test for turned-off ads: ShowAd of the manager does nothing for a banner while
    /// NoAds is on.
    /// </summary>
    private void ShowAdsBanner()
    {
        GameLog.Warning("AdsBAnnerHAndler: ShowAdsBanner()");
        _abstractAdsManager.ShowAd(AdType.Banner, AdContext.Banner);
    }
}
