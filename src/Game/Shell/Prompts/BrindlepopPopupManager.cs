/*
 * Shows a downloaded promotion video in a popup when the menu scene loads. OnSceneLoaded starts a
 * routine that waits for the remote configuration to supply a link; PlayVideo then starts a second
 * one that downloads the file, stores it in the data folder and opens the popup. Two flags in the
 * saved data limit the shown and clicked analytics events to one each, while the video itself can
 * appear again on later visits.
 */
using Haven.Game.Analytics;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Prompts;

/// <summary>Plays the promoted game's video.</summary>
internal sealed class BrindlepopPopup : BasePopup
{
    internal required VideoPlayer _videoPlayer;
    internal required CanvasGroup _canvasGroup;
    internal required Button _videoButton;

    public VideoPlayer VideoPlayer => _videoPlayer;

    public CanvasGroup CanvasGroup => _canvasGroup;

    public Button VideoButton => _videoButton;
}

/// <summary>Promotes another game on each visit to the hub, when the remote configuration links to a video.</summary>
internal sealed class BrindlepopPopupManager : IDisposable
{
    /// <summary>The name of the setting that holds the promoted game's store link.</summary>
    public const string StoreLinkName = "brindlepop";

    private const string VideoFileName = "video.mp4";

    // Keeps a tap that was meant for the game from landing on the video.
    private const float GuardSeconds = 0.3f;

    private readonly PopupService _popupService;
    private readonly IRoutineRunner _routineRunner;
    private readonly DataLoader _dataLoader;
    /// <summary>
    /// Both routines are kept so that the next scene load can stop whichever is still running.
    /// </summary>
    private Routine? _playRoutine;
    private Routine? _waitRoutine;

    public BrindlepopPopupManager(PopupService popupService, IRoutineRunner routineRunner, DataLoader dataLoader)
    {
        _popupService = popupService;
        _routineRunner = routineRunner;
        _dataLoader = dataLoader;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Read afresh on each use, because the remote configuration may arrive after the scene; until
    /// then null is turned into an empty string.
    /// </summary>
    private static string VideoLink => GameAnalyticsRemoteConfigHandler.clickOnAdBanner ?? "";

    public void PlayVideo() => _playRoutine = _routineRunner.StartRoutine(StartShowPopup());

    /// <summary>
    /// Only reads the flag. The caller sets it afterwards, since setting it first would suppress
    /// the event.
    /// </summary>
    public void TrySendShowedEvent()
    {
        if (!_dataLoader.Snapshot.ShowedBrindlepopBanner)
        {
            AnalyticsEventsHandler.SendBrindlepopBannerShowedEvent(VideoLink);
        }
    }

    public void Dispose() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// True only when the download succeeded, the player accepts its content and the file was
    /// written; otherwise no popup is created.
    /// </summary>
    private static bool TryCache(Download download, string path)
    {
        if (download.Error is not null || !VideoPlayer.CanPlay(download.Body))
        {
            GameLog.Error($"The promotion video is not shown: {download.Error ?? "it is not an animated GIF."}");
            return false;
        }

        return SafeFile.TryWrite(path, download.Body);
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Ends what an earlier scene started, so a wait or download from the last visit cannot
        // open a second popup.
        _playRoutine?.Stop();
        _waitRoutine?.Stop();
        if (scene.BuildIndex == MenuScene.BuildIndex)
        {
            GameLog.Info($"video url: {VideoLink}");
            _waitRoutine = _routineRunner.StartRoutine(WaitTillConfigInit());
        }
    }

    private IEnumerable<Wait> WaitTillConfigInit()
    {
        // The condition is checked again as the routine runs. If no link ever arrives, the wait
        // lasts until another scene load stops it.
        yield return Wait.While(() => VideoLink.Length == 0);
        PlayVideo();
    }

    private IEnumerable<Wait> StartShowPopup()
    {
        var download = Outside.Web.Get(VideoLink);
        yield return Wait.For(download);

        var path = DataFolder.PathOf(VideoFileName);
        // The order matters: the menu may be gone once the download ends, and GetPopup comes last
        // because it already puts a popup on screen.
        if (
            !Stage.IsLoaded(MenuScene.BuildIndex)
            || !TryCache(download.Result, path)
            || _popupService.GetPopup<BrindlepopPopup>(PopupType.Brindlepop) is not { } popup
        )
        {
            yield break;
        }

        // Blocks input from the moment the popup appears; the timer at the end lifts this after
        // 0.3 seconds.
        popup.CanvasGroup.Interactable = false;
        popup.VideoPlayer.Url = path;
        popup.VideoPlayer.Play();
        TrySendShowedEvent();
        _dataLoader.Snapshot.ShowedBrindlepopBanner = true;
        _dataLoader.Save(true);
        popup.VideoButton.Clicked += OnVideoClicked;

        // On the popup's own clock: leaving the scene stops this routine, and the popup must still become closable.
        popup.AfterRealTime(GuardSeconds, () => popup.CanvasGroup.Interactable = true);
    }

    private void OnVideoClicked()
    {
        // Only the first click is reported and saved, but each click opens the store link.
        if (!_dataLoader.Snapshot.ClickedBrindlepopBanner)
        {
            AnalyticsEventsHandler.SendBrindlepopBannerClickedEvent(VideoLink);
            _dataLoader.Snapshot.ClickedBrindlepopBanner = true;
            _dataLoader.Save(true);
        }

        HostSystem.OpenLink(Outside.Link(StoreLinkName));
    }
}
