/*
 * Gives an escape course the look of a school: its colours, ground and walls, sky, door leaf and
 * boss, and the shapes of the platforms and obstacles. The properties hand out values that are
 * built once and reused, while the drawing methods append geometry to the builder they are given
 * and keep no state. Platforms lie with their walking surface at the origin and their bulk below
 * it, so slabs, round platforms and supports must agree on those heights. Colours, the bus and the
 * book shape come from SchoolModels.
 */
using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Escapes.School.SchoolModels;

namespace Haven.Content.Courses.Escapes.School;

/// <summary>Cream paint, honey floors and outsize stationery, on a bright morning.</summary>
internal sealed class SchoolLook : EscapeLook
{
    /// <summary>
    /// The leaf spans x from 0.02 to 2.98, so its hinge edge lies at the origin and a turn about y
    /// swings it like a door. The glowing pane is 0.02 longer at each end than the white disc
    /// around it, which keeps it in front on both sides.
    /// </summary>
    private static readonly Model SwingDoor = new(m =>
        m.Box(new(1.5f, 3, 0), new(2.96f, 6, 0.16f), Palette.Blue)
            .Box(new(1.5f, 0.5f, 0), new(2.7f, 0.7f, 0.2f), Palette.Steel)
            .Block(new(1.4f, 2.4f, 0), new(2.2f, 0.2f, 0.3f), Palette.Gold)
            .Rod(new(1.5f, 4.2f, -0.12f), new(1.5f, 4.2f, 0.12f), 0.9f, Palette.White, 12)
            .Glowing(g => g.Rod(new(1.5f, 4.2f, -0.14f), new(1.5f, 4.2f, 0.14f), 0.72f, Color.Hex(0xbfe6fa), 12))
    );

    public override IReadOnlyList<Color> Colors { get; } =
    [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple];

    public override Color Frame => Palette.White;

    public override Surface Ground { get; } = new(new(12), Palette.Grass, Palette.GrassLight);

    public override Surface Facade { get; } = Surface.Tiles(3, Cream, Brick);

    public override Model DoorLeaf => SwingDoor;

    public override BossModel Boss => Headmistress.Boss;

    public override IReadOnlyList<Scenery> Scenery => [];

    /// <summary>
    /// The fog colour lies close to a pale sky, so distant things fade out between 30 and 130
    /// instead of ending abruptly.
    /// </summary>
    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            FogStart = 30,
            FogEnd = 130,
            FogColor = Color.Hex(0xdcebe6),
            AmbientSky = Color.Hex(0xb4b8c4),
            AmbientEquator = Color.Hex(0xbcb8b4),
            AmbientGround = Color.Hex(0xb4a898),
        };
        location.AddSky(air, Color.Hex(0xfff0cf), 0.85f, pitch: 55, yaw: 40);
    }

    /// <summary>
    /// The path runs from z -5.5 to 21.5, just where the road begins. Eight trees a side stand in
    /// two rows of four, with odd ones set back by 4: i = 5 gives x = 13 + 7 = 20 and z = 10 + 28 +
    /// 4 = 42.
    /// </summary>
    public override void Plaza(MeshBuilder m, int index) =>
        m.Box(new(0, 0, 8), new(9, 0.06f, 27), Palette.Sand)
            .Box(new(0, 0, 26), new(120, 0.08f, 9), Palette.StoneDark)
            .Add(Bus, new(2, 0, 25), 110)
            .Mirrored(side =>
                side.Row(9, Vector3.Forward * 2.4f, hedge =>
                        hedge.Add(NatureModels.BerryBush, new(7.8f, 0, -3), scale: 1.4f)
                    )
                    .Repeat(8, i =>
                        side.Add(
                            TreeModels.Oaks[i % 3],
                            new(13 + i % 4 * 7, 0, 10 + i / 4 * 28 + i % 2 * 4),
                            i * 50,
                            1.5f
                        )
                    )
            );

    /// <summary>
    /// A book grows upwards from its origin, so lowering it by its thickness of 0.9 puts the cover
    /// at y = 0, where feet land. The cream label rises only 0.015 above that.
    /// </summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index) =>
        m.At(Vector3.Down * 0.9f, book => book.Book(new(size.X, 0.9f, size.Y), ColorOf(index)))
            .Box(new(0, 0, size.Y / 6), new(size.X / 2, 0.03f, size.Y / 5), Cream);

    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Rod(Vector3.Down * 2, Vector3.Down * 0.05f, radius, Palette.Steel, 14)
            .Rod(Vector3.Down * 1.3f, Vector3.Down * 0.4f, radius + 0.04f, ColorOf(index), 14)
            .Disc(default, radius - 0.25f, ColorOf(index), 14);

    /// <summary>
    /// The top book spans -1.6 to -0.9 and so touches the underside of a slab. Each further one
    /// sits 0.7 lower and turns by 40 degrees more.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Repeat(3, i =>
            m.At(Vector3.Down * (1.6f + 0.7f * i), new(0, 25 + i * 40, 0), book =>
                book.Book(new(radius * 1.5f, 0.7f, radius * 1.5f), ColorOf(i + 1))
            )
        );

    /// <summary>
    /// Raised by half its height so that it stands on the origin: a height of 2 is centred at 1.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Glowing(g => g.Block(Vector3.Up * size.Y / 2, size, Palette.Red));

    /// <summary>
    /// The red shell is wider than the steel at both of its ends, so steel shows only below -0.4 of
    /// the radius.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Limb(Vector3.Down * radius, Vector3.Up * radius * 0.7f, radius * 0.8f, radius, Palette.Steel, 10)
            .Glowing(g =>
                g.Limb(
                    Vector3.Down * radius * 0.4f,
                    Vector3.Up * radius * 0.75f,
                    radius * 0.92f,
                    radius * 1.05f,
                    Palette.Red,
                    10
                )
            );
}
