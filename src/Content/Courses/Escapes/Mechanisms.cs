using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Shell;
using Haven.Game.Courses.Escapes;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Interactions;
using Haven.Game.Courses.Pickups;

namespace Haven.Content.Courses.Escapes;

/// <summary>A room's locked door while something is wired to open it.</summary>
/// <param name="Entry">Fires as the player comes in.</param>
/// <param name="Task">The room's part of the screen.</param>
internal sealed record Wiring(Room Room, EscapeLook Look, Door Door, StageLoad Entry, Canvas Hud, UiRect Task);

/// <summary>What opens a room's door, and how the screen asks for it.</summary>
internal sealed record Mechanism(string Hint, Sprite Icon, Action<Wiring> Wire);

/// <summary>The ways in which a door is opened. Places are in the room's space, on whatever the thing stands on.</summary>
internal static class Mechanisms
{
    public static readonly Shared<PickupConfig> Pickups = new(() =>
        new()
        {
            AllPickups =
            [
                new() { Type = PickupType.Keycard, Icon = EscapeModels.Keycard.Icon },
                new() { Type = PickupType.Meat, Icon = EscapeModels.Meat.Icon },
            ],
        }
    );

    public static Mechanism Lever(Vector3 place, float yaw = 180) => new("Pull the lever", Icons.Gear, wiring =>
        {
            var lever = wiring.Room.Core.Child("Lever", place).Turned(yaw).Show(EscapeModels.LeverStand).Owner;
            lever.Joint("Handle", Vector3.Up * 1.1f, EscapeModels.LeverHandle).Turned(-40, 0, 0);
            lever.Child("Stand").AddBox(new(1.2f, 1.5f, 1.1f), Vector3.Up * 0.75f);
            AddMarker(lever, height: 3.1f);
            lever.AddBox(new(3.5f, 3, 3.5f), Vector3.Up * 1.5f).AsTrigger();
            lever.Add(
                new InteractController
                {
                    _animations = [lever.Reaction(EscapeClips.Pull, EscapeSounds.Clunk), .. wiring.Door.Animations],
                    _colliders = wiring.Door.Colliders,
                }
            );
        });

    public static Mechanism Keycard(Vector3 place) => new("Find the keycard", Icons.Lock, wiring =>
        {
            AddPickup(wiring.Room, place, EscapeModels.Keycard, Palette.Blue)
                .Add(new KeycardPickup { _pickupSound = "Pickup" });
            wiring.Room.Hang(Wall.Far, EscapeModels.CardReader, 3.4f, 4.7f);
            wiring.Room.Core.Add(
                new KeycardController
                {
                    _keycardIcon = Declare(wiring.Room, PickupType.Keycard, KeycardController.TotalKeycardsToCollect),
                    _stageLoad = wiring.Entry,
                    _pickupProgressBar = AddBar(wiring.Task),
                    _animations = wiring.Door.Animations,
                    _colliders = wiring.Door.Colliders,
                }
            );
        });

    /// <param name="hint">Says whom the meat is for.</param>
    public static Mechanism Meat(string hint, Vector3 first, Vector3 second, Vector3 third) =>
        new(hint, Icons.Paw, wiring =>
        {
            foreach (var place in new[] { first, second, third })
            {
                AddPickup(wiring.Room, place, EscapeModels.Meat, Palette.Orange)
                    .Add(new MeatPickup { _pickupSound = "Pickup" });
            }

            wiring.Room.Core.Add(
                new MeatController
                {
                    _meatIcon = Declare(wiring.Room, PickupType.Meat, MeatController.TotalMeatToCollect),
                    _stageLoad = wiring.Entry,
                    _pickupProgressBar = AddBar(wiring.Task),
                    _animations = wiring.Door.Animations,
                    _colliders = wiring.Door.Colliders,
                }
            );
        });

    /// <summary>Needs a room of the <see cref="Arena"/>'s length, and clear within its reach.</summary>
    public static Mechanism Boss(float minCooldown, float maxCooldown) =>
        new("Step on all four buttons", Icons.Skull, wiring => Arena.Add(wiring, (minCooldown, maxCooldown)));

    /// <summary>
    /// Hangs a bobbing arrow, the joint "Marker", over something that is to be operated. It fades as the camera comes
    /// up to it, where the player stands at the thing and it would fill the view.
    /// </summary>
    public static void AddMarker(SceneObject place, float height)
    {
        var arrow = place.Child("Marker", Vector3.Up * height).Child("Arrow").Scaled(0.55f);
        MarkerModels.ShowArrow(arrow);
        arrow.Bob(0.4f, 0.6f);
    }

    /// <summary>Notes on the stage what is collected in it.</summary>
    /// <returns>The icon of that.</returns>
    private static Sprite Declare(Room room, PickupType type, int amount)
    {
        room.Core.Add(new StagePickupController { _stagePickup = new(type, amount) });
        return Pickups.Value.GetPickupData(type)!.Icon;
    }

    private static SceneObject AddPickup(Room room, Vector3 place, Model model, Color glow)
    {
        var pickup = room.Core.Child(model.Name, place + Vector3.Up * 1.2f);
        pickup.AddSphere(1.2f).AsTrigger();
        pickup.Add(new Halo { Color = glow.WithAlpha(0.5f), Radius = 1.8f });
        pickup.Add(new ParticleEffect(Particles.Burst(0, Color.White, Palette.Yellow) with { Rate = 7 }));
        AddMarker(pickup, height: 1.1f);
        pickup.Child("Model").Show(model).Owner.Add(new ClipPlayer { Clip = EscapeClips.Twirl, IsPlaying = true });
        return pickup;
    }

    private static PickupProgressBar AddBar(UiRect task)
    {
        var pill = task.Patch("Pickups", Theme.Panel, Image.Round).Row(12, Insets.Symmetric(18, 0)).Hug().Tall(52);
        var icon = pill.Picture(null, 44);
        var counter = new ProgressBarController
        {
            ProgressBar = pill.TwoHalfBar("Bar", Theme.Warm, 160),
            ProgressText = pill.Text(size: Theme.Heading),
        };
        return pill.With(counter)
            .Hidden()
            .Owner.Add(new PickupProgressBar { _iconImage = icon, _progressBarController = counter });
    }
}
