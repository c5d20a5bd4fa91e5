/*
 * Models small items out of a few low-sided shapes. Round ones are lathes, whose profile lists
 * radius and height from the bottom up. Markings are shapes slightly larger than the body they
 * pass through, as with the paler heart of the log, which runs 0.005 beyond both cut ends. The
 * branches are drawn upright and then turned by 90 degrees about x as a bundle, so their lengths
 * are given in y though they end up along z.
 */
namespace Haven.Content.Forest.Models;

/// <summary>What the player gathers. Each rests on its origin.</summary>
internal static class ForageModels
{
    private static readonly Color Carrots = Color.Hex(0xf57c1f);
    /// <summary>
    /// Shaded to 0.6 it also fills the basket beneath the fruit, so gaps between berries look like
    /// more berries in shadow.
    /// </summary>
    private static readonly Color Berries = Color.Hex(0x5a5fd6);

    /// <summary>Lies along z.</summary>
    public static readonly Model Log = new(m =>
        m.Limb(new(0, 0.24f, -0.7f), new(0, 0.24f, 0.7f), 0.25f, 0.23f, Palette.Bark.Shade(1.12f), 7, Palette.CutWood)
            .Rod(new(0, 0.24f, -0.705f), new(0, 0.24f, 0.705f), 0.12f, Palette.CutWood.Shade(0.85f), 7)
            .Limb(new(0.05f, 0.35f, 0.15f), new(0.17f, 0.58f, 0.28f), 0.08f, 0.06f, Palette.Bark, 5, Palette.CutWood)
    );

    /// <summary>A tied bundle that lies along z.</summary>
    public static readonly Model Branches = new(m =>
        m.At(new(0, 0.17f, 0), new(90, 0, 0), bundle =>
            bundle
                .Around(6, stick =>
                    stick.Rod(
                        new(-0.05f, m.Random.Range(-0.65f, -0.5f), 0.11f),
                        new(0.05f, m.Random.Range(0.5f, 0.7f), 0.12f),
                        0.05f,
                        Palette.Wood.Shade(m.Random.Range(0.75f, 1f)),
                        4,
                        Palette.CutWood
                    )
                )
                .Ring(default, Vector3.Up, 0.155f, 0.03f, Palette.Canvas, 6, 3)
        )
    );

    /// <summary>
    /// The lumps reach slightly below the origin, the largest to 0.22 - 0.26 = -0.04, so that their
    /// uneven undersides do not leave it hovering.
    /// </summary>
    public static readonly Model Coal = new(m =>
        m.Blob(new(0, 0.22f, 0), new(0.32f, 0.26f, 0.28f), Color.Hex(0x33343f), 0, 0.2f)
            .Blob(new(0.24f, 0.13f, 0.14f), new(0.18f, 0.15f, 0.18f), Color.Hex(0x454756), 0, 0.2f)
            .Blob(new(-0.2f, 0.12f, 0.18f), new(0.15f, 0.13f, 0.15f), Color.Hex(0x3b3c49), 0, 0.2f)
    );

    /// <summary>
    /// The drop is 0.27 deep in a can of 0.26, so it stands out by 0.005 at front and back. Spout
    /// and handle begin below the can's top at 0.6, which hides their open ends.
    /// </summary>
    public static readonly Model LampOil = new(m =>
        m.Block(new(0, 0.3f, 0), new(0.48f, 0.6f, 0.26f), Palette.Red.Shade(0.9f), 0.05f)
            .Prism(
                new(0, 0.28f, 0),
                [new(0, 0.18f), new(0.1f, -0.03f), new(0, -0.12f), new(-0.1f, -0.03f)],
                0.27f,
                Palette.FlameYellow
            )
            .Rod(new(0.14f, 0.56f, 0), new(0.22f, 0.72f, 0), 0.05f, Palette.Steel)
            .Tube(
                [new(-0.18f, 0.58f, 0), new(-0.15f, 0.7f, 0), new(0, 0.7f, 0), new(0.03f, 0.58f, 0)],
                0.025f,
                0.025f,
                Palette.Iron,
                4
            )
    );

    /// <summary>Its origin is at the level of the soil, with most of the root below.</summary>
    public static readonly Model Carrot = new(m =>
        m.Lathe(new(0, -0.34f, 0), [(0, 0), (0.07f, 0.2f), (0.115f, 0.45f), (0.07f, 0.53f)], Carrots, 7)
            .Around(4, leaf =>
                leaf.Tube(
                    [new(0, 0.16f, 0), new(0, 0.36f, 0.05f), new(0, 0.56f, 0.17f)],
                    0.02f,
                    0.055f,
                    Palette.LeafLight.Shade(m.Random.Range(0.9f, 1.2f)),
                    3
                )
            )
    )
    {
        // The other items here leave this at the Model's default.
        IconView = IconView.Leaning,
    };

    /// <summary>
    /// The last point of the profile drops from 0.32 back to 0.29, which makes the hollow at the
    /// top; the stalk starts at 0.28, just under its floor.
    /// </summary>
    public static readonly Model Apple = new(m =>
        m.Lathe(default, [(0.07f, 0), (0.16f, 0.08f), (0.19f, 0.21f), (0.13f, 0.32f), (0.02f, 0.29f)], Palette.Red, 9)
            .Rod(new(0, 0.28f, 0), new(0.02f, 0.41f, 0), 0.014f, Palette.Bark, 4)
            .Blob(new(0.09f, 0.38f, 0), new(0.08f, 0.02f, 0.045f), Palette.LeafLight, 0, 0)
    );

    /// <summary>
    /// Six berries in a ring of radius 0.14 have their centres 0.14 apart and are 0.16 thick, so
    /// they touch, and the last one covers the hole in the middle. The handle's feet, 0.25 out at a
    /// height of 0.2, meet the basket's wall.
    /// </summary>
    public static readonly Model BerryBasket = new(m =>
        m.Lathe(default, [(0.18f, 0), (0.26f, 0.22f)], Palette.CutWood, 8, Berries.Shade(0.6f))
            .Ring(new(0, 0.22f, 0), Vector3.Up, 0.255f, 0.028f, Palette.Wood, 8, 3)
            .Tube(
                [
                    new(-0.25f, 0.2f, 0),
                    new(-0.18f, 0.48f, 0),
                    new(0, 0.56f, 0),
                    new(0.18f, 0.48f, 0),
                    new(0.25f, 0.2f, 0),
                ],
                0.022f,
                0.022f,
                Palette.Wood,
                3
            )
            .Around(6, berry => berry.Ball(new(0, 0.26f, 0.14f), 0.08f, Berries.Shade(m.Random.Range(0.85f, 1.15f)), 0))
            .Ball(new(0, 0.32f, 0), 0.085f, Berries, 0)
    );

    /// <summary>
    /// The label is 0.006 wider than the tin and stops 0.06 short of both ends, which leaves steel
    /// rims. The star reaches 0.345 / 2 = 0.1725 from the axis, between the label's flats at 0.167
    /// and its corners at 0.176, so it shows where a flat faces z.
    /// </summary>
    public static readonly Model Stew = new(m =>
        m.Rod(default, new(0, 0.4f, 0), 0.17f, Palette.Steel, 10)
            .Rod(new(0, 0.06f, 0), new(0, 0.34f, 0), 0.176f, Palette.Teal, 10)
            .Prism(new(0, 0.2f, 0), Polygon.Star(5, 0.06f, 0.05f), 0.345f, Palette.Yellow)
    );

    /// <summary>
    /// The cup starts at 0.23, below the nut's top at 0.26, and is wider there, 0.16 against 0.13,
    /// so it closes over the nut without a gap.
    /// </summary>
    public static readonly Model Acorn = new(m =>
        m.Lathe(default, [(0, 0), (0.1f, 0.07f), (0.135f, 0.18f), (0.13f, 0.26f)], Color.Hex(0xc98d45), 8)
            .Lathe(new(0, 0.23f, 0), [(0.16f, 0), (0.15f, 0.08f), (0.04f, 0.14f)], Palette.Bark, 8)
            .Rod(new(0, 0.35f, 0), new(0.03f, 0.45f, 0), 0.018f, Palette.Bark, 4)
            .Blob(new(0.1f, 0.44f, 0), new(0.09f, 0.02f, 0.05f), Palette.LeafLight, 0, 0)
    );
}
