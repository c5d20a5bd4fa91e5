/*
 * Holds the school's colours, one pupil figure and the models that furnish its rooms, each
 * described by a callback that draws into a mesh builder. Most floor pieces stand on the origin
 * and hanging ones drop from it, so a caller places them by their point of contact. Pieces with
 * several looks are arrays of variants, which draw on the variant's index or the builder's random
 * source. The extension methods at the end add shapes that are shared by these models and by
 * SchoolLook.
 */
using Haven.Content.Courses.Escapes.Rooms;

namespace Haven.Content.Courses.Escapes.School;

/// <summary>The school's palette and furniture.</summary>
internal static class SchoolModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours stay above the models
    /// that read them. A colour moved below its reader could still be unset when it is used.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xf3e3b5);
    public static readonly Color Mint = Color.Hex(0x7cc7a4);
    public static readonly Color Honey = Color.Hex(0xd9a15c);
    public static readonly Color Brick = Color.Hex(0xc2603f);
    public static readonly Color Chalkboard = Color.Hex(0x2c5a46);

    public static readonly Figure Pupil = new(
        new Outfit
        {
            Shirt = Palette.White,
            Skirt = Palette.Navy,
            Hair = Palette.Orange,
            HairStyle = HairStyle.Pigtails,
            OnChest = Wear.Backpack(Palette.Pink),
        }
    );

    public static readonly Model TallWindow = new(m =>
        m.At(Vector3.Up * 5.4f, w =>
            w.Window(new(3, 4), Palette.White, Color.Hex(0x6db8f5), Color.Hex(0xdff3fb))
                .Curtains(new(3, 4), Palette.Yellow)
        )
    );

    public static readonly Model HighWindow = new(m =>
        m.At(Vector3.Up * 7.2f, w =>
            w.Window(new(4, 2), Palette.White, Color.Hex(0x6db8f5), Color.Hex(0xdff3fb), bars: 2)
        )
    );

    /// <summary>
    /// The origin is the point on the ceiling. The cord has a fixed length of 1.6 while the bulb
    /// hangs at Furniture.LampDrop, so a change to that drop must be matched here or the two may
    /// come apart.
    /// </summary>
    public static readonly Model Lamp = new(m =>
        m.Rod(default, Vector3.Down * 1.6f, 0.05f, Palette.Gold, 4)
            .Glowing(g => g.Ball(Vector3.Down * Furniture.LampDrop, 0.5f, Furniture.Bulb))
    );

    /// <summary>With its chair, for a pupil who faces +z.</summary>
    public static readonly Model[] Desks = Model.Variants(3, (m, i) =>
        m.Table(new(2.2f, 1.3f), Honey, Palette.Iron)
            .At(Vector3.Back, seat => seat.Chair(Palette.Rainbow[i * 2 + 1], Palette.Iron))
            .At(new(i * 0.4f - 0.4f, 1.3f, 0), new(0, i * 25 - 20, 0), book =>
                book.Book(new(0.7f, 0.12f, 0.55f), Palette.Rainbow[i * 2])
            )
    );

    /// <summary>
    /// About a third of the ball's faces turn green to suggest land. The painting comes before the
    /// stand and the ring are added, so those stay gold.
    /// </summary>
    public static readonly Model Globe = new(m =>
        m.Ball(Vector3.Up * 0.9f, 0.55f, Palette.Blue)
            .Paint(face => m.Random.Chance(0.35f) ? Palette.Green : face.Color)
            .Cone(default, Vector3.Up * 0.5f, 0.35f, Palette.Gold)
            .Ring(Vector3.Up * 0.9f, Vector3.Forward, 0.64f, 0.04f, Palette.Gold)
    );

    /// <summary>
    /// The books are 0.2 thick and rise by 0.2 each, so each rests on the one below. Their turns of
    /// 0, 20 and 40 degrees make the pile look careless.
    /// </summary>
    public static readonly Model TeachersDesk = new(m =>
        m.Counter(3, Palette.Wood, Honey)
            .Ball(new(0.3f, 1.5f, 0.3f), 0.22f, Palette.Red)
            .Repeat(3, i =>
                m.At(new(-1, 1.3f + i * 0.2f, 0), new(0, i * 20, 0), book =>
                    book.Book(new(0.9f, 0.2f, 0.7f), Palette.Rainbow[i + 3])
                )
            )
    );

    public static readonly Model Blackboard = new(m =>
        m.Framed(new(3.2f, 2.8f), Honey, Chalkboard)
            .Ring(new(0.8f, 0.6f, 0.1f), Vector3.Forward, 0.45f, 0.035f, Palette.Yellow, 10, 3)
            .At(new(-0.7f, 0.55f, 0.1f), default, new(1, 1, 0.3f), chalk =>
                chalk.Ring(default, Vector3.Forward, 0.6f, 0.05f, Palette.White, 3, 3)
            )
            .Repeat(12, i =>
                m.Box(
                    new(i % 4 * 0.68f - 1, -0.35f - i / 4 * 0.32f, 0.11f),
                    new(m.Random.Range(0.25f, 0.55f), 0.06f, 0.02f),
                    Palette.White
                )
            )
    );

    /// <summary>
    /// The variant index is ignored, so the two bookcases differ only through the random heights
    /// and colours.
    /// </summary>
    public static readonly Model[] Bookcases = Model.Variants(2, (m, _) =>
        m.Shelves(Palette.Wood, (shelf, i) => shelf.Repeat(3, k =>
            {
                // The book is centred at half this height, so its foot stays on the shelf whatever
                // height is drawn.
                var height = shelf.Random.Range(0.6f, 0.92f);
                // Books are 0.26 wide and 0.29 apart, which leaves a thin gap of 0.03 between
                // neighbours.
                shelf.Box(
                    new(k * 0.29f - 0.29f, height / 2, 0.1f),
                    new(0.26f, height, 0.7f),
                    shelf.Random.Pick(Palette.Rainbow).Shade(0.85f)
                );
            }))
    );

    public static readonly Model Lockers = new(m => m.Lockers(Palette.Blue, Palette.Yellow, Palette.Red));

    /// <summary>
    /// The outline is a list of radius and height pairs turned about the y axis. The rim height
    /// cycles through 0.5, 0.62 and 0.74, and the middle one is steel: i = 4 gives 4 % 3 = 1, a
    /// steel cup 0.62 high.
    /// </summary>
    public static readonly Model TrophyCase = new(m =>
        m.Shelves(Palette.Bark, (shelf, i) =>
            shelf.Lathe(
                default,
                [(0.22f, 0), (0.06f, 0.15f), (0.06f, 0.3f), (0.3f, 0.5f + i % 3 * 0.12f)],
                i % 3 == 1 ? Palette.Steel : Palette.Gold,
                6
            )
        )
    );

    /// <summary>
    /// Two boards back to back, each leaning 17 degrees. The lean moves a board's top about 0.21
    /// inwards, which nearly cancels the offset of 0.22, so the tops meet and the feet spread.
    /// Change the angle, offset and board height together.
    /// </summary>
    public static readonly Model WetFloorSign = new(m =>
        m.Around(2, side =>
            side.At(new(0, 0.7f, 0.22f), new(-17, 0, 0), board =>
                board
                    .Block(default, new(0.9f, 1.45f, 0.08f), Palette.Yellow)
                    .Prism(
                        Vector3.Forward * 0.04f,
                        [new(-0.3f, -0.15f), new(0.3f, -0.15f), new(0, 0.4f)],
                        0.03f,
                        Palette.Red
                    )
            )
        )
    );

    /// <summary>
    /// Stepping by 3 through seven colours visits each before any repeats: 0, 3, 6, 2, 5, 1, 4.
    /// Neighbouring flasks therefore never match.
    /// </summary>
    public static readonly Model Flasks = new(m =>
        m.Shelves(Palette.White, (shelf, i) =>
            shelf.Glowing(g =>
                g.Lathe(default, [(0.32f, 0), (0.1f, 0.5f), (0.1f, 0.8f)], Palette.Rainbow[i * 3 % 7], 6)
            )
        )
    );

    public static readonly Model PeriodicTable = new(m =>
        m.Framed(new(4, 2.2f), Palette.Iron, Palette.White)
            .Repeat(36, i =>
            {
                // Nine columns by four rows, with row 0 at the bottom because y grows with the
                // row.
                var (column, row) = (i % 9, i / 9);
                // Cuts the notch out of the top of the table. Rows 0 and 1 are full, row 2 keeps
                // columns 0, 1 and 6 to 8, and row 3 keeps columns 0, 7 and 8, which makes 26
                // cells.
                if (row < 2 || column < 4 - row || column > 3 + row)
                {
                    // The integer division spreads nine columns over seven colours: columns 0 to 8
                    // give 0, 0, 1, 2, 3, 3, 4, 5, 6. The index thus stays within 0 to 6.
                    m.Box(
                        new(column * 0.4f - 1.6f, row * 0.45f - 0.68f, 0.11f),
                        new(0.34f, 0.38f, 0.02f),
                        Palette.Rainbow[column * 7 / 9]
                    );
                }
            })
    );

    /// <summary>
    /// Hangs from the origin on a thread of 3. Each bond ends at the centre of its blue ball, so
    /// those two points must move together.
    /// </summary>
    public static readonly Model Molecule = new(m =>
        m.Rod(default, Vector3.Down * 3, 0.03f, Palette.White, 3)
            .Ball(Vector3.Down * 3, 0.7f, Palette.Red)
            .Around(3, bond =>
                bond.Rod(Vector3.Down * 3, new(0, -3.8f, 1.4f), 0.1f, Palette.Steel)
                    .Ball(new(0, -3.8f, 1.4f), 0.45f, Palette.Blue)
            )
    );

    /// <summary>
    /// One chair and one book are described, and the half turn of the second pass puts their twins
    /// at the opposite side and corner, facing back.
    /// </summary>
    public static readonly Model ReadingTable = new(m =>
        m.Table(new(3.4f, 2), Palette.Bark, Palette.Bark)
            .Around(2, side =>
                side.At(new(0.5f, 0, -1.3f), seat => seat.Chair(Brick, Palette.Bark))
                    .At(new(0.9f, 1.3f, -0.3f), book => book.Book(new(0.8f, 0.14f, 0.6f), Palette.Teal))
            )
            .Rod(Vector3.Up * 1.3f, Vector3.Up * 2, 0.05f, Palette.Gold)
            .Glowing(g => g.Limb(Vector3.Up * 1.9f, Vector3.Up * 2.25f, 0.45f, 0.2f, Palette.Green, 8))
    );

    /// <summary>As high as a crate, to be climbed.</summary>
    public static readonly Model BookPile = new(m =>
        m.Repeat(4, i =>
            m.At(Vector3.Up * 0.55f * i, new(0, i % 2 * 8 - 4, 0), book =>
                book.Book(new(2.6f, 0.55f, 2.4f), Palette.Rainbow[i * 2])
            )
        )
    );

    /// <summary>
    /// The three legs meet at one point 4 above the origin. The variant index also picks the
    /// picture, so Furniture.Landscapes needs an entry for each variant.
    /// </summary>
    public static readonly Model[] Easels = Model.Variants(3, (m, i) =>
        m.Around(3, leg => leg.Beam(new(0, 0, -1), Vector3.Up * 4, 0.14f, 0.14f, Honey))
            .At(new(0, 2.5f, 0.3f), new(-8, 0, 0), new(0.8f), canvas => canvas.Add(Furniture.Landscapes[i]))
    );

    /// <summary>
    /// The net is drawn about the ring's own centre, so the two share one position. Each cord
    /// starts on the rim at 0.6 and ends about 0.36 from the axis and off to one side, which
    /// narrows and twists the net.
    /// </summary>
    public static readonly Model Hoop = new(m =>
        m.Framed(new(3.2f, 2.2f), Palette.Red, Palette.White)
            .At(Vector3.Down * 0.3f, target => target.Border(new(1, 0.8f), Palette.Red))
            .Ring(new(0, -0.8f, 0.85f), Vector3.Up, 0.6f, 0.06f, Palette.Orange)
            .At(new(0, -0.8f, 0.85f), net =>
                net.Around(8, cord => cord.Rod(Vector3.Forward * 0.6f, new(0.2f, -0.9f, 0.3f), 0.03f, Palette.White, 3))
            )
    );

    /// <summary>
    /// The bars run from 0.5 up to 0.5 + 9 * 0.58 = 5.72, just below the top of the 6 high posts.
    /// </summary>
    public static readonly Model WallBars = new(m =>
        m.Mirrored(side => side.Box(new(1.4f, 3, 0.25f), new(0.18f, 6, 0.4f), Palette.Wood))
            .Row(10, Vector3.Up * 0.58f, bar =>
                bar.Rod(new(-1.4f, 0.5f, 0.3f), new(1.4f, 0.5f, 0.3f), 0.07f, Palette.CutWood, 4)
            )
    );

    /// <summary>
    /// Each step is a solid box centred at half its height, so all three reach the floor: i = 2 is
    /// 1.8 high and centred at 0.9. The planks sink 0.03 into the boxes, so no gap shows.
    /// </summary>
    public static readonly Model Bleachers = new(m =>
        m.Repeat(3, i =>
            m.Box(new(0, 0.3f + i * 0.3f, 1 - i), new(7, 0.6f + i * 0.6f, 1), Palette.Navy)
                .Block(new(0, 0.65f + i * 0.6f, 1 - i), new(7.2f, 0.16f, 1.05f), i == 1 ? Palette.Yellow : Palette.Red)
        )
    );

    /// <summary>
    /// Each mat is 0.4 thick and rises by 0.4, for a pile 1.2 high, and slides 0.1 sideways so that
    /// the edges do not line up.
    /// </summary>
    public static readonly Model Mats = new(m =>
        m.Repeat(3, i =>
            m.Block(new(i * 0.1f, 0.2f + i * 0.4f, 0), new(3, 0.4f, 4), i == 1 ? Palette.Teal : Palette.Blue)
        )
    );

    /// <summary>
    /// The seams have a radius of 0.44 and are 0.02 thick, so they stand out just 0.01 from the
    /// ball of 0.45.
    /// </summary>
    public static readonly Model Basketball = new(m =>
        m.Ball(Vector3.Up * 0.45f, 0.45f, Palette.Orange)
            .Around(4, seam => seam.Ring(Vector3.Up * 0.45f, Vector3.Forward, 0.44f, 0.02f, Palette.Black, 10, 3))
    );

    /// <summary>
    /// The front points to +z. The stripe and the panes are boxes through the whole body, 3.25 wide
    /// against 3.2, so each shows on both flanks without a second copy. The wheels have their
    /// centres at 0.7, equal to their radius, and so touch the ground.
    /// </summary>
    public static readonly Model Bus = new(m =>
        m.Block(new(0, 2.3f, -1), new(3.2f, 3.2f, 9), Palette.Yellow, 0.4f)
            .Block(new(0, 1.5f, 4.2f), new(2.8f, 1.6f, 2), Palette.Yellow, 0.3f)
            .Box(new(0, 3, 3.5f), new(2.4f, 1, 0.06f), Palette.Water)
            .Box(new(0, 1.9f, -1), new(3.25f, 0.18f, 8.2f), Palette.Black)
            .Row(5, Vector3.Back * 1.6f, pane => pane.Box(new(0, 2.9f, 2.2f), new(3.25f, 0.9f, 1.25f), Palette.Water))
            .Mirrored(side =>
                side.Row(2, Vector3.Back * 7, wheel =>
                        wheel.Rod(new(1.2f, 0.7f, 3.8f), new(1.7f, 0.7f, 3.8f), 0.7f, Palette.Black, 10, Palette.Steel)
                    )
                    .Glowing(g => g.Ball(new(0.9f, 1.6f, 5.15f), 0.25f, Furniture.Bulb, 0))
            )
    );

    /// <summary>
    /// These return the builder so that calls can be chained. A book fills its height exactly: its
    /// boards take the lowest and the highest 16 percent, from 0 to 0.16 and from 0.84 to 1, with
    /// the pages set in between. Stacks and slabs rely on that, since they place the next book or
    /// the floor at precisely its thickness.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>Lies on the origin with its spine to the left.</summary>
        public MeshBuilder Book(Vector3 size, Color cover) =>
            m.Box(Vector3.Up * size.Y / 2, size * new Vector3(0.95f, 0.7f, 0.93f), Palette.White)
                .Box(new(-size.X * 0.48f, size.Y / 2, 0), size * new Vector3(0.05f, 0.98f, 1.01f), cover.Shade(0.85f))
                .Row(2, Vector3.Up * size.Y * 0.84f, board =>
                    board.Box(Vector3.Up * size.Y * 0.08f, size with { Y = size.Y * 0.16f }, cover)
                );

        /// <summary>Stands on its blunt end, 6 m long.</summary>
        public MeshBuilder Crayon(Color color) =>
            m.Rod(default, Vector3.Up * 4.6f, 0.5f, color)
                .Limb(Vector3.Up * 4.6f, Vector3.Up * 5.5f, 0.5f, 0.18f, Palette.CutWood)
                .Cone(Vector3.Up * 5.5f, Vector3.Up * 6, 0.18f, color);
    }
}
