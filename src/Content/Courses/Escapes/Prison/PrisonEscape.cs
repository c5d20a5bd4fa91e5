/*
 * Lays out the prison escape as six rooms, handed one after another to a single EscapeBuilder.
 * Each room method copies the Block style with its own changes and calls either Locked, with a
 * length and a mechanism that opens the door, or Flooded, with a pool and a list of obstacles. The
 * callback then furnishes the room and, in some rooms, writes down a route through it. Positions
 * are in the room's space, with x across from the middle and z along it, so props, hazards,
 * mechanisms and route steps must be moved together.
 */
using Haven.Content.Courses.Escapes.Rooms;
using static Haven.Content.Courses.Escapes.Prison.PrisonModels;
using static Haven.Content.Courses.Escapes.Rooms.Furniture;

namespace Haven.Content.Courses.Escapes.Prison;

/// <summary>The first escape: out of the cells, through the sewer and past the warden.</summary>
internal static class PrisonEscape
{
    /// <summary>
    /// The slab is 0.6 thick and centred 0.3 below zero, so its top is at 0, where the cell and the
    /// warden stand.
    /// </summary>
    public static readonly Model Picture = new(m =>
        m.Block(Vector3.Down * 0.3f, new(12, 0.6f, 7), Slate)
            .Add(Cell, new(-2.8f, 0, -1))
            .At(new(2.6f, 0, 0.5f), Warden.Boss.Draw)
    )
    {
        IconView = IconView.Front with { Size = 256 },
    };

    /// <summary>
    /// Every room here starts from this style, so a change shows wherever a room does not override
    /// it. The sewer and the yard, for instance, replace the bay and the ceiling.
    /// </summary>
    private static readonly RoomStyle Block = new(
        Surface.Tiles(2, Slate, Concrete.Shade(0.86f), Concrete.Shade(0.78f)),
        Surface.Bricks(Paint, Paint.Shade(0.7f)),
        Surface.Bricks(Concrete, Concrete.Shade(0.72f)),
        Slate
    )
    {
        Ceiling = Surface.Tiles(3, Slate, Concrete),
        Bay = BarredWindow,
        Lamp = Lamp,
        Light = Color.Hex(0xffbe78),
    };

    /// <summary>
    /// Additive and unlit: the beam only brightens what lies behind it, and the room's lamps do not
    /// shade it.
    /// </summary>
    private static readonly Material Moonlight = new("Moonlight") { Blend = Blend.Additive, Unlit = true };

    /// <summary>Quarry tiles down the cell block, between the lines.</summary>
    private static readonly Surface Walkway = Surface.Tiles(
        1.2f,
        Slate,
        Color.Hex(0x74453b),
        Color.Hex(0x683c33),
        Color.Hex(0x7d4d41)
    );

    /// <summary>
    /// The sewer uses these as they are. The laundry copies them and changes only the colours, so
    /// rate, lifetime and size are tuned here for both.
    /// </summary>
    private static readonly ParticleStyle Bubbles = Particles.Puff(0, Color.Hex(0xd6ff9a).WithAlpha(0.6f)) with
    {
        Rate = 30,
        Glows = true,
        Lifetime = (1, 2),
        Size = (0.12f, 0.3f),
    };

    public static void Build(SceneObject root)
    {
        // All the room methods share this builder. They run in the order of play, and Finish comes
        // once the last room has been added.
        var escape = new EscapeBuilder(root, "escape_from_prison", EscapeThemes.PrisonMusic, new PrisonLook());
        CellBlock(escape);
        Canteen(escape);
        Sewer(escape);
        GuardRoom(escape);
        Laundry(escape);
        Yard(escape);
        escape.Finish();
    }

    private static void CellBlock(EscapeBuilder escape) =>
        escape.Locked(
            "Cell block",
            Block with
            {
                Aisle = (Walkway, 9.7f),
            },
            25,
            Mechanisms.Lever(new(-4.2f, 0, 22.5f)),
            room =>
            {
                // Cells stand 6 m apart. The railings below repeat this spacing on their own, four
                // times from z = -2, so they must be changed along with it.
                float[] cells = [-2, 4, 10, 16];
                room.Line(Wall.Left, Cell, cells)
                    .Line(Wall.Right, Cell, cells)
                    .Extra(Inmate, -7, 10.5f, 110)
                    .Extra(Inmate, 7, 16, -120)
                    .Extra(Inmate, 7, 8.5f, -110)
                    .Line(Wall.Far, Drum, 7.4f, 9)
                    .Line(Wall.Far, Crate, -8.3f)
                    .Hang(Wall.Far, Wanted, 4, -4.7f, 4.7f)
                    .Hang(Wall.Far, Clock, 7.9f, 0)
                    .Hang(Wall.Near, NoticeBoard, 4.2f, 0);
                // Described for one side and mirrored to the other. The yellow line is 30 long
                // about z = 10, so it runs from -5 to 25 like the pipes. Both ends are plain
                // numbers and do not follow the room's length of 25.
                room.Decor.Mirrored(side =>
                        side.Box(new(5, 0, 10), new(0.25f, 0.03f, 30), Palette.Yellow)
                            .Row(4, Vector3.Forward * 6, rail => rail.Add(Railing, new(6, CellHeight, -2), 90))
                            .Pipe(new(9.2f, 8.6f, -5), new(9.2f, 8.6f, 25), 0.25f, Rust)
                    )
                    .Row(4, Vector3.Forward * 6, drain =>
                        drain.Row(5, Vector3.Right * 0.25f, slot =>
                            slot.Box(new(-0.5f, 0, 5), new(0.14f, 0.03f, 1.1f), Palette.Black)
                        )
                    );
                // The three slots lie at x = 2.58, 2.8 and 3.02, centred on the disc, and a little
                // higher so that they are not hidden in it.
                room.Decor.Mirrored(side =>
                    side.Row(2, Vector3.Forward * 12, drain =>
                        drain
                            .Disc(new(2.8f, 0.018f, 2), 0.5f, Palette.Iron, 10)
                            .Row(3, Vector3.Right * 0.22f, slot =>
                                slot.Box(new(2.58f, 0.03f, 2), new(0.08f, 0.02f, 0.7f), Palette.Black)
                            )
                    )
                );
                // One beam for each cell, and a fifth at z = 22, past the last of them.
                foreach (var z in (float[])[-2, 4, 10, 16, 22])
                {
                    // The room is centred on x = 0, so this is 0.1 inside the left wall. Each beam
                    // is an object of its own because it needs the Moonlight material.
                    room.Core.Child("Moonbeam", new(0.1f - Block.Width / 2, BarredWindowHeight, z))
                        .Show(Moonbeam, Moonlight);
                }

                // The lever's trigger is 3.5 deep about z = 22.5, so it begins at 20.75, and this
                // spot is just within it.
                room.Route.Use(new(-4.2f, 0, 20.8f));
            }
        );

    private static void Canteen(EscapeBuilder escape)
    {
        var style = Block with
        {
            Floor = Surface.Tiles(1.5f, Slate, Palette.Bone.Shade(0.85f), Paint),
            Dado = Surface.Tiles(0.8f, Palette.Bone, Palette.Orange.Shade(0.9f)),
        };
        // The lever stands on the stack of two crates at x = 8.6, z = 26.6. Its height is counted
        // in crates, so it follows CrateSize, but not a crate that is moved.
        escape.Locked("Canteen", style, 28, Mechanisms.Lever(new(8.6f, 2 * CrateSize, 26.6f)), room =>
        {
            foreach (var z in new[] { 7, 12.5f, 18 })
            {
                room.Put(MessTable, -5.6f, z).Put(MessTable, 5.6f, z);
            }

            room.Line(Wall.Left, Servery, 24)
                .Line(Wall.Left, Drum, -3, -1.2f)
                .Line(Wall.Right, Servery, 0)
                .Hang(Wall.Left, NoticeBoard, 4.2f, 8.5f, 19.5f)
                .Hang(Wall.Right, Wanted, 4.2f, 3, 8.5f, 14, 19.5f)
                .Hang(Wall.Far, Clock, 5, -8)
                .Hang(Wall.Far, Wanted, 4, -4.7f)
                .Effect(Particles.Smoke() with { Colors = [Palette.White.WithAlpha(0.4f)] }, new(-9, 2, 24))
                .Put(Crate, 6.4f, 22.2f)
                .Put(Crate, 6.4f, 24.4f)
                .Put(Crate, 8.6f, 22.2f)
                .Put(Crate, 6.4f, 26.6f)
                .Put(Crate, 8.6f, 24.4f)
                .Put(Crate, 8.6f, 26.6f)
                .Put(Crate, 8.6f, 24.4f, y: CrateSize)
                .Put(Crate, 8.6f, 26.6f, y: CrateSize);
            // The crates form a stair: from the floor to a single crate at z = 22.2, then up to
            // the double ones. The lever is used from 1.4 m away, inside its trigger's reach of
            // 1.75 m.
            room.Route.Walk(new(1.5f, 0, 22))
                .Jump(new(6.2f, CrateSize, 22.2f))
                .Jump(new(8.6f, 2 * CrateSize, 24.6f))
                .Use(new(8.6f, 2 * CrateSize, 25.2f))
                .Walk(new(2, 0, 24));
        });
    }

    private static void Sewer(EscapeBuilder escape)
    {
        var moss = Color.Hex(0x5d7355);
        var style = Block with
        {
            Width = 17,
            Dado = Surface.Bricks(moss, moss.Shade(0.6f)),
            Wall = Surface.Bricks(Color.Hex(0x96604c), Slate),
            Ceiling = Surface.Bricks(Color.Hex(0x7d5445), Slate),
            Bay = null,
            Light = Color.Hex(0xb4ff8a),
        };
        var kit = escape.Obstacles;
        // No length is passed here, unlike in the locked rooms, so the pipes below read
        // room.Length for their far end.
        escape.Flooded(
            "Sewer",
            style,
            new(Slime.Shade(0.7f), Slime, Bubbles),
            [kit.Discs(3, size: 4.2f, gap: 2.5f, sway: 2.5f), kit.Ferry(distance: 9, speed: 3.5f)],
            room =>
            {
                room.Hang(Wall.Left, Outfall, 3.4f, 10, 28, 46)
                    .Hang(Wall.Right, Outfall, 3.4f, 16, 34)
                    .Line(Wall.Left, Drum, -3, -1.2f, 3)
                    .Line(Wall.Far, Drum, -7, 5, 7);
                // The six drums afloat alternate between x = -6 and 6, at z = 12, 19 and so on to
                // 47. Each is turned 70 degrees further than the last, so no two lie alike.
                room.Decor.Mirrored(side =>
                        side.Pipe(new(7.6f, 5.6f, -5), new(7.6f, 5.6f, room.Length), 0.45f, Rust)
                            .Pipe(new(7.8f, 6.8f, -5), new(7.8f, 6.8f, room.Length), 0.25f, Paint)
                    )
                    .Repeat(6, i =>
                        room.Decor.At(new(i % 2 * 12 - 6, -2.1f, 12 + i * 7), new(60, i * 70, 0), afloat =>
                            afloat.Add(Drum)
                        )
                    );
            }
        );
    }

    private static void GuardRoom(EscapeBuilder escape)
    {
        // Used both for the keycard's place and for the route's last jump. It has to match the
        // height of the Lockers model, or the card will float or sink.
        const float LockerTop = 3.2f;
        var style = Block with
        {
            Floor = Surface.Tiles(2.5f, Palette.Black, Palette.Navy, Palette.Navy.Shade(1.2f)),
            Dado = Surface.Stripes(1.2f, Slate, Slate.Shade(1.15f)),
            Wall = Surface.Tiles(2.4f, Slate, Color.Hex(0xb8c4d4)),
            Light = Color.Hex(0xbfe6ff),
        };
        escape.Locked("Guard room", style, 32, Mechanisms.Keycard(new(-8.9f, LockerTop, 27.6f)), room =>
        {
            room.Line(Wall.Left, Lockers, -2.5f, 1.2f, 24, 27.6f)
                .Line(Wall.Right, Lockers, -2.5f)
                .Line(Wall.Right, Monitors, 2.5f, 11, 18, 24.5f, 28.5f)
                .Line(Wall.Left, Monitors, 11, 18)
                .Line(Wall.Far, PottedFern, -5)
                .Put(Crate, -6.8f, 24)
                .Hang(Wall.Left, Wanted, 4.8f, 7, 9, 15, 22)
                .Hang(Wall.Right, NoticeBoard, 4.8f, 10.4f, 22.7f)
                .Hang(Wall.Far, Clock, 7.9f, 0);
            // Each z sets up one barrier: what is seen, what kills and how the route gets over it.
            foreach (var z in new[] { 7.5f, 14.5f, 21 })
            {
                // Beams at heights of 0.3, 0.6 and 0.9, between a yellow post at either wall.
                room.Decor.Glowing(g =>
                        g.Row(3, Vector3.Up * 0.3f, beam =>
                            beam.Rod(new(-10, 0.3f, z), new(10, 0.3f, z), 0.05f, Palette.Red, 4)
                        )
                    )
                    .Mirrored(side => side.Block(new(9.5f, 0.65f, z), new(0.6f, 1.3f, 0.6f), Palette.Yellow));
                // The drawn beams do no harm by themselves; this box does. Its height of 0.9
                // matches the top beam, so change the two together.
                room.Deadly(new(0, 0, z), new(20, 0.9f, 0.1f))
                    .Glow(Palette.Red, new(-9, 0.6f, z))
                    .Glow(Palette.Red, new(9, 0.6f, z));
                // Takes off 3 m before the beams and lands 2.4 m behind them: for z = 7.5, from
                // 4.5 to 9.9.
                room.Route.Walk(new(0, 0, z - 3)).Jump(new(0, 0, z + 2.4f));
            }

            // The lockers are climbed by way of the crate at z = 24. Without it the route to the
            // card has no step.
            room.Route.Jump(new(-6.6f, CrateSize, 24)).Jump(new(-9, LockerTop, 27.4f)).Walk(new(-3, 0, 28));
        });
    }

    private static void Laundry(EscapeBuilder escape)
    {
        var style = Block with
        {
            Height = 11,
            Dado = Surface.Tiles(0.8f, Palette.White, Palette.Blue.Shade(0.85f)),
            Wall = Surface.Tiles(1.2f, Concrete, Color.Hex(0xd5dde6)),
            Light = Color.Hex(0xffe9f4),
        };
        var bleach = new Pool(
            Color.Hex(0xb45fd0),
            Color.Hex(0xf4d6ff),
            Bubbles with
            {
                Colors = [Palette.White.WithAlpha(0.6f)],
            }
        );
        var kit = escape.Obstacles;
        escape.Flooded(
            "Laundry",
            style,
            bleach,
            [kit.Belt(11, speed: 3.5f, yaw: 180), kit.Crushers(2, seconds: 1.3f)],
            room =>
            {
                room.Line(Wall.Left, Washer, -2.5f, 0, 2.5f)
                    .Line(Wall.Right, Washer, -2.5f, 0, 2.5f)
                    .Line(Wall.Far, Washer, -8, -5, 5, 8);
                // The ledge's top is at 0 and it runs from z = 5 to 43. The eleven washers stand
                // on it from 7.5 to 40.5, so a longer row needs a longer ledge.
                room.Decor.Row(3, Vector3.Forward * 15, line => line.Add(WashingLine, new(0, 7.6f, 8)))
                    .Mirrored(side =>
                        side.Box(new(8.8f, -0.9f, 24), new(2.4f, 1.8f, 38), Slate)
                            .Row(11, Vector3.Forward * 3.3f, washer => washer.Add(Washer, new(8.8f, 0, 7.5f), -90))
                            .Pipe(new(9.3f, 4, -5), new(9.3f, 4, room.Length), 0.3f, Palette.Steel)
                    );
            }
        );
    }

    private static void Yard(EscapeBuilder escape)
    {
        // With no ceiling the yard is open to the sky. The wire hangs at 6.7, just over the wall's
        // 6.5, so it must be moved if Height changes.
        var style = Block with
        {
            Width = 30,
            Height = 6.5f,
            Floor = Surface.Tiles(3, Slate.Shade(0.8f), Color.Hex(0x757c8c), Color.Hex(0x6c7383)),
            Ceiling = null,
            Bay = new(m => m.Add(RazorWire, Vector3.Up * 6.7f).Add(Floodlight, Vector3.Up * 5.2f), "Yard wall"),
        };
        // The boss mechanism needs exactly the arena's length and free ground within its reach, so
        // the props on the floor keep 10 m or more from the middle line.
        escape.Locked("The Warden's yard", style, Arena.Length, Mechanisms.Boss(1.9f, 2.5f), room =>
        {
            room.Put(Van, 11, 0.5f, 15)
                .Put(WeightBench, -12, 2, 90)
                .Put(WeightBench, -12, -2, 90)
                .Put(Crate, -13, 33)
                .Put(Crate, -10.6f, 33.3f)
                .Put(Crate, -12.6f, 33, 20, CrateSize)
                .Line(Wall.Far, Drum, 10, 11.8f, 13.6f)
                .Hang(Wall.Far, Wanted, 4, -8.5f, 4.7f, 9)
                .Hang(Wall.Far, RazorWire, 6.7f, -12, -9, 9, 12)
                .Hang(Wall.Far, Floodlight, 7.4f, -4.5f, 4.5f);
            // The yard is 30 wide, so its walls are 15 from the middle, and towers at 17.5 and 18
            // stand outside them.
            foreach (
                var corner in new Vector3[] { new(-17.5f, 0, 36), new(17.5f, 0, 36), new(-18, 0, 8), new(18, 0, 8) }
            )
            {
                room.Dress(Tower, corner.X, corner.Z).Glow(Bulb, corner + Vector3.Up * 13, 6);
            }

            // Hangs 9 up and 7 back from the arena's middle, about 11.4 m away from it, well
            // within the range of 27.
            room.Core.Child("Floodlight", Arena.Middle + new Vector3(0, 9, -7))
                .Add(
                    new Light
                    {
                        Color = Bulb,
                        Intensity = 3.5f,
                        Range = 27,
                    }
                );
        });
    }
}
