/*
 * Copies the current graphics config's far distance to the main camera, both when the apply event
 * arrives and when a scene loads, since a new scene may bring another camera.
 */
namespace Haven.Game.App.Picture;

/// <summary>Gives the main camera of every scene the graphics level's far distance.</summary>
internal sealed class CameraRenderFar : Component
{
    [Inject]
    private readonly GraphicsQualityService _graphicsQualityService = null!;

    [Inject]
    private readonly ISubscriber<ApplyCameraRenderFarEvent> _applyCameraFar = null!;

    protected override void OnCreate()
    {
        _applyCameraFar.Subscribe(_ => Apply()).DisposeWith(this);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// DisposeWith covers only the message subscription; the stage's event has to be let go by
    /// hand.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => Apply();

    private void Apply()
    {
        if (Camera.Main is { } camera && _graphicsQualityService.GetCurrentGraphicsConfig() is { } config)
        {
            camera.Far = config.cameraRenderFar;
        }
    }
}
