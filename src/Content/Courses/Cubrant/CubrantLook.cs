/*
 * Draws the pieces of a course out of square blocks, and sets a sea, a sky and scenery around
 * them. The drawing methods only add to the mesh builder they are given; floors have their tops at
 * the origin and their bulk below it, while a hazard stands on it. Turf, trees, sheep and roots
 * come from CubrantModels, so the floors match the isles in the distance.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Cubrant;

/// <summary>Islands of earth and grass blocks over a blue sea.</summary>
internal sealed class CubrantLook : CourseLook
{
    private const float Cube = 1.6f;

    /// <summary>
    /// Painted at first use and then kept; the fixed seed repeats the same pattern. About one pixel
    /// in 25 is a crest, 40% of the way to white, and the others stay within 6% of the sea's
    /// colour.
    /// </summary>
    private static readonly Lazy<Texture> Ripples = new(() =>
    {
        var random = new RandomSource(3);
        var shades = Texture.Paint("Ripples", 32, 32, _ =>
            random.Chance(0.04f)
                ? Color.Lerp(CubrantModels.Sea, Color.White, 0.4f)
                : CubrantModels.Sea.Shade(random.Range(0.94f, 1.06f))
        );
        // Pixelated is set in an initializer, so the painted pixels are moved into a new texture
        // that has it.
        return new("Ripples", shades.Width, shades.Height, shades.Pixels) { Pixelated = true };
    });

    public override IReadOnlyList<Color> Colors { get; } =
    [Palette.Sand, Palette.Water, Palette.LeafAutumn, Palette.CutWood];

    public override Color Frame => Palette.Bark;

    public override IReadOnlyList<Scenery> Scenery =>
        [
            new(CubrantModels.Hills, 4.5f, (28, 85), (0.9f, 1.5f)) { IsSquare = true },
            new(CubrantModels.Groves, 4, (17, 45), (0.8f, 1.1f)) { Height = (-6, 6), IsSquare = true },
            new([CubrantModels.Farm, CubrantModels.Spring], 2, (20, 45), (1, 1.2f))
            {
                Height = (-3, 6),
                IsSquare = true,
            },
            new(CubrantModels.Clouds, 4, (14, 90), (1, 2)) { Height = (22, 34), IsSquare = true },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x58b0f0),
            FogColor = Color.Hex(0xbfe6ee),
            FogStart = 30,
            FogEnd = 150,
            Cloudiness = 0,
            AmbientEquator = Color.Hex(0xb0b8bc),
            AmbientGround = Color.Hex(0x8aa0b0),
        };
        location.AddSky(air, Color.Hex(0xfff0cf), 1.4f, pitch: 48, yaw: -40);
        location.AddFloor(
            new("Sea")
            {
                Texture = Ripples.Value,
                Tiling = new(1 / 56f),
                Scroll = new(0.006f, 0),
                Unlit = true,
            }
        );
        // Hung on the player, so that leaves fall wherever the course leads.
        player.AddDrift(
            new()
            {
                Shape = ParticleShape.Flake,
                Colors = [Palette.LeafLight, Palette.LeafAutumn],
                Rate = 10,
                Lifetime = (3, 5),
                Size = (0.15f, 0.25f),
                Direction = new(1, -1, 0),
                Spread = 25,
                Spin = 200,
            }
        );
    }

    public override void Plaza(MeshBuilder m, int index)
    {
        // The path is two cubes, or 3.2 m, wide. Its slabs are 0.1 m thick and centred 0.04 m
        // down, so their tops lie 0.01 m above the turf and the two faces don't flicker.
        m.Tiled(new(PlazaSize), Cube, (tile, _) =>
                m.Turfed(new(tile.X, Cube, tile.Y), CubrantModels.Turf, CubrantModels.Soil)
            )
            .Tiled(new(Cube * 2, PlazaSize), Cube, (tile, _) =>
                m.Box(
                    Vector3.Down * 0.04f,
                    new(tile.X - 0.2f, 0.1f, tile.Y - 0.2f),
                    Palette.Sand.Shade(m.Random.Range(0.85f, 1))
                )
            )
            .Repeat(26, i =>
                m.At(
                    new((i % 2 * 2 - 1) * m.Random.Range(2f, 4.7f), 0, m.Random.Range(-4.7f, 4.7f)),
                    default,
                    new(1.3f),
                    plant =>
                    {
                        // Plants alternate between the sides, at least 2 m from the middle, which
                        // clears the path's half width of 1.6 m. Numbers 0, 3, 6 and so on to 24
                        // are the nine flowers. The discard lets a conditional expression stand as
                        // a statement.
                        _ =
                            i % 3 == 0
                                ? plant.Flower(Palette.Rainbow[i % 7])
                                : plant.Tuft(CubrantModels.Turf.Shade(1.1f));
                    }
                )
            );
        InCorners(m, corner =>
        {
            // Halving the index moves the crown on by one at each plaza with a tree: plazas 0, 2
            // and 4 get kinds 0, 1 and 2. The tree brings its own camera boxes; the sheep has
            // none, so it is wrapped.
            _ = (corner, index % 2) switch
            {
                (2, 0) => m.CubeTree(index / 2),
                (2, _) => m.At(default, new(0, -35, 0), sheep => sheep.CameraBoxAround(boxed => boxed.Sheep())),
                _ => m.Block(Vector3.Up * 0.5f, new(1), Palette.Gold.Shade(0.9f), top: Palette.Yellow),
            };
        });
    }

    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        // Slabs 0 to 3 come out as turf, wood, turf and stone, and then the run repeats.
        var (top, side) = (index % 4) switch
        {
            1 => (Palette.CutWood, Palette.Wood),
            3 => (Palette.Stone.Shade(1.2f), Palette.Stone),
            _ => (CubrantModels.Turf, CubrantModels.Soil),
        };
        m.Tiled(size, Cube, (tile, _) => m.Turfed(new(tile.X, 1.2f, tile.Y), top, side));
    }

    /// <summary>A slice of a giant trunk.</summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Rod(Vector3.Down, Vector3.Down * 0.03f, radius, Palette.Bark, 12)
            .Repeat(4, ring =>
                m.Disc(
                    Vector3.Up * (ring - 2) * 0.012f,
                    radius * (0.92f - ring * 0.22f),
                    Palette.CutWood.Shade(1 - ring % 2 * 0.12f)
                )
            );

    /// <summary>
    /// Roots start 1 m down, level with the underside of a round and just inside a slab, which is
    /// 1.2 m thick. The cap of 5 limits them to four layers.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) => m.Roots(MathF.Min(radius, 5), top: 1);

    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * size.Y / 2, size, Palette.Red.Shade(0.8f)).Spikes(size, 0.55f, Palette.Bone);

    public override void Weight(MeshBuilder m, float radius) =>
        m.Block(default, new(radius * 1.5f), Palette.Red.Shade(0.8f)).Prickles(radius, Palette.Bone);
}
