/*
 * Builds the scenery and set pieces of the glass bridge as models, along with the colors they
 * share. Each static model is a function that draws on a MeshBuilder, and the larger pieces come
 * from the extension members at the end, which chain with the builder's own calls. Crag is the
 * rock beneath pillars, gardens, shrine and terrace; Roof covers both the gate and the pagoda;
 * Lantern hangs from the gate and from the cables. Gate and Suspension fit together because both
 * read GateHalfWidth and GateHeight.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.MiniGames.GlassBridge;

/// <summary>The palette and the models of the glass bridge.</summary>
internal static class GorgeModels
{
    public static readonly Color Lacquer = Color.Hex(0xc9382e);
    public static readonly Color Blossom = Color.Hex(0xf7a8c4);

    /// <summary>
    /// The posts of Gate stand at this x and the cables of Suspension run along it, so a cable's
    /// end at (6.3, 9) lands on the top of a post.
    /// </summary>
    private const float GateHalfWidth = 6.3f;
    private const float GateHeight = 9;

    private static readonly Color Tiles = Color.Hex(0x2f6a70);
    private static readonly Color Cliff = Color.Hex(0xa39488);
    private static readonly Color Paving = Color.Hex(0xcfc2ac);
    private static readonly Color Moss = Color.Hex(0x5c9a4c);
    private static readonly Color Candle = Color.Hex(0xffb454);

    /// <summary>A metre square and white, for its scale and its material to make a pane of.</summary>
    public static readonly Model Glass = new(m => m.Box(Vector3.Down * 0.025f, new(0.98f, 0.05f, 0.98f), Color.White));

    /// <summary>The bright edge of a pane, and the glints by which it reads as glass.</summary>
    public static readonly Model GlassRim = new(m =>
        m.Around(4, side =>
                side.Box(new(0, -0.026f, 0.49f), new(1, 0.058f, 0.025f), Palette.Snow)
                    .Box(new(0.47f, -0.026f, 0.47f), new(0.08f, 0.07f, 0.08f), Palette.Gold)
            )
            .Glowing(g =>
                g.Beam(new(-0.36f, 0, 0.02f), new(-0.02f, 0, 0.36f), 0.03f, 0.004f, Palette.Snow)
                    .Beam(new(-0.36f, 0, 0.16f), new(-0.16f, 0, 0.36f), 0.012f, 0.004f, Palette.Snow)
                    .Beam(new(0.18f, 0, -0.36f), new(0.36f, 0, -0.18f), 0.014f, 0.004f, Palette.Snow)
            )
    );

    /// <summary>
    /// A lone flat triangle at y = 0, one metre long in z and white, so a tint can give it any
    /// color.
    /// </summary>
    public static readonly Model Shard = new(m =>
        m.Glowing(g => g.Triangle(new(-0.4f, 0, -0.3f), new(0, 0, 0.7f), new(0.3f, 0, -0.2f), Color.White))
    );

    /// <summary>From 28 to 46 m tall, and wooded on top.</summary>
    public static readonly Model[] Pillars = Model.Variants(4, (m, i) =>
        m.At(Vector3.Up * (28 + i * 6), top => top.Crag(6 + i % 2 * 2, 29 + i * 6).Grove(Palette.Pine.Shade(1.2f)))
            .At(new(8, 12 + i * 3, 3), top => top.Crag(4, 13 + i * 3).Bush(Moss, 0))
    );

    /// <summary>Lower crags, with a tree in bloom or in autumn leaf.</summary>
    public static readonly Model[] Gardens = Model.Variants(3, (m, i) =>
        m.At(Vector3.Up * (9 + i * 3), top =>
            top.Crag(5, 10 + i * 3)
                .Oak(i == 1 ? Color.Hex(0xe8683a) : Blossom)
                .Around(3, side => side.At(new(0, 0, 3), bush => bush.Bush(Moss, 0)))
        )
    );

    /// <summary>
    /// The crag is 18 tall but its top is raised only 17, so its foot sinks a metre below the
    /// model's origin and leaves no gap on uneven ground.
    /// </summary>
    public static readonly Model Shrine = new(m => m.At(Vector3.Up * 17, top => top.Crag(9, 18).Pagoda(tiers: 3)));

    /// <summary>
    /// The variant's index is ignored; the pads differ by the random distance and radius drawn for
    /// each.
    /// </summary>
    public static readonly Model[] Lilies = Model.Variants(2, (m, _) =>
        m.Around(3, pad => pad.Disc(new(0, 0.1f, pad.Random.Range(0.9f, 1.8f)), pad.Random.Range(0.5f, 0.9f), Moss, 7))
            .Around(5, petal => petal.Cone(new(0, 0.2f, 0.1f), new(0, 0.6f, 0.5f), 0.2f, Blossom, 3))
    );

    /// <summary>
    /// The hull is a six-sided bowl stretched threefold along z, which makes a long boat of a round
    /// profile. The mast and the sail stand outside that scaling and keep their own proportions.
    /// </summary>
    public static readonly Model Boat = new(m =>
        m.At(default, default, new(1, 1, 3), hull =>
                hull.Lathe(default, [(0.7f, -0.3f), (1.2f, 0.8f)], Palette.Bark, 6, Palette.Wood)
            )
            .Rod(Vector3.Up * 0.8f, Vector3.Up * 6.4f, 0.08f, Palette.Bark, 4)
            .Sheet(Lacquer, new(0, 1.6f, 0), new(0, 6.2f, 0), new(0.5f, 5.4f, -2), new(0.7f, 1.8f, -2.8f))
    );

    /// <summary>
    /// The last point of the profile has radius 0, which closes the lantern at its top, 1.3 above
    /// the origin.
    /// </summary>
    public static readonly Model SkyLantern = new(m =>
        m.Glowing(g =>
            g.Lathe(default, [(0.3f, 0), (0.55f, 0.7f), (0.45f, 1.1f), (0, 1.3f)], Candle, 6, Palette.Yellow)
        )
    );

    /// <summary>The location's picture.</summary>
    public static readonly Model Diorama = new(m =>
        m.At(Vector3.Back * 5, gate => gate.Gate())
            .Repeat(4, i =>
                m.At(new(i % 2 * 5.5f - 2.75f, 0, i / 2 * 6 - 2), default, new(4.6f), pane =>
                    pane.Box(Vector3.Down * 0.025f, new(0.98f, 0.05f, 0.98f), Color.Hex(0x5fe0e0)).Add(GlassRim)
                )
            )
    )
    {
        // The with-expression makes a copy, so the shared three-quarter view keeps its own size.
        IconView = IconView.ThreeQuarter with { Size = 256 },
    };

    extension(MeshBuilder m)
    {
        /// <summary>A paved square on a crag, with a tree in bloom to each side; the middle of its top is the origin.</summary>
        public MeshBuilder Terrace(float size)
        {
            // An odd count puts a flag in the very middle. The 3 subtracted below is half of 7
            // rounded down and gives offsets from -3 to 3, so it must follow any change here.
            const int Across = 7;
            // For a size of 14 a flag takes 2 m, of which 0.08 is left as a joint that shows the
            // darker base.
            var flag = size / Across;
            // The base tops out at -0.05 and the flags at 0, so the joints are 0.05 deep. The
            // three middle columns stay bright and read as a path along z. The crag starts at
            // -1.2, just inside the base, whose underside is at -1.25; the floor height is negated
            // to serve as a depth.
            return m.Box(Vector3.Down * 0.65f, new(size, 1.2f, size), Cliff.Shade(0.8f))
                .Repeat(Across * Across, i =>
                    m.Box(
                        new Vector3(i % Across - 3, 0, i / Across - 3) * flag + Vector3.Down * 0.05f,
                        new(flag - 0.08f, 0.1f, flag - 0.08f),
                        Paving.Shade(Math.Abs(i % Across - 3) <= 1 ? 1 : 0.84f)
                    )
                )
                .At(Vector3.Down * 1.2f, rock => rock.Crag(size * 0.55f, -LevelLook.FloorHeight))
                .Mirrored(side =>
                    side.At(new(size / 2 + 4, -1.5f, 1), garden =>
                        garden.Crag(4.5f, -LevelLook.FloorHeight).Oak(Blossom).At(new(0, 0, 3), b => b.Bush(Moss))
                    )
                );
        }

        /// <summary>A railing along z.</summary>
        public MeshBuilder Balustrade(float length) =>
            m.Box(Vector3.Up, new(0.2f, 0.16f, length), Lacquer)
                .Box(Vector3.Up * 0.5f, new(0.12f, 0.1f, length), Lacquer)
                .Row(7, Vector3.Forward * length / 6, post =>
                    post.Block(new(0, 0.6f, -length / 2), new(0.34f, 1.2f, 0.34f), Lacquer)
                        .Ball(new(0, 1.35f, -length / 2), 0.2f, Palette.Gold, 0)
                );

        // Stands on the origin and spans x. The square roof is squashed to 0.3 in height and 0.2
        // in depth, which turns it into a long ridge: its half of 8.5 becomes 1.7 along z. The
        // lanterns hang from 7.1, exactly the underside of the lower beam.
        public MeshBuilder Gate() =>
            m.Block(Vector3.Up * (GateHeight - 1.6f), new(2 * GateHalfWidth + 2, 0.6f, 0.5f), Lacquer)
                .Block(Vector3.Up * GateHeight, new(2 * GateHalfWidth + 2.5f, 0.6f, 0.8f), Lacquer)
                .Block(Vector3.Up * (GateHeight - 0.8f), new(2, 1.3f, 0.7f), Palette.Gold)
                .At(Vector3.Up * (GateHeight + 0.3f), default, new(1, 0.3f, 0.2f), roof =>
                    roof.Roof(GateHalfWidth + 2.2f)
                )
                .Mirrored(side =>
                    side.Rod(new(GateHalfWidth, 0, 0), new(GateHalfWidth, GateHeight, 0), 0.45f, Lacquer, 8)
                        .Rod(new(GateHalfWidth, 0, 0), new(GateHalfWidth, 0.9f, 0), 0.62f, Palette.Iron, 8)
                        .At(new(GateHalfWidth - 2, GateHeight - 1.9f, 0), hook => hook.Lantern())
                );

        /// <summary>The cables between two gates on the z axis, and a cradle for each pair of panes.</summary>
        public MeshBuilder Suspension(float from, float to, float[] pairs)
        {
            // A parabola through both gate tops. Halfway the share is 0.5 and the cable hangs at 9
            // - 22 * 0.25 = 3.5; a z outside the two gates would give a point above them.
            Vector3 Cable(float z)
            {
                // The gates must not share one z, or this divides by zero. Either may have the
                // greater z, since the share runs from 0 to 1 both ways.
                var share = (z - from) / (to - from);
                return new(GateHalfWidth, GateHeight - 22 * share * (1 - share), z);
            }

            // The tube joins its points in the order given, so the pairs must be sorted on the way
            // from one gate to the other or the cable doubles back. With no pairs it runs straight
            // from gate to gate, without cradles.
            return m.Mirrored(side =>
                side.Tube([Cable(from), .. pairs.Select(Cable), Cable(to)], 0.14f, 0.14f, Lacquer, 5)
                    .Repeat(pairs.Length, i =>
                    {
                        // The top is one of the tube's own points, so the rod and its gold ball
                        // sit right on the cable. From the foot two rods slant 1.6 inward, one 1.9
                        // ahead and one 1.9 behind.
                        var (top, foot) = (Cable(pairs[i]), new Vector3(GateHalfWidth, -0.15f, pairs[i]));
                        side.Rod(top, foot, 0.05f, Palette.Iron, 3)
                            .Ball(top, 0.26f, Palette.Gold, 0)
                            .Ball(foot, 0.2f, Palette.Gold, 0)
                            .Rod(foot, foot + new Vector3(-1.6f, 0, 1.9f), 0.05f, Palette.Iron, 3)
                            .Rod(foot, foot + new Vector3(-1.6f, 0, -1.9f), 0.05f, Palette.Iron, 3)
                            .At(Cable(pairs[i] + 3.5f), hook => hook.Lantern());
                    })
            );
        }

        /// <summary>A weathered pillar with a mossy top at the origin.</summary>
        public MeshBuilder Crag(float radius, float height)
        {
            // Shared by all contours, so that neighboring rings match point for point when they
            // are joined.
            const int Sides = 8;
            // One layer for each full 5 m, but at least three: a height of 18 gives 3 and one of
            // 47 gives 9.
            var strata = Math.Max((int)(height / 5), 3);
            // Every call draws fresh random radii, so asking twice for the same depth gives two
            // different rings. A ring that two surfaces share must be kept and passed on.
            Vector3[] Contour(float depth, float girth) =>
                [
                    .. Enumerable
                        .Range(0, Sides)
                        .Select(i =>
                            Vector3.FromYaw(i * 360f / Sides) * radius * girth * m.Random.Range(0.88f, 1.1f)
                            + Vector3.Down * depth
                        ),
                ];
            // The top ring is narrower than the one 0.9 below it, which gives the moss a sloping
            // rim. The lower ring comes first here as it does in the layers of rock.
            var (top, upper) = (Contour(0, 0.9f), Contour(0.9f, 1.05f));
            m.Loft([upper, top], Moss);
            for (var i = 1; i <= strata; i++)
            {
                // The last layer ends at exactly the full height and flares to 1.25 for a broad
                // foot. The first must end below the 0.9 of the mossy rim, so with three layers
                // the height has to exceed 2.7.
                var lower = Contour(height * i / strata, i == strata ? 1.25f : m.Random.Range(0.85f, 1.12f));
                m.Skin([lower, upper], Cliff.Shade(i % 2 == 0 ? 0.86f : 1));
                // A flat cushion of moss on a random corner of the ring, drawn in by a tenth so
                // that it is partly sunk in the rock.
                m.Blob(
                    m.Random.Pick(lower) * new Vector3(0.9f, 1, 0.9f),
                    new Vector3(0.4f, 0.22f, 0.4f) * radius,
                    Moss,
                    0
                );
                // The next layer starts from this very ring; a newly drawn one would leave cracks
                // between the layers.
                upper = lower;
            }

            return m;
        }

        // Stacks storeys from the top of a 0.8 plinth. With three tiers the spire starts at 13.6,
        // inside the top roof, which begins at 12.3 and rises to 14.64.
        public MeshBuilder Pagoda(int tiers)
        {
            // The walls are 3.2 high, and the roof between two storeys hides the metre that is
            // left.
            const float Storey = 4.2f;
            return m.Block(Vector3.Up * 0.4f, new(12, 0.8f, 12), Paving)
                .Repeat(tiers, i => m.At(Vector3.Up * (0.8f + i * Storey), storey =>
                    {
                        // The storeys narrow as they rise: 4.4, 3.8, 3.2. The half width would
                        // turn negative from the ninth tier on.
                        var half = 4.4f - i * 0.6f;
                        storey
                            .Box(Vector3.Up * 1.6f, new(2 * half, 3.2f, 2 * half), Palette.Bone)
                            .Around(4, wall =>
                                wall.Box(new(half, 1.6f, half), new(0.6f, 3.2f, 0.6f), Lacquer)
                                    .Box(new(0, 2.8f, half), new(2 * half, 0.5f, 0.3f), Lacquer)
                                    .Glowing(g => g.Box(new(0, 1.3f, half), new(half * 0.6f, 2, 0.1f), Candle))
                            )
                            .At(Vector3.Up * 3.1f, roof => roof.Roof(half + 2));
                    }))
                .Cone(Vector3.Up * (tiers * Storey + 1), Vector3.Up * (tiers * Storey + 6), 0.45f, Palette.Gold);
        }

        /// <summary>Square and hollow-sloped, with gilded corners that turn up.</summary>
        private MeshBuilder Roof(float half)
        {
            // The lathe measures its radius to the corners, so a half width of 2 needs 2.83 for
            // the eaves to lie 2 from the middle. The slope then rises 0.16 of the half width over
            // its outer part and 0.29 over an equal run further in, hence the hollow curve.
            var corner = half * MathF.Sqrt(2);
            return m.Lathe(
                    default,
                    [(corner, 0), (corner * 0.6f, half * 0.16f), (corner * 0.2f, half * 0.45f)],
                    Tiles,
                    4
                )
                .Around(4, side =>
                    side.Cone(
                        new(half - 0.5f, 0.1f, half - 0.5f),
                        new(half + 0.4f, 0.9f, half + 0.4f),
                        0.3f,
                        Palette.Gold,
                        4
                    )
                );
        }

        /// <summary>Hangs from the origin.</summary>
        private MeshBuilder Lantern() =>
            m.Rod(default, Vector3.Down * 1.6f, 0.04f, Palette.Gold, 3)
                .Glowing(g =>
                    g.Lathe(
                        Vector3.Down * 1.2f,
                        [(0.2f, 0), (0.46f, 0.25f), (0.46f, 0.6f), (0.2f, 0.85f)],
                        Color.Hex(0xff6a3c),
                        7,
                        Candle
                    )
                );

        // The trees stand 2.8 from the middle whatever the size of the rock, so the top must be
        // wider than that. A crag of radius 6 keeps its top corners at least 4.75 out.
        private MeshBuilder Grove(Color needles) =>
            m.Around(3, side =>
                side.At(new(0, 0, 2.8f), default, new(side.Random.Range(0.55f, 0.9f)), tree => tree.Pine(needles, 0))
            );
    }
}
