/*
 * Dresses an escape course as a prison by overriding the members of EscapeLook. The properties
 * hand over colours, surfaces, scenery and finished models, while the drawing methods add one
 * shape each to the MeshBuilder they are given, sized by their arguments. Colours, Van and Railing
 * come from PrisonModels and the boss from Warden, so a change there shows here too.
 */
using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Escapes.Prison.PrisonModels;

namespace Haven.Content.Courses.Escapes.Prison;

/// <summary>Concrete, iron and warning stripes, on a moonlit night.</summary>
internal sealed class PrisonLook : EscapeLook
{
    /// <summary>
    /// The leaf spans x 0 to 3, with its origin at a bottom corner and not in the middle. The bars
    /// are 0.3 deep against the plates' 0.28, so they stand out of the upper one.
    /// </summary>
    private static readonly Model Gate = new(m =>
        m.Box(new(1.5f, 3, 0), new(3, 6, 0.16f), Slate)
            .Row(2, Vector3.Up * 2.4f, plate => plate.Block(new(1.55f, 2.3f, 0), new(2.2f, 1.9f, 0.28f), Paint))
            .Row(4, Vector3.Right * 0.45f, bar => bar.Box(new(0.88f, 4.7f, 0), new(0.22f, 1.1f, 0.3f), Palette.Black))
            .Repeat(6, i =>
                m.Box(
                    new(0.25f + i * 0.5f, 0.5f, 0),
                    new(0.5f, 0.8f, 0.22f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Black
                )
            )
    );

    public override IReadOnlyList<Color> Colors { get; } = [Palette.Yellow, Palette.Orange, Paint];

    public override Color Frame => Palette.Iron;

    public override Surface Ground { get; } = new(new(12), Color.Hex(0x3f6b4a), Color.Hex(0x3b6547));

    public override Surface Facade { get; } = Surface.Tiles(3, Slate, Concrete.Shade(0.8f));

    public override Model DoorLeaf => Gate;

    public override BossModel Boss => Warden.Boss;

    public override IReadOnlyList<Scenery> Scenery =>
        [new(TreeModels.Pines, 14, (22, 50), (1.6f, 2.6f)) { Height = (0, 0) }];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x080e28),
            FogColor = Color.Hex(0x1e2a4c),
            FogStart = 20,
            FogEnd = 100,
            AmbientSky = Color.Hex(0x5c6890),
            AmbientEquator = Color.Hex(0x5a648c),
            AmbientGround = Color.Hex(0x3c4264),
            MoonIntensity = 0.05f,
            MoonDirection = new(0.3f, 0.36f, 0.88f),
        };
        location.AddSky(air, Color.Hex(0xc4d4ff), 0.35f, pitch: 58, yaw: 25);
    }

    /// <summary>
    /// Five railings, each 6 m long and set 6 m apart, join into one run from z = -5 to 25. The
    /// dashes top out at 0.05, just above the road's 0.03, or it would hide them.
    /// </summary>
    public override void Plaza(MeshBuilder m, int index) =>
        m.Box(new(0, 0, 45), new(9, 0.06f, 101), Slate)
            .Row(14, Vector3.Forward * 6, dash => dash.Box(Vector3.Up * 0.02f, new(0.3f, 0.06f, 3), Palette.Yellow))
            .Add(Van, new(-9.5f, 0, 10), 160)
            .Mirrored(side => side.Row(5, Vector3.Forward * 6, rail => rail.Add(Railing, new(7, 0, -2), 90)));

    /// <summary>
    /// The inset plate tops out at y = 0, 0.02 above the yellow block, which shows as a border 0.3
    /// m wide. A depth of 5 gives 8 - 1 = 7 slats, centred from z = -1.85 to 1.75.
    /// </summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index) =>
        m.Block(Vector3.Down * 0.32f, new(size.X, 0.6f, size.Y), Palette.Yellow)
            .Box(Vector3.Down * 0.04f, new(size.X - 0.6f, 0.08f, size.Y - 0.6f), Slate)
            .Row((int)(size.Y / 0.6f) - 1, Vector3.Forward * 0.6f, slat =>
                slat.Box(new(0, 0, 0.65f - size.Y / 2), new(size.X - 1, 0.04f, 0.3f), Concrete)
            );

    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Rod(Vector3.Down * 2, default, radius, Rust, 14, Rust.Shade(1.15f))
            .Row(2, Vector3.Down * 0.9f, rim =>
                rim.Ring(Vector3.Down * 0.1f, Vector3.Up, radius, 0.14f, Palette.Iron, 14, 4)
            )
            .Rod(new(radius / 2, 0, 0), new(radius / 2, 0.06f, 0), 0.3f, Palette.Iron);

    public override void Support(MeshBuilder m, float radius) =>
        m.Rod(Vector3.Down * 5, Vector3.Down * 0.5f, radius * 0.45f, Slate, 8);

    /// <summary>
    /// Steel fills 0.2 to 1 of the height and the glow 0 to 0.3, so the two overlap at any size and
    /// no gap opens between them.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * (size.Y * 0.6f), size with { Y = size.Y * 0.8f }, Palette.Steel)
            .Glowing(g => g.Block(Vector3.Up * (size.Y * 0.15f), size with { Y = size.Y * 0.3f }, Palette.Red));

    /// <summary>
    /// The spikes start at 0.8 of the radius, inside the ball, and reach 1.4 of it, so the whole is
    /// wider than the radius passed in.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Ball(default, radius, Palette.Black)
            .Glowing(g =>
                g.Around(8, spike =>
                    spike.Cone(Vector3.Forward * radius * 0.8f, Vector3.Forward * radius * 1.4f, 0.3f, Palette.Red, 4)
                )
            );
}
