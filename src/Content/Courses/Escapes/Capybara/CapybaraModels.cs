/*
 * Holds the colours and prebuilt models that furnish the capybara bathhouse, plus a Roof extension
 * for the mesh builder. Each model is described by a lambda that chains shapes onto a builder, and
 * larger pieces reuse smaller ones: Fruit sits on Guest, Guest soaks in Tub, and PaperLantern
 * hangs from Eaves. Static fields are initialised from top to bottom, so keep colours and small
 * models above the models that use them. Most standing pieces have their origin on the floor,
 * while PaperLantern hangs down from its origin.
 */
using Haven.Content.Courses.Escapes.Rooms;

namespace Haven.Content.Courses.Escapes.Capybara;

/// <summary>The bathhouse's palette, furniture and guests.</summary>
internal static class CapybaraModels
{
    public static readonly Color Fur = Color.Hex(0xb07a48);
    public static readonly Color Lacquer = Color.Hex(0xcf4630);
    public static readonly Color Paper = Color.Hex(0xf7ecd0);
    public static readonly Color Cane = Color.Hex(0x9cbf4e);
    public static readonly Color Cedar = Color.Hex(0xb9824e);
    public static readonly Color RoofTile = Color.Hex(0x2f7478);
    public static readonly Color Blossom = Color.Hex(0xf7a8c4);

    /// <summary>
    /// The ball's centre is 0.24 up with a radius of 0.28, so it dips 0.04 below the origin and
    /// looks settled on whatever carries it.
    /// </summary>
    public static readonly Model Fruit = new(m =>
        m.Ball(Vector3.Up * 0.24f, 0.28f, Palette.Orange, 0)
            .Triangle(Vector3.Up * 0.48f, new(0.25f, 0.62f, 0.08f), new(0.2f, 0.55f, -0.1f), Palette.Leaf)
    );

    /// <summary>An ordinary capybara, dozing with a fruit on its head.</summary>
    public static readonly Model Guest = new(m =>
        m.Blob(new(0, 0.95f, -0.2f), new(0.72f, 0.7f, 1.15f), Fur, jitter: 0.03f)
            .Block(new(0, 1.45f, 1), new(0.78f, 0.75f, 1.2f), Fur, 0.2f)
            .Block(new(0, 1.42f, 1.55f), new(0.62f, 0.58f, 0.25f), Palette.Bark, 0.1f)
            .Mirrored(side =>
                side.Box(new(0.39f, 1.6f, 1.05f), new(0.04f, 0.05f, 0.2f), Palette.Black)
                    .Ball(new(0.3f, 1.86f, 0.58f), 0.13f, Palette.Bark, 0)
                    .Row(2, Vector3.Back * 1.2f, leg =>
                        leg.Limb(new(0.4f, 0, 0.4f), new(0.4f, 0.7f, 0.4f), 0.14f, 0.22f, Fur.Shade(0.75f), 5)
                    )
            )
            .Add(Fruit, new(0, 1.8f, 0.95f))
    );

    /// <summary>
    /// The origin is the hanging point, and everything lies below it. The camera box spans -2.6 to
    /// -1.4, just enclosing the shade at -2.55 to -1.45 and leaving the thin cord out.
    /// </summary>
    public static readonly Model PaperLantern = new(m =>
        m.Rod(default, Vector3.Down * 2.7f, 0.04f, Palette.Black, 4)
            .Glowing(g =>
                g.Lathe(
                    Vector3.Down * 2.55f,
                    [(0.3f, 0), (0.58f, 0.3f), (0.58f, 0.8f), (0.3f, 1.1f)],
                    Color.Hex(0xff7a45),
                    8,
                    Palette.Black
                )
            )
            .CameraBox(Vector3.Down * 2, new(1.2f, 1.2f, 1.2f))
    );

    /// <summary>A lit paper screen with its origin on the floor.</summary>
    public static readonly Model PaperScreen = new(m =>
        m.At(Vector3.Up * 5, screen =>
            screen
                .Window(new(4, 4), Palette.Bark, Color.Hex(0xffe9bd), Color.Hex(0xffc98a), bars: 4)
                .Row(4, Vector3.Up * 0.8f, slat => slat.Box(new(0, -1.3f, 0.1f), new(4, 0.06f, 0.08f), Palette.Bark))
        )
    );

    /// <summary>Tiles along the top of a garden wall, with its origin on the floor.</summary>
    public static readonly Model Eaves = new(m =>
        m.At(new(0, 4.7f, -0.2f), roof => roof.Roof(6.6f, 2)).Add(PaperLantern, new(0, 4.9f, 0.6f), scale: 0.6f)
    );

    /// <summary>
    /// Around(2) repeats its contents at a half turn, so the cup at (0.8, 0.4) gets a partner at
    /// (-0.8, -0.4), each with a cushion. Cushions start at z = 1.05, which clears the table's edge
    /// at 0.9.
    /// </summary>
    public static readonly Model TeaTable = new(m =>
        m.Table(new(2.6f, 1.8f), Lacquer, Palette.Black, 0.8f)
            .Blob(Vector3.Up * 1.08f, new(0.36f, 0.3f, 0.36f), RoofTile, jitter: 0)
            .Rod(new(0.25f, 1.05f, 0), new(0.6f, 1.3f, 0), 0.06f, RoofTile)
            .Around(2, side =>
                side.Rod(new(0.8f, 0.8f, 0.4f), new(0.8f, 1.02f, 0.4f), 0.14f, Palette.White, 6, Palette.Leaf)
                    .Block(new(0, 0.14f, 1.6f), new(1.2f, 0.28f, 1.1f), Palette.Navy)
            )
    );

    /// <summary>
    /// The five points trace two summits at y = 0.2 and -0.3, both under the red disc, whose lowest
    /// point is 0.35.
    /// </summary>
    public static readonly Model Scroll = new(m =>
        m.Framed(new(1.8f, 3.6f), Palette.Bark, Paper)
            .Rod(new(0.2f, 0.8f, 0.1f), new(0.2f, 0.8f, 0.12f), 0.45f, Lacquer, 12)
            .Prism(
                Vector3.Forward * 0.12f,
                [new(-0.8f, -1.3f), new(-0.2f, 0.2f), new(0.2f, -0.6f), new(0.45f, -0.3f), new(0.8f, -1.3f)],
                0.03f,
                RoofTile
            )
    );

    /// <summary>
    /// The remainder of i by 3 cycles the colours, so indices 0, 1 and 2 give RoofTile, white and
    /// Blossom, and 3 starts over.
    /// </summary>
    public static readonly Model Towels = new(m => m.Shelves(Cedar, (shelf, i) => shelf.Rod(
                new(0, 0.35f, -0.4f),
                new(0, 0.35f, 0.5f),
                0.36f,
                i % 3 == 0 ? RoofTile
                    : i % 3 == 1 ? Palette.White
                    : Blossom,
                7
            )));

    /// <summary>
    /// The disc has a radius of 1.1 and the posts stand at 1.4 with a radius of 0.15, which leaves
    /// 0.15 free on each side. The ring sits only on the +z face, so the gong has a front.
    /// </summary>
    public static readonly Model Gong = new(m =>
        m.Mirrored(side => side.Rod(new(1.4f, 0, 0), new(1.4f, 3.6f, 0), 0.15f, Lacquer))
            .Block(Vector3.Up * 3.6f, new(3.6f, 0.3f, 0.4f), Palette.Black)
            .Rod(new(0, 2.1f, -0.06f), new(0, 2.1f, 0.06f), 1.1f, Palette.Gold, 14)
            .Ring(new(0, 2.1f, 0.05f), Vector3.Forward, 0.5f, 0.07f, Palette.Orange)
    );

    /// <summary>
    /// Both variants run the same code and differ through the random draws made for each stalk. The
    /// camera box covers the clump from the floor to 9, though the tallest tips reach 9.5.
    /// </summary>
    public static readonly Model[] Bamboo = Model.Variants(2, (m, _) => m.CameraBox(Vector3.Up * 4.5f, new(3, 9, 3))
            .Around(5, stalk =>
            {
                // The foot's direction is the stalk's own forward, which Around turns for each of
                // the five, so the feet form a ring.
                var foot = Vector3.Forward * stalk.Random.Range(0.3f, 0.9f);
                // Doubling the foot's offset puts the tip twice as far out, so stalks splay away
                // from the middle and never cross.
                var tip = foot * 2 + Vector3.Up * stalk.Random.Range(6f, 9.5f);
                stalk
                    .Repeat(4, i =>
                        stalk.Limb(
                            Vector3.Lerp(foot, tip, i / 4f),
                            Vector3.Lerp(foot, tip, (i + 1) / 4f),
                            0.1f,
                            0.15f,
                            Cane.Shade(0.85f + i % 2 * 0.15f),
                            4
                        )
                    )
                    .Repeat(7, i =>
                    {
                        // Leaves start at the tip and step down 7% of the stalk at a time, the
                        // last at 58% of its length. Turning 137 degrees each time, close to the
                        // golden angle, keeps them from lining up: the yaws run 0, 137, 274, then
                        // 411, which is 51.
                        var (node, way) = (Vector3.Lerp(foot, tip, 1 - i * 0.07f), Vector3.FromYaw(i * 137));
                        stalk.Triangle(
                            node,
                            node + way * 0.8f + Vector3.Up * 0.45f,
                            node + way * 1.8f + Vector3.Down * 0.2f,
                            Palette.Leaf
                        );
                    });
            }));

    /// <summary>
    /// Two camera boxes follow the tree's outline, a narrow one for the trunk up to 4 and a wide
    /// one for the crown from 3.1 to 8.1. A single box would also block the open space beside the
    /// trunk.
    /// </summary>
    public static readonly Model CherryTree = new(m =>
        m.Oak(Blossom).CameraBox(Vector3.Up * 2, new(1, 4, 1)).CameraBox(Vector3.Up * 5.6f, new(6.4f, 5, 6.4f))
    );

    /// <summary>
    /// Lathe profiles are pairs of radius and height. The flame fills the gap from 1.55, where the
    /// base ends, to 2.1, where the cap begins, so these heights must move together.
    /// </summary>
    public static readonly Model StoneLantern = new(m =>
        m.Lathe(default, [(0.7f, 0), (0.28f, 0.4f), (0.28f, 1.3f), (0.7f, 1.55f)], Palette.Stone, 6)
            .Glowing(g => g.Rod(Vector3.Up * 1.55f, Vector3.Up * 2.1f, 0.42f, Palette.FlameYellow))
            .Lathe(Vector3.Up * 2.1f, [(0.95f, 0), (0.2f, 0.5f), (0.15f, 0.8f)], Palette.StoneDark, 6)
    );

    /// <summary>As high as a crate, and flat enough to stand on.</summary>
    public static readonly Model Crag = new(m =>
        m.Block(Vector3.Up * 1.1f, new(3.2f, 2.2f, 3.2f), Palette.Stone, 0.5f, Palette.GrassDark)
            .Around(4, side =>
                side.Blob(new(0.6f, 0.6f, 1.1f), new(0.9f, 0.7f, 0.6f), Palette.Stone.Shade(0.88f), 0, 0.1f)
            )
    );

    /// <summary>
    /// The upper jaw is built in its own frame, hinged at (0, 0.7, 0.7) and tilted by 28 degrees.
    /// Eyes and teeth are added inside that frame, so they follow the jaw if the angle changes. The
    /// tail is the thin end of the body's tube, which narrows from 0.8 to 0.12 as it bends aside.
    /// </summary>
    public static readonly Model Crocodile = new(m =>
        m.Tube(
                [new(0, 0.6f, 0.8f), new(0, 0.6f, -0.8f), new(0.4f, 0.4f, -2), new(1.3f, 0.2f, -2.7f)],
                0.8f,
                0.12f,
                Palette.Pine.Shade(1.3f)
            )
            .Block(new(0, 0.35f, 1.8f), new(1.1f, 0.35f, 2.2f), Palette.LeafYellow, 0.12f, Palette.Pink)
            .At(new(0, 0.7f, 0.7f), new(-28, 0, 0), jaw =>
                jaw.Block(Vector3.Forward * 1.1f, new(1.15f, 0.4f, 2.3f), Palette.Pine.Shade(1.3f))
                    .Mirrored(side =>
                        side.Ball(new(0.35f, 0.35f, 0.4f), 0.24f, Palette.Yellow, 0)
                            .Ball(new(0.38f, 0.38f, 0.58f), 0.1f, Palette.Black, 0)
                            .Row(4, Vector3.Forward * 0.4f, tooth =>
                                tooth.Cone(new(0.45f, -0.15f, 0.9f), new(0.45f, -0.5f, 0.9f), 0.1f, Palette.White, 4)
                            )
                    )
            )
            .Mirrored(side =>
                side.Row(2, Vector3.Back * 1.3f, leg =>
                    leg.Limb(new(0.5f, 0.5f, 0.4f), new(1.1f, 0.1f, 0.7f), 0.26f, 0.2f, Palette.Pine)
                )
            )
    );

    public static readonly Model FruitCrate = new(m =>
        m.Add(Furniture.Crate)
            .Around(4, side => side.Glowing(g => g.Rod(new(0, 1.1f, 1), new(0, 1.1f, 1.1f), 0.45f, Palette.Orange, 10)))
    );

    public static readonly Model FruitShelves = new(m =>
        m.Shelves(Cedar, (shelf, _) => shelf.Add(Fruit, Vector3.Forward * 0.2f, scale: 1.4f))
    );

    /// <summary>
    /// The six fruits reach 0.98 from the centre, inside the rim's 1.1. Neighbours are 0.62 apart
    /// but 0.73 wide, so they overlap slightly and hide the hollow basket.
    /// </summary>
    public static readonly Model FruitBasket = new(m =>
        m.Lathe(default, [(0.8f, 0), (1.1f, 1)], Palette.Canvas, 9)
            .Around(6, side => side.Add(Fruit, new(0, 0.9f, 0.62f), scale: 1.3f))
            .Add(Fruit, Vector3.Up * 1.25f, scale: 1.3f)
    );

    /// <summary>
    /// Twelve flat staves at radius 1.75 need a width of about 0.94 to meet, and 0.95 closes the
    /// ring. The water's radius of 1.78 runs into the staves, whose inner faces are at 1.66, so no
    /// gap shows at its edge.
    /// </summary>
    public static readonly Model Tub = new(m =>
        m.Around(12, stave =>
                stave.Box(new(0, 0.65f, 1.75f), new(0.95f, 1.3f, 0.18f), Cedar.Shade(stave.Random.Range(0.88f, 1.05f)))
            )
            .Ring(Vector3.Up * 0.7f, Vector3.Up, 1.88f, 0.07f, Palette.Iron, 12, 4)
            .Glowing(g => g.Disc(Vector3.Up * 1.1f, 1.78f, Color.Hex(0x62d6cf)))
            .Add(Guest, new(0, 0.1f, -0.3f))
            .Around(3, side => side.Add(Fruit, new(1.1f, 0.95f, 0.5f)))
    );

    /// <summary>
    /// Storeys are 5 high and shrink by 1.2 in width: 7, 5.8, 4.6 and 3.4. Each roof starts 1 below
    /// the top of its storey and rises into the next one, which hides its open middle. Only the
    /// last, i = 3, tapers to a radius of 0 and forms the spire, whose tip is at 23.
    /// </summary>
    public static readonly Model Pagoda = new(m =>
        m.Repeat(4, i =>
            m.Box(Vector3.Up * (2.5f + i * 5), new(7 - i * 1.2f, 5, 7 - i * 1.2f), i % 2 == 0 ? Lacquer : Paper)
                .Lathe(
                    Vector3.Up * (4 + i * 5),
                    [(8 - i, 0), (4.5f - i * 0.8f, 1), (i == 3 ? 0 : 2, i == 3 ? 4 : 2)],
                    RoofTile,
                    4
                )
        )
    );

    public static readonly Model Peak = new(m => m.Mountain(Color.Hex(0x6f7fa8), Palette.Snow));

    /// <summary>
    /// Roof draws its cross-section upright and extrudes it along z, so the 90 degree turn is what
    /// brings the ridge onto x. The point at a fifth of the span makes the lower slope gentler than
    /// the upper one, giving flared eaves. A span of 4.2 puts the eaves at 2.1 either side, the
    /// bend at 0.84 out and 0.7 up, and the ridge at 1.68.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>A tiled roof whose ridge runs along x.</summary>
        public MeshBuilder Roof(float length, float span) =>
            m.At(default, new(0, 90, 0), section =>
                    section.Prism(
                        default,
                        [
                            new(-span / 2, 0),
                            new(-span / 5, span / 6),
                            new(0, span * 0.4f),
                            new(span / 5, span / 6),
                            new(span / 2, 0),
                        ],
                        length,
                        Lacquer,
                        RoofTile
                    )
                )
                .Rod(
                    new(-length / 2, span * 0.4f, 0),
                    new(length / 2, span * 0.4f, 0),
                    span / 14,
                    RoofTile.Shade(0.7f)
                );
    }
}
