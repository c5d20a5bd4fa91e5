/*
 * Offers finished props as static models, and extension methods on MeshBuilder that draw a piece
 * in the colours and sizes a caller picks. The methods return the builder, so they chain with its
 * own shapes, and they build on one another: Chair is a Table with a back, Framed and Window both
 * end up in Border. Shared heights are constants because things get stood on these surfaces. In
 * the Repeat calls only an index comes in, so the position is worked out from it.
 */
namespace Haven.Content.Courses.Escapes.Rooms;

/// <summary>
/// What more than one building is furnished with, half as large again as life to suit the player's stride. What
/// stands has its origin on the floor, what hangs has it on the wall, and both face +z.
/// </summary>
internal static class Furniture
{
    /// <summary>
    /// Table's default height and the top of Counter, which reaches it through its own numbers:
    /// 1.22 + 0.16 / 2 = 1.3. Change both together.
    /// </summary>
    public const float TableHeight = 1.3f;
    /// <summary>
    /// Only the corner posts read this. The core, rails and braces of Crate are written out for 2.2
    /// and need changing with it.
    /// </summary>
    public const float CrateSize = 2.2f;
    /// <summary>
    /// Fits five boards: the first is centred at 0.14, the last four steps of 1.1 higher at 4.54,
    /// and half a board's thickness ends at 4.6.
    /// </summary>
    public const float ShelfHeight = 4.6f;

    /// <summary>From a ceiling lamp's hook to its bulb.</summary>
    public const float LampDrop = 2;

    public static readonly Color Bulb = Color.Hex(0xfff2c8);

    public static readonly Model Crate = new(m =>
        m.Box(Vector3.Up * 1.1f, new(2.05f, 2.16f, 2.05f), Palette.Wood)
            .Around(4, side =>
                side.Box(new(0.98f, 1.1f, 0.98f), new(0.26f, CrateSize, 0.26f), Palette.CutWood)
                    .Row(2, Vector3.Up * 1.94f, rail =>
                        rail.Box(new(0, 0.13f, 1), new(1.7f, 0.26f, 0.2f), Palette.CutWood)
                    )
                    .Beam(new(-0.85f, 0.25f, 1.02f), new(0.85f, 1.95f, 1.02f), 0.1f, 0.26f, Palette.CutWood.Shade(0.9f))
            )
    );

    public static readonly Model Barrel = new(m => m.Cask(Palette.Wood, Palette.Iron));

    /// <summary>
    /// Two profile points share the height 1, which makes the flat step out to the pot's rim.
    /// </summary>
    public static readonly Model PottedFern = new(m =>
        m.Lathe(default, [(0.45f, 0), (0.68f, 1), (0.76f, 1), (0.76f, 1.2f)], Color.Hex(0xc8693f), 8, Palette.Bark)
            .Limb(Vector3.Up, Vector3.Up * 2.4f, 0.1f, 0.07f, Palette.Bark)
            .Blob(Vector3.Up * 2.6f, new(0.9f, 0.8f, 0.9f), Palette.Leaf)
            .Blob(new(0.2f, 3.35f, 0), new(0.55f), Palette.LeafLight, 0)
    );

    public static readonly Model Clock = new(m =>
        m.Rod(default, Vector3.Forward * 0.15f, 0.9f, Palette.White, 14)
            .Ring(Vector3.Forward * 0.12f, Vector3.Forward, 0.9f, 0.11f, Palette.Iron, 14, 4)
            .Repeat(12, i =>
                m.At(default, new(0, 0, i * 30), hour =>
                    hour.Box(new(0, 0.68f, 0.16f), new(0.05f, 0.13f, 0.02f), Palette.Black)
                )
            )
            .Beam(new(0, 0, 0.18f), new(0.35f, 0.25f, 0.18f), 0.03f, 0.08f, Palette.Black)
            .Beam(new(0, 0, 0.18f), new(-0.3f, 0.52f, 0.18f), 0.03f, 0.06f, Palette.Red)
    );

    /// <summary>
    /// Column is i % 4 and row is i / 4 in whole numbers: note 5 hangs at x = -0.4, y = 0.5. The
    /// tilt is drawn from the builder's Random, up to 9 degrees either way. Notes lie at z = 0.12,
    /// just off the board's face at 0.1.
    /// </summary>
    public static readonly Model NoticeBoard = new(m =>
        m.Framed(new(3.6f, 2.2f), Palette.Bark, Palette.Canvas)
            .Repeat(8, i =>
                m.At(new(i % 4 * 0.8f - 1.2f, i / 4 - 0.5f, 0.12f), new(0, 0, m.Random.Range(-9f, 9f)), note =>
                    note.Box(default, new(0.55f, 0.7f, 0.02f), Color.Lerp(Palette.Rainbow[i % 7], Palette.White, 0.65f))
                        .Ball(Vector3.Up * 0.27f, 0.06f, Palette.Red, 0)
                )
            )
    );

    /// <summary>
    /// The variant number picks Rainbow entry 5, 3 or 1, so a fourth variant would ask for -1 and
    /// needs another formula. It also lowers the left peak from 0.4 to 0, raises the right one from
    /// 0 to 0.4 and moves the disc from x = 0.8 to -0.6, away from the higher peak.
    /// </summary>
    public static readonly Model[] Landscapes = Model.Variants(3, (m, i) =>
        m.Framed(new(2.8f, 2), Palette.Gold, Color.Lerp(Palette.Rainbow[5 - 2 * i], Palette.White, 0.5f))
            .Prism(
                Vector3.Forward * 0.11f,
                [
                    new(-1.3f, -0.9f),
                    new(-0.5f, 0.4f - i * 0.2f),
                    new(0.1f, -0.3f),
                    new(0.7f, i * 0.2f),
                    new(1.3f, -0.9f),
                ],
                0.03f,
                i == 1 ? Palette.Pine : Palette.Navy
            )
            .Rod(new(0.8f - i * 0.7f, 0.55f, 0.1f), new(0.8f - i * 0.7f, 0.55f, 0.13f), 0.22f, Palette.White, 10)
    );

    extension(MeshBuilder m)
    {
        // The height is that of the upper surface: the top is 0.18 thick and the legs fill the
        // rest, so the height must exceed 0.18. Legs are inset by 0.2; for 4.6 by 1.7 one is drawn
        // at x = 2.1, z = 0.65, repeated 1.3 further back and mirrored in x.
        public MeshBuilder Table(Vector2 size, Color top, Color legs, float height = TableHeight) =>
            m.Block(Vector3.Up * (height - 0.09f), new(size.X, 0.18f, size.Y), top)
                .Mirrored(side =>
                    side.Row(2, Vector3.Back * (size.Y - 0.4f), leg =>
                        leg.Box(
                            new(size.X / 2 - 0.2f, height / 2 - 0.09f, size.Y / 2 - 0.2f),
                            new(0.16f, height - 0.18f, 0.16f),
                            legs
                        )
                    )
                );

        // The back is on the -z side, so whoever sits here looks towards +z.
        public MeshBuilder Chair(Color seat, Color legs) =>
            m.Table(new(0.95f), seat, legs, 0.75f)
                .Block(new(0, 1.35f, -0.42f), new(0.95f, 0.6f, 0.12f), seat)
                .Mirrored(side => side.Box(new(0.3f, 1, -0.44f), new(0.1f, 0.6f, 0.1f), legs));

        // The hoops' radius of 0.85 just clears the widest part of the staves, 0.82; a wider belly
        // would swallow them.
        public MeshBuilder Cask(Color staves, Color hoops) =>
            m.Lathe(default, [(0.65f, 0), (0.82f, 0.6f), (0.82f, 1.3f), (0.65f, 1.9f)], staves, 10, staves.Shade(0.8f))
                .Row(2, Vector3.Up * 0.8f, hoop => hoop.Rod(Vector3.Up * 0.48f, Vector3.Up * 0.62f, 0.85f, hoops, 10));

        /// <summary>Four metres of shelves.</summary>
        /// <param name="stock">Draws a thing that stands on the origin, up to 0.9 m wide; told which it is.</param>
        public MeshBuilder Shelves(Color frame, Action<MeshBuilder, int> stock) =>
            m.Box(new(0, ShelfHeight / 2, -0.62f), new(4, ShelfHeight, 0.1f), frame.Shade(0.6f))
                .Mirrored(side => side.Box(new(1.95f, ShelfHeight / 2, 0), new(0.16f, ShelfHeight, 1.36f), frame))
                .Row(5, Vector3.Up * 1.1f, board => board.Box(Vector3.Up * 0.14f, new(3.8f, 0.12f, 1.3f), frame))
                .Repeat(16, i => m.At(new(i % 4 * 0.92f - 1.38f, 0.2f + i / 4 * 1.1f, 0.1f), item => stock(item, i)));

        /// <summary>A row of three, 3.2 m high.</summary>
        public MeshBuilder Lockers(params Color[] doors) =>
            m.Block(Vector3.Up * 1.6f, new(3.6f, 3.2f, 1.3f), doors[0].Shade(0.65f))
                .Repeat(3, i =>
                    m.At(new((i - 1) * 1.15f, 1.65f, 0.66f), door =>
                        door.Box(default, new(1.03f, 2.8f, 0.06f), doors[i % doors.Length])
                            .Box(new(-0.32f, 0, 0.05f), new(0.08f, 0.4f, 0.08f), Palette.Steel)
                            .Row(3, Vector3.Up * 0.16f, vent =>
                                vent.Box(new(0, 0.8f, 0.03f), new(0.6f, 0.06f, 0.02f), Palette.Black)
                            )
                    )
                );

        /// <summary>A cupboard with doors and a worktop at <see cref="TableHeight"/>.</summary>
        public MeshBuilder Counter(int doors, Color body, Color top) =>
            m.Box(Vector3.Up * 0.58f, new(doors * 1.2f, 1.16f, 1.6f), body.Shade(0.8f))
                .Block(Vector3.Up * 1.22f, new(doors * 1.2f + 0.15f, 0.16f, 1.8f), top)
                .Repeat(doors, i =>
                    m.At(new((i + 0.5f - doors / 2f) * 1.2f, 0.62f, 0.8f), door =>
                        door.Box(default, new(1.06f, 0.9f, 0.08f), body)
                            .Box(new(0, 0.28f, 0.06f), new(0.4f, 0.07f, 0.08f), Palette.Iron)
                    )
                );

        /// <summary>A board in a frame, centred on the origin, whose face lies 0.1 m from the wall.</summary>
        public MeshBuilder Framed(Vector2 size, Color frame, Color board) =>
            m.Box(Vector3.Forward * 0.05f, new(size, 0.1f), board).Border(size, frame);

        // The frame straddles the edge, covering 0.1 of the board and standing 0.1 outside it. The
        // rails are longer and slightly deeper than the uprights, so they cap the corners and
        // their front faces do not coincide.
        public MeshBuilder Border(Vector2 size, Color frame) =>
            m.Mirrored(side => side.Box(new(size.X / 2, 0, 0.1f), new(0.2f, size.Y, 0.2f), frame))
                .Row(2, Vector3.Down * size.Y, rail =>
                    rail.Box(new(0, size.Y / 2, 0.11f), new(size.X + 0.3f, 0.2f, 0.22f), frame)
                );

        /// <summary>A window full of sky, paler towards its sill, centred on the origin.</summary>
        public MeshBuilder Window(Vector2 size, Color frame, Color sky, Color horizon, int bars = 1) =>
            m.Glowing(pane =>
                    pane.Repeat(4, i =>
                        pane.Box(
                            new(0, (i - 1.5f) * size.Y / 4, 0.03f),
                            new(size.X, size.Y / 4, 0.04f),
                            Color.Lerp(horizon, sky, i / 3f)
                        )
                    )
                )
                .Border(size, frame)
                .Box(new(0, size.Y / 6, 0.1f), new(size.X, 0.1f, 0.1f), frame)
                .Box(new(0, -size.Y / 2 - 0.15f, 0.2f), new(size.X + 0.6f, 0.16f, 0.45f), frame)
                // The sill stands out further than the wall's collider, which a camera slides along.
                .CameraBox(new(0, -size.Y / 2 - 0.15f, 0.2f), new(size.X + 0.6f, 0.16f, 0.45f))
                .Repeat(bars, i =>
                    m.Box(new(((i + 1f) / (bars + 1) - 0.5f) * size.X, 0, 0.12f), new(0.1f, size.Y, 0.1f), frame)
                );

        // The three folds on each side start 0.12 apart at the bottom but 0.36 apart at the rail,
        // so the cloth fans out upwards and covers a little of the window. The middle fold is
        // darker to set it off from its neighbours.
        public MeshBuilder Curtains(Vector2 size, Color cloth) =>
            m.Rod(
                    new(-size.X / 2 - 0.8f, size.Y / 2 + 0.3f, 0.35f),
                    new(size.X / 2 + 0.8f, size.Y / 2 + 0.3f, 0.35f),
                    0.07f,
                    Palette.Gold
                )
                .Mirrored(side =>
                    side.Repeat(3, i =>
                        side.Limb(
                            new(size.X / 2 + 0.45f - i * 0.12f, -size.Y / 2 - 0.4f, 0.3f),
                            new(size.X / 2 + 0.45f - i * 0.36f, size.Y / 2 + 0.3f, 0.3f),
                            0.13f,
                            0.24f,
                            cloth.Shade(1 - i % 2 * 0.12f),
                            5
                        )
                    )
                );

        /// <summary>A ceiling lamp with a conical shade.</summary>
        public MeshBuilder Pendant(Color shade) =>
            m.Rod(default, Vector3.Down * 1.4f, 0.04f, Palette.Black, 4)
                .Lathe(Vector3.Down * 1.9f, [(0.85f, 0), (0.55f, 0.4f), (0.15f, 0.6f)], shade, 10)
                .Glowing(bulb => bulb.Blob(Vector3.Down * 1.95f, new(0.45f, 0.26f, 0.45f), Bulb, 1, 0))
                .CameraBox(Vector3.Down * 1.75f, new(1.7f, 1.1f, 1.7f));

        /// <summary>Lies on the floor, centred on the origin.</summary>
        public MeshBuilder Rug(Vector2 size, Color field, Color border) =>
            m.Box(Vector3.Up * 0.01f, new(size.X, 0.02f, size.Y), border)
                .Box(Vector3.Up * 0.02f, new(size.X - 0.6f, 0.03f, size.Y - 0.6f), field)
                .Repeat((int)(size.Y / 3), i =>
                    m.At(new(0, 0.05f, (i + 0.5f - (int)(size.Y / 3) / 2f) * 3), new(0, 45, 0), lozenge =>
                        lozenge.Disc(default, 0.6f, border, 4)
                    )
                );

        /// <summary>A painted circle on the floor.</summary>
        public MeshBuilder Circle(Vector3 center, float radius, float width, Color color) =>
            m.At(center + Vector3.Up * 0.02f, default, new(1, 0.02f, 1), flat =>
                flat.Ring(default, Vector3.Up, radius, width, color, 32, 4)
            );

        /// <summary>A string of little flags along x, sagging between its ends.</summary>
        public MeshBuilder Bunting(float width, IReadOnlyList<Color> colors) => m.Repeat((int)width, i =>
            {
                // Gives the point k metres along the string; the sine is 0 at both ends and takes
                // the middle 1.2 m down. For a width of 8, Knot(4) is (0, -1.2, 0). One flag is
                // drawn per whole metre, so a whole width is needed to reach the far end, and the
                // colour list must not be empty.
                Vector3 Knot(float k) => new(k - width / 2, -MathF.Sin(k / width * MathF.PI) * 1.2f, 0);
                m.Rod(Knot(i), Knot(i + 1), 0.025f, Palette.White, 3)
                    .Triangle(
                        Knot(i + 0.1f),
                        Knot(i + 0.9f),
                        Knot(i + 0.5f) + Vector3.Down * 0.9f,
                        colors[i % colors.Count]
                    );
            });

        public MeshBuilder Pipe(Vector3 from, Vector3 to, float radius, Color color)
        {
            // Counts the stretches between collars, and adding 1 keeps each below 4 m and the
            // divisor above zero. A 10 m pipe gets 2 + 1 = 3 stretches of 3.33 m and four collars,
            // as both ends have one.
            var joints = (int)(Vector3.Distance(from, to) / 4) + 1;
            // Half a collar along the pipe's direction, so the end collars reach 0.15 m beyond the
            // given points.
            var collar = (to - from).Normalized * 0.15f;
            return m.Rod(from, to, radius, color, 8)
                .Row(joints + 1, (to - from) / joints, joint =>
                    joint.Rod(from - collar, from + collar, radius * 1.25f, color.Shade(0.75f), 8)
                );
        }
    }
}
