/*
 * Models the night city around the hoverboard course: towers, shops, hoardings, a far skyline, a
 * moon and an airship. Models with variants derive their size and colors from the variant's index.
 * Towers and Shops share Building, which draws the walls, a lit roof edge and the windows, while
 * the skyline uses plain boxes with strips of light. NeonLook picks up the models as scenery and
 * reuses Concrete and Tubes for the road.
 */
namespace Haven.Content.Courses.Neon;

/// <summary>A city by night.</summary>
internal static class NeonModels
{
    public static readonly Color Concrete = Color.Hex(0x302d58);

    /// <summary>
    /// The order matters, since models pick their colors by index. Shops and Hoardings index it
    /// directly with their variant, so it needs at least three entries.
    /// </summary>
    public static readonly Color[] Tubes =
    [
        Color.Hex(0x2ee6ff),
        Color.Hex(0xff4fd0),
        Color.Hex(0x9d6bff),
        Color.Hex(0x6dffa8),
    ];

    /// <summary>
    /// Hoardings and Skyline index this directly with three variants, so it can't be shorter than
    /// three. Building wraps the index around, as there are four towers.
    /// </summary>
    private static readonly Color[] Panes = [Color.Hex(0xffd98a), Color.Hex(0x8fdcff), Color.Hex(0xff9fd8)];

    /// <summary>From 26 to 50 m tall.</summary>
    public static readonly Model[] Towers = Model.Variants(4, (m, i) =>
    {
        // The sides alternate between 13 and 10, and the heights are 26, 34, 42 and 50.
        var (side, height) = (13 - i % 2 * 3, 26 + i * 8);
        m.Building(side, height, i)
            .Box(Vector3.Up * (height + 2), new(side * 0.55f, 4, side * 0.55f), Concrete)
            .Rod(Vector3.Up * height, Vector3.Up * (height + 11), 0.15f, Palette.Steel, 3)
            .Glowing(g => g.Ball(Vector3.Up * (height + 11), 0.5f, Palette.Red, 0));
    });

    /// <summary>Low enough to lie under the road, with a sign on the roof.</summary>
    public static readonly Model[] Shops = Model.Variants(3, (m, i) =>
        m.Building(12, 7, i + 1)
            .Box(new(3, 7.6f, 3), new(2.4f, 1.2f, 2.4f), Palette.Steel)
            .Glowing(g => g.Ring(new(-2, 9.2f, 0), Vector3.Forward, 1.9f, 0.22f, Tubes[i], 3 + i * 2, 3))
    );

    /// <summary>Lit hoardings on masts that rise from the street to the height of the road.</summary>
    public static readonly Model[] Hoardings = Model.Variants(3, (m, i) =>
    {
        var (width, height) = (7 + i * 1.5f, 4 + i % 2);
        // The tops are at 18, 21 and 24. The pole ends one board's height below, with the
        // crossbeam 0.2 under its end.
        var top = 18 + i * 3f;
        m.Rod(default, Vector3.Up * 1.2f, 1.1f, Concrete, 6)
            .Rod(Vector3.Up * 1.2f, Vector3.Up * (top - height), 0.35f, Palette.Steel, 6)
            .Beam(
                new(-width / 2, top - height - 0.2f, 0),
                new(width / 2, top - height - 0.2f, 0),
                0.4f,
                0.4f,
                Palette.Steel
            )
            .Box(Vector3.Up * (top - height / 2), new(width + 0.4f, height + 0.4f, 0.5f), Concrete)
            .Glowing(g =>
            {
                // Mirroring puts a face on the front and the back. The dark panel lies just proud
                // of the slab, whose surface is 0.25 from the middle, and the ring and the bars of
                // light lie further out at 0.32 so that the panel doesn't cover them.
                g.Mirrored(side =>
                    side.At(Vector3.Up * (top - height / 2), board =>
                        board
                            .Box(Vector3.Forward * 0.27f, new(width, height, 0.05f), Color.Hex(0x221a52))
                            .Ring(Vector3.Forward * 0.32f, Vector3.Forward, height * 0.3f, 0.14f, Tubes[i], 3 + i, 3)
                            .Box(new(width * 0.25f, -height * 0.12f, 0.32f), new(width * 0.3f, 0.3f, 0.05f), Panes[i])
                            .Box(
                                new(width * 0.22f, height * 0.12f, 0.32f),
                                new(width * 0.36f, 0.3f, 0.05f),
                                Palette.White
                            )
                    )
                );
                // Four sides make this ring a diamond around the board. It is centered in the
                // slab's depth and shows from both sides, so it needs no mirroring. The width is
                // the greater measure in all three variants and gives radii of 4.06, 4.93 and 5.8.
                g.Ring(
                    Vector3.Up * (top - height / 2),
                    Vector3.Forward,
                    MathF.Max(width, height) * 0.58f,
                    0.12f,
                    Tubes[i],
                    4,
                    2
                );
            });
    });

    /// <summary>Plainer towers that fill the horizon beyond the near ones.</summary>
    public static readonly Model[] Skyline = Model.Variants(3, (m, i) =>
    {
        // Sides of 16, 20 and 24 with heights of 55, 73 and 91. Six strips of light cross each
        // wall at one to six sevenths of the height, window colors alternating with tube colors.
        var (side, height) = (16 + i * 4, 55 + i * 18);
        m.Box(Vector3.Up * height / 2, new(side, height, side), Concrete.Shade(0.7f + i * 0.06f))
            .Box(Vector3.Up * (height + 3), new(side * 0.6f, 6, side * 0.6f), Concrete.Shade(0.7f))
            .Glowing(g =>
                g.Around(4, wall =>
                        wall.Repeat(6, row =>
                            wall.Box(
                                new(0, height * (row + 1) / 7f, side / 2 + 0.05f),
                                new(side * 0.8f, 0.6f, 0.1f),
                                row % 2 == 0 ? Panes[i].Shade(0.7f) : Tubes[(i + row) % Tubes.Length].Shade(0.6f)
                            )
                        )
                    )
                    .Ball(Vector3.Up * (height + 6.5f), 0.9f, Palette.Red, 0)
            );
    });

    /// <summary>A low moon over the city, lit from within so that the fog never swallows it.</summary>
    public static readonly Model Moon = new(m =>
        m.Glowing(g =>
            g.Ball(default, 9, Color.Hex(0xffe3f4), 1)
                .Blob(new(-3, 2.5f, -6.5f), new(2.4f, 2, 2.4f), Color.Hex(0xe8b8e0), 0, 0)
        )
    );

    /// <summary>
    /// The lit boxes are slightly wider than what they pass through, 1.7 against 1.6 at the
    /// gondola, so just a thin band shows on each flank, like a row of windows. No jitter keeps the
    /// hull smooth.
    /// </summary>
    public static readonly Model Airship = new(m =>
        m.Blob(default, new(3, 3, 9), Palette.Steel, jitter: 0)
            .Block(Vector3.Down * 3.2f, new(1.6f, 1.2f, 4), Concrete)
            .Box(Vector3.Back * 8, new(0.2f, 6, 2.2f), Tubes[2])
            .Glowing(g =>
                g.Box(default, new(6.1f, 1.8f, 6), Tubes[1]).Box(Vector3.Down * 3.3f, new(1.7f, 0.4f, 3), Panes[0])
            )
    );

    extension(MeshBuilder m)
    {
        // Windows come four to a row, one row per 3 m: a height of 26 gives 8 rows and one of 7 a
        // single row, while anything under 4.5 has none. The cast rounds down, which keeps the top
        // row at least 0.9 below the roof.
        private MeshBuilder Building(float side, float height, int index) =>
            m.Box(Vector3.Up * height / 2, new(side, height, side), Concrete.Shade(0.8f + index * 0.08f))
                .Glowing(g =>
                    g.Around(4, wall =>
                        wall.Box(new(0, height, side / 2), new(side, 0.35f, 0.35f), Tubes[index % Tubes.Length])
                            .Repeat(4 * (int)(height / 3 - 0.5f), i =>
                            {
                                // About half of the windows are lit, each at its own brightness;
                                // the rest are dark navy.
                                var color = wall.Random.Chance(0.5f)
                                    ? Panes[index % Panes.Length].Shade(wall.Random.Range(0.6f, 1))
                                    : Palette.Navy.Shade(0.5f);
                                // The remainder of i picks the column and the whole division the
                                // row. Columns are side / 4.4 apart, so with panes 1.4 wide the
                                // side must exceed about 6.2 to keep them from overlapping. The
                                // 0.08 lifts the panes off the wall.
                                wall.At(new(side * (i % 4 - 1.5f) / 4.4f, 2 + i / 4 * 3, side / 2 + 0.08f), pane =>
                                    pane.Face(
                                        color,
                                        new(-0.7f, 0, 0),
                                        new(0.7f, 0, 0),
                                        new(0.7f, 1.6f, 0),
                                        new(-0.7f, 1.6f, 0)
                                    )
                                );
                            })
                    )
                );
    }
}
