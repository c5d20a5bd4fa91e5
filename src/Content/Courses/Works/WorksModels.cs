/*
 * Holds the plant's meshes as static models. Each model is given a recipe that chains calls on a
 * MeshBuilder, and Model.Variants passes the recipe an index as well, from which it picks colours,
 * lengths or positions. The extension methods at the end add compound shapes to the same builder:
 * the crane calls Truss, the gears call Gear and the flotsam calls Drum. Parts are placed by plain
 * numbers that have to agree with each other, so pieces that touch must be changed together.
 */
namespace Haven.Content.Courses.Works;

/// <summary>The plant of a great works, each piece standing on its origin.</summary>
internal static class WorksModels
{
    /// <summary>
    /// Equals the chimney's eight limbs of 5 each. The recipe does not read this constant, so a
    /// change to either has to be made in both.
    /// </summary>
    public const float ChimneyHeight = 40;

    /// <summary>
    /// The colours stand above the models because static fields are initialised in the order they
    /// are written; a recipe run while its model is constructed would otherwise read a colour that
    /// is not set yet.
    /// </summary>
    public static readonly Color Plate = Color.Hex(0x8d99a8);
    public static readonly Color Girder = Color.Hex(0x3d5566);
    public static readonly Color Rust = Color.Hex(0xb4583a);
    public static readonly Color Safety = Color.Hex(0xffc229);
    public static readonly Color Verdigris = Color.Hex(0x3fa39a);

    /// <summary>
    /// Limb i spans heights 5i to 5i + 5 and narrows by 0.16, so its top matches the foot of the
    /// next: limb 0 goes from 3 to 2.84, and limb 1 starts at 2.84. Limbs 5 and 7 are white, which
    /// puts the bands at 25 to 30 and 35 to 40.
    /// </summary>
    public static readonly Model Chimney = new(m =>
        m.Box(Vector3.Up * 3, new(8, 6, 8), Rust.Shade(0.75f))
            .Repeat(8, i =>
                m.Limb(
                    Vector3.Up * i * 5,
                    Vector3.Up * (i * 5 + 5),
                    3 - i * 0.16f,
                    2.84f - i * 0.16f,
                    i is 5 or 7 ? Palette.White : Rust,
                    8,
                    Palette.Black
                )
            )
    );

    /// <summary>A shed with a saw-tooth roof and lit windows.</summary>
    public static readonly Model Hall = new(m =>
        m.Box(Vector3.Up * 6, new(16, 12, 24), Rust.Shade(0.85f))
            .Row(4, Vector3.Forward * 6, bay =>
                bay.Wedge(new(0, 13.8f, -9), new(16.6f, 3.6f, 6), Girder)
                    .Glowing(g =>
                        g.Row(2, Vector3.Up * 4.5f, row =>
                            row.Box(new(0, 4, -9), new(16.1f, 2.4f, 3), Color.Hex(0xffd98a))
                        )
                    )
            )
            .Box(Vector3.Up * 3.5f, new(7, 7, 24.2f), Girder)
    );

    /// <summary>
    /// The profile pairs are radius and height, and the last radius of 0 closes the roof. The
    /// hoops' 5.15 is larger than the wall's 5, so that they stand proud of it. The pipe starts at
    /// height 14, below the roof's peak of 14.8, so no gap shows, and comes down to the ground at x
    /// = 8.5, clear of the wall.
    /// </summary>
    public static readonly Model[] Tanks = Model.Variants(2, (m, i) =>
        m.Lathe(default, [(5, 0), (5, 12), (3.5f, 14), (0, 14.8f)], i == 0 ? Verdigris : Palette.Steel, 12)
            .Row(3, Vector3.Up * 4, hoop =>
                hoop.Rod(Vector3.Up * 3, Vector3.Up * 3.5f, 5.15f, i == 0 ? Palette.White : Rust, 12)
            )
            .Tube(
                [
                    new(0, 14, 0),
                    new(0, 17, 0),
                    new(1.5f, 18.4f, 0),
                    new(7, 18.4f, 0),
                    new(8.5f, 17, 0),
                    new(8.5f, 0, 0),
                ],
                0.7f,
                0.7f,
                Safety
            )
    );

    /// <summary>
    /// Truss grows downwards, so the mast is placed at 34 to reach the ground with its length of
    /// 34. The jib is the same shape turned level, from z = 18 back to z = -8. The cable ends at
    /// 27, which is the top of the load: 25.6 plus half of 2.8.
    /// </summary>
    public static readonly Model Crane = new(m =>
        m.At(Vector3.Up * 34, mast => mast.Truss(1.2f, 34, Safety))
            .At(new(0, 35, 18), new(90, 0, 0), jib => jib.Truss(0.8f, 26, Safety))
            .Block(new(0, 32.5f, 2), new(2.6f), Palette.White)
            .Block(new(0, 33.6f, -6.5f), new(2.6f, 3, 3), Palette.Iron)
            .Rod(new(0, 35, 15), new(0, 27, 15), 0.08f, Palette.Black, 3)
            .Block(new(0, 25.6f, 15), new(6, 2.8f, 2.8f), Verdigris)
    );

    /// <summary>About their origin, with twelve teeth, and turning about z.</summary>
    public static readonly Model[] Gears = Model.Variants(2, (m, i) => m.Gear(4, i == 0 ? Palette.Gold : Rust));

    /// <summary>
    /// The remainder of i picks the column and the whole-number quotient picks the layer, three to
    /// a layer. Box 6 lands at x = -3.2 and y = 7.5, alone on the third layer. The division has to
    /// stay in integers, or the boxes would climb in a slope.
    /// </summary>
    public static readonly Model Containers = new(m =>
        m.Repeat(7, i =>
            m.Block(
                new(i % 3 * 3.2f - 3.2f, 1.5f + i / 3 * 3, m.Random.Range(-1f, 1f)),
                new(3, 3, 8),
                m.Random.Pick([Rust, Verdigris, Safety, Palette.Blue])
            )
        )
    );

    /// <summary>
    /// Sets only the lip of the profile. The point at 38 and the coloured band, which ends at 41.5,
    /// are fixed, so a lower value needs those changed too. The band sits just outside the wall: at
    /// 39 the wall's radius is 11.725 and the band's is 11.75.
    /// </summary>
    public const float CoolingTowerHeight = 46;

    /// <summary>A waisted tower of pale concrete, far off, with a band of colour near its lip.</summary>
    public static readonly Model CoolingTower = new(m =>
        m.Lathe(
                default,
                [(17, 0), (14, 12), (11.5f, 28), (11.6f, 38), (12.6f, CoolingTowerHeight)],
                Color.Hex(0xcfc6b4),
                12
            )
            .Lathe(Vector3.Up * 39, [(11.75f, 0), (12.05f, 2.5f)], Rust, 12)
            .Around(8, leg => leg.Beam(new(17.6f, 0, 0), new(16.2f, 4, 0), 0.8f, 0.8f, Girder))
    );

    /// <summary>A lattice pylon that carries the works' power across the water.</summary>
    public static readonly Model Pylon = new(m =>
        m.Around(4, leg => leg.Beam(new(3.2f, 0, 3.2f), new(0.9f, 30, 0.9f), 0.35f, 0.35f, Girder)
                    .Repeat(5, i =>
                    {
                        // Five bays of 6 climb the whole 30 of the leg.
                        var (low, high) = (i * 6f, i * 6f + 6);
                        // The half-width at the foot and the head of the bay. The step of 0.46 is
                        // (3.2 - 0.9) / 5, so the last bay ends at 0.9, where the leg does.
                        var (near, far) = (3.2f - i * 0.46f, 3.2f - (i + 1) * 0.46f);
                        // Crosses from one leg to the neighbouring one on the same face; Around
                        // repeats it for the other faces.
                        leg.Beam(new(near, low, near), new(-far, high, far), 0.15f, 0.15f, Girder);
                    }))
            .Repeat(2, arm =>
                m.Beam(new(-7, 20 + arm * 6, 0), new(7, 20 + arm * 6, 0), 0.5f, 0.6f, Girder)
                    .Mirrored(end =>
                        end.Rod(new(6.4f, 20 + arm * 6, 0), new(6.4f, 18.4f + arm * 6, 0), 0.22f, Palette.White, 5)
                    )
            )
            .Cone(Vector3.Up * 30, Vector3.Up * 33, 1.2f, Girder, 4)
            .Glowing(g => g.Ball(Vector3.Up * 33.2f, 0.4f, Palette.Red, 0))
    );

    /// <summary>A run of pipe on saddles, low over the water, with a valve wheel and flanges.</summary>
    public static readonly Model[] Pipes = Model.Variants(3, (m, i) =>
    {
        // One colour for each variant: raising the count of variants without adding a colour here
        // would index past the end.
        var color = new[] { Rust, Verdigris, Safety }[i];
        var length = 18 + i * 5;
        // Dividing k by 3f gives shares of -1/2, -1/6, 1/6 and 1/2, so the flanges of the 18-long
        // pipe sit at -9, -3, 3 and 9, each with its saddle below. The valve moves along by 2 with
        // each variant.
        m.Rod(new(0, 1.6f, -length / 2), new(0, 1.6f, length / 2), 0.9f, color, 8, Palette.Iron)
            .Repeat(4, k =>
                m.Rod(
                        new(0, 1.6f, length * (k / 3f - 0.5f) - 0.2f),
                        new(0, 1.6f, length * (k / 3f - 0.5f) + 0.2f),
                        1.05f,
                        Palette.Iron,
                        8
                    )
                    .Block(new(0, 0.35f, length * (k / 3f - 0.5f)), new(1.6f, 0.8f, 0.6f), Girder)
            )
            .Rod(new(0, 2.5f, i * 2f), new(0, 3.2f, i * 2f), 0.15f, Palette.Iron, 4)
            .Ring(new(0, 3.3f, i * 2f), Vector3.Up, 0.6f, 0.1f, Palette.Red, 8, 3)
            .Tube(
                [new(0, 1.6f, length / 2), new(0, 1.6f, length / 2 + 1.5f), new(0, 0, length / 2 + 2.2f)],
                0.9f,
                0.9f,
                color,
                8
            );
    });

    /// <summary>Drums adrift, each standing on its origin at the waterline.</summary>
    public static readonly Model[] Flotsam = Model.Variants(2, (m, i) =>
        m.At(default, new(0, 0, 90), drum => drum.At(new(-0.3f, -0.5f, 0), d => d.Drum(i == 0 ? Rust : Palette.Blue)))
            .At(new(1.4f, -0.4f, 0.9f), drum => drum.Drum(i == 0 ? Safety : Verdigris))
            .Block(new(-0.6f, 0.05f, 1.6f), new(2.4f, 0.25f, 1.2f), Palette.Wood)
    );

    extension(MeshBuilder m)
    {
        /// <summary>A lattice mast that hangs from the origin.</summary>
        public MeshBuilder Truss(float half, float length, Color color)
        {
            // Bays are at least 4 long, however slim the mast. The crane's mast has 1.2 * 3 = 3.6,
            // so it takes 4, and 34 / 4 is cut to 8 bays: the lowest 2 units have legs but no
            // braces.
            var bay = MathF.Max(half * 3, 4);
            return m.Around(4, side => side.Rod(new(half, 0, half), new(half, -length, half), 0.2f, color, 4)
                    .Repeat((int)(length / bay), i =>
                    {
                        // Switches side with each bay, -half for even and +half for odd. Each
                        // brace ends on the opposite side, where the next one starts, so they form
                        // one zigzag.
                        var x = half * (i % 2 * 2 - 1);
                        side.Rod(new(x, -i * bay, half), new(-x, -(i + 1) * bay, half), 0.13f, color, 3);
                    }));
        }

        // Modelled flat at unit size, then turned to face along z and scaled by the radius. The
        // teeth are centred on 1 and are 0.28 deep, so they reach 1.14 times the radius: 4.56 for
        // a radius of 4.
        public MeshBuilder Gear(float radius, Color color) =>
            m.At(default, new(90, 0, 0), new(radius), flat =>
                flat.Ring(default, Vector3.Up, 0.8f, 0.17f, color, 12, 4)
                    .Around(12, tooth => tooth.Box(Vector3.Forward, new(0.22f, 0.2f, 0.28f), color))
                    .Around(6, spoke => spoke.Box(Vector3.Forward * 0.4f, new(0.12f, 0.1f, 0.7f), color.Shade(0.85f)))
                    .Rod(Vector3.Down * 0.2f, Vector3.Up * 0.2f, 0.2f, Palette.Iron)
            );

        public MeshBuilder Drum(Color color) =>
            m.Rod(default, Vector3.Up * 1.3f, 0.5f, color, 8, Palette.Iron)
                .Row(2, Vector3.Up * 0.5f, hoop =>
                    hoop.Rod(Vector3.Up * 0.35f, Vector3.Up * 0.45f, 0.54f, Palette.White, 8)
                );

        /// <summary>A post whose arm reaches out over +x; the camera keeps out of the post, the arm and the head.</summary>
        public MeshBuilder Lamp() =>
            m.CameraBoxAround(head =>
                    head.Cone(new(1.3f, 4.4f, 0), new(1.3f, 4.95f, 0), 0.5f, Girder)
                        .Glowing(g => g.Ball(new(1.3f, 4.35f, 0), 0.26f, Color.Hex(0xfff0b8), 0))
                )
                .CameraBoxAround(
                    arm =>
                        arm.Tube(
                            [default, new(0, 4.2f, 0), new(0.4f, 4.8f, 0), new(1.3f, 4.8f, 0)],
                            0.12f,
                            0.08f,
                            Girder
                        ),
                    above: 4
                )
                .CameraBox(new(0, 2, 0), new(0.26f, 4, 0.26f));
    }
}
