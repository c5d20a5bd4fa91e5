using Haven.Content.Combat.Classes;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Land;
using static Haven.Content.Train.Places.Carpentry;

namespace Haven.Content.Train.Places;

/// <summary>A platform with its shops on the right of the line, and a street on the left. Each returns its night light.</summary>
internal static class Stations
{
    public const float ArrivalYaw = 170;

    /// <summary>Metres from a station's middle to either end of its platform, where the cab's steps still reach it.</summary>
    public const float PlatformReach = 30;

    /// <summary>Where the player starts: ahead of the engine, looking back down the platform.</summary>
    public static readonly Vector3 Arrival = new(5.4f, Floor, 26.5f);

    private const float ShopsX = 15.5f;

    /// <summary>The board's middle, and the lettering's width and height.</summary>
    private const float BoardHeight = 4.2f;
    private const float BoardWidth = 5;
    private const float LetterHeight = 1.6f;

    /// <summary>
    /// On the driver's side, clear of the steps and of the telegraph poles, 52 m before the platform begins: full
    /// brakes from full speed as it goes by stop the train at the near end of the platform.
    /// </summary>
    private static readonly Vector3 BoardFoot = new(-6, 0, -85);

    private static readonly Structure Platform = new(site =>
        site.Decking(new(7.15f, 0, -2), 7.7f, 62)
            .Barrel(new(10.2f, Floor, -4.2f))
            .Barrel(new(10.3f, Floor, -17))
            .Barrel(new(9.4f, Floor, -17.3f))
            .Block(new(10, Floor + 0.25f, -28.5f), new(0.7f, 0.5f, 2.4f), Frontier.Livery)
            .Fence(new(11, 0, 10), new(11, 0, 29))
            .Draw(m => m.Box(new(3.45f, Floor / 2 + 0.01f, -2), new(0.34f, Floor, 62.04f), Frontier.Whitewash))
    );

    /// <summary>Faces down the line towards a train that comes, along its -z.</summary>
    private static readonly Structure Board = new(site =>
        site.BothSides(side =>
                site.Block(
                    new(side * 2.2f, BoardHeight / 2 + 0.5f, 0),
                    new(0.26f, BoardHeight + 1, 0.26f),
                    Frontier.Timber
                )
            )
            .Block(new(0, BoardHeight, 0), new(BoardWidth + 0.3f, LetterHeight + 0.3f, 0.12f), Frontier.Whitewash)
            .Draw(m => m.Box(new(0, BoardHeight, 0.02f), new(BoardWidth, LetterHeight, 0.12f), Frontier.Soot))
    );

    private static readonly Structure BufferStop = new(site =>
        site.Block(new(0, 1.2f, 0), new(3.4f, 0.6f, 0.5f), Frontier.Barn)
            .Draw(m =>
                m.Mirrored(side =>
                    side.Beam(new(1.1f, 1.2f, 0), new(1.1f, 0.1f, -2), 0.3f, 0.3f, Frontier.Timber)
                        .Box(new(1.1f, 0.6f, 0), new(0.3f, 1.2f, 0.3f), Frontier.Timber)
                        .Rod(new(1.1f, 1.2f, 0), new(1.1f, 1.2f, 0.5f), 0.22f, Palette.Steel, 8)
                )
            )
    );

    /// <summary>Where the journey starts. Nothing hostile is here.</summary>
    public static Light AddTerminus(SceneObject chunk)
    {
        var light = AddStation(chunk, out _);
        ClassStands.AddTo(chunk, new(9.5f, Floor, 17), -90);
        BufferStop.AddTo(chunk, new(0, 0, -16));
        chunk.Put(FrontierProps.Coal, new(4.6f, Floor, 1.6f), 20);
        chunk.Put(FrontierProps.Coal, new(4.5f, Floor, 2.7f), 75);
        chunk.Put(FrontierProps.Firewood, new(4.7f, Floor, 3.9f), 40);
        chunk.Put(Strongroom.Key, new(10.3f, Floor + 1.1f, -17));

        var bank = Buildings.AddBank(chunk, new(14.5f, 0, -23), -90);
        bank.Put(FrontierProps.SilverBars, new(-1.5f, Floor, -2));
        bank.Put(FrontierProps.OilKeg, new(1.5f, Floor, -2));

        // Hides the end of the world.
        for (var i = -7; i <= 7; i++)
        {
            Decorations.AddButte(
                chunk
                    .Child("Cliff", new(i * 56, 0, -142 + i % 2 * 6))
                    .Turned(i * 50)
                    .Scaled(new Vector3(2.9f, 1.7f, 2.9f))
            );
        }

        return light;
    }

    /// <summary>A station along the way, whose street is deserted by all but the dead.</summary>
    public static Light AddHalt(SceneObject chunk)
    {
        var light = AddStation(chunk, out var street);
        street.AddSpawners(new(-22, 0, 0), 6, 6);
        street.MakeLootArea();
        Buildings.AddCottage(chunk, new(15, 0, -23), -90);

        var board = Board.AddTo(chunk, BoardFoot, 180);
        board.AddSign("Station", new(0, BoardHeight, 0.1f), BoardWidth, LetterHeight);
        Lanterns.Hang(board.Child("Lantern", new(0, BoardHeight + LetterHeight / 2 + 0.45f, 0.25f)), range: 8);
        return light;
    }

    private static Light AddStation(SceneObject chunk, out SceneObject street)
    {
        Platform.AddTo(chunk).Add(new Clearing(20));
        Shops.AddStore(chunk, new(ShopsX, 0, 3), -90);
        Shops.AddTradingPost(chunk, new(ShopsX, 0, -10.5f), -90);
        Buildings.AddWindmill(chunk, new(18, 0, 21), -130);
        Buildings.AddWaterTower(chunk, new(-10.5f, 0, -1));
        chunk.Child("South end", new(0, 0, -30)).Add(new Clearing(4));

        street = chunk.Child("Street", new(-19, 0, 0));
        Buildings.AddSaloon(street, new(0, 0, -16), 90);
        Buildings.AddCottage(street, new(0, 0, 16), 90);
        Buildings.Wagon.AddTo(street, new(-3, 0, -3), 25);
        street.AddSlots(LootPools.Yard, new(-2, 0, 6), 4, 2);

        Lanterns.AddPost(chunk, new(4, Floor, -24), range: 14);
        return Lanterns.AddPost(chunk, new(10.4f, Floor, 10.5f), range: 30);
    }
}
