/*
 * Builds a running test app with the game's services, message brokers and eagerly bound
 * components, so that ad and analytics tests can act on it and read back what happened. The
 * constructor does the setup while the scene root is built: settings first, then the installer,
 * the platform and the services. Tests then advance App by frames or seconds, act through Ads or
 * published messages, and check Journal or Logged. Journal reads the journal file afresh on each
 * call, so its result holds what had been written by that moment.
 */
using System.Text.Json;
using Haven.Content.Ads;
using Haven.Engine.Tests;
using Haven.Game.Ads;
using Haven.Game.Ads.Placards;
using Haven.Game.Analytics.Bus;

namespace Haven.Game.Tests.Ads;

/// <summary>The game's ads and analytics on their local back ends, with nothing on screen and the keys' own delays.</summary>
internal sealed class ServicesRig : IDisposable
{
    /// <param name="prepare">Runs before anything is built, to change the settings or swap a back end.</param>
    public ServicesRig(Action? prepare = null, PlatformType platform = PlatformType.Android)
    {
        App = new(root =>
        {
            // Clearing comes before prepare, so that remote values set by a test survive.
            ServiceSettings.Current.RemoteValues.Clear();
            prepare?.Invoke();
            root.Add(TestApp.Installer(Bind));
            // Bind resolves PlatformService from the hierarchy, so this component has to be in the
            // tree.
            root.Add(new PlatformService { _platformType = platform });
            ServicesContext.AddTo(root);
            // Inactive objects are searched too, and a missing view fails here at once.
            root.FindInChildren<LocalAdsView>(includeInactive: true)!.Enabled = false;
        });
    }

    public TestApp App { get; }

    public AbstractAdsManager Ads => Get<AbstractAdsManager>();

    /// <summary>
    /// The cast fails if prepare has put another kind of mediation in Outside.Ads.
    /// </summary>
    public LocalAdMediation Mediation => (LocalAdMediation)Outside.Ads;

    public T Get<T>()
        where T : class => Stage.Persistent.Container.Resolve<T>();

    /// <summary>Collects the messages of one class from now on.</summary>
    public List<T> Hear<T>()
    {
        var heard = new List<T>();
        // The returned list is the one the subscription fills, so it keeps growing while the test
        // runs.
        Get<ISubscriber<T>>().Subscribe(heard.Add);
        return heard;
    }

    /// <summary>What one service was told, each entry as its name and then its data.</summary>
    public List<string> Journal(string service) =>
        [
            .. File.ReadLines(DataFolder.PathOf(AnalyticsJournal.FileName))
                .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
                .Where(entry => entry.GetProperty("service").GetString() == service)
                .Select(entry =>
                    $"{entry.GetProperty("name")}{(entry.TryGetProperty("data", out var data) ? data : "")}"
                ),
        ];

    public bool Logged(string text) => App.Log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void CloseAd()
    {
        // An ad must be showing, or this throws. The three frames that follow let the effects of
        // closing run before the test goes on.
        Mediation.Showing!.Close();
        App.Step(3);
    }

    public void Dispose() => App.Dispose();

    private static void Bind(Container container)
    {
        container
            .AddBroker<GameSaveData>()
            .AddBroker<ShowRateUsEvent>()
            .AddBroker<PausePopupActivityChangedEvent>()
            .AddBroker<ShopPopupActivityChangedEvent>()
            .AddBroker<SkinsPopupActivityChangedEvent>()
            .AddBroker<RateUsPopupActivityChangedEvent>()
            .AddBroker<InterstitialAdShownEvent>()
            .AddBroker<InterstitialAdClosedEvent>()
            .AddBroker<RewardedAdReceivedRewardEvent>()
            .AddBroker<RequestShowInterstitialAdEvent>()
            .AddBroker<RequestShowRewardedAdEvent>()
            .AddBroker<AppOpenAdShownEvent>()
            .AddBroker<BannerAdShownEvent>()
            .AddBroker<AnalyticEvent>()
            .AddBroker<ByteBrewAnalyticsEvent>()
            .AddBroker<Game.Analytics.Bus.AdImpressionInfoCollectedEvent>()
            .AddBroker<FirebaseInitializedEvent>();
        container.BindInstance(ServicesContext.Config());
        container.Bind<AppLovinInitializer>().FromHierarchy().WithInterfaces().Eager();
        container.Bind<DataLoader>().Eager();
        container.Bind<SessionController>().Eager();
        container.Bind<PlatformService>().FromHierarchy().Eager();
        container.Bind<AbstractAdsManager>().FromHierarchy().Eager();
    }
}
