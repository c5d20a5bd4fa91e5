using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Interactions;

namespace Haven.Content.Courses.Escapes;

/// <summary>What a room is flooded with.</summary>
internal sealed record Pool(Color Deep, Color Foam, ParticleStyle Vapor);

/// <summary>Puts an escape together room by room, each a stage whose checkpoint stands just inside its door.</summary>
internal sealed class EscapeBuilder
{
    public const float PoolLevel = -1.7f;

    /// <summary>The dry floor at each end of a flooded room.</summary>
    private const float Ledge = 5;

    /// <summary>Meets the player's body and nothing else that moves here.</summary>
    private static readonly Layer TriggerLayer = Layer.Named("StageTrigger");

    private readonly SceneObject _location;
    private readonly EscapeLook _look;
    private readonly LevelRig _level;
    private readonly List<(SceneObject Trigger, UiRect Task)> _rooms = [];

    public EscapeBuilder(SceneObject location, string levelName, Sound music, EscapeLook look)
    {
        (_location, _look) = (location, look);
        _level = LevelRig.AddTo(
            location,
            new(levelName, music) { Progress = LevelProgress.Rooms, Keys = [new("Interact", Key.F)] }
        );
        Obstacles = new(look);
        CourseBuilder.RaiseCamera(_level.Player.View.FindInChildren<Camera>()!.Owner);
        look.AddSurroundings(location, _level.Player.View);
        _level.Player.View.Child("Reach", Vector3.Up).AddSphere(0.8f).AsTrigger().Owner.Add(new InteractionDetector());
        PhysicsWorld.Current.IgnoreCollisions(TriggerLayer, Layer.Default);
    }

    /// <summary>For crossing flooded rooms.</summary>
    public ObstacleKit Obstacles { get; }

    /// <summary>A trigger right across a room.</summary>
    public static SceneObject AddTrigger(Room room, float z, float depth) =>
        room
            .Core.Child("Trigger", Vector3.Forward * z)
            .OnLayer(TriggerLayer)
            .AddBox(new(40, 60, depth))
            .AsTrigger()
            .Owner;

    /// <summary>A room whose far door is locked.</summary>
    /// <param name="furnish">Also writes the route as far as the door's opening, and back to where the door is in sight.</param>
    public void Locked(string title, RoomStyle style, float length, Mechanism mechanism, Action<Room> furnish) =>
        _level.Stages.Add(site =>
        {
            var (room, shell) = (new Room(site, style.Width, length), new RoomShell(site, style, _look, length));
            shell.Floor(-RoomShell.Lobby, length);
            var (entry, task) = Enclose(site, room, shell, title);
            var door = Door.Exit(room, _look.DoorLeaf);
            var hint = task.Counter("Hint", mechanism.Icon, mechanism.Hint, Theme.Body);
            door.Animations.Add(hint.Owner.Reaction(EscapeClips.Vanish));
            mechanism.Wire(new(room, _look, door, entry, _level.Hud, task));
            furnish(room);
            site.Route.Walk(Vector3.Forward * (length - 2)).Await(() => door.IsOpen);
        });

    /// <summary>A room with an open door, and a deadly pool to cross on the way to it.</summary>
    public void Flooded(string title, RoomStyle style, Pool pool, StageKind[] crossing, Action<Room> furnish) =>
        _level.Stages.Add(site =>
        {
            site.End = Vector3.Forward * Ledge;
            Array.ForEach(crossing, build => build(site));
            var shore = site.End.Z + 2.5f;
            var length = shore + Ledge;
            var (room, shell) = (new Room(site, style.Width, length), new RoomShell(site, style, _look, length));
            shell.Floor(-RoomShell.Lobby, Ledge);
            shell.Floor(shore, length);
            shell.Quay(Ledge, 0);
            shell.Quay(shore, 180);
            Enclose(site, room, shell, title);
            Flood(room, pool, new(0, PoolLevel, (Ledge + shore) / 2), new(style.Width, shore - Ledge));
            furnish(room);
            site.Route.Jump(Vector3.Forward * (shore + 2));
        });

    /// <summary>The way out, and the land round the building.</summary>
    public void Finish()
    {
        const float Lane = 14;
        const float Near = -RoomShell.Lobby - RoomShell.WallThickness / 2;
        var finish = _level.Stages.Add(site =>
        {
            site.CheckpointReach = new(Lane, 30, 3);
            _look.Plaza(site.Fixed, site.Number);
            _look.Ground.Pave(site.Backdrop, new(-150, Near), new(150, 150));
            site.Fixed.FinishArch(Lane / 2 + 0.2f, _look.Frame);
            site.Solid(Vector3.Down / 2, new(Lane, 1, -2 * Near));
            site.Solid(Vector3.Right * (Lane / 2 + 0.5f), new(1, 60, -2 * Near));
            site.Solid(Vector3.Left * (Lane / 2 + 0.5f), new(1, 60, -2 * Near));
        });
        _location.Add(new CheckpointRenderer { _stagesBehind = finish.Number, _stagesAhead = 2 });

        var (scenery, way, random) = (
            _location.Child("Scenery"),
            Scenery.WayThrough([default, finish.Core.Position]),
            new RandomSource(finish.Number)
        );
        foreach (var kind in _look.Scenery)
        {
            kind.Strew(scenery, way, random);
        }
    }

    private static void Flood(Room room, Pool pool, Vector3 middle, Vector2 size)
    {
        var ripples = new Material("Pool")
        {
            Texture = Surroundings.Cells("Pool", 96, (cell, edge) =>
                Color.Lerp(pool.Foam, pool.Deep.Shade(0.9f + cell * 0.2f), Math.Clamp(edge * 6 + 0.2f, 0, 1))
            ),
            Tiling = new(0.07f),
            Scroll = new(0.01f, 0.02f),
            Unlit = true,
        };
        room.Core.Child("Pool", middle).ShowTiled(ripples, size);
        room.Deadly(middle + Vector3.Down * 3, new(size.X, 3, size.Y))
            .Effect(pool.Vapor with { Area = new(size.X / 2, 0, size.Y / 2) }, middle);
    }

    /// <summary>Builds the walls, and shows the room's part of the screen in place of every other's.</summary>
    private (StageLoad Entry, UiRect Task) Enclose(StageSite site, Room room, RoomShell shell, string title)
    {
        shell.Build();
        site.CheckpointReach = new(11.6f, 9, 2 * RoomShell.Lobby - 1);
        site.End = Vector3.Forward * (room.Length + RoomShell.WallThickness + RoomShell.Lobby);

        var task = _level.Hud.Down("Task", align: Alignment.Left).Pin(Alignment.TopLeft, y: -60).Hidden();
        task.Counter("Title", Icons.Home, title, Theme.Body).Label.Color = Theme.Accent;
        var trigger = AddTrigger(room, z: -1, depth: 7);

        // Not only its neighbours': a resumed level moves the player from the first room to any other.
        foreach (var (otherTrigger, otherTask) in _rooms)
        {
            trigger.Add(new StageUnload { _stage = otherTask.Owner });
            otherTrigger.Add(new StageUnload { _stage = task.Owner });
        }

        _rooms.Add((trigger, task));
        return (trigger.Add(new StageLoad { _stage = task.Owner }), task);
    }
}
