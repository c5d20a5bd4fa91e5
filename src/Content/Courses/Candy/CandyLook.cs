/*
 * Dresses the candy course: it supplies the colours, scenery, sky and floor, and draws each kind
 * of platform, support and hazard as a sweet. The drawing methods add shapes to the MeshBuilder
 * they are given and return nothing. Platforms are built downwards from a top at y = 0, while
 * hazards stand up from it. The index passed in only varies colours and ornaments, so the size of
 * a piece never depends on it. Shapes and colours shared with the scenery come from CandyModels.
 */
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Candy;

/// <summary>Wafers, chocolate and macarons over a sea of raspberry syrup.</summary>
internal sealed class CandyLook : CourseLook
{
    /// <summary>
    /// Made on first use and then kept. The blend reaches the deeper pink at edge = 1/7, about
    /// 0.14, so the pale colour shows only as thin lines along the cell borders.
    /// </summary>
    private static readonly Lazy<Texture> Syrup = new(() =>
        Surroundings.Cells("Syrup", 256, (cell, edge) =>
            Color.Lerp(Color.Hex(0xf7a8cc), Color.Hex(0xdd62a0).Shade(0.97f + cell * 0.06f), edge * 7)
        )
    );

    public override IReadOnlyList<Color> Colors => CandyModels.Pastels;

    public override Color Frame => CandyModels.Cream;

    /// <summary>
    /// The hearts alone are livened: each copy turns just under half a circle over a random 2 to 4.
    /// The outline of CandyModels.Heart is mirrored left to right, so after that half turn it looks
    /// nearly as it did at the start.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new(CandyModels.Lollipops, 5, (14, 50), (1.3f, 2.4f)),
            new([CandyModels.Cane, CandyModels.IceCream], 4.5f, (15, 55), (1.4f, 2.4f)),
            new(CandyModels.Cupcakes, 3, (22, 70), (1.2f, 2.2f)),
            new([CandyModels.Cake], 1.1f, (40, 75), (2.2f, 3)),
            new(CandyModels.Doughnuts, 4, (3, 45), (1, 1.7f)),
            new(CandyModels.Floss, 3, (22, 80), (1, 2)) { Height = (12, 26) },
            new([CandyModels.Heart], 5, (9, 24), (0.6f, 1.1f))
            {
                Height = (2, 9),
                Liven = (copy, random) => copy.Spin(new(0, 179.9f, 0), random.Range(2f, 4f)),
            },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0xb9a0f5),
            FogColor = Color.Hex(0xffdbe8),
            FogStart = 35,
            FogEnd = 150,
            Cloudiness = 0.3f,
            AmbientSky = Color.Hex(0xb8acd0),
            AmbientEquator = Color.Hex(0xc4aabc),
            AmbientGround = Color.Hex(0xd0a0b4),
        };
        location.AddSky(air, Color.Hex(0xfff2e0), 1.15f, pitch: 50, yaw: 25);
        // The two scroll speeds differ, so the syrup creeps at a slant instead of along one axis.
        location.AddFloor(
            new("Syrup")
            {
                Texture = Syrup.Value,
                Tiling = new(1 / 60f),
                Scroll = new(0.005f, 0.003f),
                Unlit = true,
            }
        );
        // Attached to the player, not the location, so the drift belongs to whoever is running and
        // not to one spot on the course.
        player.AddDrift(
            Particles.Confetti(0) with
            {
                Colors = Colors,
                Rate = 14,
                Lifetime = (3, 5),
                Speed = (0, 0.4f),
                Gravity = 1.5f,
            }
        );
    }

    /// <summary>A slice of layer cake.</summary>
    public override void Plaza(MeshBuilder m, int index)
    {
        var icing = ColorOf(index + 1).Shade(0.94f);
        // The icing box is centred at -0.05 and 0.1 high, so its top lies exactly at y = 0, just
        // above the cream at -0.02. The three layers below are centred at -0.95, -1.65 and -2.35,
        // each 0.7 high, and meet without gaps. Swirls and sprinkles use fixed distances, 4.5 and
        // ±4.2, that do not follow PlazaSize; change them along with it.
        m.Block(Vector3.Down * 0.32f, new(PlazaSize, 0.6f, PlazaSize), CandyModels.Cream, 0.22f)
            .Box(Vector3.Down * 0.05f, new(PlazaSize - 1.6f, 0.1f, PlazaSize - 1.6f), icing)
            .Repeat(3, i =>
                m.Block(
                    Vector3.Down * (0.95f + i * 0.7f),
                    new(PlazaSize - 0.4f, 0.7f, PlazaSize - 0.4f),
                    i == 1 ? CandyModels.Cream : CandyModels.Biscuit
                )
            )
            .Around(4, side =>
                side.Mirrored(half =>
                    half.Row(3, Vector3.Right * 0.8f, swirl =>
                        swirl.Lathe(
                            new(2.9f, 0, 4.5f),
                            [(0.4f, 0), (0.36f, 0.2f), (0.15f, 0.35f), (0, 0.6f)],
                            CandyModels.Cream,
                            6
                        )
                    )
                )
            )
            .Repeat(50, _ =>
                m.At(new(m.Random.Range(-4.2f, 4.2f), 0, m.Random.Range(-4.2f, 4.2f)), grain => grain.Sprinkle())
            );
        // Adding index to the corner rotates the sweets from plaza to plaza: with index 0, corners
        // 0, 1 and 2 get a lollipop, a cane and a cupcake; with index 1, a cane, a cupcake and a
        // lollipop. The cupcake shrinks twice, to 0.3 × 0.6 = 0.18 of its full size.
        InCorners(m, corner => m.At(default, default, new(0.3f), sweet => sweet.CameraBoxAround(boxed =>
                    _ = ((corner + index) % 3) switch
                    {
                        0 => boxed.Lollipop(ColorOf(index + 2)),
                        1 => boxed.CandyCane(),
                        _ => boxed.At(default, default, new(0.6f), small => small.Cupcake(index + 1)),
                    }
                )));
    }

    public override void Slab(MeshBuilder m, Vector2 size, int index)
    {
        // Even slabs are wafers and odd ones chocolate. Halving the index lets the wafers step
        // through the colours one by one: slabs 0, 2 and 4 ask for colours 0, 1 and 2.
        var (under, over) =
            index % 2 == 0
                ? (CandyModels.Biscuit, ColorOf(index / 2))
                : (CandyModels.Chocolate.Shade(0.85f), CandyModels.Chocolate);
        // The tiles are centred at -0.16 and 0.32 high, so they top out at y = 0 and sink into the
        // layer that ends at -0.15. Each is 0.1 smaller than its cell, which leaves the grooves.
        m.Block(Vector3.Down * 0.9f, new(size.X, 0.3f, size.Y), under)
            .Box(Vector3.Down * 0.6f, new(size.X - 0.2f, 0.3f, size.Y - 0.2f), CandyModels.Cream)
            .Block(Vector3.Down * 0.3f, new(size.X, 0.3f, size.Y), under)
            .Tiled(size, 1.8f, (tile, _) =>
                m.Block(Vector3.Down * 0.16f, new(tile.X - 0.1f, 0.32f, tile.Y - 0.1f), over, 0.14f)
            );
    }

    /// <summary>A macaron.</summary>
    public override void Round(MeshBuilder m, float radius, int index) =>
        m.Lathe(default, [(radius, -0.45f), (radius, -0.25f), (radius - 0.35f, 0)], ColorOf(index), 16)
            .Rod(Vector3.Down * 0.75f, Vector3.Down * 0.45f, radius - 0.15f, CandyModels.Cream, 16)
            .Lathe(default, [(radius - 0.35f, -1.2f), (radius, -0.95f), (radius, -0.75f)], ColorOf(index), 16)
            .Around(9, side =>
                side.At(Vector3.Forward * radius * side.Random.Range(0.2f, 0.8f), grain => grain.Sprinkle())
            );

    /// <summary>
    /// Stacks rods of length 3, starting 1 below the origin, each beginning where the last one
    /// ends. The cast and the division both drop the remainder: a depth of 32 would give ten rods,
    /// ending at 31.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Repeat((int)SupportDepth / 3, i =>
            m.Rod(
                Vector3.Down * (i * 3 + 4),
                Vector3.Down * (i * 3 + 1),
                0.2f + radius * 0.12f,
                i % 2 == 0 ? CandyModels.Cream : CandyModels.Cherry
            )
        );

    /// <summary>Liquorice with shards of red sugar.</summary>
    public override void Hazard(MeshBuilder m, Vector3 size) =>
        m.Block(Vector3.Up * size.Y / 2, size, Color.Hex(0x3a2440))
            .Glowing(g => g.Spikes(size, 0.55f, CandyModels.Cherry));

    /// <summary>
    /// The ball is a tenth smaller than the radius given to Prickles, which leaves the spikes room
    /// to stand out from it.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Ball(default, radius * 0.9f, Color.Hex(0x3a2440)).Glowing(g => g.Prickles(radius, CandyModels.Cherry));
}
