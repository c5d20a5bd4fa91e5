/*
 * Lays out six rooms in the order they are played: four locked ones, each opened by its own
 * mechanism, and two flooded ones crossed on obstacles. Build passes one EscapeBuilder through the
 * room methods and calls Finish after the last. Each method gives the builder a style, a mechanism
 * or obstacles, and a callback that furnishes the room. Where a callback adds a route, its points
 * repeat the positions of the props and the mechanism, so these have to be moved together.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Sounds;
using Haven.Content.Courses.Escapes.Rooms;
using static Haven.Content.Courses.Escapes.Capybara.CapybaraModels;

namespace Haven.Content.Courses.Escapes.Capybara;

/// <summary>Through a bathhouse and its gardens, whose owner likes guests to stay.</summary>
internal static class CapybaraEscape
{
    public static readonly Model Picture = new(m =>
        m.Block(Vector3.Down * 0.3f, new(12, 0.6f, 7), Palette.Grass)
            .Add(Tub, new(-3.2f, 0, 1), 30)
            .Add(Bamboo[0], new(-3.5f, 0, -2), scale: 0.8f)
            .At(new(2.6f, 0, 0), GreatCapybara.Boss.Draw)
    )
    {
        IconView = IconView.Front with { Size = 256 },
    };

    /// <summary>
    /// The base of the other styles, which copy it and replace some values; a change here reaches
    /// them wherever they don't override it.
    /// </summary>
    private static readonly RoomStyle Hall = new(
        new(new(3.4f, 1.7f), Color.Hex(0xcfc47e), Color.Hex(0xc2b972))
        {
            Stagger = 0.5f,
            Joint = (0.12f, Palette.Pine),
        },
        Surface.Stripes(0.5f, Cedar, Cedar.Shade(0.88f)),
        Surface.Stripes(2, Paper),
        Lacquer
    )
    {
        Ceiling = Surface.Planks(Cedar),
        Bay = PaperScreen,
        Lamp = PaperLantern,
        Light = Color.Hex(0xffb877),
        Brightness = 1.6f,
    };

    /// <summary>
    /// Has to stay below Hall, which it copies during static initialisation. Without a ceiling it
    /// is open to the sky, but it still carries over Hall's lamp, light and brightness.
    /// </summary>
    private static readonly RoomStyle Garden = Hall with
    {
        Width = 24,
        Height = 4.5f,
        Floor = new(new(2), Palette.Grass, Palette.GrassLight, Palette.Grass),
        Dado = Surface.Bricks(Palette.Stone, Palette.StoneDark),
        Ceiling = null,
        Bay = Eaves,
    };

    /// <summary>
    /// Shared by the hot springs and the steam room. The puff starts with a count of 0 and gets a
    /// rate instead, so steam rises steadily rather than in one burst.
    /// </summary>
    private static readonly Pool Spring = new(
        Color.Hex(0x22aeb4),
        Color.Hex(0xc4f7ee),
        Particles.Puff(0, Palette.White.WithAlpha(0.3f)) with
        {
            Rate = 28,
            Lifetime = (1.5f, 3),
            Size = (0.4f, 0.8f),
            FadeIn = 0.3f,
        }
    );

    public static void Build(SceneObject root)
    {
        var escape = new EscapeBuilder(root, "escape_from_capybara", EscapeThemes.CapybaraMusic, new CapybaraLook());
        root.AddAmbience(Ambience.Birds, volume: 0.1f);
        // The order of these calls is the order of the rooms.
        TeaRoom(escape);
        BambooGarden(escape);
        HotSprings(escape);
        OrangeStore(escape);
        SteamRoom(escape);
        Court(escape);
        escape.Finish();
    }

    private static void TeaRoom(EscapeBuilder escape) =>
        escape.Locked("Tea room", Hall, 22, Mechanisms.Lever(new(4.8f, 0, 19.6f)), room =>
        {
            room.Put(TeaTable, -5, 6)
                .Put(TeaTable, -5.5f, 12.5f)
                .Put(TeaTable, 6, 8)
                .Put(TeaTable, 5.5f, 14)
                .Put(Guest, -8, 6, 90)
                .Put(Guest, 8.2f, 11, -120)
                .Put(Guest, -4.5f, 16.5f, 160)
                .Line(Wall.Far, Gong, -8.1f)
                .Line(Wall.Left, Towels, -2)
                .Line(Wall.Right, Towels, -2)
                .Line(Wall.Near, Towels, -4, 4)
                .Put(FruitBasket, 8, 3)
                .Dress(CherryTree, 8.3f, 20, scale: 0.8f)
                .Dress(Bamboo[1], -8.6f, 10, scale: 0.6f)
                .Hang(Wall.Far, Scroll, 4.8f, -4.8f, 4.8f);
            // The lever is at (4.8, 0, 19.6), so it is used from about 1.7 m away. Move this point
            // with the lever.
            room.Route.Walk(new(0, 0, 17.5f)).Use(new(4.2f, 0, 18));
        });

    private static void BambooGarden(EscapeBuilder escape)
    {
        // One piece lies on the floor, one on a stack of two crags and one on a single crag. A
        // crag is 2.2 m high, hence the heights 0, 4.4 and 2.2.
        var meat = Mechanisms.Meat(
            "Find meat for the crocodile",
            new(6, 0, 10),
            new(-7.5f, 4.4f, 17),
            new(7, 2.2f, 22)
        );
        escape.Locked("Bamboo garden", Garden, 30, meat, room =>
        {
            // The crag at (-4.5, 12) carries no meat: it is the step up to the stack at (-7.5,
            // 17), which the route climbs in two jumps of 2.2 m. Without it the top would be 4.4 m
            // up in one go.
            room.Put(Crag, -4.5f, 12)
                .Put(Crag, -7.5f, 17)
                .Put(Crag, -7.5f, 17, 90, 2.2f)
                .Put(Crag, 7, 22)
                .Put(Crocodile, -5.2f, 26.4f, 150)
                .Put(StoneLantern, 4.4f, 28)
                .Put(StoneLantern, -3.5f, 5)
                .Put(Guest, 7.5f, 15.5f, -130)
                .Dress(CherryTree, 8.5f, 6, scale: 1.1f)
                .Dress(CherryTree, -9, 23, 90, scale: 1.2f);
            // Stepping stones from z = 2.6 to 28.6, swinging 0.4 m to either side. They lie 0.02 m
            // above the grass, so that the two surfaces don't flicker.
            room.Decor.Repeat(14, i =>
                room.Decor.Disc(new(i % 2 * 0.8f - 0.4f, 0.02f, 2.6f + i * 2), 1, Palette.Sand, 7, 0.15f)
            );
            Plant(room, halfWidth: 10.6f, from: -2, to: 29);
            // One plant in four is a flower, which makes 43 of the 170. Sides alternate, and x
            // starts at 2 m, since the stones reach out to 1.4 m.
            for (var i = 0; i < 170; i++)
            {
                var (random, plants) = (room.Decor.Random, i % 4 == 0 ? NatureModels.Flowers : NatureModels.GrassTufts);
                room.Decor.Add(
                    random.Pick(plants),
                    new((i % 2 * 2 - 1) * random.Range(2f, 11f), 0, random.Range(-4f, 29f)),
                    i * 40,
                    1.5f
                );
            }

            room.Route.Walk(new(1, 0, 7))
                .Walk(new(6, 0, 10))
                .Walk(new(0, 0, 10))
                .Jump(new(-4.5f, 2.2f, 12))
                .Jump(new(-7.5f, 4.4f, 17))
                .Walk(new(2, 0, 20))
                .Jump(new(7, 2.2f, 22))
                .Walk(new(1, 0, 24));
        });
    }

    private static void HotSprings(EscapeBuilder escape)
    {
        var kit = escape.Obstacles;
        // The springs keep the garden's open top and eaves but have a floor of cedar planks.
        var style = Garden with { Floor = Surface.Planks(Cedar) };
        escape.Flooded(
            "Hot springs",
            style,
            Spring,
            [kit.Discs(3, size: 4.2f, gap: 3, sway: 3), kit.Spinner(length: 13, width: 3.4f, speed: 28)],
            room =>
            {
                room.Put(StoneLantern, -6, 3.5f)
                    .Put(StoneLantern, 7, 3.5f)
                    .Put(Tub, -9, -1, 100)
                    .Put(FruitBasket, 10, 0)
                    .Line(Wall.Far, StoneLantern, -4.8f, 4.8f);
                for (var i = 0; i < 14; i++)
                {
                    // Odd and even passes take opposite sides, and z grows by 3.1 m on each pass,
                    // from 8 to 48.3. The props reach that far whatever the obstacles measure, so
                    // changing the obstacles' length calls for another look at this loop.
                    var (side, z) = (i % 2 * 2 - 1, 8 + i * 3.1f);
                    // Boulders and bamboo stand at the walls, 11.2 m out, and bathers at 8.2 m.
                    // Halving i before the remainder gives both sides of a pair the same bamboo,
                    // and the next pair the other kind. Passes 0, 3, 6, 9 and 12 place a guest,
                    // sunk deeper than the fruit; its yaw is mirrored, 140 on one side and 220 on
                    // the other.
                    room.Dress(NatureModels.Boulder, side * 11.2f, z, i * 70, -2)
                        .Dress(Bamboo[i / 2 % 2], side * 11.2f, z + 2.5f, i * 40, -2)
                        .Dress(
                            i % 3 == 0 ? Guest : Fruit,
                            side * 8.2f,
                            z,
                            180 + side * 40,
                            i % 3 == 0 ? -3.1f : -1.9f,
                            1.4f
                        );
                }
            }
        );
    }

    private static void OrangeStore(EscapeBuilder escape)
    {
        const float Crate = Furniture.CrateSize;
        var style = Hall with
        {
            Height = 11,
            Floor = Surface.Planks(Palette.Wood),
            Trim = Palette.Bark,
            Wall = Surface.Stripes(0.45f, Cane, Cane.Shade(0.85f), Palette.Sand),
        };
        // The keycard lies on the two crates at (6.5, 21). Its height follows the crate size, but
        // x and z are plain numbers that recur in the crates and in the route.
        escape.Locked("Orange store", style, 26, Mechanisms.Keycard(new(6.5f, 2 * Crate, 21)), room =>
        {
            room.Line(Wall.Left, FruitShelves, -2, 4.3f, 16.7f)
                .Line(Wall.Right, FruitShelves, -2, 4.3f, 10.5f)
                .Line(Wall.Far, FruitShelves, -8.2f)
                .Put(FruitBasket, -6, 5)
                .Put(FruitBasket, 6, 7)
                .Put(FruitBasket, -7.5f, 21.5f)
                .Put(FruitBasket, 6.5f, 13)
                .Put(Guest, -7.6f, 9, 120)
                .Put(FruitCrate, -4, 11)
                .Put(FruitCrate, -4, 16)
                .Put(FruitCrate, -4, 16, y: Crate)
                .Put(FruitCrate, 1.2f, 18.5f)
                .Put(FruitCrate, 1.2f, 18.5f, y: Crate)
                .Put(FruitCrate, 6.5f, 21)
                .Put(FruitCrate, 6.5f, 21, y: Crate)
                .Hang(Wall.Far, Scroll, 7.4f, -8.2f, 8.2f);
            // Loose fruit is spread evenly along the room, from z = 3 to 23.7, and at random only
            // across it.
            room.Decor.Repeat(24, i =>
                room.Decor.Add(Fruit, new(room.Decor.Random.Range(-8f, 8f), 0, 3 + i * 0.9f), i * 50)
            );
            // Climbs to one crate, then to two, and stays at that height across the gap to the
            // keycard: the middle stack at (1.2, 18.5) halves a crossing of more than 10 m.
            room.Route.Walk(new(-2, 0, 7))
                .Jump(new(-4, Crate, 11))
                .Jump(new(-4, 2 * Crate, 16))
                .Jump(new(1.2f, 2 * Crate, 18.5f))
                .Jump(new(6.5f, 2 * Crate, 21))
                .Walk(new(1, 0, 23.5f));
        });
    }

    private static void SteamRoom(EscapeBuilder escape)
    {
        var kit = escape.Obstacles;
        var style = Hall with
        {
            Height = 11,
            Floor = Surface.Tiles(1.3f, Paper, RoofTile, RoofTile.Shade(1.2f)),
            Dado = Surface.Tiles(0.8f, Paper, RoofTile),
            Wall = Surface.Planks(Cedar),
        };
        escape.Flooded(
            "Steam room",
            style,
            Spring,
            [kit.Hurdles(2, spacing: 7), kit.Fading(3, size: 4.2f, gap: 2.5f, seconds: 1.2f, sway: 2)],
            room =>
            {
                room.Line(Wall.Left, Towels, 2.4f)
                    .Line(Wall.Right, Towels, 2.4f)
                    .Line(Wall.Far, Towels, -8.2f, 8.2f)
                    .Hang(Wall.Far, Scroll, 4.8f, -4.8f, 4.8f);
                // Only one side is written out, and Mirrored adds the other. Tubs stand at z = 10,
                // 18.5, 27, 35.5 and 44, each with a lantern 4.2 m further on; both are set 1.9 m
                // below floor level, in the pool.
                room.Decor.Mirrored(side =>
                    side.Repeat(5, i =>
                        side.Add(Tub, new(7.7f, -1.9f, 10 + i * 8.5f), -110)
                            .Add(StoneLantern, new(8.6f, -1.9f, 14.2f + i * 8.5f), scale: 1.3f)
                    )
                );
            }
        );
    }

    private static void Court(EscapeBuilder escape)
    {
        // A width of 32 puts the walls 16 m from the middle, so a wave with a reach of 13.5 m ends
        // before them.
        var style = Garden with
        {
            Width = 32,
            Floor = Surface.Tiles(2.6f, Palette.Earth, Palette.Sand, Palette.Sand.Shade(0.93f)),
        };
        escape.Locked("The Great Capybara's court", style, Arena.Length, Mechanisms.Boss(1.5f, 2.1f), room =>
        {
            // The furniture stands outside the circle of Arena.Reach around Arena.Middle, so it
            // doesn't hinder a jump: the tree at (-14, 27), for one, is 16.1 m from the middle.
            // Anything added here should keep that distance. Arena lays the route for the fight
            // itself.
            room.Put(Tub, -12.5f, 31.5f, 150)
                .Put(Tub, 12.5f, 31.5f, -150)
                .Put(Tub, 12, 2, -60)
                .Put(Gong, -11, 3, 130)
                .Line(Wall.Far, StoneLantern, -7.6f, 7.6f)
                .Put(FruitBasket, -13.5f, 7)
                .Put(FruitBasket, 13.5f, 7)
                .Dress(CherryTree, -14, 27, scale: 1.3f)
                .Dress(CherryTree, 14, 10, 70, scale: 1.3f);
            room.Decor.Circle(Arena.Middle, 3.4f, 0.4f, RoofTile).Circle(Arena.Middle, 5, 0.12f, RoofTile);
            Plant(room, halfWidth: 15, from: -2, to: 26);
        });
    }

    /// <summary>Clumps of bamboo along both side walls.</summary>
    private static void Plant(Room room, float halfWidth, float from, float to)
    {
        // From -2 to 29 this makes seven pairs, at -2, 3, 8 and so on to 28. The bound holds for
        // the left clumps only: the right ones stand 2 m further on and can pass it. Yaw is worked
        // out from z, so the clumps differ without drawing on the room's random numbers.
        for (var z = from; z < to; z += 5)
        {
            room.Dress(Bamboo[0], -halfWidth, z, z * 37).Dress(Bamboo[1], halfWidth, z + 2, z * 53);
        }
    }
}
