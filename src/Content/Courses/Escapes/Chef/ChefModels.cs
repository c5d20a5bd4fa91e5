/*
 * Holds the restaurant's colours, its waiter and its furniture as shared static models, each
 * described by a lambda that appends shapes to a mesh builder. ChefLook and HeadChef draw on the
 * same colours, so a change here shows in the doors, the plaza and the boss too. Models mostly
 * stand on their origin, while hanging ones run down from it and wall pieces carry their height in
 * their own coordinates. Static fields are set from top to bottom, so whatever an initialiser
 * reads must be declared above it.
 */
using Haven.Content.Courses.Escapes.Rooms;

namespace Haven.Content.Courses.Escapes.Chef;

/// <summary>The restaurant's palette and furniture.</summary>
internal static class ChefModels
{
    /// <summary>
    /// The colours come before the models because a field read during initialisation, before its
    /// own turn, would still hold its default value.
    /// </summary>
    public static readonly Color Wine = Color.Hex(0xa62c3c);
    public static readonly Color Copper = Color.Hex(0xd9813f);
    public static readonly Color Butter = Color.Hex(0xf7dc9a);
    public static readonly Color Frost = Color.Hex(0xbfe4f5);
    public static readonly Color Chocolate = Color.Hex(0x5e3420);

    public static readonly Figure Waiter = new(
        new Outfit
        {
            Shirt = Palette.Black,
            Trousers = Palette.Black,
            Shoes = Palette.Black,
            LongSleeves = true,
            Hair = Palette.Black,
            OnHead = Wear.Moustache(Palette.Black),
            OnChest = Wear.Apron(Palette.White),
        }
    );

    /// <summary>
    /// The same 2.6 by 4 goes to both the window and its curtains; change them together or the
    /// curtains no longer fit. The lift of 5.2 is built in, so the model is placed at floor level.
    /// </summary>
    public static readonly Model EveningWindow = new(m =>
        m.At(Vector3.Up * 5.2f, w =>
            w.Window(new(2.6f, 4), Palette.Bark, Color.Hex(0x4a3f8f), Color.Hex(0xffab6b)).Curtains(new(2.6f, 4), Wine)
        )
    );

    /// <summary>
    /// Hangs from its origin. Each arm ends at radius 0.95, the ring's own radius, and its candle
    /// starts from that point, so the three values move together. The camera box, 2.1 wide, just
    /// covers the ring's outer width of 2.04.
    /// </summary>
    public static readonly Model Chandelier = new(m =>
        m.Rod(default, Vector3.Down * 2.4f, 0.06f, Palette.Gold, 4)
            .Ring(Vector3.Down * 2.4f, Vector3.Up, 0.95f, 0.07f, Palette.Gold, 10, 4)
            .Around(6, arm =>
                arm.Rod(Vector3.Down * 2.8f, new(0, -2.4f, 0.95f), 0.05f, Palette.Gold, 4)
                    .Glowing(g =>
                        g.Rod(new(0, -2.4f, 0.95f), new(0, -2, 0.95f), 0.07f, Palette.White, 4)
                            .Cone(new(0, -2, 0.95f), new(0, -1.65f, 0.95f), 0.11f, Palette.FlameYellow, 4)
                    )
            )
            .CameraBox(Vector3.Down * 2.3f, new(2.1f, 1.2f, 2.1f))
    );

    public static readonly Model Lamp = new(m => m.Pendant(Copper));

    /// <summary>
    /// Tiers are 0.4 high with radii 0.75, 0.55 and 0.35. They end at 1.2, and the ball's lowest
    /// point is 1.17, so it sits slightly sunk instead of floating.
    /// </summary>
    public static readonly Model Cake = new(m =>
        m.Repeat(3, i =>
                m.Rod(
                    Vector3.Up * 0.4f * i,
                    Vector3.Up * 0.4f * (i + 1),
                    0.75f - i * 0.2f,
                    i == 1 ? Chocolate : Palette.Pink,
                    10,
                    Palette.White
                )
            )
            .Ball(Vector3.Up * 1.32f, 0.15f, Palette.Red, 0)
    );

    /// <summary>
    /// Layers are stacked by small steps so that none hides another: cloth top at 1.30, red disc at
    /// 1.31, plates at 1.33, food at 1.36. Each of the four turns puts a chair behind the centre
    /// and a plate in front of it, so a plate belongs to the chair of the opposite turn. An odd
    /// number of places would leave plates between chairs.
    /// </summary>
    public static readonly Model DiningTable = new(m =>
        m.Lathe(default, [(0.6f, 0), (0.12f, 0.2f), (0.12f, 0.8f)], Palette.Bark)
            .Lathe(Vector3.Up * 0.75f, [(1.4f, 0), (1.3f, 0.55f)], Palette.White, 12)
            .Disc(Vector3.Up * 1.31f, 1.25f, Wine, 4)
            .Rod(Vector3.Up * 1.3f, Vector3.Up * 1.75f, 0.06f, Palette.White, 4)
            .Glowing(g => g.Cone(Vector3.Up * 1.75f, Vector3.Up * 2.05f, 0.09f, Palette.FlameYellow, 4))
            .Around(4, place =>
                place
                    .At(Vector3.Back * 1.65f, seat => seat.Chair(Wine, Palette.Bark))
                    .Disc(new(0, 1.33f, 0.85f), 0.3f, Palette.White, 8)
                    .Blob(new(0, 1.36f, 0.85f), new(0.18f, 0.1f, 0.18f), Palette.Orange, 0)
            )
    );

    /// <summary>
    /// Each compartment gets a mirrored pair of bottles, both in one colour, with every third
    /// compartment in wine red. At 0.22 from the middle and 0.15 in radius, the two leave a gap of
    /// 0.14.
    /// </summary>
    public static readonly Model WineRack = new(m =>
        m.Shelves(Palette.Bark, (shelf, i) =>
            shelf.Mirrored(side =>
                side.Lathe(
                    Vector3.Right * 0.22f,
                    [(0.15f, 0), (0.15f, 0.5f), (0.05f, 0.62f), (0.05f, 0.85f)],
                    i % 3 == 0 ? Wine : Palette.Pine,
                    5
                )
            )
        )
    );

    /// <summary>
    /// Ten black keys run from -1.35 to 1.35, centred on the keyboard; another count or spacing
    /// needs a new start. They straddle the white block's top at 1.25, and the sheet's back touches
    /// the case front at z = 0.2.
    /// </summary>
    public static readonly Model Piano = new(m =>
        m.Block(new(0, 1.3f, -0.3f), new(3.4f, 2.6f, 1), Palette.Black)
            .Block(new(0, 1.15f, 0.45f), new(3.2f, 0.2f, 0.7f), Palette.White)
            .Row(10, Vector3.Right * 0.3f, key =>
                key.Box(new(-1.35f, 1.28f, 0.38f), new(0.12f, 0.08f, 0.4f), Palette.Black)
            )
            .Box(new(0, 1.9f, 0.22f), new(1, 0.7f, 0.04f), Palette.Bone)
    );

    /// <summary>Hangs on a wall with its origin on the floor.</summary>
    public static readonly Model PanRail = new(m =>
        m.Rod(new(-2, 6, 0.25f), new(2, 6, 0.25f), 0.07f, Palette.Iron)
            .Repeat(4, i =>
            {
                // Gives x = -1.5, -0.5, 0.5, 1.5 and radii 0.30, 0.39, 0.48, 0.30. The widest
                // neighbours add up to 0.87, under the spacing of 1, so pans don't touch.
                var (x, radius) = (i - 1.5f, 0.3f + i % 3 * 0.09f);
                // The handle spans 5.1 to 6, from the pan to the rail. Lowering the pan's centre
                // by its own radius keeps its upper edge at 5.1 whatever its size.
                m.Box(new(x, 5.55f, 0.22f), new(0.12f, 0.9f, 0.06f), Palette.Black)
                    .Limb(
                        new(x, 5.1f - radius, 0.1f),
                        new(x, 5.1f - radius, 0.35f),
                        radius,
                        radius * 0.85f,
                        i % 2 == 0 ? Copper : Palette.Iron,
                        10
                    );
            })
    );

    /// <summary>
    /// Hobs sit at x = -0.95 and 0.95. The first pot reaches a height of 1 above its hob and the
    /// second 0.65. Flames start under the pot at radius 0.5 and lean out to 0.65, past its side at
    /// 0.58; a wider pot would swallow them.
    /// </summary>
    public static readonly Model Stove = new(m =>
        m.Counter(3, Palette.Steel, Palette.Iron)
            .Glowing(g => g.Box(new(0, 0.55f, 0.86f), new(0.8f, 0.45f, 0.03f), Palette.FlameOrange))
            .Repeat(2, i =>
                m.At(new(i * 1.9f - 0.95f, 1.32f, 0), hob =>
                    hob.Glowing(g =>
                            g.Around(8, flame =>
                                flame.Cone(Vector3.Forward * 0.5f, new(0, 0.35f, 0.65f), 0.13f, Palette.FlameOrange, 3)
                            )
                        )
                        .Rod(
                            Vector3.Up * 0.15f,
                            Vector3.Up * (1 - i * 0.35f),
                            0.58f,
                            Copper,
                            10,
                            i == 0 ? Palette.Red : Butter
                        )
                )
            )
    );

    /// <summary>
    /// Four sides make the lathe a square funnel, and the scale of 0.7 flattens it in depth. The
    /// origin is at the lower rim, so whoever places it must raise it above the stove; the flue
    /// runs 9 further up.
    /// </summary>
    public static readonly Model Hood = new(m =>
        m.At(Vector3.Forward * 0.3f, default, new(1, 1, 0.7f), hood =>
            hood.Lathe(default, [(2.6f, 0), (2.6f, 0.4f), (0.9f, 1.8f), (0.9f, 9)], Palette.Steel, 4)
        )
    );

    /// <summary>
    /// The four balls form a two by two grid 0.45 apart, just under their diameter of 0.46, so they
    /// touch. Heights are written out rather than taken from Counter, and must follow if the
    /// counter's height changes.
    /// </summary>
    public static readonly Model Worktop = new(m =>
        m.Counter(3, Wine, Palette.CutWood)
            .Repeat(4, i => m.Ball(new(-1.3f + i % 2 * 0.45f, 1.5f, i / 2 * 0.45f - 0.2f), 0.23f, Palette.Red, 0))
            .Blob(new(0.1f, 1.62f, 0), new(0.4f), Palette.LeafLight)
            .Rod(new(1.15f, 1.3f, 0), new(1.15f, 1.65f, 0), 0.5f, Palette.Yellow, 9)
    );

    /// <summary>
    /// Lies along positive z with its thick end at the origin and its tip at 3; the leaves trail
    /// behind to -1.2.
    /// </summary>
    public static readonly Model Carrot = new(m =>
        m.Cone(default, Vector3.Forward * 3, 0.5f, Palette.Orange)
            .Mirrored(side => side.Cone(default, new(0.4f, 0.5f, -1.2f), 0.2f, Palette.Leaf, 4))
    );

    public static readonly Model IceBlock = new(m =>
        m.Block(Vector3.Up * 1.1f, new(2.6f, 2.2f, 2.6f), Color.Hex(0x8fd0f2), 0.25f, Palette.Snow)
    );

    /// <summary>
    /// The tail starts at x = 0.2, inside the body that ends at 0.28, so the two stay joined.
    /// </summary>
    public static readonly Model FishShelves = new(m =>
        m.Shelves(Palette.Steel, (shelf, i) =>
            shelf
                .Blob(new(-0.08f, 0.25f, 0.2f), new(0.36f, 0.22f, 0.2f), i % 3 == 0 ? Palette.Pink : Palette.Blue, 0, 0)
                .Triangle(new(0.2f, 0.25f, 0.2f), new(0.45f, 0.5f, 0.2f), new(0.45f, 0.02f, 0.2f), Palette.Navy)
        )
    );

    /// <summary>Hangs on a wall with its origin on the floor.</summary>
    public static readonly Model ColdWall = new(m =>
        m.Repeat(7, i =>
                m.Cone(
                    new(i * 0.7f - 2.1f, 9.3f, 0.3f),
                    new(i * 0.7f - 2.1f, m.Random.Range(7.2f, 8.6f), 0.3f),
                    0.22f,
                    Palette.Snow,
                    4
                )
            )
            .Rod(new(0, 6.2f, 0), new(0, 6.2f, 0.2f), 0.9f, Palette.Iron, 10)
            .At(new(0, 6.2f, 0.22f), new(90, 0, 0), fan =>
                fan.Around(4, blade => blade.Box(Vector3.Forward * 0.4f, new(0.35f, 0.04f, 0.7f), Palette.Steel))
            )
    );

    /// <summary>Hangs from its origin.</summary>
    public static readonly Model Sausages = new(m =>
        m.Repeat(12, i =>
            m.At(
                new(i - 5.5f, -MathF.Sin((i + 0.5f) / 12 * MathF.PI) * 1.6f, 0),
                new(0, 0, -MathF.Cos((i + 0.5f) / 12 * MathF.PI) * 23),
                link =>
                    link.Blob(default, new(0.58f, 0.22f, 0.22f), Color.Hex(0xb5503c), 0, 0)
                        .CameraBox(default, new(1.2f, 0.5f, 0.5f))
            )
        )
    );

    /// <summary>Sits by its empty bowl.</summary>
    public static readonly Model Bulldog = new(m =>
        m.Blob(new(0, 1, -0.3f), new(1, 1.05f, 1.1f), Palette.CutWood, jitter: 0.03f)
            .Block(new(0, 2.2f, 0.35f), new(1.5f, 1.2f, 1.2f), Palette.CutWood, 0.3f)
            .Block(new(0, 1.9f, 1), new(1.2f, 0.65f, 0.5f), Palette.White, 0.2f)
            .Ball(new(0, 2.2f, 1.22f), 0.16f, Palette.Black, 0)
            .Ring(new(0, 1.6f, 0.2f), new(0, 1, 0.3f), 0.75f, 0.13f, Palette.Red)
            .Mirrored(side =>
                side.Limb(new(0.55f, 1.2f, 0.4f), new(0.7f, 0, 0.75f), 0.33f, 0.3f, Palette.White)
                    .Ball(new(0.35f, 2.45f, 0.93f), 0.11f, Palette.Black, 0)
                    .Blob(new(0.78f, 2.6f, 0.35f), new(0.2f, 0.38f, 0.28f), Palette.Bark, 0)
                    .Cone(new(0.35f, 1.75f, 1.25f), new(0.35f, 2.05f, 1.3f), 0.08f, Palette.Bone, 4)
            )
            .Lathe(Vector3.Forward * 1.9f, [(0.7f, 0), (0.55f, 0.35f)], Palette.Red, 10, Palette.Iron)
    );

    /// <summary>
    /// The index runs through the first four rainbow colours in turn, so consecutive jars differ: i
    /// = 7 gives 35 % 4 = 3.
    /// </summary>
    public static readonly Model Preserves = new(m =>
        m.Shelves(Palette.Wood, (shelf, i) =>
            shelf
                .Rod(default, Vector3.Up * 0.6f, 0.33f, Palette.Rainbow[i * 5 % 4])
                .Rod(Vector3.Up * 0.6f, Vector3.Up * 0.72f, 0.36f, Palette.White)
        )
    );

    /// <summary>
    /// Each sack is 1.2 wide but they stand 1 apart, so the middle one is pushed forward by 0.5.
    /// The bodies reach down to -0.15, which sinks their rounded undersides into the floor.
    /// </summary>
    public static readonly Model Sacks = new(m =>
        m.Repeat(3, i =>
            m.At(new(i - 1, 0, i % 2 * 0.5f), sack =>
                sack.Blob(Vector3.Up * 0.65f, new(0.6f, 0.8f, 0.55f), Palette.Canvas)
                    .Limb(Vector3.Up * 1.3f, Vector3.Up * 1.7f, 0.14f, 0.3f, Palette.Canvas, 5, Palette.White)
            )
        )
    );

    /// <summary>Two wheels, together as high as a crate.</summary>
    public static readonly Model Cheeses = new(m =>
        m.Row(2, Vector3.Up * 1.1f, wheel =>
            wheel
                .Lathe(default, [(1.45f, 0), (1.65f, 0.25f), (1.65f, 0.85f), (1.45f, 1.1f)], Palette.Gold, 12, Butter)
                .Around(5, hole => hole.Ball(new(0, hole.Random.Range(0.4f, 0.7f), 1.45f), 0.24f, Palette.Orange, 0))
        )
    );

    /// <summary>
    /// The block spans -2 to 3, so its lowest 2 units are below the origin and need a floor to hide
    /// them. The glowing disc ends at z = 1.14, just ahead of the front face at 1.1, or it would be
    /// lost inside the block.
    /// </summary>
    public static readonly Model Oven = new(m =>
        m.Block(Vector3.Up * 0.5f, new(4, 5, 2.2f), Color.Hex(0xc2603f), 0.5f)
            .Rod(Vector3.Up * 3, Vector3.Up * 11, 0.5f, Palette.Iron, 8)
            .Ring(new(0, 1.2f, 1.1f), Vector3.Forward, 1.1f, 0.2f, Butter, 10, 4)
            .Glowing(g => g.Rod(new(0, 1.2f, 1), new(0, 1.2f, 1.14f), 1.05f, Palette.FlameOrange, 10))
    );

    /// <summary>
    /// Builds on DiningTable, which is declared above and so already set. Five turns of 72 degrees
    /// each hold two triangles of 36, alternating red and white round the canopy; another number of
    /// turns needs the angle changed to 180 divided by it.
    /// </summary>
    public static readonly Model Parasol = new(m =>
        m.Add(DiningTable)
            .Rod(default, Vector3.Up * 4.5f, 0.07f, Palette.White)
            .Around(5, gore =>
                gore.Repeat(2, i =>
                    gore.Triangle(
                        Vector3.Up * 4.7f,
                        Vector3.FromYaw(i * 36) * 2.8f + Vector3.Up * 3.6f,
                        Vector3.FromYaw(i * 36 + 36) * 2.8f + Vector3.Up * 3.6f,
                        i == 0 ? Wine : Palette.White
                    )
                )
            )
    );
}
