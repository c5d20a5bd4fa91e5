/*
 * Checks which analytics service is told what, in which form and from when on. The tests build a
 * ServicesRig, send events through the static handler, the ad manager or the message bus, run some
 * frames, and compare the journal or the log with exact text. Two paths are covered:
 * AnalyticsEventsHandler, which sends straight to the services, and the router and manager of the
 * Bus namespace, which hold events until a start signal. Time matters throughout, since services
 * start some frames after the app is built, so moving a Run or Step changes what is expected.
 */
using Haven.Game.Ads;
using Haven.Game.Analytics;
using Haven.Game.Analytics.Attribution;
using Haven.Game.Analytics.Senders;
using Haven.Game.Courses;
using Haven.Game.Tests.Ads;
using Bus = Haven.Game.Analytics.Bus;

namespace Haven.Game.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsReachTheServicesThatTheyAreMeantForOnceThoseRun()
    {
        using var rig = new ServicesRig();
        // Sent before a frame has run. The design journal still gets day_start:1, while the events
        // journal never shows it and the log says that Firebase isn't loaded.
        AnalyticsEventsHandler.SendStarDay(1);
        rig.App.Run(1);

        AnalyticsEventsHandler.SendRateUsStarClickEvent("stars", 3);
        AnalyticsEventsHandler.SendBrindlepopBannerShowedEvent("link");
        // Five values tell the two services apart: the events journal keeps p0 to p4, but the
        // design entry stops after four, as five:1:2:0.5:d.
        Send(AnalyticsNetworkType.All, "five", 1, 2L, 0.5f, "d", 1.5);
        // A null in the middle keeps its place in the design entry, which becomes gap::2.
        Send(AnalyticsNetworkType.GameAnalytics, "gap", null, 2);
        Send(AnalyticsNetworkType.Firebase, "bare");
        // A bool is not an accepted parameter type, so the event is in neither journal and leaves
        // a log entry instead.
        Send(AnalyticsNetworkType.All, "rejected", true);

        Assert.Equal(
            [
                """click_on{"button_name":"stars_button","star_index":3}""",
                """five{"p0":1,"p1":2,"p2":0.5,"p3":"d","p4":1.5}""",
                "bare{}",
            ],
            rig.Journal("events")
        );
        Assert.Equal(
            ["day_start:1", "click_on:stars_button:3", "main_menu_openned:link", "five:1:2:0.5:d", "gap::2"],
            rig.Journal("design")
        );
        Assert.True(
            rig.Logged("[SendEvent] Firebase isn't loaded!") && rig.Logged("Unsupported parameter type: Boolean")
        );

        // Names the values by position, so the first becomes p0 and the second p1.
        static void Send(AnalyticsNetworkType networkType, string name, params object?[] values) =>
            AnalyticsEventsHandler.SendEvent(
                new(name, new(values.Select((value, i) => KeyValuePair.Create($"p{i}", value)))),
                networkType
            );
    }

    [Fact]
    public void AnAdIsReportedWithItsLevelAndItsRevenueGoesToEveryService()
    {
        // The app-open format has to be filled before the services are built, as this test shows
        // such an ad later.
        using var rig = new ServicesRig(() => ServiceSettings.Current.FilledFormats.Add(AdFormat.AppOpen));
        rig.App.Run(1);
        // No level name is in the scene yet, so this ad is reported under main_menu. The ads
        // reported after the next block carry level_3.
        rig.Ads.ShowInterstitialAd(AdContext.CoffeeTime);
        rig.CloseAd();

        rig.App.Add(new LocationEventSender { _levelName = rig.App.Add(new LevelName { _levelName = "level_3" }) });
        rig.App.Add(new MainSceneOpenedEventSender());
        rig.Ads.ShowRewardedAd(AdContext.PlayerDie);
        rig.CloseAd();
        // The local back end publishes neither, but a banner or app-open ad that is reported is sent.
        rig.Get<IPublisher<BannerAdShownEvent>>().Publish(new(AdContext.Banner));
        rig.Get<IPublisher<AppOpenAdShownEvent>>().Publish(new(AdContext.AppOpen));
        rig.Mediation.AppOpen.Show("android-app-open");
        rig.CloseAd();
        // With this sender gone, the last rewarded ad must not add an entry to the installs
        // journal, while the other services still hear of it.
        Stage.Find<AdjustAdRevenueEventsSender>()!.Owner.Remove(Stage.Find<AdjustAdRevenueEventsSender>()!);
        rig.App.Step();
        rig.Ads.ShowRewardedAd(AdContext.PlayerDie);
        // This ad is not closed by hand; four seconds are run instead.
        rig.App.Run(4);

        // Entries with a brace carry JSON data and are left out, which leaves the plain
        // colon-separated ones in the order they were written.
        Assert.Equal(
            [
                "show_ad:main_menu:CoffeeTime:Interstitial:first_session",
                "start_location:level_3",
                "show_ad:level_3:Banner:Banner:first_session",
                "show_ad:level_3:AppOpen:AppOpen:first_session",
                "show_ad:level_3:PlayerDie:Rewarded:first_session",
            ],
            rig.Journal("design").Where(entry => !entry.Contains('{'))
        );
        Assert.Contains(
            """ad{"action":"Show","adType":"Interstitial","sdkName":"max","placement":"Rewarded"}""",
            rig.Journal("design")
        );
        Assert.Contains("menu_scene_opened{}", rig.Journal("events"));
        // Four ads were shown through the mediation: one interstitial, two rewarded and one
        // app-open. The published banner and app-open messages add no impression.
        Assert.Equal(
            4,
            rig.Journal("events").Count(entry => entry.StartsWith("ad_impression", StringComparison.Ordinal))
        );
        // The first entry is skipped. The three after it are the impressions from before the
        // sender was removed, with the app-open ad last.
        Assert.Equal([false, false, true], rig.Journal("installs")[1..].Select(entry => entry.Contains("app-open")));
        // Three entries again, but for another reason: the app-open ad is missing here, while the
        // rewarded ad shown after the removal is present.
        Assert.Equal(
            [false, false, false],
            rig.Journal("conversions")[1..].Select(entry => entry.Contains("app-open"))
        );
        Assert.DoesNotContain("SET_", File.ReadAllText(DataFolder.PathOf(AnalyticsJournal.FileName)));
    }

    [Fact]
    public void OnlyTheFirstSessionIsANewInstall()
    {
        using var rig = new ServicesRig();
        // Both passes share one rig, and the relaunch at the end of a pass starts the next
        // session. The journal outlives it, so the assertions below see both sessions.
        for (var session = 1; session <= 2; session++)
        {
            var runner = rig.App.Add(new RoutineRunner());
            new NewInstallEventSender(rig.Get<SessionController>(), runner).Initialize();
            new SessionStartEventSender(runner).Initialize();
            rig.App.Run(1);
            rig.App.Relaunch();
        }

        // Assert.Single with a value demands exactly one equal entry, so a second report in
        // session two would fail.
        Assert.Single(rig.Journal("events"), """user_property{"name":"newInstall","value":"10-03-2026"}""");
        Assert.Equal(["start_session:0", "start_session:0"], rig.Journal("design"));
    }

    [Fact]
    public void OnIOSDesignAnalyticsWaitForTheTrackingAnswer()
    {
        // The request for design analytics must still be absent after one frame and present after
        // two, so the number of steps is part of the check.
        using var rig = new ServicesRig(platform: PlatformType.IOS);

        rig.App.Step();
        Assert.False(Outside.DesignAnalytics.IsInitializationRequested);
        rig.App.Step();
        Assert.True(Outside.DesignAnalytics.IsInitializationRequested);
    }

    /// <summary>
    /// The dependency status decides only what the event service receives. With Unavailable it gets
    /// nothing, yet the design journal expects the same three entries.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, new[] { "name(#1,,7,undefined)", "second()", "third()" })]
    [InlineData(DependencyStatus.Unavailable, new string[0])]
    public void TheBusPathHoldsEventsBackUntilTheCheckEndsOnAnyThread(DependencyStatus status, string[] expected)
    {
        // Its check stays pending until the test sets a result, which lets the test choose the
        // moment and the thread.
        var service = new SlowEventAnalytics();
        using var rig = new ServicesRig(() => Outside.Use<IEventAnalytics>(service));
        using var router = new Bus.AnalyticsEventRouter(
            rig.Get<IPublisher<Bus.AnalyticEvent>>(),
            rig.Get<ISubscriber<FirebaseInitializedEvent>>()
        );
        rig.App.Add(new Bus.AnalyticsManager());
        // The four values show how each service writes them. The event service gets #1, an empty
        // text, 7 and undefined for null; the design entry is name:_1:7, with # replaced and the
        // empty and null values dropped.
        router.PublishEvent(
            new()
            {
                Name = "name",
                Data = new()
                {
                    ["a"] = "#1",
                    ["b"] = "",
                    ["c"] = 7,
                    ["d"] = null,
                },
            }
        );
        rig.App.Run(1);
        Assert.Empty(rig.Journal("design"));

        // The router holds back what it was given until this message arrives.
        rig.Get<IPublisher<FirebaseInitializedEvent>>().Publish();
        // The result is set on another thread, and the join makes sure that it is in place before
        // the test goes on.
        var worker = new Thread(() => service.Check.SetResult(status));
        worker.Start();
        worker.Join();
        router.PublishEvent(new() { Name = "second" });
        // The check has ended, but its outcome takes effect in a later frame, so nothing has been
        // delivered yet.
        Assert.Empty(service.Events);
        rig.App.Step(2);
        router.PublishEvent(new() { Name = "third" });

        Assert.Equal(expected, service.Events);
        Assert.Equal(["name:_1:7", "second", "third"], rig.Journal("design"));
        Assert.Equal(status == DependencyStatus.Available, FirebaseHandler.IsLoaded);
    }

    [Fact]
    public void WithoutANetworkTheLateStarterWaitsAndTheSecondConfigurationStillActivates()
    {
        // Remote values load without a network, but the late starter reports success only after
        // the network is back and another second has run. It is not added again, so it must keep
        // waiting by itself.
        using var rig = new ServicesRig(() => ServiceSettings.Current.IsReachable = false);
        rig.App.Add(new Bus.GameAnalyticsInitialization());

        rig.App.Run(1);
        Assert.Equal(
            (true, false),
            (rig.Logged("Remote Config values loaded."), rig.Logged("initialized successfully"))
        );

        ServiceSettings.Current.IsReachable = true;
        rig.App.Run(1);
        Assert.True(rig.Logged("initialized successfully"));
    }

    private sealed class RoutineRunner : Component, IRoutineRunner
    {
        public void StopRoutine(Routine routine) => routine.Stop();
    }

    private sealed class SlowEventAnalytics : IEventAnalytics
    {
        /// <summary>
        /// A completion source made without options can run continuations on the thread that calls
        /// SetResult, which is the case the worker thread provokes.
        /// </summary>
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();
        public List<string> Events { get; } = [];
        public bool ReportUncaughtExceptionsAsFatal { get; set; }

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;

        /// <summary>
        /// Records the values without their parameter names, so an event with no parameters becomes
        /// second().
        /// </summary>
        public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
            Events.Add($"{name}({string.Join(',', parameters.Select(parameter => parameter.Value))})");

        public void SetUserProperty(string name, string value) { }
    }
}
