/*
 * Connects the debug panel's toggles and its slider to handlers that change the running scene as
 * their values change. WireSwitches subscribes them once, from OnCreate; nothing is applied until
 * a control first changes. All but the music toggle and the slider go through Wire, which logs the
 * new state and then applies it. The toggles that hide groups of objects each keep a list of their
 * own, filled when switched off and used again when switched on.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Debugging;

// The toggles and the slider, which take parts of the scene away so that their cost can be measured.
internal sealed partial class DebugMenu
{
    /// <summary>
    /// The toggle for all canvases spares the one whose owner has exactly this name; renaming that
    /// object would let the toggle hide it too.
    /// </summary>
    public const string CanvasName = "FurvDebugCanvas";
    public const string GameplayCanvasName = "GameplayCanvas";

    internal required Toggle _enablePlayerPetsToggle;
    internal required Toggle _enableHarvestingFieldsToggle;
    internal required Toggle _enableFarLocationsToggle;
    internal required Toggle _enableWorldUIToggle;
    internal required Toggle _enableScreenUIToggle;
    internal required Toggle _enablePhysicsSimulationToggle;
    internal required Toggle _enableAllActiveCanvases;
    internal required Toggle _enableAmbientMusicToggle;
    internal required SliderEntry _cameraClipDistanceSlider;

    private readonly List<HarvestingField> _harvestingFieldsCached = [];
    private readonly List<FurvLocation> _locationsViews = [];
    private readonly List<Canvas> _worldCanvasesCached = [];
    private readonly List<Canvas> _allCanvases = [];
    private Canvas? _gameplayCanvasCached;

    private static void Wire(Toggle toggle, string logLabel, Action<bool> apply) =>
        toggle.ValueChanged += isOn =>
        {
            GameLog.Info(logLabel + isOn);
            apply(isOn);
        };

    /// <summary>A switch that hides the objects active at that moment, and brings back exactly those.</summary>
    private static Action<bool> Hiding<T>(List<T> hidden, Predicate<T> isAffected)
        where T : Component =>
        isOn =>
        {
            // The list is rebuilt at each switch-off and only read at switch-on. If three of five
            // matching objects are active, off stores and hides those three, and on shows the same
            // three. Something spawned in between is not in the list and stays as it is.
            if (!isOn)
            {
                hidden.Clear();
                hidden.AddRange(Stage.FindAll<T>().FindAll(isAffected));
            }

            hidden.ForEach(component => component.SetActive(isOn));
        };

    /// <summary>Off leaves only a thin slice of depth, so the camera draws next to nothing.</summary>
    private static void ClipUICamera(bool isOn)
    {
        if (Stage.Find<UICameraTag>(includeInactive: true)?.Camera is { } camera)
        {
            (camera.Near, camera.Far) = isOn ? (0.1f, 50) : (5, 6);
        }
    }

    private static void PlayAmbientMusic(bool isOn)
    {
        if (isOn)
        {
            GrimlineThemeMusicPlayer.Instance?.PlayAmbientMusic();
        }
        else
        {
            GrimlineThemeMusicPlayer.Instance?.StopAmbientMusic();
        }
    }

    private void WireSwitches()
    {
        Wire(_enablePlayerPetsToggle, "Enable Player Pets: ", isOn =>
            Stage.Find<PetViewsController>(includeInactive: true)?.Owner.SetActive(isOn)
        );
        Wire(_enableHarvestingFieldsToggle, "Enable Harvesting Fields: ", Hiding(_harvestingFieldsCached, _ => true));
        // The distance is judged once, at the moment of switching off: a location the player then
        // walks up to stays hidden until the toggle is on again.
        Wire(
            _enableFarLocationsToggle,
            "Enable Far Locations: ",
            Hiding(_locationsViews, area => !area.IsPlayerInDetailedDistance)
        );
        // The two delegates are joined into one, which runs them in this order with the same
        // value.
        Wire(
            _enableWorldUIToggle,
            "Enable World UI: ",
            Hiding(_worldCanvasesCached, canvas => canvas.Mode == CanvasMode.World) + ClipUICamera
        );
        Wire(_enableScreenUIToggle, "Enable Screen UI: ", ShowScreenUI);
        Wire(_enablePhysicsSimulationToggle, "Enable Physics Simulation: ", isOn =>
            PhysicsWorld.Current.IsSimulating = isOn
        );
        Wire(
            _enableAllActiveCanvases,
            "Enable all canvases: ",
            Hiding(_allCanvases, canvas => canvas.Owner.Name != CanvasName)
        );
        _enableAmbientMusicToggle.ValueChanged += PlayAmbientMusic;
        _cameraClipDistanceSlider.Slider.ValueChanged += distance => Camera.Main?.Far = distance;
    }

    private void ShowScreenUI(bool isOn)
    {
        // The lookup by name is repeated until it succeeds, then the canvas is kept. Only the
        // canvas component is disabled; its object's active state is left alone.
        _gameplayCanvasCached ??= Stage.FindObject(GameplayCanvasName)?.Find<Canvas>();
        _gameplayCanvasCached?.Enabled = isOn;
    }
}
