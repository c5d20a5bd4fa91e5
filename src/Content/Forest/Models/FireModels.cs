/*
 * Builds hearths from shared helpers: StoneRing or Masonry lays the edge and the ash, then
 * Kindling or Crib stacks the wood inside it. From Campfire to Beacon the radius grows from 1.05
 * to 2.1, and the wood with it. Tongue and Coals are the fire itself, modelled apart from the
 * hearths, and the other models stand around. Rings come from Around, which repeats a shape drawn
 * out along +z about the y axis.
 */
namespace Haven.Content.Forest.Models;

/// <summary>The four hearths, from a ring of stones to a beacon among standing stones, and the fire in them.</summary>
internal static class FireModels
{
    /// <summary>How far from the fire the torches, banners and standing stones are.</summary>
    public const float SurroundRadius = 3.6f;

    private static readonly Color Charred = Color.Hex(0x3d2a22);
    private static readonly Color Ash = Color.Hex(0x4b4442);
    /// <summary>
    /// Arch in LandmarkModels writes out the same value for its own rune, so a new hue is needed in
    /// both to keep them alike.
    /// </summary>
    private static readonly Color Rune = Color.Hex(0x7fe7ff);

    public static readonly Model Campfire = new(m => m.StoneRing(1.05f, 11).Kindling(0.8f, 0.7f, 6));

    /// <summary>
    /// The upper stones are turned by 13 degrees, about half of the 360 / 14 = 25.7 between
    /// neighbours, so they sit over the gaps of the lower ring. A new stone count needs a new
    /// angle.
    /// </summary>
    public static readonly Model Cookfire = new(m =>
        m.StoneRing(1.4f, 14).At(new(0, 0.24f, 0), new(0, 13, 0), top => top.Stones(1.36f, 14, 0.8f)).Crib(0.9f, 3)
    );

    /// <summary>
    /// The top layer of logs is centred at 0.16 + 3 * 0.22 = 0.82, clear of the wall's top at
    /// 0.555, so the wood shows from the side.
    /// </summary>
    public static readonly Model Pyre = new(m => m.Masonry(1.75f, 2).Crib(1.15f, 4));

    /// <summary>
    /// The ribs start at a height of 0.5 and 2 out, inside the masonry, which is 0.555 high and
    /// spans 1.9 to 2.3, so no gap shows at their feet.
    /// </summary>
    public static readonly Model Beacon = new(m =>
        m.Masonry(2.1f, 2)
            .Crib(1.45f, 5)
            .Around(8, rib =>
                rib.Tube([new(0, 0.5f, 2), new(0, 1.1f, 2.25f), new(0, 1.7f, 2.1f)], 0.11f, 0.02f, Palette.Gold, 4)
            )
    );

    /// <summary>Its flame sits at 1.9 m.</summary>
    public static readonly Model Torch = new(m =>
        m.Limb(default, new(0, 1.7f, 0), 0.07f, 0.05f, Palette.Bark, 5)
            .Limb(new(0, 1.62f, 0), new(0, 1.9f, 0), 0.07f, 0.17f, Palette.Iron, 6, Charred)
            .Around(3, foot => foot.Blob(new(0, 0.05f, 0.16f), new(0.16f, 0.13f, 0.15f), Palette.Stone, 0, 0.2f))
    );

    /// <summary>
    /// Cloth and emblem are centred on the same z, but the emblem is 0.05 deep against 0.02, so it
    /// stands out by 0.015 on both faces.
    /// </summary>
    public static readonly Model Banner = new(m =>
        m.Limb(default, new(0, 4, 0), 0.08f, 0.05f, Palette.Bark, 5)
            .Cone(new(0, 4, 0), new(0, 4.35f, 0), 0.1f, Palette.Gold, 4)
            .Rod(new(-0.55f, 3.75f, 0.08f), new(0.55f, 3.75f, 0.08f), 0.035f, Palette.Wood, 4)
            .Prism(
                new(0, 3.75f, 0.1f),
                [new(-0.45f, 0), new(0.45f, 0), new(0.45f, -1.6f), new(0, -1.25f), new(-0.45f, -1.6f)],
                0.02f,
                Palette.Red.Shade(0.85f)
            )
            .Prism(
                new(0, 3.05f, 0.1f),
                [new(0, 0.42f), new(0.23f, -0.05f), new(0, -0.26f), new(-0.23f, -0.05f)],
                0.05f,
                Palette.FlameYellow
            )
    );

    /// <summary>
    /// A rune is one prism driven through the stone, 0.88 deep, so its ends show on two opposite
    /// faces. At the lowest rune the stone's radius is about 0.59 and its flats are at 0.59 * cos
    /// 45° = 0.42, just short of the prism's 0.44; a thicker stone would swallow the runes.
    /// </summary>
    public static readonly Model RuneStone = new(m =>
        m.Lathe(new(0, -0.2f, 0), [(0.62f, 0), (0.56f, 2.2f), (0.38f, 3.3f), (0.1f, 3.6f)], Palette.StoneDark, 4)
            .Glowing(runes =>
                runes.Repeat(3, i =>
                    runes.Prism(new(0, 0.9f + i * 0.5f, 0), Polygon.Star(2 + i, 0.19f, 0.07f), 0.88f, Rune)
                )
            )
    );

    /// <summary>One tongue of fire, a metre tall: yellow at the root and red at the tip.</summary>
    public static readonly Model Tongue = new(m =>
        m.Glowing(fire =>
                fire.Tube([new(0, 0, 0), new(0, 0.16f, 0)], 0.1f, 0.2f, Palette.FlameYellow, 5)
                    .Tube(
                        [new(0, 0.16f, 0), new(0.01f, 0.4f, 0.02f), new(-0.05f, 0.68f, 0), new(0.03f, 1, -0.02f)],
                        0.2f,
                        0,
                        Palette.FlameYellow,
                        5
                    )
            )
            .Paint(face =>
                Color.Lerp(Palette.FlameYellow, Palette.FlameRed, face.Center.Y * 1.35f + m.Random.Range(-0.35f, 0.05f))
            )
    );

    /// <summary>
    /// The random distance and shade are drawn inside the callback, where they can differ from coal
    /// to coal; taken before the call, one value would serve the whole ring.
    /// </summary>
    public static readonly Model Coals = new(m =>
        m.Glowing(coals =>
            coals.Around(9, coal =>
                coal.Ball(
                    new(0, 0.03f, m.Random.Range(0.15f, 0.36f)),
                    0.06f,
                    Palette.FlameRed.Shade(m.Random.Range(0.7f, 1f)),
                    0
                )
            )
        )
    );

    /// <summary>
    /// The helpers extend the builder and return it, so a hearth reads as one chain. Inside Around
    /// and At, shapes go through the builder that the callback receives, and m serves there for
    /// Random.
    /// </summary>
    extension(MeshBuilder m)
    {
        private MeshBuilder StoneRing(float radius, int stones) =>
            m.Disc(new(0, 0.05f, 0), radius, Ash).Stones(radius, stones, 1);

        // Blob sizes are measured from the centre, so a stone centred at 0.13 and 0.24 high sinks
        // about 0.11 into the ground. Size scales the stone but not that height: at 0.8 the
        // half-width of 0.34 becomes 0.272, then 0.245 to 0.305 by chance.
        private MeshBuilder Stones(float radius, int count, float size) =>
            m.Around(count, stone =>
                stone.Blob(
                    new(0, 0.13f, radius),
                    new Vector3(0.34f, 0.24f, 0.26f) * size * m.Random.Range(0.9f, 1.12f),
                    Palette.Stone.Shade(m.Random.Range(0.85f, 1.1f)),
                    0,
                    0.14f
                )
            );

        // Block width and count belong together: 14 blocks round a circle have 0.449 of the radius
        // each, and 0.46 makes neighbours just overlap. Courses rise by 0.27, the height of a
        // block, so they stack without gaps up to 0.015 + 0.27 * courses, and a turn of 13 degrees
        // per course breaks the joints. The slabs form a low apron outside the wall.
        private MeshBuilder Masonry(float radius, int courses) =>
            m.Disc(new(0, 0.06f, 0), radius, Ash)
                .Around(16, slab =>
                    slab.Block(
                        new(0, 0.03f, radius + 0.65f),
                        new(radius * 0.46f, 0.1f, 0.7f),
                        Palette.StoneDark.Shade(m.Random.Range(1f, 1.2f)),
                        0.04f
                    )
                )
                .Repeat(courses, i =>
                    m.At(new(0, 0.15f + i * 0.27f, 0), new(0, i * 13, 0), course =>
                        course.Around(14, b =>
                            b.Block(
                                new(0, 0, radius),
                                new(radius * 0.46f, 0.27f, 0.4f),
                                Palette.Stone.Shade(m.Random.Range(0.88f, 1.1f)),
                                0.05f
                            )
                        )
                    )
                );

        /// <summary>Logs leant together.</summary>
        private MeshBuilder Kindling(float radius, float height, int logs) =>
            m.Around(logs, log =>
                log.Limb(new(0, 0.05f, radius), new(0.08f, height, 0.06f), 0.12f, 0.07f, Charred, 5, Palette.CutWood)
            );

        /// <summary>Logs laid crosswise in pairs.</summary>
        private MeshBuilder Crib(float halfLength, int layers) =>
            m.Repeat(layers, i => m.At(new(0, 0.16f + i * 0.22f, 0), new(0, i * 90, 0), layer =>
                {
                    // Higher layers are shorter by 7% of the full length: with a half-length of
                    // 1.45, the fifth layer has 1.45 * 0.72 = 1.044. Length and the shade below
                    // stay above zero up to an index of 12.
                    var half = halfLength * (1 - i * 0.07f);
                    // Two parallel logs, which the quarter turn per layer lays across the pair
                    // beneath. Layers rise by 0.22 while a log is 0.28 thick, so crossing logs bed
                    // 0.06 into each other.
                    layer.Mirrored(side =>
                        side.Rod(
                            new(half * 0.68f, 0, -half),
                            new(half * 0.68f, 0, half),
                            0.14f,
                            Palette.Bark.Shade(1 - i * 0.08f),
                            6,
                            Palette.CutWood
                        )
                    );
                }));
    }
}
