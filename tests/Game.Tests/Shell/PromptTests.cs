/*
 * Follows the prompts that interrupt the player, from the event or scene load that raises them to
 * what they leave in the save data, the log and the data folder: the rating request, the offline
 * notice, the ad countdown and the promotion video. Every test runs in a freshly launched
 * application from ScreenRig. The promotion tests go through VisitMenuServing, which swaps in a
 * fake download before it loads the menu, because the visit to the menu is what starts the
 * download.
 */
using Haven.Engine.Tests.UI;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Shell;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Prompts;

namespace Haven.Game.Tests.Shell;

public sealed class PromptTests : ScreenRig
{
    private static string VideoPath => DataFolder.PathOf("video.mp4");

    /// <summary>
    /// On Android a 3 closes the popup without a review and a 4 also starts one. On Amazon even a 5
    /// starts none, and neither the saved flag nor the callback is set.
    /// </summary>
    [Theory]
    [InlineData(PlatformType.Android, 3, false, true)]
    [InlineData(PlatformType.Android, 4, true, true)]
    [InlineData(PlatformType.Amazon, 5, false, false)]
    internal void OnlyAHighRatingLeadsToAReview(PlatformType platform, int rating, bool reviews, bool closes)
    {
        PlatformService.Instance._platformType = platform;
        var callbacks = 0;
        Publish(new ShowRateUsEvent { ClosedCallback = () => callbacks++ });
        // The second request must not add a popup, nor displace the callback of the first, which
        // is expected to run once.
        Publish(new ShowRateUsEvent());
        App.Run(0.3);
        var popup = Assert.Single(Stage.FindAll<RateUsPopup>());

        // Stars count from zero, so a rating of 3 clicks index 2, and exactly three stars must
        // then show the active sprite.
        Click(popup.Stars[rating - 1]);
        Assert.Equal(rating, popup.Stars.Count(star => star._image.Sprite == star._activeSprite));
        App.Run(0.7);

        Assert.Equal(reviews, Logged("requestFlowOperation async op done"));
        Assert.Equal((closes, closes ? 1 : 0), (Resolve<DataLoader>().Snapshot.ShowedRateUs, callbacks));
    }

    [Fact]
    public void BeingOfflineIsShownOnceFromTheMenuOnAndNoLongerAfterDisposal()
    {
        SetKey(Key.I, isDown: true);
        Assert.Equal(0, OfflinePopupsSoon());
        LoadScene(MenuScene.BuildIndex);
        LoadScene(MenuScene.BuildIndex);
        Assert.Equal(1, OfflinePopupsSoon());

        SetKey(Key.I, isDown: false);
        Assert.Equal(0, OfflinePopupsSoon());

        // Once the blocker is disposed, even a real change of reachability must bring up nothing.
        Resolve<ScreenBlocker>().Dispose();
        ServiceSettings.Current.IsReachable = false;
        Assert.Equal(0, OfflinePopupsSoon());
    }

    [Fact]
    public void TheCountdownShowsWholeSecondsAndRunsOneAtATime()
    {
        var manager = new CoffeeBreakManager(Resolve<IRoutineRunner>(), Resolve<PopupService>());
        var isDone = false;
        Assert.True(manager.ShowCoffeeBreak(new(), () => isDone = true));
        // The first countdown is still running, so the second is refused.
        Assert.False(manager.ShowCoffeeBreak(new(), null));
        var popup = Stage.Find<CoffeeBreakPopup>()!;

        var shown = new List<string>();
        // The limit of 110 frames keeps the loop finite if the callback never comes. The text is
        // read before each step, so the opening "Ad in 2" is caught too.
        for (var frame = 0; frame < 110 && !isDone; frame++)
        {
            shown.Add(popup.TimerText.Text);
            App.Step();
        }

        Assert.Equal(["Ad in 2", "Ad in 1", "Ad in 0"], shown.Distinct());
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void ThePromotionPlaysItsVideoAndLeadsToTheStore()
    {
        ServiceSettings.Current.Links[BrindlepopPopupManager.StoreLinkName] = "https://example.org/store";
        VisitMenuServing(Task.FromResult(new Download(VideoPlayerTests.RedThenBlue)));
        var popup = Stage.Find<BrindlepopPopup>()!;
        Assert.Equal((true, false), (popup.VideoPlayer.IsPlaying, popup.CanvasGroup.Interactable));

        // The popup has to outlive the menu scene; by the time of the click it must also accept
        // input, which it did not when it appeared.
        LoadScene(0);
        App.Run(0.4);
        Click(popup.VideoButton);

        var saved = Resolve<DataLoader>().Snapshot;
        Assert.Equal((true, true), (saved.ShowedBrindlepopBanner, saved.ClickedBrindlepopBanner));
        Assert.True(Logged("Opening https://example.org/store"));
    }

    /// <summary>
    /// The body is HTML in both cases: one is refused for its error, the other, with no error, for
    /// not being a video.
    /// </summary>
    [Theory]
    [InlineData("404")]
    [InlineData(null)]
    public void AFailedOrForeignDownloadLeavesTheCacheAloneAndShowsNothing(string? error)
    {
        File.WriteAllText(VideoPath, "cached");

        VisitMenuServing(Task.FromResult(new Download([.. "<html></html>"u8], error)));

        Assert.Null(Stage.Find<BrindlepopPopup>());
        Assert.Equal(
            ("cached", false),
            (File.ReadAllText(VideoPath), Resolve<DataLoader>().Snapshot.ShowedBrindlepopBanner)
        );
    }

    [Fact]
    public void LeavingTheMenuAbandonsTheDownload()
    {
        // The download stays pending until the menu has been left, so its result arrives too late
        // and must not be written to disk.
        var download = new TaskCompletionSource<Download>();
        VisitMenuServing(download.Task);

        LoadScene(0);
        download.SetResult(new Download(VideoPlayerTests.RedThenBlue));
        App.Step(3);

        Assert.False(File.Exists(VideoPath));
    }

    private bool Logged(string message) => App.Log.Exists(entry => entry.Message == message);

    private int OfflinePopupsSoon()
    {
        App.Run(0.3);
        return Stage.FindAll<NoInternetPopup>().Count;
    }

    /// <summary>
    /// The download service and the remote value must be in place before the menu loads. OneFile
    /// ignores the link, so the address only has to be present.
    /// </summary>
    private void VisitMenuServing(Task<Download> download)
    {
        Outside.Use<IWebDownloads>(new OneFile(download));
        ServiceSettings.Current.RemoteValues["ad_banner_brindle"] = "https://example.org/video.gif";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();
        LoadScene(MenuScene.BuildIndex);
        App.Step(3);
    }

    private sealed class OneFile(Task<Download> download) : IWebDownloads
    {
        public Task<Download> Get(string link) => download;
    }
}
