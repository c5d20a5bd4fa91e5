/*
 * Holds the colours and the scenery models that NetherLook draws with, and adds two ornaments to
 * MeshBuilder. NetherLook strews the models over the lava and stands the ornaments in plaza
 * corners; Crystals also tops the Geode. Static fields are set from top to bottom, so the colours
 * must stay above the models that use them.
 */
namespace Haven.Content.Courses.Nether;

/// <summary>What rises from the lava.</summary>
internal static class NetherModels
{
    public static readonly Color Basalt = Color.Hex(0x4a3f4e);
    public static readonly Color Brick = Color.Hex(0x7a3d42);
    /// <summary>
    /// Shared with the crust, the bed under the slabs, the pendulum weights and the halos, so a
    /// change here recolours the course as well as its scenery.
    /// </summary>
    public static readonly Color Lava = Color.Hex(0xff6a14);
    public static readonly Color Crystal = Color.Hex(0xc56bff);

    /// <summary>Clusters of six-sided columns.</summary>
    public static readonly Model[] Columns = Model.Variants(3, (m, _) => m.Repeat(10, i =>
        {
            // Turning 137 degrees each time while the distance grows with the square root spreads
            // the columns evenly without lining them up. Column 0 stands in the middle, column 4
            // at 3.8 and column 9 at 5.7.
            var foot = Vector3.FromYaw(i * 137) * MathF.Sqrt(i) * 1.9f;
            // Height falls away from the middle: 13 before the random factor for the first column,
            // 4 for the last.
            m.Rod(
                    foot,
                    foot + Vector3.Up * (13 - i) * m.Random.Range(0.7f, 1.1f),
                    1.6f,
                    Basalt.Shade(m.Random.Range(0.8f, 1.1f))
                )
                .Glowing(g => g.Limb(foot, foot + Vector3.Up * 0.7f, 2, 1.55f, Palette.FlameYellow));
        }));

    /// <summary>
    /// The profile turns inward at the top to make a lip, and the glowing blob fills the crater
    /// behind it. Each flow passes a little inside the profile's radius, 14 against 15 at height
    /// 10, so that it clings to the slope. Move the two together.
    /// </summary>
    public static readonly Model Volcano = new(m =>
        m.Lathe(default, [(24, 0), (15, 10), (8, 24), (5, 33), (4, 32)], Basalt, 9)
            .Glowing(g =>
                g.Blob(Vector3.Up * 32.6f, new(4.4f, 1.4f, 4.4f), Palette.FlameYellow, 0)
                    .Around(3, flow =>
                        flow.Tube(
                            [new(0, 33, 4.4f), new(0.8f, 24, 7.4f), new(-1, 10, 14), new(1.5f, 0, 22.4f)],
                            0.9f,
                            2.2f,
                            Lava,
                            4
                        )
                    )
            )
    );

    /// <summary>
    /// Parts overlap slightly to leave no gaps: the roof slab starts at 25.8 on a body 26 high, and
    /// the merlons at 28.1 on a roof that ends at 28.2. Each of the four turns adds one wall's
    /// merlons and slits, and one corner pier.
    /// </summary>
    public static readonly Model Keep = new(m =>
        m.Box(Vector3.Up * 13, new(9, 26, 9), Brick.Shade(0.8f))
            .Block(Vector3.Up * 27, new(11.5f, 2.4f, 11.5f), Basalt)
            .Around(4, wall =>
                wall.Row(3, Vector3.Right * 4.6f, merlon => merlon.Box(new(-4.6f, 29, 5), new(2, 1.8f, 1.3f), Basalt))
                    .Box(new(4.5f, 13, 4.5f), new(1.6f, 26, 1.6f), Basalt)
                    .Glowing(g =>
                        g.Row(3, Vector3.Up * 6, slit =>
                            slit.Box(new(0, 10, 4.5f), new(1.1f, 2.8f, 0.2f), Palette.FlameOrange)
                        )
                    )
            )
    );

    /// <summary>A hanging crag from which lava pours.</summary>
    public static readonly Model Fall = new(m =>
        m.Blob(Vector3.Up * 36, new(9, 6, 8), Basalt, jitter: 0.15f)
            .Around(5, side => side.Cone(new(0, 33, 5), new(0, side.Random.Range(22f, 28f), 5), 2, Basalt, 5))
            .Glowing(g =>
                g.Repeat(8, i =>
                        g.Rod(
                            Vector3.Up * i * 4,
                            Vector3.Up * (i * 4 + 4),
                            1.1f,
                            i % 2 == 0 ? Lava : Palette.FlameOrange,
                            5
                        )
                    )
                    .Cone(default, Vector3.Up * 3, 4, Palette.FlameYellow, 7)
            )
    );

    /// <summary>
    /// Hangs below its origin with the crystals doubled in size on top, since it floats instead of
    /// standing in the lava.
    /// </summary>
    public static readonly Model Geode = new(m =>
        m.Cone(default, Vector3.Down * 4, 2.8f, Basalt, 5).At(default, default, new(2), top => top.Crystals())
    );

    extension(MeshBuilder m)
    {
        public MeshBuilder Crystals() => m.Glowing(g => g.Repeat(5, i =>
                {
                    // Min keeps shard 0 upright on the axis with its tip at 2; the other four lean
                    // 0.8 outwards, a quarter turn apart, and stay shorter.
                    var tip =
                        Vector3.FromYaw(i * 90) * MathF.Min(i, 1) * 0.8f
                        + Vector3.Up * (i == 0 ? 2 : g.Random.Range(0.8f, 1.3f));
                    var color = Crystal.Shade(g.Random.Range(0.7f, 1));
                    // The shaft widens to 0.28 at three quarters of the way, and the paler point
                    // starts there at the same width, so both must change together.
                    g.Limb(default, tip * 0.75f, 0.16f, 0.28f, color, 4)
                        .Cone(tip * 0.75f, tip, 0.28f, Color.Lerp(color, Color.White, 0.4f), 4);
                }));

        // The flames start at 1.8, the height of the bowl's rim, so a taller bowl needs them
        // raised too.
        public MeshBuilder Brazier() =>
            m.Lathe(default, [(0.6f, 0), (0.3f, 0.4f), (0.28f, 1.3f), (0.75f, 1.8f)], Palette.Iron, 6)
                .Glowing(g =>
                    g.Cone(Vector3.Up * 1.8f, Vector3.Up * 3.1f, 0.45f, Palette.FlameYellow, 5)
                        .Around(4, tongue =>
                            tongue.Cone(new(0, 1.8f, 0.35f), new(0, 2.6f, 0.45f), 0.3f, Palette.FlameRed, 4)
                        )
                );
    }
}
