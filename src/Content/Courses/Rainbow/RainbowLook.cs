/*
 * Draws the floors, supports and dangers of the rainbow course into a MeshBuilder, and supplies
 * the colours, scenery, light and drifting particles around them. Floors are built about a local
 * origin whose height zero is the surface walked on, with supports below it and hazards above.
 * Nothing is remembered between calls: the index passed in picks colours and decides which squares
 * carry an arch. Puff, Bunch and Arc come from RainbowModels, so clouds and rainbow bands match
 * those in the scenery.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Rainbow;

/// <summary>Bright tiles on tufts of cloud, high in a morning sky.</summary>
internal sealed class RainbowLook : CourseLook
{
    /// <summary>
    /// Metres to the outside of the arch over the way out of every third square. Its seven bands of 0.3 m stay over
    /// the head of a player who jumps from a corner block at the edge of the square, as the camera behind such a head
    /// would be inside them.
    /// </summary>
    private const float GateRadius = 9.5f;

    /// <summary>
    /// Arc draws one band for each rainbow colour, so the arch reaches from 9.5 m in to 9.5 - 7 *
    /// 0.3 = 7.4 m. A wider band costs headroom.
    /// </summary>
    private const float GateBand = 0.3f;

    /// <summary>
    /// Plaza reads entries 0 to 6 by number, so the list may not be shorter than seven.
    /// </summary>
    public override IReadOnlyList<Color> Colors => Palette.Rainbow;

    public override Color Frame => Palette.White;

    /// <summary>
    /// Each read builds a new array. Liven gets a copy and a random source, so balloons and stars
    /// draw their own times and do not move in step. The star's turn stays just short of 180
    /// degrees, where neither way round is the shorter.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new([RainbowModels.Bank], 14, (0, 70), (1.6f, 3)),
            new([RainbowModels.Bank], 4, (22, 70), (0.8f, 1.6f)) { Height = (-4, 22) },
            new([RainbowModels.Bow], 1.6f, (38, 75), (1, 1.6f)) { Height = (-8, 0) },
            new([RainbowModels.Castle], 0.8f, (34, 60), (1, 1.3f)) { Height = (-4, 4) },
            new(RainbowModels.Meadows, 3.5f, (18, 45), (0.8f, 1.3f)) { Height = (-6, 4) },
            new(RainbowModels.Balloons, 3, (17, 55), (0.8f, 1.2f))
            {
                Height = (0, 14),
                Liven = (copy, random) => copy.Bob(2.5f, random.Range(4f, 7f)),
            },
            new([RainbowModels.Star], 5, (9, 24), (0.6f, 1.1f))
            {
                Height = (2, 10),
                Liven = (copy, random) => copy.Spin(new(0, 179.9f, 0), random.Range(2f, 4f)),
            },
        ];

    /// <summary>
    /// The sky is added to the location but the drift to the player, so that the sparkles belong to
    /// whoever moves through the course.
    /// </summary>
    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x3f9bf2),
            FogColor = Color.Hex(0xc9e6fb),
            FogStart = 35,
            FogEnd = 150,
            AmbientSky = Color.Hex(0xb0c0e0),
            AmbientEquator = Color.Hex(0xb4b8d4),
            AmbientGround = Color.Hex(0xb4b4d8),
        };
        location.AddSky(air, Color.Hex(0xfff0cf), 1.25f, pitch: 52, yaw: 35);
        player.AddDrift(
            Particles.Burst(0, Color.White, Palette.Yellow) with
            {
                Rate = 8,
                Lifetime = (2, 4),
                Speed = (0, 0.3f),
            }
        );
    }

    public override void Plaza(MeshBuilder m, int index)
    {
        const float Half = PlazaSize / 2;
        // The white base tops out at -0.52 + 0.5 = -0.02 and the stripes at 0, so the two surfaces
        // never coincide. Stripe centres run from x = -3.75 to 3.75. A puff reaches at most 2.5 *
        // 0.7 = 1.75 m above its centre at -1.9, which keeps the clouds under the floor.
        m.Block(Vector3.Down * 0.52f, new(PlazaSize, 1, PlazaSize), Palette.White, 0.25f)
            .Repeat(7, i =>
                m.Box(
                    new((i - 3) * 1.25f, -0.04f, 0),
                    new(1.25f, 0.08f, PlazaSize - 1.2f),
                    Color.Lerp(Colors[i], Color.White, 0.42f)
                )
            )
            .Around(8, side => side.Airy(air => air.Puff(new(0, -1.9f, Half - 0.6f), air.Random.Range(2f, 2.5f))));
        // Adding the corner's number shifts the balloon colours from corner to corner as well as
        // from square to square.
        InCorners(m, corner => m.CameraBoxAround(tuft => tuft.Puff(Vector3.Up * 0.3f, 0.8f)).Bunch(index + corner));
        if (index % 3 == 0)
        {
            // The arch springs from 0.6 m below the floor. The cloud at each foot is centred at
            // 9.5 - 7 * 0.3 / 2 = 8.45 m, the middle of the bands, so it follows when either
            // constant changes.
            m.At(new(0, -0.6f, Half - 0.3f), gate =>
                gate.Arc(GateRadius, GateBand)
                    .Mirrored(foot =>
                        foot.Airy(air =>
                            air.CameraBoxAround(puff =>
                                puff.Puff(new(GateRadius - Palette.Rainbow.Count * GateBand / 2, 0, 0), 1.9f)
                            )
                        )
                    )
            );
        }
    }

    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        var color = ColorOf(index);
        // Layered like the square: the body ends at -0.02 and the paler panel at 0, leaving a 0.4
        // m rim of the full colour.
        m.Block(Vector3.Down * 0.42f, new(size.X, 0.8f, size.Y), color, 0.2f)
            .Box(Vector3.Down * 0.04f, new(size.X - 0.8f, 0.08f, size.Y - 0.8f), Color.Lerp(color, Color.White, 0.25f));
    }

    /// <summary>
    /// The profile pairs a radius with a height, from the underside at -1 to the top at 0. The
    /// star's outline stands upright by itself, so a quarter turn about x lays it flat on the top.
    /// </summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Lathe(
                default,
                [(radius - 0.4f, -1), (radius, -0.7f), (radius, -0.2f), (radius - 0.2f, 0)],
                ColorOf(index),
                14
            )
            .At(default, new(90, 0, 0), top =>
                top.Prism(
                    default,
                    MarkerModels.Star(radius * 0.6f),
                    0.04f,
                    Color.Lerp(ColorOf(index), Color.White, 0.5f)
                )
            );

    public override void Support(MeshBuilder m, float radius)
    {
        // The limit of 3 keeps clouds under wide platforms moderate: radius 2 gives 1.6, radius 5
        // gives 2.4. As a puff is 0.7 of its size high, its top lies at -0.6 + 0.1 * size, or
        // -0.36 at the highest before jitter.
        var size = MathF.Min(radius, 3) * 0.8f;
        m.Airy(air => air.Around(3, side => side.Puff(new(0, -0.6f - size * 0.6f, radius * 0.5f), size)));
    }

    /// <summary>
    /// The origin is the foot of the hazard, so the block is raised by half its height to rest on
    /// it.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * size.Y / 2, size, Color.Hex(0x3b3560)).Glowing(g => g.Spikes(size, 0.5f, Palette.Red));

    public override void Weight(MeshBuilder m, float radius) =>
        m.Glowing(g => g.Prism(default, MarkerModels.Star(radius * 1.4f), radius, Palette.Red, Palette.Orange));
}
