namespace Haven.Game.App.Picture;

/// <summary>Forces the highest graphics level on its scene, and saves it over the player's choice.</summary>
internal sealed class GraphicsChanger : Component
{
    [Inject]
    private readonly GraphicsQualityService _graphicsQualityService = null!;

    protected override void OnStart() => _graphicsQualityService.UserSelectedGraphics(ManualGraphicsQualityLevel.High);
}
