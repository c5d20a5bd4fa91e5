/*
 * Describes four pets as PetLook recipes, which PetCatalog pairs with names, levels and GUIDs. In
 * each look the first function shapes the body and the second adds the eyes and other face
 * details, both as chained calls on the builder m. Egg sizes are measured from the centre, so the
 * crab's body at height 0.42 with 0.32 reaches down to 0.10. Face depths are typed in by hand to
 * suit the body, so a reshaped head needs its face moved too.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pets of the second egg.</summary>
internal static class BeachPets
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours stand above the looks
    /// whose recipes read them. Coral also colours the bobble on the octopus's hat.
    /// </summary>
    private static readonly Color Coral = Color.Hex(0xff5a4a);
    private static readonly Color Lime = Color.Hex(0x9be070);
    private static readonly Color Shell = Color.Hex(0x2f9c72);
    private static readonly Color Orchid = Color.Hex(0xb878f5);
    private static readonly Color Sea = Color.Hex(0x54b6f5);

    /// <summary>
    /// The white eyeballs sit at x 0.22 and height 0.92, the same numbers that Eyes gets, so move
    /// them together. Row steps each leg back by 0.2: their upper ends lie at z 0.15, -0.05 and
    /// -0.25.
    /// </summary>
    public static readonly PetLook Crab = new(
        m =>
            m.Egg(new(0, 0.42f, 0), new(0.58f, 0.32f, 0.46f), Coral, 2)
                .Mirrored(side =>
                    side.Rod(new(0.2f, 0.6f, 0.2f), new(0.22f, 0.85f, 0.24f), 0.05f, Coral)
                        .Tube(
                            [new(0.48f, 0.42f, 0.1f), new(0.7f, 0.46f, 0.2f), new(0.72f, 0.66f, 0.25f)],
                            0.06f,
                            0.07f,
                            Coral
                        )
                        .Egg(new(0.72f, 0.76f, 0.25f), new(0.2f, 0.17f, 0.14f), Coral.Shade(1.1f))
                        .Cone(new(0.82f, 0.8f, 0.25f), new(0.76f, 1.14f, 0.25f), 0.11f, Coral.Shade(1.1f))
                        .Cone(new(0.61f, 0.8f, 0.25f), new(0.6f, 1.02f, 0.25f), 0.08f, Coral.Shade(1.1f))
                        .Row(3, new(0, 0, -0.2f), leg =>
                            leg.Tube(
                                [new(0.4f, 0.28f, 0.15f), new(0.64f, 0.24f, 0.17f), new(0.7f, 0, 0.18f)],
                                0.055f,
                                0.025f,
                                Coral.Shade(0.8f),
                                4
                            )
                        )
                ),
        m =>
            m.Mirrored(side => side.Ball(new(0.22f, 0.92f, 0.24f), 0.16f, Color.White))
                .Eyes(0.92f, 0.37f, 0.22f)
                .Smile(0.44f, 0.47f, 0.12f)
                .Cheeks(0.47f, 0.4f)
    );

    /// <summary>
    /// The shell, its rim and the frame for the plates share the centre z -0.22 and must move as
    /// one. At shifts the origin there first, so that Around spreads the six plates about the
    /// shell's own axis and not the model's.
    /// </summary>
    public static readonly PetLook Turtle = new(
        m =>
            m.Lathe(new(0, 0.2f, -0.22f), [(0.6f, 0), (0.56f, 0.25f), (0.4f, 0.52f), (0.18f, 0.64f)], Shell, 8)
                .Ring(new(0, 0.22f, -0.22f), Vector3.Up, 0.58f, 0.08f, PetParts.Cream)
                .At(new(0, 0, -0.22f), shell =>
                    shell.Around(6, plate =>
                        plate.Egg(new(0, 0.56f, 0.43f), new(0.16f, 0.15f, 0.08f), Color.Hex(0x6fd0a0), 0)
                    )
                )
                .Egg(new(0, 0.62f, 0.42f), new(0.39f, 0.35f, 0.33f), Lime, 2)
                .Mirrored(side =>
                    side.Egg(new(0.55f, 0.1f, 0.2f), new(0.28f, 0.08f, 0.17f), Lime)
                        .Egg(new(0.42f, 0.1f, -0.66f), new(0.18f, 0.08f, 0.17f), Lime)
                )
                .At(new(0.2f, 0.95f, 0.45f), new(20, 0, -25), flower =>
                    flower
                        .Around(5, petal => petal.Egg(new(0, 0, 0.11f), new(0.08f, 0.04f, 0.1f), PetParts.Blush, 0))
                        .Ball(default, 0.07f, PetParts.Horn, 0)
                ),
        m => m.Eyes(0.68f, 0.71f, 0.16f, 0.9f).Smile(0.52f, 0.745f).Cheeks(0.54f, 0.67f, 0.25f)
    );

    /// <summary>
    /// The head's top is at 0.72 + 0.52 = 1.24, so the hat's base at 1.16 is sunk into it and its
    /// tilt of 14 degrees leaves no gap on the raised side.
    /// </summary>
    public static readonly PetLook Octopus = new(
        m =>
            m.Egg(new(0, 0.72f, 0), new(0.52f, 0.52f, 0.49f), Orchid, 2)
                .Around(8, arm =>
                    arm.Tube(
                        [new(0, 0.36f, 0.22f), new(0, 0.12f, 0.44f), new(0, 0.09f, 0.64f), new(0, 0.28f, 0.76f)],
                        0.15f,
                        0.04f,
                        Orchid.Shade(0.9f),
                        5
                    )
                )
                .At(new(0.12f, 1.16f, 0), new(0, 0, -14), hat =>
                    hat.Lathe(default, [(0.24f, 0), (0.24f, 0.08f), (0.33f, 0.18f), (0.1f, 0.22f)], Color.White, 10)
                        .Ring(new(0, 0.04f, 0), Vector3.Up, 0.24f, 0.04f, Color.Hex(0x2b5fc7))
                        .Ball(new(0, 0.25f, 0), 0.07f, Coral, 0)
                ),
        m =>
            m.Eyes(0.72f, 0.44f, size: 1.15f)
                .Cheeks(0.56f, 0.38f)
                .Ring(new(0, 0.53f, 0.46f), Vector3.Forward, 0.05f, 0.028f, PetParts.Blush, 8)
    );

    /// <summary>
    /// Paint comes straight after RoundBody, so the cream below height 0.4 is for the body; painted
    /// later, it would also catch the underside of the tail, which starts with radius 0.38 at
    /// height 0.52. The flukes pivot on the tail's last point, so change both together. The tusk's
    /// rings sit at 0.14, 0.30 and 0.46 with radii 0.085, 0.061 and 0.037, keeping pace with the
    /// cone as it narrows from 0.11 to its tip at 0.72.
    /// </summary>
    public static readonly PetLook Narwhal = new(
        m =>
            m.RoundBody(Sea)
                .Paint(facet => facet.Center.Y < 0.4f ? PetParts.Cream : facet.Color)
                .Tube(
                    [new(0, 0.52f, -0.2f), new(0, 0.5f, -0.62f), new(0, 0.72f, -0.88f), new(0, 0.95f, -0.92f)],
                    0.38f,
                    0.07f,
                    Sea,
                    8
                )
                .Mirrored(side =>
                    side.At(new(0, 0.95f, -0.92f), new(0, 0, -60), fluke =>
                            fluke.Egg(new(0, 0.2f, 0), new(0.13f, 0.25f, 0.05f), Sea.Shade(0.85f))
                        )
                        .At(new(0.5f, 0.42f, 0.05f), new(0, 0, -115), fin =>
                            fin.Egg(new(0, 0.14f, 0), new(0.06f, 0.25f, 0.16f), Sea.Shade(0.85f))
                        )
                        .Egg(new(0.27f, 0.96f, -0.05f), new(0.08f, 0.04f, 0.08f), PetParts.Cream, 0)
                )
                .At(new(0, 0.92f, 0.24f), new(24, 0, 0), tusk =>
                    tusk.Cone(default, new(0, 0.72f, 0), 0.11f, Color.Hex(0xffe38a))
                        .Repeat(3, i =>
                            tusk.Ring(
                                new(0, 0.14f + 0.16f * i, 0),
                                new(0.3f, 1, 0),
                                0.085f - 0.024f * i,
                                0.022f,
                                PetParts.Horn,
                                6,
                                3
                            )
                        )
                ),
        m => m.Eyes(apart: 0.24f, z: 0.45f).Cheeks(z: 0.4f, apart: 0.34f).Smile(0.5f, 0.51f, 0.1f)
    );
}
