/*
 * Describes whole buildings once, as static Structures and Models, and sets down copies of them on
 * request. Each Structure is composed on a Site from the parts in Carpentry, in coordinates
 * centred on the building with the front towards +z. The Add methods place a copy through AddTo
 * and then hang on it what differs or acts: signs, ladders, lanterns, a door, turning sails and
 * slots for loot. Those positions are written in the same local coordinates as the furniture, so
 * moving a counter or a platform means moving its slots and ladder too.
 */
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using static Haven.Content.Train.Places.Carpentry;

namespace Haven.Content.Train.Places;

/// <summary>The houses and works that both the stations and the lonely places are made of.</summary>
internal static class Buildings
{
    /// <summary>
    /// The top of the platform, on which the posts, the loot and the ladder's upper end all depend.
    /// </summary>
    public const float LookoutHeight = 6;

    /// <summary>
    /// The top of the trestle's platform and so the underside of the tank.
    /// </summary>
    private const float TankHeight = 5.5f;
    /// <summary>
    /// The height of the shaft; the legs end here and the sails are hung here.
    /// </summary>
    private const float MillHeight = 10;

    /// <summary>
    /// X is the width, Y the height of the walls above the floor and Z the depth. Static fields are
    /// set from top to bottom, so the sizes stay above the structures that read them.
    /// </summary>
    public static readonly Vector3 CottageSize = new(8, 3.8f, 7);
    public static readonly Vector3 SaloonSize = new(11, 4.4f, 9);

    /// <summary>The saloon's barrels stand in the back corners, a walker's breadth from the ends of the bar.</summary>
    private const float BarrelX = 4.9f;

    private static readonly Vector3 BankSize = new(8, 4.2f, 7);
    private static readonly Vector3 ChapelSize = new(7, 5, 11);

    /// <summary>
    /// AddCottage picks from these by index, so a further colour only needs another entry.
    /// </summary>
    private static readonly Structure[] Cottages =
    [
        Cottage(Frontier.Barn, "Red cottage"),
        Cottage(Frontier.Verdigris, "Green cottage"),
    ];

    /// <summary>
    /// The bar is 7 wide and ends at 3.5; a barrel's solid box begins at 4.5, which leaves a metre
    /// to get behind it. The barrel's belly reaches 5.37, just short of the wall's inner face at
    /// 5.4. The third barrel has its foot at zero because it stands outside on the ground.
    /// </summary>
    private static readonly Structure Saloon = new(site =>
        site.Room(SaloonSize, Frontier.Ochre)
            .FalseFront(SaloonSize, Frontier.Ochre)
            .Awning(SaloonSize, Frontier.Barn)
            .Counter(new(0, 0, -2.6f), 7, 1)
            .BothSides(side => site.Barrel(new(side * BarrelX, Floor, -3.9f)))
            .Barrel(new(6.3f, 0, 4))
            .Draw(m => m.At(new(0, Floor + 1.9f, -4.2f), shelf => Shelf(shelf, 7)))
    );

    private static readonly Structure Bank = new(site =>
        site.Room(BankSize, Color.Hex(0x8f9aa8)).FalseFront(BankSize, Color.Hex(0x8f9aa8))
    );

    /// <summary>
    /// The belfry has to sink into the roof. The ridge is at 5.38 + 2.1 = 7.48 and falls 0.6 for
    /// each metre sideways, so it is at 6.88 below the belfry's edges; the box starts at 6.7 and
    /// leaves no gap. The pews start 1.35 from the middle, which keeps an aisle wider than the
    /// door.
    /// </summary>
    private static readonly Structure Chapel = new(site =>
        site.Room(ChapelSize, Frontier.Whitewash)
            .Gable(ChapelSize, Frontier.Whitewash, Frontier.Rust)
            .Counter(new(0, 0, -4.4f), 3, 1)
            .BothSides(side =>
                site.Block(new(side * 2.3f, Floor + 0.25f, 1), new(1.9f, 0.5f, 0.5f), Frontier.Timber)
                    .Block(new(side * 2.3f, Floor + 0.25f, 3), new(1.9f, 0.5f, 0.5f), Frontier.Timber)
            )
            .Draw(m =>
                m.At(new(0, 7, 4.4f), belfry =>
                    belfry
                        .Box(new(0, 0.5f, 0), new(2, 1.6f, 2), Frontier.Whitewash)
                        .Around(4, corner =>
                            corner.Box(new(0.88f, 2, 0.88f), new(0.22f, 1.5f, 0.22f), Frontier.Whitewash)
                        )
                        .Lathe(
                            new(0, 1.7f, 0),
                            [(0.5f, 0), (0.34f, 0.25f), (0.26f, 0.7f), (0, 0.85f)],
                            Frontier.Brass,
                            8
                        )
                        .Cone(new(0, 2.7f, 0), new(0, 5.6f, 0), 1.85f, Frontier.Rust, 4)
                )
            )
    );

    /// <summary>
    /// The round tank is solid as a square box of 3.4, a little inside its radius of 2 at the sides
    /// and outside it at the corners. The platform reaches 3.2 from the middle, so there is room to
    /// walk around. The hoops are 0.04 wider than the tank, or they would vanish inside it.
    /// </summary>
    private static readonly Structure WaterTower = new(site =>
        site.Trestle(6.4f, TankHeight)
            .Solid(new(0, TankHeight + 1.7f, 0), new(3.4f, 3.4f, 3.4f))
            .Draw(m =>
                m.At(Vector3.Up * TankHeight, tank =>
                    tank.Rod(default, new(0, 3.4f, 0), 2, Frontier.Barn, 14)
                        .Row(3, new(0, 1.2f, 0), hoop =>
                            hoop.Rod(new(0, 0.4f, 0), new(0, 0.55f, 0), 2.04f, Frontier.Soot, 14)
                        )
                        .Cone(new(0, 3.4f, 0), new(0, 4.8f, 0), 2.4f, Frontier.Driftwood, 14)
                        .Tube([new(1.8f, 0.7f, 0), new(4.6f, 1, 0), new(5.2f, 0.3f, 0)], 0.24f, 0.18f, Palette.Iron)
                )
            )
    );

    /// <summary>
    /// The three boards are turned by 90, 180 and 270 degrees, which leaves the +z side open for
    /// the ladder that AddLookout puts there.
    /// </summary>
    private static readonly Structure Lookout = new(site =>
        site.Trestle(4, LookoutHeight)
            .Draw(m =>
                m.At(Vector3.Up * LookoutHeight, top =>
                    top.Around(4, corner => corner.Box(new(1.8f, 1.5f, 1.8f), new(0.18f, 3, 0.18f), Frontier.Timber))
                        .Repeat(3, i =>
                            top.At(default, new(0, 90 + 90 * i, 0), side =>
                                side.Box(new(0, 0.6f, 1.85f), new(3.7f, 0.7f, 0.1f), Frontier.Driftwood)
                            )
                        )
                        .Cone(new(0, 3, 0), new(0, 4.4f, 0), 3.3f, Frontier.Rust, 4)
                )
            )
    );

    /// <summary>
    /// The legs lean in by 1.1 over 10 metres, or about 0.24 for every 2.2 climbed. Each brace
    /// therefore starts 2.2 higher and 0.24 further in than the last, and its ends stay on the
    /// legs. Change the lean and those steps must follow. The solid core is a plain box, narrower
    /// than the feet.
    /// </summary>
    private static readonly Structure Mill = new(site =>
        site.Solid(new(0, 2, 0), new(1.8f, 4, 1.8f))
            .Draw(m =>
                m.Around(4, face =>
                        face.Beam(new(1.3f, 0, 1.3f), new(0.2f, MillHeight, 0.2f), 0.15f, 0.15f, Frontier.Driftwood)
                            .Repeat(4, i =>
                                face.Beam(
                                    new(-1.3f + i * 0.24f, i * 2.2f, 1.3f - i * 0.24f),
                                    new(1.06f - i * 0.24f, i * 2.2f + 2.2f, 1.06f - i * 0.24f),
                                    0.07f,
                                    0.1f,
                                    Frontier.Driftwood
                                )
                            )
                    )
                    .Rod(new(0, MillHeight, 0.6f), new(0, MillHeight, -2), 0.09f, Palette.Iron)
                    .Sheet(
                        Frontier.Barn,
                        new(0, MillHeight, -1.2f),
                        new(0, MillHeight + 0.8f, -3),
                        new(0, MillHeight - 0.8f, -3)
                    )
            )
    );

    /// <summary>
    /// Kept apart from Mill because it turns, and drawn around its own origin so that it spins
    /// about the hub. Every third of the twelve sails is red.
    /// </summary>
    private static readonly Model Sails = new(m =>
        m.Ring(default, Vector3.Forward, 1.4f, 0.04f, Palette.Iron, 12, 3)
            .Repeat(12, i =>
                m.At(default, new(0, 0, i * 30), sail =>
                    sail.Triangle(
                        default,
                        new(-0.36f, 2.2f, 0.12f),
                        new(0.36f, 2.2f, -0.12f),
                        i % 3 == 0 ? Frontier.Barn : Frontier.Whitewash
                    )
                )
            )
    );

    /// <summary>Covered, and lying along z.</summary>
    public static readonly Structure Wagon = new(site =>
        site.Boards(new(0, 1.25f, 0), new(2, 0.84f, 4.2f), Vector3.Up, Frontier.Verdigris)
            .Draw(m =>
                m.Repeat(4, i =>
                        m.Rod(
                            new(0, 2, i - 2),
                            new(0, 2, i - 1),
                            1.12f + i % 2 * 0.04f,
                            Frontier.Whitewash.Shade(1 - i % 2 * 0.06f),
                            10,
                            Frontier.Timber.Shade(0.6f)
                        )
                    )
                    .Beam(new(0, 0.9f, 2), new(0.3f, 0.1f, 4.8f), 0.12f, 0.12f, Frontier.Timber)
                    .Mirrored(side =>
                        side.Row(2, new(0, 0, 2.7f), axle =>
                            axle.At(new(1.15f, 0.72f, -1.35f), wheel =>
                                wheel
                                    .Ring(default, Vector3.Right, 0.68f, 0.07f, Frontier.Timber, 12, 4)
                                    .Repeat(4, i =>
                                        wheel.At(default, new(i * 45, 0, 0), spoke =>
                                            spoke.Box(default, new(0.06f, 1.3f, 0.06f), Frontier.Straw)
                                        )
                                    )
                            )
                        )
                    )
            )
    );

    /// <summary>
    /// The position picks the colour, so a cottage at the same x always looks the same: x = -13.6
    /// gives 13, then 13 % 2 = 1, the green one. Abs comes first because a negative remainder would
    /// be no valid index.
    /// </summary>
    public static void AddCottage(SceneObject parent, Vector3 position, float yaw) =>
        Cottages[(int)MathF.Abs(position.X) % Cottages.Length]
            .AddTo(parent, position, yaw)
            .AddSlots(LootPools.Household, new(0, Floor, 0), 4, 3);

    /// <summary>
    /// The first slots lie on the bar, whose top is a metre above the floor; the others lie on the
    /// floor to either side of the door's path.
    /// </summary>
    public static void AddSaloon(SceneObject parent, Vector3 position, float yaw)
    {
        var saloon = Saloon.AddTo(parent, position, yaw);
        // Slightly smaller than the 6.3 by 1.25 board that FalseFront draws behind it.
        saloon.AddSign("Saloon", SignOf(SaloonSize), 6, 1.1f);
        saloon.AddSlots(LootPools.Household, new(0, Floor + 1, -2.6f), 5, 1);
        saloon.AddSlots(LootPools.Household, new(-3, Floor, 1), 3, 3);
        saloon.AddSlots(LootPools.Supplies, new(3, Floor, 1), 3, 2);
    }

    public static void AddChapel(SceneObject parent, Vector3 position, float yaw)
    {
        var chapel = Chapel.AddTo(parent, position, yaw);
        // On top of the counter at the far end, while the household goods lie on the floor between
        // it and the front pews.
        chapel.AddSlots(LootPools.Treasure, new(0, Floor + 1, -4.4f), 2, 1);
        chapel.AddSlots(LootPools.Household, new(0, Floor, -1.8f), 4, 2);
    }

    /// <summary>Locked; the caller leaves its key somewhere.</summary>
    public static SceneObject AddBank(SceneObject parent, Vector3 position, float yaw, string sign = "Bank")
    {
        // The copy is returned so that the caller can add to it, in the bank's own coordinates.
        var bank = Bank.AddTo(parent, position, yaw);
        bank.AddSign(sign, SignOf(BankSize), 6, 1.1f);
        // The walls end 4.2 above the floor, so this hangs 0.45 below the roof.
        Lanterns.HangIndoors(bank.Child("Lantern", new(0, Floor + 3.75f, -1)));
        // Set in the middle of the front wall, where Room leaves its doorway.
        bank.Put(Strongroom.Door, new(0, Floor, BankSize.Z / 2));
        return bank;
    }

    /// <summary>Its spout points along +x, and its ladder is at the back.</summary>
    public static void AddWaterTower(SceneObject parent, Vector3 position) =>
        WaterTower.AddTo(parent, position).AddLadder(new(0, 0, -3.25f), 180, TankHeight);

    public static SceneObject AddLookout(SceneObject parent, Vector3 position, float yaw)
    {
        var lookout = Lookout.AddTo(parent, position, yaw);
        // Just outside the platform's edge, which is 2 from the middle, on the side without a
        // board.
        lookout.AddLadder(new(0, 0, 2.05f), 0, LookoutHeight);
        lookout.AddSlots(LootPools.Arms, new(0, LookoutHeight, -0.6f), 2, 1);
        return lookout;
    }

    /// <summary>
    /// Turning goes on the "Sails" child and not on the mill, so the tower stands still. The child
    /// sits at the front end of the shaft, 0.6 ahead of the middle.
    /// </summary>
    public static void AddWindmill(SceneObject parent, Vector3 position, float yaw) =>
        Mill.AddTo(parent, position, yaw).Child("Sails", new(0, MillHeight, 0.6f)).Show(Sails).Owner.Add(new Turning());

    /// <summary>A board along x, full of bottles and tins.</summary>
    public static void Shelf(MeshBuilder m, float width) =>
        m.Box(default, new(width, 0.07f, 0.4f), Frontier.Timber)
            .Repeat((int)(width * 2.6f), i =>
                m.Lathe(
                    new((i + 0.7f) / 2.6f - width / 2, 0.03f, 0),
                    m.Random.Chance(0.5f)
                        ? [(0.08f, 0), (0.08f, 0.26f), (0.03f, 0.34f), (0.03f, 0.46f)]
                        : [(0.12f, 0), (0.12f, 0.24f)],
                    Color.Lerp(m.Random.Pick(Palette.Rainbow), Frontier.Timber, 0.3f),
                    6,
                    Palette.Steel
                )
            );

    /// <summary>
    /// The chimney stands on the ground through the back wall and ends at 7.2, above the ridge at
    /// 6.58. Its inner face is at z = -2.75, and the black hearth reaches 0.02 past it to be seen.
    /// The rug likewise lies 0.015 above the boards, so that the two surfaces don't coincide.
    /// </summary>
    private static Structure Cottage(Color paint, string name) =>
        new(
            site =>
                site.Room(CottageSize, paint)
                    .Gable(CottageSize, paint, Frontier.Driftwood)
                    .Awning(CottageSize, Frontier.Driftwood)
                    .Block(new(-2.4f, 3.6f, -3.3f), new(1.3f, 7.2f, 1.1f), Palette.Stone)
                    .Block(new(2.3f, Floor + 0.25f, -2.7f), new(2.6f, 0.5f, 1.2f), Palette.Navy)
                    .Barrel(new(4.8f, 0, 2.6f))
                    .Draw(m =>
                        m.Block(new(3.2f, Floor + 0.56f, -2.7f), new(0.55f, 0.16f, 0.9f), Palette.White, 0.07f)
                            .Box(new(-2.4f, Floor + 0.45f, -2.76f), new(0.8f, 0.8f, 0.06f), Palette.Black)
                            .Disc(new(0, Floor + 0.015f, 0.3f), 1.7f, Frontier.Rust)
                            .At(new(1.2f, Floor + 2, -3.2f), shelf => Shelf(shelf, 3))
                    ),
            name
        );

    private sealed class Turning : Component
    {
        private const float DegreesPerSecond = 50;

        /// <summary>
        /// Scaled by the frame's time, so a full turn takes 7.2 seconds at any frame rate.
        /// </summary>
        protected override void Update() => Owner.Rotate(new(0, 0, DegreesPerSecond * Time.Delta));
    }
}
