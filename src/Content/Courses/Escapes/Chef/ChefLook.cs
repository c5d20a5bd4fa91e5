/*
 * Gives an escape its restaurant appearance: sky, door leaf, boss, plaza and the shapes of its
 * obstacles. EscapeBuilder calls AddSurroundings in its constructor, reads DoorLeaf for a locked
 * room's exit, and uses Plaza, Ground, Frame and Scenery in Finish. The drawing methods hold no
 * state; they append shapes to the builder they are handed, around its local origin and to the
 * size or radius given.
 */
using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Obstacles;
using static Haven.Content.Courses.Escapes.Chef.ChefModels;

namespace Haven.Content.Courses.Escapes.Chef;

/// <summary>Wine red, copper and white tile, at the dinner hour. What floats here is food and crockery.</summary>
internal sealed class ChefLook : EscapeLook
{
    /// <summary>
    /// Door shows this one model twice, the second time turned by 180 degrees, so the leaf must
    /// start at x = 0 and run towards positive x, here from 0.02 to 2.98. The turned copy shows its
    /// back, so panels and porthole stand out on both sides. Twelve panels fill three columns and
    /// four rows: i = 7 lands at x = 1.5, y = 2.4.
    /// </summary>
    private static readonly Model ServiceDoor = new(m =>
        m.Box(new(1.5f, 3, 0), new(2.96f, 6, 0.14f), Wine)
            .Repeat(12, i =>
                m.Block(
                    new(0.65f + i % 3 * 0.85f, 0.7f + i / 3 * 0.85f, 0),
                    new(0.8f, 0.8f, 0.28f),
                    Wine.Shade(1.2f),
                    0.1f
                )
            )
            .Ring(new(1.5f, 4.8f, 0), Vector3.Forward, 0.7f, 0.15f, Palette.Gold)
            .Glowing(g => g.Rod(new(1.5f, 4.8f, -0.1f), new(1.5f, 4.8f, 0.1f), 0.7f, Butter, 12))
    );

    public override IReadOnlyList<Color> Colors { get; } = [Palette.Orange, Palette.Pink, Palette.Teal];

    public override Color Frame => Copper;

    public override Surface Ground { get; } = new(new(12), Palette.GrassDark, Palette.Grass);

    public override Surface Facade { get; } = Surface.Stripes(3, Butter);

    public override Model DoorLeaf => ServiceDoor;

    public override BossModel Boss => HeadChef.Boss;

    /// <summary>
    /// Finish loops over this list, so it must be empty rather than null. The trees here come from
    /// Plaza instead.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery => [];

    /// <summary>
    /// Fog is full at 140, short of the ground's side edges at 150. The plaza's walls hold the
    /// player within 7 of the middle, so those edges stay at least 143 away.
    /// </summary>
    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x6a62b8),
            FogColor = Color.Hex(0xf0b08a),
            FogStart = 35,
            FogEnd = 140,
            AmbientSky = Color.Hex(0xb0a4ac),
            AmbientEquator = Color.Hex(0xb0a0a0),
            AmbientGround = Color.Hex(0xa08c84),
        };
        location.AddSky(air, Color.Hex(0xffe2c0), 0.75f, pitch: 58, yaw: -30);
    }

    public override void Plaza(MeshBuilder m, int index)
    {
        Surface.Bricks(Palette.Sand, Palette.Earth).Pave(m, new(-14, -5.5f), new(14, 24), height: 0.02f);
        // Positions must clear the walls that Finish sets at x = 7 on both sides. Pots stand at
        // 7.2, and parasols at 10 with a canopy radius of 2.8 reach in to 7.2 as well.
        m.At(new(0, 0.02f, 9), carpet => carpet.Rug(new(5, 29), Wine, Palette.Gold))
            .Mirrored(side =>
                side.Row(3, Vector3.Forward * 7, table => table.Add(Parasol, new(10, 0, 4)))
                    .Row(9, Vector3.Forward * 3, pot => pot.Add(Furniture.PottedFern, new(7.2f, 0, -3), scale: 0.6f))
                    .Repeat(8, i =>
                        side.Add(
                            TreeModels.Birches[i % 2],
                            new(6 + i % 4 * 8, 0, 30 + i / 4 * 12 + i % 2 * 4),
                            i * 50,
                            1.6f
                        )
                    )
            );
    }

    /// <summary>A waffle.</summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        // The casts drop fractions, so a width of 4.5 gets four cells, still centred but with a
        // wider rim; below 1 there are none.
        var (across, along) = ((int)size.X, (int)size.Y);
        // The block's top is at -0.02, which keeps the dimples at 0 from being buried. With four
        // cells across, their centres are -1.38, -0.46, 0.46 and 1.38.
        m.Block(Vector3.Down * 0.42f, new(size.X, 0.8f, size.Y), Color.Hex(0xeab45c), 0.2f)
            .Repeat(across * along, i =>
                m.Disc(
                    new((i % across + 0.5f - across / 2f) * 0.92f, 0, (i / across + 0.5f - along / 2f) * 0.92f),
                    0.45f,
                    Color.Hex(0xc9883a),
                    4
                )
            );
    }

    /// <summary>A pizza.</summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Lathe(default, [(radius * 0.6f, -1.9f), (radius, -0.5f), (radius, -0.3f)], Palette.White, 14)
            .Rod(Vector3.Down * 0.3f, Vector3.Down * 0.02f, radius - 0.2f, Butter, 14, Palette.Yellow)
            .Ring(Vector3.Down * 0.15f, Vector3.Up, radius - 0.25f, 0.25f, Color.Hex(0xd9994a), 14, 4)
            .Around(6, slice =>
                slice
                    .Disc(Vector3.Forward * radius * 0.55f, radius * 0.15f, Wine, 8)
                    .Disc(Vector3.FromYaw(30) * radius * 0.3f, 0.2f, Palette.Leaf, 5)
            );

    /// <summary>
    /// Only the radii scale; heights are fixed. The top at -0.8 ends just inside a slab, whose
    /// underside is at -0.82.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Lathe(default, [(radius * 0.7f, -3), (radius * 0.25f, -1.4f), (radius * 0.6f, -0.8f)], Palette.White);

    /// <summary>
    /// Stands on its origin. For a height of 2, the glow fills 0 to 0.8 and the iron 0.6 to 2, so
    /// no gap opens between them.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * (size.Y * 0.65f), size with { Y = size.Y * 0.7f }, Palette.Iron)
            .Glowing(g => g.Block(Vector3.Up * (size.Y * 0.2f), size with { Y = size.Y * 0.4f }, Palette.FlameRed));

    /// <summary>A cleaver.</summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Block(default, new(2.2f * radius, 1.4f * radius, 0.3f), Palette.Steel)
            .Glowing(g => g.Block(Vector3.Down * radius * 0.8f, new(2.2f * radius, 0.3f * radius, 0.2f), Palette.Red));
}
