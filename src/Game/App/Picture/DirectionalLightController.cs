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

    protected override void OnCreate()
    {
        if (Owner.Find<Light>() is not { } light)
        {
            GameLog.Error($"{Owner.Name} has no light component.", this);
            return;
        }

        ApplyIntensity(light);
        _graphicsQualityChangedEventSubscriber.Subscribe(_ => ApplyIntensity(light)).DisposeWith(this);
    }

    private void ApplyIntensity(Light light) =>
        light.Intensity =
            _graphicsQualityService.GetCurrentGraphicsQuality() == ManualGraphicsQualityLevel.Low
                ? _lowGraphicIntensity
                : _goodGraphicIntensity;
}
