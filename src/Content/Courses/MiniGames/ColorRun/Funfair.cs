/*
 * Dresses the space round the run with dusk light, fog, a scrolling sea, confetti, big wheels and
 * strewn models. Surround is the way in; it takes the finish to know how far the scenery must go,
 * and leaves the wheels to AddWheel.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.MiniGames.ColorRun;

/// <summary>What lies round the colour-block run: a fair on islands in a violet sea, at dusk.</summary>
internal static class Funfair
{
    private const float WheelSpacing = 62;

    /// <summary>
    /// Drawn on first use and then kept. Cell borders get the lighter violet; inside, a cell value
    /// of 0 shades by 0.9 and 1 by 1.1.
    /// </summary>
    private static readonly Lazy<Texture> Ripples = new(() =>
        Surroundings.Cells("Dusk sea", 128, (cell, edge) =>
            edge < 0.05f ? Color.Hex(0x6a4fc4) : Color.Hex(0x34288a).Shade(0.9f + cell * 0.2f)
        )
    );

    public static void Surround(SceneObject location, SceneObject player, Vector3 finish)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x2c1f78),
            FogColor = Color.Hex(0xc565b8),
            FogStart = 40,
            FogEnd = 190,
            Cloudiness = 0.3f,
            AmbientSky = Color.Hex(0xa8a4c8),
            AmbientEquator = Color.Hex(0xa08cc0),
            AmbientGround = Color.Hex(0x7a5ca8),
        };
        location.AddSky(air, Color.Hex(0xffe2d0), 0.75f, pitch: 42, yaw: 28);
        location.AddFloor(
            new("Dusk sea")
            {
                Texture = Ripples.Value,
                Tiling = new(1 / 40f),
                Scroll = new(0.01f, 0.006f),
            }
        );
        player.AddDrift(Particles.Confetti(0) with { Rate = 14, Lifetime = (3, 5), Speed = (0, 0.5f), Gravity = 1.5f });

        // The row runs on past the finish. With finish.Z at 180, i goes from 0 to 3 and the wheels
        // stand at 62, 124, 186 and 248, with side going -1, 1, -1, 1.
        for (var i = 0; i * WheelSpacing < finish.Z + WheelSpacing; i++)
        {
            var side = i % 2 * 2 - 1;
            AddWheel(location.Child("Big wheel", new(side * 42, LevelLook.FloorHeight, (i + 1) * WheelSpacing)), side);
        }

        MiniGameKit.Strew(
            location,
            finish,
            seed: 5,
            new(FunfairModels.Tents, 5, (30, 80), (1.1f, 1.6f)),
            new(FunfairModels.Slides, 2.2f, (26, 75), (1, 1.4f)),
            new(FunfairModels.Buoys, 9, (0, 40), (1, 1.5f)) { Liven = (copy, r) => copy.Bob(0.5f, r.Range(1.5f, 3)) },
            new(FunfairModels.Mascots, 9, (17, 42), (1.2f, 2.4f))
            {
                Height = (-3, 13),
                Liven = (copy, random) =>
                {
                    copy.LookAt(new(0, copy.Position.Y, copy.Position.Z - 30));
                    copy.Bob(1.4f, random.Range(1f, 2.5f));
                },
            }
        );
    }

    private static void AddWheel(SceneObject place, int side)
    {
        place.Turned(side * 28).Show(FunfairModels.WheelStand).CastsShadows = false;
        var wheel = place.Child("Wheel", Vector3.Up * FunfairModels.AxleHeight);
        wheel.Show(FunfairModels.Wheel).CastsShadows = false;
        // The sixteen gondolas repeat their four colors, so they look alike after half a turn and
        // starting over at 179.9 degrees hardly shows.
        wheel.Spin(new(0, 0, 179.9f), 26);
    }
}
