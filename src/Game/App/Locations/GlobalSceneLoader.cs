/*
 * Checks that the location has a config record, sets the banner for its scene type, and then hands
 * the load to the routine runner. The routine shows the loading screen, waits for the scene, hides
 * the screen and announces success. One instance is held in the slot and survives scene loads, so
 * callers in any scene can reach it through Instance, which is null until the first one is
 * created.
 */
using Haven.Game.Ads;

namespace Haven.Game.App.Locations;

/// <summary>Takes the player to the location that they chose in a menu, behind the loading screen.</summary>
internal sealed class GlobalSceneLoader : Component
{
    [Inject]
    private readonly AbstractAdsManager _adsManager = null!;

    [Inject]
    private readonly IRoutineRunner _routineRunner = null!;

    [Inject]
    private readonly ScenesConfig _scenesConfig = null!;

    [Inject]
    private readonly IPublisher<AdjustCursorVisibilityEvent> _adjustCursorVisibility = null!;

    [Inject]
    private readonly IPublisher<SceneLoadedEvent> _sceneLoaded = null!;

    [Inject]
    private readonly IPublisher<SetAddressableLoadingScreenEvent> _setLoadingScreen = null!;

    public static GlobalSceneLoader? Instance => Slot.Get<GlobalSceneLoader>();

    public void LoadScene(LocationId locationId)
    {
        GameLog.Info($"[GlobalSceneLoader] Loading scene {locationId}");
        // An unknown location returns here, before the banner, time scale or loading screen has
        // been touched.
        if (_scenesConfig.GetSceneData(locationId) is not { } data)
        {
            GameLog.Error($"[GlobalSceneLoader] No scene config for locationId={locationId}");
            return;
        }

        ApplyBannerRule(data.SceneType);
        // The time scale is global, so one left at 0 by a pause would otherwise carry over into
        // the next scene.
        Time.Scale = 1;
        _routineRunner.StartRoutine(Load(data));
        _adjustCursorVisibility.Publish();
    }

    protected override void OnCreate()
    {
        // A later copy, such as one made when its scene loads again, destroys its own owner and
        // leaves the first in the slot.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Slot.Set(this);
        Owner.SurviveSceneLoads();
    }

    private void ApplyBannerRule(SceneType sceneType)
    {
        if (sceneType == SceneType.Game)
        {
            _adsManager.HideAd(AdType.Banner);
            GameLog.Warning("GlobalSceneLoader: HideBAnner()");
        }
        else
        {
            GameLog.Warning("GlobalSceneLoader: ShowAdsBanner()");
            _adsManager.ShowAd(AdType.Banner, AdContext.Banner);
        }
    }

    private IEnumerable<Wait> Load(SceneData data)
    {
        _setLoadingScreen.Publish(new() { Active = true });
        if (data.AddressableAsset)
        {
            yield return Wait.For(Catalog.GetDownloadSize(data.AddressableName).Task);
        }

        var load = data.BeginLoad();
        yield return Wait.For(load);
        // Hidden before the result is checked, so that a failed load does not leave the player
        // behind the loading screen. Only a successful one publishes the loaded event.
        _setLoadingScreen.Publish(new() { Active = false });
        if (load.Scene is null)
        {
            GameLog.Error($"[GlobalSceneLoader] Scene {data.LocationId} could not be loaded.");
        }
        else
        {
            GameLog.Info($"[GlobalSceneLoader] Scene {data.LocationId} is loaded.");
            _sceneLoaded.Publish();
        }
    }
}
