/*
 * Dresses the space round the glass bridge with morning light and haze, a flowing river, birdsong,
 * drifting petals and strewn models. Surround does it all in one call, and the finish tells Strew
 * how far the course goes.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.MiniGames.GlassBridge;

/// <summary>What lies round the glass bridge: stone pillars in a jade river, in the gold of early morning.</summary>
internal static class Gorge
{
    /// <summary>
    /// Drawn on first use and then kept. Cell values from 0 to 1 shade the water from 0.92 to 1.08,
    /// and thin lighter lines mark the borders.
    /// </summary>
    private static readonly Lazy<Texture> Ripples = new(() =>
        Surroundings.Cells("Jade river", 128, (cell, edge) =>
            edge < 0.04f ? Color.Hex(0x3f9c98) : Color.Hex(0x1c6f78).Shade(0.92f + cell * 0.16f)
        )
    );

    /// <summary>
    /// Starts from the plain confetti and replaces what is named here; the sideways direction and
    /// low gravity make the petals drift across more than they fall.
    /// </summary>
    private static readonly ParticleStyle Petals = Particles.Confetti(0) with
    {
        Colors = [GorgeModels.Blossom, Color.Hex(0xffe3ec)],
        Rate = 26,
        Lifetime = (4, 6),
        Speed = (1, 2),
        Direction = Vector3.Right,
        Gravity = 0.6f,
        Drag = 0.6f,
    };

    public static void Surround(SceneObject location, SceneObject player, Vector3 finish)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x62a8cc),
            FogColor = Color.Hex(0xfbdcb4),
            FogStart = 30,
            FogEnd = 200,
            AmbientSky = Color.Hex(0xa8b4cc),
            AmbientEquator = Color.Hex(0xb0a09c),
            AmbientGround = Color.Hex(0x6f9490),
        };
        location.AddSky(air, Color.Hex(0xffdca8), 1.35f, pitch: 34, yaw: -48);
        location.AddFloor(
            new("Jade river")
            {
                Texture = Ripples.Value,
                Tiling = new(1 / 30f),
                Scroll = new(0.025f, 0),
            }
        );
        location.AddAmbience(Ambience.Birds, 0.1f);
        // Hung on the player's view and not on the location, so the petals come along over the
        // whole bridge.
        player.AddDrift(Petals);

        // The fixed seed keeps the layout the same from one build to the next. Boats and lanterns
        // draw their own bobbing value from a range, so that neighbors do not move in step.
        MiniGameKit.Strew(
            location,
            finish,
            seed: 3,
            new(GorgeModels.Pillars, 17, (44, 150), (0.9f, 1.7f)),
            new(GorgeModels.Gardens, 11, (21, 42), (0.8f, 1.15f)),
            new([GorgeModels.Shrine], 2.5f, (36, 70), (1, 1.2f)),
            new(GorgeModels.Lilies, 34, (0, 30), (1, 2)),
            new([GorgeModels.Boat], 5, (6, 30), (1, 1.3f)) { Liven = (copy, r) => copy.Bob(0.25f, r.Range(2f, 3f)) },
            new(NatureModels.Clouds, 7, (30, 110), (1, 2)) { Height = (-12, -3) },
            new([GorgeModels.SkyLantern], 22, (11, 50), (0.8f, 1.3f))
            {
                Height = (2, 24),
                Liven = (copy, random) => copy.Bob(2, random.Range(4f, 8f)),
            }
        );
    }
}
