/*
 * Describes five sweet-themed pets as PetLook recipes, one function for the body and one for the
 * face. Much of the decoration comes from Repeat, which passes an index that the recipe turns into
 * a position, a size or a colour. Those formulas are tuned to their repeat counts, such as 12
 * sprinkles at 30 degrees, so a new count needs a new step. The recipes also share the colours at
 * the top, and several pets take theirs from Sprinkles.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pets of the third egg.</summary>
internal static class CandyPets
{
    /// <summary>
    /// The recipes rely on there being five entries: the loops over sprinkles wrap with i % 5,
    /// while the unicorn indexes straight from 0 to 4.
    /// </summary>
    public static readonly Color[] Sprinkles =
    [
        Color.Hex(0xff5d73),
        Color.Hex(0xffd447),
        Color.Hex(0x6fe3a1),
        Color.Hex(0x4fc3ff),
        Color.Hex(0xc084fc),
    ];

    private static readonly Color Jelly = Color.Hex(0x58dc7c);
    private static readonly Color Icing = Color.Hex(0xff9cc8);
    /// <summary>
    /// Colours the donut, and also the snail's eye stalks and the cupcake's feet.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xe8b06a);
    private static readonly Color Mint = Color.Hex(0x9fe8dc);
    private static readonly Color Pearl = Color.Hex(0xfdf6ff);

    /// <summary>
    /// The pale belly shows because it reaches z 0.22 + 0.14 = 0.36, past the body's 0.33. The
    /// muzzle likewise ends at 0.46, which is the depth given to Snout. The four-sided cone points
    /// inwards to x 0, so with its mirror image it makes a bow tie.
    /// </summary>
    public static readonly PetLook GummyBear = new(
        m =>
            m.Egg(new(0, 0.34f, 0), new(0.38f, 0.34f, 0.33f), Jelly)
                .Egg(new(0, 0.32f, 0.22f), new(0.23f, 0.21f, 0.14f), Color.Hex(0xb6f7c4))
                .Egg(new(0, 0.88f, 0.03f), new(0.46f, 0.38f, 0.38f), Jelly, 2)
                .Egg(new(0, 0.77f, 0.36f), new(0.17f, 0.12f, 0.1f), Color.Hex(0xb6f7c4))
                .Mirrored(side =>
                    side.Egg(new(0.34f, 1.2f, 0), new(0.16f, 0.16f, 0.1f), Jelly.Shade(0.88f))
                        .Egg(new(0.41f, 0.47f, 0.14f), new(0.13f, 0.13f, 0.18f), Jelly.Shade(0.88f))
                        .Egg(new(0.24f, 0.12f, 0.22f), new(0.16f, 0.13f, 0.2f), Jelly.Shade(0.88f))
                        .Cone(new(0.2f, 0.54f, 0.31f), new(0, 0.54f, 0.33f), 0.1f, Sprinkles[0], 4)
                ),
        m => m.Eyes(0.94f, 0.36f, 0.2f, 0.9f).Snout(PetParts.Pupil, 0.82f, 0.46f)
    );

    /// <summary>
    /// Nine puffs at 40 degree steps close a full ring around the body, starting at the top, at
    /// height 0.62 + 0.38 = 1.00. Even ones sit at z 0.12 and odd ones at -0.18, and puffs 1, 4 and
    /// 7 are blue. The face block's front is at 0.28 + 0.4 / 2 = 0.48, the depth that Eyes uses.
    /// </summary>
    public static readonly PetLook CottonLamb = new(
        m =>
            m.Blob(new(0, 0.58f, -0.08f), new(0.48f, 0.42f, 0.48f), Icing)
                .Repeat(9, i =>
                    m.Blob(
                        new(0.44f * Maths.Sin(40 * i), 0.62f + 0.38f * Maths.Cos(40 * i), 0.12f - 0.3f * (i % 2)),
                        new(0.22f),
                        i % 3 == 1 ? Color.Hex(0xb9dcff) : Color.Hex(0xffc4e0)
                    )
                )
                .Block(new(0, 0.57f, 0.28f), new(0.66f, 0.54f, 0.4f), PetParts.Cream, 0.11f)
                .Blob(new(0, 0.9f, 0.36f), new(0.24f, 0.14f, 0.16f), Icing)
                .Mirrored(side => side.Egg(new(0.47f, 0.68f, 0.38f), new(0.19f, 0.08f, 0.06f), PetParts.Cream))
                .Paws(Color.Hex(0x8a6a86)),
        m => m.Eyes(0.62f, 0.48f, 0.16f, 0.85f).Snout(PetParts.Blush, 0.5f, 0.49f).Cheeks(0.47f, 0.47f, 0.23f)
    );

    /// <summary>
    /// The wrapper has 14 sides, and the 14 in Paint must match it: yaw is turned into a side
    /// number, and odd sides are darkened to look pleated. Paint runs before the icing is added, so
    /// only the wrapper gets stripes. The icing layers sit at 0.76, 0.95 and 1.14 with radii 0.6,
    /// 0.43 and 0.26, close enough to overlap.
    /// </summary>
    public static readonly PetLook Cupcake = new(
        m =>
            m.Lathe(new(0, 0.08f, 0), [(0.38f, 0), (0.5f, 0.6f)], Mint, 14)
                .Paint(facet => facet.Color.Shade(Maths.RoundToInt(facet.Center.Yaw * 14 / 360) % 2 == 0 ? 1 : 0.86f))
                .Repeat(3, i =>
                    m.Egg(
                        new(0, 0.76f + 0.19f * i, 0),
                        new(0.6f - 0.17f * i, 0.17f, 0.6f - 0.17f * i),
                        i == 1 ? Pearl : Icing
                    )
                )
                .Repeat(12, i =>
                    m.At(default, new(0, 30 * i, 0), bit =>
                        bit.Rod(
                            new(-0.04f, 0.87f, 0.47f),
                            new(0.04f, 0.84f + 0.03f * (i % 3), 0.51f),
                            0.025f,
                            Sprinkles[i % 5],
                            4
                        )
                    )
                )
                .Ball(new(0, 1.37f, 0), 0.13f, Color.Hex(0xe5233f))
                .Rod(new(0, 1.45f, 0), new(0.08f, 1.62f, 0), 0.015f, Color.Hex(0x4d8a3a), 3)
                .BirdFeet(Dough),
        m => m.Eyes(0.45f, 0.41f, 0.18f, 0.95f).Smile(0.3f, 0.43f).Cheeks(0.3f, 0.33f, 0.28f)
    );

    /// <summary>
    /// Mirrored inside the donut's frame works across the donut's own x axis, so both faces are
    /// iced although the donut is turned by 60 degrees. Icing reaches 0.08 + 0.17 = 0.25 from the
    /// middle, beyond the dough's 0.21, and the sprinkles lie at that same 0.25. Ten of them, 36
    /// degrees apart, use each colour twice.
    /// </summary>
    public static readonly PetLook DonutSnail = new(
        m =>
            m.Tube(
                    [new(0, 0.08f, -0.85f), new(0, 0.15f, -0.3f), new(0, 0.22f, 0.3f), new(0, 0.55f, 0.45f)],
                    0.08f,
                    0.27f,
                    Color.Hex(0xfff0a8),
                    7
                )
                .Egg(new(0, 0.68f, 0.46f), new(0.33f, 0.3f, 0.29f), Color.Hex(0xfff0a8), 2)
                .Mirrored(side =>
                    side.Rod(new(0.12f, 0.9f, 0.46f), new(0.22f, 1.18f, 0.52f), 0.025f, Dough, 4)
                        .Ball(new(0.22f, 1.2f, 0.52f), 0.075f, Sprinkles[0])
                )
                .At(new(0, 0.72f, -0.26f), new(0, -60, 0), donut =>
                    donut
                        .Ring(default, Vector3.Right, 0.36f, 0.21f, Dough, 12, 7)
                        .Mirrored(side =>
                            side.Ring(new(0.08f, 0, 0), Vector3.Right, 0.36f, 0.17f, Icing, 12, 7)
                                .Repeat(10, i =>
                                    side.At(default, new(36 * i, 0, 0), bit =>
                                        bit.Rod(
                                            new(0.25f, 0.32f, -0.03f),
                                            new(0.25f, 0.4f, 0.03f),
                                            0.025f,
                                            Sprinkles[i % 5],
                                            4
                                        )
                                    )
                                )
                        )
                ),
        m => m.Eyes(0.73f, 0.71f, 0.14f, 0.85f).Smile(0.58f, 0.74f).Cheeks(0.6f, 0.67f, 0.22f)
    );

    /// <summary>
    /// Each pass adds one tuft of mane and one strand of tail in the same colour; a sixth pass
    /// would run off the end of Sprinkles. The mane drops ever faster, through heights 1.04, 1.01,
    /// 0.92, 0.77 and 0.56, while i - 2 fans the tail from -0.22 to 0.22. The muzzle's front is at
    /// 0.48 + 0.12 = 0.60, where the nostrils and smile are placed.
    /// </summary>
    public static readonly PetLook Unicorn = new(
        m =>
            m.CubeBody(Pearl)
                .Paws(PetLook.Gold)
                .PointedEars(Pearl, Icing, 0.26f)
                .Block(new(0, 0.38f, 0.48f), new(0.52f, 0.27f, 0.24f), Color.Hex(0xffd5ea), 0.08f)
                .Glowing(horn => horn.Cone(new(0, 0.94f, 0.28f), new(0, 1.55f, 0.46f), 0.11f, Color.Hex(0xffdf6b)))
                .Repeat(5, i =>
                    m.Egg(new(0.07f * (i % 2), 1.04f - 0.03f * i * i, 0.08f - 0.15f * i), new(0.17f), Sprinkles[i])
                        .Tube(
                            [
                                new(0, 0.4f, -0.45f),
                                new(0.06f * (i - 2), 0.55f, -0.75f),
                                new(0.11f * (i - 2), 0.15f, -0.9f),
                            ],
                            0.08f,
                            0.04f,
                            Sprinkles[i],
                            4
                        )
                )
                .Egg(new(-0.16f, 0.92f, 0.4f), new(0.2f, 0.11f, 0.12f), Sprinkles[4])
                .Wings(
                    [
                        new(0, -0.15f),
                        new(0.3f, -0.1f),
                        new(0.28f, 0.02f),
                        new(0.44f, 0.1f),
                        new(0.38f, 0.2f),
                        new(0.52f, 0.42f),
                        new(0, 0.2f),
                    ],
                    Color.Hex(0xe2d4ff),
                    Pearl
                ),
        m =>
            m.Eyes(0.68f, iris: Color.Hex(0xc9a2ff))
                .Mirrored(side => side.Ball(new(0.1f, 0.42f, 0.6f), 0.028f, PetParts.Blush.Shade(0.7f), 0))
                .Smile(0.34f, 0.605f, 0.06f)
    );
}
