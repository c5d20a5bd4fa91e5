/*
 * Draws the floors, dangers and surroundings of the lava course. CourseBuilder calls
 * AddSurroundings before it adds the stages, and strews Scenery once their route is known. The
 * drawing methods fill whatever mesh builder they are given, with walking surfaces at height zero
 * and the parts that shine drawn inside Glowing. Colours and larger shapes come from NetherModels.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Nether;

/// <summary>A ruined causeway of dark brick, on columns that stand in lava.</summary>
internal sealed class NetherLook : CourseLook
{
    private static readonly Color Flagstone = Color.Hex(0xa39cb2);
    private static readonly Color Sandstone = Color.Hex(0xc49a8a);

    /// <summary>
    /// Painted on first use and then kept. The edge value picks the band: 0.03 gives flame orange,
    /// 0.1 gives lava, and from 0.2 on the cell's own value blends two dark reds, so that plates
    /// differ.
    /// </summary>
    private static readonly Lazy<Texture> Crust = new(() => Surroundings.Cells("Crust", 256, (cell, edge) => edge
            < 0.05f
                ? Palette.FlameOrange
            : edge < 0.2f ? NetherModels.Lava
            : Color.Lerp(Color.Hex(0x5c1408), Color.Hex(0xc4380c), cell)));

    /// <summary>
    /// ColorOf wraps round this list, so index 4 takes the second of the three.
    /// </summary>
    public override IReadOnlyList<Color> Colors { get; } = [NetherModels.Crystal, Color.Hex(0x52d6d0), Palette.Gold];

    public override Color Frame => NetherModels.Basalt;

    /// <summary>
    /// The builder sorts by Count, so the order here is free. Heights passed to Flare follow the
    /// models: 34 is just over the Volcano's rim at 33, and 30 just over the Keep's merlons, which
    /// end at 29.9. Change them together.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new(NetherModels.Columns, 9, (15, 70), (0.7f, 1.7f)),
            new([NetherModels.Volcano], 1.3f, (55, 85), (1, 1.4f)) { Liven = (copy, _) => Flare(copy, 34, 14) },
            new([NetherModels.Keep], 1.6f, (22, 55), (0.8f, 1.2f))
            {
                IsSquare = true,
                Liven = (copy, _) => Flare(copy, 30, 5),
            },
            new([NetherModels.Fall], 1.8f, (20, 60), (0.9f, 1.3f)),
            new([NetherModels.Geode], 3.5f, (12, 30), (0.6f, 1.1f))
            {
                Height = (-2, 9),
                Liven = (copy, random) => copy.Bob(1.2f, random.Range(2f, 4f)),
            },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        // The builder keeps only the nearer stages active and counts on fog to hide the rest, so a
        // larger FogEnd may show stages missing.
        var air = new Atmosphere
        {
            Indoors = true,
            SkyColor = Color.Hex(0x16060e),
            FogColor = Color.Hex(0x5a1a18),
            FogStart = 25,
            FogEnd = 135,
            AmbientSky = Color.Hex(0x9a88a8),
            AmbientEquator = Color.Hex(0xb0705c),
            AmbientGround = Color.Hex(0xff7a30),
        };
        location.AddSky(air, Color.Hex(0xffe0c4), 1.1f, pitch: 62, yaw: 30);
        // Unlit keeps the lava bright whatever the sun does. With one repeat to 42 units, the
        // scroll drifts it by about 0.17 and 0.29 units a second.
        location.AddFloor(
            new("Lava")
            {
                Texture = Crust.Value,
                Tiling = new(1 / 42f),
                Scroll = new(0.004f, 0.007f),
                Unlit = true,
            }
        );
        // Hung on the player rather than the location, so that embers surround the view all along
        // the course.
        player.AddDrift(Particles.Embers() with { Rate = 45, Size = (0.07f, 0.14f) });
    }

    public override void Plaza(MeshBuilder m, int index)
    {
        // A fixed index of 0 paves every plaza in Flagstone.
        Slab(m, new(PlazaSize), 0);
        // Squashed to a fifth of its height, so the ring lies almost flat underfoot.
        m.Glowing(g =>
            g.At(default, default, new(1, 0.2f, 1), flat =>
                flat.Ring(default, Vector3.Up, 2.6f, 0.14f, NetherModels.Crystal, 8, 4)
            )
        );
        // Parity swaps the ornaments from plaza to plaza: index 0 gets brazier, crystals, brazier,
        // and index 1 the reverse. The discard turns the conditional into a statement, which the
        // lambda needs.
        InCorners(m, corner =>
            m.CameraBoxAround(boxed => _ = (corner + index) % 2 == 0 ? boxed.Brazier() : boxed.Crystals())
        );
        if (index % 3 == 0)
        {
            // Five blocks of 1.6 reach from -1.2 to 6.8, where the beam begins, and the horns
            // start on its top at 8.2. The posts' inner faces stand at 5 to each side, level with
            // the plaza's edge, so the full width stays open.
            m.Mirrored(side =>
                    side.Repeat(5, i =>
                            side.Block(
                                new(5.8f, i * 1.6f - 0.4f, 4.4f),
                                new(1.6f),
                                NetherModels.Brick.Shade(m.Random.Range(0.8f, 1.1f))
                            )
                        )
                        .Cone(new(5.8f, 8.2f, 4.4f), new(7, 11, 4.4f), 0.7f, Palette.Bone, 4)
                        .CameraBox(new(5.8f, 3.6f, 4.4f), new(1.6f, 8, 1.6f))
                )
                .Block(new(0, 7.5f, 4.4f), new(14, 1.4f, 1.9f), NetherModels.Basalt)
                .CameraBox(new(0, 7.5f, 4.4f), new(14, 1.4f, 1.9f));
        }
    }

    /// <summary>Flagstones, with the heat showing between them.</summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index) =>
        m.Tiled(size, 1.7f, (tile, parity) =>
                m.Box(
                    Vector3.Down * 0.2f,
                    new(tile.X - 0.09f, 0.4f, tile.Y - 0.09f),
                    (index % 2 == 0 ? Flagstone : Sandstone).Shade(0.88f + parity % 2 * 0.12f)
                )
            )
            .Glowing(g => g.Box(Vector3.Down * 0.25f, new(size.X - 0.2f, 0.4f, size.Y - 0.2f), NetherModels.Lava))
            .Block(Vector3.Down * 0.85f, new(size.X, 0.9f, size.Y), NetherModels.Basalt);

    /// <summary>
    /// The profile runs from the underside up to the floor at 0. For a radius of 2 it goes 1.7, 2,
    /// 2, 1.85, and the ring's colour tells neighbours apart.
    /// </summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Lathe(
                default,
                [(radius * 0.85f, -1), (radius, -0.7f), (radius, -0.15f), (radius - 0.15f, 0)],
                NetherModels.Basalt,
                12,
                Flagstone
            )
            .Glowing(g =>
                g.At(default, default, new(1, 0.2f, 1), flat =>
                    flat.Ring(default, Vector3.Up, radius * 0.75f, 0.1f, ColorOf(index), 12, 4)
                )
            );

    /// <summary>
    /// Starts at -1 with 0.85 of the radius, just where the underside of Round ends, so the two
    /// join without a step. Keep both in line.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Lathe(
            default,
            [(radius * 0.6f, -SupportDepth), (radius * 0.45f, -5), (radius * 0.85f, -1)],
            NetherModels.Basalt,
            6
        );

    /// <summary>
    /// The glowing band is 0.04 larger than the block, or it would be buried inside it. A block 1
    /// high gets a band 0.34 high round its middle.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * size.Y / 2, size, Palette.Black)
            .Glowing(g =>
                g.Box(Vector3.Up * size.Y / 2, size with { Y = size.Y * 0.3f } + new Vector3(0.04f), Palette.FlameRed)
                    .Spikes(size, 0.7f, Palette.FlameYellow)
            );

    /// <summary>
    /// The prickles root inside the ball and come out through it. A pendulum's 1.25 gives tips at
    /// about 1.69, while its trigger is set apart from this drawing.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Glowing(g => g.Blob(default, new(radius), NetherModels.Lava, jitter: 0.05f))
            .Prickles(radius, NetherModels.Basalt);

    /// <summary>
    /// Owner steps back from the halo to the Fire object, so Flames becomes its child. Only Flames
    /// is scaled: a size of 14 gives a halo of 14 and flames at 8.4.
    /// </summary>
    private static void Flare(SceneObject copy, float height, float size) =>
        copy.Child("Fire", Vector3.Up * height)
            .Add(new Halo { Color = NetherModels.Lava.WithAlpha(0.6f), Radius = size })
            .Owner.Child("Flames")
            .Scaled(size * 0.6f)
            .Add(new ParticleEffect(Particles.Flames() with { Rate = 10 }));
}
