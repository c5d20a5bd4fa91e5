namespace Haven.Engine.Graphics;

/// <summary>What one step of picture quality pays for.</summary>
/// <param name="ShadowMapSize">Texels along each side.</param>
/// <param name="ShadowDistance">Metres in front of the camera that receive shadows.</param>
/// <param name="SoftShadows">Whether shadow edges are blurred over several texels.</param>
/// <param name="PointLights">How many point lights shine at once.</param>
/// <param name="DetailScale">Multiplies draw distances and those at which coarser meshes take over.</param>
public sealed record QualityPreset(
    int ShadowMapSize,
    float ShadowDistance,
    bool SoftShadows,
    int PointLights,
    float DetailScale
);

/// <summary>The table of quality presets, lowest first, and the one in use.</summary>
public sealed class Quality
{
    private int _index;

    public static IReadOnlyList<QualityPreset> Presets { get; } =
    [
        new(ShadowMapSize: 1024, ShadowDistance: 36, SoftShadows: false, PointLights: 4, DetailScale: 1),
        new(ShadowMapSize: 2048, ShadowDistance: 50, SoftShadows: true, PointLights: 8, DetailScale: 1.4f),
        new(ShadowMapSize: 4096, ShadowDistance: 80, SoftShadows: true, PointLights: 8, DetailScale: 2),
    ];

    public static int Index
    {
        get => Slot.Of<Quality>()._index;
        set => Slot.Of<Quality>()._index = Math.Clamp(value, 0, Presets.Count - 1);
    }

    public static QualityPreset Current => Presets[Index];
}
