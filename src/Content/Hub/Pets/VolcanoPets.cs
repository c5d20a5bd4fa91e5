/*
 * Describes five pets as chains of mesh steps, built mostly from the shared pieces in PetParts.
 * Each look is given two steps, body and face, and the split matters: the gilded model repaints
 * whatever the body step adds, flames and wings included, and leaves the face step's colours
 * alone. A look also takes its name from the field it is assigned to, so renaming a field renames
 * the pet.
 */
namespace Haven.Content.Hub.Pets;

/// <summary>The pets of the fifth egg.</summary>
internal static class VolcanoPets
{
    public static readonly Color Lava = Color.Hex(0xff6a1f);
    public static readonly Color Ember = Color.Hex(0xffc93c);
    public static readonly Color Basalt = Color.Hex(0x4a3c48);

    /// <summary>
    /// Static fields are set in the order they are written. The colours and the wing outline stay
    /// above the looks, whose steps read them.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x75589e);
    private static readonly Color Scarlet = Color.Hex(0xe8383f);
    private static readonly Color Scales = Color.Hex(0x2f9c8c);
    private static readonly Color Peach = Color.Hex(0xffa58a);

    /// <summary>
    /// Runs from the shoulder along the scalloped lower edge to the far tip at x = 0.64, then back
    /// over the top. The points at y = -0.04 and 0.02 are the notches between the fingers.
    /// </summary>
    private static readonly Vector2[] Membrane =
    [
        new(0, -0.2f),
        new(0.16f, -0.04f),
        new(0.3f, -0.18f),
        new(0.42f, 0.02f),
        new(0.64f, -0.06f),
        new(0.56f, 0.32f),
        new(0.3f, 0.5f),
        new(0, 0.16f),
    ];

    /// <summary>
    /// At the height of the mouth the round body reaches z = 0.49 or so, past Front, so the smile
    /// and fangs are brought out to 0.5 to stay visible.
    /// </summary>
    public static readonly PetLook Bat = new(
        m =>
            m.RoundBody(Plum)
                .PointedEars(Plum, PetParts.Blush, 0.46f)
                .Wings(Membrane, Color.Hex(0xc06aa8), Basalt)
                .BirdFeet(Basalt),
        m => m.Eyes(iris: Ember).Smile(0.47f, 0.5f, 0.11f).Fangs(0.45f, 0.5f)
    );

    /// <summary>
    /// Lathe profiles are pairs of radius and height. At the eyes' height of 0.5 the slime's radius
    /// is about 0.526, which at x = 0.21 puts its surface at z = 0.48, hence the depth given to
    /// Eyes. The mouth is a dark egg with a pink one in it that stands out 0.01 further. The basalt
    /// cone starts at 0.74, below the slime's top at 0.9, so the two overlap, and the flames float
    /// above its rim at 1.16.
    /// </summary>
    public static readonly PetLook MagmaSlime = new(
        m =>
            m.Lathe(default, [(0.5f, 0), (0.62f, 0.14f), (0.56f, 0.42f), (0.44f, 0.7f), (0.24f, 0.9f)], Lava, 12)
                .Around(7, drip => drip.Egg(new(0, 0.07f, 0.6f), new(0.17f, 0.09f, 0.14f), Lava.Shade(0.9f), 0))
                .Lathe(new(0, 0.74f, 0), [(0.46f, 0), (0.3f, 0.2f), (0.2f, 0.42f)], Basalt, 7, Ember)
                .Glowing(fire =>
                    fire.Ball(new(0.03f, 1.26f, 0), 0.13f, Ember, 0)
                        .Ball(new(-0.16f, 1.44f, 0), 0.08f, Lava, 0)
                        .Ball(new(0.18f, 1.52f, 0), 0.06f, Ember, 0)
                ),
        m =>
            m.Eyes(0.5f, 0.48f, size: 1.1f)
                .Egg(new(0, 0.3f, 0.56f), new(0.1f, 0.075f, 0.04f), PetParts.Pupil)
                .Egg(new(0, 0.27f, 0.585f), new(0.06f, 0.035f, 0.025f), PetParts.Blush, 0)
    );

    /// <summary>
    /// The head block is centred at z = 0.18 and 0.56 deep, so its front is at 0.46, the same as
    /// PetParts.Front, and the face can use the default depth. The flame starts just below the
    /// tail's last point and must move with it. The three gills on a side fan out at -25, -63 and
    /// -101 degrees.
    /// </summary>
    public static readonly PetLook Salamander = new(
        m =>
            m.Block(new(0, 0.58f, 0.18f), new(0.98f, 0.62f, 0.56f), Peach, 0.17f)
                .Tube(
                    [new(0, 0.3f, 0.2f), new(0, 0.26f, -0.4f), new(0.15f, 0.35f, -0.8f), new(0.3f, 0.7f, -0.92f)],
                    0.32f,
                    0.05f,
                    Peach,
                    7
                )
                .Paws(Peach.Shade(0.85f))
                .Glowing(fire =>
                    fire.Cone(new(0.3f, 0.68f, -0.92f), new(0.32f, 1.15f, -0.9f), 0.15f, Ember, 5)
                        .Mirrored(side =>
                            side.Repeat(3, i =>
                                side.At(new(0.4f, 0.68f, 0.12f), new(0, 0, -25 - 38 * i), gill =>
                                    gill.Egg(new(0, 0.27f, 0), new(0.08f, 0.24f, 0.05f), i == 1 ? Ember : Lava)
                                )
                            )
                        )
                ),
        m => m.Eyes(0.62f, apart: 0.24f, size: 0.9f).Smile(0.5f, width: 0.11f)
    );

    /// <summary>
    /// Paint recolours what has been added so far, so it directly follows the body: low facets on
    /// the front half become the belly, and the wings added later keep their own colours. Crest and
    /// tail are fans of three, turned by -28, 0 and 28 degrees and by -26, 0 and 26, with the
    /// middle feather in Ember.
    /// </summary>
    public static readonly PetLook Phoenix = new(
        m =>
            m.RoundBody(Scarlet)
                .Paint(facet => facet.Center is { Y: < 0.42f, Z: > 0 } ? Ember : facet.Color)
                .BirdFeet(Ember)
                .Wings(
                    [
                        new(0, -0.25f),
                        new(0.36f, -0.16f),
                        new(0.3f, -0.02f),
                        new(0.56f, 0.1f),
                        new(0.44f, 0.2f),
                        new(0.64f, 0.56f),
                        new(0.24f, 0.36f),
                        new(0, 0.16f),
                    ],
                    Lava,
                    Ember
                )
                .Glowing(fire =>
                    fire.Repeat(3, i =>
                        fire.At(new(0, 0.95f, 0.12f), new(-10, 0, 28 * (i - 1)), crest =>
                                crest.Egg(
                                    new(0, 0.24f, 0),
                                    new(0.09f, i == 1 ? 0.36f : 0.26f, 0.08f),
                                    i == 1 ? Ember : Lava
                                )
                            )
                            .At(new(0, 0.4f, -0.4f), new(-55, 0, 26 * (i - 1)), plume =>
                                plume.Egg(new(0, 0.42f, 0), new(0.12f, 0.46f, 0.04f), i == 1 ? Ember : Lava)
                            )
                    )
                ),
        m => m.Eyes(0.66f, iris: PetParts.Cream).Beak(Ember, 0.52f)
    );

    /// <summary>
    /// The muzzle ends at z = 0.65, so the fangs at 0.63 and the nostrils at 0.645 are placed
    /// against it and not against Front; move them together. Scaling the wings by 1.15 also scales
    /// their shoulder position, which with the lift of 0.06 ends up at y = 0.6 * 1.15 + 0.06 =
    /// 0.75. The spikes start at 0.95, just inside the body's top at 0.98.
    /// </summary>
    public static readonly PetLook Dragon = new(
        m =>
            m.CubeBody(Scales)
                .Paws(Scales.Shade(0.8f))
                .Block(new(0, 0.4f, 0.5f), new(0.56f, 0.27f, 0.3f), Scales.Shade(1.35f), 0.08f)
                .Tube([new(0, 0.35f, -0.4f), new(0.1f, 0.25f, -0.75f), new(0.3f, 0.5f, -1)], 0.2f, 0.05f, Scales)
                .At(new(0, 0.06f, 0), default, new(1.15f), wings => wings.Wings(Membrane, Scarlet, Ember))
                .Mirrored(side =>
                    side.Tube(
                        [new(0.27f, 0.92f, 0.15f), new(0.4f, 1.16f, 0.08f), new(0.36f, 1.42f, -0.06f)],
                        0.11f,
                        0.01f,
                        PetParts.Cream,
                        5
                    )
                )
                .Glowing(fire =>
                    fire.Row(3, new(0, 0, -0.26f), spike =>
                            spike.Cone(new(0, 0.95f, 0.24f), new(0, 1.2f, 0.18f), 0.11f, Lava, 4)
                        )
                        .Cone(new(0.28f, 0.46f, -0.98f), new(0.4f, 0.82f, -1.1f), 0.14f, Ember, 4)
                ),
        m =>
            m.Eyes(0.69f, iris: Ember)
                .Fangs(0.31f, 0.63f)
                .Glowing(glow => glow.Mirrored(side => side.Ball(new(0.11f, 0.45f, 0.645f), 0.035f, Lava, 0)))
    );
}
