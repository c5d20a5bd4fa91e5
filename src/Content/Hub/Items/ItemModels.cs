/*
 * Builds the meshes of the items from simple solids, with the angle and scale of their icons where
 * the default view does not serve. Fruits are fixed models, while potions and flags come from
 * functions that the catalogue calls with a name, a colour and a grade or badge. The badge
 * functions draw around the origin, and the flag moves them onto its cloth. Angles are in degrees.
 */
using Haven.Content.Hub.Pets;

namespace Haven.Content.Hub.Items;

/// <summary>Fruits, potions and flags.</summary>
internal static class ItemModels
{
    private static readonly Color Leaf = Color.Hex(0x5fb83a);
    private static readonly Color Wood = Color.Hex(0x8a5a36);
    private static readonly Color Glass = Color.Hex(0xdff4ff);

    /// <summary>
    /// The egg is off centre by 0.1, so that its mirror image overlaps it and the two lobes leave a
    /// dip for the stalk.
    /// </summary>
    public static readonly Model Apple = new(m =>
        Stalk(m.Mirrored(half => half.Egg(new(0.1f, 0.42f, 0), new(0.38f, 0.42f, 0.42f), Color.Hex(0xf03a3f))), 0.76f)
    );

    /// <summary>
    /// Both bananas hang from one point, the second turned by 22 degrees. The lower tube starts at
    /// the upper one's final thickness of 0.16 and slightly before its end, which hides the joint
    /// at the bend.
    /// </summary>
    public static readonly Model Banana = new(m =>
        m.Repeat(2, i =>
                m.At(new(0.3f, 0.9f, 0), new(0, 0, -22 * i), fruit =>
                    fruit
                        .Tube([default, new(0.04f, -0.3f, 0), new(-0.12f, -0.6f, 0)], 0.05f, 0.16f, Color.Hex(0xffdc3c))
                        .Tube(
                            [new(-0.1f, -0.57f, 0), new(-0.4f, -0.8f, 0), new(-0.72f, -0.82f, 0)],
                            0.16f,
                            0.04f,
                            Color.Hex(0xffdc3c)
                        )
                        .Ball(new(-0.73f, -0.82f, 0), 0.05f, Wood, 0)
                )
            )
            .Ball(new(0.3f, 0.92f, 0), 0.08f, Wood, 0)
    )
    {
        IconView = IconView.Front,
    };

    public static readonly Model Orange = new(m =>
        Stalk(m.Blob(new(0, 0.44f, 0), new(0.46f), Color.Hex(0xff9426), 2, 0.015f), 0.84f)
    );

    /// <summary>
    /// The bunch stands on its tip and widens upwards: rows of 1, 3, 5 and 7 grapes, at heights
    /// from 0.14 to 0.71. Turning each row 30 degrees further keeps the grapes from lining up.
    /// </summary>
    public static readonly Model Grapes = new(m =>
        Stalk(
            m.Repeat(4, row =>
                m.At(default, new(0, 30 * row, 0), ring =>
                    ring.Around(1 + 2 * row, grape =>
                        grape.Ball(new(0, 0.14f + 0.19f * row, 0.085f * row), 0.14f, Color.Hex(0x9b59e8))
                    )
                )
            ),
            0.8f
        )
    )
    {
        IconView = IconView.Front,
    };

    public static readonly Model Pear = new(m =>
        Stalk(
            m.Lathe(
                default,
                [(0.15f, 0), (0.36f, 0.12f), (0.4f, 0.32f), (0.22f, 0.62f), (0.17f, 0.82f), (0.06f, 0.92f)],
                Color.Hex(0xb8dc4a),
                9
            ),
            0.88f
        )
    );

    /// <summary>
    /// Rind, pith and flesh are three half discs, each smaller but 0.01 thicker than the one
    /// before. The inner ones thus stand out of both faces instead of sharing a plane, which would
    /// flicker. The seeds lie at a depth of 0.11, half the flesh's 0.22, so they sit on its front.
    /// </summary>
    public static readonly Model Watermelon = new(m =>
        m.Prism(default, HalfDisc(0.6f), 0.2f, Color.Hex(0x2f9c4a))
            .Prism(new(0, 0.004f, 0), HalfDisc(0.54f), 0.21f, PetParts.Cream)
            .Prism(new(0, 0.008f, 0), HalfDisc(0.48f), 0.22f, Color.Hex(0xff5468))
            .Repeat(5, i =>
                m.Egg(
                    new(0.3f * Maths.Cos(30 + 30 * i), -0.3f * Maths.Sin(30 + 30 * i), 0.11f),
                    new(0.028f, 0.045f, 0.02f),
                    PetParts.Pupil,
                    0
                )
            )
    )
    {
        IconView = new(20, 18, -20),
    };

    /// <summary>A vial, a round flask and a great jewelled bottle, for grades 0 to 2.</summary>
    public static Model Potion(string name, Color brew, int grade) =>
        new(
            m =>
            {
                (float Radius, float Height)[] belly = grade switch
                {
                    0 => [(0.12f, 0), (0.2f, 0.08f), (0.2f, 0.56f)],
                    1 => [(0.18f, 0), (0.38f, 0.16f), (0.4f, 0.38f), (0.26f, 0.56f)],
                    _ => [(0.32f, -0.1f), (0.44f, 0), (0.44f, 0.44f), (0.32f, 0.56f)],
                };
                // The neck begins at 0.56 with the radius of the belly's last point, so each belly
                // must end at that height. For grade 1 the shoulder narrows from 0.26 to 0.12, and
                // the neck ends at 0.8, where ring and cork begin.
                m.Lathe(default, belly, brew, 8)
                    .Lathe(Vector3.Up * 0.56f, [(belly[^1].Radius, 0), (0.12f, 0.12f), (0.12f, 0.24f)], Glass, 8)
                    .Ring(Vector3.Up * 0.8f, Vector3.Up, 0.13f, 0.04f, grade == 0 ? Glass : PetLook.Gold, 8)
                    .Limb(Vector3.Up * 0.8f, Vector3.Up * 0.95f, 0.09f, 0.11f, Wood);
                if (grade == 2)
                {
                    // The bands have the radius of the belly's straight wall, 0.44. The ball in
                    // the brew's colour is centred at 1, just above the cork's end at 0.95.
                    m.Row(2, Vector3.Up * 0.44f, band => band.Ring(default, Vector3.Up, 0.44f, 0.045f, PetLook.Gold, 8))
                        .Egg(new(0, 0.22f, 0.41f), new(0.1f, 0.14f, 0.06f), Color.White, 0)
                        .Egg(Vector3.Up, new(0.15f), brew, 0);
                }
            },
            name
        )
        {
            IconView = new(20, 12, 14),
        };

    /// <summary>A banner 4 metres tall, with a badge on either side.</summary>
    public static Model Flag(string name, Color cloth, Action<MeshBuilder> badge) =>
        new(
            m =>
                m.Lathe(default, [(0.5f, 0), (0.4f, 0.2f), (0.15f, 0.3f)], Color.Hex(0x8b9099))
                    .Rod(default, Vector3.Up * 3.9f, 0.1f, Wood)
                    .Ball(Vector3.Up * 4, 0.2f, PetLook.Gold)
                    .Prism(
                        default,
                        [new(0, 2), new(-2.7f, 2), new(-2.2f, 2.9f), new(-2.7f, 3.8f), new(0, 3.8f)],
                        0.06f,
                        cloth
                    )
                    .At(new(-1.15f, 2.9f, 0), badge),
            name
        )
        {
            IconView = new(10, 6, 8) { Crop = 0.75f },
        };

    /// <summary>
    /// Seven points 30 degrees apart make the lower half of a circle. It ends at 0.42 on either
    /// side, where the white poles take over at the same thickness.
    /// </summary>
    public static void MagnetBadge(MeshBuilder m) =>
        m.Tube(
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => new Vector3(0.42f * Maths.Cos(30 * i), -0.42f * Maths.Sin(30 * i), 0)),
                ],
                0.17f,
                0.17f,
                Theme.Bad
            )
            .Mirrored(side => side.Rod(new(0.42f, 0, 0), new(0.42f, 0.5f, 0), 0.17f, Color.White));

    /// <summary>
    /// The inner disc is narrower but longer, 0.16 against 0.12, so it stands out by 0.02 on both
    /// faces and leaves a rim. Both are thicker than the cloth's 0.06, which is why the badge shows
    /// on either side.
    /// </summary>
    public static void CoinBadge(MeshBuilder m) =>
        m.Rod(Vector3.Back * 0.06f, Vector3.Forward * 0.06f, 0.62f, PetParts.Horn, 12)
            .Rod(Vector3.Back * 0.08f, Vector3.Forward * 0.08f, 0.46f, Theme.Accent, 12);

    public static void BoltBadge(MeshBuilder m) =>
        m.Prism(
            default,
            [
                new(-0.2f, 0.7f),
                new(0.45f, -0.1f),
                new(0.05f, -0.1f),
                new(0.2f, -0.7f),
                new(-0.45f, 0.15f),
                new(-0.05f, 0.15f),
            ],
            0.14f,
            Theme.Accent
        );

    /// <summary>
    /// The height should lie a little below the fruit's top, so that the stalk grows out of the
    /// flesh: the pear ends at 0.92 and passes 0.88. The body is drawn first, as the argument.
    /// </summary>
    private static MeshBuilder Stalk(MeshBuilder m, float height) =>
        m.Rod(Vector3.Up * height, new(0.04f, height + 0.2f, 0), 0.035f, Wood, 4)
            .At(new(-0.18f, height + 0.15f, 0), new(0, 0, -25), leaf =>
                leaf.Egg(default, new(0.19f, 0.07f, 0.1f), Leaf, 0)
            );

    /// <summary>
    /// Nine points, 22.5 degrees apart, run from 0 to 180. The sine is negated, so the flat cut
    /// lies at the top and the curve hangs below the origin.
    /// </summary>
    private static Vector2[] HalfDisc(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(Maths.Cos(22.5f * i), -Maths.Sin(22.5f * i)) * radius)];
}
