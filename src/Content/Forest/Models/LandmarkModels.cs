/*
 * Builds the landmarks, each from a delegate that runs when its Model draws itself. Stonework is
 * stacked from blocks whose step equals their height, with small turns and random shades to break
 * up the joints. Parts that belong together are drawn inside one At, so they tilt or turn as a
 * unit, while those that must stay level are kept outside it.
 */
namespace Haven.Content.Forest.Models;

/// <summary>What marks a place with loot from afar. Each reaches a little below its origin, for uneven ground.</summary>
internal static class LandmarkModels
{
    private static readonly Color Shingles = Color.Hex(0xa5493a);

    /// <summary>
    /// Courses turn by 20 degrees, half of the 360 / 9 = 40 between blocks, so joints do not line
    /// up. The water's rim at 0.8 is hidden inside the wall, which spans 0.7 to 1. The roof slabs
    /// start at x = -0.03, past the middle, so that the mirrored halves overlap at the ridge.
    /// </summary>
    public static readonly Model Well = new(m =>
        m.Repeat(3, i =>
                m.At(new(0, 0.1f + i * 0.3f, 0), new(0, i * 20, 0), c =>
                    c.Around(9, b =>
                        b.Block(
                            new(0, 0, 0.85f),
                            new(0.68f, 0.3f, 0.3f),
                            Palette.Stone.Shade(m.Random.Range(0.85f, 1.1f)),
                            0.05f
                        )
                    )
                )
            )
            .Disc(new(0, 0.5f, 0), 0.8f, Palette.Water.Shade(0.5f))
            .Mirrored(side =>
                side.Beam(new(0.95f, 0, 0), new(0.95f, 2.3f, 0.01f), 0.14f, 0.14f, Palette.Bark)
                    .Beam(new(-0.03f, 2.95f, 0), new(1.35f, 2.1f, 0), 1.7f, 0.1f, Shingles)
            )
            .Rod(new(-1.1f, 1.75f, 0), new(1.1f, 1.75f, 0), 0.08f, Palette.Wood)
            .Rod(new(0, 1.75f, 0), new(0, 1.3f, 0), 0.015f, Palette.Canvas, 3)
            .Limb(new(0, 1.05f, 0), new(0, 1.32f, 0), 0.13f, 0.17f, Palette.Wood, 7, Palette.Black)
    );

    /// <summary>
    /// One pass of Around draws a leg, a brace and a railing, and four quarter turns close the
    /// tower. The legs end at 6.6, just inside the roof that begins at 6.5, and start at -1 to
    /// reach the ground on a slope.
    /// </summary>
    public static readonly Model Lookout = new(m =>
        m.Around(4, side =>
                side.Limb(new(1.2f, -1, 1.2f), new(0.95f, 6.6f, 0.95f), 0.14f, 0.09f, Palette.Bark, 5)
                    .Beam(new(-1.12f, 1.9f, 1.12f), new(1.02f, 4.2f, 1.02f), 0.07f, 0.14f, Palette.Wood)
                    .Block(new(0, 5, 1.1f), new(2.3f, 0.7f, 0.08f), Palette.Wood)
            )
            .Block(new(0, 4.5f, 0), new(2.6f, 0.16f, 2.6f), Palette.Wood.Shade(0.85f))
            .Cone(new(0, 6.5f, 0), new(0, 7.8f, 0), 2.2f, Shingles, 4)
            .Rod(new(0, 7.6f, 0), new(0, 9, 0), 0.03f, Palette.Bark, 4)
            .Triangle(new(0, 9, 0), new(0, 8.45f, 0), new(1.1f, 8.7f, 0.1f), Palette.Yellow)
            .Glowing(lamp => lamp.Limb(new(0, 5.9f, 0), new(0, 6.3f, 0), 0.16f, 0.2f, Palette.FlameYellow, 4))
    );

    /// <summary>
    /// Only the bed is tilted; the wheels have their own At. The 12 degrees bring the far ends of
    /// the shafts, 2.7 along z, down by about 0.56 to some 0.1 above the ground. A wheel is drawn
    /// flat round the y axis and turned 90 degrees about z to stand upright.
    /// </summary>
    public static readonly Model Cart = new(m =>
        m.At(new(0, 0.75f, 0), new(12, 0, 0), bed =>
                bed.Block(default, new(1.5f, 0.1f, 2.3f), Palette.Wood)
                    .Block(new(0, 0.3f, -1.12f), new(1.5f, 0.55f, 0.07f), Palette.Wood)
                    .Blob(new(0.15f, 0.4f, -0.4f), new(0.55f, 0.45f, 0.65f), Palette.Gold.Shade(0.92f))
                    .Blob(new(-0.3f, 0.3f, 0.5f), new(0.36f, 0.3f, 0.42f), Palette.Canvas)
                    .Mirrored(side =>
                        side.Row(2, new(0, 0.27f, 0), plank =>
                                plank.Block(new(0.74f, 0.2f, 0), new(0.07f, 0.2f, 2.3f), Palette.Wood.Shade(0.9f))
                            )
                            .Rod(new(0.5f, -0.08f, 0), new(0.42f, -0.1f, 2.7f), 0.05f, Palette.Bark, 4)
                    )
            )
            .Mirrored(side =>
                side.At(new(0.9f, 0.62f, -0.2f), new(0, 0, 90), wheel =>
                    wheel
                        .Ring(default, Vector3.Up, 0.58f, 0.07f, Palette.Bark, 10, 4)
                        .Around(6, spoke => spoke.Rod(default, new(0, 0, 0.58f), 0.035f, Palette.CutWood, 4))
                )
            )
    );

    /// <summary>
    /// The top block of a pier ends at 3 * 0.85 + 0.425 = 2.975, slightly inside the lintel, whose
    /// underside is at 2.95. The rune is 1.02 deep in a lintel of 1, so it shows by 0.01 on both
    /// faces.
    /// </summary>
    public static readonly Model Arch = new(m =>
        m.Mirrored(side =>
                side.Repeat(4, i =>
                        side.At(new(1.5f, i * 0.85f, 0), new(0, m.Random.Range(-9f, 9f), 0), b =>
                            b.Block(
                                default,
                                new(0.9f - i * 0.04f, 0.85f, 0.85f),
                                Palette.Stone.Shade(m.Random.Range(0.85f, 1.1f))
                            )
                        )
                    )
                    .At(new(2.1f, 0, 0.3f), foot => foot.Bush(Palette.Leaf, 0))
            )
            .Block(new(0, 3.3f, 0), new(4.3f, 0.7f, 1), Palette.Stone, top: Palette.GrassDark)
            .Blob(new(1.3f, 3.65f, 0.1f), new(0.9f, 0.3f, 0.65f), Palette.Leaf, 0)
            .Glowing(rune => rune.Prism(new(0, 3.3f, 0), Polygon.Star(4, 0.26f, 0.1f), 1.02f, Color.Hex(0x7fe7ff)))
    );

    /// <summary>
    /// The unnamed last arguments are yaw and scale. A change to Toadstool appears here up to nine
    /// times as large.
    /// </summary>
    public static readonly Model GiantToadstools = new(m =>
        m.Add(NatureModels.Toadstool, new(0, -0.1f, 0), scale: 9)
            .Add(NatureModels.Toadstool, new(1.5f, -0.1f, 0.7f), 40, 4.5f)
            .Add(NatureModels.Toadstool, new(-1.1f, -0.1f, 1), 80, 2.8f)
    );
}
