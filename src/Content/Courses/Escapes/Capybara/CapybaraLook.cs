/*
 * Supplies the theme of a Japanese-style mountain bathhouse: colours, surfaces, door, boss,
 * distant scenery, sky, and the shapes of platforms and dangers. The properties hand out
 * ready-made values, mostly drawn from CapybaraModels, while the Gable-to-Weight methods append
 * geometry to the builder they are given and return nothing. No state is changed between calls, so
 * the overrides do not depend on one another's order. Platform shapes keep their walking surface
 * near y = 0 and hang below it.
 */
using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Escapes.Capybara.CapybaraModels;

namespace Haven.Content.Courses.Escapes.Capybara;

/// <summary>Red lacquer, paper and bamboo in the mountains, late on a spring afternoon.</summary>
internal sealed class CapybaraLook : EscapeLook
{
    /// <summary>
    /// The leaf spans x = 0 to 3 from its own edge, not its centre. Paper, panel, rails and stiles
    /// have rising depths (0.08, 0.16, 0.18, 0.2), so no two faces coincide and flicker. The nine
    /// points at 22.5 degree steps cover 180 degrees, giving a half disc with its flat side on x =
    /// 0.
    /// </summary>
    private static readonly Model PaperDoor = new(m =>
        m.Box(new(1.5f, 3, 0), new(3, 6, 0.08f), Paper)
            .Box(new(1.5f, 0.6f, 0), new(3, 1.2f, 0.16f), Cedar)
            .Row(4, Vector3.Right * 0.95f, stile => stile.Box(new(0.07f, 3, 0), new(0.12f, 6, 0.2f), Palette.Bark))
            .Row(5, Vector3.Up * 1.18f, rail => rail.Box(new(1.5f, 1.2f, 0), new(3, 0.1f, 0.18f), Palette.Bark))
            .Prism(
                Vector3.Up * 3.5f,
                [.. Enumerable.Range(0, 9).Select(i => Vector3.FromYaw(i * 22.5f).XZ * 1.2f)],
                0.26f,
                Palette.Orange
            )
    );

    public override IReadOnlyList<Color> Colors { get; } = [Lacquer, RoofTile, Palette.Orange];

    public override Color Frame => Lacquer;

    public override Surface Ground { get; } = new(new(12), Palette.GrassDark, Palette.Grass);

    public override Surface Facade { get; } =
        Surface.Tiles(3, Palette.Bark, Paper) with
        {
            Joint = (0.25f, Palette.Bark),
        };

    public override Model DoorLeaf => PaperDoor;

    public override BossModel Boss => GreatCapybara.Boss;

    /// <summary>
    /// CherryTree is listed twice against one pine to weight the mix. The list is built anew on
    /// each read.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new([CherryTree, TreeModels.Pines[1], CherryTree], 13, (20, 36), (1.5f, 2.2f)) { Height = (0, 0) },
            new([Pagoda], 1.2f, (30, 45), (1, 1.3f)) { Height = (0, 0), IsSquare = true },
            new([Peak], 2, (85, 110), (0.9f, 1.3f)) { Height = (0, 0) },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x74a8dc),
            FogColor = Color.Hex(0xfad4bc),
            FogStart = 30,
            FogEnd = 140,
            AmbientSky = Color.Hex(0xa8acc8),
            AmbientEquator = Color.Hex(0xb4a0a4),
            AmbientGround = Color.Hex(0x9c8878),
        };
        location.AddSky(air, Color.Hex(0xffdcae), 1.1f, pitch: 44, yaw: -42);
        // The petals hang on the player, not the location, so they surround the player anywhere.
        // At 22 a second and 3 to 5 seconds of life, about 66 to 110 are in the air.
        player.AddDrift(
            Particles.Confetti(0) with
            {
                Colors = [Blossom, Palette.White],
                Rate = 22,
                Speed = (0, 0.5f),
                Gravity = 1.6f,
                Lifetime = (3, 5),
            }
        );
    }

    public override void Gable(MeshBuilder m) => m.At(new(0, 0.2f, -0.5f), roof => roof.Roof(15, 4.2f));

    /// <summary>
    /// Successive stones lie 1 apart in x and 2.4 in z, which is 2.6 between centres, or exactly
    /// two radii, so they just touch. The guest is added after the Row closes, giving one per side
    /// rather than five.
    /// </summary>
    public override void Plaza(MeshBuilder m, int index) =>
        m.Repeat(16, i => m.Disc(new(i % 2 - 0.5f, 0.03f, i * 2.4f - 4), 1.3f, Palette.Stone, 7, 0.15f))
            .Mirrored(side =>
                side.Row(5, Vector3.Forward * 6, pair =>
                        pair.Add(StoneLantern, new(7.6f, 0, -3)).Add(Bamboo[0], new(8.6f, 0, 0))
                    )
                    .Add(Guest, new(4.5f, 0, 6), -140)
            );

    /// <summary>A raft of canes.</summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        // Rounding up keeps the spacing at 0.55 or less, under the 0.62 cane diameter, so the raft
        // has no wide gaps. A width of 4 gives 8 canes, 0.5 apart, centred from -1.75 to 1.75.
        var canes = Maths.CeilToInt(size.X / 0.55f);
        m.Repeat(canes, i =>
                m.At(new((i + 0.5f) * size.X / canes - size.X / 2, -0.28f, 0), cane =>
                    cane.Rod(
                        Vector3.Back * size.Y / 2,
                        Vector3.Forward * size.Y / 2,
                        0.31f,
                        Palette.Sand.Shade(1 - i % 2 * 0.1f),
                        6,
                        Cedar
                    )
                )
            )
            .Around(2, end => end.Box(new(0, -0.28f, size.Y / 2 - 0.6f), new(size.X + 0.1f, 0.62f, 0.2f), Lacquer));
    }

    /// <summary>A slice of orange.</summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Lathe(default, [(radius * 0.5f, -2), (radius * 0.9f, -1), (radius, -0.02f)], Palette.Orange, 14, Paper)
            .Around(8, segment =>
                segment.Face(
                    Palette.FlameOrange,
                    Vector3.Forward * 0.25f,
                    Vector3.FromYaw(-20) * radius * 0.86f,
                    Vector3.FromYaw(20) * radius * 0.86f
                )
            );

    public override void Support(MeshBuilder m, float radius) =>
        m.Blob(Vector3.Down * 1.9f, new(radius * 0.8f, 1.3f, radius * 0.8f), Palette.StoneDark, 0);

    /// <summary>
    /// The cast truncates before the division, keeping the lumps centred: a width of 5.5 gives six,
    /// from -2.5 to 2.5.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Glowing(g => g.Block(Vector3.Up * size.Y * 0.4f, size with { Y = size.Y * 0.8f }, Palette.FlameRed))
            .Repeat((int)size.X + 1, i =>
                m.Blob(new(i - (int)size.X / 2f, size.Y * 0.7f, 0), new(0.45f, 0.3f, size.Z * 0.45f), Palette.Black, 0)
            );

    public override void Weight(MeshBuilder m, float radius) =>
        m.Glowing(g => g.Ball(default, radius, Palette.FlameRed));
}
