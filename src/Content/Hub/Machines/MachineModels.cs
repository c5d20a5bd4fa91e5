/*
 * Models the plaza's machines as a common cabinet with different fronts and tops, along with the
 * barrier and the mat before them. The machine builder also measures these meshes: whatever stands
 * below 2.5 metres widens the box that stops the player, and the barrier's bounds shape its own
 * wall. Changing a low part therefore changes where one can walk.
 */
using Haven.Content.Hub.Items;
using Haven.Content.Hub.World;

namespace Haven.Content.Hub.Machines;

/// <summary>The hub's machines, each about 5 metres tall and facing +z.</summary>
internal static class MachineModels
{
    /// <summary>
    /// Six beams 0.6 wide, centred from -1.5 to 1.5, join into a striped awning without gaps. It
    /// stays above 2.5 metres, so it does not count as an obstacle. The black panel's face is at
    /// 1.21, just behind the display mounted at 1.24.
    /// </summary>
    public static readonly Model Fruit = new(m =>
        m.Cabinet(Palette.Red)
            .Box(new(0, 2.75f, 1.16f), new(2.8f, 1.9f, 0.1f), Palette.Black)
            .Repeat(6, i =>
                m.Beam(
                    new(i * 0.6f - 1.5f, 4.3f, 0.8f),
                    new(i * 0.6f - 1.5f, 3.9f, 1.9f),
                    0.6f,
                    0.1f,
                    i % 2 == 0 ? Palette.Green : Palette.White
                )
            )
            .Add(ItemModels.Apple, new(0, 4.1f, -0.1f), scale: 1.9f)
            .Add(ItemModels.Orange, new(1.2f, 4.1f, 0))
            .Add(ItemModels.Pear, new(-1.2f, 4.1f, 0))
    );

    /// <summary>
    /// The remainder picks the column and the whole-number division the row, so flask 4 stands in
    /// the middle of the upper row, at 2.8. At a scale of 0.33 a flask is about 0.73 tall and fits
    /// the spacing of 0.9. The pipes start inside the big flask and end inside the cabinet.
    /// </summary>
    public static readonly Model Potions = new(m =>
        m.Cabinet(Palette.Purple)
            .Box(new(0, 2.75f, 1.16f), new(2.8f, 1.9f, 0.1f), Palette.Navy)
            .Repeat(6, i =>
                m.At(new(i % 3 * 0.85f - 0.85f, 1.9f + i / 3 * 0.9f, 1.3f), default, new Vector3(0.33f), shelf =>
                    shelf.Flask(Palette.Rainbow[i])
                )
            )
            .At(new(0, 4.1f, 0), top => top.Flask(Palette.Teal))
            .Mirrored(side =>
                side.Tube(
                    [new(0.7f, 4.9f, 0), new(1.7f, 4.9f, 0), new(2.05f, 4, 0), new(2.05f, 1.6f, 0), new(1.6f, 1.2f, 0)],
                    0.14f,
                    0.14f,
                    Palette.Gold
                )
            )
    );

    public static readonly Model Combiner = new(m =>
        m.Cabinet(Palette.Blue)
            .Ring(new(0, 2.75f, 1.2f), Vector3.Forward, 0.9f, 0.16f, Palette.Gold)
            .Glowing(core =>
                core.Rod(new(0, 2.75f, 1.1f), new(0, 2.75f, 1.22f), 0.85f, Palette.Teal, 12)
                    .Prism(new(0, 2.75f, 1.25f), Star(0.65f), 0.1f, Palette.White)
            )
            .Mirrored(side =>
                side.Lathe(
                    new(1.05f, 4.1f, 0),
                    [(0.22f, 0), (0.22f, 0.4f), (0.7f, 1.1f)],
                    Palette.Steel,
                    8,
                    Palette.Navy
                )
            )
            .Prism(new(0, 5.3f, 0.4f), Star(0.9f), 0.3f, Palette.Gold)
    );

    /// <summary>A barrier before a machine that has not been found.</summary>
    public static readonly Model Cordon = new(m =>
        m.Mirrored(side => side.Lathe(new(2, 0, 2.2f), [(0.35f, 0), (0.1f, 0.15f), (0.08f, 1.35f)], Palette.Iron, 6))
            .Repeat(8, i =>
                m.Box(
                    new(i * 0.5f - 1.75f, 1.1f, 2.2f),
                    new(0.5f, 0.32f, 0.08f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Black
                )
            )
    );

    public static readonly Model Doormat = new(m => m.Dais(1.3f, Palette.Yellow));

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the full radius and 0.48 of it, giving five
    /// tips with the first pointing up.
    /// </summary>
    private static Vector2[] Star(float radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => new Vector2(Maths.Sin(i * 36), Maths.Cos(i * 36)) * radius * (i % 2 == 0 ? 1 : 0.48f)),
        ];

    extension(MeshBuilder m)
    {
        // The body's roof is at 4.1 and its front at 1.15. The machines place their toppings and
        // panels by these numbers, so resizing it means moving those as well.
        private MeshBuilder Cabinet(Color paint) =>
            m.Block(new(0, 0.2f, 0), new(3.9f, 0.4f, 2.8f), Palette.White)
                .Block(new(0, 2.2f, 0), new(3.4f, 3.8f, 2.3f), paint, 0.25f)
                .Block(new(0, 1, 1.2f), new(1.5f, 0.8f, 0.3f), Palette.Steel)
                .Box(new(0, 1, 1.33f), new(1.15f, 0.5f, 0.08f), Palette.Black)
                .Mirrored(side =>
                    side.Glowing(lights =>
                        lights.Row(3, Vector3.Up * 0.32f, bulb =>
                            bulb.Ball(new(1.2f, 0.75f, 1.17f), 0.11f, Palette.Yellow, 0)
                        )
                    )
                );

        // The glass starts at the liquid's last point, radius 0.8 at height 1.1, so the two meet
        // without a gap. Only the liquid glows. With its cork the flask is 2.2 tall before
        // scaling.
        private MeshBuilder Flask(Color brew) =>
            m.Glowing(liquid => liquid.Lathe(default, [(0.55f, 0), (0.95f, 0.5f), (0.8f, 1.1f)], brew))
                .Lathe(default, [(0.8f, 1.1f), (0.28f, 1.5f), (0.28f, 1.9f)], Palette.Snow)
                .Rod(new(0, 1.9f, 0), new(0, 2.2f, 0), 0.22f, Palette.Wood);
    }
}
