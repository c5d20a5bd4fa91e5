/*
 * Describes four cold-weather pets as PetLook recipes, one function for the body and one for the
 * face. The penguin's body is made of eggs, while the others start from a ready RoundBody or
 * CubeBody and add to it. Parts inside Mirrored are given for the side with positive x, and a
 * shape that starts at x 0 meets its twin in the middle. At opens a local frame, so the parts in
 * it are measured from its origin and turn with its angles.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pets of the fourth egg.</summary>
internal static class FrostPets
{
    private static readonly Color Navy = Color.Hex(0x35446e);
    /// <summary>
    /// Shared by the penguin, the owl and the fawn, so a new shade changes all three.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xf4f9ff);
    /// <summary>
    /// Colours the penguin's hat and the fawn's nose.
    /// </summary>
    private static readonly Color Scarf = Color.Hex(0xf04a5a);
    private static readonly Color Wool = Color.Hex(0xa06c48);
    private static readonly Color Ice = Color.Hex(0x8fe6ff);
    private static readonly Color Dusk = Color.Hex(0x7f9cf0);

    /// <summary>
    /// The white front reaches z 0.14 + 0.36 = 0.50, past the navy body's 0.47, yet it is narrower,
    /// so navy still frames it. A turn of -140 degrees points a wing's local up outwards and down:
    /// its centre, 0.2 along, lands near x 0.57, height 0.45. The hat's base and fur trim both
    /// start at height 1, and the bobble's bottom at 1.28 is sunk into the hat's top at 1.34.
    /// </summary>
    public static readonly PetLook Penguin = new(
        m =>
            m.Egg(new(0, 0.6f, 0), new(0.5f, 0.57f, 0.47f), Navy, 2)
                .Egg(new(0, 0.55f, 0.14f), new(0.4f, 0.44f, 0.36f), Snow, 2)
                .Mirrored(side =>
                    side.At(new(0.44f, 0.6f, 0), new(0, 0, -140), wing =>
                        wing.Egg(new(0, 0.2f, 0), new(0.07f, 0.28f, 0.17f), Navy)
                    )
                )
                .BirdFeet(PetParts.Horn)
                .Lathe(new(0, 1, 0), [(0.35f, 0), (0.28f, 0.2f), (0.08f, 0.34f)], Scarf, 10)
                .Ring(new(0, 1, 0), Vector3.Up, 0.34f, 0.075f, Snow)
                .Blob(new(0, 1.4f, 0), new(0.12f), Snow),
        m => m.Eyes(0.7f, 0.45f, 0.17f, 0.9f).Beak(PetParts.Horn, 0.57f).Cheeks(0.55f, 0.42f, 0.27f)
    );

    /// <summary>
    /// Each brow is an outline that starts at x 0 and rises to a tip at x 0.56, height 1.22, so the
    /// mirrored pair joins above the beak. The breast marks step outwards and up from (0.08, 0.30)
    /// to (0.23, 0.33) and back by 0.03 in depth, to follow the round body.
    /// </summary>
    public static readonly PetLook SnowyOwl = new(
        m =>
            m.RoundBody(Snow)
                .BirdFeet(PetParts.Horn)
                .Wings(
                    [
                        new(0, -0.3f),
                        new(0.2f, -0.36f),
                        new(0.22f, -0.22f),
                        new(0.4f, -0.22f),
                        new(0.38f, -0.08f),
                        new(0.56f, 0),
                        new(0.3f, 0.2f),
                        new(0, 0.2f),
                    ],
                    Color.Hex(0xb4c4e0),
                    Snow
                )
                .Mirrored(side =>
                    side.Prism(
                            new(0, 0, 0.34f),
                            [new(0, 0.76f), new(0.4f, 0.88f), new(0.56f, 1.22f), new(0.2f, 0.98f)],
                            0.2f,
                            Color.Hex(0x8494b8)
                        )
                        .Repeat(2, i =>
                            side.Egg(
                                new(0.08f + 0.15f * i, 0.3f + 0.03f * i, 0.42f - 0.03f * i),
                                new(0.045f, 0.06f, 0.025f),
                                Color.Hex(0x8494b8),
                                0
                            )
                        )
                )
                .Egg(new(0, 0.3f, -0.5f), new(0.2f, 0.05f, 0.25f), Color.Hex(0x8494b8)),
        m => m.Eyes(z: 0.47f, size: 1.3f, iris: Color.Hex(0xffc928)).Beak(Navy, 0.49f)
    );

    /// <summary>
    /// Using i - 2 centres the five tufts of hair: their tips spread from x -0.4 to 0.4, with
    /// heights 1.12, 1.18, 1.24, 1.18 and 1.12. The pink of the ear shows because it reaches z
    /// 0.23, just past the outer ear's 0.21; thicken one and the other must follow.
    /// </summary>
    public static readonly PetLook Mammoth = new(
        m =>
            m.CubeBody(Wool)
                .Paws(Wool.Shade(0.7f))
                .Repeat(5, i =>
                    m.Cone(
                        new(0.13f * (i - 2), 0.9f, 0.25f),
                        new(0.2f * (i - 2), 1.24f - 0.06f * Math.Abs(i - 2), 0.3f),
                        0.13f,
                        Wool.Shade(0.7f),
                        5
                    )
                )
                .Tube(
                    [new(0, 0.52f, 0.4f), new(0, 0.36f, 0.64f), new(0, 0.28f, 0.8f), new(0, 0.48f, 0.94f)],
                    0.14f,
                    0.07f,
                    Wool.Shade(1.12f)
                )
                .Mirrored(side =>
                    side.Egg(new(0.62f, 0.66f, 0.14f), new(0.25f, 0.3f, 0.07f), Wool.Shade(0.82f))
                        .Egg(new(0.63f, 0.65f, 0.18f), new(0.16f, 0.2f, 0.05f), Color.Hex(0xe8a898))
                        .Tube(
                            [
                                new(0.22f, 0.38f, 0.42f),
                                new(0.34f, 0.24f, 0.64f),
                                new(0.42f, 0.32f, 0.82f),
                                new(0.4f, 0.54f, 0.88f),
                            ],
                            0.07f,
                            0.015f,
                            PetParts.Cream,
                            5
                        )
                ),
        m => m.Eyes(0.69f, apart: 0.23f, size: 0.9f)
    );

    /// <summary>
    /// The first side branch of the antler starts at (0.33, 1.2), a point on the main tube between
    /// its first two points, and the second starts close to the bend, so moving the tube means
    /// moving both. The antlers and the forehead gem are built inside Glowing, apart from the plain
    /// parts. Row sets the flank spots 0.2 apart, at z 0.18, -0.02 and -0.22.
    /// </summary>
    public static readonly PetLook CrystalFawn = new(
        m =>
            m.CubeBody(Dusk)
                .Paws(Snow)
                .Egg(new(0, 0.42f, 0.44f), new(0.24f, 0.16f, 0.12f), Snow)
                .Egg(new(0, 0.55f, -0.52f), new(0.12f, 0.16f, 0.12f), Snow)
                .Mirrored(side =>
                    side.At(new(0.45f, 0.82f, 0.15f), new(0, 0, -70), ear =>
                            ear.Egg(new(0, 0.16f, 0), new(0.11f, 0.22f, 0.05f), Dusk)
                                .Egg(new(0, 0.16f, 0.03f), new(0.06f, 0.15f, 0.03f), Snow)
                        )
                        .Row(3, new(0, 0, -0.2f), spot =>
                            spot.Egg(new(0.5f, 0.55f, 0.18f), new(0.02f, 0.06f, 0.06f), Snow, 0)
                        )
                        .Glowing(antler =>
                            antler
                                .Tube(
                                    [new(0.18f, 0.95f, 0.1f), new(0.36f, 1.25f, 0.08f), new(0.38f, 1.62f, 0.05f)],
                                    0.07f,
                                    0.02f,
                                    Ice,
                                    4
                                )
                                .Cone(new(0.33f, 1.2f, 0.08f), new(0.68f, 1.42f, 0.08f), 0.06f, Ice.Shade(0.9f), 4)
                                .Cone(new(0.34f, 1.26f, 0.08f), new(0.14f, 1.48f, 0.12f), 0.05f, Snow, 4)
                        )
                )
                .Glowing(gem => gem.Egg(new(0, 0.85f, 0.44f), new(0.06f, 0.09f, 0.05f), Ice, 0)),
        m => m.Eyes(0.67f, iris: Ice).Snout(Scarf, 0.49f, 0.56f)
    );
}
