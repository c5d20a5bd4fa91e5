/*
 * Puts the current graphics level's profile on the volume at the start, and the new one each time
 * a GraphicsQualityChangedEvent arrives.
 */
namespace Haven.Game.Props.Daylight;

/// <summary>Keeps a volume on the profile of the graphics level.</summary>
internal sealed class PostProcessingManager : Component
{
    internal required PostProcessVolume _volume;

    [Inject]
    private readonly ISubscriber<GraphicsQualityChangedEvent> _graphicsQualityChangedSub = null!;

    [Inject]
    private readonly GraphicsQualityService _graphicsQualityService = null!;

    protected override void OnCreate() =>
        _graphicsQualityChangedSub.Subscribe(message => Apply(message.GraphicsQualityConfig)).DisposeWith(this);

    protected override void OnStart() => Apply(_graphicsQualityService.GetCurrentGraphicsConfig());

    /// <summary>
    /// Without a config the profile is set to null, so the previous level's profile does not
    /// linger.
    /// </summary>
    private void Apply(GraphicsQualityConfig? config) => _volume.Profile = config?.volumeProfile;
}
