/*
 * Defines how far the camera sees and how the picture is graded at each graphics level.
 * ApplicationContext.Build hands the array to GraphicsQualityService. View distance grows by 200
 * metres a level, and the grading of the higher levels only adds to the lowest one's default
 * profile.
 */
namespace Haven.Content.App;

/// <summary>The three graphics levels. A new save is at the lowest, so that one already has the whole look.</summary>
internal static class GraphicsLevels
{
    public static GraphicsQualityConfig[] All() =>
        [
            Level(ManualGraphicsQualityLevel.Low, farMeters: 600, new()),
            Level(ManualGraphicsQualityLevel.Medium, farMeters: 800, new() { Saturation = 1.04f, CornerShade = 0.1f }),
            Level(
                ManualGraphicsQualityLevel.High,
                farMeters: 1000,
                new()
                {
                    Contrast = 1.05f,
                    Saturation = 1.08f,
                    CornerShade = 0.2f,
                }
            ),
        ];

    /// <summary>
    /// The name and the engine's index are both derived from the enum member, so renaming a member
    /// changes the stored name, and reordering the enum changes which engine level is chosen.
    /// </summary>
    private static GraphicsQualityConfig Level(
        ManualGraphicsQualityLevel level,
        float farMeters,
        PostProcessProfile profile
    ) =>
        new()
        {
            qualityLevel = level,
            qualityName = level.ToString(),
            engineQualityIndex = (int)level,
            cameraRenderFar = farMeters,
            volumeProfile = profile,
        };
}
