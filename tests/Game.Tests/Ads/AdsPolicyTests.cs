/*
 * Pins down when ads may appear, what they call back and what stands in their way, by running the
 * game's ad services on a simulated clock and a local mediation. A test builds its own
 * ServicesRig, optionally changing the service settings in the callback it passes, then moves time
 * on with App.Run and looks at what Mediation.Showing holds. Ads stay up until CloseAd, except
 * rewarded ones, which end by themselves after their reward. MarkRated comes first wherever the
 * rate-us prompt would otherwise take the ad's place.
 */
using Haven.Game.Ads;

namespace Haven.Game.Tests.Ads;

public sealed class AdsPolicyTests
{
    [Fact]
    public void TheFirstOpportunityAsksForARatingAndInterstitialsThenKeepTheCoffeeTime()
    {
        using var rig = new ServicesRig();
        var rateUs = rig.Hear<ShowRateUsEvent>();
        var closed = rig.Hear<InterstitialAdClosedEvent>();
        // This trigger brings the ad opportunities; the test itself never asks for an ad.
        rig.App.Add(new CoffeeTimeAdTrigger());

        rig.App.Run(29);
        Assert.Empty(rateUs);
        rig.App.Run(2);
        Assert.Single(rateUs);
        // The first opportunity is spent on the rating prompt, so no ad comes with it.
        Assert.Null(rig.Mediation.Showing);

        MarkRated(rig);
        rig.App.Run(60);
        // The runs add up to 91 s, yet the clock reads 35: it stands still from the moment the
        // interstitial comes up.
        Assert.Equal(35, Time.Now, 0.1f);
        Assert.Same(rig.Mediation.Interstitial, rig.Mediation.Showing);

        // One asked for now would follow it.
        Assert.True(rig.Ads.IsAdReady(AdType.Rewarded));
        rig.CloseAd();

        rig.App.Run(49);
        Assert.Null(rig.Mediation.Showing);
        rig.App.Run(7);
        // The next interstitial comes between 49 and 56 s after the first was closed. It is still
        // open here, hence two impressions but one closed event.
        Assert.Equal((2, 1), (rig.Mediation.Interstitial.Impressions, closed.Count));
    }

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 10)]
    public void TheRemoteDelayOfThisSessionReplacesTheAssets(int session, int delay)
    {
        // Remote values are strings. The first-session key applies until the app is relaunched and
        // the any-session key after that, which gives 40 s and 10 s.
        using var rig = new ServicesRig(() =>
        {
            ServiceSettings.Current.RemoteValues["first_s_ad_delay"] = "40";
            ServiceSettings.Current.RemoteValues["any_s_ad_delay"] = "10";
        });
        if (session == 2)
        {
            rig.App.Relaunch();
        }

        // The delay counts from launch, and CheckAdCooldown is true once it has passed: for
        // session 1 it is false at 39.9 s and true at 40.1 s.
        rig.App.Run(delay - 0.1);
        Assert.False(rig.Ads.CheckAdCooldown());
        rig.App.Run(0.2);
        Assert.True(rig.Ads.CheckAdCooldown());
    }

    [Fact]
    public void ARewardedAdGrantsOnlyWhenWatchedAndHoldsInterstitialsOffUnlessForced()
    {
        using var rig = new ServicesRig();
        var calls = new List<string>();
        var shown = rig.Hear<InterstitialAdShownEvent>();
        MarkRated(rig);
        rig.App.Run(40);
        // Stops the game as a death screen would. The ad must run its course all the same, and
        // must not undo the scale that Revive sets.
        Time.Scale = 0;

        Watch();
        rig.App.Run(2.8);
        // Asking again while the ad is up adds no callback of its own, so the early close at 2.8 s
        // yields a single started and a single failed.
        Watch();
        rig.CloseAd();
        Assert.Equal(["started", "failed"], calls);

        Watch();
        rig.App.Run(4);
        Assert.Equal(["started", "watched"], calls[2..]);
        Assert.Equal((null, 1, true), (rig.Mediation.Showing, Time.Scale, rig.Ads.IsRewardedAdLoaded()));

        rig.App.Run(20);
        // The rewarded ad watched 20 s ago started the interstitial delay anew, so a plain request
        // is refused although the first delay has long passed. A forced one skips that check.
        rig.Ads.ShowAd(AdType.Interstitial, AdContext.Idle);
        Assert.Null(rig.Mediation.Showing);
        rig.Ads.ShowAd(AdType.Interstitial, AdContext.Idle, isForced: true);
        rig.App.Step();
        Assert.Equal(AdContext.CoffeeTime, Assert.Single(shown).AdContext);

        void Watch() =>
            rig.Ads.ShowRewardedAd(AdContext.PlayerDie, Revive, () => calls.Add("started"), () => calls.Add("failed"));

        void Revive()
        {
            calls.Add("watched");
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// A click that went through an interstitial which had only just come up, to a button that asks for a rewarded
    /// ad: the rewarded ad plays when the interstitial is closed, and calls back as any other.
    /// </summary>
    [Fact]
    public void ARewardedAdAskedForUnderAnInterstitialFollowsIt()
    {
        using var rig = new ServicesRig();
        var calls = new List<string>();
        MarkRated(rig);
        // Gets past the first-session delay, so that the unforced interstitial is accepted.
        rig.App.Run(31);
        rig.Ads.ShowAd(AdType.Interstitial, AdContext.CoffeeTime);
        rig.App.Step();

        rig.Ads.ShowRewardedAd(
            AdContext.DailyRewardDouble,
            () => calls.Add("watched"),
            () => calls.Add("started"),
            () => calls.Add("failed")
        );
        // Long enough for a rewarded ad to have finished, had it been playing underneath. That no
        // callback has come shows that it is waiting.
        rig.App.Run(LocalFullScreenAds.RewardSeconds + 1);
        Assert.Equal((rig.Mediation.Interstitial, 0), (rig.Mediation.Showing, calls.Count));
        rig.CloseAd();
        // The waiting ad takes over within the close itself, with no frame in between.
        Assert.Same(rig.Mediation.Rewarded, rig.Mediation.Showing);
        rig.App.Run(LocalFullScreenAds.RewardSeconds + 1);

        Assert.Equal(["started", "watched"], calls);
        Assert.Equal((null, 1), (rig.Mediation.Showing, rig.Mediation.Interstitial.Impressions));
    }

    [Fact]
    public void TheLocalRewardedAdAnswersOnALaterFrameInTheOrderOfARealOne()
    {
        using var rig = new ServicesRig();
        // Lets the first load finish before the handlers are attached, so the loaded event heard
        // later is the reload after the ad was hidden.
        rig.App.Run(1);
        var heard = new List<string>();
        var rewarded = rig.Mediation.Rewarded;
        rewarded.Displayed += () => heard.Add("displayed");
        rewarded.ReceivedReward += () => heard.Add("reward");
        rewarded.Hidden += () => heard.Add("hidden");
        rewarded.Loaded += () => heard.Add("loaded");

        rig.Ads.ShowRewardedAd(AdContext.DoubleCoins);
        // Nothing may be raised inside the call that shows the ad; callers can rely on having
        // returned before the first event.
        Assert.Empty(heard);
        rig.App.Run(4);

        Assert.Equal(["displayed", "reward", "hidden", "loaded"], heard);
    }

    [Fact]
    public void ARequestByMessageDropsTheCallbackOfTheAdBefore()
    {
        using var rig = new ServicesRig();
        var rewards = rig.Hear<RewardedAdReceivedRewardEvent>();
        var watched = 0;
        rig.App.Run(1);

        rig.Ads.ShowRewardedAd(AdContext.DoubleCoins, () => watched++);
        rig.App.Run(4);
        // A message carries no callback. If the one from DoubleCoins were kept, watched would
        // reach 2, though both ads do publish their reward.
        rig.Get<IPublisher<RequestShowRewardedAdEvent>>().Publish(new(AdContext.SkipStage));
        rig.App.Run(4);

        Assert.Equal(1, watched);
        Assert.Equal([AdContext.DoubleCoins, AdContext.SkipStage], rewards.Select(reward => reward.AdContext));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.AppOpen)]
    public void FailedLoadsAreRetriedAfterAPauseThatDoublesUpToAMinute(AdFormat format)
    {
        // With no format filled, every load fails.
        using var rig = new ServicesRig(() => ServiceSettings.Current.FilledFormats.Clear());
        var failures = new List<float>();
        Outside.Ads.AllFormats.Cast<LocalAds>().Single(ads => ads.Format == format).LoadFailed += _ =>
            failures.Add(Time.Now);

        rig.App.Run(200);

        // The cap is 64 s rather than 60. The pauses add up to 190 s, so eight failures fit into
        // the 200 s run. The cast drops the fraction of a second that whole frames add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => (int)(b - a)));
    }

    [Fact]
    public void AppOpenAdsWaitForTheRatingThenShowAtLaunchAndOnSpacedResumes()
    {
        using var rig = new ServicesRig(() => ServiceSettings.Current.FilledFormats.Add(AdFormat.AppOpen));
        rig.App.Run(130);
        // Time is not what holds the ad back here, since a shorter wait after the rating is enough
        // further down.
        Assert.False(ShowsOnResume());

        MarkRated(rig);
        // The saved rating outlives the relaunch, and the new launch shows the ad without a
        // resume.
        rig.App.Relaunch();
        rig.App.Run(1);
        Assert.Same(rig.Mediation.AppOpen, rig.Mediation.Showing);
        rig.CloseAd();

        rig.App.Run(100);
        // Resumes are spaced from the last app-open ad: 100 s after it is too soon, 130 s is
        // enough.
        Assert.False(ShowsOnResume());
        rig.App.Run(30);
        Assert.True(ShowsOnResume());
        rig.CloseAd();

        // Even a refused interstitial request shuts them out.
        rig.Ads.ShowRewardedAd(AdContext.None);
        rig.App.Run(4);
        // Refused because the rewarded ad has just restarted the interstitial delay.
        rig.Ads.ShowAd(AdType.Interstitial, AdContext.CoffeeTime);
        rig.App.Run(130);
        Assert.False(ShowsOnResume());

        // Sends the app to the background and back, then runs the frame in which the ad may come
        // up. When it returns true the ad is still showing, and the caller has to close it.
        bool ShowsOnResume()
        {
            rig.App.Application.SetPaused(true);
            rig.App.Application.SetPaused(false);
            rig.App.Step();
            return rig.Mediation.Showing == rig.Mediation.AppOpen;
        }
    }

    [Fact]
    public void TheBannerFollowsScenesAndPopups()
    {
        using var rig = new ServicesRig(() => ServiceSettings.Current.FilledFormats.Add(AdFormat.Banner));
        var pause = rig.Get<IPublisher<PausePopupActivityChangedEvent>>();
        Stage.BuildList.Add(new("Hub", _ => { }));
        rig.App.Run(1);
        Assert.True(rig.Mediation.Banner.IsVisible);

        pause.Publish(new() { Active = true });
        Assert.False(rig.Mediation.Banner.IsVisible);
        pause.Publish(new() { Active = false });
        Assert.True(rig.Mediation.Banner.IsVisible);

        Stage.Load("Hub");
        rig.App.Step();
        // The popup closing brings the banner back in the first scene but must not do so in Hub,
        // where the banner does not belong.
        pause.Publish(new() { Active = false });
        Assert.False(rig.Mediation.Banner.IsVisible);
    }

    [Fact]
    public void WithNoAdsOnlyRewardedAdsRemain()
    {
        using var rig = new ServicesRig(() =>
            ServiceSettings.Current.FilledFormats.UnionWith(Enum.GetValues<AdFormat>())
        );
        // The wait and the rating remove the other reasons for a refusal, so what follows depends
        // on NoAds, which outranks even isForced.
        rig.App.Run(130);
        MarkRated(rig);

        rig.Ads.NoAds = true;
        foreach (var type in new[] { AdType.AppOpen, AdType.Banner, AdType.Interstitial })
        {
            rig.Ads.ShowAd(type, AdContext.None, isForced: true);
        }

        Assert.Equal((null, false), (rig.Mediation.Showing, rig.Mediation.Banner.IsVisible));
        rig.Ads.ShowAd(AdType.Rewarded, AdContext.None);
        Assert.Same(rig.Mediation.Rewarded, rig.Mediation.Showing);
    }

    [Fact]
    public void AWebPortalHasNoAdUnitsAndNoInstallAttribution()
    {
        using var rig = new ServicesRig(platform: PlatformType.Yg);

        rig.App.Run(1);

        // On this platform the rewarded ad has no id, which is logged, and nothing is ever loaded.
        Assert.True(rig.Logged("Rewarded ad id is empty."));
        Assert.False(rig.Ads.IsRewardedAdLoaded());
        Assert.Empty(rig.Journal("installs"));
    }

    [Fact]
    public void PortalHooksGrantTheKeptReward()
    {
        using var rig = new ServicesRig();
        var (poki, yg, dummy) = (
            rig.App.Add(new PokiAdsManager()),
            rig.App.Add(new YgAdsManager()),
            rig.App.Add(new DummyAdsManager())
        );
        var rewards = new List<string>();

        poki.ShowRewardedAd(AdContext.None, () => rewards.Add("refused"));
        // A break that ended without a reward discards the kept callback, so the true that follows
        // grants nothing.
        poki.RewardedBreakCallBack(false);
        poki.RewardedBreakCallBack(true);
        poki.ShowRewardedAd(AdContext.None, () => rewards.Add("earned"));
        poki.RewardedBreakCallBack(true);
        poki.NoAds = true;
        // With NoAds on, the request does not keep its callback. The true after it also shows that
        // the earlier one was dropped once it had been paid.
        poki.ShowRewardedAd(AdContext.None, () => rewards.Add("switched off"));
        poki.RewardedBreakCallBack(true);
        yg.ShowRewardedAd(AdContext.None, () => rewards.Add("repeated"));
        // Unlike the Poki manager, this one keeps its callback after granting it, so two events
        // pay twice.
        yg.RewardVideoEvent(0);
        yg.RewardVideoEvent(0);

        Assert.Equal(["earned", "repeated", "repeated"], rewards);
        Assert.Equal((true, false), (yg.IsRewardedAdLoaded(), dummy.IsRewardedAdLoaded()));
    }

    [Fact]
    public void TheIdleTimerStartsOverWithATouchOrAClosedInterstitial()
    {
        using var rig = new ServicesRig();
        var trigger = rig.App.Add(new IdleAdTrigger());
        rig.App.Run(10);
        rig.App.Devices.AddTouch(new(0, TouchPhase.Began, default, default));

        // Counted from the start this would be 24 s of idling. It is 14 s from the touch, still
        // under the limit, which is passed by 16 s.
        rig.App.Run(14);
        Assert.False(trigger.IsIdle);
        rig.App.Run(2);
        Assert.True(trigger.IsIdle);

        rig.Ads.ShowInterstitialAd(AdContext.Idle);
        rig.CloseAd();
        Assert.False(trigger.IsIdle);
    }

    [Fact]
    public void TheCoffeeBreakOverlayCountsDownAndGoes()
    {
        using var rig = new ServicesRig();
        var panel = rig.App.Build(root => root.Inactive());
        var overlay = rig.App.Add(
            new CoffeeBreak { _canvasGroup = panel.Add(new CanvasGroup()), _label = panel.Add(new Label()) }
        );

        overlay.StartRoutine(overlay.OnInterShowedDelayCor());
        rig.App.Run(2);
        // The routine switches the inactive panel on and counts down in the label. By 4.4 s the
        // panel is off again, while the label keeps its last text.
        Assert.Equal(("Ad in 2..", 1, true), (overlay._label.Text, overlay._canvasGroup.Alpha, panel.IsActive));
        rig.App.Run(2.4);
        Assert.Equal(("Showing ad..", false), (overlay._label.Text, panel.IsActive));
    }

    /// <summary>
    /// Makes the game believe the rating prompt has been shown, so that opportunities go to ads.
    /// Saving it as well lets it survive App.Relaunch.
    /// </summary>
    private static void MarkRated(ServicesRig rig)
    {
        rig.Get<DataLoader>().Snapshot.ShowedRateUs = true;
        rig.Get<DataLoader>().Save(true);
    }
}
