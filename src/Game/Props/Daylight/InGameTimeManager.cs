/*
 * Blends the sky's tint, the fog's colour, the ambient light and the sun towards day or night when
 * SwitchToDay or SwitchToNight is called. The night flag and the start event come at once, while
 * the end event waits for the blend to complete. Lamps register themselves and are told of
 * nightfall, daybreak and the graphics level. The fog's distances have a sequence and calls of
 * their own. The clock takes no part in this, except that nightfall plans a howl on it.
 */
namespace Haven.Game.Props.Daylight;

/// <summary>Shows the time of day in the sky, the fog, the sun and the lamps. Others decide when night falls.</summary>
internal sealed partial class InGameTimeManager : Component
{
    private const int NightsBeforeRedMoon = 3;
    private const float RedMoonChance = 0.3f;

    internal required Atmosphere _atmosphere;
    internal required Material _skyboxMaterial;
    internal required Light _globalLight;
    internal required Sound _wolfHowlSound;
    internal FogSettings _fog = new();
    internal float _dayNightSwitchTime = 2;
    internal float _dayLightIntensity;
    internal Color _dayAmbientSkyColor;
    internal Color _dayAmbientEquatorColor;
    internal Color _dayAmbientGroundColor;
    internal Color _nightAmbientSkyColor;
    internal Color _nightAmbientEquatorColor;
    internal Color _nightAmbientGroundColor;
    internal Color _daytimeSkyboxColor;
    internal Color _nightSkyboxColor;
    internal Color _redMoonNightSkyboxColor;
    internal Color _daytimeFogColor;
    internal Color _nightFogColor;
    internal Color _redMoonNightFogColor;

    [Inject]
    private readonly ISubscriber<GraphicsQualityChangedEvent> _graphicsQualityChangedSub = null!;

    [Inject]
    private readonly GraphicsQualityService _graphicsQualityService = null!;

    private readonly HashSet<ExtraLightSource> _extraLightSources = [];
    private Sequence? _lightSwitch;
    private Sequence? _fogSwitch;
    private int _normalNightsSpreeCount;
    private bool _IsNight;
    private bool _IsRedMoonNight;

    public event Action? StartedDayToNightSwitchEvent;
    public event Action? EndedDayToNightSwitchEvent;
    public event Action? StartedNightToDaySwitchEvent;
    public event Action? EndedNightToDaySwitchEvent;

    public static InGameTimeManager Instance =>
        Slot.Get<InGameTimeManager>() ?? throw new InvalidOperationException("This scene has no time of day.");

    public bool IsNight => _IsNight;

    public bool IsRedMoonNight => _IsRedMoonNight;

    public void SwitchToNight()
    {
        // Set before the start event, so its listeners already read IsNight as true. The red moon
        // is drawn only after they have run, so they cannot rely on IsRedMoonNight for the coming
        // night.
        _IsNight = true;
        StartedDayToNightSwitchEvent?.Invoke();
        // The count goes up first, and chance comes in only from the third nightfall: counts 1 and
        // 2 fail the first test, while 3 and above turn red on a draw below 0.3. A red moon sets
        // the count back to 0, which makes the next two nights normal again.
        if (++_normalNightsSpreeCount >= NightsBeforeRedMoon && Rng.Value < RedMoonChance)
        {
            _normalNightsSpreeCount = 0;
            _IsRedMoonNight = true;
        }

        SetExtraLightsConditions(true);
        // Hour 0 is due at game time 0, which the clock has already reached, so the howl sounds in
        // the next Update after nightfall and not at midnight.
        PlanEvent(new InGameTimedEvent(0, () => AudioManager.PlaySound(_wolfHowlSound)));
        var (sky, fog) = _IsRedMoonNight
            ? (_redMoonNightSkyboxColor, _redMoonNightFogColor)
            : (_nightSkyboxColor, _nightFogColor);
        SwitchLight(sky, fog, (_nightAmbientSkyColor, _nightAmbientEquatorColor, _nightAmbientGroundColor), sun: 0)
            .OnComplete(() =>
            {
                // The sun goes out only when its intensity has come down to 0; doing it earlier
                // would cut the fade short.
                _globalLight.Enabled = false;
                EndedDayToNightSwitchEvent?.Invoke();
            });
    }

    public void SwitchToDay()
    {
        _IsNight = _IsRedMoonNight = false;
        StartedNightToDaySwitchEvent?.Invoke();
        // Nightfall left the sun disabled, so it has to be on before the blend, or its rising
        // intensity would not be seen.
        _globalLight.Enabled = true;
        var ambient = (_dayAmbientSkyColor, _dayAmbientEquatorColor, _dayAmbientGroundColor);
        SwitchLight(_daytimeSkyboxColor, _daytimeFogColor, ambient, _dayLightIntensity)
            .OnComplete(() =>
            {
                EndedNightToDaySwitchEvent?.Invoke();
                // The lamps burn on until the daylight is fully up, whereas nightfall lights them
                // at its start. If a new nightfall overtakes the dawn, this is not reached and
                // they stay lit.
                SetExtraLightsConditions(false);
            });
    }

    /// <param name="speedMultiplier">Multiplies the switch time, so less is faster.</param>
    public void SwitchFogToDay(float speedMultiplier) => SwitchFog(_fog._dayStart, _fog._dayEnd, speedMultiplier);

    /// <inheritdoc cref="SwitchFogToDay"/>
    public void SwitchFogToNight(float speedMultiplier) => SwitchFog(_fog._nightStart, _fog._nightEnd, speedMultiplier);

    public void AddExtraLightSource(ExtraLightSource lamp)
    {
        _extraLightSources.Add(lamp);
        // A lamp that registers late has missed the earlier broadcasts, so it is given the present
        // state here.
        lamp.EnabledByGameConditions = _IsNight;
        lamp.EnabledByGraphicSettings =
            _graphicsQualityService.GetCurrentGraphicsQuality() == ManualGraphicsQualityLevel.High;
    }

    public void RemoveExtraLightSource(ExtraLightSource lamp) => _extraLightSources.Remove(lamp);

    /// <summary>
    /// A missing config counts as a level below High and turns the extra lamps off.
    /// </summary>
    public void UpdateGraphicsQuality(GraphicsQualityConfig? config) =>
        SetExtraLightsSettings(config?.qualityLevel == ManualGraphicsQualityLevel.High);

    public void SetExtraLightsSettings(bool v)
    {
        foreach (var lamp in _extraLightSources)
        {
            lamp.EnabledByGraphicSettings = v;
        }
    }

    public void SetExtraLightsConditions(bool v)
    {
        foreach (var lamp in _extraLightSources)
        {
            lamp.EnabledByGameConditions = v;
        }
    }

    protected override void OnCreate()
    {
        // Lamps look the manager up through Instance in their OnStart, which throws if nothing is
        // registered by then.
        Slot.Set(this);
        SetTime(_startHours, _startMinutes);
        _graphicsQualityChangedSub
            .Subscribe(message => UpdateGraphicsQuality(message.GraphicsQualityConfig))
            .DisposeWith(this);
    }

    protected override void OnStart()
    {
        GrimlineThemeMusicPlayer.Instance?.PlayLoungeTheme();
        // The subscription reports only changes, so the level already in force is applied once
        // here.
        UpdateGraphicsQuality(_graphicsQualityService.GetCurrentGraphicsConfig());
    }

    /// <summary>A switch that is overtaken never completes, or a late nightfall would put the day's sun out.</summary>
    private Sequence SwitchLight(Color sky, Color fog, (Color Sky, Color Equator, Color Ground) ambient, float sun)
    {
        _lightSwitch?.Kill();
        return _lightSwitch = Tween
            .Sequence(this)
            .Join(_skyboxMaterial.TweenColor(Atmosphere.TintProperty, sky, _dayNightSwitchTime))
            .Join(_atmosphere.TweenFogColor(fog, _dayNightSwitchTime))
            .Join(_atmosphere.TweenAmbient(ambient.Sky, ambient.Equator, ambient.Ground, _dayNightSwitchTime))
            .Join(_globalLight.TweenIntensity(sun, _dayNightSwitchTime));
    }

    private void SwitchFog(float start, float end, float speedMultiplier)
    {
        // At a switch time of 2 seconds, a multiplier of 0.5 gives a 1 second change. A new fog
        // change kills the one before it but leaves the light's sequence running.
        var seconds = _dayNightSwitchTime * speedMultiplier;
        _fogSwitch?.Kill();
        _fogSwitch = Tween
            .Sequence(this)
            .Join(_atmosphere.TweenFogStart(start, seconds))
            .Join(_atmosphere.TweenFogEnd(end, seconds));
    }

    /// <summary>Where the fog starts and ends, in metres.</summary>
    internal sealed class FogSettings
    {
        internal float _dayStart = 100;
        internal float _dayEnd = 160;
        internal float _nightStart = 15;
        internal float _nightEnd = 20;
    }
}
