/*
 * Holds the prison's shared colours and its ready-made props as static models, each described by a
 * lambda that draws into a MeshBuilder. Larger props are put together from smaller ones: Cell adds
 * Bunk, Stool and Poster, and many lean on the helpers that Furniture adds to the builder, such as
 * Table and Counter. Static fields are set in the order they are written, so a model that uses
 * another stands below it. Layers on a flat face differ by a few hundredths in z, which decides
 * what is seen in front.
 */
using Haven.Content.Courses.Escapes.Rooms;

namespace Haven.Content.Courses.Escapes.Prison;

/// <summary>The prison's palette and furniture.</summary>
internal static class PrisonModels
{
    /// <summary>
    /// Cell derives its walls and ceiling slab from this, but its bars end at a fixed 4.2, just
    /// inside the slab's underside at 4.6 - 0.2 - 0.22 = 4.18. Change the two together, or the bars
    /// stop short or poke through.
    /// </summary>
    public const float CellHeight = 4.6f;

    /// <summary>Of the middle of the barred windows above the floor.</summary>
    public const float BarredWindowHeight = 7.1f;

    public static readonly Color Concrete = Color.Hex(0x9aa3b2);
    public static readonly Color Slate = Color.Hex(0x4b566b);
    public static readonly Color Paint = Color.Hex(0x3f7a86);
    public static readonly Color Rust = Color.Hex(0xb5643a);
    public static readonly Color Slime = Color.Hex(0x6fd43a);

    public static readonly Figure Inmate = new(
        new Outfit
        {
            Shirt = Palette.White,
            Stripes = Palette.Black,
            Trousers = Palette.Orange,
            Shoes = Palette.Iron,
            HairStyle = HairStyle.Bald,
        }
    );

    /// <summary>
    /// The legs lean inwards from 0.22 at the floor to 0.18 at y = 0.62, where the seat begins.
    /// </summary>
    public static readonly Model Stool = new(m =>
        m.Lathe(Vector3.Up * 0.62f, [(0.32f, 0), (0.3f, 0.1f)], Palette.Orange, 8)
            .Around(3, leg => leg.Rod(new(0, 0, 0.22f), new(0, 0.62f, 0.18f), 0.04f, Palette.Iron, 4))
    );

    /// <summary>A sunset over the sea, taped up by its corners.</summary>
    public static readonly Model Poster = new(m =>
        m.Box(default, new(0.9f, 1.2f, 0.03f), Color.Hex(0x2b3a6e))
            .Box(new(0, -0.3f, 0.02f), new(0.9f, 0.6f, 0.02f), Palette.Water.Shade(0.7f))
            .Rod(new(0, 0.05f, 0.02f), new(0, 0.05f, 0.045f), 0.26f, Palette.Orange, 10)
            .Box(new(0, -0.02f, 0.04f), new(0.9f, 0.1f, 0.02f), Palette.Red)
            .Mirrored(side =>
                side.Row(2, Vector3.Down * 1.1f, tape =>
                    tape.Box(new(0.4f, 0.55f, 0.05f), new(0.16f, 0.1f, 0.01f), Palette.Bone)
                )
            )
    );

    /// <summary>
    /// The second bed is the first lifted by 1.5, so its legs start in mid-air. The posts carry
    /// them: they stand in line with the legs at x = 1.4, z = 0.55 and run from y = 0.6 to 1.6,
    /// from the lower bed's top at 0.7 into the upper legs.
    /// </summary>
    public static readonly Model Bunk = new(m =>
        m.Row(2, Vector3.Up * 1.5f, bed =>
                bed.Table(new(3.2f, 1.5f), Palette.Iron, Palette.Iron, 0.7f)
                    .Block(Vector3.Up * 0.82f, new(3, 0.25f, 1.35f), Palette.White)
                    .Block(new(0.5f, 0.88f, 0), new(2, 0.24f, 1.42f), Palette.Orange)
                    .Block(new(-1.1f, 1, 0), new(0.6f, 0.2f, 1), Palette.Bone)
            )
            .Mirrored(post => post.Box(new(1.4f, 1.1f, 0.55f), new(0.14f, 1, 0.14f), Palette.Iron))
    );

    /// <summary>6 m wide and 4 m deep, under a railed walkway.</summary>
    public static readonly Model Cell = new(m =>
        m.Mirrored(side => side.Box(new(2.8f, CellHeight / 2, 0), new(0.4f, CellHeight, 4), Concrete))
            .Box(new(0, CellHeight - 0.2f, 0), new(6, 0.44f, 4.1f), Slate)
            .Row(10, Vector3.Right * 0.52f, bar =>
                bar.Rod(new(-2.34f, 0, 1.85f), new(-2.34f, 4.2f, 1.85f), 0.055f, Palette.Iron, 4)
            )
            .Row(2, Vector3.Up * 1.7f, rail => rail.Box(new(0, 1.1f, 1.85f), new(5.2f, 0.12f, 0.14f), Palette.Iron))
            .Box(new(0.8f, 1.9f, 1.9f), new(0.5f, 0.6f, 0.16f), Palette.Gold)
            .Add(Bunk, new(-0.9f, 0, -1.1f))
            .Lathe(new(1.8f, 0, -1.2f), [(0.3f, 0), (0.25f, 0.4f), (0.5f, 0.8f)], Palette.White, 8, Palette.Water)
            .Block(new(1.8f, 1.1f, -1.8f), new(0.9f, 0.9f, 0.35f), Palette.White)
            .Mirrored(side => side.Box(new(2.58f, 0.55f, 0), new(0.05f, 1.1f, 3.9f), Palette.Orange.Shade(0.85f)))
            .Add(Stool, new(0.9f, 0, 0.2f), 25)
            .At(new(0.55f, 2.5f, -1.97f), new(0, 0, 4), poster => poster.Add(Poster))
            .Disc(new(0.2f, 0.015f, -0.1f), 1.2f, Palette.Orange.Shade(0.7f), 7)
    );

    /// <summary>
    /// The end posts stand 0.75 in from each end, half of the 1.5 between posts. Railings laid end
    /// to end every 6 m therefore keep an even spacing across the join.
    /// </summary>
    public static readonly Model Railing = new(m =>
        m.Row(4, Vector3.Right * 1.5f, post => post.Box(new(-2.25f, 0.6f, 0), new(0.1f, 1.2f, 0.1f), Palette.Iron))
            .Row(2, Vector3.Up * 0.55f, rail => rail.Box(Vector3.Up * 0.65f, new(6, 0.1f, 0.1f), Palette.Yellow))
    );

    /// <summary>
    /// The height is built in, so this is placed by a point on the floor and not by the window's
    /// centre. The opening then runs from y = 6.2 to 8.
    /// </summary>
    public static readonly Model BarredWindow = new(m =>
        m.At(Vector3.Up * BarredWindowHeight, w =>
            w.Window(new(2.6f, 1.8f), Palette.Iron, Color.Hex(0x22346e), Color.Hex(0x5f7fc8), bars: 4)
        )
    );

    public static readonly Model Lamp = new(m => m.Pendant(Paint));

    /// <summary>Moonlight from a barred window, which crosses the hall above head height from the wall at x = 0 towards +x.</summary>
    public static readonly Model Moonbeam = new(m =>
    {
        // The beam is a tube of four lengths, open at both ends, and each length is paler than the
        // one before.
        const int Lengths = 4;
        const float Reach = 4;
        // Each length moves 4 m out, 0.4 down and 0.48 sideways, while the cross-section grows by
        // a tenth of its first size. It starts 2.4 wide and 1.6 high, inside the barred window's
        // 2.6 by 1.8, and after four lengths it is 1.4 times as large at x = 16, y = -1.6.
        var (along, spread) = (new Vector3(Reach, -Reach * 0.1f, Reach * 0.12f), 0.1f);
        // Gives the four corners at the start of length i, in order around the opening. A corner's
        // X becomes z and its Y stays y, because the beam travels along x. Neighbouring lengths
        // ask for the same section, so their edges meet exactly.
        Vector3[] Section(int i) =>
            [
                .. ((Vector2[])[new(-1.2f, -0.8f), new(-1.2f, 0.8f), new(1.2f, 0.8f), new(1.2f, -0.8f)]).Select(
                    corner => along * i + new Vector3(0, corner.Y, corner.X) * (1 + spread * i)
                ),
            ];
        m.Mottle = 0;
        for (var i = 0; i < Lengths; i++)
        {
            var (near, far) = (Section(i), Section(i + 1));
            // Alpha falls through 0.1, 0.075, 0.05 and 0.025. Without the cast, i / Lengths would
            // be a whole-number division giving 0 for each i here, and the beam would not fade.
            var light = Color.Hex(0xaec4ff).WithAlpha(0.1f * (1 - i / (float)Lengths));
            for (var edge = 0; edge < 4; edge++)
            {
                // Wraps round so that the last side joins corner 3 back to corner 0.
                var next = (edge + 1) % 4;
                m.Sheet(light, near[edge], near[next], far[next], far[edge]);
            }
        }
    });

    public static readonly Model Wanted = new(m =>
        m.Box(Vector3.Forward * 0.03f, new(1.5f, 2, 0.04f), Palette.Canvas)
            .Box(new(0, 0.72f, 0.06f), new(1.1f, 0.22f, 0.02f), Palette.Red)
            .Block(new(0, 0.05f, 0.05f), new(0.7f, 0.75f, 0.06f), Palette.Leather)
            .Mirrored(eye => eye.Box(new(0.15f, 0.12f, 0.09f), new(0.14f, 0.1f, 0.02f), Palette.White))
            .Row(2, Vector3.Down * 0.2f, line => line.Box(new(0, -0.55f, 0.06f), new(1, 0.08f, 0.02f), Palette.Iron))
    );

    /// <summary>
    /// Around turns the second side by half a circle, so its trays at x = -1.2 and 0.8 land at 1.2
    /// and -0.8, opposite but staggered. The tray heights are written for a table top at
    /// TableHeight, 1.3, and must follow if that changes.
    /// </summary>
    public static readonly Model MessTable = new(m =>
        m.Table(new(4.6f, 1.7f), Palette.Steel, Palette.Iron)
            .Around(2, side =>
                side.At(Vector3.Forward * 1.35f, bench =>
                        bench.Table(new(4.6f, 0.7f), Palette.Orange, Palette.Iron, 0.7f)
                    )
                    .Row(2, Vector3.Right * 2, tray =>
                        tray.Box(new(-1.2f, 1.32f, 0.4f), new(1, 0.05f, 0.65f), Paint)
                            .Blob(new(-1.35f, 1.38f, 0.4f), new(0.25f, 0.1f, 0.22f), Palette.LeafYellow, 0)
                            .Rod(new(-0.9f, 1.3f, 0.4f), new(-0.9f, 1.55f, 0.4f), 0.1f, Palette.White)
                    )
            )
    );

    /// <summary>
    /// The pots stand from y = 1.3, the height of the counter's top, and their contents use
    /// Palette.Rainbow entries 1 to 3.
    /// </summary>
    public static readonly Model Servery = new(m =>
        m.Counter(4, Palette.Steel, Slate)
            .Repeat(3, i =>
                m.Rod(
                    new(i * 1.5f - 1.5f, 1.3f, 0),
                    new(i * 1.5f - 1.5f, 1.9f, 0),
                    0.55f,
                    Palette.Steel,
                    10,
                    Palette.Rainbow[i + 1].Shade(0.8f)
                )
            )
    );

    public static readonly Model Drum = new(m => m.Cask(Palette.Yellow, Palette.Black));

    /// <summary>
    /// Two colours over three doors alternate: Paint, Concrete, Paint.
    /// </summary>
    public static readonly Model Lockers = new(m => m.Lockers(Paint, Concrete));

    /// <summary>
    /// Column is i % 3 and row is i / 3 in whole numbers, so screens 0 to 2 sit below 3 to 5.
    /// Screen 4, the red one, is in the middle of the top row at x = 0, y = 2.85.
    /// </summary>
    public static readonly Model Monitors = new(m =>
        m.Counter(3, Slate, Concrete)
            .Repeat(6, i =>
                m.At(new(i % 3 * 1.2f - 1.2f, 1.85f + i / 3, -0.3f), set =>
                    set.Block(default, new(1.15f, 0.95f, 0.8f), Palette.Iron)
                        .Glowing(g =>
                            g.Box(
                                    Vector3.Forward * 0.4f,
                                    new(0.9f, 0.7f, 0.03f),
                                    i == 4 ? Palette.Red : Palette.Teal.Shade(0.7f + i % 3 * 0.15f)
                                )
                                .Row(3, Vector3.Right * 0.24f, bar =>
                                    bar.Box(new(-0.24f, 0, 0.42f), new(0.05f, 0.5f, 0.02f), Palette.Navy)
                                )
                        )
                )
            )
    );

    public static readonly Model Washer = new(m =>
        m.Block(Vector3.Up * 1.3f, new(2.4f, 2.6f, 2), Palette.White)
            .Ring(new(0, 1.15f, 1), Vector3.Forward, 0.72f, 0.13f, Palette.Steel)
            .Rod(new(0, 1.15f, 0.9f), new(0, 1.15f, 1.04f), 0.7f, Palette.Navy, 12)
            .Blob(new(0.1f, 0.95f, 1.03f), new(0.42f, 0.28f, 0.06f), Palette.Orange, 0)
            .Glowing(g =>
                g.Row(3, Vector3.Right * 0.3f, lamp => lamp.Ball(new(-0.85f, 2.25f, 1), 0.09f, Palette.Green, 0))
            )
    );

    /// <summary>Spans a room along x.</summary>
    public static readonly Model WashingLine = new(m =>
        m.Rod(Vector3.Left * 10, Vector3.Right * 10, 0.03f, Palette.White, 3)
            .Repeat(6, i =>
                m.Prism(
                    Vector3.Right * (i < 3 ? -8.5f + i * 2 : -1.5f + i * 2),
                    [
                        new(-0.85f, 0),
                        new(0.85f, 0),
                        new(0.85f, -0.45f),
                        new(0.45f, -0.45f),
                        new(0.45f, -1.4f),
                        new(-0.45f, -1.4f),
                        new(-0.45f, -0.45f),
                        new(-0.85f, -0.45f),
                    ],
                    0.05f,
                    i % 2 == 0 ? Palette.Orange : Palette.White
                )
            )
    );

    /// <summary>
    /// The slime starts inside the pipe's mouth, at z = 1.1 of 1.3, and falls to 5.2 below the
    /// origin, so the outfall needs that much drop beneath it.
    /// </summary>
    public static readonly Model Outfall = new(m =>
        m.Rod(default, Vector3.Forward * 1.3f, 1, Rust, 10, Palette.Black)
            .Ring(Vector3.Forward * 1.3f, Vector3.Forward, 1, 0.16f, Rust.Shade(0.8f), 10, 4)
            .Glowing(g =>
                g.Tube(
                    [new(0, -0.5f, 1.1f), new(0, -0.8f, 1.8f), new(0, -2.2f, 2.2f), new(0, -5.2f, 2.3f)],
                    0.42f,
                    0.3f,
                    Slime
                )
            )
    );

    /// <summary>
    /// Each brace starts at half height on the neighbouring leg: a leg leans from 2 to 1.4 over 11
    /// m, so at y = 5.5 it stands at 1.7. The legs end inside the platform, which spans y = 10.9 to
    /// 12.3, and the cabin's posts rise out of it.
    /// </summary>
    public static readonly Model Tower = new(m =>
        m.Around(4, side =>
                side.Beam(new(2, 0, 2), new(1.4f, 11, 1.4f), 0.4f, 0.4f, Slate)
                    .Beam(new(-1.7f, 5.5f, 1.7f), new(1.4f, 11, 1.4f), 0.2f, 0.2f, Slate)
                    .Box(new(1.9f, 13.2f, 1.9f), new(0.3f, 2, 0.3f), Slate)
            )
            .Block(Vector3.Up * 11.6f, new(4.6f, 1.4f, 4.6f), Concrete)
            .Glowing(g => g.Box(Vector3.Up * 13.1f, new(3.6f, 1.6f, 3.6f), Furniture.Bulb))
            .Cone(Vector3.Up * 14, Vector3.Up * 16, 4, Rust, 4)
    );

    /// <summary>6 m of it, along x.</summary>
    public static readonly Model RazorWire = new(m =>
        m.Row(8, Vector3.Right * 0.75f, coil =>
            coil.Ring(new(-2.6f, 0.6f, -0.1f), new(1, 0, 0.35f), 0.55f, 0.035f, Palette.Steel, 8, 3)
        )
    );

    public static readonly Model Floodlight = new(m =>
        m.Block(Vector3.Forward * 0.3f, new(1.3f, 0.9f, 0.6f), Palette.Iron)
            .Glowing(g => g.Box(Vector3.Forward * 0.6f, new(1.05f, 0.65f, 0.05f), Furniture.Bulb))
    );

    /// <summary>
    /// The uprights are 1.7 tall, so they end at the height of the bar they hold. Changing one
    /// means changing the other and the plates.
    /// </summary>
    public static readonly Model WeightBench = new(m =>
        m.Table(new(1, 2.8f), Palette.Red, Palette.Iron, 0.8f)
            .Rod(new(-1.5f, 1.7f, -1), new(1.5f, 1.7f, -1), 0.06f, Palette.Steel)
            .Mirrored(side =>
                side.Box(new(0.7f, 0.85f, -1), new(0.12f, 1.7f, 0.12f), Palette.Iron)
                    .Rod(new(1.05f, 1.7f, -1), new(1.35f, 1.7f, -1), 0.5f, Palette.Black, 10)
            )
    );

    /// <summary>
    /// The front is at +z. The side stripe is 3.05 wide against the body's 3, so it shows on both
    /// flanks, and the wheels' centre height equals their radius, which rests them on y = 0. The
    /// roof lights are placed one by one because mirroring would give both the same colour.
    /// </summary>
    public static readonly Model Van = new(m =>
        m.Block(new(0, 1.9f, -0.8f), new(3, 2.8f, 4.6f), Palette.White, 0.3f)
            .Block(new(0, 1.3f, 2.2f), new(2.9f, 1.6f, 2), Palette.Navy, 0.3f)
            .Box(new(0, 2.6f, 1.5f), new(2.4f, 0.85f, 0.06f), Palette.Water)
            .Box(new(0, 1.5f, -0.8f), new(3.05f, 0.5f, 4), Palette.Navy)
            .Mirrored(side =>
                side.Row(2, Vector3.Back * 3.9f, wheel =>
                        wheel.Rod(new(1.2f, 0.65f, 2), new(1.6f, 0.65f, 2), 0.65f, Palette.Black, 10, Palette.Iron)
                    )
                    .Glowing(g => g.Ball(new(0.95f, 1.4f, 3.15f), 0.25f, Furniture.Bulb, 0))
            )
            .Glowing(g =>
                g.Block(new(-0.5f, 3.45f, 0.8f), new(0.9f, 0.35f, 0.5f), Palette.Red)
                    .Block(new(0.5f, 3.45f, 0.8f), new(0.9f, 0.35f, 0.5f), Palette.Blue)
            )
    );
}
