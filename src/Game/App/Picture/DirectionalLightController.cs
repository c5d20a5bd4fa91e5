/*
 * Switches the light found through its owner between two intensities, reading the level from
 * GraphicsQualityService at creation and again after each quality event.
 */
namespace Haven.Game.App.Picture;

/// <summary>Sets the sun's intensity by the graphics level.</summary>
internal sealed class DirectionalLightController : Component
{
    internal float _lowGraphicIntensity = 1.5f;
    internal float _goodGraphicIntensity = 1f;

    [Inject]
    private readonly GraphicsQualityService _graphicsQualityService = null!;

    [Inject]
    private readonly ISubscriber<GraphicsQualityChangedEvent> _graphicsQualityChangedEventSubscriber = null!;

    private Light? _directionalLight;

    protected override void OnCreate()
    {
        _directionalLight = Owner.Find<Light>();
        if (_directionalLight is null)
        {
            GameLog.Error($"{Owner.Name} has no light component.", this);
            return;
        }

        // The event reports only later changes, so the current level is applied first. Until the
        // service has loaded the save, that level reads as Low.
        ApplyIntensity();
        _graphicsQualityChangedEventSubscriber.Subscribe(_ => ApplyIntensity()).DisposeWith(this);
    }

    private void ApplyIntensity() =>
        _directionalLight?.Intensity =
            _graphicsQualityService.GetCurrentGraphicsQuality() == ManualGraphicsQualityLevel.Low
                ? _lowGraphicIntensity
                : _goodGraphicIntensity;
}
