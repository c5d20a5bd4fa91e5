/*
 * Draws the works course: plated decks with striped kerbs, cogs, masts and red-lit dangers,
 * together with its scenery, evening light and slick floor. Plaza builds on Slab, and Slab edges
 * its plates through Stripes, so a change to the deck reaches the squares too. Walking surfaces
 * lie at or within centimetres of local height zero, decks go down to -1, and Support starts its
 * mast there. The slick texture is the only thing kept between calls.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Works;

/// <summary>Steel decks on lattice masts, over a flooded works at the end of the day.</summary>
internal sealed class WorksLook : CourseLook
{
    /// <summary>
    /// Width of the striped edge. Slab takes it off both sides of the plated area, so a deck must
    /// be wider than 0.6 m each way.
    /// </summary>
    private const float Kerb = 0.3f;

    /// <summary>
    /// Made when first asked for and then shared by later calls. Light lines follow the cell
    /// borders: the blend reaches the dark colour where edge is 1/9, and the cell value varies that
    /// colour's brightness between neighbours.
    /// </summary>
    private static readonly Lazy<Texture> Slick = new(() =>
        Surroundings.Cells("Slick", 256, (cell, edge) =>
            Color.Lerp(Color.Hex(0x4f8a7c), Color.Hex(0x264a52).Shade(0.9f + cell * 0.25f), edge * 9)
        )
    );

    public override IReadOnlyList<Color> Colors { get; } = [WorksModels.Safety, WorksModels.Verdigris, Palette.Orange];

    public override Color Frame => WorksModels.Girder;

    /// <summary>
    /// A new array is built at each read. Smoke and steam are children of the copy, placed by the
    /// models' own height constants, so they stay at the mouth if a chimney or tower is made
    /// taller. Flotsam and gears draw random times so that copies do not move together.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new([WorksModels.Hall], 2.6f, (28, 75), (0.9f, 1.4f)) { IsSquare = true },
            new(WorksModels.Tanks, 3.5f, (19, 60), (0.8f, 1.3f)),
            new([WorksModels.Containers], 3, (11, 45), (0.9f, 1.1f)) { IsSquare = true },
            new([WorksModels.Crane], 1.2f, (28, 55), (0.9f, 1.1f)),
            new([WorksModels.Chimney], 2, (22, 75), (0.7f, 1.1f))
            {
                Liven = (copy, _) =>
                    copy.Child("Smoke", Vector3.Up * WorksModels.ChimneyHeight)
                        .Scaled(4)
                        .Add(new ParticleEffect(Particles.Smoke())),
            },
            new(WorksModels.Pipes, 4, (8, 34), (0.9f, 1.2f)),
            new(WorksModels.Flotsam, 6, (7, 30), (1, 1.4f)) { Liven = (copy, r) => copy.Bob(0.2f, r.Range(2f, 3.5f)) },
            new([WorksModels.Pylon], 1.2f, (40, 90), (0.9f, 1.2f)),
            new([WorksModels.CoolingTower], 1.2f, (70, 110), (0.9f, 1.2f))
            {
                Liven = (copy, _) =>
                    copy.Child("Steam", Vector3.Up * WorksModels.CoolingTowerHeight)
                        .Scaled(9)
                        .Add(new ParticleEffect(Particles.Smoke())),
            },
            new(WorksModels.Gears, 2.5f, (22, 50), (2.4f, 4))
            {
                Liven = (copy, random) => copy.Spin(new(0, 0, 60), random.Range(3f, 6f)),
            },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x4f8fa6),
            FogColor = Color.Hex(0xd9c49a),
            FogStart = 25,
            FogEnd = 145,
            Cloudiness = 0.85f,
            AmbientSky = Color.Hex(0x9ab0c0),
            AmbientGround = Color.Hex(0x5f7a78),
        };
        location.AddSky(air, Color.Hex(0xffdcae), 1.45f, pitch: 36, yaw: 50);
        // The texture is created here on the first call. The divisor is a float because 1 / 48 in
        // integers would be 0.
        location.AddFloor(
            new("Slick")
            {
                Texture = Slick.Value,
                Tiling = new(1 / 48f),
                Scroll = new(0.004f, 0),
                Unlit = true,
            }
        );
    }

    public override void Plaza(MeshBuilder m, int index)
    {
        // Index 0 gives squares the plain plate, whatever their own number; that number colours
        // only the drum.
        Slab(m, new(PlazaSize), 0);
        m.At(Vector3.Forward * 2.8f, arrow => arrow.Chevron(1.1f, Palette.White));
        // Corner 2 gets a lamp and drum, the others a crate raised by half its height to stand on
        // the deck. The discard is there because a conditional expression cannot be a statement by
        // itself.
        InCorners(m, corner =>
            _ =
                corner == 2
                    ? m.Lamp()
                        .At(new(0.3f, 0, -1.1f), drum => drum.CameraBoxAround(boxed => boxed.Drum(ColorOf(index))))
                    : m.CameraBoxAround(crate => crate.Block(Vector3.Up * 0.5f, new(1.2f, 1, 1.2f), Palette.Wood))
        );
    }

    /// <summary>Plates inside a striped kerb.</summary>
    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        // Indices 1, 4, 7 and so on lean 60 percent towards verdigris, which breaks up a row of
        // decks.
        var plate = index % 3 == 1 ? Color.Lerp(WorksModels.Plate, WorksModels.Verdigris, 0.6f) : WorksModels.Plate;
        // The girder body spans -1 to -0.1, and the plates from -0.2 to 0 sink into it, so it
        // shows in the 0.07 m joints. On a 4 by 4 deck the plates cover 3.4 by 3.4; the side kerbs
        // run the full 4 m and the end kerbs only 3.4, so they do not overlap at the corners.
        m.Block(Vector3.Down * 0.55f, new(size.X, 0.9f, size.Y), WorksModels.Girder)
            .Tiled(size - new Vector2(2 * Kerb), 2.2f, (tile, parity) =>
                m.Box(
                    Vector3.Down * 0.1f,
                    new(tile.X - 0.07f, 0.2f, tile.Y - 0.07f),
                    plate.Shade(0.92f + parity % 2 * 0.1f)
                )
            )
            .Mirrored(side => Stripes(side, new(size.X / 2 - Kerb / 2, 0, 0), new(Kerb, size.Y)))
            .Around(2, end => Stripes(end, new(0, 0, size.Y / 2 - Kerb / 2), new(size.X - 2 * Kerb, Kerb)));
    }

    /// <summary>A cog.</summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Rod(Vector3.Down, default, radius - 0.2f, WorksModels.Girder, 16, WorksModels.Plate)
            .Around((int)(radius * 4), tooth =>
                tooth.Box(new(0, -0.42f, radius - 0.2f), new(0.8f, 0.88f, 0.6f), ColorOf(index))
            )
            .Disc(Vector3.Up * 0.02f, radius * 0.3f, WorksModels.Girder, 6);

    /// <summary>
    /// The mast begins 1 m down, level with the underside of decks and cogs. Its width stops
    /// growing at a radius of about 5.6.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.At(Vector3.Down, mast =>
            mast.Truss(MathF.Min(radius * 0.45f, 2.5f), SupportDepth * 0.8f, WorksModels.Girder)
        );

    /// <summary>
    /// The red band is 0.02 m proud of the block on each side, as faces in the same plane would
    /// flicker.
    /// </summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * size.Y / 2, size, Palette.Black)
            .Glowing(g =>
                g.Box(Vector3.Up * size.Y / 2, new(size.X + 0.04f, size.Y * 0.4f, size.Z + 0.04f), Palette.Red)
                    .Spikes(size, 0.45f, Palette.Red)
            );

    /// <summary>A saw blade.</summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Prism(
                default,
                [
                    .. Enumerable
                        .Range(0, 28)
                        .Select(i => Vector3.FromYaw(i * 360f / 28).XZ * radius * (i % 2 == 0 ? 1.25f : 1)),
                ],
                0.5f,
                Palette.Steel,
                Palette.Red
            )
            .Glowing(g => g.Rod(Vector3.Back * 0.5f, Vector3.Forward * 0.5f, radius * 0.45f, Palette.Red, 8));

    /// <summary>
    /// Centred 0.1 m down and 0.2 m thick, the kerb ends flush with the plates at height zero. The
    /// parity of a piece alternates the two colours.
    /// </summary>
    private static void Stripes(MeshBuilder m, Vector3 middle, Vector2 size) =>
        m.At(middle + Vector3.Down * 0.1f, kerb =>
            kerb.Tiled(size, 0.9f, (tile, parity) =>
                kerb.Box(default, new(tile.X, 0.2f, tile.Y), parity % 2 == 0 ? WorksModels.Safety : Palette.Black)
            )
        );
}
