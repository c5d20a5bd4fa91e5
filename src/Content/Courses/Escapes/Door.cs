using Haven.Content.Courses.Escapes.Rooms;
using Haven.Game.Courses.Interactions;

namespace Haven.Content.Courses.Escapes;

/// <summary>Two leaves that slide into the wall, under a lamp that turns from red to green.</summary>
internal sealed class Door
{
    private const float Travel = RoomShell.DoorSize / 2 - 0.1f;

    private static readonly AnimationClip Opening = Slide(0.9f, (0, 0), (0.15f, 0.06f), (0.25f, 0.04f), (1, 1));
    private static readonly AnimationClip Slamming = Slide(0.4f, (0, 0), (0.7f, -1), (0.85f, -0.93f), (1, -1));

    private static readonly Model RedLamp = new(m => m.Glowing(g => g.Ball(default, 0.3f, Palette.Red)));
    private static readonly Model GreenLamp = new(m => m.Glowing(g => g.Ball(default, 0.36f, Palette.Green)));

    private readonly ClipPlayer _player;
    private readonly BoxCollider _barrier;

    private Door(SceneObject place, Model leaf, bool isOpen)
    {
        const float Size = RoomShell.DoorSize;
        var offset = Vector3.Right * (isOpen ? Travel : 0);
        place.Joint("Right", offset, leaf);
        place.Child("Left", -offset).Child("Leaf").Turned(180).Show(leaf);
        _barrier = place.AddBox(new(Size, Size, 0.3f), Vector3.Up * Size / 2);
        _barrier.IsTrigger = isOpen;
        _player = place.Add(new ClipPlayer());
        _player.Started += () => AudioManager.PlaySound(isOpen ? EscapeSounds.Slam : EscapeSounds.DoorSlide);
    }

    /// <summary>Whether the way is clear, and the leaves have come to rest.</summary>
    public bool IsOpen => _barrier.IsTrigger && !_player.IsPlaying;

    /// <summary>What the door does when it is opened: more may be added before a mechanism takes them.</summary>
    public List<InteractAnimation> Animations { get; } = [];

    public List<InteractCollider> Colliders { get; } = [];

    /// <summary>The shut door in a room's far wall.</summary>
    public static Door Exit(Room room, Model leaf)
    {
        var place = room.Core.Child("Door", Vector3.Forward * (room.Length + 0.25f));
        var lamp = place.Child("Lamp", new(0, RoomShell.DoorSize + 0.3f, -0.6f)).Show(RedLamp).Owner;
        var green = lamp.Joint("Green", default, GreenLamp).Scaled(0.5f);
        var door = new Door(place, leaf, isOpen: false);
        door.Animations.AddRange(new(door._player, Opening), green.Reaction(EscapeClips.Double));
        door.Colliders.Add(new(door._barrier, state: false));
        return door;
    }

    /// <summary>An open door in a room's near wall, whose reactions shut it.</summary>
    public static Door Trap(Room room, Model leaf)
    {
        var door = new Door(room.Core.Child("Trap", Vector3.Back * (RoomShell.Lobby + 0.25f)), leaf, isOpen: true);
        door.Animations.Add(new(door._player, Slamming));
        door.Colliders.Add(new(door._barrier, state: true));
        return door;
    }

    private static AnimationClip Slide(float seconds, params (float Phase, float Share)[] keys) =>
        new AnimationClip(seconds)
            .Move("Right", [.. keys.Select(key => (key.Phase, Vector3.Right * Travel * key.Share))])
            .Move("Left", [.. keys.Select(key => (key.Phase, Vector3.Left * Travel * key.Share))]);
}
