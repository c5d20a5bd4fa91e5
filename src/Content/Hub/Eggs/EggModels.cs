/*
 * Models the eggs and what goes with them: cracks, pedestal, cushion and lock. RadiusAt is the one
 * profile on which everything rests: Shell turns it into a body and paints it facet by facet,
 * PointAt finds a point on it, and OnShell and Vein use that point to set ornaments and lines on
 * the surface. Since the eggs share that profile, the cracks fit each of them. A change to
 * RadiusAt moves body and ornaments together, but not the parts placed by plain coordinates, such
 * as the lock, the frost shards and the cherry-red ball.
 */
using Haven.Content.Hub.Pets;

namespace Haven.Content.Hub.Eggs;

/// <summary>The eggs, all of one shape: a unit tall, with their foot at the origin.</summary>
internal static class EggModels
{
    /// <summary>
    /// The paint functions receive a side from 0 to 15 and a ring from 0 to 11, and their patterns
    /// count on these numbers. Stripes that repeat every four sides, for instance, close up only
    /// because 16 divides by 4.
    /// </summary>
    private const int Sides = 16;
    private const int Rings = 12;

    /// <summary>
    /// Ring 4 begins at height 0.25, where the green ends. The 16 blades stand at 0.27 with their
    /// base 0.05 lower, so they hide that straight edge. Flowers alternate between two heights, 45
    /// degrees apart.
    /// </summary>
    public static readonly Model Meadow = new(m =>
        Shell(m, (_, ring) => ring < 4 ? Color.Hex(0x8fd85a) : Color.Hex(0xfff6dc))
            .Repeat(16, i =>
                OnShell(m, 0.27f, 22.5f * i, blade =>
                    blade.Prism(
                        default,
                        [new(-0.07f, -0.05f), new(0.07f, -0.05f), new(0, 0.09f + 0.04f * (i % 2))],
                        0.02f,
                        Color.Hex(0x8fd85a)
                    )
                )
            )
            .Repeat(8, i =>
                OnShell(m, i % 2 == 0 ? 0.52f : 0.76f, 45 * i, flower =>
                    flower
                        .At(default, new(90, 0, 0), petals =>
                            petals.Around(5, petal =>
                                petal.Egg(
                                    new(0, 0, 0.055f),
                                    new(0.038f, 0.014f, 0.045f),
                                    i % 2 == 0 ? PetParts.Blush : Color.Hex(0x8cc8ff),
                                    0
                                )
                            )
                        )
                        .Ball(default, 0.03f, Theme.Accent, 0)
                )
            )
    );

    /// <summary>
    /// side / 2 % 2 raises every second pair of sides by one ring, which makes the waterline wavy:
    /// at ring 3, side 0 is still deep blue, while side 2 counts as 4 and is light blue.
    /// </summary>
    public static readonly Model Beach = new(m =>
        Shell(m, (side, ring) => (ring + side / 2 % 2) switch
                {
                    < 4 => Color.Hex(0x1f8fe0),
                    < 6 => Color.Hex(0x4fd0f0),
                    6 => Color.White,
                    _ => Color.Hex(0xffdf9a),
                })
            .Repeat(4, i =>
                OnShell(m, 0.7f + 0.08f * (i % 2), 90 * i, star =>
                    star.Prism(default, Star(0.11f), 0.04f, i % 2 == 0 ? Color.Hex(0xff6a55) : Color.Hex(0xb878f5))
                )
            )
            .Repeat(9, i =>
                OnShell(m, 0.18f + 0.07f * (i % 3), 40 * i, bubble => bubble.Ball(default, 0.025f, Color.White, 0))
            )
    );

    /// <summary>
    /// The chocolate starts at ring 8, height 0.75, and the drips at 0.74 cover its edge. Below it,
    /// (side + ring) / 2 % 2 gives slanting stripes two sides wide: sums 0 and 1 are pink, 2 and 3
    /// white.
    /// </summary>
    public static readonly Model Candy = new(m =>
        Shell(m, (side, ring) => ring > 7 ? Color.Hex(0x8a5236)
                : (side + ring) / 2 % 2 == 0 ? Color.Hex(0xff7ab8)
                : Color.White)
            .Repeat(10, i =>
                OnShell(m, 0.74f, 36 * i, drip =>
                    drip.Egg(default, new(0.07f, 0.07f + 0.05f * (i % 2), 0.025f), Color.Hex(0x8a5236))
                )
            )
            .Repeat(15, i =>
                OnShell(m, 0.8f + 0.06f * (i % 3), 24 * i, bit =>
                    bit.Rod(
                        new(-0.025f, 0, 0.012f),
                        new(0.025f, 0.03f * (i % 3 - 1), 0.012f),
                        0.013f,
                        CandyPets.Sprinkles[i % 5],
                        4
                    )
                )
            )
            .Ball(new(0, 1.04f, 0), 0.07f, Color.Hex(0xe5233f))
    );

    /// <summary>
    /// Snow begins at ring 8 on odd sides and ring 9 on even ones, for a jagged edge; the ice below
    /// takes one of three shades, 0.82, 0.91 or 1. The shards stand around the foot, so they use
    /// plain coordinates rather than OnShell. Three bars, 60 degrees apart, make a six-armed flake.
    /// </summary>
    public static readonly Model Frost = new(m =>
        Shell(m, (side, ring) =>
                ring + side % 2 > 8 ? Color.White : Color.Hex(0x86ccff).Shade(0.82f + 0.09f * ((side + 2 * ring) % 3))
            )
            .Repeat(9, i =>
                m.At(default, new(0, 40 * i, 0), shard =>
                    shard.Cone(
                        new(0, 0.08f, 0.22f),
                        new(0, 0.32f + 0.12f * (i % 2), 0.5f),
                        0.08f,
                        Color.Hex(0xd0f4ff),
                        4
                    )
                )
            )
            .Repeat(4, i =>
                OnShell(m, 0.55f, 90 * i, flake =>
                    flake.Glowing(arms =>
                        arms.Repeat(3, arm =>
                            arms.At(default, new(0, 0, 60 * arm), bar =>
                                bar.Box(default, new(0.022f, 0.2f, 0.03f), Color.White)
                            )
                        )
                    )
                )
            )
    );

    /// <summary>
    /// Veins run up at multiples of 72 degrees. The whole-number division i / 2 puts the spikes in
    /// pairs, one low and one high, at 36, 108 and so on, midway between the veins.
    /// </summary>
    public static readonly Model Volcano = new(m =>
        Shell(m, (_, _) => Color.Hex(0x7a4652))
            .Glowing(lava =>
                lava.Repeat(5, i =>
                    Vein(lava, 72 * i, 0.1f, 0.9f, 0.022f, i % 2 == 0 ? VolcanoPets.Lava : VolcanoPets.Ember)
                )
            )
            .Repeat(10, i =>
                OnShell(m, i % 2 == 0 ? 0.42f : 0.72f, 36 + 72 * (i / 2), spike =>
                    spike.Cone(default, new(0, 0.05f, 0.12f), 0.06f, Color.Hex(0xe8383f), 4)
                )
            )
    );

    /// <summary>
    /// The violet band covers rings 4 to 6, heights 0.25 to about 0.63, and the gems at 0.43 sit
    /// near its middle.
    /// </summary>
    public static readonly Model Giant = new(m =>
        Shell(m, (_, ring) => ring is >= 4 and <= 6 ? Color.Hex(0x7a4fe0) : PetLook.Gold)
            .Repeat(10, i =>
                OnShell(m, 0.43f, 36 * i, gem =>
                    gem.Glowing(stone => stone.Egg(default, new(0.06f, 0.08f, 0.04f), CandyPets.Sprinkles[i % 5], 0))
                )
            )
            .Repeat(4, i => OnShell(m, 0.77f, 90 * i, star => star.Prism(default, Star(0.09f), 0.03f, Color.White)))
    );

    /// <summary>What each punch adds to any egg.</summary>
    public static readonly Model[] Cracks = Model.Variants(2, (m, punch) => m.Repeat(3, i =>
        {
            // The first punch cracks the upper part at 0, 120 and 240 degrees; the second starts
            // lower, at 0.25, and falls between them at 60, 180 and 300.
            var (yaw, from) = (120 * i + 60 * punch, punch == 0 ? 0.55f : 0.25f);
            Vein(m, yaw, from, 0.97f, 0.02f, PetParts.Pupil);
            // Thinner than the dark crack and turned 2 degrees, so that the glow shows along one
            // side of it instead of being buried.
            m.Glowing(light => Vein(light, yaw + 2, from, 0.97f, 0.014f, Color.Hex(0xfff3a0)));
        }));

    /// <summary>
    /// The profile lists radius, then height, as in Shell. The gold rings lie along the top rim and
    /// the step at the foot, so they must move with those points.
    /// </summary>
    public static readonly Model Pedestal = new(m =>
        m.Lathe(
                default,
                [(1.9f, 0), (1.9f, 0.16f), (1.55f, 0.2f), (1.5f, 0.9f), (1.7f, 0.95f), (1.7f, 1.08f)],
                Color.Hex(0xf4ecdc),
                12
            )
            .Ring(new(0, 1.06f, 0), Vector3.Up, 1.66f, 0.08f, PetLook.Gold)
            .Ring(new(0, 0.2f, 0), Vector3.Up, 1.58f, 0.07f, PetLook.Gold)
    );

    /// <summary>White, to take its area's colour.</summary>
    public static readonly Model Cushion = new(m =>
        m.Ring(default, Vector3.Up, 0.85f, 0.3f, Color.White, 12, 6)
            .Disc(Vector3.Up * 0.05f, 1.5f, Color.White.Shade(0.8f))
    );

    /// <summary>A chain and a padlock that fit any egg, with the lock towards -z.</summary>
    public static readonly Model Lock = new(m =>
        m.Mirrored(side =>
                side.At(new(0, 0.45f, 0), new(0, 0, 24), chain =>
                    chain.Repeat(22, i =>
                        chain.At(default, new(0, 360f / 22 * i, 0), link =>
                            link.Ring(
                                new(0, 0, 0.43f),
                                i % 2 == 0 ? Vector3.Forward : Vector3.Up,
                                0.05f,
                                0.016f,
                                Color.Hex(0x76809a),
                                5,
                                3
                            )
                        )
                    )
                )
            )
            .Block(new(0, 0.4f, -0.5f), new(0.28f, 0.23f, 0.1f), PetLook.Gold)
            .Ring(new(0, 0.53f, -0.5f), Vector3.Forward, 0.085f, 0.024f, Color.Hex(0xd4dae8), 10)
            .Ball(new(0, 0.42f, -0.545f), 0.03f, PetParts.Pupil, 0)
            .Box(new(0, 0.37f, -0.55f), new(0.025f, 0.08f, 0.02f), PetParts.Pupil)
    );

    /// <summary>
    /// The root alone would give a ball; the last factor falls from 1.14 at the foot to 0.84 at the
    /// top and makes the lower half fuller: about 0.35 at height 0.25 but 0.30 at 0.75. Max keeps
    /// heights just outside 0 to 1, which OnShell may sample, at radius 0 instead of NaN.
    /// </summary>
    private static float RadiusAt(float height) =>
        0.76f * MathF.Sqrt(MathF.Max(0, height * (1 - height))) * (1.14f - 0.3f * height);

    /// <param name="paint">The colour of a face, by its side and its ring from the bottom.</param>
    private static MeshBuilder Shell(MeshBuilder m, Func<int, int, Color> paint)
    {
        // Heights at equal angles of a half circle, not equal steps, so rings crowd towards both
        // ends, where the shell curves most: ring 1 is at 0.017, ring 6 at 0.5.
        var heights = Enumerable.Range(0, Rings + 1).Select(ring => (1 - Maths.Cos(180f * ring / Rings)) / 2);
        return m.Lathe(default, [.. heights.Select(height => (RadiusAt(height), height))], Color.White, Sides)
            .Paint(facet =>
            {
                // Rounding can give 16 just short of a full turn, as yaw 350 does (15.56), and the
                // last remainder brings that back to side 0.
                var side = Maths.RoundToInt(Maths.Repeat(facet.Center.Yaw, 360) * Sides / 360) % Sides;
                // Undoes the spacing of heights above: a centre at 0.26 gives 4.09, so ring 4. The
                // body is white, so multiplying leaves the painted colour as it is.
                return facet.Color * paint(side, (int)(MathF.Acos(1 - 2 * facet.Center.Y) / MathF.PI * Rings));
            });
    }

    /// <summary>Draws with the origin on the shell and +z pointing out of it.</summary>
    private static MeshBuilder OnShell(MeshBuilder m, float height, float yaw, Action<MeshBuilder> draw)
    {
        // The lean of the surface in degrees, from the radius a little below and above: zero at
        // the widest point, positive under it, negative over it.
        var slope = MathF.Atan2(RadiusAt(height + 0.01f) - RadiusAt(height - 0.01f), 0.02f) * Maths.ToDegrees;
        return m.At(PointAt(height, yaw), new(slope, yaw, 0), draw);
    }

    /// <summary>
    /// Both ornaments and veins get their place here, so they stay on the same surface.
    /// </summary>
    private static Vector3 PointAt(float height, float yaw) =>
        Vector3.FromYaw(yaw) * RadiusAt(height) + Vector3.Up * height;

    /// <summary>A line that zigzags up the shell.</summary>
    private static void Vein(MeshBuilder m, float yaw, float from, float to, float thickness, Color color)
    {
        const int Bends = 7;
        // Seven points climb evenly while swinging 9 degrees to either side. The divisor must be a
        // float: in whole numbers i / 6 would stay 0 until the last point.
        var path = Enumerable
            .Range(0, Bends)
            .Select(i => PointAt(float.Lerp(from, to, i / (Bends - 1f)), yaw + (i % 2 == 0 ? -9 : 9)));
        m.Tube([.. path], thickness * 0.7f, thickness, color, 4);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 0.45 of it, which gives
    /// five points. The first corner is (0, radius), so one point is upright.
    /// </summary>
    private static Vector2[] Star(float radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i =>
                    new Vector2(Maths.Sin(36 * i), Maths.Cos(36 * i)) * (i % 2 == 0 ? radius : radius * 0.45f)
                ),
        ];
}
