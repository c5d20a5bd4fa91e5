/*
 * Builds the meshes of the goods in code: each Model takes a lambda that chains shapes onto a
 * MeshBuilder, with y up and the underside at about y = 0. Repeated parts come from Mirrored,
 * Around, Row and Repeat, and inside a Repeat the index is turned into a position. Trim is made
 * slightly larger than what it wraps, or set further out, so that the faces don't coincide and
 * flicker. Order matters where a step works on what is already built, as the vase's paint does.
 */
namespace Haven.Content.Train.Goods;

/// <summary>The frontier's fuel, treasure and strongboxes, each resting on its origin.</summary>
internal static class GoodsModels
{
    private static readonly Color Banknote = Color.Hex(0x6fb866);

    /// <summary>
    /// The first six lumps form a grid, with i % 3 as the column and the whole-number i / 3 as the
    /// row: i = 4 lands at x = 0, z = 0.11. Lumps 6 and 7 lie higher, along the middle at x = -0.19
    /// and 0.
    /// </summary>
    public static readonly Model Coal = new(m =>
        m.Block(new(0, 0.16f, 0), new(0.66f, 0.32f, 0.5f), Frontier.Plank, 0.03f, Palette.Black)
            .Mirrored(side => side.Box(new(0.22f, 0.16f, 0), new(0.06f, 0.325f, 0.52f), Palette.Iron))
            .Repeat(8, i =>
                m.Blob(
                    new(i % 3 * 0.19f - 0.19f, i < 6 ? 0.34f : 0.43f, i < 6 ? i / 3 * 0.22f - 0.11f : 0),
                    new(0.135f),
                    Frontier.Soot.Shade(1 + i % 3 * 0.15f),
                    0,
                    0.2f
                )
            )
    );

    public static readonly Model Firewood = new(m =>
        m.Repeat(5, i =>
            {
                // Three logs lie at z = -0.19, 0 and 0.19. Subtracting 3.5 puts the other two at
                // -0.095 and 0.095, over the gaps between them.
                var end =
                    i < 3 ? new Vector3(0.45f, 0.1f, (i - 1) * 0.19f) : new Vector3(0.42f, 0.26f, (i - 3.5f) * 0.19f);
                // The far end is the near one with X negated, which keeps each log level and
                // centred.
                m.Rod(end, end with { X = -end.X }, 0.105f, Palette.Bark.Shade(1 + i % 2 * 0.15f), 6, Palette.CutWood);
            })
            .Mirrored(side => side.Block(new(0.22f, 0.18f, 0), new(0.05f, 0.38f, 0.6f), Frontier.Straw, 0.025f))
    );

    /// <summary>
    /// The profile pairs a radius with a height. Near the hoops the keg is about 0.3 in radius, so
    /// at 0.325 they stand just proud of the staves; a change to the profile must keep them outside
    /// it.
    /// </summary>
    public static readonly Model OilKeg = new(m =>
        m.Lathe(
                default,
                [(0.26f, 0), (0.33f, 0.25f), (0.33f, 0.45f), (0.26f, 0.7f)],
                Frontier.Barn,
                10,
                Frontier.Timber
            )
            .Row(2, new(0, 0.4f, 0), hoop => hoop.Rod(new(0, 0.12f, 0), new(0, 0.18f, 0), 0.325f, Frontier.Soot, 10))
            .Around(2, side =>
                side.Prism(
                    new(0, 0.35f, 0.315f),
                    [new(0, 0.12f), new(0.08f, -0.04f), new(0, -0.1f), new(-0.08f, -0.04f)],
                    0.02f,
                    Palette.Yellow
                )
            )
    );

    public static readonly Model GoldBar = new(m => Ingots(m, Palette.Gold));
    public static readonly Model SilverBar = new(m => Ingots(m, Palette.Steel.Shade(1.15f)));

    public static readonly Model Nugget = new(m =>
        m.Blob(new(0, 0.17f, 0), new(0.26f, 0.19f, 0.21f), Palette.StoneDark, 0, 0.15f)
            .Around(4, side =>
                side.Blob(new(0, m.Random.Range(0.17f, 0.28f), 0.12f), new(0.11f), Palette.Gold, 0, 0.2f)
            )
    );

    /// <summary>
    /// Paint goes by the mean height of a triangle's corners. Between the rings at 0.2 and 0.3 the
    /// means are about 0.23 and 0.27, so that whole band turns blue and its neighbours don't. The
    /// handles are added afterwards because they reach up to about 0.59 and would otherwise be
    /// painted blue above 0.55.
    /// </summary>
    public static readonly Model Vase = new(m =>
        m.Lathe(
                default,
                [(0.15f, 0), (0.27f, 0.2f), (0.28f, 0.3f), (0.25f, 0.4f), (0.1f, 0.55f), (0.16f, 0.68f)],
                Palette.White,
                10,
                Palette.Navy
            )
            .Paint(face =>
                (face.A.Y + face.B.Y + face.C.Y) / 3 is (> 0.2f and < 0.3f) or > 0.55f ? Palette.Blue : face.Color
            )
            .Mirrored(side => side.Ring(new(0.21f, 0.5f, 0), Vector3.Forward, 0.09f, 0.022f, Palette.Gold, 8, 4))
    );

    /// <summary>
    /// The dial is layered by depth: gold ends at z = 0.135, white at 0.14, and the hands reach
    /// 0.148. Swapping those depths would bury a layer.
    /// </summary>
    public static readonly Model MantelClock = new(m =>
        m.Block(new(0, 0.05f, 0), new(0.62f, 0.1f, 0.3f), Frontier.Timber)
            .Block(new(0, 0.2f, 0), new(0.44f, 0.24f, 0.24f), Frontier.Rust)
            .Rod(new(0, 0.34f, -0.12f), new(0, 0.34f, 0.12f), 0.22f, Frontier.Rust, 12)
            .Around(2, side =>
                side.Rod(new(0, 0.33f, 0.12f), new(0, 0.33f, 0.135f), 0.17f, Palette.Gold, 12)
                    .Rod(new(0, 0.33f, 0.12f), new(0, 0.33f, 0.14f), 0.14f, Palette.White, 12)
                    .Box(new(0, 0.38f, 0.143f), new(0.018f, 0.11f, 0.01f), Palette.Black)
                    .Box(new(0.035f, 0.33f, 0.143f), new(0.08f, 0.018f, 0.01f), Palette.Black)
            )
    );

    /// <summary>
    /// The crown's five cones fan out from one point, with tips at x = (i - 2) * 0.13. The distance
    /// from the middle one lowers them, giving heights of 0.80, 0.86, 0.92, 0.86 and 0.80.
    /// </summary>
    public static readonly Model Idol = new(m =>
        m.Block(new(0, 0.06f, 0), new(0.46f, 0.12f, 0.4f), Palette.Gold.Shade(0.85f))
            .Blob(new(0, 0.28f, 0), new(0.18f, 0.22f, 0.15f), Palette.Gold, 0, 0)
            .Block(new(0, 0.56f, 0), new(0.32f, 0.26f, 0.26f), Palette.Gold, 0.06f)
            .Mirrored(side =>
                side.Ball(new(0.075f, 0.58f, 0.125f), 0.042f, Palette.Teal, 0)
                    .Rod(new(0.16f, 0.4f, 0), new(0.1f, 0.22f, 0.15f), 0.045f, Palette.Gold)
            )
            .Repeat(5, i =>
                m.Cone(
                    new(0, 0.62f, 0),
                    new((i - 2) * 0.13f, 0.92f - Math.Abs(i - 2) * 0.06f, 0),
                    0.07f,
                    i % 2 == 0 ? Palette.Gold : Palette.Teal,
                    4
                )
            )
    );

    /// <summary>
    /// The wads are 0.1 thick and centred at 0.05, 0.15 and 0.25, so they touch without
    /// overlapping. They are turned by -14, 0 and 14 degrees to look loosely stacked.
    /// </summary>
    public static readonly Model Banknotes = new(m =>
        m.Repeat(3, i =>
            m.At(new(0, 0.05f + i * 0.1f, 0), new(0, i * 14 - 14, 0), wad =>
                wad.Block(default, new(0.56f, 0.1f, 0.3f), Banknote.Shade(0.9f), 0.012f, Banknote)
                    .Box(default, new(0.13f, 0.106f, 0.306f), Frontier.Whitewash)
            )
        )
    );

    /// <summary>
    /// The door's face is at z = 0.51 and the wheel's ring starts at about 0.53, so the hub, from
    /// 0.5 to 0.6, is what joins them.
    /// </summary>
    public static readonly Model Safe = new(m =>
        m.Block(new(0, 0.65f, 0), new(1.1f, 1.3f, 0.95f), Palette.Iron)
            .Block(new(0, 0.67f, 0.47f), new(0.84f, 1, 0.08f), Frontier.Livery, 0.03f)
            .Ring(new(0, 0.7f, 0.56f), Vector3.Forward, 0.18f, 0.03f, Frontier.Brass, 10, 4)
            .Rod(new(0, 0.7f, 0.5f), new(0, 0.7f, 0.6f), 0.08f, Frontier.Brass)
            .Row(2, new(0, 0.6f, 0), hinge =>
                hinge.Rod(new(0.43f, 0.28f, 0.5f), new(0.43f, 0.46f, 0.5f), 0.045f, Frontier.Brass)
            )
    );

    /// <summary>
    /// Steps of 137 degrees, close to the golden angle, keep the nuggets from lining up. As i goes
    /// from 0 to 11 the distance shrinks from 1 to about 0.5 and the height climbs from 0.6 to
    /// 1.37, which follows the dome of the rock and leaves them half sunk in it.
    /// </summary>
    public static readonly Model GoldVein = new(m =>
        m.Blob(new(0, 0.6f, 0), new(1.1f, 0.95f, 1), Palette.StoneDark, jitter: 0.14f)
            .Repeat(12, i =>
                m.Blob(
                    Vector3.FromYaw(i * 137) * (1 - i * 0.045f) + Vector3.Up * (0.6f + i * 0.07f),
                    new(0.17f),
                    Palette.Gold,
                    0,
                    0.25f
                )
            )
    );

    /// <summary>
    /// Three rows of four keys climb 0.075 for each 0.11 back, nearly the wedge's slope of 0.3 in
    /// 0.46, so they sit on its face. The first key's x of -0.195 is half of three steps of 0.13,
    /// which centres the row.
    /// </summary>
    public static readonly Model Till = new(m =>
        m.Block(new(0, 0.1f, 0), new(0.7f, 0.2f, 0.55f), Frontier.Timber)
            .Wedge(new(0, 0.35f, 0), new(0.62f, 0.3f, 0.46f), Frontier.Brass)
            .Block(new(0, 0.55f, 0.2f), new(0.62f, 0.24f, 0.12f), Frontier.Brass)
            .Box(new(0, 0.57f, 0.2f), new(0.4f, 0.11f, 0.13f), Palette.White)
            .Row(3, new(0, 0.075f, 0.11f), row =>
                row.Row(4, new(0.13f, 0, 0), key => key.Ball(new(-0.195f, 0.27f, -0.15f), 0.035f, Palette.White, 0))
            )
    );

    private static void Ingots(MeshBuilder m, Color metal)
    {
        // Gives a rectangle's corners from its half-sizes. Both levels list them in the same
        // order, so the loft joins matching corners without a twist.
        static Vector3[] Level(float x, float y, float z) =>
            [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
        // Two bars lie at z = -0.11 and 0.11, leaving 0.01 between bases 0.21 deep. The third is
        // raised by 0.13, a bar's height, and rests across both.
        m.Repeat(3, i =>
            m.At(i < 2 ? new(0, 0, i * 0.22f - 0.11f) : new(0, 0.13f, 0), bar =>
                bar.Loft([Level(0.28f, 0, 0.105f), Level(0.23f, 0.13f, 0.07f)], metal.Shade(0.88f), metal)
            )
        );
    }
}
