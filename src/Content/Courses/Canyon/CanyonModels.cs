/*
 * Holds the rocks, plants and wooden towers of the canyon, with the colours they share. Most of
 * the rock comes from Layered, which stacks rings of one random outline, and the tall cacti come
 * from Saguaro; both are extension methods, so CanyonLook also draws them straight into its gates.
 * The wind pump is split into a fixed tower and a separate wheel, which CanyonLook joins at
 * PumpHeight.
 */
namespace Haven.Content.Courses.Canyon;

/// <summary>The desert under the bike's road.</summary>
internal static class CanyonModels
{
    public static readonly Color Sand = Color.Hex(0xe9b873);
    public static readonly Color Cactus = Color.Hex(0x4f9a58);

    /// <summary>
    /// Layered cycles through these from the ground up, so their order is the order of the bands in
    /// the rock.
    /// </summary>
    private static readonly Color[] Strata =
    [
        Color.Hex(0xb9532f),
        Color.Hex(0xd97a41),
        Color.Hex(0xc4633a),
        Color.Hex(0xeaa566),
    ];

    /// <summary>About 36 m across and 25 m tall.</summary>
    public static readonly Model[] Mesas = Model.Variants(3, (m, i) =>
        m.Layered([22, 15, 13, 13.5f, 12, 12.5f, 11], 3.4f + i * 0.7f)
    );

    /// <summary>Thin towers of rock with a cap.</summary>
    public static readonly Model[] Hoodoos = Model.Variants(2, (m, _) =>
        m.Layered([5.5f, 3, 2.2f, 2.6f, 1.7f, 1.4f, 3.2f, 2.4f], 3)
    );

    public static readonly Model[] Saguaros = Model.Variants(2, (m, i) =>
        m.Saguaro(i)
            .At(new(1.8f, 0, 1), rock => rock.Rock(Strata[1]))
            .At(new(-1.6f, 0, -1), bush => bush.Bush(Color.Hex(0xa9a552), 0))
    );

    /// <summary>A patch of the desert floor: stones, dry bushes and tufts round a darker stain of earth.</summary>
    public static readonly Model[] Scrub = Model.Variants(3, (m, i) =>
        m.Disc(Vector3.Up * 0.03f, 3.2f + i * 0.6f, Sand.Shade(0.86f), 7, jitter: 0.25f)
            .Repeat(3 + i, k =>
                m.At(
                    Vector3.FromYaw(k * 97 + i * 40) * m.Random.Range(0.6f, 3),
                    default,
                    new(m.Random.Range(0.5f, 1.1f)),
                    rock => rock.Rock(Strata[(k + i) % Strata.Length].Shade(0.9f))
                )
            )
            .Repeat(2, k =>
                m.At(Vector3.FromYaw(k * 150 + 60 + i * 30) * 2.2f, bush =>
                    bush.Bush(Color.Hex(0xa9a552).Shade(0.9f + k * 0.12f), 0)
                )
            )
            .Repeat(6, k =>
                m.At(Vector3.FromYaw(k * 61 + 20) * m.Random.Range(1, 3.4f), default, new(2.4f), tuft =>
                    tuft.Tuft(Color.Hex(0xc9b45a))
                )
            )
    );

    /// <summary>The lattice of a wind pump, whose wheel turns about z at the origin of <see cref="PumpWheel"/>.</summary>
    public const float PumpHeight = 14;

    /// <summary>
    /// The tower comes without its wheel. The tail boom and vane run towards negative z, which
    /// leaves the positive side free for PumpWheel, and the head block ends exactly at PumpHeight.
    /// </summary>
    public static readonly Model Windpump = new(m =>
        m.Around(4, leg =>
                leg.Beam(new(1.8f, 0, 1.8f), new(0.4f, PumpHeight - 0.6f, 0.4f), 0.25f, 0.25f, Palette.Bark)
                    .Beam(new(1.5f, 3, 1.5f), new(-1.3f, 6, 1.3f), 0.15f, 0.15f, Palette.Wood)
                    .Beam(new(1, 8, 1), new(-0.8f, 11, 0.8f), 0.15f, 0.15f, Palette.Wood)
            )
            .Block(Vector3.Up * (PumpHeight - 0.3f), new(1.2f, 0.6f, 1.6f), Palette.Iron)
            .Beam(new(0, PumpHeight, -0.4f), new(0, PumpHeight, -4), 0.2f, 0.2f, Palette.Iron)
            .Box(new(0, PumpHeight + 0.2f, -4.2f), new(0.08f, 1.8f, 2.2f), Palette.Red)
            .Lathe(default, [(1.3f, 0), (1.2f, 1.2f), (0, 1.4f)], Palette.Iron, 8)
    );

    /// <summary>
    /// The blades are laid out flat around y and then tipped 90 degrees, so that the wheel turns
    /// about z. Each blade spans 0.6 to 2.8 from the centre and so ends at the rim. The hub lies
    /// outside the tipped part and is drawn along z directly.
    /// </summary>
    public static readonly Model PumpWheel = new(m =>
        m.At(default, new(90, 0, 0), flat =>
                flat.Around(12, blade =>
                        blade.Box(
                            Vector3.Forward * 1.7f,
                            new(0.55f, 0.06f, 2.2f),
                            blade.Random.Chance(0.5f) ? Palette.White : Palette.Bone
                        )
                    )
                    .Ring(default, Vector3.Up, 2.8f, 0.06f, Palette.Iron, 12, 3)
            )
            .Rod(Vector3.Back * 0.3f, Vector3.Forward * 0.3f, 0.35f, Palette.Iron, 6)
    );

    /// <summary>
    /// The braces are placed by hand to meet the sloping legs: at y = 9 a leg stands at 3.4 - 1.4 ×
    /// 9 / 17 ≈ 2.66, close to the brace end at 2.6. Moving a leg means moving its braces. The
    /// hoops are 0.1 wider than the tank, so they show on its surface.
    /// </summary>
    public static readonly Model WaterTower = new(m =>
        m.Around(4, side =>
                side.Beam(new(3.4f, 0, 3.4f), new(2, 17, 2), 0.5f, 0.5f, Palette.Bark)
                    .Beam(new(-3.2f, 2, 3.2f), new(2.6f, 9, 2.6f), 0.3f, 0.3f, Palette.Wood)
                    .Beam(new(2.6f, 9, 2.6f), new(-2, 16, 2), 0.3f, 0.3f, Palette.Wood)
            )
            .Rod(Vector3.Up * 17, Vector3.Up * 22, 3.6f, Palette.Wood, 12)
            .Row(2, Vector3.Up * 2.6f, hoop => hoop.Rod(Vector3.Up * 18, Vector3.Up * 18.3f, 3.7f, Palette.Iron, 12))
            .Cone(Vector3.Up * 22, Vector3.Up * 24.6f, 4.3f, Palette.Teal, 12)
    );

    extension(MeshBuilder m)
    {
        public MeshBuilder Saguaro(int index) =>
            m.Lathe(default, [(0.5f, 0), (0.6f, 3), (0.5f, 5.4f), (0, 6)], Cactus, 7)
                .Repeat(2, arm =>
                {
                    // Arm 0 goes left and arm 1 right, one at height 1.8 and the other at 2.7.
                    // Index 0 puts the left arm lower and index 1 the right. Both arms start at x
                    // = 0, inside the trunk, which hides their ends.
                    var (side, y) = (arm * 2 - 1, 1.8f + (arm + index) % 2 * 0.9f);
                    m.Tube(
                        [
                            new(0, y, 0),
                            new(side * 1.2f, y, 0),
                            new(side * 1.6f, y + 0.5f, 0),
                            new(side * 1.6f, y + 2.2f, 0),
                        ],
                        0.38f,
                        0.3f,
                        Cactus
                    );
                })
                .Ball(Vector3.Up * 6, 0.25f, Palette.Pink, 0);

        /// <summary>Rock in level bands, of these radii from the ground up.</summary>
        public MeshBuilder Layered(float[] radii, float band)
        {
            // Nine directions 40 degrees apart close the circle, so the two numbers belong
            // together. The array fixes the random lengths once; every level then reuses them, and
            // bulges run straight up the rock instead of shifting from band to band.
            var lobes = Enumerable
                .Range(0, 9)
                .Select(i => Vector3.FromYaw(i * 40) * m.Random.Range(0.8f, 1.15f))
                .ToArray();
            // One ring per radius, with the first on the ground and each next one a band higher.
            var outlines = radii
                .Select((radius, level) => Array.ConvertAll(lobes, lobe => lobe * radius + Vector3.Up * band * level))
                .ToArray();
            // Needs at least one radius, because an empty array has no last ring.
            var top = outlines[^1];
            // Each band joins two neighbouring rings, so n radii give n - 1 bands: the seven of a
            // mesa make six. The gate in CanyonLook depends on this height, since its nine radii
            // at band 4 rise 32 from a start at -32 and end level with the road. The cap lists its
            // centre, then the rim, and repeats the first rim point to close the circle.
            return m.Repeat(radii.Length - 1, i => m.Skin(outlines[i..(i + 2)], Strata[i % Strata.Length]))
                .Face(Sand, [Vector3.Up * top[0].Y, .. top, top[0]]);
        }
    }
}
