/*
 * Keeps the current graphics level and routes changes of it through SetGraphicsQuality, which
 * applies the config, saves, and then tells the subscribers. OnStart restores the saved level and
 * mode and listens for the quality button. While automatic mode is on, Update samples the frame
 * rate and steps the level down or up once enough slow or fast seconds have added up. A choice by
 * the player turns that mode off.
 */
using Haven.Game.Analytics;

namespace Haven.Game.App.Picture;

/// <summary>
/// Applies and saves the graphics level. In automatic mode it moves one level for every half minute of slow or of
/// fast frames, which need not come in a row.
/// </summary>
internal sealed class GraphicsQualityService : Component
{
    private const float FPSCheckDuration = 30;
    /// <summary>
    /// The counters grow in whole seconds, so the threshold of 30 * 0.99 = 29.7 is first met at 30;
    /// the margin absorbs float error.
    /// </summary>
    private const float PercentageThreshold = 0.99f;
    private const float FPSSampleTime = 1;
    private const float FPSBelowThreshold = 35;
    /// <summary>
    /// Rates from 35 to 45 count neither way, which keeps a level that runs at about 40 from being
    /// changed.
    /// </summary>
    private const float FPSAboveThreshold = 45;

    internal required GraphicsQualityConfig[] _qualityConfigs;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly IPublisher<ApplyCameraRenderFarEvent> _applyCameraFarEventPublisher = null!;

    [Inject]
    private readonly IPublisher<GraphicsQualityChangedEvent> _graphicsQualityChangedEventPublisher = null!;

    [Inject]
    private readonly ISubscriber<QualityButtonEvent> _qualityButtonSubscriber = null!;

    private ManualGraphicsQualityLevel _currentManualQualityLevel;
    private GraphicsQualityConfig? _currentConfig;
    private float _elapsedTime;
    private float _highFpsDuration;
    private float _lowFpsDuration;

    public bool IsAutoGraphicsEnabled { get; private set; } = true;

    public ManualGraphicsQualityLevel GetCurrentGraphicsQuality() => _currentManualQualityLevel;

    /// <summary>
    /// Looks the config up only when none is cached. Before the first level is set this gives the
    /// config for Low, the enum's default.
    /// </summary>
    public GraphicsQualityConfig? GetCurrentGraphicsConfig() =>
        _currentConfig ??= FindConfig(_currentManualQualityLevel);

    /// <summary>Leaves the automatic mode as it is.</summary>
    public void SetGraphicsQuality(ManualGraphicsQualityLevel level)
    {
        // If no config matches, this clears the cache but the level stays, so the next
        // GetCurrentGraphicsConfig finds the old level's config again.
        _currentConfig = FindConfig(level);
        if (_currentConfig is not { } config)
        {
            GameLog.Error($"Graphics quality config for {level} not found.");
            return;
        }

        config.ApplyQualitySettings();
        // Set before saving and publishing, because SaveGraphicsState writes this field and
        // subscribers read it back through GetCurrentGraphicsQuality.
        _currentManualQualityLevel = level;
        SaveGraphicsState();
        _graphicsQualityChangedEventPublisher.Publish(new GraphicsQualityChangedEvent(config));
        _applyCameraFarEventPublisher.Publish();
    }

    public void UserSelectedGraphics(ManualGraphicsQualityLevel level)
    {
        // Cleared first, so that the save inside SetGraphicsQuality already stores the mode as
        // off.
        IsAutoGraphicsEnabled = false;
        SetGraphicsQuality(level);
    }

    public void LowerGraphics()
    {
        if (_currentManualQualityLevel > ManualGraphicsQualityLevel.Low)
        {
            SetGraphicsQuality(_currentManualQualityLevel - 1);
        }
    }

    public void IncreaseGraphics()
    {
        if (_currentManualQualityLevel < ManualGraphicsQualityLevel.High)
        {
            SetGraphicsQuality(_currentManualQualityLevel + 1);
        }
    }

    public void ResetFpsTracking() => _lowFpsDuration = _highFpsDuration = 0;

    public void EnableAutoGraphics() => SetAutoGraphics(true);

    public void DisableAutoGraphics() => SetAutoGraphics(false);

    public void OnClickChangeGraphic(QualityButtonEvent message)
    {
        // Read before SetGraphicsQuality overwrites it, so that pressing the button of the level
        // already in use sends no analytics event.
        var previous = _currentManualQualityLevel;
        SetGraphicsQuality(message.manualGraphicsQualityLevel);
        DisableAutoGraphics();
        if (message.manualGraphicsQualityLevel != previous)
        {
            AnalyticsEventsHandler.SendGraphicChangedClickEvent(message.manualGraphicsQualityLevel);
        }
    }

    public void SaveGraphicsState()
    {
        _dataLoader.PlayerData.SelectedGraphicsQuality = _currentManualQualityLevel.ToString();
        _dataLoader.PlayerData.IsAutoGraphicsEnabled = IsAutoGraphicsEnabled;
        _dataLoader.Save(true);
    }

    protected override void OnStart()
    {
        _qualityButtonSubscriber.Subscribe(OnClickChangeGraphic).DisposeWith(this);
        // Must come before SetGraphicsQuality, whose save would otherwise overwrite the stored
        // mode with the initial true.
        IsAutoGraphicsEnabled = _dataLoader.PlayerData.IsAutoGraphicsEnabled;
        // TryParse also accepts numbers, so a saved "7" would parse; IsDefined rejects it and the
        // level falls back to Low.
        var isKnown =
            Enum.TryParse(_dataLoader.PlayerData.SelectedGraphicsQuality, out ManualGraphicsQualityLevel saved)
            && Enum.IsDefined(saved);
        SetGraphicsQuality(isKnown ? saved : ManualGraphicsQualityLevel.Low);
    }

    protected override void Update()
    {
        if (!IsAutoGraphicsEnabled)
        {
            return;
        }

        SampleFrameRate();
        if (_lowFpsDuration >= FPSCheckDuration * PercentageThreshold)
        {
            LowerGraphics();
            // Both counters restart, even if the level was already Low, so the next step needs
            // another 30 counted seconds.
            ResetFpsTracking();
        }
        else if (_highFpsDuration >= FPSCheckDuration * PercentageThreshold)
        {
            IncreaseGraphics();
            ResetFpsTracking();
        }
    }

    /// <summary>The frame that closes a second stands for the whole of it.</summary>
    private void SampleFrameRate()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < FPSSampleTime)
        {
            return;
        }

        // The surplus over a second is dropped, so one frame of three seconds still counts as a
        // single second.
        _elapsedTime = 0;
        // Uses the last frame alone: a delta of 0.04 gives 25 and adds a low second, while 0.02
        // gives 50 and adds a high one.
        var fps = 1 / Time.Delta;
        if (fps < FPSBelowThreshold)
        {
            _lowFpsDuration += FPSSampleTime;
        }
        else if (fps > FPSAboveThreshold)
        {
            _highFpsDuration += FPSSampleTime;
        }
    }

    private void SetAutoGraphics(bool isEnabled)
    {
        IsAutoGraphicsEnabled = isEnabled;
        SaveGraphicsState();
    }

    private GraphicsQualityConfig? FindConfig(ManualGraphicsQualityLevel level) =>
        Array.Find(_qualityConfigs, config => config.qualityLevel == level);
}
