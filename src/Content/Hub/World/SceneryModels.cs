/*
 * Describes trees and ornaments for beach, candy, snow and lava settings as mesh-building
 * delegates, held in static Model fields. The tall pieces go through CameraBoxAround, and most of
 * those pass CrownFloor so that the box starts above a player's head; small props have no such
 * box. Oak, Crowned, Frond and Crystals hold the shapes that several models share. Seashell and
 * Sprinkle are not models but builder functions, which add one small piece to the caller's
 * MeshBuilder and draw its colour from that builder's Random. Static fields are initialised from
 * top to bottom, so a field must stand below those that its initialiser reads.
 */
namespace Haven.Content.Hub.World;

/// <summary>The trees and ornaments of the themed areas, each standing on its origin.</summary>
internal static class SceneryModels
{
    /// <summary>
    /// Metres above its foot from which a tree keeps the third-person camera out: over the head of a player who stands
    /// beneath its crown, with room for the camera's probe. The trunk below has a body of its own.
    /// </summary>
    private const float CrownFloor = 2.3f;

    /// <summary>
    /// Stays above Lollipops and Cupcakes, which read its length as they are initialised. One
    /// variant of each is made per colour, so another colour here adds a lollipop and a cupcake.
    /// </summary>
    private static readonly Color[] Sweets = [Color.Hex(0xff5d8f), Color.Hex(0x58d3f0), Color.Hex(0xffd447)];

    public static readonly Model Birch = Crowned(TreeModels.Birches[0]);
    public static readonly Model SnowyPine = Crowned(TreeModels.SnowyPine);
    public static readonly Model DeadTree = Crowned(TreeModels.DeadTree);

    public static readonly Model Blossom = Oak("Blossom", Color.Hex(0xf7a8c8));
    public static readonly Model[] Oaks = [Oak("Meadow oak", Palette.Leaf), Oak("Young oak", Palette.LeafLight)];

    /// <summary>
    /// The whole palm is built inside the camera box, and the floor keeps the lower trunk out of
    /// that box.
    /// </summary>
    public static readonly Model[] Palms = Model.Variants(2, (m, i) =>
    {
        // The second variant leans further and is shorter: i = 0 puts the crown at (1.2, 7.5) and
        // i = 1 at (1.8, 6.5). The trunk's third point follows from this, at 55% of the lean and 2
        // below the top, so the curve keeps its form when the numbers change.
        var top = new Vector3(1.2f + i * 0.6f, 7.5f - i, 0);
        m.CameraBoxAround(
            palm =>
                palm.Tube(
                        [default, new(0.2f, 2.5f, 0), new(top.X * 0.55f, top.Y - 2, 0), top],
                        0.42f,
                        0.22f,
                        Palette.Wood
                    )
                    .At(top, crown =>
                        crown.Around(8, Frond).Around(3, nut => nut.Ball(new(0, -0.3f, 0.35f), 0.27f, Palette.Bark, 0))
                    ),
            above: CrownFloor
        );
    });

    /// <summary>
    /// Eight panels of 45 degrees close the circle, each ending on the rim point where the next
    /// begins. The number must stay even for red and white to alternate across the seam, where
    /// white panel 7 meets red panel 0. The towel and ball lie beside the pole.
    /// </summary>
    public static readonly Model Parasol = new(m =>
        m.Rod(default, new(0, 2.6f, 0), 0.05f, Palette.White, 4)
            .Repeat(8, i =>
                m.Triangle(
                    new(0, 2.9f, 0),
                    Vector3.FromYaw(i * 45) * 1.7f + Vector3.Up * 2.2f,
                    Vector3.FromYaw(i * 45 + 45) * 1.7f + Vector3.Up * 2.2f,
                    i % 2 == 0 ? Palette.Red : Palette.White
                )
            )
            .Box(new(0.9f, 0.03f, 0.3f), new(1, 0.05f, 2), Palette.Blue)
            .Ball(new(-0.9f, 0.32f, 0.7f), 0.34f, Palette.Yellow)
    );

    /// <summary>
    /// The corner towers stand at 0.75, half the block's width of 1.5, so they are centred on its
    /// corners. The flag starts at 1.9, the tip of the middle tower.
    /// </summary>
    public static readonly Model Sandcastle = new(m =>
        m.Block(new(0, 0.35f, 0), new(1.5f, 0.7f, 1.5f), Palette.CutWood)
            .Around(4, corner =>
                corner.Lathe(
                    new(0.75f, 0, 0.75f),
                    [(0.36f, 0), (0.28f, 1), (0, 1.35f)],
                    Palette.CutWood.Shade(1.06f),
                    6
                )
            )
            .Lathe(default, [(0.45f, 0), (0.38f, 1.4f), (0, 1.9f)], Palette.CutWood, 6)
            .Triangle(new(0, 1.9f, 0), new(0, 2.3f, 0), new(0.5f, 2.1f, 0), Palette.Red)
    );

    public static readonly Model[] Lollipops = Model.Variants(Sweets.Length, (m, i) =>
        m.CameraBoxAround(sweet => sweet.Lollipop(radius: 2, stick: 5, rings: 4, Sweets[i], Palette.White), CrownFloor)
    );

    public static readonly Model CandyCane = new(m =>
        m.CameraBoxAround(
            cane => cane.CandyCane(height: 6.6f, thickness: 0.38f, Palette.Red, Palette.White),
            CrownFloor
        )
    );

    /// <summary>
    /// The icing starts at 0.9, where the cup ends, and its first radius of 1.12 overhangs the
    /// cup's rim of 1. It ends at 0.9 + 1.15 = 2.05, inside the cherry, whose lowest point is 2.15
    /// - 0.22 = 1.93, so no gap shows.
    /// </summary>
    public static readonly Model[] Cupcakes = Model.Variants(Sweets.Length, (m, i) =>
        m.Lathe(default, [(0.7f, 0), (1, 0.9f)], Palette.CutWood, 10)
            .Lathe(
                new(0, 0.9f, 0),
                [(1.12f, 0), (1.05f, 0.35f), (0.7f, 0.45f), (0.66f, 0.75f), (0.3f, 0.9f), (0, 1.15f)],
                Color.Lerp(Sweets[i], Color.White, 0.3f),
                9
            )
            .Ball(new(0, 2.15f, 0), 0.22f, Palette.Red, 0)
    );

    /// <summary>
    /// The lower ball reaches 0.7 - 0.85 = -0.15, so the snowman sits a little in the ground. The
    /// balls overlap between 1.27 and 1.55, and the scarf at 1.42 covers that seam.
    /// </summary>
    public static readonly Model Snowman = new(m =>
        m.Ball(new(0, 0.7f, 0), 0.85f, Palette.Snow)
            .Ball(new(0, 1.85f, 0), 0.58f, Palette.Snow)
            .Ring(new(0, 1.42f, 0), Vector3.Up, 0.48f, 0.13f, Palette.Red, 8, 4)
            .Cone(new(0, 1.85f, 0.5f), new(0, 1.8f, 1.1f), 0.11f, Palette.Orange, 5)
            .Lathe(new(0, 2.3f, 0), [(0.55f, 0), (0.55f, 0.07f), (0.34f, 0.08f), (0.37f, 0.6f)], Palette.Black)
            .Mirrored(side =>
                side.Ball(new(0.2f, 2.04f, 0.48f), 0.08f, Palette.Black, 0)
                    .Rod(new(0.7f, 1, 0), new(1.5f, 1.6f, 0), 0.05f, Palette.Bark, 3)
            )
    );

    public static readonly Model IceCrystals = new(m => m.Crystals(Color.Hex(0x7fd0fa), 2.6f));

    /// <summary>
    /// The rock stays outside Glowing, so only the crystals shine.
    /// </summary>
    public static readonly Model FireCrystals = new(m =>
        m.Rock(Palette.Iron).Glowing(glow => glow.Crystals(Palette.FlameRed, 2))
    );

    /// <summary>
    /// Columns get shorter and stand further out as i grows: heights run 8, 6.5, 5, 3.5, 2. Steps
    /// of 80 degrees rather than 72 leave the ring uneven, with yaws 0, 80, 160, 240 and 320. No
    /// floor is passed to the camera box here, unlike the trees.
    /// </summary>
    public static readonly Model Spire = new(m =>
        m.CameraBoxAround(spire =>
            spire.Repeat(5, i =>
                m.At(default, new(0, i * 80, 0), column =>
                    column.Limb(
                        new(0, 0, i * 0.4f),
                        new(0, 8 - i * 1.5f, i * 0.45f),
                        1,
                        0.75f,
                        Color.Hex(0x453d4c),
                        5,
                        Palette.FlameRed
                    )
                )
            )
        )
    );

    /// <summary>
    /// The upper lava disc lies at 1.12, just above the cone's rim at 1.1, so that the two don't
    /// share a plane; its radius of 0.55 fits within the rim's 0.7. The second disc is a pool at
    /// the foot.
    /// </summary>
    public static readonly Model Vent = new(m =>
        m.Lathe(default, [(1.5f, 0), (0.9f, 0.6f), (0.7f, 1.1f)], Color.Hex(0x453d4c), 7)
            .Glowing(lava =>
                lava.Disc(new(0, 1.12f, 0), 0.55f, Palette.FlameYellow, 7)
                    .Disc(new(1.2f, 0.04f, 0.8f), 1.1f, Palette.FlameRed, 8, 0.25f)
            )
    );

    public static void Seashell(MeshBuilder m)
    {
        // Picked once, before the loop, so that the five arms share a colour.
        var color = m.Random.Pick([Palette.Orange, Palette.Pink, Palette.White, Palette.Teal]);
        m.Around(5, arm => arm.Face(color, new(-0.07f, 0.05f, 0), new(0, 0.02f, 0.28f), new(0.07f, 0.05f, 0)));
    }

    /// <summary>
    /// The centre is at half the box's height, so it rests on the ground.
    /// </summary>
    public static void Sprinkle(MeshBuilder m) =>
        m.Box(new(0, 0.05f, 0), new(0.12f, 0.1f, 0.45f), m.Random.Pick(Palette.Rainbow));

    /// <summary>A cluster of pointed shards around a tall one.</summary>
    public static MeshBuilder Crystals(this MeshBuilder m, Color color, float height, int shards = 5) =>
        m.Repeat(shards, i =>
            m.At(
                Vector3.FromYaw(i * 95) * Math.Min(i, 1) * height * 0.14f,
                new(Math.Min(i, 1) * 28, i * 95, 0),
                new Vector3(height * (i == 0 ? 1 : m.Random.Range(0.5f, 0.72f))),
                shard =>
                    shard.Lathe(
                        default,
                        [(0.1f, 0), (0.18f, 0.68f), (0, 1)],
                        Color.Lerp(color, Color.White, i % 3 * 0.15f),
                        5
                    )
            )
        );

    /// <summary>
    /// The near model has full detail and a camera box; the distant one is the same tree at detail
    /// 0 without a box. Both take the same leaves, so that the colour doesn't change at the switch.
    /// </summary>
    private static Model Oak(string name, Color leaves) =>
        new(m => m.CameraBoxAround(oak => oak.Oak(leaves), CrownFloor), name)
        {
            Distant = (new(m => m.Oak(leaves, detail: 0), name), 34),
        };

    /// <summary>A tree of the shared kit, which keeps the camera out of its crown.</summary>
    private static Model Crowned(Model tree) =>
        new(m => m.CameraBoxAround(crown => crown.Add(tree), CrownFloor), tree.Name);

    /// <summary>
    /// One palm leaf along +z from the crown's centre, to be repeated around it.
    /// </summary>
    private static void Frond(MeshBuilder m)
    {
        // The tip's droop is drawn here, outside Mirrored, so both halves end in the same point
        // while fronds differ from one another. The negative y of width lets the edges hang below
        // the middle rib, which lies at x = 0 where the halves meet.
        var (bend, tip, width) = (
            new Vector3(0, 0.8f, 1.7f),
            new Vector3(0, m.Random.Range(-1.2f, -0.4f), 3.7f),
            new Vector3(0.65f, -0.25f, 0)
        );
        m.Mirrored(half =>
            half.Triangle(default, bend, bend + width, Palette.Green.Shade(0.85f))
                .Triangle(bend, tip, bend + width, Palette.Green)
        );
    }
}
