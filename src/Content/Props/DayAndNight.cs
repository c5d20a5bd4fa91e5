/*
 * Builds the day and night cycle of a location and the lamps that go with it. AddTo gathers the
 * clock, atmosphere, colour grade and sun under one child object, then hands the day and night
 * values to an InGameTimeManager, which it returns. AddLamp is independent of that call and equips
 * any place with a light and a halo under one ExtraLightSource.
 */
using Haven.Content.Props.Effects;
using Haven.Game.Props.Daylight;

namespace Haven.Content.Props;

/// <summary>The sky, the sun and the colour grade of a location that has nights. It starts by day.</summary>
internal static class DayAndNight
{
    /// <summary>
    /// Used both for the sun as created and for the manager's daytime intensity, so that the two
    /// agree when the location starts by day.
    /// </summary>
    private const float SunIntensity = 1.35f;

    /// <param name="day">The location's own daylight; by default a clear day.</param>
    public static InGameTimeManager AddTo(SceneObject location, Atmosphere? day = null)
    {
        // Add returns the component, and Owner leads back to the new child object, on which the
        // rest is then placed.
        var root = location.Child("Day and night").Add(new InGameTime()).Owner;
        day = root.Add(day ?? new Atmosphere());
        // Only a source of colours and fog distances: unlike the day's atmosphere it is never
        // added to the scene.
        var night = Atmosphere.Night();
        var volume = root.Add(new PostProcessVolume());
        volume.Vignette.Color = Color.Hex(0x3a0408);
        root.Add(new PostProcessingManager { _volume = volume });
        var sun = new Light
        {
            Kind = LightKind.Directional,
            Color = Color.Hex(0xfff0cf),
            Intensity = SunIntensity,
        };
        // The initialiser runs before Add, so the sun is already in the scene when the manager
        // joins it.
        return root.Add(
            new InGameTimeManager
            {
                _atmosphere = day,
                _skyboxMaterial = day.SkyMaterial,
                _globalLight = root.Child("Sun").Turned(42, 55, 0).Add(sun),
                _wolfHowlSound = PropSounds.WolfHowl,
                _dayLightIntensity = SunIntensity,
                _daytimeSkyboxColor = day.SkyColor,
                _daytimeFogColor = day.FogColor,
                _dayAmbientSkyColor = day.AmbientSky,
                _dayAmbientEquatorColor = day.AmbientEquator,
                _dayAmbientGroundColor = day.AmbientGround,
                _nightSkyboxColor = night.SkyColor,
                _nightFogColor = night.FogColor,
                _nightAmbientSkyColor = night.AmbientSky,
                _nightAmbientEquatorColor = night.AmbientEquator,
                _nightAmbientGroundColor = night.AmbientGround,
                _redMoonNightSkyboxColor = Color.Hex(0x24060c),
                _redMoonNightFogColor = Color.Hex(0x421419),
                _fog = new()
                {
                    _dayStart = day.FogStart,
                    _dayEnd = day.FogEnd,
                    _nightStart = night.FogStart,
                    _nightEnd = night.FogEnd,
                },
            }
        );
    }

    /// <summary>A warm light that shines at night on the highest graphics level.</summary>
    public static ExtraLightSource AddLamp(SceneObject place, float range = 7)
    {
        // Light and halo share this colour, the halo at half opacity. Both start disabled, so a
        // new lamp is dark until something enables them. The halo's radius stays 0.7 whatever the
        // range.
        var color = Color.Hex(0xffc773);
        return place.Add(
            new ExtraLightSource
            {
                _light = place.Add(
                    new Light
                    {
                        Color = color,
                        Intensity = 2.5f,
                        Range = range,
                        Flicker = 0.05f,
                        Enabled = false,
                    }
                ),
                _flare = place.Add(
                    new Halo
                    {
                        Color = color.WithAlpha(0.5f),
                        Radius = 0.7f,
                        Enabled = false,
                    }
                ),
            }
        );
    }
}
