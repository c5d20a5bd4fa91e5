using Haven.Content.Train.Land;

namespace Haven.Content.Train.Driving;

/// <summary>The engine and its deck, which are one vehicle. The origin is on the ground under the cab.</summary>
internal static class EngineModels
{
    public const float Floor = 1.2f;
    public const float DriverRadius = 0.82f;
    public const float BogieRadius = 0.42f;

    /// <summary>Metres from a driving wheel's axle to its crank pin.</summary>
    public const float Crank = 0.4f;

    public static readonly Vector3 Seat = new(-1.3f, Floor + 0.4f, -0.2f);

    /// <summary>
    /// In the seat's own space: over the top of its plinth, short of its edges by a little less than a walker's
    /// radius, so that a walker on the plinth is taken, and one passing it on the cab's floor from the deck to the
    /// furnace is not.
    /// </summary>
    public static readonly Bounds SeatTrigger = new(new(0, 0.8f, -0.1f), new(1.2f, 1.6f, 1.4f));
    public static readonly Vector3 Firebox = new(0.55f, Floor + 0.1f, 1.15f);
    public static readonly Vector3 ChimneyTop = new(0, 5, 6.6f);
    public static readonly Vector3 Headlamp = new(0, 3.45f, 7.95f);

    /// <summary>
    /// On the floor, at the back of the cab's right-hand rear post. The bars over the boarding steps are hinged on the
    /// post above it, one over the other, and reach back to the deck's front post.
    /// </summary>
    public static readonly Vector3 GangwayHinge = new(HalfWidth - 0.07f, Floor, -1.09f);

    /// <summary>
    /// On the ground at the foot of the boarding steps on either side, between the cab and the deck, where an arrow
    /// over it stays below the eyes of one who climbs them.
    /// </summary>
    public static readonly Vector3[] BoardingSteps = [new(-3.35f, 0.1f, -1.95f), new(3.35f, 0.1f, -1.95f)];
    public static readonly float[] GangwayBarHeights = [0.85f, 1.5f];
    public const float GangwayLength = 1.7f;

    /// <summary>
    /// Metres from the floor to the top of what keeps a walker aboard: the deck's rail and the gangway's bars. A walker
    /// rides up over an edge below the knee, some 0.9 m above the feet, and may be standing on cargo.
    /// </summary>
    public const float RailHeight = 1.6f;
    public static readonly Bounds DeckFloor = new(new(0, Floor - 0.1f, -6.4f), new(2 * HalfWidth, 0.2f, 7));

    /// <summary>Over the deck and the cab's floor, from the deck's tail to the cab's front wall and up to its roof.</summary>
    public static readonly Bounds Aboard = Bounds.FromMinMax(
        new(-HalfWidth, Floor, DeckFloor.Min.Z),
        new(HalfWidth, RoofHeight, 1.5f)
    );

    private const float HalfWidth = 2.2f;
    private const float BoilerHeight = 2.15f;
    private const float RoofHeight = 4.45f;

    /// <summary>
    /// What keeps a walker in the cab, and nothing else: its side and front windows, from the walls' tops up to the
    /// roof, where a jump carries a walker's feet high enough to clear a wall and out onto the boiler or beside the
    /// line, and the top of the roof, where a jump from the deck comes down. Shots, thrown things and the view pass.
    /// </summary>
    public static readonly Bounds[] WalkerStops =
    [
        Bounds.FromMinMax(new(-HalfWidth, 2.5f, -1.05f), new(-2.06f, RoofHeight, 1.68f)),
        Bounds.FromMinMax(new(2.06f, 2.5f, -1.05f), new(HalfWidth, RoofHeight, 1.68f)),
        Bounds.FromMinMax(new(-HalfWidth, 2.7f, 1.52f), new(HalfWidth, RoofHeight, 1.68f)),
        Bounds.FromMinMax(new(-2.4f, RoofHeight + 0.2f, -2.5f), new(2.4f, RoofHeight + 3, 2.1f)),
    ];
    private const int GangwayStripes = 5;

    /// <summary>The chair's back, in the seat's space, and the desk under the dials.</summary>
    public static readonly Bounds ChairBack = new(new(0, 1.08f, -0.48f), new(0.74f, 0.74f, 0.16f));
    public static readonly Bounds Desk = new(new(Seat.X, 2.05f, 1.3f), new(1.5f, 1.2f, 0.5f));

    private static readonly float[] DeckRails = [1.1f, RailHeight - 0.05f];

    public static readonly Structure Body = new(site =>
    {
        DrawFrame(site);
        DrawBoiler(site);
        DrawCab(site);
        DrawFirebox(site);
        DrawDeckSides(site);
    });

    public static readonly Model Deck = new(m =>
        new Site(m, []).Boards(DeckFloor.Center, DeckFloor.Size, Vector3.Forward, Frontier.Plank)
    );
    public static readonly Model Driver = new(m =>
        Wheel(m, DriverRadius, 10).Block(new(0, -0.5f, 0), new(0.7f, 0.26f, 0.12f), Frontier.Barn)
    );
    public static readonly Model Bogie = new(m => Wheel(m, BogieRadius, 6));

    /// <summary>Striped like a crossing's, along -z from its hinge pin.</summary>
    public static readonly Model GangwayBar = new(m =>
        m.Repeat(GangwayStripes, i =>
                m.Rod(
                    new(0, 0, -GangwayLength * i / GangwayStripes),
                    new(0, 0, -GangwayLength * (i + 1) / GangwayStripes),
                    0.055f,
                    i % 2 == 0 ? Palette.Red : Frontier.Whitewash,
                    8
                )
            )
            .Rod(new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.08f, Frontier.Brass, 8)
    );

    /// <summary>Joins the crank pins of both sides; its origin is midway between the four.</summary>
    public static readonly Model CouplingRods = new(m =>
        m.Mirrored(side =>
            side.Block(new(1.32f, 0, 0), new(0.08f, 0.15f, 2.1f), Palette.Steel)
                .Row(2, new(0, 0, 1.85f), pin =>
                    pin.Rod(new(1.1f, 0, -0.925f), new(1.4f, 0, -0.925f), 0.11f, Frontier.Brass)
                )
        )
    );

    public static readonly Model Embers = new(m =>
        m.Glowing(glow =>
            glow.Box(new(0, 0.5f, 0.22f), new(1.1f, 1, 0.04f), Palette.FlameRed.Shade(0.7f))
                .Repeat(9, i =>
                    glow.Blob(
                        new(i * 0.11f - 0.44f, 0.05f, i % 3 * -0.14f + 0.1f),
                        new(0.13f),
                        i % 2 == 0 ? Palette.FlameOrange : Palette.FlameRed,
                        0,
                        0.2f
                    )
                )
        )
    );

    /// <summary>For the menus.</summary>
    public static readonly Model Portrait = new(m =>
        m.Block(new(0, -0.35f, -0.3f), new(8, 0.8f, 20), Frontier.Clay, 0.3f, Frontier.Sand)
            .Add(Body.Model)
            .Add(Deck)
            .Mirrored(side =>
                side.Row(2, new(0, 0, 1.85f), axle => axle.Add(Driver, new(Terrain.RailOffset, 1.1f, 2.6f), 90))
            )
            .At(new(3.4f, 0, -6), cactus => cactus.Saguaro())
            .Repeat(3, i =>
                m.Blob(ChimneyTop + new Vector3(0, 0.7f + i * 0.6f, -1.7f * i), new(0.7f + 0.3f * i), Palette.White)
            )
    )
    {
        IconView = IconView.ThreeQuarter with { Size = 256 },
    };

    private static MeshBuilder Wheel(MeshBuilder m, float radius, int spokes) =>
        m.Ring(default, Vector3.Forward, radius - 0.07f, 0.09f, Frontier.Soot, 14, 4)
            .Ring(default, Vector3.Forward, radius - 0.17f, 0.06f, Frontier.Barn, 14, 4)
            .Rod(new(0, 0, -0.1f), new(0, 0, 0.1f), radius * 0.22f, Frontier.Barn, 8, Frontier.Brass)
            .Repeat(spokes, i =>
                m.At(default, new(0, 0, 360f * i / spokes), spoke =>
                    spoke.Rod(default, new(0, radius - 0.15f, 0), 0.045f, Frontier.Barn, 4)
                )
            );

    /// <summary>It is solid down to the ground, so that nothing is lost under it.</summary>
    private static void DrawFrame(Site site) =>
        site.Block(new(0, 0.8f, -1), new(1.8f, 0.55f, 17.6f), Frontier.Soot)
            .Solid(new(0, 0.5f, -4.1f), new(2 * HalfWidth, 1.2f, 11.6f))
            .Solid(new(0, 0.5f, 5.2f), new(2.6f, 1.2f, 7))
            .Boards(
                new(0, Floor - 0.1f, -0.6f),
                new(2 * HalfWidth, 0.2f, 4.6f),
                Vector3.Right,
                Frontier.Timber.Shade(1.2f)
            )
            .Block(new(0, 1.05f, 7.9f), new(3.2f, 0.42f, 0.36f), Frontier.Barn)
            .BothSides(side =>
                site.Block(new(side * HalfWidth, Floor - 0.16f, -4.1f), new(0.12f, 0.34f, 11.7f), Frontier.Barn)
                    .Block(new(side * 2.42f, 0.76f, -1.95f), new(0.5f, 0.1f, 1.8f), Frontier.Plank)
                    .Solid(new(side * 2.42f, 0.35f, -1.95f), new(0.5f, 0.8f, 1.8f))
                    .Solid(new(side * 2.88f, 0.15f, -1.95f), new(0.5f, 0.4f, 1.8f))
                    .Block(new(side * 2.88f, 0.35f, -1.95f), new(0.5f, 0.1f, 1.8f), Frontier.Plank)
                    .Draw(m =>
                        m.Row(2, new(0, 0, 1.8f), rail =>
                            rail.Beam(
                                new(side * 2.2f, 1, -2.85f),
                                new(side * 3.1f, 0.25f, -2.85f),
                                0.08f,
                                0.2f,
                                Frontier.Soot
                            )
                        )
                    )
            )
            .Draw(m =>
                m.Repeat(9, i =>
                        m.Beam(
                            new((i - 4) * 0.34f, 0.95f, 8),
                            new((i - 4) * 0.38f, 0.36f, 9.5f - Math.Abs(i - 4) * 0.27f),
                            0.12f,
                            0.1f,
                            Frontier.Barn
                        )
                    )
                    .Mirrored(side =>
                        side.Beam(new(0, 0.36f, 9.55f), new(1.6f, 0.36f, 8.4f), 0.12f, 0.14f, Frontier.Soot)
                    )
            );

    private static void DrawBoiler(Site site) =>
        site.Solid(new(0, 2, 4.7f), new(2.4f, 2, 6))
            .Draw(m =>
                m.Rod(new(0, BoilerHeight, 1.7f), new(0, BoilerHeight, 6), 0.85f, Frontier.Livery, 14)
                    .Rod(new(0, BoilerHeight, 6), new(0, BoilerHeight, 7.4f), 0.9f, Frontier.Soot, 14)
                    .Limb(new(0, BoilerHeight, 7.4f), new(0, BoilerHeight, 7.62f), 0.76f, 0.45f, Palette.Iron, 14)
                    .Rod(
                        new(0, BoilerHeight, 7.6f),
                        new(0, BoilerHeight, 7.68f),
                        0.24f,
                        Frontier.Brass,
                        10,
                        Frontier.Barn
                    )
                    .Row(4, new(0, 0, 1.3f), band =>
                        band.Rod(new(0, BoilerHeight, 2), new(0, BoilerHeight, 2.12f), 0.875f, Frontier.Brass, 14)
                    )
                    .Lathe(
                        ChimneyTop with
                        {
                            Y = 2.9f,
                        },
                        [(0.42f, 0), (0.28f, 0.25f), (0.28f, 0.95f), (0.72f, 1.7f), (0.5f, 2.1f)],
                        Frontier.Soot,
                        10,
                        Palette.Black
                    )
                    .Ring(ChimneyTop with { Y = 4.6f }, Vector3.Up, 0.71f, 0.06f, Frontier.Brass, 10, 4)
                    .Lathe(
                        new(0, 2.9f, 4),
                        [(0.48f, 0), (0.38f, 0.15f), (0.38f, 0.5f), (0.24f, 0.7f), (0, 0.76f)],
                        Frontier.Brass,
                        10
                    )
                    .Lathe(new(0, 2.9f, 5.3f), [(0.36f, 0), (0.3f, 0.12f), (0.3f, 0.4f), (0, 0.56f)], Frontier.Barn, 10)
                    .Lathe(
                        new(0, 2.95f, 2.7f),
                        [(0.04f, 0), (0.04f, 0.35f), (0.1f, 0.36f), (0.1f, 0.7f), (0, 0.78f)],
                        Frontier.Brass
                    )
                    .Block(
                        Headlamp + new Vector3(0, -0.05f, -0.4f),
                        new(0.72f, 0.8f, 0.66f),
                        Frontier.Barn,
                        top: Frontier.Soot
                    )
                    .Rod(Headlamp + Vector3.Back * 0.1f, Headlamp, 0.32f, Frontier.Brass, 10)
                    .Glowing(lens =>
                        lens.Rod(Headlamp, Headlamp + Vector3.Forward * 0.02f, 0.25f, Frontier.Lamplight, 10)
                    )
                    .Mirrored(side =>
                        side.Block(new(1.1f, 2.02f, 4.2f), new(0.7f, 0.07f, 5), Frontier.Barn)
                            .Rod(new(0.8f, 2.75f, 1.7f), new(0.8f, 2.75f, 6.9f), 0.03f, Frontier.Brass, 4)
                            .Rod(new(1.2f, 1.5f, 5.7f), new(1.2f, 1.5f, 7), 0.38f, Frontier.Livery, 10, Frontier.Brass)
                    )
            );

    private static void DrawCab(Site site) =>
        site.Block(new(0, 1.95f, 1.6f), new(2 * HalfWidth, 1.5f, 0.16f), Frontier.Livery)
            .Solid(new(0, RoofHeight + 0.1f, -0.2f), new(4.8f, 0.2f, 4.6f))
            .Block(Seat with { Y = Floor + 0.2f }, new(1.5f, 0.4f, 1.7f), Palette.Iron)
            .BothSides(side =>
                site.Block(new(side * 2.13f, 1.85f, 0.3f), new(0.14f, 1.3f, 2.7f), Frontier.Livery)
                    .Draw(m =>
                        m.Block(new(side * 2.13f, 2.53f, 0.3f), new(0.22f, 0.08f, 2.78f), Frontier.Brass)
                            .Rod(
                                new(side * 2.19f, 1.85f, 0.3f),
                                new(side * 2.22f, 1.85f, 0.3f),
                                0.36f,
                                Frontier.Brass,
                                12
                            )
                            .Rod(
                                new(side * 2.19f, 1.85f, 0.3f),
                                new(side * 2.23f, 1.85f, 0.3f),
                                0.28f,
                                Frontier.Barn,
                                5
                            )
                            .Row(2, new(0, 0, 2.6f), post =>
                                post.Block(new(side * 2.13f, 2.85f, -1), new(0.16f, 3.3f, 0.18f), Frontier.Barn)
                            )
                    )
            )
            .Draw(m =>
                m.Block(new(0, 2.72f, 1.6f), new(4.44f, 0.08f, 0.24f), Frontier.Brass)
                    .Prism(
                        new(0, RoofHeight, -0.2f),
                        [new(-2.5f, 0), new(-1.3f, 0.32f), new(1.3f, 0.32f), new(2.5f, 0)],
                        4.6f,
                        Frontier.Barn,
                        Frontier.Whitewash.Shade(0.85f)
                    )
                    .Row(2, new(0, 0, 2.6f), beam =>
                        beam.Block(new(0, RoofHeight - 0.08f, -1), new(4.4f, 0.2f, 0.18f), Frontier.Barn)
                    )
                    .Block(Desk.Center, Desk.Size, Frontier.Livery.Shade(0.8f))
                    .At(Seat, seat =>
                        seat.Rod(new(0, 0, -0.1f), new(0, 0.6f, -0.1f), 0.09f, Frontier.Brass)
                            .Block(new(0, 0.66f, -0.1f), new(0.74f, 0.2f, 0.7f), Palette.Red, 0.08f)
                            .Block(ChairBack.Center, ChairBack.Size, Palette.Red, 0.07f)
                            .Rod(new(-0.62f, 0, 0.6f), new(-0.62f, 1.05f, 0.75f), 0.03f, Palette.Steel)
                            .Ball(new(-0.62f, 1.08f, 0.75f), 0.07f, Palette.Red)
                    )
            );

    private static void DrawFirebox(Site site) =>
        site.BothSides(side =>
                site.Block(Firebox + new Vector3(side * 0.72f, 0.5f, 0), new(0.3f, 1.2f, 0.8f), Frontier.Soot)
            )
            .Block(Firebox + new Vector3(0, 1.27f, 0), new(1.8f, 0.4f, 0.86f), Frontier.Soot)
            .Draw(m =>
                m.At(Firebox, box =>
                    box.Box(new(0, 0.5f, 0.3f), new(1.2f, 1.2f, 0.1f), Palette.Black)
                        .Box(new(0, -0.06f, 0), new(1.2f, 0.08f, 0.8f), Palette.Black)
                        .Tube(
                            [
                                new(-0.6f, -0.1f, -0.42f),
                                new(-0.6f, 0.85f, -0.42f),
                                new(-0.36f, 1.08f, -0.44f),
                                new(0.36f, 1.08f, -0.44f),
                                new(0.6f, 0.85f, -0.42f),
                                new(0.6f, -0.1f, -0.42f),
                            ],
                            0.06f,
                            0.06f,
                            Frontier.Brass
                        )
                )
            );

    /// <summary>
    /// Boards on all four sides keep loose cargo aboard; the one towards the cab can be stepped over. Two rails over the
    /// other three keep a walker aboard.
    /// </summary>
    private static void DrawDeckSides(Site site) =>
        Fence(
                site.Block(new(0, Floor + 0.17f, DeckFloor.Max.Z), new(2 * HalfWidth, 0.34f, 0.16f), Frontier.Timber),
                new(0, 0, DeckFloor.Min.Z),
                new(2 * HalfWidth, 0, 0.14f)
            )
            .BothSides(side =>
                Fence(site, new(side * 2.13f, 0, DeckFloor.Center.Z), new(0.14f, 0, DeckFloor.Size.Z))
                    .Draw(m =>
                        m.Row(5, new(0, 0, DeckFloor.Size.Z / 4), post =>
                            post.Block(
                                    new(side * 2.15f, Floor + RailHeight / 2, DeckFloor.Min.Z),
                                    new(0.24f, RailHeight + 0.1f, 0.2f),
                                    Frontier.Barn
                                )
                                .Ball(
                                    new(side * 2.15f, Floor + RailHeight + 0.1f, DeckFloor.Min.Z),
                                    0.11f,
                                    Frontier.Brass,
                                    0
                                )
                        )
                    )
            );

    /// <summary>
    /// Boards under two rails, solid as one box up to the top rail: a walker pressed against an edge below the knee,
    /// such as the top of the boards alone, rides up over it.
    /// </summary>
    /// <param name="footprint">Across and along the deck; its height is not read.</param>
    private static Site Fence(Site site, Vector3 center, Vector3 footprint)
    {
        var reach = (footprint.X > footprint.Z ? Vector3.Right * footprint.X : Vector3.Forward * footprint.Z) / 2;
        return site.Solid(center + Vector3.Up * (Floor + RailHeight / 2), footprint with { Y = RailHeight })
            .Draw(m =>
            {
                new Site(m, []).Boards(
                    center + Vector3.Up * (Floor + 0.4f),
                    footprint with
                    {
                        Y = 0.8f,
                    },
                    Vector3.Up,
                    Frontier.Livery
                );
                foreach (var height in DeckRails)
                {
                    var rail = center + Vector3.Up * (Floor + height);
                    m.Rod(rail - reach, rail + reach, 0.05f, Frontier.Barn, 6);
                }
            });
    }
}
