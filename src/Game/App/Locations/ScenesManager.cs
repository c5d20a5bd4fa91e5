/*
 * Runs a location load as a routine, started by LoadScene and bracketed by two events. The routine
 * looks up the location's config, measures any pending download, loads the scene, then waits for
 * it to settle and for the remote values before the caller's callback is handled.
 */
using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.App.Locations;

/// <summary>Loads a location, and reports it complete only once it has settled and the remote values are in.</summary>
internal sealed class ScenesManager(
    IRoutineRunner routineRunner,
    IPublisher<SetAddressableLoadingScreenEvent> showLoadingScreenEventPublisher,
    ScenesConfig scenesConfig
)
{
    private const float SettleSeconds = 0.5f;

    public event Action? StartSceneLoadEvent;

    /// <summary>Raised also after a failed load, unlike the caller's own callback.</summary>
    public event Action? EndSceneLoadEvent;

    public void LoadScene(LocationId locationId, Action? onComplete = null) =>
        routineRunner.StartRoutine(Load(locationId, onComplete));

    private IEnumerable<Wait> Load(LocationId locationId, Action? onComplete)
    {
        StartSceneLoadEvent?.Invoke();
        var data = scenesConfig.GetSceneData(locationId);
        if (data is null)
        {
            GameLog.Warning($"No scene config found for {locationId}. Fallback to name: {locationId}");
        }

        // Building a scene holds the frame, so the loading view is drawn first.
        yield return Wait.EndOfFrame;

        var isDownloading = false;
        // Only addressable scenes are measured. A size of 0 leaves the flag false, so no loading
        // screen message is sent at all.
        if (data is { AddressableAsset: true })
        {
            var size = Catalog.GetDownloadSize(data.AddressableName);
            yield return Wait.For(size.Task);
            isDownloading = size.Result > 0;
        }

        ShowDownloadScreen(true);
        // Without a config, the location's enum name serves as the scene name.
        var load = data?.BeginLoad() ?? Stage.Load(locationId.ToString());
        yield return Wait.For(load);
        ShowDownloadScreen(false);

        if (load.Scene is null)
        {
            GameLog.Error($"[ScenesManager] Scene {locationId} could not be loaded.");
        }
        else
        {
            yield return Wait.Seconds(SettleSeconds);
            // This wait has no timeout: until the remote values are in, neither the callback nor
            // EndSceneLoadEvent is reached.
            yield return Wait.Until(() => GameAnalyticsRemoteConfigHandler.IsLoaded);
            if (data is not null)
            {
                GameLog.Warning("EndSceneLoadEvent");
            }
            GameLog.Guard(onComplete);
        }
        EndSceneLoadEvent?.Invoke();

        void ShowDownloadScreen(bool active)
        {
            // Both calls test the same flag, so a shown screen is also hidden, even when the load
            // yields no scene.
            if (isDownloading)
            {
                showLoadingScreenEventPublisher.Publish(new() { Active = active });
            }
        }
    }
}
