using Haven.Game.Props.Daylight;

namespace Haven.Content.App;

/// <summary>The light of a location in which the hour never changes: its sun and its grading, by graphics level.</summary>
internal static class Suns
{
    /// <summary>Makes up for the corners that the better graphics levels shade.</summary>
    private const float GoodGraphicsGain = 1.03f;

    public static void AddSun(this SceneObject place, Color color, float intensity, float pitch, float yaw)
    {
        var sun = place.Child("Sun").Turned(pitch, yaw, 0);
        sun.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = color,
                Intensity = intensity,
            }
        );
        sun.Add(
            new DirectionalLightController
            {
                _lowGraphicIntensity = intensity,
                _goodGraphicIntensity = intensity * GoodGraphicsGain,
            }
        );
        place.Add(new PostProcessingManager { _volume = place.Add(new PostProcessVolume()) });
    }
}
