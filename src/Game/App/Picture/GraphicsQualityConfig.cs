/*
 * Pairs a graphics level with its settings; applying it sets only the engine's quality index,
 * while CameraRenderFar reads the far distance separately.
 */
namespace Haven.Game.App.Picture;

/// <summary>What one graphics level means.</summary>
internal sealed class GraphicsQualityConfig : Asset
{
    public required ManualGraphicsQualityLevel qualityLevel;
    public string qualityName = "";
    public int engineQualityIndex;

    /// <summary>In metres.</summary>
    public float cameraRenderFar;
    public PostProcessProfile? volumeProfile;

    public void ApplyQualitySettings() => Quality.Index = engineQualityIndex;
}
