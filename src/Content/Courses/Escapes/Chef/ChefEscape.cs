/*
 * Lays out the restaurant escape as six rooms, from the dining room to the chef's own kitchen.
 * Build creates one EscapeBuilder and passes it to a method per room, and each method adds its
 * room through Locked, which takes a length and a mechanism, or Flooded, which takes a pool and a
 * list of obstacles. A callback then furnishes the room, and in three of the locked rooms it also
 * records a Route to the goal. Galley and Steam are shared, and rooms vary them through copies.
 * Positions are room coordinates with z running from the near wall to the far one.
 */
using Haven.Content.Courses.Escapes.Rooms;
using static Haven.Content.Courses.Escapes.Chef.ChefModels;
using static Haven.Content.Courses.Escapes.Rooms.Furniture;

namespace Haven.Content.Courses.Escapes.Chef;

/// <summary>The hardest escape: from the table to the back door, by way of everything that is hot, cold or sharp.</summary>
internal static class ChefEscape
{
    /// <summary>
    /// The slab's top lies at y = 0, its centre being 0.3 down and its height 0.6, so the stove and
    /// the boss stand on it without an offset.
    /// </summary>
    public static readonly Model Picture = new(m =>
        m.Block(Vector3.Down * 0.3f, new(12, 0.6f, 7), Wine)
            .Add(Stove, new(-3.2f, 0, 0), scale: 1.3f)
            .At(new(2.6f, 0, 0.5f), HeadChef.Boss.Draw)
    )
    {
        IconView = IconView.Front with { Size = 256 },
    };

    /// <summary>
    /// The soup kitchen uses this style as it is, while the pantry, bakery and boss kitchen change
    /// a few properties of a copy. An edit here therefore reaches all four rooms, except where a
    /// room sets its own value.
    /// </summary>
    private static readonly RoomStyle Galley = new(
        Surface.Tiles(1.6f, Palette.Stone, Palette.White, Palette.Iron),
        Surface.Tiles(0.8f, Palette.White, Wine),
        Surface.Bricks(Palette.White, Palette.Steel),
        Copper
    )
    {
        Height = 11,
        Ceiling = Surface.Tiles(2.5f, Palette.Stone, Palette.Bone),
        Bay = PanRail,
        Lamp = Lamp,
        Brightness = 1.8f,
    };

    /// <summary>
    /// At 20 puffs a second living 1.5 to 2.5 seconds, some 30 to 50 exist at once for each emitter
    /// using this rate. Both pools use it unchanged.
    /// </summary>
    private static readonly ParticleStyle Steam = Particles.Puff(0, Palette.White.WithAlpha(0.3f)) with
    {
        Rate = 20,
        Lifetime = (1.5f, 2.5f),
        FadeIn = 0.3f,
    };

    /// <summary>
    /// The calls share one builder, so their order is the order in which rooms are added. Finish
    /// comes after the last room because it completes what the others have put in.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var escape = new EscapeBuilder(root, "escape_from_chef", EscapeThemes.ChefMusic, new ChefLook());
        DiningRoom(escape);
        SoupKitchen(escape);
        ColdStore(escape);
        Pantry(escape);
        Bakery(escape);
        Kitchen(escape);
        escape.Finish();
    }

    private static void DiningRoom(EscapeBuilder escape)
    {
        var style = new RoomStyle(
            Surface.Planks(Palette.Bark),
            Surface.Stripes(1.3f, Chocolate, Chocolate.Shade(1.2f)),
            Surface.Stripes(0.6f, Butter, Color.Hex(0xeec57a)),
            Palette.Wood
        )
        {
            // The width of 22 is eight ceiling tiles of 2.75, so the pattern ends on a whole tile.
            // The cold store relies on the same pair of numbers.
            Width = 22,
            Ceiling = Surface.Tiles(2.75f, Palette.Gold, Wine),
            Bay = EveningWindow,
            Lamp = Chandelier,
        };
        // The lever stands at z = 22.5, near the far end of a room 25 long. The route's last point
        // is about 1.6 from it, so move both together.
        escape.Locked("Dining room", style, 25, Mechanisms.Lever(new(-4.8f, 0, 22.5f)), room =>
        {
            // Pairs of x and z for the tables. Each keeps at least 6 from the centre line, leaving
            // the aisle free for the rug, the route and the waiters. The cake below is placed at
            // (7, 7.5) to land on one of these tables, so it must move with that entry.
            foreach (
                var (x, z) in new (float, float)[]
                {
                    (-6, 5.5f),
                    (-7, 11.5f),
                    (-6, 17),
                    (7, 7.5f),
                    (6, 13),
                    (7, 18.5f),
                    (7.5f, 0),
                    (-7.5f, -1),
                }
            )
            {
                room.Put(DiningTable, x, z);
            }

            room.Line(Wall.Far, WineRack, 8.6f)
                .Line(Wall.Far, Piano, -8.6f)
                .Line(Wall.Far, PottedFern, 4.8f)
                .Line(Wall.Near, WineRack, -4, 4)
                .Extra(Waiter, -3.4f, 9, 150)
                .Extra(Waiter, 3.6f, 16.5f, -160)
                .Dress(Cake, 7, 7.5f, y: TableHeight)
                .Hang(Wall.Far, Landscapes[2], 5.4f, -8.6f)
                .Hang(Wall.Far, Landscapes[0], 6.6f, 8.6f)
                .Hang(Wall.Far, Clock, 7.9f, 0);
            // The rug is 4.6 wide and runs from z = 2.5 to 24.5, marking the aisle that the route
            // follows.
            room.Decor.At(Vector3.Forward * 13.5f, rug => rug.Rug(new(4.6f, 22), Wine, Palette.Gold));
            room.Route.Walk(new(0, 0, 20)).Use(new(-4.4f, 0, 20.9f));
        });
    }

    private static void SoupKitchen(EscapeBuilder escape)
    {
        var kit = escape.Obstacles;
        // The pool takes its surface colours and the shared steam. It is only a description until
        // Flooded receives it.
        var soup = new Pool(Color.Hex(0xe0481f), Color.Hex(0xffa63c), Steam);
        // Flooded is given no length, so code in the callback that must span the room reads
        // room.Length, as the pipes do.
        escape.Flooded(
            "Soup kitchen",
            Galley,
            soup,
            [
                kit.Discs(2, size: 4.5f, gap: 3.5f, sway: 2),
                kit.Sliders(2, size: 4.5f, speed: 3),
                kit.Pendulums(1, seconds: 1.2f),
            ],
            room =>
            {
                room.Line(Wall.Left, Stove, 2.4f, -2)
                    .Line(Wall.Right, Worktop, 2.4f, -2)
                    .Line(Wall.Far, Stove, -8, 8)
                    .Hang(Wall.Left, Hood, 4, 2.4f);
                // The expression on i % 2 yields -1 or 1, so the nine vegetable clusters alternate
                // between x = -7.6 and 7.6 while z climbs from 9 to 45.8. Using PoolLevel keeps
                // them at the soup's surface if that level changes, and the 83 degree steps stop
                // them from looking alike.
                room.Decor.Repeat(9, i =>
                        room.Decor.At(
                            new((i % 2 * 2 - 1) * 7.6f, EscapeBuilder.PoolLevel, 9 + i * 4.6f),
                            new(-12, i * 83, 0),
                            afloat =>
                                afloat
                                    .Add(Carrot)
                                    .Ball(new(1.6f, 0, 0), 0.6f, Palette.Green)
                                    .Ball(new(-1.4f, 0, 1), 0.5f, Palette.Green)
                        )
                    )
                    .Mirrored(side =>
                        side.Pipe(new(9.3f, 7.8f, -5), new(9.3f, 7.8f, room.Length), 0.45f, Palette.Steel)
                    );
            }
        );
    }

    private static void ColdStore(EscapeBuilder escape)
    {
        var style = new RoomStyle(
            Surface.Tiles(2.2f, Palette.Snow, Frost, Frost.Shade(0.92f)),
            Surface.Stripes(0.5f, Palette.Steel, Palette.Steel.Shade(0.88f)),
            Surface.Tiles(2.4f, Palette.Snow, Color.Hex(0x8fc2e6)),
            Palette.Snow
        )
        {
            Width = 22,
            Ceiling = Surface.Tiles(2.75f, Palette.Snow, Frost),
            Bay = ColdWall,
            Lamp = Lamp,
            Light = Color.Hex(0x7fc8ff),
        };
        // The three points are tied to the furniture and route below. The first is the top of the
        // ice block at (-5.5, 9), the second the top of the two stacked at (7, 17), and the third
        // is on the floor by the far wall. Moving a block means moving its point too.
        var meat = Mechanisms.Meat("Find meat for the dog", new(-5.5f, 2.2f, 9), new(7, 4.4f, 17), new(-7, 0, 23.5f));
        escape.Locked("Cold store", style, 28, meat, room =>
        {
            // An ice block is 2.2 high, as the stacked pair shows. The single block at (4.4, 13)
            // is the step that makes the 4.4 high stack reachable, so the climb is two jumps of
            // 2.2. The snowfall keeps 200 to 300 flakes alive, from 50 a second lasting 4 to 6
            // seconds.
            room.Line(Wall.Left, FishShelves, -2, 3.5f, 14.2f, 25)
                .Line(Wall.Right, FishShelves, -2, 3.5f, 9, 25)
                .Put(IceBlock, -5.5f, 9)
                .Put(IceBlock, -8.3f, 9.6f, 15)
                .Put(IceBlock, 4.4f, 13)
                .Put(IceBlock, 7, 17)
                .Put(IceBlock, 7, 17, y: 2.2f)
                .Put(IceBlock, -6, 19.5f, 10)
                .Put(IceBlock, -8.8f, 19.8f)
                .Put(Bulldog, 4.9f, 25.4f, 205)
                .Effect(
                    Particles.Puff(0, Palette.Snow) with
                    {
                        Rate = 50,
                        Lifetime = (4, 6),
                        Size = (0.06f, 0.12f),
                        Growth = 1,
                        Gravity = 3,
                        Area = new(10, 1, 14),
                    },
                    new(0, 8, 12)
                );
            // Sausages hang in pairs at z = 7, 15 and 23, and seven snow banks line each side wall
            // from z = 1 to 25, every 4.
            room.Decor.Row(3, Vector3.Forward * 8, line =>
                    line.Mirrored(side => side.Add(Sausages, new(5.4f, 8.6f, 7), scale: 0.9f))
                )
                .Mirrored(side =>
                    side.Repeat(7, i => side.Blob(new(9.5f, 0, 1 + i * 4), new(1.6f, 0.45f, 1.8f), Palette.Snow, 0))
                );
            // The route passes the mechanism's three points in their order, dropping to the floor
            // between the first block and the climb to the second.
            room.Route.Walk(new(-2, 0, 5))
                .Jump(new(-5.5f, 2.2f, 9))
                .Walk(new(0.5f, 0, 10))
                .Jump(new(4.4f, 2.2f, 13))
                .Jump(new(7, 4.4f, 17))
                .Walk(new(-2, 0, 23))
                .Walk(new(-7, 0, 23.5f));
        });
    }

    private static void Pantry(EscapeBuilder escape)
    {
        // The copy leaves Galley untouched and still takes its lamp from there. The extra height
        // makes room for the climb to 6.6.
        var style = Galley with
        {
            Height = 12,
            Floor = Surface.Tiles(1.4f, Butter, Color.Hex(0xc8693f), Color.Hex(0xb85c38)),
            Dado = Surface.Planks(Palette.Wood),
            Wall = Surface.Bricks(Palette.Sand, Palette.Earth),
            Trim = Palette.Bark,
            Ceiling = Surface.Planks(Palette.Wood),
            Bay = new(m => m.Add(Sausages, new(0, 7.6f, 0.3f), scale: 0.42f), "Pantry wall"),
            Brightness = 3,
        };
        // The lever is 6.6 up, level with the top of the tallest cheese stack, and can be used
        // from there.
        escape.Locked("Pantry", style, 27, Mechanisms.Lever(new(-7, 6.6f, 23.8f)), room =>
        {
            room.Line(Wall.Left, Preserves, -2, 3, 8, 13)
                .Line(Wall.Right, Preserves, -2, 3, 13, 18)
                .Line(Wall.Right, Barrel, 7, 9, 22)
                .Line(Wall.Far, Sacks, 7.6f)
                .Put(Sacks, -6.2f, 6, 70)
                .Put(Crate, 6.5f, 16)
                .Dress(Cake, 6.5f, 16, y: CrateSize)
                .Put(Worktop, 6, 9.5f, -90)
                .Hang(Wall.Far, Clock, 8.4f, 0)
                .Hang(Wall.Far, NoticeBoard, 4.4f, 8.2f);
            room.Route.Walk(new(0, 0, 7));
            // Each point is the top of a stack, rising by 2.2, the height of one cheese. These
            // heights must stay multiples of 2.2 in step with the index, because the loop derives
            // the number of cheeses from the index and not from y.
            Vector3[] tops = [new(-2.5f, 2.2f, 11.5f), new(-5.5f, 4.4f, 17), new(-7, 6.6f, 23)];
            foreach (var (step, top) in tops.Index())
            {
                // The inclusive bound gives stack number step one more cheese than its index: 1, 2
                // and 3, six in all. The third has cheeses at 0, 2.2 and 4.4, so its top is at
                // 6.6. Each level turns another 90 degrees.
                for (var level = 0; level <= step; level++)
                {
                    room.Put(Cheeses, top.X, top.Z, level * 90, level * 2.2f);
                }

                // The landing point is 0.6 short of the centre, on the side the player comes from.
                // For the last stack that is z = 22.4, the very spot from which the lever is used.
                room.Route.Jump(top + Vector3.Back * 0.6f);
            }

            room.Route.Use(new(-7, 6.6f, 22.4f)).Walk(new(-1, 0, 22));
        });
    }

    private static void Bakery(EscapeBuilder escape)
    {
        var style = Galley with
        {
            Floor = Surface.Tiles(1.6f, Palette.White, Palette.White, Palette.Pink),
            Dado = Surface.Stripes(0.7f, Palette.Pink, Palette.White),
            Wall = Surface.Tiles(1.2f, Palette.White, Color.Hex(0xa9e3d3)),
            Trim = Palette.White,
        };
        var kit = escape.Obstacles;
        var chocolate = new Pool(Chocolate, Color.Hex(0x9c6238), Steam);
        // The obstacles come from the escape's own kit, and the room's length is left to the
        // builder, so the decoration below adapts to it.
        escape.Flooded(
            "Bakery",
            style,
            chocolate,
            [kit.Belt(10, speed: 3, yaw: 90), kit.Sweeper(speed: 55), kit.Crushers(1, seconds: 1)],
            room =>
            {
                room.Line(Wall.Left, Worktop, 2.4f).Line(Wall.Right, Sacks, 2.4f).Line(Wall.Far, Preserves, -8, 8);
                // Ovens alternate between the walls every 7, with a large cake opposite each one.
                // The bound of Length - 8 keeps the later pair, at z + 7, more than 1 short of the
                // far wall: a length of 40 gives z = 9 and 23, with partners at 16 and 30.
                for (var z = 9; z < room.Length - 8; z += 14)
                {
                    // The cakes start 1.9 below the floor, so they rise out of the chocolate
                    // instead of standing on it.
                    room.Dress(Oven, -9.2f, z, 90)
                        .Dress(Oven, 9.2f, z + 7, -90)
                        .Dress(Cake, 8, z, y: -1.9f, scale: 2.6f)
                        .Dress(Cake, -8, z + 7, y: -1.9f, scale: 2.6f);
                }
            }
        );
    }

    private static void Kitchen(EscapeBuilder escape) =>
        escape.Locked(
            "The Chef's kitchen",
            Galley with
            {
                Width = 32,
                Height = 14,
            },
            Arena.Length,
            Mechanisms.Boss(1.4f, 1.9f),
            room =>
            {
                // One list places stoves, hoods and steam along both walls, so they stay aligned
                // when a value changes. The worktops at 11.6 and 25 sit midway between these
                // positions and have to be adjusted by hand.
                float[] hobs = [5, 18.3f, 31.6f];
                room.Line(Wall.Left, Stove, hobs)
                    .Line(Wall.Right, Stove, hobs)
                    .Hang(Wall.Left, Hood, 4.2f, hobs)
                    .Hang(Wall.Right, Hood, 4.2f, hobs)
                    .Line(Wall.Left, Worktop, 0, 11.6f, 25)
                    .Line(Wall.Right, Worktop, 0, 11.6f, 25)
                    .Line(Wall.Far, Preserves, -8.8f, 8.8f)
                    .Dress(Oven, -13, 34, 180, 2)
                    .Dress(Oven, 13, 34, 180, 2)
                    .Put(Sacks, -10, -3)
                    .Put(Cheeses, 10, -2.5f)
                    .Hang(Wall.Far, Clock, 8.6f, 0)
                    .Hang(Wall.Far, PanRail, 2.5f, -8.8f, 8.8f);
                foreach (var z in hobs)
                {
                    // The copy lowers the rate to 5 for these six small emitters and leaves the
                    // pools' steam at 20. With a width of 32 the walls are at x = 16, so 15 puts
                    // the steam over the stoves.
                    room.Effect(Steam with { Rate = 5 }, new(-15, 2.4f, z))
                        .Effect(Steam with { Rate = 5 }, new(15, 2.4f, z));
                }

                // The strings hang at z = 10 and 30 on both sides, 11.5 up, which fits only
                // because this room is raised to 14.
                room.Decor.Row(2, Vector3.Forward * 20, line =>
                    line.Mirrored(side => side.Add(Sausages, new(8, 11.5f, 10), scale: 1.3f))
                );
            }
        );
}
