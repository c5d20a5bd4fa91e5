/*
 * Lays out the school escape as six rooms, each added by a method that hands the EscapeBuilder a
 * style, a way out or a list of obstacles, and a callback that furnishes the Room. Styles derive
 * from Form, so a change there reaches each room that doesn't override it. Inside a callback x
 * runs from the room's middle and z from its checkpoint. Furniture, mechanisms and Route points
 * are tied only by matching numbers, so whoever moves one must move the others.
 */
using Haven.Content.Courses.Escapes.Rooms;
using static Haven.Content.Courses.Escapes.Rooms.Furniture;
using static Haven.Content.Courses.Escapes.School.SchoolModels;

namespace Haven.Content.Courses.Escapes.School;

/// <summary>Out of detention, over two spills and past the headmistress.</summary>
internal static class SchoolEscape
{
    /// <summary>
    /// The slab is 0.6 thick and centred 0.3 down, which puts its top at height 0, where the desk
    /// and the headmistress stand.
    /// </summary>
    public static readonly Model Picture = new(m =>
        m.Block(Vector3.Down * 0.3f, new(12, 0.6f, 7), Honey)
            .Add(Blackboard, new(-2.8f, 3.6f, -2.5f), scale: 1.7f)
            .Add(Desks[0], new(-3, 0, 1.5f), 200)
            .At(new(2.8f, 0, 0.5f), Headmistress.Boss.Draw)
    )
    {
        IconView = IconView.Front with { Size = 256 },
    };

    /// <summary>
    /// Surfaces go in the order floor, dado, wall. Having both a ceiling and a lamp, a room in this
    /// style gets one light for each bay, of 1.2 * 3.2 = 3.84; a hallway of 36 + 5 metres has
    /// seven.
    /// </summary>
    private static readonly RoomStyle Form = new(
        Surface.Planks(Honey),
        Surface.Stripes(0.6f, Mint, Mint.Shade(0.92f)),
        Surface.Stripes(2, Cream),
        Palette.White
    )
    {
        Ceiling = Surface.Tiles(2, Palette.Steel, Palette.White),
        Bay = TallWindow,
        Lamp = Lamp,
        Brightness = 1.2f,
    };

    /// <summary>
    /// Shared by both pools; the art room swaps only the colours.
    /// </summary>
    private static readonly ParticleStyle Fumes = Particles.Puff(0, Palette.White.WithAlpha(0.5f)) with
    {
        Rate = 24,
        Glows = true,
        Lifetime = (1, 2),
        Size = (0.12f, 0.3f),
    };

    /// <summary>
    /// The calls stand in the order in which the player meets the rooms, and Finish comes after the
    /// last of them.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var escape = new EscapeBuilder(root, "escape_from_school", EscapeThemes.SchoolMusic, new SchoolLook());
        Classroom(escape);
        Hallway(escape);
        Laboratory(escape);
        Library(escape);
        ArtRoom(escape);
        Gym(escape);
        escape.Finish();
    }

    private static void Classroom(EscapeBuilder escape) =>
        escape.Locked("Classroom", Form, 22, Mechanisms.Lever(new(5.2f, 0, 19.5f)), room =>
        {
            for (var i = 0; i < 12; i++)
            {
                // Three rows of four, with the aisle between x -3.6 and 3.6 left for the route.
                // Parity picks the side, and i / 4 is a whole-number division that gives the row:
                // desk 6 is model 1 at x -7.2, z 10.8.
                room.Put(Desks[(i + i / 4) % 3], (i % 2 == 0 ? -1 : 1) * (i % 4 < 2 ? 3.6f : 7.2f), 7 + i / 4 * 3.8f);
            }

            // As the first room, this one has no doorway in its near wall, so the notice board can
            // hang in the middle at 4.2. In a later room that would be inside the opening, which
            // is 6 high. On the far wall the clock hangs above the doorway and the blackboards to
            // either side.
            room.Put(TeachersDesk, -6, 19, 180)
                .Dress(Globe, -7.2f, 19, y: TableHeight)
                .Extra(Pupil, -5.5f, 3.6f, 130)
                .Line(Wall.Left, Bookcases[0], -2.4f)
                .Line(Wall.Right, Lockers, -2.4f)
                .Line(Wall.Right, PottedFern, 2.5f, 20.5f)
                .Line(Wall.Left, PottedFern, 2.5f)
                .Line(Wall.Near, Bookcases[1], -6, 6)
                .Hang(Wall.Far, Blackboard, 4.4f, -8.2f, 8.2f)
                .Hang(Wall.Far, Clock, 7.9f, 0)
                .Hang(Wall.Near, NoticeBoard, 4.2f, 0);
            // Lines at z 6, 12 and 18, just below the beams. Their length of 20 is the default
            // room width, so it must follow any change of Width.
            room.Decor.Row(3, Vector3.Forward * 6, line =>
                line.At(new(0, 8.3f, 6), flags => flags.Bunting(20, Palette.Rainbow))
            );
            // Ends 1.6 short of the lever, within the open floor before it.
            room.Route.Walk(new(0, 0, 17.5f)).Use(new(4.6f, 0, 17.9f));
        });

    private static void Hallway(EscapeBuilder escape)
    {
        // The puddles below are made for a width of 15 and would leave a way round in a wider
        // hall.
        var style = Form with
        {
            Width = 15,
            Floor = Surface.Tiles(1.5f, Palette.Stone, Palette.White, Mint),
            Dado = Surface.Bricks(Brick, Cream),
            Bay = HighWindow,
        };
        escape.Locked("Hallway", style, 36, Mechanisms.Lever(new(-6.6f, 3.2f, 32.6f), yaw: 180), room =>
        {
            // Furniture stands between the puddles at z 9.3, 17.5 and 25, not beside them. The
            // book pile is the step from the floor up to the locker tops, where the lever stands
            // at 3.2.
            room.Line(Wall.Left, Lockers, -2.5f, 1.2f, 4.9f, 13.5f, 21.5f, 28.3f, 32)
                .Line(Wall.Right, Lockers, -2.5f, 1.2f, 4.9f, 21.5f, 29)
                .Line(Wall.Right, TrophyCase, 13.5f)
                .Line(Wall.Right, PottedFern, 34)
                .Put(BookPile, -4.4f, 29.5f)
                .Hang(Wall.Left, NoticeBoard, 4.7f, 3.8f, 15.5f)
                .Hang(Wall.Right, Landscapes[0], 4.7f, 3.8f, 27.2f)
                .Hang(Wall.Far, Clock, 7.9f, 0);
            foreach (var z in new[] { 9.3f, 17.5f, 25 })
            {
                // A puddle from wall to wall, with a live cable lying in it.
                room.Decor.Glowing(g =>
                    g.Repeat(8, i =>
                            g.Disc(new(i * 1.9f - 6.6f, 0.02f + i % 2 * 0.01f, z), 1.35f, Color.Hex(0x3cc4ff), 9, 0.15f)
                        )
                        .Tube(
                            [.. Enumerable.Range(0, 16).Select(i => new Vector3(i - 7.5f, 0.15f + i % 2 * 0.45f, z))],
                            0.06f,
                            0.06f,
                            Palette.Yellow,
                            3
                        )
                );
                // Spans the whole width, so the only way on is over its 0.8 metres. It is thinner
                // than the water looks: at z 9.3 it kills from 8.8 to 9.8, while the discs reach
                // from 7.95 to 10.65.
                room.Deadly(new(0, 0, z), new(15, 0.8f, 1))
                    .Dress(WetFloorSign, 4.8f, z - 2, 20)
                    .Effect(
                        Particles.Sparks(0, Palette.Yellow) with
                        {
                            Rate = 40,
                            Area = new(7, 0, 0.5f),
                        },
                        new(0, 0.2f, z)
                    );
                // Takes off and lands well outside the deadly strip: for z 9.3, from 6.1 to 11.9,
                // which still leaves a run-up to the next take-off at 14.3.
                room.Route.Walk(new(0, 0, z - 3.2f)).Jump(new(0, 0, z + 2.6f));
            }

            // Up by the book pile at 2.2 to the lockers at 3.2, to the lever, then down to the
            // floor before the door.
            room.Route.Jump(new(-4.2f, 2.2f, 29.5f))
                .Jump(new(-6.6f, 3.2f, 30.6f))
                .Use(new(-6.6f, 3.2f, 31.1f))
                .Walk(new(-1, 0, 33));
        });
    }

    private static void Laboratory(EscapeBuilder escape)
    {
        var style = Form with
        {
            Floor = Surface.Tiles(1.2f, Palette.Stone, Palette.White),
            Dado = Surface.Tiles(0.8f, Palette.White, Palette.Teal),
            Wall = Surface.Stripes(2, Color.Hex(0xd9eef0)),
            Bay = HighWindow,
            Light = Color.Hex(0xe6b8ff),
        };
        var kit = escape.Obstacles;
        var potion = new Pool(Color.Hex(0x8a3fe0), Color.Hex(0xe29bff), Fumes);
        // No length is given for a flooded room, so its furnishing asks room.Length.
        escape.Flooded(
            "Chemistry lab",
            style,
            potion,
            [
                kit.Steps(3, size: 4.2f, gap: 3, sway: 2.5f),
                kit.Fading(3, size: 4.5f, gap: 2.2f, seconds: 1.5f, sway: 1.5f),
            ],
            room =>
            {
                room.Line(Wall.Left, Flasks, 2.4f, -2).Line(Wall.Right, Flasks, 2.4f, -2).Line(Wall.Far, Flasks, -8, 8);
                // Stopping 6 short of the far wall keeps the right-hand copies, set at z + 6,
                // inside the room. With a length of 40, z takes 9.5, 21.5 and 33.5, and the last
                // of those copies is at 39.5.
                for (var z = 9.5f; z < room.Length - 6; z += 12)
                {
                    // Flasks stand opposite each table, sunk 1.9 below floor level. Being dressed
                    // rather than put, they offer no foothold over the pool.
                    room.Hang(Wall.Left, PeriodicTable, 4.2f, z)
                        .Hang(Wall.Right, PeriodicTable, 4.2f, z + 6)
                        .Dress(Flasks, 9.2f, z, -90, -1.9f)
                        .Dress(Flasks, -9.2f, z + 6, 90, -1.9f);
                    room.Decor.Add(Molecule, new(-7, 9.5f, z + 3)).Add(Molecule, new(7, 9.5f, z + 9), 40);
                }
            }
        );
    }

    private static void Library(EscapeBuilder escape)
    {
        // Ceiling cells of 2.75 divide the width of 22 into eight whole ones.
        var style = Form with
        {
            Width = 22,
            Height = 11,
            Floor = Surface.Planks(Palette.Wood.Shade(0.85f)),
            Dado = Surface.Stripes(1.2f, Palette.Bark, Palette.Bark.Shade(1.15f)),
            Wall = Surface.Stripes(0.7f, Color.Hex(0x4f8a6a), Color.Hex(0x5c9674)),
            Trim = Palette.Wood,
            Ceiling = Surface.Tiles(2.75f, Palette.Wood, Cream),
            Bay = HighWindow,
            Brightness = 2.4f,
        };
        // The card lies exactly on top of the last stack built below: 5 + 2 * 1.4, 3 * 2.2 and
        // 15.5 + 2 * 4.5.
        escape.Locked("Library", style, 28, Mechanisms.Keycard(new(7.8f, 6.6f, 24.5f)), room =>
        {
            room.Line(Wall.Left, Bookcases[0], -2, 6.2f, 14.4f, 22.6f)
                .Line(Wall.Left, Bookcases[1], 2.1f, 10.3f, 18.5f)
                .Line(Wall.Right, Bookcases[1], -2, 6.2f, 14.4f)
                .Line(Wall.Right, Bookcases[0], 2.1f, 10.3f, 18.5f)
                .Line(Wall.Far, Bookcases[0], -8.6f)
                .Line(Wall.Far, PottedFern, -4.8f)
                .Put(ReadingTable, -5.6f, 8)
                .Put(ReadingTable, -5.6f, 14)
                .Put(ReadingTable, -5.6f, 20)
                .Put(ReadingTable, 6, 8.5f)
                .Extra(Pupil, -8.4f, 4, 100)
                .Dress(Globe, -10, 6, y: ShelfHeight, scale: 1.4f)
                .Hang(Wall.Far, Landscapes[1], 7, -8.6f)
                .Hang(Wall.Far, Clock, 8.4f, 0);
            room.Decor.At(Vector3.Forward * 15, rug => rug.Rug(new(4.5f, 22), Color.Hex(0xa8323e), Palette.Gold));
            room.Route.Walk(new(1, 0, 12));
            for (var step = 0; step < 3; step++)
            {
                // Where the player lands on each stack: (5, 2.2, 15.5), (6.4, 4.4, 20), then (7.8,
                // 6.6, 24.5). Each jump therefore climbs one pile.
                var top = new Vector3(5 + step * 1.4f, 2.2f * (step + 1), 15.5f + step * 4.5f);
                for (var level = 0; level <= step; level++)
                {
                    // Stack number step holds step + 1 piles, each 2.2 above the one below and a
                    // quarter turn on from it. All are solid, so the lower ones also block the
                    // way.
                    room.Put(BookPile, top.X, top.Z, level * 90, level * 2.2f);
                }

                room.Route.Jump(top);
            }

            room.Route.Walk(new(1, 0, 25));
        });
    }

    private static void ArtRoom(EscapeBuilder escape)
    {
        var style = Form with
        {
            Height = 11,
            Dado = Surface.Stripes(1, [.. Palette.Rainbow]),
            Wall = Surface.Bricks(Palette.White, Palette.Steel),
        };
        var kit = escape.Obstacles;
        var paint = new Pool(Color.Hex(0xf0468c), Color.Hex(0xffc24a), Fumes with { Colors = Palette.Rainbow });
        escape.Flooded(
            "Art room",
            style,
            paint,
            [kit.Turntables(2, size: 6, speed: 40), kit.Pendulums(2, seconds: 1.5f)],
            room =>
            {
                // Easels by the checkpoint are turned in towards the middle of the room.
                room.Put(Easels[0], -7, 2.5f, 140)
                    .Put(Easels[1], 7.5f, 2, -140)
                    .Put(Easels[2], -7.5f, -2, 100)
                    .Line(Wall.Far, Easels[1], -7.5f, 7.5f);
                // Crayons alternate between left and right, and differ in depth, tilt and colour
                // through unequal remainders: number 3 is on the right at z 14.9, 2 below the
                // floor, tilted 6 and 7 degrees. The last is at z 42.5 whatever the room's length,
                // so check it when the obstacles change. Rainbow must hold at least seven colours.
                room.Decor.Repeat(16, i =>
                        room.Decor.At(
                            new((i % 2 * 2 - 1) * 8.6f, -2 - i % 3 * 0.6f, 8 + i * 2.3f),
                            new(i % 5 * 6 - 12, 0, i % 4 * 5 - 8),
                            pencil => pencil.Crayon(Palette.Rainbow[i % 7])
                        )
                    )
                    .Row(2, Vector3.Forward * 9, line =>
                        line.At(new(0, 9.5f, 8), flags => flags.Bunting(20, Palette.Rainbow))
                    );
            }
        );
    }

    private static void Gym(EscapeBuilder escape)
    {
        // A style takes one model for each bay, so the raised window and the wall bars are merged
        // into one.
        var style = Form with
        {
            Width = 30,
            Height = 14,
            Floor = Surface.Planks(Color.Hex(0xe6bc7c)),
            Dado = Surface.Stripes(1.5f, Palette.Blue, Palette.Blue.Shade(0.88f)),
            Wall = Surface.Bricks(Cream, Honey),
            Trim = Brick,
            Bay = new(m => m.Add(HighWindow, Vector3.Up * 2).Add(WallBars), "Gym wall"),
        };
        escape.Locked("The Headmistress's gym", style, Arena.Length, Mechanisms.Boss(1.7f, 2.3f), room =>
        {
            // The ball at height 1.2 rests over the mats and the pupil at 1.3 among the far
            // bleachers. The near wall has a doorway here, so its middle hoop hangs at 8.5, above
            // the opening.
            room.Line(Wall.Far, Bleachers, -10.8f, 10.8f)
                .Line(Wall.Left, Bleachers, 0.5f)
                .Put(Mats, 12, 1)
                .Dress(Basketball, 8, 3)
                .Dress(Basketball, 9.5f, 5)
                .Dress(Basketball, -11, 7)
                .Dress(Basketball, 12, 1, y: 1.2f)
                .Extra(Pupil, 10, 33.4f, 195, 1.3f)
                .Hang(Wall.Far, Hoop, 7, -10.5f, 10.5f)
                .Hang(Wall.Far, Clock, 8.6f, 0)
                .Hang(Wall.Near, Hoop, 8.5f, 0);
            // The centre line stops 1.5 short of each side wall, while the bunting spans the full
            // width of 30.
            room.Decor.Circle(Arena.Middle, 3.5f, 0.15f, Palette.White)
                .Box(Arena.Middle, new(27, 0.03f, 0.25f), Palette.White)
                .Row(3, Vector3.Forward * 12, line =>
                    line.At(new(0, 11.5f, 10), flags => flags.Bunting(30, [Palette.Red, Palette.White, Palette.Blue]))
                );
        });
    }
}
