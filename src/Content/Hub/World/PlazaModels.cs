using Haven.Content.Hub.Harvesting;

namespace Haven.Content.Hub.World;

/// <summary>The paving and the furniture of the plaza.</summary>
internal static class PlazaModels
{
    public static readonly Rect Paved = Rect.FromMinMax(new(-23.5f, -62), new(24.5f, -17.5f));
    public static readonly Vector3 FountainPlace = new(0, 0, -61);

    private static readonly Color Cream = Color.Hex(0xe9d8b4);
    private static readonly Color Terracotta = Color.Hex(0xdf8f6a);
    private static readonly Color Rose = Color.Hex(0xe3ae92);
    private static readonly Color Sage = Color.Hex(0xd3dfbd);

    /// <summary>
    /// On the east side, and mirrored on the west: at the corners of the paving, and in the verges beside the road,
    /// clear of the egg stands as seen from the road.
    /// </summary>
    public static readonly Vector3[] LampPosts =
    [
        new(21.5f, 0, -16.5f),
        new(21.5f, 0, -59.5f),
        new(Grounds.RoadHalfWidth + 0.75f, 0, -20.3f),
        new(Grounds.RoadHalfWidth + 0.75f, 0, -46.3f),
    ];

    /// <summary>Clipped trees in tubs along the east and west edges, between the machines and between the portals.</summary>
    public static readonly Vector3[] Planters =
    [
        new(-22.3f, 0, -26.5f),
        new(-22.3f, 0, -37.5f),
        new(-22.3f, 0, -48.5f),
        new(23.3f, 0, -26.2f),
        new(23.3f, 0, -36.7f),
        new(23.3f, 0, -47.2f),
    ];

    public const float PlanterRadius = 1.05f;

    /// <summary>A planter's tub, up to its earth, in which the tree is planted.</summary>
    private static readonly (float Radius, float Height)[] TubOutline =
    [
        (0.8f, 0),
        (PlanterRadius, 0.85f),
        (PlanterRadius - 0.05f, 1),
    ];

    /// <summary>The tub as what stands under a pet: it stands on the earth, among the flowers.</summary>
    public static readonly Model Tub = new(m => m.Lathe(default, TubOutline, Terracotta, 8));

    /// <summary>The east bench, by the fountain; the west one is its mirror image.</summary>
    public static readonly Vector3 BenchPlace = new(7.5f, 0, -56);

    public const float BenchYaw = -40;

    /// <summary>
    /// A bench's seat on its legs, from the ground to the seat's top, and its back on its posts, from there up, as boxes
    /// in the bench's own frame: the bench is drawn within them, and they stop the player, who may stand on the seat.
    /// </summary>
    public static readonly Bounds BenchSeat = Bounds.FromMinMax(new(-1.3f, 0, -0.53f), new(1.3f, 0.62f, 0.4f));

    public static readonly Bounds BenchBack = Bounds.FromMinMax(new(-1.3f, 0.62f, -0.53f), new(1.3f, 1.325f, -0.34f));

    /// <summary>The band of paving on which the egg stands sit, across the road.</summary>
    private static readonly Rect EggTerrace = Rect.FromMinMax(new(-20.5f, -40), new(21.5f, -32));

    public static readonly Model Paving = new(m =>
    {
        const float Road = Grounds.RoadHalfWidth;
        m.Mottle = 0.025f;
        // Uppermost first, so that what lies beneath fails the depth test rather than being shaded and covered.
        m.Row(2, Vector3.Back * 17, medallion =>
                medallion.At(new(0, 0.05f, -26), paw =>
                    paw.Repeat(4, toe =>
                            paw.Disc(
                                Vector3.FromYaw(toe * 38 - 57) * 2.7f + new Vector3(0, 0.024f, -0.6f),
                                0.66f,
                                Palette.White,
                                10
                            )
                        )
                        .Disc(new(0, 0.024f, -0.8f), 1.5f, Palette.White)
                        .Disc(new(0, 0.012f, 0), 4, Palette.Teal, 20)
                        .Disc(default, 4.4f, Palette.White, 20)
                )
            )
            .Disc(FountainPlace + Vector3.Up * 0.05f, 6.5f, Terracotta, 20)
            .Paving(
                Rect.FromMinMax(new(-Road, -58), new(Road, HubAreas.PlazaEdge)),
                1.6f,
                Terracotta,
                Terracotta.Shade(1.08f),
                lift: 0.035f
            )
            .Border(EggTerrace, 0.7f, Rose, Rose.Shade(0.93f))
            .Paving(EggTerrace, 1.4f, Sage, Sage.Shade(0.95f), lift: 0.03f)
            .Border(Paved, 1.2f, Rose, Rose.Shade(0.93f))
            .Paving(Paved, 2, Cream, Cream.Shade(0.94f));
    });

    /// <summary>Lamps with bunting between them, and flower beds.</summary>
    public static readonly Model Furniture = new(m =>
        m.Mirrored(side =>
                side.Repeat(LampPosts.Length, i =>
                        side.At(LampPosts[i], lamp => lamp.LampPost(i < 2 ? Palette.Red : Palette.Teal))
                    )
                    .At(new(6.5f, 0, -17), mast => mast.Mast())
                    .Bunting(new(6.5f, 7.4f, -17), new(21.5f, 4, -16.5f))
                    .At(new(12, 0, -48), bed => bed.FlowerBed())
                    .At(new(12, 0, -15.5f), bed => bed.FlowerBed())
                    .Verge(-17.8f, -22.9f)
                    .Verge(-29.1f, -33.4f)
                    .Verge(-38.6f, -54)
            )
            .Bunting(new(-6.5f, 7.4f, -17), new(6.5f, 7.4f, -17))
            .Repeat(Planters.Length, i =>
            {
                // The middle tub on each side holds a rabbit, which looks out over the plaza.
                var isRabbit = i % 3 == 1;
                var yaw = isRabbit ? -90 * MathF.Sign(Planters[i].X) : i * 40;
                m.At(Planters[i], new(0, yaw, 0), tub => tub.Planter(isRabbit));
            })
    );

    /// <summary>
    /// Planks on two frames, the seat's top and the back's within <see cref="BenchSeat"/> and <see cref="BenchBack"/>.
    /// </summary>
    public static readonly Model Bench = new(m =>
    {
        const float Plank = 0.14f;
        var (seat, back) = (BenchSeat, BenchBack);
        m.Block(new(0, seat.Max.Y - Plank / 2, seat.Max.Z - 0.4f), new(seat.Size.X, Plank, 0.8f), Palette.Wood)
            .Block(new(0, back.Max.Y - 0.275f, back.Max.Z - 0.06f), new(back.Size.X, 0.55f, 0.12f), Palette.Wood)
            .Mirrored(side =>
                side.Box(new(1.05f, 0.25f, 0), new(Plank, 0.5f, 0.7f), Palette.Navy)
                    .Box(new(1.05f, 0.7f, back.Min.Z + 0.05f), new(Plank, 1.2f, 0.1f), Palette.Navy)
            );
    });

    private const float FountainWater = 0.73f;

    public static readonly Model Fountain = new(m =>
        m.Lathe(default, [(3.3f, 0), (3.1f, 0.7f)], Palette.White, 14)
            .Ring(new(0, 0.75f, 0), Vector3.Up, 3, 0.25f, Palette.White, 14, 4)
            .Lathe(default, [(0.8f, 0.7f), (0.4f, 1.2f), (0.45f, 1.8f), (1.5f, 2.3f)], Palette.White, 10)
            .Lathe(new(0, 2.3f, 0), [(0.25f, 0), (0.5f, 0.35f), (0.42f, 0.75f), (0, 1.15f)], Palette.Gold)
            .Glowing(water =>
                water
                    .Disc(new(0, FountainWater, 0), 2.9f, Palette.Water, 14)
                    .Disc(new(0, 2.32f, 0), 1.3f, Palette.Water, 10)
            )
    );

    /// <summary>
    /// The fountain's basin as what stops the player, coarser than it is drawn: the wall and the rim, and the water,
    /// which a player who jumps in wades in. The column in the middle, with its bowl, is <see cref="FountainColumn"/>.
    /// </summary>
    public static readonly Model FountainBasin = new(m =>
        m.Lathe(
            default,
            [(3.3f, 0), (3.25f, 1), (2.9f, 1), (2.9f, FountainWater), (0, FountainWater)],
            Palette.White,
            10
        )
    );

    /// <summary>The hull round the fountain's column and its bowl, from the water up.</summary>
    public static readonly Model FountainColumn = new(m =>
        m.Lathe(default, [(0.8f, FountainWater), (1.5f, 2.3f), (0.5f, 2.65f), (0, 3.45f)], Palette.White, 10)
    );

    public static readonly Model Stall = new(m =>
        m.Block(new(0, 0.55f, 1.3f), new(6.6f, 1.1f, 0.9f), Palette.Wood, top: Palette.CutWood)
            .Box(new(0, 2.1f, -1.5f), new(6.6f, 4.2f, 0.25f), Palette.Canvas)
            .Mirrored(side =>
                side.Row(2, Vector3.Back * 3, post =>
                    post.Box(new(3.3f, 2.3f, 1.5f), new(0.25f, 4.6f, 0.25f), Palette.Bark)
                )
            )
            .Repeat(8, i =>
                m.Beam(
                    new(i * 0.9f - 3.15f, 5, -1.7f),
                    new(i * 0.9f - 3.15f, 3.9f, 2.5f),
                    0.9f,
                    0.14f,
                    i % 2 == 0 ? Palette.Purple : Palette.White
                )
            )
            .Block(new(0, 5.35f, 1.55f), new(5, 1.3f, 0.3f), Palette.Navy)
            .Repeat(6, i =>
                m.Block(new(i - 2.5f, 2.7f, -1.3f), new(0.6f, 0.85f, 0.15f), Palette.Rainbow[i])
                    .Box(new(i - 2.5f, 3, -1.3f), new(0.92f, 0.26f, 0.12f), Palette.Rainbow[i])
            )
            .Mirrored(side => side.Add(TreasureModels.Gifts[2], new(2.4f, 1.1f, 1.3f), 20, 0.5f))
    );

    public static readonly Model Stage = new(m =>
        m.Block(new(0, 0.33f, 0), new(9, 0.66f, 4.5f), Palette.Navy)
            .Glowing(floor => floor.Paving(new(-4.2f, -2, 8.4f, 4), 1, Palette.Pink, Palette.Purple, lift: 0.69f))
            .Mirrored(side =>
                side.At(new(4.3f, 0, -2), mast => mast.Mast())
                    .Block(new(5.3f, 1, 0), new(1.2f, 2, 1.1f), Palette.Black)
                    .Rod(new(5.3f, 0.8f, 0.5f), new(5.3f, 0.8f, 0.6f), 0.42f, Palette.Steel, 8)
            )
            .Bunting(new(-4.3f, 7.4f, -2), new(4.3f, 7.4f, -2))
    );

    extension(MeshBuilder m)
    {
        private MeshBuilder Mast() =>
            m.Lathe(default, [(0.45f, 0), (0.16f, 0.6f), (0.1f, 7.6f)], Palette.White, 6)
                .Ball(new(0, 7.8f, 0), 0.3f, Palette.Gold, 0);

        private MeshBuilder Bunting(Vector3 from, Vector3 to)
        {
            var flags = (int)Vector3.Distance(from, to);
            Vector3 Hang(float flag) =>
                Vector3.Lerp(from, to, flag / flags) + Vector3.Down * Maths.Sin(180 * flag / flags);
            return m.Repeat(flags, i =>
                m.Triangle(
                    Hang(i),
                    Hang(i + 1),
                    Hang(i + 0.5f) + Vector3.Down * 0.85f,
                    Palette.Rainbow[i % Palette.Rainbow.Count]
                )
            );
        }

        private MeshBuilder FlowerBed() =>
            m.Lathe(default, [(2, 0), (1.9f, 0.22f)], Palette.White, 10, Palette.GrassDark)
                .Repeat(18, i =>
                    m.Add(
                        NatureModels.Flowers[i % 5],
                        Vector3.FromYaw(i * 137) * MathF.Sqrt(i / 7f) + Vector3.Up * 0.2f,
                        i * 50,
                        2.2f
                    )
                );

        /// <summary>A kerbed strip of grass beside the road, with tufts, flowers and stones in it.</summary>
        private MeshBuilder Verge(float from, float to)
        {
            var (x, length) = (Grounds.RoadHalfWidth + 0.75f, from - to);
            var middle = new Vector3(x, 0, (from + to) / 2);
            var tufts = (int)(length / 0.7f);
            return m.Block(middle + Vector3.Up * 0.06f, new(1.1f, 0.12f, length), Palette.White)
                .Box(middle + Vector3.Up * 0.125f, new(0.9f, 0.01f, length - 0.2f), Palette.GrassDark)
                .Repeat(tufts, i =>
                {
                    var place = new Vector3(x - 0.3f + (i * 7 % 5) * 0.15f, 0.13f, from - 0.35f - i * 0.7f);
                    var (model, scale) = (i % 4) switch
                    {
                        0 => (NatureModels.GrassTufts[i % 3], 1.2f),
                        1 => (NatureModels.Flowers[i % 5], 1.8f),
                        2 => (NatureModels.Flowers[(i + 2) % 5], 1.5f),
                        _ when i % 8 == 3 => (NatureModels.Rocks[i % 3], 0.3f),
                        _ => (NatureModels.GrassTufts[(i + 1) % 3], 1f),
                    };
                    m.Add(model, place, i * 47, scale);
                });
        }

        /// <summary>A tub of flowers with a clipped tree in it, or a rabbit clipped from a bush, facing +z.</summary>
        private MeshBuilder Planter(bool isRabbit)
        {
            var (leaf, light) = (Palette.Leaf.Shade(0.95f), Palette.Leaf.Shade(1.08f));
            m.Lathe(default, TubOutline, Terracotta, 8, Palette.Earth)
                .Ring(new(0, 0.9f, 0), Vector3.Up, PlanterRadius, 0.09f, Cream, 8, 4)
                .Repeat(5, i =>
                    m.Add(NatureModels.Flowers[i], Vector3.FromYaw(i * 72 + 20) * 0.62f + Vector3.Up * 1, i * 70, 1.6f)
                );
            return isRabbit
                ? m.Blob(new(0, 1.55f, -0.1f), new(0.7f, 0.62f, 0.8f), leaf, 1, 0.1f)
                    .Blob(new(0, 2.35f, 0.4f), new(0.48f, 0.45f, 0.46f), light, 1, 0.08f)
                    .Mirrored(side =>
                        side.Blob(new(0.17f, 3.05f, 0.3f), new(0.13f, 0.45f, 0.09f), leaf, 0, 0.05f)
                            .Blob(new(0.32f, 1.05f, 0.5f), new(0.2f, 0.12f, 0.3f), light, 0, 0.05f)
                    )
                    .Ball(new(0, 1.6f, -0.92f), 0.22f, Palette.Leaf.Shade(1.2f), 0)
                : m.Rod(new(0, 0.9f, 0), new(0, 2.3f, 0), 0.12f, Palette.Bark, 5)
                    .Blob(new(0, 2.9f, 0), new(1, 0.95f, 1), leaf, 1, 0.1f)
                    .Blob(new(0.35f, 3.55f, -0.2f), new(0.5f, 0.45f, 0.5f), light, 0, 0.1f);
        }

        /// <summary>A band of stones just inside the edge of an area.</summary>
        private MeshBuilder Border(Rect area, float width, Color color, Color other)
        {
            const float Lift = 0.032f;
            var (min, max) = (area.Min, area.Max);
            return m.Paving(Rect.FromMinMax(min, new(max.X, min.Y + width)), width, color, other, Lift)
                .Paving(Rect.FromMinMax(new(min.X, max.Y - width), max), width, color, other, Lift)
                .Paving(
                    Rect.FromMinMax(new(min.X, min.Y + width), new(min.X + width, max.Y - width)),
                    width,
                    color,
                    other,
                    Lift
                )
                .Paving(
                    Rect.FromMinMax(new(max.X - width, min.Y + width), new(max.X, max.Y - width)),
                    width,
                    color,
                    other,
                    Lift
                );
        }
    }
}
